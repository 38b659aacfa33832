using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Salient.Game.Foundation;

/// <summary>Reads the files of Resources/Catalogs: JSON lists that a designer edits by hand.</summary>
public static class Catalog
{
    static readonly string[] nameFields = ["id", "idName", "name", "key", "troopName"];

    /// <summary>
    /// Options for a catalog's source-generated context: public fields, names for enumerations, "#RRGGBB" for colours,
    /// comments allowed, and a misspelt field an error.
    /// </summary>
    public static JsonSerializerOptions NewOptions() => new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new ColorConverter() },
    };

    /// <summary>The entries of a catalog file. A bad one is logged with its file and name, and left out.</summary>
    /// <param name="check">Says what is wrong with an entry, or null when nothing is.</param>
    public static List<T> Read<T>(string file, JsonTypeInfo<T> entryType, Func<T, string?>? check = null) =>
        Parse(file, File.ReadAllText(Platform.ResourcePath($"Catalogs/{file}")), entryType, check);

    /// <summary>
    /// What the entries of a catalog file are made into. A bad one is logged as by <see cref="Read"/>, and left out.
    /// </summary>
    /// <param name="build">Throws a <see cref="JsonException"/> that says what is wrong with an entry.</param>
    public static List<T> Build<TEntry, T>(string file, JsonTypeInfo<TEntry> entryType, Func<TEntry, T> build)
    {
        var built = new List<T>();
        Read(file, entryType, entry =>
        {
            built.Add(build(entry));
            return null;
        });
        return built;
    }

    public static List<T> Parse<T>(string file, string json, JsonTypeInfo<T> entryType, Func<T, string?>? check = null)
    {
        var entries = new List<T>();
        try
        {
            var leniency = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
            using var document = JsonDocument.Parse(json, leniency);
            foreach (var (index, element) in document.RootElement.EnumerateArray().Index())
            {
                if (TryAdd(entries, element, entryType, check) is { } fault)
                    Log.Error($"{file}, entry {NameOf(element) ?? $"{index + 1}"}: {fault}");
            }
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            Log.Error($"{file}: {fault.Message}");
        }
        return entries;
    }

    static string? TryAdd<T>(List<T> entries, JsonElement element, JsonTypeInfo<T> entryType, Func<T, string?>? check)
    {
        try
        {
            var entry = element.Deserialize(entryType) ?? throw new JsonException("The entry is null.");
            var fault = check?.Invoke(entry);
            if (fault == null)
                entries.Add(entry);
            return fault;
        }
        catch (JsonException fault)
        {
            return fault.Message;
        }
    }

    static string? NameOf(JsonElement entry) => entry.ValueKind != JsonValueKind.Object
        ? null
        : entry.EnumerateObject()
            .Where(field => nameFields.Contains(field.Name))
            .Select(field => $"\"{field.Value}\"")
            .FirstOrDefault();

    sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color)
                ? color
                : throw new JsonException("A colour is written \"#RRGGBB\".");

        public override void Write(Utf8JsonWriter writer, Color color, JsonSerializerOptions options) =>
            writer.WriteStringValue(color.ToString());
    }
}
