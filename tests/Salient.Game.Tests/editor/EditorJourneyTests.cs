/*
 * Walks through the editor as a player would, from an empty map to a won battle, and checks that
 * its screens fit at many window sizes and languages. In the long journey the three helpers at the
 * end must run in their order: armies need the land and cities of the first, and the scenario
 * completes both. The map is then saved, loaded after a restart, copied, exported and played.
 * Comparing Capture texts shows that no step loses anything.
 */
using System.Text;
using static Salient.Game.Editor.MapEditor;

namespace Salient.Game.Tests;

public sealed class EditorJourneyTests
{
    static MapEditor Editor => instance;

    [Fact]
    public void A_newcomer_makes_a_map_shares_it_and_wins_it()
    {
        using var game = TestGame.Editor();
        game.Host.Click("Start a new map");
        game.ClickAndLoad("Create map");
        game.Host.Fill(Editor.mapNameInputField, "First Front");
        ShapeTheLand(game);
        RaiseTheArmies(game);
        WriteTheScenario(game);
        game.Host.Click("My maps");
        game.Host.Click("Snapshot");
        game.Host.Click("Save");
        string saved = game.Capture();

        // The restart drops whatever was only in memory, so the text compared next can come only
        // from the saved map.
        game.Restart().Load(GameScenes.BATTLE).ClickAndLoad("Load");
        Assert.Equal(saved, game.Capture());
        Assert.Equal(ThumbWidth, Editor.thumbnailImage.Sprite!.Width);
        // The river drawn all round a tile was deleted again, and only the single side towards (1,
        // 2) may be left.
        Assert.True(game.Tile(-2, 2) is { tileType: TileTypes.TileType.Forest, rivers.Count: 0 });
        Assert.True(game.Tile(2, 0).IsRail && TileManager.HasRiver((0, 2), (1, 2)));
        Assert.Equal("vossel", game.Troop(0, 0).commander!.commanderId);
        Assert.Equal(["Eastburg", "Westfield"], game.Map.Cities.Select(city => city.cityName).Order());

        game.Host.Click("Copy map");
        // Pasting adds a second save under the same name and does not overwrite the first.
        game.ClickAndLoad("Paste map");
        game.Host.Click("Export file");
        Assert.Equal(["First Front", "First Front"], MapSave.GetEditorMapsNames());
        // The exported file holds the very text that Capture gives, byte for byte in UTF-8.
        Assert.Equal(game.Capture(), Encoding.UTF8.GetString(game.Host.Files.Read("/data/First Front.json")));

        game.ClickAndLoad("Play-test");
        // The new-turn screen is closed first, and the event is looked for after it.
        UIManager.instance.CloseNewTurnUI();
        Assert.True(game.Host.Shows("Pay day"));
        UIManager.instance.CloseEvent();
        // The country starts with 250, and the event adds its 200 before the first move.
        Assert.Equal(250 + 200, game.Country("usa").money);
        // Each pair of taps picks a tank stack and sends it at the city on (1, 0), which was left
        // with a tenth of its health. Waiting in between lets the first order finish before the
        // second is given.
        game.Tap(0, 0).Tap(1, 0).WaitUntilIdle();
        game.Tap(0, 1).Tap(1, 0).WaitUntilIdle();
        Assert.True(UIManager.instance.victoryUI.Visible);
    }

    [Theory]
    [MemberData(nameof(WindowSizes.InEveryLanguage), MemberType = typeof(WindowSizes))]
    public void Every_screen_can_be_read_whole(string language, int width, int height)
    {
        // The map needs an event, because without one the event panel hides its fields and their
        // labels would not be checked.
        using var game = TestGame.Editor(map => map.Event(new() { affectedCountries = ["usa"] }), language);
        Display.Resize(width, height);
        var clipped = new List<string>();
        foreach (EditorMode mode in Enum.GetValues<EditorMode>())
        {
            game.Tool(mode);
            // The screens are indexed by the mode's number, and exactly one may be open at a time.
            Assert.Equal([Editor.mapEditorScreens[(int)mode]], Editor.mapEditorScreens.Where(screen => screen.IsShown));
            clipped.AddRange(game.Host.ClippedLabels().Select(text => $"{mode}: {text}"));
        }

        // Every kind of event, with each of its values.
        game.Tool(EditorMode.EditEvents);
        for (int kind = 0; kind < Editor.eventCategoryDropdown.Options.Count; kind++)
        {
            Editor.eventCategoryDropdown.Value = kind;
            // The number of amounts depends on the kind, so it is read after the kind has been
            // set.
            for (int value = 0; value < Editor.eventAmountDropdown.Options.Count; value++)
            {
                Editor.eventAmountDropdown.Value = value;
                clipped.AddRange(game.Host.ClippedLabels().Select(text => $"event: {text}"));
            }
        }
        // Labels are gathered from all screens before this check, so one failure lists every text
        // that is cut off.
        Assert.Empty(clipped.Distinct());
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Every_action_on_my_maps_is_in_view_without_scrolling(int width, int height)
    {
        // A map that cannot end adds a warning to the panel: the tallest it gets.
        using var game = TestGame.Editor(map => map.Size(5, 3).With(battle => battle.oneStarTurn = 0));
        Display.Resize(width, height);
        game.Tool(EditorMode.LoadMap);
        var screen = (ScrollView)Editor.mapEditorScreens[(int)EditorMode.LoadMap];

        // Makes sure that the warning is there. Without it the panel would be shorter and the next
        // check would prove too little.
        Assert.True(game.Host.Shows("Set its star turns under Rules, or it never ends."));
        // A range of 0 means that there is nothing to scroll.
        Assert.Equal(0, screen.Range.Y);
    }

    [Fact]
    public void The_samples_load_and_none_is_decided_before_it_begins()
    {
        using var game = TestGame.Editor();
        game.Host.Click("Add samples");
        Assert.Equal(3, MapSave.GetEditorMapsNames().Count);

        foreach (string sample in PersistentDict.GetStringList("editor_saves"))
        {
            // Each entry in the list is a whole map as text. It is stored as the map to play-test
            // and the flag below is set, both before the battle scene loads and reads them.
            PersistentDict.SetString("norm_playtest_map", sample);
            PersistentDict.SetInt("is_playtesting", 1);
            game.Load(GameScenes.BATTLE).WaitUntilLoaded();
            // Asks for a verdict before any move, which would end a sample whose victory
            // conditions are already met.
            Player.instance.CheckVictoryConditions();
            Assert.False(Player.BattleIsOver);
        }
        Assert.DoesNotContain(game.Host.Log.Warnings, warning => warning.Contains("not found"));
    }

    static void ShapeTheLand(TestGame game)
    {
        game.Tool(EditorMode.EditTerrain).Host.Click("Forest");
        // The tap draws rivers at (0, 2), and the toggle then turns the same tool into an eraser.
        game.Tap(-2, 2).Tool(EditorMode.EditRivers).Tap(0, 2).Host.Click(Editor.deleteRiverToggle);
        game.Tap(0, 2).Host.Click(Editor.deleteRiverToggle);
        // The toggle is off again. The point lies 0.4 of the way to the next tile, still inside
        // (0, 2) but close to the shared side, so only that side gets a river.
        game.Host.Tap(Vector2.Lerp(game.ScreenPointOf(0, 2), game.ScreenPointOf(1, 2), 0.4f));

        game.Tool(EditorMode.AssignCountry).Host.Fill(Editor.countrySearchInput, "germ");
        // The land is painted before the cities are founded, so that (1, 0) is already German
        // ground. Westfield at (-2, 0) lies outside the stroke.
        game.Tap(1, 0).Host.Drag(game.ScreenPointOf(1, 0), game.ScreenPointOf(4, 0));
        game.Tool(EditorMode.AssignCity).Host.Fill(Editor.cityNameInputField, "Eastburg");
        game.Tap(1, 0).Host.Fill(Editor.cityNameInputField, "Westfield");
        game.Tap(-2, 0).Tool(EditorMode.AssignStructure).Host.Click("Rail");
        game.Tap(2, 0).Tap(3, 0);
    }

    static void RaiseTheArmies(TestGame game)
    {
        game.Tool(EditorMode.AssignTroop).Host.Choose(Editor.troopDropdown, "Heavy Tank");
        game.Host.Choose(Editor.stackSizeDropdown, "4");
        game.Tap(0, 0).Tap(0, 1).Tool(EditorMode.AssignCommander).Host.Fill(Editor.commanderSearchInput, "vossel");
        // The switch makes the health tool act on cities, so the 10% chosen next goes to the city
        // at (1, 0) and not to a tank.
        game.Tap(0, 0).Tool(EditorMode.TroopHP).Host.Click("Cities instead of units");
        game.Host.Choose(Editor.healthDropdown, "10%");
        game.Tap(1, 0).Tool(EditorMode.AssignObjective).Tap(1, 0);
    }

    static void WriteTheScenario(TestGame game)
    {
        // The star turns are filled in because a map without them is one that never ends.
        game.Tool(EditorMode.EditGameSettings).Host.Fill(Editor.threeStarTurnInput, "5");
        game.Host.Fill(Editor.twoStarTurnInput, "7");
        game.Host.Fill(Editor.oneStarTurnInput, "9");
        game.Tool(EditorMode.EditCountrySettings).Host.Fill(Editor.countrySearchInput2, "germ");
        game.Host.Fill(Editor.countryMoneyInput, "0");
        game.Tool(EditorMode.EditEvents).Host.Click("Add event");
        game.Host.Fill(Editor.eventNameInput, "Pay day");
        game.Host.Choose(Editor.eventCategoryDropdown, "Money");
        game.Host.Choose(Editor.eventAmountDropdown, "+200");
        // No country is chosen by name. The journey later expects the money to reach "usa".
        game.Host.Click("add country");
    }
}
