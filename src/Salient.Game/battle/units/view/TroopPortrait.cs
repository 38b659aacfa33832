namespace Salient.Game.Battle;

/// <summary>The commander's framed portrait, at the right end of his unit's badge.</summary>
public sealed class TroopPortrait
{
    static readonly LabelSlot frameSlot = new("Frame", 0.82f, TroopBadge.Y - 0.05f, 0.54f, 0.54f, 8);
    static readonly LabelSlot faceSlot = frameSlot with { Name = "Face", Width = 0.45f, Height = 0.45f, Order = 9 };

    readonly MapLabel label;
    SpriteRenderer? frame;
    SpriteRenderer? face;

    internal TroopPortrait(MapLabel label) => this.label = label;

    /// <summary>Lets the tile behind the portrait show through it.</summary>
    public void Fade(bool faded)
    {
        var tint = Color.White.WithAlpha(faded ? 0.5f : 1);
        frame?.Color = tint;
        face?.Color = tint;
    }

    internal void Show(Sprite? portrait)
    {
        label.Show(ref frame, frameSlot, portrait == null ? null : BadgeArt.PortraitFrame);
        label.Show(ref face, faceSlot, portrait == null ? null : Portraits.Headshot(portrait));
    }
}
