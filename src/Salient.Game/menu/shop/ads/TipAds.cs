/*
 * Serves the game's own tips as rewarded ads, each in a dialog with a countdown. Load answers at
 * once with a TipAd for the next tip, and Show puts up its dialog and starts the Countdown.
 * Letting the countdown run out reports the reward and then closes the dialog, while the skip
 * button only closes it. Both ways end by raising Closed, on which AdHolder loads the next ad.
 */
namespace Salient.Game.Menu;

/// <summary>The game's own ads: a few seconds of advice on how to play.</summary>
public sealed class TipAds : IAdNetwork
{
    public const float SECONDS = 6;

    /// <summary>
    /// Starts at a random tip and then goes round in order: with eight tips, a start at 6 gives 6,
    /// 7, 0, 1.
    /// </summary>
    int next = Rng.Effects.Range(0, Tips.Length);

    static Tip[] Tips =>
    [
        new("farty", Translator.Translate("Artillery strikes from a distance. Keep infantry between it and the enemy.")),
        new("tank", Translator.Translate("Tanks rule open country, but fight badly in towns, forests and mountains.")),
        new("aagun", Translator.Translate("An anti-air gun also covers the units on the six tiles around it.")),
        new("rifle", Translator.Translate("An encircled unit loses morale, and with it much of its attack.")),
        new("depot", Translator.Translate("A supply depot heals the units near it. Refill it by lorry or by train.")),
        new("destroyer", Translator.Translate("Submarines sink big ships cheaply. Send destroyers ahead of your fleet.")),
        new("bomber", Translator.Translate("Bombers can drop infantry behind the enemy's line.")),
        new("atgun", Translator.Translate("An anti-tank gun stops armour at a fraction of its price.")),
    ];

    public void Initialize(Action completed) => completed();

    public void Load(string adUnitId, Action<IRewardedAd?, string?> loaded)
    {
        if (adUnitId.Length == 0)
            loaded(null, "no ad unit is set");
        else
            loaded(new TipAd(adUnitId, next++ % Tips.Length), null);
    }

    sealed record Tip(string Unit, string Text);

    sealed class TipAd(string adUnitId, int tipNumber) : IRewardedAd
    {
        Dialog? screen;

        public event Action? Closed;

        public string Description => $"tip {tipNumber} for {adUnitId}";

        /// <summary>
        /// Show sets the screen and nothing clears it, so an ad once shown stays unshowable.
        /// </summary>
        public bool CanShow => screen == null;

        public void Show(Action rewardEarned)
        {
            Tip tip = Tips[tipNumber];
            KitButton leave = Kit.Secondary("Skip without reward", Close);
            var countdown = new Countdown(Finish);
            screen = App.Ui.Add(Kit.Dialog("Tip", 640,
                new Image(UnitModels.Icon(tip.Unit, ShopManager.GetSkinFaction())).Sized(320, 240),
                Kit.Body().Showing(tip.Text).Font(22).Centered(),
                countdown).WithButtons(leave).WithoutClose());
            screen.OpenPopup();
            countdown.Start();

            void Finish()
            {
                // The reward is reported before Closed is raised, because Closed makes AdHolder
                // destroy this ad and load the next.
                rewardEarned();
                Close();
            }
        }

        public void Destroy() => screen?.Remove();

        void Close()
        {
            Destroy();
            Closed?.Invoke();
        }
    }

    sealed class Countdown(Action finished) : ProgressBar
    {
        public void Start() => Animate();

        protected override bool OnAnimate(float seconds)
        {
            // A step of 0.6 seconds adds 0.1. The step that fills the bar calls finished and also
            // returns false.
            Value += seconds / SECONDS;
            if (Value >= 1)
                finished();
            return Value < 1;
        }
    }
}
