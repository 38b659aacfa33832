/*
 * Checks the editor's scenario panels: countries, rules, events and the three search fields. The
 * danger they share is that filling a control looks like an edit, or that an edit is applied too
 * early or only in part. Tests therefore set or type into the controls and then compare the map's
 * own data, the saved map or the dropdown's caption. Editor and Battle look up the current
 * instances at each use, so they work only once a test has started its game.
 */
using static Salient.Game.Battle.MapSaveData;
using static Salient.Game.Editor.MapEditor;

namespace Salient.Game.Tests;

public sealed class ScenarioPanelTests
{
    static MapEditor Editor => instance;

    static GameManager Battle => GameManager.instance;

    /// <summary>
    /// Evaluated anew each time it is read, so one expression gives the list before and after a
    /// change.
    /// </summary>
    static IEnumerable<string> EventList => Editor.eventSelectDropdown.Options.Select(option => option.Text);

    [Fact]
    public void Filling_the_panels_writes_nothing_back()
    {
        // The dropdown cannot show 99, and the event's country is unknown: any write-back would change them.
        using var game = TestGame.Editor(map => map.Player("ger").Country("ger", team: 1)
            .Extra(extra => extra.maxSpecialTroops = 99)
            .Event(new() { title = "A", affectedCountries = ["atlantis"] })
            .Event(new() { title = "B", eventCategory = 1, eventValue = 6 }));
        string before = game.Capture();

        // Changing the selection and going back makes the panels fill themselves again and again,
        // which must leave the map's text untouched.
        Editor.editCountryDropdown.Value = Editor.countries.IndexOf("ger");
        Editor.eventSelectDropdown.Value = 1;
        Editor.eventSelectDropdown.Value = 0;

        Assert.Equal(before, game.Capture());
        Assert.Equal((99, "Germany"), (Battle.extraData.maxSpecialTroops, Editor.playerCountryDropdown.Caption.Text));
    }

    [Fact]
    public void A_country_keeps_a_flag_that_this_device_lacks_and_stops_at_a_bad_number()
    {
        using var game = TestGame.Editor(map => map.Country("usa", team: -1, with: usa => usa.ofi = "far-away"));
        // The team is applied at once. The three texts below are set without ending an edit, so
        // nothing is read from them yet.
        game.Tool(EditorMode.EditCountrySettings).Host.Choose(Editor.countryTeamDropdown, "Team 2");
        (Editor.countryMoneyInput.Text, Editor.countryIndustryInput.Text, Editor.countryFuelInput.Text) = ("7", "", "9");

        // Ending this edit reads the whole form in order. Money 7 is taken, the empty industry box
        // leaves 100, and "lots" stops the reading, so tech stays at 25 and the fuel of 9 is never
        // reached.
        game.Host.Fill(Editor.countryTechInput, "lots");
        Editor.SaveMap();

        Assert.True(game.Country("usa") is { team: 2, money: 7, industry: 100, tech: 25, fuel: 500 });
        // The flag's id is not known here, but it has to survive the edit and the save for devices
        // that have it.
        Assert.Equal(["far-away"], MapSave.GetEditorMapData(0)!.extraData!.customFlagIds);
        game.ExpectError("not a whole number");
    }

    /// <summary>
    /// An empty box gives the rule's default, which differs from box to box. Text that is no number
    /// gives 0, and so does NaN. 1.5 is good for the income but becomes 0 where a whole number is
    /// needed.
    /// </summary>
    [Theory]
    [InlineData("", 3, 10, 1)]
    [InlineData("many", 0, 0, 0)]
    [InlineData("NaN", 0, 0, 0)]
    [InlineData("1.5", 0, 0, 1.5f)]
    [InlineData("4", 4, 4, 4)]
    public void The_rules_make_a_number_of_any_text(string typed, int commanders, int threeStarTurn, float income)
    {
        // Starts from 8, which no row expects, so a value that was simply left alone cannot pass.
        using var game = TestGame.Editor(map => map.With(document => document.commanderCount = 8));
        game.Tool(EditorMode.EditGameSettings);

        foreach (TextInput input in new[] { Editor.commanderCountInput, Editor.threeStarTurnInput, Editor.friendlyIncomeInput })
            game.Host.Fill(input, typed);

        Assert.Equal((commanders, threeStarTurn), (Battle.commanderCount, Battle.threeStarTurn));
        Assert.Equal(income, Battle.extraData.friendlyIncomeMultiplier);
    }

    [Fact]
    public void Events_are_sorted_when_one_is_removed_but_not_while_one_is_edited()
    {
        using var game = TestGame.Editor(map =>
            map.Event(new() { triggerTurn = 3 }).Event(new() { triggerTurn = 1 }).Event(new() { triggerTurn = 2 }));
        game.Tool(EditorMode.EditEvents).Host.Fill(Editor.eventTurnInput, "9");
        // The events were sorted on loading, so the first one was round 1. Now it says 9 and still
        // stands first, because moving it during the edit would shift the selection.
        Assert.Equal(["1: Round 9", "2: Round 2", "3: Round 3"], EventList);

        game.Host.Choose(Editor.eventSelectDropdown, "3: Round 3");
        game.Host.Click("Remove");
        Assert.Equal(["1: Round 2", "2: Round 9"], EventList);

        game.Host.Click("Remove");
        // One event is left. It gets a country row, so that removing the last event also has a row
        // to clear away.
        game.Host.Click("add country");
        game.Host.Click("Remove");
        Assert.False(Editor.eventNameInput.IsShown);
        Assert.Empty(Editor.spawnedEventCountryDropdowns);
    }

    [Fact]
    public void An_event_takes_its_city_from_the_map_and_an_amount_that_its_kind_has()
    {
        var money = new GameEvent { eventCategory = (int)EventEnum.Money, eventValue = 6 };
        using var game = TestGame.Editor(map => map.City("ger", (3, -2)).Event(money));
        game.Tool(EditorMode.EditEvents).Host.Click("When a city is captured");

        // The second tap falls on a tile without a city and must not change the choice.
        game.Tap(3, -2).Tap(0, 0);
        Assert.Equal(["1: City (3, -2)"], EventList);
        Assert.True(game.Host.Shows("(3, -2): no name"));

        // The map holds this very event object, so its value can be read directly. An amount of 6
        // is more than this kind offers and falls to 1, and the next kind has room only for 0.
        Editor.eventCategoryDropdown.Value = (int)EventEnum.HighMorale;
        Assert.Equal(1, money.eventValue);
        Editor.eventCategoryDropdown.Value = (int)EventEnum.AIUseNukes;
        Assert.Equal(0, money.eventValue);
    }

    /// <summary>Each of the three searches, finished in each of the ways that an edit is finished.</summary>
    [Theory]
    [InlineData(EditorMode.AssignCountry, "germ", "Enter")]
    [InlineData(EditorMode.EditCountrySettings, "germ", "a click elsewhere")]
    [InlineData(EditorMode.AssignCommander, "vossel", "Tab")]
    public void A_search_chooses_once_the_edit_ends_and_not_at_every_key(EditorMode mode, string query, string finish)
    {
        using var game = TestGame.Editor(map => map.Size(5, 3));
        (TextInput field, Dropdown dropdown) = Search(game, mode);
        string before = dropdown.Caption.Text;

        game.Host.Click(field);
        // Sends the letters one by one, so that a search at any key would already have changed the
        // caption checked below.
        foreach (char letter in query)
            game.Host.Type(letter.ToString());
        Assert.Equal(before, dropdown.Caption.Text);

        if (finish == "a click elsewhere")
            game.Host.Click(Editor.mapNameInputField);
        else
            game.Host.Press(finish == "Enter" ? Key.Enter : Key.Tab);
        // Case is ignored because the query is typed in small letters and the caption shows the
        // name, as in "germ" and "Germany".
        Assert.Contains(query, dropdown.Caption.Text, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>A letter more makes a text that no name holds, which would choose the first entry if it were searched.</summary>
    [Theory]
    [InlineData(EditorMode.AssignCountry, "Alem", "Alemania")]
    [InlineData(EditorMode.EditCountrySettings, "Alem", "Alemania")]
    [InlineData(EditorMode.AssignCommander, "vossel", "Vossel")]
    public void Escape_gives_a_search_up_and_the_field_shows_the_choice_again(EditorMode mode, string query, string chosen)
    {
        // In Spanish the search has to match the translated names, so "Alem" finds "Alemania".
        using var game = TestGame.Editor(map => map.Size(5, 3), language: "Spanish");
        (TextInput field, Dropdown dropdown) = Search(game, mode);
        game.Host.Click(field);
        game.Host.Type(query);
        game.Host.Press(Key.Enter);
        Assert.Contains(chosen, dropdown.Caption.Text);
        var changes = new List<int>();
        // Listens only from here on, so the first, intended choice is not counted and the list
        // must stay empty.
        dropdown.Changed += changes.Add;

        game.Host.Click(field);
        game.Host.Type("q");
        game.Host.Press(Key.Escape);

        Assert.Contains(chosen, dropdown.Caption.Text);
        // Escape drops the typed letter, puts the chosen name back into the field and gives up the
        // focus.
        Assert.Equal((dropdown.Caption.Text, null), (field.Text, App.Ui.Focus));
        Assert.Empty(changes);
    }

    /// <summary>
    /// Opens the panel of the mode and returns its search field with the dropdown that it steers.
    /// Any mode other than the two named falls to the commander search, so a new search needs an
    /// arm of its own.
    /// </summary>
    static (TextInput Field, Dropdown Dropdown) Search(TestGame game, EditorMode mode)
    {
        game.Tool(mode);
        return mode switch
        {
            EditorMode.AssignCountry => (Editor.countrySearchInput, Editor.countryDropdown),
            EditorMode.EditCountrySettings => (Editor.countrySearchInput2, Editor.editCountryDropdown),
            _ => (Editor.commanderSearchInput, Editor.commanderDropdown),
        };
    }
}
