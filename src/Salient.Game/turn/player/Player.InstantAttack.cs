/*
 * Resolves a whole attack within one call, without waits or damage numbers. InstantTroopAttack
 * pays the fuel, turns the unit and makes one CommanderRoll, which the branch it picks uses
 * throughout; a unit on the target tile goes before a city, which is then hit as part of the same
 * attack. The branches work out their damage first and apply it afterwards through WoundAtOnce and
 * StrikeCityAtOnce, so the order of those calls decides who is still there to answer.
 */
using static Salient.Game.Battle.CommanderAbility;

namespace Salient.Game.Turn;

// The attack of a fast-forwarded computer unit. It plays a little differently from a watched one: there is no Blitzkrieg, a
// kill earns nothing, the target answers before it is wounded, and an attacker that a survivor does not answer takes the fire
// of the anti-air on and around the target in its place. What strikes by air is fired at once, answer or not.
public sealed partial class Player
{
    public void InstantTroopAttack(Tile sourceTile, Tile targetTile)
    {
        if (sourceTile.occupiedTroop is not { } troop)
            return;

        PayAttackFuel(troop);
        TurnTo(troop, targetTile, instant: true);
        var roll = CommanderRoll.For(troop);
        if (targetTile.occupiedTroop is { } target)
            InstantAttackTroop(troop, target, roll);
        else if (targetTile.assignedCity is { } city)
            InstantAttackCity(troop, city, roll);
    }

    /// <summary>
    /// A unit without a commander yields null here, which the comparison turns into false.
    /// </summary>
    static bool IsLedWith(Troop troop, AbilityEnum kind) =>
        troop.commander?.GetAbilities().Exists(ability => ability.abilityType == kind) == true;

    /// <summary>
    /// Skips a unit that is already gone, since an attacker can fall to the answer before the
    /// anti-air damage is applied to it.
    /// </summary>
    static void WoundAtOnce(Troop troop, float damage)
    {
        if (damage <= 0 || !Exists(troop))
            return;

        Wound(troop, damage, instant: true);
        RemoveIfDestroyed(troop, leavesWreck: false);
    }

    static void StrikeCityAtOnce(Troop troop, City city, float damage)
    {
        Wound(city, damage, instant: true);
        GainExperience(troop, damage);
    }

    void SplashUnseen(Troop source, Tile struck, float damageMultiplier)
    {
        if (Splashes(source))
            AddCollateralDamage(source, struck, showEffect: false, redText: false, damageMultiplier);
    }

    void InstantAttackCity(Troop troop, City city, CommanderRoll roll)
    {
        var damage = roll.Multiplier * Randomize(DamageCalculator.CalculateCityDamage(troop, city));
        SplashUnseen(troop, city.currentTile, damageMultiplier: 1);
        AddGuerillaEffect(troop, damage);
        StrikeCityAtOnce(troop, city, damage);
        ShiftMorale(troop, +1, roll.Inspiration);
        // Applied last, so the attacker's hit on the city counts in full even if this destroys it.
        WoundAtOnce(troop, AntiAirOverCity(troop, city.currentTile));
    }

    void InstantAttackTroop(Troop troop, Troop target, CommanderRoll roll)
    {
        var damage = roll.Multiplier * Randomize(DamageCalculator.CalculateDamage(troop, target));
        SplashUnseen(troop, target.currentTile, damageMultiplier: 1);
        var antiAir = AntiAirAgainst(troop, target.currentTile, roll);

        var (city, cityDamage) = (StandingCity(target.currentTile), 0f);
        if (city != null)
        {
            // Both shares are divided before the kill test, so the target's health is compared
            // with the garrison's share only.
            cityDamage = roll.Multiplier * Randomize(DamageCalculator.CalculateCityDamage(troop, city)) / CITY_DAMAGE_SPLIT;
            damage /= CITY_DAMAGE_SPLIT;
        }

        // Health 4 against damage 4 is a kill, against 3.9 it is not. A doomed target is wounded
        // right here and so removed before the answer; a survivor is wounded at the very end.
        var killed = target.health <= damage;
        if (killed)
        {
            WoundAtOnce(target, damage);
            AddGuerillaEffect(troop, damage);
        }
        if (city != null)
        {
            StrikeCityAtOnce(troop, city, cityDamage);
            AddGuerillaEffect(troop, cityDamage);
        }

        var answered = !killed && CanAnswer(target, troop, roll);
        if (answered)
            InstantAnswer(target, troop);
        else if (!killed && !IsAircraft(troop))
            WoundAtOnce(troop, DamageCalculator.CalculateAntiAirDamage(target.currentTile, troop));
        // Applied in each case, on top of an answer too; WoundAtOnce drops it when it is zero or
        // the attacker has already fallen.
        WoundAtOnce(troop, antiAir);

        ShiftMorale(target, -1, roll.Sabotage);
        // This test reads the morale after the sabotage shift above, so the two must keep their
        // order.
        ShiftMorale(target, +1, IsLedWith(target, AbilityEnum.Inspiration) && target.morale < 1);
        ShiftMorale(troop, -1, answered && IsLedWith(target, AbilityEnum.Sabotage));
        ShiftMorale(troop, +1, roll.Inspiration && troop.morale < 1);
        // A killed target has had its wound and guerilla effect above. What follows is for
        // survivors, so a kill skips the experience for the unit, though damage to a city has
        // already been credited.
        if (killed)
            return;

        GainExperience(troop, damage);
        WoundAtOnce(target, damage);
        AddGuerillaEffect(troop, damage);
    }

    /// <summary>
    /// The answer has a commander roll of its own and, unlike the attack, no Randomize. A city on
    /// the attacker's tile takes a share, and both damages are worked out before either is applied.
    /// </summary>
    void InstantAnswer(Troop target, Troop attacker)
    {
        var sourceTile = attacker.currentTile;
        var multiplier = CommanderRoll.For(target).Multiplier;
        if (target.AnimatorOn)
            target.animator.MoveRotation(AsSeenBy(target, sourceTile), isInstant: true);
        TurnTo(target, sourceTile, instant: true);

        var city = StandingCity(sourceTile);
        var damage = multiplier * DamageCalculator.CalculateDamage(target, attacker) / (city == null ? 1 : CITY_DAMAGE_SPLIT);
        SplashUnseen(target, sourceTile, multiplier);
        var cityDamage = city == null ? 0 : multiplier * DamageCalculator.CalculateCityDamage(target, city) / CITY_DAMAGE_SPLIT;

        WoundAtOnce(attacker, damage);
        if (city != null)
            StrikeCityAtOnce(target, city, cityDamage);
        GainExperience(target, damage);
    }
}
