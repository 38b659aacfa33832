/*
 * Checks a score before it is rendered and describes each slip in words; an empty result lets the
 * score through. Faults counts the bars first and stops there if any are wrong, because the later
 * checks look up chords by step and need lines that fit them. Clashes then compares the tune and
 * the counter with the chords and with each other. Unplayable writes out the whole arrangement to
 * see which keys each instrument really gets.
 */
namespace Salient.Tools;

/// <summary>Finds the slips in a score that would be heard as wrong notes.</summary>
static class Proofreader
{
    const int WHOLE_TONE = 2;
    const int FIFTH = 7;

    public static IEnumerable<string> Faults(Score score)
    {
        var miscounted = score.Themes.SelectMany(theme => Miscounted(score, theme)).ToList();
        return miscounted.Count > 0
            ? miscounted
            : [.. score.Themes.SelectMany(theme => Clashes(score, theme)), .. Unplayable(score)];
    }

    static IEnumerable<string> Miscounted(Score score, Score.Theme theme)
    {
        // Several parts may play the same line, and Distinct reports its slips only once.
        var played = score.Sections.Where(section => section.Theme == theme).SelectMany(section => section.Parts)
            .Select(part => part.Line);
        foreach (var line in played.Distinct())
        {
            var isMelody = line == theme.Tune || line == theme.Counter;
            // A figure of a single bar is repeated to fill the section, so it may be shorter if it
            // divides the bar evenly: in a bar of 16 steps, 8 passes and 6 does not.
            if (!isMelody && line.BarLengths is [var only] && score.BarSteps % only == 0)
                continue;

            foreach (var (bar, length) in line.BarLengths.Index().Where(bar => bar.Item != score.BarSteps))
                yield return $"{theme.Name}, bar {bar + 1}: the {line.Name} has {length} steps";
            if (isMelody && line.BarLengths.Count != theme.Chords.Count / score.BarSteps)
                yield return $"{theme.Name}: the {line.Name} and the chords differ in their number of bars";
        }
    }

    static IEnumerable<string> Clashes(Score score, Score.Theme theme) =>
        AgainstChords(theme.Tune, theme).Concat(AgainstChords(theme.Counter, theme)).Concat(BetweenLines(theme))
            .Select(fault => $"{theme.Name}, bar {fault.Step / score.BarSteps + 1}: {fault.What}");

    /// <summary>A note outside the chord must be brief and come or go by step; if it lasts a beat, it must go by step.</summary>
    static IEnumerable<(int Step, string What)> AgainstChords(Line line, Score.Theme theme)
    {
        foreach (var (index, note) in line.Notes.Index())
        {
            // There is one chord for each step, so the count is the number of steps on which the
            // note lies outside the harmony.
            var against = theme.Chords[note.Start..note.End].FindAll(chord => !chord.Holds(Key(note)));
            // The first and last notes lack a neighbour on one side; ElementAtOrDefault gives null
            // there, which is no step.
            var resolves = IsStep(note, line.Notes.ElementAtOrDefault(index + 1));
            var passes = against.Count < Score.STEPS_PER_BEAT && IsStep(note, line.Notes.ElementAtOrDefault(index - 1));
            // More than a beat outside the chord is a fault however the line moves. At exactly a
            // beat only the step onwards excuses it, and below that a step on either side does: a
            // brief D between C and E passes over a C chord.
            if (against.Count > Score.STEPS_PER_BEAT || (against.Count > 0 && !resolves && !passes))
                yield return (note.Start, $"{note.Sound} in the {line.Name} clashes with {against[0].Symbol}");
        }
    }

    static IEnumerable<(int Step, string What)> BetweenLines(Score.Theme theme)
    {
        // Each pair is a stretch in which one note of the tune and one of the counter sound
        // together. Pitch classes drop the octaves, so G4 over C3, 19 semitones, counts as a
        // fifth.
        var pairs = (from upper in theme.Tune.Notes
                     from lower in theme.Counter.Notes
                     let start = Math.Max(upper.Start, lower.Start)
                     let end = Math.Min(upper.End, lower.End)
                     where end > start
                     select (Start: start, End: end, Upper: Key(upper), Interval: Pitch.Class(Key(upper) - Key(lower)))).ToList();

        // An interval of 11 is a semitone as well, once octaves are dropped.
        foreach (var pair in pairs.Where(pair => pair.Interval is 1 or Pitch.OCTAVE - 1
            && pair.End - pair.Start >= Score.STEPS_PER_BEAT))
            yield return (pair.Start, "the tune and the counter are a semitone apart");
        foreach (var (first, second) in pairs.Zip(pairs.Skip(1)))
        {
            // Only the tune is compared: if it moves and the interval stays the same, the counter
            // has moved too. C5 over F4 going to D5 over G4 is reported, while a leap of an octave
            // does not count as a move.
            var bothMove = first.End == second.Start && Pitch.Class(first.Upper - second.Upper) != 0;
            if (bothMove && first.Interval == second.Interval && first.Interval is 0 or FIFTH)
                yield return (second.Start, "the tune and the counter move in fifths or octaves");
        }
    }

    static IEnumerable<string> Unplayable(Score score)
    {
        // The arrangement has the chords voiced and the octaves shifted, so these are the keys
        // that will sound.
        var players = new Arrangement(score).Notes.ToLookup(note => note.Part.Instrument, note => note.Key);
        if (players.Count(player => player.Key != Instrument.Drums) > MidiFile.MelodicChannels.Count())
            yield return "there are more instruments than MIDI has channels";
        foreach (var player in players)
        {
            foreach (var key in player.Distinct().Where(key => !player.Key.Reaches(key)))
                yield return $"{Pitch.Name(key)} is out of range for the {player.Key.Name}";
        }
    }

    /// <summary>
    /// Only for lines in note names; the symbols of a figure, such as "X", make Pitch.Parse throw.
    /// </summary>
    static int Key(Line.Note note) => Pitch.Parse(note.Sound);

    /// <summary>
    /// A repeated note counts as a step too, its distance being 0.
    /// </summary>
    static bool IsStep(Line.Note note, Line.Note? other) => other != null && Math.Abs(Key(note) - Key(other)) <= WHOLE_TONE;
}
