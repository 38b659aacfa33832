namespace Salient.Game.Presentation;

/// <summary>A launcher that sends off its missiles one after another.</summary>
public sealed class MissileFortAnimator : EmplacementAnimator
{
    /// <summary>In launch order. An empty rail keeps its place in the timing.</summary>
    public List<MissileAnimator?> missiles = [];

    public float missileInterval = 0.5f;

    /// <summary>Seconds for one missile to fly off and be reloaded.</summary>
    public float missileDuration = 3;

    protected override float OpenFire()
    {
        for (var rail = 0; rail < missiles.Count; rail++)
            missiles[rail]?.StartLaunchAnimation(missileDuration, missileInterval * rail);
        return missiles.Count(missile => missile != null) * missileInterval + missileDuration;
    }

    protected override void LeaveWrecks(bool isInstant)
    {
        if (!isInstant)
            missiles.ForEach(missile => missile?.Node.Destroy());
        base.LeaveWrecks(isInstant);
    }
}
