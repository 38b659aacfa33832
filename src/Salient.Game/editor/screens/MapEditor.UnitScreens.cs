/*
 * Builds the panels for placing units and for changing their commander, facing, health, supply,
 * experience, locks and objective marks. Each method fills fields of MapEditor with its controls
 * and returns the screen. Most dropdowns hold a position rather than the value itself, so a reader
 * has to know where each list starts. The troop palette stays empty until FillPalettes runs.
 */
using static Salient.Game.Editor.EditorKit;

namespace Salient.Game.Editor;

// The screens of the brushes that place units and change them.
public sealed partial class MapEditor
{
    const int COMMANDER_LEVELS = 12;
    const int HEALTH_STEPS = 10;

    Palette troopPalette = null!;

    Column UnitsScreen()
    {
        troopDropdown = Kit.Dropdown();
        troopPalette = new Palette(troopDropdown, columns: 4, cellHeight: 58);
        // The list of stack sizes starts at 1, so index 0 means a single unit and the size is the
        // index plus one.
        return PaletteScreen(
            troopPalette,
            Setting(Kit.Body("Stack size"), stackSizeDropdown = Chooser(null, Numbers(1, Troop.LARGEST_STACK))),
            deleteTroopToggle = Kit.Toggle("Remove the unit clicked"),
            troopDropdown);
    }

    ScrollView CommandersScreen()
    {
        // Made first because both dropdowns capture it: a change of the commander or of the level
        // shows the chosen commander anew.
        var preview = new CommanderPreview();
        return Screen(
            commanderSearchInput =
                SearchInput("Search commanders", SearchCommander, () => commanderDisplayNames[commanderDropdown.Value]),
            commanderDropdown = Kit.Dropdown(() => preview.Show(ChosenCommander())),
            commanderLevelDropdown = Chooser(() => preview.Show(ChosenCommander()), Levels(COMMANDER_LEVELS)),
            preview);
    }

    /// <summary>
    /// The six directions run clockwise from north-east at index 0 to north-west at index 5.
    /// </summary>
    ScrollView FacingScreen() => Screen(
        BrushSize(out rotateSizeSlider),
        Setting(
            Kit.Body("Direction"),
            rotationDropdown = Kit.Dropdown(null, "North-east", "East", "South-east", "South-west", "West", "North-west")));

    ScrollView HealthScreen()
    {
        // Health falls by ten per index: 0 gives 100%, 3 gives 70% and the last, 9, gives 10%.
        // There is no entry for 0%.
        healthDropdown = Chooser(null,
            Enumerable.Range(0, HEALTH_STEPS).Select(step => new DropdownOption($"{100 - 10 * step}%")));
        // Starts at 0, so the index is the supply itself. The setting is hidden while the brush
        // works on cities.
        supplyDropdown = Chooser(null, Numbers(0, Troop.DEPOT_MAX_SUPPLY));
        return Screen(
            BrushSize(out hpBrushSizeSlider),
            Setting(Kit.Body("Health"), healthDropdown),
            hpCityToggle = Kit.Toggle("Cities instead of units"),
            new Column(
                Setting(Kit.Body("Supply"), supplyDropdown),
                Kit.Caption("Only supply trains, motorized infantry and depots carry supply.")).ShownWhile(hpCityToggle, false));
    }

    ScrollView VeteransScreen()
    {
        // Ranks and insignia are paired by position, and Zip would drop a rank that has no
        // insignia.
        IEnumerable<DropdownOption> ranks = Levels(Troop.XPThresholds.Count)
            .Zip(Icons.Veterancy, (level, insignia) => level with { Picture = insignia });
        // None moves the ranks up by one: index 1 is the first rank, with the insignia at position
        // 0.
        xpDropdown = Chooser(null, [Translator.Translate("None"), .. ranks]);
        return Screen(BrushSize(out xpBrushSizeSlider), Setting(Kit.Body("Experience"), xpDropdown));
    }

    ScrollView LocksScreen() => Screen(
        lockToggle = Kit.Toggle("Unlock instead of locking"),
        Kit.Caption("Use locks for garrisons and front lines that must stay where you put them. Players never see the padlock."));

    /// <summary>
    /// The first toggle chooses what a click marks, the second whether it sets or removes the mark,
    /// which makes four combinations.
    /// </summary>
    ScrollView ObjectivesScreen() => Screen(
        objectiveTroopToggle = Kit.Toggle("Units instead of cities"),
        objectiveToggle = Kit.Toggle("Remove the mark instead"),
        Kit.Caption("An attacker wins by taking every objective city and destroying every enemy objective unit."),
        Kit.Caption("A defender has to hold every objective city. Choose between the two under Rules."));
}
