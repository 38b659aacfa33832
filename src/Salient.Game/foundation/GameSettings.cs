namespace Salient.Game.Foundation;

/// <summary>What whoever runs the game decides; the player's own settings live in the store.</summary>
public sealed record GameSettings
{
    public static GameSettings Current { get; internal set; } = new();

    /// <summary>The name or address of the machine on which all the web services live.</summary>
    public string ServiceHost { get; init; } = "127.0.0.1";

    /// <summary>The root of the source tree while the game runs under the development tools; null for players.</summary>
    public string? SourceFolder { get; init; }

    /// <summary>Missions to offer in place of the game's own.</summary>
    public MissionCatalog? Missions { get; init; }

    public bool IsDevelopment => SourceFolder != null;

    /// <summary>The address of one service; the path may carry a query.</summary>
    public Uri ServiceAddress(int port, string path) => new(new UriBuilder("http", ServiceHost, port).Uri, path);
}
