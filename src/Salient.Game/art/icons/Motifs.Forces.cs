/*
 * Supplies the military drawings that icons pass to Icon directly or place at a smaller size with
 * Inset and At. Each method paints on the pen it is given, in coordinates of a 48-unit square, and
 * keeps no state, so one drawing can be used in many icons. Shapes go from back to front, and
 * joints are often hidden under a later shape. Motifs that take a colour leave that choice to the
 * caller, and the surface ships share Hull or at least its waterline at y = 38.
 */
using SkiaSharp;
using static Salient.Game.Art.Pigments;

namespace Salient.Game.Art;

/// <summary>Drawings that several icons share, each filling a square of 48.</summary>
static partial class Motifs
{
    public static void Soldier(Pen p)
    {
        p.Fill(Olive.Darker(0.2f), "M6 44 q1 -8 12 -9 h12 q11 1 12 9z");
        p.Fill(Ivory, "M14.5 20 h19 v7 q0 11 -9.5 11 t-9.5 -11z");
        p.Fill(Shade, "M14.5 20 h19 v5 h-19z");
        p.Line(Timber, 1.8f, "M14.5 24 q0 14 9.5 14 t9.5 -14");
        // The helmet follows the face because its brim reaches y = 22 and hides the flat top of
        // the face at y = 20.
        p.Fill(Olive, "M7 27 l2 -7 C9 -1 39 -1 39 20 l2 7 q-6 0 -8 -5 h-18 q-2 5 -8 5z");
        p.Line(Gleam, 2.5f, "M14 16 q1 -6 7 -7.5");
    }

    public static void Tank(Pen p)
    {
        p.Line(Ivory, 3.2f, "M28 16.5 H43.5");
        p.Fill(Ivory, "M11 22 l2 -8 q1 -2 4 -2 h8 q5 1 6 10z M16 9.5 h7 v3 h-7z");
        p.Fill(Ivory, "M4 29 l3 -6.5 h29 l8 6.5z");
        p.Line(Shade, 1.4f, "M11 22 h20");
        p.Fill(Steel, "M4 30 h40 q0 9 -9 9 h-22 q-9 0 -9 -9z");
        // Wheels stand at x = 11, 17.5, 24, 30.5 and 37, evenly about the centre of the grid.
        for (float x = 11; x < 40; x += 6.5f)
            p.Disc(Ink, x, 34.2f, 2.3f);
    }

    public static void Gun(Pen p)
    {
        p.Line(Steel, 3.6f, "M22 31 L5 40");
        p.Line(Ivory, 4, "M24 22 L42 10");
        p.Line(Ivory, 7.5f, "M15 28 L28 19.5");
        p.Disc(Ink, 25, 32, 10);
        p.Ring(Ivory, 25, 32, 7.5f, 3);
        // The line runs right through the hub, from y = 26 to 38 about 32, so three turned copies
        // look like six spokes.
        p.Around(25, 32, 3, spoke => spoke.Line(Steel, 1.5f, "M25 26 v12"));
        p.Disc(Brass, 25, 32, 2.5f);
    }

    public static void Warship(Pen p)
    {
        p.Line(Ivory, 1.8f, "M25 7 v9 M35 24.5 l8 -3 M11 25.5 l-7 -2.5");
        p.Fill(Ivory, "M15 29 l-1 -12 h4.5 l1 6 h2 v-10 h7 v5 h2 v11z M31.5 29 v-6 h5 v6z M9 29 v-5 h4.5 v5z");
        // The hull is drawn last so that the deck covers the feet of the superstructure.
        Hull(p);
    }

    public static void Destroyer(Pen p)
    {
        p.Line(Ivory, 1.8f, "M28 13 v8 M34 26 l5 -2.5");
        p.Fill(Ivory, "M11 30 l-1 -9 h4 l1 9z M18 30 l-1 -9 h4 l1 9z M24 30 v-10 h7 v10z M32.5 29 v-4 h3.5 v4z");
        Hull(p);
    }

    public static void Carrier(Pen p)
    {
        p.Line(Ivory, 1.8f, "M33 11 v7");
        // The flat deck spans x = 3 to 45 and overhangs the hull at both ends, which is why this
        // ship doesn't use Hull.
        p.Fill(Ivory, "M28 24 v-7 h9 v7z M3 24 h42 v3.5 h-42z");
        p.Fill(Brass, "M7 11 h2.5 l2 3 h10 q3 1.5 0 3.5 h-13z");
        p.Fill(Steel, "M7 28.5 h35 l-5 8 h-28z");
        Waves(p, 38);
    }

    public static void Submarine(Pen p)
    {
        p.Line(Ivory, 2, "M25 20 v-10 h4");
        p.Fill(Ivory, "M19 26 l2 -8 h8 l1 8z M4 24 l7 5 q4 -4 12 -4 h13 q9 0 9 6 t-9 6 h-13 q-8 0 -12 -4 l-7 5z");
        // Gives three portholes, at x = 22, 28.5 and 35.
        for (float x = 22; x < 38; x += 6.5f)
            p.Disc(Slate, x, 31, 1.6f);
    }

    /// <summary>
    /// The nose points up, to y = 5. Callers rely on this when they turn the plane, for instance by
    /// 90 degrees to make it fly right.
    /// </summary>
    public static void Plane(Pen p)
    {
        p.Mirrored(24, half => half.Fill(Ivory, "M24 15 L42 18.5 q4 3 0 5.5 L24 27z M24 36 l8 2.5 q2 2.5 0 3.5 h-8z"));
        p.Fill(Ivory, "M24 5 q4 1 4 10 l-3 28 h-2 l-3 -28 q0 -9 4 -10z");
        p.Line(Steel, 1.8f, "M17 7 h14");
        p.Oval(Slate, 24, 18, 1.9f, 4);
        p.Mirrored(24, half => half.Disc(Bronze, 37, 21.2f, 2));
    }

    public static void Locomotive(Pen p)
    {
        p.Fill(Ivory, "M4 10 h16 v3 h-1.5 v6 h5 v-3 h4 v3 h4.5 l-1.5 -9 h8 l-1.5 9 q4 0 4 6 v6 h-35 v-18 h-2z");
        p.Fill(Scarlet, "M37 31 h4 l4 8 h-8z");
        p.Box(Slate, 9, 14.5f, 6.5f, 6, 1);
        foreach (var (x, radius) in new[] { (12f, 6f), (24f, 4f), (33f, 4f) })
        {
            // Subtracting the radius stands every wheel on y = 40: the large one has its centre at
            // y = 34, the small ones at 36. The dark disc is 1.2 larger, to set the wheel off from
            // the body.
            p.Disc(Ink, x, 40 - radius, radius + 1.2f);
            p.Ring(Brass, x, 40 - radius, radius - 1.1f, 2.2f);
        }
    }

    public static void Bunker(Pen p)
    {
        p.Fill(Ivory, "M5 37 l5 -18 h28 l5 18z");
        p.Fill(Steel, "M7 20 l4 -8 h26 l4 8z");
        p.Box(Ink, 14, 23, 20, 5.5f, 1.5f);
        // Four bags start at x = 3.5, 14, 24.5 and 35. Each is 9.5 wide in a step of 10.5, which
        // leaves one unit between neighbours for their own rims.
        for (float x = 3; x < 40; x += 10.5f)
            p.Rimmed(Ink, 1, sandbag => sandbag.Box(Bronze, x + 0.5f, 33, 9.5f, 7, 3));
    }

    public static void Parachute(Pen p)
    {
        // The cords come first: the canopy then covers their upper ends, and the box, whose top is
        // at y = 35, hides the point where they meet at y = 37.
        p.Line(Steel, 1.5f, "M7 21 L24 37 L41 21 M18 21 L24 37 L30 21");
        p.Fill(Ivory, "M5 22 C5 -1 43 -1 43 22 q-6 -5 -12.5 0 q-6.5 -5 -13 0 q-6.5 -5 -12.5 0z");
        p.Fill(Steel, "M24 5 q6.5 5 6.5 17 q-6.5 -5 -13 0 q0 -12 6.5 -17z");
        p.Box(Brass, 19, 35, 10, 9, 1.5f);
    }

    /// <summary>A falling bomb, whose belly is centred on (19, 29).</summary>
    public static void Bomb(Pen p, SKColor casing) => p.Turned(24, 24, 45, bomb =>
    {
        bomb.Fill(Steel, "M15 2 h6 l3 3 l3 -3 h6 v8 l-6 7 h-6 l-6 -7z");
        bomb.Fill(casing, "M21 10 h6 C43 26 38 47 24 47 S5 26 21 10z");
        bomb.Line(Slate, 1.6f, "M24 6 v7");
    });

    public static void Trefoil(Pen p, SKColor color)
    {
        // The blade lies between circles of radius 6 and 18 about the centre and spans 60 degrees:
        // its corner (15, 39.6) is 9 left and 15.6 below. Three copies leave gaps of equal width.
        p.Around(24, 24, 3, blade => blade.Fill(color, "M21 29.2 L15 39.6 A18 18 0 0 0 33 39.6 L27 29.2 A6 6 0 0 1 21 29.2z"));
        p.Disc(color, 24, 24, 3.8f);
    }

    public static void Officer(Pen p)
    {
        p.Fill(Ivory, "M3 19 Q10 8 24 8 T45 19 Q44 23 38 26 h-28 Q4 23 3 19z");
        // The band starts at y = 24 and covers the lower edge of the crown, which ends at y = 26.
        p.Box(Scarlet, 10, 24, 28, 7);
        p.Fill(Slate, "M10 31 h28 l2 4 q-16 11 -32 0z");
        p.Line(Brass, 2, "M10.5 31 h27");
        p.Star(Bronze, 24, 17.5f, 6.5f);
    }

    /// <summary>
    /// Only one sword is described; its mirror image crosses it on the centre line.
    /// </summary>
    public static void Swords(Pen p) => p.Mirrored(24, sword =>
    {
        sword.Fill(Ivory, "M43 5 l-1.5 8 L19 34 l-5 -5 L35 6.500z");
        sword.Line(Steel, 1, "M40 8 L18 30");
        sword.Line(Brass, 3.6f, "M11 27 l10 10 M15 33 l-8 8");
    });

    public static void Shield(Pen p, SKColor color)
    {
        p.Fill(Ivory, "M24 4 q8 5 17 5 v13 q0 15 -17 22 q-17 -7 -17 -22 v-13 q9 0 17 -5z");
        p.Fill(color, "M24 8.5 q6 3.300 13 4 v9.500 q0 12 -13 18 q-13 -6 -13 -18 v-9.500 q7 -0.7 13 -4z");
        // This repeats the right half of the coloured field and closes along x = 24, so any change
        // to the field's outline must be made here as well.
        p.Fill(Shade, "M24 8.5 q6 3.3 13 4 v9.5 q0 12 -13 18z");
    }

    public static void Crosshair(Pen p, SKColor color)
    {
        p.Ring(color, 24, 24, 14.5f, 3.6f);
        // Each hair runs from 19 to 9 units from the centre, so it crosses the ring and leaves the
        // middle free for a mark, as in Range.
        p.Around(24, 24, 4, hair => hair.Line(color, 3.6f, "M24 5 v10"));
    }

    /// <summary>
    /// Callers stand their superstructure at about y = 29 or 30 to meet this deck, which rises from
    /// 29.5 to 27.5 towards the right.
    /// </summary>
    static void Hull(Pen p)
    {
        p.Fill(Steel, "M4 29.5 h25 l16 -2 l-6 9 h-32z");
        Waves(p, 38);
    }
}
