namespace Salient.Engine.Widgets;

/// <summary>The background of something that can be pressed, in each of its states.</summary>
public sealed record ButtonSkins(WidgetSkin? Normal, WidgetSkin? Hovered, WidgetSkin? Pressed, WidgetSkin? Disabled)
{
    /// <summary>How far the content sinks while it is pressed.</summary>
    public float Travel { get; init; } = 1;

    public WidgetSkin? For(Control control) => control switch
    {
        { Interactable: false } => Disabled,
        { IsPressed: true } => Pressed,
        { IsHovered: true } => Hovered,
        _ => Normal,
    };
}
