namespace Salient.Tools;

/// <summary>Note names and MIDI key numbers: C4 is middle C, key 60.</summary>
static class Pitch
{
    public const int OCTAVE = 12;

    const string LETTERS = "C D EF G A B";

    public static int Parse(string note) => note.Length >= 2 && char.IsAsciiDigit(note[^1])
        ? Semitones(note[..^1]) + OCTAVE * (note[^1] - '0' + 1)
        : throw new FormatException($"'{note}' is no note.");

    /// <summary>The distance above C of a name such as "F#" or "Bb".</summary>
    public static int Semitones(string name) => name is [>= 'A' and <= 'G'] or [>= 'A' and <= 'G', '#' or 'b']
        ? LETTERS.IndexOf(name[0]) + (name.EndsWith('#') ? 1 : 0) - (name.EndsWith('b') ? 1 : 0)
        : throw new FormatException($"'{name}' is no note name.");

    public static int Class(int key) => (key % OCTAVE + OCTAVE) % OCTAVE;

    public static string Name(int key) => "C C# D Eb E F F# G Ab A Bb B".Split(' ')[Class(key)] + (key / OCTAVE - 1);
}
