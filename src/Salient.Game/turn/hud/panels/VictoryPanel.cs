/*
 * Presents a won battle as a banner that plays itself in. ShowStars and ShowRewards set what is to
 * be seen, and OnAnimate reveals it along one clock, shownFor, which Progress turns into a
 * fraction for each beat. The stars take the first beats and the rewards the one after the last
 * star. The clock only grows, so the sequence plays once for each panel.
 */
namespace Salient.Game.Turn;

/// <summary>The stars are stamped one by one between the laurels, and then the reward appears.</summary>
public sealed class VictoryPanel : Banner
{
    const float STAMP_INTERVAL = 0.35f;
    const float STAMP_SECONDS = 0.25f;
    const float STAMP_SCALE = 2.4f;

    public readonly StarRow stars = Kit.Stars(3, 96);
    public readonly Chip goldReward = Reward(Icons.Gold);
    public readonly Chip silverReward = Reward(Icons.Silver);
    public readonly Chip xpReward = Reward(Icons.Experience);

    readonly Column rewards;
    float shownFor;

    public VictoryPanel(Action leave) : base(Color.Lerp(Theme.Panel, Theme.Brass, 0.16f))
    {
        var title = Kit.Title("Victory").Font(72).Colored(Theme.Gold).Centered();
        var honours = new Column(title, stars.At(Anchor.Center)).Spaced(0).Wide(360);
        var wreath = new Row(new Image(HudArt.LeftLaurel), honours.At(Anchor.Center), new Image(HudArt.RightLaurel));
        var amounts = Kit.Well(new Row(goldReward, silverReward, xpReward).Spaced(32)).Padded(28, 12);
        rewards = new Column(Kit.Caption("Rewards").Centered(), amounts).Spaced(4);

        Band.Insert(0, new Widget().Skinned(new SunburstSkin(FocusY: 144)));
        AddLines(wreath.Spaced(0), rewards, Kit.Primary("Continue", leave, Icons.Play).Large().Wide(300));
    }

    public void ShowRewards(int gold, int silver, int xp)
    {
        foreach (var (chip, amount) in new[] { (goldReward, gold), (silverReward, silver), (xpReward, xp) })
            (chip.Text, chip.Visible) = ($"{amount}", amount > 0);
        rewards.Visible = gold > 0 || silver > 0 || xp > 0;
    }

    /// <summary>
    /// A count beyond the row is shown as none: with three stars, 2 stays 2 but 4 becomes 0.
    /// </summary>
    public void ShowStars(int earned) => stars.Show(earned <= stars.Stars.Count ? earned : 0, LevelSelect.GetStarColor());

    protected override bool OnAnimate(float seconds)
    {
        base.OnAnimate(seconds);
        shownFor += seconds;
        // Black stars are left out of the animation. The index is taken before the filter, so a
        // star's beat is its place in the row.
        foreach (var (index, star) in stars.Stars.Index().Where(entry => entry.Item.Color != Color.Black))
        {
            star.Opacity = Progress(index);
            // Squaring makes the star shrink slowly at first and then fast: at half opacity its
            // scale is still 2.05 on the way from 2.4 to 1.
            star.Scale = Mathf.Lerp(STAMP_SCALE, 1, star.Opacity * star.Opacity);
        }
        rewards.Opacity = Progress(stars.Stars.Count);
        return rewards.Opacity < 1;
    }

    static Chip Reward(Sprite icon) => Kit.Chip(icon).Also(chip =>
    {
        chip.Icon.Sized(40, 40);
        chip.Amount.Font(28);
    });

    /// <summary>
    /// Beat 0 runs from 0.35 to 0.6 seconds and beat 1 starts at 0.7, so one stamp lands before the
    /// next begins. With three stars the rewards are beat 3, from 1.4 to 1.65 seconds.
    /// </summary>
    float Progress(int beat) => Mathf.Clamp01((shownFor - (beat + 1) * STAMP_INTERVAL) / STAMP_SECONDS);
}
