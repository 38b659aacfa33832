namespace Salient.Game.Menu;

/// <summary>What everything on sale shares: a framed card, and at its foot a button with the price.</summary>
public abstract class StoreCard : Column
{
    const float SHOWCASE_HEIGHT = 284;

    public readonly KitButton buyButton = Kit.Confirm("", null);
    public readonly Chip costText = Kit.Chip(Icons.Gold);

    /// <summary>The dark lower part, which ends with the button.</summary>
    protected readonly Column foot = new Column().Skinned(CardArt.FootSkin).Padded(10);

    /// <param name="rank">The metal of the frame, as for a card of so many stars.</param>
    protected StoreCard(int rank)
    {
        this.Skinned(CardArt.Frame(rank)).Padded(CardArt.FRAME).Spaced(2);
        buyButton.WithPrice(costText).Caption.Visible = false;
        costText.Amount.FontSize = Theme.HEADING_SIZE;
    }

    protected static PremiumShopManager Store => PremiumShopManager.instance!;

    /// <summary>A picture on coloured rays.</summary>
    protected static Widget Showcase(Widget picture, Color color) =>
        new Widget(CardArt.Backdrop().Tinted(color), picture).Tall(SHOWCASE_HEIGHT);

    /// <summary>Shows the price on the button, or in its place a word.</summary>
    protected void SetButton(bool usable, string? word)
    {
        buyButton.Interactable = usable;
        buyButton.Caption.Text = word ?? "";
        buyButton.Caption.Visible = word != null;
        costText.Visible = word == null;
    }
}
