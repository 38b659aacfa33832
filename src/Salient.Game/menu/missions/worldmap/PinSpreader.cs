namespace Salient.Game.Menu;

/// <summary>Finds room for the pins of battles that were fought close together, each as near to its site as it can be.</summary>
static class PinSpreader
{
    const int DIRECTIONS = 16;
    const float RING_STEP = 12;
    const float GAP = 8;

    /// <summary>How far above its site a pin stands when nothing is in its way.</summary>
    static readonly float lift = MissionWorldPin.Extent.Y / 2 + 14;

    /// <summary>The middle of each site's pin. No pin covers another pin, or any site.</summary>
    public static List<Vector2> Spread(IReadOnlyList<Vector2> sites)
    {
        List<Vector2> heads = [];
        foreach (Vector2 site in sites)
        {
            heads.Add(PlacesAround(site).First(place =>
                heads.TrueForAll(head => AreApart(place, head, MissionWorldPin.Extent))
                && sites.All(other => AreApart(place, other, MissionWorldPin.Extent / 2))));
        }
        return heads;
    }

    static bool AreApart(Vector2 a, Vector2 b, Vector2 reach) =>
        Math.Abs(a.X - b.X) >= reach.X + GAP || Math.Abs(a.Y - b.Y) >= reach.Y + GAP;

    /// <summary>Ring after ring, each from straight above the site down both sides.</summary>
    static IEnumerable<Vector2> PlacesAround(Vector2 site)
    {
        for (float radius = lift; ; radius += RING_STEP)
        {
            for (int turn = 1; turn <= DIRECTIONS; turn++)
            {
                var (sin, cos) = MathF.SinCos(turn / 2 * (turn % 2 == 0 ? 1 : -1) * MathF.Tau / DIRECTIONS);
                yield return site + new Vector2(sin, -cos) * radius;
            }
        }
    }
}
