/*
 * Paints the headgear as the last layer of the head, over hair, face and accessory. DrawHeadgear
 * picks one painter from the sitter's looks and passes it to Shaded with a common shadow. The
 * painters work from back to front and share Hood, Goggles, Visor, Cockade and Curls. Badges
 * centred on the brow use TURN instead of 0, to follow the turned face. DrawHead drops the hair
 * above y = -32 under headgear, so a hat has to cover the head from there up.
 */
using SkiaSharp;
using static Salient.Game.Art.Likeness;
using static Salient.Game.Art.Pigments;

namespace Salient.Game.Art;

sealed partial class Sitter
{
    /// <summary>
    /// Colours are written alpha first, so the leading FF makes them opaque. The naval tie uses
    /// this one too.
    /// </summary>
    static readonly SKColor patent = 0xFF20222A;
    static readonly SKColor leather = 0xFF5E3E28;

    void DrawHeadgear(Pen p)
    {
        // A new kind of headgear needs an arm here: without one nothing is drawn, yet DrawHead
        // still cuts the hair off at the brow.
        Action<Pen>? draw = looks.headgear switch
        {
            Headgear.PeakedCap => cap => PeakedCap(cap, coat, trim),
            Headgear.GoggledCap => GoggledCap,
            Headgear.NavalCap => NavalCap,
            Headgear.FieldCap => FieldCap,
            Headgear.SideCap => SideCap,
            Headgear.Kepi => Kepi,
            Headgear.Beret => Beret,
            Headgear.Fez => Fez,
            Headgear.Turban => Turban,
            Headgear.FurHat => FurHat,
            Headgear.Papakha => Papakha,
            Headgear.Helmet or Headgear.NettedHelmet => Helmet,
            Headgear.FlaredHelmet => FlaredHelmet,
            Headgear.SunHelmet => SunHelmet,
            Headgear.TankHelmet => TankHelmet,
            Headgear.FlightCap => FlightCap,
            Headgear.SlouchHat => SlouchHat,
            Headgear.AlpineHat => AlpineHat,
            _ => null,
        };
        // The shadow covers the right side from y = -120 to 90, far beyond the hat's edge, and
        // counts on Shaded to keep it to what was painted. A hat taller than 120 would stay
        // unshaded at its top.
        if (draw is not null)
            p.Shaded(draw, shade => shade.Fill(Shade, "M14 -120 Q40 -70 30 -20 V90 H110 V-120z"));
    }

    /// <summary>
    /// Crown and band are parameters so that the naval and goggled caps can reuse the shape.
    /// </summary>
    void PeakedCap(Pen p, SKColor crown, SKColor band)
    {
        p.Fill(crown, "M-47 -48 Q-70 -58 -66 -68 Q-40 -94 -4 -96 Q40 -92 68 -66 Q70 -56 48 -46z");
        // Shares the crown's lower corners but has a flatter top edge, so only the part under the
        // seam line is darkened.
        p.Fill(Shade, "M-47 -48 Q-70 -58 -66 -66 Q-4 -90 68 -64 Q70 -56 48 -46z");
        p.Line(crown.Lighter(0.3f), 2, "M-65 -66 Q-4 -90 67 -64");
        p.Fill(band, "M-48 -52 Q-4 -64 49 -50 V-26 H-48z");
        Visor(p);
        p.Line(Brass, 3, "M-46 -32 Q-4 -43 46 -31");
        Cockade(p, TURN, -59);
    }

    void GoggledCap(Pen p)
    {
        PeakedCap(p, coat, coat.Darker(0.3f));
        // Comes after the cap, because the goggles reach from y = -66 to -42 and lie over its band
        // and badge.
        Goggles(p, -54);
    }

    void NavalCap(Pen p)
    {
        PeakedCap(p, Ivory, patent);
        // Mirrored keeps absolute coordinates and reflects about x = -5: the braid from 0 to 32
        // returns as -10 to -42.
        p.Mirrored(TURN, side => side.Line(Brass, 2.6f, "M0 -24 q4 -4 8 0 t8 0 t8 1 t8 0 M-2 -47 q14 -1 13 -15"));
    }

    void FieldCap(Pen p)
    {
        p.Fill(coat, "M-48 -22 L-44 -68 Q-4 -88 42 -68 L50 -18 Q0 -40 -48 -22z");
        p.Line(coat.Darker(0.3f), 1.8f, "M-46 -42 Q-4 -52 47 -40 M-42 -66 Q-4 -74 41 -66");
        p.Fill(coat.Darker(0.3f), "M-46 -30 Q-6 -44 40 -30 L36 -21 Q-8 -26 -54 -17z");
        p.Star(trim, TURN, -57, 10);
    }

    /// <summary>
    /// Tilted about a point on the brow, so the cap leans while its lower edge stays near the head.
    /// </summary>
    void SideCap(Pen p) => p.Turned(0, -30, -9, cap =>
    {
        cap.Fill(coat.Darker(0.2f), "M-46 -34 Q-36 -72 -8 -92 Q4 -80 14 -84 Q44 -66 50 -26 Q0 -42 -46 -34z");
        cap.Fill(coat, "M-49 -28 L-46 -48 Q-24 -54 -8 -68 Q20 -52 48 -50 L51 -22 Q0 -44 -49 -28z");
        // Retraces the upper edge of the flap above; move both together.
        cap.Line(trim, 2.2f, "M-45 -48 Q-24 -54 -8 -68 Q20 -52 47 -50");
        cap.Star(Brass, -8, -49, 8);
    });

    void Kepi(Pen p)
    {
        p.Fill(0xFFB8383A, "M-48 -28 L-45 -88 Q0 -98 46 -88 L49 -26z");
        p.Fill(patent, "M-48 -28 L-46.5 -64 Q0 -72 47.5 -64 L49 -26z");
        p.Line(Brass, 2, "M-45 -66 Q0 -74 46 -66 M-45 -72 Q0 -80 46 -72 M-5 -77 v-15");
        // Seven leaves, from x = -38 to 40, each turned about its own centre.
        for (float x = -38; x < 44; x += 13)
            p.Turned(x, -52, 35, leaf => leaf.Oval(Brass, x, -52, 3.5f, 8));
        Visor(p);
    }

    void Beret(Pen p)
    {
        p.Fill(trim, "M-47 -30 Q-60 -56 -36 -74 Q10 -88 50 -62 Q78 -40 68 -18 Q56 -12 46 -26z");
        p.Line(trim.Lighter(0.14f), 3, "M-30 -68 Q10 -78 44 -56");
        p.Line(patent, 6, "M-45 -29 Q-4 -44 45 -25");
        // Set off to the left, away from the side where the cloth hangs over.
        Cockade(p, -24, -52);
    }

    void Fez(Pen p)
    {
        p.Fill(trim, "M-47 -26 L-36 -94 Q0 -102 36 -94 L48 -24 Q0 -42 -47 -26z");
        p.Line(patent, 3, "M6 -98 Q42 -100 48 -70");
        p.Fill(patent, "M46 -74 h5 l8 30 h-15z");
        p.Star(Brass, TURN, -58, 9);
    }

    void Turban(Pen p)
    {
        const string WRAP =
            "M-47 10 Q-68 -30 -52 -66 Q-30 -96 -4 -98 Q34 -96 56 -66 Q70 -30 48 12 Q40 -22 -5 -40 Q-40 -22 -47 10z";
        p.Fill(coat.Lighter(0.15f), WRAP);
        // Fills the gap at the brow, where the wrap's lower edge rises to its peak.
        p.Fill(trim, "M-19 -33 L-5 -46 L11 -32 Q-5 -35 -19 -33z");
        p.Line(coat.Darker(0.3f), 2, "M-52 -14 Q-30 -52 40 -78 M-56 -36 Q-30 -68 24 -89 M-52 -58 Q-34 -80 4 -95 " +
            "M54 -14 Q36 -40 4 -55 M58 -38 Q44 -56 20 -66");
    }

    void FurHat(Pen p)
    {
        // A little over half way to tan, so the fur keeps a tint of the coat.
        var fur = coat.Mix(0xFF9A8468, 0.55f);
        p.Fill(coat.Darker(0.25f), "M-48 -50 C-46 -100 48 -100 50 -50z");
        // The flaps go on before the front fur, which overlaps their inner edges.
        p.Mirrored(0, flap => flap.Fill(fur.Darker(0.18f), "M38 -72 q22 -4 26 14 L62 -8 q-8 12 -19 2z"));
        p.Fill(fur, "M-45 -22 Q-52 -50 -44 -72 Q-4 -84 38 -72 Q46 -48 40 -22 Q-4 -34 -45 -22z");
        Curls(p, fur.Darker(0.2f), -66, -34);
        p.Star(trim, TURN, -52, 12);
    }

    void Papakha(Pen p)
    {
        p.Fill(0xFFA3A3A6, "M-49 -22 L-55 -96 Q0 -112 56 -96 L51 -20 Q0 -38 -49 -22z");
        Curls(p, 0xFF74747C, -94, -34);
        Cockade(p, TURN, -54);
    }

    void Helmet(Pen p)
    {
        // Serves both as the painted shell and as the boundary of the net, so the two can't drift
        // apart.
        const string SHELL = "M-60 -6 L-56 -26 C-58 -104 60 -104 59 -24 L64 0 Q50 -2 44 -20 Q-4 -32 -42 -22 Q-48 -8 -60 -6z";
        // Jawline carries on from (-45, 6), the point where the stubble also starts.
        p.Line(leather, 3.5f, $"M-45 -14 V6 {Jawline} V-14");
        p.Fill(coat.Darker(0.1f), SHELL);
        p.Line(coat.Lighter(0.25f), 2.5f, "M-58 -8 Q-48 -10 -42 -24 Q-4 -34 44 -22 Q50 -4 62 -2");
        p.Line(Gleam, 4, "M-42 -48 q6 -20 24 -26");
        // The plain helmet gets a star and stops here; the netted one goes on to the cords.
        if (looks.headgear == Headgear.Helmet)
        {
            p.Star(trim, TURN, -53, 12);
            return;
        }

        p.Inside(SHELL, net =>
        {
            // A cord moves 90 to the right on its way down, so the first starts at -130 to end at
            // -40. The mirrored copies cross them and make the mesh.
            for (float x = -130; x < 60; x += 13)
                net.Mirrored(0, cord => cord.Line(coat.Darker(0.5f), 1.3f, $"M{x} -90 l90 90"));
        });
    }

    void FlaredHelmet(Pen p)
    {
        p.Fill(coat.Darker(0.25f), "M-66 8 L-54 -30 C-58 -102 58 -102 56 -30 L70 12 L50 10 L40 -20 Q-4 -28 -42 -20 L-48 6z");
        p.Line(coat.Lighter(0.15f), 2, "M-53 -30 Q-4 -42 55 -30");
        p.Line(Gleam, 4, "M-40 -52 q6 -18 22 -23");
        p.Disc(patent, 42, -50, 2.5f);
    }

    void SunHelmet(Pen p)
    {
        p.Fill(coat.Darker(0.15f), "M-78 -10 L-50 -42 H52 L80 -8 Q0 -34 -78 -10z");
        p.Fill(coat, "M-52 -38 C-52 -104 54 -104 54 -38 Q0 -50 -52 -38z");
        p.Oval(coat.Darker(0.2f), 0, -88, 9, 4);
        // Follows the lower edge of the dome and hides its join with the brim.
        p.Line(leather, 4, "M-51 -39 Q0 -50 53 -39");
        Cockade(p, TURN, -62);
    }

    void TankHelmet(Pen p)
    {
        // A fixed colour: this helmet ignores the coat.
        SKColor canvas = 0xFF34363C;
        Hood(p, canvas);
        p.Line(canvas.Lighter(0.16f), 10, "M-28 -44 Q-28 -62 -20 -71 M-4 -46 V-77 M20 -44 Q22 -62 15 -72");
        p.Line(canvas.Lighter(0.22f), 11, "M-38 -30 Q-4 -40 34 -30");
    }

    void FlightCap(Pen p)
    {
        Hood(p, coat.Mix(leather, 0.6f));
        p.Line(patent, 7, "M-48 -38 Q0 -54 50 -38");
        Goggles(p, -46);
    }

    void SlouchHat(Pen p) => p.Turned(0, -30, -6, hat =>
    {
        hat.Fill(coat.Darker(0.1f), "M-46 -36 L-38 -84 Q-18 -94 -2 -85 Q18 -94 36 -84 L47 -34z");
        hat.Fill(coat.Lighter(0.35f), "M-46 -36 L-43 -54 Q0 -62 43 -54 L47 -34z");
        // The brim is turned up on the right as far as y = -88, and the star is pinned to that
        // raised part.
        hat.Fill(coat.Darker(0.25f), "M-88 -22 Q-50 -46 36 -40 Q44 -78 58 -88 Q72 -50 52 -18 Q-10 -34 -88 -22z");
        hat.Star(Brass, 54, -52, 8, 9, 0.6f);
    });

    void AlpineHat(Pen p)
    {
        // The feather comes first, so that the hat and the disc cover its foot.
        p.Fill(patent, "M42 -44 Q40 -92 76 -114 Q72 -70 48 -42z");
        p.Fill(coat, "M-46 -34 C-42 -102 40 -102 47 -34z");
        p.Fill(coat.Darker(0.25f), "M-64 -18 Q-40 -48 30 -42 L58 -54 Q62 -30 48 -20 Q-10 -34 -64 -18z");
        p.Disc(trim, 43, -48, 7);
        p.Star(Brass, TURN, -60, 9);
    }

    static void Hood(Pen p, SKColor hide)
    {
        p.Fill(hide, "M-46 52 Q-58 20 -53 -28 C-52 -96 54 -96 55 -28 Q62 20 48 56 l-8 -4 Q42 10 36 -22 " +
            "Q-4 -32 -39 -22 Q-44 10 -40 48z");
        p.Oval(hide.Lighter(0.14f), -51, 8, 7, 17);
        // The right ear pad is larger than the left because the head is turned to the left.
        p.Oval(hide.Lighter(0.14f), 51, 8, 10, 18);
        p.Oval(hide.Darker(0.35f), 52, 8, 5, 10);
    }

    /// <summary>
    /// The origin moves to the bridge of the nose, so y is the middle of the lenses and x counts
    /// outward from the bridge.
    /// </summary>
    static void Goggles(Pen p, float y) => p.At(TURN, y, 1, 0, brow => brow.Mirrored(0, side =>
    {
        side.Rimmed(patent, 1.5f, frame => frame.Box(Steel, 2, -12, 34, 24, 11));
        // Inset by 3.5 on each side, which leaves the steel showing as a frame.
        side.Box(0xFF4F7F98, 5.5f, -8.5f, 27, 17, 8);
        side.Line(Gleam, 3, "M13 3 l8 -7");
    }));

    /// <summary>
    /// Overlaps the lower edge of the cap's band, so call it after the band is filled.
    /// </summary>
    static void Visor(Pen p)
    {
        p.Fill(patent, "M-49 -30 Q-4 -42 49 -29 L44 -21 Q-8 -10 -54 -21z");
        p.Line(0x40FFFFFF, 2, "M-42 -25 Q-30 -28 -16 -28");
    }

    /// <summary>
    /// Three layers from largest to smallest; each leaves a ring of the one beneath.
    /// </summary>
    void Cockade(Pen p, float x, float y)
    {
        p.Star(Brass, x, y, 11, 12, 0.78f);
        p.Disc(trim.Darker(0.15f), x, y, 5.5f);
        p.Disc(Ivory, x, y, 2.2f);
    }

    /// <summary>
    /// Nothing clips the curls, so top and bottom must fit the hat. From -66 to -34 gives rows at
    /// -66, -57, -48 and -39.
    /// </summary>
    static void Curls(Pen p, SKColor color, float top, float bottom)
    {
        for (int row = 0; top + row * 9 < bottom; row++)
        {
            // Odd rows start 6 further right, half the spacing, so the curls don't line up in
            // columns.
            for (float x = -41 + row % 2 * 6; x < 36; x += 12)
                p.Line(color, 1.6f, $"M{x} {top + row * 9} q3 4 6 0");
        }
    }
}
