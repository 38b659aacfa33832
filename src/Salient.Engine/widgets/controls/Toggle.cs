/*
 * Flips a bool when clicked and paints a box at the left, ticked while Value is true. The caption
 * is a child, and a press on it climbs to the nearest parent that takes presses.
 */
using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>A tick box. Its caption is part of what can be clicked.</summary>
public class Toggle : ValueControl<bool>
{
    const float BOX = 26;
    const float GAP = 10;

    public Toggle(Widget? caption = null) : base(false)
    {
        MinHeight = BOX + 8;
        // The left padding keeps the caption clear of the box, which OnPaint draws inside that
        // padding.
        Padding = new Insets(caption == null ? BOX : BOX + GAP, 0, 0, 0);
        if (caption != null)
            Add(caption);
    }

    protected override float Overhang => WidgetLook.Current.Knob.Overhang;

    protected internal override void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Value = !Value;
    }

    protected override void OnPaint(SKCanvas canvas)
    {
        WidgetLook look = WidgetLook.Current;
        var box = SKRect.Create(0, (Size.Y - BOX) / 2, BOX, BOX);
        // The faded border belongs to the unticked look alone, since "with" binds tighter than the
        // conditional.
        BoxSkin skin = Value ? look.Knob : look.Well with { Border = look.Muted.WithAlpha(0.6f) };
        (skin with { Radius = 5, Border = IsHovered && Interactable ? look.Text : skin.Border }).Paint(canvas, box);
        if (Value)
            SpritePainter.Draw(canvas, Glyphs.Tick, SKRect.Inflate(box, -3, -3), look.Shade);
    }
}
