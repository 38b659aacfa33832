namespace Salient.Game.Online;

/// <summary>The look of a community browser: its lists and the search above a page of cards, with the page buttons.</summary>
public sealed class ListingScreen
{
    const int CARDS_ACROSS = CommunityBrowser.PageSize / 2;
    const int LONGEST_QUERY = 128;

    readonly Row lists = new();
    readonly Label subject = Kit.Strong().Colored(Theme.Gold).OneLine().Plain();

    public ListingScreen(CommunityBrowser browser, Label title, Action close)
    {
        PrevPageButton = Kit.IconButton("previous page", Glyphs.Left, browser.PrevPage).Small();
        NextPageButton = Kit.IconButton("next page", Glyphs.Right, browser.NextPage).Small();
        RefreshButton = Kit.Secondary("Refresh", browser.RefreshPage, Icons.Refresh);
        PrevPageButton.Interactable = NextPageButton.Interactable = false;
        Scroller = Kit.Scroll(Cards);

        Page = App.Ui.Add(new Page(title, close));
        Page.Header.Add(RefreshButton, Kit.Primary("Search", browser.OpenSearchOptions, Icons.Search));
        Row pager =
            new(PrevPageButton, new Widget(PageText).Skinned(Theme.WellSkin).Sized(56, Theme.CONTROL_HEIGHT), NextPageButton);
        Page.Body.Spaced(12).Padded(Theme.MARGIN, 16).Add(
            new Row(lists, subject.Growing(), pager).Spaced(16).Padded(4, 0),
            new Widget(Scroller, Notice).Growing());

        QueryInput.MaxLength = LONGEST_QUERY;
        SearchOptions = App.Ui.Add(Kit.Dialog("Search", 560, QueryInput).ClosedBy(browser.CloseSearchOptions));
    }

    public Page Page { get; }
    public Dialog SearchOptions { get; }
    public TextInput QueryInput { get; } = Kit.Input("Enter a name");
    public Grid Cards { get; } = new Grid(CARDS_ACROSS).Spaced(12);
    public ScrollView Scroller { get; }
    public ListNotice Notice { get; } = new();
    public KitButton PrevPageButton { get; }
    public KitButton NextPageButton { get; }
    public KitButton RefreshButton { get; }
    public Label PageText { get; } = Kit.Strong().Showing("1").OneLine().At(Anchor.Center);

    /// <summary>Adds the tab of a list that needs no search text, lettered as large as the page's other buttons.</summary>
    public KitButton AddList(KitButton tab) => lists.Add(tab.Also(button => (button.MinWidth, button.Caption.FontSize) = (140, Theme.BUTTON_SIZE)));

    /// <summary>Lights the tab of the list on show. Without one it is a search, and its text is shown instead.</summary>
    public void Mark(KitButton? current) => Mark(current, current == null && QueryInput.Text != "" ? $"“{QueryInput.Text}”" : "");

    /// <summary>Names the author whose work is on show.</summary>
    public void MarkAuthor(string name) => Mark(null, name);

    void Mark(KitButton? current, string text)
    {
        foreach (KitButton tab in lists.Children.OfType<KitButton>())
            tab.Interactable = tab != current;
        subject.Text = text;
    }
}
