/*
 * Models the bomb and the paratrooper as meshes in code. Each mesh is built when it is first asked
 * for and then shared by the nodes that Bomb and Parachute create, so a change to it would show on
 * every one of them.
 */
namespace Salient.Game.Art;

/// <summary>What aircraft drop.</summary>
static class Payloads
{
    /// <summary>
    /// Must be even, so that the two cloth colours still alternate where the last gore meets the
    /// first.
    /// </summary>
    const int GORES = 10;

    static readonly Lazy<Mesh> bomb = new(DrawBomb);
    static readonly Lazy<Mesh> parachute = new(DrawParachute);

    /// <summary>A bomb with its nose along +z.</summary>
    public static Node Bomb(Node parent) => new Node("Casing", parent).Add(new MeshRenderer(bomb.Value)).Node;

    /// <summary>A paratrooper under his canopy, with his boots on y = 0.</summary>
    public static Node Parachute() => new Node("Parachute").Add(new MeshRenderer(parachute.Value)).Node;

    static Mesh DrawBomb()
    {
        // Pitched by 90 degrees, so that the profiles below can be given along y and come out
        // along z, with the nose at 0.19.
        var pen = new MeshBuilder().Pitch(90).Paint(Paints.GUNMETAL);
        pen.Lathe(6, (0.025f, -0.2f), (0.08f, -0.04f), (0.08f, 0.07f));
        pen.Paint(Paints.YELLOW).Lathe(6, (0.08f, 0.07f), (0.06f, 0.14f), (0, 0.19f));
        pen.Paint(Paints.IRON).At(0, -0.23f, 0).Ring(4).At(0.05f, 0, 0).Box(0.09f, 0.1f, 0.012f);
        return pen.Build();
    }

    static Mesh DrawParachute()
    {
        var pen = new MeshBuilder();
        (float Radius, float Y)[] canopy = [(0.55f, 1.05f), (0.48f, 1.25f), (0.29f, 1.41f), (0.04f, 1.47f)];
        for (var gore = 0; gore < GORES; gore++)
        {
            var cloth = pen.Paint(gore % 2 == 0 ? Paints.WHITE : Paints.CANVAS).Yaw(360f * gore / GORES);
            // Pairs each level with the next one up, so four levels give three rows of faces.
            foreach (var (low, high) in canopy.Zip(canopy.Skip(1)))
                cloth.Face(Seam(low, -1), Seam(low, 1), Seam(high, 1), Seam(high, -1));
            // One line per gore, on its right seam; the left one belongs to the neighbour.
            cloth.Paint(Paints.CANVAS).Rod(new(0, 0.42f, 0.05f), Seam(canopy[0], 1), 0.008f, sides: 3);
        }

        var smock = pen.Paint(Livery.Of(null).Uniform);
        smock.Mirror().Rod(new(0.05f, 0, 0.04f), new(0.045f, 0.2f, 0), 0.05f);
        smock.Mirror().Rod(new(0.09f, 0.36f, 0), new(0.13f, 0.55f, 0), 0.035f);
        smock.At(0, 0.19f, 0).Box(0.19f, 0.2f, 0.14f, bevel: 0.02f);
        pen.Paint(Paints.SKIN).At(0, 0.44f, 0).Sphere(0.065f, sides: 6);
        pen.Paint(Livery.Of(null).Helmet).At(0, 0.45f, 0).Dome(0.085f);
        return pen.Build();
    }

    /// <summary>
    /// A side of -1 or 1 lies 18 degrees off the gore's middle. With gores turned by 36 degrees,
    /// neighbouring seams coincide and the canopy has no gaps.
    /// </summary>
    static Vector3 Seam((float Radius, float Y) level, int side)
    {
        var (sin, cos) = MathF.SinCos(side * MathF.PI / GORES);
        return new Vector3(sin * level.Radius, level.Y, cos * level.Radius);
    }
}
