using static Salient.Game.Tests.BareRigs;

namespace Salient.Game.Tests;

public sealed class SquadTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnInstantTurnTurnsTheSoldiersFromWhomTheHeadingIsRead()
    {
        var squad = (TroopAnimator)Build("squad");
        squad.angleOffsetDeg = 10;
        squad.MoveRotation(Toward(120), isInstant: true);

        Assert.Equal(130, squad.GetYAnchorRotation(), 0.01f);
        Assert.All(squad.troops, soldier => AssertHeading(130, soldier));
        AssertHeading(0, squad.anchor!);
    }

    [Fact]
    public void SoldiersFireFromTheAimAndThenStandEasy()
    {
        var squad = Riflemen();
        squad.OnAttack(isInstant: false);
        game.Host.StepUntil(() => !squad.optionalMuzzleVFX[0].Quads.IsEmpty, seconds: squad.customAttackDuration);
        Assert.All(squad.animators, soldier => Assert.True(soldier.IsInState("Fire")));

        game.Host.StepSeconds(1.5f);
        Assert.All(squad.animators, soldier => Assert.True(soldier.IsInState(TroopAnimator.IDLE_STATE) && !soldier.Enabled));
    }

    [Fact]
    public void RestingSquadsShareOneBakedMeshAndKeepNoSkeleton()
    {
        TroopAnimator[] squads = [Riflemen(), Riflemen()];
        Array.ForEach(squads, squad => squad.SetStatic());
        game.Host.Step(12);

        var nodes = squads.SelectMany(squad => squad.Node.Hierarchy()).ToList();
        var bodies = nodes.Where(node => node.Name == "Body").Select(body => body.Get<MeshRenderer>()!.Mesh);
        Assert.Equal("Soldier_Baked", Assert.Single(bodies.Distinct()).Name);
        Assert.DoesNotContain(nodes, node => node.Name == TroopBaker.ARMATURE || node.Get<StateMachine>() != null);
    }

    [Fact]
    public void TheFallenLieDownInACopyThatIsGoneAfterASecond()
    {
        var squad = Riflemen();
        squad.Node.Destroy(squad.OnDestroyed(isInstant: false));
        game.Host.StepSeconds(0.7f);
        var fallen = Assert.Single(App.Roots).GetAll<SkinnedMeshRenderer>();
        Assert.All(fallen, soldier => Assert.True(soldier.Mesh.Max.Y < soldier.SourceMesh.Max.Y * 0.8f));

        game.Host.StepSeconds(0.4f);
        Assert.Equal(0, App.NodeCount);
    }

    [Fact]
    public void ASquadBuiltOutOfSightShowsItsSoldiersWhenItIsRevealed()
    {
        var squad = Riflemen();
        squad.Node.SetActive(false);
        game.Host.Step();
        squad.Node.SetActive(true);

        Assert.All(squad.soldierSkins, skin => Assert.True(skin.IsRunning));
    }

    static TroopAnimator Riflemen() => UnitModels.Create("rifle", "eng").Get<TroopAnimator>()!;
}
