/*
 * Drains SDL's event queue and turns mouse, touch, key and text events into input events, measured
 * in pixels from the bottom left corner. Pump reads the clock into polled, Handle works out from
 * it when each event happened, and Post stamps that time on what it sends, so Post relies on
 * Handle having run for the same event. Dropped files go to the picker instead, and a quit goes to
 * App.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Salient.Desktop;

/// <summary>Hands the system's events to the game, every one and in order.</summary>
sealed unsafe class EventPump(GameWindow window, PicturePicker picker)
{
    const double NANOSECONDS = 1e9;

    /// <summary>When the events were fetched, by the system's clock, in which they carry the time they happened.</summary>
    ulong polled;

    /// <summary>When the event being handled happened, by the frame clock.</summary>
    double happened;

    public void Pump()
    {
        SDL_Event next;
        // Read before the loop, so an event that arrives while the queue is being drained can
        // carry a later time than this.
        polled = SDL_GetTicksNS();
        while (SDL_PollEvent(&next))
            Handle(ref next);

        var pixels = window.Pixels;
        Display.Resize(pixels.Width, pixels.Height);
    }

    void Post(in InputEvent input) => Input.Post(input with { Seconds = happened });

    void PostFinger(InputKind kind, in SDL_TouchFingerEvent finger)
    {
        // SDL's finger ids have 64 bits; the remainder brings them into the range of a
        // non-negative int, so 2147483650 becomes 3.
        var id = (int)((ulong)finger.fingerID % int.MaxValue);
        // SDL gives fingers as fractions of the window with y running down: (0.25, 0.25) on a
        // display of 1280x720 becomes (320, 540).
        Post(new InputEvent(kind, new Vector2(finger.x, 1 - finger.y) * Display.Size, id));
    }

    void Handle(ref SDL_Event e)
    {
        // Both times are unsigned, so subtracting a later timestamp would wrap to a huge age; such
        // an event counts as happening now. An age of 16,000,000 ns puts the event 0.016 s before
        // the present.
        var agoNanoseconds = polled > e.common.timestamp ? polled - e.common.timestamp : 0;
        happened = Time.RealSeconds - agoNanoseconds / NANOSECONDS;
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Post(new InputEvent(InputKind.PointerMove, ScreenPoint(e.motion.x, e.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                var kind = e.button.down ? InputKind.PointerDown : InputKind.PointerUp;
                Post(new InputEvent(kind, ScreenPoint(e.button.x, e.button.y)));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                var notches = new Vector2(e.wheel.x, e.wheel.y);
                Post(new InputEvent(InputKind.Wheel, ScreenPoint(e.wheel.mouse_x, e.wheel.mouse_y), Wheel: notches));
                break;
            case SDL_EVENT_FINGER_DOWN:
                PostFinger(InputKind.PointerDown, e.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                PostFinger(InputKind.PointerMove, e.tfinger);
                break;
            // A cancelled touch ends like a lifted finger, or its press would never be released.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                PostFinger(InputKind.PointerUp, e.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN when Keyboard.KeyOf(e.key) is var key and not Key.None:
                Post(new InputEvent(InputKind.KeyDown, Key: key, Modifiers: Keyboard.ModifiersOf(e.key), Repeat: e.key.repeat));
                break;
            case SDL_EVENT_KEY_UP:
                Post(new InputEvent(InputKind.KeyUp, Key: Keyboard.KeyOf(e.key)));
                break;
            case SDL_EVENT_TEXT_INPUT:
                Post(new InputEvent(InputKind.Text, Text: e.text.GetText() ?? ""));
                break;
            case SDL_EVENT_TEXT_EDITING:
                Post(new InputEvent(InputKind.Composition, Text: e.edit.GetText() ?? ""));
                break;
            case SDL_EVENT_DROP_FILE:
                picker.Dropped(e.drop.GetData());
                break;
        }
    }

    /// <summary>
    /// Mouse positions come in window units with y running down. At a density of 2 and a height of
    /// 1440, (100, 50) becomes (200, 1340).
    /// </summary>
    Vector2 ScreenPoint(float x, float y) => new(x * window.PixelDensity, Display.Height - y * window.PixelDensity);
}
