using System.Text.Json;

namespace Salient.Services;

/// <summary>
/// How long the texts of an upload may be: as long as the game lets a player type them, so that a map the game's checker
/// refuses is refused here too. This host references no game code, so the game's tests hold the two copies equal.
/// </summary>
public static class TextLimits
{
    public const int LONGEST_NAME = 60;
    public const int LONGEST_EVENT_TEXT = 600;
    public const int LONGEST_ID = 64;
    public const int LONGEST_THUMBNAIL = 1 << 20;
    public const int LARGEST_DOCUMENT = 32 << 20;

    /// <summary>A map's description on the upload form.</summary>
    public const int LONGEST_DESCRIPTION = 1000;

    /// <summary>The name of a flag or a commander.</summary>
    public const int LONGEST_DESIGN_NAME = 40;

    /// <summary>The texts a player types, and a picture; every other text of the document is an id.</summary>
    static readonly Dictionary<string, int> longestByKey = new()
    {
        ["mapName"] = LONGEST_NAME,
        ["n"] = LONGEST_NAME,
        ["title"] = LONGEST_NAME,
        ["ocn"] = LONGEST_NAME,
        ["description"] = LONGEST_EVENT_TEXT,
        ["thumbnail"] = LONGEST_THUMBNAIL,
    };

    /// <summary>The key of the first text in the map that is longer than its field allows, or null.</summary>
    internal static string? FindOverlong(JsonElement map) => FindOverlong(map, "");

    static string? FindOverlong(JsonElement value, string key)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.String:
                return value.GetString()!.Length > longestByKey.GetValueOrDefault(key, LONGEST_ID) ? key : null;
            case JsonValueKind.Array:
                return value.EnumerateArray().Select(entry => FindOverlong(entry, key)).FirstOrDefault(found => found != null);
            case JsonValueKind.Object:
                foreach (var field in value.EnumerateObject())
                {
                    if (field.Name.Length > LONGEST_ID)
                        return field.Name[..LONGEST_ID];
                    if (FindOverlong(field.Value, field.Name) is { } found)
                        return found;
                }
                return null;
            default:
                return null;
        }
    }
}
