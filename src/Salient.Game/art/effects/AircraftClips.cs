namespace Salient.Game.Art;

/// <summary>How an aircraft attacks.</summary>
public enum AircraftPass
{
    /// <summary>Comes in low with its guns firing.</summary>
    Strafe,

    /// <summary>Dives on the target and lets one bomb go.</summary>
    Dive,

    /// <summary>Drops a stick of bombs from level flight.</summary>
    Level,
}

/// <summary>
/// The flights of all aircraft, along +z. A pass is drawn about the ground of its target. Its clip plays at half speed: the
/// hit lands at <see cref="IMPACT"/>, and the plane is gone at <see cref="END"/>.
/// </summary>
static class AircraftClips
{
    public const string PLANE = "Plane";
    public const string SHADOW = "Plane shadow";
    public const string ATTACK = "DivingAttack";
    public const string CRASH = ATTACK + AircraftAnimator.SHOT_DOWN;

    const float IMPACT = 0.88f;
    const float END = AircraftAnimator.PASS_LENGTH;
    const float MOMENT = 0.01f;
    const string PARKED = "Parked";

    /// <summary>A bomb is shrunk out of sight except while it falls.</summary>
    public static readonly Vector3 StowedBomb = new(0.001f);

    public static readonly AnimationGraph Airfield = new AnimationGraph(new AnimationClip(PARKED, 0))
        .On(AircraftAnimator.TAKE_OFF, TakeOff(), then: PARKED, blend: 0)
        .On(AircraftAnimator.LANDING, Landing(), then: PARKED, blend: 0);

    static readonly AnimationGraph[] sorties = [Sortie(Strafe()), Sortie(Dive()), Sortie(Level())];

    public static AnimationGraph SortieOf(AircraftPass pass) => sorties[(int)pass];

    public static string[] BombsOf(AircraftPass pass) => pass switch
    {
        AircraftPass.Dive => ["Bomb"],
        AircraftPass.Level => ["First bomb", "Second bomb", "Third bomb"],
        _ => [],
    };

    static AnimationGraph Sortie(AnimationClip attack) => new AnimationGraph(new AnimationClip("Waiting", 0))
        .On(ATTACK, attack, blend: 0)
        .On(CRASH, Crash(), blend: 0)
        .On(AircraftAnimator.PARADROP, Course(AircraftAnimator.PARADROP, from: -2.4f, speed: 5, (0, 4.3f)), blend: 0);

    static AnimationClip TakeOff() => new AnimationClip(AircraftAnimator.TAKE_OFF, 1.3f)
        .Move(PLANE, (0, Vector3.Zero), (0.45f, new(0, 0.02f, 0.6f)), (1.3f, new(0, 1.7f, 3.6f)))
        .Turn(PLANE, (0.25f, Vector3.Zero), (0.8f, new(-24, 0, 0)))
        .Move(SHADOW, (0, Vector3.Zero), (0.45f, new(0, 0, 0.6f)), (1.3f, new(0, 0, 3.6f)));

    static AnimationClip Landing() => new AnimationClip(AircraftAnimator.LANDING, 1)
        .Move(PLANE, (-0.4f, new(0, 1.8f, -3.6f)), (0.6f, new(0, 0, -0.45f)), (1, Vector3.Zero))
        .Turn(PLANE, (0, new(10, 0, 5)), (0.55f, new(-7, 0, 0)), (0.9f, Vector3.Zero))
        .Move(SHADOW, (-0.4f, new(0, 0, -3.6f)), (0.6f, new(0, 0, -0.45f)), (1, Vector3.Zero));

    static AnimationClip Strafe() =>
        Course(ATTACK, from: -6, speed: 6.6f, (-0.2f, 3.6f), (0.45f, 1.8f), (0.85f, 0.9f), (END, 2.4f))
        .Turn(PLANE, (0, new(18, 0, -40)), (0.4f, new(27, 0, 0)), (0.72f, new(30, 0, 0)),
            (1, new(-24, 0, 18)), (END, new(-32, 0, 60)));

    static AnimationClip Dive() => Course(ATTACK, from: -4.3f, speed: 5, (0, 4.2f), (0.25f, 3.9f), (0.84f, 1.2f), (END, 2.8f))
        .Turn(PLANE, (0, new(0, 0, 55)), (0.35f, new(44, 0, 0)), (0.65f, new(46, 0, 0)), (1, new(-32, 0, 0)))
        .Drop(BombsOf(AircraftPass.Dive)[0], release: 0.6f, from: new(0, 1.9f, -1.3f), IMPACT, landing: 0);

    static AnimationClip Level()
    {
        const float START = -4.2f;
        const float SPEED = 5.4f;
        const float HEIGHT = 2.9f;
        var clip = Course(ATTACK, START, SPEED, (0, HEIGHT)).Turn(PLANE, (0, new(0, 0, -14)), (0.4f, Vector3.Zero));
        foreach (var (order, bomb) in BombsOf(AircraftPass.Level).Index())
        {
            var (lag, release) = (order * 0.06f, 0.42f + order * 0.08f);
            clip.Drop(bomb, release, from: new(0, HEIGHT, START + SPEED * release), IMPACT + lag, landing: -0.6f + order * 0.6f);
        }
        return clip;
    }

    static AnimationClip Crash() => Course(CRASH, from: -4.6f, speed: 4.8f, (0, 3.3f), (0.45f, 2.9f), (END, -0.3f))
        .Turn(PLANE, (0.3f, new(8, 0, 0)), (0.42f, new(2, -6, -24)), (0.7f, new(36, 6, 120)), (END, new(55, 14, 480)));

    /// <summary>A flight at an even speed, through heights at given times.</summary>
    static AnimationClip Course(string name, float from, float speed, params (float Time, float Height)[] heights) =>
        new AnimationClip(name, END)
            .Slide(PLANE, (0, new(0, 0, from)), (END, new(0, 0, from + speed * END)))
            .Move(PLANE, [.. heights.Select(key => (key.Time, Vector3.UnitY * key.Height))]);

    static AnimationClip Drop(this AnimationClip clip, string bomb, float release, Vector3 from, float impact, float landing)
    {
        var shown = Vector3.One / StowedBomb;
        return clip
            .Slide(bomb, (release, from.Flat()), (impact, new(0, 0, landing)))
            // The fall is the first half of an ease, so the bomb is still gathering speed when it strikes.
            .Move(bomb, (release, new(0, from.Y, 0)), (2 * impact - release, new(0, -from.Y, 0)))
            .Scale(bomb, (release, Vector3.One), (release + MOMENT, shown), (impact, shown), (impact + MOMENT, Vector3.One));
    }
}
