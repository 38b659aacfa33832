/*
 * Shows an offer of a troop or commander card, as an unlock or as a number of fragments, and sells
 * it for gold, for silver or for nothing. A click on the face opens the card's details, and a
 * click on the button runs BuyCard, which asks for confirmation or shows the panel for lacking
 * resources. The confirmed callback counts and charges, then has Store.BuyCard hand the card over.
 * CheckPurchased has to run after that to bring the button and stock line up to date.
 */
namespace Salient.Game.Menu;

/// <summary>The card of an offer.</summary>
public sealed class BuyPremiumCard : StoreCard
{
    public const int NO_SLOT = -1;

    const int PURCHASES_PER_DAY = 3;

    public readonly Offer offer;
    public readonly Label quantityText = Kit.Heading().Font(28).Centered().OneLine();

    readonly Collectible card;
    readonly int purchaseIndex;
    readonly Label stockText = Kit.Caption().Centered().OneLine();

    /// <param name="purchaseIndex">Which of the day's counters limits it, if any.</param>
    public BuyPremiumCard(Offer offer, float faceHeight, int purchaseIndex = NO_SLOT) : base(rank: 1)
    {
        (this.offer, this.purchaseIndex) = (offer, purchaseIndex);
        // Looked up once and kept, so later checks read the card's current ownership, level and
        // fragments from it.
        card = Collectible.Find(offer.CardId, offer.IsTroop);
        Background = CardArt.Frame(card.Stars);

        var face = new CardFace(faceHeight);
        face.Show(card.Icon, card.Type, card.Stars, isHorizontal: card.IsTroop);
        face.title.Font(Theme.BUTTON_SIZE).Text = DisplayName;
        Add(new Button(face, new Image(Icons.Info, 26).At(Anchor.TopRight, 6)).Named($"view {card.Id}").Does(OpenCard), foot);
        foot.Spaced(6).Add(quantityText, stockText, buyButton.Named($"buy {card.Id}"));
        buyButton.Clicked += BuyCard;

        quantityText.Text = offer.IsUnlock ? Translator.Translate("UNLOCK") : $"x{offer.Quantity}";
        costText.Text = $"{offer.Cost}";
        costText.Icon.Sprite = offer.BuyType == BuyType.Gold ? Icons.Gold : Icons.Silver;
        // Sets the button and the stock line, so a card built after its purchases of the day are
        // used up starts out disabled.
        CheckPurchased();
    }

    public enum BuyType
    {
        Gold,
        Silver,
        Free,
    }

    string DisplayName => Translator.Translate(card.DisplayName);

    /// <summary>
    /// At most one of GoldCost and SilverCost is above zero, and both are zero for a free offer, so
    /// they can be passed on without looking at BuyType.
    /// </summary>
    int GoldCost => offer.BuyType == BuyType.Gold ? offer.Cost : 0;

    int SilverCost => offer.BuyType == BuyType.Silver ? offer.Cost : 0;

    public void OpenCard() => ShopManager.instance?.OpenCard(card, canUpgrade: false);

    public void BuyCard()
    {
        if (offer.BuyType == BuyType.Free || ShopManager.PlayerHasResources(GoldCost, SilverCost, 0))
            Store.OpenConfirmPurchasePanel(ConfirmedBuyCardCallback, Question());
        else
            Store.SetMorePanel();
    }

    public void ConfirmedBuyCardCallback()
    {
        // A card without a slot is not counted, so no daily limit applies to it.
        if (purchaseIndex != NO_SLOT)
            PersistentDict.AddInt(Keys.Purchased(purchaseIndex), 1);
        ShopManager.PlayerSpendResources(GoldCost, SilverCost, 0); // Saved with the card.
        // Comes last, so that the count and the charge are already made when the card is given and
        // saved.
        Store.BuyCard(offer.CardId, offer.IsTroop, offer.Quantity);
    }

    public void CheckPurchased()
    {
        int bought = purchaseIndex == NO_SLOT ? 0 : PersistentDict.GetInt(Keys.Purchased(purchaseIndex));
        // Two things end the sale: the third purchase of the day from this slot, or, for an
        // unlock, owning the card by whatever means.
        if (bought >= PURCHASES_PER_DAY || (offer.IsUnlock && card.IsOwned))
            SetButton(usable: false, Translator.Translate("Purchased"));
        else
            SetButton(usable: true, offer.BuyType == BuyType.Free ? Translator.Translate("FREE") : null);
        stockText.Text = Stock();
    }

    /// <summary>
    /// The cases are tried in order, so the last is reached only by an owned card below its highest
    /// level, and reads like "Level 4 · 12/50".
    /// </summary>
    string Stock() => card switch
    {
        { IsOwned: false, IsTroop: true } => Translator.Translate("Special unit"),
        { IsOwned: false } => Translator.Translate("Commander"),
        { IsAtMaxLevel: true } => Translator.Translate("Max"),
        _ => $"{Translator.Translate("Level")} {card.ShownLevel} · {card.Fragments}/{card.FragmentsNeeded}",
    };

    string Question()
    {
        string currency = offer.BuyType switch
        {
            BuyType.Gold => Translator.Translate("Gold"),
            BuyType.Silver => Translator.Translate("Silver"),
            _ => Translator.Translate("Free"),
        };
        return PremiumShopManager.CardsQuestion(DisplayName, offer.Cost, currency);
    }
}
