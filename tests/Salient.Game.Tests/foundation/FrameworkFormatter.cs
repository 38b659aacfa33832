/*
 * Turns a Store into BinaryFormatter bytes and back, as an independent check on the game's own
 * store format. RootBinder joins the two directions: on writing it replaces the name of Store by
 * rootName, and on reading it maps that name back to Store. Write lets the caller vary the name,
 * while Read expects PersistentDictData.
 */
#pragma warning disable SYSLIB0011, SYSLIB0050 // The formatter is obsolete because it trusts its input; here the input is our own.
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters;
using System.Runtime.Serialization.Formatters.Binary;

namespace Salient.Game.Tests;

/// <summary>Reads and writes store files with the framework's formatter, which shares no code with ours.</summary>
static class FrameworkFormatter
{
    public static byte[] Write(
        Store store, string rootName = nameof(PersistentDictData), FormatterTypeStyle style = FormatterTypeStyle.TypesAlways)
    {
        var file = new MemoryStream();
        new BinaryFormatter { Binder = new RootBinder(rootName), TypeFormat = style }.Serialize(file, store);
        return file.ToArray();
    }

    public static Store Read(byte[] file) =>
        (Store)new BinaryFormatter { Binder = new RootBinder(nameof(PersistentDictData)) }.Deserialize(new MemoryStream(file));

    [Serializable]
    public sealed class Store
    {
        public Dictionary<string, int>? intDict;
        public Dictionary<string, float>? floatDict;
        public Dictionary<string, string>? stringDict;
        public Dictionary<string, List<int>>? intListDict;
        public Dictionary<string, List<float>>? floatListDict;
        public Dictionary<string, List<string>>? stringListDict;
        /// <summary>
        /// Written like the other fields, but a file without it can still be read.
        /// </summary>
        [OptionalField] public string memberOfALaterVersion = "ignored";
    }

    sealed class RootBinder(string rootName) : SerializationBinder
    {
        /// <summary>
        /// Matches the type name alone, whatever the assembly. A null leaves the type to the
        /// formatter's default binding, which the dictionaries and lists need.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) => typeName == rootName ? typeof(Store) : null;

        public override void BindToName(Type type, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = type == typeof(Store) ? ("AnotherProgram", rootName) : (null, null);
    }
}
