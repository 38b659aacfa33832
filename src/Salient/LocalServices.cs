using Salient.Engine;
using Salient.Services;

namespace Salient;

/// <summary>
/// The community services in the game's own process, on loopback, for a player who has named no host. They start in the
/// background, and requests wait for them.
/// </summary>
public sealed class LocalServices(string dataFolder, IHttp network) : IHttp
{
    readonly Task<ServiceHost?> host = Task.Run(() => Start(Path.Combine(dataFolder, "services")));

    public static Ports AddTo(Ports ports) => ports with { Http = new LocalServices(ports.DataFolder, ports.Http) };

    public async Task<HttpAnswer> Send(HttpRequestMessage request, CancellationToken cancel = default)
    {
        await host;
        return await network.Send(request, cancel);
    }

    static async Task<ServiceHost?> Start(string folder)
    {
        try
        {
            return await ServiceHost.StartAsync(new HostOptions(folder) { ReportError = Log.Error });
        }
        catch (HostStartException failure)
        {
            Log.Warning(failure.Message);
            return null;
        }
    }
}
