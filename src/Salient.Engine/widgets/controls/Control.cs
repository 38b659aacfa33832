/*
 * Turns the pointer's callbacks into hovered and pressed flags and calls OnStateChanged after each
 * accepted one, so that a subclass can answer them all in one place.
 */
namespace Salient.Engine.Widgets;

/// <summary>A widget that the player operates.</summary>
public abstract class Control(params IEnumerable<Widget> children) : Widget(children)
{
    protected const float DISABLED_OPACITY = 0.45f;

    /// <summary>A control that is not interactable still stops the pointer, but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            // The press has to end here: once the control is not interactable, SetPressed ignores
            // the release too, and the flag would stay set.
            IsPressed = false;
            OnStateChanged();
        }
    } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    protected internal override bool TakesPresses => true;

    protected internal override void OnPointerDown(PointerEvent pointer) => SetPressed(true);

    protected internal override void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    protected internal override void OnHover(bool over)
    {
        IsHovered = over;
        OnStateChanged();
    }

    protected virtual void OnStateChanged() => Repaint();

    void SetPressed(bool pressed)
    {
        if (!Interactable)
            return;
        IsPressed = pressed;
        OnStateChanged();
    }
}
