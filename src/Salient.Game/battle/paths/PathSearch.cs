namespace Salient.Game.Battle;

/// <summary>
/// The working memory of one search: its frontier and the best known way to each tile. The computer runs thousands of
/// searches in a round, so these are borrowed and given back, and a new search forgets the last by changing its number.
/// </summary>
sealed class PathSearch : IDisposable
{
    static readonly Stack<PathSearch> idle = [];

    Visit[] visits = [];
    int number;

    readonly record struct Visit(int Search, int Cost, int Direction);

    public Pathfinder.PriorityQueue Frontier { get; } = new();

    public static PathSearch From(Tile start)
    {
        var search = idle.TryPop(out var reused) ? reused : new PathSearch();
        search.number++;
        search.Improve(start, cost: 0, direction: 0);
        return search;
    }

    public bool HasReached(Tile tile) => tile.index < visits.Length && visits[tile.index].Search == number;

    public int CostOf(Tile reached) => visits[reached.index].Cost;

    public Tile CameFrom(Tile reached) => reached.sortedNeighbors[(visits[reached.index].Direction + 3) % 6]!;

    /// <summary>Takes a step into a tile when no way as cheap is known, and says whether it did.</summary>
    public bool Improve(Tile tile, int cost, int direction)
    {
        if (HasReached(tile) && cost >= CostOf(tile))
            return false;

        if (tile.index >= visits.Length)
            Array.Resize(ref visits, 2 * tile.index + 1);
        visits[tile.index] = new Visit(number, cost, direction);
        Frontier.Enqueue(tile, cost);
        return true;
    }

    public void Dispose()
    {
        Frontier.Clear();
        idle.Push(this);
    }
}
