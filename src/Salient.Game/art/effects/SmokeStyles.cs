namespace Salient.Game.Art;

/// <summary>Smoke, dust and sparks. All smoke leans the same way, as one wind blows over the whole map.</summary>
public static class SmokeStyles
{
    /// <summary>What all puffs share: they pop out, swell and shrink away.</summary>
    internal static readonly ParticleStyle Puff = new(ParticleSprites.Puff)
    {
        Direction = Vector3.UnitY,
        Roll = (-25, 25),
        Spin = (-14, 14),
        Brightness = (0.88f, 1.08f),
        Growth = Curve.Smooth((-0.1f, 0.2f), (0.15f, 0.8f), (0.6f, 1), (1.15f, 0.35f)),
    };

    public static readonly ParticleStyle Chimney = Puff with
    {
        Life = (1.6f, 2.2f),
        Size = (0.17f, 0.25f),
        Speed = (0.15f, 0.25f),
        Angle = (0, 20),
        Drag = 1,
        Drift = Wind(rise: 0.2f),
        Growth = Curve.Linear((0, 0.35f), (0.6f, 1), (1, 1.1f)),
        Color = Fading(0xD5D2CB, 0.8f),
    };

    public static readonly ParticleStyle Sparks = new(ParticleSprites.Shard)
    {
        Life = (0.3f, 0.55f),
        Size = (0.04f, 0.07f),
        Direction = Vector3.UnitY,
        Angle = (0, 60),
        Speed = (0.6f, 1.3f),
        Gravity = 4,
        Roll = (0, 360),
        Growth = Curve.Linear((0.5f, 1), (1, 0.2f)),
        Color = new Gradient((0, Color.Hex(0xFFFBD0)), (0.5f, Color.Hex(0xFFC43C)), (1, Color.Hex(0xF2641C))),
        Glow = 0.3f,
    };

    /// <summary>Black and thick, from something that burns.</summary>
    internal static readonly ParticleStyle Soot = Puff with
    {
        Life = (1.2f, 2),
        Size = (0.34f, 0.56f),
        Speed = (0.6f, 1.8f),
        Angle = (0, 55),
        Radius = (0.05f, 0.25f),
        Drag = 2.5f,
        Drift = Wind(rise: 0.5f),
        Color = new Gradient((0, Color.Hex(0x3A3431)), (0.55f, Color.Hex(0x66625F, 0.85f)), (1, Color.Hex(0x8F8C89, 0))),
    };

    /// <summary>Rolls outward along the ground.</summary>
    internal static readonly ParticleStyle Dust = Puff with
    {
        Life = (0.55f, 0.85f),
        Size = (0.24f, 0.36f),
        Speed = (3.8f, 4.6f),
        Angle = (86, 90),
        Radius = 0.2f,
        Drag = 5,
        Color = Fading(0xD3C3A0, 0.75f),
    };

    internal static Vector3 Wind(float rise) => new(0.12f, rise, 0.04f);

    /// <summary>One colour that holds for half a particle's life and then thins to nothing.</summary>
    internal static Gradient Fading(uint rgb, float alpha = 1) => new((0.45f, Color.Hex(rgb, alpha)), (1, Color.Hex(rgb, 0)));
}
