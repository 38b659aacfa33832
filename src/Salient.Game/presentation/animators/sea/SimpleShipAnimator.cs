namespace Salient.Game.Presentation;

/// <summary>A ship of one hull and one turret, which turns toward its course and sinks when it is destroyed.</summary>
public abstract class SimpleShipAnimator : UnitAnimator
{
    /// <summary>The wreck is a copy of this node alone.</summary>
    public required Node hull;

    public required Node turret;
    public float hullRotationSpeed = 180;
    public float turretRotationSpeed = 180;

    Sequence? hullCoroutine;
    Sequence? turretCoroutine;

    public override float MoveRotation(Vector3 targetPosition, bool isInstant)
    {
        var heading = Node.HeadingTo(targetPosition);
        if (isInstant)
            return Snap(Node, heading);

        // The hull carries the turret round, so the turret adds only what it is faster by.
        TurnTurret(heading, MathF.Abs(turretRotationSpeed - hullRotationSpeed));
        Restart(ref hullCoroutine, Motions.Turn(Node, heading, hullRotationSpeed));
        return WaitBeforeSettingOff(Node.AngleTo(heading), hullRotationSpeed);
    }

    protected void TurnTurret(Quaternion heading, float speed) =>
        Restart(ref turretCoroutine, Motions.Turn(turret, heading, speed));

    protected override void LeaveWrecks(bool isInstant) => LeaveWreck(hull, LONG_FADE, sinks: true);
}
