using System.Text.Json.Serialization;

namespace Salient.Game.Online;

/// <summary>The news: those of the last visit at once, and fresh ones whenever the menu starts.</summary>
public sealed class MessagesManager : Component
{
    /// <summary>The largest answer that is read. The news that are shown and kept take a small part of it.</summary>
    const int LARGEST_ANSWER = 1 << 20;

    const int MOST_MESSAGES = 20;

    /// <summary>The longest text of a message, and the longest address of its link.</summary>
    const int LONGEST_TEXT = 2000;

    /// <summary>The longest title, date or label of a link.</summary>
    const int LONGEST_LINE = 200;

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
        if (PersistentDict.GetString(cacheKey) is { Length: > 0 } cached
            && Shown(cached, "MessagesManager: JSON parse error on startup: ") is { } news && news != cached)
        {
            // News kept whole by an older version are cut down to what is shown.
            PersistentDict.SetString(cacheKey, news);
        }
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
        else if (request.Bytes.Length > LARGEST_ANSWER)
        {
            Log.Error($"MessagesManager: the answer of {request.Bytes.Length} bytes is larger than news can be.");
            ShowFailure(request, notice.ShowUnreadable);
        }
        else if (Shown(request.Text, "MessagesManager: JSON parse error: ") is not { } news)
        {
            ShowFailure(request, notice.ShowUnreadable);
        }
        else if (news != PersistentDict.GetString(cacheKey))
        {
            // An answer that holds no message is nothing to read, though it replaces the news kept.
            messagesButtonRedDot.Visible = bars.Children.Count > 0;
            PersistentDict.SetString(cacheKey, news, saveNow: true);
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

    /// <summary>
    /// Shows the news in a text, and gives what is shown of them, to be kept; null, with the reason logged, for a text that
    /// holds no news.
    /// </summary>
    string? Shown(string json, string failureMessage)
    {
        Messages? messages = WireJson.Read<Messages>(json, out string problem);
        if (messages == null)
        {
            Log.Error(failureMessage + problem);
            return null;
        }

        Messages shown = new([.. (messages.Items ?? []).OfType<Message>().Take(MOST_MESSAGES).Select(Message.AsShown)]);
        OnMessagesReceived(shown);
        return WireJson.Write(shown);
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
        [property: JsonPropertyName("publish_date")] string PublishDate = "")
    {
        /// <summary>
        /// What a bar shows of the message, within room for any news: the language is not shown, and a link cut short would
        /// lead elsewhere, so one too long is dropped.
        /// </summary>
        public static Message AsShown(Message message)
        {
            bool hasLink = message.HasLink && message.Link.Length <= LONGEST_TEXT;
            return new Message(
                message.Title.Head(LONGEST_LINE), message.Description.Head(LONGEST_TEXT), hasLink, hasLink ? message.Link : "",
                hasLink ? message.LinkActionText.Head(LONGEST_LINE) : "", PublishDate: message.PublishDate.Head(LONGEST_LINE));
        }
    }
}
