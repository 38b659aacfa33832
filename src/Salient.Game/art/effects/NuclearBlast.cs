namespace Salient.Game.Art;

/// <summary>A blinding flash, a shock wave over the tiles around, and a mushroom cloud that climbs and cools.</summary>
static class NuclearBlast
{
    /// <summary>Slows the cloud's climb, so that it levels off as it thins away.</summary>
    const float SLOWING = 0.62f;

    /// <summary>The cloud leans away from the viewer, who looks down on it: upright, its cap would hide its stem.</summary>
    static readonly Vector3 climb = new(0, 2.35f, 0.62f);

    static readonly ParticleStyle flash = FireStyles.Flash with { Life = 0.3f, Size = 9 };
    static readonly ParticleStyle glare = FireStyles.Glare with { Life = 2.2f, Size = 11, Drift = climb / 3 };

    static readonly ParticleStyle shockWave = SmokeStyles.Dust with
    {
        Life = 1.1f,
        Size = (0.5f, 0.75f),
        Speed = (12.5f, 13),
        Angle = 90,
        Drag = 1.7f,
        Color = new Gradient((0, Color.Hex(0xFFF6C8)), (0.3f, Color.Hex(0xFFFAEE, 0.6f)), (1, Color.Hex(0xF0E6D0, 0))),
    };

    static readonly ParticleStyle baseSurge = SmokeStyles.Dust with
    {
        Life = (3.2f, 4.3f),
        Size = (0.6f, 1),
        Speed = (0.6f, 3),
        Radius = 0.4f,
        Offset = new(0, -0.15f, 0),
        Drag = 1.5f,
        Color = new Gradient(
            (0, Color.Hex(0xFFC24A)), (0.14f, Color.Hex(0xE8853A)), (0.35f, Color.Hex(0xA68C70)),
            (0.7f, Color.Hex(0xB0A28E, 0.8f)), (1, Color.Hex(0xB7AD9F, 0))),
    };

    static readonly ParticleStyle cap = SmokeStyles.Puff with
    {
        Sprite = ParticleSprites.Flame,
        Life = (4.4f, 4.9f),
        Size = (1.1f, 1.5f),
        Speed = (0.5f, 1.1f),
        Angle = (0, 85),
        Radius = 0.3f,
        Offset = new(0, 0.3f, 0),
        Drag = 1.2f,
        Drift = climb,
        Gravity = SLOWING,
        Brightness = (0.92f, 1.08f),
        Growth = Curve.Smooth((-0.05f, 0.4f), (0.08f, 0.85f), (0.7f, 1.1f), (1.2f, 0.6f)),
        Color = new Gradient(
            (0, Color.Hex(0xFFFFF0)), (0.14f, Color.Hex(0xFFEC78)), (0.32f, Color.Hex(0xFFAC30)), (0.5f, Color.Hex(0xE0622C)),
            (0.66f, Color.Hex(0x76696A)), (0.84f, Color.Hex(0x80868C, 0.85f)), (1, Color.Hex(0x949CA4, 0))),
    };

    /// <summary>The cap's rolling edge, which cools before its heart does.</summary>
    static readonly ParticleStyle rim =
        cap with { Life = (3.7f, 4.4f), Size = (0.85f, 1.15f), Speed = (1.5f, 2.1f), Angle = (86, 96) };

    /// <summary>Fills the ring between crown and rim, so that the ground never shows through.</summary>
    static readonly ParticleStyle heart = cap with { Size = 1.7f, Speed = (0.5f, 1), Angle = 100 };

    /// <summary>Follows the cap up the same path, so it always joins the cap to the ground.</summary>
    static readonly ParticleStyle stem = cap with
    {
        Life = (2, 2.3f),
        Size = (0.6f, 0.9f),
        Speed = 0,
        Angle = 90,
        Radius = (0.1f, 0.32f),
        Offset = new(0, -0.2f, 0),
    };

    static readonly ParticleStyle wreckage = FireStyles.BurningDebris with
    {
        Life = (1.1f, 1.3f),
        Speed = (6, 7.5f),
        Angle = (30, 50),
        Trail = (FireStyles.Streak with { Size = (0.22f, 0.3f), Life = (0.4f, 0.55f) }, 50),
    };

    public static readonly Burst[] Bursts =
    [
        new(shockWave, 220, Delay: 0.05f),
        new(baseSurge, 80, Delay: 0.1f, Duration: 0.5f),
        new(wreckage, 10),
        new(stem, 90, Delay: 0.1f, Duration: 2.5f),
        new(rim, 70),
        new(heart, 16),
        new(cap, 32),
        new(FireStyles.Embers with { Life = (0.8f, 1.6f), Size = (0.12f, 0.2f), Speed = (6, 13) }, 50),
        new(glare),
        new(flash),
    ];
}
