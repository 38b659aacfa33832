/*
 * Holds the reading of the binary store to two promises. A store that the framework's formatter
 * writes in a sparser style has to come back through StoreReader with equal dictionaries, and
 * absurd records given straight to NrbfReader have to end in InvalidDataException.
 */
#pragma warning disable SYSLIB0050 // The formatter's styles are obsolete along with it.
using System.Runtime.Serialization.Formatters;

namespace Salient.Game.Tests;

public class StoreReaderTests
{
    [Fact]
    public void Classes_written_without_their_members_types_are_read()
    {
        var store = new FrameworkFormatter.Store
        {
            intDict = new() { ["gold"] = 9, ["xp"] = -1 },
            floatDict = new() { ["volume"] = 0.5f },
            stringDict = new() { ["language"] = "German" },
            intListDict = new() { ["medals"] = [3, 4] },
            stringListDict = new() { ["names"] = new(capacity: 300) { "German" } },
        };

        byte[] untyped = FrameworkFormatter.Write(store, style: FormatterTypeStyle.TypesWhenNeeded);

        var read = StoreReader.Read(untyped)!;

        // The shorter length shows that the style took effect; otherwise the equal dictionaries
        // below would prove nothing about the sparser layout.
        Assert.True(untyped.Length < FrameworkFormatter.Write(store).Length);
        Assert.Equal(store.intDict, read.intDict);
        Assert.Equal(store.floatDict, read.floatDict);
        Assert.Equal(store.stringDict, read.stringDict);
        Assert.Equal(store.intListDict, read.intListDict);
        Assert.Equal(store.stringListDict, read.stringListDict);
    }

    [Theory]
    [InlineData("10 01000000 FFFFFF7F 0E FFFFFF7F", 1)] // two thousand million nulls
    [InlineData("10 01000000 01000000", 100_000)] // arrays within arrays
    public void A_file_cannot_exhaust_the_memory_or_the_stack(string record, int times)
    {
        // 100,000 nested records would overflow the stack of a reader that recurses without a
        // limit, and that ends the process instead of failing the test.
        string file = "00 01000000 FFFFFFFF 01000000 00000000" + string.Concat(Enumerable.Repeat(record, times));
        var reader = new NrbfReader(Convert.FromHexString(file.Replace(" ", "")), (_, _) => NrbfPrimitive.None);

        Assert.Throws<InvalidDataException>(reader.ReadRoot);
    }
}
