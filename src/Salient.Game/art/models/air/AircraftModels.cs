/*
 * Draws each aircraft as an Airframe in the livery given. A method sets the height of the centre
 * line, then adds the parts through the airframe's pen, which starts on that line with +z forward,
 * and returns the airframe for Assemble to turn into nodes. All drawing must come before the first
 * Assemble, which builds the mesh and keeps it. Propellers come only from Engine, so Jet and
 * FlyingWing, which draw their own engines, have none.
 */
using static Salient.Game.Art.Paints;

namespace Salient.Game.Art;

/// <summary>Aircraft. Seen from above they are told apart by span, wing plan and the number of engines.</summary>
static class AircraftModels
{
    public static Airframe Fighter(Livery livery)
    {
        // The blades of 0.21 must stay shorter than the centre line's height of 0.23, or they
        // would cut the ground. The guns at x 0.25 lie outside that disc.
        var plane = new Airframe(livery, 0.23f) { Guns = new(0.25f, -0.03f, 0.3f) };
        bool radial = livery.Styling is Styling.Cast or Styling.Riveted;
        float nose = radial ? 0.105f : 0.075f;
        plane.Fuselage((0.015f, -0.55f), (0.065f, -0.2f), (0.098f, 0.08f), (nose, 0.36f));
        // The cowling reaches back 0.13 from its front, so it overlaps the body's end at 0.36 in
        // both cases: from 0.30 on a radial nose and from 0.35 on a slim one.
        plane.Engine(new(0, 0, radial ? 0.43f : 0.48f), nose * 1.05f, 0.21f,
            livery.Styling == Styling.Riveted ? SOOT : livery.Accent);
        var wings = plane.Wings(-0.07f, dihedral: 6, FighterWing(livery.Styling));
        wings.At(0.39f, 0, 0.12f).Emblem(livery, 0.082f);
        // The wing pen is mirrored, so this pair at x 0.19 and 0.25 appears on both sides. The
        // outer barrel lines up with Guns, so move them together.
        wings.Paint(GUNMETAL).At(0.22f, -0.02f, 0.18f).Row(2, x: 0.06f).Pitch(90).Cylinder(0.011f, 0.15f, sides: 4);
        plane.Canopy(0.075f, 0.03f, width: 0.125f, length: 0.3f);
        plane.Tail(-0.56f, span: 0.22f, fin: 0.2f);
        plane.Undercarriage(0.17f, 0.2f, tailZ: -0.44f);
        return plane;
    }

    public static Airframe DiveBomber(Livery livery)
    {
        var plane = new Airframe(livery, 0.29f);
        plane.Fuselage((0.02f, -0.62f), (0.07f, -0.24f), (0.1f, 0.1f), (0.09f, 0.42f));
        plane.Engine(new(0, 0, 0.53f), 0.095f, 0.22f, livery.Accent);
        plane.Pen.Paint(GLASS).At(0, 0.08f, -0.02f).Taper(0.13f, 0.085f, 0.5f, 0.07f, 0.38f);
        plane.Pen.Paint(GUNMETAL).At(0, 0.08f, -0.02f).Row(3, z: 0.12f).Taper(0.138f, 0.09f, 0.02f, 0.078f, 0.02f);
        plane.Pen.Paint(GUNMETAL).Rod(new(0, 0.13f, -0.22f), new(0, 0.2f, -0.4f), 0.012f);

        // The cranked wing dips to the wheels and rises again to its tips.
        plane.Wings(-0.04f, dihedral: -18, (0, 0.28f), (0.29f, 0.28f), (0.29f, -0.05f), (0, -0.05f));
        // The inner wing has dropped to about -0.12 at x 0.25, so the outer panel joins it there.
        // This pen starts level, so the panel's 16 degrees are not added to the inner -18.
        var crank = plane.Pen.Mirror().At(0.25f, -0.125f, 0);
        var outer = crank.Roll(16).Prism([(0, 0.28f), (0.46f, 0.19f), (0.47f, 0.06f), (0, -0.05f)], 0.04f, bevel: 0.025f);
        outer.At(0.27f, 0.04f, 0.12f).Emblem(livery, 0.078f);
        // The fairing takes the place of Undercarriage: -0.125 - 0.165 is -0.29, which puts its
        // lowest point on the ground for a height of 0.29.
        crank.Paint(livery.Dark).At(0, -0.165f, 0.22f)
            .Profile([(-0.14f, 0.05f), (-0.02f, 0), (0.08f, 0.03f), (0.05f, 0.17f), (-0.04f, 0.17f)], 0.06f);
        Bomb(outer.At(0.13f, -0.05f, 0.22f));
        plane.Tail(-0.63f, span: 0.25f, fin: 0.23f);
        return plane;
    }

    public static Airframe Bomber(Livery livery)
    {
        var plane = new Airframe(livery, 0.25f);
        plane.Fuselage((0.03f, -0.66f), (0.085f, -0.28f), (0.115f, 0.1f), (0.11f, 0.44f));
        // Radius and z repeat the last fuselage station, so that the nose continues the body
        // without a step.
        Glazing(plane, radius: 0.11f, z: 0.44f);
        plane.Canopy(0.085f, 0.3f, width: 0.15f, length: 0.24f);
        GunBlister(plane.Pen.At(0, 0.09f, -0.16f));
        plane.Wings(-0.02f, dihedral: 4, (0, 0.27f), (0.7f, 0.14f), (0.78f, 0.07f), (0.72f, -0.02f), (0, -0.11f))
            .At(0.56f, 0, 0.06f).Emblem(livery, 0.082f);
        plane.Engine(new(0.3f, 0.01f, 0.4f), 0.082f, 0.17f, livery.Accent);
        plane.Tail(-0.67f, span: 0.29f, fin: 0.22f, twin: true);
        // At the engines' x of 0.3, so the legs come down from the nacelles.
        plane.Undercarriage(0.3f, 0.18f, tailZ: -0.52f);
        return plane;
    }

    public static Airframe StrategicBomber(Livery livery)
    {
        var plane = new Airframe(livery, 0.25f);
        plane.Fuselage((0.035f, -0.78f), (0.1f, -0.36f), (0.12f, 0), (0.12f, 0.56f));
        Glazing(plane, radius: 0.12f, z: 0.56f);
        GunBlister(plane.Pen.At(0, 0.11f, 0.38f).Yaw(180));
        GunBlister(plane.Pen.At(0, 0.1f, -0.2f));
        plane.Wings(-0.01f, dihedral: 4, (0, 0.3f), (0.86f, 0.13f), (0.93f, 0.06f), (0.87f, -0.02f), (0, -0.1f))
            .At(0.72f, 0, 0.06f).Emblem(livery, 0.075f);
        // Engine adds the twin on the other wing, so two calls make four. At x 0.26 blades of 0.13
        // just clear the body's 0.12. The inner and outer discs meet at x 0.39, so the outer pair
        // sits 0.06 further back.
        plane.Engine(new(0.26f, 0.02f, 0.43f), 0.07f, 0.13f, livery.Accent);
        plane.Engine(new(0.52f, 0.04f, 0.37f), 0.07f, 0.13f, livery.Accent);
        plane.Tail(-0.78f, span: 0.34f, fin: 0.38f);
        plane.Undercarriage(0.26f, 0.16f, tailZ: -0.6f);
        return plane;
    }

    public static Airframe Jet(Livery livery)
    {
        var plane = new Airframe(livery, 0.21f) { Guns = new(0.06f, -0.04f, 0.55f) };
        plane.Fuselage((0.07f, -0.5f), (0.1f, -0.15f), (0.1f, 0.2f), (0.075f, 0.42f));
        plane.Pen.Paint(livery.Accent).Scale(1, 1.12f, 1).Pitch(90).Lathe(8, (0.075f, 0.42f), (0.045f, 0.56f), (0, 0.7f));
        plane.Pen.Paint(GUNMETAL).Pitch(90).Lathe(8, (0.055f, -0.6f), (0.07f, -0.5f));
        plane.Canopy(0.075f, 0.25f, width: 0.12f, length: 0.32f);
        var wings = plane.Wings(-0.04f, dihedral: -2, (0, 0.3f), (0.58f, -0.2f), (0.58f, -0.33f), (0, -0.16f));
        wings.At(0.33f, 0, -0.12f).Emblem(livery, 0.078f);
        wings.Paint(livery.Accent).At(0.59f, -0.02f, -0.25f).Pitch(90)
            .Lathe(5, (0, -0.16f), (0.036f, -0.03f), (0.036f, 0.06f), (0, 0.2f));
        plane.Pen.Paint(GUNMETAL).Mirror().At(0.11f, 0, 0).Pitch(90).Lathe(6, (0.02f, -0.12f), (0.055f, 0.1f), (0.05f, 0.22f));
        plane.Pen.At(0, 0.02f, 0)
            .Prism(MeshBuilder.Symmetric((0, -0.34f), (0.26f, -0.58f), (0.26f, -0.65f), (0, -0.54f)), 0.022f);
        plane.Pen.Paint(livery.Accent).Profile([(-0.22f, 0.06f), (-0.52f, 0.34f), (-0.62f, 0.34f), (-0.5f, 0.06f)], 0.028f);
        // The positive tailZ puts the third wheel under the nose, ahead of the main pair at -0.08.
        plane.Undercarriage(0.18f, -0.08f, tailZ: 0.4f);
        return plane;
    }

    public static Airframe FlyingWing(Livery livery)
    {
        var plane = new Airframe(livery, 0.2f);
        var wings = plane.Wings(-0.03f, dihedral: 3, (0, 0.56f), (0.9f, -0.24f), (0.88f, -0.4f), (0.3f, -0.2f), (0, -0.46f));
        wings.At(0.54f, 0, -0.12f).Emblem(livery, 0.1f);
        wings.Paint(livery.Accent).At(0, Markings.COAT, 0)
            .Patch((0.74f, -0.13f), (0.87f, -0.25f), (0.86f, -0.37f), (0.74f, -0.33f));
        plane.Pen.At(0, 0.01f, 0.06f).Scale(0.15f, 0.11f, 0.48f).Dome(1);
        plane.Canopy(0.07f, 0.28f, width: 0.14f, length: 0.28f);
        var engines = plane.Pen.Mirror().At(0.24f, 0.05f, 0).Row(2, x: 0.11f).Pitch(90);
        engines.Paint(GUNMETAL).Lathe(6, (0.036f, -0.3f), (0.056f, -0.08f), (0.056f, 0.16f));
        engines.Paint(STEEL).Lathe(6, (0.058f, 0.16f), (0.048f, 0.22f));
        plane.Undercarriage(0.26f, -0.1f, tailZ: 0.36f);
        return plane;
    }

    /// <summary>
    /// Right-hand outlines, from the front of the root out to the tip and back. Each starts and
    /// ends at x 0, where the mirrored half joins, and has to cover x 0.39, z 0.12, where Fighter
    /// puts the emblem.
    /// </summary>
    static (float, float)[] FighterWing(Styling styling) => styling switch
    {
        Styling.Angular => [(0, 0.27f), (0.57f, 0.2f), (0.57f, 0.05f), (0, -0.03f)],
        Styling.Slab => [(0, 0.28f), (0.25f, 0.27f), (0.47f, 0.23f), (0.62f, 0.14f), (0.5f, 0.02f), (0.28f, -0.06f), (0, -0.08f)],
        Styling.Sloped => [(0, 0.34f), (0.52f, 0.19f), (0.59f, 0.12f), (0.52f, 0.06f), (0, -0.12f)],
        Styling.Cast => [(0, 0.26f), (0.53f, 0.25f), (0.6f, 0.19f), (0.57f, 0.07f), (0, -0.08f)],
        _ => [(0, 0.29f), (0.52f, 0.22f), (0.61f, 0.18f), (0.63f, 0.12f), (0.56f, 0.05f), (0, -0.04f)],
    };

    /// <summary>
    /// The profile is in units of the radius. With 0.11 and z 0.44 the painted ring ends at 0.528
    /// and the glass at 0.627.
    /// </summary>
    static void Glazing(Airframe plane, float radius, float z) =>
        plane.Pen.At(0, 0, z).Scale(radius, radius * 1.12f, radius).Pitch(90).Lathe(8, (1, 0), (0.8f, 0.8f))
            .Paint(GLASS).Lathe(8, (0.8f, 0.8f), (0.5f, 1.4f), (0, 1.7f));

    static void GunBlister(MeshBuilder pen) =>
        pen.Paint(GLASS).Dome(0.06f, sides: 6).Paint(GUNMETAL).Row(2, x: 0.035f)
            .Rod(new(0, 0.03f, 0), new(0, 0.07f, -0.15f), 0.009f, 3);

    static void Bomb(MeshBuilder pen) =>
        pen.Pitch(90).Paint(GUNMETAL).Lathe(6, (0.015f, -0.18f), (0.055f, -0.02f), (0.055f, 0.12f))
            .Paint(RED).Lathe(6, (0.055f, 0.12f), (0.04f, 0.18f), (0, 0.22f));
}
