/*
 * Draws a thumb for the view's scroll position and turns presses and drags on it into ScrollBy
 * calls. It stores no position of its own: the thumb is worked out from the view's range and
 * position each time, and only the grip lasts through a drag. The thumb's formulas mean something
 * only while the range is above 0, which IsNeeded tells.
 */
using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>The bar along one edge of a scroll view; axis 0 is across and 1 is down. It shows only when it has a use.</summary>
sealed class ScrollBar(ScrollView view, int axis) : Control
{
    /// <summary>The room that a bar takes from the content.</summary>
    public const float GUTTER = 14;

    const float THICKNESS = 6;
    const float SHORTEST_THUMB = 32;

    /// <summary>Where along the thumb the pointer holds it.</summary>
    float grip;

    protected internal override bool TakesPresses => IsNeeded;

    protected internal override bool TakesDrags => true;

    protected override bool PaintsItself => IsNeeded;

    bool IsNeeded => view.ShowsBars && view.Range[axis] > 0;

    float Length => Size[axis];

    /// <summary>
    /// The thumb is to the bar as the window is to the content: a length of 300 with a range of 600
    /// gives 100. The cap of one point less than the bar keeps the divisor in OnDrag above zero.
    /// </summary>
    float ThumbLength => Math.Min(Length - 1, Math.Max(SHORTEST_THUMB, Length * Length / (Length + view.Range[axis])));

    float ThumbStart => (Length - ThumbLength) * view.ScrollPosition[axis] / view.Range[axis];

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        grip = ToLocal(pointer.Position)[axis] - ThumbStart;
        // A press beside the thumb takes it by its middle, and the OnDrag below brings it there at
        // once.
        if (grip < 0 || grip > ThumbLength)
            grip = ThumbLength / 2;
        OnDrag(pointer);
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        float share = (ToLocal(pointer.Position)[axis] - grip) / (Length - ThumbLength);
        Vector2 step = default;
        // ScrollBy wants a difference, so the current position is taken off the target; the view
        // clamps whatever overshoots its ends.
        step[axis] = share * view.Range[axis] - view.ScrollPosition[axis];
        if (IsNeeded)
            view.ScrollBy(step);
    }

    protected override void OnPaint(SKCanvas canvas)
    {
        WidgetLook look = WidgetLook.Current;
        PaintSpan(canvas, 0, Length, look.Shade.WithAlpha(0.55f));
        PaintSpan(canvas, ThumbStart, ThumbLength, IsHovered || IsPressed ? look.Accent : look.Muted.WithAlpha(0.55f));
    }

    void PaintSpan(SKCanvas canvas, float start, float length, Color color)
    {
        const float INSET = GUTTER - THICKNESS - 2;
        SKRect span = axis == 0 ? SKRect.Create(start, INSET, length, THICKNESS) : SKRect.Create(INSET, start, THICKNESS, length);
        canvas.DrawRoundRect(span, THICKNESS / 2, THICKNESS / 2, Brush.Fill(color));
    }
}
