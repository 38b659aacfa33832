using SkiaSharp;

namespace Salient.Game.Art;

/// <summary>Draws the flat shapes that all of the game's 2D art is made of. Outlines are SVG path data; y points down.</summary>
public sealed class Pen(SKCanvas canvas)
{
    static readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>
    /// While set, every shape is drawn in this colour and this much fatter, which gives a drawing its dark rim.
    /// </summary>
    (SKColor Color, float Width)? rim;

    public void Fill(SKColor color, string outline)
    {
        using var path = Parse(outline);
        canvas.DrawPath(path, Filling(color));
    }

    /// <summary>Fills the outline with a blend from one colour at its top to another at its bottom.</summary>
    public void Fade(SKColor top, SKColor bottom, string outline)
    {
        using var path = Parse(outline);
        var bounds = path.TightBounds;
        using var blend = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        Filling(SKColors.White).Shader = rim is null ? blend : null;
        canvas.DrawPath(path, paint);
        paint.Shader = null;
    }

    /// <summary>A light that fades to nothing at its radius.</summary>
    public void Glow(SKColor color, float x, float y, float radius)
    {
        using var light = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = light, IsDither = true };
        canvas.DrawCircle(x, y, radius, paint);
    }

    public void Line(SKColor color, float width, string outline)
    {
        using var path = Parse(outline);
        canvas.DrawPath(path, Stroking(color, width));
    }

    public void Box(SKColor color, float x, float y, float width, float height, float corner = 0) =>
        canvas.DrawRoundRect(x, y, width, height, corner, corner, Filling(color));

    public void Disc(SKColor color, float x, float y, float radius) => canvas.DrawCircle(x, y, radius, Filling(color));

    public void Oval(SKColor color, float x, float y, float radiusX, float radiusY) =>
        canvas.DrawOval(x, y, radiusX, radiusY, Filling(color));

    public void Ring(SKColor color, float x, float y, float radius, float width) =>
        canvas.DrawCircle(x, y, radius, Stroking(color, width));

    /// <summary>A star with one point straight up; the waist is the radius between the points, as a share of theirs.</summary>
    public void Star(SKColor color, float x, float y, float radius, int points = 5, float waist = 0.42f)
    {
        var corners = Enumerable.Range(0, points * 2).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
            float reach = corner % 2 == 0 ? radius : radius * waist;
            return $"{x + sin * reach:F3} {y - cos * reach:F3}";
        });
        Fill(color, $"M{string.Join(" L", corners)}z");
    }

    /// <summary>Draws with the origin moved to a point, then scaled and turned clockwise.</summary>
    public void At(float x, float y, float scale, float degrees, Action<Pen> draw) => Within(draw, () =>
    {
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.RotateDegrees(degrees);
    });

    public void Turned(float x, float y, float degrees, Action<Pen> draw) =>
        Within(draw, () => canvas.RotateDegrees(degrees, x, y));

    public void Flipped(float axisX, Action<Pen> draw) => Within(draw, () => canvas.Scale(-1, 1, axisX, 0));

    public void Stretched(float scaleX, float scaleY, Action<Pen> draw) => Within(draw, () => canvas.Scale(scaleX, scaleY));

    /// <summary>Draws one half of something, and its mirror image across a vertical axis.</summary>
    public void Mirrored(float axisX, Action<Pen> draw)
    {
        draw(this);
        Flipped(axisX, draw);
    }

    /// <summary>Draws the same thing at even turns around a point.</summary>
    public void Around(float x, float y, int count, Action<Pen> draw)
    {
        for (int turn = 0; turn < count; turn++)
            Turned(x, y, 360f * turn / count, draw);
    }

    public void Inside(string outline, Action<Pen> draw) => Within(draw, () =>
    {
        using var path = Parse(outline);
        canvas.ClipPath(path, antialias: true);
    });

    /// <summary>Draws with a rim around the whole silhouette, so that the drawing stands out on any ground.</summary>
    public void Rimmed(SKColor color, float width, Action<Pen> draw)
    {
        if (rim is null)
        {
            rim = (color, width);
            draw(this);
            rim = null;
        }
        draw(this);
    }

    /// <summary>Draws, then lays shading over what was drawn and nowhere else.</summary>
    public void Shaded(Action<Pen> draw, Action<Pen> shading)
    {
        if (rim is not null)
        {
            draw(this);
            return;
        }
        canvas.SaveLayer();
        draw(this);
        using var atop = new SKPaint { BlendMode = SKBlendMode.SrcATop };
        canvas.SaveLayer(atop);
        shading(this);
        canvas.Restore();
        canvas.Restore();
    }

    public static bool IsOutline(string outline)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        return path is { IsEmpty: false };
    }

    static SKPath Parse(string outline) =>
        SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"\"{outline}\" is not path data.");

    void Within(Action<Pen> draw, Action change)
    {
        canvas.Save();
        change();
        draw(this);
        canvas.Restore();
    }

    SKPaint Filling(SKColor color) => Dipped(color, rim is null ? SKPaintStyle.Fill : SKPaintStyle.StrokeAndFill, 0);

    SKPaint Stroking(SKColor color, float width) => Dipped(color, SKPaintStyle.Stroke, width);

    SKPaint Dipped(SKColor color, SKPaintStyle style, float width)
    {
        paint.Color = rim?.Color ?? color;
        paint.Style = style;
        paint.StrokeWidth = width + 2 * (rim?.Width ?? 0);
        return paint;
    }
}
