namespace Salient.Game.Presentation;

/// <summary>A launcher that ripples off its rockets while the whole vehicle rocks.</summary>
public sealed class RocketArty : TurretedVehicleAnimator
{
    const int ROCKS = 5;
    const float LAUNCH_EFFECT_SECONDS = 1;

    /// <summary>One for each rocket. An empty rail fires nothing, but still counts in the wait for the hit.</summary>
    public List<VisualEffect?> muzzleVFXs = [];

    /// <summary>A hidden effect, a copy of which is shown at each attack.</summary>
    public Node? miscMuzzleEffects;

    public float rocketDelay = 0.5f;
    public float rocketInterval = 0.5f;

    protected override void OnCreate()
    {
        base.OnCreate();
        miscMuzzleEffects?.SetActive(false);
    }

    protected override float Attack(Strike strike)
    {
        if (strike.IsInstant)
            return 0;

        StopAllSequences();
        Run(Motions.Ripple(muzzleVFXs, muzzleVFXEventName, rocketDelay, rocketInterval));
        ShowLaunchEffect();
        Run(RockWhileFiring());
        return MathF.Max(rocketDelay + rocketInterval * muzzleVFXs.Count, SecondsToHit);
    }

    void ShowLaunchEffect()
    {
        if (miscMuzzleEffects == null)
            return;

        var effect = miscMuzzleEffects.Copy(miscMuzzleEffects.Parent);
        effect.SetParent(gunTransform);
        effect.SetActive(true);
        effect.Destroy(LAUNCH_EFFECT_SECONDS);
    }

    IEnumerable<Wait> RockWhileFiring()
    {
        yield return Wait.Seconds(rocketDelay);
        yield return Wait.For(RecoilSequence(ROCKS, gunKick: Vector3.Zero));
    }
}
