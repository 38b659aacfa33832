/*
 * Holds the static instance through which other code reaches the game manager, and starts in map
 * editor mode.
 */
namespace Salient.Game.Battle;

public sealed partial class GameManager
{
    public static GameManager instance = null!;
    public bool isMapEditor = true;
}
