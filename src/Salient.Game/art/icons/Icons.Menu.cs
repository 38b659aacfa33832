/*
 * Draws the icons for the menus, each set once through Icon when the static class is initialised.
 * Simple ones pass a colour to a shared motif such as Cog, Bust or Arrow, so the same shape can
 * serve elsewhere in another colour. Others layer their own shapes from back to front. Mirrored
 * completes a symmetrical picture from its left half, and Inset places a motif made for the full
 * 48 units at a smaller scale.
 */
using static Salient.Game.Art.Motifs;
using static Salient.Game.Art.Pigments;

namespace Salient.Game.Art;

// The places and things of the menus.
public static partial class Icons
{
    public static Sprite Campaign { get; } = Icon(p =>
    {
        Chart(p);
        p.Line(Scarlet, 3.6f, "M10 33 Q14 20 31 21");
        p.Fill(Scarlet, "M29 13.500 L40 22 L28 28.500z");
    });

    public static Sprite Conquest { get; } = Icon(Globe);

    public static Sprite Daily { get; } = Icon(p =>
    {
        p.Box(Ivory, 6, 9, 36, 34, 3);
        p.Fill(Scarlet, "M6 19 v-7 q0 -3 3 -3 h30 q3 0 3 3 v7z");
        p.Line(Steel, 3.5f, "M15 5.500 v7 M33 5.500 v7");
        p.Star(Bronze, 24, 31.5f, 9.5f);
    });

    /// <summary>
    /// Only the left page is drawn; Mirrored supplies the right one. The paper ends at x = 6 + 17.3
    /// = 23.3, so a strip of the bronze cover 1.4 wide stays visible between the pages as the
    /// spine.
    /// </summary>
    public static Sprite Tutorial { get; } = Icon(p => p.Mirrored(24, page =>
    {
        page.Fill(Bronze, "M3 13 h21 v28 h-21z");
        page.Fill(Ivory, "M6 9 q10 -2 17.300 3 v26 q-7 -4 -17.300 -2z");
        page.Line(Slate, 1.7f, "M10 16 q5 -0.500 9.500 2 M10 22 q5 -0.500 9.500 2 M10 28 q5 -0.500 9.500 2");
    }));

    public static Sprite Shop { get; } = Icon(p =>
    {
        p.Box(Steel, 8, 20, 32, 22);
        p.Fill(Slate, "M12 28 h13 v9 h-13z M29 28 h7 v14 h-7z");
        // Each stripe is 6 wide at the top and 8 at the bottom, so the awning flares from 9..39 to
        // 4..44, which is 4 beyond the wall on either side. Stripe 0 runs from 9..15 down to
        // 4..12, and its arc of radius 4 hangs below as a half circle. With five stripes, both
        // outer ones are scarlet.
        for (int stripe = 0; stripe < 5; stripe++)
            p.Fill(stripe % 2 == 0 ? Scarlet : Ivory, $"M{9 + stripe * 6} 7 h6 L{12 + stripe * 8} 20 a4 4 0 0 1 -8 0z");
    });

    public static Sprite Cards { get; } = Icon(p =>
    {
        // Both cards turn about (24, 44), near their lower edge, so they spread like a held hand.
        // The front card has a rim of its own to part it from the card behind.
        p.Turned(24, 44, -16, back => back.Box(Steel, 11, 7, 23, 33, 3));
        p.Turned(24, 44, 10, front => front.Rimmed(Ink, 1.3f, card =>
        {
            card.Box(Ivory, 14, 7, 23, 33, 3);
            card.Star(Bronze, 25.5f, 24, 9);
        }));
    });

    public static Sprite Medal { get; } = Icon(p =>
    {
        p.Fill(Scarlet, "M13 4 h22 v11 l-11 9 l-11 -9z");
        p.Fill(Ivory, "M21 4 h6 v17 h-6z");
        // The coin comes last and spans about y = 16.6 to 47.4, so it hides the ribbon's point at
        // y = 24.
        p.Inset(24, 32, 0.64f, disc => Coin(disc, Brass));
    });

    public static Sprite Achievement { get; } = Icon(p =>
    {
        // The handles are drawn before the cup, which covers both ends of each line.
        p.Mirrored(24, handle => handle.Line(Brass, 3, "M14 10 h-8 q0 13 11 14"));
        p.Fill(Brass, "M13 5 h22 v12 q0 10 -8 13 v7 h-6 v-7 q-8 -3 -8 -13z");
        p.Box(Bronze, 14, 37, 20, 6.5f, 1.5f);
        p.Star(Ivory, 24, 16.5f, 7);
    });

    public static Sprite Settings { get; } = Icon(p => Cog(p, Ivory));
    public static Sprite Account { get; } = Icon(p => Bust(p, Ivory));

    public static Sprite Community { get; } = Icon(p =>
    {
        p.Mirrored(24, side => side.Inset(13, 21, 0.56f, friend => Bust(friend, Steel)));
        // The larger figure is painted after the two friends so that it stands in front of them.
        p.Inset(24, 28, 0.76f, self => Bust(self, Ivory));
    });

    public static Sprite News { get; } = Icon(p =>
    {
        p.Box(Steel, 4, 16, 12, 25, 3);
        p.Box(Ivory, 10, 7, 34, 34, 2.5f);
        p.Fill(Slate, "M14 11 h26 v5 h-26z");
        p.Box(Bronze, 14, 20, 12, 16);
        p.Line(Slate, 2, "M30 21 h9 M30 28 h9 M30 35 h9");
    });

    public static Sprite Feedback { get; } = Icon(p =>
    {
        p.Box(Ivory, 4, 10, 40, 29, 3);
        p.Line(Slate, 2.2f, "M7 13 L24 27 L41 13");
        p.Disc(Scarlet, 24, 27, 4.2f);
    });

    public static Sprite Language { get; } = Icon(p =>
    {
        p.Fill(Sky, "M23 18 h18 q3 0 3 3 v14 q0 3 -3 3 h-1 v6 l-7 -6 h-10 q-3 0 -3 -3z");
        // The second bubble overlaps the first between x = 20 and 31, and its own rim keeps the
        // two apart there.
        p.Rimmed(Ink, 1.3f, bubble =>
            bubble.Fill(Ivory, "M7 5 h21 q3 0 3 3 v17 q0 3 -3 3 h-12 l-7 6 v-6 h-2 q-3 0 -3 -3 v-17 q0 -3 3 -3z"));
        p.Line(Ink, 2.5f, "M12 23 L17.500 10 L23 23 M14 19 h7");
    });

    public static Sprite Sound { get; } = Icon(p =>
    {
        Speaker(p);
        p.Line(Brass, 3.2f, "M31 18 q4 6 0 12 M37 12 q9 12 0 24");
    });

    public static Sprite Music { get; } = Icon(p =>
    {
        p.Fill(Ivory, "M16 10 L41 5 v29 h-4 v-19 l-17 3.500 v19.500 h-4z");
        // The right edges of the note heads, 13 + 7 = 20 and 34 + 7 = 41, meet the right edges of
        // their stems.
        p.Oval(Ivory, 13, 38, 7, 5.5f);
        p.Oval(Ivory, 34, 34, 7, 5.5f);
    });

    public static Sprite Ad { get; } = Icon(p =>
    {
        p.Box(Ivory, 4, 8, 40, 32, 3);
        p.Box(Slate, 11, 11, 26, 26, 1);
        // Holes start at y = 12, 19, 26 and 33 on each side, in the strip between the frame and
        // the dark picture.
        for (float y = 12; y < 36; y += 7)
            p.Mirrored(24, edge => edge.Box(Ink, 6, y, 3, 3.5f));
        p.Fill(Brass, "M19 16 L32 24 L19 32z");
    });

    public static Sprite Chest { get; } = Icon(p =>
    {
        p.Fill(Timber, "M5 41 v-21 q0 -11 10 -11 h18 q10 0 10 11 v21z");
        p.Mirrored(24, band => band.Box(Brass, 10, 9.5f, 4.5f, 31.5f));
        p.Line(Ink, 1.6f, "M5 23 h38");
        p.Box(Brass, 19.5f, 19, 9, 11, 2);
        p.Line(Ink, 2.2f, "M24 23 v3.500");
    });

    public static Sprite Clock { get; } = Icon(p =>
    {
        p.Disc(Brass, 24, 24, 20);
        p.Disc(Ivory, 24, 24, 16);
        p.Line(Ink, 3.2f, "M24 13 v11 l8 5");
    });

    public static Sprite Flag { get; } = Icon(p => Banner(p, Scarlet));
    public static Sprite Upgrade { get; } = Icon(p => Arrow(p, Leaf));

    public static Sprite Home { get; } = Icon(p =>
    {
        p.Fill(Ivory, "M24 5 L44 24 h-6 v18 h-28 v-18 h-6z");
        p.Box(Slate, 20, 29, 8, 13);
    });

    public static Sprite Exit { get; } = Icon(p =>
    {
        p.Line(Ivory, 4.5f, "M25 7 h-17 v34 h17");
        p.Inset(31, 24, 0.62f, way => Arrow(way, Brass), 90);
    });

    public static Sprite Views { get; } = Icon(p =>
    {
        // The control points at y = -2 and 50 lie off the grid, but the lids reach only y = 11 and
        // 37, leaving room for the iris of radius 9.
        p.Fill(Ivory, "M3 24 Q24 -2 45 24 Q24 50 3 24z");
        p.Disc(Slate, 24, 24, 9);
        p.Disc(Ink, 24, 24, 4.5f);
    });
}
