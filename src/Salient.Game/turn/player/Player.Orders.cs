using static Salient.Game.Battle.Tile;
using static Salient.Game.Battle.TroopScriptable;

namespace Salient.Game.Turn;

// The special orders that act at once, and how the others wait for their target.
public sealed partial class Player
{
    /// <summary>An atomic bomb is armed for the next attack.</summary>
    public bool equipNuke1;

    /// <summary>A hydrogen bomb is armed for the next attack.</summary>
    public bool equipNuke2;

    /// <summary>The order that the next tap carries out or cancels, if any.</summary>
    Action<Tile>? WaitingOrder =>
        supplyDepotHealing ? SupplyDepotHeal
        : trainSupplyingDepot ? TrainSupplyDepot
        : rebasingAirplane ? RebaseTile
        : paratroopSelecting ? SelectParadropTroop
        : paratroopDropping ? ParadropTroop
        : null;

    public void HealTroop()
    {
        if (selectedTile is not { occupiedTroop: { } troop } tile)
            return;

        troop.Heal();
        troop.moved = troop.attacked = true;
        DeselectTile(force: true);
        SelectTile(tile, playSound: false, overrideTutorial: true);
        RefreshTroops();
        SoundManager.PlaySound("capture");
        if (CompleteTutorialStep(Tutorial.StepType.Healing))
            DeselectTile(force: true);
    }

    public void DeconstructTile()
    {
        if (TakeSelectedTroop() is not { troopType.troopCategory: TroopCategory.Infantry, attacked: false } troop
            || !troop.currentTile.HasStructure)
            return;

        var tile = troop.currentTile;
        EndUndo();
        SpendTurn(troop);
        tile.SetStructure(null, StructureTypes.StructureType.Factory1);
        SoundManager.PlaySound("tank_hit");
        SelectTile(tile, playSound: false, overrideTutorial: false);
        CheckTroopIdle();
    }

    /// <param name="bombType">One of the <see cref="Nukes"/>. Arming one bomb disarms the other.</param>
    public void ToggleNuke(int bombType)
    {
        if (!TutorialAdmits(Tutorial.StepType.UseAtomic))
            return;

        if (bombType == Nukes.ATOMIC || !FreePlay)
            (equipNuke1, equipNuke2) = (!equipNuke1, false);
        else if (bombType == Nukes.HYDROGEN)
            (equipNuke1, equipNuke2) = (false, !equipNuke2);

        var stock = Battle.GetCountryData(playerCountry);
        equipNuke1 &= stock.atomicBombs > 0;
        equipNuke2 &= stock.hydrogenBombs > 0;
        Hud.SetNukes(equipNuke1, equipNuke2);
        CompleteTutorialStep(Tutorial.StepType.UseAtomic);
    }

    /// <summary>Gives up whichever order is waiting for its target.</summary>
    public void CancelAirplane()
    {
        if (!FreePlay)
            return;

        selectedAirplane = null;
        DeselectTile(force: true);
    }

    static void SpendTurn(Troop troop)
    {
        troop.moved = troop.attacked = true;
        troop.currentTile.TileTroopUpdated();
    }

    int TakeArmedBomb()
    {
        var stock = Battle.GetCountryData(playerCountry);
        var nukeType = equipNuke2 ? Nukes.HYDROGEN : equipNuke1 ? Nukes.ATOMIC : Nukes.NONE;
        if (equipNuke1)
            stock.atomicBombs--;
        if (equipNuke2)
            stock.hydrogenBombs--;
        equipNuke1 = equipNuke2 = false;
        return nukeType;
    }

    /// <summary>The unit that an order is meant for; the selection is cleared for the order's own markers.</summary>
    Troop? TakeSelectedTroop()
    {
        var troop = selectedTile?.occupiedTroop;
        if (troop != null)
            DeselectTile(force: true);
        return troop;
    }

    /// <summary>Marks the candidates that will do, and waits for a tap with one of the mode flags set.</summary>
    void AwaitTarget(out bool mode, IEnumerable<Tile> candidates, Predicate<Tile> isTarget)
    {
        highlightedTiles = [.. candidates];
        foreach (var tile in highlightedTiles.FindAll(isTarget))
            tile.SetSelectionState(TileSelectionState.Airplane);
        mode = true;
        SelectionChanged();
    }

    /// <summary>Ends the waiting; false when the tap missed every marked tile, which cancels the order.</summary>
    bool TakeTarget(Tile tile)
    {
        var wasMarked = tile.selectionState == TileSelectionState.Airplane;
        DeselectTile(force: true);
        return wasMarked;
    }
}
