/*
 * Holds the sprites and text styles that a city's label is assembled from, all as shared static
 * fields. Shield draws the badges for cities, airports and ports, and DrawFlagFrame serves both
 * the plain flag frame and the pin. The drawings are callbacks in pixels from the top left corner,
 * and PixelsPerUnit turns those pixels into world units.
 */
using SkiaSharp;

namespace Salient.Game.Art;

/// <summary>The pieces of a city's label.</summary>
public static class CityLabelArt
{
    /// <summary>From a shield's right edge to the middle of its numeral.</summary>
    public const float RANK_INSET = 0.2f;

    const int SHIELD = 64;
    /// <summary>
    /// A plain shield is two insets wide, so its numeral sits in the middle: 64 / 0.4 = 160 pixels
    /// per unit, the same density as NumeralStyle.
    /// </summary>
    const float PIXELS_PER_UNIT = SHIELD / (2 * RANK_INSET);

    /// <summary>
    /// The text styles below copy these two colours during static initialisation, which runs from
    /// top to bottom, so both have to stay above them.
    /// </summary>
    static readonly Color INK = Color.Hex(0x141B24);
    static readonly Color CREAM = Color.Hex(0xF1EAD8);

    public static readonly TextSpriteStyle NameStyle = new() { Color = CREAM, OutlineWidth = 2, PixelsPerUnit = 145 };
    public static readonly TextSpriteStyle NumeralStyle = new() { OutlineWidth = 2, PixelsPerUnit = 160 };
    public static readonly TextSpriteStyle BuildingStyle = new() { Color = CREAM, OutlineWidth = 0, PixelsPerUnit = 195 };
    public static readonly TextSpriteStyle AtlasStyle = new() { Color = INK, OutlineColor = CREAM, PixelsPerUnit = 38 };

    public static readonly Sprite GreenCity = Shield("Friendly city", Color.Hex(0x3F8F4E));
    public static readonly Sprite RedCity = Shield("Hostile city", Color.Hex(0xB93A30));
    public static readonly Sprite GreyCity = Shield("Neutral city", Color.Hex(0x7B828A));
    public static readonly Sprite Airport = Shield("Airport", Color.Hex(0x56708C), () => Icons.Airport);
    public static readonly Sprite Port = Shield("Port", Color.Hex(0x24598F), () => Icons.Port);

    public static readonly Sprite Capital = new("Capital", 48, 48, canvas => Icons.Star.Draw(canvas, SKRect.Create(48, 48)))
    {
        PixelsPerUnit = 150,
    };

    public static readonly Sprite Plate = new("Plate", 64, 32, canvas =>
        canvas.DrawRoundRect(0, 0, 64, 32, 2, 4, Brush.Fill(INK.WithAlpha(0.8f))));

    /// <summary>Its grey takes the glare out of the pure colours that it is tinted with.</summary>
    public static readonly Sprite Bar = new("Health", 32, 8, canvas => canvas.Clear(new Color(0.9f, 0.8f, 0.85f)));

    public static readonly Sprite FlagFrame = new("Flag frame", 60, 44, DrawFlagFrame);

    /// <summary>The frame over a cartographer's dot, which tells a city from a unit's counter.</summary>
    public static readonly Sprite Pin = new("Pin", 60, 69, canvas =>
    {
        // The stem starts at 40, behind the frame that is drawn last and ends at 44, so no gap
        // shows between them. The dot reaches down to 68.5 of the 69 pixels.
        canvas.DrawLine(30, 40, 30, 56, Brush.Stroke(INK, 5));
        canvas.DrawCircle(30, 57, 11.5f, Brush.Fill(INK));
        canvas.DrawCircle(30, 57, 7, Brush.Fill(CREAM));
        DrawFlagFrame(canvas);
    });

    static void DrawFlagFrame(SKCanvas canvas)
    {
        canvas.DrawRoundRect(0, 0, 60, 44, 5, 5, Brush.Fill(INK.WithAlpha(0.85f)));
        canvas.DrawRoundRect(2.5f, 2.5f, 55, 39, 3, 3, Brush.Fill(CREAM));
    }

    /// <summary>
    /// A sign adds 42 pixels on the left, and the numeral keeps its inset from the right edge. On
    /// the 106 pixels its middle is at 74, clear of the icon, which ends at 53. The icon is passed
    /// as a function and looked up only when the shield is painted.
    /// </summary>
    static Sprite Shield(string name, Color color, Func<Sprite>? sign = null)
    {
        int width = sign is null ? SHIELD : SHIELD + 42;
        return new Sprite(name, width, SHIELD, canvas =>
        {
            var face = new SKRect(5, 5, width - 5, SHIELD - 5);
            canvas.DrawRoundRect(0, 0, width, SHIELD, 16, 16, Brush.Fill(INK));
            canvas.DrawRoundRect(face, 12, 12, Brush.Gradient(face, color.Shade(1.2f), color.Shade(0.85f)));
            canvas.DrawRoundRect(face, 12, 12, Brush.Stroke(CREAM, 3));
            sign?.Invoke().Draw(canvas, SKRect.Create(9, 10, 44, 44));
        })
        { PixelsPerUnit = PIXELS_PER_UNIT };
    }
}
