/*
 * Drives the menu's online screens against sample answers and photographs them in one continuous
 * session. Draw installs the answers, loads the menu and hands over to DrawAccount, DrawDesigns
 * and DrawMaps, which find their managers on the menu's node. The screens are opened and closed in
 * sequence, so a step depends on the screen left by the one before. The unreachable notice and the
 * halted download are staged by stopping the browser's sequences.
 */
namespace Salient.Tools;

/// <summary>
/// The account, the community's browsers and creators, news and feedback: with a busy host, an empty one and none.
/// </summary>
sealed class OnlinePage : GalleryPage
{
    /// <summary>
    /// Set at the start of Draw, before any helper runs; Shoot and the Draw helpers read it from
    /// here.
    /// </summary>
    Studio studio = null!;

    public override void Draw(Studio studio)
    {
        this.studio = studio;
        PersistentDict.SetInt(Keys.TUTORIAL_POPUP, 1);
        PersistentDict.SetInt(Keys.SILVER, 420);
        // Installed before the menu loads, so requests made while it starts are answered from the
        // samples too.
        studio.Host.Http.Answer = SampleCommunity.Answer;
        studio.LoadScene(GameScenes.MENU);
        Node managers = MenuManager.instance!.Node;

        Shoot("news-waiting", () => { });
        DrawAccount(MenuManager.instance, managers.Get<AccountManagement>()!);
        Shoot("news", managers.Get<MessagesManager>()!.OpenMessages);
        studio.Host.Click("back");
        Shoot("feedback", managers.Get<FeedbackManager>()!.OpenFeedbackUI);
        studio.Host.Click("close");
        DrawDesigns(managers);
        DrawMaps(MapBrowser.instance!);
    }

    void DrawAccount(MenuManager menu, AccountManagement account)
    {
        Shoot("account", menu.OpenAccounts);
        Shoot("backup", menu.OpenMigration);
        Shoot("restore", account.OpenDownloadDataConfirmPopup);
        // The three layers are closed in the reverse of the order in which they were opened.
        account.CloseDownloadDataConfirmPopup();
        menu.CloseMigration();
        menu.CloseAccounts();
    }

    void DrawDesigns(Node managers)
    {
        Shoot("designs", MenuManager.instance!.OpenCustomFC);
        FlagBrowser.Keep(SampleCommunity.Flags.ElementAt(1));
        Shoot("flags", managers.Get<FlagBrowser>()!.OpenFlagBrowser);
        studio.Host.Click("back");
        Shoot("flag-creator", managers.Get<CustomFlags>()!.Open);
        studio.Host.Click("back");
        Shoot("commanders", managers.Get<CommanderBrowser>()!.OpenCommanderBrowser);
        Shoot("commander", () => studio.Host.Click(managers.Get<CommanderBrowser>()!.screen.Cards.Children[3]));
        studio.Host.Click("close");
        studio.Host.Click("back");

        var creator = managers.Get<CustomCommanders>()!;
        // The shell must hold an encoded picture before SelectImageFromDevice is called; here it
        // is the portrait of the fifth built-in commander.
        studio.Host.Shell.Picture = Pictures.EncodePng(CommanderScriptable.BuiltIn[4].portrait.Image);
        creator.SelectImageFromDevice();
        // The form is filled in before Open is called, so the picture relies on Open keeping these
        // values.
        creator.nameInput.Text = "Edda Lindqvist";
        (creator.hp.Points, creator.atk.Points, creator.def.Points, creator.mvt.Points) = (4, 10, 7, 1);
        (creator.abilities[0].Ability.Value, creator.abilities[1].Ability.Value, creator.abilities[1].Level.Value) = (2, 12, 3);
        Shoot("commander-creator", creator.Open);
        Shoot("abilities", () => studio.Host.Click(creator.abilities[2].Ability));
        // A tap in the corner of the display leaves the ability list; the two clicks after it go
        // back from the creator and then from the designs.
        studio.Host.Tap(Vector2.One);
        studio.Host.Click("back");
        studio.Host.Click("back");
    }

    void DrawMaps(MapBrowser browser)
    {
        Shoot("maps", browser.OpenMapBrowser);
        Shoot("play-map", () => studio.Host.Click(browser.screen.Cards.Children[0]));
        browser.StopDownloads();
        Shoot("search", browser.OpenSearchOptions);
        browser.screen.QueryInput.Text = "a";
        Shoot("authors", browser.SearchAuthor);
        Shoot("empty", browser.MyMaps);
        Shoot("unreachable", () =>
        {
            // The search is started and halted at once, so its results cannot replace the notice
            // that is then shown by hand.
            browser.SearchNewest();
            browser.StopAllSequences();
            browser.screen.Notice.ShowUnreachable(null);
        });

        browser.SearchPopular();
        studio.Host.StepSeconds(0.3f);
        studio.Host.Click(browser.screen.Cards.Children[0]);
        browser.StartDownloadMap();
        // Runs the download just far enough for the popup to show. Stopping the sequences in the
        // next shot freezes it there, since Shoot lets another 0.4 seconds pass.
        studio.Host.StepUntil(() => browser.flagsCommandersPopup.Visible);
        studio.Host.Step(2);
        Shoot("dependencies", browser.StopAllSequences);
    }

    void Shoot(string name, Action open)
    {
        open();
        studio.Host.StepSeconds(0.4f);
        studio.Shot(name);
    }
}
