using System.Net;

namespace Salient.Services;

/// <summary>The services, each numbered by its port.</summary>
public enum Service
{
    Time = 2025,
    Maps = 10003,
    Accounts = 10004,
    News = 10005,
    Feedback = 10006,
    Statistics = 10007,
    FlagsAndCommanders = 10008,
}

/// <param name="DataFolder">Where the database and the operator's two files lie.</param>
public sealed record HostOptions(string DataFolder)
{
    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>Takes whatever ports are free in place of the standard ones, so that hosts can run side by side.</summary>
    public bool AnyFreePorts { get; init; }

    public Action<string> ReportError { get; init; } = Console.Error.WriteLine;
}

/// <summary>The ports are taken, or the data folder cannot be used.</summary>
/// <param name="BusyPort">The port that another program holds, for <see cref="StartTrouble.PortInUse"/>.</param>
public sealed class HostStartException(Exception cause, StartTrouble trouble, int busyPort = 0)
    : Exception($"Cannot start the services: {cause.Message}", cause)
{
    public StartTrouble Trouble => trouble;
    public int BusyPort => busyPort;
}

/// <summary>What stopped the services from starting, as a player can be told it.</summary>
public enum StartTrouble
{
    PortInUse,
    DiskFull,

    /// <summary>The database's path is longer than SQLite takes.</summary>
    PathTooLong,

    Other,
}
