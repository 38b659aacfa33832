using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>The few signs that controls are made of. They are white, to be tinted.</summary>
public static class Glyphs
{
    const int SIZE = 24;
    const string PREFIX = "glyph/";

    public static Sprite Tick { get; } = Stroked("M5 12.5 10 17.5 19 7", 3.2f);

    public static Sprite Close { get; } = Stroked("M6 6 18 18M18 6 6 18");

    public static Sprite Back { get; } = Stroked("M11 5 4 12 11 19M4.5 12H20");

    public static Sprite Down { get; } = Stroked("M6 9.5 12 15.5 18 9.5");

    public static Sprite Left { get; } = Stroked("M15 5 8 12 15 19");

    public static Sprite Right { get; } = Stroked("M9 5 16 12 9 19");

    public static Sprite Plus { get; } = Stroked("M12 5V19M5 12H19");

    public static Sprite Minus { get; } = Stroked("M5 12H19");

    /// <summary>Cut in facets, so that it looks like metal in any tint.</summary>
    public static Sprite Star { get; } = new(PREFIX + nameof(Star), SIZE, SIZE, PaintStar);

    /// <summary>Whether a sprite is one of these, and so wants the colour of the text beside it.</summary>
    public static bool Includes(Sprite sprite) => sprite.Name.StartsWith(PREFIX, StringComparison.Ordinal);

    static Sprite Stroked(string outline, float width = 2.8f, [CallerMemberName] string name = "") =>
        new(PREFIX + name, SIZE, SIZE, canvas =>
        {
            using var path = SKPath.ParseSvgPathData(outline);
            canvas.DrawPath(path, Brush.Stroke(Color.White, width));
        });

    static void PaintStar(SKCanvas canvas)
    {
        using var ray = SKPath.ParseSvgPathData("M0 1.5-3.2-4.4 0-11.6 3.2-4.4Z");
        using var shaded = SKPath.ParseSvgPathData("M0 0V-11.6L3.2-4.4Z");
        canvas.Translate(SIZE / 2f, SIZE / 2f + 1);
        PaintFiveTimes(canvas, ray, Color.White);
        PaintFiveTimes(canvas, shaded, new Color(0.78f, 0.72f, 0.62f));
    }

    static void PaintFiveTimes(SKCanvas canvas, SKPath path, Color color)
    {
        for (int point = 0; point < 5; point++)
        {
            canvas.DrawPath(path, Brush.Fill(color));
            canvas.RotateDegrees(72);
        }
    }
}
