/*
 * Works out how a unit's commander changes one attack. CalculateCommanderBonus starts from
 * PassiveMultiplier, which adds up the bonuses for terrain and arm of service, and then, if asked,
 * rolls for the abilities that act by chance. Both steps take the strength of an ability from
 * Commander.StrengthOf, so medals count in each. The result carries the multiplier, whether an ace
 * struck, and the abilities that fired.
 */
using static Salient.Game.Battle.CommanderAbility;
using static Salient.Game.Battle.TroopScriptable;

namespace Salient.Game.Battle;

// What a commander adds to one attack.
public sealed partial class CommanderManager
{
    const float CRITICAL_HIT_BONUS = 0.75f;
    /// <summary>
    /// A draw of at most 1 gives a roll of at most 99.99, so a chance of 100 or more cannot fail.
    /// </summary>
    const double HIGHEST_ROLL = 99.99;

    /// <summary>The railway gun counts as a train, but its crew are gunners.</summary>
    const string RAILWAY_GUN = "gustav";

    /// <param name="includePercent">Whether the abilities that act by chance are rolled.</param>
    public static (float Multiplier, bool Critical, List<AbilityEnum> Triggered) CalculateCommanderBonus(
        Troop troop, bool includePercent)
    {
        List<AbilityEnum> triggered = [];
        if (troop.commander is not { } commander)
            return (1, false, triggered);

        float multiplier = PassiveMultiplier(troop, commander);
        // This path takes nothing from Rng.Rules, so it leaves the sequence of rule draws where it
        // was.
        if (!includePercent)
            return (multiplier, false, triggered);

        bool critical = false;
        foreach (var ability in commander.GetAbilities())
        {
            // Every ability draws, whether or not it can fire.
            float roll = (float)(Rng.Rules.Value * HIGHEST_ROLL);
            var type = ability.abilityType;
            // The roll must be below the chance. TankAce at level 1 has strength 2, so it fires
            // below 2 × 10 = 20, or below 30 with a medal that gives it 50%.
            if (!CanFire(type, troop) || roll >= PerStrength(type) * commander.StrengthOf(ability))
                continue;

            triggered.Add(type);
            // Raid, Blitzkrieg, Sabotage and Inspiration change nothing here; they are only
            // reported in the list, for the caller to act on.
            if (IsAce(type))
            {
                // Added, not multiplied, and once for each ace that fires: an armed carrier of the
                // Navy category can score with both NavyAce and AirAce, for 1 + 0.75 + 0.75 = 2.5.
                multiplier += CRITICAL_HIT_BONUS;
                critical = true;
            }
        }
        return (multiplier, critical, triggered);
    }

    /// <summary>
    /// Bonuses add up instead of compounding: infantry on plains with Plains at level 3 and
    /// InfantryExpert at level 1 gets 1 + 0.20 + 0.10 = 1.30.
    /// </summary>
    static float PassiveMultiplier(Troop troop, Commander commander)
    {
        var ground = DamageCalculator.ConvertTerrainToCombat(troop.currentTile);
        float multiplier = 1;
        foreach (var ability in commander.GetAbilities())
        {
            // Aces are shut out in the last arm because IsOfArm accepts them too; otherwise their
            // hit chance would also count as a steady attack bonus. Abilities such as Siege or
            // Ambush belong to no arm and add nothing here.
            bool applies = ability.abilityType switch
            {
                AbilityEnum.Plains => ground.Contains(TerrainCategory.Plains),
                AbilityEnum.Forest => ground.Contains(TerrainCategory.Forest),
                AbilityEnum.Mountain => ground.Contains(TerrainCategory.Mountain),
                AbilityEnum.Urban => ground.Contains(TerrainCategory.Urban),
                AbilityEnum.Desert => ground.Contains(TerrainCategory.Desert),
                var other => !IsAce(other) && IsOfArm(other, troop.troopType),
            };
            if (applies)
                multiplier += PerStrength(ability.abilityType) / 100 * commander.StrengthOf(ability);
        }
        return multiplier;
    }

    /// <summary>
    /// Abilities that never act by chance, such as the experts, end in the last arm as false.
    /// Inspiration can fire only while morale is at 0 or below.
    /// </summary>
    static bool CanFire(AbilityEnum ability, Troop troop) => ability switch
    {
        AbilityEnum.Blitzkrieg => troop.troopType.troopCategory == TroopCategory.Armored,
        AbilityEnum.Raid or AbilityEnum.Sabotage => true,
        AbilityEnum.Inspiration => troop.morale <= 0,
        _ => IsAce(ability) && IsOfArm(ability, troop.troopType),
    };

    /// <summary>
    /// Compares enum numbers, so it holds only while the aces are declared in one unbroken run.
    /// </summary>
    static bool IsAce(AbilityEnum ability) => ability is >= AbilityEnum.InfantryAce and <= AbilityEnum.AirAce;

    /// <summary>Whether an expert's or an ace's arm of service is that of a unit type.</summary>
    static bool IsOfArm(AbilityEnum ability, TroopTypeScriptable type) => ability switch
    {
        AbilityEnum.InfantryExpert or AbilityEnum.InfantryAce => type.troopCategory == TroopCategory.Infantry,
        AbilityEnum.TankExpert or AbilityEnum.TankAce => type.troopCategory == TroopCategory.Armored,
        AbilityEnum.ArtilleryExpert or AbilityEnum.ArtilleryAce =>
            type.troopCategory == TroopCategory.Artillery || type.troopName == RAILWAY_GUN,
        AbilityEnum.NavyExpert or AbilityEnum.NavyAce => type.troopCategory == TroopCategory.Navy,
        AbilityEnum.AirExpert or AbilityEnum.AirAce =>
            type.troopCategory == TroopCategory.Air || type.navyCategory == NavyCategory.Carrier,
        _ => false,
    };
}
