using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>The pixel format of the interface: the one in which Skia has its fast ways to copy and to draw text.</summary>
public static class UiPixels
{
    public static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    internal static SKImage Paint(SKSizeI size, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(Layout(size.Width, size.Height));
        surface.Canvas.Clear();
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
