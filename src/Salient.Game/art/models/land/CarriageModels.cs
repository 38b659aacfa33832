/*
 * Draws three tracked vehicles whose guns sit in the hull. No method adds a turret, so the whole
 * body has to turn to aim. Each draws the hull with the section's pen and then adds a Weapon, a
 * separate mesh that can recoil; parts that must move with the barrel are drawn with the weapon's
 * pen. All drawing has to be done before a Mesh is first read, since it is built once and kept.
 */
using static Salient.Game.Art.Paints;

namespace Salient.Game.Art;

/// <summary>Guns on tracked carriages, which turn as one body.</summary>
static class CarriageModels
{
    public static Blueprint TankDestroyer(Livery livery)
    {
        var model = new Blueprint(livery, 0.74f, 1.1f);
        // Only the hull's pen is moved back; the gun is placed in the section's own frame. Its z
        // of 0.24 is therefore 0.36 to this pen, inside the mantlet that runs from 0.24 to 0.46.
        var hull = model.Hull.Pen.At(0, 0, -0.12f);
        hull.Tracks(livery, 0.74f, 0.21f, 1.1f, wheels: 5);
        hull.Paint(livery.Dark).At(0, 0.07f, 0).Box(0.42f, 0.13f, 0.98f);
        hull.At(0, 0.19f, 0).Taper(0.68f, 0.24f, 1.1f, 0.42f, 0.56f, shift: -0.14f);
        hull.Paint(livery.Light).At(0, 0.43f, -0.14f).Box(0.4f, 0.015f, 0.54f);
        hull.At(0, 0.445f, -0.03f).Emblem(livery, 0.14f);
        hull.At(0, 0.445f, -0.3f).Row(2, x: 0.2f).Paint(livery.Dark).Box(0.14f, 0.025f, 0.15f);
        // The roll matches the flank, which comes in 0.13 over a height of 0.24, about 28 degrees.
        hull.Paint(GUNMETAL).Mirror().At(0.285f, 0.26f, -0.1f).Row(4, z: 0.1f).Roll(28).Box(0.03f, 0.11f, 0.075f);
        hull.Paint(livery.Light).At(0, 0.32f, 0.24f).Pitch(90).Cylinder(0.13f, 0.22f, topRadius: 0.06f);
        model.Hull.Weapon(0.32f, 0.24f).Barrels(0.66f, 0.037f, brake: true);
        return model;
    }

    public static Blueprint SelfPropelledGun(Livery livery)
    {
        var model = new Blueprint(livery, 0.72f, 1.16f);
        var hull = model.Hull.Pen;
        hull.Tracks(livery, 0.72f, 0.21f, 1.16f, wheels: 6);
        hull.Profile([(-0.55f, 0.08f), (0.46f, 0.08f), (0.58f, 0.2f), (0.34f, 0.3f), (-0.55f, 0.3f)], 0.48f, bevel: 0.02f);
        hull.At(0, 0.3f, 0.24f).Emblem(livery, 0.1f);
        hull.Mirror().At(0.3f, 0.22f, 0)
            .Profile([(-0.57f, 0), (0.14f, 0), (0.02f, 0.36f), (-0.28f, 0.36f), (-0.57f, 0.2f)], 0.04f);
        hull.Paint(livery.Light).Profile([(0.1f, 0.22f), (0.14f, 0.22f), (0.02f, 0.58f), (-0.02f, 0.58f)], 0.56f);
        // The floor is 0.56 wide to fill the gap between the side walls, whose inner faces lie at
        // 0.28.
        hull.Paint(SOOT).At(0, 0.3f + Markings.COAT, -0.24f).Plate(0.56f, 0.62f);
        hull.At(-0.19f, 0.3f, -0.4f).Shells(3, 0.036f);
        hull.At(0.15f, 0.38f, -0.38f).Crewman(livery);
        var gun = model.Hull.Weapon(0.47f, -0.04f, elevation: 28).Barrels(0.86f, 0.052f, brake: true);
        gun.Pen.Paint(STEEL).At(0, -0.07f, -0.08f).Box(0.15f, 0.14f, 0.18f);
        return model;
    }

    public static Blueprint SiegeMortar(Livery livery)
    {
        var model = new Blueprint(livery, 0.74f, 1.46f);
        var hull = model.Hull.Pen;
        hull.Tracks(livery, 0.74f, 0.19f, 1.46f, wheels: 9);
        hull.At(0, 0.1f, 0).Box(0.54f, 0.2f, 1.4f, bevel: 0.03f);
        hull.Paint(livery.Light).Mirror().At(0.23f, 0.3f, 0)
            .Profile([(-0.42f, 0), (0.3f, 0), (0.04f, 0.26f), (-0.2f, 0.26f)], 0.07f);
        hull.Paint(GUNMETAL).At(0, 0.47f, -0.08f).Wheel(0.07f, 0.58f);
        hull.At(0, 0.3f, 0.54f).Emblem(livery, 0.12f);
        hull.At(0, 0.3f, -0.58f).Yaw(90).Shells(2, 0.065f);
        // The bore would give a flash of 3.75, but Barrels clamps it to 2, so the kick is 0.16.
        var tube = model.Hull.Weapon(0.45f, -0.1f, elevation: 40).Barrels(0.62f, 0.135f);
        tube.Pen.At(0, -0.17f, -0.06f).Box(0.36f, 0.34f, 0.22f, bevel: 0.04f);
        tube.Pen.Paint(STEEL).At(0, 0, 0.47f).Pitch(90).Cylinder(0.15f, 0.07f, sides: 6);
        return model;
    }
}
