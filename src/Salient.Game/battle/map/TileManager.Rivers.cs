namespace Salient.Game.Battle;

public sealed partial class TileManager
{
    /// <summary>The map's rivers, oldest first. An edge that was painted from both sides is listed twice.</summary>
    readonly List<River> rivers = [];

    public List<River> Rivers => [.. rivers];

    public static bool HasRiver(Vector2Int a, Vector2Int b) =>
        instance.GetTile(a) is { } from && instance.GetTile(b) is { } to && from.HasRiverTowards(to);

    /// <param name="addToDict">False only tells the tiles of a river that the map lists already, and redraws nothing.</param>
    public void AddRiver(Vector2Int a, Vector2Int b, bool addToDict)
    {
        var river = new River(a, b);
        Tile[] banks = [TileAt(a), TileAt(b)];
        List<Tile> ends = FindSharedNeighbors(banks[0], banks[1]);
        foreach (List<River> list in RiverLists(banks, ends).Where(list => !list.Contains(river)))
            list.Add(river);

        if (!addToDict)
            return;
        if (!rivers.Contains(river))
            rivers.Add(river);
        Redraw([.. ends, .. banks]);
    }

    public void RemoveRiver(Vector2Int a, Vector2Int b)
    {
        Tile[] banks = [TileAt(a), TileAt(b)];
        List<Tile> ends = FindSharedNeighbors(banks[0], banks[1]);
        foreach (List<River> list in RiverLists(banks, ends).Append(rivers))
            list.RemoveAll(river => river.Joins(a, b));
        Redraw([.. ends, .. banks]);
    }

    static IEnumerable<List<River>> RiverLists(Tile[] banks, List<Tile> ends) =>
        banks.Select(tile => tile.rivers).Concat(ends.Select(tile => tile.neighborRivers));

    static void Redraw(List<Tile> tiles) => tiles.ForEach(tile => tile.TerrainChanged());
}
