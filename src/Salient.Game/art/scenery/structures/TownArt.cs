/*
 * Builds a town from fixed streets and a set of buildings chosen by the city's tier and by whether
 * a unit needs room. Quarters wraps DrawQuarters in one lazy mesh per combination, and Create
 * hangs the result on the street model. DrawQuarters lays the paving, has DrawLandmark draw the
 * main building, then walks the plots in order.
 */
using static Salient.Game.Art.SceneryPaints;
using static Salient.Game.Art.StructureArt;

namespace Salient.Game.Art;

/// <summary>A town: from a few cottages around a chapel to a capital's blocks around its dome.</summary>
static class TownArt
{
    const float LANDMARK_Z = 0.46f;

    /// <summary>
    /// Indexed by tier, so every tier needs an entry. The last, 14, fills all the plots.
    /// </summary>
    static readonly int[] housesByTier = [5, 8, 10, 12, 14];
    static readonly Color[] walls = [PLASTER, Color.Hex(0xEBCF9A), STONE, PLASTER, Color.Hex(0xDDA988)];

    /// <summary>The building plots in the order in which a growing town fills them.</summary>
    static readonly (float X, float Z, float Heading)[] plots =
    [
        (-0.5f, 0.44f, -20), (0.5f, 0.42f, 20), (-0.34f, -0.3f, 0), (0.36f, 0.06f, 0), (0.34f, -0.34f, 8), (-0.36f, 0.08f, 0),
        (-0.72f, 0.14f, 90), (0.72f, 0.12f, 90), (-0.69f, -0.34f, 70), (0.69f, -0.34f, 110),
        (-0.33f, -0.62f, 15), (0.33f, -0.64f, -15),
        (-0.27f, 0.74f, -25), (0.27f, 0.74f, 25),
    ];

    static readonly Lazy<Mesh> streets = Drawing(pen =>
    {
        // The streets lie one coat over the paving that DrawQuarters puts at yard level, and the
        // square half a coat over them.
        pen.Paint(STREET).At(0, COAT, -0.11f).Plate(1.72f, 0.13f);
        pen.Paint(STREET).At(0, COAT, -0.52f).Plate(0.14f, 0.7f);
        pen.Paint(STONE).At(0, 1.5f * COAT, -0.02f).Disc(0.22f);
    });

    static readonly Func<int, bool, Mesh> quarters = Quarters(DrawQuarters);

    public static Node Create() => Model("Town", streets).WithQuarters(quarters);

    static void DrawQuarters(MeshBuilder pen, int tier, bool makeRoom)
    {
        // Seeded by tier, so a given mesh comes out the same on every run.
        var nature = new Nature(tier, GRASS);
        pen.Paint(PAVING).Yaw(15).Disc(0.7f + 0.06f * tier, 12);
        DrawLandmark(pen.At(0, 0, makeRoom ? LANDMARK_Z + 0.16f : LANDMARK_Z).Scale(1.15f), tier);
        if (!makeRoom && tier >= 2)
            pen.Paint(STONE).At(0, 0, -0.02f).Cylinder(0.085f, 0.035f).Paint(SHALLOWS).At(0, 0.035f + COAT, 0).Disc(0.06f);

        for (int i = 0; i < plots.Length; i++)
        {
            var (x, z, heading) = plots[i];
            // Clears the front and the centre for the unit. Six plots pass: the first two, the
            // pair at the far sides and the last two.
            if (makeRoom && (z < 0 || new Vector2(x, z).Length() < 0.6f))
                continue;

            // Plots in front count as one tier lower, which keeps them low before the rest, and
            // odd plots behind as one higher. At tier 2 the front gets 1 storey and the back 2;
            // the clamp caps it at 3.
            int storeys = 1 + Math.Clamp((tier + (z > 0 ? i % 2 : -1)) / 2, 0, 2);
            // Slate spreads with the tier: no plot has it at tiers 0 and 1, one in five at tier 2
            // and three in five at tier 4.
            var roof = (i * 7 + 3) % 5 < tier - 1 ? SLATE : ROOF_TILE.Shade(1 - 0.07f * (i % 3));
            // Plots not yet built on get a tree, except every third, which stays bare.
            if (i < housesByTier[tier])
                pen.At(x, 0, z).Yaw(heading).House(0.33f, 0.22f, storeys, walls[i % walls.Length], roof);
            else if (i % 3 != 1)
                nature.Broadleaf(pen.At(x, 0, z), 0.3f);
        }
    }

    static void DrawLandmark(MeshBuilder pen, int tier)
    {
        if (tier < 3)
        {
            var church = pen.Scale(0.9f + 0.12f * tier);
            church.At(0.08f, 0, 0).House(0.32f, 0.2f, 1 + tier / 2, PLASTER, tier == 0 ? ROOF_TILE : SLATE);
            church.At(-0.13f, 0, -0.03f).Spire(0.15f, 0.32f + 0.04f * tier, PLASTER, tier == 2 ? COPPER : SLATE);
        }
        else if (tier == 3)
        {
            pen.At(0, 0, 0.08f).Yaw(90).House(0.4f, 0.26f, 3, STONE, COPPER);
            pen.Paint(WINDOW).Front(0, 0.1f, 0.25f).Plate(0.09f, 0.2f);
            pen.Mirror().At(0.15f, 0, -0.1f).Spire(0.14f, 0.52f, STONE, COPPER);
        }
        else
        {
            // Walls returns the height it built; the roof, columns and dome rest on that number,
            // so they follow a change in storeys.
            float height = pen.Walls(0.62f, 0.28f, 2, Paints.WHITE);
            pen.Paint(COPPER).At(0, height, 0).Taper(0.65f, 0.05f, 0.31f, 0.54f, 0.2f);
            pen.Paint(Paints.WHITE).At(0, 0, -0.2f).Row(4, x: 0.075f).Cylinder(0.02f, height, 4);
            pen.Paint(Paints.WHITE).At(0, height, -0.15f).Taper(0.32f, 0.08f, 0.16f, 0, 0.16f);
            pen.Paint(Paints.WHITE).At(0, height, 0).Cylinder(0.15f, 0.17f, 10)
                .Paint(Paints.BRASS.Shade(1.12f)).At(0, 0.17f, 0).Dome(0.165f, 10, 3).At(0, 0.15f, 0).Cone(0.03f, 0.16f, 4);
        }
    }
}
