/*
 * Checks editing in a text field: selection, clipboard, input rules, composition, caret movement
 * and the end of an edit. Focused shows a field and clicks it, after which the host's typed text
 * and key presses go to it. The tests compare the final text, or the order of events, with what
 * the same keys should produce. Clipboard content passes through the host's shell, so a test can
 * place text there itself.
 */
using Salient.Engine.Widgets;

namespace Salient.Engine.Tests;

public sealed class TextInputTests : WidgetTest
{
    [Fact]
    public void Keys_select_cut_and_paste_and_never_reach_the_game()
    {
        TextInput input = Focused(new TextInput());
        host.Type("hold the line");
        // Selects the last word, and the cut leaves "hold the ". Pasting at the start gives
        // "linehold the ", and Delete then removes the h behind the caret.
        host.Press(Key.Left, KeyModifiers.Control | KeyModifiers.Shift);
        host.Press(Key.X, KeyModifiers.Control);
        Assert.False(Input.WasPressed(Key.X));
        host.Press(Key.Home);
        host.Press(Key.V, KeyModifiers.Control);
        host.Press(Key.Delete);
        host.Type("😀");
        // The emoji is two UTF-16 units, and one Backspace has to remove both.
        host.Press(Key.Backspace);
        Assert.Equal("lineold the ", input.Text);
    }

    /// <summary>
    /// A line break becomes one space. The emoji needs two units where the limit of 5 leaves one,
    /// so it is dropped whole. A number that breaks the rules is refused entirely rather than cut
    /// down to its valid beginning.
    /// </summary>
    [Theory]
    [InlineData(InputContent.Text, "a\r\nb\t", "a b")]
    [InlineData(InputContent.Text, "abcd😀", "abcd")] // the limit never splits a character
    [InlineData(InputContent.Integer, "-12", "-12")]
    [InlineData(InputContent.Integer, "1.5", "")]
    [InlineData(InputContent.Decimal, "1.5", "1.5")]
    [InlineData(InputContent.Decimal, "1.5.2", "")]
    public void What_is_pasted_is_held_to_the_fields_rules(InputContent content, string pasted, string expected)
    {
        TextInput input = Focused(new TextInput { Content = content, MaxLength = 5 });
        host.Shell.Clipboard = pasted;
        host.Press(Key.V, KeyModifiers.Control);
        Assert.Equal(expected, input.Text);
    }

    [Fact]
    public void A_composition_owns_the_keys_and_counts_only_when_committed()
    {
        TextInput input = Focused(new TextInput());
        host.Type("a");
        host.Send(new InputEvent(InputKind.Composition, Text: "とう"));
        // While a composition is open, Backspace must not delete the "a", and Enter must not end
        // the edit. The unfinished text stays out of Text until the typed character commits it.
        host.Press(Key.Backspace);
        host.Press(Key.Enter);
        Assert.Equal(("a", true), (input.Text, input.IsFocused));
        host.Type("東");
        Assert.Equal("a東", input.Text);
    }

    [Fact]
    public void The_caret_moves_between_lines_and_the_pointer_selects()
    {
        TextInput input = Focused(new TextInput(lines: 3));
        host.Type("north");
        host.Press(Key.Enter);
        // Enter has put the caret on the second line, so Up and End are needed to bring it behind
        // "north".
        host.Press(Key.Up);
        host.Press(Key.End);
        host.Type("!");
        Assert.Equal("north!\n", input.Text);
        // The drag runs along the first line to beyond its text, so it selects the line without
        // its line break.
        host.Drag(input.ToScreen(new Vector2(2, 20)), input.ToScreen(new Vector2(250, 20)));
        Assert.Equal("north!", input.SelectedText);
    }

    [Fact]
    public void An_edit_ends_once_and_before_the_click_that_ends_it_but_not_with_the_scene()
    {
        List<string> events = [];
        TextInput input = Focused(new TextInput());
        input.EditEnded += events.Add;
        Show(ButtonFor("Save", () => events.Add("saved")).At(Anchor.Bottom));
        host.Type("Kursk");
        // The click takes the focus away first, so the edit ends before the button's handler runs
        // and a handler can rely on the finished text.
        host.Click("Save");
        host.Click(input);
        // The field is being edited again here, and clearing the interface must not report that
        // edit.
        App.Ui.Clear();
        host.Step();
        Assert.Equal(["Kursk", "saved"], events);
    }

    /// <summary>Where the field is clicked, from its left edge; none for a field that the game gives the focus to.</summary>
    [Theory]
    [InlineData(null, "zzzqqqTester")]
    [InlineData(290f, "zzzqqqTester")]
    [InlineData(4f, "Testerzzzqqq")]
    public void A_field_that_gains_the_focus_again_types_where_it_was_clicked_or_at_the_end(float? clickedAt, string expected)
    {
        TextInput input = Focused(new TextInput());
        host.Type("zzzqqq");
        App.Ui.Focus = null;
        host.StepSeconds(1);

        // The field is 300 points wide, so 290 lies beyond the short text and puts the caret at
        // its end, while 4 puts it before the first letter. In no case may the old text be
        // selected, or typing would replace it.
        if (clickedAt is { } x)
            host.Tap(input.ToScreen(new Vector2(x, input.Size.Y / 2)));
        else
            App.Ui.Focus = input;
        host.Type("Tester");

        Assert.Equal(expected, input.Text);
    }

    /// <summary>
    /// The field must be on the screen before it can be clicked, and the click gives it the focus.
    /// The fixed width of 300 is what the pointer positions in the tests count on.
    /// </summary>
    TextInput Focused(TextInput input)
    {
        host.Click(Show(input.Wide(300).At(Anchor.Center)));
        return input;
    }
}
