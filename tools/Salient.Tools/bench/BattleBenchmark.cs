namespace Salient.Tools;

/// <summary>The rules on the generated world, without a window, saving to the real disk.</summary>
sealed class BattleBenchmark : Benchmark
{
    const int RUNS = 5;

    public override IEnumerable<(string Name, double Value)> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("salient-bench");
        try
        {
            var world = Skirmish.World().Build().ToJson();
            var round = Median(RUNS, () => FirstRound(world, folder));
            yield return ("round_ms", round);

            using (Open(world, folder))
                yield return ("autosave_ms", Median(RUNS, () => Milliseconds(UIManager.instance.SaveCurrentGame)));

            var fourWorlds = Skirmish.World(scale: 2).Build().ToJson();
            yield return ("round_growth", Median(3, () => FirstRound(fourWorlds, folder)) / round);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static Simulation Open(string document, DirectoryInfo folder) =>
        new(document, adjust: ports => ports with { Files = new DiskFiles(), DataFolder = folder.FullName });

    /// <summary>Every run starts from the same position, in which all the units are alive and in contact.</summary>
    static double FirstRound(string document, DirectoryInfo folder)
    {
        using var battle = Open(document, folder);
        GC.Collect();
        return Milliseconds(battle.PassTurn);
    }
}
