/*
 * Trades gold for a fixed amount of gold, silver or XP. The constructor settles on one currency
 * and builds the picture, texts and button from it. A click runs BuyCurrency, which asks for
 * confirmation, and the confirmed callback makes the exchange in one saved step. CheckCard has to
 * be called again whenever the player's gold changes.
 */
namespace Salient.Game.Menu;

/// <summary>An exchange of gold for one currency: the first of the three of which it gives any.</summary>
public sealed class BuyCurrencyCard : StoreCard
{
    public readonly int goldCost;

    readonly (int Gold, int Silver, int Xp) given;
    readonly string reward;

    /// <param name="pile">How many of the currency's icons its picture heaps up.</param>
    public BuyCurrencyCard(int goldCost, int pile, int goldGiven = 0, int silverGiven = 0, int xpGiven = 0) : base(rank: 2)
    {
        this.goldCost = goldCost;
        // Gold goes before silver and silver before XP: with 500 silver and 100 XP passed in, only
        // the silver is given.
        given = goldGiven > 0 ? (goldGiven, 0, 0) : silverGiven > 0 ? (0, silverGiven, 0) : (0, 0, xpGiven);
        var (amount, name, icon, backdrop) = given switch
        {
            { Gold: > 0 } => (given.Gold, Translator.Translate("Gold"), Icons.Gold, Theme.Gold),
            { Silver: > 0 } => (given.Silver, Translator.Translate("Silver"), Icons.Silver, Color.Hex(0x8FB8E8)),
            _ => (given.Xp, Translator.Translate("XP"), Icons.Experience, Color.Hex(0x9C8CFF)),
        };
        reward = $"{amount} {name}";

        Add(Showcase(CardArt.Heap(icon, pile), backdrop), foot);
        foot.Add(Kit.Heading().Font(28).Showing($"{amount}").Centered(), Kit.Caption().Showing(name).Centered(), buyButton);
        buyButton.Named($"buy {reward}").Clicked += BuyCurrency;
        costText.Text = $"{goldCost}";
    }

    /// <summary>Greys the button while the player lacks the gold.</summary>
    public void CheckCard() => buyButton.Interactable = ShopManager.PlayerHasResources(goldCost, 0, 0);

    public void BuyCurrency()
    {
        // Checked again here, because the button only reflects the gold held when CheckCard last
        // ran.
        if (!ShopManager.PlayerHasResources(goldCost, 0, 0))
            return;

        string question = PremiumShopManager.PurchaseQuestion(reward, goldCost, Translator.Translate("Gold"));
        Store.OpenConfirmPurchasePanel(ConfirmBuyCurrencyCallback, question);
    }

    public void ConfirmBuyCurrencyCallback()
    {
        // Price and gain go in as one change: 500 silver for 200 gold adds -200 gold and 500
        // silver.
        ShopManager.PlayerAddResources(given.Gold - goldCost, given.Silver, given.Xp, saveNow: true);
        SoundManager.PlaySound("kaching");
    }
}
