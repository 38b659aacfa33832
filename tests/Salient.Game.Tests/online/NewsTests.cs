/*
 * Feeds scripted answers for /get_messages to the game and checks the red dot, the news cached for
 * each language and what the news screen shows. Entering the menu asks for the news, and opening
 * the screen puts out the dot. A test therefore scripts its answer before it enters the menu, and
 * reads the dot before it opens the news. The cache in PersistentDict outlives a restart, which
 * lets the tests tell changed news from news already seen.
 */
using static Salient.Game.Online.MessagesManager;
using static Salient.Game.Tests.OnlinePlay;

namespace Salient.Game.Tests;

public sealed class NewsTests : OnlineTest
{
    static bool DotShows => Manager<MessagesManager>().messagesButtonRedDot.Visible;

    [Fact]
    public void Only_changed_and_readable_news_light_the_dot_and_replace_the_cache()
    {
        Script("/get_messages", new Messages([new Message("Contest")]));
        game.EnterMenu();
        Assert.True(DotShows);
        game.Use("News");
        Assert.False(DotShows);
        // The same answer arrives again after the restart and equals the cached news, so nothing
        // counts as new.
        game.Restart().EnterMenu();
        Assert.False(DotShows);

        Script("/get_messages", "<html>");
        game.EnterMenu().EnterMenu().ExpectError("MessagesManager: JSON parse error: ");
        Assert.False(DotShows);
        // The unreadable answer did not replace the cache: the old message still shows, together
        // with a notice.
        Assert.True(game.Use("News").Host.Shows("Contest") && Host.Shows(ListNotice.UnreadableText));

        answers.Clear();
        PersistentDict.SetString(Keys.LANGUAGE, "German");
        game.EnterMenu();
        Manager<MessagesManager>().OpenMessages();
        // The cache belongs to one language, so the English message must not appear under German,
        // and the request names the new language.
        Assert.Equal(("?lang=German", false), (SentTo("/get_messages")[^1].Address.Query, Host.Shows("Contest")));
    }

    [Fact]
    public void News_that_did_not_come_are_asked_for_again_when_the_news_are_opened()
    {
        answers["/get_messages"] = HttpAnswer.HostNotStarted(new HostDown(HostTrouble.PortInUse, 10005), "Cannot start");
        game.EnterMenu().Use("News");
        Assert.True(Host.Shows("Another program is using port 10005. Close it, then open this screen again."));

        Script("/get_messages", new Messages([new Message("Contest")]));
        game.Use("back", "News");
        Assert.True(Host.Shows("Contest") && !Host.Shows(ListNotice.NotStartedText));
        // One request on entering the menu, one on the first opening because the news had not
        // come, and one on the second opening, which succeeds.
        Assert.Equal(3, SentTo("/get_messages").Count);
    }

    /// <summary>An answer without a message changes the news kept, but leaves nothing new to read.</summary>
    [Theory]
    [InlineData("""{"messages":[]}""")]
    [InlineData("""{"messages":null}""")]
    [InlineData("""{"messages":[null]}""")]
    [InlineData("{}")]
    public void News_without_a_message_light_no_dot(string answer)
    {
        Script("/get_messages", new Messages([new Message("Contest")]));
        game.EnterMenu().Use("News");

        // An empty list, a null list, a null message and a missing list must all end as the same
        // cached text, replacing the message stored before.
        Script("/get_messages", answer);
        game.EnterMenu();

        Assert.False(DotShows);
        Assert.Equal("""{"messages":[]}""", PersistentDict.GetString(Keys.CachedNews("English")));
        Assert.True(game.Use("News").Host.Shows("No news"));
    }

    [Fact]
    public void The_news_kept_are_what_the_screen_shows_and_no_more()
    {
        string longText = new('n', 5000);
        // Thirty messages with five fields of at least 5000 characters each make over 750,000
        // characters, far above the 65,536 allowed for the cache below.
        string wholeNews = WireJson.Write(new Messages([.. Enumerable.Range(0, 30).Select(i => new Message(
            $"News {i}", longText, HasLink: true, Link: "https://example.org/" + longText, LinkActionText: longText,
            Language: longText, PublishDate: longText))]));

        // As an older version kept them, whole.
        PersistentDict.SetString(Keys.CachedNews("English"), wholeNews, saveNow: true);
        // No answer is scripted yet, so what shows comes from the stored text, which is cut down
        // to its first twenty messages, News 0 to News 19, and written back.
        game.EnterMenu().Use("News");
        string kept = PersistentDict.GetString(Keys.CachedNews("English"));
        Assert.InRange(kept.Length, 1, 64 << 10);
        Assert.True(Host.Shows("News 19") && !Host.Shows("News 20") && !Host.Shows(longText));

        Script("/get_messages", wholeNews);
        game.Restart().EnterMenu();
        // The full news are cut down in the same way before they are compared, so they match the
        // cache and light no dot.
        Assert.False(DotShows);
        Assert.Equal(kept, PersistentDict.GetString(Keys.CachedNews("English")));
    }

    [Fact]
    public void An_answer_too_large_for_news_is_not_read_and_the_news_kept_stay()
    {
        Script("/get_messages", new Messages([new Message("Contest")]));
        game.EnterMenu();
        string kept = PersistentDict.GetString(Keys.CachedNews("English"));

        // The body alone has 2 << 20 = 2,097,152 characters. The answer is refused with an error
        // and the cached message stays.
        Script("/get_messages", new Messages([new Message("Flood", new string('f', 2 << 20))]));
        game.EnterMenu().ExpectError("MessagesManager: the answer of");

        Assert.Equal(kept, PersistentDict.GetString(Keys.CachedNews("English")));
        Assert.True(game.Use("News").Host.Shows("Contest") && !Host.Shows("Flood") && Host.Shows(ListNotice.UnreadableText));
    }

    [Fact]
    public void Only_web_links_are_opened()
    {
        string[] links = ["https://example.org/a?b=1", "file:///etc/passwd", "/bin/sh", "javascript:alert(1)"];
        var linked = links.Select(link => new Message(HasLink: true, Link: link, LinkActionText: link));
        // The last message has a link text but does not set HasLink, so its text must not be
        // shown.
        Script("/get_messages", new Messages([.. linked, new Message(LinkActionText: "No link")]));

        game.EnterMenu().Use(["News", .. links]);

        // All four links were used, but only the https one may reach the shell; file, path and
        // script links are dropped.
        Assert.Equal([new Uri(links[0])], Host.Shell.Browsed);
        Assert.False(Host.Shows("No link"));
    }
}
