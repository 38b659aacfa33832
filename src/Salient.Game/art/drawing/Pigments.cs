using SkiaSharp;

namespace Salient.Game.Art;

/// <summary>The few colours that icons are painted in, and ways to mix them.</summary>
public static class Pigments
{
    public static readonly SKColor Ink = 0xFF141B24;
    public static readonly SKColor Slate = 0xFF4A5E75;
    public static readonly SKColor Steel = 0xFFA9B9C8;
    public static readonly SKColor Ivory = 0xFFF6F0DF;
    public static readonly SKColor Brass = 0xFFE3B650;
    public static readonly SKColor Bronze = 0xFFB07A34;
    public static readonly SKColor Timber = 0xFF8A5A33;
    public static readonly SKColor Flame = 0xFFF08A30;
    public static readonly SKColor Scarlet = 0xFFDC5043;
    public static readonly SKColor Leaf = 0xFF6DBE6A;
    public static readonly SKColor Moss = 0xFF3F8450;
    public static readonly SKColor Olive = 0xFF9AA862;
    public static readonly SKColor Sky = 0xFF62B5E8;
    public static readonly SKColor Violet = 0xFFB088E8;

    /// <summary>A see-through dark, laid over the side of a thing that is turned from the light.</summary>
    public static readonly SKColor Shade = 0x38101828;
    public static readonly SKColor Gleam = 0x50FFFFFF;

    public static SKColor Mix(this SKColor from, SKColor to, float share) => new(
        (byte)float.Lerp(from.Red, to.Red, share),
        (byte)float.Lerp(from.Green, to.Green, share),
        (byte)float.Lerp(from.Blue, to.Blue, share),
        from.Alpha);

    public static SKColor Darker(this SKColor color, float share) => color.Mix(Ink, share);

    public static SKColor Lighter(this SKColor color, float share) => color.Mix(Ivory, share);
}
