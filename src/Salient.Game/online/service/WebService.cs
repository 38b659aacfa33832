namespace Salient.Game.Online;

/// <summary>The services that the game calls, each numbered by its port on the service host.</summary>
public enum WebService
{
    Time = 2025,
    Maps = 10003,
    Accounts = 10004,
    News = 10005,
    Feedback = 10006,
    Statistics = 10007,
    FlagsAndCommanders = 10008,
}

public static class WebServiceAddresses
{
    /// <summary>The address of a path of the service, with the values of the query escaped.</summary>
    public static Uri At(this WebService service, string path, params (string Name, object Value)[] query)
    {
        var pairs = query.Select(pair => $"{pair.Name}={Uri.EscapeDataString($"{pair.Value}")}");
        return GameSettings.Current.ServiceAddress((int)service, query.Length == 0 ? path : $"{path}?{string.Join('&', pairs)}");
    }
}
