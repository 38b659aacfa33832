using System.Diagnostics.CodeAnalysis;

namespace Salient.Game.Battle;

/// <summary>One hexagon of the map, and the place where its terrain, owner, structure, city and unit are found.</summary>
public sealed partial class Tile : Component
{
    /// <summary>A tile with fewer neighbours than this belongs to the ring around the playable map.</summary>
    internal const int INNER_NEIGHBORS = 5;

    const int EAST = 0;
    const int WEST = 3;

    public Vector2Int axialCoords;
    public int row;

    /// <summary>The tile's place in <see cref="TileManager.Tiles"/>, for keeping a value for each tile in an array.</summary>
    public int index;

    public string country = "usa";
    public TileTypes.TileType tileType;
    public bool inFog;

    /// <summary>The tile or one of its neighbours is water. Follows when the terrain is redrawn.</summary>
    public bool neighborHasWater;

    public Troop? occupiedTroop;
    public City? assignedCity;
    public Node? assignedStructure;

    /// <summary>Says nothing unless the tile <see cref="HasStructure"/> or <see cref="IsRail"/>.</summary>
    public StructureTypes.StructureType structureType = StructureTypes.StructureType.Factory1;

    /// <summary>The neighbours that exist, in the order of their directions.</summary>
    public readonly List<Tile> neighbors = new(Hex.SIDES);

    /// <summary>The direction of each entry of <see cref="neighbors"/>.</summary>
    public readonly List<int> neighborTypes = new(Hex.SIDES);

    /// <summary>The neighbour in each direction, or null where the map ends.</summary>
    public readonly Tile?[] sortedNeighbors = new Tile?[Hex.SIDES];

    /// <summary>The rivers along this tile's sides.</summary>
    public readonly List<River> rivers = [];

    /// <summary>The rivers between two neighbours that end at one of this tile's corners.</summary>
    public readonly List<River> neighborRivers = [];

    public Troop? OccupiedTroop => occupiedTroop;
    public City? AssignedCity => assignedCity;
    public Node? AssignedStructure => assignedStructure;
    public StructureTypes.StructureType StructureType => structureType;
    public Vector2Int AxialCoords => axialCoords;
    public int Row => row;
    public string Country => country;
    public List<Tile> Neighbors => neighbors;
    public List<int> NeighborTypes => neighborTypes;
    public Tile?[] SortedNeighbors => sortedNeighbors;
    public bool DestroyerAttackable => neighborHasWater;
    public bool HasStructure => assignedStructure is not null;
    public bool IsRail => structureType == StructureTypes.StructureType.Rail;
    public bool IsWater => tileType == TileTypes.TileType.Water;

    [MemberNotNullWhen(true, nameof(occupiedTroop), nameof(OccupiedTroop))]
    public bool HasOccupant => occupiedTroop is not null;

    [MemberNotNullWhen(true, nameof(assignedCity), nameof(AssignedCity))]
    public bool IsCity => assignedCity is not null;

    /// <summary>Where the tile is shown now: on a world map that is the copy of the world nearest the camera.</summary>
    public Vector3 Position => Node.Position;

    public TileTypes.TileType GetTileType() => tileType;

    public int GetTileMovementCost() => TileTypes.TileMovementCosts[(int)tileType];

    public int GetTileZInt() => (int)MathF.Round(Position.Z / Hex.ROW_SPACING);

    public bool IsPlayer() => TileManager.instance.IsPlayer(country);

    public bool IsBorderTile() => neighbors.Count < INNER_NEIGHBORS;

    /// <summary>A border tile at the left or right edge of the map rather than at the top or bottom.</summary>
    public bool IsHorizontalBorder() =>
        IsBorderTile() && (sortedNeighbors[EAST]?.IsBorderTile() == false || sortedNeighbors[WEST]?.IsBorderTile() == false);

    public bool HasRiverTowards(Tile neighbor)
    {
        foreach (River river in rivers)
        {
            if (river.Joins(axialCoords, neighbor.axialCoords))
                return true;
        }
        return false;
    }

    /// <summary>May a unit of that country end its move here?</summary>
    public bool CanMoveToTile(string country) => !HasOccupant && CityLetsIn(country);

    /// <summary>May a unit of that country pass through? Allies make way; an intact foreign city does not.</summary>
    public bool TileTraversable(string country) =>
        HasOccupant ? TileManager.instance.IsAlly(country, occupiedTroop.country) : CityLetsIn(country);

    public bool HasAdjacentCity(Troop? troop) =>
        troop is not null && neighbors.Exists(tile => tile.IsCity && TileManager.instance.IsAlly(tile.country, troop.country));

    public bool HasAdjacentDepot(Troop? troop) =>
        troop is not null && neighbors.Exists(tile =>
            tile.occupiedTroop is { troopType.IsDepot: true } depot && TileManager.instance.IsAlly(depot.country, troop.country));

    public void SetTerrainType(TileTypes.TileType type) => tileType = type;

    public void SetCountry(string country) => this.country = country;

    public void SetAxialCoords(Vector2Int coords, int row)
    {
        axialCoords = coords;
        this.row = row;
    }

    public void AddNeighbor(Tile tile, int neighborType)
    {
        neighbors.Add(tile);
        neighborTypes.Add(neighborType);
        sortedNeighbors[neighborType] = tile;
    }

    public void SetOccupiedTroop(Troop? troop)
    {
        occupiedTroop = troop;
        if (troop is not null)
        {
            troop.Node.SetParent(Node);
            troop.PositionChanged(true);
        }
        TileTroopUpdated();
        UpdateCanvas();
    }

    public void SetCity(City? city)
    {
        assignedCity = city;
        if (city is not null)
        {
            PlaceAtCentre(city.Node);
            city.UpdateCanvas();
        }
        occupiedTroop?.PositionChanged(true);
        UpdateCanvas();
    }

    public void SetStructure(Node? structure, StructureTypes.StructureType structureType)
    {
        bool wasRail = IsRail;
        assignedStructure?.Destroy();
        assignedStructure = structure;
        this.structureType = structureType;
        if (structure is not null)
            PlaceAtCentre(structure);
        UpdateCanvas();

        // The tracks that led here now need their buffer stops.
        if (wasRail && !IsRail)
            neighbors.ForEach(neighbor => neighbor.UpdateRails(false));
    }

    bool CityLetsIn(string country) => !IsCity || assignedCity.Capturable() || this.country == country;

    void PlaceAtCentre(Node child)
    {
        child.SetParent(Node, keepWorldPlacement: false);
        child.LocalPosition = Vector3.Zero;
        child.LocalRotation = Quaternion.Identity;
    }
}
