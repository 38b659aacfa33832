/*
 * Builds five armed forts and holds three drawing helpers that the fortresses and yards borrow. A
 * builder makes a Blueprint, draws the fixed works with the hull's pen, then asks for a turret at
 * a height matched to those works and hangs weapons on it. Calls such as At give a pen with a
 * moved origin, while the earlier pen is used again from its own. Heights add up along such a
 * chain, so a change to a lower part has to be carried by hand to the parts above.
 */
using static Salient.Game.Art.Paints;

namespace Salient.Game.Art;

/// <summary>Concrete works. The faction shows in their steel, their markings and their pennant.</summary>
static class FortModels
{
    public static Blueprint Bunker(Livery livery)
    {
        var fort = new Blueprint(livery, 1.1f, 1.1f);
        var ground = fort.Hull.Pen;
        Berm(ground, 0.56f, 0.06f);
        // A squat pillbox: thick walls, a tall band of dark firing slits all round under a thin roof lip, which the camera
        // sees over, and the gun's muzzle standing out of one slit.
        ground.Paint(OLD_CONCRETE).Cylinder(0.45f, 0.14f, sides: 6, topRadius: 0.42f);
        // The dark core shows between the wall's top at 0.14 and the roof's underside at 0.29. It
        // runs 0.01 on into the roof, so no gap opens there.
        ground.Paint(SOOT).Cylinder(0.38f, 0.3f, sides: 6);
        ground.Paint(OLD_CONCRETE).Yaw(30).Ring(6).At(0, 0.14f, 0.37f).Box(0.06f, 0.15f, 0.08f);
        ground.Paint(CONCRETE).At(0, 0.29f, 0).Lathe(6, (0.43f, 0), (0.43f, 0.05f), (0.32f, 0.13f)).At(0, 0.13f, 0)
            .Emblem(livery, 0.15f);
        ground.Sandbags(0.62f, -75, 125);
        ground.At(-0.25f, 0, -0.42f).Pennant(livery, 0.66f);

        // The gun swings round inside the pillbox and fires through whichever slit faces the enemy.
        var mount = fort.Turret(0.22f, 0);
        // The turret stands at 0.22, so this block spans 0.18 to 0.27 and stays inside the band of
        // slits, 0.14 to 0.29.
        mount.Pen.Paint(GUNMETAL).At(0, -0.04f, 0.3f).Box(0.12f, 0.09f, 0.14f);
        mount.Weapon(0, 0.34f, shot: Shot.Bullets).Barrels(0.4f, 0.032f, brake: true, paint: GUNMETAL);
        return fort;
    }

    public static Blueprint Emplacement(Livery livery)
    {
        var fort = new Blueprint(livery, 1.2f, 1.2f);
        var ground = fort.Hull.Pen;
        Berm(ground, 0.68f, 0.08f);
        // The last two points turn the outline down behind the rim and leave a well of radius 0.4
        // for the platform and the cupola of 0.33. The gun's axis, at 0.21 + 0.33 * 0.34 or about
        // 0.32, clears the rim at 0.24.
        ground.Paint(CONCRETE).Lathe(10, (0.58f, 0.04f), (0.51f, 0.24f), (0.4f, 0.24f), (0.4f, 0.14f));
        ground.Paint(GUNMETAL).At(0, 0.15f, 0).Cylinder(0.37f, 0.06f, sides: 10);
        ground.Paint(OLD_CONCRETE).Ring(5).Profile([(0.44f, 0), (0.7f, 0), (0.55f, 0.26f), (0.44f, 0.26f)], 0.1f);
        ground.At(-0.28f, 0.2f, -0.38f).Pennant(livery, 0.48f);
        ArmoredCupola(fort.Turret(0.21f, 0), livery, radius: 0.33f, barrels: 1);
        return fort;
    }

    public static Blueprint CoastalBattery(Livery livery)
    {
        var fort = new Blueprint(livery, 1.2f, 1.3f);
        var ground = fort.Hull.Pen;
        var plan = MeshBuilder.Symmetric((0.24f, 0.56f), (0.54f, 0.26f), (0.54f, -0.62f));
        ground.Paint(OLD_CONCRETE).Prism(plan, 0.13f, topScale: 0.96f);
        // Scale shrinks height as well as plan: 0.16 * 0.86 is about 0.14, so this tier ends near
        // 0.27, where the turret is set.
        ground.Paint(CONCRETE).At(0, 0.13f, 0).Scale(0.86f).Prism(plan, 0.16f, topScale: 0.94f);
        // The boxes run right through the tier, which is about 0.91 wide at this height, so their
        // ends show as dark slots on both sides.
        ground.Paint(SOOT).At(0, 0.18f, -0.12f).Row(3, z: 0.22f).Box(0.92f, 0.04f, 0.12f);
        ground.Paint(CONCRETE).At(-0.34f, 0.26f, -0.46f).Cylinder(0.12f, 0.3f, sides: 6)
            .Paint(SOOT).Cylinder(0.1f, 0.36f, sides: 6)
            .Paint(OLD_CONCRETE).At(0, 0.35f, 0).Cylinder(0.14f, 0.04f, sides: 6).Pennant(livery, 0.28f);

        var turret = fort.Turret(0.27f, -0.04f);
        turret.Pen.Prism(
            MeshBuilder.Symmetric((0.24f, 0.3f), (0.32f, 0.05f), (0.27f, -0.34f)), 0.23f, topScale: 0.8f, bevel: 0.02f);
        turret.Pen.Paint(livery.Light).At(0, 0.17f, -0.2f).Wheel(0.04f, 0.7f, sides: 5);
        turret.Pen.At(0, 0.23f, 0).Emblem(livery, 0.13f);
        turret.Weapon(0.11f, 0.2f, elevation: 12).Barrels(0.8f, 0.048f, count: 2);
        return fort;
    }

    public static Blueprint FlakTower(Livery livery)
    {
        // Height of the roof deck. The shaft, slab, corner posts, pennant and gun mount are placed
        // from it and move with it; the slits are not.
        const float ROOF = 0.58f;
        var fort = new Blueprint(livery, 0.95f, 0.95f);
        var tower = fort.Hull.Pen.Paint(OLD_CONCRETE);
        tower.Taper(0.76f, ROOF - 0.06f, 0.76f, 0.64f, 0.64f);
        // Four sides, two columns and two rows make 16 slits. Their pitch roughly follows the
        // wall, which leans in by 0.06 over 0.52.
        tower.Paint(SOOT).Ring(4).At(0, 0.22f, 0.35f).Pitch(-6).Row(2, x: 0.16f).Row(2, y: 0.17f).Box(0.06f, 0.09f, 0.02f);
        tower.Paint(CONCRETE).At(0, ROOF - 0.07f, 0).Box(0.7f, 0.07f, 0.7f);
        var corners = tower.Yaw(45).Ring(4).At(0, 0, 0.45f);
        corners.Cylinder(0.12f, ROOF - 0.1f, sides: 6, topRadius: 0.1f);
        corners.Paint(CONCRETE).At(0, ROOF - 0.14f, 0).Lathe(8, (0.1f, 0), (0.165f, 0.08f), (0.165f, 0.18f))
            .Paint(OLD_CONCRETE).At(0, 0.18f + Markings.COAT, 0).Disc(0.125f)
            .Paint(livery.Body).Cylinder(0.06f, 0.06f, sides: 5)
            .Paint(GUNMETAL).Rod(new(0, 0.04f, 0), new(0, 0.2f, 0.16f), 0.015f);
        tower.At(-0.32f, ROOF, -0.32f).Pennant(livery, 0.36f);

        var mount = fort.Turret(ROOF, 0);
        mount.Pen.Cylinder(0.25f, 0.04f).Taper(0.42f, 0.17f, 0.3f, 0.4f, 0.16f, shift: -0.03f);
        // The cast gives the collection expression the type that foreach needs. This makes three
        // weapons side by side, not one weapon with three barrels.
        foreach (float x in (float[])[-0.12f, 0, 0.12f])
            mount.Weapon(0.12f, 0, elevation: 40, Shot.Shell, x).Barrels(0.7f, 0.025f, brake: true, paint: GUNMETAL);
        return fort;
    }

    public static Blueprint MissileLauncher(Livery livery)
    {
        var fort = new Blueprint(livery, 1.1f, 1.1f);
        var pad = fort.Hull.Pen;
        pad.Paint(OLD_CONCRETE).Cylinder(0.62f, 0.07f, topRadius: 0.57f);
        // Flat paint needs a height of its own, one coat up for the soot and two for the yellow
        // marks, or surfaces in one plane would flicker.
        pad.Paint(SOOT).At(0, 0.07f + Markings.COAT, 0).Disc(0.47f, sides: 16);
        pad.Paint(YELLOW).At(0, 0.07f + 2 * Markings.COAT, 0).Ring(8)
            .Patch((-0.07f, 0.37f), (0.07f, 0.37f), (0.09f, 0.46f), (-0.09f, 0.46f));

        var table = fort.Turret(0.07f, 0);
        table.Pen.Cylinder(0.35f, 0.06f, sides: 10);
        // The lean of 14 degrees is 90 less the rocket's elevation of 76, which keeps the gantry
        // parallel to it. Change both together.
        table.Pen.At(0, 0.06f, -0.2f).Pitch(14).Lattice(RUST, width: 0.17f, storeys: 4, storey: 0.2f);

        var rocket = table.Weapon(0.1f, 0.04f, elevation: 76, Shot.Exhaust);
        // Pitching by 90 lays the pen's upward axis along the line of fire, so the heights below
        // are distances from the tail at 0 to the nose at 1.1.
        var body = rocket.Pen.Pitch(90).Paint(WHITE);
        body.Lathe(8, (0.075f, 0), (0.125f, 0.25f), (0.125f, 0.6f), (0.095f, 0.82f));
        body.Paint(RED).Lathe(8, (0.095f, 0.82f), (0.05f, 0.98f), (0, 1.1f));
        body.Paint(SOOT).Stripe(WHITE, Vector3.UnitZ, 0.45f, 0.56f);
        body.Paint(livery.Accent).Yaw(45).Ring(4)
            .Profile([(0.07f, 0.02f), (0.25f, -0.05f), (0.24f, 0.12f), (0.1f, 0.34f)], 0.025f);
        // Barrels is not called for the rocket, so its muzzle is added by hand, at the weapon's
        // origin. That is the tail, where the exhaust comes out.
        rocket.Muzzles.Add(Vector3.Zero);
        return fort;
    }

    /// <summary>A low steel dome with one or two heavy guns.</summary>
    public static void ArmoredCupola(Section turret, Livery livery, float radius, int barrels)
    {
        // Numbers drawn with this pen are shares of the radius; the emblem and gun use unscaled
        // pens and multiply for themselves. The gun's 0.34 is the middle of the shield: 0.1 + 0.48
        // / 2.
        var dome = turret.Pen.Scale(radius);
        dome.Lathe(10, (1, 0), (1, 0.25f), (0.82f, 0.55f), (0.5f, 0.7f));
        dome.Paint(livery.Light).At(0, 0.1f, 0.8f).Box(0.35f + 0.3f * barrels, 0.48f, 0.5f, bevel: 0.08f);
        turret.Pen.At(0, radius * 0.7f, 0).Emblem(livery, radius * 0.4f);
        turret.Weapon(radius * 0.34f, radius * 0.9f, elevation: 6)
            .Barrels(radius * 1.7f, radius * 0.13f, barrels, brake: barrels == 1);
    }

    /// <summary>A square tower of four legs with a cross-brace on each side of each storey.</summary>
    public static void Lattice(this MeshBuilder pen, Color paint, float width, int storeys, float storey)
    {
        float half = width / 2;
        var side = pen.Paint(paint).Ring(4);
        side.At(half, 0, half).Cylinder(0.02f, storeys * storey, sides: 4);
        for (int i = 0; i < storeys; i++)
        {
            // Changing sides lets a brace start where the one below ended. At width 0.2 it runs
            // from 0.1 to -0.1 in the first storey and back in the second.
            float x = i % 2 == 0 ? half : -half;
            side.Rod(new(x, i * storey, half), new(-x, (i + 1) * storey, half), 0.013f, sides: 3);
        }
        pen.Paint(paint).At(0, storeys * storey, 0).Box(width + 0.05f, 0.025f, width + 0.05f);
    }

    /// <summary>The earth banked up round a work.</summary>
    public static void Berm(MeshBuilder ground, float radius, float height) =>
        ground.Paint(EARTH).Cylinder(radius, height, sides: 10, topRadius: radius - height);
}
