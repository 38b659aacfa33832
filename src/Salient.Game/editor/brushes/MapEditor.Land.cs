/*
 * Paints terrain, rivers and territory around the touched tile, with the choices read from the
 * panel's widgets. Terrain and territory cover the tiles of BrushSet and then refresh borders,
 * while a river goes on the single edge nearest to the touch. Changing the ground or the owner of
 * a tile must be followed by the notifying calls made here, which bring the tile up to date.
 */
using static Salient.Game.Battle.TileTypes;

namespace Salient.Game.Editor;

// The brushes for terrain, rivers and territory.
public sealed partial class MapEditor
{
    public Dropdown terrainDropdown = null!;
    public Slider terrainBrushSizeSlider = null!;
    public Toggle deleteRiverToggle = null!;
    public Dropdown countryDropdown = null!;
    public Slider countryBrushSizeSlider = null!;
    public Toggle ignoreTroopToggle = null!;

    /// <summary>The neighbour is taken where it would lie if the world had no seam.</summary>
    static Tile NearestNeighbor(Tile tile, Vector3 spot) => tile.neighbors.Zip(tile.neighborTypes)
        .MinBy(side => Vector3.Distance(spot, tile.Position + Hex.Centre(Hex.Directions[side.Second]))).First;

    /// <summary>
    /// The refresh reaches one tile further than the paint: at size 2 the paint goes one tile out
    /// from the centre and the refresh two.
    /// </summary>
    void PaintTerrain(Tile centre)
    {
        var terrain = (TileType)terrainDropdown.Value;
        foreach (Tile tile in BrushSet(centre, includeBorder: false))
        {
            // A city keeps its ground if the chosen terrain can't carry one; the rest of the brush
            // is still painted.
            if (tile.IsCity && !cityAllowedTiles.Contains(terrain))
                continue;

            tile.tileType = terrain;
            tile.TerrainChanged();
            tile.assignedCity?.UpdateVisual();
        }

        // Coasts are outlined, so the ring around the brush has changed too.
        foreach (Tile tile in TileManager.GetTilesInRange(centre.axialCoords, BrushSize, includeSelf: true, includeBorder: true))
        {
            tile.CountryChanged(false);
            tile.CheckExtensiveBorders(changeTerrain: true);
        }
    }

    void PaintRiver(Tile tile, Vector3 spot)
    {
        // The river is named by the two tiles it runs between, so the touch's place within the
        // tile picks the edge.
        Vector2Int otherBank = NearestNeighbor(tile, spot).axialCoords;
        if (deleteRiverToggle.Value)
            Map.RemoveRiver(tile.axialCoords, otherBank);
        else
            Map.AddRiver(tile.axialCoords, otherBank, addToDict: true);
    }

    void PaintCountry(Tile centre)
    {
        string country = Map.GetCountry(countryDropdown.Value).name;
        // Border tiles are given an owner too, though the terrain brush leaves them out.
        foreach (Tile tile in BrushSet(centre, includeBorder: true))
        {
            tile.country = country;
            tile.CountryChanged(true);
            // Unless the toggle is on, a unit standing on the tile changes sides with the land.
            if (!ignoreTroopToggle.Value)
                tile.occupiedTroop?.SetCountry(country);
            tile.CheckExtensiveBorders(changeTerrain: false);
        }
    }
}
