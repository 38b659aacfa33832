/*
 * Checks how chests share out their cards, whether the odds shown to the player are true, and how
 * buying and opening a chest runs in the shop. ChestDraw is tested directly for the numbers, and
 * thousands of draws are compared with the rates printed in the popup. The other tests click
 * through the shop and look at the purse, the stored counters and the state of the crates. The
 * last one samples the crate animations at fixed moments, so its result depends on their timing.
 */
using System.Globalization;
using static Salient.Game.Menu.PremiumShopManager;

namespace Salient.Game.Tests;

public sealed class ChestTests
{
    /// <summary>
    /// Each weight gets its part of the total, rounded, with halves going to the even number: 25.5
    /// gives 26 and 24.5 gives 24. Three equal parts of 100 round to 33 each, so one is raised to
    /// 34, while three of 50 round to 17 and the sum of 51 is left alone. A share of 0.3 still
    /// yields 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 25.5f, 24.5f }, 50, new[] { 26, 24 })]
    [InlineData(new[] { 1f, 1, 1 }, 50, new[] { 17, 17, 17 })]
    [InlineData(new[] { 1f, 1, 1 }, 100, new[] { 34, 33, 33 })]
    [InlineData(new[] { 49.7f, 0.3f }, 50, new[] { 50, 1 })]
    [InlineData(new float[0], 50, new int[0])]
    public void Shares_are_rounded_and_topped_up_but_never_cut(float[] weights, int total, int[] expected) =>
        Assert.Equal(expected, ChestDraw.Share(total, weights));

    // The rates are read from the popup that the player sees, and the printed ranges from the chest's card.
    [Theory]
    [InlineData(ChestType.Daily, "17.41%", "60.0%")]
    [InlineData(ChestType.Small, "29.85%", "50.0%")]
    [InlineData(ChestType.Medium, "44.77%", "50.0%")]
    [InlineData(ChestType.Large, "74.62%", "50.0%")]
    public void Many_chests_match_the_printed_rates(ChestType chest, string newCardPrinted, string oneStarPrinted)
    {
        const int CHESTS = 3000;
        const double TOLERANCE = 0.03;
        using var game = new TestGame().OpenShop("Store", "Chests", $"{chest} rates");
        var cards = Collectible.All.ToDictionary(card => card.Key);
        // A chest also holds cards the player already owns. Ten owned commanders with one star
        // make sure there are some, as the checks below fail without one.
        foreach (Collectible card in Collectible.Commanders.Where(card => card.Stars == 1).Take(10))
            card.Unlock();

        game.Store.ShopDropRates(chest);
        Assert.Equal((newCardPrinted, oneStarPrinted), (game.Store.newUnlockRateText.Text, game.Store.oneStarRateText.Text));
        double newCard = Printed(game.Store.newUnlockRateText), oneStar = Printed(game.Store.oneStarRateText);
        double twoStars = Printed(game.Store.twoStarRateText);
        // The three star rates must add up to 100 percent, compared to six decimals.
        Assert.Equal(1, oneStar + twoStars + Printed(game.Store.threeStarRateText), 6);
        var (fewestCards, mostCards) = Printed(game.Host.Find<Button>($"buy {chest}").Parent!, "Cards");
        var (fewestFragments, mostFragments) = Printed(game.Host.Find<Button>($"buy {chest}").Parent!, "Fragments");

        // ToList draws the chests once. Without it, every check below would open 3000 new ones.
        var opened = Enumerable.Range(0, CHESTS).Select(_ => OpenAndForget()).ToList();

        // The lowest and highest counts must match the printed range exactly, so both ends have to
        // turn up within the draws.
        Assert.Equal((fewestCards, mostCards), (opened.Min(each => each.Cards.Count), opened.Max(each => each.Cards.Count)));
        Assert.Equal((fewestFragments, mostFragments), (opened.Min(each => each.Fragments), opened.Max(each => each.Fragments)));
        // A new card, if there is one, comes first in the list, so looking at the first card is
        // enough.
        Assert.Equal(newCard, opened.Average(each => each.Cards[0].IsNew ? 1 : 0), TOLERANCE);
        Assert.All(opened, each =>
        {
            Assert.Distinct(each.Cards.Select(card => card.Key));
            Assert.Equal(1, cards[each.Cards.First(card => !card.IsNew).Key].Stars);
            // Rounding may hand out more fragments than the chest's total, by at most one for each
            // card, but never fewer.
            Assert.InRange(each.Cards.Where(card => !card.IsNew).Sum(card => card.Amount) - each.Fragments, 0, each.Cards.Count);
        });

        // All but the common card that every chest holds.
        var byWeight = opened.SelectMany(each => each.Cards.Where(card => card != each.Cards.First(old => !old.IsNew))).ToList();
        Assert.Equal(oneStar, byWeight.Average(card => cards[card.Key].Stars == 1 ? 1 : 0), TOLERANCE);
        Assert.Equal(twoStars, byWeight.Average(card => cards[card.Key].Stars == 2 ? 1 : 0), TOLERANCE);

        (int Fragments, List<CardReceived> Cards) OpenAndForget()
        {
            var drop = GetDropRate(chest);
            List<CardReceived> received = ChestDraw.Open(drop);
            // Takes a new card away again, so that each chest is drawn against the same collection
            // and the rate of new cards does not drift. Troops and commanders record ownership
            // under different keys.
            if (received[0].IsNew && cards[received[0].Key] is var found)
                PersistentDict.SetInt(found.IsTroop ? Keys.SpecialOwned(found.Id) : found.Key, 0);
            return (drop.totalFragments, received);
        }
    }

    /// <summary>
    /// Turns a text such as "17.41%" into 0.1741, whatever the number format of the machine.
    /// </summary>
    static double Printed(Label rate) => double.Parse(rate.Text.TrimEnd('%'), CultureInfo.InvariantCulture) / 100;

    /// <summary>The range that a chest's card prints beside the word.</summary>
    static (int Least, int Most) Printed(Widget card, string word)
    {
        List<string> texts = [.. card.Descendants().OfType<Label>().Select(label => label.Text)];
        // The range stands in the label right after the word, as two numbers joined by an en dash:
        // "3–5" would give 3 and 5.
        int[] ends = [.. texts[texts.IndexOf(word) + 1].Split('–').Select(int.Parse)];
        return (ends[0], ends[1]);
    }

    [Fact]
    public void The_free_chest_falls_and_opens_once_a_day()
    {
        using var game = new TestGame().OpenShop("Store", "Chests", "buy Daily");
        Assert.True(game.Host.Shows("Open this Daily Chest for free?"));
        game.ClickThrough("Yes");
        StateMachine crate = game.Shop.crates.chest0Animator.crateAnimator;
        Assert.True(crate.IsInState("Fall"));
        game.Host.StepSeconds(1);
        Assert.True(crate.IsInState("Open"));

        game.ClickThrough("Continue");
        Assert.False(game.Shop.crates.View.Visible);
        Assert.DoesNotContain(MenuManager.instance!.dailyChestReminders, dot => dot.Visible);

        game.Restart().OpenShop("Store", "Chests");
        Assert.InRange(Collectible.All.Sum(card => card.Fragments), 25, 53);
        Assert.Equal((500, 1), (game.Purse.Gold, PersistentDict.GetInt("daily_chests")));
        Assert.False(game.Host.Find<Button>("buy Daily").Interactable);

        // Moving the clock on by a day, without a restart, makes the free chest available again.
        game.Host.Clock.Now += TimeSpan.FromDays(1);
        game.OpenShop("Store", "Chests");
        Assert.True(game.Host.Find<Button>("buy Daily").Interactable);
    }

    [Fact]
    public void A_paid_chest_is_charged_once_and_one_too_dear_leads_to_the_currencies()
    {
        using var game = new TestGame().OpenShop("Store", "Chests", "buy Medium", "Cancel", "buy Medium", "Yes");
        // Confirms once more after the purchase has gone through, as a double press would. Gold
        // must drop only once, from 500 to 250.
        game.Store.ConfirmPurchase();
        Assert.Equal(
            (250, 250, 1), (game.Purse.Gold, PersistentDict.GetInt("spent_chest_gold"), PersistentDict.GetInt("chest_2")));

        game.ClickThrough("Continue", "buy Large");
        // The 250 gold left do not cover the large chest, so the panel with the currencies opens
        // in place of the confirmation.
        Assert.Equal((true, false), (game.Store.morePanel.Visible, game.Store.confirmPurchasePanel.Visible));
    }

    [Fact]
    public void With_every_card_at_its_highest_level_a_chest_gives_the_last_new_card_and_is_then_refused()
    {
        using var game = new TestGame().OpenShop("Store", "Chests");
        // Leaves exactly one card that a chest can still give, so the small chest has to contain
        // it.
        foreach (Collectible card in Collectible.All.Where(card => card.Id != "vossel"))
        {
            card.Receive(0);
            card.Level = card.IsTroop ? ShopManager.MAX_TROOP_LEVEL : ShopManager.MAX_COMMANDER_LEVEL;
        }

        game.ClickThrough("buy Small", "Yes", "Continue");
        Assert.Equal(1, PersistentDict.GetInt("comm_vossel"));

        PersistentDict.SetInt("comm_vossel", ShopManager.MAX_COMMANDER_LEVEL);
        game.ClickThrough("buy Small");
        // One small chest costs 100, so 400 gold shows that the refused second one was not
        // charged.
        Assert.Equal(
            (true, false, 400), (game.Store.nothingToGiveUI.Visible, game.Store.confirmPurchasePanel.Visible, game.Purse.Gold));
    }

    [Fact]
    public void The_space_key_plays_all_four_groups_of_crates()
    {
        using var game = new TestGame().OpenShop();
        CrateAnimationManager crates = game.Shop.crates;
        // The last crate stands for its group in the two groups that have several.
        CrateAnimator[] watched =
            [crates.chest0Animator, crates.chest1Animators[^1], crates.chest2Animator, crates.chest3Animators[^1]];
        game.Host.Press(Key.Space);
        game.Host.StepSeconds(0.7f);

        // Each word is one reading, a second apart from 0.7 seconds on, with one character per
        // watched crate: F falling, O open, - at rest. "-F--" means that only the second group is
        // falling, so the groups play one after another and end at rest.
        foreach (string expected in "F--- O--- -F-- -O-- ---- --F- --O- ---F ---O ----".Split(' '))
        {
            var states = watched.Select(crate => crate.IsAtRest ? '-' : crate.crateAnimator.IsInState("Fall") ? 'F' : 'O');
            Assert.Equal(expected, string.Concat(states));
            game.Host.StepSeconds(1);
        }
    }
}
