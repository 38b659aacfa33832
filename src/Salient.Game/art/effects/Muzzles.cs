/*
 * Composes the firing effects of weapons from particle styles and attaches them to a unit's model.
 * The styles derive from one another and are gathered into static burst arrays, which the public
 * methods pass to Attach along with a parent, a local position and a size. Attach ties them to
 * UnitAnimator.FIRE, so calling Cannon or Rocket prepares an effect, and the event plays it.
 * Fields are initialised in textual order, so a style or array must stay below the ones it is
 * built from.
 */
namespace Salient.Game.Art;

/// <summary>What leaves a weapon when it fires. Each effect points along +z; size 1 is a tank gun's.</summary>
public static class Muzzles
{
    static readonly ParticleStyle flash = FireStyles.Flash with { Life = 0.15f, Size = 0.85f, Offset = new(0, 0, 0.2f) };
    static readonly ParticleStyle smallFlash = flash with { Life = 0.09f, Size = (0.32f, 0.44f), Offset = new(0, 0, 0.1f) };
    static readonly ParticleStyle glare = FireStyles.Glare with { Life = 0.2f, Size = 1.2f, Offset = new(0, 0, 0.15f) };

    /// <summary>
    /// A fireball squeezed into a narrow jet. High drag stops the fast particles close to the
    /// muzzle, and the zero drift cancels the wind and rise that Fireball brings along.
    /// </summary>
    static readonly ParticleStyle blast = FireStyles.Fireball with
    {
        Life = (0.16f, 0.24f),
        Size = (0.22f, 0.36f),
        Color = new Gradient((0, Color.Hex(0xFFFBD8)), (0.45f, Color.Hex(0xFFC83C)), (1, Color.Hex(0xFF7A1E, 0.5f))),
        Direction = Vector3.UnitZ,
        Angle = (0, 12),
        Speed = (2, 10),
        Drag = 11,
        Drift = Vector3.Zero,
    };

    /// <summary>
    /// Less drag and a longer life than blast carry the flame further, and it widens from 0.3 to
    /// full size on the way. Direction and the lack of drift come from blast.
    /// </summary>
    static readonly ParticleStyle burningFuel = blast with
    {
        Life = (0.4f, 0.5f),
        Size = (0.3f, 0.46f),
        Growth = Curve.Linear((0, 0.3f), (1, 1)),
        Angle = (0, 5),
        Speed = (4, 4.8f),
        Drag = 2.2f,
    };

    static readonly ParticleStyle gunsmoke = SmokeStyles.Puff with
    {
        Life = (0.4f, 0.65f),
        Size = (0.2f, 0.36f),
        Direction = Vector3.UnitZ,
        Angle = (5, 65),
        Speed = (1, 3.6f),
        Radius = 0.1f,
        Drag = 7,
        Drift = SmokeStyles.Wind(rise: 0.25f),
        Color = SmokeStyles.Fading(0xE6E2DA, 0.85f),
    };

    /// <summary>
    /// The spots that a tracer leaves behind. Their life of 0.045 sets the length of the streak: at
    /// the tracer's speed of 11 it is about half a unit.
    /// </summary>
    static readonly ParticleStyle afterglow = new(ParticleSprites.Flame)
    {
        Life = 0.045f,
        Size = 0.07f,
        Growth = Curve.Linear((0, 1), (1, 0.4f)),
        Color = new Gradient((0, Color.Hex(0xFFF2A8)), (1, Color.Hex(0xFF9A28))),
    };

    /// <summary>
    /// Life times speed gives the range, here 0.14 * 11 = 1.54 units before scaling. The shell
    /// below keeps this life, so its speed of 13 takes it to 1.82.
    /// </summary>
    static readonly ParticleStyle tracer = afterglow with { Life = 0.14f, Speed = 11, Angle = (0, 3), Trail = (afterglow, 30) };
    static readonly ParticleStyle shell = tracer with { Speed = 13, Angle = 0, Trail = (afterglow with { Size = 0.12f }, 28) };

    /// <summary>
    /// Flame coloured for the first few hundredths of its life and pale smoke from 0.2 on, so a
    /// trail of it burns next to the rocket and whitens behind. Angles up to 180 let the puffs
    /// spread in all directions.
    /// </summary>
    static readonly ParticleStyle contrail = SmokeStyles.Puff with
    {
        Life = (0.45f, 0.7f),
        Size = (0.15f, 0.22f),
        Speed = (0, 0.15f),
        Angle = (0, 180),
        Growth = Curve.Linear((0, 0.55f), (0.5f, 1)),
        Color = new Gradient(
            (0, Color.Hex(0xFFF6B0)), (0.08f, Color.Hex(0xFF9A28)),
            (0.2f, Color.Hex(0xEAE6DE, 0.9f)), (1, Color.Hex(0xEAE6DE, 0))),
    };

    /// <summary>
    /// Flies 0.36 * 7 = 2.52 units, with smallFlash as its burning head.
    /// </summary>
    static readonly ParticleStyle rocket = smallFlash with { Life = 0.36f, Speed = 7, Angle = (0, 3), Trail = (contrail, 26) };

    static readonly ParticleStyle backblast = gunsmoke with { Direction = -Vector3.UnitZ, Angle = (0, 30), Radius = 0.4f };
    static readonly ParticleStyle plume = contrail with { Life = (0.8f, 1.3f), Size = (0.3f, 0.45f), Speed = (0.1f, 0.35f) };
    /// <summary>
    /// Dust's angles of 86 to 90 are kept but now measured from +z, so the smoke spreads in a sheet
    /// across the line of the exhaust instead of along the ground.
    /// </summary>
    static readonly ParticleStyle padSmoke = SmokeStyles.Dust with { Life = (1, 1.5f), Direction = Vector3.UnitZ };

    static readonly ParticleStyle foam = contrail with { Size = (0.12f, 0.2f), Color = SmokeStyles.Fading(0xEAF7FC, 0.9f) };
    /// <summary>
    /// The plain colour replaces the tracer's fiery gradient, so that a dark body shows ahead of
    /// the foam. It runs 0.7 * 2.8 = 1.96 units.
    /// </summary>
    static readonly ParticleStyle torpedo =
        tracer with { Life = 0.7f, Speed = 2.8f, Color = Paints.GUNMETAL, Trail = (foam, 28) };

    static readonly Burst[] cannon = [new(gunsmoke, 9, Delay: 0.09f), new(shell), new(glare), new(blast, 7), new(flash)];
    static readonly Burst[] machineGun = [new(smallFlash), new(tracer)];
    /// <summary>
    /// Copies both bursts of machineGun, so flashes and tracers have the same count and duration,
    /// and machineGun itself still fires one round.
    /// </summary>
    static readonly Burst[] machineGunBurst = [.. machineGun.Select(round => round with { Count = 6, Duration = 0.5f })];
    static readonly Burst[] flameJet = [new(burningFuel, 44, Duration: 0.6f), new(glare, 5, Duration: 0.6f)];
    static readonly Burst[] rocketLaunch = [new(backblast, 3), new(glare), new(rocket)];
    static readonly Burst[] exhaust =
        [new(padSmoke, 14, Duration: 0.3f), new(plume, 46, Duration: 1), new(glare, 12, Duration: 1)];
    /// <summary>
    /// Takes the colour of foam, so that the launch throws up spray rather than gun smoke.
    /// </summary>
    static readonly Burst[] torpedoLaunch = [new(gunsmoke with { Color = foam.Color }, 5), new(torpedo)];

    public static VisualEffect Cannon(Node parent, Vector3 position, float size = 1) => Attach(parent, position, size, cannon);

    public static VisualEffect MachineGun(Node parent, Vector3 position, float size =
        1) => Attach(parent, position, size, machineGun);

    /// <summary>Several rounds at one event, for the animators that fire only once.</summary>
    public static VisualEffect MachineGunBurst(Node parent, Vector3 position) => Attach(parent, position, 1, machineGunBurst);

    public static VisualEffect Flame(Node parent, Vector3 position) => Attach(parent, position, 1, flameJet);

    /// <summary>A rocket that flies off with its trail.</summary>
    public static VisualEffect Rocket(Node parent, Vector3 position, float size =
        1) => Attach(parent, position, size, rocketLaunch);

    /// <summary>The flame and plume of a missile, to be put on its tail.</summary>
    public static VisualEffect Exhaust(Node parent, Vector3 position, float size = 1) => Attach(parent, position, size, exhaust);

    public static VisualEffect Torpedo(Node parent, Vector3 position, float size =
        1) => Attach(parent, position, size, torpedoLaunch);

    /// <summary>
    /// The position is local to the parent, so the effect moves and turns with the part of the
    /// model that it is put on. The burst arrays are shared between weapons, and size acts through
    /// the effect's Scale alone.
    /// </summary>
    static VisualEffect Attach(Node parent, Vector3 position, float size, Burst[] bursts) =>
        new Node("Muzzle", parent) { LocalPosition = position }
            .Add(new VisualEffect { Scale = size }.On(UnitAnimator.FIRE, bursts));
}
