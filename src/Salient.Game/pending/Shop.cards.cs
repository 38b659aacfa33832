namespace Salient.Game.Menu;

public sealed partial class ShopManager
{
    public void UpdateCards() { }
    public void UpgradeCommander(string commanderId) { }
    public void UpgradeTroop(string troopId) { }
}
