namespace Salient.Game.Scenes;

public static class MenuScene
{
    public static void Build() => GameStartup.AddSharedServices();
}
