/*
 * Keeps the scenario's events, their dropdown and the form of the selected event in step. The
 * selection is only a position in Events, so the dropdown must be rebuilt whenever the order
 * changes, which LoadEvents does after sorting. EventSelected copies the event into the form while
 * settingEvent is set, and EventChanged copies the form back into the event. Adding, removing and
 * sorting replace the array in the battle's data instead of changing it in place.
 */
using static Salient.Game.Battle.MapSaveData;

namespace Salient.Game.Editor;

// The list of the scenario's events, and the form that edits the selected one.
public sealed partial class MapEditor
{
    /// <summary>Shown only while the map has events.</summary>
    public readonly List<Widget> eventSpecificObjects = [];

    /// <summary>One for each country that the selected event affects.</summary>
    public readonly List<Dropdown> spawnedEventCountryDropdowns = [];

    public Dropdown eventSelectDropdown = null!;
    public TextInput eventNameInput = null!;
    public TextInput eventDescriptionInput = null!;
    public TextInput eventTurnInput = null!;
    public Dropdown eventCategoryDropdown = null!;
    public Dropdown eventAmountDropdown = null!;
    public Toggle eventUseCityToggle = null!;
    public Label eventCityDisplay = null!;
    public Widget eventCountryDropdownParent = null!;

    /// <summary>The form is being filled, and what its widgets report is not the author's doing.</summary>
    bool settingEvent;

    static GameEvent[] Events { get => Battle.extraData.events; set => Battle.extraData.events = value; }

    /// <summary>
    /// Null when the map has no events or the dropdown's value lies outside the array. The methods
    /// below then leave the events alone.
    /// </summary>
    GameEvent? SelectedEvent => Events.ElementAtOrDefault(eventSelectDropdown.Value);

    /// <summary>
    /// Reads the toggle on the form, and serves both PickEventCity and the hint that ToolLine
    /// shows.
    /// </summary>
    bool CanPickEventCity => Events.Length > 0 && eventUseCityToggle.Value;

    public void LoadEvents()
    {
        SortEvents();
        UpdateEventsDropdown(updateSelected: true);
    }

    /// <summary>Events of one turn keep their order.</summary>
    public void SortEvents() => Events = [.. Events.OrderBy(gameEvent => gameEvent.triggerTurn)];

    /// <summary>
    /// Labels contain the turn or the city, so they are rebuilt after every edit. EventChanged
    /// passes false, because refilling the form would replace the country dropdowns and rewrite the
    /// inputs while the author is using them.
    /// </summary>
    public void UpdateEventsDropdown(bool updateSelected)
    {
        eventSelectDropdown.SetOptions(Events.Select((gameEvent, index) => $"{index + 1}: {Trigger(gameEvent)}"));
        eventSpecificObjects.ForEach(widget => widget.Visible = Events.Length > 0);
        if (updateSelected)
            EventSelected();
    }

    public void AddEvent()
    {
        // Appended at the end, but LoadEvents sorts by turn, so the new event may land further up.
        Events = [.. Events, new GameEvent()];
        LoadEvents();
    }

    public void RemoveEvent()
    {
        if (SelectedEvent is not { } selected)
            return;

        Events = Array.FindAll(Events, other => other != selected);
        LoadEvents();
    }

    public void AddEventCountry()
    {
        if (SelectedEvent is not { } selected)
            return;

        // The added country starts as the first in the list, and EventSelected then builds a
        // dropdown in which the author can change it.
        selected.affectedCountries = [.. selected.affectedCountries, countries[0]];
        EventSelected();
    }

    public void RemoveEventCountry()
    {
        // An empty list has to be turned away here, as the range ..^1 would throw on it.
        if (SelectedEvent is not { affectedCountries.Length: > 0 } selected)
            return;

        selected.affectedCountries = selected.affectedCountries[..^1];
        EventSelected();
    }

    public void EventSelected()
    {
        // Cleared before the check, so that no country dropdowns stay behind when the last event
        // is removed.
        eventCountryDropdownParent.Clear();
        spawnedEventCountryDropdowns.Clear();
        if (SelectedEvent is not { } selected)
            return;

        // Each dropdown spawned below reports to EventChanged. Without the flag, setting the first
        // of three countries could store a list of just that one in the event.
        settingEvent = true;
        foreach (string country in selected.affectedCountries)
            SpawnEventCountryDropdown().Value = PlaceOf(country, countries);
        eventCategoryDropdown.Value = selected.eventCategory;
        eventNameInput.Text = selected.title;
        eventDescriptionInput.Text = selected.description;
        eventTurnInput.Text = $"{selected.triggerTurn}";
        eventUseCityToggle.Value = selected.useCity;
        UpdateEventCity();
        // The amounts depend on the event's kind, so they are listed before one of them is chosen.
        ListEventAmounts(selected.Kind);
        eventAmountDropdown.Value = selected.eventValue;
        settingEvent = false;
    }

    public void EventChanged()
    {
        if (settingEvent || SelectedEvent is not { } selected)
            return;

        selected.affectedCountries = [.. spawnedEventCountryDropdowns.Select(dropdown => countries[dropdown.Value])];
        // Empty text and text that is not a whole number both give 0.
        selected.triggerTurn = WholeNumber(eventTurnInput, whenEmpty: 0);
        selected.title = eventNameInput.Text;
        selected.description = eventDescriptionInput.Text;
        selected.eventCategory = eventCategoryDropdown.Value;

        // A shorter list of amounts cuts the choice to its last entry, and an empty one to 0.
        ListEventAmounts(selected.Kind);
        selected.eventValue = eventAmountDropdown.Value;
        selected.useCity = eventUseCityToggle.Value;
        UpdateEventCity();
        // The entry gets its new label but is not sorted yet, so the selected position still means
        // the same event while a turn is being typed. The next LoadEvents puts it in order.
        UpdateEventsDropdown(updateSelected: false);
    }

    public void UpdateEventCity()
    {
        if (SelectedEvent is not { useCity: true } selected)
        {
            eventCityDisplay.Text = Translator.Translate("No city (click to select)");
            return;
        }

        // A missing tile, a missing city and an unnamed city all end up as an empty name, shown as
        // "no name".
        string name = Map.GetTile((selected.cityX, selected.cityY))?.assignedCity?.cityName ?? "";
        eventCityDisplay.Text = $"({selected.cityX}, {selected.cityY}): {(name == "" ? Translator.Translate("no name") : name)}";
    }

    static string Trigger(GameEvent gameEvent) => gameEvent.useCity
        ? $"{Translator.Translate("City")} ({gameEvent.cityX}, {gameEvent.cityY})"
        : $"{Translator.Translate("Round")} {gameEvent.triggerTurn}";

    void ListEventAmounts(EventEnum kind)
    {
        eventAmountDropdown.SetOptions(EventCatalog.GetEventAmounts(kind));
        eventAmountDropdown.Interactable = eventAmountDropdown.Options.Count > 0;
    }

    /// <summary>
    /// EventChanged reads the countries from the list in its order, so a dropdown has to be added
    /// there as well as to the parent. Set its value only while settingEvent is on.
    /// </summary>
    Dropdown SpawnEventCountryDropdown()
    {
        Dropdown dropdown = eventCountryDropdownParent.Add(EditorKit.Chooser(EventChanged, CountryOptions));
        spawnedEventCountryDropdowns.Add(dropdown);
        return dropdown;
    }

    void PickEventCity(Tile tile)
    {
        if (!tile.IsCity || !CanPickEventCity || SelectedEvent is not { } selected)
            return;

        (selected.cityX, selected.cityY) = (tile.axialCoords.x, tile.axialCoords.y);
        // The form has no input for the coordinates, so they go straight into the event. This call
        // then renews the city line and the event's label.
        EventChanged();
    }
}
