using System.Text;

namespace Salient.Engine;

/// <param name="Status">The HTTP status, 0 when no answer came.</param>
/// <param name="Error">Why the request failed; null when it succeeded.</param>
public sealed record HttpAnswer(int Status, byte[] Body, string? Error = null)
{
    public bool Succeeded => Error == null;
    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>Set when the services that this process runs itself are not running, so nothing was sent.</summary>
    public HostDown? NotStarted { get; init; }

    public static HttpAnswer Ok(string text) => new(200, Encoding.UTF8.GetBytes(text));
    public static HttpAnswer Unreachable(string reason) => new(0, [], reason);

    public static HttpAnswer HostNotStarted(HostDown why, string reason) => Unreachable(reason) with { NotStarted = why };
}

/// <summary>Why the services that this process runs itself could not start.</summary>
/// <param name="Port">The port that another program holds, for <see cref="HostTrouble.PortInUse"/>.</param>
public sealed record HostDown(HostTrouble Trouble, int Port = 0);

public enum HostTrouble
{
    PortInUse,
    DiskFull,
    PathTooLong,
    Other,
}

public interface IHttp
{
    /// <summary>
    /// Sends and disposes a request. The task never fails: a failure is an answer too. A sequence that yields
    /// <see cref="Wait.For(Task)"/> gets it on the main thread.
    /// </summary>
    Task<HttpAnswer> Send(HttpRequestMessage request, CancellationToken cancel = default);
}

public sealed class NetworkHttp : IHttp
{
    const int LARGEST_ANSWER = 128 << 20;
    const int FIRST_ERROR_STATUS = 400;

    static readonly Lazy<HttpClient> remote = new(() => NewClient(useProxy: true));
    static readonly Lazy<HttpClient> loopback = new(() => NewClient(useProxy: false));

    public Task<HttpAnswer> Send(HttpRequestMessage request, CancellationToken cancel = default) => Task.Run(async () =>
    {
        try
        {
            var client = request.RequestUri!.IsLoopback ? loopback : remote;
            using var response = await client.Value.SendAsync(request, cancel);
            var status = (int)response.StatusCode;
            var body = await response.Content.ReadAsByteArrayAsync(cancel);
            return new HttpAnswer(status, body, status < FIRST_ERROR_STATUS ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or IOException)
        {
            return HttpAnswer.Unreachable(failure.Message);
        }
        finally
        {
            request.Dispose();
        }
    });

    static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy }) { MaxResponseContentBufferSize = LARGEST_ANSWER };
}
