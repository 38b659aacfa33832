/*
 * Runs a map from the command line and reports how the battle ended. The constructor registers the
 * argument and options, and Run reads them, checks the document, plays it in a Simulation and
 * prints the result. Errors go to standard error with a status that tells a refused map from a
 * failed play.
 */
using System.CommandLine;

namespace Salient.Tools;

sealed class SimulateCommand : Command
{
    const int PLAY_FAILED = 1;
    const int REJECTED = 2;

    readonly Argument<string> map = new("MAP.json") { Description = "The map document to play." };
    readonly Option<int> rounds = new("--rounds") { Description = "How many rounds to play at most.", Required = true };
    readonly Option<int> seed =
        new("--seed") { Description = "The same seed gives the same battle.", DefaultValueFactory = _ => 1 };
    readonly Option<bool> bot = new("--bot") { Description = "Let the bot play the player's side, which otherwise passes." };
    readonly Option<string> output = new("--out") { Description = "Where to write the final position.", HelpName = "SAVE.json" };

    public SimulateCommand() : base("simulate", "Plays a map without a window; the map of a conquest as that conquest.")
    {
        Add(map);
        Add(rounds);
        Add(seed);
        Add(bot);
        Add(output);
        SetAction(Run);
    }

    /// <summary>
    /// Passes the status back so that a caller can report and return in one statement.
    /// </summary>
    static int Fail(int status, string reason)
    {
        Console.Error.WriteLine(reason);
        return status;
    }

    /// <summary>
    /// ArgumentException is included because the file methods throw it for a malformed or empty
    /// path.
    /// </summary>
    static bool IsFileTrouble(Exception failure) => failure is IOException or UnauthorizedAccessException or ArgumentException;

    int Run(ParseResult given)
    {
        string document;
        try
        {
            document = File.ReadAllText(given.GetRequiredValue(map));
        }
        catch (Exception failure) when (IsFileTrouble(failure))
        {
            return Fail(REJECTED, $"Cannot read the map: {failure.Message}");
        }
        // Checked before the simulation starts, so a bad map ends with status 2 and not as a
        // failed play. Line breaks are flattened to keep the reason on one line.
        if (!MapJson.TryReadNew(document, out _, out var problem))
            return Fail(REJECTED, $"The map is rejected: {problem.ToString().ReplaceLineEndings(" ")}");

        try
        {
            using var battle = new Simulation(document, given.GetValue(seed));
            var result = battle.Play(given.GetValue(rounds), given.GetValue(bot));
            // Has to happen before the battle is disposed, because the position is read from the
            // live TileManager. A play that throws writes no file.
            if (given.GetValue(output) is { } path)
                File.WriteAllText(path, MapJson.Write(new MapSaveData(TileManager.instance)));
            if (battle.Conquest is { } conquest)
                Console.WriteLine($"conquest={conquest.conquestName} country={Player.instance.PlayerCountry}");
            Console.WriteLine(result);
            // Zero means that the play ran through, even to a defeat; the outcome is in the
            // printed line.
            return 0;
        }
        catch (Exception failure) when (failure is SimulationException or TimeoutException || IsFileTrouble(failure))
        {
            return Fail(PLAY_FAILED, failure.Message);
        }
    }
}
