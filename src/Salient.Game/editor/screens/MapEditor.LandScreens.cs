/*
 * Builds the panels for painting terrain, rivers, territory, cities and structures. Each method
 * creates its controls, keeps those that are read later in fields of MapEditor, and returns the
 * finished screen. Terrain, countries and structures are picked on a Palette, which draws a
 * dropdown's options as pictures and writes the pick back to that dropdown. The palettes start
 * empty: build the screens first, then give the dropdowns their options, then call FillPalettes.
 */
using static Salient.Game.Battle.TileTypes;
using static Salient.Game.Battle.TileTypes.TileType;
using static Salient.Game.Editor.EditorKit;

namespace Salient.Game.Editor;

// The screens of the brushes that shape the land and build on it.
public sealed partial class MapEditor
{
    /// <summary>A row for each climate, from flat to impassable.</summary>
    static readonly TileType[] terrainsByClimate =
    [
        Plains, Forest, Hills, Mountain, BigMountain,
        Desert, DesertForest, DesertHill, DesertMountain, BigDesertMountain,
        Snow, SnowForest, SnowHill, SnowMountain, BigSnowMountain,
        Savanna, NormalRuins, SavannaHill, SavannaMountain, BigSavannaMountain,
        Water, GrayMountains, BigGrayMountain,
    ];

    Palette terrainPalette = null!;
    Palette countryPalette = null!;
    Palette structurePalette = null!;

    /// <summary>
    /// The index is the number of a TileType, which is also the terrain's position among the
    /// options of terrainDropdown.
    /// </summary>
    static string CostOf(int terrain) => TileMovementCosts[terrain] == IMPASSABLE
        ? Translator.Translate("Impassable")
        : $"{Translator.Translate("Movement cost")}: {TileMovementCosts[terrain]}";

    /// <summary>
    /// None takes index 0 and moves the entries of Levels up by one, so the first level of a
    /// building is at index 1.
    /// </summary>
    static Dropdown BuildingLevels() => Chooser(null, [Translator.Translate("None"), .. Levels(City.MAX_BUILDING_TIER)]);

    /// <summary>
    /// Needs all four screens built and their dropdowns filled, the one for troops included.
    /// Palette.Fill adds cells without clearing the grid, so a second call would lay out every
    /// picture twice.
    /// </summary>
    void FillPalettes()
    {
        // Only the terrains listed in terrainsByClimate get a cell, in that order; the other
        // palettes follow the order of their options.
        terrainPalette.Fill(terrainsByClimate.Select(terrain => (int)terrain));
        countryPalette.Fill();
        structurePalette.Fill();
        troopPalette.Fill();
    }

    Column TerrainScreen()
    {
        Label cost = Kit.Caption().Showing(CostOf(0));
        // The callback reads the field when it runs, not here, so it may name the dropdown that is
        // still being made.
        terrainDropdown = Kit.Dropdown(() => cost.Text = CostOf(terrainDropdown.Value));
        // Five columns match the five terrains in a row of terrainsByClimate; another number would
        // break the climates across lines.
        terrainPalette = new Palette(terrainDropdown, columns: 5, cellHeight: 57);
        return PaletteScreen(terrainPalette, BrushSize(out terrainBrushSizeSlider), terrainDropdown, cost);
    }

    ScrollView RiversScreen() => Screen(
        deleteRiverToggle = Kit.Toggle("Erase rivers"),
        Kit.Caption("A river runs along the edge nearest to the pointer, between the two marked tiles."));

    Column TerritoryScreen()
    {
        countryDropdown = Kit.Dropdown();
        countryPalette = new Palette(countryDropdown, columns: 5, cellHeight: 42);
        // A search changes the dropdown without a click on the palette, so the palette is scrolled
        // to the choice afterwards. ScrollToChosen looks the cell up by index and throws if the
        // palette has not been filled.
        return PaletteScreen(
            countryPalette,
            BrushSize(out countryBrushSizeSlider),
            ignoreTroopToggle = Kit.Toggle("Units keep their country"),
            countrySearchInput = SearchInput(
                "Search countries",
                () => { SearchCountry(); countryPalette.ScrollToChosen(); },
                () => countryDisplayNames[countryDropdown.Value]),
            countryDropdown);
    }

    ScrollView CitiesScreen()
    {
        // Name and size are switched on from the start; the toggles made further down are left as
        // Kit.Toggle makes them.
        onlyNameCityToggle = Kit.Toggle("Name").Also(toggle => toggle.Value = true);
        tierToggle = Kit.Toggle("Size").Also(toggle => toggle.Value = true);
        cityNameInputField = Kit.Input("City name").Also(name => name.MaxLength = MapLimits.LONGEST_NAME);
        // Capital is added behind the numbered sizes, so it is the last index.
        cityTierDropdown = Chooser(null, [.. Levels(City.CAPITAL_TIER), Translator.Translate("Capital")]);
        cityTypeDropdown = Chooser(null,
            new DropdownOption(Translator.Translate("City"), Icons.City),
            new DropdownOption(Translator.Translate("Airport"), Icons.Airport));
        return Screen(
            Kit.Section("Settings to apply"),
            Optional(onlyNameCityToggle, cityNameInputField),
            Optional(tierToggle, cityTierDropdown),
            Optional(cityTypeToggle = Kit.Toggle("Kind"), cityTypeDropdown),
            Optional(factoryToggle = Kit.Toggle("Industry"), cityIndustryDropdown = BuildingLevels()),
            Optional(techToggle = Kit.Toggle("Tech"), cityTechDropdown = BuildingLevels()),
            Optional(hospitalToggle = Kit.Toggle("Hospital"), cityHospitalDropdown = BuildingLevels()),
            Optional(nuclearToggle = Kit.Toggle("Nuclear"), cityNuclearDropdown = BuildingLevels()),
            Kit.Divider(),
            dontAddCityToggle = Kit.Toggle("Do not found new cities"),
            deleteCityToggle = Kit.Toggle("Remove the city clicked"));
    }

    Column StructuresScreen()
    {
        structuresDropdown = Kit.Dropdown();
        structurePalette = new Palette(structuresDropdown, columns: 3, cellHeight: 98);
        return PaletteScreen(structurePalette, structuresDropdown);
    }
}
