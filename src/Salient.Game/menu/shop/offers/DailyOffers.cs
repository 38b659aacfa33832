using System.Text;

namespace Salient.Game.Menu;

/// <summary>A pack of fragments of a card, or the card itself for a player who does not own it.</summary>
public sealed record Offer(string CardId, int Quantity, bool IsTroop, bool IsUnlock, BuyPremiumCard.BuyType BuyType, int Cost)
{
    public static Offer Unlock(string cardId, bool isTroop, int gold) =>
        new(cardId, 1, isTroop, true, BuyPremiumCard.BuyType.Gold, gold);
}

/// <summary>The five offers of a day. They follow from the day, the player and the collection alone.</summary>
public static class DailyOffers
{
    public const int COUNT = 5;

    /// <summary>Stars beyond these raise the price of an unlock only half as much.</summary>
    const int FULL_PRICE_STARS = 25;

    public static List<Offer> Draw(int day, string userId, int starsOwned)
    {
        Rng random = GeneratorFor(day, userId);
        List<Offer> candidates = [.. Collectible.Troops.Concat(Collectible.Commanders)
            .Where(card => card.IsOwned || !card.IsHidden)
            .Select(card => OfferFor(card, random, starsOwned))];

        List<Offer> offers = [];
        while (offers.Count < COUNT && candidates.Count > 0)
        {
            int drawn = random.Range(0, candidates.Count);
            offers.Add(candidates[drawn]);
            candidates.RemoveAt(drawn);
        }
        return offers;
    }

    public static Rng GeneratorFor(int day, string userId) => new(unchecked(Math.Abs(day) + StableHash(userId)));

    /// <summary>A pack of fragments: rare ones cost gold, the others silver.</summary>
    public static (int Quantity, int Gold, int Silver) GetCardPrice(Rng random, int stars)
    {
        var (least, most, goldEach, silverEach) = stars switch
        {
            >= 3 => (2, 4, 10, 0),
            2 => (10, 20, 0, 50),
            _ => (50, 100, 0, 10),
        };
        int quantity = random.Range(least, most + 1);
        return (quantity, goldEach * quantity, silverEach * quantity);
    }

    /// <summary>The gold that an unlock costs.</summary>
    public static int GetNewPrice(int stars, int starsOwned)
    {
        int counted = starsOwned <= FULL_PRICE_STARS ? starsOwned : FULL_PRICE_STARS + (starsOwned - FULL_PRICE_STARS) / 2;
        return stars switch
        {
            >= 3 => 1600 + 25 * counted,
            2 => 1000 + 10 * counted,
            _ => 500 + 5 * counted,
        };
    }

    static Offer OfferFor(Collectible card, Rng random, int starsOwned)
    {
        // A pack is drawn even for an unlock, so that buying the card does not shift the day's other draws.
        var (quantity, gold, silver) = GetCardPrice(random, card.Stars);
        if (!card.IsOwned)
            return Offer.Unlock(card.Id, card.IsTroop, GetNewPrice(card.Stars, starsOwned));

        var (currency, cost) = gold > 0 ? (BuyPremiumCard.BuyType.Gold, gold) : (BuyPremiumCard.BuyType.Silver, silver);
        return new Offer(card.Id, quantity, card.IsTroop, IsUnlock: false, currency, cost);
    }

    /// <summary>FNV-1a. A string's own hash code differs from one run to the next.</summary>
    static int StableHash(string text) =>
        unchecked((int)Encoding.UTF8.GetBytes(text).Aggregate(2166136261, (hash, octet) => (hash ^ octet) * 16777619));
}
