/*
 * Builds the row for one achievement in one of two forms, through the factories Collected and
 * Open. Both start from the private constructor, which lays out the reward and the words;
 * Collected then adds a tick, while Open adds a progress bar and a button that runs the given
 * action.
 */
using static Salient.Game.Menu.AchievementsManager;

namespace Salient.Game.Menu;

/// <summary>One achievement: its reward, what it asks for, and how far the player has come.</summary>
public sealed class AchievementRow : Row
{
    const float REWARD_SIZE = 84;
    const float ACTION_WIDTH = 128;

    /// <summary>
    /// Kept so that Open can put its progress bar below the description after the constructor has
    /// run.
    /// </summary>
    readonly Column words;

    AchievementRow(Achievement achievement)
    {
        (Name, Gap, Padding, MinHeight, Background) = (achievement.id, 16, 12, 112, Theme.CardSkin);
        words = new Column(
            Kit.Heading().Showing(achievement.displayName).OneLine(),
            Kit.Body().Showing(achievement.description).Font(Theme.CAPTION_SIZE)).Spaced(4).Packed(Align.Center);
        Add(Reward(achievement).Skinned(Theme.WellSkin).Sized(REWARD_SIZE, REWARD_SIZE), words.Growing());
    }

    public static AchievementRow Collected(Achievement achievement) => new AchievementRow(achievement)
        .Skinned(Theme.CardSkins.Disabled)
        .With(new Column(new Image(Icons.Check, 32), Kit.Strong("Collected").Colored(Theme.Good).OneLine().Centered())
            .Spaced(0).Packed(Align.Center).Wide(ACTION_WIDTH));

    public static AchievementRow Open(Achievement achievement, int progress, Action collect)
    {
        // Progress can pass the threshold, so it is capped for display: 37 stars towards 30 read
        // 30/30 and fill the bar exactly. The cap also lets the next line test for equality.
        int reached = Math.Min(progress, achievement.threshold);
        bool ready = reached == achievement.threshold;
        var row = new AchievementRow(achievement) { Background = ready ? Theme.SelectedCardSkin : Theme.CardSkin };
        // The cast avoids integer division, which would turn 5/15 into 0 instead of about 0.33.
        // The threshold must be above zero.
        var bar = new ProgressBar((float)reached / achievement.threshold) { Color = ready ? Theme.Confirm : Theme.Brass };
        bar.Add(Kit.Strong().Showing($"{reached}/{achievement.threshold}").Font(Theme.CAPTION_SIZE).Centered().Outlined());
        row.words.Add(bar.Tall(22));
        return row.With(Kit.Confirm("Collect", collect).Wide(ACTION_WIDTH).Also(button => button.Interactable = ready));
    }

    static Widget Reward(Achievement achievement) => achievement.rewardType == RewardType.Medal
        ? new Image(MedalsManager.instance.GetMedalIcon(achievement.rewardMedal)).Padded(4)
        : new Column(
            new Image(achievement.rewardType == RewardType.Gold ? Icons.Gold : Icons.Silver, 42),
            Kit.Strong().Showing($"{achievement.rewardAmount}").Centered()).Spaced(0).Packed(Align.Center);
}
