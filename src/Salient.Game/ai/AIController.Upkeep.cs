/*
 * Closes the round after the computer countries have played, then gives control back to the
 * player. CloseRound collects the player's income, advances the turn, and runs upkeep over the
 * units and then over the tiles, where construction, carrier supply and nuclear devices move on.
 * After the camera has settled it opens the new turn's window and calls ReturnTheTurn, which
 * clears the flags set for the computer's phase, readies the player's units and saves. The order
 * matters, since later steps show or store what earlier ones changed.
 */
namespace Salient.Game.AI;

// The end of the round, for all sides and the player's too.
public sealed partial class AIController
{
    const float CAMERA_SETTLE_SECONDS = 1.25f;
    const float LOGISTICS_HEALING = 10;
    internal const int SHORTEST_FORTRESS_COUNTDOWN = 2;
    const int LONGEST_FORTRESS_COUNTDOWN = 4;

    /// <summary>What each kind of fortress raises, with the least and the greatest stack.</summary>
    static readonly Dictionary<int, (string Troop, int Least, int Greatest)[]> fortressSpawns = new()
    {
        [1] = [("rifle", 1, 2), ("asslt", 1, 2), ("motor", 1, 1), ("larty", 1, 1), ("ltank", 1, 1)],
        [2] = [("rarty", 1, 2), ("farty", 1, 2), ("mech", 2, 3), ("ltank", 2, 3), ("tank", 1, 2)],
        [3] = [("rarty", 2, 3), ("farty", 2, 3), ("mech", 3, 3), ("comm", 2, 2), ("htank", 1, 2), ("tank", 2, 3)],
    };

    static void KeepUp(Troop troop)
    {
        // Several Logistics abilities add up: strengths 1 and 2 heal 10 and 20.
        foreach (var strength in AbilityStrengths(troop, CommanderAbility.AbilityEnum.Logistics))
            troop.AddHealth(LOGISTICS_HEALING * strength);

        // A count of 1 runs out now and clears the morale. A unit already at 0 drops to -1 and is
        // set back to 0, so the count never stays negative.
        if (--troop.moraleTurns < 1)
        {
            (troop.moraleTurns, troop.morale) = (0, 0);
            troop.CheckStatusEffect();
        }

        // A fortress keeps the rounds until its next levy in its supply.
        if (troop.troopType.IsFortress)
            troop.SetSupply(troop.supply > 1 ? troop.supply - 1 : TryLevy(troop));
    }

    /// <summary>Raises a unit beside a fortress if there is room, and gives the fortress's new countdown.</summary>
    static int TryLevy(Troop fortress)
    {
        // Returning the supply unchanged, here and when there is no room, leaves it at 1 or less,
        // so the levy is tried again next round.
        if (!fortressSpawns.TryGetValue(fortress.troopType.fortressType, out var choices))
            return fortress.supply;

        // Drawn before the search for room, so a blocked fortress uses up a random number too;
        // swapping the steps would change later draws.
        var levy = Rng.Rules.Pick(choices);
        if (fortress.currentTile.neighbors.Find(tile => IsFreeLand(tile) && !tile.IsCity) is not { } room)
            return fortress.supply;

        // The upper bound is passed as one above the greatest: a stack of 1 to 2 goes in as 1 and
        // 3, the countdown as 2 and 5.
        Raise(levy.Troop, room, fortress.country, fortress.RollFortressRandom(levy.Least, levy.Greatest + 1));
        return fortress.RollFortressRandom(SHORTEST_FORTRESS_COUNTDOWN, LONGEST_FORTRESS_COUNTDOWN + 1);
    }

    static void KeepUp(Tile tile)
    {
        if (tile.occupiedTroop is { constructionRounds: > 0 } site)
        {
            site.constructionRounds--;
            site.CheckConstruction();
        }

        if (tile.assignedCity is { } city)
        {
            ResupplyCarriers(city);
            WorkOnDevice(city);
        }
    }

    /// <summary>
    /// Adds the city's tier plus one to carriers on its tile and to allied ones beside it: tier 2
    /// gives 3. A carrier beside two allied cities is loaded by both.
    /// </summary>
    static void ResupplyCarriers(City city)
    {
        var tile = city.currentTile;
        foreach (var beside in tile.neighbors)
        {
            if (beside.occupiedTroop is { } visitor && Map.IsAlly(visitor.country, tile.country))
                Load(visitor);
        }
        Load(tile.occupiedTroop);

        void Load(Troop? troop)
        {
            if (troop is { troopType.IsSupplyCarrier: true })
                troop.SetSupply(troop.supply + city.tier + 1);
        }
    }

    static void WorkOnDevice(City city)
    {
        // The first test stops an idle city at 0 from counting below it. A device of 4 turns is
        // finished on the fourth call; one that a computer city has just started gets its first
        // count in the same round.
        if (city.deviceTurns < 1 || --city.deviceTurns > 0)
            return;

        // The bomb goes to whoever holds the city's tile at completion, not to the country that
        // paid for it.
        var stock = Battle.GetCountryData(city.currentTile.country);
        if (city.deviceType == ATOMIC_DEVICE)
            stock.atomicBombs++;
        else if (city.deviceType == HYDROGEN_DEVICE)
            stock.hydrogenBombs++;
    }

    static void RefreshPlayerTroops()
    {
        foreach (var tile in Map.Tiles)
        {
            if (tile.occupiedTroop is { } troop && Map.IsPlayer(troop.country) && !tile.IsBorderTile())
            {
                troop.moved = troop.attacked = false;
                tile.TileTroopUpdated();
            }
        }
    }

    IEnumerable<Wait> CloseRound()
    {
        // The computer countries were paid as each began its turn. The total is kept for the new
        // turn's window below.
        var income = CollectPlayerIncome();
        Player.instance.currentTurn++;
        Player.instance.CheckVictoryConditions();
        UIManager.instance.PlayerResourcesChanged();

        // Units that a fortress raises now join the list later, and so get no upkeep in this round.
        var troops = TroopManager.instance.troops.FindAll(StandsOnMap);
        // Null when the player has no unit on the map, and the camera then keeps its focus.
        var strongest = troops.Where(troop => Map.IsPlayer(troop.country)).MaxBy(troop => troop.health);
        if (strongest != null && !Player.BattleIsOver)
            Focus(strongest.currentTile);
        // Units come before tiles, so a unit just raised by a fortress already stands on its tile
        // when the tiles are visited.
        troops.ForEach(KeepUp);
        foreach (var tile in Map.Tiles)
            KeepUp(tile);
        // Done after upkeep, which may have put new units on the map.
        Map.RecalculateFog();

        Player.instance.fastForwarded = false;
        noFastForward = true;
        // Skipped altogether in spectate mode, where the player keeps the camera.
        for (var settled = 0f; !spectateMode && settled < CAMERA_SETTLE_SECONDS; settled += Time.Delta)
        {
            SteerCamera();
            yield return Wait.NextFrame;
        }

        // The round's garbage is young, and this is the moment at which a pause is least felt.
        GC.Collect(1);
        UIManager.instance.OpenNewTurnUI(income.Money, income.Industry, income.Tech, income.Fuel);
        yield return Wait.NextFrame;
        ReturnTheTurn();
    }

    /// <summary>
    /// Readies the units before saving, so that the saved game has them free to move and attack. A
    /// battle that is over is not saved.
    /// </summary>
    void ReturnTheTurn()
    {
        skippingTurn = focusTroop = noFastForward = false;
        Player.instance.playerActionInProgress = Player.instance.fastForwarded = false;
        RefreshPlayerTroops();
        Battle.CheckEvents();
        Map.CheckCameraBounds();
        Player.instance.CheckTroopIdle();
        if (!Player.BattleIsOver)
            UIManager.instance.SaveCurrentGame();
    }
}
