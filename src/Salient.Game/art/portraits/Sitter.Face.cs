/*
 * Draws the face of a portrait from the sitter's Likeness, in head coordinates with x = 0 down the
 * middle, the eyes near y = 0 and y growing downward. DrawFace lays down ears, skin and shadow,
 * then the age lines and eyes clipped to the face's outline; nose, mouth and accessory are
 * separate steps. The features are shifted by TURN, so the head seems turned a little, while the
 * shade on the right keeps the light on the left. Quirk varies single measurements by name, on top
 * of what the Likeness asks for.
 */
using SkiaSharp;
using static Salient.Game.Art.Likeness;
using static Salient.Game.Art.Pigments;

namespace Salient.Game.Art;

sealed partial class Sitter
{
    /// <summary>
    /// Both ages are inclusive, and the marks add up: a sitter of 54 gets the lines of 42 as well.
    /// </summary>
    const int LINED_AGE = 42;
    const int FURROWED_AGE = 54;

    /// <summary>The stretch of the whole head, and the half widths of its cheeks, jaw and chin.</summary>
    (float Width, float Length, float Cheek, float Jaw, float Chin) Build => looks.face switch
    {
        Face.Square => (1.03f, 0.98f, 45, 42, 20),
        Face.Long => (0.92f, 1.06f, 44, 36, 15),
        Face.Round => (1.06f, 0.96f, 50, 42, 24),
        Face.Gaunt => (0.95f, 1.03f, 41, 33, 12),
        Face.Heart => (0.99f, 0.97f, 44, 30, 9),
        _ => (0.98f, 1, 45, 35, 15),
    };

    /// <summary>From the left cheekbone around the chin to the right one.</summary>
    string Jawline =>
        $"Q{-Build.Cheek} 28 {-Build.Jaw - 1} 44 Q{3 - Build.Jaw} 54 {TURN - Build.Chin} 67 Q{TURN} 76 {TURN + Build.Chin} 67 " +
        $"Q{Build.Jaw - 5} 56 {Build.Jaw} 44 Q{Build.Cheek} 28 45 6";

    /// <summary>
    /// Jawline has no starting point of its own: it must follow a move to (-45, 6) and ends at (45,
    /// 6). The crown's control points at -76 pull the curve up to about y = -62.
    /// </summary>
    string FaceOutline => $"M-45 6 {Jawline} V-22 C45 -76 -45 -76 -45 -22z";

    /// <summary>
    /// The "or" belongs to the pattern, so the hair test applies to all three complexions: black
    /// hair gives dark eyes even to fair skin.
    /// </summary>
    bool HasLightEyes =>
        looks.skin is Complexion.Fair or Complexion.Pale or Complexion.Ruddy && looks.hairColor != HairColor.Black;

    /// <summary>
    /// The height of the nose's tip, shared by DrawNose and the creases of DrawAge so that they
    /// move together.
    /// </summary>
    float NoseTip => 25 + 3 * Quirk("nose length") - (looks.woman ? 2 : 0);

    void DrawFace(Pen p)
    {
        // The ears come before the skin, which covers their inner halves.
        p.Oval(skin, -45, 9, 6, 13);
        p.Oval(SkinShade, 47, 9, 8, 14);
        p.Line(SkinLine, 1.6f, "M48 3 q5 3 0 13");
        p.Fill(skin, FaceOutline);
        p.Inside(FaceOutline, face =>
        {
            // Where the shadow's edge runs down the cheek; a smaller x brings it further in. Gaunt
            // is tested first, so a gaunt woman gets 18, not 32.
            float hollow = looks.face == Face.Gaunt ? 18 : looks.face == Face.Round || looks.woman ? 32 : 25;
            face.Fill(SkinShade, $"M20 -70 Q36 -40 30 -14 Q39 4 35 14 Q{hollow} 24 {hollow} 42 Q22 62 2 76 H60 V-70z");
            if (looks.woman || looks.skin == Complexion.Ruddy)
                face.Oval(0x28E04040, -27, 22, 12, 8);
            // The shadow that the headgear casts on the brow.
            if (looks.headgear != Headgear.None)
                face.Fill(SkinShade, "M-50 -70 V-12 Q0 -26 50 -10 V-70z");
            // Still inside the clip, so a shifted feature cannot spill over the edge of the face.
            face.At(TURN, 0, 1, 0, features =>
            {
                DrawAge(features);
                features.Mirrored(0, DrawEye);
            });
        });
    }

    void DrawAge(Pen p)
    {
        var crease = SkinLine.WithAlpha(110);
        if (looks.age >= LINED_AGE)
            p.Mirrored(0, side => side.Line(crease, 1.6f, $"M13 {NoseTip} q8 7 8 19 M12 9 q8 4 15 0"));
        if (looks.age >= FURROWED_AGE)
            p.Mirrored(0, side =>
                side.Line(crease, 1.3f, "M0 -29 q12 -2 22 1 M0 -36 q10 -2 19 1 M3 -12 l1 -8 M31 2 l5 2 M25 46 q0 8 -5 13"));
        if (looks.face == Face.Gaunt)
            p.Fill(SkinShade, "M-37 16 q11 8 11 27 q-7 -10 -11 -27z");
    }

    void DrawEye(Pen p) => p.At(19 + 1.5f * Quirk("eye spacing"), 0, looks.woman ? 1.1f : 1, 0, eye =>
    {
        // Heights of the upper lid's control point, the outer corner and the lower lid's control
        // point; negative is up. A curve goes only about halfway to its control point: the round
        // eye's -9.5 gives a lid at 0.25 * 1 - 0.5 * 9.5 = -4.5.
        var (lid, outerCorner, lower) = looks.eyes switch
        {
            Eyes.Narrow => (-6f, 0f, 4f),
            Eyes.Hooded => (-7f, 2f, 5.5f),
            Eyes.Almond => (-7f, -2f, 4.5f),
            _ => (-9.5f, 0f, 6f),
        };
        string upperLid = $"M-9 1 Q-1 {lid} 10 {outerCorner}";
        // Continues the open lid curve into a closed shape; the open one is used again for the
        // lash line.
        string opening = $"{upperLid} Q1 {lower} -9 1z";
        if (looks.eyes != Eyes.Almond)
            eye.Fill(SkinShade.WithAlpha(170), "M-12 2 Q-13 -10 0 -10 Q11 -10 13 1z");
        eye.Fill(Ivory, opening);
        // The iris reaches up to -1 - 4.6 = -5.6, past even the round eye's lid, so the clip is
        // what tucks it under.
        eye.Inside(opening, ball =>
        {
            ball.Disc(HasLightEyes ? 0xFF3F6478 : 0xFF4A2E1E, 0, -1, 4.6f);
            ball.Disc(Ink, 0, -1, 2.3f);
        });
        eye.Line(0xFF2A1A1A, looks.woman ? 2.6f : 2, looks.woman ? $"{upperLid} l2 -2" : upperLid);
        DrawBrow(eye);
    });

    void DrawBrow(Pen p)
    {
        float weight = looks.woman ? 2.6f : 5 + 1.6f * Quirk("brow weight");
        // The mouth sets the brows too: a stern one lowers their inner ends and a smile raises
        // them, so the expression agrees.
        float inner = looks.mouth switch { Mouth.Stern => -6.5f, Mouth.Smile => -11.5f, _ => -9 };
        float arch = -14 + 1.5f * Quirk("brow arch");
        // White hair is darkened less, to keep the brows pale.
        var color = hair.Darker(looks.hairColor == HairColor.White ? 0.12f : 0.3f);
        p.Fill(color, $"M-12 {inner} l0.5 {-weight} Q0 {arch - weight / 2} 7 {arch - weight / 2} L15 -9 L6 {arch + weight / 2}z");
    }

    void DrawNose(Pen p) => p.At(TURN, 0, 1, 0, nose =>
    {
        // Half the width across the nostrils; the shaded side and the line beneath both build on
        // it.
        float wing = (looks.woman ? 7.5f : 10) + 2 * Quirk("nose width") + (looks.skin == Complexion.Dark ? 2 : 0);
        nose.Fill(SkinShade, $"M4 -6 Q4 10 {wing + 1} {NoseTip - 3} q1 6 -6 7 L-2 {NoseTip + 7} L{-wing + 1} {NoseTip + 2} " +
            $"L-2 {NoseTip - 1} Q{1 + 3 * Quirk("nose bridge")} 10 1 -2z");
        nose.Line(SkinLine, 1.8f, $"M{-wing} {NoseTip - 3} q-2 4 3 4 Q-2 {NoseTip + 5} {wing - 5} {NoseTip + 1} q5 0 4 -3");
    });

    void DrawMouth(Pen p) => p.At(TURN, 45, 1, 0, mouth =>
    {
        float half = (looks.woman ? 12 : 14.5f) + 2 * Quirk("mouth width");
        // Positive drops the corners and negative lifts them. The parting bends the opposite way:
        // a smile's -3.5 puts its middle control point at +2.8, and the lower lip deepens from 10
        // to 13.5.
        float corner = looks.mouth switch { Mouth.Stern => 2.5f, Mouth.Smile => -3.5f, _ => 0 };
        string parting = $"M{-half} {corner} Q0 {-corner * 0.8f} {half} {corner}";
        SKColor lips = looks.woman ? 0xFFC2504A : skin.Mix(0xFF9A3F38, 0.35f);
        mouth.Fill(lips, $"M{-half} {corner} Q-5 -5.5 0 -3 Q5 -5.5 {half} {corner} Q0 {10 - corner} {-half} {corner}z");
        mouth.Line(SkinLine.Darker(0.2f), 1.9f, parting);
        mouth.Fill(SkinShade, "M-8 9.5 q8 -1.5 17 0 q-8 6 -17 0z");
    });

    void DrawAccessory(Pen p) => p.At(TURN, 0, 1, 0, face =>
    {
        // None has no case and draws nothing.
        switch (looks.accessory)
        {
            case Accessory.Spectacles:
                face.Mirrored(0, side => Lens(side, 0xFF3A2C24));
                face.Line(0xFF3A2C24, 2, "M-6 -2 q6 -4 12 0 M32 -2 l17 -3 M-32 -2 l-8 -2");
                break;
            case Accessory.Monocle:
                // Not mirrored, so there is a single lens, over the eye on the right of the
                // picture.
                Lens(face, Brass);
                face.Line(Brass, 1.2f, "M30 7 q12 40 2 84");
                break;
            case Accessory.Sunglasses:
                face.Mirrored(0, side =>
                    side.Rimmed(Brass, 1.3f, glass => glass.Fill(0xFF22302C, "M6 -6 q14 -4 28 0 q2 20 -12 20 q-13 0 -16 -20z")));
                face.Line(Brass, 1.8f, "M-8 -6 h16 M34 -5 l15 -1");
                // Drawn outside the mirrored part so that both glints slant the same way, as from
                // one light.
                face.Line(Gleam, 2.5f, "M-27 6 l8 -9 M13 5 l7 -8");
                break;
            case Accessory.Eyepatch:
                face.Line(Ink, 2.5f, "M-36 -28 L50 6");
                face.Fill(Ink, "M6 -10 L33 -2 q0 15 -14 14 t-13 -22z");
                break;
            case Accessory.Scar:
                face.Line(0xFFA85548, 2, "M-30 9 q2 14 10 24 M-33 17 l7 -2 M-29 26 l7 -3");
                break;
            case Accessory.Pipe:
                face.Line(Ink, 4, "M-8 46 q-14 4 -20 18 h-6");
                // Painted after the stem, whose end at (-34, 64) lies inside the bowl and is
                // hidden by it.
                face.Rimmed(Ink, 1.2f, bowl => bowl.Fill(Timber, "M-50 48 h19 v14 q0 11 -9.5 11 t-9.5 -11z"));
                face.Oval(Ink, -40.5f, 48, 9.5f, 3);
                break;
            case Accessory.Cigar:
                face.Line(0xFF5A3820, 7, "M-11 47 l-26 8");
                // The cigar ends at (-37, 55), so the ember starts just beyond its tip.
                face.Line(Flame, 6, "M-38 55.3 l-1 0.3");
                break;
        }
    });

    /// <summary>
    /// Centred on x = 19, the eye's place before its spacing quirk; mirror the pen to get a pair.
    /// </summary>
    static void Lens(Pen p, SKColor frame)
    {
        p.Disc(0x30FFFFFF, 19, 1, 13);
        p.Ring(frame, 19, 1, 13, 2.2f);
    }
}
