/*
 * Describes three weapons by how they are drawn, where their shots leave and how fast they fire.
 * Figure.Arms calls Draw between the soldier's hands, and Figure.Muzzle carries the Muzzle point
 * through the same placing. That point is typed in and not taken from the drawing, so a longer
 * barrel needs a new one.
 */
using static Salient.Game.Art.Paints;

namespace Salient.Game.Art;

/// <summary>A soldier's weapon, drawn from his shoulder along +z and well over life size, and the way it fires.</summary>
/// <param name="Muzzle">Where the shot leaves it.</param>
sealed record Firearm(Action<MeshBuilder> Draw, Vector3 Muzzle, int Shots, float ShotsPerSecond)
{
    /// <summary>
    /// The muzzle lies just past the barrel's end at 0.6; the bayonet reaches on to 0.74 and does
    /// not count.
    /// </summary>
    public static readonly Firearm Rifle = new(DrawRifle, new(0, 0.015f, 0.62f), Shots: 2, ShotsPerSecond: 5);
    public static readonly Firearm SubmachineGun = new(DrawSubmachineGun, new(0, 0.01f, 0.47f), Shots: 5, ShotsPerSecond: 15);

    public static readonly Firearm RocketTube = new(DrawRocketTube, new(0.06f, 0.11f, 0.56f), Shots: 1, ShotsPerSecond: 1)
    {
        AddFlash = (parent, position) => Muzzles.Rocket(parent, position, size: 0.75f),
    };

    /// <summary>
    /// Makes the flash at a muzzle. A weapon gets the machine gun's unless its initializer replaces
    /// it, as RocketTube does.
    /// </summary>
    public Func<Node, Vector3, VisualEffect> AddFlash { get; init; } = (parent, position) => Muzzles.MachineGun(parent, position);

    static void DrawRifle(MeshBuilder pen)
    {
        pen.Paint(WOOD).Profile([(-0.06f, -0.075f), (-0.06f, 0.02f), (0.45f, 0.02f), (0.45f, -0.02f), (0.1f, -0.035f)], 0.052f);
        pen.Paint(GUNMETAL).Rod(new(0, 0.022f, 0.1f), new(0, 0.015f, 0.6f), 0.024f);
        pen.Paint(STEEL).Rod(new(0, 0.01f, 0.6f), new(0, 0.01f, 0.74f), 0.019f, sides: 3, endRadius: 0.003f);
    }

    static void DrawSubmachineGun(MeshBuilder pen)
    {
        pen.Paint(WOOD).Profile([(-0.05f, -0.07f), (-0.05f, 0.02f), (0.1f, 0.02f), (0.1f, -0.03f)], 0.05f);
        pen.Paint(GUNMETAL).At(0, -0.03f, 0.21f).Box(0.066f, 0.075f, 0.24f);
        pen.Paint(IRON).Rod(new(0, 0.01f, 0.32f), new(0, 0.01f, 0.47f), 0.03f);
        pen.Paint(SOOT).At(0, -0.075f, 0.19f).Pitch(90).Cylinder(0.078f, 0.05f, sides: 6);
    }

    static void DrawRocketTube(MeshBuilder pen)
    {
        // Pitched by 90, so the heights in these outlines run forward along the tube, from -0.34
        // behind the shoulder to 0.64 at the warhead's tip.
        var tube = pen.At(0.06f, 0.11f, 0).Pitch(90);
        tube.Paint(GUNMETAL).Lathe(6, (0.078f, -0.34f), (0.05f, -0.25f), (0.05f, 0.4f));
        tube.Paint(SANDBAG).Lathe(6, (0.04f, 0.4f), (0.085f, 0.47f), (0.085f, 0.52f));
        tube.Paint(RED).Lathe(6, (0.085f, 0.52f), (0.015f, 0.64f));
        // The two grips stand at 0.1 and 0.26 along the tube, close to the hands that Figure.Arms
        // puts at 0.1 and 0.27.
        pen.Paint(WOOD).Row(2, z: 0.16f).At(0.03f, -0.04f, 0.18f).Box(0.04f, 0.12f, 0.04f);
    }
}
