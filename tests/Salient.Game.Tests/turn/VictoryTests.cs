/*
 * Checks when a battle is won, lost or still open, and what its end leaves in the stored values.
 * Some tests call Player directly; others move the tank that Official places at (0, 0) onto the
 * enemy city beside it, which wins by capture. Results are read from Outcome, or from
 * PersistentDict, where stars, gold and the flags of saved games are kept.
 */
namespace Salient.Game.Tests;

public class VictoryTests
{
    /// <summary>
    /// Negative, like DEFEAT, so that neither can be mistaken for a number of stars in Outcome.
    /// </summary>
    const int OPEN = -1;
    const int DEFEAT = -2;

    static Player Player => Player.instance;

    /// <summary>
    /// The victory panel is asked first, and starsWon is read only while it shows.
    /// </summary>
    static int Outcome => UIManager.instance.victoryUI.Visible ? Player.starsWon : UIManager.instance.defeatUI.Visible ? DEFEAT : OPEN;

    /// <summary>
    /// In mode 0 a limit is already too late: with limits 5, 8 and 12, turn 4 earns three stars,
    /// turn 5 two, turn 11 one and turn 12 is lost. In mode 1 holding out longer pays more: once
    /// the enemy has the objective, turn 5 is a defeat, turn 6 earns one star, turn 9 two and turn
    /// 13 three, while a player who still holds it wins at turn 12.
    /// </summary>
    [Theory]
    [InlineData(0, "usa", 4, 3)]
    [InlineData(0, "usa", 5, 2)]
    [InlineData(0, "usa", 11, 1)]
    [InlineData(0, "usa", 12, DEFEAT)]
    [InlineData(0, "swi", 4, OPEN)] // a neutral's objective is still to be taken
    [InlineData(1, "usa", 11, OPEN)]
    [InlineData(1, "usa", 12, 3)]
    [InlineData(1, "ger", 5, DEFEAT)]
    [InlineData(1, "ger", 6, 1)]
    [InlineData(1, "ger", 9, 2)]
    [InlineData(1, "ger", 13, 3)]
    public void Stars_go_by_the_turn(int mode, string objectiveHolder, int turn, int expected)
    {
        using var game = TestGame.Battle(map => map
            .With(rules => (rules.gameMode, rules.threeStarTurn, rules.twoStarTurn, rules.oneStarTurn) = mode == 0 ? (0, 5, 8, 12) : (1, 12, 8, 5))
            .Troop("rifle", "usa", at: (-3, 0)).Troop("rifle", "ger", at: (3, 0)).City(objectiveHolder, at: (0, 0), objective: true));
        Player.currentTurn = turn;
        Player.CheckVictoryConditions();

        Assert.Equal(expected, Outcome);
    }

    /// <summary>
    /// Each new star pays 10 gold: from none to three pays 30, from two to three pays 10, and a
    /// repeated three pays nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 30)]
    [InlineData(2, 3, 10)]
    [InlineData(3, 3, 0)]
    public void A_mission_pays_once_for_its_new_stars_and_cannot_be_continued(int starsBefore, int starsAfter, int gold)
    {
        using var game = Official(new() { ["mission_category"] = 1, ["mission_index"] = 4, ["mission_stars_1_4"] = starsBefore, ["norm_has_save"] = 1 });
        game.Tap(0, 0).Tap(1, 0).WaitUntilIdle();
        // The capture has already won, so a second victory must not pay again and a defeat must
        // not replace it.
        Player.SetVictory(3);
        Player.SetDefeat();
        Assert.False(UIManager.instance.defeatUI.Visible);

        game.Restart();
        Assert.Equal([starsAfter, gold, 0], new[] { "mission_stars_1_4", "gold", "norm_has_save" }.Select(PersistentDict.GetInt));
    }

    [Fact]
    public void A_victory_reaches_the_disk_in_one_save_with_its_stars_and_reward_and_without_its_saved_game()
    {
        var files = new RecordingFiles();
        using var game = Official(new() { ["mission_category"] = 1, ["mission_index"] = 4, ["norm_has_save"] = 1 }, files);

        // The statistics save the store a second into the game, then not for an hour.
        game.Host.StepSeconds(2);
        // Emptied after the statistics have saved, so what is recorded from here on comes from the
        // capture.
        files.Saved.Clear();
        game.Tap(0, 0).Tap(1, 0).WaitUntilIdle();

        string[] keys = ["mission_stars_1_4", "gold", "norm_has_save"];
        // The outer list has a single entry, so one save must carry stars, gold and the cleared
        // flag together; a reward saved separately would add a second entry.
        Assert.Equal([[3, 30, 0]], files.Saved.Select(state => keys.Select(state.GetInt)));
    }

    [Fact]
    public void A_conquest_is_won_with_the_last_enemy_city_and_is_worth_its_difficulty()
    {
        using var game = Official(new() { ["is_conquest"] = 1, ["conquest_difficulty"] = 2, ["conq_has_save"] = 1, ["conq_has_save_1939"] = 1 });
        game.Tap(0, 0).Tap(1, 0).WaitUntilIdle();

        game.Restart();
        string[] keys = ["conquest_stars_1939", "conquest_country_usa", "gold", "conq_has_save", "conq_has_save_1939"];
        // Difficulty 2 gives two stars and 200 gold, marks the country as used for a win, and
        // clears both flags of the saved game.
        Assert.Equal([2, 1, 200, 0, 0], keys.Select(PersistentDict.GetInt));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Losing_an_objective_unit_loses_the_battle_watched_or_not(bool fastForward)
    {
        // The objective unit has next to no health and stands beside the tank, so it falls in the
        // enemy's turn. The second rifle survives elsewhere, so the defeat cannot come from having
        // no units left.
        using var game = TestGame.Battle(map => map.Troop("rifle", "usa", at: (0, 0), health: 0.01f, objective: true).Troop("rifle", "usa", at: (-4, 3))
            .Troop("tank", "ger", at: (1, 0)).City("ger", at: (5, 0), objective: true));
        game.PassTurn(fastForward);

        Assert.Equal((DEFEAT, 0), (Outcome, PersistentDict.GetInt("norm_has_save")));
    }

    static TestGame Official(Dictionary<string, int> keys, IFiles? files = null)
    {
        // Without a file port of its own a test keeps the default ports.
        var game = new TestGame(adjustPorts: files is null ? null : ports => ports with { Files = files });
        // The keys are written before StartBattle, so the battle begins with them in place.
        foreach (var (key, value) in keys.Append(new("is_official_level", 1)).Append(new("set_music", 1)))
            PersistentDict.SetInt(key, value);
        PersistentDict.SetString("conquest_name", "1939");
        PersistentDict.SetString("conquest_country", "usa");
        return game.StartBattle(map =>
        {
            // A city with no health left can be taken by the tank in a single move.
            map.Troop("tank", "usa", at: (0, 0)).City("ger", at: (1, 0), health: 0, objective: true);
            // Stored from inside the callback, where the finished map is at hand to be turned into
            // JSON.
            PersistentDict.SetString("conq_playtest_map", map.ToJson());
        });
    }
}
