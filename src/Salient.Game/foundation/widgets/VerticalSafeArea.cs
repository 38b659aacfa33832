namespace Salient.Game.Foundation;

/// <summary>Fits a new panel, once, around what hides the top and the bottom of the screen.</summary>
public sealed class VerticalSafeArea
{
    /// <summary>The panel hangs on the top edge instead of the bottom.</summary>
    public bool isTop;

    /// <summary>The panel spans both edges.</summary>
    public bool isBoth;

    /// <summary>The panel's units to a screen pixel.</summary>
    public float scaleFactor = 0.5f;

    public void Fit(Widget panel)
    {
        SafeInsets insets = Platform.Device.SafeInsets;
        panel.AlignY = isBoth ? Align.Stretch : isTop ? Align.Start : Align.End;
        if (isBoth)
            panel.Margin = panel.Margin with { Top = insets.Top * scaleFactor, Bottom = insets.Bottom * scaleFactor };
        else
            panel.Height += (isTop ? insets.Top : insets.Bottom) * scaleFactor;
    }
}
