/*
 * Tests the search for reachable tiles and paths, down to the order of its results. Reach lists
 * what a usa unit at (0, 0) can get to on a budget, and Path the tiles to one target, start
 * included; both reduce tiles to coordinates. Costs show in the budgets: a plain step takes 3, a
 * rail 1 for trains, and rivers, embarking and landing use up the whole move. xUnit makes a new
 * instance for each test, so each has its own Field, disposed afterwards.
 */
using static Salient.Game.Battle.Pathfinder;
using static Salient.Game.Battle.TileTypes;

namespace Salient.Game.Tests;

public sealed class PathfinderTests : IDisposable
{
    readonly Field field = new();

    public void Dispose() => field.Dispose();

    [Fact]
    public void Equal_costs_leave_the_heap_in_its_own_order()
    {
        var heap = new PriorityQueue();
        foreach (var (q, cost) in new[] { (0, 5), (1, 5), (2, 5), (3, 5), (-1, 4) })
            heap.Enqueue(field[q, 0], cost);

        List<int> order = [];
        while (!heap.IsEmpty)
            order.Add(heap.Dequeue().Tile.axialCoords.x);

        // Ties are not first in, first out. The order fits an array heap: -1 rises to the root and
        // leaves 0, 2, 3, 1 behind it; each removal then moves the last entry to the root, where
        // an equal cost does not push it down. Changing this changes which of two equally cheap
        // paths is found.
        Assert.Equal([-1, 1, 3, 2, 0], order);
    }

    [Fact]
    public void A_path_avoids_dear_ground_and_enemies_but_passes_allies()
    {
        Assert.Equal([(0, 0)], Path((0, 0)));
        Assert.Equal([(0, 0), (1, 0), (1, 1)], Path((1, 1)));

        field.Paint(TileType.Forest, (1, 0));
        field.Spawn("rifle", "eng", 0, 1);
        // The forest makes (1, 0) dearer, so the route goes through the allied unit. That tile
        // still cannot be a destination, so its own path is empty.
        Assert.Equal([(0, 0), (0, 1), (1, 1)], Path((1, 1)));
        Assert.Empty(Path((0, 1)));
        Assert.DoesNotContain((0, 1), Reach(6));

        field[0, 1].occupiedTroop!.SetCountryOnly("fra");
        Assert.Equal([(0, 0), (1, 0), (1, 1)], Path((1, 1)));
    }

    [Fact]
    public void The_budget_bounds_the_reach_and_the_rim_is_never_entered()
    {
        field.Paint(TileType.BigMountain, (1, 0));

        // Budget 3 pays for one plain step and not for the mountain; budget 2 pays for nothing.
        // Neighbours come in the order of Hex.Directions.
        Assert.Equal([(1, -1), (0, -1), (-1, 0), (-1, 1), (0, 1)], Reach(3));
        Assert.False(HasTraversableTile(field[0, 0], 2, "usa", MovementType.Normal));
        // The two tiles taken off are the start and the mountain. Distinct is needed because a
        // search may return a tile more than once.
        Assert.Equal(TileManager.instance.Tiles.Count(tile => !tile.IsBorderTile()) - 2, Reach(999).Distinct().Count());
    }

    [Theory]
    [InlineData(MovementType.Normal)]
    [InlineData(MovementType.WaterOnly)]
    [InlineData(MovementType.Trains)]
    public void A_unit_without_movement_reaches_nothing(MovementType type)
    {
        // Water and rails give the water and train searches somewhere to go, so an empty result
        // can only come from the budget of 0.
        field.Paint(TileType.Water, (1, 0));
        field[0, 0].structureType = field[0, 1].structureType = StructureTypes.StructureType.Rail;

        Assert.Empty(Reach(0, type));
        Assert.NotEmpty(Reach(3, type));
    }

    [Fact]
    public void A_river_takes_the_whole_move_and_a_tile_found_again_cheaper_comes_twice()
    {
        TileManager.instance.AddRiver((0, 0), (1, 0), true);

        Assert.Equal([(0, 0), (1, 0)], Path((1, 0)));
        // Going round the river takes three steps, so four tiles with the start; straight across
        // would be three.
        Assert.Equal(4, Path((2, 0)).Count);
        Assert.DoesNotContain((2, 0), Reach(6));
        // The crossing costs the whole budget and the way round costs 6. With 6 the second route
        // is no cheaper and (1, 0) comes once; with 7 it beats the crossing and the tile is
        // returned again.
        Assert.Equal((1, 2), (Reach(6).Count(cell => cell == (1, 0)), Reach(7).Count(cell => cell == (1, 0))));
    }

    [Fact]
    public void Embarking_and_landing_take_the_whole_move()
    {
        field.Paint(TileType.Water, (1, 0), (2, 0));
        Assert.Contains((1, 0), Reach(12));
        Assert.DoesNotContain((2, 0), Reach(12));

        field.Paint(TileType.Water, (0, 0));
        // From water, the five land neighbours end the move, though 12 would pay for four plain
        // steps; just the water leads on to (2, 0).
        Assert.Equal([(1, 0), (1, -1), (0, -1), (-1, 0), (-1, 1), (0, 1), (2, 0)], Reach(12));
        Assert.Equal([(1, 0), (2, 0)], Reach(12, MovementType.WaterOnly));
        Assert.Empty(Path((-1, 0), MovementType.WaterOnly));
    }

    [Fact]
    public void Trains_count_rails_whatever_lies_under_them()
    {
        field.Paint(TileType.BigMountain, (1, 0));
        TileManager.instance.AddRiver((1, 0), (2, 0), true);
        for (int q = 0; q <= 3; q++)
            field[q, 0].structureType = StructureTypes.StructureType.Rail;

        Assert.Equal([(1, 0), (2, 0)], Reach(2, MovementType.Trains));
        Assert.Equal([(0, 0), (1, 0), (2, 0), (3, 0)], Path((3, 0), MovementType.Trains));
    }

    [Fact]
    public void A_suspended_search_is_not_disturbed_by_others()
    {
        // The outer search is lazy, so the filter runs a whole second search between two of its
        // results. Any working state shared between searches would change the list.
        var interrupted = TraverseReachableTiles(field[0, 0], 9, "usa", MovementType.Normal)
            .Where(tile => HasTraversableTile(tile, 3, "usa", MovementType.Normal));

        Assert.Equal(Reach(9), Cells(interrupted));
    }

    List<(int, int)> Reach(int budget, MovementType type = MovementType.Normal) =>
        Cells(FindTraversableTiles(field[0, 0], budget, "usa", type));

    List<(int, int)> Path((int Q, int R) to, MovementType type = MovementType.Normal) =>
        Cells(FindPathToTile(field[0, 0], field[to.Q, to.R], "usa", type));

    static List<(int, int)> Cells(IEnumerable<Tile> tiles) => [.. tiles.Select(tile => (tile.axialCoords.x, tile.axialCoords.y))];
}
