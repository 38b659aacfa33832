using System.Text;

namespace Salient.Engine.Widgets;

/// <summary>One character of a text, ready to be set.</summary>
/// <param name="Index">Where it stands in the text as written.</param>
readonly record struct Letter(Rune Character, int Index, Glyph Glyph, Color? Color)
{
    const string NEVER_FIRST = "、。，．：；！？）］｝」』】〉》〕”’…・ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;!?)%";
    const string NEVER_LAST = "（［｛「『【〈《〔“‘(";

    public bool IsNewLine => Character.Value == '\n';

    public bool IsSpace => Character.Value is ' ' or '\n' or '\u3000';

    /// <summary>Chinese and Japanese have no spaces and break between characters. Korean has spaces.</summary>
    bool IsIdeographic => Character.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);

    public static Letter Ellipsis(bool bold, bool condensed) => Of("…", rich: false, bold, condensed)[0];

    public static Letter[] Of(string text, bool rich, bool bold, bool condensed)
    {
        List<Letter> letters = new(text.Length);
        foreach (TextSpan span in rich && text.Contains('<') ? RichText.Spans(text) : [new TextSpan(0, text.Length, false, null)])
        {
            int index = span.Start;
            foreach (Rune character in text.AsSpan(span.Start, span.Length).EnumerateRunes())
            {
                Glyph glyph = Fonts.Find(Rune.IsControl(character) ? new Rune(' ') : character, bold || span.Bold, condensed);
                if (character.Value != '\r')
                    letters.Add(new Letter(character, index, glyph, span.Color));
                index += character.Utf16SequenceLength;
            }
        }
        return [.. letters];
    }

    /// <summary>Whether a line may end between this letter and the next.</summary>
    public bool BreaksBefore(in Letter next)
    {
        if (next.IsSpace || next.IsOneOf(NEVER_FIRST) || IsOneOf(NEVER_LAST))
            return false;
        return IsSpace || IsIdeographic || next.IsIdeographic || (IsOneOf("-/") && Rune.IsLetter(next.Character));
    }

    bool IsOneOf(string characters) => Character.IsBmp && characters.Contains((char)Character.Value);
}
