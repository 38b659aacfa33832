/*
 * Scores every tile a unit could stand on and returns the best as a plan. Best adds three parts
 * for each stand: the most valuable strike from there, the worth of the place itself, and a prize
 * for capturing a city. The scores use the game's own damage formulas and the distances in
 * BotSurvey. Nothing here changes the game; Bot carries the plan out.
 */
namespace Salient.Tools;

/// <summary>
/// Where one of the bot's units stands this turn and what it strikes from there. Values are in points of damage.
/// </summary>
readonly record struct BotPlan(Tile Stand, Tile? Target, bool Captures)
{
    /// <summary>
    /// These weights are added to expected damage, so only their sizes relative to it and to each
    /// other matter. An ordinary capture, at 250, still pays after the 150 for a likely loss of the
    /// unit.
    /// </summary>
    const float CAPTURE = 250;
    const float OBJECTIVE_CAPTURE = 1000;
    const float GUARDING_AN_OBJECTIVE = 400;
    const float GUARDING_A_CITY = 12;
    const float REACHING_A_HOSPITAL = 60;
    const float KILL = 40;
    const float OBJECTIVE_FOCUS = 2;
    const float SUICIDE = 150;

    /// <summary>How much of the answer's damage counts against an attack.</summary>
    const float CAUTION = 0.6f;

    const float PER_MOVEMENT_POINT = 2.5f;
    const float GUN_IN_THE_FRONT_LINE = 25;
    const float AFLOAT = 8;
    const float PER_STEP_TOO_CLOSE = 10;
    const int CARRIER_RANGE = 5;
    const float NEARLY_DEAD = 0.3f;
    const int THREATENED_WITHIN = 4;

    static TileManager Map => TileManager.instance;

    public static BotPlan Best(Troop troop, List<Tile> moves, BotSurvey survey)
    {
        // The lowest float lets even a heavily penalised first stand win.
        var (best, bestValue) = (new BotPlan(troop.currentTile, null, false), float.MinValue);
        // The present tile comes first and later ones must beat it, so a tie leaves the unit where
        // it is.
        foreach (var stand in moves.Prepend(troop.currentTile))
        {
            // An ally's city can be neither captured nor garrisoned for gain, so it is no stand.
            if (stand.IsCity && !stand.IsPlayer() && Map.IsPlayerAlly(stand.country))
                continue;

            var captures = stand.IsCity && !Map.IsPlayerAlly(stand.country);
            var (target, value) = BestTarget(troop, stand);
            var prize = !captures ? 0 : stand.assignedCity!.isObjective ? OBJECTIVE_CAPTURE : CAPTURE;
            value += PlaceValue(troop, stand, survey) + prize;
            if (value > bestValue)
                (best, bestValue) = (new BotPlan(stand, target, captures), value);
        }
        return best;
    }

    static float PlaceValue(Troop troop, Tile stand, BotSurvey survey)
    {
        var enemyDistance = survey.StepsToEnemy(stand);
        // Ten movement points nearer the goal are worth 25, as much as keeping a gun out of the
        // front line. Where no way is known, the distance of 1000 costs 2500.
        var value = -survey.WayToGo(troop, stand) * PER_MOVEMENT_POINT;
        if (stand.assignedCity is { } city && stand.IsPlayer())
        {
            // When defending, an objective is worth 400 at any distance from the enemy. When
            // attacking, a held one adds 60, and only with the enemy within 2 steps.
            if (city.isObjective && (BotSurvey.Defending || enemyDistance <= 2))
                value += BotSurvey.Defending ? GUARDING_AN_OBJECTIVE : REACHING_A_HOSPITAL;
            if (enemyDistance <= THREATENED_WITHIN)
                value += GUARDING_A_CITY;
            if (troop.HealthFraction < NEARLY_DEAD)
                value += REACHING_A_HOSPITAL;
        }
        if (troop.GetRange() > 1 && enemyDistance <= 1)
            value -= GUN_IN_THE_FRONT_LINE;
        if (stand.IsWater && troop.troopType.movementType == Pathfinder.MovementType.Normal)
            value -= AFLOAT;

        // A carrier strikes as hard from afar, so it lets its escorts go ahead.
        if (stand.IsWater && troop.GetRange() >= CARRIER_RANGE)
            value -= Math.Max(0, CARRIER_RANGE - enemyDistance) * PER_STEP_TOO_CLOSE;
        return value;
    }

    /// <summary>
    /// Starts from no target at 0, so a strike that costs more than it gains is passed over.
    /// </summary>
    static (Tile? Target, float Value) BestTarget(Troop troop, Tile stand)
    {
        (Tile? Target, float Value) best = (null, 0);
        // A land unit on water can strike only adjoining tiles, whatever its range ashore.
        var afloat = stand.IsWater && troop.troopType.movementType == Pathfinder.MovementType.Normal;
        var range = afloat ? 1 : troop.troopType.GetRange(troop.country, troop.GetLevel());
        foreach (var tile in TileManager.GetTilesInRange(stand.axialCoords, range, includeSelf: false, includeBorder: false))
        {
            if (Player.CanBeAttacked(tile, troop, stand) && AttackValue(troop, stand, tile) is var value && value > best.Value)
                best = (tile, value);
        }
        // Without fuel for an attack the result is no target and a value of 0, and the stand is
        // judged on its place alone.
        return troop.HasAttackFuel() ? best : default;
    }

    static float AttackValue(Troop troop, Tile stand, Tile tile)
    {
        var city = tile.assignedCity is { health: > 0 } standing ? standing : null;
        // A city and the unit inside it share the damage, so each estimate is divided.
        var split = city != null && tile.HasOccupant ? Player.CITY_DAMAGE_SPLIT : 1;
        // Damage beyond what the city has left earns nothing.
        var gain = city == null ? 0 : Math.Min(city.health, DamageCalculator.CalculateCityDamage(troop, city) / split);
        var flies = troop.troopType.troopCategory == TroopScriptable.TroopCategory.Air;
        var loss = flies ? DamageCalculator.CalculateAntiAirDamage(tile, troop) : 0;

        if (tile.occupiedTroop is { } target)
        {
            var damage = DamageCalculator.CalculateDamage(troop, target) / split;
            var kills = damage >= target.health;

            // Finishing the wounded is worth more than scratching the fresh.
            gain += kills ? target.health + KILL : damage * (1.5f - target.HealthFraction / 2);
            // A destroyed target cannot answer, nor can one whose range falls short of the stand.
            // Aircraft are charged for anti-air fire only.
            if (!kills && !flies && target.GetRange() >= TileManager.CalculateTileDistance(stand.axialCoords, tile.axialCoords))
                loss += DamageCalculator.CalculateDamage(target, troop);
        }
        // A gain of 80 on an objective counts as 160. With a loss of 50 that leaves 160 - 30 =
        // 130, and if the loss would kill the unit, 150 less.
        return gain * (BotSurvey.IsObjective(tile) ? OBJECTIVE_FOCUS : 1) - loss * CAUTION - (loss >= troop.health ? SUICIDE : 0);
    }
}
