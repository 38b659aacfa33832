using Salient.Engine.Widgets;

namespace Salient.Tools;

/// <summary>What a player sees of the controls on the screen.</summary>
static class Controls
{
    /// <summary>Those that a click would operate, at once or after scrolling to them; the front one first.</summary>
    public static List<Control> Usable() =>
        [.. Shown().OfType<Control>().Where(control => control.Interactable && (IsExposed(control) || ScrollsOut(control))).Reverse()];

    /// <summary>Like <see cref="UiRoot.ShownWidgets"/>, but quick, for it does not look into what is hidden.</summary>
    public static List<Widget> Shown()
    {
        List<Widget> shown = [];
        Visit(App.Ui.Content);
        Visit(App.Ui.Overlay);
        return shown;

        void Visit(Widget widget)
        {
            if (!widget.Visible)
                return;
            shown.Add(widget);
            foreach (var child in widget.Children)
                Visit(child);
        }
    }

    /// <summary>Whether a click on its middle lands on it.</summary>
    public static bool IsExposed(Widget widget) =>
        widget.IsShown && IsOnScreen(widget.ScreenCenter) && App.Ui.WidgetAt(widget.ScreenCenter)?.IsWithin(widget) == true;

    public static bool IsOnScreen(Vector2 point) => point == Vector2.Clamp(point, Vector2.Zero, Display.Size);

    /// <summary>The control's name, or else its first words.</summary>
    public static string Caption(Control control) => control.Name.Length > 0
        ? control.Name
        : control.Descendants().OfType<Label>().FirstOrDefault(label => label.IsShown)?.PlainText ?? control.GetType().Name;

    public static bool IsCalled(Control control, string english) =>
        control.Name == english || (control is KitButton button && button.Text == Translator.Translate(english));

    static bool ScrollsOut(Control control) => control.Closest<ScrollView>() is { } list && IsExposed(list);
}
