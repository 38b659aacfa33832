namespace Salient.Game.Turn;

// Moving a unit along its cheapest path, watched or at once, and taking the last move back.
public sealed partial class Player
{
    const float MARCH_SPEED = 5.2f;
    const float TRAIN_SPEED_FACTOR = 1.5f;
    const float ARRIVED = 0.01f;

    /// <summary>This near its goal, a unit is told to stop, so that it has come to rest when it arrives.</summary>
    const float BRAKING_DISTANCE = 1;

    public bool moveUndoable;

    Troop? undoTroop;
    Tile? undoTroopOriginalTile;
    int fuelUsed;

    public IEnumerable<Wait> MoveTroop(Tile source, Tile target, bool preventUndo)
    {
        if (source.occupiedTroop is not { } troop || target.HasOccupant || FindPath(troop, target) is not { } path)
            yield break;

        // An undo must neither give a city back nor make the player forget what the fog had hidden.
        var canUndoMove = !preventUndo && !Battle.useFog && !Captures(troop, target);
        (undoTroop, undoTroopOriginalTile) = (troop, source);
        troop.animating = true;
        troop.UpdateTroopStatic(false);
        source.SetOccupiedTroop(null);
        yield return Wait.For(HoldingInput(Travel(troop, path)));
        if (!Exists(troop))
            yield break;

        Map.RecalculateFog();
        SelectTile(target, playSound: false, overrideTutorial: true);
        fuelUsed = MoveFuel(troop);
        PayFuel(troop, fuelUsed);
        Hud.PlayerResourcesChanged();
        RefreshTroops();
        troop.UpdateTroopStatic(true);
        troop.animating = false;

        if (!ComputerIsPlaying)
            moveUndoable = canUndoMove;
        CheckVictoryConditions();
        UndoMoveableChanged();
    }

    /// <summary>The move of a fast-forwarded computer unit. Fog, statuses and victory are left to the end of the round.</summary>
    public void InstantMoveTroop(Tile source, Tile target)
    {
        if (source.occupiedTroop is not { } troop)
        {
            Log.Warning("No troop to move");
            return;
        }
        if (target.occupiedTroop is { } occupant)
        {
            Log.Warning("Target tile occupied");
            Log.Warning($"Target tile occupied by {occupant}");
            return;
        }
        if (FindPath(troop, target) is not { } path)
            return;

        if (Captures(troop, target))
            target.assignedCity!.UpdateCountry(troop.country);
        source.SetOccupiedTroop(null);
        troop.Position = Map.NearestCopy(path[^2].Position, target.Position);
        if (troop.AnimatorOn)
            troop.animator.MoveRotation(target.Position, isInstant: true);
        Place(troop, target);
        PayFuel(troop, MoveFuel(troop));
    }

    public void UndoMove()
    {
        if (!moveUndoable || !Exists(undoTroop) || undoTroopOriginalTile == null || !FreePlay)
            return;

        EndUndo();
        DeselectTile(force: false);
        undoTroop.moved = false;
        undoTroop.currentTile.SetOccupiedTroop(null);
        Place(undoTroop, undoTroopOriginalTile);

        Battle.PlayerAddResources(0, 0, 0, fuelUsed);
        Hud.PlayerResourcesChanged();
        Map.RecalculateFog();
        CheckTroopIdle();
    }

    /// <summary>Withdraws the offer to take the last move back.</summary>
    public void EndUndo()
    {
        moveUndoable = false;
        UndoMoveableChanged();
    }

    public void UndoMoveableChanged() => Hud.undoMoveButton.Visible = moveUndoable;

    static int MoveFuel(Troop troop) => troop.troopType.GetCost(troop.country).movementFuelCost * troop.stackSize;

    static bool Captures(Troop troop, Tile goal) => goal.IsCity && goal.country != troop.country;

    static List<Tile>? FindPath(Troop troop, Tile target)
    {
        var path = Pathfinder.FindPathToTile(troop.currentTile, target, troop.country, troop.troopType.movementType);
        if (path.Count >= 2)
            return path;

        Log.Warning("Invalid path");
        return null;
    }

    /// <summary>Stands a unit that has left its old tile on a new one.</summary>
    static void Place(Troop troop, Tile tile)
    {
        troop.Position = tile.Position;
        troop.currentTile = tile;
        tile.SetOccupiedTroop(troop);
        troop.CheckLandingCraft();
    }

    static IEnumerable<Wait> Travel(Troop troop, List<Tile> path)
    {
        var (shown, goal) = (troop.AnimatorOn, path[^1]);
        yield return Wait.Seconds(shown ? troop.animator.MoveRotation(AsSeenBy(troop, path[1]), isInstant: false) : 0);
        if (shown)
            troop.animator.StartMovement();
        // A march that never leaves the fog is not heard.
        if (path.Exists(tile => !tile.inFog))
            SoundManager.PlaySound(path[0].IsWater ? "ship_move" : troop.troopType.movementSound);

        yield return Wait.For(Walk(troop, path, shown));
        if (!Exists(troop))
            yield break;

        if (Captures(troop, goal))
        {
            goal.assignedCity!.UpdateCountry(troop.country);
            goal.PlaySound("capture");
        }
        troop.moved = true;
        Place(troop, goal);
        yield return Wait.NextFrame;
        troop.PositionChanged(isFinal: true);
        yield return Wait.NextFrame;
    }

    /// <summary>Each tile is left in the frame in which it is reached, so that a march never stutters.</summary>
    static IEnumerable<Wait> Walk(Troop troop, List<Tile> path, bool shown)
    {
        var isTrain = troop.troopType.troopCategory == TroopScriptable.TroopCategory.Trains;
        var speed = MARCH_SPEED * (isTrain ? TRAIN_SPEED_FACTOR : 1);
        var driving = shown;
        for (var i = 1; i < path.Count && Exists(troop); i++)
        {
            var (tile, isLast) = (path[i], i == path.Count - 1);
            troop.currentTile = tile;
            while (Exists(troop) && Vector3.Distance(troop.Position, AsSeenBy(troop, tile)) is var left and > ARRIVED)
            {
                if (isLast && left < BRAKING_DISTANCE)
                    Brake();
                var here = Map.NearestCopy(troop.Position, tile.Position);
                troop.Position = Mathf.MoveTowards(here, tile.Position, speed * Time.Delta);
                troop.PositionChanged(isFinal: false);
                yield return Wait.NextFrame;
            }

            if (shown && !isLast)
                troop.animator.MoveRotation(AsSeenBy(troop, path[i + 1]), isInstant: false);
        }
        Brake();

        void Brake()
        {
            if (driving)
                troop.animator.StopMovement();
            driving = false;
        }
    }
}
