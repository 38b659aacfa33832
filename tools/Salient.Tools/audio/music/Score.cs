namespace Salient.Tools;

/// <summary>
/// A piece of music: themes, and the sections that orchestrate them. Time is counted in steps, which are sixteenths.
/// </summary>
sealed class Score
{
    public const int STEPS_PER_BEAT = 4;

    public double Tempo { get; set; }
    public int BarSteps { get; set; }

    /// <summary>Whether the players linger at the end of each phrase.</summary>
    public bool Rubato { get; set; }

    public List<Theme> Themes { get; } = [];
    public List<Section> Sections { get; } = [];

    public static IEnumerable<string> Names =>
        Directory.GetFiles(Folder, "*.score").Select(path => Path.GetFileNameWithoutExtension(path)).Order(StringComparer.Ordinal);

    static string Folder => Repository.PathOf("tools/Salient.Tools/audio/scores");

    public static Score Load(string name) => Parse(name, File.ReadAllText(Path.Combine(Folder, $"{name}.score")));

    public static Score Parse(string name, string text) =>
        new ScoreReader().Read("shared.figures", File.ReadAllText(Path.Combine(Folder, "shared.figures"))).Read(name, text).Score;

    /// <summary>A tune and perhaps a counter-line over chords, of which there is one entry for each step.</summary>
    public sealed record Theme(string Name, List<Chord> Chords, Line Tune, Line Counter);

    /// <summary>One playing of a theme, which grows or fades from one MIDI velocity to another.</summary>
    public sealed record Section(Theme Theme, int From, int To, bool Slowing, List<Part> Parts);

    public sealed record Part(Instrument Instrument, Line Line, int Octaves, bool Soft);
}
