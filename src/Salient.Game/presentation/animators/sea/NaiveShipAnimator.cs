/*
 * Aims the turret alone, leaving the hull as it is, and then plays a run of muzzle flashes and gun
 * recoils. AttackRotation and Attack each start a sequence and return at once with the seconds
 * that the caller should allow. The salvo has its own handle, so a new attack replaces one still
 * running.
 */
namespace Salient.Game.Presentation;

/// <summary>A small ship that trains its one turret on the target and fires a salvo.</summary>
public sealed class NaiveShipAnimator : SimpleShipAnimator
{
    const float UNARMED_ATTACK_SECONDS = 0.42f;
    const float SHELL_FLIGHT_SECONDS = 0.2f;

    /// <summary>Without a gun there is no salvo.</summary>
    public Node? gun;

    /// <summary>In the frame of the gun's parent.</summary>
    public Vector3 gunRecoilDirection = -Vector3.UnitZ;

    public VisualEffect? muzzleFlashEffect;
    public float gunRecoilDistance = 0.5f;
    public float gunReturnSpeed = 1;
    public float gunRecoilSpeed = 1;

    /// <summary>Seconds for which the gun stays back.</summary>
    public float timeBetweenShots = 0.2f;

    public int shotsFiredPerAttack = 5;

    Sequence? gunCoroutine;

    public override float AttackRotation(Vector3 targetPosition, bool isInstant)
    {
        var heading = Node.HeadingTo(targetPosition);
        if (isInstant)
            return Snap(turret, heading);

        TurnTurret(heading, turretRotationSpeed);
        // With a speed of 180, a turn of 90 degrees gives 0.5 seconds, unless SHORTEST_AIM is
        // longer.
        return MathF.Max(turret.AngleTo(heading) / turretRotationSpeed, SHORTEST_AIM);
    }

    protected override float Attack(Strike strike)
    {
        if (gun == null)
            return UNARMED_ATTACK_SECONDS;

        Restart(ref gunCoroutine, AttackSequence(gun));
        var recoil = gunRecoilDistance / gunRecoilSpeed + gunRecoilDistance / gunReturnSpeed;
        // With the default values recoil is 0.5 / 1 + 0.5 / 1 = 1, so this returns 0.2 * (1 + 5) +
        // 0.2 = 1.4 seconds.
        return timeBetweenShots * (recoil + shotsFiredPerAttack) + SHELL_FLIGHT_SECONDS;
    }

    IEnumerable<Wait> AttackSequence(Node barrel)
    {
        // Read once for the salvo, so that each shot kicks from the same place and the gun does
        // not creep.
        var rest = barrel.LocalPosition;
        var kick = gunRecoilDirection.Normalized() * gunRecoilDistance;
        for (var shot = 0; shot < shotsFiredPerAttack; shot++)
        {
            muzzleFlashEffect!.Stop();
            muzzleFlashEffect.SendEvent(FIRE);
            yield return Wait.For(Motions.Recoil(barrel, rest, kick, gunRecoilSpeed, gunReturnSpeed, hold: timeBetweenShots));
        }
    }
}
