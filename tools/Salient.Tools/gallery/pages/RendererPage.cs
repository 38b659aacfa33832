/*
 * Sets up ten stands, each showing one way of drawing, and photographs the same nodes under
 * changing display settings. Draw pairs every label with a build action; Stand makes the base tile
 * and runs the action, which hangs renderers on the stand or on children made by Part. Four shots
 * step through quality and render scale, one more strengthens the colours, and a contact sheet
 * closes the page. The settings are global and are not reset between shots, so their order decides
 * what a picture shows.
 */
using SkiaSharp;

namespace Salient.Tools;

/// <summary>The 3D sheet: everything the renderer can do, at each quality and in both colour looks.</summary>
sealed class RendererPage : GalleryPage
{
    const float SPACING = 2.8f;

    static readonly Color[] paints = [Color.Hex(0xC2483D), Color.Hex(0xC9A24B), Color.Hex(0x30435A), Color.Hex(0xEDF1F5)];

    /// <summary>
    /// The stroke reaches 56 + 5 = 61 pixels from the centre, which leaves 3 pixels of margin
    /// inside the 128 pixel canvas.
    /// </summary>
    static readonly Sprite ring = new("Ring", 128, 128, canvas =>
    {
        using var line = new SKPaint { Color = Color.White, IsStroke = true, StrokeWidth = 10, IsAntialias = true };
        canvas.DrawCircle(64, 64, 56, line);
    });

    /// <summary>
    /// Plain white, so that the tint and size set on a SpriteRenderer decide how it looks.
    /// </summary>
    static readonly Sprite solid = new("Solid", 4, 4, canvas => canvas.Clear(Color.White));

    static readonly Material glass = new("Glass", Color.White.WithAlpha(0.5f), Shading.Transparent);

    readonly Mesh house = House();

    public override void Draw(Studio studio)
    {
        studio.LookAt(Vector3.Zero, span: 10);
        studio.Ground(Studio.Sea, Shading.Water, height: -0.2f);

        (string Label, Action<Node> Build)[] exhibits =
        [
            ("Vertex colours", node => node.Add(new MeshRenderer(house))),
            ("Mirrored", node => Part(node, Vector3.Zero, new Vector3(-1, 1.4f, 1)).Add(new MeshRenderer(house))),
            ("Instance colours", AddBalls),
            ("Dissolve", node => node.Add(new MeshRenderer(house, new Material("Fading", Color.White) { Cutoff = 0.45f }))),
            ("Unlit", node => node.Add(new MeshRenderer(house, new Material("Lamp", Color.White, Shading.Unlit)))),
            ("Transparent", node => node.Add(new MeshRenderer(house, glass))),
            ("Marking and bar", AddSprites),
            ("Sorting orders", AddOrderedSquares),
            ("Smoke", node => node.Add(new Puffs(Color.Hex(0x333333, 0.8f), glow: 0))),
            ("Glow", node => node.Add(new Puffs(Color.Hex(0xFF6020, 0.8f), glow: 1))),
        ];
        // ToList builds the stands here, once; the shots and the contact sheet then share these
        // nodes.
        var stands = exhibits.Select((exhibit, index) => Stand(index, exhibit.Label, exhibit.Build)).ToList();

        void Shot(string name)
        {
            stands.ForEach(stand => studio.Label(stand.Name, stand.Position - Vector3.UnitZ * 1.5f));
            studio.Shot(name);
        }

        // The index is the quality, so quality 0 goes with scale 0.42 and quality 3 with 1. The
        // last pair stays in force for the pictures after the loop.
        foreach (var (quality, scale) in new[] { 0.42f, 0.55f, 0.7f, 1 }.Index())
        {
            (Display.Quality, Display.RenderScale) = (quality, scale);
            Shot($"quality-{quality}");
        }

        Display.Look = new ColorLook(Saturation: 1.35f, Contrast: 1.1f);
        Shot("saturated");
        // The factories return the existing stands instead of building new ones, so this comes
        // after the shots that need them in place.
        studio.ContactSheet("to-image", stands.Select(stand => (stand.Name, (Func<Node>)(() => stand))), columns: 5);
    }

    static Mesh House()
    {
        var house = new MeshBuilder();
        // The roof is set at 0.5, the height of the walls. The tree on one side makes the shape
        // lopsided, which is what lets the mirrored exhibit be told from the plain one.
        house.Paint(Color.Hex(0xF1EAD8)).Yaw(30).Box(0.7f, 0.5f, 1)
            .Paint(paints[0]).At(0, 0.5f, 0).Taper(0.8f, 0.35f, 1.1f, 0, 1.1f);
        house.Paint(Color.Hex(0x3F6B3A)).At(-0.65f, 0, -0.1f).Cone(0.25f, 0.8f, 6);
        return house.Build();
    }

    static Node Stand(int index, string label, Action<Node> build)
    {
        // Five stands to a row, by integer division: index 7 gives column 0 and row 1, so (0, 0,
        // -0.7) * 2.8 = (0, 0, -1.96).
        var stand = new Node(label) { Position = new Vector3(index % 5 - 2, 0, 0.8f - index / 5 * 1.5f) * SPACING };
        // Starting at -0.3 and 0.3 high, the tile has its top at 0, the level the exhibits are
        // built on.
        var tile = new MeshBuilder().Paint(Studio.Grass).At(0, -0.3f, 0).Cylinder(1.2f, 0.3f, 6).Build();
        stand.Add(new MeshRenderer(tile));
        build(stand);
        return stand;
    }

    static Node Part(Node parent, Vector3 position, Vector3? scale = null) =>
        new("Part", parent) { LocalPosition = position, LocalScale = scale ?? Vector3.One };

    static void AddBalls(Node stand)
    {
        // One white mesh serves all the balls; their colours come from the materials alone.
        var ball = new MeshBuilder().Paint(Color.White).Sphere(0.3f, 10, 6).Build();
        foreach (var (index, paint) in paints.Index())
        {
            Part(stand, new Vector3(index % 2 * 0.8f - 0.4f, 0.3f, index / 2 * 0.8f - 0.4f))
                .Add(new MeshRenderer(ball, new Material("Ball", paint)));
        }
    }

    static void AddOrderedSquares(Node stand)
    {
        // The farther a square, the higher its order: the order wins over the distance.
        foreach (var (index, paint) in paints.Index())
        {
            // Squares 0.7 wide stand only 0.3 apart, so they overlap and the order becomes
            // visible.
            Part(stand, new Vector3(index * 0.3f - 0.45f, 0.5f, index * 0.1f))
                .Add(new SpriteRenderer(solid) { Color = paint, Size = new Vector2(0.7f), SortingOrder = index });
        }
    }

    void AddSprites(Node stand)
    {
        stand.Add(new MeshRenderer(house));
        var marking = Part(stand, Vector3.Zero);
        // Turned by 90 degrees, the ring lies flat on the tile.
        marking.LocalEulerAngles = new Vector3(90, 0, 0);
        marking.Add(new SpriteRenderer(ring) { Color = Color.Yellow, Size = new Vector2(1.8f) });

        var bar = Part(stand, new Vector3(0, 0.3f, 0));
        // The rotation is copied once, while building, so the camera must already be aimed; Draw
        // calls LookAt before it makes the stands.
        bar.Rotation = Camera.Main!.Node.Rotation;
        bar.Add(new SpriteRenderer(solid) { Color = Studio.Backdrop, Size = new Vector2(1.3f, 0.26f), AlwaysOnTop = true });
        bar.Add(new SpriteRenderer(solid) { Color = Color.Green, Size = new(1.2f, 0.16f), Fill = 0.7f, AlwaysOnTop = true });
    }

    sealed class Puffs(Color color, float glow) : ParticleRenderer
    {
        /// <summary>
        /// Ages run from 0 to 0.5 by position in the row, not by time, so the plume looks the same
        /// in each frame: it climbs from 0.3 to 1.3 while the size grows from 0.5 to 1.
        /// </summary>
        public override ReadOnlySpan<ParticleQuad> Quads => Enumerable.Range(0, 6)
            .Select(puff => puff * 0.1f)
            .Select(age => new ParticleQuad(ring, Node.Position + new Vector3(age, 0.3f + 2 * age, 0), 0.5f + age, 0, color, glow))
            .ToArray();
    }
}
