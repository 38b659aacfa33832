/*
 * Builds the panels for a country's settings, the rules of the battle and its events. The controls
 * are kept in fields of MapEditor, and nearly all of them report to one handler for their screen:
 * CountryAllianceChanged or the pair in CountryInput, GameModeChanged, and EventChanged. Typed
 * values for countries and rules are stored when the edit ends and then shown again as they were
 * understood. Many choices are known only by their position in a dropdown, so the order of the
 * options matters.
 */
using static Salient.Game.Editor.EditorKit;

namespace Salient.Game.Editor;

// The screens of the countries, the rules and the events.
public sealed partial class MapEditor
{
    /// <summary>
    /// Shared by three dropdowns: the computer level of a country, and the unit levels of the
    /// player and of the computer.
    /// </summary>
    const int TECH_LEVELS = 16;
    const int MOST_SPECIAL_TROOPS = 10;
    const int FARTHEST_SIGHT = 10;

    Label endlessInRules = null!;

    /// <summary>
    /// Puts a row of stars, centred, above the input for the turn limit that earns them.
    /// </summary>
    static Column StarTurn(int stars, TextInput input) =>
        new Column(Kit.Stars(size: 20).Also(row => row.Show(stars)).At(Anchor.Center), input).Spaced(4);

    /// <summary>When the edit ends, the input shows what has been made of its text.</summary>
    TextInput CountryInput(string english = "") => Kit.Input(english, () =>
    {
        // The order matters: the typed text is stored first, then the inputs are refilled from the
        // country. The other way round, the refill would replace the text before it was stored.
        CountryResourceInputChanged();
        CountryDropdownChanged();
    }).Also(input => input.MaxLength = MapLimits.LONGEST_NAME);

    /// <summary>
    /// Works as CountryInput does, but for the rules: GameModeChanged takes the text in, then
    /// UpdateGameModeDropdowns shows the result. No length limit is set here.
    /// </summary>
    TextInput RulesInput() => Kit.Input("", () =>
    {
        GameModeChanged();
        UpdateGameModeDropdowns();
    });

    ScrollView CountriesScreen()
    {
        // The teams come from the amounts of the Alliance event, so a country's team and an event
        // that changes it offer the same list.
        countryTeamDropdown = Chooser(CountryAllianceChanged, [.. EventCatalog.GetEventAmounts(MapSaveData.EventEnum.Alliance)]);
        // Map default takes index 0, so the first level is at index 1.
        countryAILevelDropdown = Chooser(CountryAllianceChanged, [Translator.Translate("Map default"), .. Levels(TECH_LEVELS)]);
        // The value is the position: 0 for Balanced, 1 for Aggressive, 2 for Defensive. Putting
        // the words in another order would change what a value means.
        aggressionDropdown = Kit.Dropdown(CountryAllianceChanged, "Balanced", "Aggressive", "Defensive");
        return Screen(
            countrySearchInput2 =
                SearchInput("Search countries", SearchCountry2, () => countryDisplayNames[editCountryDropdown.Value]),
            editCountryDropdown = Kit.Dropdown(CountryDropdownChanged),
            Setting(Kit.Body("Team"), countryTeamDropdown),
            // Two to a row, for the long names of the resources in Russian.
            new Grid(2,
                Cell(Icons.Money, Kit.Caption("Money"), countryMoneyInput = CountryInput()),
                Cell(Icons.Industry, Kit.Caption("Industry"), countryIndustryInput = CountryInput()),
                Cell(Icons.Tech, Kit.Caption("Tech"), countryTechInput = CountryInput()),
                Cell(Icons.Fuel, Kit.Caption("Fuel"), countryFuelInput = CountryInput()),
                Cell(Icons.AtomicBomb, Kit.Caption("A-bombs"), countryNuke1Input = CountryInput()),
                Cell(Icons.HydrogenBomb, Kit.Caption("H-bombs"), countryNuke2Input = CountryInput())).Spaced(6),
            Setting(Kit.Body("Computer level"), countryAILevelDropdown),
            Setting(Kit.Body("Aggression"), aggressionDropdown),
            Setting(Kit.Body("Custom name"), countryCustomNameInput = CountryInput("None")),
            Setting(Kit.Body("Custom flag"), countryOverrideFlagDropdown = Kit.Dropdown(CountryAllianceChanged)));
    }

    ScrollView RulesScreen()
    {
        Label attack = Kit.Caption("Win within these turns to earn the stars. After the last, the battle is lost.");
        // Starts hidden to agree with index 0 of the mode dropdown, which is the attack.
        Label defence = Kit.Caption("Hold out for these turns to earn the stars: three stars take longest.").Hidden();
        gameModeDropdown = Kit.Dropdown(GameModeChanged, "Take the objectives", "Hold the objectives");
        // Runs besides GameModeChanged and swaps the two explanations: mode 0 shows the one for
        // attack, mode 1 the one for defence.
        gameModeDropdown.Changed += mode => (attack.Visible, defence.Visible) = (mode == 0, mode != 0);
        // Own cards moves the player's levels up by one, while the computer's list below has no
        // such entry. The first level is index 1 here and index 0 there.
        playerTechDropdown = Chooser(GameModeChanged, [Translator.Translate("Own cards"), .. Levels(TECH_LEVELS)]);
        return Screen(
            Kit.FieldAbove("The player leads", playerCountryDropdown = Kit.Dropdown(GameModeChanged)),
            gameModeDropdown,
            new Grid(3,
                StarTurn(3, threeStarTurnInput = RulesInput()),
                StarTurn(2, twoStarTurnInput = RulesInput()),
                StarTurn(1, oneStarTurnInput = RulesInput())),
            attack,
            defence,
            endlessInRules = Kit.Caption("While any is 0, the battle never ends.").Colored(Theme.Bad),
            Kit.Section("Player"),
            Setting(Kit.Body("Commanders"), commanderCountInput = RulesInput()),
            Setting(Kit.Body("Special units"), specialTroopsDropdown = Chooser(GameModeChanged, Numbers(0, MOST_SPECIAL_TROOPS))),
            Setting(Kit.Body("Unit level"), playerTechDropdown),
            Kit.Section("Computer"),
            Setting(Kit.Body("Unit level"), aiTechDropdown = Chooser(GameModeChanged, Levels(TECH_LEVELS))),
            Kit.Section("Income multipliers"),
            Setting(Kit.Body("Friendly"), friendlyIncomeInput = RulesInput()),
            Setting(Kit.Body("Enemy"), enemyIncomeInput = RulesInput()),
            Kit.Divider(),
            fogToggle = Kit.Toggle("Fog of war", GameModeChanged),
            Measured(Kit.Body("Sight range"), fogSlider = Kit.Slider(0, FARTHEST_SIGHT, GameModeChanged)));
    }

    ScrollView EventsScreen()
    {
        KitButton remove = Kit.Danger("Remove", RemoveEvent, Icons.Delete).Small();
        Column form = EventForm();
        // These two make sense only with an event to work on, so they are gathered in one list.
        // The button that adds an event stays out of it, since it must work when there is none.
        eventSpecificObjects.AddRange([remove, form]);
        return Screen(new Grid(2, Kit.Primary("Add event", AddEvent, Glyphs.Plus).Small(), remove), form);
    }

    Column EventForm()
    {
        // The position of a category also picks its icon below, so a new category needs its icon
        // at the same place in Icons.Events.
        eventCategoryDropdown = Kit.Dropdown(EventChanged,
            "Change team", "Money", "Industry", "Tech", "Fuel", "Lose health", "Gain health", "Experience",
            "Lower morale", "Raise morale", "Computer may use nukes");
        // Each option is copied with its picture added. Zip stops at the shorter list, so a
        // category without an icon would drop out of the dropdown.
        eventCategoryDropdown.SetOptions(
            eventCategoryDropdown.Options.Zip(Icons.Events, (kind, icon) => kind with { Picture = icon }));
        // Made before the column because two of its rows depend on it: the round is shown while
        // the toggle is off, the city while it is on.
        eventUseCityToggle = Kit.Toggle("When a city is captured", EventChanged);
        // The dropdowns for the event and its amount, and the column for the countries, are
        // created empty here; their contents depend on the events of the map.
        return new Column(
            eventSelectDropdown = Kit.Dropdown(EventSelected),
            eventNameInput = Kit.Input("Title").Live(EventChanged).Also(title => title.MaxLength = MapLimits.LONGEST_NAME),
            eventDescriptionInput = Kit.Input("What the player reads", lines: 2).Live(EventChanged)
                .Also(text => text.MaxLength = MapLimits.LONGEST_EVENT_TEXT),
            eventUseCityToggle,
            Setting(Kit.Body("In round"), eventTurnInput = Kit.NumberInput().Live(EventChanged))
                .ShownWhile(eventUseCityToggle, false),
            eventCityDisplay = Kit.Body().Plain().Colored(Theme.Gold).Tall(Theme.CONTROL_HEIGHT)
                .ShownWhile(eventUseCityToggle, true),
            eventCategoryDropdown,
            eventAmountDropdown = Kit.Dropdown(EventChanged),
            new Row(
                Kit.Section("Countries affected").Growing(),
                Kit.IconButton("remove country", Glyphs.Minus, RemoveEventCountry).Small(),
                Kit.IconButton("add country", Glyphs.Plus, AddEventCountry).Small()),
            eventCountryDropdownParent = new Column());
    }
}
