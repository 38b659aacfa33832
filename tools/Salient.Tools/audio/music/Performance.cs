/*
 * Turns the notes of an arrangement into a MIDI file. ToMidi groups them by instrument and gives
 * each instrument a channel; Play then sets that channel up at time 0 and adds its notes, with
 * rolls and swells where they apply. All channels share one MIDI file and one set of dice. Parts
 * for the same instrument share a channel, and so its expression too.
 */
namespace Salient.Tools;

/// <summary>Plays an arrangement as people would: in balance, with breaths and swells, and never exactly together.</summary>
sealed class Performance
{
    const double LEAD_IN = 0.15;
    const double RING_OUT = 4;
    const double LOOSE_SECONDS = 0.009;
    const double LOOSE_VELOCITY = 3;
    const double LEGATO_OVERLAP = 0.025;
    const double PLUCKED_RING = 0.3;
    const double BREATH = 0.03;
    const double SHORTEST_SWELL = 0.7;
    const double ROLL_STROKE = 0.058;
    const int RESTING_EXPRESSION = 112;

    /// <summary>
    /// The fixed seed gives the same arrangement the same looseness each time; an added or dropped
    /// draw changes all that follow.
    /// </summary>
    readonly Random dice = new(1);
    readonly MidiFile midi = new();
    readonly Arrangement arrangement;

    Performance(Arrangement arrangement) => this.arrangement = arrangement;

    public static byte[] ToMidi(Arrangement arrangement)
    {
        var performance = new Performance(arrangement);
        var freeChannels = new Queue<int>(MidiFile.MelodicChannels);
        // Dequeue throws when the melodic channels run out, which the Proofreader reports
        // beforehand.
        foreach (var notes in arrangement.Notes.GroupBy(note => note.Part.Instrument))
            performance.Play(notes.Key,
                notes.Key == Instrument.Drums ? MidiFile.DRUM_CHANNEL : freeChannels.Dequeue(), [.. notes]);
        // The end must follow the last release, which comes at most 0.45 seconds after the
        // arrangement's end: the lead-in plus the ring of a plucked note.
        performance.midi.EndAt(arrangement.Seconds + RING_OUT);
        return performance.midi.ToBytes();
    }

    /// <summary>Loudness goes with the square of a velocity or a volume.</summary>
    static double Factor(double decibels) => Math.Pow(10, decibels / 40);

    /// <summary>How many decibels a note stands behind the tune.</summary>
    static double Balance(Arrangement.Played note) => (note.Part.Soft ? -4 : 0) + (note.Written.IsAccented ? 2.5 : 0)
        + (note.Part.Line.Name, note.Written.Sound) switch
        {
            ("tune", _) => 0,
            ("counter", _) => -5,
            (_, "X") => note.Written.IsShort ? -8 : -11,
            (_, "B" or "F") => note.Part.Instrument.Sustains ? -6.5 : -3,
            (_, "c") => -11,
            (_, "s" or "d") => -6,
            _ => -5,
        };

    void Play(Instrument instrument, int channel, List<Arrangement.Played> notes)
    {
        midi.Choose(channel, instrument.Program);
        // Trims are zero or below, so the volume stays within 127: the flute's -8 decibels give
        // 80.
        midi.Set(channel, 0, MidiFile.Control.Volume, 127 * Factor(instrument.Trim));
        midi.Set(channel, 0, MidiFile.Control.Pan, 64 + 63 * instrument.Pan);
        midi.Set(channel, 0, MidiFile.Control.Expression, RESTING_EXPRESSION);
        midi.Set(channel, 0, MidiFile.Control.Reverb, instrument == Instrument.Drums ? 45 : 100);

        foreach (var note in notes)
        {
            // Each note of a chord draws its own shift, which spreads the chord a little. The
            // lead-in is longer than the shift, so even the first note starts after the channel is
            // set up.
            var start = Time(note.Start) + Loose(LOOSE_SECONDS);
            // Balance scales the velocity after it is loosened: at -5 decibels the factor is 0.75,
            // and 80 becomes 60.
            var velocity = (note.Velocity + Loose(LOOSE_VELOCITY)) * Factor(Balance(note));
            if (note.Written.IsRolled)
                Roll(channel, note, velocity);
            else
                midi.Note(channel, note.Key, velocity, start, Release(note, notes));

            if (instrument.Sustains && note.Part.Line.Name is "tune" or "counter")
                Swell(channel, Time(note.Start), Time(note.End));
        }
    }

    // A note lets go before its key is played again, or the release would cut off the next one.
    double Release(Arrangement.Played note, List<Arrangement.Played> notes)
    {
        var end = note.Written.IsShort
            ? double.Lerp(Time(note.Start), Time(note.End), 0.6)
            : Time(note.End) + (note.Part.Instrument.Sustains ? LEGATO_OVERLAP : PLUCKED_RING);
        // The list holds one instrument, so a match is on the same channel. BREATH exceeds
        // LOOSE_SECONDS, so the release still comes first when the next note starts early.
        var again = notes.Find(other => other.Key == note.Key && other.Start > note.Start);
        return again is null ? end : Math.Min(end, Time(again.Start) - BREATH);
    }

    void Roll(int channel, Arrangement.Played note, double velocity)
    {
        var (start, end) = (Time(note.Start), Time(note.End));
        // Each stroke ends 9 milliseconds before the next begins, which frees the key. A roll of
        // one second has 17 strokes, growing from 0.5 to about 0.82 of the velocity; one no longer
        // than a single stroke has none.
        for (var time = start; time < end - ROLL_STROKE; time += ROLL_STROKE)
        {
            var growth = double.Lerp(0.5, 0.85, (time - start) / (end - start));
            midi.Note(channel, note.Key, velocity * growth + Loose(LOOSE_VELOCITY), time, time + ROLL_STROKE - LOOSE_SECONDS);
        }
    }

    /// <summary>A long note opens out and tapers.</summary>
    void Swell(int channel, double start, double end)
    {
        const int POINTS = 24;
        if (end - start < SHORTEST_SWELL)
            return;

        for (var point = 0; point < POINTS; point++)
        {
            var share = (double)point / POINTS;
            // The expression starts at 112, is 123 halfway and falls to about 103 at the last
            // point, so it stays below the limit of 127.
            var swell = 14 * Math.Sin(Math.PI * share) - 12 * share * share;
            midi.Set(channel, double.Lerp(start, end, share), MidiFile.Control.Expression, RESTING_EXPRESSION + swell);
        }
        // Expression outlasts the note, so it is put back for notes that have no swell of their
        // own.
        midi.Set(channel, end, MidiFile.Control.Expression, RESTING_EXPRESSION);
    }

    double Time(int step) => LEAD_IN + arrangement.SecondsAt(step);

    double Loose(double reach) => reach * (2 * dice.NextDouble() - 1);
}
