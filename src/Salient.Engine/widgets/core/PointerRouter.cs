namespace Salient.Engine.Widgets;

/// <summary>Turns the pointers' comings and goings into the presses, clicks, drags and hovers of widgets.</summary>
sealed class PointerRouter(UiRoot root)
{
    /// <summary>How many points a pressed pointer travels before the press becomes a drag.</summary>
    const float DRAG_THRESHOLD = 8;

    sealed class Press(int id, Vector2 start, Widget target)
    {
        public readonly Vector2 start = start;
        public Vector2 position = start;
        public Widget? pressed;
        public Widget? dragged;

        public int Id => id;

        public Widget Target => target;

        public PointerEvent Event(Vector2 delta = default) => new(id, position, delta, target);
    }

    readonly List<Press> presses = [];
    Vector2? mouse;
    Widget? hovered;

    /// <summary>
    /// The mouse has clicked and not moved since. What the click brings up under it is not lit until it moves: the player's
    /// eye is on what was clicked, and a new button lit at once reads as pressed by that same click.
    /// </summary>
    bool stillSinceClick;

    public void Reset()
    {
        presses.Clear();
        hovered = null;
    }

    public void Down(int id, Vector2 position)
    {
        Release(id);
        Widget? target = root.WidgetAt(position);
        if (root.Focus != null && target?.IsWithin(root.Focus) != true)
            root.Focus = null;
        if (target == null)
            return;
        target.Closest<ScrollView>()?.OnTouched();
        var press = new Press(id, position, target) { pressed = Presser(target) };
        presses.Add(press);
        press.pressed?.OnPointerDown(press.Event());
    }

    public void Move(int id, Vector2 position)
    {
        if (Find(id) is not { } press || position == press.position)
            return;
        Vector2 delta = position - press.position;
        press.position = position;
        if (press.dragged == null)
            StartDragIfDue(press);
        if (press.dragged is { IsShown: true })
            press.dragged.OnDrag(press.Event(delta));
    }

    public void Up(int id, Vector2 position)
    {
        Move(id, position);
        if (Find(id) is not { } press)
            return;
        bool clicked = press.pressed != null && Presser(root.WidgetAt(position)) == press.pressed;
        Release(id);
        if (!clicked)
            return;
        stillSinceClick |= id == InputEvent.MOUSE;
        press.pressed!.OnClick(press.Event());
    }

    public void Wheel(int id, Vector2 position, Vector2 notches)
    {
        Widget? target = root.WidgetAt(position);
        Widget? widget = target;
        while (widget != null && !widget.OnWheel(new PointerEvent(id, position, notches, target!)))
            widget = widget.Parent;
    }

    public void Hover(Vector2 position)
    {
        stillSinceClick &= mouse == position;
        mouse = position;
        RefreshHover();
    }

    /// <summary>Widgets also come and go under a mouse that stands still.</summary>
    public void RefreshHover()
    {
        Widget? over = mouse is { } position ? Presser(root.WidgetAt(position)) : null;
        if (presses.Count > 0 && over != presses[0].pressed)
            over = null;
        if (over == hovered)
            return;
        hovered?.OnHover(false);
        hovered = stillSinceClick ? null : over;
        hovered?.OnHover(true);
    }

    void Release(int id)
    {
        if (Find(id) is not { } press)
            return;
        presses.Remove(press);
        press.pressed?.OnPointerUp(press.Event());
        press.dragged?.OnDragEnd(press.Event());
    }

    void StartDragIfDue(Press press)
    {
        Widget? dragger = press.Target;
        while (dragger is { TakesDrags: false })
            dragger = dragger.Parent;
        if (dragger == null)
            return;
        if (dragger != press.pressed)
        {
            if (Vector2.Distance(press.start, press.position) < DRAG_THRESHOLD * UiRoot.Scale)
                return;
            press.pressed?.OnPointerUp(press.Event());
            press.pressed = null;
        }
        press.dragged = dragger;
        dragger.OnDragStart(press.Event());
    }

    Press? Find(int id)
    {
        foreach (Press press in presses)
        {
            if (press.Id == id)
                return press;
        }
        return null;
    }

    static Widget? Presser(Widget? widget)
    {
        while (widget is { TakesPresses: false })
            widget = widget.Parent;
        return widget;
    }
}
