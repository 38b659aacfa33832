/*
 * Keeps usage counters in the persistent store and posts a snapshot of them. Begin creates a
 * single node that survives scene changes. OnStart writes the ids on the first run and counts the
 * session, then OnFrame counts seconds and sends a new AnalyticsData once the last upload is old
 * enough. The upload time is kept in the store, so outside development the interval also holds
 * across restarts.
 */
namespace Salient.Game.Online;

/// <summary>
/// Counts runs and play time, and at most once an hour reports them to the service host with the player's progress.
/// </summary>
public sealed class PlayerAnalytics : Component
{
    const int UPLOAD_INTERVAL_SECONDS = 3600;

    /// <summary>The service files every record under a store, and this is the one it knows.</summary>
    const string STORE_TYPE = "Android";

    static PlayerAnalytics? instance;

    /// <summary>
    /// Seconds left until the next tick of OnFrame.
    /// </summary>
    float timer = 1;

    /// <summary>The first one lives until the game ends.</summary>
    public static void Begin() => instance ??= new Node("PlayerAnalytics") { OutlivesScene = true }.Add(new PlayerAnalytics());

    protected override void OnStart()
    {
        // The flag lets the ids be made once per store, so later runs report under the same ones.
        // Only the last write asks for a save, which takes the earlier ones with it.
        if (PersistentDict.GetInt(Keys.HAS_ANALYTICS) == 0)
        {
            PersistentDict.SetInt(Keys.HAS_ANALYTICS, 1);
            PersistentDict.SetString(Keys.UNIQUE_ID, Guid.NewGuid().ToString());
            PersistentDict.SetString(Keys.DEVICE_TYPE, Platform.Device.Model);
            PersistentDict.SetString(Keys.STORE_TYPE, STORE_TYPE, saveNow: true);
        }
        // Zero lies far more than an hour back, so a development run reports at its first tick.
        if (GameSettings.Current.IsDevelopment)
            PersistentDict.SetInt(Keys.LAST_UPLOAD_TIME, 0);
        PersistentDict.AddInt(Keys.PLAYER_SESSIONS, 1);
    }

    protected override void OnFrame()
    {
        timer -= Time.RealDelta;
        if (timer > 0)
            return;

        // The timer starts afresh and drops any overshoot, so a single frame of 5 seconds adds one
        // second of play time.
        timer = 1;
        PersistentDict.AddInt(Keys.TOTAL_PLAY_TIME, 1);
        // Saturating keeps a time beyond the range of int at its maximum instead of wrapping to a
        // negative number.
        int now = int.CreateSaturating(Platform.Clock.GetUtcNow().ToUnixTimeSeconds());
        // With a last upload at 10000, second 13600 still returns, since 10000 >= 10000, and 13601
        // sends. A clock set back also waits, because the stored time is then ahead of now.
        if (PersistentDict.GetInt(Keys.LAST_UPLOAD_TIME) >= now - UPLOAD_INTERVAL_SECONDS)
            return;

        // Saved before the request goes out, so a failed upload is not repeated every second but
        // waits for the next interval.
        PersistentDict.SetInt(Keys.LAST_UPLOAD_TIME, now, saveNow: true);
        ServiceRequest.PostJson(WebService.Statistics.At("/upload_analytics"), new AnalyticsData())
            .SendInBackground("Upload failed: ");
    }

    protected override void OnDestroy() => instance = null;

    /// <summary>The report, filled from the store as it is made.</summary>
    public sealed class AnalyticsData
    {
        public readonly string uid = AccountManagement.GetUID();
        public readonly string device_type = PersistentDict.GetString(Keys.DEVICE_TYPE);
        public readonly string lang = PersistentDict.GetString(Keys.LANGUAGE);
        public readonly string store_type = PersistentDict.GetString(Keys.STORE_TYPE);
        public readonly int sessions = PersistentDict.GetInt(Keys.PLAYER_SESSIONS);
        public readonly int total_seconds = PersistentDict.GetInt(Keys.TOTAL_PLAY_TIME);
        public readonly int gold = PersistentDict.GetInt(Keys.GOLD);
        public readonly int silver = PersistentDict.GetInt(Keys.SILVER);
        public readonly int xp = PersistentDict.GetInt(Keys.XP);
        public readonly int daily_chests = PersistentDict.GetInt(Keys.DAILY_CHESTS);
        public readonly int chest_1 = PersistentDict.GetInt(Keys.ChestsOpened(1));
        public readonly int chest_2 = PersistentDict.GetInt(Keys.ChestsOpened(2));
        public readonly int chest_3 = PersistentDict.GetInt(Keys.ChestsOpened(3));
        public readonly int achievements = PersistentDict.GetInt(Keys.ACHIEVEMENTS_COMPLETED);
        public readonly int campaign_stars = PersistentDict.GetInt(Keys.CAMPAIGN_STARS);
        public readonly int commanders = PersistentDict.GetInt(Keys.COMMANDERS_OWNED);
        public readonly int troops = PersistentDict.GetInt(Keys.SPECIAL_TROOPS_OWNED);
        public readonly int max_level = PersistentDict.GetInt(Keys.MAX_CARD_LEVEL);
    }
}
