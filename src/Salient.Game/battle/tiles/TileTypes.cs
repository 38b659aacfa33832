namespace Salient.Game.Battle;

public static class TileTypes
{
    /// <summary>The cost of the big mountains: more than any unit can spend.</summary>
    public const int IMPASSABLE = 42069;

    /// <summary>Map documents store these by number, so the order is fixed.</summary>
    public enum TileType
    {
        Plains,
        Water,
        GrayMountains,
        Mountain,
        Forest,
        Hills,
        Desert,
        DesertMountain,
        DesertForest,
        DesertHill,
        Snow,
        SnowMountain,
        SnowForest,
        SnowHill,
        Savanna,
        SavannaMountain,
        SavannaHill,
        NormalRuins,
        BigGrayMountain,
        BigMountain,
        BigDesertMountain,
        BigSnowMountain,
        BigSavannaMountain,
    }

    /// <summary>The movement points a unit spends to enter a tile, by <see cref="TileType"/>.</summary>
    public static readonly int[] TileMovementCosts =
    [
        3, 3, 7, 7, 6, 4, // plains, water, two mountains, forest, hills
        3, 7, 5, 4, // desert: flat, mountain, forest, hill
        3, 7, 5, 4, // snow: flat, mountain, forest, hill
        3, 7, 4, // savanna: flat, mountain, hill
        3, // ruins
        IMPASSABLE, IMPASSABLE, IMPASSABLE, IMPASSABLE, IMPASSABLE,
        3, 3, 3, // no terrain yet
    ];
}
