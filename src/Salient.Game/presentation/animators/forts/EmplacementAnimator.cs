namespace Salient.Game.Presentation;

/// <summary>Something that never moves, with a turret that may turn and fire.</summary>
public abstract class EmplacementAnimator : UnitAnimator
{
    const float UNARMED_ATTACK_SECONDS = 1;

    /// <summary>Carries the heading when it is set.</summary>
    public Node? turret;

    /// <summary>Whether it turns and fires; without this an attack is a plain wait.</summary>
    public bool hasTurr;

    public float turretRotationSpeed = 360;

    Sequence? rotateCoroutine;

    protected override Node HeadingNode => turret ?? Node;

    public override float AttackRotation(Vector3 targetPosition, bool isInstant)
    {
        if (!hasTurr)
            return 0;

        var heading = Node.HeadingTo(targetPosition);
        if (isInstant)
            return Snap(turret!, heading);

        Restart(ref rotateCoroutine, Motions.Turn(turret!, turret!.HeadingTo(targetPosition), turretRotationSpeed));
        return turret!.AngleTo(heading) / turretRotationSpeed;
    }

    protected sealed override float Attack(Strike strike)
    {
        if (!hasTurr)
            return UNARMED_ATTACK_SECONDS;

        return strike.IsInstant ? 0 : OpenFire();
    }

    /// <summary>Starts the firing and returns the seconds until the hit lands.</summary>
    protected abstract float OpenFire();

    protected override void LeaveWrecks(bool isInstant)
    {
        if (!isInstant)
            LeaveSilentCopy();
    }
}
