using SkiaSharp;

namespace Salient.Game.Editor;

/// <summary>Saves the screen as a picture, in any scene, when S is pressed while C and R are held.</summary>
public sealed class Screenshotter : Component
{
    /// <summary>Within the data folder.</summary>
    public const string FOLDER = "EditorData/Screenshots";

    public static Screenshotter? instance;

    public void TakeScreenshot()
    {
        using var screen = Platform.Renderer.CaptureScreen();
        var number = Rng.Effects.Range(10_000_000, 99_999_999);
        Log.Info("Screenshot saved to: " + Save(screen, FOLDER, $"{Display.Width}x{Display.Height}-{number}"));
    }

    /// <summary>Writes a PNG file into a folder within the data folder, and returns its full path.</summary>
    internal static string Save(SKImage picture, string folder, string name)
    {
        var path = $"{Platform.DataFolder}/{folder}/{name}.png";
        Platform.Files.Write(path, Pictures.EncodePng(picture));
        return path;
    }

    protected override void OnCreate() => ClaimOnly(ref instance);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.S) && Input.IsHeld(Key.C) && Input.IsHeld(Key.R))
            TakeScreenshot();
    }

    protected override void OnDestroy() => ReleaseOnly(ref instance);
}
