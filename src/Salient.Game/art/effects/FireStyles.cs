/*
 * Supplies the particle templates that explosions are composed of, and from which hits, muzzle
 * flashes and the nuclear blast derive their own. Deriving copies a template and leaves it
 * unchanged, but an edit here reaches the styles that are built on it. Static fields are
 * initialised from top to bottom, so a style must stand below those of this class that it uses:
 * Fireball below Cooling, BurningDebris below Debris and Streak.
 */
namespace Salient.Game.Art;

/// <summary>The makings of an explosion, at the size of a medium one.</summary>
static class FireStyles
{
    /// <summary>From white heat through flame to smoke.</summary>
    public static readonly Gradient Cooling = new(
        (0, Color.Hex(0xFFFBD8)),
        (0.14f, Color.Hex(0xFFD84A)),
        (0.36f, Color.Hex(0xFF8A1E)),
        (0.56f, Color.Hex(0xC93F17)),
        (0.76f, Color.Hex(0x403C3C)),
        (1, Color.Hex(0x45494C, 0)));

    /// <summary>
    /// Peaks at 35% of its life, and ends at 0.55 of its size and still 60% opaque, so it snaps out
    /// instead of fading.
    /// </summary>
    public static readonly ParticleStyle Flash = new(ParticleSprites.Star)
    {
        Life = 0.13f,
        Size = 1.7f,
        Roll = (0, 360),
        Growth = Curve.Linear((0, 0.7f), (0.35f, 1), (1, 0.55f)),
        Color = new Gradient((0, Color.Hex(0xFFFDE8)), (0.6f, Color.Hex(0xFFD850)), (1, Color.Hex(0xFF9A28, 0.6f))),
        Glow = 0.15f,
    };

    /// <summary>The light that a fire throws on all around it.</summary>
    public static readonly ParticleStyle Glare = new(ParticleSprites.Glow)
    {
        Life = 0.45f,
        Size = 2.8f,
        Color = new Gradient((0, Color.Hex(0xFFB050, 0.75f)), (1, Color.Hex(0xFF4A14, 0))),
        Glow = 0.6f,
    };

    /// <summary>
    /// Keeps Puff's roll, spin and growth. The glow is gone at 0.3 of its life, just before Cooling
    /// turns orange at 0.36, so the smoky end does not shine.
    /// </summary>
    public static readonly ParticleStyle Fireball = SmokeStyles.Puff with
    {
        Sprite = ParticleSprites.Flame,
        Life = (0.55f, 0.95f),
        Size = (0.42f, 0.72f),
        Speed = (1, 3.8f),
        Angle = (0, 88),
        Radius = (0, 0.12f),
        Drag = 6,
        Drift = SmokeStyles.Wind(rise: 0.55f),
        Brightness = (0.95f, 1.08f),
        Color = Cooling,
        Glow = Curve.Linear((0, 0.15f), (0.3f, 0)),
    };

    public static readonly ParticleStyle Embers = SmokeStyles.Sparks with
    {
        Life = (0.4f, 0.8f),
        Size = (0.07f, 0.12f),
        Speed = (2.5f, 5.5f),
        Angle = (10, 80),
        Drag = 2,
    };

    /// <summary>
    /// The colour is opaque to the end, so the shrinking to zero over the last fifth of its life is
    /// what removes a shard without a pop.
    /// </summary>
    public static readonly ParticleStyle Debris = new(ParticleSprites.Shard)
    {
        Life = (0.7f, 0.85f),
        Size = (0.09f, 0.17f),
        Direction = Vector3.UnitY,
        Angle = (12, 42),
        Speed = (2.6f, 3.8f),
        Gravity = 8,
        Roll = (0, 360),
        Spin = (-700, 700),
        Growth = Curve.Linear((0.8f, 1), (1, 0)),
        Color = Color.Hex(0x4A3E35),
    };

    /// <summary>A flame that leaves a thread of smoke where it has been.</summary>
    public static readonly ParticleStyle Streak = SmokeStyles.Puff with
    {
        Sprite = ParticleSprites.Flame,
        Life = (0.35f, 0.5f),
        Size = (0.13f, 0.18f),
        Growth = Curve.Linear((0, 1), (1, 0.35f)),
        Color = new Gradient(
            (0, Color.Hex(0xFFD84A)), (0.14f, Color.Hex(0xF5741C)), (0.34f, Color.Hex(0x4C5054)), (1, Color.Hex(0x6C7278, 0))),
    };

    public static readonly ParticleStyle BurningDebris =
        Debris with { Speed = (3.2f, 3.9f), Angle = (18, 34), Trail = (Streak, 26) };
}
