using Salient.Services;

namespace Salient.Tools;

/// <summary>
/// A real service host on free ports. Its answers are held back until they are delivered, so that they arrive at awkward
/// moments, and at the same ones for the same seed.
/// </summary>
sealed class LoopbackCommunity : IHttp, IDisposable
{
    const string STRANGER = "00000000-0000-4000-8000-00000000000a";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("salient-soak");
    readonly Queue<Action> heldAnswers = [];
    readonly List<string> errors = [];
    readonly ServiceHost host;

    public LoopbackCommunity()
    {
        var options = new HostOptions(folder.FullName) { AnyFreePorts = true, ReportError = errors.Add };
        host = Task.Run(() => ServiceHost.StartAsync(options)).Result;
    }

    /// <summary>Publishes a stranger's map, flag and commander, through the running game's network.</summary>
    public static void Populate()
    {
        var map = new MapUploader.MapUploadRequest(STRANGER, "Border Raid", "-", GZipper.Compress(Veteran.SmallBattle), true, "usa");
        var (flag, commander) = (SampleCommunity.Flags.First(), SampleCommunity.Commanders.First());
        flag.user_uid = commander.user_uid = STRANGER;
        Publish(ServiceRequest.PostForm(MapUploader.UploadUrl, map.Fields));
        Publish(ServiceRequest.PostJson(WebService.FlagsAndCommanders.At("/upload_flag"), flag));
        Publish(ServiceRequest.PostJson(WebService.FlagsAndCommanders.At("/upload_commander"), commander));

        static void Publish(ServiceRequest upload) => upload.SendInBackground(() =>
        {
            if (!upload.Succeeded)
                Log.Error($"The stranger's upload was refused: {upload.Text}");
        });
    }

    public Task<HttpAnswer> Send(HttpRequestMessage request, CancellationToken cancel)
    {
        // The real time of day would give the same seed other daily missions tomorrow.
        var answer = (Service)request.RequestUri!.Port == Service.Time
            ? HttpAnswer.Ok($"{Platform.Clock.GetUtcNow().ToUnixTimeSeconds()}")
            : Exchange(request);
        var held = new TaskCompletionSource<HttpAnswer>();
        heldAnswers.Enqueue(() => held.SetResult(answer));
        return held.Task;
    }

    /// <exception cref="SoakException">The host has failed.</exception>
    public void Deliver()
    {
        if (errors is [var error, ..])
            throw new SoakException($"The service host: {error}");
        while (heldAnswers.TryDequeue(out var deliver))
            deliver();
    }

    public void Dispose()
    {
        Task.Run(() => host.DisposeAsync().AsTask()).Wait();
        folder.Delete(recursive: true);
    }

    HttpAnswer Exchange(HttpRequestMessage request)
    {
        request.RequestUri = new UriBuilder(request.RequestUri!) { Port = host.PortOf((Service)request.RequestUri!.Port) }.Uri;
        return new NetworkHttp().Send(request).Result;
    }
}
