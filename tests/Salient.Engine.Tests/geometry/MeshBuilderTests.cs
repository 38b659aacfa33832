/*
 * Checks the meshes that MeshBuilder builds by measuring them: enclosed volume, bounding box and
 * painted area. Each test draws with a pen, calls Build and compares the result with figures
 * worked out by hand. Triangles turns the index list into corner triples with an area vector,
 * which the volume, normal and stripe checks share.
 */
namespace Salient.Engine.Tests;

public class MeshBuilderTests
{
    static readonly (float, float)[] lShape = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// Volumes follow from the arguments: the L has area 3, so 2 deep gives 6. The bevelled square
    /// keeps a middle 1 thick (9) between two frustums of (9 + 1 + 3) / 3 each.
    /// </summary>
    static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Draw, float Volume)> solids = new()
    {
        ["box"] = (pen => pen.Box(1, 2, 3), 6),
        ["roof"] = (pen => pen.Taper(2, 1, 3, 0, 3), 3),
        ["concave prism"] = (pen => pen.Prism(lShape, 2), 6),
        ["prism drawn the other way round"] = (pen => pen.Prism([.. Enumerable.Reverse(lShape)], 2), 6),
        ["profile"] = (pen => pen.Profile(lShape, 2), 6),
        ["bevelled profile"] = (pen => pen.Profile([(0, 0), (3, 0), (3, 3), (0, 3)], 3, bevel: 1), 9 + 2 * 13 / 3f),
        ["cone"] = (pen => pen.Cone(1, 3, sides: 4), 2),
        ["sphere"] = (pen => pen.Sphere(1, sides: 4, bands: 2), 4 / 3f),
        ["rod"] = (pen => pen.Rod(Vector3.Zero, new(0, 3, 4), 1), 10),
        ["mirrored row"] = (pen => pen.Mirror().At(3, 0, 0).Row(3, z: 2).Box(1, 1, 1), 6),
    };

    public static TheoryData<string> SolidNames => [.. solids.Keys];

    // A hole, or a face that looks inward, changes the volume of a solid that stands away from the origin.
    [Theory, MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outward(string name)
    {
        var mesh = solids[name].Draw(new MeshBuilder().At(3, 2, 1).Yaw(30).Pitch(20)).Build();

        // Each triangle spans a signed tetrahedron with the origin, and its volume is a third of
        // this product.
        Assert.Equal(solids[name].Volume, Triangles(mesh).Sum(t => Vector3.Dot(t.First.Position, t.Area)) / 3, 0.001f);
        Assert.All(Triangles(mesh), t => Assert.Equal(1, Vector3.Dot(t.First.Normal, Vector3.Normalize(t.Area)), 0.001f));
    }

    [Fact]
    public void Placements_nest_and_leave_the_outer_pen_alone()
    {
        var outer = new MeshBuilder().At(10, 0, 0).Yaw(90);
        // The returned pen is dropped, yet its box lands in the same mesh: it starts at x = 15 and
        // reaches 18.
        outer.At(0, 0, 5).Pitch(90).Box(2, 3, 2);
        var mesh = outer.Box(2, 1, 2).Build();

        Assert.Equal(0, Vector3.Distance(new(9, -1, -1), mesh.Min), 0.001f);
        Assert.Equal(0, Vector3.Distance(new(18, 1, 1), mesh.Max), 0.001f);
    }

    [Fact]
    public void A_stripe_repaints_only_its_slab_of_one_colour()
    {
        var pen = new MeshBuilder();
        pen.Paint(Color.Green).Box(1, 1, 4).Paint(Color.Black).At(2, 0, 0).Box(1, 1, 4);
        var mesh = pen.Paint(Color.Red).Stripe(Color.Green, Vector3.UnitZ, 0.5f, 1).Build();

        // A triangle counts wholly by its first corner's colour, so the areas fit only if faces
        // are split at the slab's planes. The slab is 0.5 thick around a perimeter of 4, so 2 of
        // the green 18 turn red.
        float AreaOf(Color paint) => Triangles(mesh).Where(t => t.First.Color == paint.Packed).Sum(t => t.Area.Length());
        Assert.Equal([2f, 16f, 18f], [AreaOf(Color.Red), AreaOf(Color.Green), AreaOf(Color.Black)]);
    }

    static IEnumerable<(Vertex First, Vector3 Area)> Triangles(Mesh mesh) =>
        mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3)
            .Select(t => (t[0], Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position) / 2));
}
