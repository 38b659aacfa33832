/*
 * Reads the commander limit from GameManager.instance on each call, so that instance must be set
 * first.
 */
namespace Salient.Game.Turn;

public sealed partial class CommanderAssignmentManager
{
    public static int GetMaxCommanders() => GameManager.instance.commanderCount;
}
