/*
 * Checks how test mode is opened with a code and how its traces are removed later. Enter fills in
 * the code and presses OK, so the popup must already be open when it is called. Unlocking the
 * levels reloads the menu with test mode still on, and the following start clears the progress and
 * the mode together.
 */
using static Salient.Game.Foundation.PersistentDict;

namespace Salient.Game.Tests;

public class TestModeTests
{
    [Fact]
    public void Only_the_players_own_code_opens_it()
    {
        using var game = TestGame.InMenu();
        string code = ShopManager.DebugPassword();
        Assert.Matches("^[0-9a-f]{6}$", code);
        Assert.DoesNotContain(code, AccountManagement.GetPublicID());

        Enter(game.Press("Shop", "test mode"), "nonono");
        Assert.Equal(("Wrong password!", false), (ShopManager.instance!.debugPasswordInput.Text, ShopManager.IsDebugEnabled()));

        // The popup is still open after the wrong code, so the field is simply filled again.
        // Capital letters are accepted too.
        Enter(game, code.ToUpperInvariant()).Press("Give gold", "Give gold");
        // The 500 gold of a new player plus two gifts of 5000.
        Assert.Equal(10500, GetInt("gold"));
        game.Menu.OpenMigration();
        Assert.Contains("Migration is not available in test mode.", game.Host.Log.Warnings);
    }

    [Fact]
    public void Unlocked_levels_outlast_their_own_reload_and_the_next_visit_wipes_all_progress()
    {
        // These two values are not progress, so they must outlive the wipe that the listed keys do
        // not survive.
        using var game = TestGame.InMenu(("zoom_out", 2), ("norm_has_save", 1));
        string commander = CommanderManager.instance.commanders[0].idName;
        string[] progress =
        [
            "silver", "xp", "spent_chest_gold", "map_uploads", "conquest_country_roc_cm", "collected_achievement_cs3",
            "comm_" + commander, "comm_frag_" + commander, "troop_tank", "troop_frag_jet", "special_jet",
        ];
        string[] unlocked = ["mission_stars_0_0", "mission_stars_9_19_c", "conquest_stars_e_hard"];
        foreach (string key in progress)
            SetInt(key, 1);

        // The three steps give the reload time to finish. Without them the check could pass before
        // the menu had a chance to wipe the unlocked stars.
        Enter(game.Press("Shop", "test mode"), ShopManager.DebugPassword()).Press("Give gold", "Unlock all levels").Host.Step(3);
        Assert.All(unlocked, key => Assert.Equal(3, GetInt(key)));
        Assert.True(ShopManager.IsDebugEnabled());

        game.Restart().Load(GameScenes.MENU).Host.Step(3);
        string[] wiped = [.. progress, .. unlocked, "debug_enabled", "medal_Distinguised_Service_Cross"];
        Assert.All(wiped, key => Assert.Equal(0, GetInt(key)));
        // Gold returns to the starting 500 rather than to 0, and the tutorial is offered as on a
        // first run.
        Assert.Equal((500, 2, 1), (GetInt("gold"), GetInt("zoom_out"), GetInt("norm_has_save")));
        Assert.True(game.Menu.tutorialPopup.IsShown);
    }

    static TestGame Enter(TestGame game, string code)
    {
        game.Host.Fill(ShopManager.instance!.debugPasswordInput, code);
        return game.Press("OK");
    }
}
