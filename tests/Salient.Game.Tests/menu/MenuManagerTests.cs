/*
 * Drives the main menu through a test host and checks what reaches the stored values, the display,
 * the sound and the next battle. The tests follow one pattern: create a TestGame, with stored
 * values seeded where needed, press buttons by their label, then read PersistentDict or the live
 * widgets. A Restart followed by another menu load shows what was really saved rather than just
 * held in memory. Waiting is done by stepping the host, so a check that depends on layout, fading
 * or loading needs its step first.
 */
using Salient.Tools;

namespace Salient.Game.Tests;

public class MenuManagerTests
{
    [Fact]
    public void The_tutorial_is_offered_on_the_first_run_only()
    {
        using var game = TestGame.InMenu((Keys.TUTORIAL_POPUP, 0));
        Assert.False(game.Menu.ContinueButton.Interactable);

        game.Press("Play tutorial");
        Assert.Equal((1, 6, 0), (Stored("tutorial"), Stored("mission_category"), Stored("mission_index")));

        // The "tutorial" flag is 1 after the button press, and this second menu load sets it back
        // to 0. The offer must also stay away, although the tutorial was never played to its end
        // here.
        game.Restart().Load(GameScenes.MENU);
        Assert.False(game.Host.Shows("Play tutorial"));
        Assert.Equal(0, Stored("tutorial"));
    }

    [Theory]
    [MemberData(nameof(WindowSizes.Four), MemberType = typeof(WindowSizes))]
    public void The_tutorial_offer_leaves_the_corner_buttons_in_sight(int width, int height)
    {
        using var game = new TestGame();
        // The window gets its size before the menu loads, and one step runs afterwards so that the
        // rectangles read below belong to a finished layout.
        Display.Resize(width, height);
        game.Load(GameScenes.MENU);
        game.Host.Step();

        var offer = game.Menu.tutorialPopup.Frame.OnScreen();
        Assert.True(offer.IsOnScreen(), $"{offer} is off the window");
        Assert.All(game.Menu.mainUI.Tools.Children, button => Assert.False(offer.Covers(button.OnScreen())));
    }

    [Fact]
    public void Every_setting_is_stored_and_comes_back_after_a_restart()
    {
        using var game = TestGame.InMenu();
        game.Press("Settings", "High", "Spectate mode", "Fast animations", "Optimize large maps");
        game.Host.Slide(game.Menu.zoomoutSlider, 3);
        game.Menu.volumes.soundSlider.Value = 0.5f;
        game.Menu.volumes.musicSlider.Value = 0.25f;
        game.Press("back");

        game.Restart().Load(GameScenes.MENU);

        string[] keys = ["quality", "spectate_mode", "fast_animations", "no_frame_optimize", "zoom_out"];
        Assert.Equal([2, 1, 1, 1, 3], keys.Select(Stored));
        // A volume is stored as the square of the slider position: 0.5 becomes 0.25 and 0.25
        // becomes 0.0625. Loading has to take the root again, which is why the next check expects
        // 0.5 from the slider.
        Assert.Equal((0.25f, 0.0625f), (PersistentDict.GetFloat("sound_volume"), PersistentDict.GetFloat("music_volume")));
        Assert.Equal((0.5f, 3), (game.Menu.volumes.soundSlider.Value, game.Menu.zoomoutSlider.Value));
        // The toggle and its key are opposites: no_frame_optimize is 1 when the toggle is off.
        Assert.False(game.Menu.frameOptimizeToggle.Value);
        // The button of the current quality is the disabled one, so index 2 is false when quality
        // 2 is stored.
        Assert.Equal([true, true, false, true], game.Menu.qualityButtons.Select(button => button.Interactable));
        Assert.Equal((2, 0.7f, 45), (Display.Quality, Display.RenderScale, Display.TargetFrameRate));
    }

    [Fact]
    public void The_settings_act_in_the_next_battle()
    {
        using var game = TestGame.InMenu();
        game.Press("Settings", "Low", "Spectate mode", "Fast animations");
        game.Host.Slide(game.Menu.zoomoutSlider, 2);
        game.Menu.volumes.soundSlider.Value = 0;
        game.Menu.volumes.musicSlider.Value = 0.5f;

        // Emptying the recorded effects removes the clicks of the menu. Max below throws on an
        // empty list, so the battle must still play at least one effect, at volume 0.
        game.Press("back", "Play", "Europe: Axis", "Mission 0.1").Host.Audio.Effects.Clear();
        // The menu's song is the first entry, so a second entry means that the battle's music has
        // started and its volume can be compared.
        game.Press("Start mission").EnterBattle().Host.StepUntil(() => game.Host.Audio.Songs.Count > 1);

        Assert.Equal((0, 0.42f, 50), (Display.Quality, Display.RenderScale, Display.TargetFrameRate));
        Assert.Equal((1.5f, true), (Time.Scale, AIController.instance!.spectateMode));
        Assert.Equal(63, TileManager.instance.GetZoomThreshold(), 0.001f);
        Assert.Equal(0, game.Host.Audio.Effects.Max(effect => effect.Volume));
        // The slider's 0.5 is squared to 0.25 and then scaled by the modifier of the song being
        // played.
        Assert.Equal(0.25f * SoundManager.instance!.currentPlaylist[0].volumeModifier, game.Host.Audio.MusicVolume);
    }

    [Fact]
    public void A_change_of_language_returns_to_the_language_choice_once()
    {
        using var game = TestGame.InMenu();
        game.Press("Settings", "Language", "Deutsch").Host.Step();

        Assert.Equal("German", PersistentDict.GetString("language"));
        Assert.True(game.Menu.settingsUI.IsShown);
        Assert.False(game.Host.Find<Button>("Deutsch").Interactable);
        // The settings reopen after the choice of language, but a later start must not bring the
        // language popup up by itself.
        Assert.False(game.Restart().Load(GameScenes.MENU).Menu.languagePopup.IsShown);
    }

    /// <summary>
    /// At quality 2 with reduce set, the rate falls from 90 to 60 and the scale from 0.7 to 0.44
    /// only on a handheld whose player has not refused the optimization. Storing 1 in
    /// no_frame_optimize, or not being a handheld, gives the full values.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0, false, 35, 0.32f)]
    [InlineData(1, true, 0, true, 45, 0.315f)]
    [InlineData(2, true, 0, true, 60, 0.44f)]
    [InlineData(2, true, 1, true, 90, 0.7f)]
    [InlineData(2, false, 0, true, 90, 0.7f)]
    [InlineData(3, true, 0, true, 90, 1)]
    [InlineData(7, false, 0, false, 120, 1)]
    public void A_big_map_is_drawn_more_thriftily_on_a_handheld(
        int quality, bool handheld, int refused, bool reduce, int rate, float scale)
    {
        using var game = new TestGame(adjustPorts: ports => ports with { Device = new DeviceFacts { IsHandheld = handheld } });
        PersistentDict.SetInt("no_frame_optimize", refused);

        MenuManager.SetFrameRate(quality, isWorldMap: true, reduce);

        Assert.Equal(rate, Display.TargetFrameRate);
        Assert.Equal(scale, Display.RenderScale, 0.0001f);
    }

    [Fact]
    public void The_music_fades_in_after_a_silence_and_out_for_the_shop()
    {
        using var game = TestGame.InMenu();
        // Each call moves the clock on from where the last one stopped, so the expected volumes
        // depend on the order of the calls. Rounding to one decimal absorbs the error of single
        // frames.
        float VolumeAfter(float seconds)
        {
            game.Host.StepSeconds(seconds);
            return MathF.Round(game.Host.Audio.MusicVolume, 1);
        }

        // The readings are taken 0.3, 1.4 and 2.5 seconds in: still silent, halfway up, and at
        // full volume.
        Assert.Equal([0, 0.5f, 1], [VolumeAfter(0.3f), VolumeAfter(1.1f), VolumeAfter(1.1f)]);
        game.Menu.SetTargetVolume(0);
        Assert.Equal(0.5f, VolumeAfter(1));
        game.Menu.ResetMenuMusic();
        // The reset starts the song afresh with its silence, so 1.4 seconds later the volume is 0
        // and after 2 more it is 1. That is also why "menu" is listed twice.
        Assert.Equal([0, 1], [VolumeAfter(1.4f), VolumeAfter(2)]);
        Assert.Equal(["menu", "menu"], game.Host.Audio.Songs);
    }

    [Fact]
    public void Continuing_a_community_game_leaves_challenge_mode_and_a_second_load_is_ignored()
    {
        using var game = TestGame.InMenu(("norm_has_save", 1), ("is_official_level", 1));
        new MapBuilder().HandOff();
        PersistentDict.SetInt("is_challenge", 1);

        game.Menu.ContinueButton.Click();
        // The click has already begun a load, so this request must be dropped. If it won,
        // EnterBattle would not end in a scene without a menu.
        game.Menu.LoadScene(GameScenes.MENU);

        Assert.Equal((0, 0, 1), (Stored("is_challenge"), Stored("is_official_level"), Stored("is_playtesting")));
        Assert.Null(game.EnterBattle().Menu);
    }

    [Fact]
    public void The_diorama_fights_on_without_piling_up_and_rests_under_a_page()
    {
        using var game = TestGame.InMenu();
        // The first minute lets the scene fill up before its nodes are counted. Three more minutes
        // may add at most 100, so units or effects that are never removed would show.
        game.Host.StepSeconds(60);
        int nodes = App.NodeCount;
        game.Host.StepSeconds(180);
        Assert.InRange(App.NodeCount, 0, nodes + 100);

        Assert.NotNull(Camera.Main);
        game.Press("Play").Host.Step();
        Assert.Null(Camera.Main);
    }

    [Theory]
    [InlineData("English", 1280, 720)]
    [InlineData("German", 960, 540)]
    [InlineData("Russian", 960, 540)]
    [InlineData("Russian", 2560, 1080)]
    public void No_screen_cuts_off_a_text(string language, int width, int height)
    {
        using var game = new TestGame();
        PersistentDict.SetString(Keys.LANGUAGE, language);
        Display.Resize(width, height);
        game.Load(GameScenes.MENU);
        MenuManager menu = game.Menu;
        LevelSelect levels = game.Levels;
        // The spread lists are read while this array is built, before any screen opens, so the
        // missions are those of the campaign selected at load. The order matters too, since each
        // action runs on the state left by the one before.
        Action[] screens =
        [
            menu.OpenCustomMaps, menu.OpenSettings, menu.OpenMoreSettings, menu.OpenReview, menu.CloseSettings,
            AchievementsManager.instance.OpenAchievements, menu.OpenLevelSelect,
            .. LevelSelect.Campaigns.Select(campaign => (Action)(() => levels.UpdateMissions(campaign))),
            .. levels.Missions.Select(mission => (Action)(() => levels.OpenMission(mission, 0))),
            levels.OpenSkirmish, levels.OpenConquest,
            .. levels.Conquests.Select((_, index) => (Action)(() => levels.ChooseConquest(index))),
        ];

        var clipped = screens.SelectMany((open, index) =>
        {
            // Labels are collected with ToList before the next screen opens, because a lazy query
            // would look at a later screen.
            open();
            game.Host.Step();
            // DistinctBy strips the " (screen n)" ending again, so a label cut off on several
            // screens is reported once, with the first screen it was found on. Searching for the
            // last " (" keeps brackets within the label itself.
            return game.Host.ClippedLabels().Select(text => $"{text} (screen {index})").ToList();
        }).DistinctBy(found => found[..found.LastIndexOf(" (", StringComparison.Ordinal)]).ToList();
        Assert.True(clipped.Count == 0, string.Join("\n", clipped));
    }

    static int Stored(string key) => PersistentDict.GetInt(key);
}
