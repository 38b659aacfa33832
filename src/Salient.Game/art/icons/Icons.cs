/*
 * Holds the factory through which the whole class makes its sprites, along with the icons for
 * resources, combat figures, morale and rank. A property passes a drawing to Icon, which wraps it
 * in the common dark rim and hands it to Drawings.Sprite with the grid, the scale and a name.
 * Morale is a second factory on top of it that computes its picture from a signed level. Sprites
 * are made once, during static initialisation, and kept in the properties.
 */
using System.Runtime.CompilerServices;
using static Salient.Game.Art.Motifs;
using static Salient.Game.Art.Pigments;

namespace Salient.Game.Art;

/// <summary>
/// Every icon of the game: ivory and a few accents inside a dark rim, so that one picture serves on a panel, on a brass button
/// and over the map. Icons carry their own colours; only <see cref="Star"/> is white, to be tinted.
/// </summary>
public static partial class Icons
{
    /// <summary>The side of every icon: one unit in the world.</summary>
    public const int PIXELS = 100;

    /// <summary>
    /// The side of the square on which icons are drawn. As a constant it is ready whichever part of
    /// the class is initialised first, and as a float it makes PIXELS / GRID about 2.083 instead of
    /// a whole 2.
    /// </summary>
    const float GRID = 48;
    const float RIM = 1.7f;

    public static Sprite Money { get; } = Icon(p =>
    {
        p.Box(Moss, 8, 9, 36, 22, 2);
        p.Rimmed(Ink, 1.2f, note => note.Box(Leaf, 4, 16, 37, 23, 2));
        p.Line(Moss, 1.5f, "M8 20 h29 v15 h-29z");
        p.Oval(Ivory, 22.5f, 27.5f, 6.5f, 8);
        p.Star(Moss, 22.5f, 27.8f, 5.5f);
    });

    public static Sprite Industry { get; } = Icon(p => Cog(p, Flame));

    public static Sprite Tech { get; } = Icon(p =>
    {
        p.Fill(Ivory, "M17 5 h14 v4 h-2 v10 l12 19 q2 5 -4 5 h-26 q-6 0 -4 -5 l12 -19 v-10 h-2z");
        p.Fill(Sky.Darker(0.12f), "M17.500 26 h13 l8 13 q0 1.500 -2 1.500 h-25 q-2 0 -2 -1.500z");
        p.Disc(Ivory, 21, 35, 2.2f);
        p.Disc(Ivory, 27, 31, 1.5f);
    });

    public static Sprite Fuel { get; } = Icon(Canister);

    public static Sprite Gold { get; } = Icon(p =>
    {
        // These are the left edge and top of each bar. A bar is 20 wide at its base, so the lower
        // two fill 3.5..23.5 and 24.5..44.5, and the upper one rests centred above them.
        foreach (var (x, y) in new[] { (13.5f, 11f), (3.5f, 26f), (24.5f, 26f) })
        {
            p.Rimmed(Ink, 1.1f, bar => bar.Fill(Brass, $"M{x + 3.5f} {y} h13 l3.5 13 h-20z"));
            // The highlight widens by 1.2 on either side over 4.5 units, 13 + 2.4 = 15.4, which
            // follows the slope of the bar's own sides.
            p.Fill(0xFFFCE69A, $"M{x + 3.5f} {y} h13 l1.2 4.500 h-15.400z");
        }
    });

    public static Sprite Silver { get; } = Icon(p => Coin(p, 0xFFD3DCE6));

    public static Sprite Experience { get; } = Icon(p =>
    {
        p.Fill(Violet.Darker(0.2f), "M24 3 L42 13.500 v21 L24 45 L6 34.500 v-21z");
        // The lighter half is laid over the full hexagon and cut along the diagonal from (42,
        // 13.5) to (6, 34.5).
        p.Fill(Violet, "M24 3 L42 13.500 L6 34.500 v-21z");
        p.Star(Ivory, 24, 24, 15, 4, 0.36f);
    });

    public static Sprite Health { get; } = Icon(p => Heart(p, Scarlet));
    public static Sprite Attack { get; } = Icon(Swords);
    public static Sprite Defense { get; } = Icon(p => Shield(p, Sky));
    /// <summary>
    /// The chevrons point up by themselves; a quarter turn makes them point right.
    /// </summary>
    public static Sprite Movement { get; } = Icon(p => p.Turned(24, 24, 90, east => Chevrons(east, Leaf, 2)));

    public static Sprite Range { get; } = Icon(p =>
    {
        Crosshair(p, Ivory);
        p.Disc(Scarlet, 24, 24, 4);
    });

    public static Sprite AntiAir { get; } = Icon(p =>
    {
        p.Ring(Scarlet, 24, 24, 18, 3.5f);
        p.Inset(24, 24, 0.8f, Plane, 45);
    });

    public static Sprite LowMorale1 { get; } = Morale(-1);
    public static Sprite LowMorale2 { get; } = Morale(-2);
    public static Sprite LowMorale3 { get; } = Morale(-3);
    public static Sprite HighMorale1 { get; } = Morale(1);
    public static Sprite HighMorale2 { get; } = Morale(2);

    public static Sprite NoFuel { get; } = Icon(p =>
    {
        // The canister has to come first, or it would cover the strike.
        Canister(p);
        Strike(p);
    });

    /// <summary>The ranks of veterancy 1 to 5, from index 0.</summary>
    public static IReadOnlyList<Sprite> Veterancy { get; } =
    [
        Icon(p => Chevrons(p, Brass, 1)),
        Icon(p => Chevrons(p, Brass, 2)),
        Icon(p => Chevrons(p, Brass, 3)),
        Icon(p => p.Star(Ivory, 24, 25.5f, 21, 5, 0.48f)),
        Icon(p =>
        {
            p.Mirrored(24, wreath => wreath.Line(Leaf, 5, "M21 42 C6 40 2 24 9 12"));
            p.Inset(24, 23, 0.8f, star => star.Star(Brass, 24, 24, 21, 5, 0.48f));
        }),
    ];

    public static Sprite Supply { get; } = Icon(Crate);

    public static Sprite Lock { get; } = Icon(p =>
    {
        // The shackle's feet end at y = 22, one unit below the top of the body, which is drawn
        // next and hides them.
        p.Line(Steel, 4.5f, "M15.500 22 v-6 a8.500 8.500 0 0 1 17 0 v6");
        p.Box(Brass, 9, 21, 30, 22, 3.5f);
        p.Disc(Ink, 24, 30, 3.4f);
        p.Line(Ink, 3, "M24 31 v6");
    });

    public static Sprite Objective { get; } = Icon(p =>
    {
        p.Oval(Slate, 14, 41, 10, 3.5f);
        p.At(3, -1, 1, 0, flag => Banner(flag, Brass));
    });

    public static Sprite LandingCraft { get; } = Icon(p =>
    {
        p.Fill(Ivory, "M7 24 v-9 h9 v9z");
        p.Box(Slate, 10, 17.5f, 4, 3);
        p.Fill(Steel, "M4 24 h31 l7 -9 l3 2 l-8 18 h-31z");
        Waves(p, 37);
    });

    public static Sprite Star { get; } = Icon(p => p.Star(0xFFFFFFFF, 24, 25.5f, 22, 5, 0.48f));

    /// <summary>Arrowheads on a coloured disc, so that morale is never taken for the bare chevrons of rank.</summary>
    static Sprite Morale(int level, [CallerMemberName] string name = "") => Icon(
        p => p.Turned(24, 24, level > 0 ? 0 : 180, disc =>
        {
            int count = Math.Abs(level);
            // More arrows mean narrower and lower ones: 13.5 by 19 for one, 12 by 12.25 for two,
            // 10.5 by 11 for three. The 9f keeps the division from being done in whole numbers.
            var (width, height) = (15 - 1.5f * count, 10 + 9f / (count * count));
            disc.Disc(level > 0 ? Moss : Scarlet.Darker(0.1f * count), 24, 24, 21);
            // Each arrow's tip touches the base of the one above, and the stack is centred on y =
            // 21.5. Three arrows have tips at 5, 16 and 27 and end at 38, inside the disc.
            // Negative levels reuse this layout, since the whole disc is turned upside down.
            for (int arrow = 0; arrow < count; arrow++)
                disc.Fill(Ivory, $"M24 {21.5f + height * (arrow - count / 2f)} l{width} {height} h{-2 * width}z");
        }),
        name);

    /// <summary>
    /// CallerMemberName fills in the property whose initialiser makes the call. A helper between
    /// the two must take the name itself and pass it on, as Morale does.
    /// </summary>
    static Sprite Icon(Action<Pen> draw, [CallerMemberName] string name = "") =>
        Drawings.Sprite(name, GRID, GRID, PIXELS / GRID, p => p.Rimmed(Ink, RIM, draw));
}
