/*
 * Checks the figures that the damage calculator gives for one attacking and one defending unit on
 * adjacent tiles. The constructor places the pair on a fresh Field; a test then edits their types,
 * commanders, ground or neighbours and compares the outcome through Near. Expected values are
 * mostly spelled out as sums and factors, so the order of the arithmetic is tested along with the
 * total.
 */
using static Salient.Game.Battle.CommanderAbility;
using static Salient.Game.Battle.DamageCalculator;
using static Salient.Game.Battle.TileTypes;
using static Salient.Game.Battle.TroopScriptable;

namespace Salient.Game.Tests;

public sealed class DamageCalculatorTests : IDisposable
{
    readonly Field field = new();
    readonly Troop attacker;
    readonly Troop defender;

    public DamageCalculatorTests()
    {
        attacker = field.Spawn(new TroopTypeScriptable { attack = 50, defense = 10 }, "usa", 0, 0);
        defender = field.Spawn(new TroopTypeScriptable { defense = 25 }, "ger", 1, 0);
    }

    /// <summary>
    /// Calculates anew on every read, so a test can change either unit between two reads and see
    /// the effect.
    /// </summary>
    float Damage => CalculateDamage(attacker, defender);

    public void Dispose() => field.Dispose();

    /// <summary>
    /// Health 65 still gives the full 37.5, so the loss sets in somewhere below that. At health 0 a
    /// hit of 14.05 remains, and even an attack of 0 does 0.51.
    /// </summary>
    [Theory]
    [InlineData(50, 100, 37.5f)]
    [InlineData(50, 65, 37.5f)]
    [InlineData(50, 0, 14.05f)]
    [InlineData(0, 100, 0.51f)]
    public void Wounds_weaken_an_attack_but_never_to_nothing(int attack, float health, float expected)
    {
        (attacker.troopType.attack, attacker.health) = (attack, health);

        Near(expected, Damage);
    }

    [Fact]
    public void Veterancy_multiplies_bonuses_only_against_cities()
    {
        attacker.troopType.terrainBonuses = [new() { terrain = TerrainCategory.Plains, attackBonus = 10 }];
        attacker.troopType.troopBonuses = [Against(TroopCategory.Infantry, 6), Against(TroopCategory.Forts, 20)];
        attacker.SetCommander(Field.Officer());
        (attacker.commander!.attack, attacker.morale) = (2, 1);
        attacker.LevelUp(2);

        // Against a unit the veterancy factor 1.2 covers only the base attack: 10 + 60 + 6 = 76,
        // times 1.25 is 95, plus 8 is 103 before defence.
        Near(DamageEquation(8 + (10 + 50 * 1.2f + 6) * 1.25f, 25), Damage);
        // Against a city the 1.2 also covers the bonuses, and the Forts row counts in place of the
        // Infantry one: 80 * 1.2 * 1.25 + 8 = 128, with no defence taken off.
        Near(8 + (50 + 10 + 20) * 1.2f * 1.25f, CalculateCityDamage(attacker, TileManager.instance.SpawnCity(field[0, 1])));
    }

    [Fact]
    public void On_mixed_ground_the_first_row_counts_and_a_city_overrides_the_ground()
    {
        defender.troopType.terrainBonuses =
        [
            new() { terrain = TerrainCategory.Urban, defenseBonus = 50 },
            new() { terrain = TerrainCategory.Desert, defenseBonus = 5 },
            new() { terrain = TerrainCategory.Mountain, defenseBonus = 30 },
        ];
        field.Paint(TileType.DesertMountain, (1, 0));
        // Desert and Mountain both match this ground, but only the earlier row counts: 25 + 5 =
        // 30, not 60.
        Near(DamageEquation(50, 30), Damage);

        TileManager.instance.SpawnCity(field[1, 0]);
        Near(25, Damage);
    }

    [Fact]
    public void Landing_craft_are_defenceless_ships_of_no_class_that_hit_half_as_hard()
    {
        attacker.troopType.troopBonuses =
        [
            Against(TroopCategory.Infantry, 99),
            Against(TroopCategory.Navy, 4),
            Against(TroopCategory.Navy, 6, NavyCategory.Submarine),
        ];
        field.Paint(TileType.Water, (1, 0));
        defender.CheckLandingCraft();
        // Both Navy rows reach the landing craft and the Infantry row does not: 50 + 4 + 6 = 60,
        // with nothing taken off for defence.
        Near(60, Damage);
        Near(DamageEquation(25, 10), CalculateDamage(defender, attacker));

        (defender.troopType.troopCategory, defender.troopType.navyCategory) = (TroopCategory.Navy, NavyCategory.Submarine);
        // With a class of its own, the unit draws only the row for that class: 50 + 6 = 56.
        Near(56, Damage);
    }

    [Fact]
    public void Abilities_apply_only_where_they_belong()
    {
        var city = TileManager.instance.SpawnCity(field[0, 1]);
        attacker.SetCommander(
            Field.Officer((AbilityEnum.Siege, 2), (AbilityEnum.Siege, 0), (AbilityEnum.Ambush, 1), (AbilityEnum.LastStand, 0)));
        attacker.health = 75;
        // LastStand at level 0 adds 0.2% per 1% of health lost, so 25% lost gives 1.05. Health 75
        // is still too high for wounds to cut the attack.
        Near(37.5f * 1.05f, Damage);

        attacker.troopType.troopCategory = TroopCategory.Armored;
        defender.troopType.troopCategory = TroopCategory.Forts;
        Near(37.5f * 1.1f, Damage);
        Near(50 * 1.4f * 1.05f, CalculateCityDamage(attacker, city));

        defender.SetCommander(Field.Officer((AbilityEnum.CamoflageExpert, 1)));
        Near(37.5f * 1.1f * 1.2f, Damage);

        // Only the unit's own tile reference moves, which is enough to put it two tiles away; the
        // 14% reduction of CamoflageExpert at level 1 then applies as 0.86.
        defender.currentTile = field[2, 0];
        Near(37.5f * 1.1f * 1.2f * 0.86f, Damage);
    }

    [Fact]
    public void Allied_anti_air_next_door_covers_a_tile_and_fires_back()
    {
        attacker.troopType.troopCategory = TroopCategory.Air;
        Assert.Equal((0, 0), (GetAA(field[1, 0]), CalculateAntiAirDamage(field[1, 0], attacker)));

        defender.troopType.antiAir = 10;
        defender.troopType.troopBonuses = [Against(TroopCategory.Air, 3)];
        field.Spawn(new TroopTypeScriptable { antiAir = 40, hasAoeAA = true }, "ger", 2, 0);
        field.Spawn(new TroopTypeScriptable { antiAir = 40, hasAoeAA = true }, "usa", 1, 1);
        field.Spawn(new TroopTypeScriptable { antiAir = 40 }, "ger", 1, -1);

        // The defender's own anti-air counts by half (5) and the allied area unit's by a quarter
        // (10). The enemy's area unit and the ally without hasAoeAA add nothing.
        Near(DamageEquation(50, 25 + 5 + 10), Damage);
        // Firing back uses the Air bonus of 3, the full 10 of the defender and half of the ally's
        // 40.
        Near(DamageEquation(3 + 10 + 20, 10), CalculateAntiAirDamage(field[1, 0], attacker));
    }

    static TroopBonus Against(TroopCategory category, int attack, NavyCategory navyClass = NavyCategory.All) =>
        new() { troopType = category, navyType = navyClass, attackBonus = attack };

    static void Near(float expected, float actual) => Assert.Equal(expected, actual, 0.01f);
}
