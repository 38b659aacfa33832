/*
 * Models the airport and the airstrip from meshes that are drawn lazily. CreateAirport joins the
 * fixed ground and tower with a separate radar part, which a FanScript turns, and with hangars
 * that depend on the tier; CreateAirstrip is a single mesh with no moving part. Runway and
 * Windsock are shared by both. Each At starts a pen relative to the one it is called on, so
 * chained offsets add up.
 */
using static Salient.Game.Art.SceneryPaints;
using static Salient.Game.Art.StructureArt;

namespace Salient.Game.Art;

/// <summary>
/// A paved airport with hangars and a turning radar, and the dirt strip that an army scrapes for itself. A parked plane has to
/// stand out, so the ground under it is darker than any livery and the buildings keep clear of its wings.
/// </summary>
static class AirfieldArt
{
    static readonly Color hangar = Color.Hex(0xA9B3B8);
    static readonly Color apron = Color.Hex(0x4C4A45);
    static readonly Color earth = Color.Hex(0x6A4E24);
    static readonly Vector3 towerPlace = new(0.62f, 0, 0.36f);

    static readonly Lazy<Mesh> airport = Drawing(pen =>
    {
        pen.Paint(apron).At(0, 0, 0.05f)
            .Patch(MeshBuilder.Symmetric((0.3f, 0.75f), (0.8f, 0.45f), (0.8f, 0.05f), (0.55f, -0.1f)));
        // The layers are stacked by COAT so that they do not flicker against each other: apron,
        // then runway, then markings at two coats, both those inside Runway and the stripes at its
        // ends.
        Runway(pen.At(0, COAT, -0.2f), TARMAC, Paints.CONCRETE);
        pen.Paint(Paints.CONCRETE).At(0, 2 * COAT, -0.2f).Mirror().At(0.74f, 0, 0).Row(4, z: 0.085f).Plate(0.15f, 0.04f);

        var tower = pen.At(towerPlace);
        // Two storeys give 2 * 0.115 + 0.03 = 0.26. The glass adds 0.09 and the red roof 0.03, so
        // the tower ends at 0.38, where CreateAirport mounts the radar. A change to any of these
        // heights has to be repeated there.
        float height = tower.Walls(0.17f, 0.17f, 2, PLASTER);
        tower.Paint(Paints.GLASS).At(0, height, 0).Taper(0.17f, 0.09f, 0.17f, 0.23f, 0.23f)
            .Paint(Paints.RED).At(0, 0.09f, 0).Box(0.25f, 0.03f, 0.25f);
        Windsock(pen.At(-0.55f, 0, -0.58f));
    });

    static readonly Lazy<Mesh> radar = Drawing(pen =>
    {
        pen.Paint(Paints.IRON).Cylinder(0.015f, 0.07f, 4);
        pen.Paint(Paints.WHITE).At(0, 0.06f, 0).Pitch(-20).Box(0.22f, 0.08f, 0.02f);
    }, level: 0);

    static readonly Lazy<Mesh> airstrip = Drawing(pen =>
    {
        Runway(pen.At(0, 0, -0.08f).Scale(1, 1, 1.4f), earth, Color.Hex(0xC9B88E));
        // The stretched strip is 0.44 * 1.4 = 0.616 deep, so rows 0.66 apart stand just outside
        // its edges.
        pen.Paint(Paints.WHITE).At(0, 0, -0.08f).Row(2, z: 0.66f).Row(5, x: 0.38f).Cone(0.03f, 0.05f, 4);
        pen.At(-0.56f, 0, 0.48f).Yaw(-25).Hangar(0.32f, 0.26f, Color.Hex(0xA39468));
        pen.At(0.4f, 0, 0.62f).Crates();
        Windsock(pen.At(0.64f, 0, 0.4f));
    });

    /// <summary>
    /// Tiers add up: each keeps the buildings of those below it. With makeRoom the tier is ignored
    /// and one small hangar stands at the left.
    /// </summary>
    static readonly Func<int, bool, Mesh> hangars = Quarters((pen, tier, makeRoom) =>
    {
        if (makeRoom)
        {
            pen.At(-0.6f, 0, 0.44f).Yaw(-25).Hangar(0.28f, 0.24f, hangar.Shade(0.88f));
            return;
        }

        // It widens with the tier, and at tier 4 its right wall is at -0.02 + 0.26 = 0.24, only
        // 0.03 short of the storage tank.
        pen.At(-0.02f, 0, 0.58f).Hangar(0.42f + 0.025f * tier, 0.36f, hangar);
        if (tier >= 1)
            pen.At(-0.53f, 0, 0.4f).Yaw(-20).Hangar(0.28f + 0.03f * tier, 0.3f, hangar.Shade(0.88f));
        if (tier >= 2)
            pen.At(0.36f, 0, 0.62f).StorageTank(0.09f, 0.14f);
        if (tier >= 3)
            pen.At(0.42f, 0, -0.62f).House(0.3f, 0.15f, 1, PLASTER, SLATE);
        if (tier >= 4)
            pen.At(0.38f, 0, 0.28f).House(0.3f, 0.17f, 1, PLASTER, Paints.RED);
    });

    public static Node CreateAirport()
    {
        var model = Model("Airport", airport);
        model.Add(new FanScript { fan = model.Part("Arm", radar, towerPlace with { Y = 0.38f }) });
        return model.WithQuarters(hangars);
    }

    public static Node CreateAirstrip() => Model("Airstrip", airstrip);

    static void Runway(MeshBuilder pen, Color surface, Color marking)
    {
        pen.Paint(surface).Plate(1.72f, 0.44f);
        pen.Paint(marking).At(0, COAT, 0).Row(5, x: 0.24f).Plate(0.13f, 0.035f);
    }

    static void Windsock(MeshBuilder pen)
    {
        pen.Paint(Paints.WHITE).Cylinder(0.012f, 0.28f, 4);
        pen.Paint(Color.Hex(0xF07A2A)).Rod(new(0, 0.26f, 0), new(0.19f, 0.22f, 0), 0.04f, 5, endRadius: 0.018f);
    }
}
