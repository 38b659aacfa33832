/*
 * Builds the shop page and switches between its three tabs. The constructor makes the widgets,
 * OnCreate puts them into the interface, and OnStart fills them from the store. Medals and premium
 * shop each keep their own open state, and the collection shows when neither is open. Balances and
 * cards are read from the store, so a change there needs UpdateResources or UpdateCards to be
 * seen.
 */
namespace Salient.Game.Menu;

/// <summary>The shop of the menu: the collection of cards, the medals and the premium shop, as three tabs of one page.</summary>
public sealed partial class ShopManager : Component
{
    /// <summary>
    /// Null while no shop exists; PlayerAddResources then changes the store and skips the display.
    /// </summary>
    public static ShopManager? instance;

    public readonly TroopScriptable troopCatalog = UnitCatalog.Types;
    public readonly Page shopUI;
    /// <summary>
    /// Widgets that OnStart hides in the store edition. Add to the list before then.
    /// </summary>
    public readonly List<Widget> chineseStoreHide = [];
    public readonly Chip goldText = Kit.Chip(Icons.Gold).Pill();
    public readonly Chip silverText = Kit.Chip(Icons.Silver).Pill();
    public readonly Chip xpText = Kit.Chip(Icons.Experience).Pill();
    public readonly KitButton cardsButton, medalsButton, premiumButton;

    readonly MedalsManager medals = new();
    readonly PremiumShopManager premiumShop = new();

    public ShopManager()
    {
        cardsButton = Kit.Choice("Collection", OpenCards, Icons.Cards).Wide(160);
        medalsButton = Kit.Choice("Medals", OpenMedals, Icons.Medal).Wide(160);
        premiumButton = Kit.Choice("Store", OpenPremiumShop, Icons.Shop).Wide(160);
        collection = new CollectionPanel(FindMoreCards);
        commanderInfoUI = new CommanderInfo(CloseCommander);
        troopInfoUI = new TroopInfoCard(CloseTroop);
        openChestUI = new ChestResultPanel(CloseChest);

        shopUI = Kit.Page("Shop", CloseShop, new Widget(collection, medals.medalsUI, premiumShop.premiumShopUI).Growing());
        shopUI.Body.Padded(Theme.MARGIN - 4, 12);
        shopUI.Header.Add(new Row(cardsButton, medalsButton, premiumButton).Padded(12, 0), goldText, silverText, xpText);
        chineseStoreHide.Add(premiumShop.specialButton);
    }

    /// <summary>Whether this is the edition for the separate store, which has its own ads and no special offers.</summary>
    public static bool IS_CHINESE_STORE => GameSettings.Current.IsStoreEdition;

    public void OpenShop()
    {
        shopUI.Visible = true;
        // Silences the menu while the shop is open; CloseShop brings the music back.
        MenuManager.instance?.SetTargetVolume(0);
        // The store may have changed since the cards were last built.
        UpdateCards();
    }

    public void CloseShop()
    {
        MenuManager.instance?.ResetMenuMusic();
        shopUI.Visible = false;
    }

    /// <summary>
    /// The collection has no open state of its own: closing the other two is what brings it up.
    /// </summary>
    public void OpenCards()
    {
        medals.CloseMedals();
        premiumShop.ClosePremiumShop();
        UpdateButtons();
    }

    public void OpenMedals()
    {
        medals.OpenMedals();
        premiumShop.ClosePremiumShop();
        UpdateButtons();
    }

    public void OpenPremiumShop()
    {
        premiumShop.OpenPremiumShop();
        medals.CloseMedals();
        UpdateButtons();
    }

    /// <summary>
    /// Call it after the tabs have changed, as it reads their state. The open tab's button is
    /// disabled: with the medals open, the other two can be pressed and the collection is hidden.
    /// </summary>
    public void UpdateButtons()
    {
        medalsButton.Interactable = !medals.InMedalsMenu;
        premiumButton.Interactable = !premiumShop.InPremiumShop;
        cardsButton.Interactable = medals.InMedalsMenu || premiumShop.InPremiumShop;
        collection.Visible = !cardsButton.Interactable;
    }

    public void UpdateResources()
    {
        goldText.Text = $"{PersistentDict.GetInt(Keys.GOLD)}";
        silverText.Text = $"{PersistentDict.GetInt(Keys.SILVER)}";
        xpText.Text = $"{PersistentDict.GetInt(Keys.XP)}";
        premiumShop.UpdateStock();
    }

    protected override void OnCreate()
    {
        instance = this;
        App.Ui.Add(shopUI).Add(openChestUI, crates.View);
        Node.Add(medals);
        Node.Add(premiumShop);
        Node.Add(crates);
        App.Ui.Content.Add(commanderInfoUI, troopInfoUI, shopPurchaseOverlay);
        // Needs the page's title, which the constructor has made.
        BuildTestMode();
        MenuManager.instance?.dailyChestReminders.AddRange(premiumButton.Add(Kit.Dot()), premiumShop.chestsButton.Add(Kit.Dot()));
    }

    protected override void OnStart()
    {
        if (IS_CHINESE_STORE)
            chineseStoreHide.ForEach(widget => widget.Visible = false);
        OpenCards();
        // Also fills cachedShopCards, where BuildResultCard looks up each card by its key, so it
        // has to run before a chest is opened.
        UpdateCards();
        UpdateResources();
        // Comes after the display is filled. If it wipes the account, it also asks for the menu to
        // be loaded again.
        CheckDebug();
        premiumShop.Init();
    }

    protected override void OnFrame()
    {
        // Stands before the early return, so a flash runs out even when the collection is not on
        // screen.
        FadeUpgradeFlash();
        if (!collection.IsShown)
            return;

        // Only the arrows of the current cards move; UpdateCards replaces this list together with
        // the shelves.
        foreach (ShopCard card in spawnedCards)
            card.BobArrow(Time.Now);
    }

    protected override void OnDestroy()
    {
        // Lets go of the reference only if it is still its own, so a shop created in the meantime
        // stays registered.
        if (instance == this)
            instance = null;
    }

    void FindMoreCards()
    {
        OpenPremiumShop();
        premiumShop.SetChestsPanel();
    }
}
