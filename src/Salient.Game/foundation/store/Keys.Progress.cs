namespace Salient.Game.Foundation;

// What is being played, what has been won, and what can be continued.
public static partial class Keys
{
    public const string IS_OFFICIAL_LEVEL = "is_official_level";
    public const string MISSION_INDEX = "mission_index";
    public const string CONQUEST_NAME = "conquest_name";
    public const string CONQUEST_DIFFICULTY = "conquest_difficulty";
    public const string NORM_HAS_SAVE = "norm_has_save";
    public const string CONQ_HAS_SAVE = "conq_has_save";
    public const string NO_FRAME_OPTIMIZE = "no_frame_optimize";

    /// <summary>The number of the tutorial being played, from 1; 0 for none.</summary>
    public const string TUTORIAL = "tutorial";

    public static string MissionStars(int category, int index, bool challenge) =>
        $"mission_stars_{category}_{index}{(challenge ? "_c" : "")}";
    public static string ConquestStars(string conquest) => "conquest_stars_" + conquest;
    public static string ConquestWonWith(string country) => "conquest_country_" + country;
    public static string ConquestHasSave(string conquest) => "conq_has_save_" + conquest;
}
