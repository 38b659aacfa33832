using System.Text;

namespace Salient.Game.Foundation;

/// <summary>An object of an MS-NRBF stream: its class's name and its members, which are only ever data.</summary>
sealed record NrbfObject(string ClassName, string[] MemberNames, List<object?> Values)
{
    /// <summary>Null for a member that the object lacks.</summary>
    public object? this[string member] => Values.ElementAtOrDefault(Array.IndexOf(MemberNames, member));
}

/// <summary>
/// Reads an MS-NRBF stream into numbers, texts, lists and <see cref="NrbfObject"/>s. The framework's safe decoder cannot do
/// this for us: it refuses the class records that leave out their members' types.
/// </summary>
/// <param name="untypedMember">
/// What such a member holds, given its name and the member of the root under which its object hangs.
/// </param>
sealed class NrbfReader(byte[] file, Func<string, string?, NrbfPrimitive> untypedMember)
{
    const int DEEPEST_NESTING = 32;

    readonly BinaryReader input = new(new MemoryStream(file), new UTF8Encoding(false, throwOnInvalidBytes: true));
    readonly Dictionary<int, object> objects = [];
    readonly Dictionary<int, Layout> layouts = [];

    /// <summary>For each object that has been referred to, the member of the root from which the reference descends.</summary>
    readonly Dictionary<int, string?> branches = [];

    int rootId;
    int depth;

    /// <summary>A few bytes of null records can claim gigabytes. Every other value takes up room in the file.</summary>
    int nullsAllowed = 1 << 22;

    sealed record Layout(string ClassName, string[] MemberNames, NrbfPrimitive[]? MemberTypes);

    sealed record Reference(int Id);

    /// <summary>The root object, with all references resolved. Throws when the stream is not well formed.</summary>
    public object ReadRoot()
    {
        Require((NrbfRecord)input.ReadByte() == NrbfRecord.Header);
        rootId = input.ReadInt32();
        input.ReadInt32(); // The id of the headers, which only remote calls have.
        Require((input.ReadInt32(), input.ReadInt32()) is (1, 0));

        for (var record = NextRecord(); record != NrbfRecord.End; record = NextRecord())
            ReadObject(record, branch: null);

        foreach (object found in objects.Values)
            Resolve((found as NrbfObject)?.Values ?? found as List<object?> ?? []);
        return objects[rootId];
    }

    void Resolve(List<object?> values)
    {
        for (int i = 0; i < values.Count; i++)
        {
            if (values[i] is Reference reference)
                values[i] = objects[reference.Id];
        }
    }

    /// <summary>Library records may stand before any other, and say nothing that we need.</summary>
    NrbfRecord NextRecord()
    {
        NrbfRecord record;
        while ((record = (NrbfRecord)input.ReadByte()) == NrbfRecord.Library)
        {
            input.ReadInt32();
            input.ReadString();
        }
        return record;
    }

    object ReadObject(NrbfRecord record, string? branch)
    {
        Require(++depth <= DEEPEST_NESTING);
        int id = input.ReadInt32();
        branch ??= branches.GetValueOrDefault(id);
        object value = record switch
        {
            NrbfRecord.String => input.ReadString(),
            NrbfRecord.ClassWithId => ReadMembers(id, layouts[input.ReadInt32()], branch),
            >= NrbfRecord.UntypedSystemClass and <= NrbfRecord.Class => ReadMembers(id, layouts[id] = ReadLayout(record), branch),
            NrbfRecord.PrimitiveArray => ReadElements(ReadCount(), (NrbfPrimitive)input.ReadByte(), branch),
            NrbfRecord.ObjectArray or NrbfRecord.StringArray => ReadElements(ReadCount(), NrbfPrimitive.None, branch),
            NrbfRecord.Array => ReadElements(ReadArrayShape(), ReadType(input.ReadByte()), branch),
            _ => throw Malformed(),
        };
        objects.Add(id, value);
        depth--;
        return value;
    }

    Layout ReadLayout(NrbfRecord record)
    {
        string className = input.ReadString();
        List<string> names = [];
        for (int left = ReadCount(); left > 0; left--)
            names.Add(input.ReadString());

        bool typed = record is NrbfRecord.SystemClass or NrbfRecord.Class;
        NrbfPrimitive[]? types = typed ? Array.ConvertAll(input.ReadBytes(names.Count), ReadType) : null;
        if (record is NrbfRecord.Class or NrbfRecord.UntypedClass)
            input.ReadInt32(); // Its library.
        return new Layout(className, [.. names], types);
    }

    /// <summary>Reads what the stream adds to a kind of type. All that matters of it is whether values stand in place.</summary>
    NrbfPrimitive ReadType(byte kind)
    {
        switch ((NrbfType.Kinds)kind)
        {
            case NrbfType.Kinds.Primitive:
                return (NrbfPrimitive)input.ReadByte();
            case NrbfType.Kinds.PrimitiveArray:
                input.ReadByte();
                break;
            case NrbfType.Kinds.SystemClass:
                input.ReadString();
                break;
            case NrbfType.Kinds.Class:
                input.ReadString();
                input.ReadInt32();
                break;
            case var other:
                Require(Enum.IsDefined(other));
                break;
        }
        return NrbfPrimitive.None;
    }

    /// <summary>The number of elements of an array of any rank.</summary>
    int ReadArrayShape()
    {
        const byte FIRST_SHAPE_WITH_LOWER_BOUNDS = 3;
        bool hasLowerBounds = input.ReadByte() >= FIRST_SHAPE_WITH_LOWER_BOUNDS;
        int rank = ReadCount();
        int length = 1;
        for (int i = 0; i < rank; i++)
            length = checked(length * ReadCount());
        for (int i = 0; hasLowerBounds && i < rank; i++)
            input.ReadInt32();
        return length;
    }

    NrbfObject ReadMembers(int id, Layout layout, string? branch)
    {
        List<object?> values = [];
        while (values.Count < layout.MemberNames.Length)
        {
            string member = layout.MemberNames[values.Count];
            var type = layout.MemberTypes?[values.Count] ?? untypedMember(member, branch);
            ReadValue(values, type, id == rootId ? member : branch);
        }
        Require(values.Count == layout.MemberNames.Length);
        return new NrbfObject(layout.ClassName, layout.MemberNames, values);
    }

    List<object?> ReadElements(int length, NrbfPrimitive type, string? branch)
    {
        List<object?> values = [];
        while (values.Count < length)
            ReadValue(values, type, branch);
        Require(values.Count == length);
        return values;
    }

    /// <summary>Appends the next value, or the next several when they are a run of nulls.</summary>
    void ReadValue(List<object?> values, NrbfPrimitive type, string? branch)
    {
        if (type != NrbfPrimitive.None)
        {
            values.Add(ReadPrimitive(type));
            return;
        }

        switch (NextRecord())
        {
            case NrbfRecord.Null:
                values.Add(null);
                break;
            case NrbfRecord.FewNulls:
                AddNulls(values, input.ReadByte());
                break;
            case NrbfRecord.ManyNulls:
                AddNulls(values, ReadCount());
                break;
            case NrbfRecord.BoxedPrimitive:
                values.Add(ReadPrimitive((NrbfPrimitive)input.ReadByte()));
                break;
            case NrbfRecord.Reference:
                var reference = new Reference(input.ReadInt32());
                branches.TryAdd(reference.Id, branch);
                values.Add(reference);
                break;
            case var record:
                values.Add(ReadObject(record, branch));
                break;
        }
    }

    void AddNulls(List<object?> values, int count)
    {
        nullsAllowed -= count;
        Require(nullsAllowed >= 0);
        values.AddRange(new object?[count]);
    }

    /// <summary>A store holds only the first two types; the others are read to get past members that we do not know.</summary>
    object ReadPrimitive(NrbfPrimitive type) => type switch
    {
        NrbfPrimitive.Int32 => input.ReadInt32(),
        NrbfPrimitive.Single => input.ReadSingle(),
        NrbfPrimitive.Char => input.ReadChar(),
        NrbfPrimitive.Decimal => input.ReadString(),
        NrbfPrimitive.Boolean or NrbfPrimitive.Byte or NrbfPrimitive.SByte => input.ReadByte(),
        NrbfPrimitive.Int16 or NrbfPrimitive.UInt16 => input.ReadInt16(),
        NrbfPrimitive.UInt32 => input.ReadUInt32(),
        NrbfPrimitive.Int64 or NrbfPrimitive.UInt64 or NrbfPrimitive.Double => input.ReadInt64(),
        NrbfPrimitive.TimeSpan or NrbfPrimitive.DateTime => input.ReadInt64(),
        _ => throw Malformed(),
    };

    int ReadCount() => input.ReadInt32() is >= 0 and var count ? count : throw Malformed();

    void Require(bool wellFormed)
    {
        if (!wellFormed)
            throw Malformed();
    }

    InvalidDataException Malformed() => new($"The stream is malformed before byte {input.BaseStream.Position}.");
}
