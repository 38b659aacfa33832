using SkiaSharp;

namespace Salient.Engine.Widgets;

// An event goes to the front widget under the pointer and then outward through its parents until one takes it.
public partial class Widget
{
    /// <summary>The middle of the widget as a screen point.</summary>
    public Vector2 ScreenCenter
    {
        get
        {
            // A widget that has only just been shown has no size yet.
            Root?.Layout();
            return ToScreen(Size / 2);
        }
    }

    /// <summary>Whether a press on it belongs to it, rather than to whatever holds it.</summary>
    protected internal virtual bool TakesPresses => false;

    /// <summary>Whether it follows a drag, which then cancels the press of any widget inside it.</summary>
    protected internal virtual bool TakesDrags => false;

    /// <summary>A point of the widget as a screen point: pixels from the bottom left of the window.</summary>
    public Vector2 ToScreen(Vector2 local)
    {
        SKPoint pixel = CurrentToPixels().MapPoint(local.X, local.Y);
        return new Vector2(pixel.X, Display.Height - pixel.Y);
    }

    /// <summary>A screen point in the widget's own coordinates.</summary>
    public Vector2 ToLocal(Vector2 screen)
    {
        SKPoint local = CurrentToPixels().Invert().MapPoint(screen.X, Display.Height - screen.Y);
        return new Vector2(local.X, local.Y);
    }

    protected internal virtual void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>Every press ends here, wherever the pointer is by then, also when a drag takes it away.</summary>
    protected internal virtual void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>The pointer was pressed and released on the widget.</summary>
    protected internal virtual void OnClick(PointerEvent pointer)
    {
    }

    protected internal virtual void OnDragStart(PointerEvent pointer)
    {
    }

    protected internal virtual void OnDrag(PointerEvent pointer)
    {
    }

    protected internal virtual void OnDragEnd(PointerEvent pointer)
    {
    }

    /// <summary>The wheel turned by the event's delta, in notches, up being positive. Returns whether it was used.</summary>
    protected internal virtual bool OnWheel(PointerEvent pointer) => false;

    protected internal virtual void OnHover(bool over)
    {
    }

    protected bool Contains(Vector2 screen)
    {
        Vector2 local = ToLocal(screen);
        return Box.Contains(local.X, local.Y);
    }

    /// <summary>The front widget that stops the pointer at a point of the parent.</summary>
    internal Widget? HitTest(SKPoint inParent)
    {
        if (!Visible || IgnoresPointer || !ToParent.TryInvert(out SKMatrix toLocal))
            return null;
        SKPoint point = toLocal.MapPoint(inParent);
        bool inside = Box.Contains(point);
        if (Clip && !inside)
            return null;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(point) is { } hit)
                return hit;
        }
        return inside && (BlocksPointer || TakesPresses || Background != null) ? this : null;
    }

    SKMatrix CurrentToPixels()
    {
        if (Parent != null)
            return Parent.CurrentToPixels().PreConcat(ToParent);
        Host?.Layout();
        return SKMatrix.CreateScale(UiRoot.Scale, UiRoot.Scale);
    }
}
