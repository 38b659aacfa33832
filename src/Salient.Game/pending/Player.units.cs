/*
 * Adds a fast-forward flag, false at first, and defeat and victory calls that change nothing.
 */
namespace Salient.Game.Turn;

public sealed partial class Player
{
    public bool fastForwarded;
    public void SetDefeat() { }
    public void CheckVictoryConditions() { }
}
