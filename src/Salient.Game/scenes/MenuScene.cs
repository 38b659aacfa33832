namespace Salient.Game.Scenes;

/// <summary>The scene of the main menu and of every screen that opens from it. A later screen lies over an earlier one.</summary>
public static class MenuScene
{
    public static void Build()
    {
        GameStartup.AddSharedServices();

        // The screens translate their texts as they are built.
        LanguageDetector.DetectLanguage();

        Diorama.Build();

        var managers = new Node("Menu");
        var menu = managers.Add(new MenuManager());

        var levels = managers.Add(new LevelSelect(GameSettings.Current.Missions ?? MissionCatalog.Shipped));
        menu.levelSelectUI = levels.screen.Page;
        menu.continueConquestButton = levels.screen.Conquest.Continue;

        var achievements = managers.Add(new AchievementsManager(menu.mainUI.Achievements.Add(Kit.Dot())));
        menu.mainUI.Achievements.Clicked += achievements.OpenAchievements;

        menu.mainUI.Shop.Clicked += managers.Add(new ShopManager()).OpenShop;
        new Node("AdHolder").Add(new AdHolder(new TipAds()));

        OnlineScreens.AddTo(managers, menu);
    }
}
