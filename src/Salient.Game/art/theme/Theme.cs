namespace Salient.Game.Art;

/// <summary>The interface's colours, measures and surfaces: dark blue steel trimmed with brass.</summary>
public static class Theme
{
    /// <summary>The step of the grid that all spacing follows.</summary>
    public const float GAP = 8;

    /// <summary>The distance that content keeps from the edges of a page or a dialog.</summary>
    public const float MARGIN = 24;

    public const float TITLE_SIZE = 32, HEADING_SIZE = 22, BUTTON_SIZE = 19, BODY_SIZE = 17, CAPTION_SIZE = 15;
    public const float BUTTON_HEIGHT = 48, CONTROL_HEIGHT = 40;

    public static readonly Color Ink = Color.Hex(0x141B24);
    public static readonly Color Panel = Color.Hex(0x22303F);
    public static readonly Color Raised = Color.Hex(0x30435A);
    public static readonly Color Brass = Color.Hex(0xC9A24B);
    public static readonly Color Text = Color.Hex(0xF1EAD8);
    public static readonly Color Muted = Color.Hex(0x9FB0C0);
    public static readonly Color Confirm = Color.Hex(0x4E9A5A);
    public static readonly Color Danger = Color.Hex(0xC2483D);

    /// <summary>Brass, green and red, light enough to be read as text on a panel.</summary>
    public static readonly Color Gold = Color.Hex(0xEBCB7C), Good = Color.Hex(0x7FD68A), Bad = Color.Hex(0xFF7B6B);

    static readonly Color sheen = Color.White.WithAlpha(0.09f);

    public static readonly BoxSkin PanelSkin = new(Panel.Shade(1.14f), Panel.Shade(0.84f))
    {
        Radius = 8,
        Border = Brass.WithAlpha(0.5f),
        Highlight = sheen,
        Shadow = 12,
    };

    /// <summary>A panel that floats over the map and lets a little of it through.</summary>
    public static readonly BoxSkin HudSkin =
        PanelSkin with { Top = Panel.WithAlpha(0.94f), Bottom = Ink.WithAlpha(0.94f), Shadow = 6 };

    public static readonly BoxSkin CardSkin = new(Raised, Raised.Shade(0.8f))
    {
        Radius = 6,
        Border = Muted.WithAlpha(0.2f),
        Highlight = sheen,
        Shadow = 3,
    };

    /// <summary>The card that is chosen.</summary>
    public static readonly BoxSkin SelectedCardSkin =
        CardSkin with { Border = Gold, BorderWidth = 2, ShadowColor = Brass.WithAlpha(0.6f) };

    /// <summary>A sunken place for lists, pictures and figures.</summary>
    public static readonly BoxSkin WellSkin =
        new(Ink.Shade(0.8f), Ink.Shade(1.1f)) { Radius = 6, Border = Muted.WithAlpha(0.22f) };

    public static readonly BoxSkin Scrim = new(Ink.Shade(0.5f).WithAlpha(0.68f));

    /// <summary>The strip along the top of a page.</summary>
    public static readonly BoxSkin BarSkin = new(Panel.Shade(1.1f), Panel.Shade(0.75f)) { Shadow = 8 };

    public static readonly ButtonSkins CardSkins = new(
        CardSkin,
        CardSkin with { Top = Raised.Shade(1.2f), Bottom = Raised.Shade(0.92f), Border = Brass },
        CardSkin with { Top = Raised.Shade(0.78f), Border = Brass, Highlight = Color.Clear },
        CardSkin with { Top = Panel, Bottom = Panel.Shade(0.9f), Shadow = 0 });

    public static readonly ButtonStyle Primary = new(RaisedSkins(Brass.Shade(1.04f)), Color.Hex(0x231A08));
    public static readonly ButtonStyle Secondary = new(RaisedSkins(Raised.Shade(1.16f)), Text);
    public static readonly ButtonStyle Confirming = new(RaisedSkins(Confirm.Shade(0.9f)), Color.White);
    public static readonly ButtonStyle Dangerous = new(RaisedSkins(Danger.Shade(0.92f)), Color.White);

    /// <summary>Has no face until the pointer is over it.</summary>
    public static readonly ButtonStyle Quiet = new(new ButtonSkins(null, Wash(sheen), Wash(Ink.WithAlpha(0.5f)), null), Muted);

    /// <summary>One of several, of which the current one cannot be pressed again: so it is lit when it is disabled.</summary>
    public static readonly ButtonStyle Choice = new(
        new ButtonSkins(
            WellSkin with { Top = Panel.Shade(0.9f), Bottom = Panel.Shade(0.72f) },
            CardSkins.Hovered,
            WellSkin,
            SelectedCardSkin with { Top = Color.Lerp(Raised, Brass, 0.34f), Bottom = Color.Lerp(Panel, Brass, 0.16f) }),
        Muted.Shade(1.1f))
    { DisabledText = Color.Lerp(Gold, Color.White, 0.45f), DisabledIcon = Color.White };

    /// <summary>Dresses the engine's standard controls.</summary>
    public static void Apply() => WidgetLook.Current = new WidgetLook
    {
        FontSize = BODY_SIZE,
        ControlHeight = CONTROL_HEIGHT,
        Text = Text,
        Muted = Muted,
        Accent = Brass.Shade(1.1f),
        Shade = Ink,
        Scrim = Scrim,
        Well = WellSkin,
        Knob = new BoxSkin(Gold, Brass.Shade(0.88f)) { Border = Gold, Shadow = 3 },
        Popup = PanelSkin with { Radius = 6 },
        Dropdown = CardSkins,
        ListRow = new ButtonSkins(null, Wash(Raised.Shade(1.2f)), Wash(Raised), null),
    };

    static BoxSkin Wash(Color color) => new(color) { Radius = 5 };

    /// <summary>A face that stands on a lip, brightens under the pointer and sinks when pressed.</summary>
    static ButtonSkins RaisedSkins(Color face)
    {
        var normal = new BoxSkin(face.Shade(1.14f), face.Shade(0.86f))
        {
            Radius = 6,
            Border = Color.White.WithAlpha(0.16f),
            Highlight = Color.White.WithAlpha(0.2f),
            Lip = 3,
            Shadow = 3,
        };
        BoxSkin hovered = normal with { Top = face.Shade(1.3f), Bottom = face, Border = Gold.WithAlpha(0.85f) };
        BoxSkin pressed = normal with { Top = face.Shade(0.74f), Highlight = Color.Clear, Lip = 0, Shadow = 0 };
        var disabled = new BoxSkin(Color.Hex(0x28323D), Color.Hex(0x232C36)) { Radius = 6, Border = Muted.WithAlpha(0.16f) };
        return new ButtonSkins(normal, hovered, pressed, disabled) { Travel = 2 };
    }
}
