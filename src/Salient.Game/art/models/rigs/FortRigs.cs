/*
 * Turns a fort's blueprint into a node tree with an animator on it. The three public methods first
 * call FacingEast, which builds the ModelNodes and turns their root, then copy nodes, flashes and
 * recoil values from the model into the animator, and finish with DrivenBy.
 */
namespace Salient.Game.Art;

/// <summary>Puts a fort's blueprint together under the animator that suits it.</summary>
static class FortRigs
{
    const float EAST = 90;

    /// <summary>A fort with one weapon in its turret, or a yard that has neither.</summary>
    public static Node AsFort(this Blueprint blueprint)
    {
        var model = FacingEast(blueprint);
        // Matches only exactly one turret with exactly one gun. Any other layout, such as a turret
        // with two guns, gets an animator with its defaults and no turret to turn.
        if (model.Turrets is not [{ Guns: [var gun] } turret])
            return model.DrivenBy(new FortAnimator());

        return model.DrivenBy(new FortAnimator
        {
            hasTurr = true,
            turret = turret.Node,
            gun = gun.Node,
            gunRecoilDirection = gun.Back,
            gunRecoilDistance = gun.Weapon.Kick,
            muzzleFlash = [.. gun.Flashes],
            shotCount = gun.Weapon.Shot == Shot.Bullets ? 2 : 1,
        });
    }

    /// <summary>
    /// Needs a turret with at least one gun. The first gun's direction and kick serve for the whole
    /// group, so the guns should be alike. One flash is taken from each gun, which keeps both lists
    /// in the same order.
    /// </summary>
    public static Node AsFlakTower(this Blueprint blueprint)
    {
        var model = FacingEast(blueprint);
        var guns = model.Turrets[0].Guns;
        return model.DrivenBy(new FlakTowerAnimator
        {
            hasTurr = true,
            turret = model.Turrets[0].Node,
            guns = [.. guns.Select(gun => gun.Node)],
            muzzleFlash = [.. guns.Select(gun => gun.Flash)],
            gunRecoilDirection = guns[0].Back,
            gunRecoilDistance = guns[0].Weapon.Kick,
            gunRecoilSpeed = 25,
            gunReturnSpeed = 10,
        });
    }

    /// <summary>
    /// Treats the guns of the first turret as rockets. The list is filled while the initializer
    /// runs, so the missiles have their own animators before DrivenBy is called.
    /// </summary>
    public static Node AsMissileFort(this Blueprint blueprint)
    {
        var model = FacingEast(blueprint);
        return model.DrivenBy(new MissileFortAnimator
        {
            hasTurr = true,
            turret = model.Turrets[0].Node,
            missiles = [.. model.Turrets[0].Guns.Select(Missile)],
            missileInterval = 0.1f,
            missileDuration = 1.9f,
        });
    }

    /// <summary>Only a fort's turret takes the unit's heading. Its works face east for good, as new units do.</summary>
    static ModelNodes FacingEast(Blueprint blueprint)
    {
        var model = new ModelNodes(blueprint);
        model.Root.LocalRotation = Rotations.Yaw(EAST);
        return model;
    }

    /// <summary>
    /// Adds an animator to the rocket's own node and returns it for the fort's list. The delay and
    /// the two fades add up to 1.8, just under the missileDuration of 1.9 set above.
    /// </summary>
    static MissileAnimator Missile(ModelNodes.Gun rocket) => rocket.Node.Add(new MissileAnimator
    {
        launchDirection = rocket.Weapon.Aim,
        launchDistance = 6,
        fadeOutDelay = 0.8f,
        fadeOutDuration = 0.5f,
        fadeInDuration = 0.5f,
        darkScale = 1,
        muzzleEffect = rocket.Flash,
        dissolveMaterial = Dissolve.Material,
    });
}
