using System.Globalization;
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

    /// <summary>The texts a player types, and a picture, in words; every other text of the document is an id.</summary>
    static readonly Dictionary<string, (int Longest, string Words)> byKey = new()
    {
        ["mapName"] = (LONGEST_NAME, "The map's name"),
        ["n"] = (LONGEST_NAME, "A city's name"),
        ["title"] = (LONGEST_NAME, "The title of an event"),
        ["ocn"] = (LONGEST_NAME, "A country's own name"),
        ["description"] = (LONGEST_EVENT_TEXT, "The text of an event"),
        ["thumbnail"] = (LONGEST_THUMBNAIL, "The map's picture"),
    };

    static readonly (int Longest, string Words) anId = (LONGEST_ID, "An identifier");

    /// <summary>Which text of the map is longer than its field allows, and by what cap, in words; or null.</summary>
    public static string? FindOverlong(JsonElement map) => FindOverlong(map, "");

    static string? FindOverlong(JsonElement value, string key)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.String:
                var (longest, words) = byKey.GetValueOrDefault(key, anId);
                return value.GetString()!.Length > longest
                    ? $"{words} is longer than {longest.ToString(CultureInfo.InvariantCulture)} characters"
                    : null;
            case JsonValueKind.Array:
                return value.EnumerateArray().Select(entry => FindOverlong(entry, key)).FirstOrDefault(found => found != null);
            case JsonValueKind.Object:
                foreach (var field in value.EnumerateObject())
                {
                    if (field.Name.Length > LONGEST_ID)
                        return $"{anId.Words} is longer than {LONGEST_ID.ToString(CultureInfo.InvariantCulture)} characters";
                    if (FindOverlong(field.Value, field.Name) is { } found)
                        return found;
                }
                return null;
            default:
                return null;
        }
    }
}
