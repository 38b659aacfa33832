/*
 * Builds tiny PNG files by hand and checks which of them the map service accepts as thumbnails.
 * Square joins signature, header, pixels and end mark, and Chunk adds the lengths and checksums,
 * so a test can spoil one part and leave the rest valid.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Salient.Services.Tests;

public class PictureTests : RunningHost
{
    /// <summary>
    /// PNG colour types. A palette picture needs a palette chunk, which Square does not write.
    /// </summary>
    const byte GREY = 0, PALETTE = 3;

    /// <summary>Two rows of two grey pixels, each after its filter byte.</summary>
    static readonly byte[] rows = [0, 9, 9, 0, 9, 9];

    [Fact]
    public async Task Any_whole_picture_is_taken()
    {
        await Publish(ANNA, "Grey", Square(Deflated(rows)));
        // Two one-bit pixels share a byte from the top: 128 sets the first, 64 the second.
        await Publish(ANNA, "One bit", Square(Deflated([0, 128, 0, 64]), depth: 1));
        // Interlacing splits the square into passes of one, one and two pixels, each with its own
        // filter byte, which makes seven bytes.
        await Publish(ANNA, "Interlaced", Square(Deflated([0, 9, 0, 9, 0, 9, 9]), interlacing: 1));
    }

    [Fact]
    public async Task A_picture_that_cannot_be_drawn_is_refused()
    {
        byte[] whole = Square(Deflated(rows));
        // A valid zlib header with the dictionary flag set, then a dictionary id, then the usual
        // data without its own two-byte header.
        byte[] asksForDictionary = [0x78, 0xBB, 0, 0, 0, 1, .. Deflated(rows)[2..]];
        // Among these, filter 5 is one past the last that PNG defines, and a depth of 3 bits does
        // not exist.
        byte[][] broken =
        [
            [1, 2, 3], whole[..^20], [.. whole[..^1], 0], Square(asksForDictionary), Square(Deflated(rows[..^1])),
            Square(Deflated([5, .. rows[1..]])), Square(Deflated(rows), depth: 3), Square(Deflated(rows), colours: PALETTE),
        ];
        foreach (var picture in broken)
            await AssertRefused(Upload(MapForm(ANNA, "Kursk"), picture));
    }

    static byte[] Square(byte[] pixels, byte depth = 8, byte colours = GREY, byte interlacing = 0) =>
    [
        .. Png(1, 1)[..8],
        .. Chunk("IHDR", [.. Number(2), .. Number(2), depth, colours, 0, 0, interlacing]),
        .. Chunk("IDAT", pixels),
        .. Chunk("IEND", []),
    ];

    /// <summary>A gzip file ends in the same checksum that a chunk does, and then in its length.</summary>
    static byte[] Chunk(string kind, byte[] data)
    {
        byte[] body = [.. Encoding.ASCII.GetBytes(kind), .. data];
        byte[] gzip = Compressed(body, file => new GZipStream(file, CompressionLevel.Fastest));
        // The checksum covers kind and data but not the length. Gzip stores it lowest byte first
        // and PNG highest first, so it is read one way and written the other.
        return [.. Number(data.Length), .. body, .. Number(BinaryPrimitives.ReadInt32LittleEndian(gzip.AsSpan(^8)))];
    }

    /// <summary>
    /// Highest byte first, as PNG wants it: 258 becomes 0, 0, 1, 2.
    /// </summary>
    static byte[] Number(int value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];

    static byte[] Deflated(byte[] bytes) => Compressed(bytes, file => new ZLibStream(file, CompressionLevel.Fastest));

    static byte[] Compressed(byte[] bytes, Func<Stream, Stream> open)
    {
        var file = new MemoryStream();
        // The packer must be closed before ToArray, since closing writes the last data and the
        // checksum.
        using (var packer = open(file))
            packer.Write(bytes);
        return file.ToArray();
    }
}
