using SkiaSharp;

namespace Salient.Game.Art;

/// <summary>
/// The world as a staff chart in Miller's projection, from the date line eastward and from the north down. Its files are
/// made by <c>./dev.sh chart</c>.
/// </summary>
public sealed class WorldChart
{
    /// <summary>In points.</summary>
    public const float WIDTH = 4800;

    /// <summary>The colours of land and sea, a pixel to a point.</summary>
    public const string RELIEF_FILE = "Chart/relief.webp";

    public static readonly Color Shallows = Color.Hex(0x4F93B3);

    const float NORTH = 80, SOUTH = -57;
    const int GRID_DEGREES = 10;

    static Task<WorldChart>? loaded;

    readonly ChartLines lines = new(File.ReadLines(Platform.ResourcePath(ChartLines.FILE)));
    readonly SKImage relief = Pictures.Decode(File.ReadAllBytes(Platform.ResourcePath(RELIEF_FILE)))!;

    public static float Height { get; } = MathF.Ceiling(Project(new GeoPoint(SOUTH, 0)).Y);

    /// <summary>Decoding takes half a second, so it runs in the background while the player looks at the main menu.</summary>
    public static Task<WorldChart> Load() => loaded ??= Task.Run(() => new WorldChart());

    /// <summary>Frees the 40 MB of the relief. No chart handed out so far may be painted afterwards.</summary>
    public static void Unload()
    {
        loaded?.ContinueWith(chart => chart.Result.relief.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        loaded = null;
    }

    public static Vector2 Project(GeoPoint place) =>
        new Vector2(((float)place.Longitude + 180) / 360, (Northing(NORTH) - Northing(place.Latitude)) / MathF.Tau) * WIDTH;

    /// <summary>Paints as much of the chart as the canvas shows.</summary>
    public void Paint(SKCanvas canvas)
    {
        // The lines are sharp at any zoom, and hide where the picture's land meets its sea.
        canvas.DrawImage(relief, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        Draw(canvas, lines.Rivers, Brush.Stroke(Shallows, 0.9f));
        Draw(canvas, lines.Lakes, Brush.Fill(Shallows));
        Draw(canvas, lines.Coasts, Brush.Stroke(Theme.Raised, 1));
        PaintGrid(canvas);
    }

    static float Northing(double latitude) => 1.25f * (float)Math.Log(Math.Tan(Math.PI / 4 + 0.4 * latitude * Mathf.DEG_TO_RAD));

    static void Draw(SKCanvas canvas, List<SKPath> paths, SKPaint paint)
    {
        foreach (SKPath path in paths)
            canvas.DrawPath(path, paint);
    }

    static void PaintGrid(SKCanvas canvas)
    {
        SKPaint ink = Brush.Stroke(Theme.Ink.WithAlpha(0.16f), 1);
        for (int degrees = -180; degrees < 180; degrees += GRID_DEGREES)
        {
            Vector2 crossing = Project(new GeoPoint(Math.Clamp(degrees, -90, 90), degrees));
            canvas.DrawLine(crossing.X, 0, crossing.X, Height, ink);
            canvas.DrawLine(0, crossing.Y, WIDTH, crossing.Y, ink);
        }
    }
}
