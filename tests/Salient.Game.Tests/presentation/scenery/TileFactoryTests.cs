/*
 * Checks the meshes that tile blocks and models are built from: their measurements, and which
 * calls get the same mesh instance back. Sharing is tested by reference, so a mesh that is equal
 * but built anew fails. The tests call the factory directly and read the result through MeshOf.
 */
namespace Salient.Game.Tests;

public sealed class TileFactoryTests : IDisposable
{
    static readonly Mesh box = new MeshBuilder().Box(1, 1, 1).Build();

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own game; disposing
    /// it fails the test on an unexpected logged error.
    /// </summary>
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Blocks_share_one_hexagonal_prism_and_their_trims()
    {
        Mesh template = MeshOf(TileFactory.GenerateHexTile());
        Assert.Same(template, MeshOf(TileFactory.GenerateHexTile()));
        Assert.True(Vector3.Distance(new Vector3(1.5f, 2, MathF.Sqrt(3)), template.Max) < 0.001f);
        // Six sides of two triangles and two hexagonal caps of four: 12 + 8 = 20.
        Assert.Equal(20, template.Indices.Length / 3);

        static Mesh Trim(int neighbors) =>
            MeshOf(TileFactory.InsetBorderTile(TileFactory.GenerateHexTile(), 0.5f, Vector3.UnitZ, 2.7f, neighbors));
        Assert.Same(Trim(4), Trim(4));
        Assert.NotSame(Trim(4), Trim(3));
        Assert.Equal(-0.85f, Trim(4).Max.Z, 0.001f);
    }

    [Fact]
    public void A_river_notches_its_side_and_the_corner_it_ends_at()
    {
        var block = TileFactory.InsetHexSide(TileFactory.GenerateHexTile(), 1.8f, new Vector3(7, 0, 0), 1);
        Assert.Equal(1.3f, MeshOf(block).Max.X, 0.001f);

        TileFactory.InsetHexCorner(block, 1.75f, Vector3.UnitZ, 0.14f);
        // An uncut corner would reach √3 ≈ 1.73 on the Z axis; the notch brings it back to about
        // 1.51. Only vertices at X ≈ 0 count, as those beside the notch may reach further.
        Assert.Equal(1.75f - 0.14f * MathF.Sqrt(3), MeshOf(block).Vertices.Where(v => v.Position is { X: > -0.01f and < 0.01f })
            .Max(v => v.Position.Z), 0.001f);
    }

    [Fact]
    public void Merging_groups_by_material_and_spares_what_moves()
    {
        Material red = new("Red", Color.Red), green = new("Green", Color.Green);
        Node Model(Material first)
        {
            var root = new Node("House");
            (string, Material)[] parts = [("Wall", first), ("Roof", green), ("Door", first), ("Arm", green)];
            foreach (var (name, material) in parts)
                new Node(name, root).Add(new MeshRenderer(box, material));
            new Node("Smoke", new Node("Chimney", root)).Add(new ParticleEmitter { Style = SmokeStyles.Chimney });
            return TileFactory.CombineMeshes(root);
        }

        Node merged = Model(red);
        Assert.Equal("House_Combined", MeshOf(merged).Name);
        Assert.Equal([red, green], merged.Get<MeshRenderer>()!.Materials);
        // Wall and Door share the first material and Roof has the second, hence two boxes and one.
        Assert.Equal([2 * box.Indices.Length, box.Indices.Length], MeshOf(merged).Submeshes.Select(submesh => submesh.Count));

        Node twin = Model(red);
        Assert.Same(MeshOf(merged), MeshOf(twin));
        // Arm stays a node of its own although it has Roof's mesh and material.
        Assert.Equal(["Arm", "Chimney"], twin.Children.Select(child => child.Name));

        // The same shape in other materials must not take the first one's.
        Assert.Equal([green], Model(green).Get<MeshRenderer>()!.Materials);
    }

    static Mesh MeshOf(Node node) => node.Get<MeshRenderer>()!.Mesh;
}
