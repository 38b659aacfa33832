/*
 * Paints a 1280 by 720 picture in two layers: an opaque ground, then hexagon outlines over it.
 * Glow shades both from the same centre, so the ruling grows fainter where the ground darkens.
 */
using SkiaSharp;

namespace Salient.Game.Art;

/// <summary>The ground of full-screen pages: a dark chart under a lamp, ruled in faint hexagons.</summary>
public static class TableTop
{
    const int WIDTH = 1280, HEIGHT = 720;
    const float HEX_RADIUS = 46;

    public static Sprite Sprite { get; } = new(nameof(TableTop), WIDTH, HEIGHT, Paint);

    static void Paint(SKCanvas canvas)
    {
        using var lamp = Glow(Theme.Panel.Shade(1.04f), Theme.Ink.Shade(0.8f));
        using var paint = new SKPaint { Shader = lamp, IsDither = true };
        canvas.DrawRect(0, 0, WIDTH, HEIGHT, paint);

        using var ink = Glow(Theme.Muted.WithAlpha(0.075f), Theme.Muted.WithAlpha(0.01f));
        using var pen = new SKPaint { Shader = ink, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1 };
        using SKPath lattice = Lattice();
        canvas.DrawPath(lattice, pen);
    }

    static SKShader Glow(Color middle, Color edge) => SKShader.CreateRadialGradient(
        new SKPoint(WIDTH / 2f, HEIGHT * 0.4f), WIDTH * 0.62f, [middle, edge], SKShaderTileMode.Clamp);

    // Each hexagon draws its left side and its two upper ones; its neighbours draw the rest.
    static SKPath Lattice()
    {
        float halfWidth = HEX_RADIUS * MathF.Sqrt(3) / 2;
        using var path = new SKPathBuilder();
        // Row centres lie 69 apart. The last row, 11, is centred at 759, below the picture, but
        // its upper corners at 713 still show.
        for (int row = 0; (row - 1) * 1.5f * HEX_RADIUS < HEIGHT; row++)
        {
            float y = row * 1.5f * HEX_RADIUS;
            // Odd rows start half a hexagon to the right, so that their sides meet the corners of
            // the rows above and below.
            for (float x = row % 2 * halfWidth; x - halfWidth < WIDTH; x += 2 * halfWidth)
            {
                path.MoveTo(x - halfWidth, y + HEX_RADIUS / 2);
                path.LineTo(x - halfWidth, y - HEX_RADIUS / 2);
                path.LineTo(x, y - HEX_RADIUS);
                path.LineTo(x + halfWidth, y - HEX_RADIUS / 2);
            }
        }
        // The builder is disposed here, while the detached path passes to the caller, who must
        // dispose it.
        return path.Detach();
    }
}
