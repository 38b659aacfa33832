using System.Text.Json.Serialization;

namespace Salient.Game.Online;

/// <summary>The news: those of the last visit at once, and fresh ones whenever the menu starts.</summary>
public sealed class MessagesManager : Component
{
    public readonly Page messagesUI;
    public readonly Widget messagesButtonRedDot;
    public Uri messagesUrl = WebService.News.At("/get_messages");

    readonly Column bars = new Column().Spaced(16);
    readonly ListNotice notice = new();
    readonly OfflineSign offlineSign = new();
    bool unreached;

    public MessagesManager(Widget redDot)
    {
        messagesButtonRedDot = redDot.Hidden();
        Widget list = new Widget(Kit.Scroll(bars), notice).Wide(860).Growing();
        messagesUI = App.Ui.Add(Kit.Page("News", () => messagesUI!.Visible = false, list));
        messagesUI.Header.Add(offlineSign);
    }

    static string Language => PersistentDict.GetString(Keys.LANGUAGE) is { Length: > 0 } language ? language : "English";

    public void OpenMessages()
    {
        messagesUI.Visible = true;
        messagesButtonRedDot.Visible = false;

        // A host that was not there when the menu started may be there by now.
        if (unreached)
            Run(Fetch(Keys.CachedNews(Language)));
    }

    protected override void OnStart()
    {
        notice.ShowLoading();
        string cacheKey = Keys.CachedNews(Language);
        if (PersistentDict.GetString(cacheKey) is { Length: > 0 } cached)
            TryShow(cached, "MessagesManager: JSON parse error on startup: ");
        Run(Fetch(cacheKey));
    }

    IEnumerable<Wait> Fetch(string cacheKey)
    {
        var request = ServiceRequest.Get(new Uri(messagesUrl, $"?lang={Language}"));
        unreached = false;
        yield return request.Send();
        unreached = !request.Succeeded;
        if (request.Succeeded)
            offlineSign.Visible = false;
        if (!request.Succeeded)
        {
            Log.Warning($"MessagesManager: failed to fetch messages – {request.Error}");
            ShowFailure(request, () => notice.ShowUnreachable(request.NotStarted));
        }
        else if (!TryShow(request.Text, "MessagesManager: JSON parse error: "))
        {
            ShowFailure(request, notice.ShowUnreadable);
        }
        else if (request.Text != PersistentDict.GetString(cacheKey))
        {
            // An answer that holds no message is nothing to read, though it replaces the news kept.
            messagesButtonRedDot.Visible = bars.Children.Count > 0;
            PersistentDict.SetString(cacheKey, request.Text, saveNow: true);
        }
    }

    /// <summary>Older news stay in view, with only a small sign.</summary>
    void ShowFailure(ServiceRequest failed, Action showNotice)
    {
        if (bars.Children.Count > 0)
            offlineSign.Show(failed);
        else
            showNotice();
    }

    bool TryShow(string json, string failureMessage)
    {
        Messages? messages = WireJson.Read<Messages>(json, out string problem);
        if (messages == null)
            Log.Error(failureMessage + problem);
        else
            OnMessagesReceived(messages);
        return messages != null;
    }

    void OnMessagesReceived(Messages messages)
    {
        bars.Clear();
        bars.Add(messages.Items?.OfType<Message>().Select(message => new MessageBar(message)) ?? []);
        notice.Visible = false;
        if (bars.Children.Count > 0)
            return;

        Log.Info("MessagesManager: No messages to display.");
        notice.Show(Icons.News, Translator.Translate("No news"), Translator.Translate("All is quiet for now."));
    }

    public sealed record Messages([property: JsonPropertyName("messages")] List<Message?>? Items);

    public sealed record Message(
        [property: JsonPropertyName("title")] string Title = "",
        [property: JsonPropertyName("description")] string Description = "",
        [property: JsonPropertyName("has_link")] bool HasLink = false,
        [property: JsonPropertyName("link")] string Link = "",
        [property: JsonPropertyName("link_action_text")] string LinkActionText = "",
        [property: JsonPropertyName("language")] string Language = "",
        [property: JsonPropertyName("publish_date")] string PublishDate = "");
}
