/*
 * Turns a touch on the map into the work of the current mode's brush, and marks the tiles under
 * the pointer beforehand. Painting finds the tile, then offers it to Stroke on every call and to
 * Press only when the touch begins. ShowCursor is the matching preview, which shares the tile
 * lookup, the brush size and the river's edge with the real strokes. A new mode needs a case in
 * Stroke or Press, and one in BrushSizeSlider if it covers an area.
 */
namespace Salient.Game.Editor;

// Which brush a touch on the map is, and which tiles it reaches.
public sealed partial class MapEditor
{
    readonly BrushCursor cursor = new();

    /// <summary>
    /// Read by ShowCursor to decide whether tiles are marked. A mode not named here counts as
    /// painting.
    /// </summary>
    bool ModePaints => currentMode switch
    {
        EditorMode.LoadMap or EditorMode.NewMap or EditorMode.EditCountrySettings or EditorMode.EditGameSettings => false,
        EditorMode.EditEvents => CanPickEventCity,
        _ => true,
    };

    /// <summary>Only the area brushes have one.</summary>
    Slider? BrushSizeSlider => currentMode switch
    {
        EditorMode.EditTerrain => terrainBrushSizeSlider,
        EditorMode.AssignCountry => countryBrushSizeSlider,
        EditorMode.RotateTroop => rotateSizeSlider,
        EditorMode.TroopHP => hpBrushSizeSlider,
        EditorMode.AssignXP => xpBrushSizeSlider,
        _ => null,
    };

    /// <summary>
    /// Modes without a slider get 1, and a slider value below 1 is raised to it, so the reach of
    /// BrushSize - 1 is never negative.
    /// </summary>
    int BrushSize => Math.Max(1, Mathf.RoundToInt(BrushSizeSlider?.Value ?? 1));

    /// <summary>Applies the current mode at a screen point. Only area brushes and rivers follow a drag.</summary>
    public void Painting(Vector2 touchPosition, bool touchDown)
    {
        // A touch that misses the map or lands on a border tile does nothing.
        if (PaintableTileUnder(touchPosition, out Vector3 spot) is not { } tile)
            return;

        // The first touch goes through both calls. No mode has a case in both switches, so a brush
        // still acts once; keep it that way when adding one.
        Stroke(tile, spot);
        if (touchDown)
            Press(tile);
    }

    static Tile? PaintableTileUnder(Vector2 screenPoint, out Vector3 spot) =>
        Map.TileUnder(screenPoint, out spot) is { } tile && !tile.IsBorderTile() ? tile : null;

    void Stroke(Tile tile, Vector3 spot)
    {
        switch (currentMode)
        {
            case EditorMode.EditTerrain:
                PaintTerrain(tile);
                break;
            case EditorMode.EditRivers:
                PaintRiver(tile, spot);
                break;
            case EditorMode.AssignCountry:
                PaintCountry(tile);
                break;
            case EditorMode.RotateTroop:
                PaintHeading(tile);
                break;
            case EditorMode.TroopHP:
                PaintHealth(tile);
                break;
            case EditorMode.AssignXP:
                PaintExperience(tile);
                break;
        }
    }

    void Press(Tile tile)
    {
        switch (currentMode)
        {
            case EditorMode.AssignTroop:
                PlaceTroop(tile);
                break;
            case EditorMode.AssignCommander:
                tile.occupiedTroop?.SetCommander(ChosenCommander());
                break;
            case EditorMode.AssignCity:
                PlaceCity(tile);
                break;
            case EditorMode.AssignStructure:
                PlaceStructure(tile);
                break;
            case EditorMode.LockTroops:
                MarkLock(tile);
                break;
            case EditorMode.AssignObjective:
                MarkObjective(tile);
                break;
            case EditorMode.EditEvents:
                PickEventCity(tile);
                break;
        }
    }

    /// <summary>
    /// Size 1 is the centre alone, as its range is 0; size 2 adds the ring of six around it, less
    /// what the map's rim cuts off.
    /// </summary>
    List<Tile> BrushSet(Tile centre, bool includeBorder) =>
        TileManager.GetTilesInRange(centre.axialCoords, BrushSize - 1, includeSelf: true, includeBorder);

    void ShowCursor()
    {
        Vector3 spot = default;
        // The pointer must be over the map's own surface, so no tiles are marked beneath a panel
        // or button.
        bool aiming = !inMovementMode && ModePaints && App.Ui.WidgetAt(Input.PointerPosition) is PointerSurface;
        Tile? tile = aiming ? PaintableTileUnder(Input.PointerPosition, out spot) : null;
        Tile? otherBank = tile != null && currentMode == EditorMode.EditRivers ? NearestNeighbor(tile, spot) : null;
        // Called even without a tile, since a null centre is what clears the old marks. The reach
        // is the same as in BrushSet.
        cursor.Show(tile, BrushSize - 1, otherBank);
    }
}
