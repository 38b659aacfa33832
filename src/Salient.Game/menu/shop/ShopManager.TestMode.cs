/*
 * Gives gold and unlocked levels to a player who enters the right code, at the price of a later
 * wipe. BuildTestMode makes the popup, EnableDebug checks the code and stores a flag, and
 * CheckDebug, called from OnStart, resets the account while that flag is set. The reset clears the
 * flag and reloads the menu. The static reloadingUnlocked lets one reload pass without a wipe.
 */
namespace Salient.Game.Menu;

// The test mode, hidden behind the shop's title. What it gives does not last: the next visit to the menu wipes all progress.
public sealed partial class ShopManager
{
    const int CODE_LENGTH = 6;
    const int TEST_GOLD = 5000;
    const int FRESH_GOLD = 500;

    /// <summary>
    /// This and the other widgets of the popup are null until BuildTestMode runs in OnCreate.
    /// </summary>
    public TextInput debugPasswordInput = null!;
    public Widget debugCheatsUI = null!;

    /// <summary>Spares the one visit to the menu that shows the levels just unlocked.</summary>
    static bool reloadingUnlocked;

    Widget debugPasswordUI = null!;

    /// <summary>
    /// Unlocking and resetting share this set, so the reset takes back the stars that the unlock
    /// gave. The comparison follows the numeric order of the enum.
    /// </summary>
    static IEnumerable<string> TestedStarKeys => LevelSelect.instance!.StarKeys(
        Enum.GetValues<LevelSelect.MissionCategory>().Where(category => category <= LevelSelect.MissionCategory.Challenge_1));

    public static bool IsDebugEnabled() => PersistentDict.GetInt(Keys.DEBUG_ENABLED) == 1;

    /// <summary>Hashed apart from the player's public id, which anybody can see.</summary>
    public static string DebugPassword() => CommunityBrowser.Sha256Hex("test mode " + AccountManagement.GetUID())[..CODE_LENGTH];

    /// <summary>
    /// Case does not matter. A wrong entry is replaced by the message, and nothing is stored.
    /// </summary>
    public void EnableDebug()
    {
        if (!debugPasswordInput.Text.Equals(DebugPassword(), StringComparison.OrdinalIgnoreCase))
        {
            debugPasswordInput.Text = Translator.Translate("Wrong password!");
            return;
        }

        // Saved at once, so the wipe still comes if the game is closed right after.
        PersistentDict.SetInt(Keys.DEBUG_ENABLED, 1, saveNow: true);
        debugCheatsUI.Visible = true;
        debugPasswordUI.Visible = false;
    }

    public void CheckDebug()
    {
        // Used up by the first menu visit after the unlock, so the visit after that one wipes.
        if (reloadingUnlocked)
            reloadingUnlocked = false;
        else if (IsDebugEnabled())
            DebugReset();
    }

    public void DebugGiveResources() => PlayerAddResources(TEST_GOLD, 0, 0, saveNow: true);

    public void DebugUnlockAllLevels()
    {
        SetAll(TestedStarKeys, LevelSelect.MOST_STARS);
        // Must be set before the menu loads, or CheckDebug would wipe the stars just given.
        reloadingUnlocked = true;
        App.LoadScene(GameScenes.MENU);
    }

    /// <summary>Back to a fresh account. Settings, saved games and custom content stay.</summary>
    public void DebugReset()
    {
        AchievementsManager achievements = AchievementsManager.instance;
        // The flag has to be among these keys: if it stayed set, the reloaded menu would reset
        // again, without end.
        SetAll([Keys.DEBUG_ENABLED, Keys.SPENT_CHEST_GOLD, Keys.MAP_UPLOADS, Keys.TUTORIAL_POPUP, Keys.SILVER, Keys.XP], 0);
        SetAll(achievements.GetConquestCountries().Concat(achievements.GetCollectedAchievements()).Select(pair => pair.Key), 0);
        SetAll(Enum.GetValues<MedalsManager.MedalType>().Select(Keys.Medal), 0);
        SetAll(TestedStarKeys, 0);
        ForgetCards();
        LevelSelect.ClearDailyPurchases();
        // The one save of the reset comes with its last write, after everything else has been
        // cleared.
        PersistentDict.SetInt(Keys.GOLD, FRESH_GOLD, saveNow: true);
        App.LoadScene(GameScenes.MENU);
    }

    static void SetAll(IEnumerable<string> keys, int value)
    {
        foreach (string key in keys)
            PersistentDict.SetInt(key, value);
    }

    void ForgetCards()
    {
        foreach (string id in CommanderManager.instance.commanders.Select(commander => commander.idName))
        {
            // Level 0 also takes a commander out of the player's hands. The fragments must go with
            // it, because UpdateCards unlocks a visible card that is not owned but has fragments.
            SetAll([Keys.CommanderLevel(id), Keys.CommanderFragments(id)], 0);
            PersistentDict.SetIntList(Keys.CommanderMedals(id), []);
        }
        foreach (TroopTypeScriptable type in troopCatalog.troops)
        {
            SetAll([Keys.TroopLevel(type.troopName), Keys.TroopFragments(type.troopName)], 0);
            if (type.isSpecial)
                PersistentDict.SetInt(Keys.SpecialOwned(type.troopName), 0);
        }
    }

    void BuildTestMode()
    {
        debugPasswordInput = Kit.Input("Access code");
        debugPasswordUI = new Row(debugPasswordInput.Growing(), Kit.Primary("OK", EnableDebug).Small().Wide(96));
        // Stays hidden until EnableDebug accepts the code and swaps it for the password row.
        debugCheatsUI = new Column(
            Kit.Secondary("Give gold", DebugGiveResources, Icons.Gold),
            Kit.Secondary("Unlock all levels", DebugUnlockAllLevels, Icons.Campaign),
            Kit.Danger("Reset progress", DebugReset, Icons.Delete)).Hidden();
        Dialog popup = App.Ui.Add(Kit.Dialog("Test mode", 480,
            Kit.Body("Test mode erases all your progress the next time the menu opens.").Colored(Theme.Bad).Centered(),
            debugPasswordUI,
            debugCheatsUI));
        Button hiddenDoor = shopUI.Title.Add(new Button().Named("test mode").Wide(Theme.BUTTON_HEIGHT).At(Anchor.LeftEdge));
        hiddenDoor.Clicked += popup.OpenPopup;
    }
}
