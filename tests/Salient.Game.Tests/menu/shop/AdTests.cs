/*
 * Checks what the shop does when a rewarded ad is watched, skipped, fails to show or fails to
 * load. The first test uses the ads the game comes with, the second puts an AdHolder around the
 * BrokenAds double, and the third goes through the settings of the store edition. The number of
 * ads watched is stored, so a used-up offer stays sold out after a restart.
 */
namespace Salient.Game.Tests;

public sealed class AdTests
{
    [Fact]
    public void An_ad_pays_when_watched_to_its_end_and_counts_either_way()
    {
        using var game = new TestGame().OpenShop("Store", "Currency", "WATCH AD");
        // Half a second beyond the ad's length, so that the reward has certainly been given.
        game.Host.StepSeconds(TipAds.SECONDS + 0.5f);
        int earned = game.Purse.Gold - 500;
        Assert.InRange(earned, 50, 100);
        Assert.True(game.Host.Shows($"You received {earned} Gold"));

        game.ClickThrough("OK", "WATCH AD", "Skip without reward", "WATCH AD", "Skip without reward");
        // Lets the time of a full ad pass after the skips, to show that no late reward arrives.
        // One watched and two skipped ads use up the offer.
        game.Host.StepSeconds(TipAds.SECONDS);
        Assert.Equal((500 + earned, true), (game.Purse.Gold, game.Host.Shows("SOLD OUT")));
        Assert.True(game.Restart().OpenShop("Store", "Currency").Host.Shows("SOLD OUT"));
    }

    [Fact]
    public void An_ad_that_fails_to_show_is_not_counted_and_the_next_is_loaded()
    {
        using var game = new TestGame();
        var network = new BrokenAds();
        // The holder has to exist before the shop opens, so that the shop asks this network for
        // its ad.
        new Node("AdHolder").Add(new AdHolder(network));
        game.OpenShop("Store", "Currency", "WATCH AD");

        game.ExpectError("Exception while showing rewarded ad: ");
        // The second load is the replacement fetched after the failure. The counter stays at 0 and
        // the offer remains.
        Assert.Equal((0, 2, true), (PersistentDict.GetInt("ads_watched"), network.Loads, game.Host.Shows("WATCH AD")));
    }

    [Fact]
    public void The_store_edition_asks_for_its_own_ad_unit_and_a_failed_load_sells_out()
    {
        // Settings are looked up in this dictionary instead of the real environment, and a name
        // that is not in it gives null.
        var environment = new Dictionary<string, string> { ["SALIENT_STORE_EDITION"] = "1", ["SALIENT_STORE_AD_UNIT"] = "" };
        using var game =
            new TestGame(settings: new GameSettings().With(environment.GetValueOrDefault)).OpenShop("Store", "Currency");

        Assert.Contains(
            game.Host.Log.Warnings, warning => warning.StartsWith("Rewarded ad failed to load: ", StringComparison.Ordinal));
        Assert.Equal((true, false), (game.Host.Shows("SOLD OUT"), game.Host.Shows("Special offers")));
    }

    sealed class BrokenAds : IAdNetwork, IRewardedAd
    {
        /// <summary>
        /// The interface demands the event, but the double never raises it, so subscribers are
        /// accepted and ignored.
        /// </summary>
        public event Action? Closed { add { } remove { } }

        public int Loads { get; private set; }
        public string Description => "broken";
        public bool CanShow => true;

        public void Initialize(Action completed) => completed();

        public void Load(string adUnitId, Action<IRewardedAd?, string?> loaded)
        {
            Loads++;
            // Answers at once with itself as the loaded ad and no error, so that the failure comes
            // from Show and not from loading.
            loaded(this, null);
        }

        public void Show(Action rewardEarned) => throw new InvalidOperationException("No screen.");

        public void Destroy() { }
    }
}
