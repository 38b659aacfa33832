namespace Salient.Game.Turn;

/// <summary>
/// Turns the touches on the map into gestures: a tap selects, one finger pans and lets the map glide on, two fingers zoom.
/// In the map editor they also paint. The wheel stands in for a pinch.
/// </summary>
public sealed class TouchManager(PointerSurface surface) : Component
{
    /// <summary>From this many pixels of travel a touch is no longer a tap.</summary>
    const float CLICK_MOVE_THRESHOLD = 25;

    /// <summary>From this many seconds a touch is no longer a tap. They are the player's seconds, whatever the game's speed.</summary>
    const float CLICK_TIME_THRESHOLD = 0.5f;

    const float MAX_PINCH_STEP = 120;
    const float PINCH_AFTERMATH_SECONDS = 0.01f;
    const float FALLBACK_DPI = 460;

    /// <summary>The screen diagonal on which a pinch zooms at exactly <see cref="zoomSpeed"/>.</summary>
    const float REFERENCE_INCHES = 6;

    /// <summary>
    /// The furthest that the map glides on after a flick, in screen heights: however hard the flick, the player does not lose
    /// sight of where they were.
    /// </summary>
    const float LONGEST_GLIDE_SCREENS = 0.75f;

    /// <summary>A finger that rests this long before it lifts has stopped the map, which then stays where it is.</summary>
    const float RESTING_SECONDS = 0.1f;

    public float panSpeed = 0.01f;
    public float inertiaDamping = 0.9f;
    public float minInertiaSpeed = 1;
    public float zoomSpeed = 0.042f;

    readonly OrderedDictionary<int, TouchData> touches = [];
    Vector2 panVelocity;
    Sequence? inertiaRoutine;
    bool isPinching;
    float lastPinchDistance;
    float dpiFactor = 1;

    /// <summary>Keeps the fingers that leave a pinch from counting as taps.</summary>
    bool wasPinching;

    float pinchTimer = PINCH_AFTERMATH_SECONDS;

    Vector2 FirstFinger => touches.GetAt(0).Value.lastPos;
    Vector2 SecondFinger => touches.GetAt(1).Value.lastPos;

    protected override void OnCreate()
    {
        surface.Pressed += pointer => OnPointerDown(pointer.Id, pointer.Position);
        surface.Dragged += pointer => OnDrag(pointer.Id, pointer.Position);
        surface.Released += pointer => OnPointerUp(pointer.Id);
        surface.Wheeled += pointer => TileManager.instance.ZoomByWheel(pointer.Delta.Y, pointer.Position);
    }

    protected override void OnStart()
    {
        float dpi = Platform.Device.Dpi > 0 ? Platform.Device.Dpi : FALLBACK_DPI;
        dpiFactor = Display.Size.Length() / dpi / REFERENCE_INCHES;
    }

    protected override void OnFrame()
    {
        if (!wasPinching || touches.Count > 0)
            return;

        pinchTimer -= Time.Delta;
        if (pinchTimer <= 0)
        {
            wasPinching = false;
            pinchTimer = PINCH_AFTERMATH_SECONDS;
        }
    }

    void OnPointerDown(int pointerId, Vector2 position)
    {
        touches[pointerId] = new TouchData(position);
        inertiaRoutine?.Stop();
        panVelocity = Vector2.Zero;
        if (touches.Count == 2)
        {
            isPinching = wasPinching = true;
            lastPinchDistance = Vector2.Distance(FirstFinger, SecondFinger);
        }
        Paint(position, touchDown: true);
    }

    void OnDrag(int pointerId, Vector2 position)
    {
        if (!touches.TryGetValue(pointerId, out TouchData? touch))
            return;

        Vector2 delta = position - touch.lastPos;
        touch.travel += delta.Length();
        touch.lastPos = position;
        if (isPinching)
        {
            Pinch();
        }
        else if (touches.Count == 1)
        {
            DoPan(touch, delta);
            Paint(position, touchDown: false);
        }
    }

    void OnPointerUp(int pointerId)
    {
        if (!touches.Remove(pointerId, out TouchData? touch))
            return;

        if (touches.Count == 1 && isPinching)
        {
            // The finger that stays goes on as a fresh pan.
            isPinching = false;
            touches.SetAt(0, new TouchData(FirstFinger));
            panVelocity = Vector2.Zero;
        }
        else if (touches.Count == 0 && IsTap(touch))
        {
            Player.instance.WorldClick(touch.lastPos);
        }
        else if (touches.Count == 0 && Input.EventSeconds - touch.lastMoveTime < RESTING_SECONDS)
        {
            panVelocity = GlideVelocity(panVelocity);
            inertiaRoutine = Run(PanInertia());
        }
    }

    bool IsTap(TouchData touch) =>
        touch.travel < CLICK_MOVE_THRESHOLD && Input.EventSeconds - touch.startTime < CLICK_TIME_THRESHOLD
        && !wasPinching && TileManager.instance.CanSelect();

    static void Paint(Vector2 position, bool touchDown)
    {
        if (GameManager.instance.isMapEditor && !MapEditor.instance.inMovementMode)
            MapEditor.instance.Painting(position, touchDown);
    }

    void Pinch()
    {
        float distance = Vector2.Distance(FirstFinger, SecondFinger);
        float change = Math.Clamp(distance - lastPinchDistance, -MAX_PINCH_STEP, MAX_PINCH_STEP);
        lastPinchDistance = distance;
        if (!AIController.instance.skippingTurn && !Player.instance.focusingTroop && !Player.instance.aimingTile)
            TileManager.instance.ZoomCamera(dpiFactor * change * zoomSpeed, (FirstFinger + SecondFinger) / 2);
    }

    void DoPan(TouchData touch, Vector2 screenDelta)
    {
        Vector2 pan = -screenDelta * panSpeed;
        TileManager.instance.UpdateCamera(pan);

        // A mouse reports many small steps in one frame; together they are the frame's speed.
        Vector2 earlierSteps = touch.lastMoveFrame == Time.FrameCount ? panVelocity : Vector2.Zero;
        panVelocity = Time.Delta > 0 ? earlierSteps + pan / Time.Delta : Vector2.Zero;
        touch.lastMoveFrame = Time.FrameCount;
        touch.lastMoveTime = Input.EventSeconds;
    }

    /// <summary>The speed at which the map glides on after a flick, held to a pace that the eye can follow.</summary>
    Vector2 GlideVelocity(Vector2 flick)
    {
        // Each frame keeps a share of the speed, so the whole glide goes as far as its first step over the share it loses.
        float firstStep = LONGEST_GLIDE_SCREENS * Display.Height * panSpeed * (1 - inertiaDamping);
        float fastest = firstStep / MathF.Max(Time.Delta, float.Epsilon);
        float speed = flick.Length();
        return speed > fastest ? flick * (fastest / speed) : flick;
    }

    IEnumerable<Wait> PanInertia()
    {
        while (panVelocity.Length() > minInertiaSpeed)
        {
            TileManager.instance.UpdateCamera(panVelocity * Time.Delta);
            panVelocity *= inertiaDamping;
            yield return Wait.NextFrame;
        }
    }

    sealed class TouchData(Vector2 startPos)
    {
        public readonly double startTime = Input.EventSeconds;
        public Vector2 lastPos = startPos;
        public float travel;
        public long lastMoveFrame = -1;
        public double lastMoveTime = Input.EventSeconds;
    }
}
