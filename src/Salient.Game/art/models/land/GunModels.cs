/*
 * Draws four towed guns from shared parts: trails, wheels, breech and crew. Each method draws the
 * carriage with the hull's pen and the gun as a Weapon placed in its section's frame, so an offset
 * given to the hull's pen does not move the gun. Breech draws with the weapon's pen, which makes
 * block and cradle elevate and recoil with the barrel. The anti-aircraft gun alone has a turret,
 * so its mount turns above fixed legs and sandbags.
 */
using static Salient.Game.Art.Paints;

namespace Salient.Game.Art;

/// <summary>Towed guns, set up to fire.</summary>
static class GunModels
{
    /// <summary>Degrees by which the anti-tank gun's shield leans back from upright.</summary>
    const float SHIELD_LEAN = 12;

    public static Blueprint LightHowitzer(Livery livery)
    {
        var model = new Blueprint(livery, 0.62f, 0.7f);
        // The gun's z of 0.06 below repeats this offset to keep it over the axle; change both
        // together.
        var hull = model.Hull.Pen.At(0, 0, 0.06f);
        SpokedWheels(hull, width: 0.64f, radius: 0.22f);
        Trails(hull.At(0, 0.18f, 0), livery, length: 0.62f, spread: 0.14f, thickness: 0.048f);
        hull.Paint(livery.Light).At(0, 0.14f, 0.2f).Pitch(-28).Taper(0.52f, 0.38f, 0.035f, 0.42f, 0.035f);
        hull.At(-0.36f, 0, -0.42f).Crate(0.17f);
        Breech(model.Hull.Weapon(0.33f, 0.06f, elevation: 20).Barrels(0.58f, 0.052f), livery, 0.12f);
        return model;
    }

    public static Blueprint AntiTankGun(Livery livery)
    {
        var model = new Blueprint(livery, 0.7f, 0.9f);
        var hull = model.Hull.Pen.At(0, 0, -0.04f);
        hull.Axle(livery.Light, 0.68f, 0.13f);
        Trails(hull.At(0, 0.13f, 0), livery, length: 0.62f, spread: 0.32f, thickness: 0.042f);
        // The shield stands almost upright over the axle, its wings swept back, so that it reads as armour and not as a
        // sheet lying on the gun.
        var shield = hull.Paint(livery.Light).At(0, 0.08f, 0.16f);
        shield.Pitch(-SHIELD_LEAN).Box(0.24f, 0.36f, 0.025f);
        // The yaw comes before the 0.14 step, so each wing swings about its inner edge at the
        // centre panel. Pitch(90) turns the emblem, which is drawn facing up, to face forward, and
        // 0.013 puts it just outside half the plate's thickness of 0.025.
        shield.Mirror().At(0.11f, 0, 0).Yaw(26).Pitch(-SHIELD_LEAN).At(0.14f, 0, 0).Taper(0.3f, 0.34f, 0.025f, 0.26f, 0.025f)
            .At(0, 0.17f, 0.013f).Pitch(90).Emblem(livery, 0.09f);
        shield.Paint(livery.Dark).At(0, -0.06f, 0.01f).Pitch(-SHIELD_LEAN).Box(0.5f, 0.08f, 0.02f);
        Gunner(hull.At(0, 0, -0.5f), livery);
        Breech(model.Hull.Weapon(0.28f, -0.06f).Barrels(0.94f, 0.033f, brake: true), livery, 0.095f);
        return model;
    }

    public static Blueprint FieldHowitzer(Livery livery)
    {
        var model = new Blueprint(livery, 0.76f, 1.1f);
        var hull = model.Hull.Pen.At(0, 0, 0.06f);
        // The axles stand 0.31 apart, just over the 0.3 that two wheels of radius 0.15 take up, so
        // the tyres do not run into each other.
        hull.At(0, 0, 0.06f).Row(2, z: 0.31f).Axle(livery.Light, 0.72f, 0.15f, tyre: 0.13f);
        hull.At(0, 0.12f, 0.05f).Box(0.44f, 0.12f, 0.46f, bevel: 0.03f);
        Trails(hull.At(0, 0.18f, -0.08f), livery, length: 0.66f, spread: 0.36f, thickness: 0.058f);
        hull.Mirror().At(0.16f, 0.24f, 0).Profile([(-0.2f, 0), (0.22f, 0), (0.02f, 0.22f), (-0.14f, 0.22f)], 0.06f);
        hull.At(0, 0, -0.58f).Yaw(90).Shells(3, 0.04f);
        var gun = model.Hull.Weapon(0.42f, 0, elevation: 36).Barrels(0.92f, 0.056f, brake: true);
        Breech(gun, livery, 0.15f);
        gun.Pen.Paint(STEEL).At(0, 0.105f, -0.02f).Row(2, x: 0.09f).Pitch(90).Cylinder(0.032f, 0.36f, sides: 5);
        return model;
    }

    public static Blueprint AntiAirGun(Livery livery)
    {
        var model = new Blueprint(livery, 0.8f, 0.8f);
        var hull = model.Hull.Pen;
        // The yaw puts the legs at 45, 135, 225 and 315 degrees. The sandbag arcs are centred on
        // 90, 180 and 270, so they lie between legs and leave the front open.
        hull.Yaw(45).Ring(4).Profile([(0, 0.02f), (0.56f, 0.02f), (0.56f, 0.07f), (0, 0.14f)], 0.1f)
            .Paint(GUNMETAL).At(0, 0, 0.56f).Cylinder(0.08f, 0.09f, sides: 6, topRadius: 0.05f);
        hull.Paint(livery.Dark).Cylinder(0.17f, 0.16f);
        hull.Sandbags(0.52f, 58, 122);
        hull.Sandbags(0.52f, 148, 212);
        hull.Sandbags(0.52f, 238, 302);

        // The height equals that of the pedestal, so the mount rests on it; everything drawn with
        // the mount's pen is measured from there.
        var mount = model.Turret(0.16f, 0);
        mount.Pen.Paint(livery.Light).Cylinder(0.28f, 0.05f, sides: 10);
        mount.Pen.Paint(livery.Light).Taper(0.1f, 0.28f, 0.3f, 0.08f, 0.14f);
        mount.Pen.Mirror().At(0.22f, 0.04f, 0.14f).Yaw(30).Pitch(-15).Taper(0.2f, 0.24f, 0.025f, 0.14f, 0.025f);
        mount.Pen.Mirror().At(0.21f, 0.06f, -0.08f).Crewman(livery);
        // Two weapons rather than one with two barrels, so that each has its own muzzle, flash and
        // recoil.
        foreach (float x in (float[])[-0.09f, 0.09f])
        {
            mount.Weapon(0.25f, -0.02f, elevation: 48, Shot.Shell, x).Barrels(0.76f, 0.028f, brake: true, paint: GUNMETAL)
                .Pen.At(0, -0.05f, -0.02f).Box(0.08f, 0.1f, 0.28f).Paint(BRASS).At(0, 0.1f, -0.02f).Box(0.04f, 0.07f, 0.11f);
        }
        return model;
    }

    /// <summary>The two legs that run back from the pen to the ground, each ending in a spade.</summary>
    static void Trails(MeshBuilder pen, Livery livery, float length, float spread, float thickness)
    {
        // The foot lies 0.11 below the pen and the spade starts 0.07 lower, so with the pen at
        // 0.18 the spade starts at ground level.
        var foot = new Vector3(spread, -0.11f, -length);
        pen.Paint(GUNMETAL).Wheel(0.035f, 0.5f, sides: 4);
        pen.Paint(livery.Body.Shade(1.15f)).Mirror().Rod(new(0.06f, 0, 0), foot, thickness * 1.3f, endRadius: thickness)
            .Paint(livery.Dark).At(foot).Yaw(-20).At(0, -0.07f, 0).Pitch(-20).Box(0.16f, 0.13f, 0.03f);
    }

    static void SpokedWheels(MeshBuilder pen, float width, float radius)
    {
        // The wheel is drawn lying flat about y, and the roll stands it upright with its axle
        // across the gun.
        var wheel = pen.Mirror().At(width / 2, radius, 0).Roll(-90);
        float reach = radius * 0.3f;
        // Ten straight pieces make the rim. At radius 0.22 each is 0.142 long, close to the 0.143
        // side of a ten-sided ring of that size, so the ends meet.
        wheel.Paint(GUNMETAL).Ring(10).At(0, -0.035f, radius - 0.02f).Box(reach * 2.15f, 0.07f, 0.04f);
        // Each bar crosses the hub, so three make six spokes; their ends, at 0.9 of the radius,
        // are hidden in the rim.
        wheel.Paint(PLANKS).Ring(3).At(0, -0.015f, 0).Box(0.035f, 0.03f, radius * 1.8f);
        wheel.At(0, -0.04f, 0).Cylinder(0.055f, 0.1f, sides: 5);
    }

    static void Breech(Weapon gun, Livery livery, float size)
    {
        // The block is centred on the bore and lies almost wholly behind the trunnions; the cradle
        // below reaches 2.5 sizes forward under the barrel.
        gun.Pen.Paint(STEEL).At(0, -size / 2, -size * 0.6f).Box(size, size, size * 1.3f);
        gun.Pen.Paint(livery.Light).At(0, -size * 0.95f, size * 0.8f).Box(size * 0.9f, size * 0.55f, size * 3.4f);
    }

    /// <summary>A man kneeling by the gun, who gives it its scale.</summary>
    static void Gunner(MeshBuilder pen, Livery livery)
    {
        // The scale covers offsets too, so the crewman's 0.07 becomes 0.091 and still meets the
        // top of the legs.
        var man = pen.Scale(1.3f);
        man.Paint(livery.Helmet).Taper(0.11f, 0.07f, 0.15f, 0.1f, 0.08f);
        man.At(0, 0.07f, 0).Crewman(livery);
    }
}
