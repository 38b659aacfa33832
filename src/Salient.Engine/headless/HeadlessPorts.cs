using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Salient.Engine;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class SimulatedClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2025, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;
}

/// <summary>Files that live and die with the object.</summary>
public sealed class MemoryFiles : IFiles
{
    public Dictionary<string, byte[]> Contents { get; } = [];

    public bool Exists(string path) => Contents.ContainsKey(path);
    public byte[] Read(string path) => Contents.GetValueOrDefault(path) ?? throw new FileNotFoundException(null, path);
    public void Write(string path, ReadOnlySpan<byte> bytes) => Contents[path] = bytes.ToArray();

    public void Rename(string from, string to)
    {
        Contents[to] = Read(from);
        Contents.Remove(from);
    }

    public void Delete(string path) => Contents.Remove(path);
}

/// <summary>A network whose answers are scripted; without a script, nobody answers.</summary>
public sealed class ScriptedHttp : IHttp
{
    public Func<HttpRequestMessage, HttpAnswer> Answer { get; set; } = _ => HttpAnswer.Unreachable("Offline");

    public Task<HttpAnswer> Send(HttpRequestMessage request, CancellationToken cancel = default) => Task.FromResult(Answer(request));
}

/// <summary>Remembers what would have been heard.</summary>
public sealed class RecordedAudio : IAudio
{
    public List<(string Name, float Volume)> Effects { get; } = [];
    public List<string> Songs { get; } = [];
    public float MusicVolume { get; set; } = 1;
    public bool MusicPlaying { get; private set; }

    public void PlayOnce(AudioClip clip, float volume) => Effects.Add((clip.Name, volume));

    public void PlayMusic(AudioClip clip, bool loop)
    {
        Songs.Add(clip.Name);
        MusicPlaying = true;
    }

    public void StopMusic() => MusicPlaying = false;
}

public sealed class ScriptedShell : IShell
{
    public string Clipboard { get; set; } = "";

    /// <summary>What the player chooses in the picker: a file, one that the picker refused, or none.</summary>
    public PickedFile? Picked { get; set; }

    /// <summary>The file that the player chooses in the picker.</summary>
    public byte[]? Picture
    {
        get => Picked?.Bytes;
        set => Picked = value == null ? null : PickedFile.Of(value);
    }

    public List<Uri> Browsed { get; } = [];

    public Task<PickedFile?> PickPicture() => Task.FromResult(Picked);
    public void OpenInBrowser(Uri address) => Browsed.Add(address);
    public void StartTextInput(SKRectI area) { }
    public void StopTextInput() { }
}

/// <summary>Draws nothing; its pictures have the right size and one colour.</summary>
public sealed class BlindRenderer : IRenderer
{
    public void DrawFrame() { }
    public SKImage CaptureScreen() => Blank(Display.Width, Display.Height);
    public SKImage RenderToImage(Camera camera, int width, int height, Node? subject = null) => Blank(width, height);

    static SKImage Blank(int width, int height) => new Sprite("Blank", width, height, canvas => canvas.Clear(SKColors.Gray)).Image;
}

/// <summary>A log that keeps its lines.</summary>
public sealed class RecordedLog : ILogger
{
    public List<(LogLevel Level, string Text)> Lines { get; } = [];

    public IEnumerable<string> Errors => Texts(LogLevel.Error);
    public IEnumerable<string> Warnings => Texts(LogLevel.Warning);
    public IEnumerable<string> Infos => Texts(LogLevel.Information);

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
    public bool IsEnabled(LogLevel level) => true;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format) =>
        Lines.Add((level, format(state, exception)));

    IEnumerable<string> Texts(LogLevel level) => Lines.Where(line => line.Level == level).Select(line => line.Text);
}
