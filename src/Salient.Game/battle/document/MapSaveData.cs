namespace Salient.Game.Battle;

/// <summary>
/// The map document: the one form in which a map travels between the editor, the missions, saved games, files and the
/// map service. The fields are the JSON keys, in this order, so they can be neither renamed nor moved.
/// </summary>
public sealed partial class MapSaveData
{
    /// <summary>The width radius, not a count of tiles.</summary>
    public int mapWidth;

    /// <summary>The height radius, not a count of tiles.</summary>
    public int mapHeight;

    public bool isWorldMap;
    public string mapUUID = null!;
    public string mapName = null!;
    public int currentTurn;

    /// <summary>True for a saved game, false for a map as the editor wrote it.</summary>
    public bool ongoingGame;

    public int threeStarTurn;
    public int twoStarTurn;
    public int oneStarTurn;
    public int commanderCount;

    /// <summary>0 to take the objectives, anything else to hold them.</summary>
    public int gameMode;

    public string playerCountry = "";
    public int fogDistance;
    public bool useFog;

    // These three are present in every document that has passed the MapChecker.
    public TileData[] tiles = null!;
    public RiverData[] rivers = null!;
    public TroopData?[] troops = null!;

    public CityData[]? cities;
    public CountryData[]? countries;
    public ExtraData? extraData;

    public MapSaveData()
    {
    }

    internal MapShape Shape => new(mapWidth, mapHeight, isWorldMap);

    public sealed class TileData
    {
        public int x;
        public int y;

        /// <summary>Terrain: a <see cref="TileTypes.TileType"/>.</summary>
        public int t;

        /// <summary>Owning country.</summary>
        public string c = null!;

        /// <summary>Has a structure.</summary>
        public bool s;

        /// <summary>A <see cref="StructureTypes.StructureType"/>; it counts only with <see cref="s"/>.</summary>
        public int st;
    }

    public sealed class RiverData
    {
        public int x1;
        public int y1;
        public int x2;
        public int y2;
    }

    public sealed class TroopData
    {
        public int x;
        public int y;
        public string t = null!; // unit type
        public string c = null!; // country
        public float hp; // share of full health
        public float r; // heading in degrees
        public int s; // stack size
        public float xp;
        public int cr; // construction rounds left
        public bool m; // has moved
        public bool a; // has attacked
        public bool l; // the computer may not move it
        public bool o; // objective
        public int mo; // morale
        public int mt; // turns the morale lasts
        public int su; // supply
        public CommanderData? com;
    }

    /// <summary>Stats and abilities are not stored: they follow from the catalog.</summary>
    public sealed class CommanderData
    {
        public string? commanderId;
        public int level;
        public bool isPlayer;
        public int[]? medals;
    }

    public sealed class CityData
    {
        public int x;
        public int y;
        public int t; // tier
        public int ft; // factory tier
        public int tt; // tech tier
        public int nt; // nuclear tier
        public int ht; // hospital tier
        public float hp; // share of full health
        public string? n; // name
        public bool a; // airport
        public bool o; // objective
        public int dt; // turns until the nuclear device is ready
        public int d; // kind of that device
        public CustomVector2Int[]? ct; // controlled tiles
    }

    public sealed class CountryData
    {
        public string? c; // country
        public int m; // money
        public int i; // industry
        public int t; // tech
        public int f; // fuel
        public int a; // team
        public int ai; // aggression
        public int n1; // atomic bombs
        public int n2; // hydrogen bombs
        public int tl; // computer tech level
        public string? ofi; // custom flag shown instead of the catalog's
        public string? ocn; // name shown instead of the catalog's
    }

    public sealed class CustomVector2Int
    {
        public int x;
        public int y;

        public CustomVector2Int()
        {
        }

        public CustomVector2Int(int x, int y)
        {
            this.x = x;
            this.y = y;
        }

        public Vector2Int ToVector2Int() => new(x, y);
    }
}
