/*
 * Offers troop moves and attacks both as instant calls and as sequences of waits, which are empty,
 * so a caller that runs one goes on without a pause.
 */
namespace Salient.Game.Turn;

public sealed partial class Player
{
    public bool moveUndoable, playerActionInProgress;
    public void UndoMoveableChanged() { }
    public void InstantMoveTroop(Tile source, Tile target) { }
    public void InstantTroopAttack(Tile source, Tile target) { }
    public IEnumerable<Wait> MoveTroop(Tile source, Tile target, bool preventUndo) => [];
    public IEnumerable<Wait> TroopAttack(Tile source, Tile target, int nukeType) => [];
}
