/*
 * Builds the effect for a kind of hit out of timed particle bursts. AddPool hands the pool one
 * factory per HitType value, and a node is made when its factory is called. Create then asks
 * Recipe for a scale and a list of bursts, and hangs them on a child node as a VisualEffect that
 * answers the PLAY event. The explosive kinds share Explosion, which varies them by richness,
 * place and delay.
 */
namespace Salient.Game.Art;

/// <summary>What each kind of hit looks like. An effect is placed at a tile's position and plays whenever it is shown.</summary>
public static class HitEffects
{
    /// <summary>From a tile's position up to the middle of what stands on it.</summary>
    const float IMPACT_HEIGHT = 0.9f;

    /// <summary>
    /// Flashes scattered around the target, with dust as their trail. The dust's own radius is set
    /// to 0 so that it starts at its flash and is not scattered a second time.
    /// </summary>
    static readonly ParticleStyle bulletStrike = FireStyles.Flash with
    {
        Life = 0.13f,
        Size = (0.42f, 0.62f),
        Direction = Vector3.UnitY,
        Angle = (50, 95),
        Radius = (0.2f, 0.65f),
        Trail = (SmokeStyles.Dust with { Size = (0.16f, 0.28f), Speed = (0.8f, 3), Angle = (0, 22), Radius = 0 }, 2),
    };

    static readonly ParticleStyle ricochet = FireStyles.Embers with { Speed = (2, 3.5f), Radius = 0.3f };

    static readonly ParticleStyle steam = SmokeStyles.Chimney with
    {
        Life = (0.8f, 1.2f),
        Size = (0.3f, 0.44f),
        Speed = (1.2f, 1.8f),
        Drag = 3.5f,
        Color = SmokeStyles.Fading(0xF2F0EA, 0.9f),
    };

    /// <summary>The places of a stick of bombs, in the order in which they fall.</summary>
    static readonly Vector3[] bombRun =
        [new(-1, 0, 0.2f), new(-0.4f, 0, -0.5f), new(0, 0, 0.35f), new(0.55f, 0, -0.25f), new(1, 0, 0.3f)];

    /// <summary>Gives the scene its pool of hit effects.</summary>
    public static ExplosionPool AddPool() => new Node("Explosion pool").Add(new ExplosionPool
    {
        explosionPrefabs = [.. Enum.GetValues<HitTypes.HitType>().Select(kind =>
            new ExplosionPool.ExplosionInfo { hitType = kind, explosionPrefab = () => Create(kind) })],
    });

    /// <summary>
    /// The node is switched off before its particles are added, so that nothing plays until the
    /// effect is shown. Supply train smoke rises from the tile's position itself, the other kinds
    /// from IMPACT_HEIGHT above it.
    /// </summary>
    static Node Create(HitTypes.HitType kind)
    {
        var (scale, bursts) = Recipe(kind);
        var effect = new Node(kind.ToString());
        effect.SetActive(false);
        var height = kind == HitTypes.HitType.SupplyTrainSmoke ? 0 : IMPACT_HEIGHT;
        new Node("Particles", effect) { LocalPosition = new(0, height, 0) }
            .Add(new VisualEffect { Scale = scale }.On(VisualEffect.PLAY, bursts));
        return effect;
    }

    /// <summary>
    /// Strategic sets off five small explosions 0.11 apart, the last at 0.44. The default arm gives
    /// steam to SupplyTrainSmoke and to a kind that has no arm of its own.
    /// </summary>
    static (float Scale, Burst[] Bursts) Recipe(HitTypes.HitType kind) => kind switch
    {
        HitTypes.HitType.SmallArms => (1, [new(bulletStrike, 12, Duration: 0.4f), new(ricochet, 20, Duration: 0.4f)]),
        HitTypes.HitType.SmallExplosive => (0.9f, Explosion(richness: 1)),
        HitTypes.HitType.MediumExplosive => (1.15f, Explosion(richness: 2)),
        HitTypes.HitType.LargeExplosive => (1.45f, Explosion(richness: 3)),
        HitTypes.HitType.Strategic => (1, [.. bombRun.SelectMany((place, i) => Explosion(1, place, delay: i * 0.11f))]),
        HitTypes.HitType.Nuke => (1, NuclearBlast.Bursts),
        _ => (1, [new(steam, 9, Duration: 0.6f)]),
    };

    /// <summary>
    /// Richness must be at least 1, or the count of burning debris turns negative. At 1 that count
    /// is 0 and the fireball has 10 particles; at 3 they are 4 and 18.
    /// </summary>
    static Burst[] Explosion(int richness, Vector3 place = default, float delay = 0)
    {
        Burst[] bursts =
        [
            new(SmokeStyles.Dust with { Offset = new(0, -0.2f, 0) }, 10 + 6 * richness),
            new(SmokeStyles.Soot, 2 + 3 * richness, Delay: 0.32f, Duration: 0.2f * richness),
            new(FireStyles.Debris, 3 + 2 * richness),
            new(FireStyles.BurningDebris, 2 * (richness - 1)),
            new(FireStyles.Fireball, 6 + 4 * richness, Duration: 0.05f * richness),
            new(FireStyles.Embers, 5 + 4 * richness),
            new(FireStyles.Glare with { Size = 2 + 0.3f * richness }),
            new(FireStyles.Flash),
        ];
        // Place and delay are added to what a burst already has, not put in its stead: dust stays
        // 0.2 below the place, and the soot of the fifth bomb starts at 0.32 + 0.44 = 0.76.
        return [.. bursts.Select(burst =>
            burst with { Style = burst.Style with { Offset = burst.Style.Offset + place }, Delay = burst.Delay + delay })];
    }
}
