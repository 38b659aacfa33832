/*
 * Checks which missions and conquests can be opened, what their briefings promise, and where the
 * result of a battle is credited. Stars are seeded under keys such as mission_stars_0_2, made of
 * category and index, with the ending _c for challenge mode. The tests then press their way from
 * the menu through a campaign to a mission, and some go on into battle. Several leave a battle and
 * restart, so that the selection must come back from stored values and not from the screen last
 * browsed.
 */
using static Salient.Game.Foundation.PersistentDict;

namespace Salient.Game.Tests;

public class MissionSelectionTests
{
    [Fact]
    public void A_star_opens_its_mission_and_the_next_in_its_own_mode_only()
    {
        using var game = TestGame.InMenu(("mission_stars_0_2", 1), ("mission_stars_0_0_c", 2));
        IEnumerable<bool> Open() => game.Levels.screen.MissionEntries.Select(entry => entry.Interactable);

        game.Press("Play", "Europe: Axis");
        // The first mission is open without any star. The star at index 2 opens index 2 itself and
        // index 3, while index 1 stays shut.
        Assert.Equal([true, false, true, true, false], Open());

        game.Press("Challenge");
        // In challenge mode the stars at index 0 count instead, opening indexes 0 and 1. The
        // normal star at index 2 has no effect here.
        Assert.Equal([true, true, false, false, false], Open());
        StarRow won = game.Host.Find<MissionWorldPin>("pin 1").Stars;
        Assert.Equal([Color.Red, Color.Red, Color.Black], won.Stars.Select(star => star.Color));
        Assert.False(game.Host.Find<MissionWorldPin>("pin 3").Interactable);

        game.Press("Skirmish");
        // Skirmish switches challenge mode off, so going back to the campaign shows the normal
        // pattern again.
        Assert.Equal((0, 7, false), (GetInt("is_challenge"), GetInt("mission_category"), game.Host.Shows("Challenge")));
        game.Press("Campaign");
        Assert.Equal([true, false, true, true, false], Open());
    }

    [Theory]
    [InlineData(0, "30 600 2250")]
    [InlineData(1, "20 400 1500")]
    [InlineData(3, "10 100")]
    public void The_briefing_shows_what_the_missing_stars_would_pay(int stars, string reward)
    {
        using var game = TestGame.InMenu(("mission_stars_0_0", stars));
        game.Press("Play", "Europe: Axis", "Mission 0.1");

        Assert.Equal(reward, Amounts(game.Levels.screen.Details.Reward));
        Assert.Equal(stars > 0, game.Host.Shows("Copy to editor"));
    }

    [Fact]
    public void A_battle_left_halfway_is_credited_to_its_own_mission_whatever_was_browsed_meanwhile()
    {
        using var game = TestGame.InMenu(("mission_stars_1_0_c", 1));
        game.Press("Play", "Europe: Allies", "Challenge", "Mission 1.2", "Start mission").EnterBattle().PassTurn();
        Assert.Equal("Mission 1.2 challenge", game.Map.mapName);

        game.Restart().Load(GameScenes.MENU);
        // These presses change the campaign, the mode and the page before continuing, so whatever
        // they store must not replace the identity of the saved battle.
        game.Press("Play", "Europe: Axis", "Normal", "Skirmish", "back", "Continue").EnterBattle();
        Assert.Equal(1, Player.instance.currentTurn);
        Player.instance.SetVictory(2);

        game.Restart().Load(GameScenes.MENU);
        Assert.Equal([("mission_stars_1_0_c", 1), ("mission_stars_1_1_c", 2)],
            game.Levels.GetLevelStars().Where(pair => pair.Value > 0));
        // Two new challenge stars pay twice 10 gold and 200 silver each, which makes 40 and 800.
        // The gold is added to the 500 that a new player starts with.
        Assert.Equal((540, 800, false), (GetInt("gold"), GetInt("silver"), game.Menu.ContinueButton.Interactable));
    }

    [Fact]
    public void A_mission_without_a_challenge_version_is_played_as_it_is()
    {
        using var game = TestGame.InMenu();
        game.Press("Play", "Europe: Axis", "Challenge", "Mission 0.1", "Start mission").EnterBattle();

        // The normal map is loaded, yet the mode remains challenge, so the stars won are still
        // red. They turn yellow once the level no longer counts as official.
        Assert.Equal(("Mission 0.1", Color.Red), (game.Map.mapName, LevelSelect.GetStarColor()));
        Assert.Contains("Challenge data for mission Mission 0.1 not found, using normal data.", game.Host.Log.Warnings);
        SetInt("is_official_level", 0);
        Assert.Equal(Color.Yellow, LevelSelect.GetStarColor());
    }

    [Fact]
    public void Each_copy_of_a_mission_gets_an_editor_slot_of_its_own()
    {
        using var game = TestGame.InMenu(("mission_stars_0_0", 1));
        game.Press("Play", "Europe: Axis", "Mission 0.1", "Copy to editor", "OK", "Copy to editor", "close");
        game.Press("Mission 0.1", "Copy to editor");

        // Distinct counts a repeated id once, so a copy that took over the slot of an earlier one
        // would leave the count too low.
        Assert.Equal(2, GetStringList("editor_saves_uuids").Distinct().Count());
    }

    [Fact]
    public void The_backup_lists_every_mission_key_by_index_then_category_and_then_the_conquests()
    {
        using var game = TestGame.InMenu();
        string[] keys = [.. game.Levels.GetLevelStars().Select(pair => pair.Key)];

        Assert.Equal(["mission_stars_0_0", "mission_stars_0_0_c", "mission_stars_1_0"], keys[..3]);
        // Eleven categories, 20 indexes and two modes make 440 mission keys, so entry 439 is the
        // last of them and entry 440 the first conquest.
        Assert.Equal(["mission_stars_10_19_c", "conquest_stars_a"], keys[439..441]);
    }

    [Fact]
    public void A_conquest_shows_its_stars_and_the_reward_of_the_chosen_country()
    {
        using var game = TestGame.InMenu(("conquest_stars_b", 2), ("conquest_stars_c", 1));
        ConquestScreen screen = game.Levels.screen.Conquest;

        game.Press("Play", "Conquest", "Conquest b", "ger");
        // Visible chips only: this country has no new star to pay for, whereas the next one offers
        // the 100 1000 5000 of a single star.
        Assert.Equal("25 100", Amounts(screen.Reward));
        game.Press("roc_cm");
        Assert.Equal("100 1000 5000", Amounts(screen.Reward));
        Assert.Equal([Color.Black, Color.Yellow, Color.Red],
            screen.ConquestButtons.Take(3).Select(button => button.Stars.Stars[0].Color));
        Assert.False(screen.Continue.Interactable);
    }

    [Fact]
    public void Each_conquest_keeps_a_saved_game_of_its_own()
    {
        using var game = TestGame.InMenu();
        game.Press("Play", "Conquest", "Conquest b", "ger", "New conquest").EnterBattle().PassTurn();
        game.Load(GameScenes.MENU);
        Assert.Equal("b", game.Levels.SelectedConquest?.conquestName);
        game.Press("Play", "Conquest", "Conquest a", "New conquest").EnterBattle();

        // Conquest a was started last, so continuing b must bring back b's own country, turn and
        // difficulty rather than the latest ones.
        game.Restart().Load(GameScenes.MENU).Press("Play", "Conquest", "Conquest b", "Continue").EnterBattle();

        Assert.Equal(("b", "ger", 1), (game.Map.mapName, Player.instance.playerCountry, Player.instance.currentTurn));
        Assert.Equal((2, "b"), (GetInt("conquest_difficulty"), GetString("conquest_name")));
    }

    static string Amounts(RewardPreview reward) =>
        string.Join(' ', reward.Children.OfType<Chip>().Where(chip => chip.Visible).Select(chip => chip.Text));
}
