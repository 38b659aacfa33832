namespace Salient.Game.Menu;

/// <summary>
/// Scrolls the world sideways without end: a slice that leaves on one side comes back on the other. Up, down and zoom are
/// the scroll view's own.
/// </summary>
/// <param name="mapSlices">From left to right, equally far apart by their offsets.</param>
public sealed class WorldMapScroller(ScrollView view, IReadOnlyList<Widget> mapSlices) : Component
{
    const float kSmooth = 7.2f;
    const float ARRIVAL_PIXELS = 2;

    /// <summary>The glide of the same frame moves the map by the other half, so that it keeps up with the finger.</summary>
    const float DRAG_SHARE = 0.5f;

    /// <summary>
    /// A finger that has not moved for this long holds the map still. Longer than the gap between two reports of a moving
    /// finger, so that a slow drag keeps up with it.
    /// </summary>
    const float HELD_STILL_SECONDS = 0.05f;

    /// <summary>Where a pin comes to rest, as shares of the screen from its bottom left.</summary>
    static readonly Vector2 focusPoint = new(0.5f, 0.57f);

    public static WorldMapScroller? instance;

    /// <summary>Where a pin comes to rest, in screen points.</summary>
    public static Vector2 FocusOnScreen => Display.Size * focusPoint;

    /// <summary>What is left of the gliding speed after each frame.</summary>
    public float inertiaDamping = 0.9f;

    public float minInertiaSpeed = 5;
    public float scrollVelocity;
    public bool isFocusing;

    float totalWidth;
    float leftmost, rightmost;
    Widget? focusTarget;
    bool instant;
    long lastDragFrame = -1;
    double lastDragSeconds;

    public event Action? Moved;

    float PixelsPerUnit => UiRoot.Scale * view.Zoom;

    public static void LerpTo(Widget target, bool instant) => instance?.m_LerpTo(target, instant);

    public void m_LerpTo(Widget target, bool instant) =>
        (focusTarget, scrollVelocity, this.instant, isFocusing) = (target, 0, instant, true);

    public void ScrollHorizontal(float rawPixelDelta)
    {
        isFocusing = false;
        float amount = rawPixelDelta * DRAG_SHARE / PixelsPerUnit;
        MoveSlices(amount);

        // A mouse may report several steps in one frame.
        if (lastDragFrame != Time.FrameCount)
            scrollVelocity = 0;
        if (Time.Delta > 0)
            scrollVelocity += amount / Time.Delta;
        (lastDragFrame, lastDragSeconds) = (Time.FrameCount, Time.RealSeconds);
    }

    public void Scrolled() => isFocusing = false;

    public void MoveSlices(float amount)
    {
        foreach (Widget slice in mapSlices)
        {
            float x = slice.Offset.X + amount;
            if (x < leftmost)
                x += totalWidth;
            else if (x > rightmost)
                x -= totalWidth;
            slice.Offset = slice.Offset with { X = x };
        }
        Moved?.Invoke();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (view.Root is null)
            Log.Error("WorldMapScroller must be on a child of a Canvas!");
        if (mapSlices.Count < 2)
        {
            Log.Error("Need at least 2 slices!");
            return;
        }

        float sliceWidth = mapSlices[1].Offset.X - mapSlices[0].Offset.X;
        totalWidth = sliceWidth * mapSlices.Count;
        leftmost = mapSlices[0].Offset.X - sliceWidth / 2;
        rightmost = mapSlices[^1].Offset.X + sliceWidth / 2;
    }

    protected override void OnFrame()
    {
        Glide();
        if (isFocusing && focusTarget is { IsShown: true })
            Focus(focusTarget);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    void Glide()
    {
        if (view.IsDragging && Time.RealSeconds - lastDragSeconds > HELD_STILL_SECONDS)
            scrollVelocity = 0;
        if (Math.Abs(scrollVelocity) <= minInertiaSpeed)
        {
            scrollVelocity = 0;
            return;
        }

        MoveSlices(scrollVelocity * Time.Delta);
        scrollVelocity *= inertiaDamping;
    }

    void Focus(Widget target)
    {
        Vector2 miss = FocusOnScreen - target.ScreenCenter;
        Vector2 step = miss * (instant ? 1 : Math.Min(1, Time.Delta * kSmooth));
        MoveSlices(step.X / PixelsPerUnit);

        // The view's position, unlike the slices', is measured outside the zoom.
        view.ScrollPosition += Vector2.UnitY * step.Y / UiRoot.Scale;
        isFocusing = miss.Length() >= ARRIVAL_PIXELS;
    }
}
