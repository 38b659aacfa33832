/*
 * Draws headgear for Figure, whose Hat delegate receives a pen standing at the brow, so negative
 * heights reach down over the face or neck. Helmet picks its shape from the livery's faction; the
 * other hats take their colours from the caller or fix them. In the outlines a point is a radius
 * and a height, and a last radius of 0 closes the crown.
 */
using static Salient.Game.Art.Paints;

namespace Salient.Game.Art;

/// <summary>Helmets and caps, drawn up from the brow. Seen from above they are most of a soldier, so they are large.</summary>
static class Hats
{
    public static void Helmet(MeshBuilder pen, Livery livery)
    {
        // Brightened like the coat, so that helmet and uniform match in the light. Cloth, badges
        // and the comb are painted without it.
        var steel = pen.Paint(livery.Helmet.Shade(Figure.SUNLIT));
        switch (livery.Faction)
        {
            case "ger":
                steel.Lathe(8, (0.14f, 0), (0.13f, 0.07f), (0.085f, 0.115f), (0, 0.125f));
                // The skirt starts 0.065 below the brow and ends 0.01 above it, tucked into the
                // bowl. It sits back from the centre, to cover the neck and leave the face open.
                steel.At(0, -0.065f, -0.045f).Taper(0.33f, 0.075f, 0.24f, 0.26f, 0.19f, shift: 0.01f, bevel: 0.055f);
                steel.At(0, 0, 0.12f).Taper(0.19f, 0.025f, 0.1f, 0.16f, 0.03f, shift: -0.02f);
                break;
            case "sov":
                steel.Lathe(8, (0.155f, -0.025f), (0.135f, 0.02f), (0.12f, 0.09f), (0.07f, 0.145f), (0, 0.16f));
                Badge(pen.Paint(RED), height: 0.065f);
                break;
            case "eng":
                steel.Lathe(10, (0.2f, 0), (0.2f, 0.012f), (0.125f, 0.035f), (0.085f, 0.09f), (0, 0.105f));
                break;
            case "jpn":
                steel.Lathe(8, (0.15f, 0), (0.125f, 0.035f), (0.1f, 0.1f), (0, 0.14f));
                pen.Paint(CANVAS).At(0, -0.13f, -0.085f).Taper(0.29f, 0.135f, 0.15f, 0.23f, 0.11f, shift: 0.02f);
                Badge(pen.Paint(YELLOW), height: 0.055f);
                break;
            case "fra":
                steel.Scale(1, 1, 1.15f).Lathe(8, (0.16f, -0.005f), (0.12f, 0.025f), (0.095f, 0.095f), (0, 0.125f));
                pen.Paint(STEEL).Profile([(-0.12f, 0.06f), (-0.06f, 0.145f), (0.06f, 0.155f), (0.115f, 0.07f)], 0.03f);
                break;
            // Any faction without a case of its own gets this helmet, so a new one still draws.
            default:
                steel.Pitch(-6).Lathe(8, (0.155f, -0.02f), (0.14f, 0.01f), (0.125f, 0.075f), (0.075f, 0.125f), (0, 0.138f));
                // The band repeats the bowl's pitch of -6, or it would cut through the steel. Its
                // radius of 0.143 keeps it just outside the bowl.
                pen.Paint(CANVAS).Pitch(-6).At(0, 0.012f, 0).Cylinder(0.143f, 0.022f, topRadius: 0.138f);
                break;
        }
    }

    /// <summary>A soft cap with a peak.</summary>
    public static void Cap(MeshBuilder pen, Color cloth, float crown)
    {
        // The widest point lies at 0.6 of the crown's height, so a taller crown stretches the cap
        // without widening it.
        pen.Paint(cloth).Lathe(8, (0.115f, 0), (0.135f, crown * 0.6f), (0.105f, crown));
        pen.Paint(cloth.Shade(0.7f)).At(0, 0, 0.13f).Taper(0.18f, 0.025f, 0.13f, 0.16f, 0.08f, shift: -0.02f);
    }

    public static void Beret(MeshBuilder pen, Color cloth)
    {
        pen.Paint(cloth).Roll(-16).At(0.015f, 0, 0).Lathe(8, (0.105f, 0), (0.155f, 0.045f), (0.12f, 0.08f), (0, 0.095f));
        Badge(pen.Paint(BRASS).At(-0.035f, 0, 0.015f), height: 0.05f);
    }

    public static void Hood(MeshBuilder pen)
    {
        pen.Paint(WHITE).At(0, -0.015f, -0.035f).Sphere(0.145f);
        // The goggles rest above the eyes, which Figure.Head draws 0.05 below the brow, and stand
        // out in front of the hood.
        pen.Paint(GUNMETAL).At(0, -0.03f, 0.1f).Box(0.19f, 0.05f, 0.05f);
    }

    /// <summary>
    /// The caller chooses the paint. Pitch 72 stops 18 degrees short of straight ahead, so the
    /// badge also faces a little upward and shows from above.
    /// </summary>
    static void Badge(MeshBuilder pen, float height) => pen.At(0, height, 0.11f).Pitch(72).Cone(0.045f, 0.035f, sides: 5);
}
