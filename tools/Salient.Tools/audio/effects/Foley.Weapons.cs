/*
 * Holds the recipes for weapons firing and for what they do on landing. Shot, Gun and Blast are
 * the building blocks: each layers a sharp onset, a thump that falls in pitch and noise that grows
 * duller, then drives the layers together. Volley and Rocket build on Shot, Missile on Gun, and
 * Collapse and Nuke on Blast. Pitches drawn at random make each call sound a little different,
 * which is why repeated fire passes a function to Repeat.
 */
using static Salient.Tools.Signal;

namespace Salient.Tools;

// What is fired, and what it does where it lands.
sealed partial class Foley
{
    /// <summary>
    /// The "lmg_fire" shots start 0.078 s apart, nearly 13 a second, with the last at about 0.55 s.
    /// </summary>
    static Effect[] Weapons =>
    [
        new("rifle_fire", 0.5, foley => foley.Volley()),
        new("lmg_fire", 0.4, foley => foley.Repeat(8, 0.078, () => foley.Shot(0.16, 1300))),
        new("autocannon_fire", 0.5, foley => foley.Repeat(4, 0.15, () => foley.Gun(0.4, 190))),
        new("cannon_fire", 0.6, foley => Mix((foley.Gun(1.1, 140), 1, 0), (foley.Steel(0.2, 620), 0.06, 0.42))),
        new("heavy_fire", 0.7, foley => Mix((foley.Gun(1.7, 95), 1, 0), (foley.Rumble(2.2, 420), 0.35, 0.16))),
        new("rocket_fire", 0.5, foley => foley.Repeat(4, 0.17, foley.Rocket)),
        new("missile_fire", 0.6, foley => foley.Missile()),
        new("torpedo_fire", 0.4, foley => foley.Torpedo()),
        new("rifle_hit", 0.3, foley => foley.BulletsLanding()),
        new("tank_hit", 0.6, foley => Mix((foley.Blast(1.2), 1, 0), (foley.Steel(0.45, 410), 0.35, 0))),
        new("strategic", 0.7, foley => foley.Repeat(5, 0.19, () => foley.Blast(foley.Between(1.1, 1.7)))),
        new("city", 0.6, foley => foley.Collapse()),
        new("nuke", 0.9, foley => foley.Nuke()),
    ];

    /// <summary>
    /// The other layers scale with the length given, but the noise tail outlasts it: a shot of 0.16
    /// s rings for about 0.36, so quick fire overlaps.
    /// </summary>
    Signal Shot(double seconds, double hertz) => Mix(
        (Noise(0.025).HighPass(2200).Struck(0.0002), 0.8, 0),
        (Snap(seconds * 0.6, hertz * Between(0.88, 1.12)), 1, 0),
        (Thump(seconds * 0.5, 330, 110), 0.6, 0),
        (Noise(seconds * 2.2).LowPass(Glide(2200, 600, seconds)).Struck(0.01), 0.2, 0.01)).Driven(2.5).LowPass(8000);

    /// <summary>
    /// The uneven gaps of 0.13 and 0.2 s suggest several riflemen rather than one automatic weapon.
    /// A faint clink of steel closes it.
    /// </summary>
    Signal Volley() => Mix(
        (Shot(0.26, 1700), 1, 0), (Shot(0.26, 1400), 0.75, 0.13), (Shot(0.26, 1900), 0.85, 0.33),
        (Steel(0.05, 1900), 0.07, 0.62));

    /// <summary>
    /// One number sets the calibre, and lower is heavier. At 140 hertz the thump falls from 224 to
    /// about 59, the noise closes down to 420 and the rumble is set at 840.
    /// </summary>
    Signal Gun(double seconds, double hertz) => Mix(
        (Snap(0.04, 2400), 0.7, 0),
        (Thump(seconds * 0.45, hertz * 1.6, hertz * 0.42), 0.8, 0),
        (Noise(seconds * 0.6).LowPass(Glide(4200, hertz * 3, 0.12)).Struck(), 1, 0),
        (Rumble(seconds * 1.3, hertz * 6), 0.35, 0.02)).Driven(3).LowPass(7000);

    /// <summary>
    /// The debris is mixed in after the drive, so the blast does not smear it, and starts 0.14 s
    /// late to fall out of the explosion.
    /// </summary>
    Signal Blast(double seconds) => Mix(
        (Mix(
            (Snap(0.05, 1500), 0.6, 0),
            (Thump(seconds * 0.5, 130, 42), 0.7, 0),
            (Turbulence(seconds, 40).LowPass(Glide(3600, 380, seconds * 0.35)).Struck(0.004), 1, 0),
            (Rumble(seconds * 1.4, 450), 0.4, 0.04)).Driven(3), 1, 0),
        (Debris(24, seconds * 0.7), 0.14, 0.14));

    Signal Debris(int pieces, double seconds) => Scatter(pieces, seconds, () => Snap(Between(0.02, 0.07), Between(600, 3200)));

    /// <summary>
    /// The band starts at a random 2400 to 3000 hertz, so the rockets of a salvo differ.
    /// </summary>
    Signal Rocket() => Mix(
        (Shot(0.14, 700), 0.5, 0),
        (Turbulence(1.3, 70).Band(Glide(Between(2400, 3000), 600, 0.8), 2.2).Struck(0.05), 1, 0),
        (Rumble(0.8, 500), 0.4, 0)).LowPass(6000);

    /// <summary>
    /// The launch charge comes first and covers the motor's slow fade-in. While the roar grows
    /// duller, the hiss above it rises from 900 to 2300 hertz over its 2 s.
    /// </summary>
    Signal Missile() => Mix(
        (Gun(0.7, 110), 0.7, 0),
        (Turbulence(2.3, 45).LowPass(Glide(1100, 350, 3)).Driven(2).Faded(0.25, 1.6), 0.9, 0.05),
        (Turbulence(2, 120).Band(time => 900 + 700 * time, 2).Faded(0.4, 1.4), 0.35, 0.05));

    /// <summary>
    /// The starts tell the story in order: the clank of the tube, the push of air at 0.03 s, the
    /// rush of water at 0.24 and bubbles from 0.3.
    /// </summary>
    Signal Torpedo() => Mix(
        (Steel(0.25, 240), 0.6, 0),
        (Thump(0.3, 150, 60), 0.7, 0.03),
        (Noise(0.45).Band(Glide(3200, 1400, 0.3)).Struck(0.02), 0.6, 0.03),
        (Turbulence(1.1, 30).Band(Glide(1700, 500, 0.7)).Struck(0.05), 0.8, 0.24),
        (Scatter(34, 0.8, Bubble), 0.4, 0.3));

    Signal Bubble()
    {
        // The pitch is drawn once, outside the function, which would otherwise draw a new one for
        // each sample. It rises by 81 percent in 0.09 s, so 500 hertz ends near 905.
        var hertz = Between(280, 1000);
        return Tone(0.09, time => hertz * (1 + 9 * time)).Struck(0.003);
    }

    Signal BulletsLanding() => Mix(
        (Repeat(4, 0.07, () => Mix((Snap(0.07, Between(700, 1500)), 1, 0), (Thump(0.08, 240, 100), 0.7, 0)).Driven(2)), 1, 0),
        (Noise(0.6).Band(Glide(3600, 1500, 0.45), 35).Struck(0.02), 0.3, 0.1),
        (Debris(12, 0.3), 0.15, 0.08));

    /// <summary>
    /// The blast leads; dust, breaking timber and debris start 0.2 to 0.3 s later and outlast its
    /// onset, so the building seems to come down because of it.
    /// </summary>
    Signal Collapse() => Mix(
        (Blast(1.4), 1, 0),
        (Turbulence(1.7, 22).LowPass(Glide(1100, 300, 2)).Faded(0.25, 1.3), 0.55, 0.2),
        (Scatter(30, 1.3, () => Wood(Between(130, 520))), 0.4, 0.25),
        (Debris(70, 1.5), 0.22, 0.3));

    /// <summary>
    /// The layers start one after another, from the blast to debris at 0.9 s. The wind's band peaks
    /// at 1100 hertz near 1.85 s and is back at about 500 when its 3.6 s end; beyond about 4.6 s
    /// its centre would fall below zero.
    /// </summary>
    Signal Nuke() => Mix(
        (Blast(2.4), 1, 0),
        (Thump(4, 80, 28).Driven(2), 0.45, 0.05),
        (Turbulence(5, 7).LowPass(Glide(1300, 140, 4.5)).Driven(2).Faded(0.5, 4.2), 0.9, 0.1),
        (Noise(3.6).Band(time => 450 + 650 * Math.Sin(time * 0.85), 2).Faded(1, 2.4), 0.25, 0.4),
        (Debris(90, 3), 0.08, 0.9));
}
