/*
 * Runs every unit model through its whole life, from turning and moving to attack, rest and
 * destruction, and checks that no nodes or warnings remain. Models come from UnitModels.Keys, so a
 * new model is tested without a change here. The other tests cover destruction while hidden,
 * animators that no model uses, and growth of nodes or meshes over a long fight.
 */
namespace Salient.Game.Tests;

public class EveryModelTests
{
    /// <summary>
    /// Away from the origin, so a model that slips back to zero is noticed.
    /// </summary>
    static readonly Vector3 home = new(4, 0, 4);

    public static TheoryData<string> Models => [.. UnitModels.Keys];

    [Theory]
    [MemberData(nameof(Models))]
    public void Goes_through_every_operation_and_leaves_nothing_behind(string key)
    {
        using var game = new TestGame();
        var host = game.Host;
        // The pool's own nodes are the only ones allowed to remain, and the last count is compared
        // with them.
        var pool = HitEffects.AddPool().Node;
        var model = UnitModels.Create(key, "sov");
        model.Position = home;
        var unit = model.Get<IAnimateTroop>()!;
        // Each wait an animator reports must lie between 0 and 3 seconds before the clock is moved
        // by it.
        void Await(float seconds)
        {
            Assert.InRange(seconds, 0, 3);
            host.StepSeconds(seconds);
        }

        Assert.Same(model, unit.GetRootTransform());
        unit.SetYAnchorRotation(200);
        Assert.Equal(200, unit.GetYAnchorRotation(), 0.01f);

        // The first round is instant with the target one unit north; the second is animated with
        // the target two units west.
        foreach (var (isInstant, target) in new[] { (true, home + Vector3.UnitZ), (false, home - 2 * Vector3.UnitX) })
        {
            Await(unit.MoveRotation(target, isInstant));
            unit.StartMovement();
            Await(1);
            unit.StopMovement();
            Await(0.5f);
            // 2 * home - target is the point opposite the target. With home (4, 0, 4) and target
            // (2, 0, 4) it is (6, 0, 4), so the unit has to turn right round between moving and
            // attacking.
            Await(unit.AttackRotation(2 * home - target, isInstant));
            var secondsToHit = unit.OnAttack(isInstant, 2 * home - target);
            // The unit is hit while its own attack is still under way.
            Assert.Equal(0, unit.OnHit(isInstant, HitTypes.HitType.MediumExplosive));
            Await(secondsToHit);
            Await(3);
        }

        unit.SetStatic();
        Await(1);
        Assert.Equal(home, model.Position);
        // At rest no skinned mesh may remain; soldiers are then drawn as plain meshes.
        Assert.Empty(model.GetAll<SkinnedMeshRenderer>());

        // OnDestroyed returns the delay after which the model may be removed.
        model.Destroy(unit.OnDestroyed(isInstant: false));
        host.Step();
        // One step later something on screen must already be dissolving, so the removal can be
        // seen.
        Assert.Contains(Drawn(), mesh => mesh.Materials[0].Cutoff > 0);
        host.StepSeconds(6);
        Assert.Equal(pool.Hierarchy().Count(), App.NodeCount);
        Assert.Empty(host.Log.Warnings);
    }

    [Fact]
    public void A_model_destroyed_in_fog_leaves_nothing_behind()
    {
        using var game = new TestGame();
        foreach (var key in UnitModels.Keys)
        {
            var model = UnitModels.Create(key, "ger");
            // Hidden before it is destroyed, so effects that would outlive a visible model must
            // not be left over.
            model.SetActive(false);
            model.Destroy(model.Get<IAnimateTroop>()!.OnDestroyed(isInstant: false));
        }

        game.Host.StepSeconds(4);
        Assert.Equal(0, App.NodeCount);
        Assert.Empty(game.Host.Log.Warnings);
    }

    [Fact]
    public void Each_of_the_animators_drives_a_model()
    {
        using var game = new TestGame();
        var animators = typeof(UnitAnimator).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(UnitAnimator)) && !type.IsAbstract);
        var used = UnitModels.Keys.Select(key => UnitModels.Create(key, "").Get<IAnimateTroop>()!.GetType());

        // The city animator is the only one without a model. A new concrete animator that no model
        // uses makes this fail.
        Assert.Equal([typeof(CityAnimator)], animators.Except(used));
    }

    [Fact]
    public void A_long_fight_adds_neither_nodes_nor_meshes()
    {
        using var game = TestGame.Battle(map => map.Troop("rifle", "usa", at: (0, 0)).Troop("tank", "ger", at: (1, 0)));
        // Shared by both calls of Fight, so the second count includes the meshes of the first.
        var meshesSeen = new HashSet<Mesh>();
        (int Nodes, int Meshes) Fight(int rounds)
        {
            for (var round = 0; round < rounds; round++)
            {
                foreach (var troop in new[] { game.Troop(0, 0), game.Troop(1, 0) })
                {
                    // Each round wakes the troop from rest and puts it back, which would add up if
                    // either step left something behind.
                    troop.UpdateTroopStatic(false);
                    troop.animator.OnHit(isInstant: false, HitTypes.HitType.SmallExplosive);
                    game.Host.StepSeconds(troop.animator.OnAttack(isInstant: false, home));
                    meshesSeen.UnionWith(Drawn().Select(renderer => renderer.Mesh));
                    troop.UpdateTroopStatic(true);
                }
            }
            game.Host.StepSeconds(6);
            return (App.NodeCount, meshesSeen.Count);
        }

        // The left call runs first. Equal results mean that forty further rounds added nothing to
        // what the first ten had made.
        Assert.Equal(Fight(rounds: 10), Fight(rounds: 40));
    }

    static IEnumerable<MeshRenderer> Drawn() =>
        App.Roots.SelectMany(root => root.GetAll<MeshRenderer>()).Where(mesh => mesh.IsRunning);
}
