/*
 * Starts the menu scene and moves the player between its panels. OnCreate publishes the instance
 * and builds the widgets, OnStart fills them from the store and opens any popup that is due, and
 * OnFrame keeps the music, the volume sliders and the purse up to date. Pages are built once and
 * then shown or hidden, mostly through Switch. Some panels are fields that the scene's other
 * managers own, and they must be set before the methods that show them are called.
 */
namespace Salient.Game.Menu;

/// <summary>The controller of the menu scene: starts it up, switches its panels and hands the game over to a battle.</summary>
public sealed partial class MenuManager : Component
{
    /// <summary>Null in the battle scene, which is how shared code tells the two apart.</summary>
    public static MenuManager? instance;

    /// <summary>The badges that announce the free chest of the day.</summary>
    public readonly List<Widget> dailyChestReminders = [];

    public MainMenu mainUI = null!;
    public Widget customMapsUI = null!;
    public Dialog tutorialPopup = null!;
    public Dialog unreadableProgressPopup = null!;

    // These belong to the other managers of the scene.
    public Widget levelSelectUI = null!;
    public Widget accountsUI = null!;
    public Widget migrationUI = null!;
    public Widget customFlagsAndCommsUI = null!;
    public Button continueConquestButton = null!;

    /// <summary>
    /// Disabled in OnStart unless the store says that a battle was saved.
    /// </summary>
    public Button ContinueButton => mainUI.Continue;

    /// <summary>
    /// An unknown name gives the first country in the catalog, so callers get a country as long as
    /// the catalog is not empty.
    /// </summary>
    public static CountryScriptable.Country GetCountry(string name) =>
        CountryScriptable.Catalog.Find(name) ?? CountryScriptable.Catalog.countries[0];

    public void SetDailyChestReminders(bool active)
    {
        foreach (Widget badge in dailyChestReminders)
            badge.Visible = active;
    }

    public void SetContinueConquestInteractable(bool canContinueConquest) =>
        continueConquestButton.Interactable = canContinueConquest;

    /// <summary>
    /// The main menu is not hidden, which is why CloseLevelSelect has nothing to bring back. The
    /// missions are refreshed at each opening.
    /// </summary>
    public void OpenLevelSelect()
    {
        levelSelectUI.Visible = true;
        LevelSelect.instance!.RefreshMissions();
    }

    public void CloseLevelSelect() => levelSelectUI.Visible = false;

    public void OpenCustomMaps() => Switch(from: mainUI, to: customMapsUI);

    public void CloseCustomMaps() => Switch(from: customMapsUI, to: mainUI);

    /// <summary>
    /// The hub is closed first, so the main menu is what lies behind the map browser and what
    /// remains if there is no browser.
    /// </summary>
    public void OpenCommunityMaps()
    {
        CloseCustomMaps();
        MapBrowser.instance?.OpenMapBrowser();
    }

    /// <summary>
    /// Shown without hiding the hub, unlike the pages that go through Switch.
    /// </summary>
    public void OpenCustomFC() => customFlagsAndCommsUI.Visible = true;

    public void OpenAccounts() => Switch(from: mainUI, to: accountsUI);

    public void CloseAccounts() => Switch(from: accountsUI, to: mainUI);

    /// <summary>
    /// Reached from the accounts page and returns there. In test mode it only logs a warning and
    /// the player stays where they are.
    /// </summary>
    public void OpenMigration()
    {
        if (ShopManager.IsDebugEnabled())
            Log.Warning("Migration is not available in test mode.");
        else
            Switch(from: accountsUI, to: migrationUI);
    }

    public void CloseMigration() => Switch(from: migrationUI, to: accountsUI);

    protected override void OnCreate()
    {
        // SetFrameRate checks this field to hold the menu's frame rate, so it has to be set before
        // OnStart restores the quality.
        instance = this;
        mainUI = App.Ui.Add(new MainMenu(this));
        // Add hands back the dot, which goes into the list so that SetDailyChestReminders can show
        // or hide it.
        dailyChestReminders.Add(mainUI.Shop.Add(Kit.Dot()));
        customMapsUI = App.Ui.Add(CustomMapsHub.Build(this));
        BuildSettings();
        tutorialPopup = App.Ui.Add(BuildTutorialPopup());
        // Only built here. TellOfUnreadableProgress decides whether to open it, and closing the
        // matter is left to onSeen.
        unreadableProgressPopup = App.Ui.Add(Kit.Notice("Progress unreadable",
            "Your saved progress could not be read, so the game starts afresh. The damaged files are kept in the game's data folder, and a backup of your account can be restored from the Account screen.",
            onSeen: PersistentDict.SeenThatProgressWasUnreadable));
    }

    protected override void OnStart()
    {
        // Time and display settings are global, so the menu sets its own and does not rely on what
        // the last scene used.
        Time.Scale = 1;
        Display.TargetFrameRate = MENU_FRAME_RATE;
        Display.FrameInterval = 1;
        ContinueButton.Interactable = PersistentDict.GetInt(Keys.NORM_HAS_SAVE) == 1;
        RestoreSettings();
        // The badges show as long as no chest is counted under ChestsOpened(0).
        SetDailyChestReminders(PersistentDict.GetInt(Keys.ChestsOpened(0)) == 0);
        // GoToEditor does not write this key, so it depends on the reset here to open the editor
        // outside a conquest. The ways into a conquest set it to 1 again.
        PersistentDict.SetInt(Keys.IS_CONQUEST, 0);
        PersistentDict.SetInt(Keys.IS_COMMUNITY_DOWNLOAD, 0);
        PlayMenuMusic();
        Run(ReturnMemory());
        ReopenLanguageChoice();
        OfferTutorialOnce();
        TellOfUnreadableProgress();
    }

    protected override void OnFrame()
    {
        // The volume climbs from -0.2 by 0.5 a second and is cut off at zero, so the theme is
        // silent for 0.4 seconds and full after 2.4.
        FadeMusic();
        // The store is polled, so code that changes a volume or the player's gold need not tell
        // the menu.
        volumes.ShowStored();
        mainUI.Purse.Refresh();
    }

    protected override void OnDestroy()
    {
        Platform.Audio.StopMusic();
        // Another menu may have put itself here already, and clearing its entry would make shared
        // code believe that a battle is running.
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// Knows nothing of earlier pages, so each way back names its own target.
    /// </summary>
    static void Switch(Widget from, Widget to)
    {
        to.Visible = true;
        from.Visible = false;
    }

    static Dialog BuildTutorialPopup()
    {
        Dialog popup = Kit.Dialog("Welcome, Commander", 520,
            Kit.Body("New to the front? A short battle will teach you to move, attack and capture cities.").Centered());

        // It keeps to a corner, because behind it is the player's first sight of the game, and stands over the row of small
        // buttons there, not on it.
        const float CORNER = Theme.MARGIN - Theme.GAP;
        popup.Frame.At(Anchor.BottomRight);
        // The last inset lifts the popup by the margin under the small buttons, their height of 76
        // and a gap.
        popup.Frame.Margin = new Insets(CORNER, CORNER, CORNER, Theme.MARGIN + MainMenu.TOOL_HEIGHT + Theme.GAP);
        // LevelSelect is looked up when the button is pressed, so it need not exist yet while
        // OnCreate builds the popup.
        return popup.Skinned(new BoxSkin(Theme.Ink.WithAlpha(0.15f))).WithButtons(
            Kit.Secondary("Not now", popup.ClosePopup),
            Kit.Primary("Play tutorial", () => LevelSelect.instance!.PlayTutorial(), Icons.Play));
    }

    /// <summary>In each menu after a store that could not be read, until the player has seen it said.</summary>
    void TellOfUnreadableProgress()
    {
        if (!PersistentDict.ProgressWasUnreadable)
            return;

        // OnStart may have opened the tutorial offer just before, and this notice has to stand in
        // front of it.
        unreadableProgressPopup.BringToFront();
        unreadableProgressPopup.OpenPopup();
    }

    void OfferTutorialOnce()
    {
        if (PersistentDict.GetInt(Keys.TUTORIAL_POPUP) != 0)
            return;

        // Saved before the popup opens, so the offer is not repeated even if the player quits
        // without answering.
        PersistentDict.SetInt(Keys.TUTORIAL_POPUP, 1, saveNow: true);
        tutorialPopup.BringToFront();
        tutorialPopup.OpenPopup();
    }
}
