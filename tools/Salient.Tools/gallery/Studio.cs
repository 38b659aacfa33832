using Salient.Desktop;
using SkiaSharp;

namespace Salient.Tools;

sealed record StudioSettings(string Folder, WindowSize Window, Language Language, int? Quality);

/// <summary>A fresh game on simulated time and a throw-away store, in front of the real renderer.</summary>
sealed partial class Studio : IDisposable
{
    public const float BATTLE_PITCH = 55;

    public static readonly Color Grass = Color.Hex(0x7FA650);
    public static readonly Color Sea = Color.Hex(0x2F6F9F);
    public static readonly Color Backdrop = Color.Hex(0x141B24);

    readonly string pageName;
    readonly Renderer renderer;
    readonly StudioSettings settings;
    readonly List<(string Text, Vector3 Position)> labels = [];

    public Studio(string pageName, Renderer renderer, StudioSettings settings)
    {
        (this.pageName, this.renderer, this.settings) = (pageName, renderer, settings);
        Host = new HeadlessHost(GameScenes.All, adjust: ports => ports with { Renderer = new StillCamera(renderer) });
        renderer.ForgetScene();
        Display.Resize(settings.Window.Width, settings.Window.Height);
        GameStartup.Begin(new GameSettings());
        PersistentDict.SetString(Keys.LANGUAGE, settings.Language.Name);
        Fonts.Language = settings.Language.Code;
    }

    /// <summary>Steps frames, taps, and scripts the network.</summary>
    public HeadlessHost Host { get; }

    /// <summary>The studio's own camera, which comes into being when a page first asks for it.</summary>
    public Camera Lens =>
        field is { IsAlive: true } ? field : field = new Node("Studio camera").Add(new Camera { Background = Backdrop });

    /// <summary>Loads one of <see cref="GameScenes"/> and lets it start.</summary>
    public void LoadScene(int index)
    {
        App.LoadScene(index);
        Host.Step(2);
    }

    /// <summary>Aims the studio's own camera so that its picture is <paramref name="span"/> units high at the target.</summary>
    public Camera LookAt(Vector3 target, float span, float pitch = BATTLE_PITCH, float yaw = 0)
    {
        var camera = Lens;
        var distance = span / 2 / MathF.Tan(camera.FieldOfView / 2 * Mathf.DEG_TO_RAD);
        camera.Node.Rotation = Rotations.Euler(pitch, yaw, 0);
        camera.Node.Position = target - camera.Node.Forward * distance;
        (camera.Near, camera.Far) = (distance / 20, distance * 20);
        return camera;
    }

    /// <summary>Level ground, grass unless told otherwise.</summary>
    public Node Ground(Color? color = null, Shading shading = Shading.Lit, float height = 0, float size = 400)
    {
        Lens.GroundHeight = height;
        Vertex Corner(float x, float z) => new(new Vector3(x, 0, z) * size / 2, Vector3.UnitY, Color.White.Packed);
        var square = new Mesh("Ground", [Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]);
        var ground = new Node("Ground") { Position = new Vector3(0, height, 0) };
        ground.Add(new MeshRenderer(square, new Material("Ground", color ?? Grass, shading)));
        return ground;
    }

    /// <summary>Writes a caption under a point of the world in the next shot.</summary>
    public void Label(string text, Vector3 position) => labels.Add((text, position));

    /// <summary>Lets one frame pass and saves the screen as PAGE.png, or PAGE-NAME.png.</summary>
    public void Shot(string? name = null)
    {
        Host.Step();
        Display.Quality = settings.Quality ?? Display.Quality;
        foreach (string text in Host.ClippedLabels().Distinct())
            Log.Error($"{name ?? pageName}: no room for \"{text}\"");
        using var screen = renderer.CaptureScreen();
        Save(name, screen.Width, screen.Height, canvas =>
        {
            canvas.DrawImage(screen, 0, 0, SKSamplingOptions.Default);
            foreach (var (text, position) in labels)
            {
                var point = Camera.Main!.WorldToScreenPoint(position);
                Caption(canvas, text, point.X, screen.Height - point.Y + CAPTION_HEIGHT / 2, screen.Width);
            }
        });
        labels.Clear();
    }

    /// <summary>Saves a picture that the page paints itself.</summary>
    public void Save(string? name, int width, int height, Action<SKCanvas> paint)
    {
        var path = Path.Combine(settings.Folder, name == null ? $"{pageName}.png" : $"{pageName}-{name}.png");
        using var picture = new Sprite(path, width, height, paint).Image;
        Directory.CreateDirectory(settings.Folder);
        File.WriteAllBytes(path, Pictures.EncodePng(picture));
        Console.WriteLine(path);
    }

    public void Dispose() => Host.Dispose();
}
