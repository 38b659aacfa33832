/*
 * Measures the player's progress, fills the achievements page and pays out rewards.
 * InitAchievements is the centre: it recounts the stars, rebuilds the rows and sets the dot that
 * signals something to collect. It runs at the start, whenever the page is opened and after each
 * collection. A row's button calls CollectAchievement, which marks the goal, pays, saves and
 * refreshes.
 */
using static Salient.Game.Menu.LevelSelect;

namespace Salient.Game.Menu;

/// <summary>The achievements page. Progress is counted afresh from the store; rewards are collected by hand.</summary>
public sealed partial class AchievementsManager(Widget achievementCollectDot) : Component
{
    /// <summary>Missions of a category are counted up to this many.</summary>
    public const int MAX_MISSION_INDEX = 20;

    /// <summary>
    /// Set in OnCreate and null again after OnDestroy, so it may be used only between the two.
    /// </summary>
    public static AchievementsManager instance = null!;

    public Page achievementsUI = null!;

    readonly List<Achievement> achievements = BuildTable();
    readonly Grid rows = Grid.Fitting(560);
    readonly Chip tally = Kit.Chip(Icons.Achievement).Pill();
    readonly Purse purse = new();
    /// <summary>
    /// Filled by InitAchievements; until that has run, progress in campaign stars reads as 0.
    /// </summary>
    int missionStars;

    public IReadOnlyList<Achievement> Achievements => achievements;

    /// <summary>
    /// Granting a medal again only sets its key to 1 once more, but gold and silver are added on
    /// every call.
    /// </summary>
    public static void RewardForAchievement(Achievement achievement)
    {
        if (achievement.rewardType == RewardType.Medal)
            PersistentDict.SetInt(Keys.Medal(achievement.rewardMedal), 1);
        else if (achievement.rewardType == RewardType.Gold)
            ShopManager.PlayerAddResources(achievement.rewardAmount, 0, 0);
        else
            ShopManager.PlayerAddResources(0, achievement.rewardAmount, 0);
    }

    public List<(string Key, int Value)> GetCollectedAchievements() =>
        PersistentDict.GetInts(achievements.Select(achievement => Keys.CollectedAchievement(achievement.id)));

    public List<(string Key, int Value)> GetConquestCountries() => PersistentDict.GetInts(achievements
        .Where(achievement => achievement.type == AchievementType.ConquestCountry)
        .Select(achievement => Keys.ConquestWonWith(achievement.country)));

    /// <summary>
    /// Conquest stars are read through LevelSelect.instance, which must exist before this is asked
    /// for them, and so before the first InitAchievements.
    /// </summary>
    public int GetAchievementProgress(Achievement achievement) => achievement.type switch
    {
        AchievementType.CampaignStars => missionStars,
        AchievementType.CampaignMissionBeat =>
            StarsOf(achievement.missionCategory, achievement.isChallenge).Count(stars => stars > 0),
        AchievementType.ConquestStars => LevelSelect.instance!.Conquests.Sum(conquest => conquest.Stars),
        AchievementType.ConquestCountry => PersistentDict.GetInt(Keys.ConquestWonWith(achievement.country)),
        AchievementType.SpentChestGold => PersistentDict.GetInt(Keys.SPENT_CHEST_GOLD),
        AchievementType.MapUploads => PersistentDict.GetInt(Keys.MAP_UPLOADS),
        AchievementType.ReviewGame => PersistentDict.GetInt(Keys.REVIEWED),
        _ => 0,
    };

    public void InitAchievements()
    {
        // Comes first because the rows and the dot below read this total through
        // GetAchievementProgress.
        missionStars = Campaigns.Sum(
            campaign => StarsOf(campaign, challenge: false).Sum() + StarsOf(campaign, challenge: true).Sum());
        PersistentDict.SetInt(Keys.CAMPAIGN_STARS, missionStars);

        // A medal once collected is owned for good, whatever has happened to its key.
        List<Achievement> collected = achievements.FindAll(IsCollected);
        // Only medals are granted again here; repeating gold or silver would pay the player each
        // time the page is refreshed.
        collected.FindAll(achievement => achievement.rewardType == RewardType.Medal).ForEach(RewardForAchievement);
        PersistentDict.SetInt(Keys.ACHIEVEMENTS_COMPLETED, collected.Count);

        rows.Clear();
        rows.Add(achievements.Select(achievement => IsCollected(achievement)
            ? AchievementRow.Collected(achievement)
            : AchievementRow.Open(achievement, GetAchievementProgress(achievement), () => CollectAchievement(achievement.id))));
        purse.Refresh();
        tally.Text = $"{collected.Count}/{achievements.Count}";
        // Lit only by goals that are reached but not yet collected, so it goes out with the last
        // collection.
        achievementCollectDot.Visible = achievements.Except(collected).Any(IsReached);
    }

    public void OpenAchievements()
    {
        InitAchievements();
        achievementsUI.Visible = true;
    }

    /// <summary>
    /// Does not check progress itself: it relies on the row's button, which is enabled only once
    /// the threshold is reached.
    /// </summary>
    public void CollectAchievement(string id)
    {
        PersistentDict.SetInt(Keys.CollectedAchievement(id), 1);
        if (achievements.Find(achievement => achievement.id == id) is not { } earned)
        {
            Log.Error($"Achievement with ID {id} not found.");
            return;
        }

        RewardForAchievement(earned);
        SoundManager.PlaySound("kaching");
        // Saved after both the mark and the reward are set, so that the two are stored together.
        PersistentDict.SaveData();
        InitAchievements();
        MedalsManager.instance.UpdateMedals();
    }

    protected override void OnCreate()
    {
        instance = this;
        // The closing action reads the field when it is clicked, by which time the assignment is
        // complete.
        achievementsUI = App.Ui.Add(Kit.Page("Achievements", () => achievementsUI.Visible = false, Kit.Scroll(rows).Growing()));
        achievementsUI.Header.Add(tally, purse);
    }

    protected override void OnStart() => InitAchievements();

    protected override void OnDestroy() => instance = null!;

    static bool IsCollected(Achievement achievement) => PersistentDict.GetInt(Keys.CollectedAchievement(achievement.id)) == 1;

    bool IsReached(Achievement achievement) => GetAchievementProgress(achievement) >= achievement.threshold;

    /// <summary>
    /// Yields one number for each index from 0 to 19. Stars of 3, 0 and 1 with zeros after them sum
    /// to 4 for the star total, but count as 2 missions beaten.
    /// </summary>
    static IEnumerable<int> StarsOf(MissionCategory category, bool challenge) =>
        Enumerable.Range(0, MAX_MISSION_INDEX).Select(index => StoredStars(category, index, challenge));
}
