namespace Salient.Game.Foundation;

/// <summary>
/// Tells the player, once, that their progress no longer reaches the disk, and once more when it does again. It lies over
/// every screen and goes with the player from scene to scene, so that a save that fails on the way out is still heard of.
/// </summary>
public sealed class SaveNotice : Component
{
    const float SECONDS = 8;

    // Below the bars along the top of the menu and the battle.
    const float FROM_TOP = 92;

    // Narrow enough to pass between the menu's title on the left and its mirror on the right, at any width of the window: a
    // long notice takes another line rather than the title's top.
    const float WIDEST = 440;

    public static SaveNotice? instance;

    readonly Toast toast = new(SECONDS);
    bool failureTold;

    /// <summary>For a panel that has just given the reason in its own words, and stays until the player has read it.</summary>
    public static void FailureExplained()
    {
        if (instance != null)
            instance.failureTold = PersistentDict.LastFailure != null;
    }

    /// <summary>
    /// For a save that the player asked for by name, whose failure they must hear of though they were told of the disk
    /// already.
    /// </summary>
    public static void TellFailureAgain()
    {
        if (instance != null && PersistentDict.LastFailure != null)
            instance.failureTold = false;
    }

    protected override void OnCreate()
    {
        if (ClaimOnly(ref instance))
            toast.At(Anchor.Top, 0, FROM_TOP).MaxWidth = WIDEST;
    }

    protected override void OnFrame()
    {
        var failure = PersistentDict.LastFailure;
        if ((failure != null) != failureTold)
        {
            failureTold = failure != null;
            toast.Show(failure?.Explanation ?? Translator.Translate("Your progress is saved again."),
                failure == null ? Theme.Good : Theme.Bad);
        }

        toast.HideWhenDue();
        if (toast.Visible && toast.Parent == null)
            App.Ui.Overlay.Add(toast);
    }

    protected override void OnDestroy()
    {
        toast.Remove();
        ReleaseOnly(ref instance);
    }
}
