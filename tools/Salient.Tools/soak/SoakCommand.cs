/*
 * Runs the chosen soak trials one after another and turns their failures into the exit code, 0 for
 * none and 1 otherwise. Run selects trials by name prefix, and CountFailures repeats each with
 * rising seeds, printing reports as they come. A watchdog timer guards each run and ends the whole
 * process if one hangs.
 */
using System.CommandLine;
using System.Diagnostics;
using Salient.Desktop;

namespace Salient.Tools;

sealed class SoakCommand : Command
{
    /// <summary>A run that takes longer is caught in a loop, from which only the end of the process frees it.</summary>
    static readonly TimeSpan longestRun = TimeSpan.FromMinutes(3);

    readonly Option<string> only = new("--only") { Description = "Only trials whose name begins so.", HelpName = "NAME" };
    readonly Option<int> seed = new("--seed") { Description = "The first run's seed; the next count on.", HelpName = "S" };
    /// <summary>
    /// Nullable, so that an absent option falls back to FullLength while an explicit 0 makes no
    /// runs.
    /// </summary>
    readonly Option<int?> runs = new("--runs") { Description = "How many runs, in place of the full length.", HelpName = "N" };

    public SoakCommand() : base("soak", "Treats the game roughly and at length, and prints what it did not stand up to.")
    {
        Add(only);
        Add(seed);
        Add(runs);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        var all = Discovery.OneOfEach<SoakTrial>().ToList();
        var chosen = all.FindAll(trial => trial.Name.StartsWith(given.GetValue(only) ?? "", StringComparison.Ordinal));
        if (chosen.Count == 0)
            throw new StartupException($"There is no such trial. There are: {string.Join(", ", all.Select(each => each.Name))}.");

        var failures = chosen.Sum(trial => CountFailures(trial, given.GetValue(seed), given.GetValue(runs) ?? trial.FullLength));
        return failures == 0 ? 0 : 1;
    }

    static int CountFailures(SoakTrial trial, int firstSeed, int runs)
    {
        // One trial object serves all its runs, so what it keeps between them is released only
        // after its findings are printed.
        using (trial)
        {
            var watch = Stopwatch.StartNew();
            var failures = 0;
            for (var run = 0; run < runs; run++)
            {
                // A new timer for each run, disposed when the run ends, so the limit does not add
                // up over runs. It fires once, on another thread, while this one may be stuck.
                using var watchdog = new Timer(_ => GiveUp(trial), null, longestRun, Timeout.InfiniteTimeSpan);
                if (trial.Run(firstSeed + run) is { } report)
                {
                    failures++;
                    Console.WriteLine(report + "\n");
                }
            }

            Console.WriteLine($"{trial.Name}: {runs} runs, {failures} failed, {watch.Elapsed.TotalSeconds:0} s");
            foreach (var finding in trial.Findings)
                Console.WriteLine("  " + finding);
            return failures;
        }
    }

    static void GiveUp(SoakTrial trial)
    {
        // The report carries the seed and the last noted steps, so it must be printed before the
        // exit. Trials still waiting are not run.
        Console.WriteLine(trial.Report("The run never ended."));
        Environment.Exit(1);
    }
}
