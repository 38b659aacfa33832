namespace Salient.Game.AI;

public sealed partial class AIController
{
    /// <summary>Boarding and landing cost this much, so that armies keep to the land when they can.</summary>
    const int SHORE_COST = 10;

    /// <summary>Spreads a field from its seeds. Units, cities and mountains do not stop it; only the map's border does.</summary>
    public static void FloodFillMap(DistanceField map, bool allowAll, bool onlyWater, bool ignoreTerrain)
    {
        var frontier = new Frontier();
        foreach (var seed in map.Seeds)
            frontier.Add(seed, 0);

        while (frontier.TryTake(out var tile, out var cost))
        {
            if (map[tile] < cost)
                continue;

            foreach (var next in tile.neighbors)
            {
                if (next.IsBorderTile() || !Admits(tile, next))
                    continue;

                var total = cost + StepCost(tile, next);
                if (map.Improve(next, total))
                    frontier.Add(next, total);
            }
        }

        bool Admits(Tile from, Tile to) => to.IsWater || (!onlyWater && (allowAll || to.tileType == from.tileType));

        int StepCost(Tile from, Tile to) =>
            ignoreTerrain ? 1 : allowAll && from.IsWater != to.IsWater ? SHORE_COST : to.GetTileMovementCost();
    }

    /// <summary>
    /// The tiles still to spread from, cheapest first. Nearly every step costs a few points, so those within a few points of
    /// the cheapest wait in one bucket per cost, which is far quicker than a heap over the whole map; the rare dearer ones,
    /// such as a step onto an impassable mountain, wait in a heap until the buckets come near them.
    /// </summary>
    sealed class Frontier
    {
        const int NEAR = 16;

        readonly Queue<Tile>[] near = [.. Enumerable.Range(0, NEAR).Select(_ => new Queue<Tile>())];
        readonly PriorityQueue<Tile, int> far = new();
        int nearCount;
        int cost;

        public void Add(Tile tile, int total)
        {
            if (total < cost + NEAR)
            {
                near[total % NEAR].Enqueue(tile);
                nearCount++;
            }
            else
            {
                far.Enqueue(tile, total);
            }
        }

        public bool TryTake(out Tile tile, out int taken)
        {
            while (true)
            {
                if (nearCount == 0 && far.TryPeek(out _, out var nearestFar))
                    cost = Math.Max(cost, nearestFar);
                while (far.TryPeek(out var waiting, out var total) && total < cost + NEAR)
                {
                    far.Dequeue();
                    near[total % NEAR].Enqueue(waiting);
                    nearCount++;
                }

                if (nearCount == 0)
                {
                    (tile, taken) = (null!, 0);
                    return false;
                }
                if (near[cost % NEAR].TryDequeue(out tile!))
                {
                    nearCount--;
                    taken = cost;
                    return true;
                }
                cost++;
            }
        }
    }
}
