using static Salient.Game.Battle.CommanderAbility;
using static Salient.Game.Battle.TroopScriptable;

namespace Salient.Game.Turn;

// The rules that a watched attack and a fast-forwarded one share.
public sealed partial class Player
{
    /// <summary>When a unit in a standing city is struck, its damage and the city's are each divided by this.</summary>
    public const float CITY_DAMAGE_SPLIT = 1.5f;

    const float GUERILLA_HEALING = 0.05f;

    public static float Randomize(float damage) => damage * Rng.Rules.Range(0.8f, 1.2f);

    /// <summary>A guerilla leader's infantry lives off the damage it deals.</summary>
    public static void AddGuerillaEffect(Troop? troop, float damage)
    {
        if (!Exists(troop) || troop.commander is not { } commander || troop.troopType.troopCategory != TroopCategory.Infantry)
            return;

        if (commander.GetAbilities().Find(ability => ability.abilityType == AbilityEnum.GuerillaExpert) is { } expert)
        {
            troop.health += commander.StrengthOf(expert) * GUERILLA_HEALING * damage;
            troop.HealthChanged();
        }
    }

    static City? StandingCity(Tile tile) => tile.assignedCity is { } city && !city.Capturable() ? city : null;

    static bool IsAircraft(Troop troop) => troop.troopType.troopCategory == TroopCategory.Air;

    static bool AttacksByAir(Troop troop) => IsAircraft(troop) || troop.troopType.navyCategory == NavyCategory.Carrier;

    static bool Splashes(Troop troop) => troop.troopType.troopName == TroopTypeScriptable.ROCKET_ARTILLERY;

    /// <summary>Whether a target that survives can fire back.</summary>
    static bool CanAnswer(Troop target, Troop attacker, CommanderRoll attackersRoll) =>
        target.GetRange() >= TileManager.CalculateTileDistance(attacker.currentTile.axialCoords, target.currentTile.axialCoords)
        && !AttacksByAir(attacker) && !AttacksByAir(target)
        && !target.InConstruction
        && !attackersRoll.Raid
        && (target.troopType.navyCategory != NavyCategory.Submarine || attacker.currentTile.IsWater);

    /// <summary>What the defences of a tile do to an attack on the unit there.</summary>
    static float AntiAirAgainst(Troop attacker, Tile target, CommanderRoll roll) =>
        AttacksByAir(attacker) && !roll.Raid ? DamageCalculator.CalculateAntiAirDamage(target, attacker) : 0;

    /// <summary>Over an empty city, only real aircraft are fired at, and no raid slips through.</summary>
    static float AntiAirOverCity(Troop attacker, Tile target) =>
        IsAircraft(attacker) ? DamageCalculator.CalculateAntiAirDamage(target, attacker) : 0;

    static void PayAttackFuel(Troop troop) =>
        PayFuel(troop, troop.troopType.GetCost(troop.country).attackFuelCost * troop.stackSize);

    static void Wound(Troop troop, float damage, bool instant)
    {
        troop.health -= damage;
        troop.HealthChanged(instant);
    }

    static void Wound(City city, float damage, bool instant)
    {
        city.health -= damage;
        city.HealthChanged(instant);
    }

    static void GainExperience(Troop troop, float damageDealt)
    {
        if (Exists(troop))
            troop.AddXP(damageDealt);
    }

    static void ShiftMorale(Troop troop, int by, bool when)
    {
        if (when && Exists(troop))
            troop.SetMorale(troop.morale + by);
    }

    /// <summary>Takes a unit without health off the map, with its destruction shown or at once.</summary>
    static void RemoveIfDestroyed(Troop troop, bool leavesWreck)
    {
        if (troop.health > 0)
            return;

        troop.fallen = true;
        if (troop.currentTile.occupiedTroop == troop)
            troop.currentTile.SetOccupiedTroop(null);

        // A unit that falls in the fog leaves no wreck there to be seen. A resting model is frozen and could not fall.
        bool shown = leavesWreck && troop.AnimatorOn;
        if (shown && troop.isStatic)
            troop.UpdateTroopStatic(false);
        troop.Node.Destroy(shown ? troop.animator.OnDestroyed(isInstant: false) : 0);
    }
}
