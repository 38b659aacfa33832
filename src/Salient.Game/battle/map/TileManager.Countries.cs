namespace Salient.Game.Battle;

// Who a country is, and whose side it is on.
public sealed partial class TileManager
{
    static readonly Color neutralColor = new(0.42f, 0.42f, 0.42f, 0.2f);

    public readonly CountryScriptable countryCatalog = CountryScriptable.Catalog;

    readonly Dictionary<string, CountryScriptable.Country> countryDict = [];

    public CountryScriptable CountryCatalog => countryCatalog;

    /// <summary>The catalog's entry for an id; the first entry stands in for one it does not know.</summary>
    public CountryScriptable.Country GetCountry(string id) => countryDict.GetValueOrDefault(id) ?? GetCountry(0);

    public CountryScriptable.Country GetCountry(int index) => countryCatalog.countries[index];

    public string GetCountryName(string id) =>
        GameManager.instance.countryDict.GetValueOrDefault(id)?.overrideCountryName is { Length: > 0 } name
            ? name
            : GetCountry(id).displayName;

    public Sprite GetCountryFlag(string id) =>
        RecordOf(id).overrideFlagId is { Length: > 0 } flagId && CommanderManager.instance.GetCustomFlag(flagId) is { } custom
            ? custom
            : GetCountry(id).flag;

    public Color GetCountryColor(string id) => IsNeutral(id) ? neutralColor : GetCountry(id).borderColor;

    public int GetTeam(string id) => RecordOf(id).team;

    public bool IsPlayer(string id) => id == Player.instance.playerCountry;

    public bool PlayerIsNeutral() => HasNoTeam(Player.instance.playerCountry);

    /// <summary>The player's own country is never neutral, even without a team.</summary>
    public bool IsNeutral(string id) => !IsPlayer(id) && HasNoTeam(id);

    /// <summary>A player without a team turns the battle into all against all. Otherwise even two neutrals are allies.</summary>
    public bool IsAlly(string a, string b) => a == b || (!PlayerIsNeutral() && GetTeam(a) == GetTeam(b));

    public bool IsEnemy(string a, string b) => !IsAlly(a, b) && !IsNeutral(a) && !IsNeutral(b);

    public bool IsPlayerAlly(string id) => IsAlly(id, Player.instance.playerCountry);

    static GameManager.CountryData RecordOf(string id) => GameManager.instance.GetCountryData(id);

    bool HasNoTeam(string id) => GetTeam(id) == GameManager.CountryData.NEUTRAL_TEAM;

    void BuildCountryTable()
    {
        foreach (CountryScriptable.Country country in countryCatalog.countries)
            countryDict[country.name] = country;
    }
}
