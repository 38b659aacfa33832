/*
 * Checks the store's file format against the framework's own formatter, in both directions, and
 * against damage. StoreWriter's output is read by FrameworkFormatter, and the formatter's output
 * by StoreReader, with Full supplying the sample data. Unreadable input must give null from
 * StoreReader, not an exception, which the tests of cut and altered files rely on.
 */
#pragma warning disable SYSLIB0050 // The formatter's styles are obsolete along with it.
using System.Runtime.Serialization.Formatters;
using CsCheck;

namespace Salient.Game.Tests;

public class StoreFormatTests
{
    /// <summary>
    /// Builds a new store on each call, so a test may change its copy. It covers keys that differ
    /// only in case, a string used both as key and as value, text outside ASCII, a long string, and
    /// empty strings and lists.
    /// </summary>
    static PersistentDictData Full() => new()
    {
        intDict = { ["gold"] = 500, ["Gold"] = int.MinValue },
        floatDict = { ["volume"] = 0.25f },
        stringDict = { ["gold"] = "gold", ["name"] = "Ставка 司令部", ["map"] = new string('x', 200), ["blank"] = "" },
        intListDict = { ["medals"] = [3, 1, 2], ["none"] = [] },
        floatListDict = { ["weights"] = [1.5f, -2] },
        stringListDict = { ["ids"] = ["a", "a", "gold"], ["none"] = [] },
    };

    [Fact]
    public void The_framework_reads_what_we_write()
    {
        var ours = Full();
        var theirs = FrameworkFormatter.Read(StoreWriter.Write(ours).ToArray());

        Assert.Equal(ours.intDict, theirs.intDict);
        Assert.Equal(ours.floatDict, theirs.floatDict);
        Assert.Equal(ours.stringDict, theirs.stringDict);
        Assert.Equal(ours.intListDict, theirs.intListDict);
        Assert.Equal(ours.floatListDict, theirs.floatListDict);
        Assert.Equal(ours.stringListDict, theirs.stringListDict);
    }

    [Fact]
    public void Maps_never_used_and_maps_emptied_read_back_empty_in_both_readers()
    {
        var ours = new PersistentDictData { intDict = { ["gone"] = 1 } };
        // Adding and then clearing leaves a map that was once used, unlike the other five, which
        // were never touched.
        ours.intDict.Clear();
        var file = StoreWriter.Write(ours).ToArray();

        Assert.Empty(FrameworkFormatter.Read(file).intDict!);
        Assert.Empty(FrameworkFormatter.Read(file).stringListDict!);
        Assert.All(StoreReader.Read(file)!.AllMaps, Assert.Empty);
    }

    [Fact]
    public void We_read_what_the_framework_writes_with_shared_strings_and_spare_capacity()
    {
        var expected = Full();
        // The framework writes a list's whole backing array, spare slots included, so the reader
        // has to stop at the list's count. The lists are shared with the store written below, so
        // these capacities reach the file.
        expected.intListDict["medals"].Capacity = 64;
        expected.floatListDict["weights"].Capacity = 9;
        expected.stringListDict["ids"].Capacity = 300;

        var read = StoreReader.Read(FrameworkFormatter.Write(new()
        {
            intDict = expected.intDict,
            floatDict = expected.floatDict,
            stringDict = expected.stringDict,
            intListDict = expected.intListDict,
            floatListDict = expected.floatListDict,
            stringListDict = expected.stringListDict,
        }));

        Assert.Equal(expected.AllMaps, read!.AllMaps);
    }

    [Fact]
    public void Absent_maps_start_empty_but_another_root_class_is_unreadable()
    {
        var sparse = new FrameworkFormatter.Store { floatDict = new() { ["volume"] = 1 }, stringDict = [] };

        // Only the float map has an entry, and it is second in AllMaps. The string map is empty
        // and the other four are null, yet all of them read as empty.
        Assert.Equal([0, 1, 0, 0, 0, 0], StoreReader.Read(FrameworkFormatter.Write(sparse))!.AllMaps.Select(map => map.Count));
        Assert.Null(StoreReader.Read(FrameworkFormatter.Write(sparse, rootName: "SomethingElse")));
    }

    /// <summary>Our file, and the framework's with and without the types of its members, which use other kinds of record.</summary>
    public static TheoryData<string> Writers => ["ours", "framework", "framework untyped"];

    /// <summary>
    /// Gives the bytes of the sample store for one writer. The framework's versions leave
    /// floatListDict null, so they also contain an absent map.
    /// </summary>
    static byte[] Written(string writer)
    {
        var store = Full();
        var theirs = new FrameworkFormatter.Store
        {
            intDict = store.intDict,
            floatDict = store.floatDict,
            stringDict = store.stringDict,
            intListDict = store.intListDict,
            stringListDict = store.stringListDict,
        };
        return writer switch
        {
            "ours" => StoreWriter.Write(store).ToArray(),
            "framework" => FrameworkFormatter.Write(theirs),
            _ => FrameworkFormatter.Write(theirs, style: FormatterTypeStyle.TypesWhenNeeded),
        };
    }

    [Theory]
    [MemberData(nameof(Writers))]
    public void A_file_cut_at_any_byte_is_unreadable(string writer)
    {
        var file = Written(writer);
        // The whole file has to be readable first, or the nulls below would prove nothing about
        // the cut.
        Assert.NotNull(StoreReader.Read(file));
        // Tries each shorter length, starting with an empty file.
        for (var length = 0; length < file.Length; length++)
            Assert.Null(StoreReader.Read(file[..length]));
    }

    [Theory]
    [MemberData(nameof(Writers))]
    public void Flipped_bytes_give_no_store_or_one_that_can_be_saved_again(string writer)
    {
        var file = Written(writer);
        // Overwrites one to four random positions with random bytes. A new byte may equal the old
        // one, so a readable result is allowed.
        Gen.Select(Gen.Int[0, file.Length - 1], Gen.Byte).Array[1, 4].Sample(flips =>
        {
            var damaged = file.ToArray();
            foreach (var (at, value) in flips)
                damaged[at] = value;
            // Passes when the damage is noticed, or when the store that was read can be written
            // and read once more. An exception from either reader or writer fails the sample.
            return StoreReader.Read(damaged) is not { } survivor || StoreReader.Read(StoreWriter.Write(survivor).ToArray()) != null;
        }, iter: 5000, threads: 1);
    }
}
