namespace Salient.Tools;

/// <summary>The rules on the generated world, without a window, saving to the real disk.</summary>
sealed class BattleBenchmark : Benchmark
{
    protected override IEnumerable<Figure> MeasureIn(string folder)
    {
        var world = Skirmish.World().Build().ToJson();
        var fourWorlds = Skirmish.World(scale: 2).Build().ToJson();

        // The two sizes take turns, so that neither has warmer code or a quieter machine than the other.
        var rounds = Repeat(() => (One: FirstRound(world, folder), Four: FirstRound(fourWorlds, folder)));
        var round = Figure.Median("round_ms", rounds.Select(pair => pair.One));
        yield return round;
        yield return Figure.Median("round_growth", rounds.Select(pair => pair.Four / round.Value));

        using (Open(world, folder))
            yield return Figure.Median("autosave_ms", Repeat(() => Milliseconds(() => UIManager.instance.SaveCurrentGame())));
    }

    static Simulation Open(string document, string folder) =>
        new(document, adjust: ports => ports with { Files = new DiskFiles(), DataFolder = folder });

    /// <summary>Every run starts from the same position, with all the units alive and in contact, and ends with the autosave.</summary>
    static double FirstRound(string document, string folder)
    {
        using var battle = Open(document, folder);
        GC.Collect();
        return Milliseconds(battle.PassTurn);
    }
}
