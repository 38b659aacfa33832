/*
 * Paints a sitter's hair, beard and moustache as filled paths in head coordinates, whose origin
 * lies between the eyes. The layers depend on the order of calls in Draw and DrawHead: back hair
 * goes under the body, the beard under the mouth, the moustache under the nose, and front hair
 * after the nose. With headgear on, DrawHair runs inside a region that starts at y = -32, so only
 * the hair below the hat is left.
 */
using static Salient.Game.Art.Likeness;
using static Salient.Game.Art.Pigments;

namespace Salient.Game.Art;

sealed partial class Sitter
{
    /// <summary>
    /// Only two styles reach behind the neck; for the others this paints nothing.
    /// </summary>
    void DrawHairBehind(Pen p)
    {
        var shaded = hair.Darker(0.25f);
        if (looks.hair == Hair.Bob)
            p.Fill(shaded, "M-46 -34 Q-62 10 -62 38 q2 20 30 18 h64 q30 2 32 -18 Q64 10 47 -34z");
        if (looks.hair == Hair.Bun)
            p.Disc(shaded, 44, 32, 21);
    }

    void DrawHair(Pen p)
    {
        // Each style pairs a closed outline with open strokes that lie on it, so reshape both
        // together. Bun and Braid share one front and differ only in what DrawHairBehind or
        // DrawBraid adds.
        var (mass, strands) = looks.hair switch
        {
            Hair.Parted => (
                "M-45 4 L-49 -30 C-52 -74 10 -82 28 -62 Q54 -58 49 -20 L46 6 l-5 0 L38 -24 Q28 -32 24 -44 " +
                "Q-6 -32 -36 -40 L-42 -20z",
                "M23 -47 L27 -61 M18 -52 Q-10 -44 -38 -50 M16 -60 Q-8 -58 -28 -61"),
            Hair.Slicked => (
                "M-45 2 L-48 -30 C-48 -82 50 -82 49 -28 L46 4 h-5 L38 -24 Q36 -46 22 -48 Q6 -46 -4 -40 " +
                "Q-16 -48 -30 -47 Q-40 -40 -42 -20z",
                "M-4 -45 Q-2 -58 4 -66 M-22 -51 q4 -8 12 -13 M20 -52 q2 -6 0 -12 M40 -32 q2 -14 -4 -24"),
            Hair.Wavy => (
                "M-45 6 Q-56 -14 -51 -32 Q-58 -56 -36 -64 Q-24 -82 0 -74 Q24 -80 36 -64 Q58 -56 52 -30 " +
                "Q56 -12 46 8 h-5 L38 -22 " +
                "Q28 -28 26 -40 Q12 -32 0 -38 Q-14 -26 -26 -36 Q-40 -34 -42 -16z",
                "M-40 -48 q10 -14 22 -8 t22 -6 M-14 -44 q14 -4 20 -8 t24 -4 M38 -46 q8 8 6 18"),
            Hair.Receding => (
                "M-45 4 Q-54 -30 -34 -54 Q-42 -30 -41 -8z M46 6 Q58 -34 30 -58 Q38 -40 37 -24 L41 6z " +
                "M-20 -60 Q0 -72 22 -61 Q4 -60 -4 -52 Q-8 -58 -20 -60z",
                "M42 -34 q4 12 3 24"),
            Hair.Bald => ("M-45 2 Q-50 -14 -44 -26 L-42 -4z M46 4 Q53 -14 44 -30 Q38 -16 41 4z", "M45 -16 v8"),
            Hair.Bob => (
                "M-44 40 Q-64 30 -54 -10 C-58 -84 56 -88 55 -14 Q66 32 42 42 Q46 6 36 -14 Q24 -24 18 -42 " +
                "Q-6 -20 -38 -18 Q-46 6 -44 40z",
                "M17 -47 l4 -17 M10 -50 Q-16 -34 -42 -32 M-50 0 q-5 14 -1 26 M30 -44 q20 20 20 64"),
            Hair.Bun or Hair.Braid => (
                "M-45 8 Q-54 -16 -49 -34 C-42 -80 46 -80 51 -32 Q54 -14 45 6 Q38 -26 -6 -44 Q-38 -28 -45 8z",
                "M-6 -46 l2 -20 M-14 -52 q-20 8 -29 28 M6 -54 q26 8 37 30"),
            _ => (
                "M-45 0 L-47 -30 C-48 -78 48 -78 48 -30 L46 4 h-5 L38 -22 L32 -41 Q0 -47 -35 -41 L-42 -20z",
                "M-24 -50 l-1 -6 M-8 -52 v-8 M9 -52 l1 -7 M24 -49 l2 -6"),
        };
        p.Fill(hair, mass);
        // The shade shape is larger than the hair and is held inside the mass, so one shape serves
        // every style.
        p.Inside(mass, locks => locks.Fill(Shade, "M22 -90 Q40 -40 30 60 H80 V-90z"));
        // Darker strands would vanish on black hair, so there they are lighter.
        p.Line(looks.hairColor == HairColor.Black ? hair.Lighter(0.2f) : hair.Darker(0.28f), 1.6f, strands);
        if (looks.hair == Hair.Braid)
            DrawBraid(p);
    }

    void DrawBraid(Pen p)
    {
        for (int plait = 0; plait < 8; plait++)
        {
            float y = 30 + plait * 13;
            // Odd plaits swing 4 to the right while the braid drifts left by 1 each time: x runs
            // 46, 49, 44, 47, 42 and so on.
            float x = 46 + plait % 2 * 4 - plait;
            p.Rimmed(hair.Darker(0.45f), 1.2f, twist => twist.Oval(hair, x, y, 9.5f - plait * 0.4f, 10));
        }
    }

    void DrawBeard(Pen p)
    {
        // Starts with L because it continues a jaw drawn from left to right: it returns along the
        // beard's upper edge and closes the path.
        const string CHEEKS = "L41 6 Q38 32 16 35 Q-5 27 -24 35 Q-40 32 -42 6z";
        switch (looks.beard)
        {
            case Beard.Stubble:
                // Alpha 60 of 255 lets the skin show through.
                p.Fill(hair.Darker(0.4f).WithAlpha(60), $"M-45 6 {Jawline} {CHEEKS}");
                break;
            case Beard.Full:
                p.Fill(hair, $"M-46 6 Q-52 50 -32 72 Q{TURN} 100 28 72 Q52 50 46 6 {CHEEKS}");
                // Meets the beard's edge at its lowest point. The curve above has its control
                // point at y = 100 but only reaches 72 / 4 + 100 / 2 + 72 / 4 = 86.
                p.Fill(Shade, "M46 6 Q52 50 28 72 Q12 85 -4 86 Q30 60 32 28 Q40 20 41 6z");
                p.Line(hair.Darker(0.28f), 1.5f, "M-34 46 q2 10 8 17 M-16 64 l3 11 M-3 66 v12 M12 64 l-3 10");
                break;
            case Beard.Goatee:
                p.Fill(hair, "M-19 56 q14 4 28 0 Q8 76 -5 88 Q-18 76 -19 56z");
                p.Fill(Shade, "M-3 58 l12 -2 Q8 76 -5 88z");
                break;
        }
    }

    void DrawMoustache(Pen p)
    {
        // Right half only, measured from the middle of the lip. Styles without a moustache give
        // null.
        string? half = looks.beard switch
        {
            Beard.Pencil => "M1 37 q9 -1 16 5 q-9 -1.5 -16 -1.5z",
            Beard.Moustache or Beard.Goatee => "M-0.5 34 q14 -3 20 10 q-11 -1 -20 -2.5z",
            Beard.Handlebar => "M-0.5 35 q9 -5 18 2 q9 5 15 -6 q1 16 -16 14 q-10 -1 -17 -4z",
            Beard.Walrus or Beard.Full => "M-0.5 33 q20 -5 26 18 q-14 -2 -26 -7z",
            Beard.Drooping => "M0.5 35 q20 -3 21 12 l0 14 q-6 -8 -6 -17 q-7 -4 -15 -4z",
            _ => null,
        };
        // The rim goes round both halves at once, so no line parts them in the middle.
        if (half is not null)
            p.At(TURN, 0, 1, 0, lip =>
                lip.Rimmed(hair.Darker(0.35f), 0.6f, both => both.Mirrored(0, side => side.Fill(hair, half))));
    }
}
