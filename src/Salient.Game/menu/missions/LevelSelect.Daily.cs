namespace Salient.Game.Menu;

// Today's missions, and the reset that draws new ones and refills the shop every 24 hours of the trusted clock.
public sealed partial class LevelSelect
{
    /// <summary>The number of offer slots, and of chest slots, whose use is counted by the day.</summary>
    const int DAILY_SLOTS = 10;

    const string DAILY_NAME = "Daily Mission {0}";
    const string DAILY_DESCRIPTION = "Daily missions reset every 24 hours. Play to earn rewards!";

    public readonly List<Mission> currentDailyMissions = [];

    /// <summary>That of the mission last started. A store that does not say is judged by the list last viewed.</summary>
    public static MissionCategory PlayedCategory => PersistentDict.HasKey(Keys.PLAYED_MISSION_CATEGORY)
        ? (MissionCategory)PersistentDict.GetInt(Keys.PLAYED_MISSION_CATEGORY)
        : ShownCategory;

    /// <summary>A community map or a playtest is saved under the same keys as a mission, and has no category.</summary>
    static bool SavedGameIsDaily =>
        PlayedCategory == MissionCategory.Daily && PersistentDict.GetInt(Keys.NORM_IS_OFFICIAL_LEVEL) == 1;

    public void SetDailyMissions()
    {
        currentDailyMissions.Clear();
        if (PersistentDict.GetIntList(Keys.DAILY_MISSIONS).Count == 0)
            ResetDailyMissions();

        foreach (int position in PersistentDict.GetIntList(Keys.DAILY_MISSIONS))
        {
            if (catalog.DailyPool.ElementAtOrDefault(position) is { } drawn)
                currentDailyMissions.Add(drawn.ToMission());
        }
        screen.World.PlacePins(MissionCategory.Daily, currentDailyMissions);
    }

    /// <summary>Draws one entry of the pool for each mission number, and takes back yesterday's stars.</summary>
    public void ResetDailyMissions()
    {
        List<(int Position, DailyMission Entry)> pool = [.. catalog.DailyPool.Index()];
        pool.Shuffle();
        var draw = pool.DistinctBy(pair => pair.Entry.missionNumber).OrderBy(pair => pair.Entry.missionNumber);

        foreach (string key in MissionStarKeys([MissionCategory.Daily]))
            PersistentDict.SetInt(key, 0);
        PersistentDict.SetIntList(Keys.DAILY_MISSIONS, [.. draw.Select(pair => pair.Position)], saveNow: true);
    }

    public void CheckDailyMission()
    {
        int now = TimeMaster.GetCurrentTime();
        long left = TimeToNewDay(now);
        if (left == 0)
        {
            BeginNewDay(now);

            // A new day shows as 23h 59m, not as 24h 0m.
            left = TimeMaster.SECONDS_PER_DAY - 1;
        }
        screen.DailyTimer.Text = TimeMaster.InHoursAndMinutes(left);
    }

    /// <summary>The seconds until the next daily reset; 0 when it is due.</summary>
    public static long TimeToNewDay(long now)
    {
        long stamp = PersistentDict.GetInt(Keys.LAST_DAILY_MISSION_TIME);
        long left = stamp + TimeMaster.SECONDS_PER_DAY - now;

        // A day stamped further ahead than a day was stamped by a clock that ran ahead, or came with a backup. Waiting for
        // the clock to catch up would take the player's daily rewards for as long.
        bool stampedAhead = left > 2 * TimeMaster.SECONDS_PER_DAY;
        return stamp == 0 || stampedAhead ? 0 : Math.Max(left, 0);
    }

    internal static void ClearDailyPurchases()
    {
        for (int slot = 0; slot < DAILY_SLOTS; slot++)
        {
            PersistentDict.SetInt(Keys.Purchased(slot), 0);
            PersistentDict.SetInt(Keys.ChestsOpened(slot), 0);
        }
    }

    static void DropSavedGame()
    {
        PersistentDict.SetInt(Keys.IS_PLAYTESTING, 0);
        PersistentDict.SetInt(Keys.NORM_HAS_SAVE, 0);
        PersistentDict.SetString(Keys.NORM_PLAYTEST_MAP, "");
        MenuManager.instance!.ContinueButton.Interactable = false;
    }

    void BeginNewDay(int now)
    {
        ClearDailyPurchases();
        MenuManager.instance!.SetDailyChestReminders(true);
        PersistentDict.SetInt(Keys.ADS_WATCHED, 0);
        AdButtonReadyToggle.instance?.SetCanShow(true);
        PersistentDict.SetInt(Keys.LAST_DAILY_MISSION_TIME, now);
        if (SavedGameIsDaily)
            DropSavedGame();
        ResetDailyMissions();
        SetDailyMissions();
        PremiumShopManager.instance?.SetCards();
        PersistentDict.SaveData();

        // The day may turn while the player looks at the list, which must not go on offering yesterday's missions.
        if (ShownCategory == MissionCategory.Daily)
        {
            CloseMissionDetails();
            UpdateMissions(MissionCategory.Daily);
        }
    }
}
