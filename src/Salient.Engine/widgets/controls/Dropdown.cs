namespace Salient.Engine.Widgets;

public sealed record DropdownOption(string Text, Sprite? Picture = null)
{
    public static implicit operator DropdownOption(string text) => new(text);
}

/// <summary>One choice from a list that opens over the screen. The value is the index of the chosen option.</summary>
public class Dropdown : ValueControl<int>
{
    readonly List<DropdownOption> options = [];
    readonly Image picture = DropdownList.PictureBox(null);

    public Dropdown(params IEnumerable<DropdownOption> options) : base(0)
    {
        Height = WidgetLook.Current.ControlHeight;
        MinWidth = 88;
        Padding = new Insets(12, 0, 10, 0);
        Add(new Row(picture, Caption.Growing(), new Image(Glyphs.Down, 18).Tinted(WidgetLook.Current.Accent)));
        SetOptions(options);
    }

    public IReadOnlyList<DropdownOption> Options => options;

    /// <summary>Shows the chosen option while the list is closed.</summary>
    public Label Caption { get; } = new Label().OneLine().Plain();

    protected override WidgetSkin? CurrentSkin => WidgetLook.Current.Dropdown.For(this);

    /// <summary>Replaces the options. The value stays, as far as the new list reaches, and no change is raised.</summary>
    public void SetOptions(IEnumerable<DropdownOption> replacement)
    {
        DropdownOption[] copy = [.. replacement];
        options.Clear();
        options.AddRange(copy);
        SetSilently(Value);
        OnValueChanged();
    }

    public void SetOptions(IEnumerable<string> texts) => SetOptions(texts.Select(text => new DropdownOption(text)));

    public void AddOption(DropdownOption option)
    {
        options.Add(option);
        OnValueChanged();
    }

    protected internal override void OnClick(PointerEvent pointer)
    {
        if (Interactable && options.Count > 0)
            new DropdownList(this).Open();
    }

    protected override int Constrain(int value) => Math.Clamp(value, 0, Math.Max(0, options.Count - 1));

    protected override void OnValueChanged()
    {
        DropdownOption? chosen = options.ElementAtOrDefault(Value);
        Caption.Text = chosen?.Text ?? "";
        picture.Sprite = chosen?.Picture;
        picture.Visible = chosen?.Picture != null;
    }
}
