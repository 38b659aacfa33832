namespace Salient.Game.Foundation;

/// <summary>Reads a store file (MS-NRBF) as plain records: no object is ever created from a type name in it.</summary>
static class StoreReader
{
    /// <summary>The file's content, or null when it is not a store file.</summary>
    public static PersistentDictData? Read(byte[] file)
    {
        try
        {
            return new NrbfReader(file, TypeOfMember).ReadRoot() is NrbfObject { ClassName: nameof(PersistentDictData) } root
                ? ReadRoot(root)
                : null;
        }
        catch (Exception)
        {
            // Damage can surface as almost any exception, and all of them mean the same.
            return null;
        }
    }

    /// <summary>What a file leaves unsaid when it was written for a reader that knows the classes.</summary>
    static NrbfPrimitive TypeOfMember(string member, string? map) => (member, map) switch
    {
        ("Version" or "HashSize" or "_size" or "_version", _) => NrbfPrimitive.Int32,
        ("value", nameof(PersistentDictData.intDict)) => NrbfPrimitive.Int32,
        ("value", nameof(PersistentDictData.floatDict)) => NrbfPrimitive.Single,
        _ => NrbfPrimitive.None,
    };

    static PersistentDictData ReadRoot(NrbfObject root) => new()
    {
        intDict = ReadMap(root[nameof(PersistentDictData.intDict)], AsInt),
        floatDict = ReadMap(root[nameof(PersistentDictData.floatDict)], AsFloat),
        stringDict = ReadMap(root[nameof(PersistentDictData.stringDict)], AsText),
        intListDict = ReadMap(root[nameof(PersistentDictData.intListDict)], list => ReadList(list, AsInt)),
        floatListDict = ReadMap(root[nameof(PersistentDictData.floatListDict)], list => ReadList(list, AsFloat)),
        stringListDict = ReadMap(root[nameof(PersistentDictData.stringListDict)], list => ReadList(list, AsText)),
    };

    static Dictionary<string, T> ReadMap<T>(object? record, Converter<object?, T> convert)
    {
        var entries = new Dictionary<string, T>();
        if ((NrbfObject?)record is not { } map || AsInt(map["HashSize"]) == 0)
            return entries;

        foreach (var pair in AsArray(map["KeyValuePairs"]).Cast<NrbfObject>())
            entries[(string)pair["key"]!] = convert(pair["value"]);
        return entries;
    }

    static List<T> ReadList<T>(object? record, Converter<object?, T> convert) =>
        (NrbfObject?)record is { } list ? AsArray(list["_items"])[..AsInt(list["_size"])].ConvertAll(convert) : [];

    static int AsInt(object? value) => (int)value!;
    static float AsFloat(object? value) => (float)value!;
    static string AsText(object? value) => (string?)value ?? "";
    static List<object?> AsArray(object? value) => (List<object?>)value!;
}
