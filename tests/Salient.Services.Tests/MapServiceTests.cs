/*
 * Covers publishing, listing, rating and downloading maps through the HTTP interface, along with
 * the limits that an upload must keep. MapForm supplies a valid form, Publish sends it and returns
 * the new map's id, and Listed reads one field from a listing. Tests of refusal change a single
 * thing in a valid request and then look for the expected status or for an empty store.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Salient.Services.Tests;

public class MapServiceTests : RunningHost
{
    [Fact]
    public async Task A_published_map_is_listed_counted_and_handed_out()
    {
        var picture = Png(300, 150);
        var id = await Publish(ANNA, "Kursk", picture);
        await PostForm(Service.Maps, "/add_view", ("map_id", id));
        await PostForm(Service.Maps, "/add_rating", ("map_id", id), ("rating", "4"));

        var entry = (await Json(Get(Service.Maps, $"/recent_maps?{FIRST_PAGE}")))[0]!;
        Assert.Equal((PublicId(ANNA), true), ((string)entry["user_uid"]!, (bool)entry["allow_reupload"]!));
        // One view and one rating of 4 give these counts. Stars are kept as a sum beside the
        // number of ratings.
        Assert.Equal([1, 1, 4], new[] { "views", "total_ratings", "total_stars" }.Select(field => (int)entry[field]!));
        Assert.Equal(picture, await Client.GetByteArrayAsync(Url(Service.Maps, $"/get_thumbnail/{id}")));
        Assert.Equal(MapForm(ANNA, "")["data"], await Client.GetStringAsync(Url(Service.Maps, $"/download_map/{id}")));
    }

    /// <summary>
    /// The popular list puts the unrated map between the one rated 5 and the one rated 1, so it
    /// does not sort by the sum of stars. The recent list runs newest first, so skipping one of
    /// three leaves Midway. Searches ignore case in Cyrillic too, and take a percent sign or a
    /// quote as plain text.
    /// </summary>
    [Theory]
    [InlineData("/popular_maps?offset=0&amount=11", "Курск|100% 'Alps'|Midway")]
    [InlineData("/recent_maps?offset=1&amount=1", "Midway")]
    [InlineData("/search_by_name?name=%D0%BA%D0%A3%D1%80&offset=0&amount=11", "Курск")]
    [InlineData("/search_by_name?name=%25&offset=0&amount=11", "100% 'Alps'")]
    [InlineData("/search_by_name?name=%27+OR+1%3D1+--&offset=0&amount=11", "")]
    public async Task Listings_choose_and_order_their_maps(string path, string names)
    {
        await PostForm(Service.Maps, "/add_rating", ("map_id", await Publish(ANNA, "Курск")), ("rating", "5"));
        await PostForm(Service.Maps, "/add_rating", ("map_id", await Publish(BORIS, "Midway")), ("rating", "1"));
        // Published last and left without a rating, which both the recent and the popular order
        // depend on.
        await Publish(ANNA, "100% 'Alps'");

        Assert.Equal(names, string.Join('|', await Listed(Service.Maps, path, "map_name")));
    }

    /// <summary>
    /// The faults include empty and malformed fields, texts one character over their limit, and
    /// documents that pack small but unpack to more than 50 million characters. They form a list of
    /// pairs and not a dictionary because the same field appears many times.
    /// </summary>
    [Fact]
    public async Task A_bad_upload_is_refused_and_stores_nothing()
    {
        (string Field, string Value)[] faults =
        [
            ("user_uid", ""), ("map_name", new string('n', 2000)), ("allow_reupload", "maybe"), ("data", "not base64!"),
            ("data", "bm90IGd6aXA="), ("data", Pack("[]")), ("data", Pack("{}")), ("data", Pack("""{"tiles":[1]}""")),
            ("data", Pack("""{"\ud800iles":1}""")), ("data", Pack(new string(' ', 65 << 20) + "{}")),
            ("map_name", new string('n', TextLimits.LONGEST_NAME + 1)), ("player_country", new string('c', 65)),
            ("description", new string('d', TextLimits.LONGEST_DESCRIPTION + 1)),
            ("data", Pack(new string(' ', TextLimits.LARGEST_DOCUMENT) + """{"tiles":[{}]}""")),
            ("data", Pack($$"""{"tiles":[{}],"mapName":"{{new string('n', 50 << 20)}}"}""")),
            ("data", Pack($$"""{"tiles":[{"c":"{{new string('c', 65)}}"}]}""")),
            ("data", Pack($$$"""{"tiles":[{}],"extraData":{"events":[{"description":"{{{new string('d', 601)}}}"}]}}""")),
            ("data", Pack("""{"tiles":[{}],"extraData":{"specialTroopsBuilt":{""" + $"\"{new string('s', 65)}\":1}}}}}}")),
        ];
        // Copies the valid form and replaces one field, so a refusal can only come from that
        // value.
        foreach (var (field, value) in faults)
            await AssertRefused(Upload(new(MapForm(ANNA, "Kursk")) { [field] = value }));
        // Here the form is valid and the picture, 2000 pixels wide, is the fault.
        await AssertRefused(Upload(MapForm(ANNA, "Kursk"), Png(2000, 1)));
        // The same valid fields, but sent as JSON instead of a form.
        await AssertRefused(PostJson(Service.Maps, "/upload_map", MapForm(ANNA, "Kursk")));

        Assert.Empty(await Listed(Service.Maps, $"/recent_maps?{FIRST_PAGE}", "map_id"));
        // The refused uploads must not have created an account for the sender either.
        await AssertRefused(Get(Service.Accounts, $"/get_name_by_hash?hashed_uid={PublicId(ANNA)}"), HttpStatusCode.NotFound);
    }

    /// <summary>
    /// The counterpart to the refusals: texts of exactly the greatest length must pass, all of them
    /// in one upload.
    /// </summary>
    [Fact]
    public async Task A_map_with_the_longest_texts_and_no_country_is_served()
    {
        var name = new string('n', TextLimits.LONGEST_NAME);
        var (id, text) = (new string('c', TextLimits.LONGEST_ID), new string('d', TextLimits.LONGEST_EVENT_TEXT));
        // The closing braces are added from an ordinary string, because in a raw string with two
        // dollar signs a double brace ends an interpolation.
        var document = $$"""{"tiles":[{"c":"{{id}}"}],"mapName":"{{name}}","extraData":{"events":[""" +
            $$"""{"title":"{{name}}","description":"{{text}}"}""" + "]}}";
        await Json(Upload(new(MapForm(ANNA, name))
        {
            ["player_country"] = "",
            ["data"] = Pack(document),
            ["description"] = new string('d', TextLimits.LONGEST_DESCRIPTION),
        }));

        Assert.Equal([name], await Listed(Service.Maps, $"/search_by_name?name={name}&{FIRST_PAGE}", "map_name"));
    }

    [Fact]
    public async Task What_is_no_request_of_the_service_is_refused_with_a_reason()
    {
        var form = new StringContent("map_id=x", MediaTypeHeaderValue.Parse("application/x-www-form-urlencoded"));
        // The body is a proper form, so the character set alone is the reason for the refusal.
        form.Headers.ContentType!.CharSet = "utf-7";

        await AssertRefused(Client.PostAsync(Url(Service.Maps, "/add_view"), form));
        // The path exists but takes only POST, which is why the answer differs from that for an
        // unknown path.
        await AssertRefused(Get(Service.Maps, "/add_view"), HttpStatusCode.MethodNotAllowed);
        await AssertRefused(Get(Service.Maps, "/nothing"), HttpStatusCode.NotFound);
    }

    [Fact]
    public async Task Bad_numbers_and_unknown_ids_are_refused()
    {
        var id = await Publish(ANNA, "Kursk");
        // Ratings are whole numbers from 1 to 5; 0 and 6 lie just outside.
        foreach (var rating in new[] { "0", "6", "4.5", "" })
            await AssertRefused(PostForm(Service.Maps, "/add_rating", ("map_id", id), ("rating", rating)));
        // A negative offset, an amount of zero, one that is too large, and a query with neither
        // value.
        foreach (var page in new[] { "offset=-1&amount=11", "offset=0&amount=0", "offset=0&amount=9999", "" })
            await AssertRefused(Get(Service.Maps, $"/popular_maps?{page}"));

        await AssertRefused(PostForm(Service.Maps, "/add_view", ("map_id", "nobody")), HttpStatusCode.NotFound);
        await AssertRefused(Get(Service.Maps, "/download_map/nobody"), HttpStatusCode.NotFound);
        // The map exists but was published without a picture.
        await AssertRefused(Get(Service.Maps, $"/get_thumbnail/{id}"), HttpStatusCode.NotFound);
        // The id is valid for the map service only; the news service does not know it.
        await AssertRefused(Get(Service.News, $"/download_map/{id}"), HttpStatusCode.NotFound);
    }
}
