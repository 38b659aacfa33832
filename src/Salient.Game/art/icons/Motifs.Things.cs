/*
 * Draws simple things such as arrows, tools, buildings and landscapes as vector shapes on a Pen,
 * in a square of 48 whose middle is 24 24 and whose y grows downward. Nothing is kept between
 * calls, and later strokes cover earlier ones, so the order within a method is its layering, back
 * to front. A method that takes only a Pen can be handed straight to Inset as its motif; one that
 * also takes a colour or a count needs a lambda. Inset divides its rim by the scale, so at 0.5 a
 * rim of 2.6 is shrunk back to 1.3.
 */
using SkiaSharp;
using static Salient.Game.Art.Pigments;

namespace Salient.Game.Art;

static partial class Motifs
{
    /// <summary>Draws a motif smaller, centred on a point, with a rim that parts it from what lies behind.</summary>
    public static void Inset(this Pen p, float x, float y, float scale, Action<Pen> motif, float degrees = 0) =>
        p.At(x, y, scale, degrees, placed => placed.At(-24, -24, 1, 0, centred => centred.Rimmed(Ink, 1.3f / scale, motif)));

    /// <summary>
    /// The t segments mirror the curve before them, so crests and troughs take turns around y. The
    /// six widths add up to 38, which carries the line from 5 to 43.
    /// </summary>
    public static void Waves(Pen p, float y) => p.Line(Sky, 2.6f, $"M5 {y} q3.2 -3 6.3 0 t6.3 0 t6.4 0 t6.3 0 t6.4 0 t6.3 0");

    public static void Arrow(Pen p, SKColor color) => p.Fill(color, "M24 5 L42 25 H31 V43 H17 V25 H6z");

    public static void Cross(Pen p, SKColor color) => p.Fill(color, "M18 6 h12 v12 h12 v12 h-12 v12 h-12 v-12 h-12 v-12 h12z");

    public static void Bolt(Pen p) => p.Fill(Brass, "M29 3 L10 27 h11 l-4 18 L38 19 h-12z");

    public static void Heart(Pen p, SKColor color)
    {
        // The control points at -8, 56 and -3 lie outside the square, but they only pull the
        // curve: its sides stay near 6 and 42 and its top near 8.
        p.Fill(color, "M24 42 C-8 22 10 -3 24 14 C38 -3 56 22 24 42z");
        p.Line(Gleam, 2.5f, "M10.5 20 q0 -7 6 -7");
    }

    public static void Burst(Pen p)
    {
        p.Star(Flame, 24, 24, 21, 9, 0.55f);
        // The inner star reaches 11, just short of the outer star's notches at 21 * 0.55 = 11.55,
        // so a border of flame remains all round.
        p.Star(Ivory, 24, 24, 11, 9, 0.55f);
    }

    /// <summary>A stack of chevrons that point up, centred in the square.</summary>
    public static void Chevrons(Pen p, SKColor color, int count)
    {
        // A chevron is 8 thick from top to bottom, so a pitch of 11 leaves gaps of 3.
        const float PITCH = 11;
        // The offset is counted from the middle of the stack: three chevrons have their tips at
        // 3.5, 14.5 and 25.5, and two at 9 and 20. Being 19 high each, up to three fit the square;
        // four would run from -2 to 50.
        for (int index = 0; index < count; index++)
            p.Fill(color, $"M24 {14.5f + PITCH * (index - (count - 1) / 2f)} l17 11 v8 l-17 -11 l-17 11 v-8z");
    }

    public static void Banner(Pen p, SKColor cloth)
    {
        p.Fill(cloth, "M11 8 q8 -4 15 0 t16 0 v19 q-9 4 -16 0 t-15 0z");
        // Darkens the half of the cloth right of x 26. Its control point 7 4 is the one that t
        // derives from q8 -4 15 0 above, so the two top edges match only while both paths change
        // together.
        p.Fill(Shade, "M26 8 q7 4 16 0 v19 q-9 4 -16 0z");
        p.Line(Ivory, 3.2f, "M10 6 V43");
    }

    public static void Crate(Pen p)
    {
        p.Box(Bronze, 7, 9, 34, 32, 2);
        p.Box(Timber, 12, 14, 24, 22);
        // The frame's stroke is 4 wide, so its inner edge falls at 12 to 36 across and 14 to 36
        // down, exactly around the timber.
        p.Line(Brass, 4, "M11 37 L37 13 M10 12 h28 v26 h-28z");
    }

    public static void Canister(Pen p)
    {
        p.Line(Steel, 4.5f, "M14 12 l-3 -4");
        // The handle's ends reach just below the can's top at 11.5, where the body drawn next
        // hides them.
        p.Line(Scarlet, 3, "M22 12 v-5.500 h14 v6");
        p.Fill(Scarlet, "M9 18 l8 -6.500 h19 q3 0 3 3 v26 q0 3 -3 3 h-24 q-3 0 -3 -3z");
        p.Fill(Ivory, "M24 17 q8 10 7 15 a7 7 0 0 1 -14 0 q-1 -5 7 -15z");
    }

    public static void Cog(Pen p, SKColor color)
    {
        // The tooth is drawn once, at the top, and repeated around the middle in eight steps of 45
        // degrees.
        p.Around(24, 24, 8, tooth => tooth.Fill(color, "M21 4.5 h6 l2 8 h-10z"));
        p.Ring(color, 24, 24, 10.5f, 8.5f);
    }

    public static void Hammer(Pen p) => p.Turned(24, 24, 40, tool =>
    {
        // The tool is drawn upright and turned as a whole. The handle starts at 12, and the head,
        // which reaches down to 16, covers that end.
        tool.Box(Brass, 21, 12, 6, 34, 2.5f);
        tool.Fill(Ivory, "M10 7 h19 q8 0 11 10 q-5 -3 -11 -1 h-19z");
    });

    public static void Works(Pen p)
    {
        // The chimney's foot at 24 lies below the roof's valleys at 23, so the hall must be
        // painted after it.
        p.Fill(Steel, "M32 24 l1 -18 h7 l1.5 18z");
        p.Fill(Ivory, "M5 42 v-19 l12 -8 v8 l12 -8 v8 h14 v19z");
        p.Box(Scarlet, 32.8f, 9, 7.5f, 3);
        // Gives three windows, at 10, 21 and 32; the next, at 43, would stand outside the wall.
        for (float x = 10; x < 36; x += 11)
            p.Box(Slate, x, 29, 6.5f, 7, 1);
    }

    public static void Town(Pen p)
    {
        p.Fill(Steel, "M17 42 v-27 l7 -11 l7 11 v27z");
        p.Disc(Slate, 24, 18, 3);
        // Only the left house is described. Its copy, mirrored in x 24, stands from 28 to 43, and
        // both overlap the tower's sides.
        p.Mirrored(24, house =>
        {
            house.Box(Ivory, 5, 29, 15, 13);
            house.Fill(Scarlet, "M3 30 l9.500 -10 l9.500 10z");
            house.Box(Slate, 10, 33, 5, 5);
        });
    }

    public static void Firs(Pen p)
    {
        p.Line(Timber, 3.5f, "M33 34 v7 M17 36 v7");
        p.Fill(Moss, "M33 9 l8 13 h-3 l7 13 h-24 l7 -13 h-3z");
        p.Fill(Leaf, "M17 4 l9 15 h-4 l9 18 h-28 l9 -18 h-4z");
        p.Fill(Shade, "M17 4 l9 15 h-4 l9 18 h-14z");
    }

    public static void Peaks(Pen p)
    {
        p.Fill(Slate, "M22 40 L34 17 L45 40z");
        p.Fill(Steel, "M3 40 L20 7 L37 40z");
        p.Fill(Ivory, "M20 7 l7.500 14.500 l-4.500 -2 l-3 4.500 l-3 -4.500 l-4.500 2z");
        // Comes after the snow so that it darkens rock and snow alike on the right slope.
        p.Fill(Shade, "M20 7 L37 40 H23z");
    }

    public static void Dunes(Pen p)
    {
        p.Disc(Flame, 33, 14, 8);
        p.Fill(Bronze, "M14 40 Q30 18 45 32 v8z");
        p.Fill(Brass, "M3 40 v-8 Q11 25 17 21 Q22 35 40 40z");
    }

    public static void Meadow(Pen p)
    {
        p.Line(Leaf, 2.8f, "M15 31 q0 -9 -6 -14 M17 31 V11 M19 31 q0 -8 5 -12 M34 31 q0 -6 -4 -9 M36 31 q0 -9 5 -13");
        // Covers the feet of the blades, which start at 31, below this top edge at 30.
        p.Box(Moss, 4, 30, 40, 9, 3);
    }

    public static void Coin(Pen p, SKColor metal)
    {
        p.Disc(metal, 24, 24, 19.5f);
        p.Disc(metal.Darker(0.3f), 24, 24, 15);
        p.Star(metal.Lighter(0.6f), 24, 24.500f, 12);
    }

    public static void Sheet(Pen p)
    {
        p.Fill(Ivory, "M10 5 h19 l9 9 v29 h-28z");
        p.Fill(Steel, "M29 5 l9 9 h-9z");
        p.Line(Slate, 2.2f, "M16 21 h16 M16 28 h16 M16 35 h10");
    }

    public static void Bust(Pen p, SKColor color)
    {
        // The head ends at 24.5 and the shoulders start at 27; that gap alone parts them, as both
        // have one colour.
        p.Disc(color, 24, 15, 9.5f);
        p.Fill(color, "M7 43 q0 -16 17 -16 t17 16z");
    }

    public static void Globe(Pen p)
    {
        p.Disc(Sky.Darker(0.2f), 24, 24, 19.5f);
        // Nothing clips the land to the sea, so its outer points must stay within 19.5 of the
        // middle: 10 11 is about 19.1 away.
        p.Fill(Leaf, "M10 11 q6 -6 13 -6 l2 5 l-6 5 l-1 5 l-4 1 l3 4 l7 2 l1 5 l-5 10 l-3 -1 l-1 -9 l-4 -7 l-5 -7z");
        p.Fill(Leaf, "M33 7 q10 6 10.500 17 q0 6 -4 11 l-3 -1 l-1 -8 l-6 -2 v-6 l5 -3 l-3 -3z");
    }

    public static void Chart(Pen p)
    {
        p.Fill(Ivory, "M4 11 l13 -4 l14 4 l13 -4 v30 l-13 4 l-14 -4 l-13 4z");
        p.Fill(Shade, "M17 7 l14 4 v30 l-14 -4z");
    }

    public static void Lens(Pen p)
    {
        p.Line(Brass, 6.5f, "M31 31 L41 41");
        p.Disc(Slate, 20, 20, 13);
        p.Ring(Ivory, 20, 20, 13, 4.5f);
        p.Line(Gleam, 2.5f, "M13 20 q0 -7 7 -7");
    }

    public static void Rails(Pen p)
    {
        // The sleepers grow from 22 to 36 wide as the rails spread from 10 to 22 apart, which
        // makes the track recede upward.
        p.Line(Bronze, 3.6f, "M13 10 h22 M11 19 h26 M9 28 h30 M6 38 h36");
        p.Line(Ivory, 3.2f, "M19 5 L13 43 M29 5 L35 43");
    }

    public static void Speaker(Pen p) => p.Fill(Ivory, "M5 18 h8 l12 -10 v32 l-12 -10 h-8z");

    public static void Tray(Pen p) => p.Line(Ivory, 4.5f, "M7 31 v10 h34 v-10");

    /// <summary>
    /// Brings its own rim, so that it stands out even when laid across a motif of the same ivory.
    /// </summary>
    public static void Strike(Pen p) => p.Rimmed(Ink, 1.5f, slash => slash.Line(Ivory, 4, "M7 7 L41 41"));
}
