/*
 * Builds the icons for unit classes, their specials, terrain and buildings, and gathers some of
 * them into lists. Each icon property calls Icon once, when the static class is initialised, and
 * passes either a shared drawing from Motifs or a lambda that paints on a grid of 48 units. Later
 * shapes cover earlier ones, so the order of calls is part of the picture. The lists have
 * expression bodies, so each read builds a new list; moving an entry changes which number it
 * answers to.
 */
using static Salient.Game.Art.Motifs;
using static Salient.Game.Art.Pigments;

namespace Salient.Game.Art;

// Classes of unit, their specials, and the ground and buildings they fight over.
public static partial class Icons
{
    public static Sprite Infantry { get; } = Icon(Soldier);
    public static Sprite Armor { get; } = Icon(Tank);
    public static Sprite Artillery { get; } = Icon(Gun);
    public static Sprite Navy { get; } = Icon(p =>
    {
        p.Ring(Ivory, 24, 9, 4, 3);
        p.Line(Ivory, 4, "M24 14 V41 M16 19 h16 M9 31 q3 10 15 10 t15 -10");
        p.Mirrored(24, fluke => fluke.Fill(Ivory, "M6 24 l9 7 l-10 4z"));
    });

    public static Sprite Fort { get; } = Icon(Bunker);
    public static Sprite Air { get; } = Icon(Plane);
    public static Sprite Train { get; } = Icon(Locomotive);
    /// <summary>
    /// Motifs has to be named here because this class's own property Submarine hides the imported
    /// method of the same name. Destroyer and Carrier need the same, while Cruiser draws Warship
    /// and has no clash.
    /// </summary>
    public static Sprite Submarine { get; } = Icon(Motifs.Submarine);
    public static Sprite Destroyer { get; } = Icon(Motifs.Destroyer);
    public static Sprite Cruiser { get; } = Icon(Warship);
    public static Sprite Carrier { get; } = Icon(Motifs.Carrier);

    /// <summary>
    /// The rocket is drawn upright, then turned by 45 degrees about the centre. Its nose can
    /// therefore sit at y = -1, off the grid: 25 units above the centre becomes about 17.7 right
    /// and 17.7 up, near (41.7, 6.3).
    /// </summary>
    public static Sprite Missile { get; } = Icon(p => p.Turned(24, 24, 45, rocket =>
    {
        rocket.Fill(Flame, "M20 37 h8 l-4 12z");
        rocket.Fill(Scarlet, "M24 20 l11 14 v6 l-11 -5 l-11 5 v-6z");
        rocket.Fill(Ivory, "M24 -1 q9 11 5.500 37 h-11 q-3.500 -26 5.500 -37z");
        rocket.Fill(Scarlet, "M24 -1 q3.700 4.500 5.200 12 h-10.400 q1.500 -7.500 5.200 -12z");
    }));

    public static Sprite Paradrop { get; } = Icon(Parachute);

    public static Sprite Airlift { get; } = Icon(p =>
    {
        p.Inset(18, 18, 0.72f, Plane, -45);
        p.Inset(34, 33, 0.56f, Parachute);
    });

    public static Sprite Nuclear { get; } = Icon(p =>
    {
        // The disc's radius is 20.5 and the trefoil's blades reach 18 from the same centre, which
        // leaves a brass margin of 2.5.
        p.Disc(Brass, 24, 24, 20.5f);
        Trefoil(p, Ink);
    });

    public static Sprite AirCover { get; } = Icon(p =>
    {
        Shield(p, Slate);
        p.Inset(24, 23, 0.56f, Plane);
    });

    public static Sprite Fortress { get; } = Icon(p =>
    {
        p.Fill(Ivory, "M8 43 l3 -24 l-3 -3 v-10 h7 v5 h5.500 v-5 h7 v5 h5.500 v-5 h7 v10 l-3 3 l3 24z");
        p.Fill(Shade, "M11 19 h26 l3 24 h-7 l-1 -21 h-21z");
        p.Fill(Slate, "M18 43 v-9 a6 6 0 0 1 12 0 v9z");
    });

    public static Sprite Plains { get; } = Icon(Meadow);
    public static Sprite Forest { get; } = Icon(Firs);
    public static Sprite Mountain { get; } = Icon(Peaks);
    public static Sprite Desert { get; } = Icon(Dunes);
    public static Sprite City { get; } = Icon(Town);

    public static Sprite Hills { get; } = Icon(p =>
    {
        // The far hill comes first so that the near one overlaps it. A curve rises only halfway to
        // its control point: -6 gives a top at y = 16, and 4 gives one at 21.
        p.Fill(Moss, "M16 38 Q30 -6 45 38z");
        p.Fill(Leaf, "M3 38 Q16 4 34 38z");
    });

    public static Sprite Water { get; } = Icon(p =>
    {
        // Rows lie at y = 13, 24 and 35. Each t command mirrors the last control point, so crests
        // and troughs alternate from x = 6 to 42.
        for (float y = 13; y < 40; y += 11)
            p.Line(Sky, 4.5f, $"M6 {y} q4.500 -5 9 0 t9 0 t9 0 t9 0");
    });

    public static Sprite Snow { get; } =
        Icon(p => p.Around(24, 24, 6, arm => arm.Line(Ivory, 3, "M24 24 V5 M18.500 8.500 l5.500 5 l5.500 -5")));

    public static Sprite Factory { get; } = Icon(Works);
    public static Sprite Rail { get; } = Icon(Rails);

    public static Sprite Port { get; } = Icon(p =>
    {
        p.Line(Brass, 3.2f, "M14 33 V6 L40 13 H7 L14 6");
        p.Line(Steel, 1.5f, "M35 14 v7");
        p.Box(Scarlet, 30, 21, 10, 8, 1);
        p.Box(Ivory, 5, 31, 20, 7, 1);
        Waves(p, 41);
    });

    public static Sprite Airport { get; } = Icon(p =>
    {
        p.Fill(Slate, "M14 22 h20 l9 22 h-38z");
        p.Line(Brass, 2.5f, "M24 33 v2.500 M24 39.500 v2.500");
        p.Inset(24, 17, 0.72f, Plane);
    });

    public static Sprite Hospital { get; } = Icon(p =>
    {
        p.Box(Ivory, 5, 5, 38, 38, 7);
        // At 0.79 the 48 units of the cross shrink to about 38, the side of the box, so both start
        // from the corner (5, 5).
        p.At(5, 5, 0.79f, 0, sign => Cross(sign, Moss));
    });

    public static Sprite Farm { get; } = Icon(p =>
    {
        p.Line(Bronze, 2.5f, "M24 16 V44");
        p.Oval(Brass, 24, 10, 3.6f, 6.5f);
        // Passes at y = 23, 31.5 and 40 each give a mirrored pair, six grains in all.
        for (float y = 23; y < 42; y += 8.5f)
            p.Mirrored(24, grain => grain.Fill(Brass, $"M23 {y} q-11 0 -11 -10 q11 0 11 10z"));
    });

    public static Sprite OilWell { get; } = Icon(p =>
    {
        p.Line(Ivory, 2.6f, "M9 42 L17 7 h5 L30 42 M15 17 L26 28 L10 40 M24 17 L13 28 L29 40 M5 42.500 h30");
        p.Fill(Scarlet, "M37 6 q7 9 6.500 13 a6.500 6.500 0 0 1 -13 0 q-0.500 -4 6.500 -13z");
    });

    /// <summary>Indexed by the number of a unit's category.</summary>
    public static IReadOnlyList<Sprite> TroopCategories => [Infantry, Armor, Artillery, Navy, Fort, Air, Train];

    /// <summary>Indexed by the number of a ship's class.</summary>
    public static IReadOnlyList<Sprite> NavyCategories => [Navy, Submarine, Destroyer, Cruiser, Carrier];

    /// <summary>Indexed by the number of a terrain category.</summary>
    public static IReadOnlyList<Sprite> TerrainCategories => [Plains, Hills, Forest, City, Mountain, Water, Snow, Desert];
}
