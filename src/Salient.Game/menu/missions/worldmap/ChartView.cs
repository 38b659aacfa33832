using SkiaSharp;

namespace Salient.Game.Menu;

/// <summary>Paints the world chart, turned to any longitude, and ties each pin to the site of its battle.</summary>
sealed class ChartView : Widget
{
    /// <summary>The chart is drawn in squares of about this many pixels, which are kept until the zoom changes.</summary>
    const int TILE_PIXELS = 384;

    /// <summary>Enough to fill the largest screen twice.</summary>
    const int MOST_TILES = 160;

    readonly Task<WorldChart> chart = WorldChart.Load();
    readonly Dictionary<(int Column, int Row), SKImage> tiles = [];
    float tileScale;

    public ChartView() => this.Sized(WorldChart.WIDTH, WorldChart.Height).At(Anchor.Top);

    /// <summary>How far from the left edge the chart begins. What is pushed out on the right comes in on the left.</summary>
    public float DateLine { get; set => SetLook(ref field, value); }

    public IReadOnlyList<Mark> Marks { get; set => SetLook(ref field, value); } = [];

    public void ForgetTiles()
    {
        foreach (SKImage tile in tiles.Values)
            tile.Dispose();
        tiles.Clear();
    }

    protected override void OnPaint(SKCanvas canvas)
    {
        PaintTiles(canvas);
        foreach (Mark mark in Marks)
        {
            Vector2 site = mark.Site with { X = Mathf.Repeat(mark.Site.X + DateLine, WorldChart.WIDTH) };
            Vector2 head = site + mark.Head - mark.Site;
            canvas.DrawLine(site.X, site.Y, head.X, head.Y, Brush.Stroke(Theme.Ink, 2));
            canvas.DrawCircle(site.X, site.Y, 6, Brush.Fill(Theme.Ink));
            canvas.DrawCircle(site.X, site.Y, 4.5f, Brush.Fill(Theme.Text));
            canvas.DrawCircle(site.X, site.Y, 3.2f, Brush.Fill(Theme.Danger));
        }
    }

    /// <summary>The tiles are copied pixel for pixel, which is what keeps dragging the map cheap.</summary>
    void PaintTiles(SKCanvas canvas)
    {
        SKMatrix toPixels = canvas.TotalMatrix;
        if (toPixels.ScaleX != tileScale || tiles.Count > MOST_TILES)
            ForgetTiles();
        tileScale = toPixels.ScaleX;

        // A whole number of tiles goes around the world, so that it closes without a seam.
        int columns = Mathf.CeilToInt(WorldChart.WIDTH * tileScale / TILE_PIXELS);
        float side = WorldChart.WIDTH * tileScale / columns;
        SKPoint origin = toPixels.MapPoint(DateLine, 0);
        SKRectI view = canvas.DeviceClipBounds;

        canvas.ResetMatrix();
        for (int row = Mathf.FloorToInt((view.Top - origin.Y) / side); origin.Y + row * side < view.Bottom; row++)
        {
            for (int column = Mathf.FloorToInt((view.Left - origin.X) / side); origin.X + column * side < view.Right; column++)
            {
                var corner = new SKPoint(MathF.Floor(origin.X + column * side), MathF.Floor(origin.Y + row * side));
                canvas.DrawImage(TileAt(Hex.Mod(column, columns), row, side), corner, SKSamplingOptions.Default);
            }
        }
        canvas.SetMatrix(toPixels);
    }

    SKImage TileAt(int column, int row, float side)
    {
        if (tiles.TryGetValue((column, row), out SKImage? kept))
            return kept;

        using var surface = SKSurface.Create(UiPixels.Layout(Mathf.CeilToInt(side), Mathf.CeilToInt(side)));
        surface.Canvas.Translate(-column * side, -row * side);
        surface.Canvas.Scale(tileScale);
        chart.Result.Paint(surface.Canvas);
        return tiles[(column, row)] = surface.Snapshot();
    }

    /// <param name="Site">Where the battle was fought, in points of the chart.</param>
    /// <param name="Head">The middle of its pin.</param>
    public sealed record Mark(MissionWorldPin Pin, Vector2 Site, Vector2 Head);
}
