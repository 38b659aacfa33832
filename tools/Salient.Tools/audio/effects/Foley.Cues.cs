/*
 * Holds the recipes for interface sounds and battle news, each with a name and a share of room. A
 * recipe mixes layers given as signal, gain and start in seconds, and gets a Foley on which to
 * call the instruments that need an instance. EffectRenderer runs it, adds the reverb and levels
 * the result, so the gains here balance layers against each other rather than effects.
 */
using static Salient.Tools.Signal;

namespace Salient.Tools;

// The interface, and the good and bad news of a battle. The tuned cues keep to G, so that they agree when they overlap.
sealed partial class Foley
{
    /// <summary>
    /// In "capture" each short note lasts 0.13 s and the next starts as it ends; the chord and the
    /// drum then land together at 0.26.
    /// </summary>
    static Effect[] Cues =>
    [
        new("click", 0, foley => Mix((foley.Wood(820), 1, 0), (foley.Wood(1250), 0.3, 0.028))),
        new("select", 0.15, foley => Mix((foley.Wood(430), 1, 0), (foley.Steel(0.09, 1320), 0.4, 0.05))),
        new("capture", 0.5, foley => Mix(
            (Bugle("D4", 0.13), 0.7, 0), (Bugle("G4", 0.13), 0.8, 0.13), (Bugle("D5", 0.55), 0.9, 0.26),
            (Bugle("B4", 0.55), 0.5, 0.26), (Bugle("G3", 0.55), 0.5, 0.26), (foley.Snare(), 0.5, 0), (foley.Drum(), 0.8, 0.26))),
        new("new_troop", 0.35, foley => Mix(
            (foley.Repeat(4, 0.05, foley.Snare), 0.5, 0), (foley.Snare(), 1, 0.24), (foley.Drum(), 0.8, 0.24))),
        new("construction", 0.35, foley => Mix(
            (foley.Repeat(3, 0.2, () => Mix((foley.Wood(260), 1, 0), (foley.Steel(0.22, 1150), 0.55, 0))), 1, 0),
            (foley.Wood(150), 0.8, 0.66), (foley.Debris(14, 0.25), 0.2, 0.66))),
        new("upgrade", 0.5, foley => Mix(
            (foley.Steel(0.25, 784), 0.5, 0), (Chimes(0.075, "G4", "D5", "G5", "B5", "D6"), 1, 0.03),
            (Bugle("G3", 0.6), 0.25, 0.2))),
        new("kaching", 0.3, foley => Mix(
            (foley.Repeat(2, 0.045, () => foley.Steel(0.06, 700)), 0.6, 0), (Ring(1, Hertz("G6"), 1, 1.004, 2.01, 2.76), 1, 0.1),
            (foley.Scatter(11, 0.36, () => Ring(0.16, foley.Between(2600, 4200), 1, 1.7, 2.3)), 0.5, 0.12))),
        new("buff", 0.4, _ => Chimes(0.08, "G4", "B4", "D5")),
        new("debuff", 0.4, _ => Mix((Bugle("Bb3", 0.2), 0.9, 0), (Bugle("G3", 0.42), 1, 0.17)).LowPass(900)),
        new("ability", 0.5, foley => Mix(
            (foley.Noise(0.24).Band(time => 700 + 9000 * time, 2).Faded(0.17, 0.06), 0.4, 0),
            (Chimes(0.03, "D5", "A5", "D6"), 1, 0.15), (foley.Drum(), 0.4, 0.15))),
        new("news", 0.2, foley => foley.Teleprinter()),
    ];

    /// <summary>
    /// Twelve semitones double the frequency. D5 lies five above A4, which gives 440 * 2^(5/12),
    /// about 587 hertz.
    /// </summary>
    static double Hertz(string note) => 440 * Math.Pow(2, (Pitch.Parse(note) - Pitch.Parse("A4")) / 12.0);

    /// <summary>
    /// Each note starts one interval later and a little louder, so the run climbs: "buff" has gains
    /// 0.8, 0.85 and 0.9 at 0, 0.08 and 0.16 s.
    /// </summary>
    static Signal Chimes(double interval, params string[] notes) =>
        Mix(notes.Select((note, n) => (Ring(0.9, Hertz(note), 1, 2, 3.01, 4.2), 0.8 + 0.05 * n, n * interval)));

    /// <summary>Brass scoops up to its pitch, and is brightest just after the attack.</summary>
    static Signal Bugle(string note, double seconds)
    {
        var hertz = Hertz(note);
        // The two tones lie 0.2 percent either side of the pitch and beat slowly, about once a
        // second at D4. The filter opens from 1.2 times the pitch to about 6.6 times at 0.04 s,
        // then closes again, to about 2.9 times at half a second.
        return Mix(new[] { 0.998, 1.002 }.Select(tuning =>
                (Tone(seconds, Glide(hertz * 0.96, hertz * tuning, 0.04), 1, 0.9, 0.75, 0.55, 0.4, 0.28, 0.18, 0.1), 1.0, 0.0)))
            .LowPass(time => hertz * (1.2 + 6 * Math.Min(1, time / 0.04) * Math.Exp(-2.5 * time)))
            .Faded(0.02, seconds / 2);
    }

    /// <summary>
    /// The ring at 196 hertz is G3, so the snare agrees with the tuned cues.
    /// </summary>
    Signal Snare() => Mix((Noise(0.24).Band(3000, 0.6).Struck(), 1, 0), (Ring(0.13, 196, 1, 1.6, 2.3), 0.8, 0));

    Signal Drum() => Mix((Ring(0.6, Hertz("G2"), 1, 1.5, 2, 2.45), 1, 0), (Snap(0.04, 500), 0.4, 0));

    /// <summary>
    /// Repeat gets a function, not a finished signal, so each of the seven strokes draws its own
    /// pitch. The last starts at 0.42 s, and the bell follows at 0.55.
    /// </summary>
    Signal Teleprinter() => Mix(
        (Repeat(7, 0.07, () => Mix((Steel(0.04, Between(1100, 1500)), 0.8, 0), (Wood(Between(280, 340)), 1, 0))), 1, 0),
        (Ring(0.9, Hertz("D6"), 1, 1.003, 2.7), 0.45, 0.55));
}
