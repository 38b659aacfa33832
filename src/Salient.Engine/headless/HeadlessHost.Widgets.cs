using Salient.Engine.Widgets;

namespace Salient.Engine;

// Operates the interface as a player does, through pointer and key events: what is hidden or covered cannot be used.
public sealed partial class HeadlessHost
{
    /// <summary>The texts of all shown labels, without their tags, from back to front.</summary>
    public IEnumerable<string> ShownTexts => App.Ui.ShownWidgets().OfType<Label>().Select(label => label.PlainText);

    public bool Shows(string textOrName) => Matches(textOrName).Any();

    /// <summary>The front shown widget with this name, or label with this text.</summary>
    public Widget Find(string textOrName) => Matches(textOrName).FirstOrDefault() ?? throw NotShown(textOrName);

    /// <summary>The widget of a kind that has this name or holds this text, such as the button around a caption.</summary>
    public T Find<T>(string textOrName) where T : Widget =>
        Matches(textOrName).Select(match => match.Closest<T>()).OfType<T>().FirstOrDefault() ?? throw NotShown(textOrName);

    /// <summary>Clicks the front control with this name or text. A heading with the same words is passed over.</summary>
    public void Click(string textOrName) => Click(Matches(textOrName).FirstOrDefault(IsOnAControl) ?? Find(textOrName));

    /// <summary>Scrolls a widget into view and clicks its middle. Throws if something else lies over it.</summary>
    public void Click(Widget widget)
    {
        Reach(widget);
        Tap(widget.ScreenCenter);
    }

    /// <summary>Opens a dropdown and clicks the option with this text.</summary>
    public void Choose(Dropdown dropdown, string option)
    {
        Click(dropdown);
        Click(Matches(option).FirstOrDefault(match => match.IsWithin(App.Ui.Overlay)) ?? throw NotShown(option));
    }

    /// <summary>Presses a slider's track at a value.</summary>
    public void Slide(Slider slider, float value)
    {
        Reach(slider);
        Tap(slider.ToScreen(slider.KnobAt(value)));
    }

    /// <summary>Types into the text input that has the focus.</summary>
    public void Type(string text) => Send(new InputEvent(InputKind.Text, Text: text));

    /// <summary>Clicks a text input, replaces what it holds and ends the edit.</summary>
    public void Fill(TextInput input, string text)
    {
        Click(input);
        Press(Key.A, KeyModifiers.Control);
        if (text.Length == 0)
            Press(Key.Backspace);
        else
            Type(text);
        Press(Key.Tab);
    }

    /// <summary>The texts of the shown labels that cannot be read whole.</summary>
    public IEnumerable<string> ClippedLabels() => App.Ui.ClippedLabels().Select(label => label.PlainText);

    /// <summary>A backdrop that spans the screen is a control too, but what stands on it is not its caption.</summary>
    static bool IsOnAControl(Widget widget) =>
        widget.Closest<Control>() is { } control && (widget == control || control.Size.X < App.Ui.Content.Size.X);

    static IEnumerable<Widget> Matches(string textOrName) => App.Ui.ShownWidgets().Reverse()
        .Where(widget => widget.Name == textOrName || (widget is Label label && label.PlainText == textOrName));

    static void Reach(Widget widget)
    {
        if (!widget.IsShown)
            throw new InvalidOperationException($"{widget} is not shown.");
        for (Widget? outer = widget.Parent; outer != null && !IsInReach(widget); outer = outer.Parent)
            (outer as ScrollView)?.CenterOn(widget);
        if (!IsInReach(widget))
            throw new InvalidOperationException($"{widget} is off the screen or under '{App.Ui.WidgetAt(widget.ScreenCenter)}'.");
    }

    static bool IsInReach(Widget widget)
    {
        Vector2 point = widget.ScreenCenter;
        if (point != Vector2.Clamp(point, Vector2.Zero, Display.Size) || App.Ui.WidgetAt(point) is not { } hit)
            return false;
        return widget.Closest<Control>() is { } control
            ? hit.Closest<Control>() == control
            : widget.IsWithin(hit) || hit.IsWithin(widget);
    }

    InvalidOperationException NotShown(string textOrName) =>
        new($"Nothing called \"{textOrName}\" is shown. On screen: {string.Join(" | ", ShownTexts)}");
}
