using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Salient.Game.Battle;

/// <summary>A map document as text. Whatever is read here has passed the <see cref="MapChecker"/> and can be loaded.</summary>
public static partial class MapJson
{
    static readonly Context context = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new WholeNumber(), new FloatWithPoint(), new PlainText() },
    });

    public static string Write(MapSaveData map) => JsonSerializer.Serialize(map, context.MapSaveData);

    /// <summary>A document that the game holds, or null after logging what is wrong with it.</summary>
    public static MapSaveData? Read(string? json)
    {
        if (!TryRead(json, out MapSaveData? map, out MapProblem? problem))
            MapChecker.LogRejection(problem);
        return map;
    }

    /// <summary>
    /// A document that the game already holds: a slot, a saved battle or conquest, a map stored on the map service, a
    /// hand-off between scenes. A text longer than its cap is cut to it (<see cref="MapLimits.FitTexts"/>).
    /// </summary>
    public static bool TryRead(string? json, [NotNullWhen(true)] out MapSaveData? map, [NotNullWhen(false)] out MapProblem? problem) =>
        TryRead(json, isNew: false, out map, out problem, out _);

    /// <summary>A document that enters the game now, pasted or given to a tool, which keeps to every cap.</summary>
    public static bool TryReadNew(string? json, [NotNullWhen(true)] out MapSaveData? map, [NotNullWhen(false)] out MapProblem? problem) =>
        TryReadNew(json, out map, out problem, out _);

    /// <inheritdoc cref="TryReadNew(string?, out MapSaveData?, out MapProblem?)"/>
    /// <param name="isDocument">Whether the text was a map document at all, though perhaps one that cannot be loaded.</param>
    public static bool TryReadNew(
        string? json, [NotNullWhen(true)] out MapSaveData? map, [NotNullWhen(false)] out MapProblem? problem, out bool isDocument) =>
        TryRead(json, isNew: true, out map, out problem, out isDocument);

    static bool TryRead(
        string? json, bool isNew, [NotNullWhen(true)] out MapSaveData? map, [NotNullWhen(false)] out MapProblem? problem,
        out bool isDocument)
    {
        isDocument = false;
        try
        {
            if (json is not null && MapChecker.FindSizeProblem(json) is { } tooLarge)
            {
                (problem, map, isDocument) = (tooLarge, null, true);
                return false;
            }
            MapSaveData? parsed = string.IsNullOrWhiteSpace(json) ? null : JsonSerializer.Deserialize(json, context.MapSaveData);
            isDocument = parsed is not null;
            problem = MapChecker.FindProblem(parsed, isNew);
            map = problem is null ? parsed : null;
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            problem = MapProblem.Damage(error.Message);
            map = null;
        }
        if (map is not null)
            MapLimits.FitTexts(map);
        return map is not null;
    }

    [JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(MapSaveData))]
    sealed partial class Context : JsonSerializerContext;

    /// <summary>Also reads 2.0 as 2: some programs have only one kind of number.</summary>
    sealed class WholeNumber : JsonConverter<int>
    {
        public override int Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TryGetInt32(out int plain))
                return plain;

            double number = reader.GetDouble();
            return number == (int)number ? (int)number : throw new JsonException();
        }

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }

    /// <summary>Writes a whole number as 1.0, where the framework would write 1.</summary>
    sealed class FloatWithPoint : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            string shortest = value.ToString("R", CultureInfo.InvariantCulture);
            writer.WriteRawValue(shortest.AsSpan().ContainsAny('.', 'E') ? shortest : shortest + ".0");
        }
    }

    /// <summary>Writes text as it is; the framework's most lenient encoder still escapes emoji and rare ideographs.</summary>
    sealed class PlainText : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options)
        {
            if (Ascii.IsValid(value))
                writer.WriteStringValue(value);
            else
                writer.WriteRawValue($"\"{string.Concat(value.EnumerateRunes().Select(Escape))}\"");
        }

        public override string ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString()!;

        public override void WriteAsPropertyName(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value);

        static string Escape(Rune rune) =>
            rune.IsAscii ? JavaScriptEncoder.UnsafeRelaxedJsonEscaping.Encode(rune.ToString()) : rune.ToString();
    }
}
