namespace Salient.Game.Menu;

public sealed partial class LevelSelect
{
    /// <summary>The numbers are part of the star keys and index the reward table.</summary>
    public enum MissionCategory
    {
        WW2_Europe_Axis,
        WW2_Europe_Allies,
        WW2_Pacific_Axis,
        WW2_Pacific_Allies,
        Cold_War_NATO,
        Cold_War_WP,
        Tutorial,
        Daily,
        Community,
        Challenge_1,
        Challenge_2,
    }

    public sealed class Mission
    {
        public required MissionDocument data;
        public MissionDocument? challengeData;

        /// <summary>In English, like the description; both are translated when they are shown.</summary>
        public string name = "";
        public string description = "";

        public Sprite? picture;
        public MissionCategory category;

        /// <summary>The country whose flag the mission's pin flies.</summary>
        public string country = "";

        /// <summary>Where the pin stands.</summary>
        public GeoPoint place;
    }

    /// <summary>An entry of the pool from which each day's missions are drawn, one for each number.</summary>
    public sealed class DailyMission
    {
        public required MissionDocument data;
        public int missionNumber;

        /// <summary>Where the pin stands on the days when this entry is drawn.</summary>
        public GeoPoint place;

        /// <summary>The country whose flag the pin flies.</summary>
        public string country = "";

        public Mission ToMission() => new()
        {
            data = data,
            name = string.Format(CultureInfo.InvariantCulture, DAILY_NAME, missionNumber),
            description = DAILY_DESCRIPTION,
            picture = MissionPictures.Daily,
            category = MissionCategory.Daily,
            country = country,
            place = place,
        };
    }

    /// <summary>The three lists are parallel, with one element for each playable country.</summary>
    public sealed class ConquestData
    {
        public required Mission mission;

        /// <summary>The suffix of the conquest's keys in the store.</summary>
        public required string conquestName;

        public List<string> playableCountries = [];
        public List<bool> isMajorCountry = [];

        /// <summary>The difficulty less one: 0 to 2.</summary>
        public List<int> countryDifficulty = [];

        /// <summary>The difficulty of playing this country, 1 to 3: the stars that a victory with it earns.</summary>
        public int DifficultyOf(string country) => countryDifficulty[playableCountries.IndexOf(country)] + 1;

        /// <summary>The highest difficulty at which the player has won it.</summary>
        public int Stars => StoredStars(Keys.ConquestStars(conquestName));
    }
}
