using static Salient.Game.Art.ModelNodes;

namespace Salient.Game.Art;

/// <summary>Puts a land blueprint together under the animator that suits it.</summary>
static class LandRigs
{
    const float ROCK_RATE = 20;
    const float FULL_CIRCLE = 360;

    /// <summary>Degrees a second. A train is through a bend in a quarter of a second, and must not skid off its rails.</summary>
    const float TRAIN_TURN_RATE = 900;

    const int ROUNDS_IN_A_BURST = 3;

    static readonly Rock tankRock = new(Angle: 3, SettleRate: 6);
    static readonly Rock launcherRock = new(Angle: 2, SettleRate: 10);

    /// <summary>Turns a body's forward axis into its left, about which it rocks back on its heels.</summary>
    static readonly Vector3 rockBackward = new(0, -90, 0);

    static readonly Vector3 hullSlump = new(2, 0, -5);
    static readonly Vector3 turretAskew = new(-8, 35, 14);

    public static Node AsTank(this Blueprint blueprint)
    {
        var model = new ModelNodes(blueprint);
        var turret = model.Turrets[0];
        return Turreted(model, new TankAnimator { turretTransform = turret.Node, muzzleVFX = turret.Guns[0].Flash }, tankRock);
    }

    public static Node AsRocketLauncher(this Blueprint blueprint)
    {
        var model = new ModelNodes(blueprint);
        var mount = model.Turrets[0];
        return Turreted(model, new RocketArty
        {
            turretTransform = mount.Node,
            muzzleVFXs = [.. mount.Guns[0].Flashes],
            rocketDelay = 0.15f,
            rocketInterval = 0.17f,
            gunForwardRecoilSpeed = ROCK_RATE,
            gunReturnRecoilSpeed = ROCK_RATE,
        }, launcherRock);
    }

    /// <summary>A gun that is aimed by turning the whole of what carries it.</summary>
    public static Node AsCarriage(this Blueprint blueprint)
    {
        var model = new ModelNodes(blueprint);
        var gun = model.Hull.Guns[0];
        return Recoiling(model, gun, new TDAnimator
        {
            hullTurr = model.Hull.Node,
            muzzleVFX = gun.Flash,
            rotationOffset = rockBackward,

            // This animator turns its wreck by the rocking offset too, so the wreck is turned back beforehand.
            destroyedHullTurr = model.WreckOf(model.Hull, hullSlump - rockBackward),
        }, tankRock);
    }

    /// <summary>An emplaced gun: its barrels are on the carriage, or on a mount that turns all the way round.</summary>
    public static Node AsBattery(this Blueprint blueprint) =>
        Emplaced(new ModelNodes(blueprint), new StandardSurfaceAnimator());

    /// <summary>Only the turrets turn to fire, so that the train keeps to its rails.</summary>
    public static Node AsTrain(this Blueprint blueprint)
    {
        var model = new ModelNodes(blueprint);
        return Emplaced(model, new StandardTrainAnimator
        {
            hull = new() { rotationSpeed = TRAIN_TURN_RATE },
            smokeAnchors = [.. blueprint.Chimneys.Select(top => new Node("Chimney", model.Hull.Node) { LocalPosition = top })],
            doesReturnGunsToOriginalPosition = true,
        });
    }

    static Node Turreted(ModelNodes model, TurretedVehicleAnimator animator, Rock rock)
    {
        animator.hull = model.Hull.Node;
        animator.turretRotationOffset = rockBackward;
        animator.destroyedHull = model.WreckOf(model.Hull, hullSlump);
        animator.destroyedTurret = model.WreckOf(model.Turrets[0], turretAskew);
        return Recoiling(model, model.Turrets[0].Guns[0], animator, rock);
    }

    static Node Recoiling(ModelNodes model, Gun gun, VehicleAnimator animator, Rock rock)
    {
        animator.gunTransform = gun.Node;
        animator.gunRecoilDirection = gun.Back;
        animator.gunRecoilDistance = gun.Weapon.Kick;
        animator.entireVehicleAnchor = model.Body;
        animator.groundAnchor = model.Ground;
        animator.vehicleRecoilAngle = rock.Angle;
        animator.vehicleForwardRecoilSpeed = ROCK_RATE;
        animator.vehicleReturnRecoilSpeed = rock.SettleRate;
        return model.DrivenBy(animator);
    }

    static Node Emplaced(ModelNodes model, StandardSurfaceAnimator animator)
    {
        animator.hull.anchor = model.Hull.Node;
        animator.hull.barrels = BarrelsOf(model.Hull);
        animator.turrets = [.. model.Turrets.Select(TurretOf)];
        animator.turretRotationThreshold = FULL_CIRCLE;
        animator.vehicleAnchor = model.Body;
        animator.groundAnchor = model.Ground;
        return model.DrivenBy(animator);
    }

    static StandardSurfaceAnimator.Turret TurretOf(Piece turret) => new() { anchor = turret.Node, barrels = BarrelsOf(turret) };

    /// <summary>A single gun fires once; several fire short bursts in turn.</summary>
    static List<StandardSurfaceAnimator.Barrel> BarrelsOf(Piece piece) =>
    [
        .. piece.Guns.Select((gun, i) => new StandardSurfaceAnimator.Barrel
        {
            anchor = gun.Node,
            barrelVFX = gun.Flash,
            barrelRecoilVector = gun.Back * gun.Weapon.Kick,
            barrelReturnDuration = piece.Guns.Length > 1 ? 0.08f : 0.4f,
            shootDelay = 0.1f * i,
            shotCount = piece.Guns.Length > 1 ? ROUNDS_IN_A_BURST : 1,
            shotInterval = 0.05f,
        }),
    ];

    /// <summary>How a shot tilts a vehicle. It also sets the wait for the hit: the angle over each of the two rates.</summary>
    readonly record struct Rock(float Angle, float SettleRate);
}
