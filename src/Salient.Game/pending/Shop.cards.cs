/*
 * Gives the shop a debug check that has no effect when called.
 */
namespace Salient.Game.Menu;

public sealed partial class ShopManager
{
    public void CheckDebug() { }
}
