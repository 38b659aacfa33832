/*
 * Plays a single computer unit's action as a sequence that waits while moves and attacks are
 * shown. EnemyTroopAction first deals with supply, then has DestinationChoice pick a tile from the
 * team's distance fields, moves there, and looks for a target from wherever the unit ended up.
 * Move and Attack each have an instant path without waiting and an animated one that steers the
 * camera. The range search shares one list, so its result must be used before the next search.
 */
namespace Salient.Game.AI;

// One computer unit's action: hand over supply, move, and attack the first enemy in range.
public sealed partial class AIController
{
    const float PAUSE_AFTER_ATTACK = 0.35f;

    readonly List<Tile> tilesInRange = [];

    /// <param name="instant">The player has asked to fast-forward.</param>
    public IEnumerable<Wait> EnemyTroopAction(
        Troop troop, IReadOnlyDictionary<int, HostilitiesMap> teamHostilities, bool instant, int aggression)
    {
        if (!teamHostilities.TryGetValue(Map.GetTeam(troop.country), out var fields))
        {
            Log.Warning("No team map for AI!");
            yield break;
        }

        // Supply is handed over before the move, while the carrier is still beside the depot.
        if (troop.troopType.IsSupplyCarrier && troop.supply > 0)
            DeliverSupply(troop);
        // A depot with supply left ends its action here, even if nobody beside it is wounded; an
        // empty one goes on like other units.
        if (troop.troopType.IsDepot && troop.supply > 0)
        {
            HealNeighbour(troop);
            yield break;
        }

        // A locked unit or one without fuel stays put, but may still attack below.
        if (!troop.aiLocked && !troop.noFuel)
        {
            // In conquest the country's own aggression is overridden.
            var choice = new DestinationChoice(troop, fields, Battle.isConquest ? Aggression.AGGRESSIVE : aggression);
            yield return Wait.For(Move(troop.currentTile, choice.Choose(), instant));
        }

        // Tested again because the move may have changed whether the unit stands on the map.
        if (StandsOnMap(troop) && FindTarget(troop) is { } target)
            yield return Wait.For(Attack(troop, target, instant));
    }

    static IEnumerable<Troop> CountrymenBeside(Troop troop) => troop.currentTile.neighbors
        .Where(tile => !tile.IsBorderTile() && tile.occupiedTroop?.country == troop.country)
        .Select(tile => tile.occupiedTroop!);

    static void DeliverSupply(Troop carrier)
    {
        // Takes the first depot in neighbour order that is not full, not the emptiest.
        var depot = CountrymenBeside(carrier)
            .FirstOrDefault(other => other.troopType.IsDepot && other.supply < other.GetMaxSupply());
        if (depot != null)
            carrier.HandSupplyTo(depot);
    }

    static void HealNeighbour(Troop depot)
    {
        var wounded = CountrymenBeside(depot).Where(other => other.health < other.GetMaxHealth()).ToList();
        if (wounded.Count > 0)
            depot.SpendSupplyOn(Rng.Rules.Pick(wounded));
    }

    /// <summary>Takes the strongest bomb that a unit may drop out of its country's stock.</summary>
    static int DrawNuke(Troop troop)
    {
        // Both the unit type and the map's setting must allow it.
        if (!troop.troopType.canUseNukes || !Battle.extraData.aiUseNukes)
            return Nukes.NONE;

        var stock = Battle.GetCountryData(troop.country);
        if (stock.hydrogenBombs > 0)
        {
            // The bomb leaves the stock here, before the strike, so call this only when an attack
            // will follow.
            stock.hydrogenBombs--;
            return Nukes.HYDROGEN;
        }
        if (stock.atomicBombs > 0)
        {
            stock.atomicBombs--;
            return Nukes.ATOMIC;
        }
        return Nukes.NONE;
    }

    IEnumerable<Wait> Move(Tile from, Tile to, bool instant)
    {
        // Choosing the unit's own tile means staying where it is.
        if (to == from)
            yield break;

        if (instant)
        {
            Player.instance.InstantMoveTroop(from, to);
            yield break;
        }

        // A march wholly in the fog is not followed: there would be nothing to see.
        if (!from.inFog || !to.inFog)
            Focus(to);
        yield return Wait.For(Player.instance.Run(Player.instance.MoveTroop(from, to, preventUndo: false)));
    }

    Tile? FindTarget(Troop troop)
    {
        // A unit without fuel can still fire if its attack costs none.
        if (troop.noFuel && troop.troopType.GetCost(troop.country).attackFuelCost > 0)
            return null;

        var centre = troop.currentTile.axialCoords;
        // Takes the first match in the order of the range search; targets are not weighed against
        // each other.
        return TileManager.GetTilesInRange(centre, troop.GetRange(), includeSelf: false, includeBorder: false, tilesInRange)
            .Find(tile => tile.IsTargetFor(troop));
    }

    IEnumerable<Wait> Attack(Troop troop, Tile target, bool instant)
    {
        // The bomb is drawn before the fast-forward test because the result decides whether the
        // strike is shown.
        var (source, nukeType) = (troop.currentTile, DrawNuke(troop));

        // A nuclear strike is shown even to a player in a hurry.
        if (instant && nukeType == Nukes.NONE)
        {
            Player.instance.InstantTroopAttack(source, target);
            yield break;
        }

        // For bombs and aircraft the camera prefers the target; for other attacks, the attacker.
        // The other tile is the fallback when fog hides the first.
        bool watchTarget = nukeType != Nukes.NONE || troop.troopType.troopCategory == TroopScriptable.TroopCategory.Air;
        FocusInSight(watchTarget ? target : source, watchTarget ? source : target);
        yield return Wait.For(Player.instance.Run(Player.instance.TroopAttack(source, target, nukeType)));
        yield return Wait.Seconds(PAUSE_AFTER_ATTACK);
    }
}
