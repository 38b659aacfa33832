namespace Salient.Game.Presentation;

/// <summary>
/// The solid geometry of the map: a tile's six-sided block and the cuts made in it. Blocks are shaped at the origin at unit
/// scale, and every shape is made once for the whole process.
/// </summary>
public static partial class TileFactory
{
    const float QUANT = 1000;
    const float CUBE_SIZE = 4;
    const float SLAB_DISTANCE = 2;
    const float SLAB_SIZE = 5;
    const float SLAB_HEADING = 30;
    const float CORNER_CUTTER_HEIGHT = 10;

    static readonly Dictionary<Mesh, Solid> solids = [];
    static readonly Dictionary<Cut, Mesh> cuts = [];
    static readonly Dictionary<(int X, int Y, int Z, int Kind), Mesh> borderTiles = [];

    static readonly Mesh groundCube = Cube(Color.White);
    static readonly Mesh soilCube = Cube(SceneryPaints.BANK_SHADE);
    static Mesh? hexTemplate;

    /// <summary>A prism 4 high whose flat sides are 1.5 from its centre, with a corner toward +z.</summary>
    public static Node GenerateHexTile()
    {
        var tile = new Node("HexTile");
        tile.Add(new MeshRenderer(hexTemplate ??= CarveHexTemplate()));
        return tile;
    }

    /// <summary>Cuts away the band of the given depth whose middle lies at an offset toward the target.</summary>
    public static Node InsetHexSide(Node hexTile, float offset, Vector3 target, float scale)
    {
        var place = target.Normalized() * offset;
        return Subtract(hexTile, place, scale, isCorner: false);
    }

    /// <summary>Cuts a small hexagonal notch at an offset toward the target.</summary>
    public static Node InsetHexCorner(Node hexTile, float offset, Vector3 target, float hexScale) =>
        Subtract(hexTile, target.Normalized() * offset, hexScale, isCorner: true);

    /// <summary>Trims an uncut block along the map's edge.</summary>
    public static Node InsetBorderTile(Node hexTile, float offset, Vector3 target, float scale, int neighborCount)
    {
        var renderer = hexTile.Get<MeshRenderer>()!;
        var place = target.Normalized() * offset;
        var key = (Quant(place.X), Quant(place.Y), Quant(place.Z), neighborCount + Mathf.RoundToInt(scale * 100));
        if (!borderTiles.TryGetValue(key, out var trimmed))
            borderTiles[key] = trimmed = Carve(renderer.Mesh, [SideCutter(place, scale)]);
        renderer.Mesh = trimmed;
        return hexTile;
    }

    /// <summary>Six cubes around a centre, each facing it.</summary>
    public static List<Node> SpawnRadialCubes(Vector3 center, float radius, Vector3 cubeScale,
        float angleOffsetDeg, Material? cubeMaterial)
    {
        var cubes = new List<Node>();
        for (int i = 0; i < Hex.SIDES; i++)
        {
            var direction = Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(i * 60 + angleOffsetDeg));
            cubes.Add(SpawnRelativeCube(center, direction * radius, cubeScale, cubeMaterial));
            cubes[i].Name = $"RadialCube_{i + 1}";
        }
        return cubes;
    }

    /// <summary>A cube at an offset from a point, facing that point.</summary>
    public static Node SpawnRelativeCube(Vector3 start, Vector3 relativeOffset, Vector3 cubeScale, Material? cubeMaterial)
    {
        var cube = new Node("RelativeCube") { LocalPosition = start + relativeOffset, LocalScale = cubeScale };
        cube.LookAt(start);
        cube.Add(new MeshRenderer(soilCube, cubeMaterial ?? Material.Painted));
        return cube;
    }

    /// <summary>A length in thousandths, for use in keys.</summary>
    public static int Quant(float v) => Mathf.RoundToInt(v * QUANT);

    static Mesh CarveHexTemplate()
    {
        var slabs = SpawnRadialCubes(Vector3.Zero, SLAB_DISTANCE, new Vector3(SLAB_SIZE, SLAB_SIZE, 1), SLAB_HEADING, null);
        return Carve(Solid.Convex(groundCube, Matrix4x4.CreateScale(CUBE_SIZE)), slabs);
    }

    static Node Subtract(Node hexTile, Vector3 place, float size, bool isCorner)
    {
        var renderer = hexTile.Get<MeshRenderer>()!;
        var cut = new Cut(renderer.Mesh, Quant(place.X), Quant(place.Y), Quant(place.Z), size, isCorner);
        if (!cuts.TryGetValue(cut, out var result))
            cuts[cut] = result = Carve(renderer.Mesh, [isCorner ? CornerCutter(place, size) : SideCutter(place, size)]);
        renderer.Mesh = result;
        return hexTile;
    }

    static Node SideCutter(Vector3 place, float depth) =>
        SpawnRelativeCube(Vector3.Zero, place, new Vector3(SLAB_SIZE, SLAB_SIZE, depth), null);

    static Node CornerCutter(Vector3 place, float hexScale)
    {
        var cutter = GenerateHexTile();
        cutter.LocalScale = new Vector3(hexScale, CORNER_CUTTER_HEIGHT, hexScale);
        cutter.LocalPosition = place;
        return cutter;
    }

    static Mesh Carve(Mesh block, List<Node> cutters) => Carve(solids[block], cutters);

    /// <summary>Takes the cutters out of a body one after the other, and uses them up.</summary>
    static Mesh Carve(Solid body, List<Node> cutters)
    {
        foreach (var cutter in cutters)
        {
            body = body.Minus(Solid.Convex(cutter.Get<MeshRenderer>()!.Mesh, cutter.LocalToWorld));
            cutter.DestroyNow();
        }
        var mesh = body.ToMesh("HexTile");
        solids[mesh] = body;
        return mesh;
    }

    static Mesh Cube(Color color) => new MeshBuilder().Paint(color).At(0, -0.5f, 0).Box(1, 1, 1).Build();

    readonly record struct Cut(Mesh Before, int X, int Y, int Z, float Size, bool IsCorner);
}
