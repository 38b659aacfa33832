using SkiaSharp;

namespace Salient.Game.Art;

/// <summary>The world chart's coasts, lakes and rivers. Each line of their file is a kind and a path in whole steps.</summary>
sealed class ChartLines
{
    public const string FILE = "Chart/lines.txt";
    public const string COAST = "coast", LAKE = "lake", RIVER = "river";
    public const int STEPS_PER_POINT = 4;

    /// <summary>A stroke costs by its length, seen or not, so coasts are cut into pieces of this many points.</summary>
    const int PIECE = 48;

    public ChartLines(IEnumerable<string> file)
    {
        ILookup<string, SKPoint[]> lines = file
            .Select(line => line.Split(' ', 2))
            .SelectMany(parts => AroundTheWorld(Parse(parts[1])), (parts, points) => (Kind: parts[0], Points: points))
            .ToLookup(line => line.Kind, line => line.Points);

        Land = Join(lines[COAST]);
        Lakes = [.. lines[LAKE].Select(shore => Join([shore]))];
        Rivers = [.. lines[RIVER].Select(course => Join([course]))];
        Coasts = [.. lines[COAST].SelectMany(InPieces).Select(piece => Join([piece]))];
    }

    /// <summary>All of it in one path, in which an inland sea is a hole.</summary>
    public SKPath Land { get; }

    public List<SKPath> Coasts { get; }
    public List<SKPath> Lakes { get; }
    public List<SKPath> Rivers { get; }

    static SKPoint[] Parse(string pathData)
    {
        using SKPath path = SKPath.ParseSvgPathData(pathData);
        return Array.ConvertAll(path.Points, point => new SKPoint(point.X / STEPS_PER_POINT, point.Y / STEPS_PER_POINT));
    }

    /// <summary>A line that runs over the date line comes in again on the chart's other side.</summary>
    static IEnumerable<SKPoint[]> AroundTheWorld(SKPoint[] line) =>
        from shift in (float[])[-WorldChart.WIDTH, 0, WorldChart.WIDTH]
        where line.Any(point => point.X + shift is >= 0 and <= WorldChart.WIDTH)
        select Array.ConvertAll(line, point => point with { X = point.X + shift });

    static IEnumerable<SKPoint[]> InPieces(SKPoint[] line)
    {
        for (int start = 0; start < line.Length - 1; start += PIECE)
            yield return line[start..Math.Min(start + PIECE + 1, line.Length)];
    }

    static SKPath Join(IEnumerable<SKPoint[]> lines)
    {
        using var path = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (SKPoint[] line in lines)
            path.AddPoly(line, close: false);
        return path.Detach();
    }
}
