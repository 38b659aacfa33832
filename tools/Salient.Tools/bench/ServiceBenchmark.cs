/*
 * Measures how many list requests the map service answers in a second. It starts a host on the
 * temporary folder, uploads the maps one after another, and only then times five rounds of
 * concurrent requests, of which the median counts.
 */
using System.Diagnostics;
using Salient.Services;

namespace Salient.Tools;

/// <summary>
/// The map service on loopback, holding many maps, asked for pages of its two lists by several players at once.
/// </summary>
sealed class ServiceBenchmark : Benchmark
{
    const int STORED_MAPS = 10_000;
    const int CLIENTS = 8;
    const int PAGES = 20;
    const int REQUESTS_EACH = 500;

    /// <summary>
    /// MeasureIn is synchronous, so it blocks here until the host has been disposed of and the
    /// folder can be deleted.
    /// </summary>
    protected override IEnumerable<Figure> MeasureIn(string folder) => [MeasureListings(folder).GetAwaiter().GetResult()];

    static async Task<Figure> MeasureListings(string folder)
    {
        await using var host = await ServiceHost.StartAsync(new HostOptions(folder) { AnyFreePorts = true });
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            BaseAddress = new Uri($"http://127.0.0.1:{host.PortOf(Service.Maps)}"),
        };
        await Publish(client);
        return Figure.Median("listing_per_s", Repeat(() => ListingsPerSecond(client).GetAwaiter().GetResult()));
    }

    static async Task Publish(HttpClient client)
    {
        var document = GZipper.Compress(new MapBuilder().ToJson());
        for (var i = 0; i < STORED_MAPS; i++)
        {
            // The names repeat after 500 uploads, so each of the 500 players ends up with 20 maps.
            using var answer = await client.PostAsync("/upload_map", new FormUrlEncodedContent(new Dictionary<string, string>
            {
                ["user_uid"] = $"player {i % 500}",
                ["map_name"] = $"Map {i}",
                ["description"] = "A river line, two bridges and not enough fuel.",
                ["data"] = document,
                ["allow_reupload"] = "true",
                ["player_country"] = "usa",
            }));
            answer.EnsureSuccessStatusCode();
        }
    }

    static async Task<double> ListingsPerSecond(HttpClient client)
    {
        var watch = Stopwatch.StartNew();
        // The clients run at once, but each waits for one answer before it asks again, so at most
        // 8 requests are open. A round is 8 * 500 = 4000 requests; if it took 2 seconds, the
        // result would be 2000.
        await Task.WhenAll(Enumerable.Range(0, CLIENTS).Select(async player =>
        {
            var list = player % 2 == 0 ? "popular" : "recent";
            // The offset is (i % 20) * 10, so it runs from 0 to 190 and starts over, 25 times for
            // each client. Asking for 11 entries makes neighbouring pages overlap by one.
            for (var i = 0; i < REQUESTS_EACH; i++)
                await client.GetByteArrayAsync($"/{list}_maps?offset={i % PAGES * 10}&amount=11");
        }));
        return CLIENTS * REQUESTS_EACH / watch.Elapsed.TotalSeconds;
    }
}
