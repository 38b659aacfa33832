/*
 * Measures the start-up and a timed play by launching dotnet processes and reading their standard
 * output. TimeToMenu waits for the notice of the first frame and then kills the game, while Play
 * lets the timed command run to its end and parses its figures. Each run gets a new data folder,
 * so that it finds nothing saved by an earlier one.
 */
using System.Diagnostics;
using Salient.Desktop;

namespace Salient.Tools;

/// <summary>The game in its window. Every run is a process of its own, so that it is as cold as a player finds it.</summary>
sealed class WindowBenchmark : Benchmark
{
    protected override IEnumerable<Figure> MeasureIn(string folder)
    {
        yield return Figure.Median("startup_ms", Repeat(() => TimeToMenu(NewDataFolder(folder))));

        var world = Path.Combine(folder, "world.json");
        File.WriteAllText(world, Skirmish.World().Build().ToJson());
        // Five runs each return a whole list of figures. Grouping by name brings together the five
        // values of one figure, so every median is taken across runs.
        foreach (var runs in Repeat(() => Play(world, NewDataFolder(folder))).SelectMany(run => run).GroupBy(figure => figure.Name))
            yield return Figure.Median(runs.Key, runs.Select(figure => figure.Value));
    }

    static string NewDataFolder(string parent) => Path.Combine(parent, Path.GetRandomFileName());

    static double TimeToMenu(string dataFolder)
    {
        var watch = Stopwatch.StartNew();
        using var game = Start("Salient.dll", "--data-dir", dataFolder);
        // Any stops reading at the first match, and is false if the output ends without one.
        var drawn = Output(game).Any(line => line.EndsWith(DesktopHost.FIRST_FRAME_NOTICE, StringComparison.Ordinal));
        // The watch stops before the kill, so that shutting down is not counted.
        watch.Stop();
        game.Kill();
        game.WaitForExit();
        return drawn ? watch.Elapsed.TotalMilliseconds : throw new StartupException("The game ended before it drew its menu.");
    }

    static List<Figure> Play(string map, string dataFolder)
    {
        using var game = Start("Salient.Tools.dll", TimedPlayCommand.NAME, map, dataFolder);
        // Read gives null for any other line of output, and OfType drops it. Reading to the end
        // before waiting matters: a child that fills the pipe would block, and never exit.
        var figures = Output(game).Select(Figure.Read).OfType<Figure>().ToList();
        game.WaitForExit();
        return game.ExitCode == 0 ? figures : throw new StartupException("The timed game did not reach its end.");
    }

    static Process Start(string program, params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, program), .. arguments]) { RedirectStandardOutput = true })!;

    static IEnumerable<string> Output(Process process)
    {
        while (process.StandardOutput.ReadLine() is { } line)
            yield return line;
    }
}
