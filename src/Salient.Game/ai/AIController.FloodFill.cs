namespace Salient.Game.AI;

public sealed partial class AIController
{
    /// <summary>Boarding and landing cost this much, so that armies keep to the land when they can.</summary>
    const int SHORE_COST = 10;

    /// <summary>Spreads a field from its seeds. Units, cities and mountains do not stop it; only the map's border does.</summary>
    public static void FloodFillMap(DistanceField map, bool allowAll, bool onlyWater, bool ignoreTerrain)
    {
        var frontier = new Pathfinder.PriorityQueue();
        foreach (var seed in map.Seeds)
            frontier.Enqueue(seed, 0);

        while (!frontier.IsEmpty)
        {
            var (tile, cost) = frontier.Dequeue();
            if (map[tile] < cost)
                continue;

            foreach (var next in tile.neighbors)
            {
                if (next.IsBorderTile() || !Admits(tile, next))
                    continue;

                var total = cost + StepCost(tile, next);
                if (map.Improve(next, total))
                    frontier.Enqueue(next, total);
            }
        }

        bool Admits(Tile from, Tile to) => to.IsWater || (!onlyWater && (allowAll || to.tileType == from.tileType));

        int StepCost(Tile from, Tile to) =>
            ignoreTerrain ? 1 : allowAll && from.IsWater != to.IsWater ? SHORE_COST : to.GetTileMovementCost();
    }
}
