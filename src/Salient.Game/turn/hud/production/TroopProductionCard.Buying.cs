/*
 * Carries out a purchase on the tile the player has selected. BuyTroop checks the tile, the
 * required buildings and the price, then settles where the unit will stand. Raise spawns it there,
 * marks it as having acted and takes the payment, after which the tile is deselected and the panel
 * closes.
 */
using static Salient.Game.Battle.TroopScriptable;

namespace Salient.Game.Turn;

public sealed partial class TroopProductionCard
{
    public void BuyTroop()
    {
        var player = Player.instance;
        var isTrain = troop.troopCategory == TroopCategory.Trains;
        // A fort needs no city, but other units do. An occupied city still serves a train, which
        // appears on a rail tile beside it.
        if (player.selectedTile is not { } tile || (tile.HasOccupant && !isTrain) || !(IsFort || tile.IsCity))
            return;
        if (MissingBuildings(tile.assignedCity).Any() || !Price.IsAffordable)
        {
            Log.Info("Cannot afford or cannot build");
            return;
        }

        SoundManager.PlaySound(IsFort ? "construction" : "new_troop");
        if ((isTrain ? FreeRailBeside(tile) : tile) is not { } site)
            return;

        Raise(site);
        // The second step is tried only when the first call returns false.
        var wasTaught = player.CompleteTutorialStep(TaughtIn) || player.CompleteTutorialStep(Tutorial.StepType.BuildTroop);
        UIManager.instance.UpdateSpecialTroops();
        player.DeselectTile(force: wasTaught);
        UIManager.instance.CloseTroopProduction();
    }

    /// <summary>
    /// Null when no neighbouring rail is free, which ends the purchase before anything is paid.
    /// </summary>
    static Tile? FreeRailBeside(Tile city) => Array.Find(
        city.sortedNeighbors,
        tile => tile is { HasStructure: true, IsRail: true, HasOccupant: false } && tile.country == city.country);

    /// <summary>The new unit acts from the next turn on.</summary>
    void Raise(Tile site)
    {
        var unit = TroopManager.instance.SpawnTroop(troop.troopName, site, site.country, stackSize);
        unit.moved = unit.attacked = true;
        unit.constructionRounds = troop.constructionRounds;
        unit.animator.SetYAnchorRotation(troop.NewUnitHeading);
        Price.Pay();
        site.TileTroopUpdated();

        var built = GameManager.instance.extraData.specialTroopsBuilt;
        if (troop.isSpecial)
            built[troop.troopName] = built.GetValueOrDefault(troop.troopName) + 1;
    }
}
