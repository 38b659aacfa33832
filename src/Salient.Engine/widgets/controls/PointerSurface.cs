namespace Salient.Engine.Widgets;

/// <summary>
/// An invisible sheet that reports what fingers and mouse do on it. Put behind the rest of the interface, it gets exactly
/// the presses that no panel or control stopped, and follows each of them to its end.
/// </summary>
public class PointerSurface : Widget
{
    public event Action<PointerEvent>? Pressed;

    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? Released;

    /// <summary>The delta is the wheel's notches, away from the player being positive y.</summary>
    public event Action<PointerEvent>? Wheeled;

    protected internal override bool TakesPresses => true;

    protected internal override bool TakesDrags => true;

    protected override bool PaintsItself => CurrentSkin != null;

    protected internal override void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke(pointer);

    protected internal override void OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    protected internal override void OnPointerUp(PointerEvent pointer) => Released?.Invoke(pointer);

    protected internal override bool OnWheel(PointerEvent pointer)
    {
        Wheeled?.Invoke(pointer);
        return true;
    }
}
