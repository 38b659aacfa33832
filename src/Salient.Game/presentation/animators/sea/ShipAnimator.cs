/*
 * Animates a ship whose hull and turrets turn in separate sequences, with a further one for the
 * salvo and one recoil for each turret. AttackRotation slants the hull and aims the turrets,
 * Attack fires and then stows them, and MoveRotation turns the hull to its course while stowing
 * them. Aiming and stowing share one handle, so whichever starts last takes the turrets over. The
 * methods that start these sequences return the seconds to wait and do not block.
 */
namespace Salient.Game.Presentation;

/// <summary>A warship that swings its broadside toward the target and fires all its turrets together.</summary>
public sealed class ShipAnimator : UnitAnimator
{
    const float BROADSIDE_SLANT = 45;
    const float SALVO_DELAY = 0.15f;
    const float STOW_DELAY = 0.6f;
    const float ATTACK_SECONDS = 1;

    /// <summary>Turrets swing to their travel pose at this share of their aiming speed.</summary>
    const float STOWING_PACE = 1f / 3;

    public List<ShipTurret> turrets = [];

    /// <summary>Its forward direction gives the travel pose after an attack.</summary>
    public required Node hull;

    public float hullRotationSpeed = 180;

    Sequence? hullCoroutine;
    Sequence? turretCoroutine;
    Sequence? gunCoroutine;
    List<Sequence> gunRecoilCoroutines = [];

    /// <summary>Returns the slowest turret's time, also for an instant turn; nobody waits for the hull.</summary>
    public override float AttackRotation(Vector3 targetPosition, bool isInstant)
    {
        var broadside = Node.Broadside(Node.HeadingTo(targetPosition), BROADSIDE_SLANT);
        Restart(ref hullCoroutine, RotateHullCoroutine(broadside, isInstant));
        // Measured before the turrets start to turn. A turret 90 degrees off at 720 degrees a
        // second needs 0.125 seconds; a ship without turrets gives 0.
        var slowest = turrets
            .Select(turret => turret.turretAnchor.AngleTo(turret.Aim(targetPosition)) / turret.turretRotationSpeed)
            .DefaultIfEmpty().Max();
        Restart(ref turretCoroutine, RotateTurretsCoroutine(turret => turret.Aim(targetPosition), pace: 1, isInstant, delay: 0));
        return slowest;
    }

    public override float MoveRotation(Vector3 targetPosition, bool isInstant)
    {
        var heading = Node.HeadingTo(targetPosition);
        if (isInstant)
            return Snap(Node, heading);

        Restart(ref hullCoroutine, RotateHullCoroutine(heading, isInstant: false));
        StowTurrets(targetPosition, isInstant: false, delay: 0);
        return WaitBeforeSettingOff(Node.AngleTo(heading), hullRotationSpeed);
    }

    protected override float Attack(Strike strike)
    {
        // Stops a salvo that is still waiting to fire, even when the new strike is instant and
        // starts none.
        gunCoroutine?.Stop();
        if (!strike.IsInstant)
            gunCoroutine = Run(AttackSequence());

        // Takes the turrets over from aiming. The delay of 0.6 seconds outlasts the salvo's 0.15,
        // so the guns normally fire before the turrets swing away.
        StowTurrets(Node.Position + hull.Forward, strike.IsInstant, STOW_DELAY);
        return strike.IsInstant ? 0 : ATTACK_SECONDS;
    }

    protected override void LeaveWrecks(bool isInstant) => LeaveWreck(Node, LONG_FADE, sinks: true);

    void StowTurrets(Vector3 wayAhead, bool isInstant, float delay) => Restart(
        ref turretCoroutine, RotateTurretsCoroutine(turret => turret.TravelPose(wayAhead), STOWING_PACE, isInstant, delay));

    IEnumerable<Wait> RotateHullCoroutine(Quaternion goal, bool isInstant)
    {
        if (isInstant)
            Snap(Node, goal);
        else
            yield return Wait.For(Motions.Turn(Node, goal, hullRotationSpeed));
    }

    /// <summary>
    /// Takes the goal as a function because each turret has its own, worked out from where it
    /// stands. For an instant turn the delay and the pace are ignored.
    /// </summary>
    IEnumerable<Wait> RotateTurretsCoroutine(Func<ShipTurret, Quaternion> goalOf, float pace, bool isInstant, float delay)
    {
        if (isInstant)
        {
            turrets.ForEach(turret => Snap(turret.turretAnchor, goalOf(turret)));
            yield break;
        }

        yield return Wait.Seconds(delay);
        // Goals are worked out once, after the delay, and stay fixed while the turrets turn. At
        // the stowing pace a speed of 720 becomes 240 degrees a second.
        var goals = turrets.ConvertAll(turret => (turret.turretAnchor, goalOf(turret), turret.turretRotationSpeed * pace));
        // Ends after the first pass that finds every turret within ON_TARGET of its goal. One that
        // has arrived is skipped, but is checked again each frame and steps back if something has
        // carried it off.
        for (var turning = true; turning;)
        {
            turning = false;
            foreach (var (anchor, goal, speed) in goals)
            {
                if (anchor.AngleTo(goal) <= Motions.ON_TARGET)
                    continue;

                anchor.StepToward(goal, speed);
                turning = true;
            }
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> AttackSequence()
    {
        yield return Wait.NextFrame;
        yield return Wait.Seconds(SALVO_DELAY);
        foreach (var flash in turrets.SelectMany(turret => turret.muzzleVFXs))
            flash.SendEvent(FIRE);

        // Old recoils must stop before new ones start, or two sequences would move the same gun at
        // once.
        gunRecoilCoroutines.ForEach(recoil => recoil.Stop());
        gunRecoilCoroutines = turrets.ConvertAll(turret => Run(turret.GunRecoilRoutine()));
    }

    public sealed class ShipTurret
    {
        public required Node turretAnchor;
        public required Node gun;
        public List<VisualEffect> muzzleVFXs = [];

        /// <summary>In the frame of the gun's parent.</summary>
        public Vector3 recoilDirection;

        public float recoilDistance;

        /// <summary>The rate of the return.</summary>
        public float recoilBackSpeed;

        /// <summary>The rate of the kick.</summary>
        public float recoilForwardSpeed;

        public float turretRotationSpeed = 720;

        /// <summary>Under way a forward turret points ahead, and a rear one back.</summary>
        public bool isForwardTurret = true;

        internal Quaternion Aim(Vector3 target) => turretAnchor.HeadingTo(target);

        /// <summary>
        /// A rear turret looks along the line from the point ahead to itself, which is the opposite
        /// of aiming at that point.
        /// </summary>
        internal Quaternion TravelPose(Vector3 wayAhead) =>
            isForwardTurret ? Aim(wayAhead) : Rotations.Look((turretAnchor.Position - wayAhead).Flat());

        /// <summary>
        /// The gun's rest position is read when this is called, not when the recoil first moves it.
        /// </summary>
        internal IEnumerable<Wait> GunRecoilRoutine() => Motions.Recoil(
            gun, gun.LocalPosition, recoilDirection.Normalized() * recoilDistance, recoilForwardSpeed, recoilBackSpeed);
    }
}
