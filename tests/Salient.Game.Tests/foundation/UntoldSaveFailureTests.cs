/*
 * Plays the game on a disk that a test can fill at will, and looks for the message about the
 * failed save. A test first reaches a state that will need saving, then sets IsFull, then moves on
 * to another screen or action; filling the disk earlier would make the preparations fail instead.
 */
using Salient.Tools;

namespace Salient.Game.Tests;

/// <summary>A save that the disk refuses is heard of, whichever screen refused it and wherever the player goes next.</summary>
public sealed class UntoldSaveFailureTests : IDisposable
{
    const string FULL = "Your progress cannot be saved: the disk is full.";

    readonly FillingDisk disk = new();
    readonly TestGame game;

    public UntoldSaveFailureTests() => game = new TestGame(adjustPorts: disk.Under);

    static UIManager Hud => UIManager.instance;

    public void Dispose() => game.Dispose();

    /// <summary>A map saved once, then changed, so that leaving the editor saves it again.</summary>
    void EditASavedMap()
    {
        game.Load(GameScenes.BATTLE).WaitUntilLoaded().Host.Click("New map");
        game.ClickAndLoad("Create map");
        game.Host.Fill(MapEditor.instance.mapNameInputField, "First");
        game.Host.Click("Save");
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
                game.Host.Click("Menu");
                game.Host.StepUntil(() => App.SceneIndex == GameScenes.MENU);
                break;
            // Like the way to the menu, this loads another scene, so the news has to outlive the
            // editor whose save failed.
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
        // One passed turn is enough to win here: the player holds the objective at (-2, 0), and
        // the one enemy rifle stands six cells from it.
        game.StartBattle(map => map.With(rules => (rules.gameMode, rules.threeStarTurn) = (1, 1))
            .Troop("rifle", "usa", (0, 0)).Troop("rifle", "ger", (4, 0)).City("usa", (-2, 0), objective: true));
        disk.IsFull = true;
        game.PassTurn();
        game.Host.Click("Continue");
        game.Host.StepUntil(() => Hud.notSavedUI.Visible);

        Assert.True(game.Host.Shows("Until the game is closed, the stars and rewards of this battle are kept."));
        // A won battle has nothing to continue, so the wording for an unfinished one would
        // mislead.
        Assert.False(game.Host.Shows("Until the game is closed, Continue still opens this battle."));
    }
}
