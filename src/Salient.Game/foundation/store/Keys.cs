/*
 * Holds the keys of general settings and times as constants, so that code reading an entry and
 * code writing it share one spelling.
 */
namespace Salient.Game.Foundation;

/// <summary>Every key of the store. Saved progress depends on their spelling.</summary>
public static partial class Keys
{
    public const string LANGUAGE = "language";
    public const string OPEN_LANGUAGE = "open_language";
    public const string SOUND_VOLUME = "sound_volume";
    public const string MUSIC_VOLUME = "music_volume";
    /// <summary>
    /// While this is 0, SoundManager writes the first run's settings and gold, and sets it to 1.
    /// </summary>
    public const string SET_MUSIC = "set_music";
    public const string QUALITY = "quality";
    public const string MISSION_CATEGORY = "mission_category";
    public const string LAST_ONLINE_UTC = "last_online_utc";
    public const string LAST_FETCH_TIME = "last_fetch_time";
}
