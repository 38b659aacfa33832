/*
 * Carries values between the country panel and the record of the country chosen in
 * editCountryDropdown. CountryDropdownChanged fills the widgets from the record, and
 * CountryResourceInputChanged and CountryAllianceChanged write them back, the first for the typed
 * inputs and the second for the dropdowns. All three return at once while changingCountryUI is
 * set, so that filling the panel cannot store anything.
 */
namespace Salient.Game.Editor;

// The country panel. The country's record is the truth; the panel only shows and changes it.
public sealed partial class MapEditor
{
    public Dropdown editCountryDropdown = null!;
    public TextInput countryMoneyInput = null!;
    public TextInput countryIndustryInput = null!;
    public TextInput countryTechInput = null!;
    public TextInput countryFuelInput = null!;
    public TextInput countryNuke1Input = null!;
    public TextInput countryNuke2Input = null!;
    public TextInput countryCustomNameInput = null!;
    public Dropdown countryTeamDropdown = null!;
    public Dropdown countryAILevelDropdown = null!;
    public Dropdown aggressionDropdown = null!;
    public Dropdown countryOverrideFlagDropdown = null!;

    /// <summary>The panel is being filled, and what its widgets report is not the author's doing.</summary>
    bool changingCountryUI;

    /// <summary>
    /// Looked up again at each read, so it follows the dropdown. The handlers keep it in a local to
    /// work on one record throughout.
    /// </summary>
    GameManager.CountryData EditedCountry => Battle.GetCountryData(countries[editCountryDropdown.Value]);

    public void CountryDropdownChanged()
    {
        if (changingCountryUI)
            return;

        // Has to be set before the first widget is written. Otherwise a report after the money
        // input is filled could store the previous country's industry, still on show, in the new
        // country's record.
        changingCountryUI = true;
        GameManager.CountryData record = EditedCountry;
        countryMoneyInput.Text = $"{record.money}";
        countryIndustryInput.Text = $"{record.industry}";
        countryTechInput.Text = $"{record.tech}";
        countryFuelInput.Text = $"{record.fuel}";
        countryNuke1Input.Text = $"{record.atomicBombs}";
        countryNuke2Input.Text = $"{record.hydrogenBombs}";
        countryCustomNameInput.Text = record.overrideCountryName ?? "";
        // Teams stand one entry higher than their number, so team -1 is entry 0 and team 2 is
        // entry 3. CountryAllianceChanged takes the 1 off again.
        countryTeamDropdown.Value = record.team + 1;
        countryAILevelDropdown.Value = record.aiTechLevel;
        aggressionDropdown.Value = record.aiAggression;
        countryOverrideFlagDropdown.Value = PlaceOf(record.overrideFlagId, customOverrideFlagList);
        // This dropdown belongs to the rules panel and is guarded by changingGameMode, not by the
        // flag set here.
        UpdatePlayerDropdown();
        changingCountryUI = false;
    }

    public void CountryResourceInputChanged()
    {
        if (changingCountryUI)
            return;

        GameManager.CountryData record = EditedCountry;
        // The chain stops at the first input that does not parse. With a bad tech input, money and
        // industry are already stored, while tech, fuel, both bomb counts and the name keep their
        // old values.
        if (TryStore(countryMoneyInput, ref record.money)
            && TryStore(countryIndustryInput, ref record.industry)
            && TryStore(countryTechInput, ref record.tech)
            && TryStore(countryFuelInput, ref record.fuel)
            && TryStore(countryNuke1Input, ref record.atomicBombs)
            && TryStore(countryNuke2Input, ref record.hydrogenBombs))
        {
            record.overrideCountryName = countryCustomNameInput.Text;
        }
    }

    public void CountryAllianceChanged()
    {
        if (changingCountryUI)
            return;

        GameManager.CountryData record = EditedCountry;
        int team = countryTeamDropdown.Value - 1;
        // Compared before the record is overwritten, since the answer decides below whether the
        // map's tiles are updated.
        bool teamChanged = team != record.team;
        record.team = team;
        record.aiTechLevel = countryAILevelDropdown.Value;
        record.aiAggression = aggressionDropdown.Value;

        // A flag that this device lacks shows as "None", and is kept until another is chosen.
        bool flagChanged = countryOverrideFlagDropdown.Value != PlaceOf(record.overrideFlagId, customOverrideFlagList);
        if (flagChanged)
            record.overrideFlagId = customOverrideFlagList[countryOverrideFlagDropdown.Value];
        if (teamChanged || flagChanged)
            Player.instance.UpdateAllCountryTiles();
    }

    /// <summary>An empty input leaves the amount as it is.</summary>
    bool TryStore(TextInput input, ref int amount)
    {
        // Counts as success, so that the caller's chain goes on to the next input.
        if (input.Text == "")
            return true;
        // A leading sign is accepted, so "-5" is stored. "1.5" and numbers beyond the range of int
        // end in the error below.
        if (int.TryParse(input.Text, CultureInfo.InvariantCulture, out int typed))
        {
            amount = typed;
            return true;
        }

        Log.Error($"\"{input.Text}\" is not a whole number.");
        toast.Show(Translator.Translate("That is not a whole number"), Theme.Bad);
        return false;
    }
}
