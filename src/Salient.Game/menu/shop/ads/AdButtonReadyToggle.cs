/*
 * Pays a random sum of gold for watching a rewarded ad. OnFrame keeps the button in step with
 * canShow and the ad holder, and a click leads to WatchAd, which hands AdWatched to the holder as
 * the callback. AdWatched stores the gold and then opens the reward dialog.
 */
namespace Salient.Game.Menu;

/// <summary>The button that trades an ad for gold, usable while an ad is loaded and the day's limit allows one.</summary>
public sealed class AdButtonReadyToggle : Component
{
    const int LEAST_GOLD = 50, MOST_GOLD = 100;

    public static AdButtonReadyToggle? instance;

    public readonly Dialog receivedGoldUI;
    public readonly Label receivedGoldText = Kit.Heading().Colored(Theme.Text).Centered();
    public bool canShow = true;

    readonly AdCard card = new();

    public AdButtonReadyToggle()
    {
        // Off until OnFrame finds an ad ready.
        button.Interactable = false;
        button.Clicked += WatchAd;
        receivedGoldUI = Kit.Dialog("Reward", 440, CardArt.Heap(Icons.Gold, 6).Tall(170), receivedGoldText);
        receivedGoldUI.WithButtons(Kit.Primary("OK", receivedGoldUI.ClosePopup));
    }

    public Widget Card => card;

    public KitButton button => card.buyButton;

    public void SetCanShow(bool canShow) => this.canShow = canShow;

    public void WatchAd()
    {
        // Asked again at the click, apart from the state of the button. A missing holder and one
        // not initialized both end in a warning, without a reward.
        if (AdHolder.instance is not { Initialized: true } holder)
            Log.Warning("Ads not initialized yet, cannot show ad.");
        else if (!holder.RewardedReady)
            Log.Warning("Rewarded ad not ready, cannot show ad.");
        else
            holder.ShowRewardedAd(AdWatched);
    }

    public void AdWatched()
    {
        // The upper bound is exclusive, so the added 1 lets the full 100 be drawn.
        int gold = Rng.Rules.Range(LEAST_GOLD, MOST_GOLD + 1);
        // Saved before the dialog opens, so the gold is kept even if the game is closed while it
        // shows.
        ShopManager.PlayerAddResources(gold, 0, 0, saveNow: true);
        receivedGoldText.Text = $"{Translator.Translate("You received")} <color=yellow>{gold} {Translator.Translate("Gold")}";
        receivedGoldUI.OpenPopup();
    }

    protected override void OnCreate()
    {
        instance = this;
        App.Ui.Add(receivedGoldUI);
    }

    /// <summary>
    /// Set anew each frame, so the button recovers by itself once an ad has loaded; until then it
    /// reads as sold out.
    /// </summary>
    protected override void OnFrame() => card.SetUsable(canShow && AdHolder.instance is { RewardedReady: true });

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    sealed class AdCard : StoreCard
    {
        public AdCard() : base(rank: 3)
        {
            Add(Showcase(CardArt.Heap(Icons.Gold, 6), Theme.Gold).With(new Image(Icons.Ad, 40).At(Anchor.TopRight, 8)), foot);
            // Shows the same constants that AdWatched draws between, so the promise follows the
            // payout.
            foot.Add(Kit.Heading().Font(28).Showing($"{LEAST_GOLD}–{MOST_GOLD}").Centered(),
                Kit.Caption("Gold").Centered(), buyButton);
        }

        public void SetUsable(bool usable) =>
            SetButton(usable, usable ? Translator.Translate("WATCH AD") : Translator.Translate("SOLD OUT"));
    }
}
