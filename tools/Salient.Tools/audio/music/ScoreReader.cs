/*
 * Builds a Score from rows of text. Read splits the text, ReadRow chooses a case by the first
 * word, and the Add methods fill in the latest theme or section. The figures and the Score last as
 * long as the reader, so a second call to Read can use the lines that the first one defined. Order
 * matters: "bar" comes before any chords, a theme before its chords, tune and counter, a section
 * before its parts, and a theme or line before the row that names it.
 */
using Salient.Desktop;

namespace Salient.Tools;

/// <summary>
/// Reads the notation that docs/content.md describes. Each row of text begins with a word that says what it holds.
/// </summary>
sealed class ScoreReader
{
    static readonly Dictionary<string, int> velocities = new() { ["pp"] = 58, ["p"] = 66, ["mp"] = 74, ["mf"] = 82, ["f"] = 90 };

    readonly Dictionary<string, Line> figures = [];

    public Score Score { get; } = new();

    Score.Theme Theme => Score.Themes.LastOrDefault() ?? throw new FormatException("No theme has begun.");
    Score.Section Section => Score.Sections.LastOrDefault() ?? throw new FormatException("No section has begun.");

    public ScoreReader Read(string source, string text)
    {
        foreach (var (index, row) in text.Split('\n').Index())
        {
            try
            {
                // A blank row gives no words and so fails the pattern, which skips it just as it
                // does a comment.
                if (Words(row) is [var keyword, .. var rest] && !keyword.StartsWith('#'))
                    ReadRow(keyword, rest);
            }
            catch (FormatException fault)
            {
                // The index starts at 0, so 1 is added to match the numbering of a text editor.
                throw new StartupException($"{source}, line {index + 1}: {fault.Message}");
            }
        }
        return this;
    }

    /// <summary>
    /// Trimming also removes the carriage return that splitting at '\n' leaves behind in Windows
    /// text.
    /// </summary>
    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>
    /// Joining the words first lets a separator stand with or without spaces: "C|G" and "C | G"
    /// both give two groups. Nothing between two separators gives an empty group, not a missing
    /// one.
    /// </summary>
    static List<string[]> Groups(string[] words, char separator) => [.. string.Join(' ', words).Split(separator).Select(Words)];

    static int Velocity(string dynamic) =>
        velocities.TryGetValue(dynamic, out var velocity) ? velocity : throw new FormatException($"'{dynamic}' is no dynamic.");

    void ReadRow(string keyword, string[] words)
    {
        switch (keyword, words)
        {
            case ("tempo", [var tempo]):
                Score.Tempo = double.Parse(tempo, CultureInfo.InvariantCulture);
                break;
            case ("bar", [var steps]):
                Score.BarSteps = int.Parse(steps, CultureInfo.InvariantCulture);
                break;
            case ("rubato", []):
                Score.Rubato = true;
                break;
            case ("line", [var name, .. var bars]):
                // TryAdd keeps a line that already exists, so a further row with the same name
                // appends bars to it.
                figures.TryAdd(name, new Line(name));
                Groups(bars, '|').ForEach(figures[name].AddBar);
                break;
            case ("theme", [var name]):
                Score.Themes.Add(new Score.Theme(name, [], new Line("tune"), new Line("counter")));
                break;
            case ("chords", _):
                Groups(words, '|').ForEach(AddChords);
                break;
            case ("tune" or "counter", _):
                Groups(words, '|').ForEach(LineOf(Theme, keyword).AddBar);
                break;
            case ("section", [var theme, var dynamic, .. var rest]):
                AddSection(theme, dynamic, rest);
                break;
            // A part row begins with its instrument, not a keyword, so whatever matches no case
            // above lands here. That includes a keyword with the wrong number of words: "tempo"
            // alone is reported as a part that lacks its line.
            default:
                Groups([keyword, .. words], ',').ForEach(AddPart);
                break;
        }
    }

    void AddChords(string[] symbols)
    {
        // The chords of a bar get equal shares, repeated once for each step. With 16 steps, two
        // chords fill 8 entries each, while three are refused because 16 % 3 is 1.
        if (symbols.Length == 0 || Score.BarSteps % symbols.Length != 0)
            throw new FormatException($"{symbols.Length} chords cannot share a bar evenly.");
        Theme.Chords.AddRange(symbols.SelectMany(symbol =>
            Enumerable.Repeat(Chord.Parse(symbol), Score.BarSteps / symbols.Length)));
    }

    void AddSection(string name, string dynamic, string[] rest)
    {
        var theme = Score.Themes.Find(each => each.Name == name) ?? throw new FormatException($"There is no theme '{name}'.");
        // The first word that is not "slowing" is the closing dynamic, and without one the opening
        // dynamic holds. "p f slowing" goes from 66 to 90, and "p slowing" stays at 66.
        var lastDynamic = rest.FirstOrDefault(word => word != "slowing", dynamic);
        Score.Sections.Add(new Score.Section(theme, Velocity(dynamic), Velocity(lastDynamic), rest.Contains("slowing"), []));
    }

    void AddPart(string[] words)
    {
        if (words is not [var instrument, var line, .. var rest])
            throw new FormatException("A part needs an instrument and a line.");
        // Every further word except "soft" must be a whole number, and these are added up; with
        // none the part stays at 0 octaves.
        var octaves = rest.Where(word => word != "soft").Sum(int.Parse);
        Section.Parts.Add(new Score.Part(Instrument.Named(instrument),
            LineOf(Section.Theme, line), octaves, rest.Contains("soft")));
    }

    /// <summary>
    /// The names "tune" and "counter" are tested first, so a figure with either name could not be
    /// reached from a part.
    /// </summary>
    Line LineOf(Score.Theme theme, string name) => name switch
    {
        "tune" => theme.Tune,
        "counter" => theme.Counter,
        _ => figures.GetValueOrDefault(name) ?? throw new FormatException($"There is no line '{name}'."),
    };
}
