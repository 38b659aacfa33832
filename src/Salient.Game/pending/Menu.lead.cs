/*
 * Holds the static instances of two shop components, either of which may be null, and takes update
 * calls that change nothing.
 */
namespace Salient.Game.Menu;

public sealed partial class ShopManager : Component
{
    public static ShopManager? instance;

    public void UpdateResources() { }
}

public sealed partial class PremiumShopManager : Component
{
    public static PremiumShopManager? instance;

    public void SetCards() { }
}
