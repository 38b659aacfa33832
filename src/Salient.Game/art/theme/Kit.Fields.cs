namespace Salient.Game.Art;

// A change handler runs when the player or the code sets the value; SetSilently passes it by.
public static partial class Kit
{
    /// <summary>A caption with its control beside it. Fields in one column line up.</summary>
    public static Row Field(string english, Widget control) => new Row(Body(english).Growing(2), control.Growing(3)).Spaced(12);

    /// <summary>A caption with its control below it, for narrow panels.</summary>
    public static Column FieldAbove(string english, Widget control) => new Column(Caption(english), control).Spaced(4);

    /// <summary>A fact in a table: an optional icon and a name on the left, the value on the right.</summary>
    public static Row Stat(string english, Widget value, Sprite? icon = null) =>
        new(new Image(icon, 22) { Visible = icon != null }, Body(english).Colored(Theme.Muted).Growing(), value);

    public static Toggle Toggle(string english, Action? onChange = null) =>
        Notifying<Toggle, bool>(new Toggle(Body(english)), onChange);

    public static Slider Slider(Action? onChange = null) => Notifying<Slider, float>(new Slider(), onChange);

    /// <summary>A slider that stops at whole numbers.</summary>
    public static Slider Slider(int min, int max, Action? onChange = null) =>
        Notifying<Slider, float>(new Slider(min, max, wholeNumbers: true), onChange);

    public static Dropdown Dropdown(Action? onChange = null, params IEnumerable<string> english)
    {
        var dropdown = new Dropdown(english.Select(text => new DropdownOption(text)));
        if (dropdown.Options.Count > 0)
            _ = new DropdownTranslator(dropdown);
        return Notifying<Dropdown, int>(dropdown, onChange);
    }

    /// <param name="english">What the field says while it is empty.</param>
    /// <param name="onEditEnd">Runs when the player has finished editing.</param>
    public static TextInput Input(string english = "", Action? onEditEnd = null, int lines = 1)
    {
        var input = new TextInput(lines);
        Translated(input.Placeholder.Showing(english));
        input.EditEnded += _ => onEditEnd?.Invoke();
        return input;
    }

    public static TextInput NumberInput(Action? onEditEnd = null, bool decimals = false)
    {
        // Nine digits always fit a whole number.
        const int LONGEST = 9;
        TextInput input = Input("", onEditEnd);
        input.Content = decimals ? InputContent.Decimal : InputContent.Integer;
        input.MaxLength = LONGEST;
        return input;
    }

    static TControl Notifying<TControl, TValue>(TControl control, Action? onChange) where TControl : ValueControl<TValue>
    {
        control.Changed += _ => onChange?.Invoke();
        return control;
    }
}
