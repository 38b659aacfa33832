/*
 * Exercises GameLog against real files in a temporary folder: a file that cannot be written, a
 * restart over an old log, and a file that outgrows its limit. The constructor swaps the process's
 * console for a null writer and a StringWriter, so that a test can read what the log says on
 * standard error, and Dispose puts both back. Each test then reads salient.log and
 * salient.previous.log from disk.
 */
using Microsoft.Extensions.Logging;

namespace Salient.Desktop.Tests;

// The console is the process's own, so these wait for the tests that start games in this process.
[Collection(VirtualDisplay.SHARED)]
public sealed class GameLogTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly TextWriter consoleOut = Console.Out;
    readonly TextWriter consoleError = Console.Error;
    readonly StringWriter errors = new();

    public GameLogTests()
    {
        Console.SetOut(TextWriter.Null);
        Console.SetError(errors);
    }

    string LogFile => Path.Combine(folder.Path, "salient.log");
    string PreviousFile => Path.Combine(folder.Path, "salient.previous.log");

    public void Dispose()
    {
        Console.SetOut(consoleOut);
        Console.SetError(consoleError);
        folder.Dispose();
    }

    [Fact]
    public void A_log_that_the_disk_refuses_goes_on_once_it_can_and_says_what_it_lost()
    {
        // A folder in the file's place refuses every line, as a full disk does.
        Directory.CreateDirectory(LogFile);
        using var log = new GameLog(folder.Path);
        log.LogInformation("Lost");
        log.LogInformation("Lost too");
        // With the folder gone the same path can be written, so the next line should first report
        // the two lost ones.
        Directory.Delete(LogFile);
        log.LogInformation("Kept");

        var lines = File.ReadAllLines(LogFile);
        // The slice drops the first 13 characters, which stand before the level, so the comparison
        // starts at "Warning" or "Information".
        Assert.Equal(["Warning: 2 lines of the log could not be written here.", "Information: Kept"], lines.Select(line => line[13..]));
        // Two lines were refused, yet the console may name the trouble only once.
        Assert.Single(errors.ToString().Split('\n'), line => line.StartsWith("Cannot write salient.log", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("", "the run before")]
    [InlineData("the last run", "the last run")]
    public void A_start_keeps_the_last_log_unless_it_is_empty(string last, string kept)
    {
        File.WriteAllText(PreviousFile, "the run before");
        File.WriteAllText(LogFile, last);

        using (var log = new GameLog(folder.Path))
            log.LogInformation("This run");

        Assert.Equal(kept, File.ReadAllText(PreviousFile));
        Assert.EndsWith("Information: This run", File.ReadAllText(LogFile).Trim());
    }

    [Fact]
    public void A_log_that_grows_past_its_size_starts_again_and_keeps_what_it_held_as_the_previous_one()
    {
        var line = new string('x', 4000);
        using (var log = new GameLog(folder.Path))
        {
            // Two and a half times the limit makes the file start again twice, so the previous
            // file must have been replaced as well.
            for (var count = 0; count < 2.5 * GameLog.LARGEST_FILE / line.Length; count++)
                log.LogWarning(line);
        }

        // The line that crosses the limit still goes into the old file, which may therefore exceed
        // it by one line and its prefix.
        Assert.InRange(new FileInfo(PreviousFile).Length, GameLog.LARGEST_FILE, GameLog.LARGEST_FILE + line.Length + 100);
        Assert.InRange(new FileInfo(LogFile).Length, 1, GameLog.LARGEST_FILE);
    }
}
