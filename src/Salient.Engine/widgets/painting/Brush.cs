using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>One paint for each thread, shared by all. Each call sets it up afresh, so use it at once and do not keep it.</summary>
public static class Brush
{
    [ThreadStatic]
    static SKPaint? shared;

    public static SKPaint Fill(Color color)
    {
        var paint = shared ??= new SKPaint();
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color;
        return paint;
    }

    public static SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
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
        var paint = Fill(Color.White);
        paint.Shader = shader;
        return paint;
    }

    public static SKPaint Blur(Color color, float sigma)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        var paint = Fill(color);
        paint.MaskFilter = blur;
        return paint;
    }
}
