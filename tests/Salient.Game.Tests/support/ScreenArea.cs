using System.Drawing;

namespace Salient.Game.Tests;

/// <summary>Where a widget stands on the window, for tests of what covers what.</summary>
public static class ScreenArea
{
    /// <summary>The widget's rectangle in window pixels, from the bottom left.</summary>
    public static RectangleF OnScreen(this Widget widget)
    {
        widget.Root?.Layout();
        Vector2 a = widget.ToScreen(Vector2.Zero), b = widget.ToScreen(widget.Size);
        return RectangleF.FromLTRB(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    public static RectangleF Window => new(0, 0, Display.Width, Display.Height);

    /// <summary>Whether the two share more than a hair of their edges.</summary>
    public static bool Covers(this RectangleF a, RectangleF b) => RectangleF.Intersect(a, b) is { Width: > 1, Height: > 1 };

    /// <summary>Whether the rectangle lies wholly in the window.</summary>
    public static bool IsOnScreen(this RectangleF area) =>
        area.Left >= -0.5f && area.Top >= -0.5f && area.Right <= Display.Width + 0.5f && area.Bottom <= Display.Height + 0.5f;
}
