/*
 * Drives the two tutorial missions from the menu into battle and follows the arrow one step at a
 * time. The tests check that the script can be finished, that it refuses other input, and that its
 * text and arrow stay readable. Begin starts a mission with a given seed and window size, and
 * FollowArrow carries out one step; the longer tests repeat it until Player.FreePlay is set. State
 * is read through the static Player and UIManager instances, so Begin has to come first.
 */
using System.Drawing;
using Salient.Tools;

namespace Salient.Game.Tests;

public class TutorialTests
{
    static Player Player => Player.instance;

    [Theory]
    [InlineData(0, 12)]
    [InlineData(1, 16)]
    public void Following_the_arrows_leads_through_the_script_and_on_to_a_short_win_whatever_the_dice_do(int mission, int lastStep)
    {
        // A fresh game is begun and disposed for each seed, so no dice or state carry over from
        // one pass to the next.
        for (var seed = 0; seed < 15; seed++)
        {
            using var game = Begin(mission, seed);
            for (var clicks = 0; !Player.FreePlay; clicks++)
            {
                // The scripts end at steps 12 and 16, so 40 clicks leave ample room, and a stuck
                // script fails with its step and seed instead of looping for ever.
                Assert.True(clicks < 40, $"Stuck in step {Player.currentTutorialStepNumber} with seed {seed}.");
                FollowArrow(game);
            }
            Assert.Equal(lastStep, Player.currentTutorialStepNumber);

            // The rest of the battle is played in the longest frames that Time names, so the same
            // game time takes fewer of them.
            game.Host.FrameSeconds = Time.LONGEST_FRAME;
            UIManager.instance.CloseNuclear();
            while (!Player.BattleIsOver)
            {
                UIManager.instance.CloseNewTurnUI();
                new Bot(() => game.WaitUntilIdle()).PlayTurn();
                // The bot's own turn may have ended the battle, so this is asked again before the
                // turn is passed.
                if (!Player.BattleIsOver)
                    game.PassTurn();
            }

            game.Restart();
            // Read after the restart, so the stars and gold must have outlived the battle. Both
            // missions are expected to leave the same 560 gold.
            Assert.Equal((3, 560), (PersistentDict.GetInt($"mission_stars_6_{mission}"), PersistentDict.GetInt("gold")));
        }
    }

    [Fact]
    public void A_step_admits_nothing_but_what_it_asks_for()
    {
        using var game = Begin(mission: 0, seed: 1);
        FollowArrow(game);
        // The first step has selected this unit; it is kept to show below that nothing has
        // deselected it.
        var infantry = Player.selectedTile;

        // Tiles, the turn button and direct calls to Player are all tried, since each is a
        // separate way past the script. Step 1, the same unit and turn 0 afterwards show that each
        // was refused.
        game.Tap(-7, 3).Tap(-6, 2).Tap(-5, 2);
        game.Host.Click("Skip turn");
        Player.GoToNextIdle();
        Player.DeselectTile(force: false);

        Assert.Equal((1, infantry, 0), (Player.currentTutorialStepNumber, Player.selectedTile, Player.currentTurn));
        Assert.False(Player.playerActionInProgress);
    }

    [Fact]
    public void Escape_closes_what_its_close_button_would_and_leaves_the_step_and_the_map_alone()
    {
        using var game = Begin(mission: 0, seed: 1);
        FollowArrow(game);
        var infantry = Player.selectedTile;

        // With no card open, this first press must leave the selection alone; the second one has
        // the card opened by Info to close.
        game.Host.Press(Key.Escape);
        game.Host.Click("Info");
        game.Host.Press(Key.Escape);

        Assert.Equal((1, infantry, false), (Player.currentTutorialStepNumber, Player.selectedTile, UIManager.instance.troopInfoUI.IsShown));
        Assert.False(Player.playerActionInProgress);
    }

    /// <summary>
    /// The 2560 by 1080 window is wider in shape than the others, which are all 16:9, so panels
    /// anchored to the sides land elsewhere.
    /// </summary>
    [Theory]
    [InlineData(0, 960, 540)]
    [InlineData(0, 1920, 1080)]
    [InlineData(1, 960, 540)]
    [InlineData(1, 1920, 1080)]
    [InlineData(1, 2560, 1080)]
    public void Every_step_can_be_read_and_its_arrow_hides_no_text_nor_stands_on_another_button(int mission, int width, int height)
    {
        using var game = Begin(mission, seed: 1, width, height);
        var guide = UIManager.instance.tutorialGuide;
        for (var clicks = 0; !Player.FreePlay && clicks < 40; clicks++)
        {
            // The camera and the panels must have come to rest before anything is measured.
            game.Host.StepSeconds(5);
            var step = $"step {Player.currentTutorialStepNumber}";
            var panel = guide.tutorialUI.OnScreen();
            Assert.True(guide.tutorialUI.IsShown && panel.IsOnScreen(), $"The text of {step} is not in sight: {panel}");
            foreach (var dialog in App.Ui.ShownWidgets().OfType<Dialog>())
            {
                var frame = dialog.Frame.OnScreen();
                Assert.True(frame.IsOnScreen(), $"{dialog.Title.PlainText} runs off the window in {step}: {frame}");
                Assert.False(frame.Covers(panel), $"{dialog.Title.PlainText} covers the text of {step}");
            }

            // The text must not stand over the unit that is about to act, nor over the tile that it is asked to go to.
            var asked = Player.aimingTile ? game.Tile(Player.currentTutorialStep!.coords.x, Player.currentTutorialStep.coords.y) : null;
            // OfType drops nulls: the asked tile is null unless a tile is being aimed at, and
            // there may be no selected tile either.
            foreach (var tile in new[] { asked, Player.selectedTile }.OfType<Tile>())
            {
                var (left, right, bottom, top) = Player.SeenReach(tile);
                // The bottom goes in as the rectangle's upper edge because these coordinates grow
                // upwards. With bottom 100 and top 160 the height is 60; the other way round it
                // would be -60.
                Assert.False(panel.Covers(RectangleF.FromLTRB(left, bottom, right, top)), $"The text of {step} hides the tile at {tile.axialCoords}");
            }

            if (guide.buttonArrow.IsShown)
            {
                var arrow = guide.buttonArrow.OnScreen();
                Assert.True(arrow.IsOnScreen(), $"The arrow of {step} is off the window: {arrow}");
                // Labels inside the target or the guide's own panel may be covered, and empty ones
                // have nothing to hide.
                var hidden = App.Ui.ShownWidgets().OfType<Label>()
                    .Where(label => label.PlainText.Length > 0 && !label.IsWithin(guide.Target!) && !label.IsWithin(guide.tutorialUI))
                    .Where(label => arrow.Covers(label.OnScreen()));
                Assert.Empty(hidden.Select(label => $"{step}: {label.PlainText}"));

                // Nor may it stand on another button, as if that were the one to press.
                var target = guide.Target!;
                // Containment is tested both ways, so neither a button inside the target nor one
                // that encloses it counts as another button.
                var stoodOn = App.Ui.ShownWidgets().OfType<Button>()
                    .Where(button => !button.IsWithin(target) && !target.IsWithin(button) && arrow.Covers(button.OnScreen()));
                Assert.Empty(stoodOn.Select(button => $"{step}: {button}"));
            }
            FollowArrow(game);
        }

        // The last words are read over the dialog in which the last order was given.
        game.Host.StepSeconds(1);
        var last = guide.tutorialUI.OnScreen();
        Assert.True(guide.tutorialUI.IsShown, "The last step is not shown");
        Assert.DoesNotContain(App.Ui.ShownWidgets().OfType<Dialog>(), dialog => dialog.Frame.OnScreen().Covers(last));
    }

    static TestGame Begin(int mission, int seed, int width = 1280, int height = 720)
    {
        var game = new TestGame(seed);
        Display.Resize(width, height);
        // Written before the menu scene is loaded, so that the menu already finds it. The second
        // mission is begun with three stars held in the first.
        PersistentDict.SetInt("mission_stars_6_0", mission == 0 ? 0 : 3);
        game.Load(GameScenes.MENU).Host.Click("Not now");
        game.Host.Click("Play");
        game.Host.Click(mission == 0 ? "First Orders" : "Special Operations");
        game.Host.Click("Start mission");
        // The scene changes some frames after the click, so the battle must be the current scene
        // before its loading is waited for.
        game.Host.StepUntil(() => App.SceneIndex == GameScenes.BATTLE);
        game.WaitUntilLoaded().Host.Click("Continue");
        return game;
    }

    /// <summary>Clicks on the screen where the arrow points once the camera has settled, as a newcomer would.</summary>
    static void FollowArrow(TestGame game)
    {
        game.Host.StepSeconds(5);
        var tile = Player.currentTutorialStep!.coords;
        // While a tile is being aimed at, the order is completed on the map at the step's
        // coordinates; otherwise the guide's target is what has to be clicked.
        if (Player.aimingTile)
            game.Host.Tap(game.ScreenPointOf(tile.x, tile.y));
        else
            game.Host.Click(UIManager.instance.tutorialGuide.Target!);
        // The order has to play out before the caller reads the step number or looks for the next
        // arrow.
        game.WaitUntilIdle();
    }
}
