using SkiaSharp;

namespace Salient.Engine;

/// <summary>
/// A picture for widgets and for the world: either a drawing that is sharp at any size, or pixels. Nothing is painted until
/// somebody looks, so a headless game pays nothing for its art.
/// </summary>
public sealed class Sprite
{
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    static readonly SKSamplingOptions blocky = new(SKFilterMode.Nearest);

    readonly Action<SKCanvas>? drawing;
    readonly Lazy<SKImage> image;

    /// <summary>A drawing made on a canvas of the given size, y downward.</summary>
    public Sprite(string name, int width, int height, Action<SKCanvas> paint)
    {
        (Name, Width, Height, drawing) = (name, width, height, paint);
        image = new Lazy<SKImage>(() => Rasterize(width, height));
    }

    /// <summary>Pixels that are made when first needed.</summary>
    public Sprite(string name, int width, int height, Func<SKImage> makePixels)
    {
        (Name, Width, Height) = (name, width, height);
        image = new Lazy<SKImage>(makePixels);
    }

    public Sprite(string name, SKImage pixels) : this(name, pixels.Width, pixels.Height, () => pixels) { }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public bool IsDrawing => drawing != null;

    /// <summary>The point that sits on the node, as shares of the size from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>Enlarged without smoothing, as pixel art wants.</summary>
    public bool PointFiltered { get; init; }

    /// <summary>The picture at its own size.</summary>
    public SKImage Image => image.Value;

    public void Draw(SKCanvas canvas, SKRect area)
    {
        if (drawing == null)
        {
            var enlarged = area.Width * canvas.TotalMatrix.ScaleX >= Width;
            canvas.DrawImage(Image, area, PointFiltered && enlarged ? blocky : smooth);
            return;
        }

        var saved = canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Width, area.Height / Height);
        drawing(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>A new image of the picture at a size, as premultiplied RGBA.</summary>
    public SKImage Rasterize(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        Draw(surface.Canvas, SKRect.Create(width, height));
        return surface.Snapshot();
    }

    public override string ToString() => Name;
}
