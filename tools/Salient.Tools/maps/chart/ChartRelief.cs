using SkiaSharp;
using static Salient.Game.Art.SceneryPaints;

namespace Salient.Tools;

/// <summary>The chart's picture: the game's terrain colours, chosen from a satellite's and lit by the real mountains.</summary>
static class ChartRelief
{
    const int WIDTH = (int)WorldChart.WIDTH;
    const int ELEVATION_COLUMNS = 16, ELEVATION_ROWS = 8;
    const string EARTH = "marble/maps/earth";

    /// <summary>The grey of the elevation tiles at the level of the sea.</summary>
    const int SEA_LEVEL = 112;

    /// <summary>How many pixels a coast's colours are carried out to sea, so that the true coastline finds land under it.</summary>
    const int SPREAD = 6;

    static readonly Color paper = Color.Hex(0xE4D8B4);
    static readonly Color deep = Color.Hex(0x27587F);

    /// <summary>The bands of ever lighter water along the coasts, each by its reach in pixels.</summary>
    static readonly float[] shelves = [18, 11, 6, 3];

    public static SKBitmap Paint(ChartLines lines)
    {
        var picture = new SKBitmap(WIDTH, (int)WorldChart.Height);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(deep);
        foreach ((int step, float reach) in shelves.Index())
        {
            Color water = Color.Lerp(deep, WorldChart.Shallows, MathF.Pow((step + 1f) / shelves.Length, 1.6f));
            lines.Coasts.ForEach(coast => canvas.DrawPath(coast, Brush.Stroke(water, 2 * reach)));
        }

        using SKBitmap ground = PaintGround(picture.Height);
        canvas.ClipPath(lines.Land, antialias: true);
        canvas.DrawBitmap(ground, 0, 0, SKSamplingOptions.Default);
        return picture;
    }

    static SKBitmap PaintGround(int height)
    {
        using SKBitmap satellite = SKBitmap.Decode(Topology.SourcePath($"{EARTH}/bluemarble/bluemarble.jpg"));
        using SKBitmap globe = Elevation();
        SKColor[] colors = Reproject(satellite, height);
        SKColor[] heights = Reproject(globe, height);
        Color?[] ground = Array.ConvertAll(colors, GroundOf);
        for (int pass = 0; pass < SPREAD; pass++)
            ground = Spread(ground);

        int Height(int index) => Math.Max(SEA_LEVEL, (int)heights[Math.Clamp(index, 0, heights.Length - 1)].Red);
        var pixels = new SKColor[ground.Length];
        for (int i = 0; i < pixels.Length; i++)
        {
            // The sun stands in the upper left, as it does over the battlefield.
            float slope = Height(i + WIDTH + 1) - Height(i - WIDTH - 1);
            pixels[i] = (ground[i] ?? Color.Lerp(GRASS, paper, 0.45f)).Shade(1 + Math.Clamp(slope * 0.009f, -0.3f, 0.16f));
        }
        return new SKBitmap(WIDTH, height) { Pixels = pixels };
    }

    /// <summary>Null for water.</summary>
    static Color? GroundOf(SKColor seen)
    {
        if (seen.Blue > seen.Red + 4 || seen.Green < 24)
            return null;

        float dryness = Mathf.InverseLerp(20, 200, seen.Red);
        Color land = dryness < 0.25f ? Color.Lerp(Color.Lerp(FOREST, GRASS, 0.5f), GRASS, dryness * 4)
            : dryness < 0.55f ? Color.Lerp(GRASS, SAVANNA, (dryness - 0.25f) / 0.3f)
            : Color.Lerp(SAVANNA, DESERT, (dryness - 0.55f) / 0.45f);
        return Color.Lerp(Color.Lerp(land, paper, 0.4f), SNOW, Mathf.InverseLerp(170, 235, seen.Blue));
    }

    static Color?[] Spread(Color?[] ground) => [.. ground.Select((color, i) => color
        ?? ground.ElementAtOrDefault(i - 1) ?? ground.ElementAtOrDefault(i + 1)
        ?? ground.ElementAtOrDefault(i - WIDTH) ?? ground.ElementAtOrDefault(i + WIDTH))];

    static SKBitmap Elevation()
    {
        const int TILE = 675;
        var globe = new SKBitmap(ELEVATION_COLUMNS * TILE, ELEVATION_ROWS * TILE);
        using var canvas = new SKCanvas(globe);
        for (int row = 0; row < ELEVATION_ROWS; row++)
        {
            for (int column = 0; column < ELEVATION_COLUMNS; column++)
            {
                string file = Topology.SourcePath($"{EARTH}/srtm/3/{row:D6}/{row:D6}_{column:D6}.jpg");
                using SKImage tile = SKImage.FromEncodedData(file);
                canvas.DrawImage(tile, column * TILE, row * TILE, SKSamplingOptions.Default);
            }
        }
        return globe;
    }

    /// <summary>Stretches a picture with equal steps of latitude to the chart's projection, a degree at a time.</summary>
    static SKColor[] Reproject(SKBitmap source, int height)
    {
        using var projected = new SKBitmap(WIDTH, height);
        using var canvas = new SKCanvas(projected);
        using SKImage image = SKImage.FromBitmap(source);
        float Source(int latitude) => (90 - latitude) / 180f * source.Height;
        float Target(int latitude) => WorldChart.Project(new(latitude, 0)).Y;
        for (int top = 90; top > -90; top--)
        {
            canvas.DrawImage(image, new SKRect(0, Source(top), source.Width, Source(top - 1)),
                new SKRect(0, Target(top), WIDTH, Target(top - 1)), new SKSamplingOptions(SKFilterMode.Linear));
        }
        return projected.Pixels;
    }
}
