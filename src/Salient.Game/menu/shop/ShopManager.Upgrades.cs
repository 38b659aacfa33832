/*
 * Opens the info card of a commander or unit, and carries out the upgrade bought on it. Upgrade
 * takes the price, raises the level and saves, then reopens the info card and refills the card on
 * the shelf from the store. It also starts a green flash, which OnFrame fades through
 * FadeUpgradeFlash.
 */
namespace Salient.Game.Menu;

// The info cards, and the upgrades that are bought on them.
public sealed partial class ShopManager
{
    /// <summary>
    /// The flash lasts about 0.7 seconds: 0.5 divided by 0.7.
    /// </summary>
    const float FLASH_START = 0.5f;
    const float FLASH_FADE_PER_SECOND = 0.7f;

    public readonly CommanderInfo commanderInfoUI;
    public readonly TroopInfoCard troopInfoUI;
    public readonly Widget shopPurchaseOverlay =
        new() { Background = new BoxSkin(Color.Green), IgnoresPointer = true, Visible = false };

    float newPurchaseTimer;

    public CommanderInfo CommanderInfoUI => commanderInfoUI;

    public void OpenCard(Collectible card, bool canUpgrade)
    {
        if (card.IsTroop)
            OpenTroop(card.Id, canUpgrade);
        else
            OpenCommander(card.Id, canUpgrade);
    }

    public void OpenCommander(string commanderId, bool canUpgrade)
    {
        var commander = Commander.OfPlayer(commanderId);
        var (silver, xp) = GetCommanderUpgradeCost(commander.level);
        commanderInfoUI.Visible = true;
        commanderInfoUI.SetCosts(silver, xp);
        // The price table counts from the stored level minus 1 and the base cards from the stored
        // level, hence the added 1. A base of 0 means the highest level, with nothing to promote
        // to.
        commanderInfoUI.Init(commander, canPromote: canUpgrade && GetCommanderBaseCards(commander.level + 1) != 0);
    }

    public void CloseCommander() => commanderInfoUI.Visible = false;

    public void OpenTroop(string troopId, bool canUpgrade)
    {
        TroopTypeScriptable type = troopCatalog.troops.First(each => each.troopName == troopId);
        int level = PersistentDict.GetInt(Keys.TroopLevel(troopId));
        // The locked level also has a base of 0, being outside the table, so it is tested apart
        // from the highest level.
        bool hasNextLevel = level == LOCKED_LEVEL || GetTroopBaseCards(level) != 0;
        var (silver, xp) = GetTechUpgradeCost(level);
        troopInfoUI.Visible = true;
        troopInfoUI.SetCosts(silver, xp);
        troopInfoUI.Init(type, GetSkinFaction(), stackSize: 1, unit: null, level, previewNextLevel: canUpgrade && hasNextLevel);
    }

    public void CloseTroop()
    {
        troopInfoUI.ClearCards();
        troopInfoUI.Visible = false;
    }

    public void UpgradeCommander(string commanderId) => Upgrade(Collectible.Find(commanderId, isTroop: false));

    public void UpgradeTroop(string troopId) => Upgrade(Collectible.Find(troopId, isTroop: true));

    void Upgrade(Collectible card)
    {
        // Read before the level rises, since the cost follows the level.
        var (silver, xp) = card.UpgradeCost;
        if (!PlayerHasResources(0, silver, xp))
            return;

        // One save for the price and the level together.
        card.Fragments -= card.FragmentsNeeded;
        // Raised only after the fragments are taken, because FragmentsNeeded depends on the level:
        // a one-star unit pays 20 at level 0, but the lookup at level 1 gives 40.
        card.Level++;
        PlayerSpendResources(0, silver, xp, saveNow: true);

        OpenCard(card, card.HasFragmentsForUpgrade);
        // Refilled in place, which spares rebuilding the shelves. Without a shown card of this id,
        // the step is skipped.
        if (spawnedCards.Find(shown => shown.cardId == card.Id) is { } shownCard)
            Fill(shownCard, card);
        newPurchaseTimer = FLASH_START;
        shopPurchaseOverlay.BringToFront();
        SoundManager.PlaySound("upgrade");
    }

    void FadeUpgradeFlash()
    {
        newPurchaseTimer = Math.Max(newPurchaseTimer - FLASH_FADE_PER_SECOND * Time.Delta, 0);
        // Squared, so the opacity starts at 0.25 and falls fast at first, then gently.
        shopPurchaseOverlay.Opacity = newPurchaseTimer * newPurchaseTimer;
        shopPurchaseOverlay.Visible = newPurchaseTimer > 0;
    }
}
