using System.Diagnostics.CodeAnalysis;

namespace Salient.Game.Battle;

public sealed partial class GameManager
{
    /// <summary>The records in the order in which they were first asked for.</summary>
    public readonly Dictionary<string, CountryData> countryDict = [];

    /// <summary>A country's record, made with the starting resources on first use. An empty id is logged and has none.</summary>
    [return: NotNullIfNotNull(nameof(country))]
    public CountryData? GetCountryData(string? country)
    {
        if (string.IsNullOrEmpty(country))
        {
            Log.Error("Country is null or empty");
            return null!;
        }

        if (!countryDict.TryGetValue(country, out CountryData? record))
        {
            record = FirstRecordOf(country);
            countryDict[country] = record;
        }
        return record;
    }

    /// <summary>
    /// Whether a record holds only what its first use gave it, which the first look at the country makes again. An empty
    /// name or flag stands for none.
    /// </summary>
    public static bool IsAsFirstMade(CountryData record)
    {
        CountryData first = FirstRecordOf(record.countryName);
        return (record.money, record.industry, record.tech, record.fuel, record.team, record.aiAggression, record.aiTechLevel)
                == (first.money, first.industry, first.tech, first.fuel, first.team, first.aiAggression, first.aiTechLevel)
            && (record.atomicBombs, record.hydrogenBombs) == (first.atomicBombs, first.hydrogenBombs)
            && string.IsNullOrEmpty(record.overrideCountryName) && string.IsNullOrEmpty(record.overrideFlagId);
    }

    static CountryData FirstRecordOf(string country) =>
        new() { countryName = country, team = TileManager.instance.GetCountry(country).defaultTeam };

    public List<CountryData> GetAllCountries() => [.. countryDict.Values];

    public void ResetData() => countryDict.Clear();

    public bool CanAfford(string country, int money, int industry, int tech, int fuel)
    {
        CountryData record = GetCountryData(country);
        return record.money >= money && record.industry >= industry && record.tech >= tech && record.fuel >= fuel;
    }

    /// <summary>Pays without asking whether the country can: a debt is left standing.</summary>
    public void SpendResources(string country, int money, int industry, int tech, int fuel)
    {
        if (money != 0 || industry != 0 || tech != 0 || fuel != 0)
            GetCountryData(country).Add(-money, -industry, -tech, -fuel);
    }

    public bool CountryHasFuel(string country, int fuel) => GetCountryData(country).fuel >= fuel;

    public bool PlayerCanAfford(int money, int industry, int tech, int fuel) =>
        CanAfford(Player.instance.playerCountry, money, industry, tech, fuel);

    public bool PlayerHasFuel(int fuel) => CountryHasFuel(Player.instance.playerCountry, fuel);

    public void PlayerSpendResources(int money, int industry, int tech, int fuel)
    {
        SpendResources(Player.instance.playerCountry, money, industry, tech, fuel);
        UIManager.instance.PlayerResourcesChanged();
    }

    public void PlayerAddResources(int money, int industry, int tech, int fuel)
    {
        GetCountryData(Player.instance.playerCountry).Add(money, industry, tech, fuel);
        UIManager.instance.PlayerResourcesChanged();
    }

    /// <summary>What one country holds in this battle, and which side it is on.</summary>
    public sealed class CountryData
    {
        public const int NEUTRAL_TEAM = -1;

        public required string countryName;
        public int money = 250;
        public int industry = 100;
        public int tech = 25;
        public int fuel = 500;
        public int team;

        /// <summary>0 to 2.</summary>
        public int aiAggression;

        /// <summary>The level of the country's computer-led units plus one; 0 leaves it to the map.</summary>
        public int aiTechLevel;

        public int atomicBombs;
        public int hydrogenBombs;
        public string? overrideCountryName;
        public string? overrideFlagId;

        public void Add(int money = 0, int industry = 0, int tech = 0, int fuel = 0)
        {
            this.money += money;
            this.industry += industry;
            this.tech += tech;
            this.fuel += fuel;
        }
    }
}
