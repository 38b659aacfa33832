using SkiaSharp;

namespace Salient.Game.Art;

/// <summary>
/// Paints sprites that lie on one tile. Drawings are in world units from the tile's centre, x east and y south.
/// </summary>
static class HexSheet
{
    /// <summary>From a tile's centre to its corners; its sides are 1 away.</summary>
    public const float RADIUS = 1.1547005f;

    const float SPAN = 2.4f;

    public static Sprite Paint(string name, Action<SKCanvas> draw, int pixels = OutlineSprites.SIZE,
        float span = SPAN, float scale = 1) =>
        new(name, pixels, pixels, canvas =>
        {
            canvas.Translate(pixels / 2f, pixels / 2f);
            canvas.Scale(pixels / span);
            draw(canvas);
        })
        { PixelsPerUnit = pixels / span / scale };

    /// <summary>One sprite for every set of sides. None is painted before it is seen.</summary>
    public static Sprite[] ForAllSides(string name, Action<SKCanvas, Sides> draw, float span = SPAN) =>
        [.. Enumerable.Range(0, Sides.COMBINATIONS)
            .Select(bits => Paint($"{name} {bits}", canvas => draw(canvas, new Sides(bits)), span: span))];

    /// <summary>The point at a distance in a direction; the corners lie at the half directions.</summary>
    public static SKPoint Toward(float direction, float distance)
    {
        var (sin, cos) = float.SinCosPi(direction / 3);
        return new SKPoint(cos * distance, sin * distance);
    }

    public static SKPath Hexagon(float size = 1, SKPoint centre = default) =>
        Polygon([.. Enumerable.Range(0, Hex.SIDES).Select(side => centre + Toward(side + 0.5f, RADIUS * size))]);

    public static SKPath Polygon(params SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners);
        return builder.Detach();
    }

    public static void DrawHexagon(this SKCanvas canvas, float size, SKPaint paint, SKPoint centre = default)
    {
        using var path = Hexagon(size, centre);
        canvas.DrawPath(path, paint);
    }

    public static void DrawPolygon(this SKCanvas canvas, SKPaint paint, params (float X, float Y)[] corners)
    {
        using var path = Polygon([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]);
        canvas.DrawPath(path, paint);
    }

    public static void DrawSide(this SKCanvas canvas, int direction, SKPaint paint, float size = 1) =>
        canvas.DrawLine(Toward(direction - 0.5f, RADIUS * size), Toward(direction + 0.5f, RADIUS * size), paint);

    public static void ClipToHexagon(this SKCanvas canvas)
    {
        using var path = Hexagon();
        canvas.ClipPath(path, antialias: true);
    }

    /// <summary>
    /// A glow that reaches in from the neighbours at some sides. The three tiles at any corner all touch, so the glows of
    /// neighbouring tiles meet without a seam.
    /// </summary>
    public static void DrawGlow(this SKCanvas canvas, Sides sides, Color color, float reach, float softness)
    {
        using var builder = new SKPathBuilder();
        foreach (int side in sides.Directions)
        {
            using var neighbor = Hexagon(1 + reach, Toward(side, Hex.COLUMN_SPACING));
            builder.AddPath(neighbor);
        }
        using var neighbors = builder.Detach();
        canvas.DrawPath(neighbors, Brush.Blur(color, softness));
    }
}
