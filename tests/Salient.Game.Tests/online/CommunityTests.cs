/*
 * Plays complete games over real sockets, against a ServiceHost started for the test and against
 * listeners that fail in chosen ways. The class is itself the IHttp that most of these games are
 * given: Send redirects a request to the right port and records its task in the requests list.
 * Settle reads that list to step the game until network traffic dies down, so asserts on results
 * from the host come after it. When otherPort is set, requests go to the broken listener instead
 * of the host. The port conflict test bypasses this routing and uses LocalServices with fixed
 * ports.
 */
using System.Net;
using System.Net.Sockets;
using Salient.Services;
using Salient.Tools;
using static Salient.Game.Tests.OnlinePlay;

namespace Salient.Game.Tests;

/// <summary>Whole games against real sockets: the service host, and hosts that are down, stalled or out of their minds.</summary>
public sealed class CommunityTests : IHttp, IAsyncLifetime
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("salient-community");
    readonly List<Task> requests = [];
    ServiceHost host = null!;
    /// <summary>
    /// While null, requests go to the service host; a value sends them all to that one loopback
    /// port, whichever service they were meant for.
    /// </summary>
    int? otherPort;

    public async Task InitializeAsync() =>
        host = await ServiceHost.StartAsync(new HostOptions(folder.FullName) { AnyFreePorts = true });

    public async Task DisposeAsync()
    {
        // The host works in this folder, so it has to be stopped before the folder is deleted.
        await host.DisposeAsync();
        folder.Delete(recursive: true);
    }

    public Task<HttpAnswer> Send(HttpRequestMessage request, CancellationToken cancel)
    {
        Uri address = request.RequestUri!;
        // The port in the game's address only names the service: it is cast to Service and swapped
        // for the free port the host was given for it.
        request.RequestUri = new UriBuilder(address) { Port = otherPort ?? host.PortOf((Service)address.Port) }.Uri;
        var answer = new NetworkHttp().Send(request, cancel);
        // Recorded before it completes, since Settle can wait only for tasks it finds in this
        // list.
        requests.Add(answer);
        return answer;
    }

    /// <summary>
    /// The three games run one after another, because PersistentDict and AccountManagement are read
    /// statically and reflect the game that is current. What the first publishes is what the second
    /// must find, and the third must get back the first's account from its backup.
    /// </summary>
    [Fact]
    public void One_player_publishes_a_second_plays_and_a_third_device_restores_the_first()
    {
        string author;
        using (TestGame first = NewPlayer())
        {
            PublishEverything(first);
            author = AccountManagement.GetUID();
            AssertLogIsSilentAbout(first, author);
        }
        using (TestGame second = NewPlayer())
        {
            FindPlayRateAndCopy(second);
            AssertLogIsSilentAbout(second, AccountManagement.GetUID());
        }

        using TestGame third = NewPlayer();
        // Read before the restore, to prove that the user id changes to the author's while the
        // device id stays that of this device.
        string device = AccountManagement.GetDeviceID();
        Settle(third.Restore(author));
        Settle(third.Restart().EnterMenu());
        Assert.Equal((author, device), (AccountManagement.GetUID(), AccountManagement.GetDeviceID()));
        // Of the 230 silver granted in PublishEverything, 200 was spent on publishing, 50 of it on
        // the flag, so the backup holds 30.
        Assert.Equal((30, 1, 2), (Stored("silver"), Stored("map_uploads"), Stored("mission_stars_6_0")));
        Assert.Equal("Anna_K", Manager<AccountManagement>().screen.UsernameInput.Text);
        Settle(third.OpenMaps().Use("My Maps"));
        // The 4.0 is the rating that the second player gave with "rate 4", seen here by the map's
        // restored author.
        Assert.Subset(third.Host.ShownTexts.ToHashSet(), new HashSet<string> { "Fjord & <b>Fire", "Anna_K", "1", "4.0" });
    }

    [Fact]
    public void The_operators_news_and_codes_reach_the_player()
    {
        File.WriteAllText(
            Path.Combine(folder.FullName, "news.json"), """{ "messages": [{ "title": "Contest", "description": "Now" }] }""");
        // The code has a non-ASCII letter, a space and an ampersand, so it is found only if it
        // survives encoding on the way to the host. Item type 1 grants silver.
        File.WriteAllText(Path.Combine(folder.FullName, "codes.json"), """{ "ÜBER 50&": { "itemType": 1, "amount": 50 } }""");
        using TestGame game = NewPlayer();

        Assert.True(game.Use("News").Host.Shows("Contest"));
        game.Use("back", "Feedback").Host.Type("ÜBER 50&");
        Settle(game.Use("Send")).Host.StepSeconds(1);

        Assert.Equal(50, Stored("silver"));
        Assert.NotEqual(0, Stored("last_upload_time"));
        Assert.Empty(Settle(game).Host.Log.Warnings);
    }

    [Fact]
    public async Task A_port_that_another_program_holds_leaves_the_day_to_this_machines_clock_and_the_screens_saying_why()
    {
        var address = IPAddress.Parse(OperatingSystem.IsMacOS() ? "127.0.0.1" : $"127.78.{Random.Shared.Next(256)}.{Random.Shared.Next(1, 255)}");
        // Holding one of the services' ports is enough to make their start fail.
        var otherProgram = new TcpListener(address, 10007);
        otherProgram.Start();
        await using var services = new LocalServices(
            new HostOptions(Path.Combine(folder.FullName, "own")) { Address = address }, new NetworkHttp());
        using var game = new TestGame(
            adjustPorts: ports => ports with { Http = services }, settings: new GameSettings { ServiceHost = $"{address}" });

        // The last time fetched is three days old, and so is the last new day.
        int threeDaysAgo = (int)game.Host.Clock.Now.AddDays(-3).ToUnixTimeSeconds();
        foreach (string stamp in new[] { Keys.LAST_ONLINE_UTC, Keys.LAST_FETCH_TIME, Keys.LAST_DAILY_MISSION_TIME })
            PersistentDict.SetInt(stamp, threeDaysAgo);
        // With no service to ask, the countdown can only come from the local clock; nearly 24
        // hours left means that a new day has just been started.
        game.EnterMenu().Host.AwaitPeer(() => LevelSelect.instance!.screen.DailyTimer.Text == "23h 59m");

        game.OpenMaps().Host.AwaitPeer(() => game.Host.Shows(ListNotice.NotStartedText));
        Assert.True(game.Host.Shows("Another program is using port 10007. Close it, then open this screen again."));

        otherProgram.Stop();
        // Opening the screen again is what retries the start, so the port must be free before this
        // step.
        game.Use("back").OpenMaps().Host.AwaitPeer(() => game.Host.Shows("Nothing here yet"));
        // Comparing the whole filtered list also proves that the failure was logged once, though
        // more than one screen needed the services.
        Assert.Equal(
            [$"Cannot start the services: Failed to bind to address http://{address}:10007: address already in use."],
            game.Host.Log.Warnings.Where(warning => warning.StartsWith("Cannot start", StringComparison.Ordinal)));
        Assert.Contains("The services have started.", game.Host.Log.Infos);
    }

    /// <summary>
    /// The first value names the trouble and the second is the raw reply. "down" and "stalled" need
    /// none: one refuses connections, the other lets them connect and stays silent. "cut short"
    /// promises 900 bytes and sends two. $REQUEST becomes the request's first line, so ids in an
    /// address come back in the answer and could leak into the log.
    /// </summary>
    [Theory]
    [InlineData("down", null)]
    [InlineData("stalled", null)]
    [InlineData("not HTTP", "\u0001\u0002 $REQUEST\r\n\r\n")]
    [InlineData("cut short", "HTTP/1.1 200 OK\r\nContent-Length: 900\r\n\r\n[{")]
    [InlineData("echoing", "HTTP/1.1 500 $REQUEST\r\nConnection: close\r\n\r\n$REQUEST")]
    [InlineData("a web page", "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n<html>$REQUEST</html>")]
    public void A_broken_host_leaves_every_screen_usable_and_costs_nothing(string trouble, string? reply)
    {
        // Port 0 lets the system choose a free port. It is read before "down" stops the listener,
        // as a stopped one has no endpoint to report.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        otherPort = ((IPEndPoint)listener.LocalEndpoint).Port;
        if (trouble == "down")
            listener.Stop();
        else if (reply != null)
            _ = Task.Run(() => Babble(listener, reply));

        const string STRANGER = "7c1d0b52-someone-else";
        bool stalled = trouble == "stalled";
        using var game = new TestGame(adjustPorts: ports => ports with { Http = this });
        PersistentDict.SetInt(Keys.SILVER, 200);
        // News cached by an earlier run, which must be shown while the host gives nothing usable,
        // and must still be stored at the end.
        PersistentDict.SetString("messages_jsonEnglish", """{"messages":[{"title":"Old news"}]}""");
        string uid = AccountManagement.GetUID();
        game.EnterMenu();

        Expect(game.Use("News"), "Old news").Use("back");
        // A stalled host never gets past the loading text, a web page arrives but does not parse,
        // and the remaining troubles count as an unreachable host.
        string sign =
            stalled ? "Loading..." : trouble == "a web page" ? "The server's answer cannot be read" : ListNotice.UnreachableText;
        Expect(game.OpenMaps(), sign).Use("back");
        Expect(game.OpenDesigns("Flags", "Browse"), sign).Use("back");
        Expect(game.OpenDesigns("Commanders", "Browse"), sign).Use("back");

        // Any status 200 acknowledges an upload.
        if (trouble != "a web page")
        {
            game.OpenDesigns("Flags", "Create").Publish(Manager<CustomFlags>(), "Mine");
            Expect(game, stalled ? "Uploading..." : "Upload failed");
            // The chosen picture is cleared only by a successful upload, so the player can try
            // again without picking it anew.
            Assert.NotNull(Manager<CustomFlags>().picture.Png);
        }
        Expect(game.EnterMenu().Restore(STRANGER), stalled ? "Downloading..." : "Restore failed");

        AssertLogIsSilentAbout(game, uid);
        AssertLogIsSilentAbout(game, STRANGER);
        // The warnings provoked above are expected and are dropped; lines that mention an
        // exception stay in the log.
        game.Host.Log.Lines.RemoveAll(line => !line.Text.Contains("Exception"));
        game.Restart();
        // The failed upload cost no silver, and the failed restore did not replace the player's id
        // with the stranger's.
        Assert.Equal((uid, 200), (AccountManagement.GetUID(), Stored("silver")));
        Assert.Contains("Old news", PersistentDict.GetString("messages_jsonEnglish"));

        static TestGame Expect(TestGame game, string text)
        {
            game.Host.AwaitPeer(() => game.Host.Shows(text));
            return game;
        }
    }

    static int Stored(string key) => PersistentDict.GetInt(key);

    static void AssertLogIsSilentAbout(TestGame game, string uid) =>
        Assert.DoesNotContain(game.Host.Log.Lines, line => line.Text.Contains(uid));

    static async Task Babble(TcpListener listener, string reply)
    {
        // Runs until the listener is disposed, when the pending accept throws and ends this
        // unobserved task. In each round the writer is disposed before the client, which flushes
        // the reply and then closes the connection.
        while (true)
        {
            using TcpClient client = await listener.AcceptTcpClientAsync();
            using var writer = new StreamWriter(client.GetStream());
            await writer.WriteAsync(reply.Replace("$REQUEST", await new StreamReader(client.GetStream()).ReadLineAsync()));
        }
    }

    /// <summary>
    /// Requests made on entering the menu are settled here, so a test starts with an empty list.
    /// </summary>
    TestGame NewPlayer() => Settle(new TestGame(adjustPorts: ports => ports with { Http = this }).EnterMenu());

    /// <summary>Plays on until every request is answered and no answer has led to another.</summary>
    TestGame Settle(TestGame game)
    {
        do
        {
            // An empty list passes at once. Clearing must come before the steps: a request that an
            // answer triggers during those three frames is then still in the list, and sends the
            // loop round again.
            game.Host.AwaitPeer(() => requests.TrueForAll(request => request.IsCompleted));
            requests.Clear();
            game.Host.Step(3);
        }
        while (requests.Count > 0);
        return game;
    }

    /// <summary>
    /// The order matters: the map names the flag and the commander by ids that exist on this device
    /// only after they were published and then added from the browser.
    /// </summary>
    void PublishEverything(TestGame game)
    {
        ShopManager.PlayerAddResources(0, 230, 0);
        // The space in the name is turned into an underscore, so the other players see Anna_K.
        game.Use("Account").Host.Fill(Manager<AccountManagement>().screen.UsernameInput, "Anna K");
        Settle(game.Use("CHANGE")).Use("back");

        Settle(game.OpenDesigns("Flags", "Create").Publish(Manager<CustomFlags>(), " Teal ")).Use("OK", "back");
        Settle(game.OpenDesigns("Flags", "Browse")).Use("Add", "back");
        // Two presses give the attack of 2 that the second player's copy of the commander must
        // show.
        game.OpenDesigns("Commanders", "Create").Use("more Attack", "more Attack");
        Settle(game.Publish(Manager<CustomCommanders>(), "Edda")).Use("OK", "back");
        Settle(game.OpenDesigns("Commanders", "Browse")).Use("Add", "back", "back");

        // The name holds an ampersand and an unclosed tag, to show that it passes through upload,
        // search and display unchanged. Single fails if adding left no id or more than one.
        MapSave.SaveEditorMap(new MapBuilder().Fresh().With(map => map.mapName = "Fjord & <b>Fire")
            .Extra(extra => extra.thumbnail = Convert.ToBase64String(Png(300, 150)))
            .Country("usa", team: 0, with: usa => usa.ofi = PersistentDict.GetStringList("custom_flag_ids").Single())
            .Troop("tank", "usa", at: (0, 0)).LedBy(PersistentDict.GetStringList("custom_commander_ids").Single())
            .City("ger", at: (2, 0), objective: true).Build());
        // The toggle allows others to copy the map, which "Save to editor" relies on in the second
        // player's game.
        game.Use("Map Editor").WaitUntilLoaded().ClickAndLoad("Load").Use("Upload")
            .Host.Click(MapUploader.instance.reuploadToggle);
        Assert.True(Settle(game.Use("Upload")).Host.Shows("Map uploaded"));

        // Set before the backup is made, so that the restored device can be checked for it.
        PersistentDict.SetInt("mission_stars_6_0", 2);
        Settle(game.EnterMenu().Use("Account", "Backup and Restore", "Upload backup"));
        Assert.True(game.Host.Shows("Backup stored"));
    }

    void FindPlayRateAndCopy(TestGame game)
    {
        const string MAP = "Fjord & <b>Fire";
        MapBrowser browser = MapBrowser.instance!;
        Assert.True(Settle(game.OpenMaps().Search(browser, "nowhere", "Search Maps")).Host.Shows("Nothing found"));
        // A fragment from the middle of the name matches, special characters included.
        Assert.True(Settle(game.Search(browser, "d & <", "Search Maps")).Host.Shows(MAP));
        // Searching authors lists names, and choosing one lists that author's maps; "anna" finds
        // Anna_K whatever the case.
        Settle(Settle(game.Search(browser, "anna", "Search Authors")).Use("Anna_K"));
        var card = (MapCard)Assert.Single(browser.screen.Cards.Children);
        Assert.Equal((300, 128, "Anna_K"), (card.Thumbnail.Sprite!.Width, card.Flag.Sprite!.Width, card.Author.Text));

        Settle(game.Use(MAP, "Play")).WaitUntilLoaded();
        UIManager.instance.CloseNewTurnUI();
        // The commander and the flag were never added by this player; they arrive with the map
        // that uses them.
        Commander edda = game.Troop(0, 0).commander!;
        Assert.Equal(("Edda", 2), (CommanderManager.instance.GetCommander(edda.commanderId).displayName, edda.GetAttack()));
        Assert.Equal("Teal", PersistentDict.GetString("custom_flag_name_" + game.Country("usa").overrideFlagId));
        // The first tap selects the troop and the second sends it to the next tile; the commander
        // must travel along as the same object.
        game.Tap(0, 0).Tap(1, 0).WaitUntilIdle();
        Assert.Same(edda, game.Troop(1, 0).commander);

        Settle(game.Use("rate 4", "Save to editor"));
        Assert.Equal([MAP], MapSave.GetEditorMapsNames());
        // Leaving the commander browser discards those that were only looked at, so this checks
        // that one stored with a map is not discarded too.
        Settle(game.EnterMenu().OpenDesigns("Commanders", "Browse")).Use("back");
        Assert.True(CommanderManager.instance.ListContainsCustomCommanderId(edda.commanderId));
    }
}
