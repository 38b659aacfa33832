namespace Salient.Game.Turn;

/// <summary>
/// The picture side of a card: a portrait or a unit on the colour of its kind, its stars, and a plate with its name.
/// </summary>
public sealed class CardFace : Widget
{
    const float STAR_SIZE = 24;
    /// <summary>Room for two lines of a long name, at a size that still reads on the smallest window.</summary>
    const float PLATE_HEIGHT = 38;

    /// <summary>Small enough for two lines on the plate.</summary>
    const float SMALLEST_TITLE_SIZE = 11;
    const int LEGENDARY_STARS = 4;

    static readonly Color legendaryTint = new(0.7f, 0.2f, 1);

    public readonly Image oneStar = Star(), twoStar = Star(), threeStar = Star();
    public readonly Image cardImage = new() { Fit = ImageFit.Cover, CornerRadius = CardArt.INNER_CORNER };
    public readonly Image horizontalCardImage = new() { Padding = new Insets(2, 4, 2, 8) };
    public readonly Image cardBackgroundImage = CardArt.Backdrop();
    /// <summary>A long name shrinks, and then takes a second line, as the Japanese names of commanders do.</summary>
    public readonly Label title = Kit.Strong().Font(16).Centered().Plain().Padded(4, 0).Tall(PLATE_HEIGHT)
        .Also(label => (label.MaxLines, label.MinFontSize) = (2, SMALLEST_TITLE_SIZE));

    public CardFace(float height)
    {
        Row stars = new Row(oneStar, twoStar, threeStar).Spaced(0).At(Anchor.Bottom, 1);
        Widget picture = new Widget(cardImage, horizontalCardImage, stars).Tall(height - PLATE_HEIGHT);
        Add(cardBackgroundImage, new Column(picture, title).Spaced(0));
        Height = height;
        IgnoresPointer = true;
    }

    public void Show(Sprite cardIcon, ShopCard.CardType cardType, int stars, bool isHorizontal)
    {
        cardImage.Sprite = horizontalCardImage.Sprite = cardIcon;
        cardImage.Visible = !isHorizontal;
        horizontalCardImage.Visible = isHorizontal;
        cardBackgroundImage.Color = ShopCard.GetCardColor(cardType);
        SetStars(stars);
    }

    public void SetStars(int stars)
    {
        twoStar.Visible = stars > 1;
        threeStar.Visible = stars > 2;
        oneStar.Color = twoStar.Color = threeStar.Color = stars == LEGENDARY_STARS ? legendaryTint : Color.White;
    }

    // A card is as wide as its place, whatever the size of the pictures on it.
    protected override Vector2 MeasureContent(float room) => default;

    static Image Star() => new(Icons.Star, STAR_SIZE);
}
