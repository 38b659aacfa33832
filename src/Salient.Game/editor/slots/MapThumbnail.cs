using System.Buffers.Text;
using SkiaSharp;

namespace Salient.Game.Editor;

/// <summary>The small picture that a map carries of itself.</summary>
public static class MapThumbnail
{
    /// <summary>The picture in a document's Base64 text; null when there is none or it is damaged.</summary>
    public static Sprite? Decode(string base64) =>
        base64 != "" && Base64.IsValid(base64) ? SharedPicture.Decode("Map thumbnail", base64) : null;

    /// <summary>The largest window twice as wide as high in the middle of a screen.</summary>
    public static SKRectI Crop(int screenWidth, int screenHeight)
    {
        (int width, int height) = screenWidth >= 2 * screenHeight
            ? (2 * screenHeight, screenHeight)
            : (screenWidth, Mathf.RoundToInt(screenWidth / 2f));
        return SKRectI.Create((screenWidth - width) / 2, (screenHeight - height) / 2, width, height);
    }

    /// <summary>The middle of a screen, reduced by nearest sampling, as a PNG file without alpha.</summary>
    public static byte[] Png(SKImage screen, int width, int height)
    {
        SKRectI crop = Crop(screen.Width, screen.Height);
        using var source = SKBitmap.FromImage(screen);
        using var small = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var pixels = new SKColor[width * height];
        for (int y = 0; y < height; y++)
        {
            int row = crop.Top + Nearest(y, height, crop.Height);
            for (int x = 0; x < width; x++)
                pixels[y * width + x] = source.GetPixel(crop.Left + Nearest(x, width, crop.Width), row).WithAlpha(byte.MaxValue);
        }
        small.Pixels = pixels;

        using var picture = SKImage.FromBitmap(small);
        return Pictures.EncodePng(picture);
    }

    static int Nearest(int place, int length, int sourceLength) =>
        Mathf.RoundToInt((float)place / (length - 1) * (sourceLength - 1));
}
