namespace Salient.Engine;

/// <summary>A closed, flat-sided body from which convex bodies can be cut away. Cuts show the colour of the cutter.</summary>
public sealed class Solid
{
    /// <summary>Points nearer to a plane than this lie in it.</summary>
    const float FLAT = 0.0001f;

    /// <summary>The volume, as convex cells that do not overlap. Their planes face outward.</summary>
    readonly List<Plane[]> cells;

    readonly List<Side> skin;

    Solid(List<Plane[]> cells, List<Side> skin) => (this.cells, this.skin) = (cells, skin);

    /// <summary>The body of a closed convex mesh at a placement that does not mirror it.</summary>
    public static Solid Convex(Mesh mesh, Matrix4x4 placement)
    {
        var corners = Array.ConvertAll(mesh.Vertices, vertex => Vector3.Transform(vertex.Position, placement));
        var planes = new List<Plane>();
        var colors = new List<uint>();
        foreach (var triangle in mesh.Indices.Chunk(3))
        {
            var plane = Plane.CreateFromVertices(corners[triangle[0]], corners[triangle[1]], corners[triangle[2]]);
            if (planes.Exists(known => Vector3.Dot(known.Normal, plane.Normal) > 1 - FLAT))
                continue;

            planes.Add(plane);
            colors.Add(mesh.Vertices[triangle[0]].Color);
        }

        // Sides are cut from whole planes rather than taken as triangles, so that each stays in one piece.
        var centre = corners.Aggregate(Vector3.Add) / corners.Length;
        float reach = corners.Max(corner => Vector3.Distance(corner, centre));
        Plane[] bounds = [.. planes];
        Side SideIn(Plane plane, int index) => new(Within(Sheet(plane, centre, reach), bounds), plane, colors[index]);
        return new Solid([bounds], [.. bounds.Select(SideIn)]);
    }

    /// <summary>What is left when a convex body is taken out of this one.</summary>
    public Solid Minus(Solid cutter)
    {
        if (cutter.cells is not [var bounds])
            throw new ArgumentException("Only a convex body can cut.", nameof(cutter));
        if (skin.Count == 0)
            return this;

        // The plane that faces the bulk of the body goes first: it splits off most of it in one piece.
        var bulk = skin.SelectMany(side => side.Corners).Aggregate(Vector3.Add) / skin.Sum(side => side.Corners.Length);
        Plane[] knives = [.. bounds.OrderByDescending(plane => Plane.DotCoordinate(plane, bulk))];

        var keptSkin = skin.SelectMany(side => Outside(side, knives));
        var cutFaces = cutter.skin.SelectMany(side => cells.Select(cell => Imprint(side, cell)));
        return new Solid(
            [.. cells.SelectMany(cell => Outside(cell, knives))],
            [.. keptSkin.Concat(cutFaces).Where(side => side.Corners.Length > 0)]);
    }

    public Mesh ToMesh(string name)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var (corners, plane, color) in skin)
        {
            for (int i = 2; i < corners.Length; i++)
                indices.AddRange([vertices.Count, vertices.Count + i - 1, vertices.Count + i]);
            vertices.AddRange(corners.Select(corner => new Vertex(corner, plane.Normal, color)));
        }
        return new Mesh(name, [.. vertices], [.. indices]);
    }

    /// <summary>The piece of a cutter's side that has the cell's material right outside it, turned to face the hollow.</summary>
    static Side Imprint(Side side, Plane[] cell)
    {
        bool flush = cell.Any(plane => Vector3.Dot(plane.Normal, side.Plane.Normal) > 1 - FLAT && plane.D > side.Plane.D - FLAT);
        return new Side(flush ? [] : [.. Enumerable.Reverse(Within(side.Corners, cell))], Flip(side.Plane), side.Color);
    }

    static IEnumerable<Side> Outside(Side side, Plane[] knives)
    {
        if (Within(side.Corners, knives).Length == 0)
        {
            yield return side;
            yield break;
        }

        var rest = side.Corners;
        foreach (var knife in knives)
        {
            if (rest.Any(corner => Plane.DotCoordinate(knife, corner) > FLAT))
                yield return side with { Corners = Behind(rest, Flip(knife)) };
            rest = Behind(rest, knife);
        }
    }

    static IEnumerable<Plane[]> Outside(Plane[] cell, Plane[] knives)
    {
        if (Tighten([.. cell, .. knives]).Length == 0)
            return [cell];
        return knives.Select((knife, i) => Tighten([Flip(knife), .. knives[..i], .. cell])).Where(piece => piece.Length > 0);
    }

    /// <summary>The planes that really bound a cell: none when it is empty or a mere sliver.</summary>
    static Plane[] Tighten(Plane[] cell)
    {
        const float ANY_BODY = 100;
        const float THINNEST = 10 * FLAT;
        var shrunk = Array.ConvertAll(cell, plane => new Plane(plane.Normal, plane.D + THINNEST));
        return [.. cell.Where((_, i) => Within(Sheet(shrunk[i], Vector3.Zero, ANY_BODY), shrunk).Length > 0)];
    }

    static Vector3[] Within(Vector3[] outline, ReadOnlySpan<Plane> planes)
    {
        for (int i = 0; i < planes.Length && outline.Length > 0; i++)
            outline = Behind(outline, planes[i]);
        return outline;
    }

    /// <summary>The piece of a convex outline that lies behind or in a plane; empty when it has no area.</summary>
    static Vector3[] Behind(Vector3[] outline, Plane plane)
    {
        Span<float> heights = stackalloc float[outline.Length];
        var (anyBefore, anyBehind) = (false, false);
        for (int i = 0; i < outline.Length; i++)
        {
            heights[i] = Plane.DotCoordinate(plane, outline[i]);
            anyBefore |= heights[i] > FLAT;
            anyBehind |= heights[i] < -FLAT;
        }
        if (!anyBefore)
            return outline;
        if (!anyBehind)
            return [];

        var kept = new List<Vector3>(outline.Length + 1);
        for (int i = 0; i < outline.Length; i++)
        {
            int next = (i + 1) % outline.Length;
            if (heights[i] <= FLAT)
                kept.Add(outline[i]);
            if (MathF.Min(heights[i], heights[next]) < -FLAT && MathF.Max(heights[i], heights[next]) > FLAT)
                kept.Add(Vector3.Lerp(outline[i], outline[next], heights[i] / (heights[i] - heights[next])));
        }
        return [.. kept];
    }

    /// <summary>A square in the plane that covers all within reach of a point.</summary>
    static Vector3[] Sheet(Plane plane, Vector3 near, float reach)
    {
        var normal = plane.Normal;
        var middle = near - normal * Plane.DotCoordinate(plane, near);
        var across = Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized() * reach;
        var up = Vector3.Cross(normal, across);
        return [middle - across - up, middle + across - up, middle + across + up, middle - across + up];
    }

    static Plane Flip(Plane plane) => new(-plane.Normal, -plane.D);

    readonly record struct Side(Vector3[] Corners, Plane Plane, uint Color);
}
