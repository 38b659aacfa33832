using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Salient.Desktop.Tests;

/// <summary>Real windows and processes take the time they take, so tests wait for conditions, and patiently.</summary>
static class Waiting
{
    const int SIGTERM = 15;

    static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
            Assert.True(watch.Elapsed < patience, $"Never came true: {what}");
    }

    /// <summary>Asks a process to end, as closing its window would, and waits until it has.</summary>
    public static void AskToEnd(this Process process)
    {
        _ = kill(process.Id, SIGTERM);
        Until(() => process.HasExited);
    }

    [DllImport("libc")]
    static extern int kill(int process, int signal);
}
