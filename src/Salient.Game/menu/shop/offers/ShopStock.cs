using static Salient.Game.Menu.PremiumShopManager;

namespace Salient.Game.Menu;

/// <summary>What is on sale every day, and at what price. The reckoning behind the prices is in docs/content.md.</summary>
public static class ShopStock
{
    const int RECRUIT_PRICE = 300, LEGEND_PRICE = 3000;

    /// <summary>The commanders of the first tutorial, cheap enough for a new player's purse.</summary>
    public static IEnumerable<Offer> Recruits => Unlocks(RECRUIT_PRICE, "vossel", "harkmoor", "tiberan");

    /// <summary>Dearer than in the daily offers, but always there.</summary>
    public static IEnumerable<Offer> Legends => Unlocks(LEGEND_PRICE, "aldenrath", "zoravin", "stanbrook", "kurosane");

    public static List<BuyChestCard> Chests() =>
    [
        new(ChestType.Daily) { isFree = true, chestIndex = BuyChestCard.DAILY_SLOT, maxPurchases = 1 },
        new(ChestType.Small) { goldCost = 100 },
        new(ChestType.Medium) { goldCost = 250 },
        new(ChestType.Large) { goldCost = 500 },
    ];

    public static List<BuyCurrencyCard> Exchanges() =>
    [
        new(goldCost: 50, pile: 3, silverGiven: 500),
        new(goldCost: 250, pile: 10, silverGiven: 3000),
        new(goldCost: 50, pile: 3, xpGiven: 1500),
        new(goldCost: 250, pile: 10, xpGiven: 9000),
    ];

    static IEnumerable<Offer> Unlocks(int gold, params string[] commanderIds) =>
        commanderIds.Select(id => Offer.Unlock(id, isTroop: false, gold));
}
