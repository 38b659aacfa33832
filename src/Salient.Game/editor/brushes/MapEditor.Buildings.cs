/*
 * Places, changes and removes cities and structures on the tile that was pressed, taking every
 * setting from the panel's widgets at that moment. PlaceCity founds or deletes a city and then
 * hands any city still there to Configure, while PlaceStructure clears or spawns a structure. Both
 * kinds of building use LevelGround, which turns ground that can't carry them into plains. A tile
 * that gets a city loses its structure, and a tile with a city takes no new one.
 */
using static Salient.Game.Battle.TileTypes;

namespace Salient.Game.Editor;

// The brushes for cities and structures.
public sealed partial class MapEditor
{
    const int AIRPORT_CHOICE = 1;

    /// <summary>The terrains that may carry a city or a structure.</summary>
    public static readonly IReadOnlySet<TileType> cityAllowedTiles =
        new HashSet<TileType> { TileType.Plains, TileType.Desert, TileType.Savanna, TileType.Snow, TileType.Water };

    public Toggle dontAddCityToggle = null!;
    public Toggle deleteCityToggle = null!;
    public Dropdown structuresDropdown = null!;

    // A city takes only those settings whose toggle is on.
    public Toggle onlyNameCityToggle = null!;
    public TextInput cityNameInputField = null!;
    public Toggle tierToggle = null!;
    public Dropdown cityTierDropdown = null!;
    public Toggle cityTypeToggle = null!;
    public Dropdown cityTypeDropdown = null!;
    public Toggle factoryToggle = null!;
    public Dropdown cityIndustryDropdown = null!;
    public Toggle hospitalToggle = null!;
    public Dropdown cityHospitalDropdown = null!;
    public Toggle techToggle = null!;
    public Dropdown cityTechDropdown = null!;
    public Toggle nuclearToggle = null!;
    public Dropdown cityNuclearDropdown = null!;

    /// <summary>
    /// The maximum is read at the time of the call, so a change of tier has to come first.
    /// </summary>
    static void SetHealth(City city, float fraction)
    {
        city.health = fraction * city.GetMaxHealth();
        city.HealthChanged(false);
    }

    /// <summary>
    /// Ground in the allowed set stays as it is, water included. Mountains, or whatever else is not
    /// listed there, become plains, and the neighbours are refreshed along with the tile.
    /// </summary>
    static void LevelGround(Tile tile)
    {
        if (cityAllowedTiles.Contains(tile.tileType))
            return;

        tile.tileType = TileType.Plains;
        tile.TerrainChanged();
        tile.neighbors.ForEach(neighbor => neighbor.CountryChanged(false));
    }

    static void RemoveStructure(Tile tile) => tile.SetStructure(null, StructureTypes.StructureType.Factory1);

    static void FoundCity(Tile tile)
    {
        LevelGround(tile);
        City city = Map.SpawnCity(tile);
        city.UpdateTiers();
        SetHealth(city, 1);
        RemoveStructure(tile);
    }

    /// <summary>
    /// An empty tile gets a city unless that is switched off. The delete toggle acts only on a city
    /// that stood there before the press, so one press never founds and deletes.
    /// </summary>
    void PlaceCity(Tile tile)
    {
        if (!tile.IsCity)
        {
            if (dontAddCityToggle.Value)
                return;
            FoundCity(tile);
        }
        else if (deleteCityToggle.Value)
        {
            // The city is reached through the tile, so it must be destroyed before the tile lets
            // go of it.
            tile.assignedCity.Node.Destroy();
            tile.SetCity(null);
        }

        // Asked afresh, because the steps above may have founded or removed the city. A new city
        // thus takes the panel's settings in the same press.
        if (tile.IsCity)
            Configure(tile.assignedCity);

        // A track has a station exactly while a town stands beside it.
        tile.neighbors.ForEach(neighbor => neighbor.UpdateRails(false));
    }

    void Configure(City city)
    {
        if (tierToggle.Value)
        {
            // The share of health is measured against the old tier's maximum and applied to the
            // new one: 50 of 100 becomes 100 of 200.
            float fraction = city.health / city.GetMaxHealth();
            city.tier = cityTierDropdown.Value;
            SetHealth(city, fraction);
        }
        if (onlyNameCityToggle.Value)
            city.cityName = cityNameInputField.Text;
        if (factoryToggle.Value)
            city.factoryTier = cityIndustryDropdown.Value;
        if (hospitalToggle.Value)
            city.hospitalTier = cityHospitalDropdown.Value;
        if (techToggle.Value)
            city.techTier = cityTechDropdown.Value;
        if (nuclearToggle.Value)
            city.nuclearTier = cityNuclearDropdown.Value;
        if (cityTypeToggle.Value)
        {
            city.isAirport = cityTypeDropdown.Value == AIRPORT_CHOICE;
            city.UpdateVisual();
        }

        city.UpdateTiers();
        city.UpdateCanvas();
        city.currentTile.UpdateCanvas();
        Map.UpdateCanvases();
    }

    void PlaceStructure(Tile tile)
    {
        // The dropdown's index is the place in structureMapping, where 0 is the entry that
        // removes.
        if (structuresDropdown.Value == 0)
        {
            RemoveStructure(tile);
        }
        else if (!tile.IsCity)
        {
            Map.SpawnStructure(tile, structureMapping[structuresDropdown.Value].Type);
            LevelGround(tile);
        }
    }
}
