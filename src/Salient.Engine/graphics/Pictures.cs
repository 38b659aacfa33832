using SkiaSharp;

namespace Salient.Engine;

/// <summary>Reads and writes picture files.</summary>
public static class Pictures
{
    /// <summary>Pictures come from other players too, and a tiny file can claim a huge size.</summary>
    public const long MOST_PIXELS = 64_000_000;

    /// <summary>The picture in a PNG, JPEG or similar file, or null when the bytes are none.</summary>
    public static SKImage? Decode(ReadOnlySpan<byte> file) => Decode(file, out _);

    /// <param name="tooManyPixels">Whether the file is a picture after all, of more than <see cref="MOST_PIXELS"/>.</param>
    public static SKImage? Decode(ReadOnlySpan<byte> file, out bool tooManyPixels)
    {
        tooManyPixels = false;
        if (file.IsEmpty)
            return null;

        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec == null)
            return null;

        tooManyPixels = (long)codec.Info.Width * codec.Info.Height > MOST_PIXELS;
        if (tooManyPixels)
            return null;

        using var bitmap = SKBitmap.Decode(codec);
        return bitmap == null ? null : SKImage.FromBitmap(bitmap);
    }

    public static byte[] EncodePng(SKImage image)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
