/*
 * Builds a farm from one fixed mesh and a separate wheel of sails that FanScript turns about its
 * own z axis. Both meshes are drawn once and shared, and Create adds the nodes and the script. The
 * position in mill sets the tower in the mesh as well as the wheel's hub, so the two move
 * together.
 */
using static Salient.Game.Art.SceneryPaints;
using static Salient.Game.Art.StructureArt;

namespace Salient.Game.Art;

/// <summary>Striped fields before a barn and a windmill.</summary>
static class FarmArt
{
    static readonly Color wheat = Color.Hex(0xE8C557);
    static readonly Vector3 mill = new(0.4f, 0, 0.5f);

    static readonly Lazy<Mesh> farm = Drawing(pen =>
    {
        Field(pen.At(-0.39f, 0, -0.14f), 0.74f, 0.66f, 6, wheat, wheat.Shade(0.76f));
        // A quarter turn swaps the sides: 0.66 by 0.72 covers 0.72 along x and 0.66 along z, which
        // leaves a path 0.08 wide beside the first field.
        Field(pen.At(0.42f, 0, -0.14f).Yaw(90), 0.66f, 0.72f, 5, Color.Hex(0x86B84A), Paints.EARTH.Shade(1.1f));
        Field(pen.At(0, 0, -0.66f).Yaw(90), 0.28f, 0.72f, 3, Color.Hex(0xA47C4E), Paints.EARTH);

        pen.Paint(Color.Hex(0xC4AA78)).At(0, 0, 0.48f)
            .Patch(MeshBuilder.Symmetric((0.2f, 0.34f), (0.72f, 0.05f), (0.72f, -0.24f)));
        var barn = pen.At(-0.14f, 0, 0.56f);
        barn.Shade(0.3f, 0.34f);
        barn.Paint(Color.Hex(0xB5442F)).Box(0.3f, 0.17f, 0.34f).Paint(SLATE).At(0, 0.17f, 0).Taper(0.35f, 0.15f, 0.37f, 0, 0.37f);
        barn.Paint(Paints.WHITE).Front(0, 0.065f, 0.34f).Plate(0.12f, 0.13f);
        pen.At(-0.52f, 0, 0.4f).House(0.26f, 0.18f, 1, PLASTER, ROOF_TILE);
        pen.Paint(wheat).At(0.14f, 0, 0.34f).Lathe(6, (0.07f, 0), (0.065f, 0.06f), (0, 0.14f));
        pen.Paint(PLASTER).At(mill).Cylinder(0.135f, 0.36f, topRadius: 0.085f).Paint(BARK).At(0, 0.36f, 0).Cone(0.115f, 0.13f);
    });

    static readonly Lazy<Mesh> sails = Drawing(pen =>
    {
        // The spar lies one coat before the cloth because they overlap from x 0.005 to 0.011 and
        // would otherwise share a plane.
        pen.Pitch(-90).Ring(4).Paint(BARK).At(0, COAT, 0.15f).Plate(0.022f, 0.3f);
        pen.Pitch(-90).Ring(4).Paint(Paints.WHITE).At(0.045f, 0, 0.19f).Plate(0.08f, 0.22f);
    }, level: 0);

    public static Node Create()
    {
        var model = Model("Farm", farm);
        var wheel = model.Part("Arm", sails, mill + new Vector3(0, 0.38f, -0.15f));
        wheel.LocalEulerAngles = new Vector3(18, 0, 0);
        return model.Add(new FanScript { fan = wheel, rotation = Vector3.UnitZ, rotationSpeed = 50 }).Node;
    }

    static void Field(MeshBuilder pen, float width, float length, int rows, Color crop, Color soil)
    {
        // The rows divide the width, so there must be at least one. Six rows over 0.74 stand 0.123
        // apart, each 0.089 wide at its foot, with soil showing between.
        pen.Paint(soil).Plate(width, length);
        pen.Paint(crop).Row(rows, x: width / rows)
            .Taper(0.72f * width / rows, 0.025f, length - 0.04f, 0.3f * width / rows, length - 0.06f);
    }
}
