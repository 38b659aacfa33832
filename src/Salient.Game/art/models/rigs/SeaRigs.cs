/*
 * Turns a ship's blueprint into a node tree under a configured animator. The public methods build
 * a ModelNodes, copy its hull, turret and gun nodes into the animator's settings, and end with
 * DrivenBy, because the animator records the rest poses as it is added. AsBoat and AsCarrier drive
 * the first turret alone, hung under the hull; AsWarship drives every turret and leaves them on
 * the body.
 */
namespace Salient.Game.Art;

/// <summary>Puts a ship's blueprint together under the animator that suits it.</summary>
static class SeaRigs
{
    const string CARRIER_PLANE = "attacker";
    const float KICK_RATE = 20;
    const float RETURN_RATE = 4;

    /// <summary>Degrees a second. Any slower, and a ship would slide sideways through a bend of its course.</summary>
    const float TURN_RATE = 360;

    /// <summary>
    /// Needs a turret whose first gun has at least one muzzle, since index 0 is read for all three.
    /// A rocket mount fires once per attack, any other twice.
    /// </summary>
    public static Node AsBoat(this Blueprint blueprint)
    {
        var model = MountedOnHull(blueprint);
        var gun = model.Turrets[0].Guns[0];
        return model.DrivenBy(new NaiveShipAnimator
        {
            hull = model.Hull.Node,
            turret = model.Turrets[0].Node,
            gun = gun.Node,
            muzzleFlashEffect = gun.Flash,
            gunRecoilDirection = gun.Back,
            gunRecoilDistance = gun.Weapon.Kick / 2,
            gunRecoilSpeed = KICK_RATE,
            gunReturnSpeed = KICK_RATE,
            shotsFiredPerAttack = gun.Weapon.Shot == Shot.Rocket ? 1 : 2,
            timeBetweenShots = gun.Weapon.Shot == Shot.Rocket ? 0.9f : 0.3f,
            turretRotationSpeed = TURN_RATE,
            hullRotationSpeed = TURN_RATE,
        });
    }

    public static Node AsWarship(this Blueprint blueprint)
    {
        var model = new ModelNodes(blueprint);
        return model.DrivenBy(new ShipAnimator
        {
            hull = model.Hull.Node,
            hullRotationSpeed = TURN_RATE,
            turrets = [.. model.Turrets.Select(ShipTurret)],
        });
    }

    /// <summary>
    /// First throws if the catalog has no troop type named by CARRIER_PLANE, so the constant and
    /// that entry must change together.
    /// </summary>
    public static Node AsCarrier(this Blueprint blueprint)
    {
        var model = MountedOnHull(blueprint);
        return model.DrivenBy(new CarrierAnimator
        {
            hull = model.Hull.Node,
            turret = model.Turrets[0].Node,
            turretRotationSpeed = TURN_RATE,
            hullRotationSpeed = TURN_RATE,
            plane = UnitCatalog.Types.troops.First(type => type.troopName == CARRIER_PLANE),
        });
    }

    /// <summary>
    /// Heading is compared exactly: MainTurret gives 0 ahead and 180 astern, and anything else
    /// counts as not forward.
    /// </summary>
    static ShipAnimator.ShipTurret ShipTurret(ModelNodes.Piece turret) => new()
    {
        turretAnchor = turret.Node,
        isForwardTurret = turret.Section.Heading == 0,
        turretRotationSpeed = 300,
        gun = turret.Guns[0].Node,
        muzzleVFXs = [.. turret.Guns[0].Flashes],
        recoilDirection = turret.Guns[0].Back,
        recoilDistance = turret.Guns[0].Weapon.Kick,
        recoilForwardSpeed = KICK_RATE,
        recoilBackSpeed = RETURN_RATE,
    };

    /// <summary>These animators leave a wreck of the hull alone, so the turret must hang under it to go down with it.</summary>
    static ModelNodes MountedOnHull(Blueprint blueprint)
    {
        var model = new ModelNodes(blueprint);
        // The local pose is kept and now read in the hull's frame, so this must precede DrivenBy.
        model.Turrets[0].Node.SetParent(model.Hull.Node, keepWorldPlacement: false);
        return model;
    }
}
