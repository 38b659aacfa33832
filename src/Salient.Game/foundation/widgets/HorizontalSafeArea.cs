namespace Salient.Game.Foundation;

/// <summary>Fits a new panel, once, around the notches and rounded corners at the sides of the screen.</summary>
public sealed class HorizontalSafeArea
{
    /// <summary>The panel hangs on the right edge instead of the left.</summary>
    public bool isRight;

    /// <summary>The panel spans both edges.</summary>
    public bool isBoth;

    /// <summary>The panel's units to a screen pixel.</summary>
    public float scaleFactor = 0.5f;

    public void Fit(Widget panel)
    {
        SafeInsets insets = Platform.Device.SafeInsets;
        panel.AlignX = isBoth ? Align.Stretch : isRight ? Align.End : Align.Start;
        if (isBoth)
            panel.Margin = panel.Margin with { Left = insets.Left * scaleFactor, Right = insets.Right * scaleFactor };
        else
            panel.Width += (isRight ? insets.Right : insets.Left) * scaleFactor;
    }
}
