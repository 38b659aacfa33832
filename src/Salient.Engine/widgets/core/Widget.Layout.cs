using SkiaSharp;

namespace Salient.Engine.Widgets;

// Layout has two passes: a widget is asked what size it wants for a given width, and then told where it goes.
public partial class Widget
{
    bool needsLayout = true;

    // Rows ask twice, with no limit and then with the width that they can spare, so two answers are kept.
    (float room, Vector2 size) lastMeasure = (float.NaN, default), earlierMeasure = (float.NaN, default);

    /// <summary>A fixed width; without one the widget is as wide as its content, or as its parent stretches it.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    public float? Height { get; set => SetLayout(ref field, value); }

    public float MinWidth { get; set => SetLayout(ref field, value); }

    public float MinHeight { get; set => SetLayout(ref field, value); }

    public float MaxWidth { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>Its share of the room that is left in a row or a column.</summary>
    public float Grow { get; set => SetLayout(ref field, value); }

    public Insets Padding { get; set => SetLayout(ref field, value); }

    public Insets Margin { get; set => SetLayout(ref field, value); }

    /// <summary>Where it sits in the room that its parent gives it.</summary>
    public Align AlignX { get; set => SetLayout(ref field, value); }

    public Align AlignY { get; set => SetLayout(ref field, value); }

    /// <summary>Puts its centre on this point of a plain parent, from (0, 0) top left to (1, 1) bottom right.</summary>
    public Vector2? Pin { get; set => SetLayout(ref field, value); }

    /// <summary>The top left corner within the parent, as of the last layout.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>As of the last layout.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The widget's own rectangle in its own coordinates.</summary>
    protected SKRect Box => new(0, 0, Size.X, Size.Y);

    /// <summary>Whether it stays usable with less height than it asks for, because something in it scrolls.</summary>
    internal virtual bool YieldsHeight => Height == null && children.Exists(child => child.Visible && child.YieldsHeight);

    protected List<Widget> VisibleChildren() => children.FindAll(child => child.Visible);

    /// <summary>The size it asks for, margins included, when there is at most <paramref name="room"/> across.</summary>
    public Vector2 Measure(float room)
    {
        if (lastMeasure.room == room)
            return lastMeasure.size;
        if (earlierMeasure.room == room)
            return earlierMeasure.size;

        float width = Width ?? Within(room - Margin.Horizontal, MinWidth, MaxWidth);
        Vector2 content = Width != null && Height != null ? default : MeasureContent(Math.Max(0, width - Padding.Horizontal));
        var size = new Vector2(
            Width ?? Within(content.X + Padding.Horizontal, MinWidth, width),
            Height ?? Within(content.Y + Padding.Vertical, MinHeight, MaxHeight));
        earlierMeasure = lastMeasure;
        lastMeasure = (room, size + Margin.Size);
        return lastMeasure.size;
    }

    /// <summary>Gives the widget a slot of its parent, in which it aligns itself.</summary>
    public void Place(SKRect slot)
    {
        SKRect room = Margin.Shrink(slot);
        float width = AlignX == Align.Stretch ? room.Width : Measure(slot.Width).X - Margin.Horizontal;
        width = Width ?? Within(width, MinWidth, MaxWidth);
        float height = AlignY == Align.Stretch ? room.Height : Math.Min(room.Height, Measure(slot.Width).Y - Margin.Vertical);
        height = Height ?? Within(height, MinHeight, MaxHeight);

        // Whole points keep hairlines sharp.
        var position = new Vector2(
            MathF.Round(room.Left + AlignX.Lead(room.Width - width)),
            MathF.Round(room.Top + AlignY.Lead(room.Height - height)));
        Arrange(position, new Vector2(MathF.Ceiling(width - 0.01f), MathF.Ceiling(height - 0.01f)));
    }

    /// <summary>Has the widget measured and arranged again before it is next drawn or hit.</summary>
    protected void Relayout()
    {
        for (Widget? widget = this; widget != null; widget = widget.Visible ? widget.Parent : null)
        {
            widget.needsLayout = true;
            widget.lastMeasure.room = widget.earlierMeasure.room = float.NaN;
        }
    }

    /// <summary>Forgets its sizes, shown or hidden, for the window has a new scale.</summary>
    internal virtual void Rescale()
    {
        needsLayout = true;
        lastMeasure.room = earlierMeasure.room = float.NaN;
    }

    /// <summary>The size of what is inside the padding. <paramref name="room"/> may be infinite.</summary>
    protected virtual Vector2 MeasureContent(float room)
    {
        Vector2 size = default;
        foreach (Widget child in children)
        {
            if (child.Visible && child.Pin == null)
                size = Vector2.Max(size, child.Measure(room));
        }
        return size;
    }

    /// <summary>Places the children in the area inside the padding.</summary>
    protected virtual void ArrangeContent(SKRect area)
    {
        foreach (Widget child in children)
        {
            if (child.Visible)
                child.Place(child.Pin is { } pin ? PinnedSlot(area, pin, child.Measure(float.PositiveInfinity)) : area);
        }
    }

    internal void Arrange(Vector2 position, Vector2 size)
    {
        if (position != Position || size != Size)
            MarkMoved();
        needsLayout |= size != Size;
        Position = position;
        Size = size;
        if (!needsLayout)
            return;
        needsLayout = false;
        ArrangeContent(Padding.Shrink(Box));
    }

    /// <summary>Where the two bounds cross, the lower one holds.</summary>
    static float Within(float length, float least, float most) => Math.Max(least, Math.Min(length, most));

    static SKRect PinnedSlot(SKRect area, Vector2 pin, Vector2 size) =>
        SKRect.Create(area.Left + area.Width * pin.X - size.X / 2, area.Top + area.Height * pin.Y - size.Y / 2, size.X, size.Y);
}
