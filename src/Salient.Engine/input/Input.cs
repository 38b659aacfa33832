using Salient.Engine.Widgets;

namespace Salient.Engine;

/// <summary>Queues the host's events and hands them over in order, so that none is lost however slow the frame.</summary>
public static class Input
{
    static readonly Queue<InputEvent> queued = [];
    static readonly HashSet<Key> pressed = [];
    static readonly OrderedDictionary<int, Vector2> touches = [];

    /// <summary>Where the mouse or a finger was last seen.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>How many fingers are down, a pressed mouse button among them.</summary>
    public static int TouchCount => touches.Count;

    /// <summary>Where a finger is, counted in the order in which they came down.</summary>
    public static Vector2 TouchPosition(int index) => touches.GetAt(index).Value;

    /// <summary>Whether a key went down in this frame, other than into a text field.</summary>
    public static bool WasPressed(Key key) => pressed.Contains(key);

    public static void Post(in InputEvent input) => queued.Enqueue(input);

    internal static void Deliver(UiRoot ui)
    {
        pressed.Clear();
        while (queued.TryDequeue(out var input))
        {
            if (input.Kind <= InputKind.Wheel)
                PointerPosition = input.Position;
            if (input.Kind == InputKind.PointerDown || (input.Kind == InputKind.PointerMove && touches.ContainsKey(input.PointerId)))
                touches[input.PointerId] = input.Position;

            if (!Offer(ui, input) && input.Kind == InputKind.KeyDown)
                pressed.Add(input.Key);

            if (input.Kind == InputKind.PointerUp)
                touches.Remove(input.PointerId);
        }
    }

    internal static void Reset()
    {
        queued.Clear();
        pressed.Clear();
        touches.Clear();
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
