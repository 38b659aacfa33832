using static Salient.Game.Art.HexSheet;
using static Salient.Game.Art.SceneryPaints;

namespace Salient.Game.Art;

/// <summary>Where water meets land: rivers, beaches and the shallows before them.</summary>
public static class WaterArt
{
    /// <summary>How far a river's notch reaches into each of its two tiles.</summary>
    public const float RIVER_HALF_WIDTH = 0.135f;

    const float BEACH_WIDTH = 0.24f;

    static readonly Dictionary<(Sides Coast, Sides Rivers), Mesh> beaches = [];

    static readonly Sprite[] shallows = ForAllSides("Shallows", (canvas, land) =>
    {
        canvas.ClipToHexagon();
        canvas.DrawGlow(land, SHALLOWS.WithAlpha(0.8f), reach: 0.58f, softness: 0.17f);
        canvas.DrawGlow(land, Paints.FOAM.WithAlpha(0.75f), reach: BEACH_WIDTH + 0.07f, softness: 0.025f);
    });

    static readonly Sprite[] rivers = ForAllSides("River", (canvas, sides) =>
    {
        foreach (int side in sides.Directions)
            canvas.DrawSide(side, Brush.Stroke(RIVER, 2 * RIVER_HALF_WIDTH + 0.02f));
        foreach (int side in sides.Directions)
            canvas.DrawSide(side, Brush.Stroke(Color.Lerp(RIVER, Paints.FOAM, 0.16f), RIVER_HALF_WIDTH * 0.7f));
    }, span: 2.7f);

    /// <summary>Any thread may paint these.</summary>
    public static IEnumerable<Sprite> AllShallows => shallows;

    public static Sprite Shallows(Sides land) => shallows[land.Bits];

    public static Sprite River(Sides sides) => rivers[sides.Bits];

    /// <summary>Sand that slopes from a tile's coast into the sea, and leaves the mouths of its rivers open.</summary>
    public static Mesh Beach(Sides coast, Sides rivers)
    {
        if (beaches.TryGetValue((coast, rivers), out var known))
            return known;

        float Land(int side) => rivers.Has(side) ? 1 - RIVER_HALF_WIDTH : 1;
        float Waterline(int side) => Land(side) + (coast.Has(side) ? BEACH_WIDTH : 0);

        var pen = new MeshBuilder();
        foreach (int side in coast.Directions)
        {
            const float TOP = TileVisuals.GROUND;
            var (start, end) = (Corner(side - 1, Land, TOP), Corner(side, Land, TOP));
            var (from, to) = (Corner(side - 1, Waterline, TileVisuals.SEA), Corner(side, Waterline, TileVisuals.SEA));
            var bulge = Vector3.Lerp(from, to, side % 2 == 0 ? 0.4f : 0.62f) + Hex.Centre(Hex.Directions[side]) * 0.025f;
            pen.Paint(SAND).Face(start, bulge, end);
            pen.Paint(SAND.Shade(0.96f)).Face(start, from, bulge).Face(bulge, to, end);
        }
        return beaches[(coast, rivers)] = pen.Build().Softened(1.2f);
    }

    /// <summary>Where a side meets the next one, when each lies at its own distance from the centre.</summary>
    static Vector3 Corner(int side, Func<int, float> distanceOf, float height)
    {
        var (first, second) = (distanceOf(side), distanceOf(side + 1));
        var point = Toward(side, first) + Toward(side + 1.5f, (second - first / 2) * RADIUS);
        return new Vector3(point.X, height, -point.Y);
    }
}
