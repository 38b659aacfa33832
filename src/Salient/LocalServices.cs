using Salient.Engine;
using Salient.Services;

namespace Salient;

/// <summary>
/// The community services in the game's own process, on loopback, for a player who has named no host. They start in the
/// background, and requests wait for them. While they cannot start, a request is answered at once with the reason, and
/// each request tries them again: another program may have let go of its port, or room may have been made on the disk.
/// </summary>
public sealed class LocalServices : IHttp, IAsyncDisposable
{
    readonly HostOptions options;
    readonly IHttp network;
    readonly Lock gate = new();
    Task<HostStartException?> start;
    ServiceHost? host;
    string lastReported = "";

    public LocalServices(HostOptions options, IHttp network)
    {
        (this.options, this.network) = (options, network);
        start = Task.Run(Start);
    }

    public static Ports AddTo(Ports ports) => ports with
    {
        Http = new LocalServices(
            new HostOptions(Path.Combine(ports.DataFolder, "services")) { ReportError = Log.Error }, ports.Http),
    };

    public async Task<HttpAnswer> Send(HttpRequestMessage request, CancellationToken cancel = default)
    {
        if (await Started() is not { } failure)
            return await network.Send(request, cancel);

        request.Dispose();
        return HttpAnswer.HostNotStarted(new HostDown(TroubleOf(failure), failure.BusyPort), failure.Message);
    }

    /// <summary>The game leaves its host to the end of the process; a test stops it.</summary>
    public async ValueTask DisposeAsync()
    {
        Task<HostStartException?> last;
        lock (gate)
            last = start;
        if (await last == null)
            await host!.DisposeAsync();
    }

    static HostTrouble TroubleOf(HostStartException failure) => failure.Trouble switch
    {
        StartTrouble.PortInUse => HostTrouble.PortInUse,
        StartTrouble.DiskFull => HostTrouble.DiskFull,
        StartTrouble.PathTooLong => HostTrouble.PathTooLong,
        _ => HostTrouble.Other,
    };

    /// <summary>The start under way or done; after a failed one, a new one.</summary>
    Task<HostStartException?> Started()
    {
        lock (gate)
        {
            if (start is { IsCompletedSuccessfully: true, Result: not null })
                start = Task.Run(Start);
            return start;
        }
    }

    /// <returns>Null once the host runs.</returns>
    async Task<HostStartException?> Start()
    {
        try
        {
            host = await ServiceHost.StartAsync(options);
            if (lastReported.Length > 0)
                Log.Info("The services have started.");
            return null;
        }
        catch (HostStartException failure)
        {
            // The same reason, each time a request tries again, is told once.
            if (failure.Message != lastReported)
                Log.Warning(failure.Message);
            lastReported = failure.Message;
            return failure;
        }
    }
}
