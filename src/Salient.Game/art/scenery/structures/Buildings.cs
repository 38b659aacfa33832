using static Salient.Game.Art.SceneryPaints;
using static Salient.Game.Art.StructureArt;

namespace Salient.Game.Art;

/// <summary>The buildings that structures are put together from. Their fronts face the viewer, toward -z.</summary>
static class Buildings
{
    public const float STOREY = 0.115f;

    /// <summary>Walls with rows of windows under a pitched roof whose ridge runs from left to right.</summary>
    public static void House(this MeshBuilder pen, float width, float depth, int storeys, Color wall, Color roof)
    {
        float height = pen.Walls(width, depth, storeys, wall);
        pen.Paint(roof).At(0, height, 0).Taper(width + 0.03f, depth * 0.5f, depth + 0.04f, width - 0.03f, 0);
    }

    /// <summary>Draws walls with rows of windows, and returns their height.</summary>
    public static float Walls(this MeshBuilder pen, float width, float depth, int storeys, Color wall)
    {
        float height = storeys * STOREY + 0.03f;
        pen.Shade(width, depth);
        pen.Paint(wall).Box(width, height, depth);
        pen.Paint(WINDOW).Front(0, height / 2, depth).Row(Math.Max(1, (int)(width / 0.1f)), x: 0.095f)
            .Row(storeys, z: STOREY).Plate(0.042f, 0.055f);
        return height;
    }

    /// <summary>A pen that lies on the front wall of a building of some depth, for doors, windows and signs.</summary>
    public static MeshBuilder Front(this MeshBuilder pen, float x, float y, float depth) =>
        pen.At(x, y, -depth / 2 - COAT).Pitch(-90);

    /// <summary>The shadow that a building throws on its yard, away from the sun.</summary>
    public static void Shade(this MeshBuilder pen, float width, float depth) =>
        pen.Paint(STREET.Shade(0.72f)).At(0.025f, 2 * COAT, -0.015f).Plate(width + 0.04f, depth + 0.04f);

    public static void Spire(this MeshBuilder pen, float width, float height, Color wall, Color roof)
    {
        pen.Paint(wall).Box(width, height, width);
        pen.Paint(WINDOW).Front(0, height - 0.08f, width).Plate(width * 0.4f, 0.08f);
        pen.Paint(roof).At(0, height, 0).Taper(width + 0.03f, width * 1.7f, width + 0.03f, 0, 0);
    }

    /// <summary>An arched shed with its door toward the viewer.</summary>
    public static void Hangar(this MeshBuilder pen, float width, float depth, Color roof)
    {
        pen.Shade(width, depth);
        pen.Paint(roof).Yaw(90).Scale(1, width, width)
            .Profile([(-0.5f, 0), (-0.48f, 0.26f), (-0.3f, 0.48f), (0, 0.56f), (0.3f, 0.48f), (0.48f, 0.26f), (0.5f, 0)], depth);
        pen.Paint(Paints.GUNMETAL).Front(0, width * 0.17f, depth).Plate(width * 0.7f, width * 0.34f);
    }

    public static void StorageTank(this MeshBuilder pen, float radius, float height)
    {
        pen.Paint(Paints.WHITE.Shade(0.92f)).Lathe(10, (radius, 0), (radius, height), (0, height + radius * 0.3f));
        pen.Paint(Paints.RUST).At(0, height * 0.55f, 0).Cylinder(radius + COAT, height * 0.2f, 10);
    }

    public static void Crates(this MeshBuilder pen)
    {
        pen.Paint(Paints.WOOD).Box(0.1f, 0.09f, 0.1f);
        pen.Paint(Paints.PLANKS).At(0.11f, 0, -0.02f).Yaw(20).Box(0.08f, 0.07f, 0.08f);
    }
}
