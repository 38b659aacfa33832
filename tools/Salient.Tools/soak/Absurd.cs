/*
 * Supplies extreme and malformed values for rough testing, drawn from fixed tables with the
 * caller's dice so that a seed repeats them, and shortens values for printing.
 */
using System.Text.Json;

namespace Salient.Tools;

/// <summary>Values that nobody had in mind.</summary>
static class Absurd
{
    const int LONGEST_QUOTE = 60;

    static readonly int[] ints = [0, 1, -1, 2, -7, 99, 1000, 100_000, 2_000_000_000, int.MaxValue, int.MinValue];

    static readonly float[] floats = [0, -1, 0.5f, -0.001f, 1e-30f, 1e9f, float.MaxValue, float.MinValue];

    static readonly string[] texts =
    [
        "", " ", "a", "Fjord", "usa", "ger", "tank", "null", "{}", "[null]", "-", "0.5", "1e39", "NaN", "../../x", "%s {0} %",
        "' OR 1=1 --", "<b><color=#f>", "</size><size=99999>", "`", "two\nlines\t\r", "\0", "中文 한글 العربية", "🙂e\u0301\u200d",
        "AAAA", new('W', 3000),
    ];

    /// <summary>Half of them are small, to fall just outside a list or an enumeration.</summary>
    public static int Int(Rng dice) => dice.OneIn(2) ? dice.Range(-2, 14) : dice.Pick(ints);

    public static float FiniteFloat(Rng dice) => dice.Pick(floats);

    /// <summary>
    /// One time in three this is NaN or positive infinity; callers that need a finite number use
    /// FiniteFloat.
    /// </summary>
    public static float Float(Rng dice) => dice.OneIn(3) ? dice.OneOf(float.NaN, float.PositiveInfinity) : FiniteFloat(dice);

    public static string Text(Rng dice) => dice.Pick(texts);

    /// <summary>
    /// The list is filled before it is returned, so all its dice are drawn here, in order.
    /// </summary>
    public static List<T> List<T>(Rng dice, Func<Rng, T> entry) =>
        [.. Enumerable.Range(0, dice.OneOf(0, 1, 2, 3, 12)).Select(_ => entry(dice))];

    /// <summary>A value as one short line.</summary>
    public static string Quote(object? value)
    {
        // The serializer throws on NaN and infinity by default, so floats are formatted directly.
        // For other values JSON escapes line breaks, which keeps the text on one line.
        var text = value is float number ? $"{number}" : JsonSerializer.Serialize(value);
        return text.Length > LONGEST_QUOTE ? text[..LONGEST_QUOTE] + "..." : text;
    }
}
