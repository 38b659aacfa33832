/*
 * Builds the terrain catalog and the procedural scenery that stands on its blocks. While the
 * static fields initialise, each land terrain pairs a ground material with a landscape and gets
 * factories for its tile variants, its backdrop and its fringe. Nothing is drawn at that point:
 * each factory holds a lazy mesh, also kept in a shared list. A mesh is drawn when its factory is
 * first called, or earlier through DrawAll, and every later node reuses it.
 */
using static Salient.Game.Art.SceneryPaints;
using static Salient.Game.Battle.TileTypes;

namespace Salient.Game.Art;

/// <summary>The game's terrain catalog: which landscape, in which colours, each terrain is.</summary>
public static class TerrainArt
{
    /// <summary>The height of an unscaled block's top face.</summary>
    const float BLOCK_TOP = 2;

    /// <summary>Whatever lies lower than this over the unscaled block is a patch of its ground.</summary>
    const float PATCH_HEIGHT = 0.014f;

    /// <summary>
    /// Shared by the entries that Entry builds; the water entry is written out by hand and doesn't
    /// set it.
    /// </summary>
    const float BLEND_WEIGHT = 0.3f;

    /// <summary>
    /// The landscapes read these colours while Catalog is being initialised. Static initialisers
    /// run in textual order, so below Catalog they would still hold their default value.
    /// </summary>
    static readonly Color sandstone = Color.Hex(0xC98A55);
    static readonly Color granite = Color.Hex(0x92969C);
    static readonly Color ochre = Color.Hex(0xA8805A);

    /// <summary>Heading and size of what stands behind a unit: tall at the back, nothing in front.</summary>
    static readonly (float Heading, float Size)[] backdrop = [(-4, 1.3f), (-44, 1), (40, 1.1f), (-80, 0.7f), (76, 0.65f)];

    /// <summary>The corners, where neither tracks nor buildings go.</summary>
    static readonly (float Heading, float Size)[] fringe =
        [(0, 0.75f), (-60, 0.7f), (60, 0.7f), (-120, 0.55f), (120, 0.55f), (180, 0.45f)];

    /// <summary>
    /// Must stay above Catalog, whose initialiser reaches Template and adds here; declared later,
    /// the list would still be null then.
    /// </summary>
    static readonly List<Lazy<Mesh>> drawings = [];

    public static TileTypeCatalog Catalog { get; } = new()
    {
        baseTileMaterial = new Material("Ground", GRASS),
        baseTiles =
        [
            Entry(TileType.Plains, 7, Landscapes.Open(GRASS, Color.Hex(0x79AE4A), Broadleaf)),
            Entry(TileType.Forest, 7, Landscapes.Woods(Color.Hex(0x6C9646), Color.Hex(0x486F37), MixedWood)),
            Entry(TileType.Hills, 7, Landscapes.Hills(GRASS, Color.Hex(0xA6B95E), Broadleaf)),
            Entry(TileType.Mountain, 7,
                Landscapes.Mountain(Color.Hex(0x7C9A54), new(Color.Hex(0x738C4C), ROCK, ROCK.Shade(1.42f)), Fir)),
            Entry(TileType.GrayMountains, 7,
                Landscapes.Mountain(Color.Hex(0x8C9678), new(ROCK, granite, granite.Shade(1.38f)), Boulder)),
            Entry(TileType.NormalRuins, 3, Landscapes.Ruins(Color.Hex(0x8C9A62))),

            Entry(TileType.Desert, 7, Landscapes.Drifts(DESERT, sandstone)),
            Entry(TileType.DesertForest, 3, Landscapes.Oasis(DESERT)),
            Entry(TileType.DesertHill, 3, Landscapes.Hills(DESERT, Color.Hex(0xDDAE6C), Scrub)),
            Entry(TileType.DesertMountain, 3, Landscapes.Mesas(DESERT, new(Color.Hex(0xD6AC72), sandstone, Color.Hex(0xE2B27C)))),

            Entry(TileType.Snow, 7, Landscapes.Drifts(SNOW, granite)),
            Entry(TileType.SnowForest, 7, Landscapes.Woods(SNOW, Color.Hex(0xC3D2DE), SnowyFir)),
            Entry(TileType.SnowHill, 3, Landscapes.Hills(SNOW.Shade(0.96f), Color.White, SnowyFir)),
            Entry(TileType.SnowMountain, 3,
                Landscapes.Mountain(SNOW, new(Color.Hex(0xD3DDE8), Color.Hex(0x8794A6), Color.White), SnowyFir)),

            Entry(TileType.Savanna, 7, Landscapes.Open(SAVANNA, Color.Hex(0xC4B85E), Acacia)),
            Entry(TileType.SavannaHill, 3, Landscapes.Hills(SAVANNA, Color.Hex(0xCDB66A), Acacia)),
            Entry(TileType.SavannaMountain, 3,
                Landscapes.Mountain(SAVANNA, new(Color.Hex(0xA59852), ochre, ochre.Shade(1.28f)), Acacia)),

            Entry(TileType.BigMountain, 3, Landscapes.Range(new(Color.Hex(0x625C50), Color.Hex(0x7C7468), SNOW))),
            Entry(TileType.BigGrayMountain, 3, Landscapes.Range(new(Color.Hex(0x585D66), Color.Hex(0x757B85), SNOW))),
            Entry(TileType.BigDesertMountain, 3,
                Landscapes.Range(new(Color.Hex(0x96573A), Color.Hex(0xB4714A), Color.Hex(0xE6B886)))),
            Entry(TileType.BigSnowMountain, 3, Landscapes.Range(new(Color.Hex(0x66768E), Color.Hex(0xC5D4E6), Color.White))),
            Entry(TileType.BigSavannaMountain, 3,
                Landscapes.Range(new(Color.Hex(0x6E533C), Color.Hex(0x8C6C4C), Color.Hex(0xD9C39A)))),

            // The sea has no block. Its colour is what the land beside it leans toward.
            new() { tileType = TileType.Water, lowerTileMaterial = new Material("Shore", Color.Lerp(GRASS, SAND, 0.6f)) },
        ],
    };

    /// <summary>Makes every drawing ahead of need. Any thread may call this.</summary>
    public static void DrawAll() => drawings.ForEach(drawing => _ = drawing.Value);

    /// <summary>
    /// Registers variants + 2 lazy meshes: a terrain with 7 variants adds 9, one with 3 adds 5.
    /// </summary>
    static BaseTileScriptable Entry(TileType terrain, int variants, Landscape landscape)
    {
        // One material serves both the block and its decorations, so the scenery's ground matches
        // the tile under it.
        var ground = new Material(terrain.ToString(), landscape.Ground);

        // The seed keeps variants apart across terrains: terrain value 3 with variant 2 gives 302.
        // From 100 variants on, numbers would run into the seeds of the next terrain value.
        Func<Node> Variant(int number) =>
            Template(100 * (int)terrain + number, ground, landscape.Softness, (nature, pen) =>
                landscape.Fill(nature, pen, number));

        // The seed is just the number of places, 5 for the backdrop and 6 for the fringe, so it is
        // the same for all terrains; ground and landscape make the difference.
        Func<Node> Samples((float Heading, float Size)[] places, float distance) =>
            Template(places.Length, ground, landscape.Softness, (nature, pen) =>
            {
                foreach (var (heading, size) in places)
                    landscape.Sample(nature, Nature.Out(pen, heading, distance), size);
            });

        return new BaseTileScriptable
        {
            tileType = terrain,
            lowerTileMaterial = ground,
            blendWeight = BLEND_WEIGHT,
            tilePrefabs = [.. Enumerable.Range(0, variants).Select(Variant)],
            backdropModel = Samples(backdrop, distance: 0.76f),
            fringeModel = Samples(fringe, distance: 0.9f),
        };
    }

    /// <summary>Drawings are made in world units on the ground, when a map first needs them.</summary>
    static Func<Node> Template(int seed, Material ground, float softness, Action<Nature, MeshBuilder> draw)
    {
        // Lazy's default mode lets one thread run the drawing while others wait for its result,
        // which is why DrawAll may overlap with a map asking for the same mesh.
        var mesh = new Lazy<Mesh>(() =>
        {
            // Starts on the block's top face and divides by the block's scale, so that lengths
            // come out in world units once the block is scaled.
            var pen = new MeshBuilder().At(0, BLOCK_TOP, 0).Scale(1 / TileVisuals.BLOCK_SCALE);
            draw(new Nature(seed, ground.BaseColor), pen);
            // Patches are found by height, below 2 + 0.014 = 2.014 in the unscaled block, hence
            // the limit is in block units and not in the pen's.
            return pen.Build().Softened(softness).WithGroundPatches(BLOCK_TOP + PATCH_HEIGHT, ground.BaseColor);
        });
        // Runs only during static initialisation, so the list is complete and no longer changes
        // when DrawAll walks it.
        drawings.Add(mesh);
        // Each call makes a new node, but mesh and material are shared: changing either would
        // alter every tile that uses them.
        return () => new Node("Decoration").Add(new MeshRenderer(mesh.Value, ground, Material.Painted)).Node;
    }

    /// <summary>
    /// These adapters give the plants and rocks one common signature, so that a landscape can take
    /// any of them as its planting.
    /// </summary>
    static void Broadleaf(Nature nature, MeshBuilder pen, float size) => nature.Broadleaf(pen, size);

    static void Fir(Nature nature, MeshBuilder pen, float size) => nature.Fir(pen, size);

    static void SnowyFir(Nature nature, MeshBuilder pen, float size) => nature.Fir(pen, size, snowy: true);

    static void Acacia(Nature nature, MeshBuilder pen, float size) => nature.Acacia(pen, size);

    static void Boulder(Nature nature, MeshBuilder pen, float size) => nature.Lump(pen, size * 0.4f, granite);

    static void Scrub(Nature nature, MeshBuilder pen, float size) => nature.Lump(pen, size * 0.25f, Color.Hex(0x8F9552));

    static void MixedWood(Nature nature, MeshBuilder pen, float size)
    {
        // The kind is chosen anew for each plant, so a single wood can mix both.
        if (nature.Chance(0.55f))
            nature.Fir(pen, size);
        else
            nature.Broadleaf(pen, size);
    }
}
