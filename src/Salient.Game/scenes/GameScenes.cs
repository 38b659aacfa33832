namespace Salient.Game.Scenes;

/// <summary>The game's scenes, by the numbers and names they are loaded with.</summary>
public static class GameScenes
{
    public const int MENU = 0;
    public const int BATTLE = 1;

    public static IReadOnlyList<Scene> All { get; } =
    [
        new("menu", MenuScene.Build),
        new("battle", BattleScene.Build),
        new("troop-viewer", TroopViewerScene.Build),
        new("troop-models", TroopModelsScene.Build),
    ];
}
