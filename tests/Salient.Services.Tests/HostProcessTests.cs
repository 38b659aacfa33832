/*
 * Tests the start, crash and restart of the service host, partly as a real child process and
 * partly inside the test. The child and the hosts started here work in ProcessFolder and leave the
 * base class's own host alone. Restarting over the same folder shows what survived the kill.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Salient.Services.Tests;

public class HostProcessTests : RunningHost
{
    /// <summary>A loopback address of its own, so that a game running on this machine keeps its ports.</summary>
    static readonly string address =
        OperatingSystem.IsMacOS() ? "127.0.0.1" : $"127.77.{Random.Shared.Next(256)}.{Random.Shared.Next(1, 255)}";

    string ProcessFolder => Path.Combine(Folder, "process");

    [Fact]
    public async Task An_acknowledged_upload_survives_killing_the_host_and_a_second_host_says_why_it_cannot_start()
    {
        using var process = StartHost();
        try
        {
            // Waiting for this line ensures that the first host holds its ports and folder before
            // the second one tries.
            Assert.StartsWith("Serving", await process.StandardOutput.ReadLineAsync());
            using var second = StartHost();
            Assert.StartsWith("Cannot start the services", await second.StandardError.ReadLineAsync());

            // Json waits for the reply, so the upload is acknowledged before the kill.
            await Json(Client.PostAsync($"http://{address}:10003/upload_map", new FormUrlEncodedContent(MapForm(ANNA, "Kursk"))));
        }
        finally
        {
            // Ends the process without a chance to tidy up. Waiting for its exit frees the folder
            // for the revived host, and the finally block keeps a failed test from leaving a child
            // behind.
            process.Kill();
            await process.WaitForExitAsync();
        }

        await using var revived = await ServiceHost.StartAsync(new HostOptions(ProcessFolder) { AnyFreePorts = true });
        var listing = await Client.GetStringAsync($"http://127.0.0.1:{revived.PortOf(Service.Maps)}/recent_maps?{FIRST_PAGE}");
        Assert.Contains("Kursk", listing);
    }

    [Fact]
    public async Task A_host_that_cannot_start_says_which_port_another_program_holds_or_that_its_path_is_too_long()
    {
        // The Service values double as port numbers, so this listener occupies 10007, the port the
        // error must name.
        var other = new TcpListener(IPAddress.Parse(address), (int)Service.Statistics);
        other.Start();
        var busy = await Assert.ThrowsAsync<HostStartException>(() =>
            ServiceHost.StartAsync(new HostOptions(ProcessFolder) { Address = IPAddress.Parse(address) }));
        other.Stop();
        Assert.Equal((StartTrouble.PortInUse, 10007), (busy.Trouble, busy.BusyPort));

        // Each name stays below the usual limit of 255 for a single name; only the whole path is
        // too long. Free ports rule out the other cause.
        string deep = Path.Combine(Folder, new string('d', 200), new string('e', 200), new string('f', 200));
        var tooLong = await Assert.ThrowsAsync<HostStartException>(() =>
            ServiceHost.StartAsync(new HostOptions(deep) { AnyFreePorts = true }));
        Assert.Equal(StartTrouble.PathTooLong, tooLong.Trouble);
    }

    /// <summary>
    /// Both output streams are redirected because the tests read the ready line from one and the
    /// reason for failing from the other.
    /// </summary>
    Process StartHost() => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(ServiceHost).Assembly.Location, "--data-dir", ProcessFolder, "--bind", address])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
}
