/*
 * Draws the small sprites that particle styles refer to, once, when the class is first used. Each
 * shape is given in coordinates from -1 to 1 with y pointing down, and Draw maps these to the
 * bitmap. Puff and Flame share Ball and differ in the shade of their dark side; the angular shapes
 * go through Fill. The brightest parts are white because a tint can darken a sprite but not
 * lighten it.
 */
using SkiaSharp;

namespace Salient.Game.Art;

/// <summary>The white shapes that all particles are tinted from.</summary>
static class ParticleSprites
{
    const int SIZE = 96;

    public static readonly Sprite Puff = Ball("Puff", shade: new Color(0.72f, 0.73f, 0.77f));

    /// <summary>A puff whose far side reddens where smoke's would turn grey.</summary>
    public static readonly Sprite Flame = Ball("Flame", shade: new Color(0.94f, 0.66f, 0.55f));

    public static readonly Sprite Glow = Draw("Glow", canvas =>
    {
        // Pairs up with radii, entry by entry, so both arrays need the same length. Alpha reaches
        // 0 exactly at radius 1, which leaves no visible rim.
        SKColor[] falloff = [Color.White, Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0.12f), Color.White.WithAlpha(0)];
        float[] radii = [0.1f, 0.4f, 0.7f, 1];
        using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, 1, falloff, radii, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(0, 0, 1, paint);
    });

    public static readonly Sprite Star = Draw("Star", canvas =>
    {
        // Long and short reaches alternate, making seven points from 14 corners about 25.7 degrees
        // apart. The count must stay even, or two corners of the same sort meet where the outline
        // closes.
        float[] reaches = [0.98f, 0.3f, 0.66f, 0.34f, 0.92f, 0.28f, 0.6f, 0.36f, 0.98f, 0.3f, 0.7f, 0.32f, 0.84f, 0.34f];
        Fill(canvas, Color.White, [.. reaches.Select((reach, i) =>
            (reach * MathF.Sin(MathF.Tau * i / reaches.Length), reach * MathF.Cos(MathF.Tau * i / reaches.Length)))]);
    });

    public static readonly Sprite Shard = Draw("Shard", canvas =>
    {
        Fill(canvas, Color.White.Shade(0.6f), (-0.9f, -0.3f), (0.2f, -0.8f), (0.9f, 0.1f), (-0.2f, 0.8f));
        Fill(canvas, Color.White, (-0.9f, -0.3f), (0.2f, -0.8f), (0.3f, 0.1f));
    });

    /// <summary>A faceted ball, lit from the upper left as the models are.</summary>
    static Sprite Ball(string name, Color shade) => Draw(name, canvas =>
    {
        // Four layers, from the shade to pure white, each smaller than the last and painted over
        // it. They share the upper left edge, so the darker bands are left showing toward the
        // lower right.
        Fill(canvas, shade, (0, -0.96f), (0.6f, -0.76f), (0.95f, -0.22f), (0.88f, 0.42f), (0.4f, 0.9f), (-0.25f, 0.94f),
            (-0.8f, 0.56f), (-0.96f, -0.08f), (-0.66f, -0.7f));
        Fill(canvas, Color.Lerp(shade, Color.White, 0.35f), (0, -0.96f), (0.6f, -0.76f), (0.95f, -0.22f), (0.5f, 0.42f),
            (-0.2f, 0.66f), (-0.8f, 0.56f), (-0.96f, -0.08f), (-0.66f, -0.7f));
        Fill(canvas, Color.Lerp(shade, Color.White, 0.7f), (0, -0.96f), (0.6f, -0.76f), (0.42f, -0.08f), (-0.3f, 0.3f),
            (-0.96f, -0.08f), (-0.66f, -0.7f));
        Fill(canvas, Color.White, (0, -0.96f), (0.12f, -0.38f), (-0.42f, -0.1f), (-0.66f, -0.7f));
    });

    /// <summary>Paints on a canvas that runs from -1 to 1 both ways.</summary>
    static Sprite Draw(string name, Action<SKCanvas> paint) => new(name, SIZE, SIZE, canvas =>
    {
        // The scale comes first because the later call acts first on a point: (1, 1) is moved to
        // (2, 2) and then scaled by 48 to (96, 96), the far corner.
        canvas.Scale(SIZE / 2f);
        canvas.Translate(1, 1);
        paint(canvas);
    });

    static void Fill(SKCanvas canvas, Color color, params (float X, float Y)[] corners)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]);
        using var path = outline.Detach();
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }
}
