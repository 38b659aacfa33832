/*
 * Checks which commander abilities CalculateCommanderBonus counts for a unit, by how much they
 * multiply its attack, and which of the chance abilities fire. Every test starts a battle with a
 * single unit at (0, 0) and lets Led give it a commander with chosen abilities. The includePercent
 * argument separates the steady bonuses from the chance ones, and the last test follows the shared
 * Rng.Rules stream draw by draw.
 */
using static Salient.Game.Battle.CommanderAbility;
using static Salient.Game.Battle.CommanderAbility.AbilityEnum;

namespace Salient.Game.Tests;

public sealed class CommanderBonusTests
{
    /// <summary>At this level every chance ability is certain to fire.</summary>
    const int CERTAIN = 9;

    [Theory]
    [InlineData("rifle", 1.15f, new[] { InfantryExpert, InfantryExpert, TankExpert, InfantryAce, Plains, Forest })]
    [InlineData("gustav", 1.05f, new[] { ArtilleryExpert, InfantryExpert })]
    [InlineData("carrier", 1.10f, new[] { AirExpert, NavyExpert })]
    [InlineData("destroyer", 1.05f, new[] { AirExpert, NavyExpert })]
    public void Experts_add_to_their_own_arm_and_ground(string unit, float expected, AbilityEnum[] abilities)
    {
        using var game = TestGame.Battle(map => map.Troop(unit, "usa", at: (0, 0)));

        var bonus = CommanderManager.CalculateCommanderBonus(Led(game, 0, abilities), includePercent: false);

        // Shares of 5% are added, not multiplied, and a repeated ability counts again: for the
        // rifle, two InfantryExpert and Plains make 1.15.
        Assert.Equal(expected, bonus.Multiplier, 0.0001f);
        Assert.Empty(bonus.Triggered);
    }

    [Theory]
    [InlineData("tank", 0, 1.75f, new[] { TankAce, Blitzkrieg, Raid, Sabotage, Inspiration })]
    [InlineData("rifle", 1, 1.75f, new[] { InfantryAce, Raid, Sabotage })]
    [InlineData("farty", -1, 1, new[] { Raid, Sabotage, Inspiration })]
    public void Only_abilities_that_suit_the_unit_fire(string unit, int morale, float multiplier, AbilityEnum[] expected)
    {
        using var game = TestGame.Battle(map => map.Troop(unit, "usa", at: (0, 0)));
        var troop = Led(game, CERTAIN, InfantryAce, TankAce, Blitzkrieg, Raid, Sabotage, Inspiration, Siege);
        troop.morale = morale;

        var bonus = CommanderManager.CalculateCommanderBonus(troop, includePercent: true);

        // The order is compared too: abilities are reported in the order the commander holds them.
        // Inspiration fires at morale 0 and -1 but not at 1.
        Assert.Equal(expected, bonus.Triggered);
        Assert.Equal((multiplier, multiplier > 1), (bonus.Multiplier, bonus.Critical));
    }

    [Fact]
    public void Every_ability_draws_once_and_medals_raise_the_chance()
    {
        using var game = TestGame.Battle(map => map.Troop("rifle", "usa", at: (0, 0)));
        var troop = Led(game, 1, Logistics, Raid, TankAce);
        troop.commander!.medals = [MedalsManager.MedalType.Kelvaring_Cross];
        var sameDice = new Rng(7);
        // Reseeded only after the battle is set up, so that draws made during setup cannot put the
        // two streams out of step.
        Rng.Rules.Reseed(7);

        for (int attack = 0; attack < 300; attack++)
        {
            // One draw per ability, including those that cannot fire on a rifle; Raid is second in
            // the list, so draws[1] decides it. An ability that skipped its draw would shift all
            // later rounds.
            float[] draws = [sameDice.Value, sameDice.Value, sameDice.Value];
            Assert.Equal(draws[1] * 99.99 < 30, CommanderManager.CalculateCommanderBonus(troop, true).Triggered.Contains(Raid));
        }
    }

    /// <summary>
    /// Replaces the whole ability list, so the commander's preset abilities do not affect the
    /// result.
    /// </summary>
    static Troop Led(TestGame game, int level, params AbilityEnum[] abilities)
    {
        var troop = game.Troop(0, 0);
        troop.SetCommander(new Commander("vossel", 0));
        troop.commander!.abilities = [.. abilities.Select(type => new CommanderAbility(type, level))];
        return troop;
    }
}
