/*
 * Builds blueprints for wheeled and half-tracked vehicles. Lorry and RocketLauncher start with
 * CabAndFrame, which draws axles, frame, bonnet and cab, and then load the space behind the cab
 * from the height BED upwards. HalfTrack and ArmoredCar draw their own hulls. Armament comes last,
 * at a height worked out from the body under it, and is added to a turret except on the lorry,
 * whose gun belongs to the hull.
 */
using static Salient.Game.Art.Paints;

namespace Salient.Game.Art;

/// <summary>Vehicles on wheels.</summary>
static class TruckModels
{
    /// <summary>
    /// Top of the frame that CabAndFrame draws: 0.14 + 0.13.
    /// </summary>
    const float BED = 0.27f;

    public static Blueprint Lorry(Livery livery)
    {
        var model = new Blueprint(livery, 0.6f, 1.24f);
        var hull = model.Hull.Pen;
        CabAndFrame(hull, livery);
        // The load's front edge is at -0.26 + 0.36 = 0.10 and the cab's back at 0.11, so a longer
        // bed would run into the cab.
        hull.At(0, BED, -0.26f).Box(0.56f, 0.12f, 0.72f);

        (float, float)[] arch = [(-0.28f, 0), (0.28f, 0), (0.27f, 0.17f), (0.17f, 0.27f), (-0.17f, 0.27f), (-0.27f, 0.17f)];
        var tilt = hull.At(0, BED + 0.12f, -0.26f);
        // A profile is drawn along z and widened along x. The quarter turn puts the arch across
        // the lorry and makes the 0.7 its length.
        tilt.Paint(CANVAS).Yaw(90).Profile(arch, 0.7f);
        // The row comes before the turn, so the two hoops are spaced along the lorry and not
        // across it. The scale of 1.03 lifts them out of the canvas, which would otherwise hide
        // them.
        tilt.Paint(Color.Lerp(CANVAS, EARTH, 0.45f)).Row(2, z: 0.42f).Yaw(90).Scale(1.03f).Profile(arch, 0.03f);
        tilt.Paint(SOOT).At(0, 0.02f, -0.35f).Taper(0.4f, 0.2f, 0.01f, 0.28f, 0.01f);
        tilt.At(0, 0.27f, 0).Emblem(livery, 0.13f);
        // The gun is on the hull and the model has no turret, so it suits a rig that reads the
        // hull's guns, as LandRigs.AsCarriage does, and not one that reads Turrets[0].
        model.Hull.Weapon(0.6f, 0.16f, shot: Shot.Bullets).Barrels(0.28f, 0.018f, paint: GUNMETAL)
            .Pen.Paint(GUNMETAL).At(0, -0.07f, 0.03f).Box(0.05f, 0.1f, 0.1f);
        return model;
    }

    public static Blueprint RocketLauncher(Livery livery)
    {
        var model = new Blueprint(livery, 0.6f, 1.24f);
        CabAndFrame(model.Hull.Pen, livery);
        model.Hull.Pen.At(0, BED, -0.26f).Box(0.52f, 0.04f, 0.7f);

        var mount = model.Turret(BED + 0.04f, -0.3f);
        mount.Pen.Paint(livery.Dark).Cylinder(0.18f, 0.05f).Mirror().At(0.15f, 0, 0)
            .Profile([(-0.16f, 0), (0.14f, 0), (0.1f, 0.26f)], 0.04f);
        var rack = mount.Weapon(0.23f, 0, elevation: 27, Shot.Rocket);
        rack.Pen.Paint(GUNMETAL).At(0, -0.03f, 0.06f).Row(3, z: 0.26f).Box(0.56f, 0.035f, 0.04f);
        // Gives five rockets, at -0.22, -0.11, 0, 0.11 and 0.22. The limit lies between the last
        // and the next step, 0.33, so rounding in the float sum cannot add or drop one.
        for (float x = -0.22f; x < 0.25f; x += 0.11f)
        {
            rack.Pen.Paint(GUNMETAL).At(x, 0, 0.1f).Box(0.03f, 0.02f, 0.84f);
            rack.Pen.At(x, 0.055f, -0.26f).Pitch(90).Paint(STEEL).Lathe(5, (0.052f, 0), (0.034f, 0.1f), (0.036f, 0.52f))
                .Paint(RED).At(0, 0.52f, 0).Lathe(5, (0.042f, 0), (0.042f, 0.06f), (0, 0.18f));
            // No Barrels call is made for this rack, so its muzzles are entered by hand, one to a
            // rocket. They lie just behind the tips, which reach -0.26 + 0.52 + 0.18 = 0.44.
            rack.Muzzles.Add(new Vector3(x, 0.055f, 0.4f));
        }
        return model;
    }

    public static Blueprint HalfTrack(Livery livery)
    {
        var model = new Blueprint(livery, 0.62f, 1.24f);
        var hull = model.Hull.Pen;
        hull.At(0, 0, -0.22f).Tracks(livery, 0.64f, 0.2f, 0.74f, wheels: 4);
        // Seen from afar a half-track must not pass for a tank or a lorry: wheels under mudguards and a long low bonnet in
        // front, tracks behind, and the helmets of the squad showing over the open sides.
        hull.At(0, 0, 0.42f).Axle(livery.Light, 0.62f, 0.15f);
        hull.Paint(livery.Dark).At(0, 0.1f, 0).Box(0.34f, 0.12f, 1.1f);
        hull.Paint(livery.Dark).Mirror().At(0.27f, 0.3f, 0.42f).Pitch(-8).Box(0.13f, 0.03f, 0.38f);
        hull.Paint(GUNMETAL).Mirror().At(0, 0.15f, 0.65f).Roll(90).Cylinder(0.05f, 0.15f, sides: 6);
        hull.At(0, 0.2f, 0.41f).Taper(0.38f, 0.15f, 0.46f, 0.3f, 0.4f, shift: -0.03f);
        hull.At(0, 0.35f, 0.42f).Emblem(livery, 0.11f);
        hull.At(0, 0.2f, 0.16f).Taper(0.54f, 0.27f, 0.26f, 0.5f, 0.13f, shift: -0.05f);
        // The slits lie on the sloping front of the block above, which leans back 0.115 over a
        // height of 0.27, or 23 degrees.
        hull.Paint(SOOT).At(0, 0.41f, 0.206f).Row(2, x: 0.22f).Pitch(-23).Box(0.15f, 0.035f, 0.01f);
        hull.At(0, 0.21f, -0.28f).Tub(livery.Dark.Shade(0.6f), 0.54f, 0.22f, 0.66f, wall: 0.04f);
        // Three in a row and mirrored make a squad of six, turned by 90 degrees to sit along the
        // sides.
        hull.Mirror().At(0.12f, 0.33f, -0.32f).Row(3, z: 0.17f).Yaw(-90).Scale(1.25f).Crewman(livery);

        // Stands on the block behind the bonnet, whose top is at 0.2 + 0.27 = 0.47.
        var mount = model.Turret(0.47f, 0.09f);
        mount.Pen.Paint(GUNMETAL).Cylinder(0.04f, 0.12f, sides: 5);
        mount.Pen.Paint(livery.Light).At(0, 0.05f, 0.07f).Pitch(-12).Taper(0.28f, 0.16f, 0.025f, 0.2f, 0.025f);
        mount.Weapon(0.13f, -0.04f, shot: Shot.Bullets).Barrels(0.42f, 0.026f, paint: GUNMETAL);
        return model;
    }

    public static Blueprint ArmoredCar(Livery livery)
    {
        var model = new Blueprint(livery, 0.6f, 1.04f);
        var hull = model.Hull.Pen;
        hull.Row(2, z: 0.62f).Axle(livery.Light, 0.66f, 0.155f, tyre: 0.12f);
        hull.Paint(livery.Dark).At(0, 0.11f, 0).Taper(0.3f, 0.14f, 0.8f, 0.46f, 1.06f, bevel: 0.06f);
        // Starts at the height and with the 0.46 by 1.06 outline at which the lower half ends, so
        // the halves meet in one edge. Its top, 0.25 + 0.16 = 0.41, carries the turret.
        hull.At(0, 0.25f, 0).Taper(0.46f, 0.16f, 1.06f, 0.34f, 0.56f, shift: -0.06f, bevel: 0.06f);
        hull.Paint(WHITE).Mirror().At(0.14f, 0.3f, 0.47f).Sphere(0.035f, sides: 5, bands: 3);
        // The bow rises 0.16 while running back from z = 0.53 to 0.22, a slope of 27 degrees. The
        // spare wheel's -40 follows from the stern in the same way: 0.16 over 0.19.
        hull.At(0, 0.335f, 0.37f).Pitch(27).Emblem(livery, 0.095f);
        hull.At(0, 0.35f, -0.44f).Pitch(-40).Paint(RUBBER).Cylinder(0.11f, 0.06f)
            .Paint(livery.Light).Cylinder(0.05f, 0.07f, sides: 6);

        var turret = model.Turret(0.41f, -0.04f);
        turret.Pen.Cylinder(0.18f, 0.13f, sides: 6, topRadius: 0.135f).At(0, 0.13f, -0.02f).Cupola(livery, 0.07f);
        turret.Pen.Paint(GUNMETAL).Rod(new(0.08f, 0.1f, -0.08f), new(0.1f, 0.42f, -0.2f), 0.008f);
        turret.Weapon(0.07f, 0.11f, shot: Shot.Bullets).Barrels(0.4f, 0.023f, brake: true);
        return model;
    }

    /// <summary>
    /// Draws the front half and the running gear shared by two vehicles. It returns nothing:
    /// callers rely on BED for the height and must keep their load behind the cab.
    /// </summary>
    static void CabAndFrame(MeshBuilder hull, Livery livery)
    {
        hull.At(0, 0, 0.44f).Axle(livery.Light, 0.58f, 0.12f);
        hull.At(0, 0, -0.32f).Row(2, z: 0.27f).Axle(livery.Light, 0.62f, 0.12f);
        hull.Paint(GUNMETAL).At(0, 0.14f, 0).Box(0.34f, 0.13f, 1.2f).At(0, 0, 0.63f).Box(0.54f, 0.05f, 0.04f);
        hull.At(0, 0.22f, 0.48f).Box(0.32f, 0.17f, 0.28f, bevel: 0.04f);
        hull.Paint(SOOT).At(0, 0.23f, 0.62f).Box(0.2f, 0.11f, 0.012f);
        // The outline runs forward along the upper edge and back along the lower one, 0.03 beneath
        // at the crown, so the mudguard is a thin arch and not a solid block. The lamps continue
        // from the same mirrored pen, which gives one a side.
        hull.Paint(livery.Dark).Mirror().At(0.225f, 0, 0)
            .Profile([(0.24f, 0.16f), (0.35f, 0.28f), (0.53f, 0.28f), (0.61f, 0.2f), (0.52f, 0.25f), (0.36f, 0.25f)], 0.13f)
            .Paint(WHITE).At(-0.02f, 0.31f, 0.55f).Sphere(0.03f, sides: 5, bands: 3);

        var cab = hull.At(0, 0.2f, 0.24f);
        cab.Box(0.46f, 0.19f, 0.26f);
        cab.Paint(GLASS).At(0, 0.19f, 0).Taper(0.44f, 0.11f, 0.25f, 0.4f, 0.19f, shift: -0.02f);
        cab.At(0, 0.19f, -0.09f).Taper(0.46f, 0.11f, 0.08f, 0.42f, 0.08f);
        // The roof's 0.3 is the cab's 0.19 plus the window's 0.11.
        cab.At(0, 0.3f, -0.025f).Box(0.43f, 0.035f, 0.22f, bevel: 0.02f);
    }
}
