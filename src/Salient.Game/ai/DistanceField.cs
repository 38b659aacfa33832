namespace Salient.Game.AI;

/// <summary>Each tile's distance from the nearest of some seed tiles.</summary>
public sealed class DistanceField
{
    const int UNREACHED = int.MaxValue;

    readonly int[] distances;
    readonly List<Tile> seeds = [];

    public DistanceField(int tileCount)
    {
        distances = new int[tileCount];
        Array.Fill(distances, UNREACHED);
    }

    public IReadOnlyList<Tile> Seeds => seeds;

    /// <summary>The distance, or null where no way leads.</summary>
    public int? this[Tile tile] => distances[tile.index] is var distance and not UNREACHED ? distance : null;

    public void Seed(Tile tile)
    {
        if (Improve(tile, 0))
            seeds.Add(tile);
    }

    /// <summary>Takes a distance when it is shorter than the one known.</summary>
    public bool Improve(Tile tile, int distance)
    {
        if (distance >= distances[tile.index])
            return false;

        distances[tile.index] = distance;
        return true;
    }
}
