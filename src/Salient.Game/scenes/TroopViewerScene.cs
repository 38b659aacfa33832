namespace Salient.Game.Scenes;

public static class TroopViewerScene
{
    public static void Build() => GameStartup.AddSharedServices();
}
