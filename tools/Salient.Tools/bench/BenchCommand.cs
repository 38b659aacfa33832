using System.CommandLine;
using System.Diagnostics;
using Salient.Desktop;

namespace Salient.Tools;

/// <summary>A group of figures that one set-up yields.</summary>
abstract class Benchmark
{
    public string Name => GetType().Name.Replace(nameof(Benchmark), "").ToLowerInvariant();

    public abstract IEnumerable<(string Name, double Value)> Measure();

    protected static double Median(int runs, Func<double> sample) =>
        Enumerable.Range(0, runs).Select(_ => sample()).Order().ElementAt(runs / 2);

    protected static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}

sealed class BenchCommand : Command
{
    readonly Option<string> only =
        new("--only") { Description = "Only the group whose name begins with this.", HelpName = "NAME" };

    public BenchCommand() : base("bench", "Measures the game's speed, as medians, and prints a line for each figure.")
    {
        Add(only);
        SetAction(Run);
    }

    void Run(ParseResult given)
    {
        var all = Discovery.OneOfEach<Benchmark>().ToList();
        var chosen = all.FindAll(group => group.Name.StartsWith(given.GetValue(only) ?? ""));
        if (chosen.Count == 0)
            throw new StartupException(
                $"There is no such group. There are: {string.Join(", ", all.Select(group => group.Name))}.");

        foreach (var (name, value) in chosen.SelectMany(group => group.Measure()))
            Console.WriteLine($"{name} {value:0.#}");
    }
}
