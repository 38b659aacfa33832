using static Salient.Game.Menu.ShopManager;

namespace Salient.Game.Menu;

/// <summary>The luck of a chest: perhaps one new card, and fragments shared among a few of those already owned.</summary>
public static class ChestDraw
{
    const float LEAST_LUCK = 0.8f, MOST_LUCK = 1.25f;
    const int TOP_TIER = 3;

    /// <summary>False once every card is owned and at its highest level.</summary>
    public static bool HasAnythingToGive => Collectible.All.Any(card => CanBeFound(card) || CanBeRaised(card));

    /// <summary>Adds the chest's cards to the store, without saving it, and lists them, a new card first.</summary>
    public static List<CardReceived> Open(CustomCardDrop drop)
    {
        List<Collectible> missing = [.. Collectible.All.Where(CanBeFound)];
        List<Collectible> raisable = [.. Collectible.All.Where(CanBeRaised)];
        List<CardReceived> received = [];

        // With no card left to give fragments to, the new card is certain: a chest is never empty.
        if (missing.Count > 0 && (raisable.Count == 0 || CalculateNewCardChance(drop.newCardKValue) > Rng.Rules.Value))
            received.Add(Rng.Rules.Pick(DrawTier(missing, drop)).Receive(1));

        List<Collectible> picks = Pick(drop.totalCards - received.Count, raisable, drop);
        float[] weights = [.. picks.Select(card => drop.QuantityWeight(card.Stars) * Rng.Rules.Range(LEAST_LUCK, MOST_LUCK))];
        received.AddRange(picks.Zip(Share(drop.totalFragments, weights), (card, amount) => card.Receive(amount)));
        return received;
    }

    /// <summary>
    /// Rounds each share, to 1 at least, then makes up a shortfall from the largest remainders. An excess stays.
    /// </summary>
    public static int[] Share(int total, float[] weights)
    {
        if (weights.Length == 0)
            return [];

        float sum = weights.Aggregate((a, b) => a + b);
        float[] shares = [.. weights.Select(weight => weight / sum * total)];
        int[] amounts = [.. shares.Select(share => Math.Max(Mathf.RoundToInt(share), 1))];
        float[] remainders = [.. shares.Zip(amounts, (share, amount) => share - amount)];
        for (int given = amounts.Sum(); given < total; given++)
        {
            int neediest = Array.IndexOf(remainders, remainders.Max());
            amounts[neediest]++;
            remainders[neediest] = 0;
        }
        return amounts;
    }

    static bool CanBeFound(Collectible card) => card is { IsOwned: false, IsHidden: false };

    static bool CanBeRaised(Collectible card) => card is { IsOwned: true, IsAtMaxLevel: false };

    static int TierOf(Collectible card) => card.Stars is 1 or 2 ? card.Stars : TOP_TIER;

    /// <summary>Takes cards out of the pool. The first is a common one, to take the bulk of the fragments.</summary>
    static List<Collectible> Pick(int count, List<Collectible> pool, CustomCardDrop drop)
    {
        List<Collectible> picks = [];
        List<Collectible> common = pool.FindAll(card => card.Stars == 1);
        while (picks.Count < count && pool.Count > 0)
        {
            Collectible pick = Rng.Rules.Pick(picks.Count == 0 && common.Count > 0 ? common : DrawTier(pool, drop));
            pool.Remove(pick);
            picks.Add(pick);
        }
        return picks;
    }

    /// <summary>The cards of one star tier, drawn by weight from the tiers that have any.</summary>
    static List<Collectible> DrawTier(List<Collectible> cards, CustomCardDrop drop)
    {
        var tiers = cards.GroupBy(TierOf).OrderBy(tier => tier.Key).ToList();
        float left = Rng.Rules.Value * tiers.Sum(tier => drop.CardWeight(tier.Key));
        foreach (var tier in tiers)
        {
            left -= drop.CardWeight(tier.Key);
            if (left < 0)
                return [.. tier];
        }
        return [.. tiers[^1]];
    }
}
