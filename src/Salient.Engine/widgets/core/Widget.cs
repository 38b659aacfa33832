using System.Runtime.CompilerServices;

namespace Salient.Engine.Widgets;

/// <summary>
/// A rectangle of the interface. A plain widget stacks its children on top of one another, each placed by its own
/// alignment. Lengths are points of the 1280x720 layout, with y counting down.
/// </summary>
public partial class Widget
{
    readonly List<Widget> children = [];

    public Widget(params IEnumerable<Widget> children) => Add(children);

    /// <summary>How tests and error messages refer to the widget.</summary>
    public string Name { get; set; } = "";

    public Widget? Parent { get; private set; }

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Widget> Children => children;

    /// <summary>A hidden widget takes no room, is not drawn and gets no events.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!value)
                Erase();
            Parent?.Relayout();
            MarkMoved();
            OnVisibleChanged();
        }
    } = true;

    /// <summary>Whether it is part of the interface, and it and all that holds it are visible.</summary>
    public bool IsShown => Visible && (Parent?.IsShown ?? Host != null);

    public UiRoot? Root => Parent == null ? Host : Parent.Root;

    /// <summary>Stops the pointer from reaching what lies behind. A widget with a background always does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer through the widget and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>
    /// Stands over what lies behind it as a panel. While it is the front panel shown, Escape is its alone: it presses the
    /// panel's <see cref="EscapeButton"/>, or does nothing for a panel that has none.
    /// </summary>
    public bool IsPanel { get; set; }

    /// <summary>The close or back button of a panel, which Escape presses as a click would. Setting one makes a panel.</summary>
    public Button? EscapeButton
    {
        get;
        set
        {
            field = value;
            IsPanel |= value != null;
        }
    }

    /// <summary>Set on the top of the tree only.</summary>
    internal UiRoot? Host { get; init; }

    [OverloadResolutionPriority(1)]
    public T Add<T>(T child) where T : Widget => Insert(children.Count, child);

    public void Add(params IEnumerable<Widget> widgets)
    {
        foreach (Widget widget in widgets)
            Insert(children.Count, widget);
    }

    public T Insert<T>(int index, T child) where T : Widget
    {
        child.Remove();
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        child.MarkMoved();
        Relayout();
        return child;
    }

    /// <summary>Takes the widget out of its parent.</summary>
    public void Remove()
    {
        if (Parent is not { } parent)
            return;
        Erase();
        parent.children.Remove(this);
        Parent = null;
        parent.Relayout();
    }

    /// <summary>Removes every child.</summary>
    public void Clear()
    {
        while (children.Count > 0)
            children[^1].Remove();
    }

    public void BringToFront() => Parent?.Add(this);

    /// <summary>Everything inside the widget, shown or not, each parent before its children.</summary>
    public IEnumerable<Widget> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>The widget itself or the nearest one around it that is a <typeparamref name="T"/>.</summary>
    public T? Closest<T>() where T : Widget => this as T ?? Parent?.Closest<T>();

    public bool IsWithin(Widget other) => this == other || (Parent?.IsWithin(other) ?? false);

    public override string ToString() => Name.Length > 0 ? $"{GetType().Name} '{Name}'" : GetType().Name;

    protected virtual void OnVisibleChanged()
    {
    }

    /// <summary>Asks for <see cref="OnAnimate"/> in every frame from now on. Only shown widgets are animated.</summary>
    protected void Animate() => Root?.Animate(this);

    /// <summary>One frame of an animation, in real seconds. Returns whether it goes on.</summary>
    protected internal virtual bool OnAnimate(float seconds) => false;

    /// <summary>Stores a property that changes the layout.</summary>
    protected void SetLayout<T>(ref T property, T value)
    {
        if (Store(ref property, value))
            Relayout();
    }

    /// <summary>Stores a property that changes only the picture.</summary>
    protected void SetLook<T>(ref T property, T value)
    {
        if (Store(ref property, value))
            Repaint();
    }

    /// <summary>Stores a property and tells whether that changed it.</summary>
    protected static bool Store<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return false;
        property = value;
        return true;
    }
}
