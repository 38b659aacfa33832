/*
 * Checks how pointer, wheel and key input finds its way to the widgets of a layered screen. The
 * constructor lays a pointer surface under everything a test shows later, so input that falls
 * through the upper widgets leaves an entry in the event list. Buttons, lists, dropdowns and
 * values write to the same list, which makes its exact content and order the proof of who received
 * what. The tests drive the host with taps, drags and raw events, and read scroll positions and
 * hover states directly.
 */
using Salient.Engine.Widgets;

namespace Salient.Engine.Tests;

public sealed class PointerTests : WidgetTest
{
    readonly List<string> events = [];

    /// <summary>
    /// The test framework creates the class anew for each test, so each starts with its own surface
    /// and an empty list.
    /// </summary>
    public PointerTests()
    {
        PointerSurface map = Show(new PointerSurface());
        map.Pressed += pointer => events.Add($"down {pointer.Id}");
        map.Dragged += pointer => events.Add($"drag {pointer.Id}");
        map.Released += pointer => events.Add($"up {pointer.Id}");
        map.Wheeled += _ => events.Add("wheel");
    }

    [Fact]
    public void Nothing_falls_through_a_panel_or_a_disabled_button()
    {
        Widget panel = new Widget().Skinned(Grey).Sized(200, 200).At(Anchor.Left);
        Button disabled = ButtonFor("Off", () => events.Add("click")).At(Anchor.Right);
        disabled.Interactable = false;
        // The three stand side by side: a skinned panel and a disabled button, which must stop
        // input, and a bare label, which must let it through.
        Show(new Widget(panel, disabled, new Label("Only words").At(Anchor.Center)));
        foreach (Widget widget in new[] { panel, disabled })
        {
            host.Tap(widget.ScreenCenter);
            host.TurnWheel(widget.ScreenCenter, 1);
        }
        // Neither a click nor an entry of the surface below may appear.
        Assert.Empty(events);

        host.Tap(host.Find("Only words").ScreenCenter);
        host.TurnWheel(Display.Size / 2, 1);
        Assert.Equal(["down -1", "up -1", "wheel"], events);
    }

    [Fact]
    public void Each_finger_stays_with_the_surface_even_over_a_button()
    {
        Vector2 overButton = Show(ButtonFor("End turn", () => events.Add("click")).At(Anchor.Top)).ScreenCenter;
        // Two fingers go down on the surface, and the first is lifted over the button. Its move is
        // reported as a drag before the release, while the second goes up where it went down and
        // so has no drag. A click in the list would mean that the button had taken the finger.
        Input.Post(new InputEvent(InputKind.PointerDown, new Vector2(100, 100), PointerId: 1));
        Input.Post(new InputEvent(InputKind.PointerDown, new Vector2(200, 100), PointerId: 2));
        Input.Post(new InputEvent(InputKind.PointerUp, overButton, PointerId: 1));
        host.Send(new InputEvent(InputKind.PointerUp, new Vector2(200, 100), PointerId: 2));
        Assert.Equal(["down 1", "down 2", "drag 1", "up 1", "up 2"], events);
    }

    [Fact]
    public void A_button_is_not_clicked_by_a_release_elsewhere_or_under_a_modal()
    {
        Button button = Show(ButtonFor("Play", () => events.Add("click")).At(Anchor.Center));
        host.Drag(button.ScreenCenter, new Vector2(10, 10));
        // The release happened far away, but it must still end the pressed state.
        Assert.False(button.IsPressed);

        Modal modal = Show(new Modal(new Widget()));
        host.Tap(button.ScreenCenter);
        // Finding the button by its text is not enough: the host refuses to click one that a modal
        // covers.
        Assert.Throws<InvalidOperationException>(() => host.Click("Play"));
        Assert.Empty(events);

        modal.Visible = false;
        host.Step();
        // The pointer has rested on the button since the last tap, so one step without any move
        // brings the hover back.
        Assert.True(button.IsHovered);
        host.Click("Play");
        Assert.Equal(["click"], events);
    }

    [Fact]
    public void A_click_that_changes_the_screen_lights_nothing_under_the_pointer_until_it_moves()
    {
        // The handlers refer to both screens before these exist; they are assigned below, before
        // any click can run a handler.
        Widget first = null!, second = null!;
        Button back = ButtonFor("Back", () => (first.Visible, second.Visible) = (false, true)).At(Anchor.Center);
        Button play = ButtonFor("Continue", () => events.Add("continue")).At(Anchor.Center);
        first = Show(new Widget(back));
        second = Show(new Widget(play).Hidden());

        host.Tap(back.ScreenCenter);
        host.Step();
        // Both buttons are centred, so the new one appears right under the resting pointer and
        // must not light up from that.
        Assert.Equal((false, false), (play.IsHovered, play.IsPressed));

        host.Send(new InputEvent(InputKind.PointerMove, play.ScreenCenter + Vector2.One));
        Assert.True(play.IsHovered);
        host.Tap(play.ScreenCenter);
        // A click that leaves the screen as it was keeps the hover.
        Assert.True(play.IsHovered);
        Assert.Equal(["continue"], events);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_a_click_and_leaves_it_gliding()
    {
        ScrollView list = Show(List());
        host.Drag(list.ScreenCenter, list.ScreenCenter + new Vector2(0, 120));
        float released = list.ScrollPosition.Y;
        host.StepSeconds(3);
        float rested = list.ScrollPosition.Y;
        host.Step();
        Assert.Empty(events);
        // The list follows the pointer over the 120 points of the drag, with a little allowance,
        // and then glides on by 40 to 200 more.
        Assert.InRange(released, 120, 140);
        Assert.InRange(rested, released + 40, released + 200);
        // Exact equality after one more step shows that the glide has come to rest, not merely
        // slowed down.
        Assert.Equal(rested, list.ScrollPosition.Y);
    }

    [Fact]
    public void The_wheel_and_the_bar_stop_at_the_ends_and_a_shorter_list_scrolls_back()
    {
        ScrollView list = Show(List());
        host.TurnWheel(list.ScreenCenter, -1000);
        // Fifty rows fill 2000 points and the window shows 300, so the scrolling ends at 1700.
        Assert.Equal(1700, list.ScrollPosition.Y);
        // With the list at its end, the bar's handle is at the bottom of the right edge. Dragging
        // it beyond the top must stop at 0.
        host.Drag(list.ToScreen(new Vector2(295, 290)), list.ToScreen(new Vector2(295, -50)));
        Assert.Equal(0, list.ScrollPosition.Y);

        // Row 40 starts at 1600, far below the visible 300 points, so the click has to scroll it
        // into view. That leaves a position which the emptied list must give up.
        host.Click("Row 40");
        Assert.Equal(["row 40"], events);
        list.Content.Clear();
        host.Step();
        Assert.Equal(0, list.ScrollPosition.Y);
    }

    [Fact]
    public void A_long_dropdown_opens_on_its_choice_and_a_click_beside_it_only_closes_it()
    {
        Dropdown dropdown = Show(new Dropdown().At(Anchor.Bottom));
        dropdown.SetOptions(Enumerable.Range(0, 200).Select(n => $"No. {n}"));
        dropdown.Changed += index => events.Add($"chose {index}");
        host.Choose(dropdown, "No. 150");
        Assert.Equal("No. 150", dropdown.Caption.Text);

        host.Click(dropdown);
        Button neighbour = host.Find<Button>("No. 151");
        // Being the topmost widget at its own centre shows that the neighbour is scrolled into
        // view and not hidden behind the list's edge.
        Assert.Same(neighbour, App.Ui.WidgetAt(neighbour.ScreenCenter));
        host.Tap(new Vector2(10, 10));
        Assert.False(host.Shows("No. 151"));
        // The tap that closed the list is swallowed: it neither chooses an option nor reaches the
        // surface beneath.
        Assert.Equal(["chose 150"], events);

        dropdown.SetOptions(["A", "B"]);
        // The old index 150 is beyond the new options and falls back to the last one.
        Assert.Equal((1, "B"), (dropdown.Value, dropdown.Caption.Text));
    }

    [Fact]
    public void Escape_closes_an_open_list_alone_without_choosing()
    {
        Dropdown dropdown = Show(new Dropdown().At(Anchor.Center));
        dropdown.SetOptions(["A", "B", "C"]);
        dropdown.Changed += index => events.Add($"chose {index}");
        host.Click(dropdown);
        Assert.True(host.Shows("C"));

        host.Press(Key.Escape);
        Assert.False(host.Shows("C"));
        // The open list consumes the key, so the scene does not see this press.
        Assert.False(Input.WasPressed(Key.Escape));
        Assert.Equal((0, "A"), (dropdown.Value, dropdown.Caption.Text));
        Assert.Empty(events);

        // With the list gone, the next press reaches the screen.
        host.Press(Key.Escape);
        Assert.True(Input.WasPressed(Key.Escape));
    }

    [Theory]
    [InlineData(Align.Center, Align.Start)]
    [InlineData(Align.Start, Align.End)]
    [InlineData(Align.End, Align.End)]
    public void An_open_list_keeps_clear_of_the_screens_edges(Align x, Align y)
    {
        var options = Enumerable.Range(0, 200).Select(n => new DropdownOption($"No. {n}"));
        Dropdown dropdown = Show(new Dropdown(options).At(new Anchor(x, y)));
        host.Click(dropdown);

        // Reaches the list by its place in the overlay, so this line depends on how the dropdown
        // arranges its children there.
        Widget list = App.Ui.Overlay.Children[0].Children[1];
        // The list stays at least 8 points from each edge of the 1280 by 720 screen.
        Assert.InRange(list.Position.X, 8, 1280 - 8 - list.Size.X);
        Assert.InRange(list.Position.Y, 8, 720 - 8 - list.Size.Y);
        Assert.True(list.Size.Y > 200, $"{list.Size.Y} points are too few for a long list");
    }

    [Fact]
    public void Values_announce_a_change_from_player_or_code_unless_set_silently()
    {
        Slider slider = new(1, 5, wholeNumbers: true);
        Toggle toggle = new(new Label("Fog"));
        Show(new Column(slider, toggle));
        slider.Changed += value => events.Add($"slider {value}");
        toggle.Changed += value => events.Add($"toggle {value}");

        // A slider of whole numbers rounds 3.3 to 3. Setting 3 again announces nothing, and 99 is
        // held to the maximum of 5.
        host.Slide(slider, 3.3f);
        slider.Value = 3;
        slider.Value = 99;
        toggle.SetSilently(true);
        // Clicking the label works the toggle. It announces False, which proves that the silent
        // call before had really switched it on.
        host.Click("Fog");
        Assert.Equal(["slider 3", "slider 5", "toggle False"], events);
    }

    /// <summary>
    /// Makes 50 rows without gaps in a window of 300 by 300 points; the scroll and bar positions in
    /// the tests rest on these figures.
    /// </summary>
    ScrollView List()
    {
        IEnumerable<Button> rows = Enumerable.Range(0, 50).Select(n => ButtonFor($"Row {n}", () => events.Add($"row {n}")));
        return new ScrollView(new Column(rows).Spaced(0)).Sized(300, 300);
    }
}
