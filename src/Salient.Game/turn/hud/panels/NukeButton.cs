namespace Salient.Game.Turn;

/// <summary>The button that arms a bomb, with a lamp that shows whether it is armed and the number in stock.</summary>
public sealed class NukeButton : Widget
{
    static readonly Color unlit = Color.Black.WithAlpha(0.7f);

    public readonly Image marker = new(HudArt.Lamp, 14);
    public readonly Label count = Kit.Strong().Font(Theme.BODY_SIZE).OneLine();

    readonly KitButton button;

    public NukeButton(KitButton button)
    {
        this.button = button;
        Add(button.Wide(116), marker.At(Anchor.TopLeft, 7), count.At(Anchor.TopRight, 6, 3));
    }

    public void Show(bool armed, int stock)
    {
        marker.Color = armed ? Color.Yellow : unlit;
        count.Text = $"x{stock}";
        count.Color = stock > 0 ? Theme.Text : Theme.Bad;
        button.Style = armed ? Theme.Dangerous : Theme.Secondary;
    }
}
