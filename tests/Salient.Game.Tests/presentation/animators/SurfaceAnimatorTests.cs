/*
 * Pins down the timings and angles of the unit animators on bare rigs that start at heading 0.
 * Part of the tests read only the returned seconds, which callers use as waits, while others step
 * the clock and look at where hull, turret, gun or missile ended up. Tables list the kinds side by
 * side, so a changed default number shows up in the row of its kind.
 */
using static Salient.Game.Tests.BareRigs;

namespace Salient.Game.Tests;

public sealed class SurfaceAnimatorTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("tank", 0, 0.2f, 0)]
    [InlineData("tank", 60, 0.24f, 0)]
    [InlineData("tank", 180, 0.72f, 0.72f)]
    [InlineData("td", 0, 0.2f, 0.2f)]
    [InlineData("td", 120, 0.48f, 0.48f)]
    [InlineData("surface", 0, 0.05f, 0)]
    [InlineData("surface", 120, 0.53f, 0.4f)]
    [InlineData("boat", 0, 0.2f, 0)]
    [InlineData("boat", 90, 0.5f, 0.5f)]
    [InlineData("carrier", 60, 0, 0)]
    [InlineData("warship", 180, 0.25f, 1)]
    [InlineData("flak", 180, 0.5f, 0)]
    [InlineData("bunker", 180, 0, 0)]
    [InlineData("squad", 60, 0, 0)]
    [InlineData("squad", 120, 1, 1)]
    public void A_turn_tells_how_long_to_wait(string kind, float heading, float toAim, float toSetOff)
    {
        // Two rigs are built so that aiming does not change the turn measured next. As both start
        // at 0, the heading is also the angle to turn. The tank takes 60 / 250 = 0.24 and 180 /
        // 250 = 0.72 seconds, but never less than 0.2 to aim.
        Assert.Equal(toAim, Build(kind).AttackRotation(Toward(heading), isInstant: false), 0.001f);
        Assert.Equal(toSetOff, Build(kind).MoveRotation(Toward(heading), isInstant: false), 0.001f);
    }

    [Theory]
    [InlineData("tank", 2, 0, true)]
    [InlineData("td", 2, 0, false)]
    [InlineData("rockets", 2.5f, 0, true)]
    [InlineData("surface", 0.75f, 0, false)]
    [InlineData("boat", 1.4f, 1.4f, true)]
    [InlineData("unarmed boat", 0.42f, 0.42f, true)]
    [InlineData("carrier", 2, 0, true)]
    [InlineData("warship", 1, 0, true)]
    [InlineData("flak", 0.49f, 0, false)]
    [InlineData("bunker", 1, 1, false)]
    [InlineData("silo", 4, 0, false)]
    [InlineData("squad", 0.7f, 0.7f, false)]
    [InlineData("city", 0, 0, false)]
    public void Each_kind_has_its_own_waits_and_its_own_way_with_instant_calls(string kind, float toHit, float ifInstant, bool wreckIfInstant)
    {
        var unit = Build(kind);
        Assert.Equal(toHit, unit.OnAttack(isInstant: false, Toward(0)), 0.001f);
        // Kinds differ here: the boat, bunker and squad report the same wait for an instant
        // attack, while the tank and others report 0.
        Assert.Equal(ifInstant, unit.OnAttack(isInstant: true, Toward(0)), 0.001f);

        // Counted after the attacks, so that only nodes added by the destruction make a
        // difference.
        var nodes = App.NodeCount;
        unit.OnDestroyed(isInstant: true);
        Assert.Equal(wreckIfInstant, App.NodeCount > nodes);
    }

    [Theory]
    [InlineData("tank", 90, 0)]
    [InlineData("tank", 120, 120)]
    [InlineData("surface", 70, 0)]
    [InlineData("surface", 80, 80)]
    [InlineData("warship", 0, 45)]
    [InlineData("warship", 100, 55)]
    [InlineData("boat", 150, 0)]
    [InlineData("carrier", 150, 150)]
    public void The_turret_finds_the_target_and_the_hull_turns_only_as_far_as_it_must(string kind, float bearing, float hullHeading)
    {
        var unit = Build(kind);
        unit.AttackRotation(Toward(bearing), isInstant: false);
        game.Host.StepSeconds(2);

        // The tank keeps its hull still at 90 but turns it fully at 120, and the surface vehicle
        // changes over between 70 and 80. The warship instead stops 45 degrees off its target: 45
        // for bearing 0, and 100 - 45 = 55 for bearing 100.
        AssertHeading(hullHeading, unit.Node);
        if (kind != "warship")
            AssertHeading(bearing, unit.Part("Turret"));
    }

    [Theory]
    [InlineData(0, 60)]
    [InlineData(180, 120)]
    [InlineData(90, 120)]
    public void A_slanted_hull_settles_on_the_nearer_side_of_its_target(float from, float to)
    {
        var unit = (StandardSurfaceAnimator)Build("surface");
        // With a slant of 30 and a target at 90, the hull may rest at 60 or 120. From 0 the nearer
        // is 60, from 180 it is 120, and from 90, where both are equally far, it takes 120.
        unit.hull.attackAngleSlant = 30;
        unit.SetYAnchorRotation(from);
        unit.AttackRotation(Toward(90), isInstant: false);
        game.Host.StepSeconds(2);

        AssertHeading(to, unit.Node);
        AssertHeading(90, unit.Part("Turret"));
    }

    [Fact]
    public void A_shot_kicks_the_gun_and_rocks_the_tank_which_then_lines_up_under_its_turret()
    {
        var tank = Build("tank");
        // Only the turret turns to 60; the hull is still at 0 when the shot is fired.
        tank.AttackRotation(Toward(60), isInstant: true);
        tank.OnAttack(isInstant: false);
        game.Host.StepSeconds(0.2f);
        // At 0.2 seconds the gun is 0.2 back along its own axis and the body is tilted by 5
        // degrees. Both are passing states, and the gun is back at exactly zero later.
        Assert.Equal(-0.2f, tank.Part("Gun").LocalPosition.Z, 0.001f);
        Assert.Equal(5, Rotations.Angle(tank.Part("Body").LocalRotation, Quaternion.Identity), 0.1f);

        game.Host.StepSeconds(2);
        Assert.Equal(Vector3.Zero, tank.Part("Gun").LocalPosition);
        // The hull has come round under the turret, which must still point at 60 and not be
        // carried on to 120.
        AssertHeading(60, tank.Node);
        AssertHeading(60, tank.Part("Turret"));
    }

    [Fact]
    public void An_empty_rail_keeps_its_place_in_the_timing_and_a_missile_comes_back_to_its_own()
    {
        var silo = (MissileFortAnimator)Build("silo");
        // The rig has missiles in slots 0 and 2 and none in slot 1.
        var last = silo.missiles[2]!.Node;
        silo.OnAttack(isInstant: false);
        game.Host.StepSeconds(0.9f);
        // The empty slot still takes its turn, so the last missile has not left after 0.9 seconds.
        Assert.Equal(0, last.LocalPosition.Y);

        game.Host.StepSeconds(1.1f);
        Assert.Equal(2.5f, last.LocalPosition.Y, 0.2f);

        game.Host.StepSeconds(1.2f);
        // At 3.2 seconds the missile is back at rest in its own place, after being about 2.5 up at
        // 2 seconds.
        Assert.Equal(0, last.LocalPosition.Y);
    }

    [Fact]
    public void A_misbuilt_model_names_what_it_lacks()
    {
        // Nothing is set on this animator. Each missing item gives its own error, which begins
        // with the name of the node.
        new Node("Wagon").Add(new StandardTrainAnimator());

        foreach (var part in new[] { "Vehicle Anchor", "Ground Anchor", "Hull Anchor", "Dissolve Material" })
            game.ExpectError($"Wagon: {part} is not set!");
    }
}
