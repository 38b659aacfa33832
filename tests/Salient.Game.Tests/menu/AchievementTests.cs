/*
 * Drives the achievements page from the store: a test puts numbers under the keys that count
 * progress, or goes through the review in the settings, and then reads the bars, buttons and
 * rewards. Collecting is tested both through the row's button and by calling CollectAchievement,
 * and the review also with a service that refuses it.
 */
using static Salient.Game.Foundation.PersistentDict;
using static Salient.Game.Menu.AchievementsManager;

namespace Salient.Game.Tests;

public class AchievementTests
{
    /// <summary>
    /// cs1 adds the stars of missions and challenges, 3 + 2 = 5, and ignores categories 6 and 7;
    /// axis1 counts beaten missions and no challenges, wp1c the reverse. An oversized value counts
    /// as 3 stars, so 2147483647 and 1 give 4 instead of overflowing. The bar stops at its
    /// threshold: 3 + 2 conquest stars show as 3/3.
    /// </summary>
    [Theory]
    [InlineData("cs1", "mission_stars_0_0=3 mission_stars_5_19_c=2 mission_stars_6_0=3 mission_stars_7_0=3", "5/15")]
    [InlineData("axis1", "mission_stars_0_0=3 mission_stars_0_4=1 mission_stars_0_1_c=3", "2/10")]
    [InlineData("wp1c", "mission_stars_5_0=3 mission_stars_5_4=1 mission_stars_5_1_c=3", "1/8")]
    [InlineData("cq2", "conquest_stars_a=3 conquest_stars_e_hard=2", "3/3")]
    [InlineData("cs1", "mission_stars_0_0=2147483647 mission_stars_0_1=1 conquest_stars_a=2147483647 conquest_stars_b=1", "4/15")]
    [InlineData("cqcm", "conquest_country_ger=1 conquest_stars_a=3", "0/1")]
    [InlineData("cqcm", "conquest_country_roc_cm=1", "1/1")]
    [InlineData("m1", "spent_chest_gold=9999", "9999/10000")]
    [InlineData("mp1", "map_uploads=7", "5/5")]
    public void Progress_follows_the_store_and_only_a_full_bar_can_be_collected(string id, string stored, string bar)
    {
        var numbers = stored.Split(' ').Select(pair => pair.Split('=')).Select(pair => (pair[0], int.Parse(pair[1], CultureInfo.InvariantCulture)));
        using var game = TestGame.InMenu([.. numbers]);
        Widget row = game.Press("Achievements").Host.Find(id);

        Assert.Contains(bar, row.Descendants().OfType<Label>().Select(label => label.Text));
        // A full bar has equal halves, so 5/5 leaves one distinct part and 5/15 leaves two.
        Assert.Equal(bar.Split('/').Distinct().Count() == 1, CollectButton(row).Interactable);
    }

    [Fact]
    public void A_review_thanks_the_player_and_earns_gold_once()
    {
        using var game = TestGame.InMenu();
        Widget dot = game.Menu.mainUI.Achievements.Children[^1];
        Assert.False(dot.Visible);

        game.Press("Settings", "More", "Review the game").Host.Step(2);
        game.Press("OK", "back");
        Assert.Contains("In-app review launched successfully.", game.Host.Log.Infos);
        Assert.True(dot.Visible);

        game.Host.Click(CollectButton(game.Press("Achievements").Host.Find("review")));
        Assert.False(dot.Visible);
        Assert.Contains(game.Host.Audio.Effects, effect => effect.Name == "kaching");
        // The 750 gold are 500 from the start and 250 for the review. Reading them after a restart
        // shows that the collection was saved.
        game.Restart().Load(GameScenes.MENU).Press("Achievements");
        Assert.Equal((750, 1, true), (GetInt("gold"), GetInt("achievements_completed"), game.Host.Shows("Collected")));
    }

    [Theory]
    [InlineData(ReviewErrorCode.ErrorRequestingFlow, "Review request failed: ErrorRequestingFlow")]
    [InlineData(ReviewErrorCode.NoError, "Review launch failed: ErrorLaunchingFlow")]
    public void A_store_that_refuses_a_review_is_only_logged(ReviewErrorCode request, string warning)
    {
        using var game = TestGame.InMenu();
        ReviewManager.OpenReview(new RefusingStore(request));
        game.Host.Step(3);

        // Exactly one warning is allowed: a refused request must not go on to a launch, which
        // would fail as well.
        Assert.Equal([warning], game.Host.Log.Warnings.Where(line => line.StartsWith("Review", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_achievements_between_them_give_their_medals_once_each_and_give_a_lost_medal_back()
    {
        using var game = TestGame.InMenu();
        IReadOnlyList<Achievement> table = instance.Achievements;
        foreach (Achievement achievement in table)
            instance.CollectAchievement(achievement.id);
        Assert.Equal((28, 500 + 11950, 2000), (GetInt("achievements_completed"), GetInt("gold"), GetInt("silver")));

        // Stands for a medal that went missing after its achievement was collected; opening the
        // page gives it back, and the others stay at one.
        SetInt("medal_Iron_Cross", 0);
        instance.OpenAchievements();
        Assert.All(Enum.GetValues<MedalsManager.MedalType>(), medal => Assert.Equal(1, GetInt($"medal_{medal}")));
        Assert.Equal("Earn <color=green>15x stars</color> in campaign missions.", table[1].description);

        instance.CollectAchievement("nothing");
        game.ExpectError("Achievement with ID nothing not found.");
    }

    /// <summary>
    /// Relies on a row holding exactly one button; Single throws otherwise.
    /// </summary>
    static Button CollectButton(Widget row) => row.Descendants().OfType<Button>().Single();

    /// <summary>
    /// Launching fails in any case, so a request that succeeds leads to the launch warning.
    /// </summary>
    sealed class RefusingStore(ReviewErrorCode request) : IReviewService
    {
        public Task<ReviewInfo> RequestReviewFlow() => Task.FromResult(new ReviewInfo(request));

        public Task<ReviewErrorCode> LaunchReviewFlow(ReviewInfo info) => Task.FromResult(ReviewErrorCode.ErrorLaunchingFlow);
    }
}
