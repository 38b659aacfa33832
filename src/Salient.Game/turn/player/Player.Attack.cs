using static Salient.Game.Battle.HitTypes;

namespace Salient.Game.Turn;

// The watched attack: the attacker turns and fires, the hits land, and the target answers.
public sealed partial class Player
{
    /// <summary>How long a shot of a unit that is not drawn takes.</summary>
    const float UNSEEN_SHOT_SECONDS = 0.5f;

    const float PAUSE_BEFORE_ANSWER = 0.1f;
    const float SHORTEST_AIMING = 0.35f;
    const float ANSWER_MARGIN = 0.2f;
    const float REST_DELAY = 2;
    const float WATCH_ATTACK_SECONDS = 1.5f;
    const float WATCH_NUKE_SECONDS = 3.5f;

    /// <param name="nukeType">One of the <see cref="Nukes"/>.</param>
    public IEnumerable<Wait> TroopAttack(Tile sourceTile, Tile targetTile, int nukeType)
    {
        if (sourceTile.occupiedTroop is not { } troop)
            yield break;

        aimTileTimer = nukeType == Nukes.NONE ? WATCH_ATTACK_SECONDS : WATCH_NUKE_SECONDS;

        // Once anybody has used the bomb, the computer holds back no longer.
        Battle.extraData.aiUseNukes |= nukeType != Nukes.NONE;

        troop.animating = true;
        if (troop.isStatic)
            troop.UpdateTroopStatic(false);
        yield return Wait.For(HoldingInput(AimAndFire(troop, targetTile, nukeType)));
    }

    /// <summary>Makes the anti-aircraft units around a tile fire at an attacking aircraft.</summary>
    void AoeAARotation(Troop source, Tile target)
    {
        if (!IsAircraft(source))
            return;

        foreach (var gun in target.neighbors.Select(tile => tile.occupiedTroop).OfType<Troop>())
        {
            if (gun.troopType.hasAoeAA && Map.IsAlly(gun.country, target.country) && HasAntiAir(gun) && gun.AnimatorOn)
                Run(WaitAttack(gun, TurnTo(gun, target), AsSeenBy(gun, target)));
        }
    }

    static IEnumerable<Wait> WaitAttack(Troop unit, float seconds, Vector3 targetPosition)
    {
        yield return Wait.Seconds(seconds);
        if (Exists(unit))
            unit.animator.OnAttack(isInstant: false, targetPosition, diesOnAttack: false, HitType.SmallExplosive, unit.country);
    }

    /// <summary>Lets the fighters' models rest again once their shots have died away.</summary>
    static IEnumerable<Wait> DisableTroops(params Troop?[] troops)
    {
        yield return Wait.Seconds(REST_DELAY);
        foreach (var troop in troops)
        {
            if (Exists(troop) && !troop.animating && troop.AnimatorOn)
                troop.UpdateTroopStatic(true);
        }
    }

    static bool HasAntiAir(Troop troop) => troop.troopType.GetAntiAir(troop.country, troop.GetLevel()) > 0;

    /// <summary>Turns a unit's weapon to a tile, and says how long that takes.</summary>
    static float TurnTo(Troop troop, Tile tile, bool instant = false) =>
        troop.AnimatorOn ? troop.animator.AttackRotation(AsSeenBy(troop, tile), instant) : 0;

    /// <summary>Plays a unit's shot, and says when it lands.</summary>
    static float Shoot(Troop troop, Tile at, bool diesOnAttack = false) => troop.AnimatorOn
        ? troop.animator.OnAttack(isInstant: false, AsSeenBy(troop, at), diesOnAttack, nationality: troop.country)
        : UNSEEN_SHOT_SECONDS;

    /// <summary>A gun that fires in the fog is not heard, or it would give the fight away.</summary>
    static void PlayFireSounds(Troop troop)
    {
        if (troop.currentTile.inFog)
            return;

        if (troop.isLandingCraft)
            SoundManager.PlaySound("lmg_fire");
        else
            PlayWeaponSounds(troop.troopType);
    }

    static void PlayWeaponSounds(TroopTypeScriptable type)
    {
        SoundManager.PlaySound(type.attackSound, type.attackSoundDelay);
        SoundManager.PlaySound(type.attackSound2, type.attackSoundDelay2);
    }

    static void TakeAntiAirFire(Troop troop, float damage)
    {
        if (damage <= 0 || !Exists(troop))
            return;

        Wound(troop, damage, instant: false);
        ShowDamage(troop, damage, redText: false);
        RemoveIfDestroyed(troop, leavesWreck: false);
    }

    IEnumerable<Wait> AimAndFire(Troop troop, Tile targetTile, int nukeType)
    {
        yield return Wait.NextFrame;
        PayAttackFuel(troop);
        Hud.PlayerResourcesChanged();

        var turning = TurnTo(troop, targetTile);
        var hadMoved = troop.moved;
        troop.moved = troop.attacked = true;
        troop.currentTile.TileTroopUpdated();
        yield return Wait.Seconds(turning);

        // The last shot of an earlier exchange may have landed meanwhile, on either side.
        var target = targetTile.occupiedTroop;
        if (Exists(troop))
        {
            var strike = new Strike(troop, targetTile, nukeType, CommanderRoll.For(troop), hadMoved);
            if (target != null)
                yield return Wait.For(AttackTroop(strike, target));
            else if (targetTile.assignedCity is { } city)
                yield return Wait.For(AttackCity(strike, city));
        }

        troop.animating = false;
        target?.animating = false;
        Run(DisableTroops(troop, target));
    }

    IEnumerable<Wait> AttackCity(Strike strike, City city)
    {
        var (troop, roll) = (strike.Attacker, strike.Roll);
        var damage = strike.RollDamage(DamageCalculator.CalculateCityDamage(troop, city));
        var delay = strike.Fire(decisive: city.health <= damage, diesOnAttack: false);
        Launch(DelayedCityHit(troop, city, delay, strike.HitType, damage, showDamage: true, roll.Critical, damageMultiplier: 1));
        StartBlast(strike, damage, delay);

        var antiAir = AntiAirOverCity(troop, strike.Tile);
        if (antiAir > 0)
            AoeAARotation(troop, strike.Tile);
        yield return Wait.Seconds(delay);

        // This sequence is older than its hits and so wakes first: they must land before their outcome is read.
        yield return Wait.NextFrame;
        ShiftMorale(troop, +1, roll.Inspiration);
        TakeAntiAirFire(troop, antiAir);
        RefreshTroops();
    }

    IEnumerable<Wait> AttackTroop(Strike strike, Troop target)
    {
        var (troop, roll) = (strike.Attacker, strike.Roll);
        target.animating = true;
        target.UpdateTroopStatic(false);
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        if (!Exists(troop) || !Exists(target))
            yield break;

        var exchange = OpenFire(strike, target);
        var aiming = 0f;
        if (exchange.AnswerDamage != null || exchange.AntiAir > 0)
        {
            yield return Wait.Seconds(PAUSE_BEFORE_ANSWER);
            aiming = Exists(target) ? TurnTo(target, troop.currentTile) : 0;
        }
        yield return Wait.Seconds(Math.Max(aiming, SHORTEST_AIMING));

        var untilHit = exchange.AttackTime - aiming;
        var (answer, answerTime) = Exists(troop) && Exists(target) ? FireBack(target, troop, exchange, untilHit) : default;
        yield return Wait.Seconds(Math.Max(untilHit, answerTime));

        TakeAntiAirFire(troop, exchange.AntiAir);
        RefreshTroops();
        if (Exists(troop))
            troop.currentTile.TileTroopUpdated();
        ShiftMorale(troop, -1, answer is { Sabotage: true });
        ShiftMorale(troop, +1, roll.Inspiration);
        ShiftMorale(target, -1, roll.Sabotage);
        ShiftMorale(target, +1, answer is { Inspiration: true });
    }

    /// <summary>Reckons the whole exchange before any of it lands, fires, and sends the attacker's hits on their way.</summary>
    Exchange OpenFire(Strike strike, Troop target)
    {
        var (troop, roll) = (strike.Attacker, strike.Roll);
        var damage = strike.RollDamage(DamageCalculator.CalculateDamage(troop, target));
        var (city, cityDamage) = (StandingCity(strike.Tile), 0f);
        if (city != null)
        {
            cityDamage = roll.Multiplier * (Randomize(DamageCalculator.CalculateCityDamage(troop, city)) / CITY_DAMAGE_SPLIT)
                + Nukes.RollCityShare(strike.NukeType);
            damage /= CITY_DAMAGE_SPLIT;
        }

        var antiAir = AntiAirAgainst(troop, strike.Tile, roll);
        if (!roll.Raid)
            AoeAARotation(troop, strike.Tile);
        var kills = damage >= target.health;
        float? answerDamage = !kills && CanAnswer(target, troop, roll) ? DamageCalculator.CalculateDamage(target, troop) : null;

        var (hitType, breaksCity) = (strike.HitType, city?.health <= cityDamage);
        var attackTime = strike.Fire(decisive: kills || breaksCity, diesOnAttack: troop.health <= antiAir);
        StartBlast(strike, damage, attackTime);
        Launch(DelayedTroopHit(troop, target, attackTime, hitType, damage, roll.Critical, roll.Multiplier));
        if (city != null)
            Launch(DelayedCityHit(troop, city, attackTime, hitType, cityDamage, showDamage: false, roll.Critical, roll.Multiplier));
        return new Exchange(attackTime, answerDamage, antiAir);
    }

    /// <summary>
    /// The target's answer or its anti-aircraft fire: its commander's roll, if any, and how long the shot takes.
    /// </summary>
    (CommanderRoll? Roll, float Seconds) FireBack(Troop target, Troop attacker, Exchange exchange, float untilHit)
    {
        var sourceTile = attacker.currentTile;
        if (exchange.AnswerDamage is not { } damage)
        {
            if (exchange.AntiAir <= 0 || !HasAntiAir(target) || !target.AnimatorOn)
                return (null, 0);

            PlayWeaponSounds(target.troopType);
            return (null, Shoot(target, sourceTile));
        }

        var roll = CommanderRoll.For(target);
        var shotTime = Shoot(target, sourceTile);
        if (target.AnimatorOn)
            roll.ShowAnswer(target);
        PlayFireSounds(target);

        // The answer never lands before the shot that it answers.
        var delay = shotTime < untilHit ? untilHit + ANSWER_MARGIN : shotTime;
        var (city, type) = (StandingCity(sourceTile), target.troopType.damageType);
        damage = damage * roll.Multiplier / (city == null ? 1 : CITY_DAMAGE_SPLIT);
        Launch(DelayedTroopHit(target, attacker, delay, type, damage, roll.Critical, roll.Multiplier));
        if (city != null)
        {
            var cityDamage = roll.Multiplier * DamageCalculator.CalculateCityDamage(target, city) / CITY_DAMAGE_SPLIT;
            Launch(DelayedCityHit(target, city, delay, type, cityDamage, showDamage: false, roll.Critical, damageMultiplier: 1));
        }
        return (roll, shotTime);
    }

    void StartBlast(Strike strike, float damage, float delay)
    {
        if (strike.NukeType != Nukes.NONE)
            Launch(DelayedNukeAOE(strike.Tile, damage, Nukes.BlastRadius(strike.NukeType), delay));
    }

    /// <param name="AnswerDamage">Before the target's commander has rolled; null when it does not answer.</param>
    readonly record struct Exchange(float AttackTime, float? AnswerDamage, float AntiAir);

    sealed record Strike(Troop Attacker, Tile Tile, int NukeType, CommanderRoll Roll, bool HadMoved)
    {
        public HitType HitType =>
            NukeType != Nukes.NONE ? HitType.Nuke
            : Attacker.isLandingCraft ? HitType.SmallArms
            : Attacker.troopType.damageType;

        public float RollDamage(float expected) => Randomize(expected) * Roll.Multiplier + Nukes.RollDamage(NukeType);

        /// <summary>Fires, and says when the hit lands. After a decisive shot, Blitzkrieg gives the unit its turn back.</summary>
        public float Fire(bool decisive, bool diesOnAttack)
        {
            PlayFireSounds(Attacker);
            var seconds = Shoot(Attacker, Tile, diesOnAttack);
            if (!Attacker.AnimatorOn)
                return seconds;

            var attacksAgain = decisive && Roll.Blitzkrieg;
            if (attacksAgain)
                (Attacker.attacked, Attacker.moved) = (false, HadMoved);
            Roll.ShowAttack(Attacker, attacksAgain);
            return seconds;
        }
    }
}
