/*
 * Gives each test a service host of its own, since xUnit makes a new instance per test and awaits
 * InitializeAsync before it and DisposeAsync after it. The request helpers build an address from
 * the host's port, send through one shared client and hand back the pending answer; Json or
 * AssertRefused then awaits it and checks its status. Publish and Listed chain these steps for
 * common cases. Errors that the host reports gather in a list, and any entry fails the test at the
 * end, even if its own assertions held.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Salient.Services.Tests;

/// <summary>A real host on loopback with an empty data folder, and the requests that the game would send it.</summary>
public abstract class RunningHost : IAsyncLifetime
{
    protected const string ANNA = "11111111-1111-4111-8111-111111111111";
    protected const string BORIS = "22222222-2222-4222-8222-222222222222";
    protected const string FIRST_PAGE = "offset=0&amount=11";

    /// <summary>
    /// Without UseProxy = false, a proxy set up on the machine could catch the loopback requests.
    /// </summary>
    protected static readonly HttpClient Client = new(new SocketsHttpHandler { UseProxy = false });

    readonly List<string> errors = [];

    protected string Folder { get; } = Directory.CreateTempSubdirectory().FullName;
    protected ServiceHost Host { get; private set; } = null!;

    /// <summary>
    /// Ports are not fixed, so hosts can run side by side; Url asks for them. Host is null until
    /// this has finished, so a derived constructor can't send requests.
    /// </summary>
    public async Task InitializeAsync() =>
        Host = await ServiceHost.StartAsync(new HostOptions(Folder) { AnyFreePorts = true, ReportError = errors.Add });

    public async Task DisposeAsync()
    {
        // The host stops first, so that it no longer runs while its folder is deleted and errors
        // from its shutdown still count. The assertion comes last, because a failure there would
        // otherwise leave the folder behind.
        await Host.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(errors);
    }

    protected static string PublicId(string uid) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(uid)));

    protected static string Pack(string text)
    {
        var packed = new MemoryStream();
        // The block must end before the bytes are taken: gzip writes its last data and trailer
        // only on disposal. ToArray still works on the stream that this closes.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return Convert.ToBase64String(packed.ToArray());
    }

    protected static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Olive);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    protected static async Task<JsonNode> Json(Task<HttpResponseMessage> request) =>
        JsonNode.Parse(await (await request).EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;

    protected static async Task AssertRefused(
        Task<HttpResponseMessage> request, HttpStatusCode status = HttpStatusCode.BadRequest)
    {
        var answer = await request;
        Assert.Equal(status, answer.StatusCode);
        Assert.NotEmpty(await answer.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// Each call builds a new dictionary, so a test may change or remove a field before Upload
    /// without touching other tests.
    /// </summary>
    protected static Dictionary<string, string> MapForm(string uid, string name) => new()
    {
        ["version"] = "0.1",
        ["user_uid"] = uid,
        ["map_name"] = name,
        ["description"] = "None",
        ["data"] = Pack("""{"tiles":[{}]}"""),
        ["allow_reupload"] = "true",
        ["player_country"] = "usa",
    };

    protected string Url(Service service, string path) => $"http://127.0.0.1:{Host.PortOf(service)}{path}";

    protected Task<HttpResponseMessage> Get(Service service, string path) => Client.GetAsync(Url(service, path));

    protected Task<HttpResponseMessage> PostJson(Service service, string path, object body) =>
        Client.PostAsJsonAsync(Url(service, path), body);

    /// <summary>
    /// A field name may occur only once, as ToDictionary throws on a duplicate.
    /// </summary>
    protected Task<HttpResponseMessage> PostForm(Service service, string path, params (string Name, string Value)[] fields) =>
        Client.PostAsync(Url(service, path), new FormUrlEncodedContent(fields.ToDictionary()));

    protected Task<HttpResponseMessage> Upload(Dictionary<string, string> fields, byte[]? thumbnail = null)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
            form.Add(new StringContent(value), name);
        // Without a thumbnail the part is missing altogether rather than empty. The file name
        // marks it as a file, unlike the text fields.
        if (thumbnail != null)
            form.Add(new ByteArrayContent(thumbnail), "thumbnail", "thumbnail.png");
        return Client.PostAsync(Url(Service.Maps, "/upload_map"), form);
    }

    protected async Task<string> Publish(string uid, string name, byte[]? thumbnail = null) =>
        (string)(await Json(Upload(MapForm(uid, name), thumbnail)))["map_id"]!;

    protected async Task<IEnumerable<string?>> Listed(Service service, string path, string field) =>
        (await Json(Get(service, path))).AsArray().Select(entry => (string?)entry![field]);
}
