namespace Salient.Game.Menu;

/// <summary>
/// Keeps one rewarded ad loaded, shows it when asked, and counts the day's. The first holder outlives its scene.
/// </summary>
public sealed class AdHolder(IAdNetwork network) : Component
{
    public const int ADS_PER_DAY = 3;

    public static AdHolder? instance;

    readonly string _adUnitId1 =
        ShopManager.IS_CHINESE_STORE ? GameSettings.Current.StoreAdUnitId : GameSettings.Current.AdUnitId;
    IRewardedAd? _rewardedAd1;

    public bool Initialized { get; private set; }

    public bool RewardedReady { get; private set; }

    public void LoadRewardedAd()
    {
        RewardedReady = false;
        _rewardedAd1?.Destroy();
        _rewardedAd1 = null;
        Log.Info("Loading the rewarded ad.");
        network.Load(_adUnitId1, AdLoaded);
    }

    /// <summary>An ad counts from the moment it is shown, even if the player leaves it early.</summary>
    public void ShowRewardedAd(Action? adWatched)
    {
        if (!Initialized)
        {
            Log.Warning("Ad SDK not initialized. Cannot show ad.");
            return;
        }

        if (!RewardedReady || _rewardedAd1 is not { CanShow: true } ad)
        {
            Log.Warning("Rewarded ad is not ready to show.");
            return;
        }

        RewardedReady = false;
        try
        {
            ad.Show(() => Run(Reward(adWatched)));
        }
        catch (Exception exception)
        {
            Log.Error($"Exception while showing rewarded ad: {exception}");
            LoadRewardedAd();
            return;
        }

        PersistentDict.AddInt(Keys.ADS_WATCHED, 1);
        PersistentDict.SaveData();
        AdButtonReadyToggle.instance?.SetCanShow(PersistentDict.GetInt(Keys.ADS_WATCHED) < ADS_PER_DAY);
    }

    protected override void OnCreate() => ClaimOnly(ref instance);

    protected override void OnStart()
    {
        if (instance != this)
            return;

        network.Initialize(() =>
        {
            Initialized = true;
            LoadRewardedAd();
        });
    }

    protected override void OnDestroy() => ReleaseOnly(ref instance);

    /// <summary>The game pays from its own loop, a frame later, and not from inside the network's callback.</summary>
    static IEnumerable<Wait> Reward(Action? adWatched)
    {
        Log.Info("User watched rewarded ad.");
        yield return Wait.NextFrame;
        adWatched?.Invoke();
    }

    void AdLoaded(IRewardedAd? ad, string? error)
    {
        if (ad == null || error != null)
        {
            Log.Warning($"Rewarded ad failed to load: {error}");
            return;
        }

        Log.Info($"Rewarded ad loaded: {ad.Description}");
        _rewardedAd1 = ad;
        RewardedReady = true;
        ad.Closed += () =>
        {
            Log.Info("Rewarded ad closed; loading next ad.");
            LoadRewardedAd();
        };
    }
}
