/*
 * Simulates ten seeded players over six campaigns to check that levels rise at the intended pace.
 * Play wins missions through Win and, after every second one, runs EndDay, which collects daily
 * rewards, opens chests, buys offers and upgrades cards. Purchases go through Pay, so a player
 * spends only what was earned or held at the start. No shop screen is clicked; the code works on
 * the prices, rewards and cards behind it.
 */
using Xunit.Abstractions;
using static Salient.Game.Menu.PremiumShopManager;

namespace Salient.Game.Tests;

/// <summary>The reckoning of docs/content.md, played out on the shop's own prices.</summary>
public sealed class PaceTests(ITestOutputHelper output)
{
    const int MISSIONS_A_DAY = 2, DAILY_MISSIONS = 3, STARS = 2;

    static readonly int[] campaignLengths = [10, 10, 9, 9, 8, 8];

    [Fact]
    public void A_player_who_watches_no_ad_gains_levels_with_every_campaign()
    {
        // ToList plays the players one after another, each game being disposed before the next
        // begins.
        var players = Enumerable.Range(1, 10).Select(Play).ToList();
        for (int campaign = 0; campaign < campaignLengths.Length; campaign++)
        {
            var after = players.ConvertAll(player => player[campaign]);
            var (level, commanders) = (after.Average(each => each.Level), after.Average(each => each.Commanders));
            output.WriteLine($"After campaign {campaign + 1}: units at level {level:F1}, {commanders:F1} commanders");
            // The bounds hold for each player, not for the mean: 1.3 to 2.5 after the first
            // campaign, 2.8 to 5.0 after the sixth.
            Assert.All(after, each => Assert.InRange(each.Level, 1.3 + 0.3 * campaign, 2.5 + 0.5 * campaign));
            Assert.All(after, each => Assert.True(each.Commanders >= 1));
        }
    }

    /// <summary>The mean level of the ordinary units and the number of commanders after each campaign.</summary>
    static List<(double Level, int Commanders)> Play(int seed)
    {
        using var game = new TestGame(seed).Load(GameScenes.MENU);
        BuyChestCard chest = ShopStock.Chests().Single(card => card.chestType == ChestType.Medium);
        Buy(ShopStock.Recruits.First());

        List<(double, int)> progress = [];
        int played = 0;
        foreach (var (campaign, length) in campaignLengths.Index())
        {
            for (int mission = 0; mission < length; mission++)
            {
                Win(campaign);
                // The count runs on across campaigns, so a day may span two. The third campaign
                // ends at mission 29, and its progress is taken before that day's chests and
                // upgrades.
                if (++played % MISSIONS_A_DAY == 0)
                    EndDay();
            }
            progress.Add((
                Collectible.Troops.Where(card => card.Type == ShopCard.CardType.Troop).Average(card => card.ShownLevel),
                Collectible.Commanders.Count(card => card.IsOwned)));
        }
        return progress;

        void EndDay()
        {
            for (int daily = 0; daily < DAILY_MISSIONS; daily++)
                Win((int)LevelSelect.MissionCategory.Daily);
            ChestDraw.Open(GetDropRate(ChestType.Daily));
            while (Pay(chest.goldCost, 0, 0))
                ChestDraw.Open(GetDropRate(chest.chestType));
            // Upgrading before the offers gives upgrades the first call on silver; the second pass
            // uses the fragments just bought.
            UpgradeAll();
            // The count of missions played stands in for the day number, and differs at each call.
            DailyOffers.Draw(played, $"player {seed}", 0).FindAll(offer => !offer.IsUnlock).ForEach(Buy);
            UpgradeAll();
        }
    }

    static void Win(int category)
    {
        var (gold, silver, xp) = ShopManager.GetMissionReward(category, STARS, isChallenge: false);
        ShopManager.PlayerAddResources(gold, silver, xp);
    }

    static void Buy(Offer offer)
    {
        if (offer.BuyType == BuyPremiumCard.BuyType.Gold ? Pay(offer.Cost, 0, 0) : Pay(0, offer.Cost, 0))
            Collectible.Find(offer.CardId, offer.IsTroop).Receive(offer.Quantity);
    }

    static void UpgradeAll()
    {
        // The upgrade cheapest in experience goes first, and the loop stops as soon as that one
        // cannot be paid, even if another card would cost less silver.
        while (Collectible.All.Where(card => card.HasFragmentsForUpgrade).MinBy(card => card.UpgradeCost.Xp) is { } card
            && Pay(0, card.UpgradeCost.Silver, card.UpgradeCost.Xp))
        {
            // Fragments are taken before the level rises, because the number needed depends on the
            // level.
            card.Fragments -= card.FragmentsNeeded;
            card.Level++;
        }
    }

    static bool Pay(int gold, int silver, int xp)
    {
        bool canPay = ShopManager.PlayerHasResources(gold, silver, xp);
        if (canPay)
            ShopManager.PlayerSpendResources(gold, silver, xp);
        return canPay;
    }
}
