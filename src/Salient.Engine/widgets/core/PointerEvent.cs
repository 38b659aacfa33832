namespace Salient.Engine.Widgets;

/// <summary>What a widget learns of a finger or of the mouse.</summary>
/// <param name="Id">Tells the fingers apart.</param>
/// <param name="Position">Screen pixels from the bottom left of the window.</param>
/// <param name="Delta">The step since the last event in screen pixels; for the wheel, its notches.</param>
/// <param name="Target">The front widget under the pointer when it was pressed.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta, Widget Target);
