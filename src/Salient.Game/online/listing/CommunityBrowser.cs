using System.Security.Cryptography;
using System.Text;

namespace Salient.Game.Online;

/// <summary>What the browsers of maps, flags and commanders share: one page at a time of a listing on the service host.</summary>
public abstract class CommunityBrowser : Component
{
    public const int PageSize = 10;

    /// <summary>The entry beyond the page only tells that another page exists.</summary>
    protected const int AMOUNT = PageSize + 1;

    const float REFRESH_SECONDS = 5;

    public readonly ListingScreen screen;
    public int currentPage;
    public float refreshTimer;

    protected CommunityBrowser(Label title) => screen = new ListingScreen(this, title, Close);

    protected int Offset => currentPage * PageSize;

    /// <summary>Whether the list depends on a text that the player typed.</summary>
    protected abstract bool IsSearch { get; }

    /// <summary>The picture and the advice of a list that is empty although it is no search.</summary>
    protected abstract (Sprite Icon, string Advice) EmptyList { get; }

    protected virtual bool CanMoveOn => screen.NextPageButton.Interactable;

    /// <summary>The public id that belongs to a user id.</summary>
    public static string Sha256Hex(string input) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(input)));

    public void OpenSearchOptions()
    {
        screen.SearchOptions.OpenPopup();
        App.Ui.Focus = screen.QueryInput;
    }

    public void CloseSearchOptions() => screen.SearchOptions.ClosePopup();

    public void NextPage()
    {
        if (CanMoveOn)
            ShowPage(currentPage + 1);
    }

    public void PrevPage()
    {
        if (currentPage > 0)
            ShowPage(currentPage - 1);
    }

    public void RefreshPage()
    {
        if (refreshTimer > 0)
            return;

        refreshTimer = REFRESH_SECONDS;
        ShowPage(currentPage);
    }

    /// <summary>Every pending request is stopped first, so that no late answer lands on the new page.</summary>
    public virtual void ShowPage(int page)
    {
        currentPage = page;
        screen.NextPageButton.Interactable = false;
        StopAllSequences();
        screen.Cards.Clear();
        screen.Scroller.ScrollToTop();
        screen.Notice.ShowLoading();
        Run(FetchListing());
    }

    protected abstract void Close();

    protected abstract IEnumerable<Wait> FetchListing();

    protected override void OnFrame()
    {
        if (refreshTimer > 0)
            refreshTimer -= Time.Delta;
        screen.RefreshButton.Interactable = refreshTimer <= 0;
    }

    protected ServiceRequest PageOf(WebService service, string path, params (string Name, object Value)[] query) =>
        ServiceRequest.Get(service.At(path, [.. query, ("offset", Offset), ("amount", AMOUNT)]));

    /// <param name="makeCard">Gives null for an entry that cannot be shown.</param>
    protected IEnumerable<Wait> ShowListing<T>(
        ServiceRequest request, string failureMessage, Func<T, Widget?> makeCard, Action? onListed = null) where T : class
    {
        yield return request.Send();
        if (!request.Succeeded)
        {
            // The game's own services that could not start have told the log why, once.
            if (request.NotStarted == null)
                Log.Error(failureMessage + request.Error);
            screen.Notice.ShowUnreachable(request.NotStarted);
        }
        else if (request.Read<List<T?>>(out string problem) is { } entries)
        {
            ShowCards(entries.Take(PageSize).OfType<T>().Select(makeCard).OfType<Widget>(), hasMore: entries.Count > PageSize);
            onListed?.Invoke();
        }
        else
        {
            Log.Error(failureMessage + problem);
            screen.Notice.ShowUnreadable();
        }
    }

    protected static IEnumerable<Wait> FetchCardAuthor(string authorId, Label authorText)
    {
        var request = ServiceRequest.Get(WebService.Accounts.At("/get_name_by_hash", ("hashed_uid", authorId)));
        yield return request.Send();
        if (!request.Succeeded)
            yield break;

        if (request.Read<AccountManagement.NameResponse>() is { } author)
            authorText.Text = author.user_name;
        else
            Log.Warning("Invalid author JSON: " + request.ForLog(request.Text));
    }

    void ShowCards(IEnumerable<Widget> cards, bool hasMore)
    {
        screen.Cards.Add(cards);
        screen.PrevPageButton.Interactable = currentPage > 0;
        screen.NextPageButton.Interactable = hasMore;
        screen.PageText.Text = $"{currentPage + 1}";
        if (screen.Cards.Children.Count > 0)
            screen.Notice.Visible = false;
        else if (IsSearch)
            screen.Notice.Show(Icons.Search, Translator.Translate("Nothing found"), Translator.Translate("Try another name."));
        else
            screen.Notice.Show(EmptyList.Icon, Translator.Translate("Nothing here yet"), EmptyList.Advice);
    }
}
