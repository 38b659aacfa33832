namespace Salient.Game.Battle;

/// <summary>The tiles of one map, linked to their neighbours and found by their coordinates without hashing.</summary>
public sealed class HexGrid
{
    readonly MapShape shape;
    readonly Tile[] tiles;

    /// <summary>For each row from the lowest, the index that its column 0 has in <see cref="tiles"/>.</summary>
    readonly int[] rowOrigins;

    /// <summary>The grid of a scene that has no map yet.</summary>
    public HexGrid()
    {
        shape = new MapShape(0, -2, false);
        tiles = [];
        rowOrigins = [];
    }

    public HexGrid(MapShape shape, Func<Vector2Int, Tile> createTile)
    {
        this.shape = shape;
        tiles = [.. shape.Cells().Select(createTile)];
        rowOrigins = new int[2 * shape.LastRow + 1];
        for (int index = 0; index < tiles.Length; index++)
        {
            Tile tile = tiles[index];
            tile.index = index;
            rowOrigins[tile.row + shape.LastRow] = index - Hex.AxialToOffset(tile.axialCoords.x, tile.row).x;
        }
        BuildNeighbors();
    }

    /// <summary>Every tile in the order of <see cref="MapShape.Cells"/>.</summary>
    public IReadOnlyList<Tile> Tiles => tiles;

    public Tile? Find(Vector2Int cell) =>
        shape.Contains(cell) ? tiles[rowOrigins[cell.y + shape.LastRow] + cell.x + (cell.y >> 1)] : null;

    public Tile? FindAcrossSeam(Vector2Int cell) => Find(shape.Wrap(cell));

    /// <summary>
    /// Appends the tiles within range, q ascending and then r ascending: whoever takes the first match relies on that.
    /// A range wider than a world map meets some tiles twice.
    /// </summary>
    public void CollectInRange(Vector2Int centre, int range, bool includeSelf, bool includeBorder, List<Tile> found)
    {
        for (int dq = -range; dq <= range; dq++)
        {
            int lastDr = Math.Min(range, range - dq);
            for (int dr = Math.Max(-range, -dq - range); dr <= lastDr; dr++)
            {
                if (dq == 0 && dr == 0 && !includeSelf)
                    continue;
                if (FindAcrossSeam(new(centre.x + dq, centre.y + dr)) is { } tile && (includeBorder || !tile.IsBorderTile()))
                    found.Add(tile);
            }
        }
    }

    void BuildNeighbors()
    {
        foreach (Tile tile in tiles)
        {
            for (int direction = 0; direction < Hex.SIDES; direction++)
            {
                if (FindAcrossSeam(tile.axialCoords + Hex.Directions[direction]) is { } neighbor)
                    tile.AddNeighbor(neighbor, direction);
            }
        }
    }
}
