using System.Diagnostics;
using Salient.Desktop;

namespace Salient.Tools;

/// <summary>Goes from the menu into a battle, looks around it and passes a turn, as a player would, with a stopwatch.</summary>
sealed class TimedPlay(string document, Action<Figure> report) : Component
{
    const float SECONDS_IN_MENU = 2;
    const float SECONDS_TO_SETTLE = 1;
    const int PAN_FRAMES = 100;
    const int IDLE_FRAMES = 31;
    const int PAN_PIXELS_A_FRAME = 8;

    /// <summary>A finger stays on the middle of the screen, clear of the bars, by lifting after so many frames.</summary>
    const int FRAMES_A_STROKE = 50;

    int drawCalls;

    public bool Finished { get; private set; }

    static TileManager Map => TileManager.instance;
    static Vector2 Middle => Display.Size / 2;

    protected override void OnStart() => Run(QuitAfter(Run(Play())));

    static IEnumerable<Wait> QuitAfter(Sequence play)
    {
        yield return Wait.For(play);
        App.Quit();
    }

    IEnumerable<Wait> Play()
    {
        // Left on, the battery saver would leave frames undrawn, and they would count as quick ones.
        PersistentDict.SetInt(Keys.NO_FRAME_OPTIMIZE, 1);
        yield return Wait.RealSeconds(SECONDS_IN_MENU);
        yield return Wait.For(Load());
        UIManager.instance.CloseNewTurnUI();

        // Frames run back to back, so that the time from one to the next is all work.
        Display.TargetFrameRate = 0;
        yield return Wait.For(Idle());
        yield return Wait.For(Pan("frame_near_ms"));
        yield return Wait.For(ZoomOut());
        yield return Wait.For(Pan("frame_far_ms"));
        report(new Figure("draw_calls", drawCalls));

        Display.TargetFrameRate = Map.standardFrameRate;
        Player.instance.PassTurn();
        Player.instance.fastForwarded = true;
        yield return Wait.Until(() => !Player.instance.playerActionInProgress);
        using var process = Process.GetCurrentProcess();
        report(new Figure("peak_mb", process.PeakWorkingSet64 >> 20));
        Finished = true;
    }

    /// <summary>Up to the end of the first frame that shows the map.</summary>
    IEnumerable<Wait> Load()
    {
        var watch = Stopwatch.StartNew();
        PersistentDict.SetString(Keys.NORM_PLAYTEST_MAP, document);
        MenuManager.instance!.ContinueGame();
        while (App.SceneIndex != GameScenes.BATTLE || Display.Covered)
            yield return Wait.EndOfFrame;
        report(new Figure("load_ms", watch.Elapsed.TotalMilliseconds));
    }

    IEnumerable<Wait> Idle()
    {
        yield return Wait.RealSeconds(SECONDS_TO_SETTLE);
        var bytes = new double[IDLE_FRAMES];
        for (var frame = 0; frame < IDLE_FRAMES; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            yield return Wait.NextFrame;
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        report(Figure.Median("idle_alloc_bytes", bytes));
    }

    /// <summary>Always onward, over ground that has not been seen before.</summary>
    IEnumerable<Wait> Pan(string figure)
    {
        List<double> times = [];
        var finger = Middle;
        for (var frame = 0; frame < PAN_FRAMES; frame++)
        {
            if (frame % FRAMES_A_STROKE == 0)
            {
                Input.Post(new InputEvent(InputKind.PointerUp, finger));
                Input.Post(new InputEvent(InputKind.PointerDown, finger = Middle));
            }
            Input.Post(new InputEvent(InputKind.PointerMove, finger -= new Vector2(PAN_PIXELS_A_FRAME, 0)));
            yield return Wait.For(TimeFrame(times));
            drawCalls = Math.Max(drawCalls, ((Renderer)Platform.Renderer).Stats.DrawCalls);
        }
        Input.Post(new InputEvent(InputKind.PointerUp, finger));
        report(Figure.Median(figure, times));
    }

    /// <summary>Each notch of the wheel shows new ground at a new size, which is the most that a frame is ever asked for.</summary>
    IEnumerable<Wait> ZoomOut()
    {
        List<double> times = [];
        while (Map.rig.Height < Map.GetMaxCameraHeight())
        {
            Input.Post(new InputEvent(InputKind.Wheel, Middle, Wheel: -Vector2.UnitY));
            yield return Wait.For(TimeFrame(times));
        }
        report(new Figure("zoom_worst_ms", times.Max()));
    }

    static IEnumerable<Wait> TimeFrame(List<double> times)
    {
        var start = Stopwatch.GetTimestamp();
        yield return Wait.EndOfFrame;
        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
