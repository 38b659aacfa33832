using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Salient.Desktop.Tests;

/// <summary>An X server of the tests' own, on which this process and the games it starts open their windows.</summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>The collection of the tests that share the display.</summary>
    public const string SHARED = "On a virtual display";

    readonly Process server;

    public VirtualDisplay()
    {
        // The screen is as large as the window, so a point on the one is the same point on the other.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{WindowSize.Default}x24", "-noreset", "-nolisten", "tcp"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        SetVariable("DISPLAY", $":{server.StandardOutput.ReadLine()}");
        SetVariable("WAYLAND_DISPLAY", null);
        SetVariable("SDL_AUDIO_DRIVER", "dummy");
    }

    /// <summary>Clicks at a point counted from the top left.</summary>
    public void Click(int x, int y, int times = 1) =>
        Do("mousemove", $"{x}", $"{y}", "click", "--repeat", $"{times}", "--delay", "1", "1");

    /// <summary>
    /// Waits for a window of this title and presses Return in it, as a player answers a message box. Such a window names
    /// itself in a form that xdotool's search does not read, so each window is asked for its name.
    /// </summary>
    /// <returns>Where the window's left and right edges were on the screen.</returns>
    public (int Left, int Right) Answer(string title)
    {
        string? window = null;
        Waiting.Until(() => (window = TopWindows().FirstOrDefault(id => Do("getwindowname", id) == title)) != null);
        var place = Do("getwindowgeometry", "--shell", window!).Split('\n').Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        Do("key", "--window", window!, "Return");
        return (place["X"], place["X"] + place["WIDTH"]);
    }

    IEnumerable<string> TopWindows() =>
        Do("search", "--maxdepth", "1", "--onlyvisible", "--class", "").Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Runs xdotool and returns what it prints.</summary>
    public string Do(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return output.Trim();
    }

    public void Dispose()
    {
        server.AskToEnd();
        server.Dispose();
    }

    // .NET keeps its own copy of the environment, which the native libraries do not see.
    static void SetVariable(string name, string? value)
    {
        Environment.SetEnvironmentVariable(name, value);
        _ = value == null ? unsetenv(name) : setenv(name, value, overwrite: 1);
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    static extern int unsetenv(string name);
}

[CollectionDefinition(VirtualDisplay.SHARED)]
public sealed class VirtualDisplayCollection : ICollectionFixture<VirtualDisplay>;
