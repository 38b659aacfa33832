/*
 * Measures the benchmark groups whose names begin with the given prefix, and prints their figures
 * in a fixed order. Each group runs its own measurements through Measure, and sorting needs all
 * the figures, so nothing is printed until the last group has finished.
 */
using System.CommandLine;
using Salient.Desktop;

namespace Salient.Tools;

sealed class BenchCommand : Command
{
    /// <summary>
    /// The order of printing. A name that is not listed here has index -1 and so comes out first.
    /// </summary>
    static readonly string[] order =
    [
        "round_ms", "autosave_ms", "load_ms", "startup_ms", "frame_near_ms", "frame_far_ms", "draw_calls", "idle_alloc_bytes",
        "peak_mb", "round_growth", "zoom_worst_ms", "listing_per_s",
    ];

    readonly Option<string> only = new("--only") { Description = "Only the group whose name begins with this.", HelpName = "NAME" };

    public BenchCommand() : base("bench", "Measures the game's speed, as medians, and prints a line for each figure.")
    {
        Add(only);
        SetAction(Run);
    }

    void Run(ParseResult given)
    {
        var all = Discovery.OneOfEach<Benchmark>().ToList();
        // Without the option the prefix is empty, which every name begins with.
        var chosen = all.FindAll(group => group.Name.StartsWith(given.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase));
        if (chosen.Count == 0)
            throw new StartupException($"There is no such group. There are: {string.Join(", ", all.Select(group => group.Name))}.");

        foreach (var figure in chosen.SelectMany(group => group.Measure()).OrderBy(figure => order.IndexOf(figure.Name)))
            Console.WriteLine(figure);
    }
}
