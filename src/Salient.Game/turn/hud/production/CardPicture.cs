namespace Salient.Game.Turn;

/// <summary>The picture on a card, over which is written why the thing cannot be bought.</summary>
public sealed class CardPicture : Widget
{
    static readonly BoxSkin backdrop = Theme.WellSkin with { Top = Color.Hex(0x4A6078), Bottom = Color.Hex(0x26343F) };
    static readonly BoxSkin veil = new(Theme.Ink.WithAlpha(0.6f)) { Radius = backdrop.Radius };

    readonly Label requirement = Kit.Strong().Font(Theme.CAPTION_SIZE).Centered().Outlined();
    readonly Label shortage = Kit.Strong().Font(Theme.CAPTION_SIZE).Colored(Theme.Bad).Centered().OneLine().Padded(4, 1);
    readonly Widget lockOverlay;

    public CardPicture(Sprite sprite, float height, ImageFit fit = ImageFit.Contain)
    {
        lockOverlay = new Column(new Image(Icons.Lock, 30), requirement)
            .Spaced(2).Packed(Align.Center).Padded(4).Skinned(veil).Hidden();
        Add(new Image(sprite) { Fit = fit, CornerRadius = backdrop.Radius, Height = height });
        Add(shortage.Skinned(veil).At(Anchor.BottomEdge).Hidden(), lockOverlay);
        (Background, Height) = (backdrop, height);
    }

    public bool IsLocked => lockOverlay.Visible;

    /// <summary>Either text may be empty. A missing building is told before a missing resource.</summary>
    public void Explain(string required, string lacking)
    {
        (requirement.Text, shortage.Text) = (required, lacking);
        lockOverlay.Visible = required.Length > 0;
        shortage.Visible = lacking.Length > 0 && !IsLocked;
    }
}
