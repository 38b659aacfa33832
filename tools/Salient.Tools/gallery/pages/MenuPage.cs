/*
 * Walks through the menu in one running scene and photographs it screen by screen. GiveProgress
 * writes the saved values first, then Draw opens and closes screens through the managers, and
 * DrawMissions does the same for the level select. Each step starts from the screen the previous
 * one left, so the closing calls and their order matter as much as the opening ones.
 */
namespace Salient.Tools;

/// <summary>Every screen of the menu that is not the shop's or an online service's, for a player some way into the game.</summary>
sealed class MenuPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        // Written before the scene loads, so the menu starts with this progress already stored.
        GiveProgress();
        studio.LoadScene(GameScenes.MENU);
        MenuManager menu = MenuManager.instance!;
        // The action is empty because the popup, closed on the next line, is already up once the
        // scene has loaded.
        Shoot(studio, "welcome", () => { });
        menu.tutorialPopup.ClosePopup();
        studio.Host.StepSeconds(2.5f);
        studio.Shot("main");

        Shoot(studio, "custom-maps", menu.OpenCustomMaps);
        menu.CloseCustomMaps();
        Shoot(studio, "settings", menu.OpenSettings);
        Shoot(studio, "language", menu.OpenLanguagePopup);
        menu.languagePopup.ClosePopup();
        Shoot(studio, "more", menu.OpenMoreSettings);
        Shoot(studio, "review", menu.OpenReview);
        studio.Host.Click("close");
        menu.CloseSettings();

        Shoot(studio, "tutorials", menu.OpenLevelSelect);
        DrawMissions(studio, LevelSelect.instance!);
        menu.CloseLevelSelect();
        Shoot(studio, "achievements", AchievementsManager.instance.OpenAchievements);

        // The "test mode" button is clicked inside the shop, so the shop has to be open first.
        ShopManager.instance!.OpenShop();
        Shoot(studio, "test-code", () => studio.Host.Click("test mode"));
        ShopManager.instance.debugPasswordInput.Text = ShopManager.DebugPassword();
        Shoot(studio, "test-mode", ShopManager.instance.EnableDebug);
    }

    static void DrawMissions(Studio studio, LevelSelect levels)
    {
        foreach (LevelSelect.MissionCategory campaign in LevelSelect.Campaigns)
            Shoot(studio, $"campaign-{(int)campaign}", () => levels.UpdateMissions(campaign));
        // The loop leaves its last campaign showing, so this one is selected again before its
        // mission at index 1 is opened.
        levels.UpdateMissions(LevelSelect.MissionCategory.WW2_Europe_Axis);
        Shoot(studio, "briefing", () => levels.OpenMissionByIndex(1, LevelSelect.MissionCategory.WW2_Europe_Axis));
        levels.CloseMissionDetails();
        levels.screen.World.View.Zoom = levels.screen.World.View.minZoom;
        Shoot(studio, "challenge", levels.SetChallengeMode);
        Shoot(studio, "skirmish", levels.OpenSkirmish);
        Shoot(studio, "daily", () => levels.OpenMissionByIndex(0, LevelSelect.MissionCategory.Daily));
        levels.CloseMissionDetails();
        Shoot(studio, "conquest", levels.OpenConquest);
    }

    static void GiveProgress()
    {
        // Index pairs each number with its position: mission 0 gets 3 stars, mission 1 gets 2, and
        // so on up to mission 5 with 2.
        foreach ((int index, int stars) in ((int[])[3, 2, 3, 3, 1, 2]).Index())
            PersistentDict.SetInt(Keys.MissionStars(0, index, challenge: false), stars);
        PersistentDict.SetInt(Keys.MissionStars(0, 0, challenge: true), 2);
        PersistentDict.SetInt(Keys.CollectedAchievement("review"), 1);
        PersistentDict.SetInt(Keys.NORM_HAS_SAVE, 1);
    }

    static void Shoot(Studio studio, string name, Action open)
    {
        open();
        // Simulated time has to pass between opening and photographing, or the picture would show
        // the screen in the state it has at the moment of the call.
        studio.Host.StepSeconds(1.2f);
        studio.Shot(name);
    }
}
