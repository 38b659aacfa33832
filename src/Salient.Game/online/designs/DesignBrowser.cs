/*
 * Adds three kinds of search to the community browser: the newest designs, those matching a name,
 * and the player's own. Each public search method goes through Search, which records the type,
 * marks the tab and shows the first page. A derived browser then calls PageOf with its word for
 * the designs, and the recorded type selects the service path.
 */
namespace Salient.Game.Online;

/// <summary>What the browsers of flags and of commanders share: the newest, a search by name, and the player's own.</summary>
public abstract class DesignBrowser : CommunityBrowser
{
    readonly KitButton recentTab;
    readonly KitButton ownTab;

    protected DesignBrowser(Label title) : base(title)
    {
        recentTab = screen.AddList(Kit.Choice("Newest", SearchRecent, Icons.Clock));
        ownTab = screen.AddList(Kit.Choice("My Uploads", SearchOwn, Icons.Account));
        screen.SearchOptions.WithButtons(Kit.Primary("Search by name", SearchByNameOption, Icons.Search));
        // Submitting the text field runs the same search as the button.
        screen.QueryInput.Submitted += _ => SearchByNameOption();
    }

    public enum SearchType { Recent, Name, Own }

    public SearchType CurrentSearchType { get; private set; }

    protected override bool IsSearch => CurrentSearchType == SearchType.Name;

    public void SearchRecent() => Search(SearchType.Recent, recentTab);

    public void SearchByNameOption() => Search(SearchType.Name, null);

    public void SearchOwn() => Search(SearchType.Own, ownTab);

    public override void ShowPage(int page)
    {
        // Pages count from 0, so the first has nothing before it.
        screen.PrevPageButton.Interactable = page > 0;
        base.ShowPage(page);
    }

    protected void Open()
    {
        // Opening starts again from the newest designs, whatever was searched before.
        SearchRecent();
        screen.Page.Visible = true;
    }

    /// <param name="kind">The word for the designs in the service's paths.</param>
    protected ServiceRequest PageOf(string kind) => CurrentSearchType switch
    {
        SearchType.Recent => PageOf(WebService.FlagsAndCommanders, $"/recent_{kind}s"),
        SearchType.Name =>
            PageOf(WebService.FlagsAndCommanders, $"/search_{kind}_by_name", ("name", screen.QueryInput.Text.Trim())),
        _ => PageOf(
            WebService.FlagsAndCommanders, $"/search_{kind}_by_hashed_author", ("hashed_uid", AccountManagement.GetPublicID())),
    };

    void Search(SearchType type, KitButton? tab)
    {
        // Set before ShowPage, because PageOf and IsSearch read it. A search by name belongs to no
        // tab and passes null to Mark.
        CurrentSearchType = type;
        screen.Mark(tab);
        ShowPage(0);
        CloseSearchOptions();
    }
}
