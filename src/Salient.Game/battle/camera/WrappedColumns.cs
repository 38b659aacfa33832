/*
 * Groups the tiles once by their home X, then shifts whole columns by multiples of the world's
 * width as the camera moves.
 */
namespace Salient.Game.Battle;

/// <summary>Makes a world map endless: every column of tiles stands in the copy of the world nearest the camera.</summary>
public sealed class WrappedColumns(IEnumerable<Tile> tiles, float worldWidth)
{
    readonly Column[] columns =
    [
        .. tiles.GroupBy(tile => Hex.Centre(tile.axialCoords).X).Select(group => new Column(group.Key, [.. group])),
    ];

    public void GatherAround(int cameraX)
    {
        foreach (Column column in columns)
        {
            // With a world 40 wide, a column at home at -15 and the camera at 18, 33 / 40 rounds
            // to 1, so it stands at 25.
            int worlds = Mathf.RoundToInt((cameraX - column.homeX) / worldWidth);
            if (worlds == column.worldsFromHome)
                continue;

            column.worldsFromHome = worlds;
            foreach (Tile tile in column.tiles)
            {
                tile.Node.LocalPosition = tile.Node.LocalPosition with { X = column.homeX + worlds * worldWidth };
                tile.PositionChanged();
            }
        }
    }

    sealed class Column(float homeX, Tile[] tiles)
    {
        public readonly float homeX = homeX;
        public readonly Tile[] tiles = tiles;
        /// <summary>
        /// Starts at zero, which takes the tiles to be at home when this is built.
        /// </summary>
        public int worldsFromHome;
    }
}
