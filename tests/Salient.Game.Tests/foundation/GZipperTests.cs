/*
 * Checks that packed text survives the round trip, that gzip made elsewhere can be read, and that
 * bad input throws instead of returning part of a text.
 */
namespace Salient.Game.Tests;

public class GZipperTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("Сталинград, 硫黄島 🎖")]
    public void A_packed_text_unpacks_to_itself(string? text) => Assert.Equal(text, GZipper.Decompress(GZipper.Compress(text)));

    [Fact]
    public void What_another_gzip_packed_unpacks() => Assert.Equal("hello", GZipper.Decompress("H4sIAAAAAAAAA8tIzcnJBwCGphA2BQAAAA=="));

    [Fact]
    public void Bad_input_fails_and_gives_no_partial_text()
    {
        var whole = GZipper.Compress(string.Join(',', Enumerable.Range(0, 5000)));

        Assert.Throws<FormatException>(() => GZipper.Decompress("not base64!"));
        Assert.Throws<InvalidDataException>(() => GZipper.Decompress("bm90IGd6aXAgYXQgYWxs"));
        // 400 is a multiple of four, so the cut text is still valid Base64 and the failure comes
        // from the gzip data.
        Assert.Throws<InvalidDataException>(() => GZipper.Decompress(whole[..400]));
        Assert.Throws<InvalidDataException>(() => GZipper.Decompress(GZipper.Compress(new string('0', GZipper.MAX_UNPACKED_BYTES + 1))));
    }
}
