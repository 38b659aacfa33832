/*
 * Maps a range of numbers onto the travel of a knob and back. A press counts as the first step of
 * a drag: both turn the pointer's x into a number and assign Value, which passes it through
 * Constrain and raises Changed only if the stored number differs. OnPaint uses KnobAt, the inverse
 * of that mapping, to place the knob and the notches.
 */
using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>A number between two bounds, chosen by dragging a knob or by pressing on its track.</summary>
public class Slider : ValueControl<float>
{
    const float KNOB = 22;
    const float TRACK = 8;
    const int MOST_NOTCHES = 12;

    public Slider(float min = 0, float max = 1, bool wholeNumbers = false) : base(min)
    {
        Min = min;
        Max = max;
        WholeNumbers = wholeNumbers;
        Height = 32;
        MinWidth = 96;
    }

    public float Min { get; }

    public float Max { get; }

    public bool WholeNumbers { get; }

    protected internal override bool TakesDrags => true;

    protected override float Overhang => WidgetLook.Current.Knob.Overhang + 4;

    /// <summary>Where the middle of the knob is for a value.</summary>
    public Vector2 KnobAt(float value) => new(KNOB / 2 + (Size.X - KNOB) * (value - Min) / (Max - Min), Size.Y / 2);

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        // The knob's middle travels from KNOB / 2 to Size.X - KNOB / 2. At a width of 122 and a
        // range of 0 to 10, x = 61 gives 10 * (61 - 11) / 100 = 5. Constrain pulls in a pointer
        // that is past either end.
        if (Interactable)
            Value = Min + (Max - Min) * (ToLocal(pointer.Position).X - KNOB / 2) / (Size.X - KNOB);
    }

    protected override float Constrain(float value) => Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);

    protected override void OnPaint(SKCanvas canvas)
    {
        WidgetLook look = WidgetLook.Current;
        Vector2 knob = KnobAt(Value);
        var track = SKRect.Create(0, knob.Y - TRACK / 2, Size.X, TRACK);
        ProgressBar.PaintBar(canvas, track, knob.X / Size.X, look.Accent);
        if (WholeNumbers && Max - Min <= MOST_NOTCHES)
        {
            for (float notch = Min; notch <= Max; notch++)
                canvas.DrawCircle(KnobAt(notch).X, track.Bottom + 6, 1.3f, Brush.Fill(look.Muted));
        }
        if (Interactable && (IsHovered || IsPressed))
            canvas.DrawCircle(knob.X, knob.Y, KNOB / 2 + 4, Brush.Fill(look.Accent.WithAlpha(IsPressed ? 0.4f : 0.22f)));
        (look.Knob with { Radius = KNOB }).Paint(canvas, SKRect.Create(knob.X - KNOB / 2, knob.Y - KNOB / 2, KNOB, KNOB));
    }
}
