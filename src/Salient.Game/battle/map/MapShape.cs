namespace Salient.Game.Battle;

/// <summary>
/// Which cells a map of a given size has. The playable area is ringed by one row above and below and, unless the map
/// wraps from left to right, by one more cell at both ends of every odd row.
/// </summary>
public readonly record struct MapShape(int WidthRadius, int HeightRadius, bool Wraps)
{
    /// <summary>The columns of one trip around a world map.</summary>
    public int Columns => 2 * WidthRadius + 1;

    public int LastRow => HeightRadius + 1;

    public int FirstColumn(int row) => Wraps ? -WidthRadius : -WidthRadius - (row & 1);

    public int LastColumn => Wraps ? WidthRadius : WidthRadius + 1;

    /// <summary>Every cell: rows from the lowest upward, each from left to right.</summary>
    public IEnumerable<Vector2Int> Cells()
    {
        for (int row = -LastRow; row <= LastRow; row++)
        {
            for (int column = FirstColumn(row); column <= LastColumn; column++)
                yield return Hex.OffsetToAxial(column, row);
        }
    }

    public bool Contains(Vector2Int cell)
    {
        int column = cell.x + (cell.y >> 1);
        return cell.y >= -LastRow && cell.y <= LastRow && column >= FirstColumn(cell.y) && column <= LastColumn;
    }

    /// <summary>On a world map, the cell that coordinates beyond the seam stand for.</summary>
    public Vector2Int Wrap(Vector2Int cell)
    {
        int column = cell.x + (cell.y >> 1);
        if (!Wraps || (column >= -WidthRadius && column <= WidthRadius))
            return cell;
        return Hex.OffsetToAxial(Hex.Mod(column + WidthRadius, Columns) - WidthRadius, cell.y);
    }

    /// <summary>The steps between two cells, across the seam where that is shorter.</summary>
    public int Distance(Vector2Int a, Vector2Int b)
    {
        int dq = b.x - a.x;
        int dr = b.y - a.y;
        int direct = Hex.Distance(dq, dr);
        return Wraps ? Math.Min(direct, Math.Min(Hex.Distance(dq - Columns, dr), Hex.Distance(dq + Columns, dr))) : direct;
    }
}
