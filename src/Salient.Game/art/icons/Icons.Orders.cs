/*
 * Draws the icons for a player's actions in battle and for the events of a scenario. Most combine
 * a subject from Motifs with a small badge or a turned copy, and the badge is painted last to stay
 * on top. Trend does this for the four icons of falling or rising strength and spirits. Events is
 * evaluated on each read, not during initialisation, so it can name icons declared below it or in
 * another part of the class, whose initialisers have no fixed order relative to these.
 */
using System.Runtime.CompilerServices;
using static Salient.Game.Art.Motifs;
using static Salient.Game.Art.Pigments;

namespace Salient.Game.Art;

// What the player can do in a battle.
public static partial class Icons
{
    public static Sprite Produce { get; } = Icon(p =>
    {
        p.Inset(21, 23, 0.92f, Soldier);
        p.Inset(37, 36, 0.45f, plus => Cross(plus, Leaf));
    });

    public static Sprite Inspect { get; } = Icon(p =>
    {
        // The bridge goes first. The tubes then cover its ends, leaving only x = 21.5 to 26.5 in
        // view.
        p.Box(Steel, 19, 17, 10, 10);
        p.Mirrored(24, tube =>
        {
            tube.Fill(Ivory, "M4 32 l6 -19 h2 v-5 h8 v5 h1.500 v19z");
            tube.Disc(Ivory, 13, 32, 9.5f);
            tube.Disc(Sky.Darker(0.3f), 13, 32, 6.2f);
        });
    });

    public static Sprite Heal { get; } = Icon(p => Cross(p, Leaf));

    public static Sprite Rebase { get; } = Icon(p =>
    {
        p.Line(Brass, 3.6f, "M6 40 H40 M35 35 l6 5 l-6 5");
        p.Inset(24, 19, 0.78f, Plane, 90);
    });

    public static Sprite Cancel { get; } = Icon(p =>
    {
        p.Ring(Scarlet, 24, 24, 16.5f, 6);
        // Each end of the bar is about 15.6 from the centre, close to the ring's radius of 16.5,
        // so the bar joins the ring without sticking out.
        p.Line(Scarlet, 6, "M13 13 L35 35");
    });

    public static Sprite Construct { get; } = Icon(Hammer);

    public static Sprite Deconstruct { get; } = Icon(p =>
    {
        Hammer(p);
        // Turned by 45 degrees, the upright cross of Heal and Produce becomes an X.
        p.Inset(36, 36, 0.5f, cross => Cross(cross, Scarlet), 45);
    });

    public static Sprite Commander { get; } = Icon(Officer);

    public static Sprite AtomicBomb { get; } = Icon(p =>
    {
        Bomb(p, Brass);
        // At half scale the trefoil's centre moves from (24, 24) to (6 + 12, 18 + 12) = (18, 30),
        // on the belly of the turned bomb. The letter on the hydrogen bomb is centred on the same
        // point.
        p.At(6, 18, 0.5f, 0, sign => Trefoil(sign, Ink));
    });

    public static Sprite HydrogenBomb { get; } = Icon(p =>
    {
        Bomb(p, Scarlet);
        p.Line(Ivory, 3.4f, "M13.5 24 v12 M22.5 24 v12 M13.5 30 h9");
    });

    public static Sprite MushroomCloud { get; } = Icon(p =>
    {
        p.Fill(Flame, "M19 20 h10 q-2 16 6 19 q7 0 8 4 h-38 q1 -4 8 -4 q8 -3 6 -19z");
        // The cap is drawn after the stem and reaches down to y = 23, so it hides the stem's flat
        // top at y = 20.
        p.Fill(Brass, "M11 23 a6.500 6.500 0 0 1 0 -13 q4 -6 13 -6 t13 6 a6.500 6.500 0 0 1 0 13z");
        p.Line(Ivory, 2.6f, "M14 29 q10 5 20 0 M14 13 q4 -5 11 -5");
    });

    public static Sprite Undo { get; } = Icon(p =>
    {
        // The line starts at x = 16, under the arrowhead whose back is at x = 19, so no gap shows
        // between them.
        p.Line(Ivory, 6, "M16 18 h13 a11 11 0 0 1 0 22 h-13");
        p.Fill(Ivory, "M4 18 L19 6 v24z");
    });

    public static Sprite IdleUnit { get; } = Icon(p =>
    {
        p.Inset(19, 24, 0.85f, Soldier);
        p.Inset(38, 30, 0.5f, next => next.Fill(Brass, "M12 4 L40 24 L12 44z"));
    });

    public static Sprite EndTurn { get; } = Icon(p =>
    {
        p.Fill(Ivory, "M12 7 h24 q0 12 -9 17 q9 5 9 17 h-24 q0 -12 9 -17 q-9 -5 -9 -17z");
        p.Fill(Bronze, "M17 15 h14 q-2 4 -7 7 q-5 -3 -7 -7z M15 40 q2 -6 9 -9 q7 3 9 9z");
        p.Line(Brass, 4, "M10 6 h28 M10 42 h28");
    });

    public static Sprite FastForward { get; } = Icon(p => p.Fill(Ivory, "M5 10 L24 24 L5 38z M25 10 L44 24 L25 38z"));
    public static Sprite Pause { get; } = Icon(p => p.Mirrored(24, bar => bar.Box(Ivory, 11, 8, 9.5f, 32, 2)));

    public static Sprite Alliance { get; } = Icon(p =>
    {
        p.Inset(33, 24, 0.72f, flag => Banner(flag, Sky), 14);
        // Flipped gives only the mirrored picture, where Mirrored would give both. The flags
        // therefore can differ in colour: the second lands at x = 48 - 33 = 15 and leans the other
        // way.
        p.Flipped(24, other => other.Inset(33, 24, 0.72f, flag => Banner(flag, Scarlet), 14));
    });

    public static Sprite Warning { get; } = Icon(p =>
    {
        p.Fill(Brass, "M24 5 L45 42 H3z");
        p.Line(Ink, 4.2f, "M24 18 v11 M24 36 v0.100");
    });

    /// <summary>Indexed by the number of a scenario event's kind.</summary>
    public static IReadOnlyList<Sprite> Events =>
        [Alliance, Money, Industry, Tech, Fuel, Losses, Recovery, Veterancy[2], LowSpirits, HighSpirits, MushroomCloud];

    public static Sprite Losses { get; } = Trend(p => Heart(p, Scarlet), rising: false);
    public static Sprite Recovery { get; } = Trend(p => Heart(p, Scarlet), rising: true);
    public static Sprite LowSpirits { get; } = Trend(p => Banner(p, Steel), rising: false);
    public static Sprite HighSpirits { get; } = Trend(p => Banner(p, Brass), rising: true);

    /// <summary>
    /// The name is passed on explicitly; otherwise Icon would receive "Trend" from all four
    /// callers. The arrow motif points up, so a falling trend turns it by 180 degrees.
    /// </summary>
    static Sprite Trend(Action<Pen> subject, bool rising, [CallerMemberName] string name = "") => Icon(
        p =>
        {
            p.Inset(21, 21, 0.88f, subject);
            p.Inset(35, 34, 0.55f, way => Arrow(way, rising ? Leaf : Flame), rising ? 0 : 180);
        },
        name);
}
