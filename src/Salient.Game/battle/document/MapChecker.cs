using static Salient.Game.Battle.MapLimits;

namespace Salient.Game.Battle;

/// <summary>
/// Documents come from files, the clipboard and strangers on the map service. This decides whether one can be loaded,
/// before anything is torn down for it.
/// </summary>
public sealed class MapChecker
{
    public const int MAX_RADIUS = 150;

    /// <summary>Far beyond any real share, but small enough that the health it stands for is finite and can be saved.</summary>
    const float LARGEST_HEALTH_SHARE = 1e9f;

    readonly MapShape shape;
    readonly HashSet<Vector2Int> cellsWithUnit = [];
    readonly HashSet<Vector2Int> cellsWithCity = [];

    /// <summary>
    /// Whether the document enters the game now, and so must keep to the caps on its texts; one that the game already
    /// holds had its texts fitted when it was read (<see cref="MapLimits.FitTexts"/>).
    /// </summary>
    readonly bool isNew;

    MapChecker(MapShape shape, bool isNew) => (this.shape, this.isNew) = (shape, isNew);

    /// <summary>The first reason why the document cannot be loaded, or null when it can.</summary>
    /// <param name="isNew">Whether it enters the game now: pasted, imported or given to a tool.</param>
    public static MapProblem? FindProblem(MapSaveData? map, bool isNew) =>
        map is null ? "there is no document" : new MapChecker(map.Shape, isNew).Check(map);

    /// <summary>Whether a document that the game holds can be loaded; when it cannot, the reason is logged.</summary>
    public static bool Accepts(MapSaveData map)
    {
        MapProblem? problem = FindProblem(map, isNew: false);
        if (problem is not null)
            LogRejection(problem);
        return problem is null;
    }

    internal static void LogRejection(MapProblem problem) => Log.Error($"Map document rejected: {problem}");

    /// <summary>The first reason why the text of a document cannot be read, before it is taken apart.</summary>
    public static MapProblem? FindSizeProblem(string text) =>
        text.Length <= LARGEST_DOCUMENT ? null : MapProblem.Worded("The map is larger than {0} MB", LARGEST_DOCUMENT >> 20);

    MapProblem? Check(MapSaveData map) =>
        Within("mapWidth", map.mapWidth, MAX_RADIUS)
        ?? Within("mapHeight", map.mapHeight, MAX_RADIUS)
        ?? Short(map.mapName, LONGEST_NAME, "The map's name is longer than {0} characters")
        ?? Id(map.mapUUID)
        ?? Id(map.playerCountry)
        ?? Each("tiles", map.tiles, CheckTile)
        ?? Each("rivers", map.rivers, CheckRiver)
        ?? Each("troops", map.troops, CheckTroop, mayHaveGaps: true)
        ?? Each("cities", map.cities ?? [], CheckCity)
        ?? Each("countries", map.countries ?? [], CheckCountryRecord)
        ?? CheckExtraData(map.extraData ?? new());

    MapProblem? CheckTile(MapSaveData.TileData tile) =>
        OnMap(tile.x, tile.y)
        ?? Id(tile.c)
        ?? Known("terrain", (TileTypes.TileType)tile.t)
        ?? CheckCountry(tile.c)
        ?? (tile.s ? Known("structure", (StructureTypes.StructureType)tile.st) : null);

    MapProblem? CheckRiver(MapSaveData.RiverData river) => OnMap(river.x1, river.y1) ?? OnMap(river.x2, river.y2);

    MapProblem? CheckTroop(MapSaveData.TroopData troop) =>
        OnMap(troop.x, troop.y)
        ?? (cellsWithUnit.Add(new(troop.x, troop.y)) ? null : $"a second unit on ({troop.x}, {troop.y})")
        ?? (troop.t is null ? "no unit type" : null)
        ?? Id(troop.t)
        ?? Id(troop.c)
        ?? CheckCountry(troop.c)
        ?? Within("stack", troop.s, 1, Troop.MAX_STACK_SIZE)
        ?? CheckHealth(troop.hp)
        ?? Finite("heading", troop.r)
        ?? Finite("experience", troop.xp)
        ?? (troop.com is null ? null : CheckCommander(troop.com));

    MapProblem? CheckCommander(MapSaveData.CommanderData commander) =>
        Id(commander.commanderId) ?? commander.medals?.Select(medal => Known("medal", (MedalsManager.MedalType)medal)).FirstOrDefault(p => p is not null);

    MapProblem? CheckCity(MapSaveData.CityData city) =>
        OnMap(city.x, city.y)
        ?? (cellsWithCity.Add(new(city.x, city.y)) ? null : $"a second city on ({city.x}, {city.y})")
        ?? Within("tier", city.t, City.CAPITAL_TIER)
        ?? Within("factory tier", city.ft, City.MAX_BUILDING_TIER)
        ?? Within("tech tier", city.tt, City.MAX_BUILDING_TIER)
        ?? Within("nuclear tier", city.nt, City.MAX_BUILDING_TIER)
        ?? Within("hospital tier", city.ht, City.MAX_BUILDING_TIER)
        ?? CheckHealth(city.hp)
        ?? Short(city.n, LONGEST_NAME, "A city's name is longer than {0} characters")
        ?? Complete("ct", city.ct);

    MapProblem? CheckCountryRecord(MapSaveData.CountryData country) =>
        country.c is null
            ? null
            : Id(country.c)
                ?? Id(country.ofi)
                ?? Short(country.ocn, LONGEST_NAME, "A country's own name is longer than {0} characters")
                ?? CheckCountry(country.c);

    MapProblem? CheckExtraData(MapSaveData.ExtraData extra) =>
        Finite("enemyIncomeMultiplier", extra.enemyIncomeMultiplier)
        ?? Finite("friendlyIncomeMultiplier", extra.friendlyIncomeMultiplier)
        ?? (isNew && extra.thumbnail?.Length > LONGEST_THUMBNAIL
            ? MapProblem.Worded("The map's picture is larger than {0} MB", LONGEST_THUMBNAIL >> 20)
            : null)
        ?? Each("events", extra.events, CheckEvent)
        ?? Ids("assignedCommanders", extra.assignedCommanders)
        ?? Ids("assignedSpecialTroops", extra.assignedSpecialTroops)
        ?? Ids("specialTroopsBuilt", extra.specialTroopsBuilt?.Keys.ToList())
        ?? Ids("customFlagIds", extra.customFlagIds)
        ?? Ids("customCommanderIds", extra.customCommanderIds);

    /// <param name="index">The editor lists the events in this order, and counts them from 1.</param>
    MapProblem? CheckEvent(MapSaveData.GameEvent gameEvent, int index) =>
        Known("kind", gameEvent.Kind)
        ?? Short(gameEvent.title, LONGEST_NAME, "The title of event {0} is longer than {1} characters", index + 1)
        ?? Short(gameEvent.description, LONGEST_EVENT_TEXT, "The text of event {0} is longer than {1} characters", index + 1)
        ?? Each("affectedCountries", gameEvent.affectedCountries ?? [], country => Id(country) ?? CheckCountry(country));

    static MapProblem? Each<T>(string key, IReadOnlyList<T?>? entries, Func<T, MapProblem?> check, bool mayHaveGaps = false)
        where T : class => Each(key, entries, (entry, _) => check(entry), mayHaveGaps);

    static MapProblem? Each<T>(string key, IReadOnlyList<T?>? entries, Func<T, int, MapProblem?> check, bool mayHaveGaps = false)
        where T : class
    {
        if (entries is null)
            return $"{key} is missing";
        for (int index = 0; index < entries.Count; index++)
        {
            MapProblem? problem = entries[index] is { } entry ? check(entry, index) : mayHaveGaps ? null : "it is null";
            if (problem is not null)
                return problem.In($"{key}[{index}]");
        }
        return null;
    }

    /// <summary>A list that may be missing, but has no null entry when it is there.</summary>
    static MapProblem? Complete(string key, IReadOnlyList<object?>? entries) => Each<object>(key, entries ?? [], _ => null);

    /// <summary>A list of ids that may be missing, but has no null entry nor an overlong one when it is there.</summary>
    MapProblem? Ids(string key, IReadOnlyList<string?>? ids) => Each(key, ids ?? [], Id);

    MapProblem? Id(string? id) => Short(id, LONGEST_ID, "The map holds an identifier longer than {0} characters");

    /// <summary>A text within its cap; only one that enters the game now is held to it.</summary>
    /// <param name="english">Says which text it is, with the cap as its last figure.</param>
    /// <param name="place">The figures that come before the cap.</param>
    MapProblem? Short(string? text, int longest, string english, params int[] place) =>
        !isNew || text is null || text.Length <= longest ? null : MapProblem.Worded(english, [.. place, longest]);

    MapProblem? OnMap(int q, int r) => shape.Contains(new(q, r)) ? null : $"({q}, {r}) is outside the map";

    static MapProblem? Within(string what, int value, int max) => Within(what, value, 0, max);

    static MapProblem? Within(string what, int value, int min, int max) =>
        value >= min && value <= max ? null : $"{what} {value} is not between {min} and {max}";

    static MapProblem? Known<T>(string what, T value) where T : struct, Enum =>
        Enum.IsDefined(value) ? null : $"unknown {what} {value}";

    /// <summary>An id that the catalog lacks will do, for its first country stands in. An empty one can have no record.</summary>
    static MapProblem? CheckCountry(string? id) => string.IsNullOrEmpty(id) ? "no country" : null;

    static MapProblem? CheckHealth(float share) =>
        Finite("health", share) ?? (Math.Abs(share) <= LARGEST_HEALTH_SHARE ? null : $"health {share} is out of all bounds");

    static MapProblem? Finite(string what, float value) => float.IsFinite(value) ? null : $"{what} is not a finite number";
}
