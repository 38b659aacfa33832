/*
 * Plays both tutorials from their mission files by tapping wherever the guide points, until the
 * player is set free. On each step the text must be shown and exactly one of the two arrows, the
 * one for buttons or the one for tiles, must be up.
 */
namespace Salient.Game.Tests;

public sealed class TutorialGuideTests
{
    [Theory]
    [InlineData(1, 12)]
    [InlineData(2, 16)]
    public void A_player_who_only_follows_the_arrows_reaches_the_last_step(int tutorial, int lastStep)
    {
        using var game = new TestGame();
        PersistentDict.SetInt(Keys.TUTORIAL, tutorial);
        PersistentDict.SetInt(Keys.IS_PLAYTESTING, 1);
        PersistentDict.SetString(Keys.NORM_PLAYTEST_MAP,
            File.ReadAllText(Platform.ResourcePath($"Missions/tutorial/0{tutorial}.json")));
        game.Load(GameScenes.BATTLE).WaitUntilLoaded().Host.Click("Continue");

        var guide = UIManager.instance.tutorialGuide;
        // Twice the last step, so 24 clicks for the first tutorial, bounds a stuck script; the
        // step number checked below then fails.
        for (var clicks = 0; clicks < 2 * lastStep && !Player.instance.FreePlay; clicks++)
        {
            game.WaitUntilIdle().Host.StepSeconds(5);
            var step = Player.instance.currentTutorialStep!;
            Assert.True(game.Host.Shows(step.description));
            Assert.True(guide.buttonArrow.Visible != guide.tutorialTileArrow.Active, step.description);
            // Without a target widget the tap falls on the step's own tile.
            game.Host.Tap(guide.Target?.ScreenCenter ?? game.ScreenPointOf(step.coords.x, step.coords.y));
        }

        game.WaitUntilIdle();
        Assert.Equal(lastStep, Player.instance.currentTutorialStepNumber);
        Assert.False(guide.buttonArrow.Visible || guide.tutorialTileArrow.Active);
    }
}
