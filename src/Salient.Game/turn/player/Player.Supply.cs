/*
 * Each order takes two calls: a Start method stores the acting unit and arms a flag through
 * AwaitTarget, then TrainSupplyDepot or SupplyDepotHeal finishes it on the tapped tile. The stored
 * unit links the two, so without it the second call hands out no supply. Both orders start only
 * while FreePlay holds, which means outside a tutorial or during a text-only step.
 */
namespace Salient.Game.Turn;

// Trains and trucks fill depots; depots heal the units around them.
public sealed partial class Player
{
    const int DEPOT_REACH = 2;

    public bool trainSupplyingDepot;
    public bool supplyDepotHealing;

    Troop? selectedTrain;
    Troop? selectedDepot;

    public void StartTrainResupply()
    {
        if (!FreePlay || TakeSelectedTroop() is not { troopType.IsSupplyCarrier: true } train)
            return;

        selectedTrain = train;
        AwaitTarget(out trainSupplyingDepot, train.UnloadingReach, train.CanSupplyDepotOn);
    }

    public void TrainSupplyDepot(Tile tile)
    {
        if (!TakeTarget(tile))
            return;

        SoundManager.PlaySound("capture");
        if (selectedTrain is not { } train || !train.CanSupplyDepotOn(tile) || tile.occupiedTroop is not { } depot)
            return;

        train.HandSupplyTo(depot);
        selectedTrain = null;
    }

    public void StartDepotHeal()
    {
        if (!FreePlay || TakeSelectedTroop() is not { troopType.IsDepot: true } depot)
            return;

        selectedDepot = depot;
        AwaitTarget(out supplyDepotHealing, TilesAround(depot, DEPOT_REACH), tile =>
            tile.occupiedTroop is { } troop && Map.IsAlly(troop.country, depot.country) && troop.health < troop.GetMaxHealth());
    }

    public void SupplyDepotHeal(Tile tile)
    {
        if (!TakeTarget(tile))
            return;

        SoundManager.PlaySound("capture");
        if (selectedDepot is not { } depot || tile.occupiedTroop is not { } patient || !Map.IsAlly(patient.country, depot.country))
            return;

        depot.SpendSupplyOn(patient);
        // OfferUnitActions offers healing only while attacked is false, so setting it here
        // withdraws the button after one patient.
        depot.attacked = true;
        selectedDepot = null;
    }
}
