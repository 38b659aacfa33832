/*
 * Tests the community map browser: paging, refreshing, searching, and the way from a chosen map to
 * its battle. Playing a map asks about a saved battle first, then downloads the map, then any
 * flags and commanders it needs, and only then stores it and loads the battle scene. Play and
 * PlayMapThatNeeds script that path, while a path without a script leaves its request waiting
 * until Release answers it. The tests use these waiting requests to show that late answers and
 * cancelled downloads change nothing.
 */
using Salient.Tools;
using static Salient.Game.Online.MapBrowser;
using static Salient.Game.Tests.OnlinePlay;

namespace Salient.Game.Tests;

public sealed class MapBrowserTests : OnlineTest
{
    static MapBrowser Browser => MapBrowser.instance!;

    /// <summary>
    /// What the player sees of the current page, gathered in one value so that a check covers
    /// cards, page number and both buttons together.
    /// </summary>
    static (int Cards, string Page, bool Previous, bool Next) Listing => (
        Browser.screen.Cards.Children.Count, Browser.screen.PageText.Text,
        Browser.screen.PrevPageButton.Interactable, Browser.screen.NextPageButton.Interactable);

    [Fact]
    public void The_eleventh_entry_only_opens_the_next_page()
    {
        // A page holds ten maps but eleven are asked for; the extra one is not shown and only
        // tells that another page exists. Ten entries therefore mean the last page.
        Script("/popular_maps", Maps(11));
        game.EnterMenu().OpenMaps();
        Assert.Equal((10, "1", false, true), Listing);
        Assert.Empty(Host.ClippedLabels());

        Script("/popular_maps", Maps(10));
        game.Use("next page");
        Assert.Equal((10, "2", true, false), Listing);
        Assert.Equal("http://127.0.0.1:10003/popular_maps?offset=10&amount=11", SentTo("/popular_maps")[^1].Address.AbsoluteUri);

        answers["/popular_maps"] = HttpAnswer.Unreachable("Offline");
        game.Use("previous page").ExpectError("Failed to fetch maps: Offline");
        // A failed load empties the list but keeps the number and buttons of page 2, so "previous
        // page" can be pressed again.
        Assert.Equal((0, "2", true, false), Listing);

        Script("/popular_maps", Maps(11));
        Browser.ShowPage(97);
        Host.Step(2);
        game.Use("next page", "next page");
        Assert.Equal("99", Listing.Page);
    }

    [Fact]
    public void A_refresh_waits_five_seconds_and_a_late_answer_is_dropped()
    {
        Script("/recent_maps", "[]");
        // Opening the list and the first refresh make two requests. The direct RefreshPage call
        // right after falls within the five seconds and is ignored.
        game.EnterMenu().OpenMaps().Use("Newest Maps", "Refresh");
        Browser.RefreshPage();
        Assert.Equal(2, SentTo("/recent_maps").Count);
        Host.StepSeconds(5);
        game.Use("Refresh");
        Assert.Equal(3, SentTo("/recent_maps").Count);

        // This answers the request made when the browser opened, before the switch to the newest
        // maps. Its three maps must not replace the list now on show.
        Release("/popular_maps", HttpAnswer.Ok(WireJson.Write(Maps(3))));
        Assert.True(Host.Shows("Nothing here yet"));
        Assert.Equal("Popular Maps", game.Use("back").OpenMaps().Host.Find<Page>("back").Title.Text);
    }

    [Fact]
    public void Searches_go_out_as_typed_and_an_average_of_nothing_is_no_rating_for_a_map()
    {
        // Has ratings but no average, a null description and a null entry, none of which may break
        // the listing.
        Script(
            "/search_by_name", """[{"map_name":"<b>Bold","description":null,"player_country":"usa","total_ratings":2}, null]""");
        Script("/search_usernames", """[{"user_name":"Anna","map_ratings":2}]""");
        game.EnterMenu().OpenMaps().Search(Browser, "", "Search Maps");
        // An empty search goes back to the popular maps, hence a second request there.
        Assert.Equal(2, SentTo("/popular_maps").Count);

        game.Search(Browser, " é&", "Search Maps");
        // Blanks are kept and escaped for the address: space, é and & become %20, %C3%A9 and %26.
        // The author search below sends a form body, where a space becomes a plus sign.
        Assert.Equal("?name=%20%C3%A9%26&offset=0&amount=11", SentTo("/search_by_name").Single().Address.Query);
        Assert.True(Host.Shows("<b>Bold") && Host.Shows("N/A"));

        game.Search(Browser, " a", "Search Authors");
        Assert.Equal("q=+a&limit=11&offset=0", SentTo("/search_usernames").Single().Body);
        Assert.True(Host.Shows("0.0"));
    }

    /// <summary>
    /// Copying is possible if the author allowed it or if the player is the author.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    public void A_map_is_handed_to_the_battle_and_its_view_counted_once(bool allowed, bool own, int mayCopy)
    {
        // Published when the service took longer names than the editor does now.
        string document = new MapBuilder().With(map => map.mapName = new string('n', MapLimits.LONGEST_NAME + 1)).ToJson();
        var entry = Maps(1)[0];
        (entry.map_id, entry.allow_reupload, entry.user_uid) =
            ("a/../b?", allowed, own ? AccountManagement.GetPublicID() : "other");
        // The id's slashes and question mark are escaped, so it remains a single piece of the
        // path.
        Script("/download_map/a%2F..%2Fb%3F", GZipper.Compress(document));

        Play(entry).WaitUntilLoaded();
        Release("/add_view", HttpAnswer.Unreachable("Offline"));
        Assert.Contains("add_view failed: Offline", Host.Log.Warnings);
        // The first view report failed, yet playing the map again sends no second one.
        Play(entry).Restart();

        Assert.Equal("a/../b?", SentTo("/add_view").Single().Field("map_id"));
        Assert.Equal((mayCopy, 1), (PersistentDict.GetInt("can_download_map"), PersistentDict.GetInt("is_community_download")));
        // The copy for the editor is stored only when allowed, while the battle's copy is stored
        // in each case, with the overlong name intact.
        Assert.Equal(mayCopy == 1 ? document : "", PersistentDict.GetString("reupload_download_map"));
        Assert.Equal(document, PersistentDict.GetString("norm_playtest_map"));
    }

    [Theory]
    [InlineData("0", "not Base64", "cannot be unpacked")]
    [InlineData("0", "", null)]
    [InlineData("0", "{\"tiles\":", null)]
    [InlineData("0", "{\"mapWidth\":9000}", null)]
    [InlineData("..", "", "Map download failed (0)")]
    public void A_map_that_cannot_be_played_fails_and_keeps_the_saved_game(string id, string answer, string? error)
    {
        PersistentDict.SetInt(Keys.NORM_HAS_SAVE, 1);
        // Answers that begin with a brace are compressed so that they unpack and fail later, as a
        // map; the others are sent raw and fail earlier.
        Script("/download_map/0", answer.StartsWith('{') ? GZipper.Compress(answer) : answer);

        // "Yes" agrees to lose the saved battle, but that must happen only once the new map proves
        // playable.
        Play(new MapEntry { map_id = id, map_name = "Map 0", player_country = "usa" }).Use("Yes");

        Assert.True(Host.Shows("Download failed") && !Host.Shows("Downloading..."));
        Assert.Equal((1, 0), (PersistentDict.GetInt(Keys.NORM_HAS_SAVE), SentTo("/add_view").Count));
        if (error != null)
            game.ExpectError(error);
    }

    [Fact]
    public void A_map_is_offered_with_its_description_under_a_heading_in_the_players_language()
    {
        PersistentDict.SetString(Keys.LANGUAGE, "German");
        var entry = Maps(1)[0];
        entry.description = "Hold the bridge.";
        Script("/popular_maps", new List<MapEntry> { entry });
        game.EnterMenu().Use("Eigene Karten", "Community-Karten", "Map 0");

        Assert.True(Host.Shows("Beschreibung") && Host.Shows("Hold the bridge."));
    }

    [Fact]
    public void Playing_a_map_in_place_of_a_saved_battle_is_asked_before_anything_is_downloaded()
    {
        PersistentDict.SetInt(Keys.NORM_HAS_SAVE, 1);
        PersistentDict.SetString(Keys.NORM_PLAYTEST_MAP, new MapBuilder().With(map => map.mapName = "Mission 1.2").ToJson());
        Script("/download_map/0", GZipper.Compress(new MapBuilder().ToJson()));

        Play(Maps(1)[0]);
        Assert.True(Host.Shows("Your saved battle, Mission 1.2 (turn 1), will be lost."));
        game.Use("No");
        // "No" returns to the map's dialog, with nothing downloaded and the save untouched, so
        // "Play" can be pressed again.
        Assert.Equal((true, 0, 1), (Host.Shows("Play Map?"), SentTo("/download_map/0").Count, PersistentDict.GetInt(Keys.NORM_HAS_SAVE)));

        game.Use("Play", "Yes").WaitUntilLoaded();
        Assert.Equal((GameScenes.BATTLE, 0), (App.SceneIndex, PersistentDict.GetInt(Keys.NORM_HAS_SAVE)));
    }

    [Fact]
    public void Unreadable_flags_and_commanders_are_not_stored_and_the_map_still_opens()
    {
        // "AAAA" is valid Base64 but no picture, while "?" is not even Base64, so both stages of
        // decoding are covered.
        Script("/download_flag", new CustomFlags.CustomFlagData { flag_id = "flag", icon = "AAAA" });
        Script("/download_commander", """{"commander_id":"edda","data":"?"}""");

        PlayMapThatNeeds(["flag"], ["edda"]);

        Assert.Equal(GameScenes.BATTLE, App.SceneIndex);
        Assert.Empty(
            PersistentDict.GetStringList("custom_flag_ids").Concat(PersistentDict.GetStringList("custom_commander_ids")));
        Array.ForEach(["Flag download failed: ", "Commander download failed: ", "Failed to decode"], game.ExpectError);
    }

    [Fact]
    public void Play_now_drops_the_downloads_that_are_left()
    {
        Script("/download_flag", new CustomFlags.CustomFlagData { flag_id = "flag", icon = Base64Png });
        PlayMapThatNeeds(["flag"], ["vossel", "stalled", "never asked for"]);
        // Three commanders are listed but two are counted, as vossel needs no download. The
        // request for "stalled" has no answer and holds up the one after it.
        Assert.True(Host.Shows("Flags: 1/1\nCommanders: 0/2"));

        game.Use("Play now");

        // One commander request in all: the downloads run one at a time, and pressing "Play now"
        // does not start the next.
        Assert.Equal((GameScenes.BATTLE, 1), (App.SceneIndex, SentTo("/download_commander").Count));
    }

    [Fact]
    public void A_cancelled_download_starts_no_battle()
    {
        Play(Maps(1)[0]).Use("Cancel");
        // The answer is a playable map, so only the cancellation can keep the game in the menu.
        Release("/download_map/0", HttpAnswer.Ok(GZipper.Compress(new MapBuilder().ToJson())));

        Assert.Equal(GameScenes.MENU, App.SceneIndex);
    }

    static List<MapEntry> Maps(int count) => Enumerable.Range(0, count)
        .Select(i => new MapEntry { map_id = $"{i}", map_name = $"Map {i}", player_country = "usa" }).ToList();

    TestGame Play(MapEntry entry)
    {
        Script("/popular_maps", new List<MapEntry> { entry });
        // The map is found by its label, so an entry passed in must be named "Map 0".
        return game.EnterMenu().OpenMaps().Use("Map 0", "Play");
    }

    void PlayMapThatNeeds(List<string> flags, List<string> commanders)
    {
        // The ids are written into the map itself, which is where the game learns what else to
        // download.
        var map = new MapBuilder().Extra(extra => (extra.customFlagIds, extra.customCommanderIds) = (flags, commanders));
        Script("/download_map/0", GZipper.Compress(map.ToJson()));
        Play(Maps(1)[0]);
    }
}
