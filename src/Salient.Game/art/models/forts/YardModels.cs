/*
 * Draws two models without turret or weapon, and the ridge tent that the outpost also pitches.
 * Both builders begin with Yard, which lays the ground slab and hands back a pen standing on its
 * top, so their heights count from there and not from zero. The crane's mast comes from
 * FortModels.Lattice.
 */
using static Salient.Game.Art.Paints;

namespace Salient.Game.Art;

/// <summary>Unarmed yards: the supply depot, and the site of a fort that is being built.</summary>
static class YardModels
{
    const float GROUND = 0.03f;

    public static Blueprint Depot(Livery livery)
    {
        var depot = new Blueprint(livery, 1.2f, 1.2f);
        var yard = Yard(depot);
        yard.At(-0.25f, 0, 0.24f).Yaw(75).Tent(CANVAS, 0.46f, 0.46f);
        yard.At(-0.25f, 0, -0.28f).Yaw(75).Tent(livery.Light, 0.42f, 0.42f);
        yard.At(0.28f, 0, 0.28f).Row(2, x: 0.21f).Row(2, z: 0.21f).Crate(0.19f);
        yard.At(0.26f, 0.155f, 0.27f).Yaw(25).Crate(0.19f);
        yard.At(0.3f, 0, -0.26f).Row(2, x: 0.15f).Row(3, z: 0.15f).Drum(RED, 0.07f, 0.18f);
        yard.At(-0.46f, 0, 0.06f).Pennant(livery, 0.72f);
        return depot;
    }

    public static Blueprint ConstructionSite(Livery livery)
    {
        var site = new Blueprint(livery, 1.2f, 1.2f);
        var yard = Yard(site);
        var walls = yard.At(0.06f, 0, 0.12f);
        walls.Paint(CONCRETE).Tub(OLD_CONCRETE, 0.54f, 0.13f, 0.54f, wall: 0.09f);
        // The wall is 0.09 thick with its outer face at 0.27, so its middle lies at 0.225 and this
        // upper course stands squarely on it. The step in the outline leaves one half lower, like
        // work in progress.
        walls.Paint(CONCRETE).At(-0.225f, 0.13f, 0)
            .Profile([(-0.27f, 0), (0.27f, 0), (0.27f, 0.08f), (0, 0.08f), (0, 0.17f), (-0.27f, 0.17f)], 0.09f);
        walls.Paint(WOOD).Row(2, x: 0.64f).Row(3, z: 0.3f).Cylinder(0.02f, 0.36f, sides: 4);
        walls.Paint(PLANKS).At(0, 0.26f, 0.32f).Box(0.72f, 0.02f, 0.1f);
        walls.Paint(PLANKS).At(-0.32f, 0.32f, 0).Box(0.09f, 0.02f, 0.7f);
        yard.Paint(SANDBAG).At(0.36f, 0, -0.38f).Cone(0.19f, 0.17f, sides: 7);
        yard.Paint(PLANKS).At(0.04f, 0, -0.48f).Row(2, z: 0.08f).Box(0.3f, 0.06f, 0.065f);

        var crane = yard.At(-0.34f, 0, -0.36f).Yaw(35).Paint(YELLOW);
        crane.Lattice(YELLOW, width: 0.13f, storeys: 4, storey: 0.18f);
        // Four storeys of 0.18 and the mast's cap end just above 0.74, so the jib sits on them
        // without a gap.
        crane.At(0, 0.74f, 0).Profile([(-0.24f, 0), (0.72f, 0), (0.72f, 0.03f), (0, 0.11f), (-0.24f, 0.05f)], 0.06f);
        crane.Paint(livery.Dark).At(0, 0.68f, -0.2f).Box(0.13f, 0.13f, 0.13f);
        // The cable's top at 0.75 reaches into the jib, and the load overlaps its lower end by
        // 0.01.
        crane.Paint(SOOT).At(0, 0.5f, 0.64f).Cylinder(0.009f, 0.25f, sides: 3)
            .Paint(RUST).At(0, -0.04f, 0).Box(0.34f, 0.05f, 0.06f);
        return site;
    }

    /// <summary>A ridge tent with low walls and an open door at each end.</summary>
    public static void Tent(this MeshBuilder pen, Color cloth, float width, float length)
    {
        float wall = width * 0.22f;
        pen.Paint(cloth.Shade(0.85f)).Box(width * 0.92f, wall, length * 0.96f);
        // The width closes to 0 while the length stays, which forms the ridge at 0.22 + 0.55 =
        // 0.77 of the width.
        pen.Paint(cloth).At(0, wall, 0).Taper(width, width * 0.55f, length, 0, length);
        // This dark wedge runs through the whole tent and is 0.01 longer, so it shows only at the
        // two ends, as doors.
        pen.Paint(SOOT).Taper(width * 0.45f, width * 0.58f, length + 0.01f, 0, length + 0.01f);
        pen.Paint(WOOD).At(0, wall + width * 0.54f, 0).Box(0.025f, 0.02f, length + 0.05f);
    }

    static MeshBuilder Yard(Blueprint model) =>
        model.Hull.Pen.Paint(EARTH).Taper(1.2f, GROUND, 1.24f, 1.14f, 1.18f, bevel: 0.2f).At(0, GROUND, 0);
}
