using SkiaSharp;

namespace Salient.Engine;

/// <summary>All that lies outside the game, as one host provides it.</summary>
public sealed record Ports
{
    /// <summary>The folder for saves and exports, without a trailing separator.</summary>
    public required string DataFolder { get; init; }

    public required IRenderer Renderer { get; init; }
    public required IAudio Audio { get; init; }
    public required IShell Shell { get; init; }
    public required DeviceFacts Device { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public IFiles Files { get; init; } = new DiskFiles();
    public IHttp Http { get; init; } = new NetworkHttp();
}

/// <summary>The ports of the running application.</summary>
public static class Platform
{
    static Ports current = null!;

    public static string DataFolder => current.DataFolder;
    public static IRenderer Renderer => current.Renderer;
    public static IAudio Audio => current.Audio;
    public static IShell Shell => current.Shell;
    public static DeviceFacts Device => current.Device;
    public static TimeProvider Clock => current.Clock;
    public static IFiles Files => current.Files;
    public static IHttp Http => current.Http;

    /// <summary>Where a file that ships with the game lies.</summary>
    public static string ResourcePath(string relativePath) => Path.Combine(AppContext.BaseDirectory, "Resources", relativePath);

    internal static void Use(Ports ports) => current = ports;
}

public interface IRenderer
{
    /// <summary>Catches up with <see cref="Drawables.Changed"/>, then draws the cameras and the interface.</summary>
    void DrawFrame();

    /// <summary>The window's picture as it is now, interface included.</summary>
    SKImage CaptureScreen();

    /// <summary>
    /// What a camera sees, on a transparent background and without the colour look. The camera may be disabled. With a
    /// subject, only that node and those under it are drawn.
    /// </summary>
    SKImage RenderToImage(Camera camera, int width, int height, Node? subject = null);
}

public interface IAudio
{
    float MusicVolume { get; set; }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    void PlayOnce(AudioClip clip, float volume);

    /// <summary>Replaces the music.</summary>
    void PlayMusic(AudioClip clip, bool loop);

    void StopMusic();
}

/// <summary>The desktop around the window.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>Lets the player choose a picture file; its bytes or why they cannot be had, or null when they chose none.</summary>
    Task<PickedFile?> PickPicture();

    void OpenInBrowser(Uri address);

    /// <summary>Asks for text events, with the input method's window beside an area (pixels from the top left).</summary>
    void StartTextInput(SKRectI area);

    void StopTextInput();
}

/// <summary>A file that the player chose: its bytes, or, when it cannot be read whole, why not.</summary>
public readonly record struct PickedFile(byte[] Bytes, FileRefusal Refusal)
{
    /// <summary>A chosen file is held in memory whole, so it has a limit.</summary>
    public const long LARGEST = 64 << 20;

    public static PickedFile Of(byte[] bytes) => new(bytes, FileRefusal.None);

    public static PickedFile Refused(FileRefusal why) => new([], why);
}

public enum FileRefusal
{
    None,

    /// <summary>A folder, a device or a pipe, which has no end to read to, or none soon.</summary>
    NotAFile,

    /// <summary>Larger than <see cref="PickedFile.LARGEST"/>.</summary>
    TooLarge,

    /// <summary>The system would not let it be read.</summary>
    Unreadable,
}
