/*
 * Makes two sprites of the title screen. Logo spells the name twice from the same outlines, first
 * as a dark copy set lower and then as the brass face, and draws the front line beneath; Spell
 * places the letters and its callback decides how one is painted. Shade is a gradient that fades
 * out toward the right.
 */
using SkiaSharp;
using static Salient.Game.Art.Pigments;

namespace Salient.Game.Art;

/// <summary>The game's name, cut in brass, over a front line with the bulge that it is named for.</summary>
public static class TitleArt
{
    /// <summary>
    /// Line and wedge are both symmetrical about x 227, the middle of the name, whose last letter
    /// ends at 390 + 64 = 454.
    /// </summary>
    const string FRONT = "M2 140 H92 C150 140 160 120 227 120 C294 120 304 140 362 140 H452";
    const string WEDGE = "M227 130 L252 162 L227 153 L202 162z";

    /// <summary>Each letter's left edge and its outline, 100 high.</summary>
    static readonly (float X, string Outline)[] letters =
    [
        (0, "M16 0 H62 V22 H26 L22 26 V35 L26 39 H46 L62 55 V84 L46 100 H0 V78 H36 L40 74 V65 L36 61 H16 L0 45 V16z"),
        (66, "M0 100 L30 0 H52 L82 100 H59 L54 82 H28 L23 100z M34 61 H48 L41 34z"),
        (154, "M0 0 H22 V78 H55 V100 H0z"),
        (218, "M0 0 H22 V100 H0z"),
        (251, "M0 0 H55 V22 H22 V39 H49 V61 H22 V78 H55 V100 H0z"),
        (315, "M0 0 H22 L46 55 V0 H68 V100 H46 L22 45 V100 H0z"),
        (390, "M0 0 H64 V22 H43 V100 H21 V22 H0z"),
    ];

    public static Sprite Logo { get; } = Drawings.Sprite("Salient", 470, 176, 1, pen => pen.At(8, 6, 1, 0, p =>
    {
        p.Rimmed(Ink, 3.5f, name =>
        {
            // The whole lower copy comes before the faces, so no letter's side covers its
            // neighbour. Both share one Rimmed call and so one rim.
            Spell(name, drop: 6, (letter, outline) => letter.Fill(Bronze.Darker(0.45f), outline));
            Spell(name, drop: 0, Emboss);
        });
        p.Rimmed(Ink, 2, front =>
        {
            front.Line(Ivory, 3, FRONT);
            front.Fade(Scarlet.Lighter(0.15f), Scarlet.Darker(0.2f), WEDGE);
        });
    }));

    /// <summary>Darkens the left of the screen, so that the title and the buttons stand clear of the scene.</summary>
    public static Sprite Shade { get; } = new("Title shade", 256, 16, canvas =>
    {
        // Needs as many alphas as there are stops in the gradient below: 0.7, the third, belongs
        // to 0.62 of the width.
        SKColor[] depths = [.. ((float[])[0.93f, 0.88f, 0.7f, 0.24f, 0]).Select(alpha => (SKColor)Theme.Ink.WithAlpha(alpha))];
        using var fade = SKShader.CreateLinearGradient(
            default, new(256, 0), depths, [0, 0.4f, 0.62f, 0.84f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, IsDither = true };
        canvas.DrawPaint(paint);
    });

    static void Spell(Pen pen, float drop, Action<Pen, string> draw)
    {
        foreach (var (x, outline) in letters)
            pen.At(x, drop, 1, 0, letter => draw(letter, outline));
    }

    static void Emboss(Pen pen, string outline) => pen.Shaded(
        face => face.Fade(0xFFFFF0B8, 0xFFC48F2E, outline),
        light =>
        {
            // Tints the lower part, from 52 to 100; 90 is wider than the widest letter, which
            // measures 82.
            light.Box(Bronze.WithAlpha(56), 0, 52, 90, 48);
            // The shift right and down brings the bright line inside the upper and left edges, as
            // if lit from there.
            light.At(0.8f, 1.2f, 1, 0, edge => edge.Line(0x90FFFBE6, 1.6f, outline));
        });
}
