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
        AwaitTarget(out trainSupplyingDepot, TilesAround(train, 1), tile =>
            tile.country == train.country && tile.occupiedTroop is { WantsSupply: true });
    }

    public void TrainSupplyDepot(Tile tile)
    {
        if (!TakeTarget(tile) || selectedTrain is not { } train || tile.occupiedTroop is not { } depot)
            return;

        SoundManager.PlaySound("capture");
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
        if (!TakeTarget(tile) || selectedDepot is not { } depot || tile.occupiedTroop is not { } patient)
            return;

        SoundManager.PlaySound("capture");
        depot.SpendSupplyOn(patient);
        depot.attacked = true;
        selectedDepot = null;
    }
}
