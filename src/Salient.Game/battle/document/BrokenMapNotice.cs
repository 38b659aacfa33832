namespace Salient.Game.Battle;

public static class BrokenMapNotice
{
    public static void Show(bool leaveForMenu)
    {
        if (leaveForMenu)
            App.LoadScene(GameScenes.MENU);
    }
}
