/*
 * Adds up side lengths per axis and cuts them off a rectangle.
 */
using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>Room kept free on the four sides of something.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public Vector2 Size => new(Horizontal, Vertical);

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>
    /// Insets larger than the rectangle leave a size of zero, not a negative one, though the corner
    /// still moves by the full Left and Top.
    /// </summary>
    public SKRect Shrink(SKRect rect) => SKRect.Create(
        rect.Left + Left, rect.Top + Top, Math.Max(0, rect.Width - Horizontal), Math.Max(0, rect.Height - Vertical));
}
