namespace Salient.Game.Presentation;

/// <summary>A vehicle without a turret, which turns as one body and may fire a row of rockets.</summary>
public sealed class TDAnimator : VehicleAnimator
{
    /// <summary>The one body.</summary>
    public Node? hullTurr;

    /// <summary>Euler degrees that turn the body's forward direction into the axis of the rocking, and turn its wreck.</summary>
    public Vector3 rotationOffset;

    public VisualEffect? muzzleVFX;
    public Node? destroyedHullTurr;
    public List<VisualEffect?> muzzleVFXs = [];
    public bool isRocket;
    public float rocketDelay = 0.5f;
    public float rocketInterval = 0.5f;

    public override float AttackRotation(Vector3 targetPosition, bool isInstant)
    {
        var heading = Node.HeadingTo(targetPosition);
        if (isInstant)
            return Snap(Node, heading);

        StopAllSequences();
        Run(Motions.Turn(Node, heading, rotationSpeed));
        return MathF.Max(Node.AngleTo(heading) / rotationSpeed, SHORTEST_AIM);
    }

    public override float MoveRotation(Vector3 targetPosition, bool isInstant) => AttackRotation(targetPosition, isInstant);

    protected override void OnCreate()
    {
        base.OnCreate();
        destroyedHullTurr?.SetActive(false);
    }

    protected override float Attack(Strike strike)
    {
        if (strike.IsInstant)
            return 0;

        StopAllSequences();
        if (isRocket)
            Run(Motions.Ripple(muzzleVFXs, muzzleVFXEventName, rocketDelay, rocketInterval));
        Flash(muzzleVFX);
        if (TiltAbout(hullTurr, rotationOffset) is { } tilt)
            Run(Rock(tilt, GunKick));
        return SecondsToHit;
    }

    protected override void LeaveWrecks(bool isInstant)
    {
        if (!isInstant)
            LeaveWreckOf(hullTurr, destroyedHullTurr, rotationOffset);
    }
}
