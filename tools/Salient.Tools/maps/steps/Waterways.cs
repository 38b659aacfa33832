namespace Salient.Tools;

/// <summary>
/// Lays rivers along the edges of the tiles. A corner is known by the sum of the three cells that meet in it, which makes
/// corners whole-numbered too.
/// </summary>
sealed class Waterways(Draft draft)
{
    const int SHORTEST_RIVER = 3;
    const int SHORTEST_RIVER_OF_WORLD = 7;

    /// <summary>From a cell's centre, tripled, to each of its corners; and also from a corner to the next.</summary>
    static readonly Vector2Int[] spokes = [new(2, -1), new(1, -2), new(-1, -1), new(-2, 1), new(-1, 2), new(1, 1)];

    readonly Board board = draft.Board;

    public void Lay()
    {
        int shortest = board.Shape.Wraps ? SHORTEST_RIVER_OF_WORLD : SHORTEST_RIVER;
        bool surveyed = true;
        draft.Script.EachClause("rivers", words => surveyed = !words.Take("off"));
        foreach (GeoPoint[] course in surveyed ? Earth.Rivers.SelectMany(river => river.Lines) : [])
        {
            Vector2[] line = draft.Projection.ToPlane(course);
            if (line.Any(point => board.Under(point) is not null) && CornersAlong(line) is var corners
                && corners.Count > shortest)
                Lay(corners);
        }
        draft.Script.EachClause("river", words => Lay(CornersAlong(draft.Places.Line(words, least: 2))));
    }

    /// <summary>The corners that follow a line, without the loops that its bends would make.</summary>
    static List<Vector2Int> CornersAlong(IReadOnlyList<Vector2> line)
    {
        List<Vector2Int> corners = [NearestCorner(line[0])];
        foreach (Vector2Int goal in Board.Trace(line).Select(NearestCorner))
        {
            while (corners[^1] != goal)
            {
                Vector2Int next = NextTo(corners[^1]).MinBy(corner => Vector2.DistanceSquared(PointOf(corner), PointOf(goal)));
                if (corners.IndexOf(next) is >= 0 and var visited)
                    corners.RemoveRange(visited, corners.Count - visited);
                corners.Add(next);
            }
        }
        return corners;
    }

    static Vector2 PointOf(Vector2Int corner) => Board.Centre(corner) / 3;

    static Vector2Int NearestCorner(Vector2 point)
    {
        Vector2Int cell = Board.CellAt(point);
        return spokes.Select(spoke => cell + cell + cell + spoke)
            .MinBy(corner => Vector2.DistanceSquared(PointOf(corner), point));
    }

    static IEnumerable<Vector2Int> SpokesAt(Vector2Int corner) => spokes.Where(spoke => (corner.x - spoke.x) % 3 == 0);

    static IEnumerable<Vector2Int> NextTo(Vector2Int corner) => SpokesAt(corner).Select(spoke => corner + spoke);

    IEnumerable<Plot> PlotsAt(Vector2Int corner) =>
        SpokesAt(corner).Select(spoke => board.At(new((corner.x - spoke.x) / 3, (corner.y - spoke.y) / 3))).OfType<Plot>();

    bool TouchesSea(Vector2Int corner) => PlotsAt(corner).Any(plot => plot.IsSea);

    /// <summary>One more corner for a river that ends just short of the coast.</summary>
    IEnumerable<Vector2Int> Mouth(Vector2Int end) => TouchesSea(end) ? [] : NextTo(end).Where(TouchesSea).Take(1);

    void Lay(List<Vector2Int> corners)
    {
        List<Vector2Int> course = [.. Mouth(corners[0]), .. corners, .. Mouth(corners[^1])];
        foreach (var (from, to) in course.Zip(course.Skip(1)))
        {
            if (PlotsAt(from).Intersect(PlotsAt(to)).ToList() is [{ IsSea: false } a, { IsSea: false } b]
                && (a.IsInPlay || b.IsInPlay) && !board.Rivers.Contains((a, b)) && !board.Rivers.Contains((b, a)))
            {
                board.Rivers.Add((a, b));
            }
        }
    }
}
