namespace Salient.Game.Battle;

// Which territory a tile shows. Rim tiles continue the inner tiles beside them, and take their owner and terrain as they do.
public sealed partial class Tile
{
    const int SOUTH_EAST = 1;
    const int SOUTH_WEST = 2;
    const int NORTH_WEST = 4;
    const int NORTH_EAST = 5;

    /// <summary>Redraws the territory's fill and outline, and a city's flag and label.</summary>
    public void CountryChanged(bool checkNeighbors)
    {
        if (IsCity)
        {
            UpdateCanvas();
            assignedCity.UpdateCanvas();
        }

        if (ChooseTerritory() is not { } territory)
        {
            View.ShowTerritory(null);
            return;
        }

        Sides outline = default;
        for (int i = 0; i < neighbors.Count; i++)
        {
            Tile neighbor = neighbors[i];
            if (neighbor.IsWater || (neighbor.country != country && (!neighbor.IsBorderTile() || neighbor.IsHorizontalBorder())))
                outline = outline.With(neighborTypes[i]);
            if (checkNeighbors)
                neighbor.CountryChanged(false);
        }
        View.ShowTerritory(!IsBorderTile() || IsHorizontalBorder() ? territory with { Outline = outline } : territory);
    }

    Territory? ChooseTerritory()
    {
        if (!IsBorderTile())
            return !IsWater || (GameManager.instance.isMapEditor && !MapEditor.instance.takingThumbnail)
                ? Own(HexPiece.Full)
                : null;

        if (!TileManager.instance.horizontalWrap && IsHorizontalBorder())
        {
            bool atLeftEdge = sortedNeighbors[EAST]?.IsBorderTile() == false;
            Tile inner = sortedNeighbors[atLeftEdge ? EAST : WEST]!;
            country = inner.country;
            return TakeLandOf(inner) ? Own(atLeftEdge ? HexPiece.Right : HexPiece.Left) : null;
        }

        foreach (int direction in (ReadOnlySpan<int>)[SOUTH_EAST, SOUTH_WEST, NORTH_WEST, NORTH_EAST])
        {
            if (sortedNeighbors[direction] is { IsWater: false } inner && !inner.IsBorderTile())
                return ContinueRow(inner, atTop: direction is SOUTH_EAST or SOUTH_WEST);
        }
        return null;
    }

    /// <summary>
    /// A tile of the first or last row fills the gap between two inner tiles, half for each when their owners differ.
    /// </summary>
    Territory? ContinueRow(Tile inner, bool atTop)
    {
        var (left, right) = atTop ? (HexPiece.TopLeft, HexPiece.TopRight) : (HexPiece.BottomLeft, HexPiece.BottomRight);
        Tile? first = sortedNeighbors[atTop ? SOUTH_EAST : NORTH_WEST];
        Tile? second = sortedNeighbors[atTop ? SOUTH_WEST : NORTH_EAST];
        bool split = first is not null && second is not null && first.country != second.country;
        country = split ? first!.country : inner.country;
        if (!TakeLandOf(inner))
            return null;

        if (split)
        {
            Color other = TileManager.instance.GetCountryColor(second!.country);
            return atTop ? Own(right) with { Second = (left, other) } : Own(left) with { Second = (right, other) };
        }
        if (sortedNeighbors[SOUTH_EAST] is null && sortedNeighbors[NORTH_EAST] is null)
            return Own(left);
        if (sortedNeighbors[SOUTH_WEST] is null && sortedNeighbors[NORTH_WEST] is null)
            return Own(right);
        return Own(atTop ? HexPiece.Top : HexPiece.Bottom);
    }

    /// <summary>Takes over an inner tile's terrain unless this tile is sea, and tells whether it is land afterwards.</summary>
    bool TakeLandOf(Tile inner)
    {
        if (!IsWater)
            tileType = inner.tileType;
        return !IsWater;
    }

    Territory Own(HexPiece piece) => new(piece, TileManager.instance.GetCountryColor(country));
}
