using Salient.Desktop;
using SkiaSharp;

namespace Salient.Tools;

/// <summary>Draws only when a picture is asked for, so that simulated frames pass quickly.</summary>
sealed class StillCamera(Renderer renderer) : IRenderer
{
    public void DrawFrame() => renderer.CatchUp();
    public SKImage CaptureScreen() => renderer.CaptureScreen();

    public SKImage RenderToImage(Camera camera, int width, int height, Node? subject) =>
        renderer.RenderToImage(camera, width, height, subject);
}
