using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Salient.Engine;

/// <summary>Runs real scenes and widgets without a window, on simulated time, scripted input and seeded dice.</summary>
public sealed partial class HeadlessHost : IDisposable
{
    /// <summary>How long a real peer may take once the simulated time allowed for it is used up.</summary>
    static readonly TimeSpan realPatience = TimeSpan.FromSeconds(30);

    /// <param name="adjust">Replaces some of the simulated ports, such as the network with a real one.</param>
    public HeadlessHost(IReadOnlyList<Scene>? scenes = null, int seed = 1, Func<Ports, Ports>? adjust = null)
    {
        var ports = new Ports
        {
            DataFolder = "/data",
            Renderer = new BlindRenderer(),
            Audio = Audio,
            Shell = Shell,
            Device = new DeviceFacts(),
            Clock = Clock,
            Files = Files,
            Http = Http,
        };
        Engine.Log.Sink = Log;
        Display.Resize(1280, 720);
        App.Start(adjust?.Invoke(ports) ?? ports, scenes ?? []);
        Rng.Rules.Reseed(seed);
        Rng.Effects.Reseed(seed);
    }

    public SimulatedClock Clock { get; } = new();
    public MemoryFiles Files { get; } = new();
    public ScriptedHttp Http { get; } = new();
    public RecordedAudio Audio { get; } = new();
    public ScriptedShell Shell { get; } = new();
    public RecordedLog Log { get; } = new();

    /// <summary>The length of a simulated frame.</summary>
    public float FrameSeconds { get; set; } = 1f / 30;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
            App.Frame(FrameSeconds);
        }
    }

    public void StepSeconds(float seconds) => Step(Mathf.RoundToInt(seconds / FrameSeconds));

    /// <summary>Steps until a condition holds, and throws when it does not within some simulated seconds.</summary>
    public void StepUntil(Func<bool> condition, float seconds = 120, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Time.RealSeconds + seconds; !condition(); Step())
        {
            if (Time.RealSeconds > end)
                throw GaveUp(what);
        }
    }

    /// <summary>Steps until a condition holds that depends on a real peer, which does not run on simulated time.</summary>
    public void AwaitPeer(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Step())
        {
            if (watch.Elapsed > realPatience)
                throw GaveUp(what);
            Task.Delay(1).Wait();
        }
    }

    /// <summary>Presses and releases the mouse at a screen point.</summary>
    public void Tap(Vector2 point)
    {
        Input.Post(new InputEvent(InputKind.PointerDown, point));
        Input.Post(new InputEvent(InputKind.PointerUp, point));
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Input.Post(new InputEvent(InputKind.PointerDown, from));
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.Post(new InputEvent(InputKind.PointerMove, Vector2.Lerp(from, to, (float)frame / frames)));
            Step();
        }
        Input.Post(new InputEvent(InputKind.PointerUp, to));
        Step();
    }

    public void TurnWheel(Vector2 point, float notches) => Send(new InputEvent(InputKind.Wheel, point, Wheel: new Vector2(0, notches)));

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Input.Post(new InputEvent(InputKind.KeyDown, Key: key, Modifiers: modifiers));
        Send(new InputEvent(InputKind.KeyUp, Key: key));
    }

    /// <summary>Delivers one event and lets its frame pass.</summary>
    public void Send(InputEvent input)
    {
        Input.Post(input);
        Step();
    }

    public void Dispose() => App.Stop();

    TimeoutException GaveUp(string what) => new($"Never came true: {what}\n{string.Join('\n', Log.Errors)}");
}
