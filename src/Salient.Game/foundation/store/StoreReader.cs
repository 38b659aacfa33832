using System.Formats.Nrbf;

namespace Salient.Game.Foundation;

/// <summary>Reads a store file (MS-NRBF) as plain records: no object is ever created from a type name in it.</summary>
static class StoreReader
{
    /// <summary>A few bytes of null records can claim an array of gigabytes.</summary>
    const int LONGEST_ARRAY = 1 << 22;

    /// <summary>The file's content, or null when it is not a store file.</summary>
    public static PersistentDictData? Read(byte[] file)
    {
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(file));
            return root.TypeName.FullName == nameof(PersistentDictData) ? ReadRoot(root) : null;
        }
        catch (Exception)
        {
            // Damage can surface as almost any exception of the decoder, and all of them mean the same.
            return null;
        }
    }

    static PersistentDictData ReadRoot(ClassRecord root) => new()
    {
        intDict = ReadMap(root, nameof(PersistentDictData.intDict), pair => pair.GetInt32("value")),
        floatDict = ReadMap(root, nameof(PersistentDictData.floatDict), pair => pair.GetSingle("value")),
        stringDict = ReadMap(root, nameof(PersistentDictData.stringDict), pair => pair.GetString("value") ?? ""),
        intListDict = ReadMap(root, nameof(PersistentDictData.intListDict), pair => ReadList(pair, 0)),
        floatListDict = ReadMap(root, nameof(PersistentDictData.floatListDict), pair => ReadList(pair, 0f)),
        stringListDict = ReadMap(root, nameof(PersistentDictData.stringListDict), pair => ReadList(pair, "")),
    };

    static Dictionary<string, T> ReadMap<T>(ClassRecord root, string member, Func<ClassRecord, T> valueOf)
    {
        var entries = new Dictionary<string, T>();
        if (!root.HasMember(member) || root.GetClassRecord(member) is not { } map)
            return entries;
        if (map.GetInt32("HashSize") == 0)
            return entries;

        foreach (var record in ReadArray<SerializationRecord>(map, "KeyValuePairs"))
        {
            var pair = (ClassRecord)record!;
            entries[pair.GetString("key")!] = valueOf(pair);
        }
        return entries;
    }

    static List<T> ReadList<T>(ClassRecord pair, T blank) => pair.GetClassRecord("value") is { } list
        ? [.. ReadArray<T>(list, "_items")[..list.GetInt32("_size")].Select(item => item ?? blank)]
        : [];

    static T?[] ReadArray<T>(ClassRecord owner, string member) =>
        owner.GetArrayRecord(member) is SZArrayRecord<T> { Length: <= LONGEST_ARRAY } array
            ? array.GetArray()
            : throw new InvalidDataException($"{member} is not the array it should be.");
}
