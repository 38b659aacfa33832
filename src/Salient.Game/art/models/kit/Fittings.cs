using static Salient.Game.Art.Paints;

namespace Salient.Game.Art;

/// <summary>The running gear, stowage and crew that many models share.</summary>
static class Fittings
{
    const float LINK_PITCH = 0.1f;

    /// <summary>A pair of tracks with their road wheels; the width is measured over both.</summary>
    public static void Tracks(this MeshBuilder pen, Livery livery, float width, float height, float length, int wheels)
    {
        float belt = width * 0.22f;
        float end = length / 2;
        var track = pen.Mirror().At((width - belt) / 2, 0, 0);
        track.Paint(RUBBER).Profile(
            [(height * 0.55f - end, 0), (end - height * 0.65f, 0), (end, height * 0.6f), (end - height * 0.2f, height),
             (height * 0.2f - end, height), (-end, height * 0.6f)], belt);
        track.Paint(IRON).At(0, height + Markings.COAT, 0).Row((int)(length / LINK_PITCH) - 1, z: LINK_PITCH).Plate(belt, 0.035f);

        float step = (length - height * 0.6f) / wheels;
        float radius = MathF.Min(step * 0.49f, height * 0.44f);
        track.At(belt / 2, height * 0.48f, 0).Row(wheels, z: step).Roll(-90)
            .Paint(livery.Light).Cylinder(radius, 0.02f, sides: 7, topRadius: radius * 0.8f)
            .Paint(livery.Dark).At(0, 0.02f + Markings.COAT, 0).Disc(radius * 0.36f, sides: 5);
    }

    /// <summary>Two tyred wheels standing on the ground; the width is measured over both.</summary>
    public static void Axle(this MeshBuilder pen, Color hub, float width, float radius, float tyre = 0.1f) =>
        pen.Mirror().At((width - tyre) / 2, radius * 0.95f, 0).Paint(RUBBER).Wheel(radius, tyre, sides: 10)
            .At(tyre / 2, 0, 0).Roll(-90).Paint(hub).Cone(radius * 0.6f, 0.025f, sides: 6);

    /// <summary>A dark, slatted vent in a surface that faces up.</summary>
    public static void Grille(this MeshBuilder pen, float width, int slats) =>
        pen.Paint(SOOT).At(0, Markings.COAT, 0).Row(slats, z: 0.045f).Plate(width, 0.025f);

    public static void Cupola(this MeshBuilder pen, Livery livery, float radius) =>
        pen.Paint(livery.Dark).Cylinder(radius, radius * 0.6f, sides: 6)
            .Paint(livery.Light).At(0, radius * 0.6f, 0).Cone(radius * 0.9f, radius * 0.3f, sides: 6);

    /// <summary>A fuel drum with a pale hoop, upright.</summary>
    public static void Drum(this MeshBuilder pen, Color paint, float radius = 0.06f, float height = 0.16f) =>
        pen.Paint(paint).Cylinder(radius, height, sides: 7)
            .Paint(STEEL).At(0, height * 0.44f, 0).Cylinder(radius * 1.06f, height * 0.12f, sides: 7);

    public static void Crate(this MeshBuilder pen, float size) =>
        pen.Paint(WOOD).Box(size, size * 0.8f, size)
            .Paint(PLANKS).Row(2, z: size * 0.6f).Box(size * 1.04f, size * 0.83f, size * 0.16f);

    /// <summary>A row of brass rounds, standing ready.</summary>
    public static void Shells(this MeshBuilder pen, int count, float radius) =>
        pen.Row(count, z: radius * 2.4f).Paint(BRASS).Lathe(5, (radius, 0), (radius, radius * 3.2f), (0, radius * 5.5f));

    /// <summary>Two courses of sandbags on an arc about the pen; the angles are headings.</summary>
    public static void Sandbags(this MeshBuilder pen, float radius, float from, float to)
    {
        const float BAG = 0.17f;
        int count = (int)MathF.Round(float.DegreesToRadians(to - from) * radius / BAG);
        float step = (to - from) / count;
        for (int i = 0; i < 2 * count - 1; i++)
        {
            var paint = i % 2 == 0 ? Color.Lerp(SANDBAG, EARTH, 0.3f) : SANDBAG;
            pen.Yaw(from + step * (i + 1) / 2).At(0, i % 2 * 0.055f, radius)
                .Paint(paint).Taper(BAG, 0.06f, 0.12f, BAG * 0.8f, 0.08f);
        }
    }

    /// <summary>A pole flying a swallow-tailed pennant, leant back a little so that it shows from above.</summary>
    public static void Pennant(this MeshBuilder pen, Livery livery, float height) =>
        pen.Paint(WHITE).Cylinder(0.012f, height, sides: 4)
            .Paint(livery.Accent).At(0, height, 0).Roll(25)
            .Profile([(0, 0), (-0.26f, -0.01f), (-0.19f, -0.07f), (-0.26f, -0.13f), (0, -0.14f)], 0.012f);

    /// <summary>The head and shoulders of a man in a hatch or on a bench.</summary>
    public static void Crewman(this MeshBuilder pen, Livery livery) =>
        pen.Paint(livery.Uniform).Taper(0.1f, 0.09f, 0.07f, 0.12f, 0.06f)
            .Paint(SKIN).At(0, 0.09f, 0).Box(0.055f, 0.04f, 0.055f)
            .Paint(livery.Helmet).At(0, 0.035f, 0).Dome(0.052f, sides: 6);

    /// <summary>An open-topped box: a dark floor within four walls.</summary>
    public static void Tub(this MeshBuilder pen, Color floor, float width, float height, float length, float wall = 0.03f)
    {
        pen.Row(2, x: width - wall).Box(wall, height, length);
        pen.Row(2, z: length - wall).Box(width - 2 * wall, height, wall);
        pen.Paint(floor).At(0, height * 0.25f, 0).Plate(width - wall, length - wall);
    }
}
