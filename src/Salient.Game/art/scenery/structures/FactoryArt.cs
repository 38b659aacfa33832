/*
 * Builds the factory node from a fixed mesh, a moving hammer and a smoke emitter. The lazy meshes
 * are drawn on first use and shared by later factories, while Create makes new nodes and
 * components on each call. The hammer's clip refers to its node by name, so both use HAMMER.
 * CrafterAnimation names the graph's states and is handed the smoke.
 */
using static Salient.Game.Art.SceneryPaints;
using static Salient.Game.Art.StructureArt;

namespace Salient.Game.Art;

/// <summary>A brick works under a saw-tooth roof. While it works its steam hammer pounds and its chimney smokes.</summary>
static class FactoryArt
{
    const string HAMMER = "Arm";
    const float CHIMNEY_HEIGHT = 0.74f;

    static readonly Vector3 chimney = new(0.44f, 0, 0.52f);
    static readonly Vector3 forge = new(0.62f, 0, -0.02f);

    /// <summary>
    /// The hammer climbs 0.13 in 0.8 s, drops in 0.15 s and rests until 1.2 s. It ends where it
    /// began, so the loop does not jump.
    /// </summary>
    static readonly AnimationGraph shifts = new AnimationGraph(new AnimationClip(CrafterAnimation.IDLE, 1, loops: true))
        .On(CrafterAnimation.START_CRAFT, new AnimationClip("Crafting", 1.2f, loops: true)
            .Move(HAMMER, (0, Vector3.Zero), (0.8f, new(0, 0.13f, 0)), (0.95f, Vector3.Zero), (1.2f, Vector3.Zero)))
        .On(CrafterAnimation.END_CRAFT, new AnimationClip("CraftEnd", 0.3f), then: CrafterAnimation.IDLE);

    static readonly Lazy<Mesh> works = Drawing(pen =>
    {
        pen.Paint(PAVING.Shade(0.86f)).Patch(MeshBuilder.Symmetric((0.3f, 0.78f), (0.8f, 0.5f), (0.8f, -0.36f), (0.5f, -0.56f)));
        pen.Paint(STREET).At(-0.05f, COAT, -0.2f).Plate(0.22f, 0.72f);

        var hall = pen.At(-0.2f, 0, 0.38f);
        float height = hall.Walls(0.92f, 0.44f, 2, BRICK);
        var teeth = hall.At(0, height, 0).Row(4, x: 0.23f);
        teeth.Paint(SLATE.Shade(1.2f)).Yaw(90).Profile([(-0.115f, 0), (0.115f, 0), (0.07f, 0.13f)], 0.46f);
        hall.Paint(Paints.GUNMETAL).Front(0.15f, 0.075f, 0.45f).Plate(0.2f, 0.15f);

        Chimney(pen.At(chimney), CHIMNEY_HEIGHT);
        Chimney(pen.At(0.62f, 0, 0.34f), 0.56f);
        // The mirrored posts leave a gap of 0.13 for the 0.12 wide hammer, whose top reaches 0.05
        // + 0.13 + 0.1 = 0.28, just under the crossbar at 0.3.
        pen.Paint(Paints.GUNMETAL).At(forge).Box(0.2f, 0.05f, 0.14f).Mirror().At(0.08f, 0, 0).Box(0.03f, 0.3f, 0.05f);
        pen.Paint(Paints.GUNMETAL).At(forge).At(0, 0.3f, 0).Box(0.21f, 0.04f, 0.07f);
        pen.Paint(Paints.RUBBER).At(-0.58f, 0, -0.14f).Cone(0.17f, 0.14f, 6).At(0.17f, 0, -0.1f).Cone(0.11f, 0.09f, 5);
        pen.At(0.36f, 0, -0.36f).Crates();
    });

    /// <summary>
    /// Level 0, because Part adds the yard's height to the node.
    /// </summary>
    static readonly Lazy<Mesh> hammer = Drawing(pen => pen.Paint(Paints.YELLOW).Box(0.12f, 0.1f, 0.1f), level: 0);

    public static Node Create()
    {
        var model = Model("Factory", works);
        model.Part(HAMMER, hammer, forge with { Y = 0.05f });
        var flue = model.Part("Smoke", null, chimney with { Y = CHIMNEY_HEIGHT });
        flue.LocalEulerAngles = new Vector3(-90, 0, 0);
        var smoke = flue.Add(new ParticleEmitter { Style = SmokeStyles.Chimney });
        model.Add(new StateMachine { Graph = shifts });
        return model.Add(new CrafterAnimation { particleSystems = [smoke] }).Node;
    }

    static void Chimney(MeshBuilder pen, float height)
    {
        pen.Paint(BRICK.Shade(0.9f)).Cylinder(0.085f, height, topRadius: 0.055f);
        // The band must stay wider than the tapering shaft inside it; on a chimney lower than
        // about 0.44 its lower edge would sink in.
        pen.Paint(PLASTER).At(0, height - 0.16f, 0).Cylinder(0.066f, 0.06f, topRadius: 0.063f);
        pen.Paint(Paints.SOOT).At(0, height + COAT, 0).Disc(0.045f);
    }
}
