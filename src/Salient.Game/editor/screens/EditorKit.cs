namespace Salient.Game.Editor;

/// <summary>The pieces that the editor's narrow panels are made of.</summary>
static class EditorKit
{
    const int LARGEST_BRUSH = 8;
    const float CONTROL_WIDTH = 164;
    const float ICON = 24;

    /// <summary>A screen that scrolls when a language leaves too little room.</summary>
    public static ScrollView Screen(params IEnumerable<Widget> content) => Kit.Scroll(new Column(content));

    /// <summary>A screen whose rows, and the rows of its grids, stand closer than usual.</summary>
    public static ScrollView Screen(float gap, params IEnumerable<Widget> content)
    {
        var rows = new Column(content) { Gap = gap };
        foreach (Grid grid in rows.Children.OfType<Grid>())
            grid.Gap = gap;
        return Kit.Scroll(rows);
    }

    /// <summary>A screen whose settings stay in view while its palette scrolls.</summary>
    public static Column PaletteScreen(Palette palette, params IEnumerable<Widget> settings) =>
        new Column(new Column(settings).Padded(4), palette.Growing()).Spaced(0);

    /// <summary>A dropdown whose options are translated already.</summary>
    public static Dropdown Chooser(Action? onChange, params IEnumerable<DropdownOption> options) =>
        Kit.Dropdown(onChange).Also(dropdown => dropdown.SetOptions(options));

    public static IEnumerable<DropdownOption> Numbers(int first, int last, string word = "") =>
        Enumerable.Range(first, last - first + 1).Select(number => new DropdownOption($"{word} {number}".Trim()));

    public static IEnumerable<DropdownOption> Levels(int last) => Numbers(1, last, Translator.Translate("Level"));

    /// <summary>An input that reports every keystroke, not just the end of the edit.</summary>
    public static TextInput Live(this TextInput input, Action onChange) => input.Also(_ => input.Changed += _ => onChange());

    /// <summary>A caption with its control at the right edge.</summary>
    public static Row Setting(Widget caption, Widget control) => new(caption.Growing(), control.Wide(CONTROL_WIDTH));

    /// <summary>A setting that counts, and can be changed, only while its toggle is on.</summary>
    public static Row Optional(Toggle toggle, Control control)
    {
        control.Interactable = toggle.Value;
        toggle.Changed += on => control.Interactable = on;
        return Setting(toggle, control);
    }

    /// <summary>A caption with an icon over a control, for a cell of a grid.</summary>
    public static Column Cell(Sprite icon, Label caption, Widget control) =>
        new Column(new Row(new Image(icon, ICON), caption.OneLine().Growing()).Spaced(4), control).Spaced(2);

    /// <summary>A slider between its caption and its value.</summary>
    public static Row Measured(Label caption, Slider slider)
    {
        Label number = Kit.Strong().Showing($"{slider.Value}").Aligned(Align.End).Wide(ICON);
        slider.Changed += value => number.Text = $"{value}";
        return Setting(caption, new Row(slider.Growing(), number).Spaced(4));
    }

    public static Row BrushSize(out Slider slider) => Measured(Kit.Body("Brush size"), slider = Kit.Slider(1, LARGEST_BRUSH));

    /// <summary>Makes the widget visible exactly while a toggle is in one position.</summary>
    public static T ShownWhile<T>(this T widget, Toggle toggle, bool position) where T : Widget
    {
        widget.Visible = toggle.Value == position;
        toggle.Changed += on => widget.Visible = on == position;
        return widget;
    }
}
