/*
 * Checks what the player sees of the map: terrain variants, structures, the block under each tile
 * and the frame around the map. Most tests build a small battle and inspect the nodes that loading
 * it left on the tiles; a few call TileVisuals directly, to see what it does without neighbours or
 * a map. Meshes are compared by reference where tiles should share their scenery, and by
 * measurements elsewhere.
 */
using static Salient.Game.Battle.StructureTypes;
using static Salient.Game.Battle.TileTypes;

namespace Salient.Game.Tests;

public sealed class TileVisualsTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 153)]
    [InlineData(4, 95)]
    public void A_place_has_its_seed(int x, int seed) => Assert.Equal(seed, TileVisuals.SeedRotation(x, 0));

    [Fact]
    public void Every_terrain_and_structure_has_its_look_within_the_triangle_budget()
    {
        using var game = new TestGame();
        foreach (var terrain in Enum.GetValues<TileType>().Where(terrain => terrain != TileType.Water))
        {
            var variants = TerrainArt.Catalog.Find(terrain)!.tilePrefabs;
            Assert.True(variants.Count is 3 or 7, $"{terrain} has {variants.Count} variants");
            Assert.All(variants, variant => Assert.InRange(MeshOf(variant()).Indices.Length / 3, 10, 240));
        }
        // The comparison works both ways: a rail must give null here, since its shape comes from
        // GenerateRail and the neighbours, and any other type must give a model.
        foreach (var type in Enum.GetValues<StructureType>())
            Assert.Equal(type == StructureType.Rail, TileVisuals.GenerateStructure(Vector3.Zero, type, TileType.Plains) is null);
    }

    [Fact]
    public void A_block_stands_under_its_tile_in_a_colour_that_leans_toward_its_neighbours()
    {
        using var game =
            TestGame.Battle(map => map.Terrain(TileType.Snow, [(2, 0), (1, 2), (0, 3)]).Water([(-3, 0)]).River((1, 2), (2, 2)));
        Node block = game.Tile(2, 0).spawnedBaseTile!;
        Assert.Equal(("SnowTileVisual", game.Tile(2, 0).Node), (block.Name, block.Parent));
        Assert.Equal(new Vector3(4, -0.85f, 0), block.Position);
        // A turn by a multiple of 60 degrees lays the hexagon onto itself, so the block still fits
        // its place. The tile with the river, checked next, is not turned.
        Assert.Equal(300, block.EulerAngles.Y);
        Assert.Equal(0, game.Tile(1, 2).spawnedBaseTile!.EulerAngles.Y);
        Assert.Equal(game.Tile(-3, 0).Node, game.Tile(-3, 0).spawnedBaseTile!.Parent);

        var (snow, grass) = (SceneryPaints.SNOW, SceneryPaints.GRASS);
        // The six neighbours of (2, 0) are plains, so the average of all seven colours is (snow +
        // 6 × grass) / 7, and the blend weight says how far the block moves toward it.
        AssertGround(Color.Lerp(snow, (snow + grass * 6) * (1 / 7f), TileFactory.GetBlendWeight(TileType.Snow)), block);
        // Without neighbours there is nothing to lean toward, and the colour stays pure.
        AssertGround(snow, TileVisuals.GenerateBaseTile(Vector3.Zero, null, TileType.Snow, [], [], [], [])!);
    }

    [Fact]
    public void Scenery_makes_room_for_a_unit_but_not_for_one_in_fog()
    {
        using var game = TestGame.Battle(map => map.Fog(0).Land("ger", map.Cells).Country("ger", team: 1).Country("usa", team: 0)
            .Terrain(TileType.Forest, map.Cells).Troop("tank", "usa", at: (-2, 0)).Troop("tank", "ger", at: (3, 0)));
        // A tile's x grows with q + r / 2, so (-3, 2) matches (-2, 0), and (2, 2) matches (3, 0).
        // The first of each pair is empty and serves as the measure for the second, where a tank
        // stands.
        Mesh Scenery(int q, int r) => MeshOf(game.Tile(q, r).spawnedBaseTile!);

        // Tiles two rows apart lie at the same x, and so have the same decoration.
        Assert.NotSame(Scenery(-3, 2), Scenery(-2, 0));
        // The player is "usa", so the German tank is hidden; a clearing in the forest would give
        // it away.
        Assert.Same(Scenery(2, 2), Scenery(3, 0));

        game.Tile(-2, 0).SetOccupiedTroop(null);
        Assert.Same(Scenery(-3, 2), Scenery(-2, 0));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(3)]
    public void The_frame_fits_the_map_and_falls_back_when_no_corners_were_noted(int heightRadius)
    {
        using var game = TestGame.Battle(map => map.Size(5, heightRadius));
        Node sea = game.Map.spawnedBorderCube!;
        Assert.Equal(24, sea.LocalScale.X, 0.001f);
        Assert.Equal(2 * ((heightRadius + 1) * Hex.ROW_SPACING - 0.6f), sea.LocalScale.Z, 0.001f);
        Assert.True(Vector3.Distance(new Vector3(1, -0.21f, 0), sea.Position) < 0.001f);
        Assert.Equal(4, sea.Find("BorderFrame")!.Children.Count());

        // This call gets the same size at either height radius, so it no longer depends on the
        // loaded map.
        Assert.Equal(new Vector3(400, 1, 140.82f), TileVisuals.GenerateBorders().LocalScale);
    }

    [Fact]
    public void On_a_world_map_the_frame_has_no_ends_and_rivers_cross_the_seam_on_the_right_side()
    {
        using var game = TestGame.Battle(map => map.Size(5, 3, wrap: true).River((5, 0), (-5, 0)));
        Assert.Equal(2, game.Map.spawnedBorderCube!.Find("BorderFrame")!.Children.Count());
        // An uncut side would reach 1.5. The river leaves (5, 0) to the east, so that side must be
        // the notched one.
        Assert.Equal(1.3f, MeshOf(game.Tile(5, 0).spawnedBaseTile!).Vertices.Where(v => v.Position.Y < 0)
            .Max(v => v.Position.X), 0.001f);
        // By plain coordinates (5, 0) lies far to the east of (-5, 0); across the seam it is the
        // western neighbour, so the river point is half a tile step west.
        Assert.Equal([game.Tile(-5, 0).Position - Vector3.UnitX], game.Tile(-5, 0).GetRiverPositions());
    }

    static Mesh MeshOf(Node node) => node.Get<MeshRenderer>()!.Mesh;

    static void AssertGround(Color expected, Node block) =>
        Assert.Equal(expected.Packed, block.Get<MeshRenderer>()!.Materials[0].BaseColor.Packed);
}
