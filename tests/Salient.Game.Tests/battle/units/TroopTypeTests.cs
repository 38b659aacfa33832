/*
 * Checks the arithmetic of unit types: health, level bonuses, faction variants and the reading of
 * the catalog, and then the balance of the catalog itself. Most tests build a TroopTypeScriptable
 * in memory with only the numbers they need and ask its getters for a country and a level. The
 * last test spawns real catalog units on a Field and lets DamageCalculator decide.
 */
using static Salient.Game.Battle.TroopScriptable;

namespace Salient.Game.Tests;

public class TroopTypeTests
{
    /// <summary>
    /// Each point of commander health adds a tenth, and halves round to the even number: 154.5
    /// becomes 154 and 151.5 becomes 152. Stacks of 2, 3 and 4 multiply by 1.6, 2.2 and 4, and a
    /// size of 5 counts as one. Veterancy is added to that factor and not multiplied with it: 1.6 +
    /// 2 x 0.2 gives 200.
    /// </summary>
    [Theory]
    [InlineData(103, 1, 5, 0, 154)]
    [InlineData(101, 1, 5, 0, 152)]
    [InlineData(100, 2, 0, 2, 200)]
    [InlineData(100, 3, 0, 0, 220)]
    [InlineData(100, 4, 0, 0, 400)]
    [InlineData(100, 5, 0, 0, 100)]
    public void Health_grows_with_stack_commander_and_veterancy(int health, int stack, int commanderHealth, int veterancy, int expected)
    {
        using var field = new Field();
        var commander = Field.Officer();
        commander.health = commanderHealth;
        var type = new TroopTypeScriptable { maxHealth = health };

        Assert.Equal(expected, type.GetMaxHealth("usa", stack, commander, 0, veterancy));
    }

    /// <summary>
    /// Level 0 adds nothing. The first health figure is for the flag false, the second and larger
    /// one for true.
    /// </summary>
    [Theory]
    [InlineData(TroopCategory.Infantry, 0, 0, 0, 0, 0)]
    [InlineData(TroopCategory.Infantry, 13, 80, 175, 35, 20)]
    [InlineData(TroopCategory.Armored, 13, 110, 245, 43, 26)]
    [InlineData(TroopCategory.Air, 5, 20, 55, 14, 4)]
    [InlineData(TroopCategory.Trains, 14, 110, 245, 35, 35)]
    public void Levels_add_by_category(TroopCategory category, int level, int health, int unarmedHealth, int attack, int defense)
    {
        Assert.Equal(health, TroopTypeScriptable.GetExtraHP(level, category, false));
        Assert.Equal(unarmedHealth, TroopTypeScriptable.GetExtraHP(level, category, true));
        Assert.Equal(attack, TroopTypeScriptable.GetExtraAttack(level, category));
        Assert.Equal(defense, TroopTypeScriptable.GetExtraDefense(level, category));
    }

    [Fact]
    public void A_variant_cannot_arm_move_or_lengthen_what_the_type_does_not()
    {
        var type = new TroopTypeScriptable { attack = 0, movement = 0, range = 1, antiAir = 0 };
        type.factionOverrides.Add(new() { faction = "ger", attack = 70, movement = 9, range = 5, antiAir = 10 });

        // A zero in the type wins over the variant's attack of 70 and movement of 9. The variant's
        // range of 5 does count, but with a type range of 1 the level adds nothing to it.
        Assert.Equal((0, 0, 5), (type.GetAttack("ger", 1, 7), type.GetMovement("ger", 7), type.GetRange("ger", 7)));
        // Anti-air goes by the variant's own value: 10 grows to 21 at level 7, while a country
        // without the variant stays at 0.
        Assert.Equal((21, 0), (type.GetAntiAir("ger", 7), type.GetAntiAir("usa", 7)));
        // A type whose own range is 5 does get the two extra tiles of level 7, unlike the one
        // above.
        Assert.Equal(7, new TroopTypeScriptable { range = 5 }.GetRange("usa", 7));
        Assert.Equal(66, new TroopTypeScriptable { attack = 50 }.GetAttack("usa", 4, 0));
    }

    [Fact]
    public void Levels_raise_only_positive_bonuses_and_only_in_copies()
    {
        var type = new TroopTypeScriptable();
        type.troopBonuses = [new() { attackBonus = 10, defenseBonus = -5 }, new() { defenseBonus = 1 }];

        // Level 7 adds 8 to a positive attack bonus and 15 to a positive defense bonus. The -5 and
        // the 0 stay as they are.
        Assert.Equal([(18, -5), (0, 16)], type.GetTroopBonuses("usa", 7).Select(row => (row.attackBonus, row.defenseBonus)));
        // The type is shared by its units, so raising the rows in place would add the level again
        // at each call.
        Assert.Equal(10, type.troopBonuses[0].attackBonus);
    }

    [Fact]
    public void A_variant_in_the_file_inherits_what_it_does_not_name_and_bad_entries_are_reported()
    {
        using var game = new TestGame();
        // Only the first entry survives. The second repeats its name and the third has a key that
        // is not known, and both are left out and reported.
        var type = Assert.Single(UnitCatalog.Parse("""
            [
              { "troopName": "a", "attack": 30, "defense": 7, "cost": { "moneyCost": 10, "techCost": 2 },
                "factionOverrides": [{ "faction": "ger", "attack": 35, "cost": { "moneyCost": 12 } }] },
              { "troopName": "a" },
              { "troopName": "b", "atack": 1 }
            ]
            """).troops);

        // The variant names only attack and moneyCost, so defense 7 and techCost 2 come from the
        // type, even inside the nested cost.
        Assert.Equal((35, 7), (type.GetAttack("ger", 1, 0), type.GetDefense("ger", 0)));
        Assert.Equal((12, 2, 10), (type.GetCost("ger").moneyCost, type.GetCost("ger").techCost, type.GetCost("usa").moneyCost));
        game.ExpectError("units.json, entry \"a\"");
        game.ExpectError("units.json, entry \"b\"");
    }

    [Fact]
    public void Equals_kill_each_other_in_three_or_four_exchanges()
    {
        using var field = new Field();
        var fighters = UnitCatalog.Types.troops.Where(type => type is { isStatic: false, attack: > 0 });
        foreach (var type in fighters)
        {
            bool sails = type.troopCategory == TroopCategory.Navy;
            // Ships fight on water and the rest on plains, because a land unit on water would
            // become a landing craft with other numbers.
            field.Paint(sails ? TileTypes.TileType.Water : TileTypes.TileType.Plains, (0, 0), (1, 0));
            // Runs the type once for each variant and once more for a country called "unit".
            foreach (string country in type.factionOverrides.Select(variant => variant.faction).Append("unit"))
            {
                var (one, other) = (field.Spawn(type.troopName, country, 0, 0), field.Spawn(type.troopName, country, 1, 0));
                int exchanges = 0;
                // Both sides get the same health after each blow, so they weaken together and the
                // next blow is struck by a weaker unit. The loop ends only if damage is dealt,
                // which is why types without attack are filtered out.
                for (; other.health > 0; exchanges++)
                    one.health = other.health -= DamageCalculator.CalculateDamage(one, other);

                Assert.True(exchanges is 3 or 4, $"{one} needs {exchanges} exchanges");
            }
        }
    }
}
