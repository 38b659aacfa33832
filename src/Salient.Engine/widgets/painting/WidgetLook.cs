namespace Salient.Engine.Widgets;

/// <summary>The colours and backgrounds that the standard controls are drawn with. A game sets its own.</summary>
public sealed record WidgetLook
{
    static readonly BoxSkin dark = new(new Color(0.1f, 0.1f, 0.1f));
    static readonly BoxSkin light = new(new Color(0.3f, 0.3f, 0.3f));

    public static WidgetLook Current { get; set; } = new();

    public float FontSize { get; init; } = 16;

    /// <summary>The fewest pixels a letter's size may have on a small window, whatever its points, and however much it shrinks.</summary>
    public float ReadablePixels { get; init; } = 12;

    /// <summary>The height of dropdowns, text inputs and the rows of a list.</summary>
    public float ControlHeight { get; init; } = 40;

    public Color Text { get; init; } = Color.White;

    public Color Muted { get; init; } = new(0.6f, 0.6f, 0.6f);

    public Color Accent { get; init; } = Color.White;

    /// <summary>The rim around outlined text.</summary>
    public Color Shade { get; init; } = Color.Black;

    /// <summary>What a modal lays over the screen behind it.</summary>
    public WidgetSkin Scrim { get; init; } = new BoxSkin(new Color(0, 0, 0, 0.5f));

    /// <summary>A sunken place: text inputs, tick boxes and the tracks of sliders and bars.</summary>
    public BoxSkin Well { get; init; } = dark;

    /// <summary>The handle of a slider and a ticked box.</summary>
    public BoxSkin Knob { get; init; } = light;

    /// <summary>The open list of a dropdown.</summary>
    public WidgetSkin Popup { get; init; } = dark;

    public ButtonSkins Dropdown { get; init; } = new(light, light, dark, dark);

    public ButtonSkins ListRow { get; init; } = new(null, light, light, null);
}
