namespace Salient.Game.Presentation;

/// <summary>A vehicle that aims with its turret, and after firing lines its hull up under it.</summary>
public abstract class TurretedVehicleAnimator : VehicleAnimator
{
    const float LINE_UP_PACE = 0.5f;

    /// <summary>The vehicle sets off when this share of a sharp turn is done.</summary>
    const float TURN_BEFORE_SETTING_OFF = 0.5f;

    public required Node turretTransform;

    /// <summary>Euler degrees that turn the turret's forward direction into the axis of the rocking.</summary>
    public Vector3 turretRotationOffset;

    public Node? hull;
    public Node? destroyedHull;
    public Node? destroyedTurret;
    public float turretRotationSpeed = 250;

    public override float AttackRotation(Vector3 targetPosition, bool isInstant)
    {
        StopAllSequences();
        var heading = Node.HeadingTo(targetPosition);
        if (isInstant)
            return Snap(turretTransform, heading);

        var angle = turretTransform.AngleTo(heading);
        if (angle > SHARP_TURN + ROUNDING)
            Run(Motions.Turn(Node, heading, rotationSpeed));
        Run(Motions.Turn(turretTransform, heading, turretRotationSpeed));
        return MathF.Max(angle / turretRotationSpeed, SHORTEST_AIM);
    }

    public override float MoveRotation(Vector3 targetPosition, bool isInstant)
    {
        StopAllSequences();
        var heading = Node.HeadingTo(targetPosition);
        if (isInstant)
            return Snap(Node, heading);

        // The hull carries the turret round, so the turret adds only what it is faster by.
        Run(Motions.Turn(turretTransform, heading, MathF.Abs(turretRotationSpeed - rotationSpeed)));
        Run(Motions.Turn(Node, heading, rotationSpeed));

        var angle = Node.AngleTo(heading);
        return IsSharp(angle)
            ? MathF.Max(turretTransform.AngleTo(heading) / turretRotationSpeed, angle / rotationSpeed * TURN_BEFORE_SETTING_OFF)
            : 0;
    }

    protected override void OnCreate()
    {
        if (gunTransform == null)
            Log.Warning("Gun Transform not assigned!");

        base.OnCreate();
        destroyedHull?.SetActive(false);
        destroyedTurret?.SetActive(false);
    }

    /// <summary>Rocks the vehicle some times, then swings the hull round under the turret, which holds its heading.</summary>
    protected IEnumerable<Wait> RecoilSequence(int rocks, Vector3 gunKick)
    {
        for (var rock = 0; rock < rocks; rock++)
        {
            if (TiltAbout(turretTransform, turretRotationOffset) is not { } tilt)
                yield break;

            yield return Wait.For(Rock(tilt, gunKick));
        }

        var heading = turretTransform.Rotation;
        Run(Motions.Turn(Node, heading, rotationSpeed * LINE_UP_PACE));
        Run(Motions.Turn(turretTransform, heading, rotationSpeed * LINE_UP_PACE));
    }

    protected override void LeaveWrecks(bool isInstant)
    {
        LeaveWreckOf(hull, destroyedHull);
        LeaveWreckOf(turretTransform, destroyedTurret);
    }
}
