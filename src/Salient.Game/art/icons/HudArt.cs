/*
 * Holds the battle interface's pictures as static sprites, created together when the class is
 * first used and then shared. Each property passes Drawings.Sprite a size, a scale and an action
 * that paints with a Pen. The four arrows share Pointer, and the two laurels share Laurel, one of
 * them mirrored.
 */
using static Salient.Game.Art.Pigments;

namespace Salient.Game.Art;

/// <summary>The pictures that only the battle interface needs.</summary>
public static class HudArt
{
    /// <summary>
    /// The stalk is at the origin and the tip at (0, -19), so Laurel can turn and scale a leaf
    /// about the point where it joins the branch.
    /// </summary>
    const string LEAF = "M0 0 q-5.500 -8 0 -19 q5.500 11 0 19z";

    public static Sprite Glare { get; } = Drawings.Sprite(nameof(Glare), 16, 9, 1, p => p.Box(Color.White, 0, 0, 16, 9));

    /// <summary>White, to be tinted.</summary>
    public static Sprite Lamp { get; } =
        Drawings.Sprite(nameof(Lamp), 16, 16, 2, p => p.Rimmed(Ink, 1.2f, lamp => lamp.Disc(Color.White, 8, 8, 6)));

    /// <summary>Points down.</summary>
    public static Sprite Arrow { get; } = Pointer(nameof(Arrow), 40, 50, "M13 4 h14 v20 h9 l-16 22 l-16 -22 h9z", "M20 4 h7 v20 h9 l-16 22z");

    /// <summary>
    /// Has paths of its own instead of a turned Arrow, because the shade must stay on the right; a
    /// half turn would bring it to the left. The sideways arrows keep theirs on the lower side.
    /// </summary>
    public static Sprite ArrowUp { get; } =
        Pointer(nameof(ArrowUp), 40, 50, "M13 46 h14 v-20 h9 l-16 -22 l-16 22 h9z", "M20 46 h7 v-20 h9 l-16 -22z");

    public static Sprite ArrowLeft { get; } =
        Pointer(nameof(ArrowLeft), 50, 40, "M46 13 v14 h-20 v9 l-22 -16 l22 -16 v9z", "M46 20 v7 h-20 v9 l-22 -16z");

    public static Sprite ArrowRight { get; } =
        Pointer(nameof(ArrowRight), 50, 40, "M4 13 v14 h20 v9 l22 -16 l-22 -16 v9z", "M4 20 v7 h20 v9 l22 -16z");

    public static Sprite LeftLaurel { get; } = Drawings.Sprite(nameof(LeftLaurel), 60, 120, 2, Laurel);

    /// <summary>
    /// Mirrored about x = 30, the middle of the 60 unit width, so that the two branches match.
    /// </summary>
    public static Sprite RightLaurel { get; } = Drawings.Sprite(nameof(RightLaurel), 60, 120, 2, p => p.Flipped(30, Laurel));

    /// <summary>A shot-through flag on a leaning staff.</summary>
    public static Sprite TornColours { get; } = Drawings.Sprite(nameof(TornColours), 100, 100, 2, p => p.Rimmed(Ink, 2, scene =>
    {
        // Tilts flag and staff together about a point near the staff's foot. The mound is painted
        // afterwards and outside the turn, so it stays level and buries the foot.
        scene.Turned(36, 88, 14, flag =>
        {
            flag.Fade(0xFFD9D2C0, 0xFF8E897E,
                "M26 14 q12 -5 24 1 t22 1 l-7 8 l9 4 l-14 5 l8 7 l-11 2 l5 9 q-9 0 -16 -4 l-4 -8 l-3 6 q-7 -1 -13 2z");
            flag.Fill(0x28000000, "M44 12.500 q8 4 14 4.500 v27 l-2 -1 l-4 -8 l-3 6 l-5 0z");
            flag.Disc(Ink, 38, 20, 2.2f);
            flag.Disc(Ink, 52, 40, 1.8f);
            flag.Line(0xFF8A6238, 3.6f, "M25 10 v80");
            flag.Disc(Brass, 25, 8, 3.4f);
        });
        scene.Fade(0xFF6E675E, 0xFF3E3A36, "M6 96 l9 -10 l10 -4 l9 3 l8 -2 l12 7 l10 -1 l12 7z");
    }));

    /// <summary>Pairs of leaves along an arc of a circle, smaller toward the tip.</summary>
    static void Laurel(Pen pen) => pen.Rimmed(Ink, 1, branch =>
    {
        const int PAIRS = 8;
        const float CENTRE_X = 82, CENTRE_Y = 60, RADIUS = 62;
        // The arc's radius of 62 repeats RADIUS, so the two must change together or the leaves
        // leave the branch.
        branch.Line(Brass.Darker(0.2f), 1.8f, "M56 116 A62 62 0 0 1 33 22");
        for (var pair = 0; pair <= PAIRS; pair++)
        {
            // Runs from -52 degrees at the foot to -52 + 11.5 * 8 = 40 at the tip. The loop
            // includes PAIRS itself, where a single straight leaf ends the branch, making 17
            // leaves.
            var degrees = -52 + 11.5f * pair;
            var (sin, cos) = MathF.SinCos(degrees * Mathf.DEG_TO_RAD);
            float[] spreads = pair == PAIRS ? [0] : [-30, 40];
            foreach (var spread in spreads)
            {
                // Subtracting the cosine puts the leaves on the left of the circle. Their scale
                // falls from 1.08 to 0.88 at the tip.
                branch.At(CENTRE_X - RADIUS * cos, CENTRE_Y - RADIUS * sin, 1.08f - 0.025f * pair, degrees + spread,
                    leaf => leaf.Rimmed(Brass.Darker(0.5f), 0.5f, blade => blade.Fade(0xFFFCE69A, Brass, LEAF)));
            }
        }
    });

    /// <summary>The tutorial's arrow, pointing one way: its outline and the shade along one side.</summary>
    static Sprite Pointer(string name, int width, int height, string outline, string shade) =>
        Drawings.Sprite(name, width, height, 3, p => p.Rimmed(Ink, 2.2f, arrow =>
        {
            // The shade is mostly transparent and lies over the gradient, so it darkens one side
            // without hiding it.
            arrow.Fade(0xFFFFF3A6, 0xFFFFB520, outline);
            arrow.Fill(0x30A05000, shade);
        }));
}
