using static Salient.Game.Battle.StructureTypes;

namespace Salient.Game.Editor;

// What the choosers offer from the catalogs. An option's index is its place in the catalog.
public sealed partial class MapEditor
{
    /// <summary>The first entry removes a structure; its type is never placed.</summary>
    public static readonly IReadOnlyList<(string Label, StructureType Type)> structureMapping =
    [
        ("No Structure", StructureType.Factory1),
        ("Factory", StructureType.Factory1),
        ("Farm", StructureType.Farm),
        ("Oil Well", StructureType.OilWell),
        ("Runway", StructureType.Airstrip),
        ("Rail", StructureType.Rail),
    ];

    public readonly CountryScriptable countryCatalog = CountryScriptable.Catalog;
    public readonly List<string> countries = [];
    public readonly List<string> countryDisplayNames = [];

    // These three begin with an empty entry, which stands for none.
    public readonly List<string> commanderIds = [""];
    public readonly List<string> commanderDisplayNames = [""];
    public readonly List<string> customOverrideFlagList = [""];

    public TextInput countrySearchInput = null!;
    public TextInput countrySearchInput2 = null!;
    public TextInput commanderSearchInput = null!;

    IEnumerable<DropdownOption> CountryOptions =>
        countryCatalog.countries.Zip(countryDisplayNames, (country, name) => new DropdownOption(name, country.flag));

    public void SearchCountry() => DropdownQueryInput.Select(countryDropdown, countryDisplayNames, countrySearchInput.Text);

    public void SearchCountry2() => DropdownQueryInput.Select(editCountryDropdown, countryDisplayNames, countrySearchInput2.Text);

    public void SearchCommander() =>
        DropdownQueryInput.Select(commanderDropdown, commanderDisplayNames, commanderSearchInput.Text);

    /// <summary>A search of one of the long lists, which chooses once the edit ends; Escape gives it up.</summary>
    /// <param name="choice">The name of the entry chosen now, in the list that the search looks in.</param>
    static TextInput SearchInput(string english, Action search, Func<string> choice)
    {
        TextInput field = Kit.Input(english, search);
        DropdownQueryInput.KeepChoiceOnEscape(field, choice);
        return field;
    }

    /// <summary>An id that is not listed shows as the first entry.</summary>
    static int PlaceOf(string? id, List<string> ids) => Math.Max(0, ids.IndexOf(id ?? ""));

    void ListCountries()
    {
        countries.AddRange(countryCatalog.countries.Select(country => country.name));
        countryDisplayNames.AddRange(countryCatalog.countries.Select(country => Translator.Translate(country.displayName)));
        editCountryDropdown.SetOptions(CountryOptions);
        playerCountryDropdown.SetOptions(CountryOptions);
    }

    void ListBrushChoices()
    {
        countryDropdown.SetOptions(CountryOptions);
        troopDropdown.SetOptions(TroopManager.instance.troopCatalog.troops.Select(type =>
            new DropdownOption(Translator.Translate(type.displayName), type.GetIcon(""))));
        structuresDropdown.SetOptions(structureMapping.Select((entry, index) =>
            new DropdownOption(Translator.Translate(entry.Label), index == 0 ? Icons.Eraser : SceneryPortraits.Of(entry.Type))));
        terrainDropdown.SetOptions(Enum.GetValues<TileTypes.TileType>().Select(terrain =>
            new DropdownOption(Translator.Translate(terrain.ToString()), SceneryPortraits.Of(terrain))));
    }

    void ListCommanders()
    {
        commanderDropdown.SetOptions([Translator.Translate("No Commander")]);
        foreach (CommanderScriptable commander in CommanderManager.instance.commanders)
        {
            string name = Translator.Translate(commander.displayName);
            commanderDropdown.AddOption(new DropdownOption(name, Map.GetCountry(commander.countryId).flag));
            commanderIds.Add(commander.idName);
            commanderDisplayNames.Add(name);
        }
    }

    void ListOverrideFlags()
    {
        countryOverrideFlagDropdown.SetOptions([Translator.Translate("None")]);
        foreach ((string id, Sprite flag) in CommanderManager.instance.customFlagDict)
        {
            customOverrideFlagList.Add(id);
            countryOverrideFlagDropdown.AddOption(new DropdownOption(PersistentDict.GetString(Keys.CustomFlagName(id)), flag));
        }
    }
}
