/*
 * Holds a map's plots by hexagonal cell and answers questions of distance, reach and route. The
 * constructor makes a plot for each cell of the shape and links neighbours, and Flood and Route
 * then walk those links alone. Other lookups go through At, which wraps the cell as the shape
 * demands and gives null off the board. Points on the plane are turned into cells first, which is
 * how lines and surroundings become plots.
 */
namespace Salient.Tools;

/// <summary>A map in the making: its plots and rivers, and the ways of finding things on it.</summary>
sealed class Board
{
    readonly Dictionary<Vector2Int, Plot> byCell;

    public Board(MapShape shape)
    {
        Shape = shape;
        Plots = [.. shape.Cells().Select(cell => new Plot(cell))];
        byCell = Plots.ToDictionary(plot => plot.cell);
        // Linking needs the shape and the finished lookup, because At uses both. Steps off the
        // board give null and are dropped, so plots at an edge have fewer neighbours.
        foreach (Plot plot in Plots)
            plot.neighbours.AddRange(Hex.Directions.Select(step => At(plot.cell + step)).OfType<Plot>());
    }

    public MapShape Shape { get; }

    public List<Plot> Plots { get; }

    public List<(Plot A, Plot B)> Rivers { get; } = [];

    public IEnumerable<Plot> Land => Plots.Where(plot => !plot.IsSea);

    public IEnumerable<Plot> Cities => Plots.Where(plot => plot.city is not null);

    /// <summary>
    /// The plane's Y is the Z of the hex grid; CellAt converts back with a height of 0.
    /// </summary>
    public static Vector2 Centre(Vector2Int cell) => Hex.Centre(cell) is var centre ? new(centre.X, centre.Z) : default;

    public static Vector2Int CellAt(Vector2 point) => Hex.CellAt(new(point.X, 0, point.Y));

    /// <summary>Points close together along a line.</summary>
    public static IEnumerable<Vector2> Trace(IReadOnlyList<Vector2> line)
    {
        const float STEP = 0.1f;
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            // The extra step keeps the spacing below STEP and avoids dividing by zero: a length of
            // 0.25 gives 3 steps, at 0, 1/3 and 2/3. The end is left to the next stretch or to the
            // last line, which needs at least one point.
            int steps = (int)(Vector2.Distance(from, to) / STEP) + 1;
            for (int step = 0; step < steps; step++)
                yield return Vector2.Lerp(from, to, (float)step / steps);
        }
        yield return line[^1];
    }

    /// <summary>The plots that can be reached from the seeds, nearest first, each with the seed that reached it.</summary>
    public static IEnumerable<(Plot Plot, Plot Seed, int Steps)> Flood(
        IEnumerable<Plot> seeds, Func<Plot, Plot, bool>? mayStep = null)
    {
        // A breadth-first search from all seeds at once: on equal steps a plot goes to the seed
        // whose search was queued earlier. The seeds themselves are not put to mayStep.
        var frontier = new Queue<(Plot Plot, Plot Seed, int Steps)>(seeds.Select(seed => (seed, seed, 0)));
        HashSet<Plot> reached = [.. frontier.Select(each => each.Plot)];
        while (frontier.TryDequeue(out var current))
        {
            yield return current;
            foreach (Plot next in current.Plot.neighbours)
            {
                // Without a mayStep the call gives null, which differs from false, so every step
                // is allowed. The test precedes Add so that a plot refused from one side can still
                // be reached from another.
                if (mayStep?.Invoke(current.Plot, next) != false && reached.Add(next))
                    frontier.Enqueue((next, current.Seed, current.Steps + 1));
            }
        }
    }

    /// <summary>The cheapest way over land with both ends included, or null when there is none.</summary>
    public static List<Plot>? Route(Plot start, Plot end, Func<Plot, double> cost)
    {
        // A plot's way is fixed when it is first found. That is the cheapest as long as costs are
        // not negative, because the cost depends only on the plot entered and plots leave the
        // queue in order of cost. TryAdd must stay the last condition, or sea plots would be
        // marked as reached.
        var frontier = new PriorityQueue<Plot, double>([(start, 0)]);
        var cameFrom = new Dictionary<Plot, Plot> { [start] = start };
        while (!cameFrom.ContainsKey(end) && frontier.TryDequeue(out Plot? current, out double spent))
        {
            foreach (Plot next in current.neighbours.Where(
                next => next.IsInPlay && !next.IsSea && cameFrom.TryAdd(next, current)))
                frontier.Enqueue(next, spent + cost(next));
        }
        if (!cameFrom.ContainsKey(end))
            return null;

        // Built backwards, so the list runs from end to start.
        List<Plot> way = [end];
        while (way[^1] != start)
            way.Add(cameFrom[way[^1]]);
        return way;
    }

    /// <summary>Picks plots one by one, each as far as possible from those picked or taken before.</summary>
    public IEnumerable<Plot> Scatter(IEnumerable<Plot> candidates, IEnumerable<Plot> taken)
    {
        List<Plot> others = [.. taken];
        // Maps each candidate to its distance from the nearest plot taken. With none taken, all
        // begin equal at int.MaxValue.
        var room = candidates.ToDictionary(
            plot => plot, plot => others.Select(other => Steps(plot, other)).DefaultIfEmpty(int.MaxValue).Min());
        while (room.Count > 0)
        {
            // Chance decides between plots that are equally far.
            Plot picked = room.MaxBy(each => each.Value + each.Key.Chance(0)).Key;
            // Only the new pick can shorten a distance: a plot with 5 to its nearest, but 3 from
            // the pick, drops to 3.
            room = room.Where(each => each.Key != picked)
                .ToDictionary(each => each.Key, each => Math.Min(each.Value, Steps(each.Key, picked)));
            yield return picked;
        }
    }

    public Plot? At(Vector2Int cell) => byCell.GetValueOrDefault(Shape.Wrap(cell));

    public Plot? Under(Vector2 point) => At(CellAt(point));

    public int Steps(Plot a, Plot b) => Shape.Distance(a.cell, b.cell);

    /// <summary>
    /// Trace's points lie close together, so many fall on the same plot; Distinct leaves one of
    /// each.
    /// </summary>
    public IEnumerable<Plot> Along(IReadOnlyList<Vector2> line) => Trace(line).Select(Under).OfType<Plot>().Distinct();

    /// <summary>The plots in play within some steps of a point, nearest first.</summary>
    public IEnumerable<Plot> Around(Vector2 point, int steps)
    {
        Vector2Int middle = CellAt(point);
        IEnumerable<int> span = Enumerable.Range(-steps, 2 * steps + 1);
        // With 1 step, 7 of the 9 offsets are near enough. Sorting comes before At wraps the
        // cells, so distances are measured to where each cell lies beside the point.
        return span.SelectMany(
            dq => span.Where(dr => Hex.Distance(dq, dr) <= steps).Select(dr => middle + new Vector2Int(dq, dr)))
            .OrderBy(cell => Vector2.DistanceSquared(Centre(cell), point))
            .Select(At).OfType<Plot>().Where(plot => plot.IsInPlay);
    }
}
