namespace Salient.Engine;

// Every shape is closed. Unless it says otherwise it stands on the origin: centred in x and z, rising along y.
public sealed partial class MeshBuilder
{
    /// <summary>A box; a bevel cuts its upright and top edges, which then catch the light.</summary>
    public MeshBuilder Box(float width, float height, float length, float bevel = 0) =>
        Prism(Rectangle(width, length, bevel), height, bevel: bevel);

    /// <summary>A box whose top has another size, and is shifted along z: a roof, a sloped hull, a pyramid.</summary>
    public MeshBuilder Taper(float width, float height, float length, float topWidth, float topLength, float shift = 0,
        float bevel = 0) =>
        Loft(Level(Rectangle(width, length, bevel), 0), Level(Rectangle(topWidth, topLength, bevel), height, shift));

    /// <summary>A ground plan of (x, z) points raised to a height; the top may be scaled, and its edge bevelled.</summary>
    public MeshBuilder Prism((float X, float Z)[] plan, float height, float topScale = 1, float bevel = 0)
    {
        var bottom = Points(plan);
        Vector2[] top = [.. bottom.Select(point => point * topScale)];
        return bevel > 0
            ? Loft(Level(bottom, 0), Level(top, height - bevel), Level(Polygon.Inset(top, bevel * 0.8f), height))
            : Loft(Level(bottom, 0), Level(top, height));
    }

    /// <summary>A side view of (z, y) points given a width, centred in x; a bevel cuts the edges of both sides.</summary>
    public MeshBuilder Profile((float Z, float Y)[] side, float width, float bevel = 0)
    {
        static Vector3[] Slice(Vector2[] points, float x) => [.. points.Select(point => new Vector3(x, point.Y, point.X))];

        var outline = Points(side);
        float half = width / 2;
        if (bevel <= 0)
            return Loft(Slice(outline, -half), Slice(outline, half));

        var inset = Polygon.Inset(outline, bevel);
        return Loft(Slice(inset, -half), Slice(outline, bevel - half), Slice(outline, half - bevel), Slice(inset, half));
    }

    /// <summary>A line of (radius, y) points spun about the y axis.</summary>
    public MeshBuilder Lathe(int sides, params (float Radius, float Y)[] line) =>
        Loft([.. line.Select(point => Level(Circle(point.Radius, sides), point.Y))]);

    public MeshBuilder Cylinder(float radius, float height, int sides = 8, float? topRadius = null) =>
        Lathe(sides, (radius, 0), (topRadius ?? radius, height));

    public MeshBuilder Cone(float radius, float height, int sides = 8) => Cylinder(radius, height, sides, topRadius: 0);

    /// <summary>A ball centred on the origin.</summary>
    public MeshBuilder Sphere(float radius, int sides = 8, int bands = 4) => Lathe(sides, Meridian(radius, -90, bands));

    /// <summary>The upper half of a ball.</summary>
    public MeshBuilder Dome(float radius, int sides = 8, int bands = 2) => Lathe(sides, Meridian(radius, 0, bands));

    /// <summary>A disc centred on the origin, with its axle along x.</summary>
    public MeshBuilder Wheel(float radius, float width, int sides = 8)
    {
        Roll(90).At(0, -width / 2, 0).Cylinder(radius, width, sides);
        return this;
    }

    /// <summary>A round bar between two points: a mast, a strut, a barrel, a limb.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 4, float? endRadius = null)
    {
        var along = Vector3.Normalize(to - from);
        var across = Vector3.Normalize(Vector3.Cross(along, MathF.Abs(along.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ));
        var up = Vector3.Cross(across, along);
        Vector3[] End(Vector3 centre, float size) => [.. Circle(size, sides).Select(p => centre + across * p.X + up * p.Y)];
        return Loft(End(from, radius), End(to, endRadius ?? radius));
    }

    /// <summary>A skin over outlines that have the same number of points, closed at both ends.</summary>
    public MeshBuilder Loft(params Vector3[][] sections)
    {
        List<Vector3[]> faces = [[.. Enumerable.Reverse(sections[0])], sections[^1]];
        foreach (var (near, far) in sections.Zip(sections.Skip(1)))
        {
            for (int i = 0; i < near.Length; i++)
            {
                int next = (i + 1) % near.Length;
                faces.Add([near[i], near[next], far[next], far[i]]);
            }
        }

        // The outlines may run either way round: a negative volume shows that the skin is inside out.
        bool insideOut = faces.Sum(face => Vector3.Dot(face[0] - sections[0][0], Polygon.AreaNormal(face))) < 0;
        foreach (var face in faces)
            Face(insideOut ? [.. Enumerable.Reverse(face)] : face);
        return this;
    }

    /// <summary>A flat patch of (x, z) points seen from above only: a marking, a road, a field.</summary>
    public MeshBuilder Patch(params (float X, float Z)[] plan)
    {
        var corners = Level(Points(plan), 0);
        if (Polygon.AreaNormal(corners).Y < 0)
            Array.Reverse(corners);
        return Face(corners);
    }

    /// <summary>A rectangular <see cref="Patch"/>.</summary>
    public MeshBuilder Plate(float width, float length) => Patch(Rectangle(width, length, 0));

    /// <summary>A round <see cref="Patch"/>.</summary>
    public MeshBuilder Disc(float radius, int sides = 8) => Patch([.. Circle(radius, sides).Select(point => (point.X, point.Y))]);

    /// <summary>The whole of a plan that is the same left and right, from its right half.</summary>
    public static (float X, float Z)[] Symmetric(params (float X, float Z)[] right) =>
        [.. right, .. right.Where(point => point.X != 0).Select(point => (-point.X, point.Z)).Reverse()];

    static (float, float)[] Rectangle(float width, float length, float corner)
    {
        var (x, z) = (width / 2, length / 2);
        return corner > 0
            ? Symmetric((x - corner, z), (x, z - corner), (x, corner - z), (x - corner, -z))
            : [(x, z), (x, -z), (-x, -z), (-x, z)];
    }

    /// <summary>Starts half a step round, so that flat sides, not corners, face along the axes.</summary>
    static Vector2[] Circle(float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / sides))
            .Select(angle => new Vector2(angle.Sin, angle.Cos) * radius)];

    static (float, float)[] Meridian(float radius, float fromDegrees, int bands) =>
        [.. Enumerable.Range(0, bands + 1).Select(i => float.SinCosPi(float.Lerp(fromDegrees, 90, (float)i / bands) / 180))
            .Select(angle => (angle.CosPi * radius, angle.SinPi * radius))];

    static Vector2[] Points((float, float)[] pairs) => [.. pairs.Select(pair => new Vector2(pair.Item1, pair.Item2))];

    static Vector3[] Level((float, float)[] plan, float y, float shift = 0) => Level(Points(plan), y, shift);

    static Vector3[] Level(Vector2[] plan, float y, float shift = 0) =>
        [.. plan.Select(point => new Vector3(point.X, y, point.Y + shift))];
}
