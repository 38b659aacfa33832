/*
 * Tests the engine's nodes and components on a headless host: the order of their lifetime calls,
 * who steps in which frame, how transforms pass from parent to child, and what survives a scene
 * change. Small components, Stepper and Witness, write to a shared list when the engine calls
 * them, so an expected list states both which calls came and in what order. Nothing advances by
 * itself; each host.Step is one frame.
 */
namespace Salient.Engine.Tests;

public sealed class NodeTests : IDisposable
{
    readonly HeadlessHost host = new([new Scene("empty", () => { })]);
    readonly List<string> trace = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_component_lives_through_its_moments_in_order_and_rests_while_hidden()
    {
        var parent = new Node("Parent");
        var witness = new Node("Child", parent).Add(new Witness(trace));
        host.Step();
        parent.SetActive(false);
        host.Step();
        parent.SetActive(true);
        parent.Destroy();
        // Destroy only marks the node, and the component lives on until a frame has run.
        Assert.True(witness.IsAlive);
        host.Step(2);

        Assert.False(witness.IsAlive);
        // The first step gives "start" and a "frame", the hidden one gives nothing. Showing the
        // node again does not start it twice, and after Destroy it still gets one last frame
        // before its end.
        Assert.Equal(["create", "start", "frame", "frame", "destroy"], trace);
    }

    [Fact]
    public void A_component_switched_off_for_a_frame_steps_after_those_that_ran_on()
    {
        var first = new Node("First").Add(new Stepper(trace, "first"));
        new Node("Second").Add(new Stepper(trace, "second"));
        host.Step();
        first.Enabled = false;
        host.Step();
        first.Enabled = true;
        host.Step();

        // The third step runs "second" before "first": switching back on puts a component at the
        // end of the order.
        Assert.Equal(["first", "second", "second", "second", "first"], trace);
    }

    [Fact]
    public void One_that_steps_only_in_sight_rests_out_of_the_camera_s_view_and_follows_its_node_when_it_moves()
    {
        var camera = new Node("Camera") { Position = new Vector3(0, 15, -10) }.Add(new Camera());
        camera.Node.LookAt(Vector3.Zero);
        var near = new Node("Near").Add(new Stepper(trace, "near"));
        var far = new Node("Far") { Position = new Vector3(500, 0, 500) }.Add(new Stepper(trace, "far"));
        var mill = new Node("Mill") { Position = new Vector3(-500, 0, 0) };
        // The sails have no position of their own to speak of, so whether they are in sight
        // depends on the mill that carries them.
        new Node("Sails", mill).Add(new Stepper(trace, "sails")).StepsOnlyInSight = true;
        near.StepsOnlyInSight = far.StepsOnlyInSight = true;

        // A crowd beyond the view, filled in more squares than the view covers.
        List<string> crowd = [];
        // These stand from 2000 to 5192 units away on the negative X side, and their flag is set
        // before they are added.
        for (var i = 0; i < 400; i++)
            new Node("Crowd") { Position = new Vector3(-2000 - 8 * i, 0, 0) }.Add(new Stepper(crowd, "crowd") { StepsOnlyInSight = true });
        host.Step(3);
        // All three step in the first frame, then only the one in view goes on.
        Assert.Equal(["near", "far", "sails", "near", "near"], trace);
        Assert.Empty(crowd);

        trace.Clear();
        (mill.Position, far.Node.Position) = (new Vector3(2, 0, 3), new Vector3(800, 0, 0));
        // Near rests for two frames while the mill, now in view, turns its sails. Once back on,
        // near steps after them, hence three "sails" before it.
        near.Enabled = false;
        host.Step(2);
        near.Enabled = true;
        host.Step();
        Assert.Equal(["sails", "sails", "sails", "near"], trace);

        trace.Clear();
        camera.Node.Position = new Vector3(800, 15, -10);
        host.Step(2);
        // The camera now looks at where far was moved, which leaves near and the sails out of
        // sight.
        Assert.Equal(["far", "far"], trace);
    }

    [Fact]
    public void Children_follow_their_parent_and_can_leave_it_where_they_stand()
    {
        var hull = new Node("Hull") { Position = new Vector3(10, 0, 0), LocalScale = new Vector3(2) };
        var gun = new Node("Gun", hull) { LocalPosition = Vector3.UnitZ };
        // The hull's scale of 2 doubles the gun's one unit on Z, and its position adds 10 on X.
        AssertNear(new Vector3(10, 0, 2), gun.Position);

        hull.Rotation = Rotations.Yaw(90);
        AssertNear(new Vector3(12, 0, 0), gun.Position);

        // Leaving the parent keeps the place, direction and size in the world, so the hull's scale
        // of 2 becomes the gun's own. Without this step, destroying the hull would take the gun
        // along.
        gun.SetParent(null);
        hull.DestroyNow();
        AssertNear(new Vector3(12, 0, 0), gun.Position);
        AssertNear(Vector3.UnitX, gun.Forward);
        AssertNear(new Vector3(2), gun.LocalScale);
    }

    [Fact]
    public void A_scene_change_spares_only_what_outlives_scenes()
    {
        var (kept, lost) = (new Node("Kept") { OutlivesScene = true }, new Node("Lost"));
        App.LoadScene("empty");
        host.Step();

        Assert.Equal((true, false, 1), (kept.IsAlive, lost.IsAlive, App.NodeCount));
    }

    [Fact]
    public void A_moved_parent_reports_its_drawables_once()
    {
        var parent = new Node("Parent");
        var sprite = new Node("Child", parent).Add(new SpriteRenderer());
        // Reading the matrix and stepping once settle the new sprite, so that the list is empty
        // before the changes under test.
        _ = sprite.Node.LocalToWorld;
        host.Step();
        Assert.Empty(Drawables.Changed);

        parent.Position = Vector3.One;
        // Now the sprite has two reasons to be listed, its parent's move and its new colour, but
        // may appear only once.
        sprite.Color = Color.Red;
        Assert.Equal([sprite], Drawables.Changed);
    }

    [Fact]
    public void A_screen_point_and_its_ray_agree()
    {
        var camera = new Node("Camera") { Position = new Vector3(0, 15, -10) }.Add(new Camera());
        camera.Node.LookAt(Vector3.Zero);

        var ground = camera.ScreenPointToRay(new Vector2(1000, 600)).HitLevel(0)!.Value;

        // A round trip alone would also pass if both directions flipped an axis. A point to the
        // right of and above the centre must land at positive X and Z.
        Assert.True(ground is { X: > 0, Z: > 0 });
        // Z is cleared because the projected point also carries a depth, which the mouse point
        // lacks.
        AssertNear(new Vector3(1000, 600, 0), camera.WorldToScreenPoint(ground) with { Z = 0 }, tolerance: 0.01f);
    }

    /// <summary>
    /// At a pitch of 90 yaw and roll turn about the same axis, so only their combination can be
    /// read back; that row keeps roll at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 270, 0)]
    [InlineData(55, 123.4f, 350)]
    [InlineData(90, 40, 0)]
    public void Euler_angles_read_back_as_they_were_set(float pitch, float yaw, float roll) =>
        Assert.Equal(new Vector3(pitch, yaw, roll), Rotations.ToEuler(Rotations.Euler(pitch, yaw, roll)));

    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.0001f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"{actual} is not {expected}");

    sealed class Stepper(List<string> trace, string name) : Component
    {
        protected internal override void OnFrame() => trace.Add(name);
    }

    sealed class Witness(List<string> trace) : Component
    {
        protected override void OnCreate() => trace.Add("create");
        protected internal override void OnStart() => trace.Add("start");
        protected internal override void OnFrame() => trace.Add("frame");
        protected override void OnDestroy() => trace.Add("destroy");
    }
}
