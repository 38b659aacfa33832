/*
 * Shows a message for 3.5 seconds: Show sets the text and the deadline, and HideWhenDue has to be
 * called regularly to take it away.
 */
namespace Salient.Game.Editor;

/// <summary>Says for a moment what a button has done.</summary>
sealed class Toast : Widget
{
    const float SECONDS = 3.5f;

    readonly Label label;
    double hideAt;

    public Toast()
    {
        label = Add(Kit.Body().Plain().Centered());
        (Background, IgnoresPointer, Visible, MaxWidth) = (Theme.HudSkin, true, false, 760);
        this.Padded(20, 10);
    }

    public void Show(string text, Color? color = null)
    {
        (label.Text, label.Color, Visible) = (text, color ?? Theme.Good, true);
        hideAt = Time.RealSeconds + SECONDS;
    }

    /// <summary>
    /// Can only hide: a hidden toast stays hidden until Show.
    /// </summary>
    public void HideWhenDue() => Visible &= Time.RealSeconds < hideAt;
}
