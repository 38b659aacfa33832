/*
 * Holds the tables of upgrade prices and victory rewards, and the lookups into them. Levels and
 * categories serve directly as indexes, and an index outside a table gives zeros instead of an
 * exception. The rest of the shop relies on this: 0 base cards means that there is no further
 * level. Rewards go through RewardRule, which pays by the star or, without new stars, a flat sum.
 */
namespace Salient.Game.Menu;

// What cards cost to raise, and what victories pay.
public sealed partial class ShopManager
{
    /// <summary>
    /// Equals the length of commanderBaseCards, as the troop limit equals that of troopBaseCards,
    /// so the lookup at the highest level falls past the end and gives 0. Change limit and table
    /// together.
    /// </summary>
    public const int MAX_COMMANDER_LEVEL = 12;
    public const int MAX_TROOP_LEVEL = 15;

    /// <summary>The level of a card that is not owned yet; one fragment unlocks it.</summary>
    const int LOCKED_LEVEL = -1;

    /// <summary>A conquest with a longer name is a hard one, and pays double.</summary>
    const int LONGEST_NORMAL_CONQUEST_NAME = 5;

    /// <summary>
    /// Indexed by stored level, so the first entry belongs to a commander not yet owned. At level 1
    /// the base is 2, which makes 20 fragments for one star and 8 for two.
    /// </summary>
    static readonly int[] commanderBaseCards = [0, 2, 4, 8, 10, 15, 25, 50, 75, 100, 150, 250];
    static readonly int[] troopBaseCards = [2, 4, 8, 10, 15, 25, 35, 50, 75, 100, 150, 200, 250, 350, 500];

    /// <summary>
    /// Indexed by stored level minus 1: going from level 1 to 2 costs 25 silver and 200 experience.
    /// </summary>
    static readonly (int Silver, int Xp)[] commanderUpgradeCosts =
    [
        (25, 200), (50, 350), (75, 500), (100, 750), (150, 900), (250, 1150),
        (400, 1500), (600, 1750), (1000, 2500), (1500, 3500), (2000, 5000), (2500, 7500),
    ];

    static readonly (int Silver, int Xp)[] techUpgradeCosts =
    [
        (10, 500), (20, 750), (30, 1000), (50, 1250), (75, 1500), (100, 2000), (150, 2500), (250, 3000),
        (350, 4000), (500, 5000), (750, 7500), (1000, 10000), (1500, 15000), (2000, 20000), (2500, 30000),
    ];

    static readonly RewardRule worldWarReward = new(PerStar: (10, 200, 750), NoNewStar: (0, 10, 100));
    static readonly RewardRule coldWarReward = new(PerStar: (20, 500, 1500), NoNewStar: (0, 20, 200));
    static readonly RewardRule tutorialReward = new(PerStar: (20, 250, 500), NoNewStar: (0, 0, 25));
    static readonly RewardRule dailyReward = new(PerStar: (5, 150, 500), NoNewStar: (0, 25, 100));
    static readonly RewardRule conquestReward = new(PerStar: (100, 1000, 5000), NoNewStar: (0, 25, 100));

    /// <summary>
    /// The position is the number of the mission category, so the order must follow that numbering:
    /// 6 pays as a tutorial, 7 as a daily mission.
    /// </summary>
    static readonly RewardRule[] rewardsByCategory =
    [
        worldWarReward, worldWarReward, worldWarReward, worldWarReward,
        coldWarReward, coldWarReward, tutorialReward, dailyReward,
    ];

    public static int GetCommanderBaseCards(int level) => commanderBaseCards.ElementAtOrDefault(level);
    public static int GetTroopBaseCards(int level) => troopBaseCards.ElementAtOrDefault(level);

    /// <summary>The fragments that the next level takes; 0 at the highest level.</summary>
    public static int GetMaxCommanderCards(int level, int stars) => FragmentsNeeded(level, GetCommanderBaseCards(level), stars);

    /// <inheritdoc cref="GetMaxCommanderCards"/>
    public static int GetMaxTroopCards(int level, int stars) => FragmentsNeeded(level, GetTroopBaseCards(level), stars);

    public static (int Silver, int Xp) GetTechUpgradeCost(int level) => techUpgradeCosts.ElementAtOrDefault(level);

    /// <param name="index">The commander's stored level minus 1.</param>
    public static (int Silver, int Xp) GetCommanderUpgradeCost(int index) => commanderUpgradeCosts.ElementAtOrDefault(index);

    /// <summary>
    /// Two new stars in category 4 as a challenge pay (20, 500, 1500) times 2 times 2, which is 80
    /// gold, 2000 silver and 6000 experience. The flat sum for no new star is doubled too.
    /// </summary>
    public static (int Gold, int Silver, int Xp) GetMissionReward(int category, int newStars, bool isChallenge) =>
        Times(rewardsByCategory.ElementAtOrDefault(category).For(newStars), isChallenge ? 2 : 1);

    /// <summary>
    /// Only the stars are doubled, so without a new star a hard conquest pays the same flat sum as
    /// a normal one.
    /// </summary>
    public static (int Gold, int Silver, int Xp) GetConquestReward(int newStars, string conquestName) =>
        conquestReward.For(conquestName.Length > LONGEST_NORMAL_CONQUEST_NAME ? newStars * 2 : newStars);

    // Common cards drop more often, so each of their levels takes more of them.
    static int FragmentsNeeded(int level, int baseCards, int stars) =>
        level == LOCKED_LEVEL ? 1 : baseCards * stars switch { 1 => 10, 2 => 4, _ => 1 };

    static (int Gold, int Silver, int Xp) Times((int Gold, int Silver, int Xp) reward, int factor) =>
        (reward.Gold * factor, reward.Silver * factor, reward.Xp * factor);

    readonly record struct RewardRule((int Gold, int Silver, int Xp) PerStar, (int Gold, int Silver, int Xp) NoNewStar)
    {
        public (int Gold, int Silver, int Xp) For(int newStars) => newStars > 0 ? Times(PerStar, newStars) : NoNewStar;
    }
}
