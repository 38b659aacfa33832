namespace Salient.Game.Battle;

/// <summary>
/// All that a tile shows on and around its block: territory, grid, shore, rivers, marker and flag. Each part is made when it is
/// first needed, so that open sea costs nothing.
/// </summary>
public sealed class TileView
{
    readonly Tile tile;

    TerritoryView? territory;
    SelectionMarker? marker;
    CityFlag? flag;
    SpriteRenderer? shallows;
    SpriteRenderer? river;
    MeshRenderer? beach;
    SpriteRenderer? atlasRail;

    /// <summary>Null until the terrain has been drawn.</summary>
    bool? drawnAsWater;

    internal TileView(Tile tile) => this.tile = tile;

    /// <summary>Null on a tile that has never shown any.</summary>
    public TerritoryView? Territory => territory;

    /// <summary>Null on a tile that has never been marked.</summary>
    public SelectionMarker? Marker => marker;

    /// <summary>The flag that a city tile flies, or null.</summary>
    public Sprite? Flag => flag?.Sprite;

    /// <summary>The city's pin in the atlas, while the city flies its flag.</summary>
    internal SpriteRenderer? AtlasPin => flag?.Pin;

    public void ShowMarker(Tile.TileSelectionState state)
    {
        if (state != Tile.TileSelectionState.None)
            marker ??= new Node("Marker", tile.Node).Add(new SelectionMarker());
        marker?.Show(state, tile.IsWater ? GroundMarks.SEA_LEVEL : GroundMarks.PAVEMENT_LEVEL);
    }

    internal void ShowTerritory(Territory? shown)
    {
        if (shown is not null)
            territory ??= new TerritoryView(tile);
        territory?.Show(shown);
    }

    internal void ShowTerrain()
    {
        bool coastMoved = drawnAsWater == !tile.IsWater;
        drawnAsWater = tile.IsWater;
        ShowWaters();
        ShowContents();
        if (coastMoved)
            tile.neighbors.ForEach(neighbor => neighbor.View.ShowWaters());
    }

    internal void ShowFog()
    {
        territory?.Repaint();
        ShowWaters();
        ShowContents();
    }

    /// <summary>Draws scenery back from whatever stands on the tile. A unit in fog must not give itself away by that.</summary>
    internal void ShowContents()
    {
        bool unitSeen = tile.HasOccupant && !tile.inFog;
        var clearing = tile.IsCity || tile.HasStructure ? Clearing.Buildings : unitSeen ? Clearing.Unit : Clearing.None;
        tile.spawnedBaseTile?.Get<TileBlock>()?.Show(clearing, tile.inFog);
        tile.assignedCity?.ShowQuarters();
        Dim(tile.assignedStructure, tile.inFog);

        Sprite? line = tile.IsRail ? AtlasArt.Railway(tile.SidesWhere(static (_, neighbor) => neighbor.IsRail)) : null;
        Mark(ref atlasRail, line, Layers.FAR, GroundMarks.LAND_LEVEL, GroundMarks.RAILWAY_ORDER);
    }

    /// <summary>Puts a structure's or a city's model into the fog's half-light, or takes it out.</summary>
    internal static void Dim(Node? model, bool inFog)
    {
        var paint = inFog ? SceneryPaints.InFog : Material.Painted;
        foreach (var part in model?.GetAll<MeshRenderer>() ?? [])
        {
            if (part.Materials[0] != paint)
                part.Materials = [paint];
        }
    }

    /// <summary>Flies a flag over the tile; none takes it down.</summary>
    internal void ShowFlag(Sprite? sprite)
    {
        if (sprite is null)
        {
            flag?.Destroy();
            flag = null;
            return;
        }
        (flag ??= new CityFlag(tile)).Sprite = sprite;
    }

    internal void PlaceFlag() => flag?.Place();

    void ShowWaters()
    {
        // Whatever a rim tile drew around itself would spill over the map's frame.
        Sides shore = tile.IsBorderTile()
            ? default
            : tile.SidesWhere(static (tile, neighbor) => neighbor.IsWater != tile.IsWater);
        Sides rivers = tile.IsWater || tile.IsBorderTile() ? default : tile.RiverSides;
        var light = tile.inFog ? SceneryPaints.FOG_SHADE : Color.White;

        Sprite? glow = tile.IsWater && !shore.IsEmpty ? WaterArt.Shallows(shore) : null;
        Mark(ref shallows, glow, Layers.DEFAULT, GroundMarks.SEA_LEVEL, GroundMarks.SHALLOWS_ORDER);
        Mark(ref river, rivers.IsEmpty ? null : WaterArt.River(rivers), Layers.DEFAULT,
            GroundMarks.RIVER_LEVEL, GroundMarks.RIVER_ORDER);
        river?.Color = light;

        bool hasBeach = !tile.IsWater && !shore.IsEmpty;
        if (hasBeach)
        {
            var mesh = WaterArt.Beach(shore, rivers);
            beach ??= new Node("Beach", tile.Node) { Layer = Layers.NEAR }.Add(new MeshRenderer(mesh));
            beach.Mesh = mesh;
            beach.Materials = [tile.inFog ? SceneryPaints.InFog : Material.Painted];
        }
        beach?.Enabled = hasBeach;
    }

    void Mark(ref SpriteRenderer? mark, Sprite? sprite, int layer, float level, int order)
    {
        if (sprite is not null)
            mark ??= GroundMarks.Sheet(tile.Node, layer, level).Add(new SpriteRenderer { SortingOrder = order });
        mark?.Sprite = sprite;
    }
}
