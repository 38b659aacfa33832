namespace Salient.Game.Battle;

/// <summary>
/// A town, airport or port. It belongs to the country of its tile, earns for it, and falls to the first unit that
/// walks in once its health is gone.
/// </summary>
public sealed partial class City : Component
{
    public const int CAPITAL_TIER = 4;
    public const int MAX_BUILDING_TIER = 5;

    public Tile currentTile = null!;
    public string cityName = "";

    /// <summary>The city's size, from 0 to <see cref="CAPITAL_TIER"/>.</summary>
    public int tier;

    // The city's buildings, from 0 (none) to MAX_BUILDING_TIER.
    public int factoryTier;
    public int techTier;
    public int nuclearTier;
    public int hospitalTier;

    public bool isAirport;
    public bool isObjective;
    public float health;

    /// <summary>The territory that changes hands with the city.</summary>
    public List<Vector2Int> controlledTiles = [];

    /// <summary>Turns until the nuclear device being built here is ready; 0 when there is none.</summary>
    public int deviceTurns;

    public int deviceType;

    public static int GetCityIncome(int tier, bool isAirport, bool isPort) => (tier + 1) * (isPort ? 8 : isAirport ? 5 : 15);

    public static int GetFactoryIncome(int tier) => tier * 5;

    public static int GetTechIncome(int tier) => tier * 3;

    public static int GetHospitalHeal(int tier) => tier * 5;

    public static int GetFactoryStructureIncome() => 8;

    public static int GetOilWellIncome() => 50;

    public static int GetFarmIncome() => 10;

    public bool Capturable() => health <= 0;

    public bool IsPort() => currentTile.IsWater;

    public bool IsNormalCity() => !IsPort() && !isAirport;

    public int GetMaxHealth() => (tier + 1) * (IsNormalCity() ? 100 : 75);

    public void HealthChanged(bool instant = false)
    {
        health = Math.Clamp(health, 0, GetMaxHealth());
        ShowHealth(instant);
    }

    /// <summary>Capture: hands the city and its territory to a country. Its health stays as the siege left it.</summary>
    public void UpdateCountry(string country)
    {
        string formerOwner = currentTile.country;
        List<Tile> territory = [currentTile, .. controlledTiles.Select(TileManager.instance.GetTile).OfType<Tile>()];
        territory.ForEach(tile => tile.country = country);

        foreach (Tile tile in territory.SelectMany(tile => tile.neighbors.Prepend(tile)).Distinct())
        {
            tile.CountryChanged(false);
            tile.CheckExtensiveBorders(false);
        }

        if (!GameManager.instance.isMapEditor && !TileManager.instance.IsAlly(formerOwner, country))
            GameManager.instance.CityChangedHands(this);
    }
}
