/*
 * Draws a well with a gradient fill over its left part, through a static painter that other
 * widgets can use without creating a bar.
 */
using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>A track filled from the left. A label put in it is drawn over the fill.</summary>
public class ProgressBar : Widget
{
    const float RADIUS = 5;

    public ProgressBar(float value = 0)
    {
        Value = value;
        Height = 12;
        MinWidth = 48;
    }

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => SetLook(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); }

    public Color Color { get; set => SetLook(ref field, value); } = WidgetLook.Current.Accent;

    /// <summary>
    /// The share must already lie within 0 to 1, as the Value setter ensures; it is not clamped
    /// here.
    /// </summary>
    internal static void PaintBar(SKCanvas canvas, SKRect track, float share, Color color)
    {
        (WidgetLook.Current.Well with { Radius = RADIUS }).Paint(canvas, track);
        // The fill stays one point inside the track, so at a share of 0.5 a track of 100 gets a
        // fill of 49.
        SKRect fill = SKRect.Inflate(track, -1, -1);
        fill.Right = fill.Left + fill.Width * share;
        var skin = new BoxSkin(Color.Lerp(color, Color.White, 0.22f), color.Shade(0.85f)) { Radius = RADIUS - 1 };
        if (share > 0)
            skin.Paint(canvas, fill);
    }

    protected override void OnPaint(SKCanvas canvas) => PaintBar(canvas, Box, Value, Color);
}
