using SkiaSharp;

namespace Salient.Tools;

/// <summary>The geographic sources, each read when first needed.</summary>
static class Earth
{
    const int RELIEF_TILE_PIXELS = 675;
    const int RELIEF_PIXELS_PER_DEGREE = 30;

    /// <summary>Metres for the grey of the relief tiles, found by comparing them with places of known height.</summary>
    static readonly Curve metres =
        new((98, 0), (110, 40), (120, 100), (128, 180), (150, 470), (158, 650), (187, 1600), (201, 2500), (231, 5000));

    static readonly Dictionary<(int Row, int Column), byte[]> reliefTiles = [];

    public static List<GeoFeature> Countries => field ??= Topology.WorldAtlas(10).Layer("countries");

    public static List<GeoFeature> Lakes => field ??= Waters.Layer("lakes");

    public static List<GeoFeature> Rivers => field ??= Waters.Layer("rivers");

    static Topology Waters => field ??= Topology.Waters();

    static SKBitmap Satellite => field ??= SKBitmap.Decode(Topology.SourcePath("marble/maps/earth/bluemarble/bluemarble.jpg"));

    /// <summary>The sea floor counts as sea level, or every coast would be a mountain range.</summary>
    public static double HeightAt(GeoPoint point)
    {
        var (x, y) = PixelAt(point, RELIEF_PIXELS_PER_DEGREE);
        var tile = (Row: y / RELIEF_TILE_PIXELS, Column: x / RELIEF_TILE_PIXELS);
        if (!reliefTiles.TryGetValue(tile, out byte[]? greys))
        {
            string file = $"marble/maps/earth/srtm/3/{tile.Row:D6}/{tile.Row:D6}_{tile.Column:D6}.jpg";
            using SKBitmap picture = SKBitmap.Decode(Topology.SourcePath(file));
            reliefTiles[tile] = greys = [.. picture.Pixels.Select(pixel => pixel.Red)];
        }
        return Math.Max(0, metres.At(greys[y % RELIEF_TILE_PIXELS * RELIEF_TILE_PIXELS + x % RELIEF_TILE_PIXELS]));
    }

    /// <summary>Red, green and blue from 0 to 255, as a satellite sees them in summer.</summary>
    public static Vector3 ColourAt(GeoPoint point)
    {
        var (x, y) = PixelAt(point, Satellite.Width / 360.0);
        SKColor colour = Satellite.GetPixel(x, y);
        return new(colour.Red, colour.Green, colour.Blue);
    }

    static (int X, int Y) PixelAt(GeoPoint point, double pixelsPerDegree) => (
        Hex.Mod((int)Math.Floor((point.Longitude + 180) * pixelsPerDegree), (int)(360 * pixelsPerDegree)),
        (int)(Math.Clamp(90 - point.Latitude, 0, 179.9) * pixelsPerDegree));
}
