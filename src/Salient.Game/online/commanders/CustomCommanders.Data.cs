using System.Text.Json;
using System.Text.Json.Serialization;

namespace Salient.Game.Online;

public sealed partial class CustomCommanders
{
    /// <summary>
    /// A commander designed by a player, as the service and the store hold it. The field names are the JSON keys.
    /// </summary>
    public sealed class CustomCommanderData
    {
        public const int NO_ABILITY = -1;

        public string user_uid = "";
        public string commander_name = "";

        /// <summary>The portrait: a PNG as Base64.</summary>
        public string? data;

        public string commander_id = "";
        public int hp, atk, def, mvt;
        public int abl1, abl2, abl3, abl4, abl5;
        public int lvl1, lvl2, lvl3, lvl4, lvl5;

        /// <exception cref="JsonException">The text is not such a record.</exception>
        public static CustomCommanderData FromJson(string json) =>
            JsonSerializer.Deserialize(json, CustomCommanderJson.Default.CustomCommanderData)
            ?? throw new JsonException("The record is null.");

        public string ToJson() => JsonSerializer.Serialize(this, CustomCommanderJson.Default.CustomCommanderData);
    }
}

[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(CustomCommanders.CustomCommanderData))]
sealed partial class CustomCommanderJson : JsonSerializerContext;
