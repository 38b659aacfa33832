/*
 * Checks the premium store from the draw of daily offers to the paid purchase. The first tests
 * call DailyOffers directly with a fixed day and user id, because a draw depends on both. The
 * others click through the store and compare purse, fragments and buttons, counting on the 500
 * gold and no silver of a new game.
 */
namespace Salient.Game.Tests;

public sealed class OfferTests
{
    const string USER = "0b5e1c52-7d0e-4b7a-9c55-3f2a6d8e4a10";

    // These draws were written down from another process: a hash or a generator that varies between runs fails here.
    [Fact]
    public void A_day_and_a_user_id_give_the_same_draws_in_every_process()
    {
        Rng random = DailyOffers.GeneratorFor(20240, USER);
        Assert.Equal("857 46 946 551 778", string.Join(' ', Enumerable.Range(0, 5).Select(_ => random.Range(0, 1000))));
    }

    [Fact]
    public void Offers_vary_by_day_and_player_but_not_with_an_unlock()
    {
        using var game = new TestGame().Load(GameScenes.MENU);
        List<Offer> offers = DailyOffers.Draw(20240, USER, 0);
        Assert.Equal(5, offers.DistinctBy(offer => offer.CardId).Count());
        Assert.NotEqual(offers, DailyOffers.Draw(20241, USER, 0));
        Assert.NotEqual(offers, DailyOffers.Draw(20240, "someone else", 0));

        // First throws if the draw holds no unlock, so a changed day or user id must still give
        // one.
        Offer unlock = offers.First(offer => offer.IsUnlock);
        game.Store.BuyCard(unlock.CardId, unlock.IsTroop, 1);
        List<Offer> after = DailyOffers.Draw(20240, USER, 0);
        Assert.Equal(offers.Select(offer => offer.CardId), after.Select(offer => offer.CardId));
        // Offers compare by value, so Except leaves just the one that changed: the bought card
        // keeps its place but is now sold as a pack.
        Assert.False(Assert.Single(after.Except(offers)).IsUnlock);
    }

    [Theory]
    [InlineData(1, 50, 100, 0, 10, 635)]
    [InlineData(2, 10, 20, 0, 50, 1270)]
    [InlineData(4, 2, 4, 10, 0, 2275)]
    public void Prices_follow_the_stars(int stars, int fewest, int most, int goldEach, int silverEach, int unlockWithThirtyStars)
    {
        var random = new Rng(1);
        // A thousand draws from a fixed seed are enough to hit both ends of the range, so the
        // smallest and largest pack can be compared exactly.
        var packs = Enumerable.Range(0, 1000).Select(_ => DailyOffers.GetCardPrice(random, stars)).ToList();

        Assert.Equal((fewest, most), (packs.Min(pack => pack.Quantity), packs.Max(pack => pack.Quantity)));
        Assert.All(packs, pack => Assert.Equal((goldEach * pack.Quantity, silverEach * pack.Quantity), (pack.Gold, pack.Silver)));
        Assert.Equal(unlockWithThirtyStars, DailyOffers.GetNewPrice(stars, starsOwned: 30));
    }

    [Fact]
    public void A_pack_sells_three_times_a_day_even_across_a_restart()
    {
        using var game = new TestGame();
        PersistentDict.SetString(Keys.UID, USER);
        // With the built-in commanders owned, none of them is offered as an unlock.
        foreach (CommanderScriptable commander in CommanderScriptable.BuiltIn)
            PersistentDict.SetInt(Keys.CommanderLevel(commander.idName), 1);
        game.OpenShop("Store");
        Offer pack = game.Store.spawnedCards.First(card => card.offer.BuyType == BuyPremiumCard.BuyType.Silver).offer;
        string buy = $"buy {pack.CardId}";
        game.ClickThrough(buy);
        Assert.True(game.Store.morePanel.Visible);

        // Money for four packs and a limit of three: one pack's cost must be left, so it is the
        // limit that disables the button.
        game.Purse = (0, 4 * pack.Cost, 0);
        game.ClickThrough("Daily offers", buy, "Yes", "Continue", buy, "Yes").Restart().OpenShop("Store", buy, "Yes", "Continue");

        Assert.False(game.Host.Find<Button>(buy).Interactable);
        Assert.Equal(((0, pack.Cost, 0), 3 * pack.Quantity), (game.Purse, Collectible.Find(pack.CardId, pack.IsTroop).Fragments));
    }

    [Fact]
    public void An_unlock_sells_once_and_gold_is_exchanged_only_while_it_lasts()
    {
        using var game = new TestGame().OpenShop("Store", "Special offers", "buy vossel");
        Assert.True(game.Host.Shows("Purchase Henrik Vossel cards for 300 Gold?"));
        Assert.True(game.ClickThrough("Yes").Host.Shows("UNLOCKED!"));
        Assert.False(game.ClickThrough("Continue").Host.Find<Button>("buy vossel").Interactable);

        // Of 500 gold, 300 went on vossel. The remaining 200 do not buy the silver, but they cover
        // the experience for 50, which leaves 150.
        game.ClickThrough("Currency", "buy 3000 Silver", "buy 1500 XP");
        Assert.True(game.Host.Shows("Purchase 1500 XP for 50 Gold?"));
        game.ClickThrough("Yes");
        Assert.Equal(((150, 0, 1500), 1), (game.Purse, PersistentDict.GetInt("comm_vossel")));
    }

    [Theory]
    [InlineData(5 * 3600 + 7 * 60 + 59, "5h 7m")]
    [InlineData(-30, "0h 0m")]
    public void The_timer_counts_down_to_the_daily_reset(int secondsLeft, string expected)
    {
        using var game = new TestGame().Load(GameScenes.MENU);
        // The reset falls 86400 seconds after the stored time, so this puts it secondsLeft away.
        // With 18479 seconds left the stored time is 67921 seconds ago; the spare 59 seconds are
        // dropped from the text.
        PersistentDict.SetInt("last_daily_mission_time", TimeMaster.GetCurrentTime() + secondsLeft - 86400);
        game.Store.UpdateTime();
        Assert.Equal(expected, game.Store.dailyTimerText.Text);
    }
}
