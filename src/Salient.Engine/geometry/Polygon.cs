namespace Salient.Engine;

/// <summary>Arithmetic on flat outlines, convex or not, given in either direction.</summary>
static class Polygon
{
    const float TINY = 1e-10f;

    /// <summary>The outline's normal, twice its area long. It is steady for outlines that are not quite flat.</summary>
    public static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    /// <summary>The outline itself when it is convex, else the triangles that cover it; nothing when it has no area.</summary>
    public static List<Vector3[]> ConvexPieces(Vector3[] outline)
    {
        Vector3[] corners = WithoutRepeats(outline);
        var normal = AreaNormal(corners);
        if (normal.Length() < TINY)
            return [];

        normal = Vector3.Normalize(normal);
        return IsConvex(corners, normal) ? [corners] : Triangles([.. corners], normal);
    }

    /// <summary>What is left of a convex outline beyond a distance along a direction.</summary>
    public static Vector3[] Beyond(Vector3[] corners, Vector3 direction, float distance)
    {
        List<Vector3> kept = [];
        for (int i = 0; i < corners.Length; i++)
        {
            var (here, next) = (corners[i], corners[(i + 1) % corners.Length]);
            var (hereBy, nextBy) = (Vector3.Dot(here, direction) - distance, Vector3.Dot(next, direction) - distance);
            if (hereBy >= 0)
                kept.Add(here);
            if (hereBy * nextBy < 0)
                kept.Add(Vector3.Lerp(here, next, hereBy / (hereBy - nextBy)));
        }
        return [.. kept];
    }

    /// <summary>The outline with every edge moved inward by the same distance.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        float side = MathF.Sign(AreaNormal([.. outline.Select(point => new Vector3(point, 0))]).Z);
        Vector2 Inward(Vector2 edge) => side * Vector2.Normalize(new Vector2(-edge.Y, edge.X));

        var inset = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            var before = Inward(outline[i] - outline[(i + outline.Length - 1) % outline.Length]);
            var after = Inward(outline[(i + 1) % outline.Length] - outline[i]);

            // The floor keeps a needle-sharp corner from shooting through the far side.
            inset[i] = outline[i] + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.25f);
        }
        return inset;
    }

    static Vector3[] WithoutRepeats(Vector3[] outline)
    {
        var (corners, count) = (new Vector3[outline.Length], 0);
        for (int i = 0; i < outline.Length; i++)
        {
            if (outline[i] != outline[(i + 1) % outline.Length])
                corners[count++] = outline[i];
        }
        return count == corners.Length ? corners : corners[..count];
    }

    static bool IsConvex(Vector3[] ring, Vector3 normal)
    {
        for (int i = 0; i < ring.Length; i++)
        {
            if (Turn([ring[i], ring[(i + 1) % ring.Length], ring[(i + 2) % ring.Length]], normal) <= -TINY)
                return false;
        }
        return true;
    }

    static List<Vector3[]> Triangles(List<Vector3> left, Vector3 normal)
    {
        List<Vector3[]> triangles = [];
        while (left.Count > 2)
        {
            // An outline that crosses itself runs out of ears; clipping its first corner regardless at least ends.
            int tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => CanClip(Ear(left, i), left, normal));
            if (Turn(Ear(left, tip), normal) > TINY)
                triangles.Add(Ear(left, tip));
            left.RemoveAt(tip);
        }
        return triangles;
    }

    static Vector3[] Ear(List<Vector3> ring, int tip) =>
        [ring[(tip + ring.Count - 1) % ring.Count], ring[tip], ring[(tip + 1) % ring.Count]];

    static bool CanClip(Vector3[] ear, List<Vector3> ring, Vector3 normal) =>
        Turn(ear, normal) > -TINY && !ring.Except(ear).Any(point => Holds(ear, point, normal));

    static bool Holds(Vector3[] triangle, Vector3 point, Vector3 normal) =>
        Enumerable.Range(0, 3).All(i => Turn([triangle[i], triangle[(i + 1) % 3], point], normal) >= 0);

    static float Turn(ReadOnlySpan<Vector3> triangle, Vector3 normal) => Vector3.Dot(AreaNormal(triangle), normal);
}
