namespace Salient.Game.Scenes;

/// <summary>The menu scene's share of the community: its screens, hung on the main menu.</summary>
static class OnlineScreens
{
    public static void AddTo(Node managers, MenuManager menu)
    {
        PlayerAnalytics.Begin();

        var account = managers.Add(new AccountManagement(menu));
        menu.accountsUI = account.screen.Page;
        menu.migrationUI = account.transfer.Page;
        menu.mainUI.Account.Clicked += account.AskAgain;

        // The next button stands close, and would cover a dot in its usual place.
        Widget newsDot = menu.mainUI.News.Add(Kit.Dot().Also(dot => dot.Offset = new Vector2(8, -9)));
        var news = managers.Add(new MessagesManager(newsDot));
        menu.mainUI.News.Clicked += news.OpenMessages;
        menu.mainUI.Feedback.Clicked += managers.Add(new FeedbackManager()).OpenFeedbackUI;

        managers.Add(new MapBrowser());

        // The hub takes its place first, so that the screens it leads to lie over it.
        var hub = App.Ui.Add(Kit.Page("Flags and Commanders", () => menu.customFlagsAndCommsUI.Visible = false));
        menu.customFlagsAndCommsUI = hub;
        hub.Body.Add(DesignsHub.Build(
            managers.Add(new FlagBrowser()), managers.Add(new CustomFlags()),
            managers.Add(new CommanderBrowser()), managers.Add(new CustomCommanders())));
    }
}
