namespace Salient.Game.Foundation;

/// <summary>A scroll view that caps its drags, zooms by pinch or wheel, and can drive a map that wraps sideways.</summary>
public sealed class BetterScrollRect(Widget content, ScrollAxes axes = ScrollAxes.Vertical) : ScrollView(content, axes)
{
    const float PINCH_FACTOR = 0.042f;
    const float ZOOM_PER_NOTCH = 1.12f;

    public int minimumTouchCount = 1;
    public int maximumTouchCount = 2;

    /// <summary>The touch count at which a drag is placed at the average of the touches.</summary>
    public int initialTouchCount;

    /// <summary>The longest drag step, in screen pixels.</summary>
    public float maxDragDelta = 200;

    public bool canZoom;
    public float minZoom = 0.5f;
    public float maxZoom = 2;
    public float zoomSpeed = 0.01f;

    /// <summary>The largest change of the distance between the fingers that counts in one frame, in pixels.</summary>
    public float maxPinchDelta = 50;

    bool isPinching;
    float lastPinchDistance;

    /// <summary>The horizontal part of each drag step of one finger, in screen pixels.</summary>
    public event Action<float>? DraggedAcross;

    /// <summary>
    /// How far, in the content's own points, a zoom must move the content sideways to keep its spot under the fingers.
    /// Raised by a view that does not scroll that way itself.
    /// </summary>
    public event Action<float>? ZoomedAcross;

    public Vector2 MultiTouchPosition
    {
        get
        {
            int count = Math.Min(Input.TouchCount, maximumTouchCount);
            Vector2 sum = default;
            for (int i = 0; i < count; i++)
                sum += Input.TouchPosition(i);
            return sum / Math.Max(1, count);
        }
    }

    protected override bool TakesDrags => true;

    bool FollowsAllTouches => Input.TouchCount >= minimumTouchCount && Input.TouchCount == initialTouchCount;

    // The pinch is measured from the moment that the second finger lands, also when it lands on a pin.
    protected override void OnTouched()
    {
        base.OnTouched();
        Animate();
    }

    protected override void OnDragStart(PointerEvent pointer)
    {
        if (Input.TouchCount < 2)
            base.OnDragStart(Adjust(pointer, FollowsAllTouches));
    }

    protected override void OnDrag(PointerEvent pointer)
    {
        if (Input.TouchCount >= 2)
            return;
        pointer = Adjust(pointer, FollowsAllTouches);
        DraggedAcross?.Invoke(pointer.Delta.X);
        base.OnDrag(pointer);
    }

    protected override void OnDragEnd(PointerEvent pointer)
    {
        if (Input.TouchCount < 2)
            base.OnDragEnd(Adjust(pointer, Input.TouchCount >= minimumTouchCount));
    }

    protected override bool OnWheel(PointerEvent pointer)
    {
        if (!canZoom)
            return base.OnWheel(pointer);
        ZoomAt(pointer.Position, Zoom * MathF.Pow(ZOOM_PER_NOTCH, pointer.Delta.Y));
        return true;
    }

    protected override bool OnAnimate(float seconds)
    {
        if (canZoom)
            Pinch();
        return base.OnAnimate(seconds) || Input.TouchCount > 0;
    }

    void Pinch()
    {
        if (Input.TouchCount != 2)
        {
            isPinching = false;
            return;
        }

        (Vector2 first, Vector2 second) = (Input.TouchPosition(0), Input.TouchPosition(1));
        float distance = Vector2.Distance(first, second);
        float change = Math.Clamp(distance - lastPinchDistance, -maxPinchDelta, maxPinchDelta);
        if (isPinching)
            ZoomAt((first + second) / 2, Zoom + change * zoomSpeed * PINCH_FACTOR / UiRoot.Scale);
        lastPinchDistance = distance;
        isPinching = true;
    }

    void ZoomAt(Vector2 screenPoint, float targetScale)
    {
        Vector2 spot = Content.ToLocal(screenPoint);
        Zoom = Math.Clamp(targetScale, minZoom, maxZoom);
        Vector2 drift = ToLocal(Content.ToScreen(spot)) - ToLocal(screenPoint);
        ScrollBy(drift);
        if (!Axes.HasFlag(ScrollAxes.Horizontal))
            ZoomedAcross?.Invoke(-drift.X / Zoom);
    }

    PointerEvent Adjust(PointerEvent pointer, bool atAverage) =>
        pointer with { Delta = ClampDelta(pointer.Delta), Position = atAverage ? MultiTouchPosition : pointer.Position };

    Vector2 ClampDelta(Vector2 step) => step.Length() > maxDragDelta ? Vector2.Normalize(step) * maxDragDelta : step;
}
