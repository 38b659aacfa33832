/*
 * Checks how a Commander is built from its catalog entry and level, how abilities and medals turn
 * into figures and text, and what is read back from PersistentDict. The constructor adds a
 * CommanderManager to the running TestGame, because Enlist registers its entries through
 * CommanderManager.instance. Tests that need exact starting values enlist a recruit, build a
 * Commander from its idName and compare the result, often through Sheet.
 */
using static Salient.Game.Battle.CommanderAbility;
using static Salient.Game.Battle.MedalsManager;

namespace Salient.Game.Tests;

public sealed class CommanderTests : IDisposable
{
    readonly TestGame game = new();

    public CommanderTests() => new Node("Commanders").Add(new CommanderManager());

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each level deals two points, going round health, attack, defense, movement and then the
    /// abilities. Stats take no points from 8 up and abilities none from 4 up. With stats 7 and
    /// level 5, ten points are dealt: four bring the stats to 8 and six bring the two abilities to
    /// 3. Values already above the limit, such as 12, are kept.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "0 0 0 0 0 0")]
    [InlineData(0, 0, 1, "1 1 0 0 0 0")]
    [InlineData(0, 0, 3, "1 1 1 1 1 1")]
    [InlineData(0, 4, 3, "2 2 1 1 4 4")]
    [InlineData(7, 0, 5, "8 8 8 8 3 3")]
    [InlineData(12, 2, 1, "12 12 12 12 3 3")]
    public void Points_are_dealt_in_turn_past_what_is_full(int stats, int abilityLevel, int level, string expected)
    {
        var entry = Enlist(stats, abilityLevel, abilityLevel);

        Assert.Equal(expected, Sheet(new Commander(entry.idName, level)));
        // Levelling a commander must leave the catalog entry as it was, since later commanders are
        // built from the same entry.
        Assert.All(entry.standardAbilities, ability => Assert.Equal(abilityLevel, ability.level));
    }

    [Fact]
    public void Points_that_fit_nowhere_are_reported_and_lost()
    {
        // Everything is full here, so the two points of level 1 find no place; the values stay put
        // and an error is logged.
        Assert.Equal("8 8 8 8 4", Sheet(new Commander(Enlist(8, 4).idName, level: 1)));
        game.ExpectError("Infinite loop detected in commander level up.");
    }

    [Fact]
    public void A_stored_commander_is_built_on_first_use_and_an_unknown_one_from_the_first_entry()
    {
        var stored = new Commander { commanderId = "gone" };

        // The medal list is created once and kept, and asking for it does not yet build the rest:
        // abilities stay null until GetAttack needs the stats.
        Assert.Same(stored.GetMedals(), stored.GetMedals());
        Assert.Null(stored.abilities);
        Assert.Equal(CommanderScriptable.BuiltIn[0].standardAttack, stored.GetAttack());
        Assert.NotNull(stored.abilities);
        Assert.Contains("Commander gone not found in catalog. Defaulting.", game.Host.Log.Warnings);
    }

    /// <summary>
    /// The figure shown already includes the medal's effect. The reduction is written with an en
    /// dash, not a hyphen, and a value outside the enum gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(AbilityEnum.Blitzkrieg, 2, null, "Chance to attack again after defeating enemy <color=green>36%")]
    [InlineData(AbilityEnum.InfantryExpert, 0, MedalType.Distinguised_Service_Cross, "Infantry attack <color=green>+7%")]
    [InlineData(AbilityEnum.Logistics, 4, MedalType.Iron_Cross, "Healing per turn <color=green>+50")]
    [InlineData(AbilityEnum.CamoflageExpert, 1, null, "Damage from non-melee attacks <color=green>–14%")]
    [InlineData(AbilityEnum.LastStand, 0, null, "For every 1% health lost, damage dealt <color=green>+0.2%")]
    [InlineData(AbilityEnum.LastStand, 4, MedalType.Pour_le_Merite, "For every 1% health lost, damage dealt <color=green>+1.5%")]
    [InlineData((AbilityEnum)27, 0, null, "")]
    public void An_ability_states_its_figure(AbilityEnum type, int level, MedalType? medal, string expected) =>
        Assert.Equal(expected, new CommanderAbility(type, level).GetDescription(medal is { } worn ? [worn] : null));

    /// <summary>
    /// Stars that are already set are kept; only 0 asks for a rating. Stats weigh heavily: 9 with a
    /// level 1 ability earns three stars, while 8 with level 4 earns two.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 0, 1)]
    [InlineData(5, 2, 0, 2)]
    [InlineData(8, 4, 0, 2)]
    [InlineData(9, 1, 0, 3)]
    [InlineData(9, 1, 1, 1)]
    public void Only_an_unrated_entry_is_rated_by_its_worth(int stats, int abilityLevel, int starsGiven, int expected)
    {
        var entry = Enlist(stats, abilityLevel);
        entry.stars = starsGiven;
        entry.Rate();
        Assert.Equal(expected, entry.stars);
    }

    [Fact]
    public void Medals_add_their_percentages()
    {
        Assert.Equal(2, ModifyAbility(AbilityEnum.Raid, 2, []));
        Assert.Equal(4.5f, ModifyAbility(AbilityEnum.Raid, 2, [(MedalType)6, (MedalType)13, (MedalType)1]));
        // The same medal worn twice counts twice, and the shares are added: 1 + 100% + 100% = 3,
        // where multiplying would give 4.
        Assert.Equal(3, ModifyAbility(AbilityEnum.Inspiration, 1, [(MedalType)10, (MedalType)10]));
        Assert.Equal(
            "Forest Expert <color=#FFFF00>+75%</color>\nLast Stand <color=#FFFF00>+75%</color>",
            GetMedalDescription((MedalType)12));
    }

    [Fact]
    public void An_unknown_medal_does_nothing()
    {
        Assert.Equal("Unknown Medal", GetMedalName((MedalType)(-1)));
        // An undefined medal leaves the value at 2 and logs a warning instead of throwing.
        Assert.Equal(2, ModifyAbility(AbilityEnum.Raid, 2, [(MedalType)20]));
        Assert.Contains("Unknown medal type: 20", game.Host.Log.Warnings);
    }

    [Fact]
    public void Owned_and_pinned_medals_come_from_the_store()
    {
        PersistentDict.SetInt("medal_Distinguised_Service_Cross", 1, false);
        PersistentDict.SetInt("medal_Iron_Cross", 2, false);
        PersistentDict.SetInt("comm_vossel", 3, false);
        PersistentDict.SetIntList("comm_medals_vossel", [0, 17], false);
        PersistentDict.SetIntList("comm_medals_gone", [5], false);

        // A stored 1 means owned; the 2 stored for the Iron Cross does not count.
        Assert.Equal([MedalType.Distinguised_Service_Cross], Enum.GetValues<MedalType>().Where(PlayerOwnsMedal));
        // The medal list stored for the commander "gone" is left out.
        Assert.Equal([MedalType.Distinguised_Service_Cross, MedalType.Silver_Star], GetMedalsInUse());
        // The stored number is one above the level, so 3 loads as level 2.
        Assert.True(Commander.OfPlayer("vossel") is { level: 2, isPlayer: true, medals.Count: 2 });
    }

    /// <summary>
    /// Registers the entry for lookup by idName and returns that same object, so a test can still
    /// change it or check that it was left alone.
    /// </summary>
    static CommanderScriptable Enlist(int stats, params int[] abilityLevels)
    {
        var entry = new CommanderScriptable
        {
            idName = "recruit",
            standardHealth = stats,
            standardAttack = stats,
            standardDefense = stats,
            standardMovement = stats,
            standardAbilities = [.. abilityLevels.Select(level => new CommanderAbility(AbilityEnum.Raid, level))],
        };
        CommanderManager.instance.AddCustomCommanderToDict(entry);
        return entry;
    }

    static string Sheet(Commander commander) =>
        $"{commander.GetHealth()} {commander.GetAttack()} {commander.GetDefense()} {commander.GetMovement()} "
        + string.Join(' ', commander.GetAbilities().Select(ability => ability.level));
}
