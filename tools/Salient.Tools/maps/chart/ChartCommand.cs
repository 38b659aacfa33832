/*
 * Turns geographic shapes into two game resources: rows of text holding coast, lake and river
 * paths, and a WebP picture of the relief. Run projects, thins and encodes each line as a row,
 * then paints the picture from those same rows, so that both show one coastline.
 */
using System.CommandLine;
using System.Text;
using SkiaSharp;

namespace Salient.Tools;

/// <summary>Derives the campaign screen's world chart from the geographic sources.</summary>
sealed class ChartCommand : Command
{
    /// <summary>A point closer than this to the one before it adds nothing, in points of the chart.</summary>
    const float SHORTEST_STEP = 1.4f;

    const int PICTURE_QUALITY = 85;

    public ChartCommand() : base("chart", "Writes the coastlines and the relief of the campaign screen's world map.") =>
        SetAction(_ => Run());

    static void Run()
    {
        Topology waters = Topology.Waters();
        string[] lines =
        [
            .. Trace(ChartLines.COAST, Topology.WorldAtlas(50).Layer("land")),
            .. Trace(ChartLines.LAKE, waters.Layer("lakes")),
            .. Trace(ChartLines.RIVER, waters.Layer("rivers")),
        ];
        Write(ChartLines.FILE, Encoding.ASCII.GetBytes(string.Join('\n', lines) + "\n"));

        using SKBitmap relief = ChartRelief.Paint(new ChartLines(lines));
        using SKData picture = relief.Encode(SKEncodedImageFormat.Webp, PICTURE_QUALITY);
        Write(WorldChart.RELIEF_FILE, picture.ToArray());
    }

    static void Write(string resource, byte[] bytes)
    {
        File.WriteAllBytes(Repository.PathOf($"Resources/{resource}"), bytes);
        Console.WriteLine($"Resources/{resource}: {bytes.Length / 1024} KB");
    }

    /// <summary>
    /// A line with even one point at or below the chart's bottom edge is left out whole, not
    /// clipped.
    /// </summary>
    static IEnumerable<string> Trace(string kind, List<GeoFeature> features) =>
        from line in features.SelectMany(feature => feature.Lines)
        let points = line.Select(WorldChart.Project).ToList()
        where points.TrueForAll(point => point.Y < WorldChart.Height)
        select $"{kind} {PathData(Thin(points))}";

    /// <summary>The smallest islands keep all their points, since battles were fought for some of them.</summary>
    static List<Vector2> Thin(List<Vector2> points)
    {
        // The closing point is not counted, so a line thinned to five points plus its end comes
        // back unthinned.
        const int FEWEST_POINTS = 6;
        List<Vector2> kept = [points[0]];
        foreach (Vector2 point in points[1..^1])
        {
            if (Vector2.Distance(point, kept[^1]) >= SHORTEST_STEP)
                kept.Add(point);
        }
        return kept.Count < FEWEST_POINTS ? points : [.. kept, points[^1]];
    }

    static string PathData(List<Vector2> points)
    {
        // Rounding positions before taking differences keeps rounding errors from adding up along
        // the line.
        List<Vector2> whole = points.ConvertAll(point => Vector2.Round(point * ChartLines.STEPS_PER_POINT));
        var steps = whole.Zip(whole.Skip(1), (from, to) => to - from).Select(step => $"{(int)step.X} {(int)step.Y}");
        // A minus sign already separates numbers, so the space before it goes: whole points (10,
        // 10), (13, 8), (12, 9) give "M10 10l3-2-1 1".
        return $"M{(int)whole[0].X} {(int)whole[0].Y}l{string.Join(' ', steps).Replace(" -", "-")}";
    }
}
