namespace Salient.Game.Presentation;

/// <summary>A turreted vehicle that fires one shot, which kicks its gun back and rocks it.</summary>
public sealed class TankAnimator : TurretedVehicleAnimator
{
    public VisualEffect? muzzleVFX;

    protected override float Attack(Strike strike)
    {
        if (strike.IsInstant)
            return 0;

        StopAllSequences();
        Flash(muzzleVFX);
        Run(RecoilSequence(rocks: 1, GunKick));
        return SecondsToHit;
    }
}
