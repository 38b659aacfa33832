/*
 * Draws small scenes with the real renderer in a hidden window and compares single pixels with the
 * colours expected there. The constructor builds window, renderer, host and camera in that order,
 * because each needs the ones before it. Box and Square put plain shapes into the scene, and Seen
 * steps the host, captures the screen and reads the pixel at a place in the world. Most tests
 * change the scene between such looks, so their statements depend on the order.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Salient.Desktop.Tests;

// The camera looks along +z at the origin, and sees about five units from top to bottom.
[Collection(VirtualDisplay.SHARED)]
public sealed class RendererTests : IDisposable
{
    static readonly Color blue = new(0, 0, 1);
    static readonly Sprite white = new("White", 4, 4, canvas => canvas.Clear(SKColors.White));
    static readonly Mesh cube = NewCube();

    readonly GameWindow window = new("Test", WindowSize.Default, hidden: true);
    readonly Renderer renderer;
    readonly HeadlessHost host;
    readonly Camera camera;

    public RendererTests()
    {
        renderer = new Renderer(window);
        host = new HeadlessHost(adjust: ports => ports with { Renderer = renderer });
        camera = new Node("Camera") { Position = new Vector3(0, 0, -10) }.Add(new Camera());
    }

    /// <summary>
    /// The host goes before the window, because the renderer it was given draws there.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        window.Dispose();
    }

    [Fact]
    public void The_picture_follows_every_change_of_the_scene()
    {
        var place = new Vector3(2, 1.5f, 0);
        var parent = new Node("Parent") { Position = new Vector3(300, 0, 0) };
        var box = Box(Color.Red, place);
        // The box keeps (2, 1.5, 0) as its place within the parent, which puts it at x 302, out of
        // sight, until the parent moves to the origin.
        box.Node.SetParent(parent, keepWorldPlacement: false);
        Assert.Equal(Color.Black, Seen(place));

        (Action Change, Color Expected)[] steps =
        [
            (() => parent.Position = Vector3.Zero, Color.Red),
            (() => box.Materials[0].BaseColor = Color.Green, Color.Green),
            (() => box.Materials[0].Cutoff = 1, Color.Black),
            (() => box.Materials = [new Material("Blue", blue, Shading.Unlit)], blue),
            (() => (box.Node.Layer, camera.LayerMask) = (2, 1), Color.Black),
            (() => camera.LayerMask = ~0, blue),
            (() => parent.SetActive(false), Color.Black),
            (() => parent.SetActive(true), blue),
            (() => (Display.RenderScale, Display.Quality) = (0.24f, 3), blue),
            (() => parent.Destroy(), Color.Black),
        ];
        // The steps build on one another. The box stays on layer 2, for example, so the later mask
        // of ~0 is what brings it back.
        foreach (var (change, expected) in steps)
        {
            change();
            Assert.Equal(expected, Seen(place));
        }
    }

    [Fact]
    public void Sprites_lie_by_order_then_distance_and_only_labels_show_through_meshes()
    {
        Square(Color.Red, z: 0);
        // The camera stands at z -10, so this square is the farther one and shows once its sorting
        // order is higher.
        var behind = Square(Color.Green, z: 1);
        Assert.Equal(Color.Red, Seen(Vector3.Zero));

        behind.SortingOrder = 1;
        Assert.Equal(Color.Green, Seen(Vector3.Zero));

        Box(blue, new Vector3(0, 0, -2));
        Assert.Equal(blue, Seen(Vector3.Zero));

        behind.AlwaysOnTop = true;
        Assert.Equal(Color.Green, Seen(Vector3.Zero));

        // A fill of 0.4 leaves the square from x -0.5 to -0.1, so -0.3 is still green while the
        // centre shows the box.
        behind.Fill = 0.4f;
        Assert.Equal((Color.Green, blue), (Seen(new Vector3(-0.3f, 0, 1)), Seen(Vector3.Zero)));
    }

    [Fact]
    public void Sprites_stay_right_when_the_atlas_starts_afresh_and_grows()
    {
        // Squares six units wide lie 0.5 apart, each a little nearer than the one before. That
        // leaves a strip of each uncovered at its left edge, at -3, and the look at -2.8 falls
        // within it.
        var squares = Enumerable.Range(0, 10).Select(index => Square(Color.White, x: index * 0.5f - 1, z: index * -0.01f)).ToList();
        squares.ForEach(square => square.Size = new Vector2(6));
        for (var round = 0; round < 4; round++)
        {
            // The round sets the red byte and the index the blue one, up to 9 × 0x18 = 0xD8, so no
            // two of the forty paints are alike and a stale sprite would show.
            var paints = squares.Select((_, index) => Color.Hex((uint)(round * 0x300000 + index * 0x18))).ToList();
            foreach (var (square, paint) in squares.Zip(paints))
                square.Sprite = new Sprite("Large", 900, 900, canvas => canvas.Clear(paint));
            Assert.Equal(paints, squares.Select(square => Seen(square.Node.ToWorld(new Vector3(-2.8f, 0, 0)))));
        }
    }

    [Fact]
    public void Skipping_the_empty_part_of_a_sprite_loses_no_paint_and_doubles_none()
    {
        var ring = Square(Color.White.WithAlpha(0.5f));
        ring.Size = new Vector2(4);
        ring.Sprite = new Sprite("Ring", 128, 128, canvas =>
        {
            using var line = new SKPaint { Color = SKColors.White, IsStroke = true, StrokeWidth = 8 };
            canvas.DrawCircle(64, 64, 48, line);
        });
        host.Step();
        // A plain square has two triangles, so more than ten proves that the empty part is
        // skipped.
        Assert.True(renderer.Stats.Triangles > 10, "The ring is cut out");

        using var screen = renderer.CaptureScreen();
        using var pixels = screen.PeekPixels();
        for (var degrees = 0; degrees < 360; degrees++)
        {
            // At 32 pixels to the unit the line runs from radius 1.375 to 1.625, so these radii
            // lie just inside its edges. Half-clear white on black gives about 128. Lost paint
            // would give 0, and paint laid twice about 191.
            foreach (var radius in (float[])[1.42f, 1.58f])
            {
                // The row is not turned over as in Seen, since the ring looks the same upside
                // down.
                var point = camera.WorldToScreenPoint(Vector3.Transform(Vector3.UnitX * radius, Rotations.Euler(0, 0, degrees)));
                Assert.InRange(pixels.GetPixelColor((int)point.X, (int)point.Y).Red, 126, 130);
            }
        }
    }

    [Fact]
    public void A_particle_is_not_cut_off_by_the_surface_it_grazes()
    {
        Box(blue, new Vector3(0, -1, 0));
        var glow = new Burst(new ParticleStyle(white) { Size = 3, Color = Color.Red });
        new Node("Fire").Add(new VisualEffect().On(VisualEffect.PLAY, glow));

        // The box's front is at z -0.5, nearer than the particle at z 0, yet the particle has to
        // show there. Its half width of 1.5 explains the two looks that follow.
        Assert.Equal(Color.Red, Seen(new Vector3(0, -1, 0)));
        Assert.Equal((Color.Red, Color.Black), (Seen(new Vector3(1.4f, 0, 0)), Seen(new Vector3(1.6f, 0, 0))));
    }

    [Fact]
    public void A_mesh_is_lit_alike_whether_merged_or_instanced()
    {
        var box = new Node("Box") { LocalEulerAngles = new Vector3(20, 50, 0), LocalScale = new Vector3(3, 1, 2) };
        box.Add(new MeshRenderer(cube, new Material("Ochre", Color.Hex(0xC08040))));
        var merged = Seen(Vector3.Zero);

        // The copies stand far behind the box, so the centre pixel still belongs to the first one
        // while there are many alike to draw.
        for (var i = 0; i < 100; i++)
            box.Copy().Position = new Vector3(0, 0, 50);
        // Without this, two empty pictures would pass as equal.
        Assert.NotEqual(Color.Black, merged);
        Assert.Equal(merged, Seen(Vector3.Zero));
    }

    [Fact]
    public void An_image_shows_only_its_subject_upright_on_nothing()
    {
        var subject = Box(Color.Red, new Vector3(0, 1.5f, 0)).Node;
        subject.SetActive(false);
        Box(blue, new Vector3(0, -1.5f, 0));
        // A look without colour would turn red to grey, so pure red below proves that the image
        // leaves it out.
        Display.Look = new ColorLook(Saturation: 0, Contrast: 1);

        using var picture = SKBitmap.FromImage(renderer.RenderToImage(camera, 100, 100, subject));
        // About 20 pixels go to the unit, so y 1.5 lies some 30 rows above the middle. The other
        // box would be near row 78, which must stay clear.
        Assert.Equal(SKColors.Red, picture.GetPixel(50, 22));
        Assert.Equal(0, picture.GetPixel(50, 78).Alpha);
    }

    [Fact]
    public void A_sprite_in_the_world_may_be_a_picture_of_a_model()
    {
        var model = Box(Color.Red, Vector3.Zero).Node;
        model.SetActive(false);
        Square(Color.White).Sprite = new Sprite("Portrait", 64, 64, () => renderer.RenderToImage(camera, 64, 64, model));
        Square(Color.Green, x: 2);
        Box(blue, new Vector3(-2, 0, 0));

        // No step comes first, so the portrait has to be there in the very first picture. Lime is
        // Skia's name for full green.
        using var firstSight = SKBitmap.FromImage(renderer.CaptureScreen());
        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Lime], new[] { 370, 640, 910 }.Select(x => firstSight.GetPixel(x, 360)));
    }

    [Fact]
    public void A_wide_field_costs_few_calls_only_what_is_seen_and_no_allocation()
    {
        for (var i = 0; i < 2000; i++)
        {
            Box(Color.Hex((uint)i), new Vector3(i % 100 - 50, 0, i / 100));
            Square(Color.Red, i % 100 - 50, i / 100);
        }

        host.Step(5);
        Assert.Equal(4, renderer.Stats.DrawCalls);
        // A box has 12 triangles and a square 2, so the upper bound is a third of the whole field.
        Assert.InRange(renderer.Stats.Triangles, 1000, 2000 * 14 / 3);

        Display.Quality = 2;
        // These frames let the renderer settle at the new quality, so that the next five are
        // measured without its first-time allocations.
        host.Step(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(5);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_mesh_the_game_has_forgotten_leaves_the_graphics_card()
    {
        Box(Color.Red, Vector3.Zero);
        ShowForAFrame();
        Assert.Equal(2, renderer.UploadedMeshes);

        // The shared cube stays in a static field, so the count falls from two to one.
        // ShowForAFrame is kept from being inlined, as a reference left in this method could keep
        // its mesh alive.
        GC.Collect();
        host.Step();
        Assert.Equal(1, renderer.UploadedMeshes);

        [MethodImpl(MethodImplOptions.NoInlining)]
        void ShowForAFrame()
        {
            var node = new Node("Passing");
            node.Add(new MeshRenderer(NewCube()));
            host.Step();
            node.DestroyNow();
            renderer.CatchUp();
        }
    }

    static Mesh NewCube() => new MeshBuilder().Paint(Color.White).At(0, -0.5f, 0).Box(1, 1, 1).Build();

    /// <summary>
    /// Unlit shading keeps the colour exact, so tests can compare pixels for equality.
    /// </summary>
    static MeshRenderer Box(Color color, Vector3 position) =>
        new Node("Box") { Position = position }.Add(new MeshRenderer(cube, new Material("Plain", color, Shading.Unlit)));

    static SpriteRenderer Square(Color color, float x = 0, float z = 0) => new Node("Square") { Position = new Vector3(x, 0, z) }
        .Add(new SpriteRenderer(white) { Color = color, Size = Vector2.One });

    Color Seen(Vector3 place)
    {
        host.Step();
        using var screen = renderer.CaptureScreen();
        using var pixels = screen.PeekPixels();
        var point = camera.WorldToScreenPoint(place);
        // Screen points count y from the bottom and picture rows count from the top, hence the
        // subtraction.
        return Color.Hex((uint)pixels.GetPixelColor((int)point.X, Display.Height - (int)point.Y));
    }
}
