/*
 * Builds the store tab once in the constructor and afterwards changes only what it shows. SetCards
 * draws the day's offers and replaces their cards, while the chest, currency and special cards
 * stay the same objects and are merely checked again. Cards on sale reach this object through the
 * static instance, which OnCreate sets, so they can use the store only from then on. A purchase
 * that needs consent goes through OpenConfirmPurchasePanel, which keeps one callback until
 * ConfirmPurchase runs it or CancelPurchase drops it. BuyCard hands over a bought card, saves, and
 * has the offers built anew.
 */
namespace Salient.Game.Menu;

/// <summary>The tab of the shop where things are bought: the day's offers, chests, special offers and currencies.</summary>
public sealed partial class PremiumShopManager : Component
{
    const float OFFER_HEIGHT = 332, SPECIAL_OFFER_HEIGHT = 272;

    public static PremiumShopManager? instance;

    public readonly Widget premiumShopUI;
    public readonly KitButton cardsButton, chestsButton, specialButton, moreButton;
    public readonly ScrollView cardsPanel, chestsPanel, specialPanel, morePanel;
    public readonly Dialog confirmPurchasePanel;
    public readonly Label confirmText = Kit.Body().Font(20).Centered(), dailyTimerText = Kit.Strong().OneLine();
    /// <summary>
    /// SetCards swaps the contents for new objects while the list itself stays, so a card taken
    /// from here is out of date after a rebuild.
    /// </summary>
    public readonly List<BuyPremiumCard> spawnedCards = [];

    readonly Grid offerShelf = Shelf(DailyOffers.COUNT, []);
    readonly List<BuyChestCard> chestCards = ShopStock.Chests();
    readonly List<BuyCurrencyCard> currencyCards = ShopStock.Exchanges();
    /// <summary>
    /// Filled by SpecialOffers during construction, so that UpdateStock can reach the cards without
    /// walking the grids they sit in.
    /// </summary>
    readonly List<BuyPremiumCard> specialCards = [];
    readonly AdButtonReadyToggle adButton = new();
    Action? confirmPurchaseCallback;
    int playerStarsOwned;

    public PremiumShopManager()
    {
        cardsButton = Kit.Choice("Daily offers", SetCardsPanel, Icons.Daily);
        chestsButton = Kit.Choice("Chests", SetChestsPanel, Icons.Chest);
        specialButton = Kit.Choice("Special offers", SetSpecialPanel, Icons.Commander);
        moreButton = Kit.Choice("Currency", SetMorePanel, Icons.Gold);

        cardsPanel = Panel(offerShelf, Kit.Caption("Each offer can be bought three times a day."));
        chestsPanel = Panel(Shelf(chestCards.Count, chestCards), Kit.Caption("Collect a card's fragments to raise its level."));
        Column recruits = SpecialOffers(Kit.Section("Recruits"), ShopStock.Recruits);
        Column legends = SpecialOffers(Kit.Section("Legends"), ShopStock.Legends);
        specialPanel =
            Panel(new Row(recruits, legends).Spaced(28), Kit.Caption("A commander makes a unit stronger in every battle."));
        // One column more than there are currency cards makes room for the advertisement card: 4 +
        // 1 = 5.
        morePanel = Panel(
            Shelf(currencyCards.Count + 1, [adButton.Card, .. currencyCards]),
            Kit.Caption("Gold, silver and experience are won with the stars of missions and conquests."));

        Row timer = new Row(new Image(Icons.Clock, 24), Kit.Caption("Resets in").OneLine(), dailyTimerText).Padded(12, 0);
        // Tabs reads the button and panel fields afresh at each use, so all eight must be assigned
        // before this line.
        Row tabs = new([.. Tabs.Select(tab => tab.Button.Growing()), timer]);
        Widget panels = new(Tabs.Select(tab => tab.Panel));
        premiumShopUI = new Column(tabs.Spaced(12).Padded(4, 4), panels.Growing()).Hidden();

        dropRateUI = BuildDropRates();
        confirmPurchasePanel = Kit.Dialog("Confirm", 560, confirmText).ClosedBy(CancelPurchase)
            .WithButtons(Kit.Secondary("Cancel", CancelPurchase), Kit.Confirm("Yes", ConfirmPurchase, Glyphs.Tick));
    }

    public bool InPremiumShop => premiumShopUI.Visible;

    static ShopManager Shop => ShopManager.instance!;

    (KitButton Button, ScrollView Panel)[] Tabs =>
        [(cardsButton, cardsPanel), (chestsButton, chestsPanel), (specialButton, specialPanel), (moreButton, morePanel)];

    /// <summary>The goods and the currency come translated.</summary>
    /// <summary>"Purchase 500 Silver for 50 Gold?"</summary>
    public static string PurchaseQuestion(string goods, int cost, string currency) => Question(goods, "", cost, currency);

    /// <summary>"Purchase Henrik Vossel cards for 300 Gold?": an offer of a unit or a commander is a share of its cards.</summary>
    public static string CardsQuestion(string owner, int cost, string currency) =>
        Question(owner, $" {Translator.Translate("cards")}", cost, currency);

    /// <summary>
    /// Only the goods are green. The kind follows outside the colour tag and brings its own leading
    /// space, so an empty kind leaves no double space.
    /// </summary>
    static string Question(string goods, string kind, int cost, string currency) =>
        $"{Translator.Translate("Purchase")} <color=green>{goods}</color>{kind} {Translator.Translate("for")} {cost} {currency}?";

    public void Init()
    {
        SetCardsPanel();
        SetCards();
    }

    public void OpenPremiumShop()
    {
        premiumShopUI.Visible = true;
        UpdateTime();
    }

    public void ClosePremiumShop() => premiumShopUI.Visible = false;

    public void SetCardsPanel() => ShowPanel(cardsPanel);

    public void SetChestsPanel() => ShowPanel(chestsPanel);

    public void SetSpecialPanel() => ShowPanel(specialPanel);

    public void SetMorePanel() => ShowPanel(morePanel);

    /// <summary>Builds the day's offers anew, and has everything else on sale check whether it still is.</summary>
    public void SetCards()
    {
        // The count sets the price of unlocks in the draw. With 31 stars, 25 + 6 / 2 = 28 are
        // counted, and a three-star card costs 1600 + 25 * 28 = 2300 gold.
        playerStarsOwned = ShopManager.CalculateCardsOwned();
        // The generator is seeded with the day and the user id, so a rebuild on the same day with
        // an unchanged collection puts the same cards in the same slots.
        List<Offer> offers = DailyOffers.Draw(TimeMaster.GetCurrentDay(), AccountManagement.GetUID(), playerStarsOwned);
        // List and shelf are emptied and refilled together. Otherwise UpdateStock would check
        // cards that are no longer shown, or miss some that are.
        spawnedCards.Clear();
        spawnedCards.AddRange(offers.Select((offer, slot) => new BuyPremiumCard(offer, OFFER_HEIGHT, slot)));
        offerShelf.Clear();
        offerShelf.Add(spawnedCards);

        chestCards.ForEach(card => card.CheckCard());
        UpdateStock();
        UpdateTime();
    }

    /// <summary>Brings up to date what the cards say about the player's purse and collection.</summary>
    public void UpdateStock()
    {
        currencyCards.ForEach(card => card.CheckCard());
        spawnedCards.ForEach(card => card.CheckPurchased());
        specialCards.ForEach(card => card.CheckPurchased());
    }

    /// <summary>Saves the store: the card reaches the disk in the same save as its price and count.</summary>
    public void BuyCard(string cardId, bool isTroop, int quantity)
    {
        CardReceived received = Collectible.Find(cardId, isTroop).Receive(quantity);
        PersistentDict.SaveData();
        Shop.OpenChest([received]);
        Shop.UpdateCards();
        // Comes after Receive because the collection decides the offers: a card that was just
        // unlocked is now offered as a pack of fragments.
        SetCards();
    }

    /// <summary>
    /// There is room for one question only. A second call before the answer replaces both text and
    /// callback, and the first purchase is then never made.
    /// </summary>
    public void OpenConfirmPurchasePanel(Action callback, string text)
    {
        confirmText.Text = text;
        confirmPurchaseCallback = callback;
        confirmPurchasePanel.OpenPopup();
    }

    public void ConfirmPurchase()
    {
        // The callback is copied before CancelPurchase clears the field, and runs only after the
        // panel has closed, so it may itself open another question without that one being wiped. A
        // repeated press finds null and buys nothing.
        Action? purchase = confirmPurchaseCallback;
        CancelPurchase();
        purchase?.Invoke();
    }

    public void CancelPurchase()
    {
        confirmPurchaseCallback = null;
        confirmPurchasePanel.ClosePopup();
    }

    /// <summary>
    /// Writes the remaining time once and does not keep it running. The text is as fresh as the
    /// last call, which is why opening the store, changing the tab and rebuilding the offers each
    /// make one.
    /// </summary>
    public void UpdateTime()
    {
        dailyTimerText.Text = TimeMaster.InHoursAndMinutes(LevelSelect.TimeToNewDay(TimeMaster.GetCurrentTime()));
    }

    protected override void OnCreate()
    {
        instance = this;
        App.Ui.Content.Add(confirmPurchasePanel, dropRateUI, nothingToGiveUI);
        Node.Add(adButton);
    }

    protected override void OnDestroy()
    {
        // A newer manager may already have taken the field by the time this one is destroyed, and
        // clearing it without the check would leave the cards without a store.
        if (instance == this)
            instance = null;
    }

    static Grid Shelf(int columns, IEnumerable<Widget> cards) => new Grid(columns, cards).Spaced(16);

    static ScrollView Panel(Widget goods, Label hint) =>
        Kit.Scroll(new Column(goods, hint.Centered()).Spaced(20).Padded(0, 16).Also(column => column.MaxWidth = 1400));

    Column SpecialOffers(Widget heading, IEnumerable<Offer> offers)
    {
        List<BuyPremiumCard> cards = [.. offers.Select(offer => new BuyPremiumCard(offer, SPECIAL_OFFER_HEIGHT))];
        specialCards.AddRange(cards);
        // The card count serves both as the number of columns and as the growth of the section, so
        // three recruits and four legends ask for width as 3 to 4.
        return new Column(heading, new Grid(cards.Count, cards)).Growing(cards.Count);
    }

    /// <summary>
    /// Panels are compared by reference, so the one passed in becomes visible and its button is
    /// disabled, while the others are hidden and can be chosen. Each panel is also rewound, so a
    /// tab does not remember how far it was scrolled.
    /// </summary>
    void ShowPanel(ScrollView shown)
    {
        foreach (var (button, panel) in Tabs)
        {
            panel.Visible = panel == shown;
            button.Interactable = panel != shown;
            panel.ScrollToTop();
        }
        UpdateTime();
    }
}
