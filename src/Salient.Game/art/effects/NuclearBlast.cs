namespace Salient.Game.Art;

/// <summary>A blinding flash, a shock wave that races over the neighbouring tiles, and a mushroom cloud that climbs and cools.</summary>
static class NuclearBlast
{
    /// <summary>The cap's climb, in units per second.</summary>
    const float CLIMB = 1.15f;

    static readonly ParticleStyle flash = FireStyles.Flash with { Life = 0.35f, Size = 9, Offset = new(0, 1.2f, 0) };
    static readonly ParticleStyle glare = FireStyles.Glare with { Life = 2.6f, Size = 12, Offset = new(0, 1.5f, 0) };

    static readonly ParticleStyle shockWave = SmokeStyles.Dust with
    {
        Life = 1.2f,
        Size = (0.6f, 0.8f),
        Speed = (10.5f, 11),
        Angle = 90,
        Drag = 1.7f,
        Color = new Gradient((0, Color.Hex(0xFFF6C8)), (0.3f, Color.Hex(0xF7F1E4, 0.85f)), (1, Color.Hex(0xE4DAC4, 0))),
    };

    static readonly ParticleStyle baseSurge = SmokeStyles.Dust with
    {
        Life = (3, 4.2f),
        Size = (0.8f, 1.2f),
        Speed = (1.6f, 3.6f),
        Radius = 0.5f,
        Offset = new(0, 0.15f, 0),
        Drag = 1.5f,
        Color = new Gradient(
            (0, Color.Hex(0xFFC24A)), (0.14f, Color.Hex(0xD9772E)), (0.35f, Color.Hex(0x8E7862)), (0.7f, Color.Hex(0x9C8F7E, 0.8f)),
            (1, Color.Hex(0xA79D90, 0))),
    };

    static readonly ParticleStyle stem = SmokeStyles.Puff with
    {
        Life = (2.3f, 2.6f),
        Size = (0.7f, 1),
        Angle = 90,
        Radius = (0.1f, 0.3f),
        Drift = new(0, CLIMB * 1.25f, 0),
        Brightness = (0.9f, 1.15f),
        Color = FireStyles.Cooling,
    };

    static readonly ParticleStyle cap = SmokeStyles.Puff with
    {
        Life = (4.2f, 4.8f),
        Size = (1.2f, 1.7f),
        Speed = (0.9f, 1.25f),
        Angle = (0, 80),
        Radius = 0.35f,
        Offset = new(0, 0.4f, 0),
        Drag = 1.1f,
        Drift = new(0, CLIMB, 0),
        Brightness = (0.95f, 1.18f),
        Growth = Curve.Smooth((-0.05f, 0.3f), (0.08f, 0.8f), (0.7f, 1.1f), (1.2f, 0.6f)),
        Color = new Gradient(
            (0, Color.Hex(0xFFFFF0)), (0.1f, Color.Hex(0xFFE25C)), (0.26f, Color.Hex(0xFF9426)), (0.44f, Color.Hex(0xC8502A)),
            (0.62f, Color.Hex(0x6E5A54)), (0.82f, Color.Hex(0x827A76, 0.9f)), (1, Color.Hex(0x9A9592, 0))),
    };

    /// <summary>The cap's rolling edge, which cools before its heart does.</summary>
    static readonly ParticleStyle rim = cap with { Life = (3.6f, 4.3f), Size = (1, 1.35f), Speed = (1.6f, 1.85f), Angle = (84, 100) };

    static readonly ParticleStyle wreckage = FireStyles.BurningDebris with
    {
        Life = (1.1f, 1.4f),
        Speed = (6, 8),
        Angle = (30, 55),
        Trail = (FireStyles.Streak with { Size = (0.22f, 0.3f), Life = (0.5f, 0.7f) }, 36),
    };

    public static readonly Burst[] Bursts =
    [
        new(shockWave, 110, Delay: 0.05f),
        new(baseSurge, 46, Delay: 0.1f, Duration: 0.5f),
        new(wreckage, 12),
        new(stem, 56, Delay: 0.2f, Duration: 2.1f),
        new(rim, 44),
        new(cap, 30),
        new(FireStyles.Embers with { Life = (0.8f, 1.6f), Size = (0.12f, 0.2f), Speed = (6, 13) }, 50),
        new(glare),
        new(flash),
    ];
}
