/*
 * Builds blueprints for two-part trains and for railway guns, measured in units of the whole model
 * with z forward. Supply and Armored draw an engine and a wagon through pens moved along z, and
 * put Underframe beneath both. The two guns use GunCarriage, which calls Underframe for its
 * bogies, and then Cradle to carry the barrel. Turrets and chimneys are placed from the model's
 * origin and not from the moved pens, so moving an engine or wagon means moving them as well.
 */
using static Salient.Game.Art.Paints;

namespace Salient.Game.Art;

/// <summary>Trains, shortened to an engine and one wagon so that they keep to their hex.</summary>
static class TrainModels
{
    /// <summary>
    /// Top of the floor that Underframe lays, at FLOOR - 0.035 plus a thickness of 0.035. Bodies
    /// and loads are stacked from here.
    /// </summary>
    const float FLOOR = 0.2f;

    public static Blueprint Supply(Livery livery)
    {
        var model = new Blueprint(livery, 0.44f, 1.6f);
        var engine = model.Hull.Pen.At(0, 0, 0.4f);
        // The dark beam is 0.08 longer than the floor. Here it reaches back to z = -0.03 and the
        // wagon's reaches forward to -0.02, so the beams overlap and couple the two.
        Underframe(engine, length: 0.78f, axles: 3, radius: 0.105f, RED);
        // Pitched by 90 degrees, the pen's y axis runs forward along the boiler, so the heights in
        // the next lines are distances from the cab.
        var boiler = engine.At(0, FLOOR + 0.13f, -0.14f).Pitch(90);
        boiler.Paint(livery.Dark).Cylinder(0.14f, 0.4f, sides: 10);
        boiler.Paint(SOOT).At(0, 0.4f, 0).Lathe(10, (0.145f, 0), (0.145f, 0.1f), (0.05f, 0.14f));
        // The two bands are centred on 0.22 and 0.26 apart, so they sit at 0.09 and 0.35 on a
        // barrel 0.4 long, and stand 0.007 proud of it.
        boiler.Paint(BRASS).At(0, 0.22f, 0).Row(2, y: 0.26f).Cylinder(0.147f, 0.022f, sides: 10);
        engine.Paint(BRASS).At(0, FLOOR + 0.25f, 0.08f).Lathe(6, (0.055f, 0), (0.055f, 0.06f), (0, 0.1f));
        engine.Paint(RED).At(0, 0.05f, 0.41f).Taper(0.38f, 0.15f, 0.14f, 0.36f, 0.04f, shift: -0.04f);
        engine.At(0, FLOOR, -0.25f).Box(0.38f, 0.34f, 0.25f).Paint(GLASS).At(0, 0.19f, 0).Box(0.39f, 0.1f, 0.14f);
        engine.Paint(GUNMETAL).At(0, FLOOR + 0.34f, -0.26f).Taper(0.44f, 0.045f, 0.31f, 0.26f, 0.31f)
            .At(0, 0.045f, 0).Emblem(livery, 0.1f);
        // In model units z = 0.7 is 0.3 in front of the engine's centre, over the dark front
        // section that spans 0.26 to 0.36. The foot at 0.44 is hidden inside it, as its top is at
        // 0.475.
        Chimney(model, FLOOR + 0.24f, 0.7f, height: 0.2f);

        var wagon = model.Hull.Pen.At(0, 0, -0.43f);
        Underframe(wagon, length: 0.74f, axles: 2, radius: 0.085f, IRON);
        wagon.Paint(RUST).At(0, FLOOR, 0).Tub(EARTH, 0.4f, 0.15f, 0.72f);
        wagon.At(0, FLOOR + 0.05f, 0.19f).Crate(0.27f);
        wagon.At(0, FLOOR + 0.05f, -0.15f).Row(2, x: 0.16f).Row(2, z: 0.17f).Drum(livery.Accent, 0.075f, 0.2f);

        // The mount stands over the crate: the wagon's -0.43 plus the crate's 0.19 gives -0.24.
        var mount = model.Turret(FLOOR + 0.27f, -0.24f);
        mount.Pen.Paint(GUNMETAL).Cylinder(0.03f, 0.06f, sides: 5);
        mount.Weapon(0.06f, -0.06f, shot: Shot.Bullets).Barrels(0.2f, 0.016f, paint: GUNMETAL);
        return model;
    }

    public static Blueprint Armored(Livery livery)
    {
        var model = new Blueprint(livery, 0.48f, 1.6f);
        // The engine is behind and the gun wagon leads, the reverse of Supply, which gives the
        // turret a clear view ahead.
        var engine = model.Hull.Pen.At(0, 0, -0.42f);
        Underframe(engine, length: 0.76f, axles: 3, radius: 0.095f, RED);
        engine.At(0, FLOOR - 0.03f, 0.1f).Taper(0.43f, 0.27f, 0.56f, 0.24f, 0.48f, shift: -0.03f);
        engine.At(0, FLOOR - 0.03f, -0.24f).Taper(0.45f, 0.38f, 0.3f, 0.32f, 0.26f).At(0, 0.38f, 0).Emblem(livery, 0.11f);
        engine.Paint(SOOT).At(0, FLOOR + 0.23f, -0.24f).Box(0.37f, 0.035f, 0.16f);
        engine.Paint(livery.Light).At(0, FLOOR + 0.24f, 0.02f).Dome(0.065f, sides: 6);
        Chimney(model, FLOOR + 0.23f, -0.22f, height: 0.13f);

        var wagon = model.Hull.Pen.At(0, 0, 0.4f);
        Underframe(wagon, length: 0.76f, axles: 3, radius: 0.085f, IRON);
        wagon.At(0, FLOOR - 0.04f, 0).Taper(0.46f, 0.21f, 0.8f, 0.36f, 0.6f, shift: -0.05f);
        wagon.Paint(SOOT).At(0, FLOOR + 0.06f, -0.03f).Row(3, z: 0.18f).Box(0.42f, 0.03f, 0.09f);
        wagon.Paint(GUNMETAL).At(0, 0.04f, 0.36f).Prism([(-0.22f, 0), (0.22f, 0), (0, 0.16f)], 0.14f, topScale: 0.7f);

        // The wagon's body ends at 0.16 + 0.21 = 0.37, which is FLOOR + 0.17.
        var turret = model.Turret(FLOOR + 0.17f, 0.34f);
        turret.Pen.Paint(livery.Light).Cylinder(0.19f, 0.15f, topRadius: 0.14f).At(0, 0.15f, -0.03f).Cupola(livery, 0.06f);
        turret.Weapon(0.08f, 0.12f).Barrels(0.4f, 0.032f, brake: true);
        return model;
    }

    public static Blueprint RailwayGun(Livery livery)
    {
        var model = new Blueprint(livery, 0.46f, 1.5f);
        GunCarriage(model.Hull.Pen, livery);
        model.Hull.Pen.At(0, 0.33f, -0.62f).Yaw(90).Shells(2, 0.04f);
        // The girder's top is at 0.46, so the turntable, 0.25 * 0.13 = 0.03 thick, starts just
        // inside it and shows above. Cradle returns the section it was given, so the weapon is
        // added to the same mount.
        var gun = Cradle(model.Turret(0.44f, -0.24f), size: 0.13f).Weapon(0.1f, 0, elevation: 20).Barrels(1.16f, 0.056f);
        gun.Pen.Paint(STEEL).At(0, -0.09f, -0.07f).Box(0.17f, 0.18f, 0.22f, bevel: 0.02f);
        return model;
    }

    public static Blueprint GreatRailwayGun(Livery livery)
    {
        var model = new Blueprint(livery, 0.86f, 1.6f);
        var hull = model.Hull.Pen;
        // The mirror sets two carriages side by side, 0.44 apart. Their girders are 0.32 * 0.9 =
        // 0.29 wide, which leaves a gap of about 0.15 that the dark box below fills. The height
        // factor lifts their tops to 0.46 * 1.25 = 0.575, hence the turret at 0.56.
        GunCarriage(hull.Mirror().At(0.22f, 0, 0).Scale(0.9f, 1.25f, 1.05f), livery);
        hull.Paint(livery.Dark).At(0, 0.3f, -0.1f).Box(0.3f, 0.2f, 0.9f);
        hull.Paint(IRON).At(0, 0.52f, -0.62f).Box(0.74f, 0.03f, 0.34f);
        hull.At(0, 0.55f, -0.68f).Yaw(90).Shells(3, 0.05f);
        hull.Paint(YELLOW).Mirror().Rod(new(0.33f, 0.55f, -0.56f), new(0.33f, 0.9f, -0.6f), 0.022f)
            .Rod(new(0.33f, 0.9f, -0.55f), new(0.24f, 0.96f, -0.82f), 0.02f);
        var gun = Cradle(model.Turret(0.56f, -0.24f), size: 0.22f).Weapon(0.16f, 0, elevation: 25).Barrels(1.3f, 0.095f);
        gun.Pen.Paint(livery.Light).At(0, -0.16f, 0.06f).Box(0.32f, 0.32f, 0.44f, bevel: 0.05f);
        gun.Pen.Paint(STEEL).At(0, 0, 0.96f).Pitch(90).Row(2, y: 0.5f).Cylinder(0.11f, 0.05f, sides: 6);
        return model;
    }

    /// <summary>A turntable with two cheeks, so that the gun can be trained while its carriage keeps to the rails.</summary>
    static Section Cradle(Section mount, float size)
    {
        // Sizes below are multiples of this one. The scale stays with the pen, so callers give the
        // weapon's position in plain units.
        var pen = mount.Pen.Scale(size);
        pen.Cylinder(1.3f, 0.25f).Row(2, x: 1.7f).Taper(0.3f, 1.1f, 1.8f, 0.3f, 0.7f);
        return mount;
    }

    /// <summary>A girder that bridges two bogies.</summary>
    static void GunCarriage(MeshBuilder pen, Livery livery)
    {
        // The bogies are centred at z = -0.49 and 0.49, under the raised ends of the girder, while
        // its belly drops to 0.1 between them.
        Underframe(pen.Row(2, z: 0.98f), length: 0.54f, axles: 3, radius: 0.08f, RED);
        pen.Profile(
            [(-0.72f, FLOOR), (-0.24f, FLOOR), (-0.16f, 0.1f), (0.16f, 0.1f), (0.24f, FLOOR), (0.7f, FLOOR), (0.7f, 0.3f),
             (0.3f, 0.33f), (-0.1f, 0.46f), (-0.36f, 0.46f), (-0.5f, 0.33f), (-0.72f, 0.33f)], 0.32f);
        pen.Paint(livery.Dark).At(0, FLOOR, -0.02f).Row(6, z: 0.2f).Box(0.35f, 0.11f, 0.03f);
        // The top edge falls from 0.33 to 0.3 over a length of 0.4, about 4 degrees, and the
        // emblem lies along it.
        pen.At(0, 0.315f, 0.52f).Pitch(4).Emblem(livery, 0.11f);
    }

    /// <summary>
    /// Draws beam, floor and wheels around the pen's origin, so the caller moves the pen to the
    /// middle of the vehicle first.
    /// </summary>
    static void Underframe(MeshBuilder pen, float length, int axles, float radius, Color wheels)
    {
        pen.Paint(SOOT).At(0, 0.08f, 0).Box(0.3f, 0.08f, length + 0.08f);
        pen.Paint(GUNMETAL).At(0, FLOOR - 0.035f, 0).Box(0.37f, 0.035f, length);
        // The outer axles keep 1.2 radii from the floor's ends, so no wheel sticks out. Three
        // axles under 0.78 with radius 0.105 stand (0.78 - 0.252) / 2 = 0.264 apart. At least two
        // axles are needed, since the spacing divides by axles - 1.
        pen.Mirror().At(0.16f, radius + 0.02f, 0).Row(axles, z: (length - 2.4f * radius) / (axles - 1)).Roll(-90)
            .Paint(RUBBER).Cylinder(radius, 0.06f, sides: 7)
            .Paint(wheels).At(0, 0.06f + Markings.COAT, 0).Disc(radius * 0.78f, sides: 7);
    }

    /// <summary>
    /// Takes its position in model units. The mouth is recorded as well as drawn, because
    /// LandRigs.AsTrain turns the points in Chimneys into smoke anchors on the hull; Supply's lies
    /// at 0.44 + 0.2 = 0.64.
    /// </summary>
    static void Chimney(Blueprint model, float y, float z, float height)
    {
        model.Hull.Pen.Paint(SOOT).At(0, y, z).Lathe(7, (0.045f, 0), (0.045f, height * 0.6f), (0.075f, height));
        model.Chimneys.Add(new Vector3(0, y + height, z));
    }
}
