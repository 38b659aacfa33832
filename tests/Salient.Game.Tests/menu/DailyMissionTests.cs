/*
 * Tests the daily missions and what a new day does to the store and the open menu. The tests of
 * the turn move the fake clock first and then either restart and load the menu or call TimeUpdated
 * directly. Daily missions are category 7 in the store's keys. A turn clears their stars and a
 * saved daily game, but has to leave campaign stars and other saved games alone.
 */
using static Salient.Game.Foundation.PersistentDict;

namespace Salient.Game.Tests;

public class DailyMissionTests
{
    [Fact]
    public void Each_number_is_drawn_once_from_all_its_candidates()
    {
        using var game = TestGame.InMenu();
        HashSet<string> draws = [];
        // Three numbers are drawn per day: the first from 1 and 3, the second from 2 and 4, the
        // third being 0. That makes 2 x 2 = 4 outcomes, which the repeated draws have to bring up.
        for (int day = 0; day < 40; day++)
        {
            game.Levels.ResetDailyMissions();
            draws.Add(string.Join("", GetIntList("daily_missions")));
        }
        Assert.Equal(["120", "140", "320", "340"], draws.Order());

        // 99 is no index of the pool and is dropped, so pool 4 moves up to Daily Mission 2, which
        // the star for the first mission opens.
        SetIntList("daily_missions", [3, 99, 4]);
        game.Levels.SetDailyMissions();
        SetInt("mission_stars_7_0", 1);
        game.Press("Play", "Skirmish", "Daily Mission 2", "Start mission");
        Assert.Equal((1, "Daily Mission 2"), (GetInt("mission_index"), GetString("override_level_name")));
        Assert.Contains("pool 4", GetString("norm_playtest_map"));
    }

    [Fact]
    public void Every_daily_mission_shows_the_one_daily_picture()
    {
        using var game = TestGame.InMenu();
        var pictures = MissionCatalog.Shipped.DailyPool.Select(daily => daily.ToMission().picture).Distinct().ToList();

        Assert.Equal([MissionPictures.Daily], pictures);
    }

    /// <param name="seconds">How far the clock moves from the day's stamp: back, when it was stamped by a clock ahead.</param>
    [Theory]
    [InlineData(-7260, false, "26h 1m")]
    [InlineData(-86400, false, "48h 0m")]
    [InlineData(-86401, true, "23h 59m")]
    [InlineData(-366 * 86400, true, "23h 59m")]
    [InlineData(86399, false, "0h 0m")]
    [InlineData(86400, true, "23h 59m")]
    public void The_day_turns_after_exactly_24_hours_or_at_once_when_it_was_stamped_more_than_a_day_ahead(
        int seconds, bool turns, string timer)
    {
        using var game = TestGame.InMenu();
        string[] daily = ["mission_stars_7_19", "mission_stars_7_0_c", "purchased_9", "chest_0", "ads_watched"];
        // saveNow is needed because the game restarts below. The key added here belongs to a
        // campaign and has to survive the turn.
        foreach (string key in daily.Append("mission_stars_0_0"))
            SetInt(key, 3, saveNow: true);
        // With 7260 seconds back, 2h 1m more than a day remains: 26h 1m. A stamp exactly one day
        // ahead still holds (48h 0m); one second further turns the day.
        game.Host.Clock.Now += TimeSpan.FromSeconds(seconds);

        game.Restart().Load(GameScenes.MENU);

        Assert.All(daily, key => Assert.Equal(turns ? 0 : 3, GetInt(key)));
        Assert.Equal((3, timer), (GetInt("mission_stars_0_0"), game.Levels.screen.DailyTimer.Text));
        Assert.Equal(turns ? "24h 0m" : timer, game.Store.dailyTimerText.Text);
        Assert.Equal((turns, turns), (game.Menu.dailyChestReminders[0].Visible, AdButtonReadyToggle.instance!.canShow));
    }

    [Fact]
    public void Without_the_games_own_services_the_day_follows_this_machines_clock()
    {
        using var game = TestGame.InMenu();
        // Fetched time and fetch stamp are made equal, so by the usual rule three days would count
        // as less than one and the day would stand. With the services down the machine's clock is
        // believed, and the day turns.
        int lastDay = GetInt(Keys.LAST_DAILY_MISSION_TIME);
        SetInt(Keys.LAST_ONLINE_UTC, lastDay);
        SetInt(Keys.LAST_FETCH_TIME, lastDay, saveNow: true);
        game.Host.Clock.Now += TimeSpan.FromDays(3);

        game.Restart().Host.Http.Answer = _ => HttpAnswer.HostNotStarted(
            new HostDown(HostTrouble.PortInUse, 10007), "Cannot start the services: address already in use.");
        game.Load(GameScenes.MENU).Host.Step(2);
        Assert.Equal("23h 59m", game.Levels.screen.DailyTimer.Text);

        game.Host.Clock.Now += TimeSpan.FromMinutes(11);
        // Called directly instead of waiting for the next regular fetch; the steps after it let
        // the task finish.
        _ = TimeMaster.instance!.FetchOnlineTimeAsync();
        game.Host.Step(2);
        Assert.Equal("23h 49m", game.Levels.screen.DailyTimer.Text);
        Assert.DoesNotContain(game.Host.Log.Warnings, warning => warning.StartsWith("[TimeMaster]", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Skirmish", "Daily Mission 1", "Campaign", false)]
    [InlineData("Europe: Axis", "Mission 0.1", "Skirmish", true)]
    public void A_new_day_drops_a_saved_daily_mission_and_no_other_game(
        string list, string mission, string lastViewed, bool survives)
    {
        using var game = TestGame.InMenu();
        game.Press("Play", list, mission, "Start mission").EnterBattle().PassTurn();
        // Viewing another list afterwards shows that the saved game's own category decides, and
        // not the last one viewed.
        game.Load(GameScenes.MENU).Press("Play", lastViewed);

        game.Host.Clock.Now += TimeSpan.FromDays(1);
        TimeMaster.instance!.TimeUpdated();

        Assert.Equal(survives, game.Menu.ContinueButton.Interactable);
        game.Restart();
        Assert.Equal((survives, survives), (GetInt("norm_has_save") == 1, GetString("norm_playtest_map") != ""));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_saved_community_game_outlasts_the_day_although_the_daily_list_was_viewed_last(bool dailyPlayedBefore)
    {
        // An earlier daily game leaves its category 7 behind, which must not mark the community
        // game as a daily one.
        using var game = TestGame.InMenu();
        if (dailyPlayedBefore)
            SetInt("played_mission_category", 7);
        SetInt("norm_has_save", 1);
        SetString("norm_playtest_map", "a community map");
        game.Press("Play", "Skirmish");

        game.Host.Clock.Now += TimeSpan.FromDays(1);
        TimeMaster.instance!.TimeUpdated();

        Assert.Equal((1, "a community map"), (GetInt("norm_has_save"), GetString("norm_playtest_map")));
    }

    [Fact]
    public void A_day_that_turns_under_the_players_eyes_takes_yesterdays_missions_off_the_screen()
    {
        using var game = TestGame.InMenu();
        // The stars open Daily Mission 2 for today; the turn clears them, so afterwards the first
        // entry alone can be played.
        SetInt("mission_stars_7_0", 3);
        game.Press("Play", "Skirmish", "Daily Mission 2");

        game.Host.Clock.Now += TimeSpan.FromDays(1);
        TimeMaster.instance!.TimeUpdated();

        Assert.False(game.Host.Shows("Start mission"));
        Assert.Equal([true, false, false], game.Levels.screen.MissionEntries.Select(entry => entry.Interactable));
    }
}
