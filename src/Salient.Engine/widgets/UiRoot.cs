using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>The top of the widget tree: takes the input, lays the widgets out and repaints what changed.</summary>
public sealed class UiRoot
{
    /// <summary>The points that the window holds; one of another shape has more along one axis.</summary>
    public static readonly Vector2 LayoutSize = new(1280, 720);

    readonly Widget top;
    readonly PointerRouter pointers;
    readonly List<Widget> animated = [];
    Vector2 paintedSize;
    float laidOutScale;

    public UiRoot()
    {
        top = new Widget(Content, Overlay) { Host = this };
        pointers = new PointerRouter(this);
    }

    /// <summary>Fills the window and holds the scene's screens, the later over the earlier.</summary>
    public Widget Content { get; } = new();

    /// <summary>Lies over all of the content.</summary>
    public Widget Overlay { get; } = new();

    /// <summary>Pixels to a point.</summary>
    public static float Scale => Math.Min(Display.Width / LayoutSize.X, Display.Height / LayoutSize.Y);

    /// <summary>The text input that gets the keys.</summary>
    public TextInput? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            TextInput? previous = field;
            field = value;
            previous?.OnFocusLost();
            field?.OnFocusGained();
        }
    }

    internal Damage Damage { get; } = new();

    /// <summary>Puts a screen in front of those added so far.</summary>
    public T Add<T>(T screen) where T : Widget => Content.Add(screen);

    /// <summary>Everything that is shown, from back to front.</summary>
    public IEnumerable<Widget> ShownWidgets() => top.Descendants().Where(widget => widget.IsShown);

    /// <summary>The front widget that stops the pointer at a screen point.</summary>
    public Widget? WidgetAt(Vector2 screen)
    {
        Layout();
        return top.HitTest(new SKPoint(screen.X / Scale, (Display.Height - screen.Y) / Scale));
    }

    /// <summary>Brings every size and position up to date now, rather than at the end of the frame.</summary>
    public void Layout()
    {
        // Texts keep a readable size in pixels, so a new scale can change their points though the page keeps its own.
        if (laidOutScale != Scale)
        {
            laidOutScale = Scale;
            top.Rescale();
            foreach (Widget widget in top.Descendants())
                widget.Rescale();
        }
        top.Arrange(Vector2.Zero, Display.Size / Scale);
    }

    /// <summary>Removes every widget, as a scene ends.</summary>
    public void Clear()
    {
        // The edit is dropped unannounced, because those who listen to it are gone.
        Focus?.Abandon();
        Content.Clear();
        Overlay.Clear();
        pointers.Reset();
        animated.Clear();
    }

    /// <summary>Gives an event to the widgets; true when a widget took it, as a text input takes its keys.</summary>
    public bool Handle(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                pointers.Down(input.PointerId, input.Position);
                break;
            case InputKind.PointerMove:
                pointers.Move(input.PointerId, input.Position);
                break;
            case InputKind.PointerUp:
                pointers.Up(input.PointerId, input.Position);
                break;
            case InputKind.Wheel:
                pointers.Wheel(input.PointerId, input.Position, input.Wheel);
                break;
            // A held Escape closes one panel, not every panel behind it in turn.
            case InputKind.KeyDown when input.Key == Key.Escape:
                return input.Repeat || Escape(input);
            default:
                return Focus?.Handle(input) ?? false;
        }
        if (input.PointerId == InputEvent.MOUSE)
            pointers.Hover(input.Position);
        return false;
    }

    /// <summary>
    /// Escape closes the front open list alone, without choosing, or ends the edit of the field that has the focus. Otherwise
    /// it does what the front panel's close or back button does: nothing behind that panel gets it, and nothing at all while
    /// a loading screen covers everything. Only with no panel shown does it go on to the scene.
    /// </summary>
    bool Escape(in InputEvent input)
    {
        if (OpenList() is { } list)
        {
            list.Remove();
            return true;
        }

        // A field being edited takes the key to end its edit, or, while an input method is at work, keeps it for that.
        // Only the next press closes the panel, so that finishing a text never also throws away what it was typed into.
        if (Focus is { } field)
        {
            field.Handle(input);
            return true;
        }

        if (FrontPanel() is not { } panel)
            return false;
        if (!Display.Covered && panel.EscapeButton is { IsShown: true, Interactable: true } button)
            button.Click();
        return true;
    }

    DropdownList? OpenList() => Overlay.Children.OfType<DropdownList>().LastOrDefault();

    Widget? FrontPanel() => ShownWidgets().LastOrDefault(widget => widget.IsPanel);

    /// <summary>Once a frame, drawn or not: animation, inertia and layout for the current <see cref="Display"/> size.</summary>
    public void Step()
    {
        if (Focus is { IsShown: false } or { Interactable: false })
            Focus = null;
        for (int i = animated.Count - 1; i >= 0; i--)
        {
            if (!animated[i].IsShown || !animated[i].OnAnimate(Math.Min(Time.RealDelta, Time.LONGEST_FRAME)))
                animated.RemoveAt(i);
        }
        Layout();
        if (top.HasChanged)
            pointers.RefreshHover();
    }

    /// <summary>Makes the next <see cref="Paint"/> repaint everything, as a new surface needs.</summary>
    public void DamageAll() => paintedSize = default;

    /// <summary>
    /// Repaints what changed on a window-sized, transparent canvas that keeps its pixels from call to call, and adds the
    /// repainted rectangles (pixels from the top left) to the list.
    /// </summary>
    public void Paint(SKCanvas canvas, List<SKRectI> repainted)
    {
        var window = new SKRectI(0, 0, Display.Width, Display.Height);
        bool everything = paintedSize != Display.Size;
        paintedSize = Display.Size;
        if (everything)
            Damage.Add(window);
        Layout();
        top.Survey(SKMatrix.CreateScale(Scale, Scale), window, everything, Damage);

        foreach (SKRectI damaged in Damage.Rectangles)
        {
            var pixels = SKRectI.Intersect(damaged, window);
            if (pixels.Width <= 0 || pixels.Height <= 0)
                continue;
            int saved = canvas.Save();
            canvas.ClipRect(pixels);
            canvas.Clear();
            top.Paint(canvas, SKRect.Inflate(pixels, 1, 1));
            canvas.RestoreToCount(saved);
            repainted.Add(pixels);
        }
        Damage.Rectangles.Clear();
    }

    internal void Animate(Widget widget)
    {
        if (!animated.Contains(widget))
            animated.Add(widget);
    }
}
