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
        search.Enter(start, cost: 0, direction: 0);
        return search;
    }

    public bool HasReached(Tile tile) => tile.index < visits.Length && visits[tile.index].Search == number;

    public bool WouldImprove(Tile tile, int cost) => !HasReached(tile) || cost < visits[tile.index].Cost;

    public Tile CameFrom(Tile reached) => reached.sortedNeighbors[(visits[reached.index].Direction + 3) % 6]!;

    /// <summary>Notes a step in a direction as the best way into a tile, and queues the tile.</summary>
    public void Enter(Tile tile, int cost, int direction)
    {
        if (tile.index >= visits.Length)
            Array.Resize(ref visits, 2 * tile.index + 1);
        visits[tile.index] = new Visit(number, cost, direction);
        Frontier.Enqueue(tile, cost);
    }

    public void Dispose()
    {
        Frontier.Clear();
        idle.Push(this);
    }
}
