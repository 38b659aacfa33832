/*
 * Pins down how TimeMaster decides what time it is. One test puts the last fetched time and the
 * device's time of that fetch into the store and moves the fake clock. Another runs the fetch
 * against a real local HTTP listener and checks the log and the stored time, and the last counts
 * the fetches that reach a faked HTTP port.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Salient.Game.Tests;

public class TimeMasterTests
{
    const int NOBODY_LISTENS = 0;

    /// <summary>
    /// The time since the fetch is added to the fetched time, but at most 86,340 seconds: device
    /// 2,200,000 minus 2,000,000 gives 200,000, so the result is 1,086,340. A clock set back is
    /// followed downwards (1,000,000 - 100,000), and with a fetched time of 0 the device's own time
    /// counts.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, 2_000_500, 1_000_500)]
    [InlineData(1_000_000, 2_200_000, 1_086_340)]
    [InlineData(1_000_000, 1_900_000, 900_000)]
    [InlineData(0, 2_200_000, 2_200_000)]
    public void The_device_moves_the_trusted_time_by_less_than_a_day(int fetched, int device, int expected)
    {
        using var game = new TestGame();
        PersistentDict.SetInt(Keys.LAST_ONLINE_UTC, fetched);
        PersistentDict.SetInt(Keys.LAST_FETCH_TIME, 2_000_000);
        game.Host.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(device);

        Assert.Equal(expected, TimeMaster.GetCurrentTime());
        Assert.Equal(expected / 86_400, TimeMaster.GetCurrentDay());
    }

    /// <summary>
    /// Blanks around the number are accepted. 2147483648 is refused because it is one more than an
    /// int can hold.
    /// </summary>
    [Theory]
    [InlineData(200, " 1700000000\r\n", 1_700_000_000)]
    [InlineData(200, "1.7e9", 0)]
    [InlineData(200, "1700000000.5", 0)]
    [InlineData(200, "2147483648", 0)]
    [InlineData(500, "1700000000", 0)]
    [InlineData(NOBODY_LISTENS, "", 0)]
    public async Task Only_a_whole_number_in_a_successful_answer_is_believed(int status, string body, int stored)
    {
        var address = new Uri($"http://127.0.0.1:{FreePort()}/");
        using var server = new HttpListener { Prefixes = { address.ToString() } };
        // Stays completed with null when no server runs, so the await below returns at once in
        // that case.
        Task<string?> asked = Task.FromResult<string?>(null);
        if (status != NOBODY_LISTENS)
        {
            server.Start();
            asked = AnswerOnce(server, status, body);
        }
        using var game = new TestGame(adjustPorts: ports => ports with { Http = new NetworkHttp() });

        new Node("Clock").Add(new TimeMaster { utcURLs = [address] });
        game.Host.AwaitPeer(() => game.Host.Log.Lines.Any(line => line.Text.StartsWith("[TimeMaster]", StringComparison.Ordinal)));

        // A refused connection or a wrong answer is no error of ours: only the final warning tells of it.
        Assert.Equal(stored == 0 ? ["[TimeMaster] All UTC fetch attempts failed."] : [], game.Host.Log.Warnings);
        Assert.Equal(status == NOBODY_LISTENS ? null : "GET / with no body", await asked);
        game.Restart();
        Assert.Equal(stored, PersistentDict.GetInt(Keys.LAST_ONLINE_UTC));
    }

    [Fact]
    public void Only_the_first_copy_fetches_and_it_does_so_every_ten_minutes_of_game_time()
    {
        using var game = new TestGame();
        var asked = new List<string>();
        game.Host.Http.Answer = request =>
        {
            asked.Add($"{request.RequestUri}");
            return HttpAnswer.Ok("1700000000");
        };
        Time.Scale = 1.5f;
        new Node("Clock").Add(new TimeMaster());
        new Node("Copy").Add(new TimeMaster());

        // At a scale of 1.5, 399 seconds are 598.5 of game time and 401 are 601.5, on either side
        // of the 600 that bring a second fetch.
        game.Host.StepSeconds(399);
        Assert.Equal(["http://127.0.0.1:2025/"], asked);
        game.Host.StepSeconds(2);
        Assert.Equal(2, asked.Count);
    }

    static int FreePort()
    {
        // Port 0 lets the system pick a free one; disposing the probe on return releases it for
        // the caller.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <returns>What the request was.</returns>
    static async Task<string?> AnswerOnce(HttpListener server, int status, string body)
    {
        HttpListenerContext context = await server.GetContextAsync();
        string asked = $"{context.Request.HttpMethod} {context.Request.Url!.AbsolutePath}"
            + (context.Request.HasEntityBody ? " with a body" : " with no body");
        context.Response.StatusCode = status;
        byte[] answer = Encoding.ASCII.GetBytes(body);
        await context.Response.OutputStream.WriteAsync(answer);
        context.Response.Close();
        return asked;
    }
}
