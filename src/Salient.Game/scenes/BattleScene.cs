namespace Salient.Game.Scenes;

public static class BattleScene
{
    public static void Build() => GameStartup.AddSharedServices();
}
