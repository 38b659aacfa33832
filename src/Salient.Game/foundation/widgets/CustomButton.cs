/*
 * Keeps three groups of widgets in step with the button's state, each with its own normal, pressed
 * and disabled colour. A state change arrives in OnStateChanged and leads to UpdateVisualState,
 * which asks ByState for one colour per group. The lists and colours are plain fields, so changing
 * them repaints nothing by itself: a widget added after the first layout keeps its own colour
 * until the state next changes. Null entries in the lists are skipped.
 */
namespace Salient.Game.Foundation;

/// <summary>A button that tints whole groups of texts and images by its state.</summary>
public class CustomButton(params IEnumerable<Widget> children) : Button(children)
{
    public readonly List<Label?> texts = [];
    public readonly List<Image?> images = [];
    public readonly List<Image?> secondImages = [];

    public Color normalColor = Grey(1), pressedColor = Grey(0.9f), disabledColor = Grey(0.5f);
    public Color normalTextColor = Grey(1), pressedTextColor = Grey(0.9f), disabledTextColor = Grey(0.5f);
    public Color secondNormalColor = Grey(0.8f), secondPressedColor = Grey(0.7f), secondDisabledColor = Grey(0.5f);

    bool started;

    public event Action? onClick { add => Clicked += value; remove => Clicked -= value; }

    public bool interactable { get => Interactable; set => Interactable = value; }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        UpdateVisualState();
    }

    // The groups are filled after the button is made, so it first tints them when it is first shown.
    protected override void ArrangeContent(SkiaSharp.SKRect area)
    {
        if (Store(ref started, true))
            UpdateVisualState();
        base.ArrangeContent(area);
    }

    void UpdateVisualState()
    {
        foreach (Label? text in texts)
            text?.Color = ByState(normalTextColor, pressedTextColor, disabledTextColor);
        foreach (Image? image in images)
            image?.Color = ByState(normalColor, pressedColor, disabledColor);
        foreach (Image? image in secondImages)
            image?.Color = ByState(secondNormalColor, secondPressedColor, secondDisabledColor);
    }

    /// <summary>
    /// Disabled is tested first and wins over pressed, so a button switched off while held down
    /// shows its disabled colour.
    /// </summary>
    Color ByState(Color normal, Color pressed, Color disabled) => !Interactable ? disabled : IsPressed ? pressed : normal;

    static Color Grey(float level) => new(level, level, level);
}
