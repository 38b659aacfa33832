/*
 * Walks through a PNG to see that it is complete, without decoding a colour. Measure has
 * ReadChunks split the file into checksummed chunks, takes the size and pixel format from the
 * first, and has CheckPixels unpack the joined pixel data row by row. The helpers report broken
 * content by throwing, mostly through Require, and Measure turns that into one refusal naming the
 * field.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Salient.Services;

/// <summary>Checks a PNG file as far as it takes to know that it can be drawn.</summary>
static class PngFile
{
    const int NUMBER_BYTES = 4;
    const int HEADER_BYTES = 13;
    const int LAST_ROW_FILTER = 4;
    const uint CHECKSUM_POLYNOMIAL = 0xEDB88320;

    static readonly Pass[] onePass = [new(0, 0, 1, 1)];

    /// <summary>
    /// The seven passes of PNG's Adam7 interlacing, in the order in which their rows follow one
    /// another in the data.
    /// </summary>
    static readonly Pass[] interlacedPasses =
        [new(0, 0, 8, 8), new(4, 0, 8, 8), new(0, 4, 4, 8), new(2, 0, 4, 4), new(0, 2, 2, 4), new(1, 0, 2, 2), new(0, 1, 1, 2)];

    enum Colours { Grey = 0, Rgb = 2, Palette = 3, GreyAndAlpha = 4, Rgba = 6 }

    static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The size of the picture. Whatever is no whole picture, or is too large, is refused.</summary>
    /// <param name="name">The field that the file came in.</param>
    public static (int Width, int Height) Measure(byte[] file, string name, int longestSide)
    {
        try
        {
            var chunks = ReadChunks(file);
            // The list cannot be empty here, because ReadChunks returns only once it has added an
            // IEND chunk.
            Require(chunks[0] is { Kind: "IHDR", Data.Length: HEADER_BYTES });
            var header = Header.Read(chunks[0].Data);
            // This must come before CheckPixels, whose row buffer grows with the width: at 1024
            // pixels of 64 bits it takes 8193 bytes.
            if (Math.Min(header.Width, header.Height) < 1 || Math.Max(header.Width, header.Height) > longestSide)
                throw Refusal.Bad($"{name} may be {longestSide} pixels a side at most.");

            Require(header.Colours != Colours.Palette || chunks.Exists(chunk => chunk.Kind == "PLTE"));
            // One compressed stream may be cut across several IDAT chunks, so their data is joined
            // in file order before unpacking.
            CheckPixels(header, [.. chunks.Where(chunk => chunk.Kind == "IDAT").SelectMany(chunk => chunk.Data)]);
            return (header.Width, header.Height);
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException and not BadHttpRequestException)
        {
            // BadHttpRequestException is itself an IOException, so the filter excludes it to let
            // the size refusal keep its own words. Pixel data that ends early arrives here as an
            // EndOfStreamException.
            throw Refusal.Bad($"{name} is not a PNG picture.");
        }
    }

    static List<Chunk> ReadChunks(ReadOnlySpan<byte> file)
    {
        Require(file.StartsWith(Signature));
        var rest = file[Signature.Length..];
        List<Chunk> chunks = [];
        while (chunks is not [.., { Kind: "IEND" }])
        {
            uint length = BinaryPrimitives.ReadUInt32BigEndian(Take(ref rest, NUMBER_BYTES));
            // The length counts the data alone, while the checksum also covers the four bytes of
            // the kind, so both are taken together. The sum is made in long because a uint would
            // wrap: 0xFFFFFFFF + 4 gives 3.
            var body = Take(ref rest, (long)NUMBER_BYTES + length);
            Require(BinaryPrimitives.ReadUInt32BigEndian(Take(ref rest, NUMBER_BYTES)) == Checksum(body));
            chunks.Add(new Chunk(Encoding.ASCII.GetString(body[..NUMBER_BYTES]), body[NUMBER_BYTES..].ToArray()));
        }
        return chunks;
    }

    /// <summary>Unpacks one row at a time and no more than the header promises, so a small file cannot fill the memory.</summary>
    static void CheckPixels(Header header, byte[] packed)
    {
        using var pixels = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        // A pass that starts right of the picture has no rows in the data, not even filter bytes.
        // One that starts below it needs no test, as its row loop never runs.
        foreach (var pass in (header.Interlaced ? interlacedPasses : onePass).Where(pass => pass.Left < header.Width))
        {
            // Rounds up: a width of 10 with Left 4 and StepRight 8 gives 13 / 8 = 1, column 4
            // alone.
            int columns = (header.Width - pass.Left + pass.StepRight - 1) / pass.StepRight;
            // One filter byte, then the bits rounded up to whole bytes: 10 columns of 1 bit need 1
            // + 2 bytes.
            var filterAndRow = new byte[1 + (columns * header.BitsAPixel + 7) / 8];
            for (int row = pass.Top; row < header.Height; row += pass.StepDown)
            {
                pixels.ReadExactly(filterAndRow);
                Require(filterAndRow[0] <= LAST_ROW_FILTER);
            }
        }
    }

    static ReadOnlySpan<byte> Take(scoped ref ReadOnlySpan<byte> rest, long count)
    {
        // Compared as long before the casts below, so a huge count is refused and not cut down to
        // a small int.
        Require(count <= rest.Length);
        var taken = rest[..(int)count];
        rest = rest[(int)count..];
        return taken;
    }

    static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        uint sum = uint.MaxValue;
        foreach (byte next in bytes)
        {
            sum ^= next;
            for (int bit = 0; bit < 8; bit++)
                sum = (sum >> 1) ^ ((sum & 1) * CHECKSUM_POLYNOMIAL);
        }
        return ~sum;
    }

    static void Require(bool holds)
    {
        if (!holds)
            throw new InvalidDataException();
    }

    sealed record Chunk(string Kind, byte[] Data);

    /// <summary>The pixels that are stored together: from a first one, every so many columns and rows.</summary>
    sealed record Pass(int Left, int Top, int StepRight, int StepDown);

    sealed record Header(int Width, int Height, int Depth, Colours Colours, bool Interlaced)
    {
        /// <summary>
        /// Only the pairs that PNG allows have a size. Any other pair, including an unknown colour
        /// number, throws when CheckPixels asks for it.
        /// </summary>
        public int BitsAPixel => (Colours, Depth) switch
        {
            (Colours.Grey, 1 or 2 or 4 or 8 or 16) or (Colours.Palette, 1 or 2 or 4 or 8) => Depth,
            (Colours.GreyAndAlpha, 8 or 16) => 2 * Depth,
            (Colours.Rgb, 8 or 16) => 3 * Depth,
            (Colours.Rgba, 8 or 16) => 4 * Depth,
            _ => throw new InvalidDataException(),
        };

        public static Header Read(ReadOnlySpan<byte> data)
        {
            int width = BinaryPrimitives.ReadInt32BigEndian(Take(ref data, NUMBER_BYTES));
            int height = BinaryPrimitives.ReadInt32BigEndian(Take(ref data, NUMBER_BYTES));
            // Exactly five bytes must remain of the thirteen. A side too big for an int has been
            // read as negative, which Measure refuses.
            return data is [var depth, var colours, 0, 0, var interlacing and <= 1]
                ? new Header(width, height, depth, (Colours)colours, interlacing == 1)
                : throw new InvalidDataException();
        }
    }
}
