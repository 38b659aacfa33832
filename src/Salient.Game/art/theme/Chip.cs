namespace Salient.Game.Art;

/// <summary>An icon with an amount beside it: a resource, a price, a stat.</summary>
public sealed class Chip : Row
{
    public Chip(Sprite? icon, string amount)
    {
        Gap = 5;
        Icon = Add(new Image(icon, 24));
        Amount = Add(new Label(amount) { FontSize = Theme.BUTTON_SIZE, Bold = true, Condensed = true }.OneLine());
    }

    public Image Icon { get; }

    public Label Amount { get; }

    public string Text { get => Amount.Text; set => Amount.Text = value; }

    /// <summary>Sets it in a sunken pill, as for the currencies in a page's bar.</summary>
    public Chip Pill()
    {
        Background = Theme.WellSkin with { Radius = 18 };
        Padding = new Insets(8, 0, 14, 0);
        MinWidth = 88;
        return this.Tall(36);
    }
}
