using System.Diagnostics;

namespace Salient.Desktop;

/// <summary>Spaces frames out to the target frame rate.</summary>
sealed class FramePacer
{
    const double NANOSECONDS = 1e9;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double frameStart;
    double due;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one began.</summary>
    public float WaitForFrame()
    {
        // A sleep that overshoots is made up for by the next frame; a slow frame is not.
        var now = clock.Elapsed.TotalSeconds;
        due = Math.Max(now, Display.Covered || Display.TargetFrameRate <= 0 ? now : due + 1.0 / Display.TargetFrameRate);
        if (due > now)
            SDL.SDL3.SDL_DelayNS((ulong)((due - now) * NANOSECONDS));

        var previousStart = frameStart;
        frameStart = clock.Elapsed.TotalSeconds;
        return (float)(frameStart - previousStart);
    }
}
