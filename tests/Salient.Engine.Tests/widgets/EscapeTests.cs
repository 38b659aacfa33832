/*
 * Checks which widget an Escape press reaches when a text field and several panels compete for it.
 * Panels are shown one after another, so the last one is in front, and each writes its name to the
 * event list when its close button fires. The tests then read that list, the panels' visibility
 * and whether the key got through to Input.
 */
using Salient.Engine.Widgets;

namespace Salient.Engine.Tests;

public sealed class EscapeTests : WidgetTest
{
    readonly List<string> events = [];

    [Fact]
    public void Escape_ends_the_edit_and_then_closes_the_front_panel_and_the_next_one_behind_it_a_press_each()
    {
        Widget back = Show(Panel("back"));
        var field = new TextInput();
        field.EditEnded += text => events.Add($"edited {text}");
        Button close = ButtonFor("close front", () => events.Add("front"));
        // The button is only named as the panel's Escape button here; pressing the key has to fire
        // its Clicked handlers, which record the name and hide the modal.
        Modal front = Show(new Modal(new Column(field.Wide(300), close).At(Anchor.Center)) { EscapeButton = close });
        close.Clicked += () => front.Visible = false;
        host.Click(field);
        host.Type("Kursk");

        host.Press(Key.Escape);
        Assert.Equal(["edited Kursk"], events);
        Assert.True(front.Visible);
        // The key that ended the edit was consumed, so the scene must not see it.
        Assert.False(Input.WasPressed(Key.Escape));

        host.Press(Key.Escape);
        Assert.Equal(["edited Kursk", "front"], events);

        host.Press(Key.Escape);
        Assert.Equal(["edited Kursk", "front", "back"], events);
        Assert.False(back.Visible);

        // With no panel left, the key goes on to the scene as any key that no widget takes.
        host.Press(Key.Escape);
        Assert.True(Input.WasPressed(Key.Escape));
        Assert.Equal(3, events.Count);
    }

    [Fact]
    public void A_held_Escape_closes_the_front_panel_alone()
    {
        Widget back = Show(Panel("back"));
        Show(Panel("front"));

        // Raw events keep the key down across a repeat. If the repeat counted as a new press, it
        // would close the back panel once the front one is gone.
        host.Send(new InputEvent(InputKind.KeyDown, Key: Key.Escape));
        host.Send(new InputEvent(InputKind.KeyDown, Key: Key.Escape, Repeat: true));
        host.Send(new InputEvent(InputKind.KeyUp, Key: Key.Escape));

        Assert.Equal(["front"], events);
        Assert.True(back.Visible);
    }

    [Theory]
    [InlineData("no button")]
    [InlineData("disabled button")]
    [InlineData("hidden button")]
    [InlineData("covered screen")]
    public void A_front_panel_that_cannot_be_closed_keeps_Escape_from_all_behind_it(string front)
    {
        Show(Panel("back"));
        Widget panel = Show(front == "no button" ? new Widget { IsPanel = true } : Panel("front"));
        // Both properties are set in each case that has a button, so just the named obstacle
        // differs; with the covered screen the button itself stays usable.
        if (panel.EscapeButton is { } button)
            (button.Interactable, button.Visible) = (front != "disabled button", front != "hidden button");
        Display.Covered = front == "covered screen";

        host.Press(Key.Escape);

        Assert.Empty(events);
        Assert.False(Input.WasPressed(Key.Escape));
    }

    /// <summary>A full-screen panel whose close button hides it.</summary>
    Widget Panel(string name)
    {
        // The click handler captures this variable, so the panel has to exist before its button is
        // made. Add hands the button back, which makes the visible button and the Escape button
        // the same object.
        var panel = new Widget().Skinned(Grey);
        panel.EscapeButton = panel.Add(ButtonFor($"close {name}", () =>
        {
            events.Add(name);
            panel.Visible = false;
        }).At(Anchor.TopRight));
        return panel;
    }
}
