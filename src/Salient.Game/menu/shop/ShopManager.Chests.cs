namespace Salient.Game.Menu;

// Opening a chest, and showing what came out of it.
public sealed partial class ShopManager
{
    const float NEW_CARD_FACTOR = 1.35f;
    const float NEW_CARD_DECAY = 1.07f;
    const int NEW_CARD_HEAD_START = 15;

    public readonly ChestResultPanel openChestUI;
    public readonly CrateAnimationManager crates = new();

    public static float CalculateNewCardChance(float k) =>
        Mathf.Clamp01(k * NEW_CARD_FACTOR * MathF.Pow(NEW_CARD_DECAY, -NEW_CARD_HEAD_START - CalculateCardsOwned()));

    /// <summary>
    /// Draws and stores the cards, and saves them with whatever the chest cost, before the crates show what they hold.
    /// </summary>
    public void GiveCards(CustomCardDrop? customWeights)
    {
        List<CardReceived> received = ChestDraw.Open(customWeights ?? new CustomCardDrop());
        PersistentDict.SaveData();
        OpenChest(received);
        UpdateCards();
    }

    public void OpenChest(IEnumerable<CardReceived> cardsReceived)
    {
        openChestUI.Show(cardsReceived.Select(BuildResultCard));
        SoundManager.PlaySound("kaching");
    }

    /// <summary>Drops a chest's crates in front of the result, whose cards then wait for the lids to open.</summary>
    public void DeliverCrates(PremiumShopManager.ChestType chest)
    {
        crates.Deliver(chest);
        openChestUI.AwaitCrates(PremiumShopManager.GetChestName(chest), CrateAnimationManager.SECONDS_UNTIL_OPEN);
    }

    public void CloseChest()
    {
        openChestUI.Visible = false;
        crates.RemoveAll();
    }

    ShopCard BuildResultCard(CardReceived entry)
    {
        Collectible facts = cachedShopCards[entry.Key];
        var card = ShopCard.ForResult();
        card.Init(
            entry.Key, facts.Icon, facts.Type, level: 0, entry.Amount, maxCards: 0, facts.Stars, facts.IsTroop, locked: false);
        card.SetTitle(facts.DisplayName);
        card.SetAmountText($"x{entry.Amount}");
        card.SetNewText(entry.IsNew ? Translator.Translate("UNLOCKED!") : "");
        return card;
    }

    /// <summary>What one chest holds.</summary>
    public sealed record CustomCardDrop
    {
        public float oneStarCardWeight = 5, twoStarCardWeight = 2, threeStarCardWeight = 1;
        public float oneStarQuantityWeight = 10, twoStarQuantityWeight = 3, threeStarQuantityWeight = 1;

        /// <summary>A new card counts among them.</summary>
        public int totalCards = 3;

        public int totalFragments = 50;
        public float newCardKValue = 1;

        /// <summary>How likely a card of so many stars is to be picked.</summary>
        public float CardWeight(int stars) =>
            stars switch { 1 => oneStarCardWeight, 2 => twoStarCardWeight, _ => threeStarCardWeight };

        /// <summary>How large a share of the fragments a picked card of so many stars gets.</summary>
        public float QuantityWeight(int stars) =>
            stars switch { 1 => oneStarQuantityWeight, 2 => twoStarQuantityWeight, _ => threeStarQuantityWeight };
    }
}
