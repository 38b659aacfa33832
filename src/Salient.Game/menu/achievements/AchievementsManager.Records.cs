namespace Salient.Game.Menu;

public sealed partial class AchievementsManager
{
    public enum AchievementType
    {
        CampaignStars,
        CampaignMissionBeat,
        ConquestStars,
        ConquestCountry,
        SpentChestGold,
        MapUploads,
        ReviewGame,
    }

    public enum RewardType
    {
        Medal,
        Gold,
        Silver,
    }

    public sealed class Achievement
    {
        /// <summary>Also the suffix of the key that marks it as collected.</summary>
        public string id = "";

        public AchievementType type;

        /// <summary>A campaign is to be finished in challenge mode.</summary>
        public bool isChallenge;

        public int threshold;

        /// <summary>The country with which a conquest is to be won.</summary>
        public string country = "";

        /// <summary>The campaign that is to be finished.</summary>
        public LevelSelect.MissionCategory missionCategory;

        /// <summary>Already translated, like the description.</summary>
        public string displayName = "";
        public string description = "";

        public RewardType rewardType;
        public int rewardAmount;
        public MedalsManager.MedalType rewardMedal;

        internal Achievement PayingGold(int amount) => Paying(RewardType.Gold, amount);

        internal Achievement PayingSilver(int amount) => Paying(RewardType.Silver, amount);

        internal Achievement Awarding(MedalsManager.MedalType medal)
        {
            rewardMedal = medal;
            return Paying(RewardType.Medal, 0);
        }

        Achievement Paying(RewardType kind, int amount)
        {
            (rewardType, rewardAmount) = (kind, amount);
            return this;
        }
    }
}
