/*
 * Answers the game's requests to the online services from fixed lists and built-in data, without a
 * network. Answer picks a reply by the path of the request, and the properties build the records
 * it sends as JSON. The values are computed from each entry's index, so they vary between entries
 * but come out the same on every run.
 */
using System.Web;

namespace Salient.Tools;

/// <summary>A service host full of invented players' work, as scripted answers.</summary>
static class SampleCommunity
{
    /// <summary>
    /// One entry more than a page holds, so that a list reaches beyond its first page.
    /// </summary>
    const int ENTRIES = CommunityBrowser.PageSize + 1;

    /// <summary>
    /// A request for a name by hash wraps its number around this list: 7 % 5 is 2, which gives
    /// "Marta_K".
    /// </summary>
    static readonly string[] authors =
        ["IronHeron", "Officer_3fa91c07", "Marta_K", "staff_sergeant_biscuit_the_third", "Nordwind"];

    static readonly string[] mapNames =
    [
        "The Last Bridge", "Winter Line", "Strait of Storms", "Three Rivers, Two Armies and No Fuel", "Dune Patrol",
        "Harbour Raid", "Island Hopping", "The Long Retreat", "Steel Valley", "Midnight Crossing", "One More",
    ];

    /// <summary>
    /// Skips the first 12 countries of the catalog and draws each flag as a square of the side that
    /// custom flags use.
    /// </summary>
    public static IEnumerable<CustomFlags.CustomFlagData> Flags => CountryScriptable.Catalog.countries.Skip(12).Take(ENTRIES)
        .Select((country, i) => new CustomFlags.CustomFlagData
        {
            user_uid = $"{i}",
            flag_id = $"flag {i}",
            flag_name = country.displayName,
            icon = Convert.ToBase64String(Png(country.flag, CustomFlags.SIDE, CustomFlags.SIDE)),
        });

    /// <summary>
    /// Takes the built-in commanders at 0, 4, 8 and so on, then numbers them afresh from 0 for the
    /// formulas. The last three abilities vary on purpose with that number: entry 0 has -1, 15 and
    /// -1, while entry 3 has 8, 18 and 26.
    /// </summary>
    public static IEnumerable<CustomCommanders.CustomCommanderData> Commanders =>
        CommanderScriptable.BuiltIn.Where((_, i) => i % 4 == 0)
        .Take(ENTRIES).Select((entry, i) => new CustomCommanders.CustomCommanderData
        {
            user_uid = $"{i}",
            commander_id = $"commander {i}",
            commander_name = entry.displayName,
            data = Convert.ToBase64String(Pictures.EncodePng(entry.portrait.Image)),
            hp = i,
            atk = 2 * i,
            def = i % 5,
            mvt = i % 3,
            abl1 = i,
            abl2 = i + 10,
            abl3 = i % 2 == 0 ? -1 : i + 5,
            abl4 = i % 3 == 0 ? i + 15 : -1,
            abl5 = i == 3 ? 26 : -1,
        });

    /// <summary>
    /// The views fall off quickly, as 5200, 2600, 1040, and the entries at 3 and 7 have no ratings
    /// at all. The map_id is the index, which Thumbnail later uses to find a picture. The catalog
    /// needs at least as many countries as there are map names.
    /// </summary>
    static IEnumerable<MapBrowser.MapEntry> Maps => mapNames.Select((name, i) => new MapBrowser.MapEntry
    {
        map_id = $"{i}",
        user_uid = $"{i}",
        map_name = name,
        description = "Hold the river until the relief column arrives.\n\nThe bridge at Aldern is the only crossing for tanks, "
            + "and the enemy knows it. Three stars need the ferry as well.",
        views = 5200 / (i * i + 1),
        total_ratings = i % 4 == 3 ? 0 : 10,
        total_stars = 48 - 2 * i,
        player_country = CountryScriptable.Catalog.countries[i].name,
    });

    /// <summary>
    /// Whole-number division gives 12, 6, 4, 3 and 2 maps, and the last author has no ratings.
    /// </summary>
    static IEnumerable<MapBrowser.AuthorEntry> Authors => authors.Select((name, i) => new MapBrowser.AuthorEntry
    {
        user_name = name,
        map_count = 12 / (i + 1),
        map_views = 9100 / (i * i + 1),
        map_ratings = 4 - i,
        map_stars = 18 - 5 * i,
    });

    static MessagesManager.Messages News => new(
    [
        new("Map contest: river crossings", "Upload a map with one river and one bridge by the end of the month. "
            + "The three with the best ratings will be named here.",
            true, "https://example.org", "Read the rules", PublishDate: "12 May"),
        new("The server has moved", "Your names, maps and backups have come along.", PublishDate: "1 May"),
    ]);

    public static HttpAnswer Answer(HttpRequestMessage request)
    {
        Uri address = request.RequestUri!;
        // The path begins with a slash, so the first piece is empty and is cut off:
        // "/get_thumbnail/3" leaves "get_thumbnail" and "3". A pattern also fixes the number of
        // pieces, and a path that fits none gets an empty JSON list.
        return address.AbsolutePath.Split('/')[1..] switch
        {
            ["get_name"] => Json(new AccountManagement.NameResponse("IronHeron")),
            ["get_name_by_hash"] => Json(new AccountManagement.NameResponse(
                authors[int.Parse(HttpUtility.ParseQueryString(address.Query)["hashed_uid"]!, CultureInfo.InvariantCulture) % authors.Length])),
            ["get_messages"] => Json(News),
            ["popular_maps"] => Json(Maps.ToList()),
            ["search_usernames"] => Json(Authors.ToList()),
            ["recent_flags"] => Json(Flags.ToList()),
            ["recent_commanders"] => Json(Commanders.ToList()),
            ["get_thumbnail", var id] => Thumbnail(int.Parse(id, CultureInfo.InvariantCulture)),
            ["download_map", _] => HttpAnswer.Ok(GZipper.Compress(
                new MapBuilder().Extra(extra => extra.customFlagIds = ["a", "b", "c", "d", "e"]).ToJson())),
            ["download_flag"] => Json(Flags.First()),
            _ => HttpAnswer.Ok("[]"),
        };
    }

    /// <summary>
    /// The index picks a shipped mission, whose picture stands for the map. Past the last mission
    /// the answer is a failed connection, so the pictures also show a map without a thumbnail.
    /// </summary>
    static HttpAnswer Thumbnail(int index) => MissionCatalog.Shipped.Missions.ElementAtOrDefault(index) is { } mission
        ? new HttpAnswer(200, Png(MissionPictures.Of(mission.data), 300, 200))
        : HttpAnswer.Unreachable("No picture");

    static HttpAnswer Json<T>(T record) => HttpAnswer.Ok(WireJson.Write(record));

    static byte[] Png(Sprite picture, int width, int height) => Pictures.EncodePng(picture.Rasterize(width, height));
}
