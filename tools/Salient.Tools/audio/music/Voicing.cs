namespace Salient.Tools;

/// <summary>A chord laid out as a bass and three inner voices, low to high.</summary>
sealed record Voicing(Chord Chord, int Bass, int[] Voices)
{
    const int FIFTH = 7;
    const int PARALLEL_COST = 5;

    /// <summary>How hard a voice is drawn back to the middle of its range, against its wish not to move.</summary>
    const double HOMESICKNESS = 0.7;

    static readonly int[] bassKeys = Keys("C2", "D3");
    static readonly int[] innerKeys = Keys("D3", "G#4");

    /// <summary>The other note of an alternating bass: the fifth, or the root when the chord is inverted.</summary>
    public int OtherBass =>
        bassKeys.Where(key => Pitch.Class(key) == (Chord.Bass == Chord.Root ? Chord.Fifth : Chord.Root))
            .MinBy(key => Math.Abs(key - Bass));

    /// <summary>The layout that the voices reach with the least movement and without parallel fifths or octaves.</summary>
    public static Voicing Of(Chord chord, Voicing? before)
    {
        if (before?.Chord.Symbol == chord.Symbol)
            return before;

        var bass = bassKeys.Where(key => Pitch.Class(key) == chord.Bass)
            .MinBy(key => Math.Abs(key - (before?.Bass ?? key)) + HOMESICKNESS * Math.Abs(key - bassKeys.Average()));
        return Layouts(chord, bass).MinBy(layout => layout.CostAfter(before))!;
    }

    static int[] Keys(string lowest, string highest) =>
        [.. Enumerable.Range(Pitch.Parse(lowest), Pitch.Parse(highest) - Pitch.Parse(lowest) + 1)];

    // A seventh chord has a tone too many for three voices, and leaves out the one that the bass has.
    static IEnumerable<Voicing> Layouts(Chord chord, int bass)
    {
        var needed = chord.Tones.Where(tone => chord.Tones.Length == 3 || tone != chord.Bass).ToHashSet();
        var keys = innerKeys.Where(chord.Holds).ToList();
        return from low in keys
               from middle in keys
               from high in keys
               where low < middle && middle < high && needed.SetEquals(new[] { low, middle, high }.Select(Pitch.Class))
               select new Voicing(chord, bass, [low, middle, high]);
    }

    double CostAfter(Voicing? before)
    {
        var straying = HOMESICKNESS * Voices.Sum(key => Math.Abs(key - innerKeys.Average()));
        if (before is null)
            return straying;

        var moves = before.Voices.Prepend(before.Bass)
            .Zip(Voices.Prepend(Bass), (from, to) => (From: from, By: to - from)).ToList();
        var parallels = moves.Sum(lower => moves.Count(upper => upper.From > lower.From && upper.By != 0
            && Pitch.Class(upper.By - lower.By) == 0 && Pitch.Class(upper.From - lower.From) is 0 or FIFTH));
        return straying + moves.Sum(move => Math.Abs(move.By)) + PARALLEL_COST * parallels;
    }
}
