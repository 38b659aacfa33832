/*
 * Checks what the game does when its files cannot be written, from battle and editor to menu and
 * export. The constructor puts a FillingDisk between the game and its files, and a test then sets
 * IsFull or Refusal at the moment when writing should start to fail. Saving still changes the
 * store in memory, so a test restarts the game where it has to tell what reached the disk from
 * what was only remembered. Where a test saves directly, it runs a frame before it looks for the
 * notice.
 */
using Salient.Tools;

namespace Salient.Game.Tests;

/// <summary>A disk that fills up costs the player nothing but the writing: the game goes on, and says so once.</summary>
public sealed class FullDiskTests : IDisposable
{
    /// <summary>
    /// The English text is also the key that Translator.Translate takes, so its wording has to stay
    /// the same as the game's own.
    /// </summary>
    const string FULL = "Your progress cannot be saved: the disk is full.";
    const string AGAIN = "Your progress is saved again.";

    readonly FillingDisk disk = new();
    readonly TestGame game;

    /// <summary>
    /// The field initialiser has already made the disk when this body runs, so its adapter can go
    /// in before the game touches a file.
    /// </summary>
    public FullDiskTests() => game = new TestGame(adjustPorts: disk.Under);

    static UIManager Hud => UIManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_battle_won_in_the_computers_round_pays_and_is_kept_until_the_disk_has_room()
    {
        PersistentDict.SetInt(Keys.IS_OFFICIAL_LEVEL, 1);
        game.StartBattle(map => map.With(rules => (rules.gameMode, rules.threeStarTurn) = (1, 1))
            .Troop("rifle", "usa", (0, 0)).Troop("rifle", "ger", (4, 0)).City("usa", (-2, 0), objective: true));
        // Read before the win, as the base for the check that the reward is paid although nothing
        // can be written.
        var gold = PersistentDict.GetInt(Keys.GOLD);

        disk.IsFull = true;
        game.PassTurn();
        Assert.True(Hud.victoryUI.Visible);
        Assert.True(game.Host.Shows(FULL));
        Assert.True(PersistentDict.GetInt(Keys.GOLD) > gold);

        // Room returns before the player leaves the battle, so a later save on the way to the menu
        // can bring the win to the disk.
        disk.IsFull = false;
        game.Host.Click("Continue");
        game.Host.StepUntil(() => App.SceneIndex == GameScenes.MENU);
        Assert.True(game.Host.Shows(AGAIN));

        var won = PersistentDict.GetInt(Keys.GOLD);
        // The restart leaves only what was written: the same gold, 3 stars for the mission and no
        // battle left to continue.
        game.Restart();
        Assert.Equal((won, 3, 0), (PersistentDict.GetInt(Keys.GOLD), PersistentDict.GetInt(Keys.MissionStars(PersistentDict.GetInt(Keys.MISSION_CATEGORY), 0, false)), PersistentDict.GetInt(Keys.NORM_HAS_SAVE)));
    }

    [Fact]
    public void The_player_is_told_once_in_their_language_when_saves_fail_and_once_when_they_work_again()
    {
        PersistentDict.SetString(Keys.LANGUAGE, "Russian");
        game.Load(GameScenes.MENU);
        disk.IsFull = true;
        PersistentDict.SaveData();
        game.Host.Step();
        Assert.True(game.Host.Shows("Не удаётся сохранить прогресс: диск заполнен."));

        // Ten seconds let the first notice go away. The failure after it must stay silent, since
        // the player has been told.
        game.Host.StepSeconds(10);
        Assert.False(PersistentDict.SaveData());
        game.Host.Step();
        Assert.False(game.Host.Shows("Не удаётся сохранить прогресс: диск заполнен."));

        disk.IsFull = false;
        Assert.True(PersistentDict.SaveData());
        game.Host.Step();
        Assert.True(game.Host.Shows("Прогресс снова сохраняется."));
        Assert.Contains(game.Host.Log.Warnings, line => line.StartsWith("Cannot save the store: No space left on device", StringComparison.Ordinal));
    }

    /// <summary>Each case refuses a write as a real disk would, with the words that the player reads for it.</summary>
    static readonly Dictionary<string, (Exception Refusal, string Told)> refusals = new()
    {
        ["no room"] = (new IOException("No space left on device : '/data/persistentDict.sav.new'", 28), FULL),
        ["a folder that may only be read"] = (new IOException("Read-only file system : '/data/persistentDict.sav.new'", 30),
            "Your progress cannot be saved: its folder cannot be written to."),
        ["no permission"] = (new UnauthorizedAccessException("Access to the path '/data/persistentDict.sav.new' is denied."),
            "Your progress cannot be saved: its folder cannot be written to."),
        ["anything else"] = (new IOException("Input/output error : '/data/persistentDict.sav.new'", 5),
            "Your progress cannot be saved: Input/output error."),
    };

    /// <summary>
    /// Hands out the keys alone: strings name the cases readably in test results, and the test
    /// looks the exception up itself.
    /// </summary>
    public static TheoryData<string> Refusals => [.. refusals.Keys];

    [Theory]
    [MemberData(nameof(Refusals))]
    public void The_notice_gives_the_reason_that_the_disk_gave(string refusal)
    {
        game.Load(GameScenes.MENU);
        disk.Refusal = _ => refusals[refusal].Refusal;
        PersistentDict.SaveData();
        game.Host.Step();

        Assert.True(game.Host.Shows(refusals[refusal].Told), string.Join(" | ", game.Host.ShownTexts));
    }

    /// <summary>
    /// Each case brings the game to a copy into the editor's maps: the press that makes it, what it says once the copy is
    /// kept, and the slots that it adds.
    /// </summary>
    static readonly Dictionary<string, (Action<TestGame> Open, Action<TestGame> Copy, string Kept, int Slots)> copies = new()
    {
        ["a mission"] = (game =>
        {
            PersistentDict.SetInt(Keys.MissionStars(0, 0, false), 1);
            PersistentDict.SetInt(Keys.TUTORIAL_POPUP, 1);
            game.Load(GameScenes.MENU).Press("Play", "Europe: Axis", "The Corridor");
        }, game => game.Press("Copy to editor"), "Mission copied", 1),
        ["a pasted map"] = (game =>
        {
            game.Load(GameScenes.BATTLE).WaitUntilLoaded();
            game.Host.Shell.Clipboard = new MapBuilder().ToJson();
        }, game => game.ClickAndLoad("Paste map"), "Map imported", 1),
        ["the samples"] = (game => game.Load(GameScenes.BATTLE).WaitUntilLoaded(), game => game.Press("Add samples"),
            "Sample maps added to your saved maps", 3),
    };

    public static TheoryData<string> Copies => [.. copies.Keys];

    [Theory]
    [MemberData(nameof(Copies))]
    public void A_copy_into_the_editor_is_said_to_be_kept_only_once_it_is_on_the_disk_and_a_second_try_adds_no_slot(string copy)
    {
        var (open, press, kept, slots) = copies[copy];
        open(game);
        disk.IsFull = true;
        press(game);
        game.Host.Step();
        // The copy is already in the store in memory, but it may not be called kept while the disk
        // refuses it.
        Assert.Equal((false, true), (game.Host.Shows(kept), game.Host.Shows(FULL)));

        disk.IsFull = false;
        // The second try has to find the copy that the first left in memory. Adding it again would
        // give 2 slots instead of 1, or 6 instead of 3 for the samples.
        press(game);
        game.Host.Step();
        Assert.True(game.Host.Shows(kept));

        game.Restart();
        Assert.Equal(slots, MapSave.GetEditorMapsNames().Count);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_notice_of_a_full_disk_leaves_the_title_of_the_menu_clear_on_the_smallest_window(string language)
    {
        PersistentDict.SetString(Keys.LANGUAGE, language);
        Display.Resize(960, 540);
        game.Load(GameScenes.MENU);
        disk.IsFull = true;
        PersistentDict.SaveData();
        game.Host.Step();

        // Screen points count from the bottom left.
        var notice = game.Host.Find(Translator.Translate(FULL)).Closest<Toast>()!;
        // Local y runs downwards and screen y upwards, so the lower edge of the notice comes from
        // its Size and the upper edge of the title from Zero.
        var (noticeLeft, noticeBottom) = (notice.ToScreen(Vector2.Zero).X, notice.ToScreen(notice.Size).Y);
        var logo = game.Menu.mainUI.Logo;
        var (logoRight, logoTop) = (logo.ToScreen(logo.Size).X, logo.ToScreen(Vector2.Zero).Y);
        // Being clear in one direction is enough: a notice that starts at x = 500 passes beside a
        // title ending at 480, whatever its height.
        Assert.True(noticeLeft >= logoRight || noticeBottom >= logoTop,
            $"The notice reaches left to {noticeLeft} and down to {noticeBottom}, the title right to {logoRight} and up to {logoTop}.");
    }

    [Theory]
    [InlineData("Try again")]
    [InlineData("Leave without saving")]
    public void Save_and_exit_on_a_full_disk_stays_in_the_battle_and_says_why(string choice)
    {
        PersistentDict.SetInt(Keys.TUTORIAL_POPUP, 1);
        game.StartBattle(map => map.Troop("rifle", "usa", (0, 0)).City("usa", (-2, 0)).City("ger", (3, 0), objective: true));
        game.Tap(0, 0).Tap(-1, 0).WaitUntilIdle();
        // Taken after the move, so it differs from the battle's start and shows later whether the
        // move survived.
        var position = game.Capture();

        disk.IsFull = true;
        game.Host.Click("pause");
        game.Host.Click("Save and exit");
        game.Host.StepUntil(() => Hud.notSavedUI.Visible);
        Assert.Equal((false, GameScenes.BATTLE), (Hud.loadingScreen.Visible, App.SceneIndex));
        Assert.Single(game.Host.ShownTexts, text => text == FULL);

        if (choice == "Try again")
        {
            // The first retry meets a disk that is still full and must count up to attempt 2. Only
            // then is there room, so the click after this block succeeds.
            game.Host.Click("Try again");
            game.Host.StepUntil(() => Hud.notSavedUI.Visible);
            Assert.True(game.Host.Shows("Attempt 2: still not saved."));
            disk.IsFull = false;
        }
        game.Host.Click(choice);
        game.Host.StepUntil(() => App.SceneIndex == GameScenes.MENU);

        // Either way the store holds the battle as Save and exit writes it: left without saving, until a save brings it to
        // the disk.
        Assert.Equal((1, 0, position),
            (PersistentDict.GetInt(Keys.NORM_HAS_SAVE), PersistentDict.GetInt(Keys.IS_PLAYTESTING), PersistentDict.GetString(Keys.NORM_PLAYTEST_MAP)));
        // A restart would lose the battle that was left without saving, since it exists in memory
        // only. After a successful retry it has to come from the disk.
        if (choice == "Try again")
            game.Restart().Load(GameScenes.MENU);
        game.Press("Continue").EnterBattle();
        Assert.Equal(position, game.Capture());
    }

    [Fact]
    public void The_editor_says_why_a_map_was_not_saved_and_keeps_it_in_its_slot()
    {
        game.Load(GameScenes.BATTLE).WaitUntilLoaded().Host.Click("New map");
        game.ClickAndLoad("Create map");
        disk.IsFull = true;
        game.Host.Click("Save");
        game.Host.Step();

        // Neither a false "Map saved" nor a second notice for the same failure may appear.
        Assert.Equal((false, 1), (game.Host.Shows("Map saved"), game.Host.ShownTexts.Count(text => text == FULL)));
        Assert.Single(MapSave.GetEditorMapsNames());
    }

    [Fact]
    public void An_export_that_the_disk_refuses_keeps_the_last_export_whole_and_leaves_no_draft()
    {
        game.Load(GameScenes.BATTLE).WaitUntilLoaded().Host.Click("Export file");
        // A copy of the listing, because the live one would change along with the files. A draft
        // left behind would show up as an extra entry.
        var exported = game.Host.Files.Contents.ToDictionary();

        disk.IsFull = true;
        game.Host.Click("Export file");

        Assert.Equal(exported, game.Host.Files.Contents);
        Assert.True(game.Host.Shows("The file could not be written"));
        game.ExpectError("Cannot export to /data/Untitled.json: No space left on device");
    }

    [Fact]
    public void A_full_disk_at_the_start_still_gives_the_whole_menu_and_continues_the_saved_battle()
    {
        new MapBuilder().Troop("rifle", "usa", (1, 0)).City("ger", (3, 0), objective: true).HandOff();
        // saveNow writes the store while there is still room; the restart below has only the disk
        // to read from.
        PersistentDict.SetInt(Keys.NORM_HAS_SAVE, 1, saveNow: true);
        disk.IsFull = true;

        game.Restart().Load(GameScenes.MENU);
        Assert.Equal((true, true), (game.Host.Audio.MusicPlaying, game.Host.Shows("Welcome, Commander")));

        game.Host.Click("Not now");
        game.Press("Continue").EnterBattle();
        Assert.True(game.Tile(1, 0).HasOccupant);
    }

    [Theory]
    [InlineData("OK")]
    [InlineData("close")]
    public void A_store_that_cannot_be_read_is_mentioned_in_the_menu_until_the_player_has_seen_it(string dismiss)
    {
        (game.Host.Files.Contents["/data/persistentDict.sav"], game.Host.Files.Contents["/data/persistentDictBackup.sav"]) = ([1], [2]);
        // A single byte is no readable store, and the backup is just as damaged, so nothing is
        // left to load.
        game.Load(GameScenes.MENU);
        game.ExpectError("Cannot parse backup -- data corrupted!");
        Assert.True(game.Host.Shows("Progress unreadable"));
        game.Host.Click(dismiss);
        game.Load(GameScenes.MENU);
        Assert.False(game.Host.Shows("Progress unreadable"));

        // The first save keeps the damaged files aside, and the game dies before its first menu.
        (game.Host.Files.Contents["/data/persistentDict.sav"], game.Host.Files.Contents["/data/persistentDictBackup.sav"]) = ([3], [4]);
        game.Restart();
        PersistentDict.TryLoadData();
        Assert.True(PersistentDict.SaveData());
        game.Restart().Load(GameScenes.MENU);
        Assert.True(game.Host.Shows("Progress unreadable"));
        // Two rounds with two damaged files each make 4. The second round must not overwrite the
        // files put aside in the first.
        Assert.Equal(4, game.Host.Files.Contents.Keys.Count(path => path.Contains(".unreadable", StringComparison.Ordinal)));

        // This time the dismissal is followed by a restart, so it has to be remembered on the
        // disk, not just in the running game.
        game.Host.Click(dismiss);
        game.Restart().Load(GameScenes.MENU);
        Assert.False(game.Host.Shows("Progress unreadable"));
    }

    /// <summary>A map saved once, then changed, so that leaving the editor saves it again.</summary>
    void EditASavedMap()
    {
        game.Load(GameScenes.BATTLE).WaitUntilLoaded().Host.Click("New map");
        game.ClickAndLoad("Create map");
        game.Host.Fill(MapEditor.instance.mapNameInputField, "First");
        game.Host.Click("Save");
        // This rename is not saved, so whatever leaves or copies the map has to write it.
        game.Host.Fill(MapEditor.instance.mapNameInputField, "Second");
        game.Host.Step();
    }

    [Theory]
    [InlineData("Menu")]
    [InlineData("Play-test")]
    [InlineData("Duplicate")]
    public void The_editor_never_swallows_the_news_of_a_full_disk(string way)
    {
        EditASavedMap();
        disk.IsFull = true;
        switch (way)
        {
            case "Menu":
                // This way changes the scene after the failed save, and the notice has to outlast
                // the change.
                game.Host.Click("Menu");
                game.Host.StepUntil(() => App.SceneIndex == GameScenes.MENU);
                break;
            case "Play-test":
                game.Host.Click("My maps");
                game.ClickAndLoad("Play-test");
                break;
            default:
                MapEditor.instance.DuplicateMap();
                break;
        }
        game.Host.Step(3);

        Assert.True(game.Host.Shows(FULL), string.Join(" | ", game.Host.ShownTexts));
    }

    [Fact]
    public void After_a_victory_the_not_saved_message_speaks_of_what_was_won_not_of_continuing()
    {
        PersistentDict.SetInt(Keys.IS_OFFICIAL_LEVEL, 1);
        game.StartBattle(map => map.With(rules => (rules.gameMode, rules.threeStarTurn) = (1, 1))
            .Troop("rifle", "usa", (0, 0)).Troop("rifle", "ger", (4, 0)).City("usa", (-2, 0), objective: true));
        disk.IsFull = true;
        game.PassTurn();
        // The battle is over and won here, so only its result is left to save; a message about
        // continuing the battle would be wrong.
        game.Host.Click("Continue");
        game.Host.StepUntil(() => Hud.notSavedUI.Visible);

        Assert.True(game.Host.Shows("Until the game is closed, the stars and rewards of this battle are kept."));
        Assert.False(game.Host.Shows("Until the game is closed, Continue still opens this battle."));
    }

    /// <summary>
    /// One case per entry of Language.All, so an added language is tested without a change here.
    /// </summary>
    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Name)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void What_the_player_is_told_has_room_in_every_language(string language)
    {
        PersistentDict.SetString(Keys.LANGUAGE, language);
        PersistentDict.SetInt(Keys.TUTORIAL_POPUP, 1);
        foreach (var (width, height) in new[] { (960, 540), (1920, 1080) })
        {
            Display.Resize(width, height);
            // The previous window size left the disk full, so room is made again before the next
            // battle is set up.
            disk.IsFull = false;
            game.StartBattle(map => map.Troop("rifle", "usa", (0, 0)).City("ger", (3, 0), objective: true));
            disk.IsFull = true;
            // Leaves the battle while the disk is full, which brings up the message for an
            // unfinished battle; the Show call below covers its other text, for one that is over.
            Hud.StopPlaytesting();
            game.Host.StepUntil(() => Hud.notSavedUI.Visible);
            Assert.Empty(game.Host.ClippedLabels());
            Hud.notSavedUI.Show(PersistentDict.LastFailure, battleIsOver: true);
            game.Host.Step();
            Assert.Empty(game.Host.ClippedLabels());

            // A file under this name is enough to make the menu show its message about unreadable
            // progress.
            game.Host.Files.Contents["/data/persistentDict.sav.unreadable1"] = [1];
            game.Load(GameScenes.MENU);
            Assert.True(game.Menu.unreadableProgressPopup.Visible);
            Assert.Empty(game.Host.ClippedLabels());

            // Closed first, so that it neither covers the transfer message nor adds its labels to
            // the last check.
            game.Menu.unreadableProgressPopup.ClosePopup();
            var transfer = OnlinePlay.Manager<AccountManagement>().transfer;
            transfer.ShowNotSaved(PersistentDict.LastFailure);
            game.Host.Step();
            Assert.True(transfer.NotSavedPopup.IsShown);
            Assert.Empty(game.Host.ClippedLabels());
        }
    }
}
