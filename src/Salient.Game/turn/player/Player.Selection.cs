/*
 * Turns a tap into a selection, an order or a deselection. WorldClick finds the tile and
 * SelectTile decides: a waiting order gets the tap first, then TryOrder reads the marker on the
 * tile, and otherwise Select makes it the new selection and marks where its unit can move and
 * attack. The markers are thus the record of what is allowed, and highlightedTiles remembers where
 * they are so that DeselectTile can remove them. DeselectTile also drops the waiting order, and
 * SelectionChanged passes each new state to the HUD.
 */
using static Salient.Game.Battle.Tile;

namespace Salient.Game.Turn;

// What a tap on the map means.
public sealed partial class Player
{
    /// <summary>The directions of the two tiles in front of another, whose commanders' portraits would cover it.</summary>
    static readonly int[] directionsInFront = [1, 2];

    public Tile? selectedTile;

    /// <summary>The tiles that may carry a marker for the selected unit or the waiting order.</summary>
    public List<Tile> highlightedTiles = [];

    /// <summary>
    /// Select fades these portraits out of the way and DeselectTile brings them back, so the list
    /// must keep exactly those that were faded.
    /// </summary>
    readonly List<TroopPortrait> blockingCommanderRenderers = [];

    public Tile? GetSelectedTile() => selectedTile;
    public City? GetSelectedCity() => selectedTile?.assignedCity;

    public void WorldClick(Vector2 screenPosition)
    {
        if (Battle.isMapEditor || playerActionInProgress)
            return;

        // A tap beside the map deselects, while a tap on a border tile does nothing and keeps the
        // selection.
        if (Map.TileUnder(screenPosition, out _) is not { } tile)
            DeselectTile(force: false);
        else if (!tile.IsBorderTile())
            SelectTile(tile, playSound: true, overrideTutorial: false);
    }

    public void SelectTile(Tile? tile, bool playSound, bool overrideTutorial)
    {
        if (tile == null)
        {
            Log.Warning("Selected tile is null.");
            return;
        }
        if (playerActionInProgress || !(overrideTutorial || TutorialTakesTap(tile)))
            return;

        // From here on the tap counts, so the last move can no longer be taken back, even if the
        // tap only deselects.
        EndUndo();
        if (WaitingOrder is { } carryOut)
            carryOut(tile);
        else if (tile == selectedTile || TryOrder(tile) || IsOwn(selectedTile?.occupiedTroop))
            DeselectTile(force: true);
        else
            Select(tile, playSound);
    }

    /// <param name="force">Also during a tutorial step that wants the selection kept.</param>
    public void DeselectTile(bool force)
    {
        if (!force && !FreePlay)
            return;

        highlightedTiles.ForEach(ClearMarker);
        // WaitingOrder is null after this, so code that needs the marker of a tapped tile must
        // read it before calling, as TakeTarget does.
        paratroopSelecting = paratroopDropping = rebasingAirplane = trainSupplyingDepot = supplyDepotHealing = false;
        // The selected tile has a marker of its own and need not be in highlightedTiles.
        if (selectedTile != null)
            ClearMarker(selectedTile);
        selectedTile = null;

        blockingCommanderRenderers.ForEach(portrait => portrait.Fade(false));
        blockingCommanderRenderers.Clear();
        SelectionChanged();
    }

    /// <summary>Tells the HUD which actions the selection offers.</summary>
    public void SelectionChanged()
    {
        // While an order waits, cancelling is the one action offered, whatever is selected.
        var flags = WaitingOrder != null ? new SelectionFlags { canCancel = true } : SelectionFlags.Of(selectedTile);
        if (flags.canHealTroop)
        {
            var cost = selectedTile!.occupiedTroop!.CanAffordHealing();
            Hud.healPrice.Show(new Price(cost.Money, cost.Industry, cost.Tech));
        }
        Hud.SelectionChanged(flags);
    }

    static void ClearMarker(Tile tile)
    {
        tile.SetSelectionState(TileSelectionState.None);
        tile.TileTroopUpdated();
    }

    /// <summary>An empty city can be shelled through the fog, but a unit must be seen.</summary>
    public static bool CanBeAttacked(Tile tile, Troop attacker, Tile from)
    {
        // A unit's country goes before the city's. An empty tile or a capturable city without a
        // unit gives null and is no target.
        var defender = tile.occupiedTroop?.country ?? (tile.assignedCity?.Capturable() == false ? tile.country : null);
        return defender != null
            && !(tile.HasOccupant && tile.inFog)
            && !Map.IsAlly(attacker.country, defender)
            && !Map.IsNeutral(defender)
            && AIController.CanAttack(attacker.troopType.attackType, tile, from);
    }

    bool IsOwn(Troop? troop) => troop?.country == playerCountry;

    /// <summary>Starts the attack or the move that a marked tile stands for.</summary>
    bool TryOrder(Tile target)
    {
        if (selectedTile is not { } source)
            return false;

        // The marker alone does not start an attack: both tiles must still hold what the attack
        // needs.
        var hasTarget = target.HasOccupant || target.assignedCity?.Capturable() == false;
        // TakeArmedBomb takes the bomb from the stock as soon as it is called, so it stands behind
        // the checks, where a refused attack costs nothing.
        if (target.selectionState == TileSelectionState.Attackable && source.HasOccupant && hasTarget)
            Run(TroopAttack(source, target, TakeArmedBomb()));
        else if (target.selectionState == TileSelectionState.Movable)
            Run(MoveTroop(source, target, preventUndo: false));
        else
            return false;
        return true;
    }

    void Select(Tile tile, bool playSound)
    {
        // Must precede the assignment below, or it would clear the new selection as well.
        DeselectTile(force: true);
        selectedTile = tile;
        foreach (var direction in directionsInFront)
        {
            if (tile.sortedNeighbors[direction]?.occupiedTroop is { commander: not null } blocking)
                blockingCommanderRenderers.Add(blocking.View.Portrait);
        }
        blockingCommanderRenderers.ForEach(portrait => portrait.Fade(true));

        tile.SetSelectionState(TileSelectionState.Selected);
        // A bomb is armed for the current selection only; choosing another tile disarms it without
        // using it up.
        equipNuke1 = equipNuke2 = false;
        if (playSound)
            SoundManager.PlaySound("select");

        if (tile.occupiedTroop is { } troop && IsOwn(troop))
        {
            // MarkMoves replaces highlightedTiles and MarkTargets adds to it. The other way round,
            // the attack markers would drop out of the list and DeselectTile would leave them on
            // the map.
            MarkMoves(troop);
            MarkTargets(troop);
        }
        SelectionChanged();
        KeepInSight(tile);
    }

    void MarkMoves(Troop troop)
    {
        var (type, home) = (troop.troopType, troop.currentTile);
        highlightedTiles = Pathfinder.FindTraversableTiles(home, troop.MovementBudget, troop.country, type.movementType);
        moveSelectedTime = 0;
        // The reachable tiles stay in highlightedTiles even when the unit cannot move; they just
        // get no marker, so TryOrder refuses them.
        if (troop.moved || troop.noFuel || troop.InConstruction || type.isStatic)
            return;

        foreach (var tile in highlightedTiles)
        {
            // Water-only units get markers on water tiles alone, even if the search returns land,
            // and the unit's own tile gets none.
            if (tile != home && (tile.IsWater || type.movementType != Pathfinder.MovementType.WaterOnly))
                tile.SetSelectionState(TileSelectionState.Movable);
        }
    }

    void MarkTargets(Troop troop)
    {
        if (troop.attacked || troop.InConstruction || !troop.HasAttackFuel())
            return;

        // Runs after the move markers, so a tile that qualifies for both ends up as Attackable.
        foreach (var tile in TilesAround(troop, troop.GetRange()).Where(tile => CanBeAttacked(tile, troop, troop.currentTile)))
        {
            tile.SetSelectionState(TileSelectionState.Attackable);
            highlightedTiles.Add(tile);
        }
    }

    static List<Tile> TilesAround(Troop troop, int distance) => TilesAround(troop.currentTile, distance);

    /// <summary>
    /// Leaves out the centre tile and the border, so callers must handle the centre themselves.
    /// </summary>
    static List<Tile> TilesAround(Tile centre, int distance) =>
        TileManager.GetTilesInRange(centre.axialCoords, distance, includeSelf: false, includeBorder: false);
}
