using SkiaSharp;

namespace Salient.Game.Menu;

/// <summary>Shows models in the midst of the interface, as the latest photograph of them on a clear ground.</summary>
public sealed class StageView : Widget
{
    /// <summary>Every photograph is read back from the graphics card, which a very large one would keep waiting.</summary>
    const float MOST_PIXELS_PER_POINT = 2;

    SKImage? photograph;

    public void Photograph(Camera camera, Node stage)
    {
        Vector2 pixels = new Vector2(Width ?? Size.X, Height ?? Size.Y) * Math.Min(UiRoot.Scale, MOST_PIXELS_PER_POINT);
        Forget();
        photograph = Platform.Renderer.RenderToImage(camera, Math.Max((int)pixels.X, 1), Math.Max((int)pixels.Y, 1), stage);
        Repaint();
    }

    public void Forget()
    {
        photograph?.Dispose();
        photograph = null;
    }

    protected override void OnVisibleChanged() => Forget();

    protected override void OnPaint(SKCanvas canvas)
    {
        if (photograph != null)
            canvas.DrawImage(photograph, Box, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
