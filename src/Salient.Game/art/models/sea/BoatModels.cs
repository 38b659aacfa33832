/*
 * Draws the blueprints of small craft from boxes, lathes and prisms, with the bow toward +z and
 * the waterline at y = 0. A method gets a blueprint from Shipyard, draws the fixed parts with the
 * hull's pen, then adds one turret with one weapon, which is what SeaRigs.AsBoat reads. Heights
 * are stacked by hand: a part's y is usually the y of the part below plus its height, so changing
 * one height means moving whatever stands on it.
 */
using static Salient.Game.Art.Paints;

namespace Salient.Game.Art;

/// <summary>Small craft and submarines: one hull and one mount each.</summary>
static class BoatModels
{
    public static Blueprint TorpedoBoat(Livery livery)
    {
        const float DECK = 0.11f;
        var boat = Shipyard.Ship(livery, 0.42f, 1.04f, DECK);
        var deck = boat.Hull.Pen.At(0, DECK, 0);
        var cabin = deck.Paint(livery.NavyLight).At(0, 0, 0.05f);
        cabin.Taper(0.22f, 0.07f, 0.34f, 0.2f, 0.3f);
        // The cabin wall is 0.07 high and the glass 0.06, so the roof that follows sits at 0.07 +
        // 0.06 = 0.13.
        cabin.Paint(GLASS).At(0, 0.07f, -0.02f).Taper(0.19f, 0.06f, 0.22f, 0.16f, 0.14f, shift: -0.03f);
        cabin.At(0, 0.13f, -0.055f).Box(0.18f, 0.02f, 0.17f).At(0, 0, -0.06f).Pennant(livery, 0.26f);
        deck.At(0, Markings.COAT, 0.31f).Emblem(livery, 0.065f);
        // Pitch(90) lays the pen's upward axis along the boat, so the cylinder's height becomes
        // the tube's length and the red nose at y = 0.44 lands on its forward end.
        deck.Mirror().At(0.17f, 0.05f, -0.36f).Yaw(5).Pitch(90).Paint(GUNMETAL).Cylinder(0.048f, 0.44f, sides: 6)
            .Paint(RED).At(0, 0.44f, 0).Lathe(6, (0.042f, 0), (0.036f, 0.06f), (0, 0.11f));

        var mount = boat.Turret(DECK, -0.33f);
        mount.Pen.Paint(livery.NavyLight).Cylinder(0.07f, 0.09f, sides: 6);
        mount.Weapon(0.11f, -0.03f, shot: Shot.Torpedo).Barrels(0.18f, 0.014f, count: 2, paint: GUNMETAL);
        return boat;
    }

    public static Blueprint Submarine(Livery livery)
    {
        // Afloat supplies just the foam, whereas Ship would also draw a flared hull and a deck.
        // The foam still matters: ModelNodes puts a model at sea level only if it has a wake.
        var boat = Shipyard.Afloat(livery, 0.3f, 1.52f);
        var hull = boat.Hull.Pen.Paint(livery.NavyDark);
        // The pairs are radius and distance along the boat. Scale comes before Pitch, so it
        // flattens the height and not the length: the widest ring, 0.17, rises 0.17 * 0.72 = 0.12
        // above the water, just under the casing's top at 0.135.
        hull.Scale(1, 0.72f, 1).Pitch(90)
            .Lathe(8, (0, -0.76f), (0.1f, -0.5f), (0.17f, -0.18f), (0.17f, 0.2f), (0.1f, 0.55f), (0, 0.76f));
        hull.Paint(livery.Navy)
            .Prism(MeshBuilder.Symmetric((0, 0.76f), (0.075f, 0.4f), (0.085f, -0.2f), (0, -0.66f)), 0.135f, topScale: 0.94f);
        hull.Paint(SOOT).At(0, 0.135f + Markings.COAT, -0.3f).Row(4, z: 0.06f).Plate(0.06f, 0.025f);
        hull.At(0, 0.05f, 0.52f).Box(0.36f, 0.02f, 0.08f);
        Rudders(hull.At(0, 0, -0.66f), 0.16f);

        var tower = hull.Paint(livery.NavyLight).At(0, 0.13f, 0.02f);
        tower.Taper(0.15f, 0.19f, 0.32f, 0.13f, 0.22f, shift: 0.03f, bevel: 0.04f);
        tower.Paint(livery.Accent).At(0, 0.15f, 0.027f).Box(0.145f, 0.045f, 0.25f, bevel: 0.03f);
        Periscopes(tower.At(0, 0.19f, 0.03f));

        var mount = boat.Turret(0.135f, 0.33f);
        mount.Pen.Paint(GUNMETAL).Cylinder(0.04f, 0.07f, sides: 5, topRadius: 0.025f);
        mount.Weapon(0.075f, -0.05f, shot: Shot.Torpedo).Barrels(0.24f, 0.018f, paint: GUNMETAL);
        return boat;
    }

    public static Blueprint MissileSubmarine(Livery livery)
    {
        var boat = Shipyard.Afloat(livery, 0.46f, 1.74f);
        var hull = boat.Hull.Pen.Paint(GUNMETAL);
        hull.Scale(1, 0.8f, 1).Pitch(90)
            .Lathe(10, (0, -0.87f), (0.13f, -0.66f), (0.23f, -0.36f), (0.23f, 0.48f), (0.17f, 0.72f), (0, 0.85f));
        hull.Paint(IRON).At(0, 0.12f, -0.14f).Taper(0.34f, 0.1f, 0.8f, 0.26f, 0.64f);
        // Two rows of four make eight hatches, lying on the casing's top at 0.12 + 0.1 = 0.22. The
        // silo turret stands at the same height, ahead of them.
        hull.Paint(WHITE).At(0, 0.22f, -0.22f).Row(2, x: 0.125f).Row(4, z: 0.125f).Cylinder(0.05f, 0.012f, sides: 6);
        Rudders(hull.At(0, 0, -0.74f), 0.27f);

        var sail = hull.At(0, 0.16f, 0.38f);
        sail.Taper(0.14f, 0.3f, 0.34f, 0.11f, 0.24f, shift: 0.02f, bevel: 0.04f);
        sail.Paint(livery.Accent).At(0, 0.17f, 0.03f)
            .Prism(MeshBuilder.Symmetric((0, 0.08f), (0.24f, 0.02f), (0.24f, -0.05f), (0, -0.06f)), 0.025f);
        Periscopes(sail.At(0, 0.3f, 0.02f));

        var silo = boat.Turret(0.22f, 0.1f);
        silo.Pen.Paint(YELLOW).Cylinder(0.08f, 0.02f);
        // At 80 degrees the weapon points almost straight up. Its pen's z axis is the line of
        // fire, so the missile is pitched by 90 to lie along it.
        var missile = silo.Weapon(0, 0, elevation: 80, Shot.Rocket);
        missile.Pen.Pitch(90).Paint(WHITE).Cylinder(0.055f, 0.13f, sides: 6)
            .Paint(RED).At(0, 0.13f, 0).Cone(0.055f, 0.12f, sides: 6);
        // The missile is drawn without Barrels, so its muzzle is added here. ModelNodes makes one
        // flash for each muzzle, and Gun.Flash would throw on an empty list.
        missile.Muzzles.Add(new Vector3(0, 0, 0.2f));
        return boat;
    }

    public static Blueprint LandingCraft(Livery livery)
    {
        var craft = Shipyard.Afloat(livery, 0.66f, 1.24f);
        var hull = craft.Hull.Pen.Paint(livery.Navy);
        // The bottom runs from -0.06 to 0.08, where the well and the stern block begin; the
        // block's top at 0.08 + 0.14 = 0.22 then carries the wheelhouse and the gun.
        hull.Paint(livery.NavyDark).At(0, -0.06f, 0).Taper(0.52f, 0.14f, 0.96f, 0.58f, 1.1f);
        hull.At(0, 0.08f, 0.14f).Tub(PLANKS, 0.58f, 0.14f, 0.8f, wall: 0.055f);
        hull.At(0, 0.08f, -0.4f).Box(0.58f, 0.14f, 0.3f, bevel: 0.02f);
        var ramp = hull.Paint(livery.NavyLight).At(0, 0.06f, 0.53f).Pitch(28);
        ramp.Box(0.52f, 0.3f, 0.04f).Paint(livery.NavyDark).At(0, 0.17f, 0).Row(3, y: 0.08f).Box(0.48f, 0.02f, 0.065f);
        hull.At(0, 0.13f, 0.12f).Row(2, x: 0.22f).Row(3, z: 0.22f).Scale(1.35f).Crewman(livery);
        hull.Paint(livery.NavyLight).At(-0.12f, 0.22f, -0.41f).Box(0.22f, 0.16f, 0.2f, bevel: 0.02f)
            .At(0, 0.16f, 0).Emblem(livery, 0.08f);
        hull.Paint(SOOT).At(-0.12f, 0.31f, -0.39f).Box(0.228f, 0.03f, 0.17f);

        // Set to one side to clear the wheelhouse, which spans x from -0.23 to -0.01; the mount
        // starts at 0.15 - 0.075 = 0.075.
        var mount = craft.Turret(0.22f, -0.4f, x: 0.15f);
        mount.Pen.Paint(livery.NavyDark).Cylinder(0.075f, 0.07f, sides: 6);
        mount.Weapon(0.09f, -0.03f, shot: Shot.Bullets).Barrels(0.22f, 0.016f, paint: GUNMETAL);
        return craft;
    }

    /// <summary>
    /// The pen must already stand at the stern on the hull's axis. Size is both the height of the
    /// upright fin and the reach of the level planes to either side.
    /// </summary>
    static void Rudders(MeshBuilder stern, float size)
    {
        stern.Profile([(0.1f, 0), (-0.02f, size), (-0.08f, size), (-0.08f, 0)], 0.025f);
        stern.At(0, 0.02f, 0).Prism(MeshBuilder.Symmetric((0, 0.1f), (size, -0.01f), (size, -0.07f), (0, -0.07f)), 0.02f);
    }

    /// <summary>
    /// Expects a pen on the roof of the tower; the taller tube carries a head near its top, at 0.15
    /// of 0.17.
    /// </summary>
    static void Periscopes(MeshBuilder top)
    {
        top.Paint(STEEL).At(0, 0, 0.03f).Cylinder(0.014f, 0.17f, sides: 4).At(0, 0.15f, 0.02f).Box(0.025f, 0.025f, 0.06f);
        top.Paint(STEEL).At(0, 0, -0.04f).Cylinder(0.012f, 0.1f, sides: 4);
    }
}
