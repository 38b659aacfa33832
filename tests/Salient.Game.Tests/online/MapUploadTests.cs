/*
 * Drives the map upload form of a loaded battle scene while the test class itself stands in as the
 * game's HTTP port. Send keeps the form data of each upload with an unfinished answer, so a test
 * decides when and how the server replies. The constructor must load a map and set the silver
 * first, since the form uploads the current map and charges for it. The tests then compare the
 * ledger of uploads and silver, or read the fields that were sent.
 */
using System.Web;

namespace Salient.Game.Tests;

public sealed class MapUploadTests : IHttp, IDisposable
{
    readonly TestGame game;
    /// <summary>
    /// Kept in the order of sending, so uploads[^1] is the newest request. Each answer stays open
    /// until a test sets its result.
    /// </summary>
    readonly List<(HttpContent Form, TaskCompletionSource<HttpAnswer> Answer)> uploads = [];

    public MapUploadTests()
    {
        game = new TestGame(adjustPorts: ports => ports with { Http = this }).Load(GameScenes.BATTLE);
        game.Host.Click("Add samples");
        game.ClickAndLoad("Load");
        // Enough for one paid upload at 100, which leaves 50, too little for a second.
        PersistentDict.SetInt(Keys.SILVER, 150);
    }

    static MapUploader Form => MapUploader.instance;

    static (int Uploads, int Silver) Ledger => (PersistentDict.GetInt("map_uploads"), PersistentDict.GetInt(Keys.SILVER));

    public void Dispose() => game.Dispose();

    public Task<HttpAnswer> Send(HttpRequestMessage request, CancellationToken cancel)
    {
        var answer = new TaskCompletionSource<HttpAnswer>();
        // Only uploads are recorded. Any other request gets a task that never completes, because
        // nothing keeps its source.
        if (request.RequestUri is { Port: 10003, AbsolutePath: "/upload_map" })
            uploads.Add((request.Content!, answer));
        return answer.Task;
    }

    [Fact]
    public void The_first_upload_is_free_and_a_later_one_is_paid_only_when_it_works()
    {
        Upload("FREE", HttpAnswer.Ok("{}"), "Map uploaded");
        Assert.Equal((1, 150), Ledger);

        // The free upload is used up, so the price is now 100, but a failure neither counts nor
        // costs: the ledger stays at (1, 150).
        Upload("100", new HttpAnswer(500, [], "Broken"), "Upload failed");
        Assert.Equal((1, 150), Ledger);
        game.ExpectError("Upload failed (500): Broken");

        Upload("100", HttpAnswer.Ok("{}"), "Map uploaded");
        Assert.Equal((2, 50), Ledger);

        game.Host.Click("Upload");
        Form.UploadMap();
        // The count stays at the three requests sent above: with 50 silver against a price of 100,
        // the call ends in a warning before anything is sent.
        Assert.Equal((false, 3), (Form.uploadButton.Interactable, uploads.Count));
        Assert.Contains("Cannot afford upload", game.Host.Log.Warnings);
    }

    [Fact]
    public void An_upload_is_counted_and_paid_although_the_author_has_left()
    {
        // Marks the free upload as used, so this one costs 100 and leaves 50 of the 150 silver.
        PersistentDict.SetInt(Keys.USED_FREE_MAP, 1);
        Form.UploadMap();
        // The scene with the form goes while the request is still open, so counting and paying
        // must not depend on it.
        game.EnterMenu();

        uploads[0].Answer.SetResult(HttpAnswer.Ok("{}"));
        game.Host.Step(3);

        Assert.Equal((1, 50), Ledger);
    }

    [Fact]
    public async Task A_map_without_a_thumbnail_is_a_plain_form_and_is_sent_once()
    {
        game.Host.Click("Clear");
        game.Host.Click("Upload");
        game.Host.Click(Form.uploadButton);
        game.Host.Click("Cancel");
        game.Host.Click("Upload");
        // The first request has no answer yet, so reopening the form must not allow a second one;
        // Assert.Single below confirms that one was sent.
        Assert.False(Form.uploadButton.Interactable);

        var fields = HttpUtility.ParseQueryString(await Assert.Single(uploads).Form.ReadAsStringAsync());
        Assert.Equal(
            "version user_uid map_name description data allow_reupload player_country",
            string.Join(' ', fields.AllKeys));
        Assert.Equal(
            ["0.1", AccountManagement.GetUID(), "River Crossing", "None", GZipper.Compress(game.Capture()), "false", "usa"],
            fields.AllKeys.Select(key => fields[key]));
    }

    [Fact]
    public async Task The_thumbnail_travels_beside_the_document_and_a_custom_flag_for_the_country()
    {
        game.Country("usa").overrideFlagId = "our-flag";
        game.Host.Click("Snapshot");

        Form.UploadMap();

        var parts = ((MultipartFormDataContent)uploads[0].Form).ToDictionary(part => part.Headers.ContentDisposition!.Name!);
        byte[] png = Convert.FromBase64String(GameManager.instance.extraData.thumbnail);
        Assert.Equal(png, await parts["thumbnail"].ReadAsByteArrayAsync());
        // The picture travels as a part of its own, so the copy inside the compressed document
        // must be blank.
        Assert.Equal("", MapJson.Read(GZipper.Decompress(await parts["data"].ReadAsStringAsync()))!.extraData!.thumbnail);
        Assert.Equal("our-flag", await parts["player_country"].ReadAsStringAsync());
    }

    /// <summary>
    /// Plays one upload from opening the form to closing its result. The button must be clicked
    /// before the answer is set, as only then is uploads[^1] this request, and OK closes the result
    /// so that the next call can open the form again.
    /// </summary>
    void Upload(string price, HttpAnswer answer, string result)
    {
        game.Host.Click("Upload");
        Assert.True(game.Host.Shows(price));
        game.Host.Click(Form.uploadButton);
        uploads[^1].Answer.SetResult(answer);
        game.Host.StepUntil(() => game.Host.Shows(result));
        game.Host.Click("OK");
    }
}
