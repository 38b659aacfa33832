namespace Salient.Game.Turn;

/// <summary>The foot of an info card in the shop: what the next level costs, and the button that buys it.</summary>
public sealed class UpgradeTab : Row
{
    public readonly Chip upgradeSilverCost = Kit.Chip(Icons.Silver).Pill(), upgradeXPCost = Kit.Chip(Icons.Experience).Pill();
    public readonly KitButton upgradeButton;

    public UpgradeTab(Action upgrade)
    {
        upgradeButton = Kit.Confirm("Upgrade", upgrade, Icons.Upgrade).Wide(220);
        Add(Kit.Spacer(), Kit.Body("Cost").Colored(Theme.Muted), upgradeSilverCost, upgradeXPCost, upgradeButton);
        Gap = 12;
    }

    public void SetCosts(int silver, int xp) => (upgradeSilverCost.Text, upgradeXPCost.Text) = ($"{silver}", $"{xp}");

    /// <summary>Shows the tab, if there is an upgrade, with whatever the player lacks for it in red.</summary>
    public void Offer(bool isOffered, (int Silver, int Xp) cost)
    {
        Visible = isOffered;
        upgradeButton.Interactable = isOffered && ShopManager.PlayerHasResources(0, cost.Silver, cost.Xp);
        upgradeSilverCost.Amount.Color = ShopManager.PlayerHasResources(0, cost.Silver, 0) ? Color.White : Color.Red;
        upgradeXPCost.Amount.Color = ShopManager.PlayerHasResources(0, 0, cost.Xp) ? Color.White : Color.Red;
    }
}
