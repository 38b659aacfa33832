namespace Salient.Game.Battle;

/// <summary>A river along the edge that two neighbouring tiles share. It is the same river in either order.</summary>
public readonly record struct River(Vector2Int a, Vector2Int b)
{
    public bool Joins(Vector2Int one, Vector2Int other) => (a == one && b == other) || (a == other && b == one);
}
