namespace Salient.Tools;

/// <summary>The bot fights on generated maps: no error, no stuck turn, never two units on a tile.</summary>
sealed class BattlesTrial : SoakTrial
{
    const int ROUNDS = 30;

    public override int FullLength => 200;

    protected override void Play()
    {
        using var battle = new Simulation(Skirmish.Varied(Seed).Build().ToJson(), Seed) { Watched = Seed % 2 == 0 };
        for (var round = 0; round < ROUNDS && !Player.BattleIsOver; round++)
        {
            Note($"round {round + 1}");
            Count("rounds");
            battle.Play(rounds: 1, useBot: true);
        }
        Count($"{battle.Result.Outcome}".ToLowerInvariant());
    }
}
