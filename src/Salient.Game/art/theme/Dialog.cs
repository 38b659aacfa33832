namespace Salient.Game.Art;

/// <summary>A framed panel in the middle of a dimmed screen: a title and a close button, a body, and a row of buttons.</summary>
public class Dialog : GenericPopup
{
    const float HEADER_HEIGHT = 60;

    static readonly WidgetSkin frameSkin = new DialogSkin(HEADER_HEIGHT);

    Action? onClose;

    public Dialog(Label title, float width) : base(new BackgroundButton())
    {
        onClose = ClosePopup;
        Title = title.Font(26).Colored(Theme.Gold).Centered().Padded(HEADER_HEIGHT, 0);
        CloseButton = Kit.IconButton("close", Glyphs.Close, () => onClose?.Invoke(), Theme.Quiet).Small().At(Anchor.Right, 12, 0);
        EscapeButton = CloseButton;
        Frame = new Column(new Widget(Title, CloseButton).Tall(HEADER_HEIGHT), Body, Buttons) { Gap = 0, Background = frameSkin };
        Content.Add(Frame.Wide(width).At(Anchor.Center, 16));
        ((Button)Content).Clicked += () => onClose?.Invoke();
    }

    public Label Title { get; }

    public KitButton CloseButton { get; }

    /// <summary>The panel itself. It is as tall as its content, up to the height of the screen.</summary>
    public Column Frame { get; }

    /// <summary>
    /// A height that the panel keeps whatever it shows, so that what stands at its top stays put; where the screen has less
    /// room, the panel takes the room and its content scrolls.
    /// </summary>
    public float? SteadyHeight
    {
        get;
        set
        {
            field = value;
            Frame.Height = value;
        }
    }

    public Column Body { get; } = new Column().Spaced(12).Padded(Theme.MARGIN).Growing();

    public Row Buttons { get; } =
        new() { Gap = 12, Pack = Align.Center, Padding = new(Theme.MARGIN, 0, Theme.MARGIN, Theme.MARGIN), Visible = false };

    protected override void ArrangeContent(SkiaSharp.SKRect area)
    {
        if (SteadyHeight is { } steady)
            Frame.Height = Math.Min(steady, area.Height - Content.Padding.Vertical - Frame.Margin.Vertical);
        base.ArrangeContent(area);
    }

    /// <summary>Puts buttons along the bottom, the main action last.</summary>
    public Dialog WithButtons(params IEnumerable<Widget> buttons)
    {
        Buttons.Add(buttons.Select(button => button.Growing().Also(b => b.MaxWidth = 260)));
        Buttons.Visible = true;
        return this;
    }

    /// <summary>Has the close button, and a click beside the panel, do this instead of just closing the dialog.</summary>
    public Dialog ClosedBy(Action close) => this.Also(_ => onClose = close);

    /// <summary>For a dialog that must be answered with one of its own buttons.</summary>
    public Dialog WithoutClose()
    {
        onClose = null;
        CloseButton.Visible = false;
        return this;
    }
}
