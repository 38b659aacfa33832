/*
 * Checks the popup that announces map events: how it words an effect, and when it appears at the
 * start of a turn. The first test hands events straight to UIManager, while the second puts three
 * on the map and clicks Continue through them.
 */
using static Salient.Game.Battle.MapSaveData;

namespace Salient.Game.Tests;

public sealed class EventPopupTests
{
    static UIManager Hud => UIManager.instance;

    /// <summary>
    /// An unknown kind such as 42 leaves its name out but still lists the countries, and the 99
    /// given to LowHP is not printed.
    /// </summary>
    [Theory]
    [InlineData(EventEnum.Money, 3, "usa eng", "Effects: Money +500 to United States, United Kingdom")]
    [InlineData(EventEnum.Alliance, 2, "", "Effects: Alliance Axis to [no country]")]
    [InlineData(EventEnum.LowHP, 99, "usa", "Effects: Health to United States")]
    [InlineData((EventEnum)42, 0, "usa", "Effects: to United States")]
    [InlineData(EventEnum.AIUseNukes, 0, "usa", "Effects: AI will now use nukes")]
    public void The_popup_words_the_effect(EventEnum kind, int value, string countries, string expected)
    {
        using var game = TestGame.Battle();
        // Empty entries are removed, so an empty string gives no countries at all and not one
        // without a name.
        var news = News("News", kind);
        (news.eventValue, news.affectedCountries) = (value, countries.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Hud.AddEvent(news);
        Assert.True(game.Host.Shows(expected));
    }

    [Fact]
    public void Events_wait_for_the_new_turn_panel_and_a_dropped_one_strands_none()
    {
        using var game = TestGame.Battle(map => map.Fresh()
            .Event(News("Release", EventEnum.AIUseNukes)).Event(News("Again", EventEnum.AIUseNukes))
            .Event(News("Loan", EventEnum.Money)));
        Assert.False(Hud.eventUI.Visible);

        Hud.SaveCurrentGame();
        // The save is made while the popups still wait, and it must already hold the effect of
        // Release.
        Assert.True(MapJson.Read(PersistentDict.GetString(Keys.NORM_PLAYTEST_MAP))!.extraData!.aiUseNukes);

        // The first Continue closes the new turn panel and brings up Release. Again is dropped,
        // since the AI may already use nukes by then, and the second Continue must go straight on
        // to Loan.
        foreach (var title in new[] { "Release", "Loan" })
        {
            game.Host.Click("Continue");
            Assert.True(game.Host.Shows(title));
        }
        game.Host.Click("Continue");
        Assert.Equal((false, true), (Hud.eventUI.Visible, GameManager.instance.extraData.aiUseNukes));
    }

    static GameEvent News(string title, EventEnum kind) => new() { title = title, eventCategory = (int)kind };
}
