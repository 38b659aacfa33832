namespace Salient.Engine.Widgets;

/// <summary>Dims its parent and keeps the pointer from all that is behind it. Its content rises into place when shown.</summary>
public class Modal : Widget
{
    const float RISE = 16;
    const float RISE_SECONDS = 0.14f;

    float timeLeft;

    public Modal(Widget content) : base(content)
    {
        Content = content;
        Background = WidgetLook.Current.Scrim;
        IsPanel = true;
    }

    public Widget Content { get; }

    protected internal override bool OnAnimate(float seconds)
    {
        timeLeft = Math.Max(0, timeLeft - seconds);
        float left = timeLeft / RISE_SECONDS;
        Content.Offset = new Vector2(0, RISE * left * left);
        return timeLeft > 0;
    }

    protected override void OnVisibleChanged()
    {
        Content.Offset = default;
        timeLeft = RISE_SECONDS;
        Animate();
    }
}
