/*
 * Draws three forts with the hull's pen and crowns them with the gun dome from
 * FortModels.ArmoredCupola. The turret's height repeats the height of the drum or keep under it,
 * so the two must change together. The dome's radius stays below the top radius of that support,
 * or it would hang over the edge.
 */
using static Salient.Game.Art.Paints;

namespace Salient.Game.Art;

/// <summary>The three fortresses that raise troops by themselves: timber, then stone, then a star of bastions.</summary>
static class FortressModels
{
    static readonly Color stone = Color.Hex(0x9A9080);
    static readonly Color coping = Color.Hex(0xCFC6B0);

    public static Blueprint Outpost(Livery livery)
    {
        var fort = new Blueprint(livery, 1.25f, 1.25f);
        var ground = fort.Hull.Pen;
        FortModels.Berm(ground, 0.7f, 0.04f);
        // Seven stakes 0.087 apart take up 0.609, which fills one side of a hexagon whose sides
        // lie 0.53 from the centre (2 * 0.53 * tan 30, about 0.612). Change one of these numbers
        // alone and the corners gape or overlap.
        ground.Paint(WOOD).Ring(6).At(0, 0, 0.53f).Row(7, x: 0.087f).Lathe(4, (0.058f, 0), (0.058f, 0.21f), (0, 0.28f));
        ground.At(0.2f, 0.04f, -0.2f).Yaw(75).Tent(CANVAS, 0.28f, 0.3f);

        var tower = ground.At(-0.24f, 0, -0.2f);
        tower.Lattice(WOOD, width: 0.2f, storeys: 2, storey: 0.22f);
        // The platform starts where two storeys of 0.22 end, and the dark cabin, 0.17 high,
        // reaches the roof at 0.61.
        tower.Paint(PLANKS).At(0, 0.44f, 0).Box(0.27f, 0.09f, 0.27f).Paint(SOOT).Box(0.2f, 0.17f, 0.2f);
        tower.Paint(RUST).At(0, 0.61f, 0).Taper(0.33f, 0.11f, 0.33f, 0, 0).Pennant(livery, 0.32f);

        ground.Paint(SANDBAG).At(0, 0, 0.2f).Cylinder(0.23f, 0.24f, topRadius: 0.2f);
        FortModels.ArmoredCupola(fort.Turret(0.24f, 0.2f), livery, radius: 0.18f, barrels: 1);
        return fort;
    }

    public static Blueprint Stronghold(Livery livery)
    {
        var fort = new Blueprint(livery, 1.25f, 1.25f);
        var ground = fort.Hull.Pen.Paint(stone);
        ground.Tub(EARTH, 0.96f, 0.24f, 0.96f, wall: 0.12f);
        // Blocks 0.07 deep and centred at 0.445 reach out to 0.48, flush with the wall's outer
        // face.
        ground.Paint(coping).Ring(4).At(0, 0.24f, 0.445f).Row(4, x: 0.14f).Box(0.085f, 0.06f, 0.07f);
        ground.Paint(SOOT).At(0.48f, 0, 0).Profile([(-0.09f, 0), (0.09f, 0), (0.09f, 0.13f), (0, 0.19f), (-0.09f, 0.13f)], 0.02f);
        ground.Yaw(45).Ring(4).At(0, 0, 0.6f).Cylinder(0.19f, 0.32f, topRadius: 0.15f)
            .Paint(coping).At(0, 0.32f, 0).Cylinder(0.175f, 0.06f).Paint(livery.Dark).At(0, 0.06f, 0).Dome(0.1f, sides: 6);
        ground.Paint(CONCRETE).Cylinder(0.33f, 0.38f, topRadius: 0.28f);
        ground.At(-0.42f, 0.4f, -0.42f).Pennant(livery, 0.42f);
        FortModels.ArmoredCupola(fort.Turret(0.38f, 0), livery, radius: 0.26f, barrels: 1);
        return fort;
    }

    public static Blueprint Citadel(Livery livery)
    {
        var fort = new Blueprint(livery, 1.4f, 1.4f);
        var ground = fort.Hull.Pen.Paint(stone);
        var star = Markings.Star(0.92f, points: 6, notch: 0.6f);
        ground.Prism(star, 0.2f, topScale: 0.92f);
        // Scaled in plan only, so the coping keeps its thickness of 0.035; at 0.94 it juts out
        // past the rampart's top of 0.92.
        ground.Paint(coping).At(0, 0.2f, 0).Scale(0.94f, 1, 0.94f).Prism(star, 0.035f);
        ground.Paint(EARTH).At(0, 0.235f + Markings.COAT, 0).Scale(0.8f).Patch(star);
        ground.Paint(livery.Dark).Ring(6).At(0, 0.235f, 0.57f).Dome(0.085f, sides: 6)
            .Paint(GUNMETAL).Rod(new(0, 0.04f, 0), new(0, 0.07f, 0.2f), 0.018f);

        var keep = ground.At(0, 0.235f, 0);
        keep.Cylinder(0.43f, 0.27f, sides: 6, topRadius: 0.38f);
        keep.Paint(SOOT).Ring(6).At(0, 0.1f, 0.35f).Pitch(-9).Row(2, x: 0.16f).Box(0.05f, 0.1f, 0.02f);
        keep.Paint(coping).At(0, 0.27f, 0).Cylinder(0.42f, 0.05f, sides: 6);
        keep.At(-0.2f, 0.3f, -0.32f).Pennant(livery, 0.46f);
        // The height adds up the rampart 0.2, its coping 0.035, the keep 0.27 and the keep's
        // coping 0.05.
        FortModels.ArmoredCupola(fort.Turret(0.555f, 0), livery, radius: 0.3f, barrels: 2);
        return fort;
    }
}
