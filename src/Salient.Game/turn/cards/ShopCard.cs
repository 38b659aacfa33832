/*
 * Draws one kind of card in three builds, each made by its own factory with only the parts it
 * needs; the constructor is private. Parts that a build lacks stay null, and Init and BobArrow
 * test for that. A card is created first, then filled by Init, while title, medals and amounts
 * have setters of their own. The arrow's colour also serves as state: Init makes it green once
 * there are enough fragments, and BobArrow moves only a green arrow.
 */
namespace Salient.Game.Turn;

/// <summary>A commander's or a unit's card, as the collection, an opened chest and the battle's special units show it.</summary>
public sealed class ShopCard : Button
{
    public const float WIDTH = 140;
    public const float PORTRAIT_HEIGHT = 188, UNIT_HEIGHT = 140;

    const float BOB_HEIGHT = 5, BOB_SPEED = 4.2f;

    public static readonly Color GreenColor = new(0.2f, 1, 0.2f), BlueColor = new(0.2f, 0.5f, 1);

    static readonly BoxSkin ribbonSkin = CardArt.Frame(stars: 3) with { Bottom = Theme.Brass, Radius = 5 };

    public readonly CardFace face;
    public readonly Label upgradeCardsText = Kit.Strong().Font(Theme.CAPTION_SIZE).OneLine().Centered();
    public readonly Label amountText = Kit.Title().Centered();
    public readonly Label newText = Kit.Strong().Colored(Theme.Primary.Text).OneLine().Centered();
    public readonly ProgressBar upgradeBar = new() { Height = 20 };
    /// <summary>
    /// All places are made in advance and hidden; SetMedals then shows as many as there are icons.
    /// </summary>
    public readonly Image[] medals = [.. Enumerable.Range(0, CommanderInfo.MAX_MEDALS).Select(_ => new Image(null, 34).Hidden())];
    /// <summary>
    /// Set by WithLevel alone. Init takes null here to mean a card without level or progress.
    /// </summary>
    public Label? levelText;
    public Image? upgradeArrowImage;
    public Widget? lockScreen;
    public string cardId = "";

    readonly Widget picture;
    readonly Column foot = new() { Gap = 2, Padding = new Insets(6, 3, 6, 5), Background = CardArt.FootSkin };

    ShopCard(float faceHeight)
    {
        face = new CardFace(faceHeight);
        picture = new Widget(face, new Column(medals).Spaced(0).At(Anchor.TopLeft, 1, 3));
        // The content ignores the pointer so that taps reach the card, which is the button.
        Add(new Column(picture, foot) { Gap = 2, IgnoresPointer = true });
        Padding = new Insets(CardArt.FRAME, CardArt.FRAME);
    }

    public enum CardType
    {
        Commander,
        SpecialTroop,
        Troop,
    }

    /// <summary>A card with its level, its progress towards the next, and a lock while it is not owned.</summary>
    public static ShopCard ForCollection(float faceHeight)
    {
        // WithLevel fills the foot first, which puts the level above the progress bar added below.
        var card = new ShopCard(faceHeight).WithLevel();
        card.upgradeArrowImage = new Image(CardArt.Arrow, 22);
        card.foot.Add(new Row(card.upgradeArrowImage, card.upgradeBar.With(card.upgradeCardsText).Growing()).Spaced(3));
        card.lockScreen = card.picture.Add(new Widget(new Image(Icons.Lock, 40).At(Anchor.Center)));
        card.lockScreen.Background = new BoxSkin(Theme.Ink.WithAlpha(0.55f)) { Radius = CardArt.INNER_CORNER };
        return card;
    }

    /// <summary>A card with the number of fragments just received.</summary>
    public static ShopCard ForResult()
    {
        // A result is only looked at, so the card takes no taps.
        var card = new ShopCard(faceHeight: 220) { Interactable = false, Width = 168 };
        card.foot.Add(card.amountText);
        card.picture.Add(card.newText.Skinned(ribbonSkin).Padded(10, 1).At(Anchor.Top)).Offset = new Vector2(0, -18);
        return card;
    }

    /// <summary>A unit's card with nothing but its level.</summary>
    public static ShopCard ForBattle() => new ShopCard(UNIT_HEIGHT).WithLevel().Wide(WIDTH);

    public static Color GetCardColor(CardType cardType) => cardType switch
    {
        CardType.Commander => new Color(1, 0.2f, 0.2f),
        CardType.SpecialTroop => new Color(0.7f, 0.2f, 1),
        CardType.Troop => new Color(0.1f, 0.5f, 1),
        _ => Color.White,
    };

    /// <param name="maxCards">The fragments that the next level takes; 0 at the highest level.</param>
    public void Init(
        string cardId, Sprite cardIcon, CardType cardType, int level, int currCards, int maxCards, int stars,
        bool isHorizontal, bool locked)
    {
        Name = this.cardId = cardId;
        Skins = CardArt.FrameSkins(stars);
        face.Show(cardIcon, cardType, stars, isHorizontal);
        lockScreen?.Visible = locked;
        if (upgradeArrowImage != null)
        {
            // With 7 of 10 fragments both are blue, with 10 of 10 or more both are green.
            upgradeArrowImage.Color = upgradeBar.Color = currCards < maxCards ? BlueColor : GreenColor;
            // Puts an arrow back at rest when its card is filled again. BobArrow leaves blue
            // arrows alone, so one that had just stopped being green would otherwise stay out of
            // place.
            upgradeArrowImage.Offset = default;
        }

        if (levelText == null)
            return;
        levelText.Text = $"{Translator.Translate("Level")} {level}";
        upgradeCardsText.Text = maxCards == 0 ? Translator.Translate("Max") : $"{currCards}/{maxCards}";
        // Testing for 0 avoids a division that would give no usable fraction; at the highest level
        // the bar is empty and the text says "Max". Otherwise 3 of 12 gives 0.25.
        upgradeBar.Value = maxCards == 0 ? 0 : (float)currCards / maxCards;

        // Light figures would be lost on the bright green of a full bar.
        (upgradeCardsText.Color, upgradeCardsText.OutlineWidth) = upgradeBar.Value < 1 ? (Theme.Text, 1.5f) : (Theme.Ink, 0);
    }

    public void SetTitle(string displayName) => face.title.Text = Translator.Translate(displayName);

    public void SetAmountText(string text) => amountText.Text = text;

    /// <summary>
    /// An empty text hides the label, so one call both sets and removes it.
    /// </summary>
    public void SetNewText(string text) => (newText.Text, newText.Visible) = (text, text.Length > 0);

    public void SetMedals(IReadOnlyList<Sprite?> medalIcons)
    {
        for (int i = 0; i < medals.Length; i++)
        {
            // Icons beyond the places on the card are left out. A null icon within the count keeps
            // its place visible but without a picture, while places past the count are hidden and
            // cleared.
            medals[i].Visible = i < medalIcons.Count;
            medals[i].Sprite = medalIcons.ElementAtOrDefault(i);
        }
    }

    /// <summary>One frame of the arrow that says an upgrade is ready.</summary>
    public void BobArrow(float time)
    {
        // Cards without an arrow compare null with the colour and fall through. The sine swings
        // between -1 and 1, so the arrow moves up to 5 to either side of its rest, and a full
        // swing takes 2π / 4.2, about 1.5 units of time.
        if (upgradeArrowImage?.Color == GreenColor)
            upgradeArrowImage.Offset = new Vector2(0, -BOB_HEIGHT * MathF.Sin(BOB_SPEED * time));
    }

    ShopCard WithLevel()
    {
        levelText = foot.Add(Kit.Strong().Font(16).Colored(Theme.Gold).OneLine().Centered());
        return this;
    }
}
