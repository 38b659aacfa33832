/*
 * Checks the rules that change a single troop: joining the registry, experience, commander,
 * morale, fuel, healing, supply and fortress rolls. Most tests give the troop a default type
 * through Field, whose maximum health is 100 for a stack of one, so the expected numbers can be
 * worked out by hand. Troops enter TroopManager's list only when a frame has passed, so a test
 * that relies on that list steps the host first. Each test has a Field of its own.
 */
using static Salient.Game.Battle.CommanderAbility;

namespace Salient.Game.Tests;

public sealed class TroopTests : IDisposable
{
    readonly Field field = new();

    public void Dispose() => field.Dispose();

    [Fact]
    public void A_unit_joins_the_registry_a_frame_after_its_spawn_and_an_unknown_type_becomes_the_first()
    {
        var troop = field.Spawn("zeppelin", "usa", 0, 0);
        // Destroyed before its first frame, this tank must never reach the registry.
        field.Spawn("tank", "usa", 1, 0).Node.DestroyNow();
        Assert.Empty(TroopManager.instance.troops);

        field.Game.Host.Step();

        Assert.Equal([troop], TroopManager.instance.troops);
        Assert.Same(TroopManager.instance.GetTroop(0), troop.troopType);
        Assert.Null(TroopManager.instance.GetTroop(-1));
        // The lookup outside the range returns null and also logs an error, which the test has to
        // claim.
        field.Game.ExpectError("Troop index -1 out of range.");
    }

    /// <summary>
    /// Level 3 begins at 900 experience. A promotion lifts the experience to the new level's
    /// threshold, 200 for level 1, and both stop at level 5 with 2500. Each level adds 20 to the
    /// maximum of 100, so a troop at half health gains 10 a level: at level 2 it has 70 of 140.
    /// </summary>
    [Theory]
    [InlineData(899, 0, 2, 899)]
    [InlineData(900, 0, 3, 900)]
    [InlineData(0, 1, 1, 200)]
    [InlineData(500, 5, 5, 2500)]
    [InlineData(3000, 1, 5, 2500)]
    public void Veterancy_keeps_the_health_fraction(float gained, int promotions, int level, float xp)
    {
        var troop = field.Spawn(new TroopTypeScriptable(), "usa", 0, 0);
        troop.health = 50;

        troop.AddXP(gained);
        troop.LevelUp(promotions);

        Assert.Equal((level, xp, 50f + 10 * level), (troop.xpLevel, troop.xp, troop.health));
    }

    [Fact]
    public void A_commander_speeds_learning_and_leaves_the_health_behind()
    {
        var troop = field.Spawn(new TroopTypeScriptable(), "usa", 0, 0);
        var commander = Field.Officer((AbilityEnum.Experience, 1));
        commander.health = 5;
        troop.health = 50;

        // The commander's 5 health raise the maximum from 100 to 150, and the 50 health become 75
        // to stay at half. When he leaves, the maximum falls but the 75 stay. His Experience
        // ability turns 100 points into 140.
        troop.SetCommander(commander);
        troop.AddXP(100);
        troop.SetCommander(null);

        Assert.Equal(140, troop.xp, 3f / 1000);
        Assert.Equal(75, troop.health);
    }

    /// <summary>
    /// Morale rises to 1 at most, or to 2 through an event, and falls to -3 at most. The cap limits
    /// the gain only: a unit already at 2 is not pulled down to 1. A bunker ends at 0 with no turns
    /// to count, even if it had morale before.
    /// </summary>
    [Theory]
    [InlineData("rifle", 0, 5, false, 1)]
    [InlineData("rifle", 0, 5, true, 2)]
    [InlineData("rifle", 2, 3, false, 2)]
    [InlineData("rifle", 0, -7, false, -3)]
    [InlineData("bunker", 1, 2, true, 0)]
    public void Morale_is_capped(string type, int before, int asked, bool isEvent, int expected)
    {
        var troop = field.Spawn(type, "usa", 0, 0);
        troop.morale = before;

        troop.SetMorale(asked, isEvent);

        Assert.Equal((expected, type == "bunker" ? 0 : 3), (troop.morale, troop.moraleTurns));
    }

    /// <summary>
    /// The six entries are the sides in the order of Hex.Directions, with "-" for an empty one.
    /// Foes on two sides three apart cost one point, and a neutral counts as a foe here, but an
    /// ally does not. The second point is lost only when all six are enemies: one neutral among
    /// them keeps it at -1.
    /// </summary>
    [Theory]
    [InlineData("rifle", "ger ger - - - -", 0)]
    [InlineData("rifle", "ger - - eng - -", 0)]
    [InlineData("rifle", "- fra - - ger -", -1)]
    [InlineData("rifle", "ger ger ger ger ger fra", -1)]
    [InlineData("rifle", "ger ger ger ger ger ger", -2)]
    [InlineData("bunker", "ger ger ger ger ger ger", 0)]
    public void Encirclement_lowers_morale(string type, string around, int expected)
    {
        var troop = field.Spawn(type, "usa", 0, 0);
        foreach (var (country, step) in around.Split(' ').Zip(Hex.Directions).Where(side => side.First != "-"))
            field.Spawn("rifle", country, step.x, step.y);

        // No frame has passed, so the neighbours are not in the registry yet, and the check has to
        // work without it.
        troop.CheckStatusEffect();

        Assert.Equal(expected, troop.ScaledMorale());
    }

    [Fact]
    public void Fuel_is_needed_for_the_whole_stack_and_only_by_those_who_burn_it()
    {
        // A stack of 2 needs 8 fuel to move and 6 to attack. With 7 in the treasury it cannot
        // march but can still fire.
        var thirsty = new TroopTypeScriptable { cost = { movementFuelCost = 4, attackFuelCost = 3 } };
        var tanks = field.Spawn(thirsty, "usa", 0, 0, stack: 2);
        var walkers = field.Spawn("rifle", "ger", 2, 0);
        field.Game.Country("usa").fuel = 7;
        field.Game.Country("ger").fuel = -5;
        // CheckAllTroopStatuses goes by the registry, which both units join only now.
        field.Game.Host.Step();

        Troop.CheckAllTroopStatuses();

        Assert.Equal((true, true), (tanks.noFuel, tanks.HasAttackFuel()));
        Assert.Equal((false, true), (walkers.noFuel, walkers.HasAttackFuel()));
    }

    /// <summary>
    /// A stack of 2 has a maximum of 160, and healing it from nothing would cost 200. From 0.8 only
    /// the missing fifth is paid, 40. From 0.5 a quarter is paid, 50, which is just what the
    /// treasury holds. At full health nothing is offered and Heal takes no money.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 40, 1f)]
    [InlineData(0.5f, 50, 0.75f)]
    [InlineData(1f, 0, 1f)]
    public void Paid_healing_restores_at_most_a_quarter(float before, int price, float after)
    {
        var troop = field.Spawn(new TroopTypeScriptable(), "usa", 0, 0, stack: 2);
        var treasury = field.Game.Country("usa");
        (troop.health, treasury.money) = (before * 160, 50);
        Assert.Equal((price > 0, price, 0, 0), troop.CanAffordHealing());

        troop.Heal();

        Assert.Equal(50 - price, treasury.money);
        Assert.Equal(after, troop.HealthFraction, 0.001f);
    }

    [Theory]
    [InlineData("motor", 7, 2)]
    [InlineData("depot", 7, 5)]
    [InlineData("strain", -1, 0)]
    [InlineData("fortress1", 7, 7)]
    public void Supply_stays_within_capacity(string type, int given, int kept)
    {
        var troop = field.Spawn(type, "ger", 0, 0);

        troop.SetSupply(given);

        Assert.Equal(kept, troop.supply);
    }

    [Fact]
    public void Fortress_rolls_repeat_within_a_turn_and_vary_across_turns()
    {
        var fortress = field.Spawn("fortress1", "ger", 1, 1);
        field.Game.Host.Step();
        // The supply was itself rolled with these bounds, so asking again in the same turn must
        // give the same number.
        Assert.Equal(fortress.RollFortressRandom(1, 4), fortress.supply);

        // The query is lazy: each turn is set just before its roll, while the assertion reads the
        // sequence. The upper bound is exclusive, so 2 to 5 gives 2, 3 and 4, and thirty turns are
        // enough to meet all three.
        var rolls = Enumerable.Range(0, 30).Select(turn =>
        {
            Player.instance.currentTurn = turn;
            return fortress.RollFortressRandom(2, 5);
        });

        Assert.Equal([2, 3, 4], rolls.Distinct().Order());
    }
}
