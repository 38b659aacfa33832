/*
 * Turns a chord symbol into pitch classes from 0 to 11, against which Holds can test a key of any
 * octave.
 */
using System.Text.RegularExpressions;

namespace Salient.Tools;

/// <summary>A chord symbol such as "Gm", "A7" or "F/A", as pitch classes. The root is the first of the tones.</summary>
sealed partial record Chord(string Symbol, int[] Tones, int Bass)
{
    public int Root => Tones[0];
    public int Fifth => Tones[2];

    public static Chord Parse(string symbol)
    {
        var parts = Pattern().Match(symbol).Groups;
        if (!parts[0].Success)
            throw new FormatException($"'{symbol}' is no chord.");

        var root = Pitch.Semitones(parts["root"].Value);
        // The fifth must stay third in each list, because Fifth reads Tones[2]; "5" therefore
        // counts its root twice.
        int[] intervals = parts["kind"].Value switch
        {
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "dim" => [0, 3, 6],
            "sus" => [0, 5, 7],
            "5" => [0, 0, 7],
            _ => [0, 4, 7],
        };
        // Without a slash the root is the bass: "F/A" gives the tones 5, 9, 0 and bass 9, "F" the
        // same tones and bass 5.
        var bass = parts["bass"].Success ? Pitch.Semitones(parts["bass"].Value) : root;
        return new Chord(symbol, [.. intervals.Select(interval => Pitch.Class(root + interval))], Pitch.Class(bass));
    }

    public bool Holds(int key) => Tones.Contains(Pitch.Class(key)) || Pitch.Class(key) == Bass;

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<kind>m|7|dim|sus|5)?(/(?<bass>[A-G][#b]?))?$")]
    private static partial Regex Pattern();
}
