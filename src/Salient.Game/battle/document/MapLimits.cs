namespace Salient.Game.Battle;

/// <summary>
/// How long each text of a map document may be, and how large the whole. The texts a player types are capped where the
/// editor's fields cap them; the map service checks uploads against the same figures, in a copy of its own.
/// </summary>
public static class MapLimits
{
    /// <summary>The map's name, a city's name, an event's title and a country's custom name.</summary>
    public const int LONGEST_NAME = 60;

    public const int LONGEST_EVENT_TEXT = 600;

    /// <summary>Country, unit and commander ids come from the catalogs or are the service's GUIDs: 36 characters at most.</summary>
    public const int LONGEST_ID = 64;

    /// <summary>A 300 x 150 PNG that does not pack at all takes some 240,000 characters of Base64.</summary>
    public const int LONGEST_THUMBNAIL = 1 << 20;

    /// <summary>
    /// The largest map the editor makes, 151 x 81 cells with a unit, a city and three river edges on each, writes some
    /// 9 MB; the largest shipped conquest writes 0.8 MB.
    /// </summary>
    public const int LARGEST_DOCUMENT = 32 << 20;
}
