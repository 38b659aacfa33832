using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Salient.Desktop;

/// <summary>Draws the world at its render scale and quality, and lays the interface over it.</summary>
public sealed class Renderer : IRenderer
{
    const int FULL_SCALE_LINES = 1440;
    const int SAMPLES = 4;
    const int DEFAULT_QUALITY = 1;

    /// <summary>The quality from which there are cast shadows.</summary>
    const int HIGH_QUALITY = 2;

    /// <summary>Showing a frame waits for the display, and loading should not: its screen is shown only this often.</summary>
    static readonly TimeSpan coveredFrameTime = TimeSpan.FromMilliseconds(125);

    /// <summary>A step of the zoom wants every sprite at a new size; spread over a few frames, that is not felt.</summary>
    static readonly TimeSpan paintingTimeInAFrame = TimeSpan.FromMilliseconds(3);

    readonly GameWindow window;
    readonly GL gl;
    readonly SceneIndex scene = new();
    readonly SpriteAtlas atlas;
    readonly MeshPass meshes;
    readonly WorldPainter world;

    /// <summary>An image may be asked for while the world is being prepared, so it has a painter of its own.</summary>
    readonly WorldPainter images;

    readonly ScreenPass screen;
    readonly int multisampledFrom;
    RenderTarget? worldPicture;
    WidgetLayer? widgets;
    long lastShown;

    public Renderer(GameWindow window)
    {
        NativeHeap.KeepFreedMemory();
        (this.window, gl) = (window, window.Gl);
        atlas = new SpriteAtlas(gl);
        meshes = new MeshPass(gl, Stats);
        world = new WorldPainter(gl, scene, meshes, atlas, Stats);
        images = new WorldPainter(gl, scene, meshes, atlas, Stats);
        screen = new ScreenPass(gl, Stats);

        // A graphics card multisamples for next to nothing. In software that doubles the cost of a frame, so the default
        // quality smooths the edges of the finished picture instead.
        multisampledFrom = window.DrawsInSoftware ? HIGH_QUALITY : DEFAULT_QUALITY;
    }

    public FrameStats Stats { get; } = new();

    internal int UploadedMeshes => meshes.Store.Count;

    /// <summary>Takes note of the scene's changes without drawing.</summary>
    public void CatchUp()
    {
        scene.CatchUp();
        meshes.Store.FreeCollected();
    }

    /// <summary>For a renderer that outlives an application: <see cref="App.Stop"/> reports none of what it destroys.</summary>
    public void ForgetScene() => scene.Clear();

    public void DrawFrame()
    {
        CatchUp();
        if (window.IsMinimized || (Display.Covered && Stopwatch.GetElapsedTime(lastShown) < coveredFrameTime))
            return;

        atlas.PaintingTimeLeft = paintingTimeInAFrame;
        Compose(into: null);
        atlas.PaintingTimeLeft = null;
        window.Swap();
        lastShown = Stopwatch.GetTimestamp();
    }

    public SKImage CaptureScreen()
    {
        CatchUp();
        using var target = new RenderTarget(gl, Display.Width, Display.Height, samples: 0);
        Compose(target);
        return target.Read();
    }

    public SKImage RenderToImage(Camera camera, int width, int height, Node? subject = null)
    {
        CatchUp();
        using var target = new RenderTarget(gl, width, height, SAMPLES);
        images.Clear(target, Color.Clear);
        images.Draw(camera, target, height, ColorLook.Natural, shadows: false, subject);
        images.DrawLabels();
        return target.Read();
    }

    static ScreenPass.Kind FilterFor(RenderTarget worldPicture)
    {
        if (Display.Quality >= DEFAULT_QUALITY && worldPicture.Samples == 0 && !Display.Covered)
            return ScreenPass.Kind.Smoothed;
        return worldPicture.Height == Display.Height ? ScreenPass.Kind.Copied : ScreenPass.Kind.Stretched;
    }

    /// <param name="into">Null for the window.</param>
    void Compose(RenderTarget? into)
    {
        Stats.Reset();
        var front = PaintWidgets();

        // A widget may just have had a model built, photographed and destroyed, which must not show up on the map.
        CatchUp();
        var behind = DrawWorld();

        if (into == null)
            gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        into?.Bind();
        gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
        screen.Draw(behind.Texture, FilterFor(behind));

        // Names and badges skip the world's smoothing and scaling, so that they are as sharp as the interface.
        world.DrawLabels();
        screen.Draw(front.Texture, ScreenPass.Kind.Widgets);
    }

    WidgetLayer PaintWidgets()
    {
        if (widgets == null || widgets.Bounds.Size != new SKSizeI(Display.Width, Display.Height))
        {
            widgets?.Dispose();
            widgets = new WidgetLayer(gl, Display.Width, Display.Height);
        }

        widgets.Show(App.Ui);
        return widgets;
    }

    RenderTarget DrawWorld()
    {
        var target = FitWorldPicture();
        var cameras = Camera.All;
        world.Clear(target, Camera.Main?.Background ?? Color.Black);
        for (var i = 0; i < cameras.Count && !Display.Covered; i++)
        {
            world.Draw(cameras[i], target, Display.Height, Display.Look, shadows: i == 0 && Display.Quality >= HIGH_QUALITY);
            if (i < cameras.Count - 1)
                world.DrawLabels();
        }

        target.Resolve();
        return target;
    }

    RenderTarget FitWorldPicture()
    {
        var height = Math.Clamp(Mathf.RoundToInt(Display.RenderScale * FULL_SCALE_LINES), 1, Display.Height);
        var width = Math.Max(1, Mathf.RoundToInt((float)Display.Width * height / Display.Height));
        var samples = Display.Quality >= multisampledFrom ? SAMPLES : 0;
        if (worldPicture == null || (worldPicture.Width, worldPicture.Height, worldPicture.Samples) != (width, height, samples))
        {
            worldPicture?.Dispose();
            worldPicture = new RenderTarget(gl, width, height, samples);
        }

        return worldPicture;
    }
}
