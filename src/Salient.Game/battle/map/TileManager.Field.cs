namespace Salient.Game.Battle;

// Putting the field of tiles up, placing things on it and taking it down.
public sealed partial class TileManager
{
    /// <summary>How many tiles a load or a refresh handles in one frame.</summary>
    const int MAX_FRAME_INDEX = 150;

    /// <summary>The rim around the map, with the sea inside it.</summary>
    public Node? spawnedBorderCube;

    Node? field;

    /// <summary>Builds bare tiles for the current size, with the rivers that the map already lists.</summary>
    public void SpawnTiles()
    {
        ResetCanvases();
        field = new Node("Tiles");
        grid = new HexGrid(Shape, CreateTile);
        ResetCameraForNewField();
        rivers.ForEach(river => AddRiver(river.a, river.b, addToDict: false));
        ZoomCamera(0, Vector2.Zero);
    }

    /// <summary>Destroys every tile with all that stands on it.</summary>
    public void ClearTiles()
    {
        fogPass?.Stop();
        field?.Destroy();
        field = null;
        grid = new HexGrid();
        rivers.Clear();
        columns = null;
    }

    public void SpawnStructure(Tile tile, StructureTypes.StructureType type)
    {
        if (type != StructureTypes.StructureType.Rail)
        {
            tile.SetStructure(TileVisuals.GenerateStructure(tile.Position, type, tile.tileType), type);
            return;
        }

        // A track is shaped by its neighbours, so a load lays them all before it shapes any.
        tile.SetStructure(null, type);
        if (!loading)
            tile.UpdateRails(true);
    }

    public City SpawnCity(Tile tile)
    {
        City city = new Node("City", tile.Node).Add(new City { currentTile = tile });
        city.Node.Add(new CityAnimator());
        tile.SetCity(city);
        return city;
    }

    /// <summary>Redraws every tile, over several frames.</summary>
    public IEnumerable<Wait> UpdateAllTiles()
    {
        UpdateCanvases();
        int handled = 0;
        foreach (Tile tile in Tiles)
        {
            tile.TerrainChanged();
            if (handled++ % MAX_FRAME_INDEX == 0)
                yield return Wait.NextFrame;
        }

        // The ring continues the tiles inside it, so it comes when those are done.
        foreach (Tile tile in Tiles)
        {
            tile.CheckBorder();
            tile.TileTroopUpdated();
            if (handled++ % MAX_FRAME_INDEX == 0)
                yield return Wait.NextFrame;
        }

        spawnedBorderCube?.Destroy();
        spawnedBorderCube = TileVisuals.GenerateBorders();
        yield return Wait.NextFrame;
    }

    /// <summary>Recolours territory and units after a change in who is on whose side.</summary>
    public void RepaintSides()
    {
        foreach (Tile tile in Tiles)
        {
            tile.CountryChanged(false);
            tile.occupiedTroop?.SetCountry(tile.occupiedTroop.country);
        }
    }

    /// <summary>Shares each country's land out among its inland cities, which take it along when they fall.</summary>
    public void CalculateCityControlledTiles()
    {
        // A tile that two cities reach in the same step goes to the one ahead in this queue: the greater.
        var frontier = new Queue<(Tile tile, City city)>();
        foreach (City city in Cities.Where(city => !city.IsPort()).OrderByDescending(city => city.tier))
        {
            city.controlledTiles.Clear();
            frontier.Enqueue((city.currentTile, city));
        }

        var claimed = new bool[TileCount];
        while (frontier.TryDequeue(out var reached))
        {
            foreach (Tile next in reached.tile.neighbors)
            {
                if (claimed[next.index] || next.IsBorderTile() || next.IsCity || next.country != reached.tile.country)
                    continue;
                claimed[next.index] = true;
                reached.city.controlledTiles.Add(next.axialCoords);
                frontier.Enqueue((next, reached.city));
            }
        }
    }

    Tile CreateTile(Vector2Int coords) =>
        new Node("Tile", field) { LocalPosition = Hex.Centre(coords) }.Add(new Tile { axialCoords = coords, row = coords.y });

    /// <summary>The tile at coordinates that are known to be on the map.</summary>
    Tile TileAt(Vector2Int coords) =>
        GetTile(coords) ?? throw new ArgumentOutOfRangeException(nameof(coords), coords, "No such tile.");
}
