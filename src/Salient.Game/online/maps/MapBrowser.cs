/*
 * Presents published maps and their authors in one paged list. Each tab and search goes through
 * Search, which stores the type and calls ShowPage; the base class then calls FetchListing, which
 * turns the type into a request and a way to make cards. Map cards start their own sequences for
 * flag, author name and thumbnail, and the next ShowPage stops those still running. A click on an
 * author card leads through ListMapsOf to that author's maps, a click on a map card to the
 * download popup.
 */
namespace Salient.Game.Online;

/// <summary>The maps that players have published, and their authors.</summary>
public sealed partial class MapBrowser : CommunityBrowser
{
    /// <summary>
    /// The highest page index, counted from zero: NextPage still goes from 97 to 98, which the
    /// screen shows as page 99, and no further.
    /// </summary>
    const int LAST_PAGE = 98;

    public static MapBrowser? instance;

    public SearchType currentSearchType;
    public string currentAuthorId = "";

    readonly KitButton popularTab, newestTab, myMapsTab;

    public MapBrowser() : base(Kit.Title())
    {
        popularTab = screen.AddList(Kit.Choice("Popular Maps", SearchPopular, Icons.Achievement));
        newestTab = screen.AddList(Kit.Choice("Newest Maps", SearchNewest, Icons.Clock));
        myMapsTab = screen.AddList(Kit.Choice("My Maps", MyMaps, Icons.Account));
        screen.SearchOptions.WithButtons(
            Kit.Secondary("Search Authors", SearchAuthor, Icons.Community),
            Kit.Primary("Search Maps", SearchMapName, Icons.Search));
        // Submitting the text searches maps; a search for authors needs its own button.
        screen.QueryInput.Submitted += _ => SearchMapName();

        downloadMapPopup = App.Ui.Add(new PlayMapPopup(StartDownloadMap, StopDownloads));
        flagsCommandersPopup = App.Ui.Add(BuildDependencyPopup());
        downloadErrorPopup =
            App.Ui.Add(Kit.Notice("Download failed", "The map could not be downloaded. Please try again later."));
    }

    protected override bool CanMoveOn => currentPage < LAST_PAGE;

    /// <summary>
    /// AuthorID is left out, so an author's list without maps shows the EmptyList advice and not
    /// the hint to try another name.
    /// </summary>
    protected override bool IsSearch => currentSearchType is SearchType.MapName or SearchType.Author;

    protected override (Sprite Icon, string Advice) EmptyList =>
        (Icons.Editor, Translator.Translate("Maps that are uploaded from the map editor appear here."));

    /// <summary>The country's flag, or for an unknown one the catalog's first.</summary>
    public static Sprite GetFlagSprite(string countryName) => MenuManager.GetCountry(countryName).flag;

    public void OpenMapBrowser()
    {
        SearchPopular();
        screen.Page.Visible = true;
        MenuManager.instance?.SetTargetVolume(0);
    }

    public void CloseMapBrowser()
    {
        screen.Page.Visible = false;
        MenuManager.instance?.ResetMenuMusic();
    }

    public void SearchPopular() => Search(SearchType.Popular, Translator.Translate("Popular Maps"), popularTab);

    public void SearchNewest() => Search(SearchType.Newest, Translator.Translate("Newest Maps"), newestTab);

    public void SearchMapName() => Search(SearchType.MapName, Translator.Translate("Search Maps"));

    public void SearchAuthor() => Search(SearchType.Author, Translator.Translate("Search Authors"));

    public void MyMaps()
    {
        // Has to precede Search, which builds the request from currentAuthorId before it returns.
        currentAuthorId = AccountManagement.GetPublicID();
        Search(SearchType.AuthorID, Translator.Translate("My Maps"), myMapsTab);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy() => instance = null;

    protected override void Close() => CloseMapBrowser();

    protected override IEnumerable<Wait> FetchListing() => currentSearchType switch
    {
        SearchType.Author => FetchAuthors(),
        SearchType.AuthorID => FetchMapsByAuthor(currentAuthorId),
        _ => FetchMaps(),
    };

    /// <summary>Null for an id that would lead out of the path.</summary>
    static ServiceRequest? RequestFor(string path, string mapId) =>
        mapId is "" or "." or ".." ? null : ServiceRequest.Get(WebService.Maps.At($"{path}/{Uri.EscapeDataString(mapId)}"));

    static ServiceRequest RequestForFlag(string flagId) =>
        ServiceRequest.Get(WebService.FlagsAndCommanders.At("/download_flag", ("flag_id", flagId)));

    /// <summary>
    /// A failure leaves the placeholder that SetMapCard put into the image. Failed requests and
    /// unreadable answers are logged here, and for a picture that cannot be decoded GetFlagSprite
    /// gives null, so the present sprite is assigned again.
    /// </summary>
    static IEnumerable<Wait> FetchCustomCountry(Image display, string countryId)
    {
        var request = RequestForFlag(countryId);
        yield return request.Send();
        if (!request.Succeeded)
            Log.Error($"Failed to fetch flag '{countryId}': {request.Error}");
        else if (request.Read<CustomFlags.CustomFlagData>(out string problem) is { } flag)
            display.Sprite = FlagBrowser.GetFlagSprite(flag.icon) ?? display.Sprite;
        else
            Log.Error($"Error parsing flag JSON for '{countryId}': {problem}");
    }

    static IEnumerable<Wait> FetchAuthorAndThumbnail(string mapId, string authorId, Image thumbnailImage, Label authorText)
    {
        // The thumbnail is requested only after the name request has ended, whether or not that
        // succeeded. A map id that RequestFor rejects therefore still gets its author's name and
        // merely keeps the card's picture as it was.
        yield return Wait.For(FetchCardAuthor(authorId, authorText));
        if (RequestFor("/get_thumbnail", mapId) is not { } request)
            yield break;

        yield return request.Send();
        if (request.Succeeded && SharedPicture.Decode("Thumbnail", request.Bytes) is { } thumbnail)
            thumbnailImage.Sprite = thumbnail;
    }

    void Search(SearchType type, string title, KitButton? tab = null)
    {
        // The type must be set before ShowPage, which calls FetchListing at once. Without a tab,
        // Mark shows the typed text instead, so a search displays its query.
        currentSearchType = type;
        screen.Page.Title.Text = title;
        screen.Mark(tab);
        ShowPage(0);
        CloseSearchOptions();
    }

    void ListMapsOf(AuthorEntry author)
    {
        // Bypasses Search because the author's name is shown in place of a lit tab or a query. No
        // tab counts as current, so all of them stay clickable, My Maps included.
        currentSearchType = SearchType.AuthorID;
        currentAuthorId = author.hashed_uid;
        screen.MarkAuthor(author.user_name);
        ShowPage(0);
    }

    IEnumerable<Wait> FetchMaps()
    {
        // A map search with an empty box fails the when test and falls through to the popular
        // maps. The box is read again for each page, so the request follows its present text.
        ServiceRequest request = currentSearchType switch
        {
            SearchType.Newest => PageOf(WebService.Maps, "/recent_maps"),
            SearchType.MapName when screen.QueryInput.Text is { Length: > 0 } name =>
                PageOf(WebService.Maps, "/search_by_name", ("name", name)),
            _ => PageOf(WebService.Maps, "/popular_maps"),
        };
        return ShowListing<MapEntry>(request, "Failed to fetch maps: ", SetMapCard);
    }

    IEnumerable<Wait> FetchMapsByAuthor(string authorId) => ShowListing<MapEntry>(
        PageOf(WebService.Maps, "/search_by_hashed_author", ("hashed_uid", authorId)),
        "Failed to fetch maps by author: ",
        SetMapCard);

    IEnumerable<Wait> FetchAuthors()
    {
        string query = screen.QueryInput.Text;
        // At currentPage 2 this asks for 11 entries from offset 20. ShowListing shows up to ten
        // and takes an eleventh as the sign of a further page.
        var request = ServiceRequest.PostForm(
            WebService.Accounts.At("/search_usernames"), ("q", query), ("limit", AMOUNT), ("offset", Offset));
        Log.Info($"Fetching authors via form: q={request.ForLog(query)}, limit={AMOUNT}, offset={Offset}");
        // The closing action runs after the cards are added and the next button is set, so the log
        // reports what is really on show.
        return ShowListing<AuthorEntry>(request, "Failed to fetch authors: ", SetAuthorCard,
            () => Log.Info($"Fetched {screen.Cards.Children.Count} authors (hasMore: {screen.NextPageButton.Interactable})"));
    }

    MapCard SetMapCard(MapEntry map)
    {
        var card = new MapCard(map);
        card.Clicked += () => OpenMap(map, card);
        // The field holds either a country code or a community flag's id. One that the catalog
        // does not find is taken for an id: the custom country's flag stands in while
        // FetchCustomCountry asks the service for the picture.
        var country = CountryScriptable.Catalog.Find(map.player_country);
        card.Flag.Sprite = country?.flag ?? GetFlagSprite(CommanderScriptable.CUSTOM_COUNTRY);
        if (country == null)
            Run(FetchCustomCountry(card.Flag, map.player_country));
        Run(FetchAuthorAndThumbnail(map.map_id, map.user_uid, card.Thumbnail, card.Author));
        return card;
    }

    AuthorCard SetAuthorCard(AuthorEntry entry) => new AuthorCard(entry).Does(() => ListMapsOf(entry));
}
