using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;
using System.Text;

namespace Salient.Game.Foundation;

/// <summary>Packs a text for transfer: UTF-8, then gzip, then Base64.</summary>
public static class GZipper
{
    /// <summary>Packed texts come from other players, and a few kilobytes can unpack to gigabytes.</summary>
    public const int MAX_UNPACKED_BYTES = 64 << 20;

    [return: NotNullIfNotNull(nameof(text))]
    public static string? Compress(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return text;

        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="InvalidDataException">It is not a whole gzip stream, or unpacks to more than the limit.</exception>
    [return: NotNullIfNotNull(nameof(compressedText))]
    public static string? Decompress(string? compressedText)
    {
        if (string.IsNullOrEmpty(compressedText))
            return compressedText;

        using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(compressedText)), CompressionMode.Decompress);
        var unpacked = new MemoryStream();
        var chunk = new byte[1 << 16];
        while (gzip.Read(chunk) is var count and > 0)
        {
            if (unpacked.Length + count > MAX_UNPACKED_BYTES)
                throw new InvalidDataException($"The text unpacks to more than {MAX_UNPACKED_BYTES >> 20} MB.");
            unpacked.Write(chunk, 0, count);
        }
        return Encoding.UTF8.GetString(unpacked.GetBuffer(), 0, (int)unpacked.Length);
    }
}
