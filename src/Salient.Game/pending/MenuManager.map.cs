/*
 * Takes frame rate settings through a static call, which needs no MenuManager and changes nothing.
 */
namespace Salient.Game.Menu;

public sealed partial class MenuManager
{
    public static void SetFrameRate(int quality, bool isWorldMap, bool reduceRes) { }
}
