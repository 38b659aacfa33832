/*
 * Turns service records into JSON text and back, using metadata generated at build time instead of
 * reflection. Write and Read both fetch the metadata for their type through Contract, which looks
 * it up in WireContext. The options there include public fields and pass strings through
 * NullAsEmptyText, so a null text from a host arrives as an empty one.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Salient.Game.Online;

/// <summary>The records that travel to and from the services, as compact JSON whose keys are their field names.</summary>
static partial class WireJson
{
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Contract<T>());

    /// <summary>The record; null, with the reason, when the text is something else.</summary>
    public static T? Read<T>(string json, out string problem) where T : class
    {
        problem = "";
        try
        {
            // The JSON text "null" is valid and yields no record. Throwing here sends it through
            // the same catch as malformed text, so a null result comes with a reason.
            return JsonSerializer.Deserialize(json, Contract<T>()) ?? throw new JsonException("The record is null.");
        }
        catch (JsonException fault)
        {
            problem = fault.Message;
            return null;
        }
    }

    /// <summary>
    /// WireContext must know the type, through a JsonSerializable line or as part of a listed type.
    /// For others GetTypeInfo gives null and the serializer throws an ArgumentNullException, which
    /// Read does not catch.
    /// </summary>
    static JsonTypeInfo<T> Contract<T>() => (JsonTypeInfo<T>)WireContext.Default.GetTypeInfo(typeof(T))!;

    [JsonSourceGenerationOptions(IncludeFields = true, Converters = [typeof(NullAsEmptyText)])]
    [JsonSerializable(typeof(AccountManagement.AccountData))]
    [JsonSerializable(typeof(AccountManagement.NameResponse))]
    [JsonSerializable(typeof(AccountManagement.ChangeNameRequest))]
    [JsonSerializable(typeof(AccountManagement.UpdateAccountRequest))]
    [JsonSerializable(typeof(AccountManagement.LastDeviceResponse))]
    [JsonSerializable(typeof(AccountManagement.GetDataResponse))]
    [JsonSerializable(typeof(List<MapBrowser.MapEntry>))]
    [JsonSerializable(typeof(List<MapBrowser.AuthorEntry>))]
    [JsonSerializable(typeof(List<CustomFlags.CustomFlagData>))]
    [JsonSerializable(typeof(List<CustomCommanders.CustomCommanderData>))]
    [JsonSerializable(typeof(MessagesManager.Messages))]
    [JsonSerializable(typeof(FeedbackManager.BackdoorData))]
    [JsonSerializable(typeof(PlayerAnalytics.AnalyticsData))]
    sealed partial class WireContext : JsonSerializerContext;

    /// <summary>A host may write null for a text that it does not have.</summary>
    sealed class NullAsEmptyText : JsonConverter<string>
    {
        /// <summary>
        /// Without this the serializer would assign null itself and skip Read. A key that is absent
        /// from the JSON does not reach the converter, so the record's own default applies.
        /// </summary>
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);

        /// <summary>
        /// GetString accepts a property name as well as a string value, so dictionary keys can
        /// share Read.
        /// </summary>
        public override string ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Read(ref reader, type, options);

        public override void WriteAsPropertyName(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value);
    }
}
