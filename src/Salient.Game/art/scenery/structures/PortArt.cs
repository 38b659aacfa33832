/*
 * Builds a harbour from a fixed mesh, a hanging load that CraneMover shifts along the jib, and
 * warehouses that depend on the city's tier. The jib's direction and height are shared by the
 * drawn crane and by Create, which keeps the load under the beam. WithQuarters comes last and
 * returns the finished node.
 */
using static Salient.Game.Art.SceneryPaints;
using static Salient.Game.Art.StructureArt;

namespace Salient.Game.Art;

/// <summary>A harbour: a quay with a travelling crane and a lighthouse, around a basin that is left free for a ship.</summary>
static class PortArt
{
    const float QUAY_HEIGHT = 0.3f;
    const float JIB_HEIGHT = 0.52f;
    const float HOOK_TRAVEL = 0.3f;

    static readonly Vector3 cranePlace = new(0.2f, 0, 0.36f);
    /// <summary>
    /// A level vector of length 1, so its multiples are plain distances along the jib.
    /// </summary>
    static readonly Vector3 jib = Vector3.Normalize(new(-0.8f, 0, -0.6f));

    static readonly Lazy<Mesh> harbour = Drawing(pen =>
    {
        var quay =
            MeshBuilder.Symmetric((0, 1.02f), (0.92f, 0.5f), (0.92f, -0.42f), (0.7f, -0.42f), (0.7f, 0.08f), (0.55f, 0.2f));
        // The block reaches from 0.3 below the yard to one coat under it, so that its top does not
        // share a plane with the paving.
        pen.Paint(Paints.OLD_CONCRETE).At(0, -QUAY_HEIGHT, 0).Prism(quay, QUAY_HEIGHT - COAT);
        pen.Paint(PAVING).Patch(quay);
        pen.Paint(Paints.SOOT).At(0, 0, 0.24f).Row(4, x: 0.3f).Cylinder(0.018f, 0.04f, 4);

        var lighthouse = pen.At(0.81f, 0, -0.33f);
        lighthouse.Paint(Paints.WHITE).Cylinder(0.085f, 0.38f, topRadius: 0.055f);
        lighthouse.Paint(Paints.RED).At(0, 0.13f, 0).Cylinder(0.079f, 0.11f, topRadius: 0.07f);
        lighthouse.Paint(Paints.YELLOW).At(0, 0.38f, 0).Cylinder(0.045f, 0.06f).Paint(Paints.RED)
            .At(0, 0.06f, 0).Cone(0.07f, 0.07f);

        var crane = pen.At(cranePlace).Paint(Paints.YELLOW);
        var top = Vector3.UnitY * JIB_HEIGHT;
        crane.Taper(0.16f, JIB_HEIGHT, 0.16f, 0.05f, 0.05f).Rod(top - jib * 0.2f, top + jib * 0.58f, 0.03f);
        crane.Paint(Paints.GUNMETAL).At(top - jib * 0.16f).At(0, -0.07f, 0).Box(0.11f, 0.11f, 0.11f);
        pen.At(-0.84f, 0, -0.28f).Yaw(-70).Crates();
    });

    /// <summary>
    /// Drawn downward from the node: 0.2 of cable, then the load, whose underside hangs 0.23 over
    /// the yard.
    /// </summary>
    static readonly Lazy<Mesh> hook = Drawing(pen =>
    {
        pen.Paint(Paints.SOOT).At(0, -0.2f, 0).Cylinder(0.008f, 0.2f, 3);
        pen.Paint(Paints.RUST).At(0, -0.29f, 0).Box(0.12f, 0.09f, 0.09f);
    }, level: 0);

    /// <summary>
    /// The flag for making room is ignored, so both variants of a tier look the same. Integer
    /// division adds storeys late: the first house has 1, 1, 2, 2 and 3 at tiers 0 to 4.
    /// </summary>
    static readonly Func<int, bool, Mesh> warehouses = Quarters((pen, tier, _) =>
    {
        pen.At(-0.1f, 0, 0.7f).House(0.46f, 0.24f, 1 + tier / 2, BRICK, SLATE);
        if (tier >= 1)
            pen.At(-0.58f, 0, 0.46f).Yaw(-28).House(0.38f, 0.22f, 1 + tier / 3, PLASTER, ROOF_TILE);
        if (tier >= 2)
            pen.At(0.58f, 0, 0.48f).Yaw(28).House(0.36f, 0.22f, 1 + tier / 4, STONE, ROOF_TILE);
        if (tier >= 3)
            pen.At(-0.81f, 0, 0.05f).Row(2, z: 0.19f).StorageTank(0.085f, 0.14f);
        if (tier >= 4)
            pen.At(0.24f, 0, 0.74f).Spire(0.14f, 0.46f, PLASTER, COPPER);
    });

    public static Node Create()
    {
        var model = Model("Port", harbour);
        // The load starts 0.24 along the jib; a travel of 0.3 from there ends at 0.54, short of
        // the tip at 0.58.
        var load = model.Part("Arm", hook, cranePlace + jib * 0.24f + Vector3.UnitY * JIB_HEIGHT);
        model.Add(new CraneMover { hookObject = load, moveDirection = jib, moveDistance = HOOK_TRAVEL, baseSpeed = 0.1f });
        return model.WithQuarters(warehouses);
    }
}
