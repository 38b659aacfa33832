using static Salient.Game.Battle.MapSaveData;

namespace Salient.Tools;

/// <summary>
/// Writes a map document in a few readable lines, for tests, the gallery and benchmarks. Places are axial coordinates.
/// What is left unsaid is plains, owned and played by "usa", in a game that is under way.
/// </summary>
public sealed class MapBuilder
{
    readonly MapSaveData map = new()
    {
        mapWidth = 5,
        mapHeight = 3,
        mapUUID = "00000000-0000-4000-8000-000000000001",
        mapName = "Proving Ground",
        playerCountry = "usa",
        ongoingGame = true,
        threeStarTurn = 10,
        twoStarTurn = 15,
        oneStarTurn = 20,
        commanderCount = 3,
        extraData = new ExtraData(),
    };

    readonly Dictionary<Vector2Int, TileData> tiles = [];
    readonly List<RiverData> rivers = [];
    readonly List<TroopData> troops = [];
    readonly List<CityData> cities = [];
    readonly List<CountryData> countries = [];

    /// <summary>Every cell of the map at its present size, the border ring included.</summary>
    public IEnumerable<Vector2Int> Cells => map.Shape.Cells();

    public MapBuilder Size(int widthRadius, int heightRadius, bool wrap = false) =>
        With(map => (map.mapWidth, map.mapHeight, map.isWorldMap) = (widthRadius, heightRadius, wrap));

    public MapBuilder Player(string country) => With(map => map.playerCountry = country);

    public MapBuilder Fog(int distance) => With(map => (map.useFog, map.fogDistance) = (true, distance));

    /// <summary>A mission that has not begun: it opens with the new-turn panel.</summary>
    public MapBuilder Fresh() => With(map => map.ongoingGame = false);

    /// <summary>Sets anything else in the document but its lists.</summary>
    public MapBuilder With(Action<MapSaveData> change)
    {
        change(map);
        return this;
    }

    public MapBuilder Extra(Action<ExtraData> change) => With(map => change(map.extraData!));

    public MapBuilder Event(GameEvent gameEvent) => Extra(extra => extra.events = [.. extra.events, gameEvent]);

    /// <summary>Gives a country a record. Without one it has the usual starting resources and its catalog team.</summary>
    public MapBuilder Country(
        string id, int team, int money = 250, int industry = 100, int tech = 25, int fuel = 500,
        Action<CountryData>? with = null) =>
        Add(countries, new CountryData { c = id, a = team, m = money, i = industry, t = tech, f = fuel }, with);

    public MapBuilder Terrain(TileTypes.TileType terrain, params IEnumerable<Vector2Int> at) =>
        Paint(at, tile => tile.t = (int)terrain);

    public MapBuilder Water(params IEnumerable<Vector2Int> at) => Terrain(TileTypes.TileType.Water, at);

    public MapBuilder Land(string country, params IEnumerable<Vector2Int> at) => Paint(at, tile => tile.c = country);

    public MapBuilder Structure(StructureTypes.StructureType type, params IEnumerable<Vector2Int> at) =>
        Paint(at, tile => (tile.s, tile.st) = (true, (int)type));

    public MapBuilder River(Vector2Int a, Vector2Int b) =>
        Add(rivers, new RiverData { x1 = a.x, y1 = a.y, x2 = b.x, y2 = b.y }, null);

    /// <param name="health">A share of full health.</param>
    public MapBuilder Troop(
        string type, string country, Vector2Int at, int stack = 1, float health = 1, bool objective = false,
        Action<TroopData>? with = null) =>
        Add(troops, new() { x = at.x, y = at.y, t = type, c = country, s = stack, hp = health, r = 90, o = objective }, with);

    /// <summary>Puts a commander in charge of the unit that was added last.</summary>
    public MapBuilder LedBy(string commanderId, int level = 0, bool isPlayer = false, params MedalsManager.MedalType[] medals)
    {
        int[] numbers = [.. medals.Select(medal => (int)medal)];
        troops[^1].com = new CommanderData { commanderId = commanderId, level = level, isPlayer = isPlayer, medals = numbers };
        return this;
    }

    /// <summary>Also gives the city's tile to the country. On water it is a port.</summary>
    /// <param name="health">A share of full health.</param>
    public MapBuilder City(
        string country, Vector2Int at, int tier = 0, float health = 1, string name = "", bool objective = false,
        Action<CityData>? with = null) =>
        Land(country, at)
            .Add(cities, new() { x = at.x, y = at.y, t = tier, hp = health, n = name, o = objective, ct = [] }, with);

    public MapSaveData Build()
    {
        map.tiles = [.. Cells.Select(TileAt)];
        map.rivers = [.. rivers];
        map.troops = [.. troops];
        map.cities = [.. cities];
        map.countries = [.. countries];
        return map;
    }

    public string ToJson() => MapJson.Write(Build());

    /// <summary>Leaves the document in the store as the menu does, so that the next battle scene plays it.</summary>
    public void HandOff()
    {
        PersistentDict.SetString(Keys.NORM_PLAYTEST_MAP, ToJson(), false);
        PersistentDict.SetInt(Keys.IS_PLAYTESTING, 1, false);
    }

    TileData TileAt(Vector2Int cell)
    {
        if (!tiles.TryGetValue(cell, out TileData? tile))
            tiles[cell] = tile = new() { x = cell.x, y = cell.y, c = "usa", st = (int)StructureTypes.StructureType.Factory1 };
        return tile;
    }

    MapBuilder Paint(IEnumerable<Vector2Int> cells, Action<TileData> change)
    {
        foreach (Vector2Int cell in cells)
            change(TileAt(cell));
        return this;
    }

    MapBuilder Add<T>(List<T> list, T entry, Action<T>? adjust)
    {
        adjust?.Invoke(entry);
        list.Add(entry);
        return this;
    }
}
