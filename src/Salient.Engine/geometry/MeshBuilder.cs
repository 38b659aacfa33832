using System.Diagnostics.Contracts;

namespace Salient.Engine;

/// <summary>
/// Builds flat-shaded, vertex-coloured meshes. A builder is a pen: a colour and one or more places. Painting, moving, turning
/// and repeating each give a new pen on the same mesh and leave the old one as it was, so placements nest by passing pens on.
/// </summary>
/// <example><code>
/// var cart = new MeshBuilder();
/// cart.Paint(wood).At(0, 0.1f, 0).Box(0.4f, 0.2f, 0.8f, bevel: 0.02f);
/// cart.Paint(iron).Mirror().At(0.22f, 0.1f, 0).Row(2, z: 0.5f).Wheel(0.1f, 0.04f);
/// Mesh mesh = cart.Build();
/// </code></example>
public sealed partial class MeshBuilder
{
    readonly Sheet sheet;
    readonly Color color;
    readonly Matrix4x4[] places;

    public MeshBuilder() : this(new Sheet(), Color.White, [Matrix4x4.Identity])
    {
    }

    MeshBuilder(Sheet sheet, Color color, Matrix4x4[] places)
    {
        this.sheet = sheet;
        this.color = color;
        this.places = places;
    }

    [Pure]
    public MeshBuilder Paint(Color paint) => new(sheet, paint, places);

    [Pure]
    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    [Pure]
    public MeshBuilder At(Vector3 offset) => Placed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns from +z toward +x, in degrees.</summary>
    [Pure]
    public MeshBuilder Yaw(float degrees) => Placed(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Dips +z: at 90 degrees an upright shape lies pointing along +z.</summary>
    [Pure]
    public MeshBuilder Pitch(float degrees) => Placed(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Lifts +x: at 90 degrees an upright shape lies pointing along -x.</summary>
    [Pure]
    public MeshBuilder Roll(float degrees) => Placed(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    [Pure]
    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    [Pure]
    public MeshBuilder Scale(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Draws everything twice: as given, and mirrored left to right.</summary>
    [Pure]
    public MeshBuilder Mirror() => Placed(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Draws everything several times, a step apart, the row centred on the pen.</summary>
    [Pure]
    public MeshBuilder Row(int count, float x = 0, float y = 0, float z = 0) =>
        Repeated(count, i => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Draws everything several times, turned evenly about the pen's y axis.</summary>
    [Pure]
    public MeshBuilder Ring(int count) => Repeated(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>Draws everything once under each of the transforms.</summary>
    [Pure]
    public MeshBuilder Placed(params Matrix4x4[] transforms)
    {
        var combined = new Matrix4x4[places.Length * transforms.Length];
        for (int i = 0; i < combined.Length; i++)
            combined[i] = transforms[i % transforms.Length] * places[i / transforms.Length];
        return new(sheet, color, combined);
    }

    /// <summary>One flat face, convex or not, whose corners run clockwise when seen from its front.</summary>
    public MeshBuilder Face(params Vector3[] corners)
    {
        foreach (var piece in Polygon.ConvexPieces(corners))
        {
            foreach (var place in places)
                sheet.Facets.Add(Facet.Placed(piece, place, color));
        }
        return this;
    }

    /// <summary>
    /// Repaints whatever has the colour <paramref name="under"/> within a slab that lies across a direction, between two
    /// distances from the mesh's origin. Faces are cut at the slab's sides, so stripes and camouflage wrap round any shape.
    /// </summary>
    public MeshBuilder Stripe(Color under, Vector3 direction, float from, float to)
    {
        var across = Vector3.Normalize(direction);
        IEnumerable<Facet> Striped(Facet facet) => facet.Color == under ? facet.Striped(across, from, to, color) : [facet];
        sheet.Facets = [.. sheet.Facets.SelectMany(Striped)];
        return this;
    }

    /// <summary>Gives the pen's colour to everything that has the colour <paramref name="under"/>.</summary>
    public MeshBuilder Repaint(Color under) => Stripe(under, Vector3.UnitY, float.MinValue, float.MaxValue);

    /// <summary>Darkens the whole mesh toward y = 0, where the sky's light reaches least.</summary>
    public MeshBuilder DarkenBelow(float height, float darkest = 0.65f)
    {
        sheet.LightAt = y => float.Lerp(darkest, 1, Math.Clamp(y / height, 0, 1));
        return this;
    }

    /// <summary>All that was drawn with this pen and its relatives.</summary>
    public Mesh Build(string name = "Model")
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var (corners, normal, paint) in sheet.Facets)
        {
            for (int i = 2; i < corners.Length; i++)
                indices.AddRange([vertices.Count, vertices.Count + i - 1, vertices.Count + i]);
            foreach (var corner in corners)
                vertices.Add(new Vertex(corner, normal, paint.Shade(sheet.LightAt(corner.Y)).Packed));
        }
        return new Mesh(name, [.. vertices], [.. indices]);
    }

    MeshBuilder Repeated(int count, Func<int, Matrix4x4> place) => Placed([.. Enumerable.Range(0, count).Select(place)]);

    /// <summary>What the pens of one mesh share.</summary>
    sealed class Sheet
    {
        public List<Facet> Facets = [];
        public Func<float, float> LightAt = _ => 1;
    }
}
