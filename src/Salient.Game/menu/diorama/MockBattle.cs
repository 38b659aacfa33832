namespace Salient.Game.Menu;

/// <summary>Has the diorama's units take turns to fire at one another. Nobody is ever hurt.</summary>
sealed class MockBattle(List<MockBattle.Actor> cast) : Component
{
    const float SHORTEST_LULL = 0.9f, LONGEST_LULL = 2.2f;

    /// <summary>A unit picks its target from this many of the nearest enemies.</summary>
    const int TARGETS = 2;

    protected override void OnStart() => Run(Fight());

    IEnumerable<Wait> Fight()
    {
        // One order for all rounds gives each unit the time to finish its attack before its next.
        cast.Shuffle(Rng.Effects);
        for (int turn = 0; ; turn = (turn + 1) % cast.Count)
        {
            yield return Wait.Seconds(Rng.Effects.Range(SHORTEST_LULL, LONGEST_LULL));
            Run(Attack(cast[turn]));
        }
    }

    IEnumerable<Wait> Attack(Actor shooter)
    {
        Actor target = Rng.Effects.Pick([.. cast.Where(other => other.Faction != shooter.Faction)
            .OrderBy(other => Vector3.Distance(other.Model.Position, shooter.Model.Position)).Take(TARGETS)]);
        yield return Wait.Seconds(shooter.Animator.AttackRotation(target.Model.Position, isInstant: false));
        yield return Wait.Seconds(shooter.Animator.OnAttack(isInstant: false, target.Model.Position, attackType: shooter.Hit));
        target.Animator.OnHit(isInstant: false, shooter.Hit);
    }

    public sealed record Actor(Node Model, string Faction, HitTypes.HitType Hit)
    {
        public IAnimateTroop Animator => Model.Get<IAnimateTroop>()!;
    }
}
