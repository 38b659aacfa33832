/*
 * Runs every service in one web server, with one listener for each service and one database behind
 * them all. The constructor opens the database and maps the routes, and StartAsync then binds the
 * ports and hands the running host to the caller, who must dispose it. A request is handled inside
 * AnswerFailures, which turns exceptions into plain text answers, and passes the port check of On
 * before its handler runs. Failures to start are sorted by Explain into a HostStartException.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Kestrel = Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Salient.Services;

/// <summary>All seven services on one web server and one SQLite file.</summary>
public sealed class ServiceHost : IAsyncDisposable
{
    const int LARGEST_REQUEST = 16 << 20;
    const string DATABASE_FILE = "services.db";

    // SQLite's own limit on the length of a file's path, and its numbers for a file it cannot open and a full disk.
    const int LONGEST_PATH = 512;
    const int SQLITE_CANTOPEN = 14;
    const int SQLITE_FULL = 13;

    // The system's numbers for a disk without room.
    const int ENOSPC = 28;
    const int ERROR_HANDLE_DISK_FULL = 0x27;
    const int ERROR_DISK_FULL = 0x70;

    /// <summary>
    /// Filled by Listen while Kestrel is configured. Kestrel writes the port it really bound into
    /// these same objects, which is why they are kept and not just the numbers.
    /// </summary>
    readonly Dictionary<Service, Kestrel.ListenOptions> listeners = [];
    readonly HostOptions options;
    readonly Database database;
    readonly WebApplication app;

    ServiceHost(HostOptions options)
    {
        this.options = options;
        // SQLite creates a missing file but not a missing folder, so this comes before the
        // database is opened. A folder that exists is left as it is.
        Directory.CreateDirectory(options.DataFolder);
        database = new Database(DatabasePath(options));
        var operatorFiles = new OperatorFiles(options.DataFolder);
        var accounts = new Accounts(database);

        // The empty builder has no logger. That is on purpose: request lines carry user ids.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(Listen);
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        app = builder.Build();
        // Wraps the endpoints mapped below, so that a refusal thrown in a handler or in the port
        // check of On is answered here too.
        app.Use(AnswerFailures);

        // The path and method alone choose the endpoint, and the port is checked only afterwards.
        // The services therefore share one set of routes, and no two of them may map the same path
        // and method.
        On(Service.Time).MapGet("/", () => $"{DateTimeOffset.UtcNow.ToUnixTimeSeconds()}");
        new Maps(database, accounts).Map(On(Service.Maps));
        accounts.Map(On(Service.Accounts));
        new News(operatorFiles).Map(On(Service.News));
        new Feedback(database, operatorFiles).Map(On(Service.Feedback));
        new Statistics(database).Map(On(Service.Statistics));
        // Both kinds answer on one port and stay apart because the kind's name is part of each
        // path.
        new Designs(database, accounts, DesignKind.Flag).Map(On(Service.FlagsAndCommanders));
        new Designs(database, accounts, DesignKind.Commander).Map(On(Service.FlagsAndCommanders));
    }

    /// <exception cref="HostStartException"/>
    public static async Task<ServiceHost> StartAsync(HostOptions options)
    {
        ServiceHost? host = null;
        try
        {
            host = new ServiceHost(options);
            await host.app.StartAsync();
            return host;
        }
        catch (Exception failure)
            when (failure is IOException or SocketException or SqliteException or UnauthorizedAccessException)
        {
            // The ports already bound must be let go before Explain probes them. If 2025 was bound
            // and 10003 was taken, the probe would otherwise stumble over our own 2025 and report
            // the wrong port.
            if (host != null)
                await host.DisposeAsync();
            throw Explain(failure, options);
        }
    }

    /// <summary>
    /// With AnyFreePorts this is 0 until the server has started, and the port the system chose from
    /// then on.
    /// </summary>
    public int PortOf(Service service) => listeners[service].IPEndPoint!.Port;

    public async ValueTask DisposeAsync()
    {
        // The server goes before the database, because its handlers use the database.
        await app.DisposeAsync();
        database.Dispose();
    }

    static HostStartException Explain(Exception failure, HostOptions options)
    {
        // Kestrel wraps a taken port in an IOException, so the telling exception is often an inner
        // one and the whole chain is searched.
        var causes = new List<Exception>();
        for (Exception? cause = failure; cause != null; cause = cause.InnerException)
            causes.Add(cause);

        if (causes.Any(cause => cause is AddressInUseException or SocketException { SocketErrorCode: SocketError.AddressAlreadyInUse }))
            return new HostStartException(failure, StartTrouble.PortInUse, BusyPort(options));
        if (causes.Any(IsDiskFull))
            return new HostStartException(failure, StartTrouble.DiskFull);
        // SQLite gives the same number for any file it cannot open, so only the length of the path
        // tells this case: 512 characters still count as Other, 513 as PathTooLong.
        if (causes.Any(cause => cause is PathTooLongException)
            || (failure is SqliteException { SqliteErrorCode: SQLITE_CANTOPEN } && DatabasePath(options).Length > LONGEST_PATH))
            return new HostStartException(failure, StartTrouble.PathTooLong);
        return new HostStartException(failure, StartTrouble.Other);
    }

    /// <summary>
    /// On Windows the system's number is the lower half of the HResult: 0x80070070 &amp; 0xFFFF
    /// gives 0x70, a full disk. Elsewhere .NET puts the system's number in HResult unchanged.
    /// </summary>
    static bool IsDiskFull(Exception cause) => cause switch
    {
        SqliteException sqlite => sqlite.SqliteErrorCode == SQLITE_FULL,
        IOException when OperatingSystem.IsWindows() => (cause.HResult & 0xFFFF) is ERROR_DISK_FULL or ERROR_HANDLE_DISK_FULL,
        IOException => cause.HResult == ENOSPC,
        _ => false,
    };

    /// <summary>The first of the standard ports that another program holds; 0 when it let go of it since.</summary>
    static int BusyPort(HostOptions options)
    {
        foreach (var service in Enum.GetValues<Service>())
        {
            // Each probe is disposed before the next port is tried, so looking leaves no port
            // taken. With 2025 free and 10003 held, the second round returns 10003.
            using var probe = new Socket(options.Address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                probe.Bind(new IPEndPoint(options.Address, (int)service));
            }
            catch (SocketException)
            {
                return (int)service;
            }
        }
        return 0;
    }

    /// <summary>
    /// The full path, so that the length Explain measures is that of the path the database was
    /// opened with, even when the folder was given as a relative one.
    /// </summary>
    static string DatabasePath(HostOptions options) => Path.Combine(Path.GetFullPath(options.DataFolder), DATABASE_FILE);

    void Listen(Kestrel.KestrelServerOptions server)
    {
        server.Limits.MaxRequestBodySize = LARGEST_REQUEST;
        // Port 0 asks the system for any free port, a different one for each listener.
        foreach (var service in Enum.GetValues<Service>())
            server.Listen(options.Address, options.AnyFreePorts ? 0 : (int)service, listener => listeners[service] = listener);
    }

    /// <summary>Routes that answer only on one service's port.</summary>
    RouteGroupBuilder On(Service service) => app.MapGroup("").AddEndpointFilter((call, next) =>
        call.HttpContext.Connection.LocalPort == PortOf(service) ? next(call) : throw Refusal.NotFound("service"));

    async Task AnswerFailures(HttpContext context, RequestDelegate next)
    {
        try
        {
            // An empty answer of 400 or above is thrown as an exception on purpose: the catch
            // below then gives it a text, so an unknown path gets its 404 with "No such request."
            await next(context);

            // The router turns away an unknown path or method without a word.
            if (context.Response is { HasStarted: false, StatusCode: >= StatusCodes.Status400BadRequest and var status })
                throw new BadHttpRequestException("No such request.", status);
        }
        catch (Exception failure) when (!context.Response.HasStarted && !context.RequestAborted.IsCancellationRequested)
        {
            // Only a BadHttpRequestException shows its own message and status to the caller. Any
            // other failure is reported in full to ReportError and answered with a bare 500. Once
            // the answer has started or the caller has gone, the filter above lets the exception
            // pass, since no new answer can be written.
            if (failure is not BadHttpRequestException refusal)
            {
                options.ReportError($"{context.GetEndpoint()?.DisplayName} failed: {failure}");
                refusal = new BadHttpRequestException("The service failed.", StatusCodes.Status500InternalServerError);
            }
            await Results.Text(refusal.Message, statusCode: refusal.StatusCode).ExecuteAsync(context);
        }
    }

    /// <summary>Leaves the process's signals to its owner, who may be the game.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        /// <summary>
        /// Completing at once lets the start go ahead without hooking any signal.
        /// </summary>
        public Task WaitForStartAsync(CancellationToken cancel) => Task.CompletedTask;
        public Task StopAsync(CancellationToken cancel) => Task.CompletedTask;
    }
}
