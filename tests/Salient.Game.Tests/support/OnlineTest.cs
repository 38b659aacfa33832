/*
 * Stands in for the network by being the game's IHttp itself. Send records each request and
 * answers it at once if its path is scripted; otherwise the task stays open until Release
 * completes it. A script must therefore be set before the request goes out. The store lies on a
 * FillingDisk, so derived tests can make saving fail as well.
 */
using System.Web;

namespace Salient.Game.Tests;

/// <summary>A game at its menu, with a host whose answers the test writes by path. A path without one never answers.</summary>
public abstract class OnlineTest : IHttp, IDisposable
{
    protected readonly TestGame game;
    protected readonly Dictionary<string, HttpAnswer> answers = [];
    protected readonly FillingDisk disk = new();

    readonly List<(Sent Request, TaskCompletionSource<HttpAnswer> Answer)> traffic = [];

    /// <summary>
    /// Field initialisers run before this, so the disk, the answers and the traffic list exist when
    /// the game starts.
    /// </summary>
    protected OnlineTest() =>
        game = new TestGame(adjustPorts: ports => disk.Under(ports) with { Http = this });

    protected HeadlessHost Host => game.Host;

    public void Dispose()
    {
        // The player's UID must not appear in the log. This is checked before the game is
        // disposed, because that clears the log's lines.
        string uid = AccountManagement.GetUID();
        Assert.DoesNotContain(Host.Log.Lines, line => line.Text.Contains(uid));
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    public Task<HttpAnswer> Send(HttpRequestMessage request, CancellationToken cancel)
    {
        var answer = new TaskCompletionSource<HttpAnswer>();
        traffic.Add((new Sent(request.RequestUri!, request.Content?.ReadAsStringAsync(cancel).Result ?? ""), answer));
        // Only the path is matched, so a query string makes no difference.
        if (answers.TryGetValue(request.RequestUri!.AbsolutePath, out HttpAnswer? scripted))
            answer.SetResult(scripted);
        return answer.Task;
    }

    protected List<Sent> SentTo(string path) =>
        [.. traffic.Select(exchange => exchange.Request).Where(sent => sent.Path == path)];

    protected void Script(string path, string text) => answers[path] = HttpAnswer.Ok(text);

    protected void Script<T>(string path, T record) => Script(path, WireJson.Write(record));

    /// <summary>Answers the requests that have been waiting on a path.</summary>
    protected void Release(string path, HttpAnswer answer)
    {
        // Exchanges stay in the list after they are answered, and SetResult would throw on those.
        foreach (var exchange in traffic.Where(exchange => exchange.Request.Path == path))
            exchange.Answer.TrySetResult(answer);
        Host.Step(3);
    }

    protected sealed record Sent(Uri Address, string Body)
    {
        public string Path => Address.AbsolutePath;

        public string? Field(string name) => HttpUtility.ParseQueryString(Body)[name];
    }
}
