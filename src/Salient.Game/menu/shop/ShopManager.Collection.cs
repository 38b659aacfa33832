namespace Salient.Game.Menu;

// The collection: one card for each commander and unit type, built from what the store holds.
public sealed partial class ShopManager
{
    public readonly CollectionPanel collection;
    public readonly List<ShopCard> spawnedCards = [];

    /// <summary>Every card of the catalogs by its key, shown or not.</summary>
    readonly Dictionary<string, Collectible> cachedShopCards = [];

    /// <summary>
    /// The stars of all that the player has had to unlock. The more there are, the harder the next card is to get.
    /// </summary>
    public static int CalculateCardsOwned() => Collectible.All
        .Where(card => card is { Type: not ShopCard.CardType.Troop, IsHidden: false, IsOwned: true })
        .Sum(card => card.Stars);

    public void UpdateCards()
    {
        List<Collectible> cards = [.. Collectible.Commanders.OrderByDescending(card => card.Stars), .. Collectible.Troops];
        cards.ForEach(card => cachedShopCards[card.Key] = card);
        RecordStatistics(cards);

        cards.RemoveAll(card => card is { IsHidden: true, IsOwned: false });
        foreach (Collectible card in cards.Where(card => card is { IsOwned: false, Fragments: > 0 }))
            card.Unlock();

        spawnedCards.Clear();
        spawnedCards.AddRange(cards.Select(BuildCard));
        collection.Show(cards.Zip(spawnedCards));
    }

    static void RecordStatistics(List<Collectible> cards)
    {
        PersistentDict.SetInt(Keys.COMMANDERS_OWNED, Owned(ShopCard.CardType.Commander));
        PersistentDict.SetInt(Keys.SPECIAL_TROOPS_OWNED, Owned(ShopCard.CardType.SpecialTroop));
        PersistentDict.SetInt(Keys.MAX_CARD_LEVEL, cards.Max(card => card.IsTroop ? card.ShownLevel : card.Level));

        int Owned(ShopCard.CardType type) => cards.Count(card => card.Type == type && card.IsOwned);
    }

    static void Fill(ShopCard card, Collectible facts)
    {
        bool locked = !facts.IsOwned;
        int needed = locked ? 1 : facts.FragmentsNeeded;
        card.Init(
            facts.Id, facts.Icon, facts.Type, facts.ShownLevel, facts.Fragments, needed, facts.Stars, facts.IsTroop, locked);
        card.SetTitle(facts.DisplayName);
        if (!facts.IsTroop)
            card.SetMedals(MedalsManager.GetPinnedMedals(facts.Id).ConvertAll(MedalsManager.instance.GetMedalIcon));
    }

    ShopCard BuildCard(Collectible facts)
    {
        // Locked units share a shelf with locked commanders, and so their height.
        var card =
            ShopCard.ForCollection(facts is { IsTroop: true, IsOwned: true } ? ShopCard.UNIT_HEIGHT : ShopCard.PORTRAIT_HEIGHT);
        Fill(card, facts);
        return card.Does(() => OpenCard(facts, facts.HasFragmentsForUpgrade));
    }
}
