/*
 * Paints the interface into a bitmap and copies the changed rectangles to a texture of the same
 * size. Show does both on every call. The size is fixed, so Renderer makes a new layer when the
 * display's size differs.
 */
using Salient.Engine.Widgets;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Salient.Desktop;

/// <summary>The interface at the window's full resolution. It is painted in memory, and only what changed is uploaded.</summary>
sealed unsafe class WidgetLayer : IDisposable
{
    readonly GL gl;
    readonly SKBitmap pixels;
    readonly SKCanvas canvas;
    readonly List<SKRectI> repainted = [];
    UiRoot? shown;

    public WidgetLayer(GL gl, int width, int height)
    {
        this.gl = gl;
        Bounds = SKRectI.Create(width, height);
        pixels = new SKBitmap(UiPixels.Layout(width, height));
        canvas = new SKCanvas(pixels);
        Texture = gl.CreateColorTexture(width, height);
    }

    public SKRectI Bounds { get; }

    public uint Texture { get; }

    public void Show(UiRoot ui)
    {
        if (shown != ui)
        {
            shown = ui;
            canvas.Clear();
            // The new root has painted nothing on this bitmap yet, so all of it must be repainted,
            // not just its latest changes.
            ui.DamageAll();
            Upload(Bounds);
        }

        repainted.Clear();
        ui.Paint(canvas, repainted);
        foreach (var area in repainted)
            Upload(SKRectI.Intersect(area, Bounds));
    }

    public void Dispose()
    {
        gl.DeleteTexture(Texture);
        canvas.Dispose();
        pixels.Dispose();
    }

    void Upload(SKRectI area)
    {
        gl.BindTexture(GLEnum.Texture2D, Texture);
        var order = pixels.ColorType == SKColorType.Bgra8888 ? GLEnum.Bgra : GLEnum.Rgba;
        // Skips Top rows and Left pixels: in a layer 800 wide, left 10 and top 2 start at pixel
        // 1610.
        gl.Upload(area, (uint*)pixels.GetPixels() + area.Top * Bounds.Width + area.Left, Bounds.Width, order);
    }
}
