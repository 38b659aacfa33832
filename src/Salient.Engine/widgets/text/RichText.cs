using System.Text.RegularExpressions;

namespace Salient.Engine.Widgets;

/// <summary>A stretch of a text in one style. Without a colour of its own it takes the label's.</summary>
readonly record struct TextSpan(int Start, int Length, bool Bold, Color? Color);

/// <summary>The bold and colour tags. A tag left open lasts to the end; anything else in angle brackets is plain text.</summary>
public static partial class RichText
{
    // Lighter than the pure colours, which are hard to read on dark panels.
    static readonly Dictionary<string, Color> namedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["green"] = Color.Hex(0x7FD68A),
        ["red"] = Color.Hex(0xFF7B6B),
        ["yellow"] = Color.Hex(0xFFDD55),
        ["orange"] = Color.Hex(0xFFA94D),
        ["blue"] = Color.Hex(0x7DB8FF),
        ["grey"] = Color.Hex(0x9AA5B1),
        ["white"] = Color.White,
        ["black"] = Color.Black,
    };

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Strip(string text) =>
        string.Concat(Spans(text).Select(span => text.Substring(span.Start, span.Length)));

    internal static List<TextSpan> Spans(string text)
    {
        List<TextSpan> spans = [];
        Stack<Color?> colors = new([null]);
        int boldDepth = 0;
        int start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            Color color = default;
            bool opensColor = tag.Groups["color"].Success;
            if (opensColor && !TryParseColor(tag.Groups["color"].Value, out color))
                continue;
            spans.Add(new TextSpan(start, tag.Index - start, boldDepth > 0, colors.Peek()));
            start = tag.Index + tag.Length;
            if (opensColor)
                colors.Push(color);
            else if (tag.Value == "<b>")
                boldDepth++;
            else if (tag.Value == "</b>")
                boldDepth = Math.Max(0, boldDepth - 1);
            else if (colors.Count > 1)
                colors.Pop();
        }
        spans.Add(new TextSpan(start, text.Length - start, boldDepth > 0, colors.Peek()));
        return spans;
    }

    static bool TryParseColor(string name, out Color color) =>
        namedColors.TryGetValue(name, out color) || Color.TryParse(name, out color);

    [GeneratedRegex("""</?b>|</color>|<color="?(?<color>#?\w+)"?>""")]
    private static partial Regex Tag();
}
