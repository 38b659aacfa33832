namespace Salient.Game.Battle;

/// <summary>
/// The geometry of an endless field of pointy-topped hexagons. A cell has axial coordinates (q, r), kept as x and y;
/// r is the row, and odd rows sit half a cell to the right.
/// </summary>
public static class Hex
{
    public const int SIDES = 6;
    public const float COLUMN_SPACING = 2;
    public const float ROW_SPACING = 1.7320508f;

    /// <summary>The step to the neighbour in each direction: east first, then clockwise as the player sees the map.</summary>
    public static readonly Vector2Int[] Directions = [new(1, 0), new(1, -1), new(0, -1), new(-1, 0), new(-1, 1), new(0, 1)];

    public static Vector2Int AxialToOffset(int q, int r) => new(q + (r >> 1), r);

    public static Vector2Int OffsetToAxial(int column, int row) => new(column - (row >> 1), row);

    /// <summary>The remainder that is never negative.</summary>
    public static int Mod(int x, int m) => (x % m + m) % m;

    /// <summary>The number of steps between two cells that lie (dq, dr) apart.</summary>
    public static int Distance(int dq, int dr) => (Math.Abs(dq) + Math.Abs(dr) + Math.Abs(dq + dr)) / 2;

    public static Vector3 Centre(Vector2Int cell) => new(2 * cell.x + cell.y, 0, cell.y * ROW_SPACING);

    /// <summary>The cell that holds a point of the ground.</summary>
    public static Vector2Int CellAt(Vector3 point)
    {
        float r = point.Z / ROW_SPACING;
        float q = (point.X - r) / COLUMN_SPACING;
        int nearQ = (int)MathF.Round(q);
        int nearR = (int)MathF.Round(r);
        float restQ = q - nearQ;
        float restR = r - nearR;

        // Rounding each axis finds a rhombus; its two sharp tips belong to the neighbours.
        return MathF.Abs(restQ) >= MathF.Abs(restR)
            ? new(nearQ + (int)MathF.Round(restQ + restR / 2), nearR)
            : new(nearQ, nearR + (int)MathF.Round(restR + restQ / 2));
    }
}
