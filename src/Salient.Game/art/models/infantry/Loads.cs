/*
 * Draws the gear on a soldier's body for Figure, whose Load delegate receives a pen 0.05 above the
 * waist and 0.1 behind the middle of the chest. Negative z therefore leads away from the back, and
 * z around 0.2 comes out at the front. FieldKit chooses by faction; the other loads look the same
 * for all factions, apart from a cloth colour that some take.
 */
using static Salient.Game.Art.Paints;

namespace Salient.Game.Art;

/// <summary>What soldiers carry, drawn from the small of the back.</summary>
static class Loads
{
    public static void FieldKit(MeshBuilder pen, Livery livery)
    {
        switch (livery.Faction)
        {
            case "ger":
                // Centred at z 0.1, the middle of the torso, and deeper than it, so one box on
                // each side shows as a strap on both chest and back.
                pen.Paint(RUBBER).Mirror().At(0.085f, 0, 0.1f).Box(0.035f, 0.258f, 0.222f);
                pen.Paint(livery.Helmet).At(0, 0.04f, -0.045f).Roll(20).Wheel(0.055f, 0.22f, sides: 6);
                break;
            case "sov":
                // A slanting disc set right through the torso. Only its rim stands out, and reads
                // as a roll slung over one shoulder.
                pen.Paint(OLD_CONCRETE).At(0, 0.13f, 0.1f).Roll(42).Scale(1, 1, 0.72f).Cylinder(0.21f, 0.075f, sides: 6);
                break;
            case "eng":
                pen.Paint(CANVAS).Mirror().At(0.08f, 0.03f, 0.215f).Box(0.085f, 0.11f, 0.05f);
                pen.Paint(CANVAS).At(0, 0.09f, -0.035f).Box(0.2f, 0.15f, 0.08f);
                break;
            default:
                pen.Paint(livery.Helmet).At(0, 0.04f, -0.04f).Box(0.2f, 0.17f, 0.09f);
                break;
        }
    }

    public static void Satchel(MeshBuilder pen) => pen.Paint(CANVAS).At(-0.14f, -0.1f, 0.04f).Box(0.09f, 0.13f, 0.15f);

    public static void Pack(MeshBuilder pen, Color cloth)
    {
        pen.Paint(cloth).At(0, 0, -0.06f).Box(0.25f, 0.21f, 0.14f);
        pen.Paint(CANVAS).At(0, 0.24f, -0.075f).Wheel(0.055f, 0.31f, sides: 6);
    }

    /// <summary>A climber's pack, with a coil of rope on it.</summary>
    public static void Rucksack(MeshBuilder pen)
    {
        pen.Paint(SANDBAG).At(0, -0.05f, -0.11f).Taper(0.33f, 0.37f, 0.24f, 0.26f, 0.18f, bevel: 0.05f);
        pen.Paint(RED).At(0, 0.35f, -0.12f).Wheel(0.06f, 0.34f, sides: 6);
        // Pitched by -90, the coil points backward and lies flat against the pack, sunk slightly
        // into its sloping back.
        pen.Paint(WHITE).At(0, 0.12f, -0.2f).Pitch(-90).Cylinder(0.1f, 0.06f, sides: 6);
    }

    public static void SpareRockets(MeshBuilder pen)
    {
        // At follows Row, so it shifts the pair as a whole. The spacing of 0.1 just clears two
        // tubes 0.096 across.
        var rockets = pen.Row(2, x: 0.1f).At(-0.05f, 0, -0.055f);
        rockets.Paint(SANDBAG).Cylinder(0.048f, 0.28f, sides: 5);
        rockets.Paint(RED).At(0, 0.28f, 0).Cone(0.048f, 0.09f, sides: 5);
    }

    public static void Cape(MeshBuilder pen, Color cloth) =>
        pen.Paint(cloth).At(0, -0.24f, -0.09f).Taper(0.44f, 0.5f, 0.07f, 0.31f, 0.07f, shift: 0.1f);

    /// <summary>A standard that streams backward, its top leaning over so that it shows from above.</summary>
    public static void Banner(MeshBuilder pen, Color cloth)
    {
        var staff = pen.At(0.12f, -0.1f, -0.03f).Pitch(-8);
        staff.Paint(WOOD).Cylinder(0.02f, 1.05f, sides: 4);
        staff.Paint(BRASS).At(0, 1.05f, 0).Cone(0.04f, 0.11f, sides: 4);
        // The flag hangs from the staff's own pen and so shares its backward lean.
        var flag = staff.At(0, 1.02f, 0).Roll(22);
        flag.Paint(cloth).Profile([(0, 0), (-0.52f, -0.02f), (-0.38f, -0.17f), (-0.52f, -0.33f), (0, -0.33f)], 0.02f);
        // Wider than the cloth is thick, 0.03 against 0.02, so the disc shows on both faces.
        flag.Paint(BRASS).At(0, -0.165f, -0.17f).Wheel(0.075f, 0.03f, sides: 5);
    }
}
