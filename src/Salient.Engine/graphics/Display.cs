namespace Salient.Engine;

/// <summary>A grading of the whole 3D picture; 1 leaves it as it is.</summary>
public readonly record struct ColorLook(float Saturation, float Contrast)
{
    public static readonly ColorLook Natural = new(1, 1);
}

/// <summary>The window's size, which the host keeps up to date, and how the game wants it drawn.</summary>
public static class Display
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);

    /// <summary>0 to 3. Cast shadows and multisampling belong to the higher levels.</summary>
    public static int Quality { get; set; } = 1;

    /// <summary>The lines of the 3D picture as a share of 1440, never more than the window has.</summary>
    public static float RenderScale { get; set; } = 1;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Only every so many frames are drawn.</summary>
    public static int FrameInterval
    {
        get;
        set => field = Math.Max(1, value);
    } = 1;

    public static ColorLook Look { get; set; } = ColorLook.Natural;

    /// <summary>While a loading screen covers everything, frames run back to back and the world is not drawn.</summary>
    public static bool Covered { get; set; }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    internal static void ResetForScene() => (FrameInterval, Look, Covered) = (1, ColorLook.Natural, false);

    internal static void Reset()
    {
        (Quality, RenderScale, TargetFrameRate) = (1, 1, 60);
        ResetForScene();
    }
}
