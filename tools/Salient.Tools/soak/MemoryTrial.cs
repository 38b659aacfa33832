using System.Runtime.InteropServices;
using Salient.Desktop;

namespace Salient.Tools;

/// <summary>
/// From the menu into a battle and back, in one game and in front of the real renderer. Once the first trips have filled the
/// caches, what the game holds at the menu must stay level.
/// </summary>
sealed class MemoryTrial : SoakTrial
{
    public const int WARM_UP_TRIPS = 5;

    const int KILOBYTE = 1024;

    /// <summary>
    /// How many readings in a row must be above the level for memory to count as risen, and how many the level is the median
    /// of. Now and then the C library's figure goes down or up by a block of some forty megabytes for a few readings, while
    /// the objects, nodes and OpenGL names stay as they were: a large piece of storage that the driver or the runtime lets
    /// go of and takes again late. A leak raises every reading after it.
    /// </summary>
    const int READINGS_TO_RISE = 3;

    /// <summary>
    /// Frames are drawn at the menu before each reading until the C library's figure has not fallen for this many in a row,
    /// and for no more than the most: the driver takes a block of some forty megabytes for the work of a frame now and then
    /// and lets it go a frame or more later, later still on a busy machine. The reading is the least figure of those frames,
    /// which a leak raises as much as any other.
    /// </summary>
    const int STEADY_FRAMES = 6;

    const int MOST_SETTLING_FRAMES = 60;

    /// <summary>Less than this is the small change of every frame, not storage let go.</summary>
    const long FALL = 1 << 20;

    /// <summary>A moment between the settling frames, for the driver's threads to be given their turn on a busy machine.</summary>
    static readonly TimeSpan settlingPause = TimeSpan.FromMilliseconds(20);

    /// <summary>Above the names of all the OpenGL objects that the game has at once, which are handed out from 1.</summary>
    const uint GL_NAMES = 20_000;

    readonly List<long[]> readings = [];
    long settledNativeBytes;
    GameWindow? window;
    Renderer renderer = null!;
    SoakGame game = null!;

    /// <summary>Leaks something on purpose in each trip, to show that the trial notices.</summary>
    public Action<GameWindow>? PlantLeak { get; init; }

    public override int FullLength => 50;

    public override IEnumerable<string> Findings => Gauges.Select((gauge, index) =>
        $"{gauge.Name}, every {WARM_UP_TRIPS} trips: {string.Join(' ', readings.Chunk(WARM_UP_TRIPS).Select(trips => trips[^1][index]))}");

    /// <summary>The slack is for what comes and goes by itself: pooled buffers, and code that is compiled again.</summary>
    (string Name, Func<long> Read, long Slack)[] Gauges =>
    [
        ("managed KB", () => GC.GetTotalMemory(forceFullCollection: true) / KILOBYTE, 2500),
        ("native KB", () => settledNativeBytes / KILOBYTE, 16 * KILOBYTE),
        ("OpenGL objects", () => CountGlObjects(window!), 10),
        ("nodes", () => App.NodeCount, 0),
    ];

    public override void Dispose()
    {
        game?.Dispose();
        window?.Dispose();
    }

    protected override void Play()
    {
        if (window == null)
            Start();

        Note($"trip {readings.Count + 1}");
        MakeTrip();
        PlantLeak?.Invoke(window!);

        // Pictures and meshes are let go in turn: by the game, by their finalizers, and by the renderer.
        GC.GetTotalMemory(forceFullCollection: true);
        settledNativeBytes = SettleNativeBytes();
        readings.Add([.. Gauges.Select(gauge => gauge.Read())]);
        if (readings.Count <= WARM_UP_TRIPS)
            return;

        var risen = Risen(readings, [.. Gauges.Select(gauge => (gauge.Name, gauge.Slack))]);
        Require(risen.Count == 0, string.Join("\n", risen));
    }

    /// <summary>The gauges whose readings, one for each trip, have risen since the warm-up by more than their slack.</summary>
    /// <remarks>
    /// The level is the middle of the last warm-up readings, so that one low reading does not set it; a reading now is the least
    /// of the latest, so that high readings do not count. The latest are at least three, and half the trips since the warm-up:
    /// a block of the C library's heap can stay taken for several trips in a row before it is let go, while a leak raises the
    /// whole second half of a long run. Until enough trips have followed the level, the level's own last reading is among the
    /// latest.
    /// </remarks>
    public static List<string> Risen(IReadOnlyList<long[]> readings, IReadOnlyList<(string Name, long Slack)> gauges)
    {
        var warm = readings.Take(WARM_UP_TRIPS).TakeLast(READINGS_TO_RISE).ToList();
        int latest = Math.Max(READINGS_TO_RISE, (readings.Count - WARM_UP_TRIPS) / 2);
        var lately = readings.Skip(Math.Max(WARM_UP_TRIPS - 1, readings.Count - latest)).ToList();
        return [.. gauges.Index()
            .Select(entry => (entry.Item, Level: Median(warm, entry.Index), Now: lately.Min(reading => reading[entry.Index])))
            .Where(gauge => gauge.Now > gauge.Level + gauge.Item.Slack)
            .Select(gauge => $"{gauge.Item.Name} has risen from {gauge.Level} to {gauge.Now}.")];
    }

    /// <summary>Draws frames at the menu until the C library's figure has stopped falling; the least figure seen.</summary>
    long SettleNativeBytes()
    {
        long least = long.MaxValue;
        for (int frame = 0, steady = 0; frame < MOST_SETTLING_FRAMES && steady < STEADY_FRAMES; frame++)
        {
            renderer.DrawFrame();
            window!.Gl.Finish();
            Thread.Sleep(settlingPause);
            long now = NativeBytes();
            steady = now < least - FALL ? 0 : steady + 1;
            least = Math.Min(least, now);
        }
        return least;
    }

    static long Median(List<long[]> readings, int gauge) => readings.Select(reading => reading[gauge]).Order().ElementAt(readings.Count / 2);

    /// <summary>What the C library has handed out: to Skia, to OpenGL, and to the runtime itself.</summary>
    static long NativeBytes() => OperatingSystem.IsLinux() && mallinfo2() is var heap
        ? heap.InUse + heap.Mapped
        : Environment.WorkingSet - GC.GetGCMemoryInfo().TotalCommittedBytes;

    [DllImport("libc")]
    static extern HeapFigures mallinfo2();

    void Start()
    {
        window = new GameWindow("Soak", WindowSize.Default, hidden: true);
        renderer = new Renderer(window);
        game = new SoakGame(0, ports => ports with { Renderer = new StillCamera(renderer) }) { IsRefusal = _ => false };
        Veteran.MoveIn();
        game.OpenMenu();
    }

    /// <summary>Every trip is the same battle with the same dice, so that it has no good reason to need more.</summary>
    void MakeTrip()
    {
        Rng.Rules.Reseed(0);
        Veteran.LeaveToContinue(Skirmish.Varied(1).Build().ToJson());
        game.Host.Click("Continue");
        game.FinishLoading();
        renderer.DrawFrame();
        game.PlayRound(useBot: true);
        renderer.DrawFrame();
        WayOut.Take(game, this);
        game.Host.Audio.Effects.Clear();
    }

    /// <summary>Every buffer, vertex array, texture, frame buffer, render buffer and program that the window's context has.</summary>
    public static long CountGlObjects(GameWindow window)
    {
        var gl = window.Gl;
        Func<uint, bool>[] kinds = [gl.IsBuffer, gl.IsVertexArray, gl.IsTexture, gl.IsFramebuffer, gl.IsRenderbuffer, gl.IsProgram];
        return kinds.Sum(exists => Enumerable.Sequence(1u, GL_NAMES, 1u).Count(exists));
    }

    [StructLayout(LayoutKind.Explicit, Size = 80)]
    readonly struct HeapFigures
    {
        [FieldOffset(32)] public readonly long Mapped;
        [FieldOffset(56)] public readonly long InUse;
    }
}
