/*
 * Checks squads of soldiers: how they turn, fire, rest, fall and appear after being hidden. The
 * turning test uses a bare rig of two empty nodes, and the others a real rifle squad, because they
 * need skins and state machines. A squad changes form on the way: skinned soldiers while active,
 * one shared baked mesh at rest, and a separate copy for the fallen.
 */
using static Salient.Game.Tests.BareRigs;

namespace Salient.Game.Tests;

public sealed class SquadTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_instant_turn_turns_the_soldiers_from_whom_the_heading_is_read()
    {
        var squad = (TroopAnimator)Build("squad");
        // The offset is added to the heading, 120 + 10 = 130, and is carried by each soldier while
        // the anchor stays at 0.
        squad.angleOffsetDeg = 10;
        squad.MoveRotation(Toward(120), isInstant: true);

        Assert.Equal(130, squad.GetYAnchorRotation(), 0.01f);
        Assert.All(squad.troops, soldier => AssertHeading(130, soldier));
        AssertHeading(0, squad.anchor!);
    }

    [Fact]
    public void Soldiers_fire_from_the_aim_and_then_stand_easy()
    {
        var squad = Riflemen();
        squad.OnAttack(isInstant: false);
        // Waits for the first muzzle flash. At that moment all soldiers must be in the firing
        // state.
        game.Host.StepUntil(() => !squad.optionalMuzzleVFX[0].Quads.IsEmpty, seconds: squad.customAttackDuration);
        Assert.All(squad.animators, soldier => Assert.True(soldier.IsInState("Fire")));

        game.Host.StepSeconds(1.5f);
        // Once idle, the state machines are switched off as well.
        Assert.All(squad.animators, soldier => Assert.True(soldier.IsInState(TroopAnimator.IDLE_STATE) && !soldier.Enabled));
    }

    [Fact]
    public void Resting_squads_share_one_baked_mesh_and_keep_no_skeleton()
    {
        TroopAnimator[] squads = [Riflemen(), Riflemen()];
        Array.ForEach(squads, squad => squad.SetStatic());
        // Gives the bake some frames to replace the skinned soldiers.
        game.Host.Step(12);

        var nodes = squads.SelectMany(squad => squad.Node.Hierarchy()).ToList();
        var bodies = nodes.Where(node => node.Name == "Body").Select(body => body.Get<MeshRenderer>()!.Mesh);
        // Two separate squads must end up with the very same mesh object.
        Assert.Equal("Soldier_Baked", Assert.Single(bodies.Distinct()).Name);
        Assert.DoesNotContain(nodes, node => node.Name == TroopBaker.ARMATURE || node.Get<StateMachine>() != null);
    }

    [Fact]
    public void The_fallen_lie_down_in_a_copy_that_is_gone_after_a_second()
    {
        var squad = Riflemen();
        squad.Node.Destroy(squad.OnDestroyed(isInstant: false));
        game.Host.StepSeconds(0.7f);
        // The squad itself is gone by now, so the only root left is the copy with the falling
        // soldiers.
        var fallen = Assert.Single(App.Roots).GetAll<SkinnedMeshRenderer>();
        // Lying down shows in the height: the top of the posed mesh is below 80 percent of that of
        // the source mesh.
        Assert.All(fallen, soldier => Assert.True(soldier.Mesh.Max.Y < soldier.SourceMesh.Max.Y * 0.8f));

        game.Host.StepSeconds(0.4f);
        Assert.Equal(0, App.NodeCount);
    }

    [Fact]
    public void A_squad_built_out_of_sight_shows_its_soldiers_when_it_is_revealed()
    {
        var squad = Riflemen();
        // Hidden before its first step. The skins must run as soon as the squad is shown, with no
        // step in between.
        squad.Node.SetActive(false);
        game.Host.Step();
        squad.Node.SetActive(true);

        Assert.All(squad.soldierSkins, skin => Assert.True(skin.IsRunning));
    }

    static TroopAnimator Riflemen() => UnitModels.Create("rifle", "eng").Get<TroopAnimator>()!;
}
