/*
 * Exercises the commander, news, code and time services over HTTP, each test against the fresh,
 * empty host that RunningHost starts. State therefore comes only from what a test uploads or
 * writes into Folder. Within a test the order matters: refusals and empty answers are checked
 * before valid data is put in place.
 */
using System.Net;

namespace Salient.Services.Tests;

public class SmallServicesTests : RunningHost
{
    [Fact]
    public async Task A_commander_is_checked_and_handed_out_under_its_authors_public_id()
    {
        var design = new Dictionary<string, object>
        {
            ["user_uid"] = ANNA,
            ["commander_name"] = "Marshal",
            ["data"] = Convert.ToBase64String(Png(256, 384)),
        };
        // All fourteen numbers get 2, a value the valid upload below needs to be accepted.
        foreach (var number in "hp atk def mvt abl1 abl2 abl3 abl4 abl5 lvl1 lvl2 lvl3 lvl4 lvl5".Split(' '))
            design[number] = 2;
        (string Field, object Value)[] faults =
            [
                ("hp", 21), ("abl3", 27), ("lvl1", -1), ("data", Convert.ToBase64String(Png(128, 128))),
                ("commander_name", new string('m', TextLimits.LONGEST_DESIGN_NAME + 1)),
            ];
        foreach (var (field, value) in faults)
        {
            // A copy with one field replaced pins the refusal on that field, and keeps the design
            // itself valid for the upload after the loop.
            var faulty = new Dictionary<string, object>(design) { [field] = value };
            await AssertRefused(PostJson(Service.FlagsAndCommanders, "/upload_commander", faulty));
        }
        await Json(PostJson(Service.FlagsAndCommanders, "/upload_commander", design));

        // The refused designs that kept the name "Marshal" would turn up here too, so a single hit
        // also shows that none of them was stored. "marsh" finds it despite the capital.
        var id = Assert.Single(
            await Listed(Service.FlagsAndCommanders, $"/search_commander_by_name?name=marsh&{FIRST_PAGE}", "commander_id"));
        var record = await Json(Get(Service.FlagsAndCommanders, $"/download_commander?commander_id={id}"));
        Assert.Equal((PublicId(ANNA), 2), ((string)record["user_uid"]!, (int)record["lvl5"]!));
        // Flags and commanders share a service, yet the commander must appear neither in the list
        // of flags nor under its id as a flag.
        Assert.Empty(await Listed(Service.FlagsAndCommanders, $"/recent_flags?{FIRST_PAGE}", "flag_id"));
        await AssertRefused(Get(Service.FlagsAndCommanders, $"/download_flag?flag_id={id}"), HttpStatusCode.NotFound);
    }

    [Fact]
    public async Task News_and_codes_are_what_the_operator_writes()
    {
        Assert.Empty((await Json(Get(Service.News, "/get_messages?lang=English")))["messages"]!.AsArray());
        var noGrant = await PostForm(Service.Feedback, "/send_feedback", ("code", "SPRING"));
        Assert.Equal("", await noGrant.Content.ReadAsStringAsync());

        // The host is already running, so this passes only if the files are picked up without a
        // restart.
        File.WriteAllText(Path.Combine(Folder, "news.json"),
            """{"messages":[{"title":"Hello"},{"title":"Hallo","language":"German"}]}""");
        File.WriteAllText(Path.Combine(Folder, "codes.json"), """{"SPRING":{"itemType":1,"itemId":"","amount":50}}""");

        Assert.Equal("Hallo", (string?)(await Json(Get(Service.News, "/get_messages?lang=German")))["messages"]![0]!["title"]);
        // No message is marked Korean, so the one without a language comes first.
        Assert.Equal("Hello", (string?)(await Json(Get(Service.News, "/get_messages?lang=Korean")))["messages"]![0]!["title"]);
        Assert.Equal(50, (int)(await Json(PostForm(Service.Feedback, "/send_feedback", ("code", "SPRING"))))["amount"]!);
    }

    [Fact]
    public async Task The_time_is_unix_seconds()
    {
        // The clock is read before and after the request, so the range holds even if a second
        // turns over in between.
        var before = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        var told = long.Parse(await Client.GetStringAsync(Url(Service.Time, "/")), CultureInfo.InvariantCulture);
        Assert.InRange(told, before, DateTimeOffset.UtcNow.ToUnixTimeSeconds());
    }
}
