namespace Salient.Game.Battle;

/// <summary>What the player's side can see. The computer's countries pay it no heed.</summary>
public static class FogOfWar
{
    /// <summary>Hiding and showing units is the costly part of moving the fog.</summary>
    const int UNITS_PER_FRAME = 10;

    /// <summary>By tile index, what lies within sight of the side's land, cities or units. Nothing blocks sight.</summary>
    public static bool[] FindVisible(TileManager map, int fogDistance)
    {
        var visible = new bool[map.TileCount];
        var ring = new Queue<Tile>(map.Tiles.Where(tile => IsLookout(map, tile)));
        foreach (Tile lookout in ring)
            visible[lookout.index] = true;

        // Even at distance 0 a lookout sees its neighbours.
        for (int step = 0; step <= fogDistance && ring.Count > 0; step++)
        {
            for (int left = ring.Count; left > 0; left--)
            {
                foreach (Tile next in ring.Dequeue().neighbors)
                {
                    if (visible[next.index])
                        continue;
                    visible[next.index] = true;
                    ring.Enqueue(next);
                }
            }
        }
        return visible;
    }

    public static IEnumerable<Wait> Apply(IReadOnlyList<Tile> tiles, bool[] visible)
    {
        int unitsChanged = 0;
        foreach (Tile tile in tiles)
        {
            bool fog = !visible[tile.index];
            bool changed = fog != tile.inFog;

            // A unit may have walked into fog that was there already.
            if (changed || tile.HasOccupant)
                tile.SetFog(fog);
            if (changed && tile.HasOccupant && ++unitsChanged % UNITS_PER_FRAME == 0)
                yield return Wait.NextFrame;
        }
    }

    static bool IsLookout(TileManager map, Tile tile) =>
        (tile.HasOccupant && map.IsPlayerAlly(tile.occupiedTroop.country))
        || ((tile.IsCity || !tile.IsWater) && map.IsPlayerAlly(tile.country));
}
