using Salient.Engine.Widgets;

namespace Salient.Engine;

/// <summary>Queues the host's events and hands them over in order, so that none is lost however slow the frame.</summary>
public static class Input
{
    static readonly Queue<InputEvent> queued = [];
    static readonly HashSet<Key> pressed = [];
    static readonly HashSet<Key> held = [];
    static readonly HashSet<Key> released = [];
    static readonly OrderedDictionary<int, Vector2> touches = [];

    /// <summary>Where the mouse or a finger was last seen.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>How many fingers are down, a pressed mouse button among them.</summary>
    public static int TouchCount => touches.Count;

    /// <summary>Where a finger is, counted in the order in which they came down.</summary>
    public static Vector2 TouchPosition(int index) => touches.GetAt(index).Value;

    /// <summary>Whether a key went down in this frame, other than into a text field.</summary>
    public static bool WasPressed(Key key) => pressed.Contains(key);

    /// <summary>Whether a key was down at any time in this frame.</summary>
    public static bool IsHeld(Key key) => held.Contains(key) || released.Contains(key);

    /// <summary>
    /// When the event now being handed over happened. A slow frame delivers several at once, so this, not the frame's time,
    /// tells how long a finger was down.
    /// </summary>
    public static double EventSeconds { get; private set; }

    public static void Post(in InputEvent input) =>
        queued.Enqueue(input.Seconds == 0 ? input with { Seconds = Time.RealSeconds } : input);

    internal static void Deliver(UiRoot ui)
    {
        pressed.Clear();
        released.Clear();
        while (queued.TryDequeue(out var input))
        {
            EventSeconds = input.Seconds;
            if (input.Kind <= InputKind.Wheel)
                PointerPosition = input.Position;
            if (input.Kind == InputKind.PointerDown || (input.Kind == InputKind.PointerMove && touches.ContainsKey(input.PointerId)))
                touches[input.PointerId] = input.Position;

            // A key that repeats while it is held reaches the text fields again, but is pressed only once.
            if (input.Kind == InputKind.KeyUp)
                Release(input.Key);
            else if (!Offer(ui, input) && input.Kind == InputKind.KeyDown && held.Add(input.Key))
                pressed.Add(input.Key);

            if (input.Kind == InputKind.PointerUp)
                touches.Remove(input.PointerId);
        }
    }

    internal static void Reset()
    {
        queued.Clear();
        pressed.Clear();
        held.Clear();
        released.Clear();
        touches.Clear();
    }

    static void Release(Key key)
    {
        if (held.Remove(key))
            released.Add(key);
    }

    static bool Offer(UiRoot ui, in InputEvent input)
    {
        try
        {
            return ui.Handle(input);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return true;
        }
    }
}
