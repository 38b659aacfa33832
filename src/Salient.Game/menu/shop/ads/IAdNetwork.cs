namespace Salient.Game.Menu;

/// <summary>A source of rewarded ads. It answers through callbacks, on the main thread.</summary>
public interface IAdNetwork
{
    void Initialize(Action completed);

    /// <param name="loaded">Gets either an ad or what went wrong.</param>
    void Load(string adUnitId, Action<IRewardedAd?, string?> loaded);
}

/// <summary>One ad, which can be shown once.</summary>
public interface IRewardedAd
{
    /// <summary>The player has left the ad, with or without the reward.</summary>
    event Action? Closed;

    string Description { get; }

    bool CanShow { get; }

    void Show(Action rewardEarned);

    void Destroy();
}
