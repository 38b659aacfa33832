using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>The few signs that controls are made of. They are white, to be tinted.</summary>
public static class Glyphs
{
    const int SIZE = 24;
    const string PREFIX = "glyph/";
    const string STAR = "M12 2.2 14.9 9 22.3 9.7 16.8 14.5 18.3 21.7 12 18 5.7 21.7 7.2 14.5 1.7 9.7 9.1 9Z";
    const string STAR_FACETS =
        "M12 13 12 2.2 14.9 9ZM12 13 22.3 9.7 16.8 14.5ZM12 13 18.3 21.7 12 18ZM12 13 5.7 21.7 7.2 14.5ZM12 13 1.7 9.7 9.1 9Z";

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

    /// <summary>Shows around a star of the same size that is drawn over it.</summary>
    public static Sprite StarRim { get; } = Stroked(STAR, 2);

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
        using var outline = SKPath.ParseSvgPathData(STAR);
        using var facets = SKPath.ParseSvgPathData(STAR_FACETS);
        canvas.DrawPath(outline, Brush.Fill(Color.White));
        canvas.DrawPath(facets, Brush.Fill(new Color(0.9f, 0.76f, 0.6f)));
    }
}
