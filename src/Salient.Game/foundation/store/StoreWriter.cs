/*
 * Turns a PersistentDictData into the bytes that StoreReader reads back. Write empties one shared
 * buffer and WriteRoot declares the six maps, then WriteMap and WriteList fill them in. Values
 * carry no names of their own, so they must follow in exactly the order in which the members were
 * declared.
 */
namespace Salient.Game.Foundation;

/// <summary>Writes the store as the framework's own dictionaries and lists serialise themselves in MS-NRBF.</summary>
sealed class StoreWriter(NrbfWriter output)
{
    /// <summary>
    /// Stands for the Version of a map and the _version of a list, whose values StoreReader does
    /// not use.
    /// </summary>
    const int CHANGE_COUNTER = 0;

    static readonly NrbfType comparer = NrbfType.Generic("GenericEqualityComparer", NrbfType.String);
    static readonly NrbfType intList = ListOf(NrbfType.Int32);
    static readonly NrbfType floatList = ListOf(NrbfType.Single);
    static readonly NrbfType stringList = ListOf(NrbfType.String);

    // Saved battles make a store several megabytes long, and it is written after every round.
    static readonly MemoryStream buffer = new();

    /// <summary>The bytes of a store file, valid until the next call.</summary>
    public static ReadOnlySpan<byte> Write(PersistentDictData data)
    {
        // Drops the old bytes but keeps the allocated memory for the next save.
        buffer.SetLength(0);
        new StoreWriter(new NrbfWriter(buffer)).WriteRoot(data);
        // The underlying array can be longer than what was written, so the span is cut to the
        // length; it is a view, not a copy.
        return buffer.GetBuffer().AsSpan(0, (int)buffer.Length);
    }

    static NrbfType ListOf(NrbfType element) => NrbfType.Generic("List", element);
    static NrbfType MapOf(NrbfType value) => NrbfType.Generic("Dictionary", NrbfType.String, value);

    void WriteRoot(PersistentDictData data)
    {
        output.Root(
            "Salient.Game",
            nameof(PersistentDictData),
            (nameof(data.intDict), MapOf(NrbfType.Int32)),
            (nameof(data.floatDict), MapOf(NrbfType.Single)),
            (nameof(data.stringDict), MapOf(NrbfType.String)),
            (nameof(data.intListDict), MapOf(intList)),
            (nameof(data.floatListDict), MapOf(floatList)),
            (nameof(data.stringListDict), MapOf(stringList)));
        WriteMap(data.intDict, NrbfType.Int32, output.Value);
        WriteMap(data.floatDict, NrbfType.Single, output.Value);
        WriteMap(data.stringDict, NrbfType.String, output.Value);
        WriteMap(data.intListDict, intList, list => WriteList(list, intList, NrbfType.Int32, output.Value));
        WriteMap(data.floatListDict, floatList, list => WriteList(list, floatList, NrbfType.Single, output.Value));
        WriteMap(data.stringListDict, stringList, list => WriteList(list, stringList, NrbfType.String, output.Value));
        output.End();
    }

    void WriteMap<T>(Dictionary<string, T> map, NrbfType value, Action<T> writeValue) => output.Reference(id =>
    {
        var pair = NrbfType.Generic("KeyValuePair", NrbfType.String, value);
        ReadOnlySpan<(string, NrbfType)> members =
        [
            ("Version", NrbfType.Int32), ("Comparer", comparer),
            ("HashSize", NrbfType.Int32), ("KeyValuePairs", pair.AsArray()),
        ];

        // A map that never held an entry has no bucket table, and then no array of pairs either.
        var hashSize = map.Capacity;
        // KeyValuePairs has to stay last in the list, as it is the member cut off for a capacity
        // of 0. The early return below must match this, and StoreReader stops at a HashSize of 0
        // before asking for the pairs.
        output.Object(id, MapOf(value), hashSize == 0 ? members[..^1] : members);
        output.Value(CHANGE_COUNTER);
        output.Reference(comparerId => output.Object(comparerId, comparer));
        output.Value(hashSize);
        if (hashSize == 0)
            return;

        output.Reference(pairsId =>
        {
            // Sized by the entries, not the capacity: a map that was filled and then emptied still
            // gets an array, of length 0.
            output.Array(pairsId, pair, map.Count);
            foreach (var entry in map)
            {
                output.Structure(pair, ("key", NrbfType.String), ("value", value));
                output.Value(entry.Key);
                writeValue(entry.Value);
            }
        });
    });

    void WriteList<T>(List<T> list, NrbfType listType, NrbfType element, Action<T> writeElement) => output.Reference(id =>
    {
        output.Object(id, listType, ("_items", element.AsArray()), ("_size", NrbfType.Int32), ("_version", NrbfType.Int32));
        output.Reference(itemsId =>
        {
            // The array holds no spare slots, so its length equals _size: a list of 4 and 7 gives
            // two items, then 2, then the change counter.
            output.Array(itemsId, element, list.Count);
            list.ForEach(writeElement);
        });
        output.Value(list.Count);
        output.Value(CHANGE_COUNTER);
    });
}
