/*
 * Computes the damage of a unit's attack on another unit or on a city. Each entry point builds an
 * attack value from the wounded unit's strength, its bonuses, veterancy, morale and commander,
 * then sets it against a defence in DamageEquation. The commanders' abilities multiply the result
 * afterwards, so defence does not dampen them. Units and cities have separate ability rules, while
 * the small helpers for health, veterancy and morale are shared.
 */
using static Salient.Game.Battle.CommanderAbility;
using static Salient.Game.Battle.TroopScriptable;

namespace Salient.Game.Battle;

/// <summary>The combat formulas, before luck and the commanders' rolls. They read the battle and change nothing.</summary>
public static partial class DamageCalculator
{
    const int STRENGTH_PER_COMMANDER_POINT = 4;
    const float GAIN_PER_VETERANCY_LEVEL = 0.1f;
    const float GAIN_PER_MORALE_POINT = 0.25f;
    const float SIEGE_GAIN = 0.1f;
    const float AMBUSH_GAIN = 0.1f;
    const float LAST_STAND_GAIN = 0.2f;
    const float CAMOUFLAGE_COVER = 0.07f;

    public static float CalculateDamage(Troop source, Troop target)
    {
        // Whatever floats is fought as a ship, and only real ships have a class.
        var type = target.troopType;
        var foughtAs = target.currentTile.IsWater ? TroopCategory.Navy : type.troopCategory;
        // Infantry on water is fought as Navy, which is not its own category, so the class becomes
        // All and each Navy row of the attacker counts. A ship keeps its class and meets only the
        // rows for it.
        var navyClass = foughtAs == type.troopCategory ? type.navyCategory : NavyCategory.All;

        // Veterancy raises only the unit's own strength here, not the bonuses. A wounded attack of
        // 40 at level 2 gives 48; with 5 for terrain and 7 for type that makes 60, or 30 from a
        // landing craft.
        float attack = GetTerrainAttackModifier(source)
            + WoundedAttack(source) * Veterancy(source)
            + GetTroopTypeAttackModifier(source, foughtAs, navyClass);
        if (source.isLandingCraft)
            attack /= 2;
        // The commander's points join last, so wounds, the landing craft's halving and morale
        // leave them untouched.
        attack = CommanderAttack(source) + attack * Morale(source);

        return AbilityFactor(source, target) * DamageEquation(attack, Defense(target, source.troopType.troopCategory));
    }

    /// <summary>A city has no defence of its own, only the anti-air that covers it.</summary>
    public static float CalculateCityDamage(Troop source, City city)
    {
        float attack = WoundedAttack(source)
            + GetTerrainAttackModifier(source)
            + GetTroopTypeAttackModifier(source, TroopCategory.Forts, NavyCategory.All);
        // Unlike in a fight between units, veterancy multiplies the terrain and type bonuses as
        // well.
        attack = CommanderAttack(source) + attack * Veterancy(source) * Morale(source);
        float cover = source.troopType.troopCategory == TroopCategory.Air ? GetAA(city.currentTile) : 0;

        return CityAbilityFactor(source) * DamageEquation(attack, cover);
    }

    /// <summary>
    /// Defence takes a smaller share from a strong attack: 50 against 25 gives 50 * 75 / 100 =
    /// 37.5, while 25 against 25 gives 25 * 50 / 75, about 16.7. With no defence the attack passes
    /// in full.
    /// </summary>
    public static float DamageEquation(float attack, float defense)
    {
        const float PENETRATION = 25;
        // Penalties can push the attack to zero or below; the floor keeps the damage positive.
        attack = MathF.Max(attack, 1);
        return attack * (attack + PENETRATION) / (attack + PENETRATION + defense);
    }

    /// <summary>A unit hits at full strength down to 65% health, and still at 43% when nearly dead.</summary>
    public static float CalculateDamageDropoffMultiplier(float healthRatio) =>
        MathF.Pow(Math.Clamp(healthRatio + 0.35f, 0, 1), 0.8f);

    static float Defense(Troop target, TroopCategory attacker)
    {
        // Leaving early also drops the commander's points, the terrain and the anti-air cover.
        if (target.isLandingCraft)
            return 0;

        float cover = attacker == TroopCategory.Air ? GetAA(target.currentTile) : 0;
        return OwnDefense(target) + cover
            + GetTerrainDefenseModifier(target)
            + GetTroopTypeDefenseModifier(target, attacker, NavyCategory.All);
    }

    static float OwnDefense(Troop troop) => troop.troopType.GetDefense(troop.country, troop.GetLevel())
        + STRENGTH_PER_COMMANDER_POINT * (troop.commander?.GetDefense() ?? 0);

    static float CommanderAttack(Troop troop) => STRENGTH_PER_COMMANDER_POINT * (troop.commander?.GetAttack() ?? 0);

    static float WoundedAttack(Troop troop) =>
        Dropoff(troop) * troop.troopType.GetAttack(troop.country, troop.stackSize, troop.GetLevel());

    static float Dropoff(Troop troop) => CalculateDamageDropoffMultiplier(troop.HealthFraction);

    static float Veterancy(Troop troop) => 1 + GAIN_PER_VETERANCY_LEVEL * troop.xpLevel;

    static float Morale(Troop troop) => 1 + GAIN_PER_MORALE_POINT * troop.ScaledMorale();

    /// <summary>What both commanders' abilities make of an attack on a unit. Medals do not raise a last stand here.</summary>
    static float AbilityFactor(Troop source, Troop target)
    {
        float factor = 1;
        // Levels count from 0, hence the added 1. At half health a strength of 2 gives 1 + 0.5 * 2
        // * 0.2 = 1.2; at full health the factor is 1.
        if (source.troopType.troopCategory == TroopCategory.Infantry && source.LastAbility(AbilityEnum.LastStand) is { } stand)
            factor *= LastStand(source, stand.level + 1);
        // Camouflage works only from two tiles away or more: a strength of 3 leaves 1 - 0.21 =
        // 0.79 of the damage, and an adjacent attacker ignores it.
        if (target.commander != null && IsAtADistance(source, target))
            factor *= 1 - CAMOUFLAGE_COVER * target.AbilityStrength(AbilityEnum.CamoflageExpert);
        if (target.commander != null)
            factor *= 1 + AMBUSH_GAIN * source.AbilityStrength(AbilityEnum.Ambush);
        if (target.troopType.troopCategory == TroopCategory.Forts)
            factor *= 1 + SIEGE_GAIN * source.AbilityStrength(AbilityEnum.Siege);
        return factor;
    }

    /// <summary>Against a city every siege ability counts, without medals, and any kind of unit can make a last stand.</summary>
    static float CityAbilityFactor(Troop source)
    {
        if (source.commander == null)
            return 1;

        float siege = 1;
        // Siege abilities add up before they multiply: levels 0 and 2 give 1 + 0.1 + 0.3 = 1.4.
        foreach (var ability in source.commander.GetAbilities())
        {
            if (ability.abilityType == AbilityEnum.Siege)
                siege += SIEGE_GAIN * (ability.level + 1);
        }
        return LastStand(source, source.AbilityStrength(AbilityEnum.LastStand)) * siege;
    }

    static float LastStand(Troop troop, float strength) => 1 + (1 - troop.HealthFraction) * strength * LAST_STAND_GAIN;

    static bool IsAtADistance(Troop source, Troop target) =>
        TileManager.CalculateTileDistance(source.currentTile.axialCoords, target.currentTile.axialCoords) > 1;
}
