namespace Salient.Game.Foundation;

/// <summary>Says for a moment what has been done, or what went wrong. It lets every click through.</summary>
public sealed class Toast : Widget
{
    readonly Label label;
    readonly float seconds;
    double hideAt;

    public Toast(float seconds = 3.5f)
    {
        this.seconds = seconds;
        label = Add(Kit.Body().Plain().Centered());
        (Background, IgnoresPointer, Visible, MaxWidth) = (Theme.HudSkin, true, false, 760);
        this.Padded(20, 10);
    }

    public void Show(string text, Color? color = null)
    {
        (label.Text, label.Color, Visible) = (text, color ?? Theme.Good, true);
        hideAt = Time.RealSeconds + seconds;
    }

    public void HideWhenDue() => Visible &= Time.RealSeconds < hideAt;
}
