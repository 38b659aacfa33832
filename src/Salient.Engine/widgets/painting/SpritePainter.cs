using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>Draws sprites from copies made at exactly the size they are shown at, which is both sharp and quick.</summary>
public static class SpritePainter
{
    /// <summary>A sprite's older copies are dropped beyond this many, or beyond this many pixels between them.</summary>
    const int MOST_COPIES = 8, MOST_KEPT_PIXELS = 1_000_000;

    const int LONGEST_SIDE = 4096;

    static readonly ConditionalWeakTable<Sprite, List<SKImage>> copies = [];
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    public static void Draw(SKCanvas canvas, Sprite sprite, SKRect area, Color tint)
    {
        SKMatrix toPixels = canvas.TotalMatrix;
        float scale = float.Hypot(toPixels.ScaleX, toPixels.SkewY);
        var size = new SKSizeI(PixelsFor(area.Width * scale), PixelsFor(area.Height * scale));
        SKImage image = CopyOf(sprite, size);

        using SKColorFilter? filter = tint.WithAlpha(1) == Color.White
            ? null
            : SKColorFilter.CreateBlendMode(tint.WithAlpha(1), SKBlendMode.Modulate);
        SKPaint paint = Brush.Fill(Color.White.WithAlpha(tint.A));
        paint.ColorFilter = filter;
        if (toPixels is { SkewX: 0, SkewY: 0, ScaleX: > 0 } && size is { Width: < LONGEST_SIDE, Height: < LONGEST_SIDE })
        {
            SKPoint corner = toPixels.MapPoint(area.Location);
            canvas.ResetMatrix();
            canvas.DrawImage(image, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, paint);
            canvas.SetMatrix(toPixels);
        }
        else
        {
            canvas.DrawImage(image, area, smooth, paint);
        }
    }

    // Rounding up leaves no seam between pictures that are laid side by side.
    static int PixelsFor(float length) => Math.Clamp((int)MathF.Ceiling(length - 0.01f), 1, LONGEST_SIDE);

    static SKImage CopyOf(Sprite sprite, SKSizeI size)
    {
        List<SKImage> kept = copies.GetOrCreateValue(sprite);
        foreach (SKImage copy in kept)
        {
            if (copy.Width == size.Width && copy.Height == size.Height)
                return copy;
        }
        while (kept.Count >= MOST_COPIES || kept.Sum(copy => copy.Width * copy.Height) > MOST_KEPT_PIXELS)
        {
            kept[0].Dispose();
            kept.RemoveAt(0);
        }
        kept.Add(UiPixels.Paint(size, canvas => sprite.Draw(canvas, SKRect.Create(size))));
        return kept[^1];
    }
}
