using System.Text;

namespace Salient.Game.Foundation;

/// <summary>How a member or an array's elements are declared in an MS-NRBF stream.</summary>
/// <param name="Name">The framework's name for the type.</param>
/// <param name="Primitive">For numbers and arrays of numbers, the format's code of the number type.</param>
sealed record NrbfType(NrbfType.Kinds Kind, string Name, NrbfPrimitive Primitive = NrbfPrimitive.None)
{
    const string CORE_LIBRARY = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public static readonly NrbfType Int32 = new(Kinds.Primitive, "System.Int32", NrbfPrimitive.Int32);
    public static readonly NrbfType Single = new(Kinds.Primitive, "System.Single", NrbfPrimitive.Single);
    public static readonly NrbfType String = new(Kinds.String, "System.String");

    public enum Kinds : byte { Primitive, String, Object, SystemClass, Class, ObjectArray, StringArray, PrimitiveArray }

    /// <summary>A generic collection of the framework, such as List of Int32.</summary>
    public static NrbfType Generic(string name, params NrbfType[] arguments)
    {
        string argumentNames = string.Join(',', arguments.Select(type => $"[{type.Name}, {CORE_LIBRARY}]"));
        return new(Kinds.SystemClass, $"System.Collections.Generic.{name}`{arguments.Length}[{argumentNames}]");
    }

    public NrbfType AsArray() => this with
    {
        Name = Name + "[]",
        Kind = Kind switch { Kinds.Primitive => Kinds.PrimitiveArray, Kinds.String => Kinds.StringArray, _ => Kind },
    };
}

/// <summary>The few records of the MS-NRBF format that a store file is made of.</summary>
sealed class NrbfWriter(Stream stream)
{
    const int ROOT_ID = 1;
    const int LIBRARY_ID = 2;

    readonly BinaryWriter output = new(stream, Encoding.UTF8);
    readonly Queue<(int Id, Action<int> Write)> referenced = [];
    readonly Dictionary<(string Type, int Members), int> declaredClasses = [];
    int lastId = LIBRARY_ID;

    /// <summary>Begins the stream with its root object, whose member values follow.</summary>
    public void Root(string library, string className, params ReadOnlySpan<(string Name, NrbfType Type)> members)
    {
        const int NO_HEADERS = -1, MAJOR_VERSION = 1, MINOR_VERSION = 0;
        Begin(NrbfRecord.Header, ROOT_ID);
        Numbers(NO_HEADERS, MAJOR_VERSION, MINOR_VERSION);
        Begin(NrbfRecord.Library, LIBRARY_ID);
        output.Write(library);
        Begin(NrbfRecord.Class, ROOT_ID);
        Declare(className, members);
        Numbers(LIBRARY_ID);
    }

    /// <summary>Begins an object of a framework class, whose member values follow.</summary>
    public void Object(int id, NrbfType type, params ReadOnlySpan<(string Name, NrbfType Type)> members)
    {
        if (declaredClasses.TryGetValue((type.Name, members.Length), out var firstId))
        {
            Begin(NrbfRecord.ClassWithId, id);
            Numbers(firstId);
            return;
        }

        declaredClasses[(type.Name, members.Length)] = id;
        Begin(NrbfRecord.SystemClass, id);
        Declare(type.Name, members);
    }

    /// <summary>Begins a structure that stands in place; nothing can refer to it, which its negative id says.</summary>
    public void Structure(NrbfType type, params ReadOnlySpan<(string Name, NrbfType Type)> members) =>
        Object(-++lastId, type, members);

    /// <summary>Begins an array, whose elements follow.</summary>
    public void Array(int id, NrbfType element, int length)
    {
        const byte ONE_DIMENSION = 0;
        const int RANK = 1;
        switch (element.Kind)
        {
            case NrbfType.Kinds.Primitive:
                Begin(NrbfRecord.PrimitiveArray, id);
                Numbers(length);
                output.Write((byte)element.Primitive);
                break;
            case NrbfType.Kinds.String:
                Begin(NrbfRecord.StringArray, id);
                Numbers(length);
                break;
            default:
                Begin(NrbfRecord.Array, id);
                output.Write(ONE_DIMENSION);
                Numbers(RANK, length);
                output.Write((byte)element.Kind);
                output.Write(element.Name);
                break;
        }
    }

    /// <summary>Refers to an object that is written later, under the id that the callback is given.</summary>
    public void Reference(Action<int> writeObject)
    {
        referenced.Enqueue((++lastId, writeObject));
        Begin(NrbfRecord.Reference, lastId);
    }

    public void Value(int number) => output.Write(number);
    public void Value(float number) => output.Write(number);

    public void Value(string? text)
    {
        if (text == null)
        {
            output.Write((byte)NrbfRecord.Null);
            return;
        }

        Begin(NrbfRecord.String, ++lastId);
        output.Write(text);
    }

    /// <summary>Writes every object that was referred to, and ends the stream.</summary>
    public void End()
    {
        while (referenced.TryDequeue(out var next))
            next.Write(next.Id);
        output.Write((byte)NrbfRecord.End);
    }

    void Begin(NrbfRecord record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }

    void Numbers(params ReadOnlySpan<int> numbers)
    {
        foreach (var number in numbers)
            output.Write(number);
    }

    void Declare(string className, ReadOnlySpan<(string Name, NrbfType Type)> members)
    {
        output.Write(className);
        output.Write(members.Length);
        foreach (var (name, _) in members)
            output.Write(name);
        foreach (var (_, type) in members)
            output.Write((byte)type.Kind);
        foreach (var (_, type) in members)
        {
            if (type.Primitive != NrbfPrimitive.None)
                output.Write((byte)type.Primitive);
            else if (type.Kind == NrbfType.Kinds.SystemClass)
                output.Write(type.Name);
        }
    }
}
