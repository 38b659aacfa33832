/*
 * Works out what the HUD may offer by reading the tile, its city and its unit, without changing
 * them. Of starts with each flag false, which is also the answer for no tile, and lets the two
 * Offer methods switch on what applies. City actions need a tile of the player's and unit actions
 * a visible unit of the player's, so the two groups are judged apart and can both appear.
 */
using static Salient.Game.Battle.TileTypes;
using static Salient.Game.Battle.TroopScriptable;

namespace Salient.Game.Turn;

/// <summary>Which action buttons the HUD offers for the selected tile.</summary>
public record struct SelectionFlags
{
    public bool canProduceTroops;
    public bool canFort;
    public bool canAirport;
    public bool canInspect;
    public bool canHealTroop;
    public bool canParadrop;
    public bool canRebase;
    public bool canCancel;
    public bool canConstruct;
    public bool canAssignCommander;
    public bool canProduceNukes;
    public bool canUseNukes;
    public bool canMakeTrains;
    public bool canTrainSupply;
    public bool canDepotHeal;
    public bool canDeconstruct;

    public static SelectionFlags Of(Tile? tile)
    {
        var flags = new SelectionFlags();
        if (tile == null)
            return flags;

        // A unit hidden by fog is treated as absent, so neither inspection nor unit actions are
        // offered for it.
        var visible = tile.inFog ? null : tile.occupiedTroop;
        flags.canInspect = visible != null;
        flags.canFort = visible == null && CanBeBuiltOn(tile);
        // The Offer methods write into this local struct in place; called on a copy of it, their
        // changes would be lost.
        if (tile.assignedCity is { } city && tile.IsPlayer())
            flags.OfferCityActions(city);
        if (visible != null && IsOwn(visible))
            flags.OfferUnitActions(visible, tile);
        return flags;
    }

    static bool IsOwn(Troop troop) => TileManager.instance.IsPlayer(troop.country);

    /// <summary>
    /// The list of types is a single pattern, so its "or" binds tighter than the "&amp;&amp;"
    /// before it: ownership, no city and no structure are required for each type listed.
    /// </summary>
    static bool CanBeBuiltOn(Tile tile) => tile.IsPlayer() && !tile.IsCity && !tile.HasStructure
        && tile.tileType is TileType.Plains or TileType.Desert or TileType.Savanna or TileType.Snow
            or TileType.Hills or TileType.DesertHill or TileType.SavannaHill or TileType.SnowHill
            or TileType.Forest or TileType.DesertForest or TileType.SnowForest;

    static bool IsFreeOwnRail(Tile tile) => tile is { HasStructure: true, IsRail: true, HasOccupant: false } && tile.IsPlayer();

    /// <summary>A unit is mended only where it could also be raised.</summary>
    static bool CanHeal(Troop troop, City? city)
    {
        // The city's tier counts one higher than stored: a tier of 1 meets a minCityTier of 2 but
        // not of 3. The factory tier is compared as it stands.
        var cost = troop.troopType.GetCost(troop.country);
        return troop is { Encircled: false, moved: false, attacked: false }
            && city != null && city.tier + 1 >= cost.minCityTier && city.factoryTier >= cost.minFactoryTier
            && troop.CanAffordHealing().Affordable;
    }

    void OfferCityActions(City city)
    {
        var tile = city.currentTile;
        var airfield = city.isAirport && !city.IsPort();
        // An airfield swaps one button for the other, so canProduceTroops and canAirport are never
        // on together, and an occupied tile has neither.
        canProduceTroops = !tile.HasOccupant && !airfield;
        canAirport = !tile.HasOccupant && airfield;
        canProduceNukes = city.nuclearTier > 0;
        canMakeTrains = city.IsNormalCity() && tile.neighbors.Exists(IsFreeOwnRail);
    }

    void OfferUnitActions(Troop troop, Tile tile)
    {
        var type = troop.troopType;
        var (flies, canLeave) = (type.troopCategory == TroopCategory.Air, !troop.moved && !troop.InConstruction);
        var isSupplyTrain = type is { troopCategory: TroopCategory.Trains, troopName: TroopTypeScriptable.SUPPLY_TRAIN };
        var canLabour = type.troopCategory == TroopCategory.Infantry && !troop.attacked;

        canHealTroop = CanHeal(troop, tile.assignedCity);
        canParadrop = canLeave && ((flies && type.canAirlift) || isSupplyTrain);
        canRebase = canLeave && flies;
        canConstruct = canLabour && CanBeBuiltOn(tile);
        canDeconstruct = canLabour && tile.HasStructure && tile.IsPlayer();
        canUseNukes = type.canUseNukes;
        canDepotHeal = type.IsDepot && troop.supply > 0 && !troop.attacked;
        // Uses the same reach and test that StartTrainResupply hands to AwaitTarget, so the button
        // appears only when at least one tile qualifies.
        canTrainSupply = type.IsSupplyCarrier && troop.supply > 0 && troop.UnloadingReach.Exists(troop.CanSupplyDepotOn);
        canAssignCommander = troop.commander == null && type.troopCategory != TroopCategory.Forts
            && GameManager.instance.extraData.assignedCommanders.Length < CommanderAssignmentManager.GetMaxCommanders();
    }
}
