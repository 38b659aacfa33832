namespace Salient.Game.Art;

/// <summary>A whole screen: a bar with the way back in its left corner and the title, and a body under it.</summary>
public sealed class Page : Widget
{
    const float BAR_HEIGHT = 72;

    public Page(Label title, Action onBack)
    {
        Title = title;
        BackButton = Kit.Secondary("Back", onBack, Glyphs.Back).Named("back");
        EscapeButton = BackButton;
        Row bar = new Row(BackButton, Title.Growing(), Header).Spaced(20).Padded(Theme.MARGIN, 0).Skinned(Theme.BarSkin);
        Widget top = new Widget(bar, Kit.Divider().At(Anchor.BottomEdge)).Tall(BAR_HEIGHT).At(Anchor.TopEdge);
        Body.Margin = new Insets(0, BAR_HEIGHT, 0, 0);
        new HorizontalSafeArea { isBoth = true }.Fit(Body);
        Add(Backdrop, Body, top);
        BlocksPointer = true;
        Visible = false;
    }

    public Label Title { get; }

    public KitButton BackButton { get; }

    /// <summary>The right end of the bar, for currencies and tools.</summary>
    public Row Header { get; } = new() { Gap = 12 };

    /// <summary>Hide it to let the scene behind the page show.</summary>
    public Image Backdrop { get; } = new(TableTop.Sprite) { Fit = ImageFit.Cover };

    public Column Body { get; } = new Column().Spaced(16).Padded(Theme.MARGIN, 20);

    /// <summary>Lets the scene behind the page show through, dimmed.</summary>
    public Page OverTheScene()
    {
        Backdrop.Visible = false;
        return this.Skinned(Theme.Scrim);
    }
}
