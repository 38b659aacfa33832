/*
 * Builds an oil field whose fixed parts share one mesh, while the beam of each pump jack is a node
 * of its own. The list of jacks is read twice, once to draw the stands and once in Create to hang
 * the beams over them. Each jack gets its own state machine on the shared graph, and
 * PumpJackScript collects those machines.
 */
using static Salient.Game.Art.StructureArt;

namespace Salient.Game.Art;

/// <summary>An oil field: a derrick, a tank and two nodding pump jacks.</summary>
static class OilWellArt
{
    const string BEAM = "Arm";
    /// <summary>
    /// Height of the stand's top and of the node the beam turns on; the beam's mesh is drawn around
    /// that pivot.
    /// </summary>
    const float PIVOT_HEIGHT = 0.25f;

    static readonly (Vector3 Place, float Heading)[] jacks = [(new(-0.46f, 0, -0.12f), -20), (new(0.44f, 0, -0.24f), 200)];

    /// <summary>
    /// One swing from -16 to 16 degrees and back; the equal first and last keys close the loop.
    /// </summary>
    static readonly AnimationGraph pumping = new(new AnimationClip("Pump", 3, loops: true)
        .Turn(BEAM, (0, new(0, 0, -16)), (1.5f, new(0, 0, 16)), (3, new(0, 0, -16))));

    static readonly Lazy<Mesh> field = Drawing(pen =>
    {
        var nature = new Nature(3, Paints.EARTH);
        nature.Blotch(pen, 0.76f, Color.Hex(0xA08A64), layer: 0, corners: 11);
        nature.Blotch(pen.At(0, 0, -0.42f), 0.17f, Paints.SOOT);
        pen.At(0.44f, 0, 0.4f).StorageTank(0.19f, 0.22f);
        pen.Paint(Paints.IRON).Rod(new(-0.2f, 0.03f, 0.36f), new(0.3f, 0.03f, 0.36f), 0.022f);
        Derrick(pen.At(-0.2f, 0, 0.48f).Paint(Paints.GUNMETAL));

        foreach (var (place, heading) in jacks)
        {
            var jack = pen.At(place).Yaw(heading);
            jack.Paint(Paints.CONCRETE).Box(0.52f, 0.025f, 0.18f);
            jack.Paint(Paints.GUNMETAL).Taper(0.15f, PIVOT_HEIGHT, 0.12f, 0.03f, 0.05f).At(-0.18f, 0, 0).Box(0.11f, 0.1f, 0.12f);
            jack.Paint(Paints.STEEL).At(0.23f, 0, 0).Cylinder(0.012f, 0.2f, 4);
        }
    });

    static readonly Lazy<Mesh> beam = Drawing(pen =>
    {
        pen.Paint(Paints.SOOT.Shade(1.6f)).Box(0.44f, 0.045f, 0.045f).At(-0.2f, -0.05f, 0).Box(0.08f, 0.1f, 0.08f);
        pen.Paint(Color.Hex(0xE2622B)).Yaw(90)
            .Profile([(0.18f, 0.08f), (0.25f, 0.06f), (0.275f, -0.02f), (0.25f, -0.11f), (0.19f, -0.03f)], 0.065f);
    }, level: 0);

    public static Node Create()
    {
        var model = Model("OilWell", field);
        var pumps = new PumpJackScript();
        foreach (var (place, heading) in jacks)
        {
            var jack = model.Part("OilPumpJack", null, place with { Y = PIVOT_HEIGHT });
            jack.LocalRotation = Rotations.Yaw(heading);
            // The beam is a child, so the clip can set its rotation without losing the jack's
            // heading. It is not made with Part, which would add the yard's height a second time.
            new Node(BEAM, jack).Add(new MeshRenderer(beam.Value));
            pumps.animators.Add(jack.Add(new StateMachine { Graph = pumping }));
        }
        return model.Add(pumps).Node;
    }

    static void Derrick(MeshBuilder pen)
    {
        const float HEIGHT = 0.85f;
        static Vector3 Leg(float side, float share) =>
            Vector3.Lerp(new(0.16f * side, 0, 0.16f), new(0.03f * side, HEIGHT, 0.03f), share);

        // Whatever is drawn here is repeated on four sides. Each side draws one leg, and its
        // braces zigzag between that leg and the one its neighbour draws, meeting at shares 0.3
        // and 0.55 of the height.
        var sides = pen.Ring(4);
        sides.Rod(Leg(1, 0), Leg(1, 1), 0.018f, 3);
        sides.Rod(Leg(-1, 0), Leg(1, 0.3f), 0.011f, 3).Rod(Leg(1, 0.3f), Leg(-1, 0.55f), 0.011f, 3)
            .Rod(Leg(-1, 0.55f), Leg(1, 0.78f), 0.011f, 3);
        pen.Paint(Paints.RED).At(0, HEIGHT, 0).Box(0.12f, 0.05f, 0.12f);
    }
}
