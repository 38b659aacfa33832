namespace Salient.Engine.Widgets;

/// <summary>Holds a value. A change raises <see cref="Changed"/>, whether the player or the code made it.</summary>
public abstract class ValueControl<T>(T initial) : Control
{
    T current = initial;

    public event Action<T>? Changed;

    public T Value
    {
        get => current;
        set
        {
            if (SetSilently(value))
                Changed?.Invoke(current);
        }
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>. Returns whether it differs from the old one.</summary>
    public bool SetSilently(T value)
    {
        if (!Store(ref current, Constrain(value)))
            return false;
        OnValueChanged();
        return true;
    }

    /// <summary>The nearest value that the control can hold.</summary>
    protected virtual T Constrain(T value) => value;

    protected virtual void OnValueChanged() => Repaint();

    protected override void OnStateChanged()
    {
        Opacity = Interactable ? 1 : DISABLED_OPACITY;
        Repaint();
    }
}
