/*
 * Keeps a colour as four floats that arithmetic may push outside 0 to 1, and turns them into bytes
 * only on the way out. Hex and TryParse bring bytes in by dividing by 255; Packed, ToString and
 * the conversion to SKColor go out through Byte, which clamps and rounds. The operators treat
 * alpha like the other channels, whereas Shade leaves it alone.
 */
using System.Globalization;
using SkiaSharp;

namespace Salient.Engine;

/// <summary>Red, green, blue and straight alpha as seen on screen, nominally from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // AllowHexSpecifier admits hex digits only, so a sign, a space or a 0x prefix fails and
        // leaves color all zero.
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;

        // For "#FF800080" the shift leaves FF8000 for Hex, and the low byte 80 gives an alpha of
        // 128 / 255.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Mathf.Clamp01(t);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The same paint in more or less light; alpha stays.</summary>
    public Color Shade(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    /// <summary>Four bytes, red lowest, as a vertex holds them.</summary>
    public uint Packed => Byte(R) | (uint)Byte(G) << 8 | (uint)Byte(B) << 16 | (uint)Byte(A) << 24;

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    public static Color operator *(Color a, float scale) => new(a.R * scale, a.G * scale, a.B * scale, a.A * scale);

    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    /// <summary>
    /// The cast truncates, so the added half rounds to the nearest byte: 0.5 gives 128, and 1 gives
    /// 255.5, cut to 255.
    /// </summary>
    static byte Byte(float channel) => (byte)(Mathf.Clamp01(channel) * 255 + 0.5f);
}
