/*
 * Draws the editor's tools and the general controls, such as arrows, a tick and a cross. Detailed
 * icons layer shapes from back to front, while the plain ones give Stroke a single path and so
 * share one colour and line width. Pencil is a local motif used by both Editor and Edit. As
 * everywhere in this class, the properties are set once during static initialisation, and the
 * compiler supplies the property's name to Icon or Stroke.
 */
using System.Runtime.CompilerServices;
using static Salient.Game.Art.Motifs;
using static Salient.Game.Art.Pigments;

namespace Salient.Game.Art;

// The editor's tools and the plain controls that any screen may need.
public static partial class Icons
{
    public static Sprite Editor { get; } = Icon(p =>
    {
        Chart(p);
        p.Inset(29, 22, 0.8f, Pencil);
    });

    public static Sprite Edit { get; } = Icon(Pencil);

    public static Sprite Brush { get; } = Icon(p =>
    {
        p.Fill(Brass, "M43 4 q3 2 -16 25 l-7 -6 q21 -21 23 -19z");
        p.Fill(Steel, "M20 23 l7 6 l-4 4 l-7 -6z");
        p.Fill(Ivory, "M16 27 l7 6 q-1 12 -19 10 q5 -3 5 -8 t7 -8z");
    });

    public static Sprite Eraser { get; } = Icon(p => p.Turned(24, 24, -45, rubber =>
    {
        rubber.Box(Ivory, 5, 15, 38, 18, 3.5f);
        rubber.Box(Scarlet, 19, 15, 24, 18, 2);
    }));

    public static Sprite Terrain { get; } = Icon(p =>
    {
        // The sides of the block come first, and the green top then covers their upper part.
        p.Fill(Timber, "M4 27 v9 L24 45 L44 36 v-9z");
        p.Fill(Leaf, "M4 27 L24 17 L44 27 L24 38z");
        p.Inset(24, 18, 0.66f, Peaks);
    });

    public static Sprite River { get; } = Icon(p =>
    {
        p.Box(Moss, 5, 5, 38, 38, 6);
        // The river starts at y = 5 and ends at y = 43, exactly on the tile's edges, so it needs
        // no clipping. Moving the box means changing this path too.
        p.Fill(Sky, "M24 5 h8 q-12 7 -2 14 q14 11 -4 24 h-16 q20 -11 10 -19 q-11 -10 4 -19z");
    });

    /// <summary>
    /// Each arm's shaft runs down to y = 25, just past the centre at 24, so the four copies overlap
    /// there and leave no hole.
    /// </summary>
    public static Sprite Pan { get; } =
        Icon(p => p.Around(24, 24, 4, arm => arm.Fill(Ivory, "M24 3 l8 9 h-5.500 v13 h-5 v-13 h-5.500z")));

    public static Sprite Save { get; } = Icon(p =>
    {
        p.Fill(Steel, "M6 6 h29 l7 7 v29 h-36z");
        p.Box(Ivory, 12, 25, 24, 17, 1);
        p.Box(Slate, 14, 6, 18, 12, 1);
        p.Box(Ivory, 25, 8, 4, 8);
    });

    public static Sprite Open { get; } = Icon(p =>
    {
        p.Fill(Bronze, "M4 9 h14 l4 5 h18 v26 h-36z");
        p.Fill(Brass, "M11 20 h34 l-5 20 h-36z");
    });

    public static Sprite Document { get; } = Icon(Sheet);

    public static Sprite Copy { get; } = Icon(p =>
    {
        p.Box(Steel, 8, 5, 23, 29, 2);
        p.Inset(29, 28, 0.82f, Sheet);
    });

    public static Sprite Paste { get; } = Icon(p =>
    {
        p.Box(Bronze, 7, 7, 28, 34, 3);
        p.Box(Steel, 14, 4, 14, 7, 2);
        p.Inset(31, 30, 0.72f, Sheet);
    });

    public static Sprite Upload { get; } = Icon(p =>
    {
        Tray(p);
        // Upload and Download differ only in the turn of the arrow, which points up by itself.
        p.Inset(24, 19, 0.74f, up => Arrow(up, Brass));
    });

    public static Sprite Download { get; } = Icon(p =>
    {
        Tray(p);
        p.Inset(24, 19, 0.74f, down => Arrow(down, Brass), 180);
    });

    public static Sprite Search { get; } = Icon(Lens);

    public static Sprite Delete { get; } = Icon(p =>
    {
        p.Line(Ivory, 3.6f, "M8 11.500 h32 M19 10 v-4 h10 v4");
        p.Fill(Ivory, "M11 16 h26 l-2.500 27 h-21z");
        p.Line(Slate, 2.2f, "M18 21 l0.700 17 M24 21 v17 M30 21 l-0.700 17");
    });

    public static Sprite Camera { get; } = Icon(p =>
    {
        p.Fill(Ivory, "M7 13 h7 l3 -5 h14 l3 5 h7 q3 0 3 3 v21 q0 3 -3 3 h-34 q-3 0 -3 -3 v-21 q0 -3 3 -3z");
        p.Disc(Slate, 24, 26, 10);
        p.Disc(Sky, 24, 26, 6);
    });

    public static Sprite Picture { get; } = Icon(p =>
    {
        p.Box(Ivory, 4, 8, 40, 32, 2.5f);
        p.Box(Sky, 8, 12, 32, 24);
        // The hills keep to the sky's box, x = 8 to 40 with a base at y = 36, so the ivory frame
        // stays 4 wide all round.
        p.Fill(Moss, "M8 36 v-4 l10 -12 l9 10 l5 -4 l8 7 v3z");
        p.Disc(Ivory, 33, 18, 3.2f);
    });

    public static Sprite Refresh { get; } = Icon(p =>
    {
        // The arc's two flags choose the long way round, clockwise through the bottom and left.
        // The gap this leaves on the right is where the arrowhead goes.
        p.Line(Ivory, 5.5f, "M38 31 A15.500 15.500 0 1 1 35 13");
        p.Fill(Ivory, "M43 5 v17 h-17z");
    });

    public static Sprite Info { get; } = Icon(p =>
    {
        p.Disc(Ivory, 24, 24, 19.5f);
        // The dot is a stroke only 0.1 long, so its visible size comes from the line's width and
        // ends.
        p.Line(Ink, 5, "M24 23 v12 M24 14 v0.100");
    });

    public static Sprite Play { get; } = Icon(p => p.Fill(Ivory, "M12 6 L42 24 L12 42z"));
    public static Sprite Plus { get; } = Stroke("M24 9 v30 M9 24 h30");
    public static Sprite Close { get; } = Stroke("M11 11 L37 37 M37 11 L11 37");
    public static Sprite Check { get; } = Stroke("M8 26 L19 37 L40 12");
    public static Sprite Up { get; } = Stroke("M8 31 L24 15 L40 31");
    public static Sprite Down { get; } = Stroke("M8 17 L24 33 L40 17");
    public static Sprite List { get; } = Stroke("M9 12 h30 M9 24 h30 M9 36 h30");

    /// <summary>
    /// Passing the name on keeps each sprite under its property's name; without it, Icon would be
    /// told "Stroke" for them all.
    /// </summary>
    static Sprite Stroke(string outline, [CallerMemberName] string name = "") => Icon(p => p.Line(Ivory, 6.5f, outline), name);

    /// <summary>
    /// The pencil is drawn upright with its point at (24, 48). The turn about the centre carries
    /// the point to about (7, 41), at the lower left.
    /// </summary>
    static void Pencil(Pen p) => p.Turned(24, 24, 45, pencil =>
    {
        pencil.Box(Scarlet, 18.5f, 0, 11, 9, 2.5f);
        pencil.Box(Brass, 18.5f, 7, 11, 29);
        // A strip over the right of the body, x = 25 to 29.5, gives it a darker side.
        pencil.Box(Shade, 25, 7, 4.5f, 29);
        pencil.Fill(Ivory, "M18.500 36 h11 L24 48z");
        // At y = 43 the tapering tip is 11 * 5 / 12, or about 4.6, wide, so the lead matches its
        // sloping sides.
        pencil.Fill(Slate, "M21.700 43 h4.600 L24 48z");
    });
}
