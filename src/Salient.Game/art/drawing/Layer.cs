/*
 * Turns one line of text into a drawing action. The first word picks the kind, and the rest wait
 * in a queue that each read shortens from the front, so values must be read in the order they are
 * written. ReadShape reads and checks everything at once and returns a closure that only draws, so
 * a bad line fails on reading with a JsonException and not later on the canvas.
 */
using System.Text.Json;
using SkiaSharp;

namespace Salient.Game.Art;

/// <summary>One line of a picture that a catalog describes, such as "star yellow 30 20 12", read word by word.</summary>
sealed class Layer(string text)
{
    /// <summary>
    /// Values are packed alpha, red, green, blue; the leading FF makes each dye opaque. Lookup is
    /// case-sensitive.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, SKColor> Dyes = new Dictionary<string, SKColor>
    {
        ["white"] = 0xFFF7F4EC,
        ["black"] = 0xFF1C1C20,
        ["red"] = 0xFFCF2A30,
        ["maroon"] = 0xFF8E2635,
        ["orange"] = 0xFFF07F24,
        ["saffron"] = 0xFFF59B38,
        ["yellow"] = 0xFFF9D030,
        ["green"] = 0xFF1F9450,
        ["pine"] = 0xFF14683C,
        ["sky"] = 0xFF68ADE2,
        ["azure"] = 0xFF2274C0,
        ["blue"] = 0xFF1F4AA0,
        ["navy"] = 0xFF1B2C6B,
        ["purple"] = 0xFF6A2C78,
        ["brown"] = 0xFF75492A,
        ["gold"] = 0xFFE2B040,
        ["silver"] = 0xFFD0D6DE,
        ["bronze"] = 0xFFB57A42,
    };

    readonly Queue<string> words = new(text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(1));

    public string Kind { get; } = text.Split(' ')[0];

    public SKColor Color() => Dyes.TryGetValue(Word(), out var dye) ? dye : throw Fault("names an unknown colour");

    /// <summary>
    /// Takes all remaining words as colours, so anything else must be read before it. At least one
    /// is required.
    /// </summary>
    public SKColor[] Colors()
    {
        List<SKColor> colors = [Color()];
        while (words.Count > 0)
            colors.Add(Color());
        return [.. colors];
    }

    public float Number() => float.TryParse(Word(), CultureInfo.InvariantCulture, out float number) ? number : throw Fault("has a word where a number belongs");

    /// <summary>
    /// Only trailing values can be left out: to turn a star, its points and waist must be written
    /// too.
    /// </summary>
    public float Number(float whenLeftOut) => words.Count > 0 ? Number() : whenLeftOut;

    /// <summary>Reads the layer as one of the plain shapes that flags and medals have in common.</summary>
    public Action<Pen> ReadShape() => Kind switch
    {
        "rect" => Rect(Color(), Number(), Number(), Number(), Number()),
        "disc" => Disc(Color(), Number(), Number(), Number()),
        "ring" => Ring(Color(), Number(), Number(), Number(), Number()),
        "star" => Star(Color(), Number(), Number(), Number(), (int)Number(5), Number(0.42f), Number(0)),
        "cross" => Cross(Color(), Number(), Number(), Number()),
        "shape" => Shape(Color(), Outline()),
        "line" => Line(Color(), Number(), Outline()),
        _ => throw Fault("is of no known kind"),
    };

    static Action<Pen> Rect(SKColor dye, float x, float y, float width, float height) => p => p.Box(dye, x, y, width, height);

    static Action<Pen> Disc(SKColor dye, float x, float y, float radius) => p => p.Disc(dye, x, y, radius);

    static Action<Pen> Ring(SKColor dye, float x, float y, float radius, float width) => p => p.Ring(dye, x, y, radius, width);

    /// <summary>
    /// The turn is about the star's own centre, so x and y stay where the line puts them.
    /// </summary>
    static Action<Pen> Star(SKColor dye, float x, float y, float radius, int points, float waist, float degrees) =>
        p => p.Turned(x, y, degrees, turned => turned.Star(dye, x, y, radius, points, waist));

    /// <summary>
    /// Two overlapping bars. A reach of 20 gives a half width of 20 * 0.55 - 3 = 8, so each bar is
    /// 40 by 16. The reach must exceed about 5.5 for the bars to have any width.
    /// </summary>
    static Action<Pen> Cross(SKColor dye, float x, float y, float reach) => p =>
    {
        float half = reach * 0.55f - 3;
        p.Box(dye, x - reach, y - half, 2 * reach, 2 * half);
        p.Box(dye, x - half, y - reach, 2 * half, 2 * reach);
    };

    static Action<Pen> Shape(SKColor dye, string outline) => p => p.Fill(dye, outline);

    static Action<Pen> Line(SKColor dye, float width, string outline) => p => p.Line(dye, width, outline);

    /// <summary>
    /// Path data contains spaces, so the remaining words are joined again. They stay in the queue,
    /// which makes this the last read of a layer.
    /// </summary>
    string Outline()
    {
        string outline = string.Join(' ', words);
        return Pen.IsOutline(outline) ? outline : throw Fault("has no readable path data");
    }

    string Word() => words.TryDequeue(out string? word) ? word : throw Fault("is too short");

    /// <summary>
    /// Returns the exception for the caller to throw, which lets it stand in a throw expression.
    /// </summary>
    public JsonException Fault(string problem) => new($"The layer \"{text}\" {problem}.");
}
