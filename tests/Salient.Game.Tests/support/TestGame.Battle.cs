using Salient.Tools;

namespace Salient.Game.Tests;

public sealed partial class TestGame
{
    public TileManager Map => TileManager.instance;

    /// <summary>A loaded battle on a small map of plains, played by "usa", with whatever the test puts on it.</summary>
    public static TestGame Battle(Action<MapBuilder>? describe = null, int seed = 1) => new TestGame(seed).StartBattle(describe);

    /// <summary>The map editor, with a document open when one is described.</summary>
    public static TestGame Editor(Action<MapBuilder>? describe = null, string? language = null)
    {
        var game = new TestGame();
        if (language != null)
            PersistentDict.SetString(Keys.LANGUAGE, language);
        game.Load(GameScenes.BATTLE);
        if (describe != null)
            game.Map.LoadMap(Describe(describe).Build());
        return game.WaitUntilLoaded();
    }

    /// <summary>For a test that fills the store before the battle reads it.</summary>
    public TestGame StartBattle(Action<MapBuilder>? describe = null)
    {
        Describe(describe).HandOff();
        return Load(GameScenes.BATTLE).WaitUntilLoaded();
    }

    public TestGame WaitUntilLoaded()
    {
        Host.StepUntil(() => !UIManager.instance.loadingScreen.Visible);
        return this;
    }

    public Tile Tile(int q, int r) => Map.GetTile((q, r)) ?? throw new ArgumentException($"No tile at ({q}, {r}).");

    public Troop Troop(int q, int r) => Tile(q, r).occupiedTroop ?? throw new ArgumentException($"No unit at ({q}, {r}).");

    public City City(int q, int r) => Tile(q, r).assignedCity ?? throw new ArgumentException($"No city at ({q}, {r}).");

    public GameManager.CountryData Country(string id) => GameManager.instance.GetCountryData(id);

    /// <summary>Brings a tile to the middle of the screen, clear of the interface, and clicks on it.</summary>
    public TestGame Tap(int q, int r)
    {
        Map.AIAimCamera(AIController.ConvertFocusPoint(Tile(q, r).Position), instant: true, speed: 0);
        Host.Tap(ScreenPointOf(q, r));
        return this;
    }

    public Vector2 ScreenPointOf(int q, int r) =>
        Map.rig.Camera.WorldToScreenPoint(Tile(q, r).Position with { Y = TileManager.GROUND_HEIGHT }).AsVector2();

    /// <summary>The live map as the text that a save would hold.</summary>
    public string Capture() => MapJson.Write(new MapSaveData(Map));

    static MapBuilder Describe(Action<MapBuilder>? describe)
    {
        var map = new MapBuilder();
        describe?.Invoke(map);
        return map;
    }
}
