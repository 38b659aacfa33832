/*
 * Paints the neck, shoulders and clothing. Draw calls DrawBody between the back hair and the head,
 * so the head covers the top of the neck. DrawBody lays down the coat's silhouette and bare skin,
 * lets DrawUniform dress them, and shades the result last. The garments are built from back to
 * front out of shared parts such as Lapels, Placket and ShoulderStraps, and symmetrical pieces are
 * given as a right half and mirrored.
 */
using SkiaSharp;
using static Salient.Game.Art.Likeness;
using static Salient.Game.Art.Pigments;

namespace Salient.Game.Art;

sealed partial class Sitter
{
    /// <summary>
    /// Both the coat's shape and the limit of the final shade.
    /// </summary>
    const string SHOULDERS = "M-30 78 Q-48 96 -84 104 Q-108 110 -114 180 H114 Q108 110 84 104 Q48 96 30 78z";

    /// <summary>Another row of ribbons is earned with every twelve years past this age.</summary>
    const int UNDECORATED_AGE = 24;

    /// <summary>
    /// Ribbons picks by index, so reordering or resizing this list changes the ribbons of existing
    /// sitters.
    /// </summary>
    static readonly SKColor[] ribbonDyes = [Scarlet, Sky, Brass, Moss, Ivory, 0xFF35509C, Flame];

    /// <summary>
    /// Taken from the coat whatever cloth is being edged, so ivory collars and fleece get the same
    /// outline.
    /// </summary>
    SKColor Seam => coat.Darker(0.42f);

    /// <summary>
    /// Only the width is stretched, so heights suit everyone. For women a fixed 0.86 replaces the
    /// build's width, though the head still uses the build.
    /// </summary>
    void DrawBody(Pen p) => p.Stretched(looks.woman ? 0.86f : Build.Width, 1, body =>
    {
        body.Fill(coat, SHOULDERS);
        // The skin runs down to a point at y = 112; a garment that closes at the neck must cover
        // it.
        body.Fill(skin, "M-28 30 V84 L0 112 L29 84 V30z");
        body.Fill(SkinShade, "M-28 30 V66 Q-10 88 8 90 L4 108 L29 84 V30z");
        DrawUniform(body);
        // Comes after the uniform so that collars and ribbons darken along with the coat.
        body.Inside(SHOULDERS, cloth => cloth.Fill(Shade, "M34 78 Q74 120 62 180 H120 V78z"));
    });

    void DrawUniform(Pen p)
    {
        // A uniform without a case leaves the plain coat and the open neck.
        switch (looks.uniform)
        {
            case Uniform.Service:
                Lapels(p, coat.Lighter(0.5f), coat.Darker(0.45f));
                p.Mirrored(0, side => side.Fill(trim, "M32 98 l8 -3 l3 14 l-8 3z"));
                ShoulderStraps(p, coat.Darker(0.2f));
                Ribbons(p);
                break;
            case Uniform.Naval:
                Lapels(p, Ivory, patent);
                ShoulderStraps(p, Brass);
                p.Line(Brass, 3.5f, "M-76 112 Q-74 160 -26 156 M-70 112 Q-62 144 -28 144");
                Ribbons(p);
                break;
            case Uniform.Tunic:
                Placket(p);
                p.Mirrored(0, TurnedCollar);
                // Drawn before the shoulder straps, which cover its upper end.
                p.Line(leather, 9, "M-62 104 L-10 182");
                ShoulderStraps(p, coat.Darker(0.2f));
                Ribbons(p);
                break;
            case Uniform.Parade:
                Parade(p);
                break;
            case Uniform.Greatcoat:
                Greatcoat(p);
                break;
            case Uniform.Jacket:
                Jacket(p);
                break;
            case Uniform.Flight:
                FlyingJacket(p);
                break;
            case Uniform.Sweater:
                Sweater(p);
                break;
        }
    }

    /// <summary>
    /// The shirt and tie go first, and the collar and lapels then trim their edges.
    /// </summary>
    void Lapels(Pen p, SKColor shirt, SKColor tie)
    {
        p.Fill(shirt, "M-30 76 L0 96 L30 76 L26 120 L0 166 L-26 120z");
        p.Fill(tie, "M-7 96 h14 l-3 11 l6 36 L0 166 l-10 -23 l6 -36z");
        p.Mirrored(0, side =>
        {
            Edged(side, shirt, "M0 95 L29 74 L32 86 L16 112z");
            Edged(side, coat.Lighter(0.07f), "M31 78 L50 112 L38 118 L46 128 L0 178 V166 Q24 124 31 78z");
        });
    }

    /// <summary>
    /// Draws the right half only; the caller mirrors it.
    /// </summary>
    void TurnedCollar(Pen p)
    {
        Edged(p, coat.Darker(0.18f), "M0 96 Q20 90 30 72 L40 88 L26 120z");
        p.Fill(trim, "M14 99 L29 88 L33 94 L24 111z");
        p.Disc(Brass, 24, 100, 2.6f);
    }

    void Parade(Pen p)
    {
        p.Line(trim, 20, "M-62 112 L4 190");
        Placket(p);
        p.Mirrored(0, side =>
        {
            Edged(side, coat, "M0 88 Q20 86 31 70 L34 92 Q20 106 0 106z");
            side.Line(Brass, 2.5f, "M3 90 Q20 88 30 75 M8 98 q4 -5 7 -1 t6 -3 t7 -4");
        });
        ShoulderStraps(p, Brass);
        Ribbons(p);
        // Must follow Placket, as the order lies over its top button at y = 122.
        p.Rimmed(Seam, 1, order => order.Star(Brass, 0, 118, 13, 8, 0.55f));
        p.Disc(trim, 0, 118, 4.5f);
    }

    void Greatcoat(Pen p)
    {
        p.Fill(coat.Darker(0.35f), "M-30 76 Q0 104 30 76 V130 H-30z");
        p.Mirrored(0, side =>
        {
            Edged(side, coat.Lighter(0.04f), "M26 106 L60 134 L16 182 H0 V134z");
            Edged(side, coat.Lighter(0.1f), "M32 62 Q54 80 66 116 L38 126 L8 120 Q30 96 32 62z");
            side.Fill(trim, "M38 92 l11 -3 l9 23 l-13 5z");
            side.Disc(Brass, 50, 109, 2.6f);
            side.Disc(Brass, 46, 166, 4.5f);
        });
    }

    void Jacket(Pen p)
    {
        p.Fill(coat.Lighter(0.45f), "M-26 92 Q0 108 26 92 L0 134z");
        p.Line(Seam, 2, "M0 130 V180");
        p.Mirrored(0, side =>
        {
            side.Line(coat.Lighter(0.3f), 13, "M66 106 Q58 140 60 180");
            // Slightly wider than the strap beneath, so it reads as a buckle around it.
            side.Box(Bronze, 52, 142, 15, 7, 1.5f);
            Edged(side, coat.Lighter(0.1f), "M29 72 L52 104 L32 126 L22 114 L0 134 Q24 102 29 72z");
        });
    }

    void FlyingJacket(Pen p)
    {
        SKColor fleece = 0xFFD9BE8C;
        Edged(p, trim, "M-30 72 Q0 96 30 72 L26 104 L0 140 L-26 104z");
        p.Line(trim.Darker(0.25f), 1.8f, "M-24 90 Q0 108 22 92 M-12 110 Q0 118 14 104");
        p.Line(Brass, 2.5f, "M0 140 V180");
        p.Mirrored(0, side => Edged(side, fleece, "M30 68 Q54 76 68 106 Q70 124 48 132 Q30 124 22 128 L0 142 Q28 106 30 68z"));
        // Reflected about its own inner end, not the body's middle: one badge on the left of the
        // chest, from x = -80 to -36.
        p.Mirrored(-58, wing => wing.Fill(Brass, "M-58 150 l22 -3 q-6 10 -22 10z"));
    }

    void Sweater(Pen p)
    {
        // The condition covers both tests: a naval cap or a pipe gives wool in the trim colour,
        // anything else a lighter coat.
        var wool = looks.headgear == Headgear.NavalCap || looks.accessory == Accessory.Pipe ? trim : coat.Lighter(0.2f);
        p.Fill(wool, "M-34 90 H34 L26 180 H-26z");
        Edged(p, wool, "M-32 70 Q0 94 33 70 L36 96 Q0 120 -35 96z");
        // Seven ribs. Those on the collar start at y = 88 in the middle and 82 at x = 24 or -24,
        // following its curve.
        for (float x = -24; x < 28; x += 8)
            p.Line(wool.Darker(0.2f), 1.4f, $"M{x} {88 - Math.Abs(x) / 4} v14 M{x * 0.8f} 118 v62");
        p.Mirrored(0, side => Edged(side, coat.Lighter(0.07f), "M36 84 L60 116 L46 124 L52 136 L24 180 Q30 130 36 84z"));
    }

    void Placket(Pen p)
    {
        // Closes the neck with coat cloth, so collars have to be drawn afterwards.
        p.Fill(coat, "M-30 84 Q0 104 30 84 V120 H-30z");
        p.Line(Seam, 1.8f, "M6 100 V180");
        // Three buttons, at 122, 144 and 166.
        for (float y = 122; y < 175; y += 22)
            p.Disc(Brass, 0, y, 3.6f);
    }

    void ShoulderStraps(Pen p, SKColor cloth) => p.Mirrored(0, side =>
    {
        Edged(side, cloth, "M50 93 L88 102 L86 113 L50 103z");
        // A brass star would not show on a brass strap.
        side.Star(cloth == Brass ? Ivory : Brass, 75, 105, 4.5f);
    });

    void Ribbons(Pen p)
    {
        // One row up to age 35, two from 36 to 47, three from 48. The clamp keeps one row for the
        // young.
        int rows = Math.Clamp((looks.age - UNDECORATED_AGE) / 12 + 1, 1, 3);
        for (int ribbon = 0; ribbon < rows * 3; ribbon++)
        {
            // Quirk depends on the name, so a sitter keeps the same ribbons in each drawing. A
            // quirk of 0 gives 50, and 50 % 7 = 1 picks Sky.
            var dye = ribbonDyes[(int)((Quirk($"{ribbon} ribbon") + 1) * 50) % ribbonDyes.Length];
            // Whole-number division gives the row: ribbon 4 lands in column 1, row 1, at (54,
            // 147.5).
            p.Box(dye, 42 + ribbon % 3 * 12, 140 + ribbon / 3 * 7.5f, 11.2f, 6.5f);
        }
    }

    void Edged(Pen p, SKColor cloth, string outline)
    {
        p.Fill(cloth, outline);
        p.Line(Seam, 1.5f, outline);
    }
}
