using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>
/// Copying pixels is many times quicker than shading and blurring them, and a box looks the same all along its middle. So
/// each box is painted once, with a short middle, and copied from then on with the middle repeated.
/// </summary>
static class BoxCache
{
    const int MIDDLE = 128;
    const int MOST_PIXELS = 12_000_000;

    static readonly Dictionary<(BoxSkin skin, SKSizeI size, float scale), SKImage> images = [];
    static int pixelCount;

    /// <summary>Draws a skin over a rectangle of pixels, at <paramref name="scale"/> pixels to a point.</summary>
    public static void Draw(SKCanvas canvas, BoxSkin skin, SKRectI box, float scale)
    {
        int overhang = (int)MathF.Ceiling(skin.Overhang * scale);
        int end = 2 * overhang + (int)MathF.Ceiling((skin.Radius + skin.BorderWidth) * scale) + 1;
        SKRectI area = SKRectI.Inflate(box, overhang, overhang);
        var size = new SKSizeI(Math.Min(area.Width, 2 * end + MIDDLE), area.Height);
        SKImage image = ImageOf(skin, size, overhang, scale);

        canvas.Save();
        canvas.ResetMatrix();
        Copy(canvas, image, area.Left, area with { Right = area.Left + end });
        for (int x = area.Left + end; x < area.Right - end; x += MIDDLE)
            Copy(canvas, image, x - end, area with { Left = x, Right = Math.Min(x + MIDDLE, area.Right - end) });
        Copy(canvas, image, area.Right - size.Width, area with { Left = Math.Max(area.Left + end, area.Right - end) });
        canvas.Restore();
    }

    static void Copy(SKCanvas canvas, SKImage image, int imageLeft, SKRectI strip)
    {
        if (strip.Width <= 0 || canvas.QuickReject(strip))
            return;
        canvas.Save();
        canvas.ClipRect(strip);
        canvas.DrawImage(image, imageLeft, strip.Top, SKSamplingOptions.Default);
        canvas.Restore();
    }

    static SKImage ImageOf(BoxSkin skin, SKSizeI size, int overhang, float scale)
    {
        if (images.TryGetValue((skin, size, scale), out SKImage? image))
            return image;
        if (pixelCount > MOST_PIXELS)
            Empty();
        pixelCount += size.Width * size.Height;
        return images[(skin, size, scale)] = UiPixels.Paint(size, canvas =>
        {
            canvas.Translate(overhang, overhang);
            canvas.Scale(scale);
            var box = SKRect.Create((size.Width - 2 * overhang) / scale, (size.Height - 2 * overhang) / scale);
            skin.PaintShapes(canvas, box, scale);
        });
    }

    static void Empty()
    {
        foreach (SKImage image in images.Values)
            image.Dispose();
        images.Clear();
        pixelCount = 0;
    }
}
