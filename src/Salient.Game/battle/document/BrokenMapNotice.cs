namespace Salient.Game.Battle;

/// <summary>Tells the player that a map could not be opened. It outlives its scene, so it can say so back in the menu.</summary>
public sealed class BrokenMapNotice : Component
{
    public static void Show() => new Node("Broken map notice") { OutlivesScene = true }.Add(new BrokenMapNotice());

    protected override void OnFrame()
    {
        if (App.IsChangingScene)
            return;

        App.Ui.Add(Kit.Notice("Cannot open map", "This map is damaged or incomplete. Nothing has been changed.")).OpenPopup();
        Node.Destroy();
    }
}
