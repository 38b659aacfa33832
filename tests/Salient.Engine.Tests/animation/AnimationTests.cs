/*
 * Tests how animation curves, state machines and skinned meshes behave when a headless host steps
 * time by hand. Most tests share one small figure: a frame node carrying the state machine, and a
 * leaf beneath it that the clips slide. A test sets the "Knock" trigger, steps some seconds and
 * compares the leaf's position with exact numbers.
 */
namespace Salient.Engine.Tests;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// Knock means two things. From "Shut" it plays "Rattle", which slides along Y and returns to
    /// "Shut"; in any other state, such as "Rattle" itself, it leads to "Open", which slides along
    /// X. With no blending, positions come from one clip alone.
    /// </summary>
    static readonly AnimationGraph door = new AnimationGraph(new AnimationClip("Shut", 0))
        .On("Knock", new AnimationClip("Rattle", 1).Slide("Leaf", (0, Vector3.Zero), (1, Vector3.UnitY)),
            then: "Shut", from: "Shut", blend: 0)
        .On("Knock", new AnimationClip("Open", 1).Slide("Leaf", (0, Vector3.Zero), (1, Vector3.UnitX)), blend: 0);

    /// <summary>
    /// An eighth of a second is exact in binary, so whole and half seconds add up without rounding
    /// and positions can be compared for equality.
    /// </summary>
    readonly HeadlessHost host = new() { FrameSeconds = 0.125f };
    readonly Node frame = new("Frame");
    readonly Node leaf;
    readonly StateMachine machine;

    public AnimationTests()
    {
        // The 5 on Z is the rest pose. Slides add to it, so losing it would show in every expected
        // position.
        leaf = new Node("Leaf", frame) { LocalPosition = new Vector3(0, 0, 5) };
        machine = frame.Add(new StateMachine { Graph = door });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_smooth_curve_meets_its_keys_and_never_swings_past_them()
    {
        var curve = Curve.Smooth((0, 0), (0.1f, 9), (2, 10), (3, -4));
        // Samples run from -0.1 to 2.0, where the keys only rise, so a sorted copy must equal the
        // list; an overshoot past 9 or 10 would break the order.
        var rise = Enumerable.Range(-10, 211).Select(step => curve.Evaluate(step / 100f)).ToList();

        Assert.Equal(rise.Order(), rise);
        // Times before the first key and after the last give the values of those keys.
        Assert.Equal([0, 9, 10, -4], new[] { -1, 0.1f, 2, 7 }.Select(curve.Evaluate));
    }

    [Fact]
    public void A_state_plays_from_the_rest_pose_at_the_machines_speed_and_hands_over_when_it_ends()
    {
        machine.Speed = 0.5f;
        machine.SetTrigger("Knock");
        host.StepSeconds(1);
        // One second at half speed is half of the clip, so the leaf has gone half of its way.
        Assert.Equal(new Vector3(0, 0.5f, 5), leaf.LocalPosition);

        host.StepSeconds(1);
        Assert.True(machine.IsInState("Shut"));
        Assert.Equal(new Vector3(0, 0, 5), leaf.LocalPosition);
    }

    [Fact]
    public void One_stepped_only_in_sight_reaches_its_states_unseen_and_poses_its_nodes_once_seen()
    {
        var camera = new Node("Camera") { Position = new Vector3(0, 15, -10) }.Add(new Camera());
        camera.Node.LookAt(Vector3.Zero);
        frame.Position = new Vector3(900, 0, 0);
        machine.StepsOnlyInSight = true;
        host.Step();

        machine.SetTrigger("Knock");
        host.StepSeconds(0.5f);
        Assert.Equal(new Vector3(0, 0, 5), leaf.LocalPosition);
        // A second and a half in all is past the end of the one-second "Rattle", though the leaf
        // was never posed.
        host.StepSeconds(1);
        Assert.True(machine.IsInState("Shut"));

        machine.SetTrigger("Knock");
        camera.Node.Position = new Vector3(900, 15, -10);
        host.StepSeconds(0.5f);
        Assert.Equal(new Vector3(0, 0.5f, 5), leaf.LocalPosition);
    }

    [Fact]
    public void A_copy_made_in_mid_motion_keeps_the_rest_pose_and_moves_its_own_nodes()
    {
        machine.SetTrigger("Knock");
        host.StepSeconds(0.5f);
        var copy = frame.Copy();
        // Stops the original half way through, so any later movement of its leaf could only come
        // from the copy.
        machine.Enabled = false;
        copy.Get<StateMachine>()!.SetTrigger("Knock");
        host.StepSeconds(3);

        // Had the copy taken the pose of that moment for its rest pose, Y would be 0.5 here.
        Assert.Equal(new Vector3(1, 0, 5), copy.Find("Leaf")!.LocalPosition);
        Assert.Equal(new Vector3(0, 0.5f, 5), leaf.LocalPosition);
    }

    [Fact]
    public void A_skin_follows_its_bones_in_a_mesh_of_its_own_that_the_next_figure_reuses()
    {
        var skin = new Skin("Door", [new MeshBuilder().Box(1, 1, 1).Build()], [SkinnedMeshRenderer.PlaceOf(leaf, frame)]);
        var shown = new Node("Skin", frame).Add(new SkinnedMeshRenderer(skin, [leaf]));
        frame.Position = new Vector3(40, 0, 0);
        host.Step();
        Assert.Same(skin.Source, shown.Mesh);

        machine.SetTrigger("Knock");
        host.StepSeconds(0.5f);
        // The box reaches (0.5, 1, 0.5) from its bone, and the leaf stands at (0, 0.5, 5). The
        // frame's own 40 on X does not enter, as the mesh is in the frame's space.
        Assert.Equal(new Vector3(0.5f, 1.5f, 5.5f), shown.Mesh.Max);
        Assert.Equal(shown.Mesh.Vertices, shown.Bake("Baked", applyScale: true).Vertices);
        Assert.Equal(1, skin.Source.Max.Y);

        var next = frame.Copy().GetAll<SkinnedMeshRenderer>().Single();
        frame.DestroyNow();
        host.Step();
        // The copy was made in mid motion and needs a posed mesh too; it takes over the one that
        // the destroyed figure gave up.
        Assert.Same(shown.Mesh, next.Mesh);
    }
}
