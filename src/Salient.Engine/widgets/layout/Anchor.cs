/*
 * Pairs one Align for X with one for Y, so each axis is settled on its own. As y counts down,
 * Start on Y means the top and End the bottom. Stretch is the first, and so zero, member of Align,
 * which makes default(Anchor) stretch on both axes.
 */
namespace Salient.Engine.Widgets;

/// <summary>An alignment on both axes. The edges stretch along one side; the others keep the widget's own size.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static readonly Anchor TopLeft = new(Align.Start, Align.Start);
    public static readonly Anchor Top = new(Align.Center, Align.Start);
    public static readonly Anchor TopRight = new(Align.End, Align.Start);
    public static readonly Anchor Left = new(Align.Start, Align.Center);
    public static readonly Anchor Center = new(Align.Center, Align.Center);
    public static readonly Anchor Right = new(Align.End, Align.Center);
    public static readonly Anchor BottomLeft = new(Align.Start, Align.End);
    public static readonly Anchor Bottom = new(Align.Center, Align.End);
    public static readonly Anchor BottomRight = new(Align.End, Align.End);
    public static readonly Anchor TopEdge = new(Align.Stretch, Align.Start);
    public static readonly Anchor BottomEdge = new(Align.Stretch, Align.End);
    public static readonly Anchor LeftEdge = new(Align.Start, Align.Stretch);
}
