namespace Salient.Engine.Widgets;

/// <summary>Makes whatever is put in it clickable.</summary>
public class Button(params IEnumerable<Widget> children) : Control(children)
{
    float sunk;

    public event Action? Clicked;

    public ButtonSkins? Skins { get; set => SetLook(ref field, value); }

    protected override WidgetSkin? CurrentSkin => Skins?.For(this) ?? Background;

    /// <summary>Does what a click does.</summary>
    public void Click()
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected internal override void OnClick(PointerEvent pointer) => Click();

    protected override void OnStateChanged()
    {
        // A backdrop as large as the screen is a button too, and looks the same in every state.
        if (Skins == null)
            return;
        Repaint();
        float depth = IsPressed ? Skins.Travel : 0;
        foreach (Widget child in Children)
            child.Offset += new Vector2(0, depth - sunk);
        sunk = depth;
    }
}
