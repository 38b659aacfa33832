using static Salient.Game.Battle.MapSaveData;

namespace Salient.Tools;

enum Landform
{
    Sea,
    Plain,
    Forest,
    Hills,
    Mountains,

    /// <summary>Impassable.</summary>
    Peaks,
    Ruins,
}

enum Climate
{
    Green,
    Savanna,
    Desert,
    Snow,
}

/// <summary>A tile of a map in the making.</summary>
sealed class Plot(Vector2Int cell)
{
    public readonly Vector2Int cell = cell;
    public readonly List<Plot> neighbours = [];
    public Landform landform;
    public Climate climate;
    public string? owner;
    public StructureTypes.StructureType? structure;
    public CityData? city;
    public TroopData? troop;

    public Vector2 Centre => Board.Centre(cell);

    public bool IsSea => landform == Landform.Sea;

    /// <summary>Not in the ring around the map.</summary>
    public bool IsInPlay => neighbours.Count >= Tile.INNER_NEIGHBORS;

    public bool IsPassableLand => IsInPlay && landform is not (Landform.Sea or Landform.Peaks);

    public bool IsVacantLand => IsPassableLand && city is null && structure is null;

    /// <summary>Makes room for a town or a road: mountains become hills.</summary>
    public void OpenUp() => landform = landform is Landform.Mountains or Landform.Peaks ? Landform.Hills : landform;

    /// <summary>A number from 0 to 1 that looks random but is always the same for this cell and purpose.</summary>
    public double Chance(int purpose)
    {
        uint mixed = (uint)(cell.x * 73856093 ^ cell.y * 19349663 ^ (purpose + 1) * 83492791);
        mixed = (mixed ^ mixed >> 16) * 0x7FEB352D;
        mixed = (mixed ^ mixed >> 15) * 0x846CA68B;
        return (mixed ^ mixed >> 16) / (double)uint.MaxValue;
    }
}
