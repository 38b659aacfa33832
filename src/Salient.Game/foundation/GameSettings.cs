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

    /// <summary>Whether this is the edition for the separate store.</summary>
    public bool IsStoreEdition { get; init; }

    /// <summary>What the ad network knows the rewarded ads by.</summary>
    public string AdUnitId { get; init; } = "salient/rewarded";

    /// <summary>Takes the place of <see cref="AdUnitId"/> in the store edition.</summary>
    public string StoreAdUnitId { get; init; } = "salient-store/rewarded";

    public bool IsDevelopment => SourceFolder != null;

    /// <summary>These settings, with those replaced that the environment names.</summary>
    public GameSettings With(Func<string, string?> environment) => this with
    {
        IsStoreEdition = environment("SALIENT_STORE_EDITION") is { } edition ? edition == "1" : IsStoreEdition,
        AdUnitId = environment("SALIENT_AD_UNIT") ?? AdUnitId,
        StoreAdUnitId = environment("SALIENT_STORE_AD_UNIT") ?? StoreAdUnitId,
    };

    /// <summary>The address of one service; the path may carry a query.</summary>
    public Uri ServiceAddress(int port, string path) => new(new UriBuilder("http", ServiceHost, port).Uri, path);
}
