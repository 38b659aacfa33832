/*
 * Covers the question a player is asked before a new battle replaces a saved one. Each test puts a
 * save in the store, by playing or by writing the entries directly, and then starts something new
 * through the menu or the editor. A refusal must leave the save, the scene and the open panel as
 * they were; a yes must start the new battle and clear the flag of the old save. A conquest keeps
 * its save under entries of its own, apart from the one shared by missions and play tests.
 */
using Salient.Tools;
using static Salient.Game.Foundation.PersistentDict;

namespace Salient.Game.Tests;

public class SavedBattleTests
{
    /// <summary>
    /// The heading of the question, used to check that it is gone after a refusal.
    /// </summary>
    const string QUESTION = "Start a new battle?";

    [Fact]
    public void Starting_a_missions_challenge_asks_before_it_replaces_the_saved_battle_of_that_mission()
    {
        // The pairs are entries put in the store beforehand. The entry names are spelled out here
        // instead of taken from Keys, so renaming one, which would cut players off from their
        // saves, fails the test.
        using var game = TestGame.InMenu(("mission_stars_1_0", 1), ("mission_stars_1_0_c", 1));
        game.Press("Play", "Europe: Allies", "Mission 1.2", "Start mission").EnterBattle().PassTurn();
        // Passing a turn has saved the battle by now. The exact text is kept, to show later that a
        // refusal did not rewrite it.
        string saved = GetString("norm_playtest_map");

        game.Load(GameScenes.MENU).Press("Play", "Challenge", "Mission 1.2", "Start mission");
        Assert.True(game.Host.Shows("Your saved battle, Mission 1.2 (turn 2), will be lost."));
        game.Press("No");

        Assert.Equal((1, saved), (GetInt("norm_has_save"), GetString("norm_playtest_map")));
        Assert.Equal((GameScenes.MENU, false), (App.SceneIndex, game.Host.Shows(QUESTION)));
        Assert.True(game.Host.Shows("Start mission"));
        Assert.True(game.Menu.ContinueButton.Interactable);

        game.Press("Start mission", "Yes").EnterBattle();
        // The flag is down although the map entry is filled: the entry now holds the challenge
        // that was just started, which is not yet a battle to continue.
        Assert.Equal(("Mission 1.2 challenge", 0), (game.Map.mapName, GetInt("norm_has_save")));
        Assert.Equal("Mission 1.2 challenge", MapJson.Read(GetString("norm_playtest_map"))!.mapName);
    }

    [Theory]
    [InlineData("Skirmish", "Daily Mission 1")]
    [InlineData("Tutorial", "Mission 6.1")]
    public void Every_mission_list_asks_and_a_refusal_keeps_the_briefing_open(string list, string mission)
    {
        using var game = TestGame.InMenu(("norm_has_save", 1));
        // Turns are stored counting from 0 and shown counting from 1, so 4 appears as turn 5 in
        // the question.
        SetString("norm_playtest_map", new MapBuilder().With(map => (map.mapName, map.currentTurn) = ("The Corridor", 4)).ToJson());

        game.Press("Play", list, mission, "Start mission");
        Assert.True(game.Host.Shows("Your saved battle, The Corridor (turn 5), will be lost."));
        game.Press("No");

        Assert.Equal((1, "The Corridor"), (GetInt("norm_has_save"), MapJson.Read(GetString("norm_playtest_map"))!.mapName));
        Assert.True(game.Host.Shows("Start mission"));
    }

    [Fact]
    public void A_new_conquest_neither_asks_nor_touches_the_saved_battle()
    {
        using var game = TestGame.InMenu(("norm_has_save", 1));
        // The text is no map document; the test needs only to find it unchanged.
        SetString("norm_playtest_map", "the saved battle");

        game.Press("Play", "Conquest", "Conquest b", "New conquest").EnterBattle();

        Assert.Equal(("b", 1, "the saved battle"), (game.Map.mapName, GetInt("norm_has_save"), GetString("norm_playtest_map")));
    }

    [Fact]
    public void A_new_conquest_asks_before_it_replaces_that_conquests_own_saved_game()
    {
        using var game = TestGame.InMenu();
        game.Press("Play", "Conquest", "Conquest b", "ger", "New conquest").EnterBattle().PassTurn();
        // The conquest's identifier is part of the entry's name, so each conquest has a save of
        // its own.
        string saved = GetString("conq_map_b");

        // A different country is chosen, but the question still comes, because the save belongs to
        // the conquest and not to the country.
        game.Load(GameScenes.MENU).Press("Play", "Conquest", "Conquest b", "usa", "New conquest");
        Assert.True(game.Host.Shows("Your saved battle, b (turn 2), will be lost."));
        game.Press("No");
        Assert.Equal((GameScenes.MENU, 1, saved), (App.SceneIndex, GetInt("conq_has_save_b"), GetString("conq_map_b")));

        game.Press("New conquest", "Yes").EnterBattle();
        // The new country and turn 0 show that a fresh game has begun and the old one was not
        // continued.
        Assert.Equal(("usa", 0, 0), (Player.instance.playerCountry, Player.instance.currentTurn, GetInt("conq_has_save_b")));
    }

    [Fact]
    public void The_first_run_tutorial_asks_too_and_its_offer_stays_after_a_refusal()
    {
        // The flag claims a saved battle but no map is stored with it, so the question has no name
        // or turn to give and falls back to the shorter sentence.
        using var game = TestGame.InMenu(("tutorial_popup", 0), ("norm_has_save", 1));
        game.Press("Play tutorial");

        Assert.True(game.Host.Shows("Your saved battle will be lost."));
        // Closing the question counts as a refusal.
        game.Press("close");
        Assert.Equal((1, true), (GetInt("norm_has_save"), game.Host.Shows("Play tutorial")));
        // A mission left selected after the refusal would be a trace of the start that was called
        // off.
        Assert.Null(game.Levels.selectedMission);
    }

    [Fact]
    public void A_play_test_asks_in_the_players_language_and_a_refusal_leaves_the_editor_as_it_was()
    {
        using var game = TestGame.Editor(_ => { }, language: "Russian");
        // The slot is saved under the old name before the new one is typed, so the name in the
        // slot list tells whether the play test has saved the map.
        MapEditor.instance.SaveMap();
        game.Host.Fill(MapEditor.instance.mapNameInputField, "Not saved yet");
        string saved = new MapBuilder().With(map => (map.mapName, map.currentTurn) = ("The Corridor", 4)).ToJson();
        SetInt("norm_has_save", 1);
        SetString("norm_playtest_map", saved);

        game.Host.Click(MapEditor.instance.playtestButton);
        // The name of the map is translated along with the sentence, and the stored turn 4 is
        // shown as 5.
        Assert.True(game.Host.Shows("Сохранённое сражение «Коридор» (ход 5) будет потеряно."));
        game.Host.Click("keep saved battle");
        // The game runs on a little, so that a load begun in spite of the refusal would show.
        game.Host.Step(2);

        Assert.Equal((1, saved), (GetInt("norm_has_save"), GetString("norm_playtest_map")));
        Assert.Equal((true, false), (GameManager.instance.isMapEditor, UIManager.instance.loadingScreen.Visible));
        Assert.Equal(["Proving Ground"], MapSave.GetEditorMapsNames());

        game.Host.Click(MapEditor.instance.playtestButton);
        game.Host.Click("replace saved battle");
        // Accepting saves the edited map to its slot and hands it to the play test; the restart
        // shows that both reached the store.
        game.Restart();
        Assert.Equal(["Not saved yet"], MapSave.GetEditorMapsNames());
        Assert.Equal((0, "Not saved yet"), (GetInt("norm_has_save"), MapJson.Read(GetString("norm_playtest_map"))!.mapName));
    }
}
