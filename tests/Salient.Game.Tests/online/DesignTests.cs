/*
 * Tests how players' own flags and commanders are made, paid for, sent, browsed and kept on the
 * device. The games talk to scripted answers: Script prepares an answer for a path, SentTo lists
 * what was sent there, and Release answers a request that is still waiting. That lets a test look
 * at the state between sending and answering, where payment must not have happened yet. The later
 * tests set up listings, then restart the game to see what was really stored.
 */
using Salient.Tools;
using static Salient.Game.Online.CustomCommanders;
using static Salient.Game.Online.CustomFlags;
using static Salient.Game.Tests.OnlinePlay;

namespace Salient.Game.Tests;

public sealed class DesignTests : OnlineTest
{
    static CommanderManager Catalog => CommanderManager.instance;

    [Fact]
    public void A_flag_needs_silver_a_picture_and_a_name_and_is_paid_for_once_it_is_taken()
    {
        // A flag costs 50, so 49 is the largest sum that must be refused. TryUpload is called
        // directly as well, because a disabled button alone would not prove that the upload itself
        // refuses.
        PersistentDict.SetInt(Keys.SILVER, 49);
        game.EnterMenu().OpenDesigns("Flags", "Create").Publish(Manager<CustomFlags>(), "Teal");
        var creator = Manager<CustomFlags>();
        creator.TryUpload();
        Assert.False(creator.uploadButton.Interactable);

        PersistentDict.SetInt(Keys.SILVER, 60);
        // A name made only of blanks counts as no name, so nothing is sent even with enough
        // silver.
        game.Use("back").OpenDesigns("Flags", "Create").Publish(creator, "  ");
        Assert.Empty(SentTo("/upload_flag"));

        // A file that cannot be read as a picture leaves the earlier choice in place, as the 128
        // by 128 icon sent below shows.
        Host.Shell.Picture = "no picture"u8.ToArray();
        game.Use("Select an image").Host.Fill(creator.nameInput, " Teal ");
        // The second press comes while the first upload is unanswered; Single below proves that it
        // sends nothing more.
        game.Use("Upload", "Upload");
        var sent = WireJson.Read<CustomFlagData>(SentTo("/upload_flag").Single().Body, out _)!;
        Sprite picture = FlagBrowser.GetFlagSprite(sent.icon)!;
        // The name is trimmed for sending, and the silver is still 60 because the host has not yet
        // accepted the flag.
        Assert.Equal(("Teal", 128, 128, 60), (sent.flag_name, picture.Width, picture.Height, PersistentDict.GetInt(Keys.SILVER)));

        Release("/upload_flag", HttpAnswer.Ok(""));
        // Acceptance takes the 50 silver and clears the picture, but leaves the name field as it
        // was typed.
        Assert.Equal((10, null, " Teal "), (PersistentDict.GetInt(Keys.SILVER), creator.picture.Png, creator.nameInput.Text));
    }

    [Theory]
    [InlineData("text", FileRefusal.None, "That file is not a picture.")]
    [InlineData("vast", FileRefusal.None, "That picture has more than 64 million pixels.")]
    [InlineData("", FileRefusal.NotAFile, "Only a file can be chosen, not a folder or a device.")]
    [InlineData("", FileRefusal.TooLarge, "That file is larger than 64 MB.")]
    [InlineData("", FileRefusal.Unreadable, "That file cannot be read.")]
    public void A_chosen_file_that_gives_no_picture_says_why(string file, FileRefusal refusal, string reason)
    {
        game.EnterMenu().OpenDesigns("Flags", "Create");
        // The refused cases carry bytes too, so their messages must come from the refusal and not
        // from a failed decode.
        Host.Shell.Picked = new PickedFile(file == "vast" ? VastBitmapHeader() : "no picture"u8.ToArray(), refusal);
        game.Use("Select an image");

        Assert.True(Host.Shows(reason));
        Assert.Null(Manager<CustomFlags>().picture.Png);
    }

    /// <summary>The first bytes of a bitmap file of 9000 by 9000 pixels, which is all that a picture's size is read from.</summary>
    static byte[] VastBitmapHeader()
    {
        // A bitmap starts with a 14-byte file header and a 40-byte information header, 54 bytes in
        // all. Width and height, at offsets 18 and 22, give 81 million pixels, above the limit of
        // 64 million, so the file must be turned down without any pixel data.
        var header = new byte[54];
        "BM"u8.CopyTo(header);
        BitConverter.TryWriteBytes(header.AsSpan(10), 54);
        BitConverter.TryWriteBytes(header.AsSpan(14), 40);
        BitConverter.TryWriteBytes(header.AsSpan(18), 9000);
        BitConverter.TryWriteBytes(header.AsSpan(22), 9000);
        BitConverter.TryWriteBytes(header.AsSpan(26), (short)1);
        BitConverter.TryWriteBytes(header.AsSpan(28), (short)24);
        return header;
    }

    [Fact]
    public void A_design_is_paid_for_although_the_player_has_left_the_menu()
    {
        PersistentDict.SetInt(Keys.SILVER, 60);
        // The scene changes while the upload is waiting, so the payment must not depend on the
        // menu's objects still being there: 60 less 50 leaves 10.
        game.EnterMenu().OpenDesigns("Flags", "Create").Publish(Manager<CustomFlags>(), "Teal").Load(GameScenes.BATTLE);

        Release("/upload_flag", HttpAnswer.Ok(""));

        Assert.Equal(10, PersistentDict.GetInt(Keys.SILVER));
    }

    [Fact]
    public void A_commander_is_sent_with_bounded_stats_and_no_ability_twice()
    {
        PersistentDict.SetInt(Keys.SILVER, 150);
        // Health stops at 20 after 21 presses, and attack does not go below 0.
        game.EnterMenu().OpenDesigns("Commanders", "Create")
            .Use([.. Enumerable.Repeat("more Health", 21), "less Attack", "more Movement"]);
        var creator = Manager<CustomCommanders>();
        (creator.abilities[2].Ability.Value, creator.abilities[0].Ability.Value, creator.abilities[4].Ability.Value) =
            (12, 12, 1);
        // Levels are sent counting from zero, so "Lvl 4" goes out as lvl1:3.
        Host.Choose(creator.abilities[0].Level, "Lvl 4");
        Assert.True(Host.Shows("300%"));
        Assert.Empty(Host.ClippedLabels());

        game.Publish(creator, "Edda");

        string sent = SentTo("/upload_commander").Single().Body.Replace("\"", "");
        // Abilities are sent as the list position less one, with -1 for none: 12 becomes 11 and 1
        // becomes 0. Slots 1 and 3 were both given 12, and only slot 1 keeps it.
        Assert.Contains("commander_id:,hp:20,atk:0,def:0,mvt:1,abl1:11,abl2:-1,abl3:-1,abl4:-1,abl5:0,lvl1:3,lvl2:0,", sent);
    }

    [Fact]
    public void A_flag_is_kept_across_runs_until_it_is_removed()
    {
        Script("/recent_flags", new List<CustomFlagData> { new() { flag_id = "teal", flag_name = "Teal", icon = Base64Png } });
        // The restart drops what was only in memory, so finding the flag afterwards shows that it
        // was read back from the store.
        game.EnterMenu().OpenDesigns("Flags", "Browse").Use("Add").Restart().EnterMenu();
        Assert.True(Catalog.ContainsCustomFlag("teal"));

        game.OpenDesigns("Flags", "Browse").Use("Remove").Search(Manager<FlagBrowser>(), " t ", "Search by name").Restart();

        // Blanks around the search text are trimmed here, unlike in the map search.
        Assert.Equal("?name=t&offset=0&amount=11", SentTo("/search_flag_by_name").Single().Address.Query);
        Assert.Empty(PersistentDict.GetStringList("custom_flag_ids"));
        // Removal must clear the flag's picture and name as well as its id, or they would stay in
        // the store unreferenced.
        Assert.Equal("", PersistentDict.GetString("custom_flag_teal") + PersistentDict.GetString("custom_flag_name_teal"));
    }

    /// <summary>
    /// Each case opens a community screen, with the press that keeps something from it on this device, whether the player
    /// (or the host) was told that it is kept, and how many of it the store holds.
    /// </summary>
    static readonly Dictionary<string, (Action<DesignTests> Open, Action<DesignTests> Keep, Func<DesignTests, bool> Kept, Func<int> Stored)> keeps = new()
    {
        ["a flag"] = (test =>
        {
            test.Script("/recent_flags", new List<CustomFlagData> { new() { flag_id = "teal", flag_name = "Teal", icon = Base64Png } });
            test.game.EnterMenu().OpenDesigns("Flags", "Browse");
        }, test => test.game.Use("Add"), test => test.Host.Shows("Remove"),
            () => PersistentDict.GetStringList("custom_flag_ids").Count),
        ["a commander"] = (test =>
        {
            test.Script("/recent_commanders",
                new List<CustomCommanderData> { new() { commander_id = "edda", commander_name = "Edda", data = Base64Png } });
            test.game.EnterMenu().OpenDesigns("Commanders", "Browse");
        }, test => test.game.Use("Add"), test => test.Host.Shows("Remove"),
            () => PersistentDict.GetStringList("custom_commander_ids").Count),
        ["a map's view"] = (test =>
        {
            // A map differs from the designs: pressing means playing it, and its sign of being
            // kept is that the host was told of a view, which must wait until the map is stored.
            test.Script("/popular_maps", new List<MapBrowser.MapEntry> { new() { map_id = "m", map_name = "Map", player_country = "usa" } });
            test.Script("/download_map/m", GZipper.Compress(new MapBuilder().ToJson()));
        }, test => test.game.EnterMenu().OpenMaps().Use("Map", "Play").WaitUntilLoaded(),
            test => test.SentTo("/add_view").Count == 1, () => PersistentDict.GetInt("downloaded_m")),
    };

    /// <summary>
    /// Only the names are handed to the theory; the test looks up the delegates by name.
    /// </summary>
    public static TheoryData<string> Keeps => [.. keeps.Keys];

    [Theory]
    [MemberData(nameof(Keeps))]
    public void What_the_community_gives_is_called_kept_only_once_it_is_on_the_disk_and_a_second_try_keeps_it_once(string keep)
    {
        const string FULL = "Your progress cannot be saved: the disk is full.";
        var (open, press, kept, stored) = keeps[keep];
        open(this);
        disk.IsFull = true;
        for (int tries = 0; tries < 2; tries++)
        {
            // The notice comes with every try, though it said the same a moment ago.
            press(this);
            Host.Step();
            Assert.Equal((false, true), (kept(this), Host.Shows(FULL)));
            // Time for the notice to disappear, so that the next check sees a new one.
            Host.StepSeconds(10);
        }

        disk.IsFull = false;
        press(this);
        Assert.True(kept(this));

        game.Restart();
        // Read after a restart, so the count comes from the disk: the two failed tries must have
        // left nothing behind to add to the third.
        Assert.Equal(1, stored());
    }

    [Fact]
    public void A_flood_from_the_host_leaves_only_its_head_in_the_log()
    {
        Script("/recent_flags", new List<CustomFlagData> { new() { flag_id = "teal", flag_name = "Teal", icon = Base64Png, user_uid = "anna" } });
        // The leading "<" makes the answer invalid JSON, so the game logs it. It is 1,048,577
        // characters long, of which the log line may keep only a few hundred and must state the
        // full length.
        Script("/get_name_by_hash", "<" + new string('x', 1 << 20));

        game.EnterMenu().OpenDesigns("Flags", "Browse");

        var logged = Assert.Single(Host.Log.Warnings, line => line.StartsWith("Invalid author JSON: <xxx", StringComparison.Ordinal));
        Assert.EndsWith($"… ({(1 << 20) + 1} characters)", logged);
        Assert.InRange(logged.Length, 200, 300);
    }

    [Fact]
    public void A_bad_portrait_skips_one_card_and_only_added_commanders_outlast_the_browser()
    {
        // "?" is not Base64, so that design cannot be decoded; the two around it in the list must
        // still get their cards.
        Script("/recent_commanders",
            new List<CustomCommanderData> { Design("bad", "?"), Design("seen", Base64Png), Design("kept", Base64Png) });
        game.EnterMenu().OpenDesigns("Commanders", "Browse").ExpectError("Failed to decode commander 'bad'");
        Assert.Equal(2, Manager<CommanderBrowser>().screen.Cards.Children.Count);

        // Looking at a commander puts it in use only while the browser is open.
        game.Use("seen");
        Assert.Equal("seen", Host.Find<CommanderInfo>("seen").commanderId);
        // Adding, removing and adding again must end with one entry in the store and one in the
        // catalogue, not two.
        game.Use("close", "Add", "Remove", "Add", "back");

        Assert.Equal(["kept"], PersistentDict.GetStringList("custom_commander_ids"));
        Assert.Single(Catalog.commanders, commander => commander.idName == "kept");
        Assert.False(Catalog.ContainsCommanderID("seen"));

        static CustomCommanderData Design(string id, string portrait) =>
            new() { commander_id = id, commander_name = id, data = portrait };
    }
}
