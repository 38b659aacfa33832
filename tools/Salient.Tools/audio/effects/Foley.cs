using static Salient.Tools.Signal;

namespace Salient.Tools;

/// <summary>
/// Synthesises the effects. A recipe is a mix of (sound, level, start in seconds), from the raw materials here.
/// </summary>
sealed partial class Foley
{
    /// <summary>The dice are the same for each effect, so that changing one recipe leaves the other files alone.</summary>
    readonly Random dice = new(1);

    public static IEnumerable<Effect> Effects => [.. Weapons, .. Vehicles, .. Cues];

    /// <summary>A curve that starts at one value and settles on another, most of the way within the given seconds.</summary>
    static Func<double, double> Glide(double from, double to, double seconds) =>
        time => to + (from - to) * Math.Exp(-3 * time / seconds);

    /// <summary>The pitch of something that flies past: higher as it comes, lower as it goes.</summary>
    static Func<double, double> Passing(double hertz, double at, double shift) =>
        time => hertz * (1 - shift * Math.Tanh(4 * (time - at)));

    static Func<double, double> Throb(double hertz, double depth) => time => 1 + depth * Math.Sin(Math.Tau * hertz * time);

    static Signal Thump(double seconds, double from, double to) => Tone(seconds, Glide(from, to, seconds / 3)).Struck(0.002);

    /// <summary>A struck body, whose higher modes are weaker and die sooner.</summary>
    static Signal Ring(double seconds, double hertz, params double[] modes) =>
        Mix(modes.Select((mode, n) => (Tone(seconds / (1 + 0.5 * n), _ => hertz * mode).Struck(), 1 / (1.0 + n), 0.0)));

    double Between(double low, double high) => low + (high - low) * dice.NextDouble();

    Signal Noise(double seconds) => Of(seconds, _ => Between(-1, 1));

    Signal Snap(double seconds, double hertz) => Noise(seconds).Band(hertz).Struck();

    Signal Steel(double seconds, double hertz) =>
        Mix((Ring(seconds, hertz, 1, 1.58, 2.31, 3.17, 4.43), 1, 0), (Snap(0.02, hertz * 2), 0.8, 0));

    Signal Wood(double hertz) => Mix((Ring(0.08, hertz, 1, 2.1, 3.4), 1, 0), (Snap(0.015, hertz * 3), 0.5, 0));

    /// <summary>Noise whose strength wanders, as thunder's and a flame's do.</summary>
    Signal Turbulence(double seconds, double hertz)
    {
        var gusts = Mix((Noise(seconds).LowPass(hertz), 0.9, 0)).Samples;
        return new Signal([.. Noise(seconds).Samples.Zip(gusts, (sample, gust) => sample * (1 + gust))]);
    }

    Signal Rumble(double seconds, double hertz) => Turbulence(seconds, 9).LowPass(Glide(hertz, hertz / 3, seconds)).Struck(0.06);

    /// <summary>A sound at a steady pace, never twice quite the same.</summary>
    Signal Repeat(int count, double interval, Func<Signal> sound) =>
        Mix(Enumerable.Range(0, count).Select(n => (sound(), Between(0.7, 1), (n + Between(0, 0.1)) * interval)));

    /// <summary>Small sounds that fall thick at first and thin out.</summary>
    Signal Scatter(int count, double seconds, Func<Signal> sound) => Mix(Enumerable.Range(0, count)
        .Select(_ => Math.Pow(Between(0, 1), 1.6))
        .Select(share => (sound(), Between(0.3, 1) * (1 - 0.85 * share), share * seconds)));

    /// <param name="Room">How much of the surroundings is heard, from 0 to 1.</param>
    public sealed record Effect(string Name, double Room, Func<Foley, Signal> Recipe);
}
