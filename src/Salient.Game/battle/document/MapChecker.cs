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

    MapChecker(MapShape shape) => this.shape = shape;

    /// <summary>The first reason why the document cannot be loaded, or null when it can.</summary>
    public static string? FindProblem(MapSaveData? map) =>
        map is null ? "there is no document" : new MapChecker(map.Shape).Check(map);

    /// <summary>Whether the document can be loaded; when it cannot, the reason is logged.</summary>
    public static bool Accepts(MapSaveData map)
    {
        string? problem = FindProblem(map);
        if (problem is not null)
            LogRejection(problem);
        return problem is null;
    }

    internal static void LogRejection(string problem) => Log.Error($"Map document rejected: {problem}");

    /// <summary>The first reason why the text of a document cannot be read, before it is taken apart.</summary>
    public static string? FindSizeProblem(string text) =>
        text.Length <= LARGEST_DOCUMENT
            ? null
            : Translator.Translate("The map is larger than {0} MB").Replace("{0}", $"{LARGEST_DOCUMENT >> 20}");

    string? Check(MapSaveData map) =>
        Within("mapWidth", map.mapWidth, MAX_RADIUS)
        ?? Within("mapHeight", map.mapHeight, MAX_RADIUS)
        ?? Short("The map's name", map.mapName, LONGEST_NAME)
        ?? Short("An identifier", map.mapUUID, LONGEST_ID)
        ?? Short("An identifier", map.playerCountry, LONGEST_ID)
        ?? Each("tiles", map.tiles, CheckTile)
        ?? Each("rivers", map.rivers, CheckRiver)
        ?? Each("troops", map.troops, CheckTroop, mayHaveGaps: true)
        ?? Each("cities", map.cities ?? [], CheckCity)
        ?? Each("countries", map.countries ?? [], CheckCountryRecord)
        ?? CheckExtraData(map.extraData ?? new());

    string? CheckTile(MapSaveData.TileData tile) =>
        OnMap(tile.x, tile.y)
        ?? Id(tile.c)
        ?? Known("terrain", (TileTypes.TileType)tile.t)
        ?? CheckCountry(tile.c)
        ?? (tile.s ? Known("structure", (StructureTypes.StructureType)tile.st) : null);

    string? CheckRiver(MapSaveData.RiverData river) => OnMap(river.x1, river.y1) ?? OnMap(river.x2, river.y2);

    string? CheckTroop(MapSaveData.TroopData troop) =>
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

    static string? CheckCommander(MapSaveData.CommanderData commander) =>
        Id(commander.commanderId) ?? commander.medals?.Select(medal => Known("medal", (MedalsManager.MedalType)medal)).FirstOrDefault(p => p is not null);

    string? CheckCity(MapSaveData.CityData city) =>
        OnMap(city.x, city.y)
        ?? (cellsWithCity.Add(new(city.x, city.y)) ? null : $"a second city on ({city.x}, {city.y})")
        ?? Within("tier", city.t, City.CAPITAL_TIER)
        ?? Within("factory tier", city.ft, City.MAX_BUILDING_TIER)
        ?? Within("tech tier", city.tt, City.MAX_BUILDING_TIER)
        ?? Within("nuclear tier", city.nt, City.MAX_BUILDING_TIER)
        ?? Within("hospital tier", city.ht, City.MAX_BUILDING_TIER)
        ?? CheckHealth(city.hp)
        ?? Short("A city's name", city.n, LONGEST_NAME)
        ?? Complete("ct", city.ct);

    static string? CheckCountryRecord(MapSaveData.CountryData country) =>
        country.c is null
            ? null
            : Id(country.c) ?? Id(country.ofi) ?? Short("A custom country name", country.ocn, LONGEST_NAME) ?? CheckCountry(country.c);

    static string? CheckExtraData(MapSaveData.ExtraData extra) =>
        Finite("enemyIncomeMultiplier", extra.enemyIncomeMultiplier)
        ?? Finite("friendlyIncomeMultiplier", extra.friendlyIncomeMultiplier)
        ?? Short("The picture", extra.thumbnail, LONGEST_THUMBNAIL)
        ?? Each("events", extra.events, CheckEvent)
        ?? Ids("assignedCommanders", extra.assignedCommanders)
        ?? Ids("assignedSpecialTroops", extra.assignedSpecialTroops)
        ?? Ids("specialTroopsBuilt", extra.specialTroopsBuilt?.Keys.ToList())
        ?? Ids("customFlagIds", extra.customFlagIds)
        ?? Ids("customCommanderIds", extra.customCommanderIds);

    static string? CheckEvent(MapSaveData.GameEvent gameEvent) =>
        Known("kind", gameEvent.Kind)
        ?? Short("An event's title", gameEvent.title, LONGEST_NAME)
        ?? Short("An event's text", gameEvent.description, LONGEST_EVENT_TEXT)
        ?? Each("affectedCountries", gameEvent.affectedCountries ?? [], country => Id(country) ?? CheckCountry(country));

    static string? Each<T>(string key, IReadOnlyList<T?>? entries, Func<T, string?> check, bool mayHaveGaps = false)
        where T : class
    {
        if (entries is null)
            return $"{key} is missing";
        for (int index = 0; index < entries.Count; index++)
        {
            string? problem = entries[index] is { } entry ? check(entry) : mayHaveGaps ? null : "it is null";
            if (problem is not null)
                return $"{key}[{index}]: {problem}";
        }
        return null;
    }

    /// <summary>A list that may be missing, but has no null entry when it is there.</summary>
    static string? Complete(string key, IReadOnlyList<object?>? entries) => Each<object>(key, entries ?? [], _ => null);

    /// <summary>A list of ids that may be missing, but has no null entry nor an overlong one when it is there.</summary>
    static string? Ids(string key, IReadOnlyList<string?>? ids) => Each(key, ids ?? [], Id);

    static string? Id(string? id) => Short("An identifier", id, LONGEST_ID);

    /// <summary>Told to the player who pasted the map, so in their language.</summary>
    static string? Short(string english, string? text, int longest) =>
        text is null || text.Length <= longest
            ? null
            : Translator.Translate("{0} is longer than {1} characters")
                .Replace("{0}", Translator.Translate(english))
                .Replace("{1}", $"{longest}");

    string? OnMap(int q, int r) => shape.Contains(new(q, r)) ? null : $"({q}, {r}) is outside the map";

    static string? Within(string what, int value, int max) => Within(what, value, 0, max);

    static string? Within(string what, int value, int min, int max) =>
        value >= min && value <= max ? null : $"{what} {value} is not between {min} and {max}";

    static string? Known<T>(string what, T value) where T : struct, Enum =>
        Enum.IsDefined(value) ? null : $"unknown {what} {value}";

    /// <summary>An id that the catalog lacks will do, for its first country stands in. An empty one can have no record.</summary>
    static string? CheckCountry(string? id) => string.IsNullOrEmpty(id) ? "no country" : null;

    static string? CheckHealth(float share) =>
        Finite("health", share) ?? (Math.Abs(share) <= LARGEST_HEALTH_SHARE ? null : $"health {share} is out of all bounds");

    static string? Finite(string what, float value) => float.IsFinite(value) ? null : $"{what} is not a finite number";
}
