/*
 * Builds blueprints for turreted tanks out of simple solids, with y up and z forward. The usual
 * path runs from a new Blueprint through Chassis, which draws tracks and hull and returns the deck
 * height, to Ringed, which seats a turret at that height, then to Turret for its body and to
 * Weapon and Barrels for the gun. UpperHull and Turret choose shapes by the livery's Styling,
 * while MainBattle and SuperHeavy draw fixed hulls and turrets and take heights from their own
 * profiles. Nothing is kept between calls, but the deck height must be known before a turret can
 * be placed.
 */
using static Salient.Game.Art.Paints;

namespace Salient.Game.Art;

/// <summary>Turreted tanks. The three weights differ in size, wheels and gun; the factions in hull and turret.</summary>
static class TankModels
{
    /// <summary>
    /// The footprint alone shrinks the shared hull: Chassis derives factors of about 0.83 across,
    /// 0.87 up and 0.77 along, so a deck drawn at 0.36 ends near 0.31.
    /// </summary>
    public static Blueprint Light(Livery livery)
    {
        var tank = new Blueprint(livery, 0.6f, 0.86f);
        float deck = Chassis(tank, livery, wheels: 3);
        var turret = Ringed(tank, livery, deck, z: 0.02f, radius: 0.2f);
        // The scale goes to the pen that draws the body, not to the section, so the rod and the
        // gun below are placed in unscaled units.
        Turret(turret.Pen.Scale(0.72f, 0.9f, 0.68f), livery);
        turret.Pen.Paint(GUNMETAL).Rod(new(-0.1f, 0.1f, -0.1f), new(-0.12f, 0.46f, -0.2f), 0.008f);
        turret.Weapon(0.08f, 0.14f).Barrels(0.42f, 0.025f);
        return tank;
    }

    /// <summary>
    /// This footprint, 0.72 by 1.12, is the one Chassis divides by, so its scale is 1 and the
    /// figures in UpperHull and Turret can be read directly as this tank's sizes.
    /// </summary>
    public static Blueprint Medium(Livery livery)
    {
        var tank = new Blueprint(livery, 0.72f, 1.12f);
        float deck = Chassis(tank, livery, wheels: 5);
        var turret = Ringed(tank, livery, deck, z: 0.04f, radius: 0.255f);
        Turret(turret.Pen, livery);
        turret.Weapon(0.095f, 0.22f).Barrels(0.6f, 0.037f, brake: livery.Styling == Styling.Angular);
        return tank;
    }

    public static Blueprint Heavy(Livery livery)
    {
        var tank = new Blueprint(livery, 0.9f, 1.28f);
        float deck = Chassis(tank, livery, wheels: 7);
        // Four plates at a pitch of 0.28 cover 1.12 of the 1.28 length, which leaves the ends of
        // the tracks in view.
        Skirts(tank.Hull.Pen.At(0, 0.17f, 0), 0.92f, 0.14f, plates: 4, plate: 0.28f);
        var turret = Ringed(tank, livery, deck, z: -0.02f, radius: 0.32f);
        // The roof rises with the scale, from 0.19 to 0.19 * 1.2 = 0.228, and cupola and emblem
        // rise with it because Turret places them through the same pen.
        Turret(turret.Pen.Scale(1.28f, 1.2f, 1.25f), livery);
        turret.Pen.Mirror().Paint(GUNMETAL).At(0.27f, 0.04f, -0.04f).Row(3, z: 0.08f).Roll(12).Box(0.03f, 0.12f, 0.06f);
        turret.Weapon(0.115f, 0.28f).Barrels(0.68f, 0.048f, brake: true);
        return tank;
    }

    public static Blueprint Flame(Livery livery)
    {
        var tank = new Blueprint(livery, 0.72f, 1.12f);
        float deck = Chassis(tank, livery, wheels: 5);
        // Rolled by 90 degrees, a drum runs from x = 0.27 across to -0.27, its height of 0.54. Its
        // axis is 0.07 above the deck and its radius 0.088, so it sinks in slightly instead of
        // touching along a line.
        tank.Hull.Pen.At(0.27f, deck + 0.07f, -0.41f).Row(2, z: 0.18f).Roll(90).Drum(RED, radius: 0.088f, height: 0.54f);
        var turret = Ringed(tank, livery, deck, z: 0.1f, radius: 0.23f);
        Turret(turret.Pen.Scale(0.9f), livery);
        var nozzle = turret.Weapon(0.09f, 0.2f, shot: Shot.Flame).Barrels(0.26f, 0.05f, paint: GUNMETAL);
        // After the pitch the pen's y axis points along the barrel, so the yellow tip at y = 0.08
        // starts where the red flare, 0.08 long, ends. The lathe closes to a point at radius 0.
        nozzle.Pen.At(0, 0, 0.2f).Pitch(90).Paint(RED).Cylinder(0.055f, 0.08f, 6, topRadius: 0.08f)
            .Paint(YELLOW).At(0, 0.08f, 0).Lathe(5, (0.03f, 0), (0.05f, 0.04f), (0, 0.16f));
        return tank;
    }

    public static Blueprint MainBattle(Livery livery)
    {
        var tank = new Blueprint(livery, 0.82f, 1.26f);
        var hull = tank.Hull.Pen;
        hull.Tracks(livery, 0.82f, 0.2f, 1.26f, wheels: 6);
        hull.Profile([(-0.6f, 0.08f), (0.5f, 0.08f), (0.66f, 0.19f), (0.36f, 0.28f), (-0.62f, 0.28f)], 0.74f, bevel: 0.025f);
        hull.At(0, 0.28f, -0.48f).Row(2, x: 0.3f).Grille(0.22f, slats: 4);

        // The deck is passed as 0.28, the top of the hull profile above. Change both together, or
        // the ring will float or sink.
        var turret = Ringed(tank, livery, 0.28f, z: -0.02f, radius: 0.33f);
        turret.Pen.Scale(1, 1, 1.15f).Lathe(12, (0.28f, 0), (0.31f, 0.04f), (0.27f, 0.12f), (0.17f, 0.18f));
        turret.Pen.At(-0.1f, 0.17f, -0.08f).Cupola(livery, 0.07f);
        turret.Pen.At(0.05f, 0.18f, 0.05f).Emblem(livery, 0.095f);
        turret.Pen.Paint(GUNMETAL).At(0.16f, 0.14f, 0.24f).Box(0.1f, 0.09f, 0.09f)
            .Paint(GLASS).At(0, 0.01f, 0.045f).Box(0.08f, 0.07f, 0.01f);
        turret.Pen.Paint(CANVAS).At(0, 0.08f, -0.37f).Wheel(0.055f, 0.36f, sides: 6);
        var gun = turret.Weapon(0.09f, 0.28f).Barrels(0.74f, 0.034f);
        gun.Pen.Paint(livery.Light).At(0, 0, 0.44f).Pitch(90).Cylinder(0.052f, 0.13f, sides: 6);
        return tank;
    }

    public static Blueprint SuperHeavy(Livery livery)
    {
        var tank = new Blueprint(livery, 0.96f, 1.46f);
        var hull = tank.Hull.Pen;
        hull.Tracks(livery, 0.92f, 0.2f, 1.44f, wheels: 8);
        hull.Profile(
            [(-0.7f, 0.15f), (0.66f, 0.15f), (0.74f, 0.24f), (0.48f, 0.42f), (-0.62f, 0.42f), (-0.73f, 0.3f)], 0.92f, 0.03f);
        Skirts(hull.At(0, 0.15f, -0.03f), 0.96f, 0.17f, plates: 5, plate: 0.25f);
        hull.At(0, 0.42f, 0.34f).Row(3, x: 0.27f).Grille(0.2f, slats: 4);

        // The seat at 0.42 is the top of the hull profile. This turret sits straight on it without
        // a ring, and its own roof is at 0.26, where cupolas and emblem are placed.
        var turret = tank.Turret(0.42f, -0.2f);
        turret.Pen.Profile([(-0.38f, 0), (0.32f, 0), (0.38f, 0.12f), (0.28f, 0.26f), (-0.33f, 0.26f)], 0.66f, bevel: 0.05f);
        turret.Pen.At(0, 0.26f, -0.2f).Row(2, x: 0.32f).Cupola(livery, 0.075f);
        turret.Pen.At(0, 0.26f, 0.07f).Emblem(livery, 0.15f);
        turret.Weapon(0.13f, 0.33f).Barrels(0.84f, 0.05f, count: 2, brake: true);
        return tank;
    }

    public static Blueprint Flak(Livery livery)
    {
        var tank = new Blueprint(livery, 0.72f, 1.12f);
        float deck = Chassis(tank, livery, wheels: 5);
        var turret = tank.Turret(deck, 0);
        // The outline climbs the outside to the rim at 0.21 and comes back down the inside to 0.1,
        // which makes an open tub. The disc at 0.11 covers the hole just above the inner edge, and
        // the crew stand on it.
        turret.Pen.Lathe(8, (0.22f, 0), (0.31f, 0.11f), (0.27f, 0.21f), (0.24f, 0.21f), (0.24f, 0.1f));
        turret.Pen.Paint(SOOT).At(0, 0.11f, 0).Disc(0.24f);
        turret.Pen.At(0, 0.12f, -0.12f).Row(2, x: 0.18f).Crewman(livery);
        turret.Weapon(0.21f, 0.02f, elevation: 42, Shot.Bullets).Barrels(0.56f, 0.02f, count: 2, brake: true, GUNMETAL, tiers: 2)
            .Pen.Paint(livery.Light).At(0, -0.1f, 0.04f).Box(0.22f, 0.2f, 0.18f, bevel: 0.02f);
        return tank;
    }

    /// <summary>Draws tracks and a hull that fill the blueprint's footprint, and returns the height of the deck.</summary>
    static float Chassis(Blueprint tank, Livery livery, int wheels)
    {
        var (width, length) = (tank.Footprint.X, tank.Footprint.Y);
        // Height follows length, but only by about half, so that a short tank does not become
        // flat. A length of 1.28 gives 0.45 + 0.55 * 1.143 = 1.08, against 1.14 along.
        var size = new Vector3(width / 0.72f, 0.45f + 0.55f * length / 1.12f, length / 1.12f);
        tank.Hull.Pen.Tracks(livery, width, 0.22f * size.Y, length, wheels);

        // Tracks take real sizes and use the plain pen; only the hull, drawn at medium size, goes
        // through the scaled one.
        var hull = tank.Hull.Pen.Scale(size.X, size.Y, size.Z);
        hull.Paint(livery.Dark).Profile([(-0.5f, 0.07f), (0.44f, 0.07f), (0.54f, 0.2f), (-0.53f, 0.2f)], 0.42f);
        float deck = UpperHull(hull, livery);
        hull.At(0, deck, -0.36f).Row(2, x: 0.19f).Grille(0.14f, slats: 3);
        // UpperHull answers in the scaled pen's units, which suit the grilles above. Callers place
        // things with unscaled pens, so the height is converted here.
        return deck * size.Y;
    }

    /// <summary>A turret on a dark ring, which lifts it clear of the deck and outlines it from above.</summary>
    static Section Ringed(Blueprint tank, Livery livery, float deck, float z, float radius)
    {
        const float SUNK = 0.08f, RAISED = 0.025f;
        // The cylinder starts 0.08 below the deck and ends 0.025 above it, exactly where the
        // turret is seated. The sunken part keeps the ring closed where a deck slopes or is
        // bevelled.
        tank.Hull.Pen.Paint(livery.Dark.Shade(0.75f)).At(0, deck - SUNK, z).Cylinder(radius, SUNK + RAISED, sides: 10);
        return tank.Turret(deck + RAISED, z);
    }

    /// <summary>
    /// Draws the hull above the tracks and returns its roof height in the pen's own units. The
    /// returned number repeats the geometry by hand, so a case whose shape changes must change its
    /// return value too, or turret and grilles lose contact with the deck.
    /// </summary>
    static float UpperHull(MeshBuilder hull, Livery livery)
    {
        switch (livery.Styling)
        {
            case Styling.Sloped:
                // The base at 0.2 plus a height of 0.15 gives the 0.35 returned below.
                hull.At(0, 0.2f, 0).Taper(0.64f, 0.15f, 1.1f, 0.44f, 0.76f, shift: -0.08f);
                hull.Paint(livery.Dark).Mirror().At(0.3f, 0.31f, -0.5f).Pitch(90).Drum(livery.Dark, 0.058f, 0.26f);
                // 31 degrees is the slope of the bow: it rises 0.15 while it runs back from z =
                // 0.55 to 0.38 - 0.08 = 0.30, and atan(0.15 / 0.25) is 31. A new taper needs a new
                // pitch.
                hull.Paint(livery.Light).At(-0.07f, 0.27f, 0.42f).Pitch(31).Box(0.14f, 0.025f, 0.14f);
                return 0.35f;
            case Styling.Cast:
                hull.Profile([(-0.54f, 0.19f), (0.52f, 0.15f), (0.56f, 0.23f), (0.3f, 0.4f), (-0.46f, 0.4f), (-0.55f, 0.33f)],
                    0.58f, 0.05f);
                hull.Paint(CANVAS).At(0, 0.39f, -0.52f).Wheel(0.05f, 0.4f, sides: 6);
                // The emblem lies on the profile's edge from (0.56, 0.23) to (0.3, 0.4), which
                // slopes by 33 degrees and passes through y = 0.315 at z = 0.43.
                hull.At(0, 0.315f, 0.43f).Pitch(33).Emblem(livery, 0.1f);
                return 0.4f;
            case Styling.Angular:
                hull.Profile([(-0.53f, 0.19f), (0.56f, 0.19f), (0.53f, 0.25f), (0.36f, 0.27f), (0.34f, 0.36f), (-0.53f, 0.36f)],
                    0.58f, 0.015f);
                hull.Paint(GUNMETAL).At(0, 0.255f, 0.45f).Row(4, x: 0.1f).Pitch(7).Box(0.08f, 0.025f, 0.1f);
                hull.Paint(RUST).At(0, 0.28f, -0.56f).Wheel(0.04f, 0.34f, sides: 6);
                return 0.36f;
            case Styling.Slab:
                hull.Profile([(-0.54f, 0.19f), (0.55f, 0.19f), (0.4f, 0.27f), (0.4f, 0.33f), (-0.54f, 0.33f)], 0.48f);
                hull.Mirror().At(0.3f, 0.225f, -0.08f).Row(3, z: 0.26f).Box(0.11f, 0.075f, 0.23f);
                return 0.33f;
            default:
                // The second tier is placed from the first one's pen, so the heights add up: 0.2 +
                // 0.07 + 0.09 = 0.36.
                hull.At(0, 0.2f, 0).Taper(0.52f, 0.07f, 1.08f, 0.5f, 0.9f, shift: -0.05f)
                    .At(0, 0.07f, -0.08f).Taper(0.5f, 0.09f, 0.82f, 0.4f, 0.74f, bevel: 0.06f);
                hull.Paint(RUST).Mirror().At(0.3f, 0.27f, -0.48f).Pitch(90).Cylinder(0.042f, 0.24f, sides: 6);
                return 0.36f;
        }
    }

    /// <summary>A medium tank's turret in the faction's styling.</summary>
    static void Turret(MeshBuilder turret, Livery livery)
    {
        // Shared by the five body shapes, because cupola and emblem are placed at this height
        // after the switch whatever was drawn.
        const float ROOF = 0.19f;
        switch (livery.Styling)
        {
            case Styling.Sloped:
                turret.Prism(MeshBuilder.Symmetric((0.12f, 0.26f), (0.25f, 0.05f), (0.21f, -0.2f), (0.12f, -0.32f)), ROOF,
                    topScale: 0.76f);
                break;
            case Styling.Cast:
                turret.Scale(1, 1, 1.12f).Lathe(10, (0.2f, 0), (0.235f, 0.05f), (0.22f, 0.14f), (0.165f, ROOF));
                turret.At(0, 0.06f, -0.25f).Box(0.24f, 0.11f, 0.14f, bevel: 0.025f);
                turret.Paint(GUNMETAL).At(0.08f, 0.17f, -0.24f).Cylinder(0.014f, 0.09f, sides: 4)
                    .Rod(new(0, 0.08f, -0.06f), new(0, 0.12f, 0.14f), 0.022f, endRadius: 0.011f);
                break;
            case Styling.Angular:
                turret.Prism(MeshBuilder.Symmetric((0.15f, 0.23f), (0.24f, -0.02f), (0.17f, -0.24f)), ROOF, topScale: 0.88f,
                    bevel: 0.015f);
                turret.Paint(livery.Light).At(0, 0.05f, -0.28f).Box(0.28f, 0.11f, 0.11f);
                break;
            case Styling.Slab:
                turret.Box(0.42f, ROOF, 0.48f, bevel: 0.025f);
                turret.Paint(livery.Dark).Mirror().At(0.21f, 0.09f, 0).Row(3, z: 0.14f).Roll(-90).Cone(0.03f, 0.025f, sides: 5);
                break;
            default:
                turret.Cylinder(0.23f, ROOF, sides: 9, topRadius: 0.18f);
                // Eight rods close into an octagon: at 0.235 from the centre half a side measures
                // 0.235 * tan(22.5) = 0.097, so a half length of 0.1 just overlaps at the corners.
                turret.Paint(BRASS).Ring(8).Rod(new(-0.1f, ROOF, 0.235f), new(0.1f, ROOF, 0.235f), 0.011f);
                break;
        }
        // Drawn for every styling, so a new body has to reach about z = 0.22 in front for this
        // block to join it.
        turret.Paint(livery.Light).At(0, 0.035f, 0.22f).Box(0.18f, 0.12f, 0.09f, bevel: 0.02f);
        turret.At(-0.07f, ROOF, -0.115f).Cupola(livery, 0.062f);
        turret.At(0.015f, ROOF, 0.045f).Emblem(livery, 0.1f);
    }

    /// <summary>
    /// Hangs a row of plates on both sides, starting at the height of the pen it is given. Plates
    /// are 0.015 shorter than their pitch, which shows as gaps between them. For a width of 0.92
    /// their centres lie at x = 0.39 and their lower edges reach 0.475.
    /// </summary>
    static void Skirts(MeshBuilder hull, float width, float height, int plates, float plate) =>
        hull.Mirror().At(width / 2 - 0.07f, 0, 0).Row(plates, z: plate)
            .Taper(0.17f, height, plate - 0.015f, 0.13f, plate - 0.015f);
}
