using System.Buffers.Binary;
using System.IO.Compression;
using System.Text.Json;

namespace Salient.Services;

/// <summary>Checks what players upload, so that the host never hands on what others could not open.</summary>
static class Payloads
{
    public const int LONGEST_PACKED_TEXT = 4 << 20;
    public const int LONGEST_PICTURE_TEXT = 1 << 20;

    const int MOST_UNPACKED_BYTES = 64 << 20;
    const int CHUNK_HEAD = 8;
    const int CHUNK_CHECKSUM = 4;
    const int HEADER_LENGTH = 13;

    /// <summary>Sixteen-bit RGBA, and the filter byte of a row of one pixel.</summary>
    const int MOST_BYTES_A_PIXEL = 9;

    static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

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

    /// <summary>The JSON object in a packed text: Base64 of gzip.</summary>
    public static JsonDocument Unpack(string packed, string name)
    {
        try
        {
            var gzip = new GZipStream(new MemoryStream(FromBase64(packed, name)), CompressionMode.Decompress);
            var document = JsonDocument.Parse(Inflate(gzip, MOST_UNPACKED_BYTES));
            return document.RootElement.ValueKind == JsonValueKind.Object ? document : throw new JsonException();
        }
        catch (Exception failure) when (failure is InvalidDataException or JsonException)
        {
            throw Refusal.Bad($"{name} is not a packed JSON object of an acceptable size.");
        }
    }

    /// <summary>The size of a PNG picture whose chunks are all there and whose pixels unpack.</summary>
    public static (int Width, int Height) MeasurePng(ReadOnlySpan<byte> file, string name, int longestSide)
    {
        try
        {
            var chunks = file.StartsWith(PngSignature) ? file[PngSignature.Length..] : throw new InvalidDataException();
            var header = NextChunk(ref chunks, out var kind);
            if (!kind.SequenceEqual("IHDR"u8) || header.Length != HEADER_LENGTH)
                throw new InvalidDataException();

            var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header[4..]));
            if (Math.Min(width, height) < 1 || Math.Max(width, height) > longestSide)
                throw Refusal.Bad($"{name} may be {longestSide} pixels a side at most.");

            var pixels = Inflate(new ZLibStream(PixelChunks(chunks), CompressionMode.Decompress), width * height * MOST_BYTES_A_PIXEL);
            return pixels.Length >= height + width * height / 8 ? (width, height) : throw new InvalidDataException();
        }
        catch (InvalidDataException)
        {
            throw Refusal.Bad($"{name} is not a PNG picture.");
        }
    }

    static MemoryStream PixelChunks(ReadOnlySpan<byte> chunks)
    {
        var pixels = new MemoryStream();
        for (var data = NextChunk(ref chunks, out var kind); !kind.SequenceEqual("IEND"u8); data = NextChunk(ref chunks, out kind))
        {
            if (kind.SequenceEqual("IDAT"u8))
                pixels.Write(data);
        }
        pixels.Position = 0;
        return pixels;
    }

    static ReadOnlySpan<byte> NextChunk(scoped ref ReadOnlySpan<byte> chunks, out ReadOnlySpan<byte> kind)
    {
        if (!BinaryPrimitives.TryReadUInt32BigEndian(chunks, out var length) || chunks.Length < (long)length + CHUNK_HEAD + CHUNK_CHECKSUM)
            throw new InvalidDataException();

        kind = chunks[4..CHUNK_HEAD];
        var data = chunks.Slice(CHUNK_HEAD, (int)length);
        chunks = chunks[(CHUNK_HEAD + data.Length + CHUNK_CHECKSUM)..];
        return data;
    }

    static ReadOnlyMemory<byte> Inflate(Stream packed, int mostBytes)
    {
        using (packed)
        {
            var unpacked = new MemoryStream();
            var block = new byte[1 << 16];
            while (unpacked.Length <= mostBytes && packed.Read(block) is var count and > 0)
                unpacked.Write(block, 0, count);
            return unpacked.Length <= mostBytes ? unpacked.GetBuffer().AsMemory(0, (int)unpacked.Length) : throw new InvalidDataException();
        }
    }
}
