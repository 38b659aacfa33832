/*
 * Reads the words of a score bar by bar into timed notes, and turns each note into MIDI keys on
 * request. AddBar counts steps from the end of the bars before, so bars must be added in playing
 * order. A note keeps its sound as written until KeysOver is given a voicing, which lets one
 * figure follow changing chords.
 */
using System.Text.RegularExpressions;

namespace Salient.Tools;

/// <summary>Bars of notes for one player: a melody in note names, or a figure that takes its notes from the chord.</summary>
sealed partial class Line(string name)
{
    /// <summary>
    /// A word without a length takes the last one given, even across rests and bars; until one is
    /// given it is a beat.
    /// </summary>
    int lastLength = Score.STEPS_PER_BEAT;

    public string Name { get; } = name;
    public List<Note> Notes { get; } = [];
    public List<int> BarLengths { get; } = [];
    public int Length => BarLengths.Sum();

    public void AddBar(string[] words)
    {
        var start = Length;
        var step = start;
        foreach (var word in words)
        {
            var parts = Pattern().Match(word).Groups;
            if (!parts[0].Success)
                throw new FormatException($"'{word}' is no note.");
            if (parts["length"].Success)
                lastLength = int.Parse(parts["length"].Value, CultureInfo.InvariantCulture);
            // A rest adds no note but still moves the step on, and drums joined by '+' start
            // together.
            if (parts["sound"].Value != "r")
                Notes.AddRange(parts["sound"].Value.Split('+')
                    .Select(sound => new Note(sound, step, lastLength, parts["marks"].Value)));
            step += lastLength;
        }
        BarLengths.Add(step - start);
    }

    [GeneratedRegex(@"^(?<sound>[A-G][#b]?\d|[BFX1-6r]|[sdc](\+[sdc])*)(:(?<length>[1-9]\d*))?(?<marks>[.>~*]*)$")]
    private static partial Regex Pattern();

    public sealed record Note(string Sound, int Start, int Length, string Marks)
    {
        const int BASS_DRUM = 36;
        const int SNARE = 38;
        const int CYMBALS = 57;

        public int End => Start + Length;
        public bool IsShort => Marks.Contains('.');
        public bool IsAccented => Marks.Contains('>');
        public bool IsTied => Marks.Contains('~');
        public bool IsRolled => Marks.Contains('*');

        /// <summary>
        /// The digits 4 to 6 are the voices 1 to 3 an octave higher: "5" gives Voices[1] + 12. Note
        /// names and drums ignore the voicing.
        /// </summary>
        public int[] KeysOver(Voicing voicing) => Sound switch
        {
            "B" => [voicing.Bass],
            "F" => [voicing.OtherBass],
            "X" => voicing.Voices,
            "1" or "2" or "3" => [voicing.Voices[Sound[0] - '1']],
            "4" or "5" or "6" => [voicing.Voices[Sound[0] - '4'] + Pitch.OCTAVE],
            "d" => [BASS_DRUM],
            "s" => [SNARE],
            "c" => [CYMBALS],
            _ => [Pitch.Parse(Sound)],
        };
    }
}
