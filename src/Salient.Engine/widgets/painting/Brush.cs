using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>One paint that all widgets share. Each call sets it up afresh, so use it at once and do not keep it.</summary>
public static class Brush
{
    static readonly SKPaint paint = new();

    public static SKPaint Fill(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color;
        return paint;
    }

    public static SKPaint Stroke(Color color, float width)
    {
        Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>Shades from one colour at the top of a rectangle to another at its bottom.</summary>
    public static SKPaint Gradient(SKRect rect, Color top, Color bottom)
    {
        if (top == bottom)
            return Fill(top);
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        Fill(Color.White).Shader = shader;
        return paint;
    }

    public static SKPaint Blur(Color color, float sigma)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        Fill(color).MaskFilter = blur;
        return paint;
    }
}
