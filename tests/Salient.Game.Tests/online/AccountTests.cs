/*
 * Exercises the account screen, name changes, backups and restores against scripted service
 * answers. A request with an answer set beforehand gets it; otherwise it stays open until Release
 * delivers one, which lets a test look at the screen or break the disk in between. SentTo shows
 * what was really sent, and Restart separates what was saved from what was only in memory. The
 * restore tests share one rule: a backup is applied whole or leaves the device's progress alone.
 */
using static Salient.Game.Online.AccountManagement;
using static Salient.Game.Tests.OnlinePlay;

namespace Salient.Game.Tests;

public sealed class AccountTests : OnlineTest
{
    /// <summary>
    /// Looked up at each use, so it follows the current manager after a restart.
    /// </summary>
    static AccountScreen Screen => Manager<AccountManagement>().screen;

    [Fact]
    public void The_name_is_asked_for_after_ever_longer_waits_and_whenever_the_account_is_opened_until_it_comes()
    {
        answers["/get_name"] = HttpAnswer.Unreachable("Offline");
        game.EnterMenu();
        // Each pair is the seconds to step and the total requests by then. The first goes out at
        // the menu, the second between 9 and 11 seconds, the third between 29 and 31: waits of
        // about 10, then 20 seconds.
        foreach (var (seconds, asked) in new[] { (9, 1), (2, 2), (18, 2), (2, 3) })
        {
            Host.StepSeconds(seconds);
            Assert.Equal(asked, SentTo("/get_name").Count);
        }

        // An answer without a body counts as unreadable, not as unreachable, and the screen must
        // tell the two apart.
        answers["/get_name"] = new HttpAnswer(204, []);
        game.Use("Account");
        Assert.Equal(4, SentTo("/get_name").Count);
        Assert.True(Host.Shows("WAIT...") && Host.Shows(ListNotice.UnreadableText) && !Host.Shows(ListNotice.UnreachableText));

        Script("/get_name", new NameResponse("Anna"));
        game.Use("back", "Account");
        Assert.Equal(
            (5, "Anna", false), (SentTo("/get_name").Count, Screen.UsernameInput.Text, Screen.ChangeNameButton.Interactable));
        Assert.False(Host.Shows(ListNotice.UnreadableText));
        // Four fetches brought no name, yet the log holds a single warning of this kind.
        Assert.Single(Host.Log.Warnings, warning => warning.StartsWith("Fetch name error", StringComparison.Ordinal));
    }

    [Fact]
    public void The_account_says_why_the_games_own_services_are_not_there()
    {
        answers["/get_name"] = HttpAnswer.HostNotStarted(new HostDown(HostTrouble.DiskFull), "No space left on device");
        game.EnterMenu().Use("Account");

        Assert.True(Host.Shows("The disk is full. Make room on it, then open this screen again."));
    }

    /// <summary>
    /// Only status 200 keeps the new name; the other two put the old one back and show a different
    /// reason each.
    /// </summary>
    [Theory]
    [InlineData(200, "a_bc", "CHANGE")]
    [InlineData(400, "Anna", "Name refused")]
    [InlineData(500, "Anna", "Network error")]
    public void A_new_name_is_cleaned_and_holds_only_when_the_service_takes_it(int status, string name, string shown)
    {
        Script("/get_name", new NameResponse("Anna"));
        // Cleaning turns the space into an underscore and drops the backslash, so "a b\c" is sent
        // as "a_bc".
        game.EnterMenu().Use("Account").Host.Fill(Screen.UsernameInput, "a b\\c");
        game.Use("CHANGE");
        Assert.Equal(("WAIT...", false), (Screen.ChangeNameButton.Text, Screen.ChangeNameButton.Interactable));
        Release("/change_name", new HttpAnswer(status, [], status == 200 ? null : "Refused"));

        Assert.Equal($$"""{"uid":"{{GetUID()}}","new_name":"a_bc"}""", SentTo("/change_name").Single().Body);
        Assert.Equal((name, true, false), (Screen.UsernameInput.Text, Host.Shows(shown), Screen.ChangeNameButton.Interactable));
    }

    [Fact]
    public void A_backup_holds_the_progress_and_one_is_sent_at_a_time()
    {
        PersistentDict.SetInt("medal_Iron_Cross", 1);
        PersistentDict.SetInt("troop_tank", 3);
        PersistentDict.SetIntList("comm_medals_vossel", [2, 5]);
        // The second click comes while the first upload is still unanswered; Single below proves
        // that it sent nothing.
        game.EnterMenu().Use("Account", "Backup and Restore", "Upload backup", "Upload backup");

        var sent = WireJson.Read<UpdateAccountRequest>(SentTo("/update_account").Single().Body, out _)!;
        string backup = GZipper.Decompress(sent.user_data);
        Assert.Equal((GetUID(), GetDeviceID()), (sent.uid, sent.last_device_id));
        Assert.Matches(
            """^{"gold":500,"silver":0,"xp":0,"lastDailyTimestamp":\d+,"persistentInts":{"spent_chest_gold":0,"map_up""", backup);
        Assert.Contains("\"troop_frag_tank\":0,\"troop_tank\":3,\"special_tank\":0", backup);
        Assert.Contains("\"comm_medals_vossel\":[2,5]", backup);
        // Troops are written even at 0, as the tank's fragments show, but medals only when owned.
        Assert.Equal(["medal_Iron_Cross"], GetAccountData().persistentInts.Keys.Where(key => key.StartsWith("medal_", StringComparison.Ordinal)));
        Assert.All(UnitCatalog.Types.troops.Where(type => type.noBuild),
            type => Assert.DoesNotContain($"\"troop_{type.troopName}\"", backup));
    }

    [Fact]
    public void A_restore_merges_and_a_second_one_is_ignored_while_it_runs()
    {
        PersistentDict.SetInt("comm_vossel", 4);
        game.EnterMenu().Restore(" first ").Host.Fill(Manager<AccountManagement>().transfer.UidInput, "second");
        // The field now reads "second" while the first restore is still waiting. The call must
        // neither send a request nor change whose backup is applied.
        Manager<AccountManagement>().TryMigrateData();
        Release(
            "/get_data", Backup("""{"gold":7,"persistentInts":{"troop_tank":2},"commanderMedals":{"comm_medals_vossel":[1]}}"""));

        Assert.Equal("?uid=first", SentTo("/get_data").Single().Address.Query);
        Assert.True(Host.Shows("Custom Maps"));
        game.Restart();
        Assert.Equal(("first", 7), (GetUID(), PersistentDict.GetInt("gold")));
        // The tank's level comes from the backup, while vossel, whom the backup does not mention,
        // keeps his local level 4.
        Assert.Equal((2, 4), (PersistentDict.GetInt("troop_tank"), PersistentDict.GetInt("comm_vossel")));
        Assert.Equal([1], PersistentDict.GetIntList("comm_medals_vossel"));
    }

    [Fact]
    public void An_unreadable_backup_shows_the_failure_and_writes_nothing()
    {
        // These pass through Backup, so they unpack properly and fail only as account data: wrong
        // shape, a number too large, or null where a collection belongs. The texts below fail
        // earlier, in the response or in unpacking it.
        string[] records =
        [
            "null", "{}", "[1]", """{"gold":1e99}""",
            """{"gold":1,"persistentInts":null}""", """{"gold":1,"commanderMedals":{"a":null}}""",
        ];
        string[] texts = ["", "<html>", "{}", """{"user_data":null}""", """{"user_data":"?"}""", """{"user_data":"AAAA"}"""];
        string uid = GetUID();
        game.EnterMenu();
        foreach (HttpAnswer answer in records.Select(Backup).Concat(texts.Select(HttpAnswer.Ok)))
        {
            answers["/get_data"] = answer;
            Assert.True(game.Restore("stranger").Host.Shows("Restore failed"), answer.Text);
            Assert.Equal((uid, 500), (GetUID(), PersistentDict.GetInt("gold")));
            // The failure notice is closed so that the next case starts from the menu.
            game.Use("OK");
        }
    }

    [Fact]
    public void A_backup_that_cannot_be_saved_is_not_half_applied()
    {
        string uid = GetUID();
        game.EnterMenu().Restore("stranger");

        // The disk fills only once the restore is under way, so it is the saving of the fetched
        // backup that fails. The values in memory must stay as they were too.
        disk.IsFull = true;
        Release("/get_data", Backup("""{"gold":7}"""));

        Assert.Equal((true, uid, 500), (Host.Shows("Restore failed"), GetUID(), PersistentDict.GetInt("gold")));
        Assert.Single(Host.ShownTexts, text => text == "Your progress cannot be saved: the disk is full.");
        Assert.True(Host.Shows("The backup was fetched, but nothing has been changed on this device."));
    }

    [Fact]
    public void A_restore_that_reached_the_main_file_but_not_its_backup_is_kept_and_says_so()
    {
        game.EnterMenu().Restore("stranger");

        // One write is enough for the main file, and the write of its backup copy fails. The
        // restore counts as done, since a restart reads the new progress from the main file.
        disk.WritesLeft = 1;
        Release("/get_data", Backup("""{"gold":7}"""));

        Assert.Equal((false, true), (Host.Shows("Restore failed"), Host.Shows("Custom Maps")));
        game.Restart();
        Assert.Equal(("stranger", 7), (GetUID(), PersistentDict.GetInt("gold")));
    }

    [Theory]
    [InlineData("this", 0)]
    [InlineData("another", 1)]
    [InlineData("no answer", 1)]
    public void Ones_own_backup_is_not_restored_on_the_device_that_made_it(string device, int downloads)
    {
        // Only a backup known to come from this very device is skipped. If the service cannot say
        // which device made it, the download goes ahead.
        Script("/get_last_device", new LastDeviceResponse(device == "this" ? GetDeviceID() : device));
        if (device == "no answer")
            answers["/get_last_device"] = HttpAnswer.Unreachable("Offline");

        game.EnterMenu().Restore(GetUID());

        Assert.Equal(downloads, SentTo("/get_data").Count);
    }

    [Theory]
    [InlineData("an old store beside a file kept aside long ago", false)]
    [InlineData("a restore that brings another count", false)]
    [InlineData("a start that kept damaged files aside and died", true)]
    public void The_menu_says_progress_was_unreadable_only_after_this_device_lost_it(string past, bool told)
    {
        const string MAIN = "/data/persistentDict.sav";
        var files = Host.Files.Contents;
        if (past.StartsWith("an old store", StringComparison.Ordinal))
        {
            PersistentDict.DeleteKey(Keys.UNREADABLE_FILES_SEEN);
            // Saved at once, so that the store on disk lacks the count of unreadable files before
            // one is placed beside it.
            PersistentDict.SetInt("gold", 9, saveNow: true);
            files[MAIN + ".unreadable1"] = [1];
        }
        else
        {
            (files[MAIN], files["/data/persistentDictBackup.sav"]) = ([1], [2]);
            game.Restart();
            // Loading and saving without entering the menu plays a start that set the damaged
            // files aside but ended before the player was told.
            PersistentDict.TryLoadData();
            PersistentDict.SaveData();
            game.ExpectError("Cannot parse backup -- data corrupted!");
        }
        game.Restart().EnterMenu();

        if (past.StartsWith("a restore", StringComparison.Ordinal))
        {
            game.Use("OK").Restore("stranger");
            // The backup carries a count of 0. Were it to replace this device's own count, the
            // notice already dismissed would come back.
            Release("/get_data", Backup("""{"gold":7,"persistentInts":{"unreadable_files_seen":0}}"""));
            Assert.Equal(7, PersistentDict.GetInt("gold"));
        }
        Assert.Equal(told, Host.Shows("Progress unreadable"));
    }

    /// <summary>
    /// Packs the text as the service does, so a test can write the account data as plain JSON.
    /// </summary>
    static HttpAnswer Backup(string json) => HttpAnswer.Ok(WireJson.Write(new GetDataResponse(GZipper.Compress(json))));
}
