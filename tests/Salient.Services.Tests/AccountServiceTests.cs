/*
 * Checks player names, the author search and account backups over HTTP against the host that
 * RunningHost provides. Requests carry the secret user id, while answers and search results
 * identify a player by a hashed public id. The tests first create accounts by naming, publishing
 * or backing up, and then ask for them again.
 */
using System.Net;
using System.Text;

namespace Salient.Services.Tests;

public class AccountServiceTests : RunningHost
{
    [Fact]
    public async Task A_name_belongs_to_one_player_and_leads_to_their_maps()
    {
        Assert.StartsWith("Officer_", (string?)(await Json(Get(Service.Accounts, $"/get_name?uid={ANNA}")))["user_name"]);
        await Json(PostJson(Service.Accounts, "/change_name", new { uid = ANNA, new_name = "Anna" }));
        // In turn: a name already taken in other capitals, an empty one, one with a space, one
        // with markup and one of 40 characters.
        foreach (var name in new[] { "ANNA", "", "two words", "<b>Boris", new string('b', 40) })
            await AssertRefused(PostJson(Service.Accounts, "/change_name", new { uid = BORIS, new_name = name }));
        await Publish(ANNA, "Kursk");
        await Publish(BORIS, "Midway");

        // The search matches inside a name and ignores case, so "nN" finds the first player alone.
        var author = Assert.Single((await Json(SearchAuthors("nN"))).AsArray())!;
        Assert.Equal(("Anna", 1), ((string)author["user_name"]!, (int)author["map_count"]!));
        var theirMaps = $"/search_by_hashed_author?hashed_uid={author["hashed_uid"]}&{FIRST_PAGE}";
        Assert.Equal(["Kursk"], await Listed(Service.Maps, theirMaps, "map_name"));
        Assert.Equal(2, (await Json(SearchAuthors(""))).AsArray().Count);
    }

    [Fact]
    public async Task Only_the_user_id_opens_a_backup_and_it_is_never_stored()
    {
        var backup = Pack("""{"gold":5}""");
        await PostJson(Service.Accounts, "/update_account", new { uid = ANNA, last_device_id = "desk", user_data = backup });
        // A refused update must change neither field: the checks below still find the first backup
        // and the device "desk".
        await AssertRefused(
            PostJson(Service.Accounts, "/update_account", new { uid = ANNA, last_device_id = "other", user_data = "junk" }));
        await Publish(ANNA, "Kursk");

        Assert.Equal(backup, (string?)(await Json(Get(Service.Accounts, $"/get_data?uid={ANNA}")))["user_data"]);
        Assert.Equal("desk", (string?)(await Json(Get(Service.Accounts, $"/get_last_device?uid={ANNA}")))["last_device_id"]);
        await AssertRefused(Get(Service.Accounts, $"/get_data?uid={PublicId(ANNA)}"), HttpStatusCode.NotFound);

        // Stops the host before its files are read, so that they are complete and no longer in
        // use.
        await Host.DisposeAsync();
        // Latin-1 turns each byte into one character, so plain ids can be found inside binary
        // files.
        var stored = string.Concat(Directory.GetFiles(Folder).Select(file => Encoding.Latin1.GetString(File.ReadAllBytes(file))));
        // Finding the public id first shows that the search works, which gives the absence of the
        // secret id its meaning.
        Assert.Contains(PublicId(ANNA), stored);
        Assert.DoesNotContain(ANNA, stored);
    }

    Task<HttpResponseMessage> SearchAuthors(string text) =>
        PostForm(Service.Accounts, "/search_usernames", ("q", text), ("limit", "11"), ("offset", "0"));
}
