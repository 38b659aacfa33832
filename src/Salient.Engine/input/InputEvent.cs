namespace Salient.Engine;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,

    /// <summary>Finished text, typed or chosen in an input method.</summary>
    Text,

    /// <summary>The unfinished text of an input method; empty when it has none.</summary>
    Composition,
}

public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Space, Enter, Escape, Tab, Backspace, Delete, Left, Right, Up, Down, Home, End,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command on a Mac.</summary>
    Control = 2,
}

/// <summary>One thing the player did. The mouse is one finger, which also moves while it is not down.</summary>
/// <param name="Position">Pixels from the bottom left of the window.</param>
/// <param name="Wheel">Notches; y is positive away from the player.</param>
/// <param name="Seconds">
/// When it happened, in real seconds of the host's own clock; an event posted without it is stamped as it is posted.
/// </param>
/// <param name="Repeat">A key held down, sent again by the system.</param>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    int PointerId = InputEvent.MOUSE,
    Vector2 Wheel = default,
    Key Key = Key.None,
    KeyModifiers Modifiers = KeyModifiers.None,
    string Text = "",
    double Seconds = 0,
    bool Repeat = false)
{
    public const int MOUSE = -1;
}
