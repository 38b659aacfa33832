namespace Salient.Game.Battle;

/// <summary>Where a unit can go and by which way. Searches expand the cheapest tile first, neighbours in list order.</summary>
public static partial class Pathfinder
{
    const int RAIL_STEP_COST = 1;

    static readonly int cheapestTerrain = TileTypes.TileMovementCosts.Min();

    public enum MovementType
    {
        Normal,
        WaterOnly,
        Trains,
    }

    public enum AttackType
    {
        /// <summary>Anything, except a submarine from land.</summary>
        Normal,

        /// <summary>Only what is on water.</summary>
        Submarine,

        NormalAndSub,
    }

    /// <summary>The cheapest way with both ends included, whatever it costs; empty when there is none.</summary>
    public static List<Tile> FindPathToTile(Tile start, Tile end, string country, MovementType movementType)
    {
        if (start == end)
            return [start];

        using var search = PathSearch.From(start);
        while (!search.Frontier.IsEmpty)
        {
            var (current, costSoFar) = search.Frontier.Dequeue();
            for (int i = 0; i < current.neighbors.Count; i++)
            {
                // A tile costs the same from every side, so the first way into it is the cheapest.
                var next = current.neighbors[i];
                if (search.HasReached(next) || !Carries(next, movementType))
                    continue;
                if (movementType != MovementType.Trains && !PathMayCross(current, next, current == start, next == end))
                    continue;
                if (!(next == end ? next.CanMoveToTile(country) : next.TileTraversable(country)))
                    continue;

                search.Enter(next, costSoFar + EntryCost(next, movementType), current.neighborTypes[i]);
                if (next == end)
                    return WalkBack(search, start, end);
            }
        }
        return [];
    }

    /// <summary>
    /// The tiles on which a unit can end a move, found as they are asked for. A tile comes again each time a cheaper way to
    /// it turns up.
    /// </summary>
    public static IEnumerable<Tile> TraverseReachableTiles(Tile start, int maxMovement, string country, MovementType movementType)
    {
        int cheapestStep = movementType == MovementType.Trains ? RAIL_STEP_COST : cheapestTerrain;
        using var search = PathSearch.From(start);
        while (!search.Frontier.IsEmpty)
        {
            var (current, costSoFar) = search.Frontier.Dequeue();
            if (maxMovement - costSoFar < cheapestStep)
                yield break;

            for (int i = 0; i < current.neighbors.Count; i++)
            {
                var next = current.neighbors[i];
                int cost = costSoFar + EntryCost(next, movementType);
                if (cost > maxMovement || !search.WouldImprove(next, cost) || !Carries(next, movementType))
                    continue;

                // Crossing a river, embarking and landing each take a unit's whole move.
                if (movementType != MovementType.Trains && (current.HasRiverTowards(next) || next.IsWater != start.IsWater))
                {
                    if (current != start)
                        continue;
                    cost = maxMovement;
                }
                if (!next.TileTraversable(country))
                    continue;

                search.Enter(next, cost, current.neighborTypes[i]);
                if (next.CanMoveToTile(country))
                    yield return next;
            }
        }
    }

    public static List<Tile> FindTraversableTiles(Tile start, int maxMovement, string country, MovementType movementType) =>
        [.. TraverseReachableTiles(start, maxMovement, country, movementType)];

    public static bool HasTraversableTile(Tile start, int maxMovement, string country, MovementType movementType) =>
        TraverseReachableTiles(start, maxMovement, country, movementType).Any();

    static bool Carries(Tile tile, MovementType movementType) => !tile.IsBorderTile() && movementType switch
    {
        MovementType.WaterOnly => tile.IsWater,
        MovementType.Trains => tile.IsRail,
        _ => true,
    };

    static int EntryCost(Tile tile, MovementType movementType) =>
        movementType == MovementType.Trains ? RAIL_STEP_COST : tile.GetTileMovementCost();

    /// <summary>A river is crossed only by a path of one step, and a shore only on the first step.</summary>
    static bool PathMayCross(Tile from, Tile to, bool isFirstStep, bool isLastStep) => from.HasRiverTowards(to)
        ? isFirstStep && isLastStep
        : isFirstStep || from.IsWater == to.IsWater;

    static List<Tile> WalkBack(PathSearch search, Tile start, Tile end)
    {
        List<Tile> path = [end];
        while (path[^1] != start)
            path.Add(search.CameFrom(path[^1]));
        path.Reverse();
        return path;
    }
}
