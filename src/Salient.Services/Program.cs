/*
 * Reads the command line, starts the community services and keeps them up until the command is
 * cancelled. Main only defines the options and hands the parsed values to Serve, which owns the
 * ServiceHost from start to disposal. The exit code is 0 after an ordinary stop and 1 when the
 * host throws a HostStartException.
 */
using System.CommandLine;
using System.Net;

namespace Salient.Services;

static class Program
{
    static Task<int> Main(string[] arguments)
    {
        // What the host reads and answers is for machines: the culture of the machine it runs on has no say in it.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for the database, news.json and codes.json.",
            Required = true,
        };
        var address = new Option<IPAddress?>("--bind")
        {
            Description = "The address to listen on; 0.0.0.0 serves other machines too.",
            DefaultValueFactory = _ => IPAddress.Loopback,
            CustomParser = given =>
            {
                // After a failed parse the value returned is null, but the added error keeps the
                // command's action from running, so Serve never gets a null address.
                if (!IPAddress.TryParse(given.Tokens[0].Value, out var parsed))
                    given.AddError($"'{given.Tokens[0].Value}' is not an IP address.");
                return parsed;
            },
        };

        var command = new RootCommand("Hosts Salient's community services.") { dataFolder, address };
        command.SetAction((given, stop) =>
            Serve(new HostOptions(given.GetRequiredValue(dataFolder)) { Address = given.GetValue(address)! }, stop));
        return command.Parse(arguments).InvokeAsync();
    }

    static async Task<int> Serve(HostOptions options, CancellationToken stop)
    {
        try
        {
            await using var host = await ServiceHost.StartAsync(options);
            var ports = Enum.GetValues<Service>().Select(host.PortOf);
            Console.WriteLine($"Serving on {options.Address}, ports {string.Join(", ", ports)}.");
            // Cancelling ends this wait without an exception, so a stop reaches the return of 0
            // and disposes the host on the way out.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (HostStartException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
