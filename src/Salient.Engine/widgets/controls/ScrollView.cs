using SkiaSharp;

namespace Salient.Engine.Widgets;

[Flags]
public enum ScrollAxes
{
    Vertical = 1,
    Horizontal = 2,
    Both = Vertical | Horizontal,
}

/// <summary>A window onto content that may be larger than it: scrolled by wheel, by dragging and by its bars.</summary>
public class ScrollView : Widget
{
    const float WHEEL_STEP = 72;

    /// <summary>How fast a glide dies away: its speed falls by e to this power each second.</summary>
    const float FRICTION = 4;

    const float SLOWEST_GLIDE = 20;

    /// <summary>Over about this many seconds the speed of a drag is averaged.</summary>
    const float SPEED_MEMORY = 0.05f;

    readonly Widget sheet;
    readonly ScrollBar[] bars;
    Vector2 scroll;
    (Vector2 position, Vector2 range) shownByBars;
    Vector2 velocity;
    Vector2 draggedInFrame;
    bool dragging;

    public ScrollView(Widget content, ScrollAxes axes = ScrollAxes.Vertical)
    {
        Content = content;
        Axes = axes;
        Clip = BlocksPointer = true;
        sheet = Add(new Widget(content) { Pivot = Vector2.Zero });
        bars = [Add(new ScrollBar(this, axis: 0)), Add(new ScrollBar(this, axis: 1))];
    }

    /// <summary>The player has moved the content.</summary>
    public event Action? Scrolled;

    public Widget Content { get; }

    public ScrollAxes Axes { get; }

    /// <summary>A finger holds the content.</summary>
    public bool IsDragging => dragging && Input.TouchCount > 0;

    public bool ShowsBars { get; set => SetLayout(ref field, value); } = true;

    /// <summary>How far the content is moved left and up, in points.</summary>
    public Vector2 ScrollPosition
    {
        get => scroll;
        set
        {
            scroll = Vector2.Clamp(value, Vector2.Zero, Range);
            sheet.Offset = -Vector2.Round(scroll);
            if (!Store(ref shownByBars, (scroll, ShowsBars ? Range : default)))
                return;
            foreach (ScrollBar bar in bars)
                bar.Repaint();
        }
    }

    /// <summary>How far it can be scrolled, as of the last layout.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, sheet.Size * Zoom + Padding.Size - Size) * Freedom;

    /// <summary>The scale of the content. Along an axis that does not scroll, the content grows from its middle.</summary>
    public float Zoom
    {
        get => sheet.Scale;
        set
        {
            sheet.Scale = value;
            sheet.Pivot = (Vector2.One - Freedom) / 2;
            ScrollPosition = scroll;
        }
    }

    protected internal override bool TakesDrags => Range != Vector2.Zero;

    protected override bool PaintsItself => CurrentSkin != null;

    internal override bool YieldsHeight => Height == null && Axes.HasFlag(ScrollAxes.Vertical);

    /// <summary>1 along each axis that scrolls, otherwise 0.</summary>
    Vector2 Freedom => new(Axes.HasFlag(ScrollAxes.Horizontal) ? 1 : 0, Axes.HasFlag(ScrollAxes.Vertical) ? 1 : 0);

    public void ScrollToTop() => JumpTo(Vector2.Zero);

    /// <summary>Brings a widget of the content as near to the middle as the content allows.</summary>
    public void CenterOn(Widget widget)
    {
        Vector2 center = ToLocal(widget.ScreenCenter);
        JumpTo(scroll + center - Size / 2);
    }

    /// <summary>Moves the content as the player would.</summary>
    public void ScrollBy(Vector2 points)
    {
        Vector2 before = scroll;
        ScrollPosition += points;
        if (scroll != before)
            Scrolled?.Invoke();
    }

    /// <summary>A pointer came down anywhere in the view, on a control or not.</summary>
    protected internal virtual void OnTouched() => StopGliding();

    protected internal override bool OnWheel(PointerEvent pointer)
    {
        if (Range == Vector2.Zero)
            return false;
        StopGliding();
        Vector2 notches = Range.Y > 0 ? new(pointer.Delta.X, -pointer.Delta.Y) : new(pointer.Delta.X - pointer.Delta.Y, 0);
        ScrollBy(notches * WHEEL_STEP);
        return true;
    }

    protected internal override void OnDragStart(PointerEvent pointer)
    {
        dragging = true;
        velocity = draggedInFrame = default;
        Animate();
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        Vector2 step = ToLocal(pointer.Position - pointer.Delta) - ToLocal(pointer.Position);
        draggedInFrame += step;
        ScrollBy(step);
    }

    protected internal override void OnDragEnd(PointerEvent pointer) => dragging = false;

    protected internal override bool OnAnimate(float seconds)
    {
        if (seconds <= 0)
            return true;
        if (dragging && Input.TouchCount > 0)
        {
            velocity = Vector2.Lerp(draggedInFrame / seconds, velocity, MathF.Exp(-seconds / SPEED_MEMORY));
            draggedInFrame = default;
            return true;
        }
        dragging = false;
        Vector2 before = scroll;
        ScrollBy(velocity * seconds);
        velocity *= MathF.Exp(-FRICTION * seconds);
        return scroll != before && velocity.Length() > SLOWEST_GLIDE;
    }

    protected override Vector2 MeasureContent(float room)
    {
        Vector2 size = sheet.Measure(Freedom.X > 0 ? float.PositiveInfinity : room);
        return size.X > room ? new Vector2(room, size.Y + Gutter) : size;
    }

    protected override void ArrangeContent(SKRect area)
    {
        // The padding scrolls with the content, and a bar takes its room only while there is something to scroll.
        var view = new Vector2(area.Width, area.Height);
        Vector2 size = ContentSize(view);
        view -= new Vector2(size.Y > view.Y ? Gutter : 0, size.X > view.X ? Gutter : 0);
        size = ContentSize(view);
        sheet.Arrange(new Vector2(area.Left, area.Top), size);
        bars[0].Place(Box with { Top = Size.Y - ScrollBar.GUTTER });
        bars[1].Place(Box with { Left = Size.X - ScrollBar.GUTTER });
        ScrollPosition = scroll;
    }

    float Gutter => ShowsBars ? ScrollBar.GUTTER : 0;

    Vector2 ContentSize(Vector2 view)
    {
        Vector2 wish = sheet.Measure(Freedom.X > 0 ? float.PositiveInfinity : view.X);
        return Vector2.Max(view, wish * Freedom);
    }

    void StopGliding() => velocity = default;

    void JumpTo(Vector2 position)
    {
        StopGliding();
        ScrollPosition = position;
    }
}
