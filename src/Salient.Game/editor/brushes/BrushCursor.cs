namespace Salient.Game.Editor;

/// <summary>Marks the tiles that a click would paint.</summary>
sealed class BrushCursor
{
    readonly List<Tile> marked = [];
    (Tile? Centre, int Reach, Tile? OtherBank) shown;

    /// <param name="otherBank">The tile across the edge on which a river would go.</param>
    public void Show(Tile? centre, int reach, Tile? otherBank)
    {
        if (shown == (centre, reach, otherBank))
            return;

        shown = (centre, reach, otherBank);
        Mark(Tile.TileSelectionState.None);
        marked.Clear();
        if (centre != null)
            TileManager.GetTilesInRange(centre.axialCoords, reach, includeSelf: true, includeBorder: false, marked);
        if (otherBank?.IsBorderTile() == false)
            marked.Add(otherBank);
        Mark(Tile.TileSelectionState.HasAction);
    }

    void Mark(Tile.TileSelectionState state)
    {
        foreach (Tile tile in marked.Where(tile => tile.IsAlive))
            tile.View.ShowMarker(state);
    }
}
