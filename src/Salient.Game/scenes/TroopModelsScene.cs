namespace Salient.Game.Scenes;

public static class TroopModelsScene
{
    public static void Build() => GameStartup.AddSharedServices();
}
