/*
 * Defines the goals that the rest of the class measures, lists and rewards. Each entry is made by
 * a helper that sets its id, kind, threshold and texts, and is then finished by a chained call
 * that sets the reward and returns the same object. The helpers all end in Goal; Finish and
 * ConquerAs also fill in the field that their kind of progress needs.
 */
using static Salient.Game.Battle.MedalsManager.MedalType;
using static Salient.Game.Foundation.Translator;
using static Salient.Game.Menu.LevelSelect.MissionCategory;

namespace Salient.Game.Menu;

// The achievements, in the order in which they are shown and backed up. They are the game's only source of medals.
public sealed partial class AchievementsManager
{
    /// <summary>
    /// An entry's id goes into the key that records its collection, so renaming one makes a
    /// collected goal open again, with its reward payable a second time. Titles and descriptions
    /// are translated while the list is being built, so a later change of language does not reach a
    /// list that already exists.
    /// </summary>
    static List<Achievement> BuildTable() =>
    [
        Goal("review", AchievementType.ReviewGame, 1, Translate("Game Critic"),
            Translate("Review the game (button in settings > more).")).PayingGold(250),

        Veteran("cs1", "I", 15).PayingSilver(2000),
        Veteran("cs2", "II", 30).PayingGold(500),
        Veteran("cs3", "III", 60).Awarding(Distinguised_Service_Cross),
        Veteran("cs4", "IV", 120).Awarding(Legion_of_Honour),
        Veteran("cs5", "V", 200).Awarding(Pour_le_Merite),

        Finish("axis1", WW2_Europe_Axis, 10, challenge: false, Translate("The New Order"),
            Translate("Finish the WW2 Europe Axis campaign.")).Awarding(Iron_Cross),
        Finish("axis1c", WW2_Europe_Axis, 10, challenge: true, Translate("Man in the High Castle"),
            Translate("Finish the WW2 Europe Axis campaign in challenge mode.")).Awarding(Grand_Cross_of_the_Iron_Cross),
        Finish("allies1", WW2_Europe_Allies, 10, challenge: false, Translate("Liberator"),
            Translate("Finish the WW2 Europe Allies campaign.")).Awarding(Order_of_Orlevane),
        Finish("allies1c", WW2_Europe_Allies, 10, challenge: true, Translate("Man of Steel"),
            Translate("Finish the WW2 Europe Allies campaign in challenge mode.")).Awarding(Order_of_the_Patriotic_War),
        Finish("axis2", WW2_Pacific_Axis, 9, challenge: false, Translate("Co-Prosperity Sphere"),
            Translate("Finish the WW2 Pacific Axis campaign.")).Awarding(Order_of_the_Golden_Kite),
        Finish("axis2c", WW2_Pacific_Axis, 9, challenge: true, Translate("Eastern Empire"),
            Translate("Finish the WW2 Pacific Axis campaign in challenge mode.")).Awarding(Kelvaring_Cross),
        Finish("allies2", WW2_Pacific_Allies, 9, challenge: false, Translate("Four Policemen"),
            Translate("Finish the WW2 Pacific Allies campaign.")).Awarding(Order_of_Blue_Sky_and_White_Sun),
        Finish("allies2c", WW2_Pacific_Allies, 9, challenge: true, Translate("War Hero"),
            Translate("Finish the WW2 Pacific Allies campaign in challenge mode.")).Awarding(Medal_of_Honor),
        Finish("nato1", Cold_War_NATO, 8, challenge: false, Translate("Tear Down This Wall!"),
            Translate("Finish the Cold War NATO campaign.")).Awarding(Aldercrest_Cross),
        Finish("nato1c", Cold_War_NATO, 8, challenge: true, Translate("Age of Capitalism"),
            Translate("Finish the Cold War NATO campaign in challenge mode.")).PayingGold(4200),
        Finish("wp1", Cold_War_WP, 8, challenge: false, Translate("Red Dawn"),
            Translate("Finish the Cold War Warsaw Pact campaign.")).Awarding(Hero_of_the_Soviet_Union),
        Finish("wp1c", Cold_War_WP, 8, challenge: true, Translate("Red Sun"),
            Translate("Finish the Cold War Warsaw Pact campaign in challenge mode.")).Awarding(Order_of_the_Partisan_Star),

        Conqueror("cq1", "I", 1).PayingGold(1000),
        Conqueror("cq2", "II", 3).Awarding(Order_of_Victory),
        Conqueror("cq3", "III", 6).PayingGold(2000),
        Conqueror("cq4", "IV", 12).Awarding(Silver_Star),
        Conqueror("cq5", "V", 18).PayingGold(3000),
        Conqueror("cq6", "VI", 24).Awarding(War_Merit_Cross),
        ConquerAs("cqcm", "roc_cm", Translate("East is Red"),
            Translate("As Communist China, finish a conquest in WW2.")).Awarding(Order_of_August_First),

        Spender("m1", 10000, Translate("Big Spender")).PayingGold(1000),
        Spender("m2", 50000, Translate("Glorious Leader")).Awarding(Order_of_Morrowan),
        Goal("mp1", AchievementType.MapUploads, 5, Translate("Community Hero"),
            $"{Translate("Publish")} {Green($"5x {Translate("maps")}")}.").Awarding(Hero_of_Socialist_Labor),
    ];

    /// <summary>
    /// Sets no reward. The default reward type is Medal, the first value of its enum, so an entry
    /// without a chained PayingGold, PayingSilver or Awarding would grant whichever medal has the
    /// value zero.
    /// </summary>
    static Achievement Goal(string id, AchievementType type, int threshold, string title, string description) =>
        new() { id = id, type = type, threshold = threshold, displayName = title, description = description };

    /// <summary>
    /// The ranks share one running total of campaign stars, and collecting one uses nothing up: 65
    /// stars reach ranks I, II and III (15, 30 and 60) together, and each is collected separately.
    /// </summary>
    static Achievement Veteran(string id, string rank, int stars) =>
        Goal(id, AchievementType.CampaignStars, stars, $"{Translate("Veteran")} {rank}",
            $"{Translate("Earn")} {Green($"{stars}x {Translate("stars")}")} {Translate("in")} {Translate("campaign missions")}.");

    /// <summary>
    /// Measured against the stars of all conquests added together, not the best single one. With 7
    /// stars, the ranks that ask for 1, 3 and 6 are reached.
    /// </summary>
    static Achievement Conqueror(string id, string rank, int stars) =>
        Goal(id, AchievementType.ConquestStars, stars, $"{Translate("Master of the World")} {rank}",
            $"{Translate("Earn")} {Green($"{stars}x")} {Translate("conquest")} {Translate("stars")}.");

    /// <summary>
    /// The amount serves as both threshold and wording, so the two cannot drift apart: 10000 gives
    /// "Spend 10000 gold on chests." in English, with the amount and the word gold in green.
    /// </summary>
    static Achievement Spender(string id, int gold, string title) =>
        Goal(id, AchievementType.SpentChestGold, gold, title,
            $"{Translate("Spend")} {Green($"{gold} {Translate("gold")}")} {Translate("on")} {Translate("chests")}.");

    /// <summary>
    /// The threshold counts missions with at least one star, so three stars in one mission still
    /// count once. Normal and challenge results are counted apart: ten missions beaten normally
    /// complete "axis1" but add nothing to "axis1c". It must not exceed MAX_MISSION_INDEX, since
    /// missions past that are not counted.
    /// </summary>
    static Achievement Finish(
        string id, LevelSelect.MissionCategory campaign, int missions, bool challenge, string title, string description)
    {
        Achievement goal = Goal(id, AchievementType.CampaignMissionBeat, missions, title, description);
        (goal.missionCategory, goal.isChallenge) = (campaign, challenge);
        return goal;
    }

    /// <summary>
    /// The country becomes part of the key under which a won conquest is looked up, so it has to
    /// match the name used when the win is stored. A stored value of 1 is enough.
    /// </summary>
    static Achievement ConquerAs(string id, string country, string title, string description)
    {
        Achievement goal = Goal(id, AchievementType.ConquestCountry, 1, title, description);
        goal.country = country;
        return goal;
    }

    /// <summary>
    /// The tag becomes part of the description string itself, so whatever shows the description has
    /// to understand it as markup.
    /// </summary>
    static string Green(string text) => $"<color=green>{text}</color>";
}
