/*
 * Plays short battles through TestGame and checks what the battle screen shows, what it saves and
 * what a later run finds. A test builds a battle, often from the shared Front layout, presses
 * buttons by their words or names or calls UIManager directly, and then steps time by hand. Hud,
 * GameManager.instance and PersistentDict are reached statically, so the tests create the game
 * first and only then read or set them. Tests of saving go on to Restart, which shows what
 * outlives a run.
 */
using Salient.Tools;

namespace Salient.Game.Tests;

public sealed class HudTests
{
    /// <summary>
    /// Looked up afresh at each use, so after a Restart or a second StartBattle it yields the
    /// instance of that moment and not one kept from before.
    /// </summary>
    static UIManager Hud => UIManager.instance;

    [Fact]
    public void Ending_the_turn_asks_first_while_a_unit_can_act_and_leads_to_the_income()
    {
        using var game = TestGame.Battle(Front);
        game.Host.Click("Skip turn");

        // The question, and the button that answers it, use the words of the button that asked.
        Assert.True(game.Host.Shows("Skip turn?"));
        Assert.Equal(Hud.skipTurnButton.Text, game.Host.Find<KitButton>("confirm end turn").Text);
        game.Host.Click("Keep playing");
        // Declining must leave the turn with the player, which is also what lets the same question
        // be asked again below.
        Assert.False(AIController.instance.skippingTurn);

        game.Host.Click("Skip turn");
        game.Host.Click("confirm end turn");
        // One step after this click both buttons must be gone, so that neither can be pressed
        // again while the round plays out.
        game.Host.Click("Fast forward");
        game.Host.Step();
        Assert.False(game.Host.Shows("Skip turn") || game.Host.Shows("Fast forward"));

        game.WaitUntilIdle();
        // The round has come back to the player: turn 2 is announced, and the income of 15 is
        // already part of the 265 in the treasury.
        Assert.Equal(("2", "15", "265"),
            (Hud.currentTurnText2.Text, Hud.incomes.moneyText.Text, Hud.playerResources.moneyText.Text));
        game.Host.Click("Continue");

        // Spends the only unit by its flags instead of playing a move and an attack. The two calls
        // after it make the tile and the player take notice. With nobody left to act, the next
        // click starts the skip at once, without the question.
        game.Troop(0, 0).moved = game.Troop(0, 0).attacked = true;
        game.Tile(0, 0).TileTroopUpdated();
        Player.instance.CheckTroopIdle();
        game.Host.Click("Skip turn");
        Assert.True(AIController.instance.skippingTurn);
    }

    /// <summary>
    /// Texts are listed from three stars down to one. In a conquest of difficulty 2 the limit of 20
    /// lands in the middle label and only that label is shown. Difficulty 0 shows three dashes and
    /// no limit. A limit of 999 leaves the middle text empty, which is why the joined string has
    /// two spaces between its dashes.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 20, "10 15 20", "10 15 20")]
    [InlineData(1, 2, 20, "- 20 -", "20")]
    [InlineData(1, 0, 20, "- - -", "- - -")]
    [InlineData(1, 2, 999, "-  -", "")]
    public void A_conquest_shows_only_its_one_limit_under_its_difficulty(
        int isConquest, int difficulty, int limit, string texts, string shown)
    {
        using var game = TestGame.Battle(Front);
        PersistentDict.SetInt(Keys.IS_CONQUEST, isConquest);
        PersistentDict.SetInt(Keys.CONQUEST_DIFFICULTY, difficulty);
        GameManager.instance.oneStarTurn = isConquest == 1 ? limit : 20;
        Hud.UpdateObjectives();
        game.Host.Step();
        // Text is compared for all three labels, then again for the shown ones only, because a
        // hidden label still keeps its dash.
        Label[] turns = [Hud.objectives.threeStarText, Hud.objectives.twoStarText, Hud.objectives.oneStarText];
        Assert.Equal(texts, string.Join(" ", turns.Select(turn => turn.Text)));
        Assert.Equal(shown, string.Join(" ", turns.Where(turn => turn.IsShown).Select(turn => turn.Text)));
    }

    [Fact]
    public void A_map_without_star_turns_promises_its_stars_by_no_turn()
    {
        using var game = TestGame.Battle(Front);
        var battle = GameManager.instance;
        (battle.threeStarTurn, battle.twoStarTurn, battle.oneStarTurn) = (0, 0, 0);
        // Turns of zero mean that no deadline was set: the wording about turns must vanish while
        // the stars themselves stay on show.
        Hud.UpdateObjectives();
        game.Host.Step();
        Assert.False(game.Host.Shows("By turn"));
        Assert.All(Hud.objectives.stars, star => Assert.True(star.IsShown));
    }

    /// <summary>
    /// Two stars light two, but a value of 4 lights none at all instead of being cut down to the
    /// full row.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(4, 0)]
    public void Victory_shows_only_the_stars_and_rewards_that_were_earned(int stars, int lit)
    {
        using var game = TestGame.Battle(Front);
        // Only the middle amount is above zero, so only the silver reward may appear.
        Hud.UpdateVictoryResources(0, 250, 0);
        Hud.SetVictoryStars(stars);
        var panel = Hud.victoryUI;
        Assert.Equal(lit, panel.stars.Stars.Count(star => star.Color == Color.Yellow));
        Assert.Equal((false, true, false), (panel.goldReward.Visible, panel.silverReward.Visible, panel.xpReward.Visible));
    }

    [Fact]
    public void Leaving_saves_the_position_that_a_new_run_continues_from()
    {
        using var game = TestGame.Battle(Front);
        game.Tap(0, 0).Tap(-1, 0).WaitUntilIdle();
        // Captured after the move has finished and before leaving, so it is the exact text that
        // the save must hold.
        var position = game.Capture();
        game.Host.Click("pause");
        game.Host.Click("Save and exit");
        game.Host.StepUntil(() => App.SceneIndex == GameScenes.MENU);

        // The keys are read after a restart, so the comparison covers what was really kept and not
        // what the old run still had in memory.
        game.Restart();
        Assert.Equal((1, 0), (PersistentDict.GetInt(Keys.NORM_HAS_SAVE), PersistentDict.GetInt(Keys.IS_PLAYTESTING)));
        Assert.Equal(position, PersistentDict.GetString(Keys.NORM_PLAYTEST_MAP));
    }

    [Theory]
    [InlineData("move", 0)]
    [InlineData("computer", 1)]
    public void Leaving_during_a_move_or_the_computers_round_keeps_every_order(string moment, int turn)
    {
        using var game = TestGame.Battle(Front);
        // Without a wait the unit is still on its way, which is the "move" case. The "computer"
        // case lets it arrive, passes the turn and stops 1.5 seconds into the other side's round.
        game.Tap(0, 0).Tap(-1, 0);
        if (moment == "computer")
        {
            game.WaitUntilIdle();
            Player.instance.PassTurn();
            game.Host.StepSeconds(1.5f);
        }
        // Guards the setup: if the action were already over, the test would pass without leaving
        // in the middle of anything.
        Assert.True(Player.instance.playerActionInProgress);

        game.Host.Click("pause");
        game.Host.Click("Save and exit");
        // The loading screen covers the battle at once, but the menu comes only later, hence the
        // generous limit on the wait.
        Assert.True(Hud.loadingScreen.Visible);
        game.Host.StepUntil(() => App.SceneIndex == GameScenes.MENU, seconds: 600);

        game.Restart().Load(GameScenes.MENU).Press("Continue").EnterBattle();
        // Continuing must find the unit at its goal and its first tile empty. The turn is still 0
        // when only the move was cut short, and 1 when the computer's round had begun.
        Assert.Equal(("usa", turn), (game.Troop(-1, 0).country, Player.instance.currentTurn));
        Assert.False(game.Tile(0, 0).HasOccupant);
    }

    [Theory]
    [InlineData("rifle", "rifle", 1)]
    [InlineData("larty", "farty", 2)]
    public void Leaving_in_an_exchange_of_fire_keeps_the_answer_that_is_still_on_its_way(string attacker, string target, int distance)
    {
        using var game = TestGame.Battle(map => map.Troop(attacker, "usa", (0, 0)).Troop(target, "ger", (distance, 0))
            .City("usa", (-2, 0)).City("ger", (3, 0), objective: true));
        // The first tap selects the attacker and the second orders the shot. A single step then
        // starts the exchange without letting the answer land before the player leaves.
        game.Tap(0, 0).Tap(distance, 0);
        game.Host.Step();
        game.Host.Click("pause");
        game.Host.Click("Save and exit");
        game.Host.StepUntil(() => App.SceneIndex == GameScenes.MENU, seconds: 600);

        game.Restart().Load(GameScenes.MENU).Press("Continue").EnterBattle();
        var (shooter, answerer) = (game.Troop(0, 0), game.Troop(distance, 0));
        Assert.True(shooter.health < shooter.GetMaxHealth());
        // Experience equals the damage dealt, so the answerer's xp must match the health the
        // shooter lost. This shows that the answer was saved with both of its effects.
        Assert.Equal(shooter.GetMaxHealth() - shooter.health, answerer.xp, 0.01f);
    }

    [Theory]
    [InlineData("victory")]
    [InlineData("defeat")]
    [InlineData("defeat while the computer plays")]
    public void Leaving_a_finished_battle_saves_nothing(string moment)
    {
        using var game = TestGame.Battle(Front);
        // Starting a battle may already have stored a map, so the test compares with this text and
        // does not expect an empty one.
        var lastSave = PersistentDict.GetString(Keys.NORM_PLAYTEST_MAP);
        if (moment == "victory")
            Player.instance.SetVictory(3);
        else if (moment == "defeat")
            Player.instance.SetDefeat();
        else
        {
            // Asks to leave while the computer is playing, which has to wait, and lets the defeat
            // arrive during that wait.
            Player.instance.PassTurn();
            Hud.OpenPauseUI();
            Hud.StopPlaytesting();
            game.Host.StepSeconds(0.5f);
            Assert.True(AIController.instance.skippingTurn);
            Player.instance.SetDefeat();

            // The player sees how the battle ended before leaving it.
            game.Host.Step();
            // The defeat cancels the pending exit: its panel is up, the loading and pause screens
            // are gone, and the scene is still the battle. Leaving then takes the second
            // StopPlaytesting below.
            Assert.Equal((true, false, false, GameScenes.BATTLE),
                (Hud.defeatUI.Visible, Hud.loadingScreen.Visible, Hud.pauseUI.Visible, App.SceneIndex));
        }
        Hud.StopPlaytesting();
        game.Host.StepUntil(() => App.SceneIndex == GameScenes.MENU);
        Assert.Equal((0, lastSave),
            (PersistentDict.GetInt(Keys.NORM_HAS_SAVE), PersistentDict.GetString(Keys.NORM_PLAYTEST_MAP)));
    }

    [Fact]
    public void A_conquest_is_saved_under_its_own_name_as_well()
    {
        using var game = TestGame.Battle(Front);
        PersistentDict.SetInt(Keys.IS_CONQUEST, 1);
        PersistentDict.SetString(Keys.CONQUEST_NAME, "1939");
        Hud.SaveCurrentGame();
        var position = game.Capture();

        game.Restart();
        // The key names are spelled out, so a change to how they are put together fails here. The
        // position goes under the general conquest key and under one ending in the conquest's
        // name, while the normal save stays unmarked.
        Assert.All(["conq_playtest_map", "conq_map_1939"], key => Assert.Equal(position, PersistentDict.GetString(key)));
        Assert.Equal([1, 1, 0],
            new[] { "conq_has_save", "conq_has_save_1939", "norm_has_save" }.Select(key => PersistentDict.GetInt(key)));
    }

    [Fact]
    public void A_volume_is_the_square_of_its_slider_and_reaches_the_disk_twice_a_second()
    {
        using var game = TestGame.Battle(Front);
        // Lets the half second between two writes run out, so that the first change below goes to
        // disk at once and the second has to wait.
        game.Host.StepSeconds(1);
        Hud.volumes.musicSlider.Value = 0.5f;
        Hud.volumes.musicSlider.Value = 0.25f;
        // Memory follows the latest slider value: 0.25 squared is 0.0625.
        Assert.Equal(0.0625f, PersistentDict.GetFloat(Keys.MUSIC_VOLUME));

        game.Restart().StartBattle(Front);
        // The restart comes before the second write, so the disk still holds 0.25 from the first
        // change, and its root puts the slider back at 0.5.
        Assert.Equal(0.5f, Hud.volumes.musicSlider.Value);
    }

    [Fact]
    public void An_armed_bomb_is_marked_and_flashes_even_over_an_empty_city()
    {
        using var game = TestGame.Battle(map => map.Troop("missile", "usa", (-2, 0)).City("ger", (2, 0), objective: true)
            .Country("usa", team: 0, with: usa => usa.n1 = 2));
        // Selects the missile first, since the bomb button acts for the selected unit. The city
        // tapped afterwards holds no troop, and the flash must come all the same.
        game.Tap(-2, 0).Host.Click("Atomic bomb");
        Assert.Equal((Color.Yellow, "x2", "x0"),
            (Hud.nuke1Button.marker.Color, Hud.nuke1Button.count.Text, Hud.nuke2Button.count.Text));
        game.Tap(2, 0).Host.StepUntil(() => Hud.nukeImage.Visible, seconds: 10);
    }

    [Fact]
    public void Two_blasts_at_once_leave_the_screen_clear_and_the_camera_in_its_place()
    {
        using var game = TestGame.Battle(Front);
        // Read before the first blast. A second blast that took the shaken camera for its resting
        // place would leave it displaced for good.
        var rest = game.Map.CameraAnchor.Position;
        Hud.UseNuke();
        game.Host.StepSeconds(0.2f);
        Hud.UseNuke();
        game.Host.StepSeconds(0.3f);
        // Half a second after the first blast and 0.3 after the second, both effects must still be
        // running.
        Assert.True(Hud.nukeImage.Visible);
        Assert.NotEqual(rest, game.Map.CameraAnchor.Position);

        // Now 1.9 seconds after the first blast and 1.7 after the second, both must have ended and
        // undone their changes.
        game.Host.StepSeconds(1.4f);
        Assert.False(Hud.nukeImage.Visible);
        Assert.Equal(rest, game.Map.CameraAnchor.Position);
    }

    [Fact]
    public void A_damage_number_rises_and_fades_and_is_gone_after_two_seconds()
    {
        using var game = TestGame.Battle(Front);
        var number = DamageDisplay.Spawn(Vector3.Zero, "-12", critical: false);
        game.Host.StepSeconds(1);
        // Halfway through its two seconds the number is half transparent and one unit up. The
        // tolerance of 0.04 absorbs the size of a step.
        Assert.Equal(0.5f, number.damageText.Color.A, 0.04f);
        Assert.Equal(1, number.Node.Position.Y, 0.04f);
        game.Host.StepSeconds(1.1f);
        Assert.False(number.IsAlive);
    }

    /// <summary>
    /// Taken from the game's own list, so a newly added language is tested for wording and room
    /// without a change here.
    /// </summary>
    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Name)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_button_that_ends_the_turn_bears_the_words_the_tutorial_gives_it_and_has_room_for_them(string language)
    {
        using var game = new TestGame();
        // Language and screen size are set before StartBattle, so the battle screen is built with
        // them.
        PersistentDict.SetString(Keys.LANGUAGE, language);
        foreach (var (width, height) in new[] { (960, 540), (1920, 1080) })
        {
            Display.Resize(width, height);
            game.StartBattle(Front);
            Assert.DoesNotContain(Hud.skipTurnButton.Text, game.Host.ClippedLabels());
        }

        PersistentDict.SetInt(Keys.TUTORIAL, 1);
        // Single also demands that the tutorial has exactly one step for ending the turn; none or
        // two would throw.
        var skipping = Enumerable.Range(0, Tutorial.GetTutorialSteps()).Select(Tutorial.GetStep)
            .Single(step => step.stepType == Tutorial.StepType.SkipTurn);
        Assert.Contains(Hud.skipTurnButton.Text, Translator.Translate(skipping.description), StringComparison.OrdinalIgnoreCase);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_next_unit_button_has_room_for_its_words_beside_a_count_of_a_hundred(string language)
    {
        using var game = new TestGame();
        PersistentDict.SetString(Keys.LANGUAGE, language);
        Display.Resize(960, 540);
        game.StartBattle(map =>
        {
            map.Size(14, 8);
            // The shift rounds down for negative rows too, so -3 gives -2 and the cell (-10, -3)
            // counts as column -12, just inside. Taking a hundred cells after the filter gives
            // each rifle a place of its own.
            foreach (var cell in map.Cells.Where(cell => Math.Abs(cell.y) <= 6 && Math.Abs(cell.x + (cell.y >> 1)) <= 12).Take(100))
                map.Troop("rifle", "usa", cell);
        });

        // Confirms that all hundred units were placed and are idle, since the room for the words
        // matters only beside the widest count.
        Assert.Equal("x100", Hud.idleCountText.Text);
        Assert.DoesNotContain(Hud.idleTroopButton.Text, game.Host.ClippedLabels());
    }

    [Fact]
    public void The_corners_of_the_battle_stay_clear_of_a_notched_screen()
    {
        Vector2 EndTurnCorner(SafeInsets insets)
        {
            using var game = new TestGame(adjustPorts: ports => ports with { Device = new DeviceFacts { SafeInsets = insets } });
            game.StartBattle(Front);
            // Measures the button's far corner, the one nearest to the right and bottom edges. Of
            // the insets only Right 60 and Bottom 40 may count, giving -30 and 20; the four differ
            // so that a mix-up of sides shows.
            return Hud.skipTurnButton.ToScreen(Hud.skipTurnButton.Size);
        }

        // Screen points count from the bottom left, and the page takes half a point for each pixel of an inset.
        Assert.Equal(new Vector2(-30, 20), EndTurnCorner(new(Left: 100, Right: 60, Bottom: 40, Top: 80)) - EndTurnCorner(default));
    }

    /// <summary>
    /// The smallest useful battle: one rifle two tiles from its own city, and an enemy city, the
    /// objective, three tiles away on the other side.
    /// </summary>
    static void Front(MapBuilder map) =>
        map.Troop("rifle", "usa", (0, 0)).City("usa", (-2, 0)).City("ger", (3, 0), objective: true);
}
