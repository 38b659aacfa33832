using System.IO.Compression;
using System.Text.Json;

namespace Salient.Services;

/// <summary>Checks the packed texts that players upload: Base64 of gzip of a JSON object.</summary>
static class Payloads
{
    public const int LONGEST_PACKED_TEXT = 4 << 20;
    public const int LONGEST_PICTURE_TEXT = 1 << 20;

    const int MOST_UNPACKED_BYTES = 64 << 20;

    public static byte[] FromBase64(string text, string name)
    {
        try
        {
            return Convert.FromBase64String(text);
        }
        catch (FormatException)
        {
            throw Refusal.Bad($"{name} is not Base64.");
        }
    }

    /// <summary>The packed text of a field, once the object in it has passed a test.</summary>
    /// <param name="kind">What the object has to be, in the words of the refusal.</param>
    public static string Packed(this Fields fields, string name, string kind, Func<JsonElement, bool> isOfKind,
        int mostUnpackedBytes = MOST_UNPACKED_BYTES)
    {
        var packed = fields.Text(name, LONGEST_PACKED_TEXT);
        try
        {
            using var document = JsonDocument.Parse(Inflate(FromBase64(packed, name), mostUnpackedBytes));
            return document.RootElement.ValueKind == JsonValueKind.Object && isOfKind(document.RootElement)
                ? packed
                : throw new InvalidDataException();
        }
        catch (Exception failure) when (failure is InvalidDataException or JsonException or InvalidOperationException)
        {
            throw Refusal.Bad($"{name} is not a packed {kind} of an acceptable size.");
        }
    }

    static ReadOnlyMemory<byte> Inflate(byte[] packed, int mostUnpackedBytes)
    {
        using var gzip = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
        var unpacked = new MemoryStream();
        var block = new byte[1 << 16];
        while (gzip.Read(block) is var count and > 0)
        {
            if (unpacked.Length + count > mostUnpackedBytes)
                throw new InvalidDataException();
            unpacked.Write(block, 0, count);
        }
        return unpacked.GetBuffer().AsMemory(0, (int)unpacked.Length);
    }
}
