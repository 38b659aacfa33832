namespace Salient.Game.Battle;

/// <summary>How much of a hexagon shows. The pieces of the first and last rows are named after the edge they lie at.</summary>
public enum HexPiece
{
    Full,
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

/// <summary>A tile's share of a country's territory.</summary>
public readonly record struct Territory(HexPiece Piece, Color Color)
{
    /// <summary>The sides at which the territory ends.</summary>
    public Sides Outline { get; init; }

    /// <summary>The other half of a rim tile that is split between two countries.</summary>
    public (HexPiece Piece, Color Color)? Second { get; init; }
}
