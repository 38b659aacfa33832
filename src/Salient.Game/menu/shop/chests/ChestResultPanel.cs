namespace Salient.Game.Menu;

/// <summary>The screen on which the cards of a chest or an offer are dealt out, one after another.</summary>
public sealed class ChestResultPanel : Widget
{
    const float SECONDS_BETWEEN_CARDS = 0.14f;
    const float FLIGHT_SECONDS = 0.4f;

    /// <summary>The cards of a chest lie this far above the middle of the screen, and the crates as far below it.</summary>
    const float CRATE_ROOM = 130;

    static readonly Curve growth = Curve.Smooth((0, 0.1f), (0.7f, 1.08f), (1, 1));

    readonly Label title = Kit.Title().Colored(Theme.Gold).Centered();
    readonly Row spawnedChestCards = new Row().Spaced(16).At(Anchor.Center);

    /// <summary>Seconds since the first card set out; negative while it waits.</summary>
    float clock;

    float lift;

    public ChestResultPanel(Action close)
    {
        Add(new Image(CardArt.Spotlight) { Fit = ImageFit.Cover }, title.At(Anchor.Top, 28), spawnedChestCards);
        EscapeButton = Add(Kit.Primary("Continue", close).Large().Wide(220).At(Anchor.BottomRight, Theme.MARGIN));
        BlocksPointer = true;
        Visible = false;
    }

    public void Show(IEnumerable<ShopCard> cards)
    {
        spawnedChestCards.Clear();
        spawnedChestCards.Add(cards);
        Visible = true;
        Deal(Translator.Translate("You received"), delay: 0, lift: 0);
    }

    /// <summary>Holds the cards back, and then has them fly up out of the crates.</summary>
    public void AwaitCrates(string chestName, float seconds) => Deal(chestName, seconds, CRATE_ROOM);

    protected override bool OnAnimate(float seconds)
    {
        clock += seconds;
        foreach (var (index, card) in spawnedChestCards.Children.Index())
        {
            float flown = Mathf.Clamp01((clock - index * SECONDS_BETWEEN_CARDS) / FLIGHT_SECONDS);
            var toSource = new Vector2((spawnedChestCards.Size.X - card.Size.X) / 2 - card.Position.X, 2 * lift);
            card.Offset = toSource * (1 - flown) * (1 - flown);
            card.Scale = growth.Evaluate(flown);
            card.Opacity = flown > 0 ? 1 : 0;
        }
        return clock < spawnedChestCards.Children.Count * SECONDS_BETWEEN_CARDS + FLIGHT_SECONDS;
    }

    void Deal(string heading, float delay, float lift)
    {
        (title.Text, clock, this.lift) = (heading, -delay, lift);
        spawnedChestCards.Offset = new Vector2(0, -lift);
        OnAnimate(0);
        Animate();
    }
}
