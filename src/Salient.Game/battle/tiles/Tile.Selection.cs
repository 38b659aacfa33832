namespace Salient.Game.Battle;

public sealed partial class Tile
{
    public enum TileSelectionState
    {
        None,
        Selected,
        Movable,
        Attackable,

        /// <summary>One of the player's units here can still move or attack.</summary>
        HasAction,

        /// <summary>A valid target of the special action that is waiting for one, whether or not it needs an aircraft.</summary>
        Airplane,
    }

    public TileSelectionState selectionState;
    public bool hasAction;

    public TileSelectionState SelectionState => selectionState;
    public bool HasAction => hasAction;

    public void SetSelectionState(TileSelectionState state)
    {
        if (state == selectionState)
            return;
        selectionState = state;
        View.ShowMarker(state);
    }

    /// <summary>Marks the tile exactly while it holds one of the player's units that has something left to do.</summary>
    public void TileTroopUpdated()
    {
        if (GameManager.instance.isMapEditor)
            return;

        if (AIController.instance.skippingTurn)
        {
            if (selectionState != TileSelectionState.None)
                MarkAction(false);
        }
        else if (!HasOccupant)
        {
            MarkAction(false);
        }
        else if (selectionState != TileSelectionState.Selected)
        {
            MarkAction(TileManager.instance.IsPlayer(occupiedTroop.country) && CanAct(occupiedTroop));
        }
    }

    /// <summary>Whether an enemy unit or a standing enemy city is here, of a kind that a unit can hit from its tile.</summary>
    public bool IsTargetFor(Troop attacker) =>
        (HoldsEnemyUnitOf(attacker.country) || HoldsEnemyCityOf(attacker.country))
        && AIController.CanAttack(attacker.troopType.attackType, this, attacker.currentTile);

    public bool HoldsEnemyUnitOf(string attacker) => HasOccupant && TileManager.instance.IsEnemy(attacker, occupiedTroop.country);

    bool HoldsEnemyCityOf(string attacker) =>
        IsCity && !assignedCity.Capturable() && TileManager.instance.IsEnemy(attacker, country);

    void MarkAction(bool available)
    {
        hasAction = available;
        SetSelectionState(available ? TileSelectionState.HasAction : TileSelectionState.None);
    }

    bool CanAct(Troop troop) => !troop.InConstruction && (CanMove(troop) || CanAttack(troop));

    bool CanMove(Troop troop) =>
        !troop.moved && !troop.troopType.isStatic && !troop.noFuel
        && Pathfinder.HasTraversableTile(this, troop.GetMovement(), troop.country, troop.troopType.movementType);

    bool CanAttack(Troop troop) =>
        !troop.attacked && troop.HasAttackFuel()
        && TileManager.GetTilesInRange(axialCoords, troop.GetRange(), includeSelf: false, includeBorder: false).Exists(target =>
            !target.inFog && target.IsTargetFor(troop));
}
