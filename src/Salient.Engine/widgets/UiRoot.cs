using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>The top of the widget tree: takes the input, lays the widgets out and repaints what changed.</summary>
public sealed class UiRoot
{
    /// <summary>Removes every widget, as a scene ends.</summary>
    public void Clear() { }

    /// <summary>Gives an event to the widgets; true when one took it.</summary>
    public bool Handle(in InputEvent input) => false;

    /// <summary>Once a frame, drawn or not: animation, inertia and layout for the current <see cref="Display"/> size.</summary>
    public void Step() { }

    /// <summary>Makes the next <see cref="Paint"/> repaint everything, as a new surface needs.</summary>
    public void DamageAll() { }

    /// <summary>
    /// Repaints what changed on a window-sized, transparent canvas that keeps its pixels from call to call, and adds the
    /// repainted rectangles (pixels from the top left) to the list.
    /// </summary>
    public void Paint(SKCanvas canvas, List<SKRectI> repainted) { }
}
