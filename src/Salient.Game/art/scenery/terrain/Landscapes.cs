/*
 * Defines the kinds of country as recipes: each factory method returns a Landscape whose two
 * delegates keep the colours and the tree it was given. Nothing is drawn until a caller runs Fill
 * or Sample with a Nature and a pen. The Nature supplies all the chance, so adding or reordering a
 * random draw changes whatever is drawn after it. Where a recipe uses the variant, it decides
 * which things appear or how many; Woods, Mesas, Range and Ruins ignore it.
 */
using static Salient.Game.Art.SceneryPaints;

namespace Salient.Game.Art;

/// <summary>One kind of country.</summary>
/// <param name="Fill">Draws one variant over a whole tile.</param>
/// <param name="Sample">Draws one typical thing at a size, to stand for the terrain where there is little room.</param>
sealed record Landscape(Color Ground, Action<Nature, MeshBuilder, int> Fill, Action<Nature, MeshBuilder, float> Sample)
{
    /// <summary>How much its shading is softened: foliage a lot, rock hardly.</summary>
    public float Softness { get; init; } = 0.15f;
}

/// <summary>The stone of a mountain, from its foot to its cap.</summary>
readonly record struct Strata(Color Foot, Color Rock, Color Cap);

/// <summary>How the kinds of country are laid out on a tile. Tiles are turned at random, so none of them has a front.</summary>
static class Landscapes
{
    public delegate void Plant(Nature nature, MeshBuilder pen, float size);

    /// <summary>Open ground stays calm, so that armies stand out on it: some mottling, some tufts, now and then a tree.</summary>
    public static Landscape Open(Color ground, Color tufts, Plant tree) => new(ground, (nature, pen, variant) =>
    {
        Mottle(nature, pen, ground);
        // Four spots with two blades each make eight tufts.
        foreach (var spot in nature.Around(pen, 4, 0.3f, 0.75f))
        {
            foreach (var blade in nature.Around(spot, 2, 0.04f, 0.07f))
                nature.Tuft(blade, nature.Between(0.05f, 0.075f), tufts);
        }

        // One place serves whatever extra the variant has, so variant 1 gets its tree and its
        // bushes together. Variants 0 to 6 all have something here; a higher number would leave
        // the place empty.
        var place = nature.Around(pen, 1, 0.6f, 0.7f)[0];
        if (variant is 1 or 4)
        {
            nature.Shadow(place, 0.19f);
            tree(nature, place, 0.38f);
        }
        if (variant is 0 or 3 or 5)
        {
            foreach (var flower in nature.Around(place, 5, 0.04f, 0.17f))
                nature.Tuft(flower, 0.03f, variant == 3 ? Color.Hex(0xE8705A) : Color.Hex(variant == 0 ? 0xFFF6DCu : 0xF6DC62u));
        }
        if (variant is 1 or 2 or 6)
        {
            // Variant 6 uses the same lumps in grey, as stones instead of bushes.
            foreach (var bush in nature.Around(place, 2, 0.1f, 0.2f))
                nature.Lump(bush, nature.Between(0.07f, 0.11f), variant == 6 ? Color.Hex(0xA9A996) : LEAVES);
        }
    }, (nature, pen, size) => nature.Tuft(pen, 0.08f * size, tufts))
    { Softness = 0.9f };

    /// <summary>Sand or snow in low drifts that all face the same wind.</summary>
    public static Landscape Drifts(Color ground, Color stones) => new(ground, (nature, pen, variant) =>
    {
        Mottle(nature, pen, ground);
        // Even variants get one dune and no stones, odd ones two of each. The spots keep the pen's
        // own heading, so a turn of at most 15 degrees either way leaves the dunes facing alike.
        foreach (var spot in nature.Around(pen, 1 + variant % 2, 0.25f, 0.4f))
            nature.Dune(spot.Yaw(nature.Between(-15, 15)), nature.Between(0.4f, 0.52f), 0.09f, ground);
        foreach (var spot in nature.Around(pen, variant % 2 * 2, 0.6f, 0.75f))
            nature.Lump(spot, nature.Between(0.04f, 0.08f), stones);
    }, (nature, pen, size) => nature.Dune(pen, 0.24f * size, 0.04f, ground))
    { Softness = 0.6f };

    public static Landscape Woods(Color ground, Color floor, Plant tree, int outerTrees = 8) => new(ground, (nature, pen, _) =>
    {
        nature.Blotch(pen, 0.76f, floor, corners: 9);
        // The trees stand in two rings, with eight smaller ones outside by default and three
        // larger ones near the centre. The gap from 0.32 to 0.64 holds no trunks.
        foreach (var spot in nature.Around(pen, outerTrees, 0.64f, 0.76f))
            tree(nature, spot, nature.Between(0.42f, 0.56f));
        foreach (var spot in nature.Around(pen, 3, 0.22f, 0.32f))
            tree(nature, spot, nature.Between(0.5f, 0.62f));
    }, (nature, pen, size) => tree(nature, pen, 0.5f * size))
    { Softness = 0.25f };

    public static Landscape Oasis(Color ground) => new(ground, (nature, pen, variant) =>
    {
        nature.Blotch(pen, 0.72f, Color.Lerp(ground, GRASS, 0.55f), corners: 9);
        // Variant 0 has a pool in place of the central palm. Its ragged edge reaches at most 0.3 *
        // 1.22 = 0.366, so the palms from 0.42 outward and the bushes from 0.38 are rooted on
        // land.
        if (variant == 0)
            nature.Blotch(pen, 0.3f, SHALLOWS, layer: 6);
        else
            nature.Palm(nature.Around(pen, 1, 0, 0.15f)[0], 0.6f);
        foreach (var spot in nature.Around(pen, 6, 0.42f, 0.72f))
            nature.Palm(spot, nature.Between(0.38f, 0.52f));
        foreach (var spot in nature.Around(pen, 3, 0.38f, 0.5f))
            nature.Lump(spot, 0.08f, LEAVES);
    }, (nature, pen, size) => nature.Palm(pen, 0.48f * size))
    { Softness = 0.45f };

    public static Landscape Hills(Color ground, Color crown, Plant tree) => new(ground, (nature, pen, variant) =>
    {
        // Two spots come out on roughly opposite sides of the tile, and the second hill is
        // smaller, so the pair does not look like twins.
        var hills = nature.Around(pen, 2, 0.3f, 0.36f);
        nature.Hill(hills[0], 0.72f, 0.42f, crown);
        nature.Hill(hills[1], 0.62f, 0.3f, crown);
        foreach (var spot in nature.Around(pen, 1 + variant % 2, 0.74f, 0.8f))
            tree(nature, spot, 0.3f);
    }, (nature, pen, size) => nature.Hill(pen, 0.42f * size, 0.24f * size, crown))
    { Softness = 0 };

    public static Landscape Mountain(Color ground, Strata stone, Plant tree) => new(ground, (nature, pen, variant) =>
    {
        // The peak is at least 1 high and the crags below at most 0.62, so the summit stands out
        // whatever the random draws.
        nature.Peak(nature.Around(pen, 1, 0.05f, 0.15f)[0], 0.78f, nature.Between(1, 1.15f), stone.Foot, stone.Rock, stone.Cap);
        foreach (var spot in nature.Around(pen, 2 + variant % 2, 0.46f, 0.54f))
            nature.Crag(spot, nature.Between(0.34f, 0.42f), nature.Between(0.42f, 0.62f), stone.Rock, stone.Rock.Shade(1.15f));
        foreach (var spot in nature.Around(pen, 3, 0.76f, 0.84f))
            tree(nature, spot, nature.Between(0.22f, 0.3f));
    }, (nature, pen, size) => nature.Crag(pen, 0.38f * size, 0.66f * size, stone.Rock, stone.Cap));

    public static Landscape Mesas(Color ground, Strata stone) => new(ground, (nature, pen, _) =>
    {
        var spots = nature.Around(pen, 3, 0.34f, 0.46f);
        // Each mesa is smaller than the last: radii 0.58, 0.46 and 0.34, heights 0.72, 0.58 and
        // 0.44. A sixth spot would bring the radius below zero.
        for (int i = 0; i < spots.Length; i++)
            nature.Mesa(spots[i], 0.58f - 0.12f * i, 0.72f - 0.14f * i, stone.Foot, stone.Rock, stone.Cap);
        foreach (var spot in nature.Around(pen, 3, 0.72f, 0.8f))
            nature.Lump(spot, 0.08f, stone.Rock);
    }, (nature, pen, size) => nature.Mesa(pen, 0.32f * size, 0.52f * size, stone.Foot, stone.Rock, stone.Cap));

    /// <summary>Dark, sheer and from edge to edge, so that neighbouring tiles join into a wall with no way through.</summary>
    public static Landscape Range(Strata stone) => new(stone.Foot, (nature, pen, _) =>
    {
        nature.Peak(pen, 0.98f, nature.Between(1.5f, 1.7f), stone.Foot, stone.Rock, stone.Cap);
        // Puts one crag at each multiple of 60 degrees. At 0.62 out with a radius of 0.5 they
        // reach to about 1.12, past the tile's side, which RailArt places at 1, and so close the
        // gap to the next tile.
        for (int corner = 0; corner < Hex.SIDES; corner++)
        {
            var spot = Nature.Out(pen, corner * 60 + nature.Between(-12, 12), 0.62f);
            // High crags with the cap's colour alternate with low ones in plain rock, which breaks
            // up the ridge.
            bool tall = corner % 2 == 0;
            nature.Crag(spot, 0.5f, tall ? nature.Between(0.95f, 1.2f) : nature.Between(0.6f, 0.8f),
                stone.Foot, tall ? stone.Cap : stone.Rock);
        }
    }, (nature, pen, size) => nature.Crag(pen, 0.4f * size, 0.95f * size, stone.Foot, stone.Cap));

    public static Landscape Ruins(Color ground) => new(ground, (nature, pen, _) =>
    {
        nature.Blotch(pen, 0.75f, Color.Hex(0x84785C), corners: 9);
        // On layer 2, above the larger patch on the default layer 1, which would otherwise share
        // its plane.
        nature.Blotch(pen, 0.24f, Color.Hex(0x4B453D), layer: 2);
        foreach (var spot in nature.Around(pen, 3, 0.42f, 0.55f))
            GuttedHouse(nature, spot, nature.Between(1.15f, 1.4f));
        foreach (var spot in nature.Around(pen, 3, 0.3f, 0.75f))
            nature.Lump(spot, nature.Between(0.07f, 0.11f), nature.Chance(0.5f) ? BRICK : STREET);
    }, GuttedHouse)
    { Softness = 0.5f };

    /// <summary>
    /// Draws two broken walls that meet in a corner, with the other two sides open. It also serves
    /// as the Sample of Ruins, so its parameters must match that delegate; size is used directly as
    /// the scale.
    /// </summary>
    static void GuttedHouse(Nature nature, MeshBuilder pen, float size)
    {
        var house = pen.Yaw(nature.Between(0, 360)).Scale(size).Paint(nature.Chance(0.4f) ? BRICK : STONE);
        house.At(-0.16f, 0, 0)
            .Profile([(-0.17f, 0), (0.17f, 0), (0.17f, 0.27f), (0.03f, 0.42f), (-0.03f, 0.2f), (-0.17f, 0.12f)], 0.065f);
        // The quarter turn runs this wall along x. Its end at -0.14 is 0.27 high, the same as the
        // first wall's end, so the tops meet at the corner.
        house.At(0, 0, 0.15f).Yaw(90).Profile([(-0.14f, 0), (0.2f, 0), (0.17f, 0.12f), (0, 0.15f), (-0.14f, 0.27f)], 0.06f);
        house.Paint(Paints.SOOT.Shade(2)).At(0.01f, 0.02f, 0).Plate(0.3f, 0.27f);
    }

    /// <summary>
    /// Lays three faint patches that tint the ground by multiplying its colour. The middle one is
    /// cooler and lies on layer 2; the other two share layer 1 and one colour, so an overlap
    /// between them does not show.
    /// </summary>
    static void Mottle(Nature nature, MeshBuilder pen, Color ground)
    {
        var spots = nature.Around(pen, 3, 0.3f, 0.48f);
        for (int i = 0; i < spots.Length; i++)
            nature.Blotch(spots[i], nature.Between(0.22f, 0.36f),
                ground * (i == 1 ? new Color(0.94f, 0.965f, 0.97f) : new Color(0.98f, 0.975f, 0.94f)), 1 + i % 2);
    }
}
