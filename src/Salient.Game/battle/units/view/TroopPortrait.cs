namespace Salient.Game.Battle;

/// <summary>The commander's framed portrait, standing on the right end of his unit's badge.</summary>
public sealed class TroopPortrait
{
    static readonly LabelSlot FRAME = new("Frame", 0.66f, TroopBadge.Y + 0.48f, 0.56f, 0.56f, 8);
    static readonly LabelSlot FACE = FRAME with { Name = "Face", Width = 0.47f, Height = 0.47f, Order = 9 };

    readonly UnitLabel label;
    SpriteRenderer? frame;
    SpriteRenderer? face;

    internal TroopPortrait(UnitLabel label) => this.label = label;

    internal void Show(Sprite? portrait)
    {
        label.Show(ref frame, FRAME, portrait == null ? null : BadgeArt.PortraitFrame);
        label.Show(ref face, FACE, portrait == null ? null : Portraits.Headshot(portrait));
    }
}
