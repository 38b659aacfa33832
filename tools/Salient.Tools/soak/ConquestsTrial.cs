namespace Salient.Tools;

/// <summary>
/// The bot leads one of a conquest's countries into the world war: no error, no stuck turn, never two units on a tile.
/// </summary>
sealed class ConquestsTrial : SoakTrial
{
    const int ROUNDS = 12;

    public override int FullLength => 24;

    protected override void Play()
    {
        var conquest = Dice.Pick(MissionCatalog.Shipped.Conquests);
        var map = MapJson.Read(conquest.mission.data.Text)!;
        map.playerCountry = Dice.Pick(conquest.playableCountries);
        Note($"conquest {conquest.conquestName} as {map.playerCountry}");

        using var battle = new Simulation(MapJson.Write(map), Seed) { Watched = Seed % 2 == 0 };
        Require(Player.instance.PlayerCountry == map.playerCountry, "The conquest is not played as the country chosen for it.");
        for (var round = 0; round < ROUNDS && !Player.BattleIsOver; round++)
        {
            Note($"round {round + 1}");
            Count("rounds");
            battle.Play(rounds: 1, useBot: true);
        }
        Count($"{battle.Result.Outcome}".ToLowerInvariant());
    }
}
