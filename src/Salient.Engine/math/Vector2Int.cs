namespace Salient.Engine;

/// <summary>A pair of whole numbers, such as a cell of a grid.</summary>
public readonly record struct Vector2Int(int x, int y)
{
    public static implicit operator Vector2Int((int x, int y) pair) => new(pair.x, pair.y);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.x + b.x, a.y + b.y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.x - b.x, a.y - b.y);

    public override string ToString() => $"({x}, {y})";
}
