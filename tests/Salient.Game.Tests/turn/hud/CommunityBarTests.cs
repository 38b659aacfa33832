/*
 * Checks the bar shown in a battle on a downloaded community map, where the player can rate the
 * map or copy it into the editor. DownloadedMap stores the keys that mark the map as downloaded
 * and then starts the battle. Ratings go out over HTTP, so the tests wait for the logged result
 * before they look at the stars.
 */
using Salient.Tools;

namespace Salient.Game.Tests;

public sealed class CommunityBarTests
{
    static int LitStars => UIManager.instance.ratingStars.Count(star => star.Stars[0].Color == Color.Yellow);

    [Fact]
    public void A_failed_rating_is_taken_back_and_one_given_after_the_battle_is_final()
    {
        using var game = DownloadedMap();
        game.Host.Click("rate 2");
        // No answer has been set up yet, so the request fails; the stars may only be read once
        // that error has arrived.
        game.Host.AwaitPeer(() => game.Host.Log.Errors.Any());
        game.ExpectError("RateMap failed (0): Offline");
        Assert.Equal(0, LitStars);

        var sent = new List<string>();
        game.Host.Http.Answer = request =>
        {
            // Only rating requests are recorded, so other traffic cannot upset the count.
            if (request.RequestUri is { Port: 10003, AbsolutePath: "/add_rating" })
                sent.Add(new StreamReader(request.Content!.ReadAsStream()).ReadToEnd());
            return HttpAnswer.Ok("");
        };
        Player.instance.SetVictory(3);
        game.Host.Click("rate 3");
        game.Host.AwaitPeer(() => game.Host.Log.Infos.Contains("Successfully rated map m7 with 3 stars."));
        // Comes after a rating that succeeded, so it must neither be sent nor change the three lit
        // stars.
        game.Host.Click("rate 5");
        Assert.Equal(["map_id=m7&rating=3"], sent);
        Assert.Equal((3, 3), (LitStars, PersistentDict.GetInt("rating_m7")));
    }

    [Fact]
    public void A_visit_copies_the_map_once_under_a_new_identifier()
    {
        using var game = DownloadedMap();
        game.Host.Click(UIManager.instance.communitySaveMapButton);
        // The repeated click must not add a second copy.
        game.Host.Click(UIManager.instance.communitySaveMapButton);
        Assert.Single(MapSave.GetEditorMapsNames());
        Assert.NotEqual(game.Map.mapUUID, MapSave.GetEditorMapData(0)!.mapUUID);
    }

    static TestGame DownloadedMap()
    {
        var game = new TestGame();
        PersistentDict.SetInt(Keys.IS_COMMUNITY_DOWNLOAD, 1);
        PersistentDict.SetInt(Keys.CAN_DOWNLOAD_MAP, 1);
        PersistentDict.SetString(Keys.COMMUNITY_MAP_ID, "m7");
        PersistentDict.SetString(Keys.REUPLOAD_DOWNLOAD_MAP, new MapBuilder().ToJson());
        return game.StartBattle();
    }
}
