using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>A rounded box shaded from top to bottom, with any of a border, a lit top edge, a lip and a shadow.</summary>
public sealed record BoxSkin(Color Top, Color Bottom) : WidgetSkin
{
    const int TALLEST_CACHED = 4096;

    public BoxSkin(Color fill) : this(fill, fill)
    {
    }

    public float Radius { get; init; }

    public Color Border { get; init; }

    public float BorderWidth { get; init; } = 1;

    /// <summary>The line of light just inside the top edge.</summary>
    public Color Highlight { get; init; }

    /// <summary>The height of the dark side below the face, which makes a button look raised.</summary>
    public float Lip { get; init; }

    /// <summary>How far the shadow spreads.</summary>
    public float Shadow { get; init; }

    /// <summary>A bright colour turns the shadow into a glow.</summary>
    public Color ShadowColor { get; init; } = new(0, 0, 0, 0.5f);

    public override float Overhang => Shadow * 2;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        SKMatrix toPixels = canvas.TotalMatrix;
        var pixels = SKRectI.Round(toPixels.MapRect(box));

        // In a small window a rule one point thick would otherwise be rounded away.
        if (pixels.Height == 0 && box.Height > 0)
            pixels.Bottom++;
        if (toPixels is not { SkewX: 0, SkewY: 0, ScaleX: > 0 } || pixels.Height > TALLEST_CACHED)
            PaintShapes(canvas, box, 1);
        else if (pixels is { Width: > 0, Height: > 0 })
            BoxCache.Draw(canvas, this, pixels, toPixels.ScaleX);
    }

    /// <summary>Paints with lines that are whole pixels thick at <paramref name="scale"/> pixels to a point.</summary>
    internal void PaintShapes(SKCanvas canvas, SKRect box, float scale)
    {
        float pixel = 1 / scale;
        float radius = Math.Min(Radius, Math.Min(box.Width, box.Height) / 2);
        float line = Math.Max(1, MathF.Round(BorderWidth / pixel)) * pixel;

        if (Shadow > 0)
            PaintShadow(canvas, box, radius);
        SKRect face = box with { Bottom = box.Bottom - MathF.Round(Lip / pixel) * pixel };
        if (Lip > 0)
            canvas.DrawRoundRect(box, radius, radius, Brush.Fill(Color.Lerp(Bottom, Color.Black, 0.45f)));
        canvas.DrawRoundRect(face, radius, radius, Brush.Gradient(face, Top, Bottom));
        if (Highlight.A > 0)
        {
            float top = face.Top + (Border.A > 0 ? line : 0);
            canvas.DrawRect(new SKRect(face.Left + radius, top, face.Right - radius, top + line), Brush.Fill(Highlight));
        }
        if (Border.A > 0)
        {
            float inner = Math.Max(0, radius - line / 2);
            canvas.DrawRoundRect(SKRect.Inflate(face, -line / 2, -line / 2), inner, inner, Brush.Stroke(Border, line));
        }
    }

    void PaintShadow(SKCanvas canvas, SKRect box, float radius)
    {
        box.Offset(0, Shadow / 3);
        canvas.DrawRoundRect(box, radius, radius, Brush.Blur(ShadowColor, Shadow / 2));
    }
}
