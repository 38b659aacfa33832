namespace Salient.Game.Foundation;

// What the menu remembers: where the player was, the saved conquests, the daily draw and the achievements.
public static partial class Keys
{
    public const string TUTORIAL_POPUP = "tutorial_popup";

    /// <summary>How many of the store's files, kept aside as unreadable, the player has been told of.</summary>
    public const string UNREADABLE_FILES_SEEN = "unreadable_files_seen";
    public const string DEBUG_ENABLED = "debug_enabled";
    public const string LAST_MISSION_CATEGORY = "last_mission_category";
    public const string IS_COMMUNITY_DOWNLOAD = "is_community_download";
    public const string NORM_IS_OFFICIAL_LEVEL = "norm_is_official_level";
    public const string CONQ_IS_OFFICIAL_LEVEL = "conq_is_official_level";

    /// <summary>The category last played. Unlike <see cref="MISSION_CATEGORY"/>, browsing leaves it alone.</summary>
    public const string PLAYED_MISSION_CATEGORY = "played_mission_category";

    public const string DAILY_MISSIONS = "daily_missions";
    public const string LAST_DAILY_MISSION_TIME = "last_daily_mission_time";
    public const string ADS_WATCHED = "ads_watched";

    public const string CAMPAIGN_STARS = "campaign_stars";
    public const string ACHIEVEMENTS_COMPLETED = "achievements_completed";
    public const string SPENT_CHEST_GOLD = "spent_chest_gold";
    public const string MAP_UPLOADS = "map_uploads";
    public const string REVIEWED = "reviewed";

    public static string ConquestMap(string conquest) => "conq_map_" + conquest;
    public static string SavedConquestDifficulty(string conquest) => "conq_diff_" + conquest;
    public static string SavedConquestCountry(string conquest) => "conq_country_" + conquest;
    public static string Purchased(int slot) => $"purchased_{slot}";
    public static string ChestsOpened(int slot) => $"chest_{slot}";
    public static string CollectedAchievement(string id) => "collected_achievement_" + id;
}
