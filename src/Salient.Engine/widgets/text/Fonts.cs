using System.Text;
using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>A glyph of some font, with its advance in ems.</summary>
readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);

/// <summary>The system's fonts. A character that the interface font lacks is taken from whichever font has it.</summary>
public static class Fonts
{
    const float MEASURING_SIZE = 256;

    static readonly string[] families = ["Roboto", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans"];
    static readonly string[] condensedFamilies = ["Roboto Condensed", "Bahnschrift", "Avenir Next Condensed", .. families];
    static readonly Dictionary<(int character, bool bold, bool condensed), Glyph> glyphs = [];
    static readonly Dictionary<(bool bold, bool condensed), List<SKFont>> chains = [];
    static readonly List<int> missing = [];

    /// <summary>A language tag such as "ja": Chinese, Japanese and Korean write the same characters in different forms.</summary>
    public static string Language
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            glyphs.Clear();
            chains.Clear();
        }
    } = "en";

    /// <summary>The characters that some text asked for and that no font on this system can draw.</summary>
    public static IReadOnlyCollection<int> MissingCharacters => missing;

    internal static Glyph Find(Rune character, bool bold, bool condensed)
    {
        if (glyphs.TryGetValue((character.Value, bold, condensed), out Glyph glyph))
            return glyph;
        SKFont font = FontWith(character.Value, bold, condensed);
        ushort id = font.GetGlyph(character.Value);
        return glyphs[(character.Value, bold, condensed)] = new Glyph(font.Typeface, id, font.MeasureText([id]) / MEASURING_SIZE);
    }

    /// <summary>Unhinted, so that a text has the same shape and width at every size of the window.</summary>
    internal static SKFont Create(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    // Asking the system is slow, so the fonts that it named before are tried first.
    static SKFont FontWith(int character, bool bold, bool condensed)
    {
        SKFontStyle style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        if (!chains.TryGetValue((bold, condensed), out List<SKFont>? chain))
            chains[(bold, condensed)] = chain = [Create(InterfaceTypeface(style, condensed), MEASURING_SIZE)];
        if (chain.Find(font => font.ContainsGlyph(character)) is { } known)
            return known;

        // Fonts are filed under the regions of Chinese only, and the simplified script is the one that is meant.
        string language = Language == "zh" ? "zh-CN" : Language;
        if (SKFontManager.Default.MatchCharacter(families[0], style, [language], character) is not { } fallback)
        {
            // Drawn as an empty box: a font is missing from the system, or a text holds a character that nobody writes.
            if (!Rune.IsWhiteSpace(new Rune(character)) && !missing.Contains(character))
            {
                missing.Add(character);
                Log.Warning($"No font has the character U+{character:X4}.");
            }
            return chain[0];
        }
        chain.Add(Create(fallback, MEASURING_SIZE));
        return chain[^1];
    }

    static SKTypeface InterfaceTypeface(SKFontStyle style, bool condensed)
    {
        using var wanted = new SKFontStyle(style.Weight, condensed ? (int)SKFontStyleWidth.Condensed : style.Width, style.Slant);
        foreach (string family in condensed ? condensedFamilies : families)
        {
            if (SKFontManager.Default.MatchFamily(family, wanted) is { } typeface)
                return typeface;
        }
        return SKTypeface.Default;
    }
}
