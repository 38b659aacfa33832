namespace Salient.Game.Menu;

/// <summary>The first screen: the title and the ways into the game on the left, the diorama showing on the right.</summary>
public sealed class MainMenu : Widget
{
    const float COLUMN_WIDTH = 344;
    const float COLUMN_MARGIN = 64;
    const float SHADE_WIDTH = 600;

    /// <summary>The height of the row of small buttons in the bottom right corner.</summary>
    public const float TOOL_HEIGHT = 76;

    public MainMenu(MenuManager menu)
    {
        Continue = Kit.Confirm("Continue", menu.ContinueGame, Icons.Play);
        Account = Tool(Kit.Secondary("Account", menu.OpenAccounts, Icons.Account));
        Column ways = new Column(
            Logo,
            Kit.Primary("Play", menu.OpenLevelSelect, Icons.Campaign).Large(),
            Continue,
            new Widget().Tall(Theme.GAP),
            Shop,
            Achievements,
            Kit.Secondary("Custom Maps", menu.OpenCustomMaps, Icons.Editor)).Spaced(12);
        Tools = new Row(
            News,
            Feedback,
            Account,
            Tool(Kit.Secondary("Settings", menu.OpenSettings, Icons.Settings)));

        var controls = new Widget(
            ways.Wide(COLUMN_WIDTH).At(Anchor.Left, COLUMN_MARGIN, 0),
            Purse.At(Anchor.TopRight, Theme.MARGIN),
            Tools.At(Anchor.BottomRight, Theme.MARGIN));
        new HorizontalSafeArea { isBoth = true }.Fit(controls);
        new VerticalSafeArea { isBoth = true }.Fit(controls);
        Add(new Image(TitleArt.Shade) { Fit = ImageFit.Stretch }.Wide(SHADE_WIDTH).At(Anchor.LeftEdge), controls);
    }

    public KitButton Continue { get; }
    public KitButton Account { get; }

    public Image Logo { get; } = new(TitleArt.Logo) { Margin = new Insets(0, 0, 0, 20) };

    /// <summary>The small buttons in the bottom right corner: news, feedback, account and settings.</summary>
    public Row Tools { get; }

    // The scene connects these to the managers that own their screens.
    public KitButton Shop { get; } = Kit.Secondary("Shop", null, Icons.Shop);
    public KitButton Achievements { get; } = Kit.Secondary("Achievements", null, Icons.Achievement);
    public KitButton News { get; } = Tool(Kit.Secondary("News", null, Icons.News));
    public KitButton Feedback { get; } = Tool(Kit.Secondary("Feedback", null, Icons.Feedback));

    public Purse Purse { get; } = new();

    static KitButton Tool(KitButton button) => button.Stacked(100, TOOL_HEIGHT);
}
