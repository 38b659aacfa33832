using System.CommandLine;
using System.Diagnostics;
using Salient.Desktop;

namespace Salient.Tools;

/// <summary>
/// A process that does nothing but save is killed, again and again on one data folder. Each time the store must load whole,
/// as the last save that was finished or the one that was under way.
/// </summary>
sealed class KillsTrial : SoakTrial
{
    const int LONGEST_LIFE_MS = 60;

    DirectoryInfo? folder;

    public override int FullLength => 200;

    public override void Dispose() => folder?.Delete(recursive: true);

    protected override void Play()
    {
        folder ??= Directory.CreateTempSubdirectory("salient-soak");
        var finished = SaveUntilKilled(folder.FullName);
        if (folder.GetFiles("*.new").Length > 0)
            Count("kills in the middle of writing a file");

        using var game = KeepSavingCommand.GameOn(folder.FullName);
        var loaded = PersistentDict.GetInt(Keys.GOLD);
        Require(!game.Host.Log.Warnings.Any(), $"The store did not load cleanly: {game.Host.Log.Warnings.FirstOrDefault()}");
        Require(loaded == finished || loaded == finished + 1, $"Save {finished} was finished, but save {loaded} loads.");
        Require(PersistentDict.GetString(Keys.CONQ_PLAYTEST_MAP) == KeepSavingCommand.BattleOf(loaded), "Two saves are mixed.");
    }

    /// <returns>The number of the last save that the process reported.</returns>
    int SaveUntilKilled(string path)
    {
        string[] arguments = [typeof(KillsTrial).Assembly.Location, KeepSavingCommand.NAME, path];
        using var saver = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var first = saver.StandardOutput.ReadLine() ?? throw new SoakException("The process ended before it had saved.");

        var life = Dice.Range(0, LONGEST_LIFE_MS);
        Note($"killed {life} ms after save {first}");
        Thread.Sleep(life);
        saver.Kill();
        saver.WaitForExit();
        return int.Parse($"{first}\n{saver.StandardOutput.ReadToEnd()}".Trim().Split('\n')[^1], CultureInfo.InvariantCulture);
    }
}

/// <summary>The victim of the <see cref="KillsTrial"/>. It counts its saves in gold, and prints the number of each.</summary>
sealed class KeepSavingCommand : Command
{
    public const string NAME = "keep-saving";

    const int BATTLE_LENGTH = 1 << 20;

    readonly Argument<string> folder = new("DATA-FOLDER");

    public KeepSavingCommand() : base(NAME, "Saves over and over, until it is killed.")
    {
        Hidden = true;
        Add(folder);
        SetAction(Run);
    }

    public static SoakGame GameOn(string path) => new(0, ports => ports with { DataFolder = path, Files = new DiskFiles() });

    /// <summary>As long as a saved conquest, and different in every save.</summary>
    public static string BattleOf(int save) => new((char)('a' + save % 26), BATTLE_LENGTH + save % 1000);

    void Run(ParseResult given)
    {
        using var data = DataFolder.Open(given.GetRequiredValue(folder));
        using var game = GameOn(data.FullPath);
        for (var save = PersistentDict.GetInt(Keys.GOLD) + 1; ; save++)
        {
            PersistentDict.SetInt(Keys.GOLD, save);
            PersistentDict.SetString(Keys.CONQ_PLAYTEST_MAP, BattleOf(save), saveNow: true);
            Console.WriteLine(save);
        }
    }
}
