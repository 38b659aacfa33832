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
    /// Saves the store for something that the player asked for by name, and says whether it reached the disk. A refusal is
    /// told though the player was told of the disk already, and what the disk refused is undone, so that nothing calls it
    /// kept that the next start would not find.
    /// </summary>
    /// <param name="undo">Takes back from memory what the save was for; nothing, where memory may keep it until a later save.</param>
    public static bool SaveAskedFor(Action? undo = null)
    {
        if (PersistentDict.SaveData())
            return true;

        undo?.Invoke();
        if (instance != null)
            instance.failureTold = false;
        return false;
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
