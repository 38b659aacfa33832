/*
 * Provides what the benchmark groups share: a temporary folder around each measurement, repeated
 * runs, a stopwatch and the choice of a median. A subclass only yields its figures from MeasureIn,
 * and callers go through Measure.
 */
using System.Diagnostics;

namespace Salient.Tools;

sealed record Figure(string Name, double Value)
{
    public static Figure Median(string name, IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToList();
        // Five samples give the third smallest. An even count gives the upper of the two middle
        // ones, and an empty list throws.
        return new Figure(name, sorted[sorted.Count / 2]);
    }

    /// <summary>Null for a line that is no figure.</summary>
    public static Figure? Read(string line) =>
        line.Split(' ') is [var name, var text] && double.TryParse(text, CultureInfo.InvariantCulture, out var value) ? new Figure(name, value) : null;

    public override string ToString() => $"{Name} {Value:0.#}";
}

/// <summary>A group of figures that one set-up yields.</summary>
abstract class Benchmark
{
    protected const int RUNS = 5;

    /// <summary>
    /// WindowBenchmark becomes "window".
    /// </summary>
    public string Name => GetType().Name.Replace(nameof(Benchmark), "").ToLowerInvariant();

    public List<Figure> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("salient-bench");
        try
        {
            // The figures must be collected here, because a lazy sequence would start measuring
            // only after the folder was deleted.
            return [.. MeasureIn(folder.FullName)];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <param name="folder">Empty, and deleted afterwards.</param>
    protected abstract IEnumerable<Figure> MeasureIn(string folder);

    protected static List<T> Repeat<T>(Func<T> run) => [.. Enumerable.Range(0, RUNS).Select(_ => run())];

    protected static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
