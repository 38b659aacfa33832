using static Salient.Game.Art.ModelNodes;

namespace Salient.Game.Art;

/// <summary>Puts a land blueprint together under the animator that suits it.</summary>
static class LandRigs
{
    // The wait for a shot is the angle over each of the two rates: 0.65 s with these.
    const float ROCK_ANGLE = 3;
    const float ROCK_RATE = 20;
    const float SETTLE_RATE = 6;

    const float FULL_CIRCLE = 360;
    const int ROUNDS_IN_A_BURST = 3;

    /// <summary>Turns a body's forward axis into its left, about which it rocks back on its heels.</summary>
    static readonly Vector3 ROCK_BACKWARD = new(0, -90, 0);

    static readonly Vector3 HULL_SLUMP = new(2, 0, -5);
    static readonly Vector3 TURRET_ASKEW = new(-8, 35, 14);

    public static Node AsTank(this Blueprint blueprint)
    {
        var model = new ModelNodes(blueprint);
        var (turret, gun) = (model.Turrets[0], model.Turrets[0].Guns[0]);
        return model.DrivenBy(new TankAnimator
        {
            hull = model.Hull.Node,
            turretTransform = turret.Node,
            turretRotationOffset = ROCK_BACKWARD,
            gunTransform = gun.Node,
            gunRecoilDirection = gun.Back,
            gunRecoilDistance = gun.Weapon.Kick,
            muzzleVFX = gun.Flash,
            entireVehicleAnchor = model.Body,
            groundAnchor = model.Ground,
            vehicleRecoilAngle = ROCK_ANGLE,
            vehicleForwardRecoilSpeed = ROCK_RATE,
            vehicleReturnRecoilSpeed = SETTLE_RATE,
            destroyedHull = model.WreckOf(model.Hull, HULL_SLUMP),
            destroyedTurret = model.WreckOf(turret, TURRET_ASKEW),
            dissolveMaterial = Dissolve.Material,
        });
    }

    /// <summary>A gun that is aimed by turning the whole of what carries it.</summary>
    public static Node AsCarriage(this Blueprint blueprint)
    {
        var model = new ModelNodes(blueprint);
        var gun = model.Hull.Guns[0];
        return model.DrivenBy(new TDAnimator
        {
            hullTurr = model.Hull.Node,
            rotationOffset = ROCK_BACKWARD,
            gunTransform = gun.Node,
            gunRecoilDirection = gun.Back,
            gunRecoilDistance = gun.Weapon.Kick,
            muzzleVFX = gun.Flash,
            entireVehicleAnchor = model.Body,
            groundAnchor = model.Ground,
            vehicleRecoilAngle = ROCK_ANGLE,
            vehicleForwardRecoilSpeed = ROCK_RATE,
            vehicleReturnRecoilSpeed = SETTLE_RATE,

            // This animator turns its wreck by the rocking offset too, so the wreck is turned back beforehand.
            destroyedHullTurr = model.WreckOf(model.Hull, HULL_SLUMP - ROCK_BACKWARD),
            dissolveMaterial = Dissolve.Material,
        });
    }

    public static Node AsRocketLauncher(this Blueprint blueprint)
    {
        var model = new ModelNodes(blueprint);
        var (mount, rack) = (model.Turrets[0], model.Turrets[0].Guns[0]);
        return model.DrivenBy(new RocketArty
        {
            hull = model.Hull.Node,
            turretTransform = mount.Node,
            turretRotationOffset = ROCK_BACKWARD,
            gunTransform = rack.Node,
            gunForwardRecoilSpeed = ROCK_RATE,
            gunReturnRecoilSpeed = ROCK_RATE,
            muzzleVFXs = [.. rack.Flashes],
            rocketDelay = 0.15f,
            rocketInterval = 0.17f,
            entireVehicleAnchor = model.Body,
            groundAnchor = model.Ground,
            vehicleRecoilAngle = 2,
            vehicleForwardRecoilSpeed = ROCK_RATE,
            vehicleReturnRecoilSpeed = 10,
            destroyedHull = model.WreckOf(model.Hull, HULL_SLUMP),
            destroyedTurret = model.WreckOf(mount, TURRET_ASKEW),
            dissolveMaterial = Dissolve.Material,
        });
    }

    /// <summary>An emplaced gun: its barrels are on the carriage, or on a mount that turns all the way round.</summary>
    public static Node AsBattery(this Blueprint blueprint) => Emplaced(new ModelNodes(blueprint), new StandardSurfaceAnimator());

    /// <summary>Only the turrets turn to fire, so that the train keeps to its rails.</summary>
    public static Node AsTrain(this Blueprint blueprint)
    {
        var model = new ModelNodes(blueprint);
        return Emplaced(model, new StandardTrainAnimator
        {
            smokeAnchors = [.. blueprint.Chimneys.Select(top => new Node("Chimney", model.Hull.Node) { LocalPosition = top })],
            doesReturnGunsToOriginalPosition = true,
        });
    }

    static Node Emplaced(ModelNodes model, StandardSurfaceAnimator animator)
    {
        animator.hull = new() { anchor = model.Hull.Node, barrels = BarrelsOf(model.Hull) };
        animator.turrets = [.. model.Turrets.Select(TurretOf)];
        animator.turretRotationThreshold = FULL_CIRCLE;
        animator.vehicleAnchor = model.Body;
        animator.groundAnchor = model.Ground;
        animator.dissolveMaterial = Dissolve.Material;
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
}
