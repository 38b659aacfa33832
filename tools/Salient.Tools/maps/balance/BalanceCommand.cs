/*
 * Plays the shipped scenarios with the bot and prints a Markdown table row for each version of
 * each. Run counts the versions that do not pass and turns that into the exit code; Passes leaves
 * the battles to a Trial and reports what it found. With --apply the Trial also stores its
 * suggested star turns, and KeepInDocs puts the row into the documentation.
 */
using System.CommandLine;
using Salient.Desktop;

namespace Salient.Tools;

sealed class BalanceCommand : Command
{
    readonly Option<string> only =
        new("--only") { Description = "Only the scenarios with this in their name.", HelpName = "NAME" };
    readonly Option<int> seeds =
        new("--seeds") { Description = "How often the bot plays each map.", DefaultValueFactory = _ => 3 };
    readonly Option<bool> apply =
        new("--apply") { Description = "Adopt the suggested star turns, and keep the table in docs/content.md." };

    public BalanceCommand() : base("balance", "Lets the bot play the shipped maps, and prints how it fared.")
    {
        Add(only);
        Add(seeds);
        Add(apply);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        Console.WriteLine("| Map | Cards | Mode | Star turns | The bot wins on turn | Passing |");
        // Sum and Count play the battles as they go, and neither stops at a failure, so every
        // chosen version gets its row.
        int failures = Scenario.All(given.GetValue(only)).Sum(scenario =>
            scenario.Versions.Count(challenge => !Passes(scenario, challenge, given.GetValue(seeds), given.GetValue(apply))));
        return failures == 0 ? 0 : 1;
    }

    static bool Passes(Scenario scenario, bool challenge, int seeds, bool apply)
    {
        // This exception is not caught below and ends the whole command, whereas a
        // SimulationException costs only the one version.
        if (!File.Exists(scenario.DocumentFile(challenge)))
            throw new StartupException($"{scenario.NameOf(challenge)} has no document yet: run ./dev.sh maps.");

        try
        {
            // Inside the try because building a Trial already reads the map, and throws when it
            // cannot.
            var trial = new Trial(scenario, challenge);
            // Run has to come before Obstacles and Faults are read, since it fills them.
            string row = trial.Run(seeds, apply);
            string obstacles = trial.Obstacles.Count > 0 ? $" enemy held {string.Join(", ", trial.Obstacles)}" : "";
            Console.WriteLine(row + obstacles + string.Concat(trial.Faults.Select(fault => $" FAULT: {fault}")));
            // Only the bare row is kept, without obstacles or faults, and it is kept even when
            // there are faults.
            if (apply)
                KeepInDocs(scenario.Folder, row);
            return trial.Faults.Count == 0;
        }
        catch (SimulationException failure)
        {
            Console.Error.WriteLine($"{scenario.NameOf(challenge)} FAILED: {failure.Message}");
            return false;
        }
    }

    /// <summary>Each folder has its table under a heading of its name.</summary>
    static void KeepInDocs(string folder, string row)
    {
        // Counted from the heading itself: with the heading at index 20, the rows start at 24.
        const int LINES_ABOVE_ROWS = 4;
        // A row starts with a bar, so part 0 is empty and part 1 is the map's name.
        static string MapOf(string row) => row.Split('|')[1];

        string file = Repository.PathOf("docs/content.md");
        List<string> lines = [.. File.ReadLines(file)];
        int first = lines.IndexOf($"### {folder}") is >= 0 and var heading
            ? heading + LINES_ABOVE_ROWS
            : throw new StartupException($"docs/content.md has no table for {folder}.");
        List<string> rows = [.. lines.Skip(first).TakeWhile(line => line.StartsWith('|'))];
        lines.RemoveRange(first, rows.Count);
        // The new row goes in front because DistinctBy keeps the first of each map, which drops
        // the old row.
        lines.InsertRange(first, rows.Prepend(row).DistinctBy(MapOf).Order(StringComparer.Ordinal));
        Repository.Write(file, string.Join('\n', lines) + '\n');
    }
}
