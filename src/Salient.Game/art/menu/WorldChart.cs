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

    /// <summary>The colours of the land, a pixel to a point.</summary>
    public const string RELIEF_FILE = "Chart/relief.webp";

    const float NORTH = 80, SOUTH = -57;
    const int GRID_DEGREES = 10;

    static readonly Color deep = Color.Hex(0x27587F);
    static readonly Color shallow = Color.Hex(0x4F93B3);

    /// <summary>The bands of ever lighter water along the coasts, each by its reach in points.</summary>
    static readonly float[] shelves = [18, 11, 6, 3];

    readonly ChartLines lines = new();
    readonly SKImage relief = Pictures.Decode(File.ReadAllBytes(Platform.ResourcePath(RELIEF_FILE)))!;

    public static float Height { get; } = MathF.Ceiling(Project(new GeoPoint(SOUTH, 0)).Y);

    public static Vector2 Project(GeoPoint place) =>
        new(((float)place.Longitude + 180) / 360 * WIDTH, (Northing(NORTH) - Northing((float)place.Latitude)) * WIDTH / MathF.Tau);

    /// <summary>Paints as much of the chart as the canvas shows.</summary>
    public void Paint(SKCanvas canvas)
    {
        canvas.Clear(deep);
        foreach ((int step, float reach) in shelves.Index())
            Draw(canvas, lines.Coasts, Brush.Stroke(Color.Lerp(deep, shallow, MathF.Pow((step + 1f) / shelves.Length, 1.6f)), 2 * reach));

        Draw(canvas, lines.Coasts, Brush.Stroke(Theme.Panel, 1.6f));
        PaintLand(canvas);
        Draw(canvas, lines.Rivers, Brush.Stroke(shallow, 0.9f));
        Draw(canvas, lines.Lakes, Brush.Fill(shallow));
        PaintGrid(canvas);
    }

    static float Northing(float latitude) => 1.25f * MathF.Log(MathF.Tan(MathF.PI / 4 + 0.4f * latitude * Mathf.DEG_TO_RAD));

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

    void PaintLand(SKCanvas canvas)
    {
        using SKShader ground = relief.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = ground, IsAntialias = true };
        canvas.DrawPath(lines.Land, paint);
    }
}
