/*
 * Starts the game through dotnet and lets a test follow its output, end it and read its exit code.
 * Both output streams are read in the background into queues, which the waiting methods poll.
 * Dispose kills what still runs, so no game outlives its test.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Salient.Desktop.Tests;

/// <summary>The real game in a process of its own, as a player starts it.</summary>
sealed class GameProcess : IDisposable
{
    readonly Process process;
    readonly ConcurrentQueue<string> output = [];
    readonly ConcurrentQueue<string> errors = [];

    /// <param name="variable">"NAME=value" for the game's environment.</param>
    public GameProcess(string dataFolder, string options = "", string? variable = null)
    {
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "Salient.dll"), "--data-dir", dataFolder];
        // Options are split at spaces, so a value among them cannot contain one.
        var start = new ProcessStartInfo("dotnet", [.. arguments, .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The text must split into exactly two parts at "=", otherwise the environment stays as it
        // is.
        if (variable?.Split('=') is [var name, var value])
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        // Lines arrive on other threads, hence the concurrent queues. Reading both streams all
        // along keeps the game from blocking on a full pipe.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Output => output;
    public IReadOnlyCollection<string> Errors => errors;

    public void WaitForLine(string text)
    {
        // An exit ends the wait too, so a crash fails at once and shows the error output.
        Waiting.Until(() => process.HasExited || output.Any(line => line.Contains(text)));
        Assert.False(process.HasExited, string.Join('\n', errors));
    }

    public void WaitUntilStarted() => WaitForLine("with its data in");

    public int WaitForExitCode()
    {
        Waiting.Until(() => process.HasExited);
        // HasExited can be true while output is still on its way. This call also waits for both
        // streams to end, so the queues are complete.
        process.WaitForExit();
        return process.ExitCode;
    }

    public int Close()
    {
        process.AskToEnd();
        return WaitForExitCode();
    }

    /// <summary>Kills the game if it still runs.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        // A null line marks the end of the stream.
        if (line != null)
            lines.Enqueue(line);
    }
}
