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

    /// <summary>
    /// Cuts each text that a player reads to its cap, in a document that the game already holds and has checked: one stored before the
    /// caps came, or taken by the map service when it allowed more, is still opened, and shows and saves again within
    /// them. Ids and the picture are left whole, as a cut would break what they stand for.
    /// </summary>
    public static void FitTexts(MapSaveData map)
    {
        map.mapName = Cut(map.mapName, LONGEST_NAME)!;
        foreach (MapSaveData.CityData city in map.cities ?? [])
            city.n = Cut(city.n, LONGEST_NAME);
        foreach (MapSaveData.CountryData country in map.countries ?? [])
            country.ocn = Cut(country.ocn, LONGEST_NAME);
        foreach (MapSaveData.GameEvent gameEvent in map.extraData?.events ?? [])
        {
            gameEvent.title = Cut(gameEvent.title, LONGEST_NAME)!;
            gameEvent.description = Cut(gameEvent.description, LONGEST_EVENT_TEXT)!;
        }
    }

    /// <summary>Never between the two halves of a character outside the basic plane.</summary>
    static string? Cut(string? text, int longest) =>
        text is null || text.Length <= longest ? text : text[..(char.IsHighSurrogate(text[longest - 1]) ? longest - 1 : longest)];
}
