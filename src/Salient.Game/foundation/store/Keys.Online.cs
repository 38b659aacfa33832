namespace Salient.Game.Foundation;

// The account, the community map being played, the news and the usage statistics.
public static partial class Keys
{
    public const string UID = "uid";
    public const string DEVICE_ID = "deviceID";

    public const string USED_FREE_MAP = "used_free_map";
    public const string COMMUNITY_MAP_ID = "community_map_id";

    /// <summary>
    /// 1 when the community map may be saved for editing; its document is then in <see cref="REUPLOAD_DOWNLOAD_MAP"/>.
    /// </summary>
    public const string CAN_DOWNLOAD_MAP = "can_download_map";

    public const string REUPLOAD_DOWNLOAD_MAP = "reupload_download_map";

    public const string HAS_ANALYTICS = "has_analytics";
    public const string UNIQUE_ID = "unique_id";
    public const string DEVICE_TYPE = "device_type";
    public const string STORE_TYPE = "store_type";
    public const string PLAYER_SESSIONS = "player_sessions";
    public const string TOTAL_PLAY_TIME = "total_play_time";
    public const string LAST_UPLOAD_TIME = "last_upload_time";

    /// <summary>1 once this player's view of the map has been counted.</summary>
    public static string Downloaded(string mapId) => "downloaded_" + mapId;

    /// <summary>The stars that this device gave a map; 0 while it has given none.</summary>
    public static string MapRating(string mapId) => "rating_" + mapId;

    public static string CachedNews(string language) => "messages_json" + language;
}
