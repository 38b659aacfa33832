using SkiaSharp;

namespace Salient.Game.Online;

/// <summary>Pictures that travel between players as Base64 text.</summary>
public static class SharedPicture
{
    /// <summary>A small file from a stranger can claim a size that would exhaust memory once it is drawn.</summary>
    const int MAX_SIDE = 4096;

    /// <summary>The picture, or null when the bytes are not one.</summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static Sprite? Decode(string name, string base64) => Decode(name, Convert.FromBase64String(base64));

    public static Sprite? Decode(string name, byte[] file)
    {
        using var bytes = SKData.CreateCopy(file);
        return SKImage.FromEncodedData(bytes) is { Width: <= MAX_SIDE, Height: <= MAX_SIDE } image
            ? new Sprite(name, image) { PointFiltered = true }
            : null;
    }
}
