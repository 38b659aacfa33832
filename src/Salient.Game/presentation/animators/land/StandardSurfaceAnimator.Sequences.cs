/*
 * Plays a surface vehicle's aiming, return to rest, firing and rocking as sequences that run side
 * by side, started by AttackRotation, MoveRotation and Attack. The field hullRotation ties the
 * turns together: RotateTurret keeps correcting its turret while that handle is set, and a
 * completed RotateHull clears it as its last step. BarrelRecoil starts a separate AnchorRecoil for
 * each shot if there is a node to rock.
 */
namespace Salient.Game.Presentation;

public partial class StandardSurfaceAnimator
{
    const float HULL_ON_TARGET = 0.01f;
    const float TURRET_ON_TARGET = 1;

    /// <summary>How every sequence here begins: two frames for a new model to settle, then its own delays.</summary>
    static IEnumerable<Wait> LeadIn(params float[] delays)
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        foreach (var seconds in delays)
            yield return Wait.Seconds(seconds);
    }

    IEnumerable<Wait> RotateHull(Vector3 target, bool isAttack)
    {
        yield return Wait.For(LeadIn(0));
        var goal = Node.HeadingTo(target);
        // An unslanted hull compares its own heading with the first turret's bearing to the
        // target: with a threshold of 80, 60 degrees off is left to the turrets and 120 turns the
        // hull.
        if (isAttack && turrets.Count > 0)
        {
            // A hull that stays still leaves its handle set, so the turrets hold their aim until the next order.
            if (hull.attackAngleSlant != 0)
                goal = Node.Broadside(goal, hull.attackAngleSlant);
            else if (Node.AngleTo(turrets[0].anchor.HeadingTo(target)) < turretRotationThreshold - ROUNDING)
                yield break;
        }

        yield return Wait.Seconds(hull.rotationDelay);
        // Measured before the loop uses up the angle: 90 degrees at 300 per second takes 0.3 s and
        // leaves 0.1 s to hold, while 120 or more leaves nothing.
        var hold = RETURN_TURRET_DURATION - Node.AngleTo(goal) / hull.rotationSpeed;
        while (Node.AngleTo(goal) > HULL_ON_TARGET)
        {
            Node.StepToward(goal, hull.rotationSpeed);
            yield return Wait.NextFrame;
        }

        yield return Wait.For(Motions.Over(hold, _ => Node.Rotation = goal));
        Node.Rotation = goal;
        hullRotation = null;
    }

    IEnumerable<Wait> RotateTurret(Turret turret, Vector3 target, float delay)
    {
        yield return Wait.For(LeadIn(delay, turret.rotationDelay));
        var goal = turret.anchor.HeadingTo(target);
        // The goal is a world heading worked out once, so it is applied again each frame while the
        // hull turns. Once the handle is cleared, the turret takes the exact goal, whatever angle
        // is left.
        while (hullRotation != null)
        {
            if (turret.anchor.AngleTo(goal) < TURRET_ON_TARGET)
                turret.anchor.Rotation = goal;
            else
                turret.anchor.StepToward(goal, turret.rotationSpeed);
            yield return Wait.NextFrame;
        }
        turret.anchor.Rotation = goal;
    }

    static IEnumerable<Wait> ReturnTurret(Turret turret)
    {
        yield return Wait.For(LeadIn(RETURN_DELAY));
        // Taken after the delay, so the swing starts from the pose the turret has by then.
        var trained = Pose.Of(turret.anchor);
        void Swing(float share) => Pose.Blend(trained, turret.Original, share).ApplyTo(turret.anchor);
        yield return Wait.For(Motions.Toward(RETURN_TURRET_DURATION, Swing));
        turret.Original.ApplyTo(turret.anchor);
    }

    IEnumerable<Wait> BarrelRecoil(Barrel barrel)
    {
        yield return Wait.For(LeadIn(barrel.shootDelay));
        for (var shot = 0; shot < barrel.shotCount; shot++)
        {
            barrel.barrelVFX?.SendEvent(barrel.barrelVFXTrigger);
            if (vehicleAnchor != null)
                Run(AnchorRecoil(vehicleAnchor, barrel.isInverted));

            var start = barrel.anchor.LocalPosition;
            void Kick(float share) => barrel.anchor.LocalPosition = start + barrel.barrelRecoilVector * share;
            yield return Wait.For(Motions.Over(barrel.barrelKickbackDuration, Kick));
            yield return Wait.For(Motions.Over(barrel.barrelReturnDuration, t => Kick(1 - t)));
            // Restoring the recorded pose keeps kicks from adding up. The interval starts only
            // now: 0.05 s out, 0.4 s back and 0.1 s of interval put shots about 0.55 s apart.
            barrel.Original.ApplyTo(barrel.anchor);
            yield return Wait.Seconds(barrel.shotInterval);
        }
    }

    IEnumerable<Wait> AnchorRecoil(Node vehicle, bool isInverted)
    {
        yield return Wait.For(LeadIn());
        var rest = vehicle.LocalRotation;
        var axis = isInverted ? -hull.anchor.Forward : hull.anchor.Forward;
        if (Motions.Tilted(vehicle, rest, axis, vehicleRecoilAngle) is not { } tilt)
            yield break;

        void Lean(float share) => vehicle.LocalRotation = Rotations.Slerp(rest, tilt, share);
        yield return Wait.For(Motions.Toward(1 / vehicleForwardRecoilSpeed, Lean));
        yield return Wait.For(Motions.Toward(1 / vehicleReturnRecoilSpeed, t => Lean(1 - t)));
    }
}
