/*
 * Holds the recipes for troops, vehicles, ships and aircraft on the move, one method for each
 * entry but the march, which is built from Boot. Engine is the shared source for the truck, tank,
 * ship, fighter and bomber; other layers add tracks, wheels, water or air. Fighter and Bomber give
 * their engine and tone the same Passing curve, so that both change pitch together. Random draws
 * come from the Foley instance, so repeated parts differ.
 */
using static Salient.Tools.Signal;

namespace Salient.Tools;

// Whatever marches, drives, sails or flies.
sealed partial class Foley
{
    /// <summary>
    /// Each of the march's four steps scatters four boots over 0.045 s, so that the squad is not
    /// perfectly in step.
    /// </summary>
    static Effect[] Vehicles =>
    [
        new("march", 0.2, foley => foley.Repeat(4, 0.24, () => foley.Scatter(4, 0.045, foley.Boot))),
        new("truck_move", 0.2, foley => foley.Truck()),
        new("tank_move", 0.25, foley => foley.Tank()),
        new("train_move", 0.4, foley => foley.Train()),
        new("ship_move", 0.4, foley => foley.Ship()),
        new("fighter", 0.4, foley => foley.Fighter()),
        new("bomber", 0.5, foley => foley.Bomber()),
        new("jet", 0.5, foley => foley.Jet()),
        new("paradrop", 0.3, foley => foley.Parachutes()),
    ];

    /// <summary>
    /// The thump and the snap land together and the scuff follows 0.02 s later. Random pitches keep
    /// the boots from sounding alike.
    /// </summary>
    Signal Boot() => Mix(
        (Thump(0.09, 190, 80), 0.7, 0),
        (Snap(0.09, Between(450, 750)), 1, 0),
        (Turbulence(0.17, 200).Band(Between(1800, 2800)).Struck(0.015), 0.4, 0.02));

    /// <summary>
    /// Each firing of a cylinder is a puff of gas of its own strength, and the exhaust pipe gives them a voice.
    /// </summary>
    Signal Engine(double seconds, Func<double, double> firings, double pipeHertz)
    {
        // The function below carries these from one sample to the next, so it relies on being
        // called once per sample, in order.
        double phase = 0, strength = 1;
        var puffs = Of(seconds, time =>
        {
            phase += firings(time) / Recording.SAMPLE_RATE;
            // Subtracting 1 keeps the overshoot, so the average rate stays exact, where a reset to
            // 0 would lag. At 42 firings a second a cycle takes 1050 samples.
            if (phase >= 1)
                (phase, strength) = (phase - 1, Between(0.6, 1));
            // By the end of a cycle the puff has sunk to e^-7, under a thousandth, so the next one
            // starts from near silence at any rate.
            return strength * Math.Exp(-7 * phase) * (1 + Between(-0.9, 0.9));
        }).HighPass(45);
        return Mix((puffs.Band(pipeHertz, 2), 1, 0), (puffs.LowPass(pipeHertz * 6), 0.8, 0)).Driven(2);
    }

    /// <summary>
    /// The rate climbs from 42 to 87 firings a second in 0.6 s, drops to 58 as in a gear change,
    /// and climbs again to 77.5.
    /// </summary>
    Signal Truck() => Mix(
        (Engine(1.25, time => time < 0.6 ? 42 + 75 * time : 58 + 30 * (time - 0.6), 260), 1, 0),
        (Tone(1.25, time => 520 + 260 * time), 0.025, 0),
        (Turbulence(1.25, 60).Band(1500), 0.15, 0)).Faded(0.08, 0.55);

    /// <summary>
    /// The 18 track links start 0.07 s apart from 0.05 on. The last comes at 1.24 s, before the
    /// engine's 1.4 s are over; a change to one length needs the other checked.
    /// </summary>
    Signal Tank() => Mix(
        (Engine(1.4, Glide(26, 47, 0.8), 150), 1, 0),
        (Repeat(18, 0.07, () => Steel(0.09, Between(520, 760))), 0.38, 0.05),
        (Noise(0.8).Band(time => 2300 + 180 * Math.Sin(17 * time), 50).Faded(0.3, 0.4), 0.1, 0.3)).Faded(0.07, 0.6);

    /// <summary>
    /// Eight puffs of steam set the pace, and pairs of steel knocks stand for the wheels. The
    /// whistle is noise in three narrow bands, at D5, F5 and A5, that slide up from a tenth below.
    /// </summary>
    Signal Train() => Mix(
        (Repeat(8, 0.17, () => Mix((Noise(0.3).Band(Between(650, 1000)).Struck(0.02), 1, 0),
            (Thump(0.14, 130, 70), 0.4, 0))), 1, 0),
        (Repeat(3, 0.44, () => Repeat(2, 0.09, () => Steel(0.12, 330))), 0.35, 0.2),
        (Mix(new[] { 587, 698, 880 }.Select(pipe => (Noise(0.55).Band(Glide(pipe * 0.9, pipe, 0.1), 90), 1.0, 0.0)))
            .Faded(0.07, 0.2), 0.4, 0.05)).Faded(0.02, 0.5);

    /// <summary>
    /// The wash's band rises from 550 hertz to 1350 at about 0.87 s and sinks again. Its centre
    /// would fall below zero after about 2.2 s, so the 1.7 s can't be stretched far without slowing
    /// the sine.
    /// </summary>
    Signal Ship() => Mix(
        (Engine(1.6, _ => 21, 120).LowPass(450).Faded(0.1, 0.8), 0.6, 0),
        (Turbulence(1.7, 14).Band(time => 550 + 800 * Math.Sin(time * 1.8), 0.9).LowPass(4500).Faded(0.3, 1.1), 1, 0),
        (Scatter(26, 1.1, Bubble), 0.14, 0.2));

    Signal Fighter() => Mix(
        (Engine(1.9, Passing(118, 0.8, 0.17), 480), 1, 0),
        (Tone(1.9, Passing(118, 0.8, 0.17), 0.6, 1, 0.7, 0.5, 0.3, 0.2), 0.5, 0),
        (Noise(1.9).Band(Passing(1500, 0.8, 0.4)), 0.3, 0)).LowPass(Passing(3200, 1.1, 0.6)).Faded(0.55, 1.1);

    // Engines that are slightly out of step give the drone its slow beat.
    Signal Bomber() => Mix(new[] { 72, 74.5, 77 }.SelectMany(hertz => new[]
    {
        (Engine(2.4, Passing(hertz, 1.1, 0.06), 230), 1, 0.0),
        (Tone(2.4, Passing(hertz, 1.1, 0.06), 0.6, 1, 0.7, 0.5, 0.3), 0.45, 0.0),
    })).LowPass(Passing(1400, 1.4, 0.5)).Faded(0.5, 1.3);

    Signal Jet() => Mix(
        (Turbulence(1.9, 60).Band(Passing(1500, 0.6, 0.65), 0.8).LowPass(6000).Faded(0.5, 1.3), 1, 0),
        (Noise(1.1).Band(Passing(3100, 0.6, 0.22), 45).Faded(0.35, 0.6), 0.35, 0),
        (Turbulence(1.7, 30).LowPass(420).Faded(0.3, 1.3), 0.8, 0.4));

    /// <summary>
    /// Three canopies follow each other by 0.21 s. Each flutters at a rate of its own, then fills
    /// with a dull burst 0.14 s after it began.
    /// </summary>
    Signal Parachutes() => Mix(
        (Repeat(3, 0.21, () => Mix(
            (Noise(0.16).Band(1300).Times(Throb(Between(28, 40), 0.9)).Faded(0.12, 0.02), 0.4, 0),
            (Noise(0.3).LowPass(Glide(1800, 260, 0.1)).Struck(0.006), 1, 0.14))), 1, 0),
        (Noise(1.3).Band(Glide(1000, 500, 1.5), 3).Faded(0.3, 0.8), 0.25, 0));
}
