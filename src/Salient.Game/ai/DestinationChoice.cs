namespace Salient.Game.AI;

/// <summary>Where one computer unit goes: each tile it can reach gets a score, and the first of the lowest wins.</summary>
sealed class DestinationChoice(Troop troop, AIController.HostilitiesMap fields, int aggression)
{
    const int NEVER = int.MaxValue;
    const int TAKES_A_CITY = 0;
    const int HOLDS_ITS_CITY = 0;
    const int BESIDE_ENEMY_CITY = 3;
    const int AT_SUPPLY_STOP = 5;
    const int BESIDE_ENEMY_UNIT = 8;
    const int OUT_OF_RANGE = 10;

    /// <summary>Within range a unit prefers to stand back, by up to this many tiles.</summary>
    const int LONGEST_STANDOFF = 5;

    const int GARRISON_ALERT_DISTANCE = 20;
    const int GARRISON_BONUS = 5;

    /// <summary>Ships of less range than this hunt along the coast; the others can shell what lies inland.</summary>
    const int BOMBARDMENT_RANGE = 3;

    readonly TroopTypeScriptable type = troop.troopType;
    readonly Tile home = troop.currentTile;
    readonly int range = troop.GetRange();

    Tile best = troop.currentTile;
    int bestScore = NEVER;

    static TileManager Map => TileManager.instance;

    DistanceField Approach =>
        type.attackType == Pathfinder.AttackType.Submarine ? fields.submarineMap
        : IsShip && range < BOMBARDMENT_RANGE ? fields.destroyerMap
        : fields.troopMap;

    bool IsShip => type.movementType == Pathfinder.MovementType.WaterOnly;

    /// <summary>The chosen tile; the unit's own when it stays.</summary>
    public Tile Choose()
    {
        if (type.isStatic)
            return home;

        var weighedStaying = false;

        // A tile may be listed twice. It scores the same again and so never beats its first entry.
        foreach (var tile in Pathfinder.TraverseReachableTiles(home, troop.MovementBudget, troop.country, type.movementType))
        {
            if (tile.IsBorderTile() || tile.HasOccupant)
                continue;

            if (CityScore(tile) is { } decided)
            {
                Offer(tile, decided);
                continue;
            }

            Offer(tile, ContactScore(tile) ?? BaseScore(tile));

            // Staying enters the order right after the first ordinary tile, which therefore wins a tie with it.
            if (!weighedStaying)
                Offer(home, GarrisonScore());
            weighedStaying = true;
        }
        return best;
    }

    void Offer(Tile tile, int score)
    {
        if (score == NEVER)
            return;

        if (tile.IsWater && !IsShip)
            score += aggression switch { Aggression.DEFENSIVE => 10, Aggression.AGGRESSIVE => 2, _ => 5 };
        if (score < bestScore)
            (best, bestScore) = (tile, score);
    }

    int? CityScore(Tile tile)
    {
        if (tile.assignedCity is not { } city)
            return null;
        if (tile.country != troop.country && Map.IsAlly(tile.country, troop.country))
            return NEVER;

        var liesOpen = Map.IsEnemy(tile.country, troop.country) && city.Capturable();
        return liesOpen && aggression != Aggression.DEFENSIVE ? TAKES_A_CITY : null;
    }

    int? ContactScore(Tile tile)
    {
        foreach (var beside in tile.neighbors)
        {
            if (beside.IsBorderTile() || !beside.IsTargetFor(troop))
                continue;

            return beside.HoldsEnemyUnitOf(troop.country) ? BESIDE_ENEMY_UNIT : BESIDE_ENEMY_CITY;
        }
        return null;
    }

    int BaseScore(Tile tile)
    {
        if (fields.rangeMap[tile] is { } steps && steps <= range && type.troopName != TroopTypeScriptable.SUPPLY_TRAIN)
            return OUT_OF_RANGE - Math.Min(steps, LONGEST_STANDOFF);
        if (type.IsSupplyCarrier && (troop.supply < 1 ? tile.HasAdjacentCity(troop) : tile.HasAdjacentDepot(troop)))
            return AT_SUPPLY_STOP;
        return aggression != Aggression.DEFENSIVE && Approach[tile] is { } distance ? OUT_OF_RANGE + distance : NEVER;
    }

    int GarrisonScore() => !home.IsCity ? NEVER : aggression switch
    {
        Aggression.BALANCED when Approach[home] is { } distance and <= GARRISON_ALERT_DISTANCE => distance - GARRISON_BONUS,
        Aggression.DEFENSIVE => HOLDS_ITS_CITY,
        _ => NEVER,
    };
}
