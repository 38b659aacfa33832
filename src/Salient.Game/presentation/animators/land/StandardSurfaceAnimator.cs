/*
 * Turns orders to aim, move and fire into sequences for the hull, turrets and barrels, and tells
 * the caller how many seconds to allow. OnCreate must record the built poses first, because
 * turrets and barrels return to them. Each order that is not instant stops the running sequences
 * before it starts its own, while an instant one snaps the model into place. The field
 * hullRotation is shared with the turret sequences, which aim for as long as it is set.
 */
namespace Salient.Game.Presentation;

/// <summary>A vehicle or ship described as data: a hull and any number of turrets, each with any number of barrels.</summary>
public partial class StandardSurfaceAnimator : UnitAnimator
{
    /// <summary>Seconds in which a turret swings back to rest; a hull turn also lasts at least this long.</summary>
    public const float RETURN_TURRET_DURATION = 0.4f;

    public const float ATK_DURATION = 0.75f;

    const float AIM_DELAY = 0.05f;
    const float RETURN_DELAY = 0.4f;

    public List<Turret> turrets = [];
    public Hull hull = new();

    /// <summary>Without a slant the hull stays still for a target that is fewer degrees off than this.</summary>
    public float turretRotationThreshold = 80;

    public bool doesAlignToTargetAfterAttack;

    /// <summary>Whether the wrecks sink.</summary>
    public bool isShipDeath;

    public bool doesReturnGunsToOriginalPosition;
    public float dissolveDarkScale = 0.5f;
    public float vehicleRecoilAngle = 1.5f;
    /// <summary>
    /// Leans per second, not degrees: 30 tilts the vehicle fully in 1/30 s, and a return speed of 3
    /// takes 1/3 s.
    /// </summary>
    public float vehicleForwardRecoilSpeed = 30;
    public float vehicleReturnRecoilSpeed = 3;

    /// <summary>The node that rocks. It needs a parent.</summary>
    public Node? vehicleAnchor;

    public Node? groundAnchor;

    /// <summary>Turrets go on aiming for as long as this is set.</summary>
    Sequence? hullRotation;

    IEnumerable<Barrel> Barrels => turrets.SelectMany(turret => turret.barrels).Concat(hull.barrels);

    public override float AttackRotation(Vector3 targetPosition, bool isInstant)
    {
        if (isInstant)
            return SnapToRest(doesAlignToTargetAfterAttack ? Node.HeadingTo(targetPosition) : Node.Rotation);

        StopAllAnimations();
        // The turrets may start before hullRotation is set, since their lead-in of two frames
        // passes before they first read it.
        turrets.ForEach(turret => Run(RotateTurret(turret, targetPosition, AIM_DELAY)));
        hullRotation = Run(RotateHull(targetPosition, isAttack: true));
        // The slowest part decides: a turret 90 degrees off at 250 per second needs 0.36 + 0.05 =
        // 0.41 s, against 0.3 s for a hull at 300. The appended hull time also keeps Max from
        // failing on an empty list of turrets.
        return turrets
            .Select(turret => turret.anchor.AngleTo(turret.anchor.HeadingTo(targetPosition)) / turret.rotationSpeed + AIM_DELAY)
            .Append(HullTurnSeconds(targetPosition)).Max();
    }

    public override float MoveRotation(Vector3 targetPosition, bool isInstant)
    {
        if (isInstant)
            return SnapToRest(Node.HeadingTo(targetPosition));

        StopAllAnimations();
        turrets.ForEach(turret => Run(ReturnTurret(turret)));
        // Not being an attack, this skips both slant and threshold, so the hull turns to face the
        // target however small the angle.
        hullRotation = Run(RotateHull(targetPosition, isAttack: false));
        return HullTurnSeconds(targetPosition);
    }

    protected override void OnCreate()
    {
        // The hull is not among these, so hull.Original never receives its built pose here.
        foreach (var mount in Barrels.Concat<Mount>(turrets))
            mount.RecordPose();

        ReportMissing(vehicleAnchor, "Vehicle Anchor");
        ReportMissing(groundAnchor, "Ground Anchor");
        ReportMissing(hull.anchor, "Hull Anchor");
        // The two settings pull apart: aiming settles the hull at its slant, then Attack turns it
        // straight at the target.
        if (doesAlignToTargetAfterAttack && hull.attackAngleSlant != 0)
        {
            Log.Warning($"{Node.Name}: Hull.attackAngleSlant != 0f && doesAlignToTargetAfterAttack == true. "
                + "This may cause unexpected behavior.");
        }
        ReportMissing(dissolveMaterial, "Dissolve Material");
    }

    protected override float Attack(Strike strike)
    {
        if (strike.IsInstant)
            return AttackRotation(strike.Target, isInstant: true);

        // This also ends the turrets' hold on their aim, so aligning has to start new turns for
        // hull and turrets alike.
        StopAllAnimations();
        foreach (var barrel in Barrels)
            Run(BarrelRecoil(barrel));

        if (doesAlignToTargetAfterAttack)
        {
            hullRotation = Run(RotateHull(strike.Target, isAttack: false));
            turrets.ForEach(turret => Run(RotateTurret(turret, strike.Target, delay: 0)));
        }
        if (doesReturnGunsToOriginalPosition)
            turrets.ForEach(turret => Run(ReturnTurret(turret)));
        return ATK_DURATION;
    }

    protected override void LeaveWrecks(bool isInstant)
    {
        if (isInstant)
            return;

        foreach (var mount in turrets.Append<Mount>(hull))
            LeaveWreck(mount.anchor, LONG_FADE, dissolveDarkScale, sinks: isShipDeath);
    }

    void ReportMissing(object? reference, string what)
    {
        if (reference == null)
            Log.Error($"{Node.Name}: {what} is not set!");
    }

    float HullTurnSeconds(Vector3 target) => Node.AngleTo(Node.HeadingTo(target)) / hull.rotationSpeed;

    float SnapToRest(Quaternion heading)
    {
        turrets.ForEach(turret => turret.anchor.LocalRotation = turret.Original.Rotation);
        return Snap(Node, heading);
    }

    void StopAllAnimations()
    {
        // A stopped RotateHull never reaches the step that clears the handle, so it is cleared by
        // hand; a stale one would keep later turret turns looping.
        hullRotation = null;
        StopAllSequences();
    }
}
