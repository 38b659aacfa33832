namespace Salient.Game.Battle;

/// <summary>The battle scene's one owner of the map: its tiles, rivers and countries, the fog and the camera over it.</summary>
public sealed partial class TileManager : Component
{
    public const string UNTITLED = "Untitled";

    const int BIG_MAP_TILES = 1500;
    const float FAST_ANIMATIONS_TIME_SCALE = 1.5f;

    public static TileManager instance = null!;

    public static readonly Vector2Int[] axialDirs = Hex.Directions;

    public int widthRadius = 5;
    public int heightRadius = 3;

    /// <summary>A world map: its left and right edges join.</summary>
    public bool horizontalWrap;

    /// <summary>Empty until a map is open.</summary>
    public string mapUUID = "";

    public string mapName = UNTITLED;

    HexGrid grid = new();

    /// <summary>Every tile: rows from the lowest upward, each from left to right. A new map gets a new list.</summary>
    public IReadOnlyList<Tile> Tiles => grid.Tiles;

    public int TileCount => Tiles.Count;

    /// <summary>Every city, in the order of their tiles.</summary>
    public IEnumerable<City> Cities => Tiles.Select(tile => tile.assignedCity).OfType<City>();

    public MapShape Shape => new(widthRadius, heightRadius, horizontalWrap);
    public int MapWidth => Shape.Columns;
    public float worldWidth => MapWidth * Hex.COLUMN_SPACING;
    public int WidthRadius => widthRadius;
    public int HeightRadius => heightRadius;
    public bool IsWorldMap => horizontalWrap;
    public bool IsBigMap => TileCount > BIG_MAP_TILES;
    public string MapUUID => mapUUID;
    public string MapName => mapName;

    public static int CalculateTileDistance(Vector2Int a, Vector2Int b) => instance.Shape.Distance(a, b);

    /// <summary>A new list of the tiles within range, q ascending and then r ascending.</summary>
    public static List<Tile> GetTilesInRange(Vector2Int centre, int range, bool includeSelf, bool includeBorder)
    {
        List<Tile> found = [];
        instance.grid.CollectInRange(centre, range, includeSelf, includeBorder, found);
        return found;
    }

    /// <summary>The same tiles in a list that the caller reuses, for those who ask thousands of times in a row.</summary>
    public static List<Tile> GetTilesInRange(Vector2Int centre, int range, bool includeSelf, bool includeBorder, List<Tile> into)
    {
        into.Clear();
        instance.grid.CollectInRange(centre, range, includeSelf, includeBorder, into);
        return into;
    }

    /// <summary>The tiles that touch both of these: for two neighbours, those at the ends of their common edge.</summary>
    public static List<Tile> FindSharedNeighbors(Tile a, Tile b) =>
        [.. a.neighbors.Intersect(b.neighbors).Where(tile => tile != a && tile != b)];

    public List<Tile> GetAdjacentTiles(Vector2Int centre) => GetTilesInRange(centre, 1, includeSelf: false, includeBorder: false);

    public Tile? GetTile(Vector2Int coords) => grid.Find(coords);

    public void SetMapName(string name) => mapName = name;

    public void ResetUUID() => mapUUID = Guid.NewGuid().ToString();

    /// <summary>On a world map, the copy of a point that lies nearest another; neighbours can be drawn a world apart.</summary>
    public Vector3 NearestCopy(Vector3 point, Vector3 near) =>
        horizontalWrap ? point with { X = point.X + MathF.Round((near.X - point.X) / worldWidth) * worldWidth } : point;

    protected override void OnCreate()
    {
        instance = this;
        rig.LensRefitted += KeepCameraInLimits;
        PersistentDict.SetInt(Keys.IS_CHALLENGE, PersistentDict.GetInt(Keys.NEW_MISSION_IS_CHALLENGE), false);
        BuildCountryTable();
    }

    protected override void OnStart()
    {
        ReadZoomSetting();
        Time.Scale = PersistentDict.GetInt(Keys.FAST_ANIMATIONS) == 1 ? FAST_ANIMATIONS_TIME_SCALE : 1;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }
}
