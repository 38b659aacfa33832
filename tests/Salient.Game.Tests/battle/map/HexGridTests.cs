/*
 * Pins down the hexagon geometry and the tile grid built on it: axial coordinates (q, r),
 * conversion to offset columns and world positions, distances, ranges, the border ring, the
 * wrapped seam and rivers. The Hex tests are pure arithmetic, while those on TileManager and
 * game.Map need a game, since the grid belongs to a loaded map. The Range helper turns the tiles
 * found into coordinates, leaving out border tiles, so that order and duplicates can be compared
 * directly.
 */
using CsCheck;

namespace Salient.Game.Tests;

public class HexGridTests
{
    [Theory]
    [InlineData(false, 112, 32)]
    [InlineData(true, 99, 22)]
    public void The_playable_area_is_ringed_by_border_tiles(bool wrap, int tiles, int borderTiles)
    {
        using var game = TestGame.Battle(map => map.Size(5, 3, wrap));

        // Wrapped, a size of 5 by 3 gives 11 columns and 7 rows, 77 playable tiles, and the ring
        // is just a row of 11 at top and bottom: 77 + 22 = 99. Unwrapped, the sides need border
        // tiles too.
        Assert.Equal(tiles, game.Map.TileCount);
        Assert.Equal(borderTiles, game.Map.Tiles.Count(tile => tile.IsBorderTile()));
        Assert.Equal(game.Map.Tiles.OrderBy(tile => tile.row).ThenBy(tile => tile.axialCoords.x), game.Map.Tiles);
        Assert.All(game.Map.Tiles, tile => Assert.Same(tile, game.Map.GetTile(tile.axialCoords)));
        Assert.Null(game.Map.GetTile((-6, 0)));
        Assert.Equal(new Vector3(-1, 0, -1.7320508f), game.Tile(0, -1).Position);
    }

    [Fact]
    public void A_range_lists_q_then_r_and_leaves_out_the_ring()
    {
        using var game = TestGame.Battle();

        Assert.Equal([(-1, 0), (-1, 1), (0, -1), (0, 0), (0, 1), (1, -1), (1, 0)], Range((0, 0), 1, includeSelf: true));
        // The centre is on the last playable row, so its neighbours (-1, 4) and (0, 4) fall in the
        // ring and drop out.
        Assert.Equal([(-1, 3), (0, 2), (1, 2), (1, 3)], Range((0, 3), 1));
        Assert.Empty(Range((0, 0), 0));
        Assert.Empty(Range((0, 0), -1, includeSelf: true));
    }

    [Fact]
    public void A_world_map_joins_at_the_seam()
    {
        using var game = TestGame.Battle(map => map.Size(5, 3, wrap: true));

        Assert.Same(game.Tile(-5, 0), game.Tile(5, 0).sortedNeighbors[0]);
        Assert.Equal(1, TileManager.CalculateTileDistance((5, 0), (-5, 0)));
        Assert.Equal(3, TileManager.CalculateTileDistance((0, 0), (-3, 3)));
        // The map is 11 columns round, so (5, 0) is met five steps to the right and again six
        // steps to the left. A range wider than half the map therefore repeats tiles, and callers
        // that count must allow for it.
        Assert.Equal(2, Range((0, 0), 6).Count(cell => cell == (5, 0)));
    }

    [Theory]
    [InlineData(0, -1, -1, -1)]
    [InlineData(0, 1, 0, 1)]
    [InlineData(1, -3, -1, -1)]
    [InlineData(-2, 2, -1, -2)]
    public void Rows_shift_by_half_a_cell_and_negative_rows_round_down(int q, int r, int column, float x)
    {
        // The column is q plus r / 2 rounded down, and x is 2q + r. For (1, -3) that is 1 - 2 = -1
        // and 2 - 3 = -1; truncating towards zero would give column 0.
        Assert.Equal(new Vector2Int(column, r), Hex.AxialToOffset(q, r));
        Assert.Equal(new Vector2Int(q, r), Hex.OffsetToAxial(column, r));
        Assert.Equal(new Vector3(x, 0, r * Hex.ROW_SPACING), Hex.Centre((q, r)));
    }

    [Theory]
    [InlineData(2, -1, 2)]
    [InlineData(-3, 3, 3)]
    [InlineData(1, 1, 2)]
    [InlineData(0, 0, 0)]
    public void Steps_are_counted_across_the_hexagons(int q, int r, int steps)
    {
        using var game = TestGame.Battle();

        Assert.Equal(steps, TileManager.CalculateTileDistance((0, 0), (q, r)));
        Assert.Equal(steps, TileManager.CalculateTileDistance((q, r), (0, 0)));
    }

    [Fact]
    public void A_point_belongs_to_the_cell_with_the_nearest_centre() =>
        Gen.Select(Gen.Float[-40, 40], Gen.Float[-40, 40], (x, z) => new Vector3(x, 0, z)).Sample(point =>
        {
            Vector2Int cell = Hex.CellAt(point);
            float DistanceTo(Vector2Int other) => Vector3.Distance(point, Hex.Centre(other));
            // Comparing with the six neighbours is enough, because their bisectors bound the
            // hexagon. The tolerance covers float rounding for points on an edge.
            return Hex.Directions.All(step => DistanceTo(cell) <= DistanceTo(cell + step) + 0.001f);
        }, iter: 2000);

    [Fact]
    public void A_river_reaches_its_banks_and_its_ends_and_is_removed_in_either_order()
    {
        using var game = TestGame.Editor(map => map.River((0, 0), (1, 0)));
        Assert.True(TileManager.HasRiver((1, 0), (0, 0)));
        // The banks are the two tiles that touch both ends of the river's edge.
        Assert.Equal([game.Tile(1, -1), game.Tile(0, 1)], game.Map.Tiles.Where(tile => tile.neighborRivers.Count > 0));

        game.Map.AddRiver((0, 0), (1, 0), addToDict: true);
        game.Map.AddRiver((1, 0), (0, 0), addToDict: true);
        // Adding the same edge again does not pile up: there is one entry for each order of the
        // two ends, and removing either order clears both.
        Assert.Equal(2, game.Map.Rivers.Count);

        game.Map.RemoveRiver((1, 0), (0, 0));
        Assert.Empty(game.Map.Rivers);
        Assert.DoesNotContain(game.Map.Tiles, tile => tile.rivers.Count + tile.neighborRivers.Count > 0);
    }

    static IEnumerable<Vector2Int> Range(Vector2Int centre, int range, bool includeSelf = false) =>
        TileManager.GetTilesInRange(centre, range, includeSelf, includeBorder: false).Select(tile => tile.axialCoords);
}
