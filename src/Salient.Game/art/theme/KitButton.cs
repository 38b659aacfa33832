namespace Salient.Game.Art;

/// <summary>A themed button with an icon, a word, or both.</summary>
public sealed class KitButton : CustomButton
{
    const float ICON = 26;

    static readonly Insets wordPadding = new(16, 0, 16, 2);

    public KitButton(ButtonStyle style, Sprite? icon, Label caption)
    {
        Caption = caption.OneLine().Centered().Also(label => label.Visible = label.Text.Length > 0 || icon == null);
        Icon = new Image(icon, icon != null && Glyphs.Includes(icon) ? ICON - 4 : ICON) { Visible = icon != null };
        Face = Add(new Row(Icon, Caption).Packed(Align.Center));
        Height = Theme.BUTTON_HEIGHT;
        Padding = Caption.Visible ? wordPadding : wordPadding with { Left = 0, Right = 0 };
        MinWidth = Theme.CONTROL_HEIGHT;
        texts.Add(Caption);
        (icon != null && Glyphs.Includes(icon) ? secondImages : images).Add(Icon);
        Style = style;
    }

    public Label Caption { get; }

    public Image Icon { get; }

    /// <summary>Holds the icon and the caption.</summary>
    public Row Face { get; }

    /// <summary>The caption's text, as it is shown.</summary>
    public string Text
    {
        get => Caption.Text;
        set
        {
            Caption.Text = value;
            if (!Caption.Visible)
                Padding = wordPadding;
            Caption.Visible = true;
        }
    }

    public ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            Skins = value.Skins;
            normalTextColor = pressedTextColor = secondNormalColor = secondPressedColor = value.Text;
            disabledTextColor = secondDisabledColor = value.DisabledText;
            disabledColor = value.DisabledIcon;
            Caption.Shadowed = value != Theme.Primary;
            OnStateChanged();
        }
    }

    /// <summary>Shows a price after the word, in the button's own colours.</summary>
    public KitButton WithPrice(Chip price)
    {
        Face.Add(price);
        texts.Add(price.Amount);
        images.Add(price.Icon);
        OnStateChanged();
        return this;
    }

    /// <summary>As tall as the other controls, for rows of fields and for cards.</summary>
    public KitButton Small()
    {
        Height = Theme.CONTROL_HEIGHT;
        Caption.FontSize = Theme.BODY_SIZE;
        if (Caption.Visible)
            Padding = Padding with { Left = 10, Right = 10 };
        else
            Width = Height;
        return this;
    }

    /// <summary>For the main action of a screen.</summary>
    public KitButton Large()
    {
        Height = 60;
        Caption.FontSize = 24;
        Icon.Width = Icon.Height = 32;
        if (!Caption.Visible)
            Width = Height;
        return this;
    }

    /// <summary>The icon above the word, for a bar of actions.</summary>
    public KitButton Stacked(float width = 92, float height = 84)
    {
        Face.Add(new Column(Icon.Sized(36, 36), Caption.Font(Theme.CAPTION_SIZE)).Spaced(1).Packed(Align.Center).Growing());
        Caption.MaxLines = 2;
        Padding = new Insets(2, 3, 2, 6);
        return this.Sized(width, height);
    }
}
