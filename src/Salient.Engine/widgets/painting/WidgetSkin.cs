using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>A background that fits a rectangle of any size.</summary>
public abstract record WidgetSkin
{
    /// <summary>How far it paints beyond the rectangle.</summary>
    public virtual float Overhang => 0;

    public abstract void Paint(SKCanvas canvas, SKRect box);
}
