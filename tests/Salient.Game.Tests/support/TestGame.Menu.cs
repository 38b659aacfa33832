using Salient.Tools;
using static Salient.Game.Menu.LevelSelect;

namespace Salient.Game.Tests;

public sealed partial class TestGame
{
    public MenuManager Menu => MenuManager.instance!;

    public LevelSelect Levels => LevelSelect.instance!;

    /// <summary>
    /// The menu of a player who has been offered the tutorial, over a small catalog: two campaigns of five missions
    /// ("Mission 0.1" to "Mission 1.5"), two tutorials, five dailies over three numbers, and five conquests.
    /// </summary>
    /// <param name="stored">Numbers that are in the store before the menu starts.</param>
    public static TestGame InMenu(params (string Key, int Value)[] stored)
    {
        var game = new TestGame(settings: new GameSettings { Missions = SmallCatalog() });
        foreach ((string key, int value) in stored.Prepend((Keys.TUTORIAL_POPUP, 1)))
            PersistentDict.SetInt(key, value);
        return game.Load(GameScenes.MENU);
    }

    /// <summary>Clicks one control after another, by text or name.</summary>
    public TestGame Press(params IEnumerable<string> controls)
    {
        foreach (string control in controls)
            Host.Click(control);
        return this;
    }

    /// <summary>Waits until the menu has handed over and the map is loaded.</summary>
    public TestGame EnterBattle()
    {
        Host.StepUntil(() => App.SceneIndex == GameScenes.BATTLE);
        return WaitUntilLoaded();
    }

    static MissionCatalog SmallCatalog() => new(
        [
            .. MissionsOf(MissionCategory.WW2_Europe_Axis, 5),
            .. MissionsOf(MissionCategory.WW2_Europe_Allies, 5),
            .. MissionsOf(MissionCategory.Tutorial, 2),
        ],
        [.. ((int[])[3, 1, 2, 1, 2]).Select(DailyNumbered)],
        [.. ((string[])["a", "b", "c", "d", "e_hard"]).Select(ConquestNamed)]);

    /// <summary>All were fought in one place, and the first has no challenge version.</summary>
    static IEnumerable<Mission> MissionsOf(MissionCategory category, int count) =>
        from number in Enumerable.Range(1, count)
        let name = $"Mission {(int)category}.{number}"
        select new Mission
        {
            name = name,
            category = category,
            place = new GeoPoint(50, 20 + 100 * (int)category % 300),
            data = MapNamed(name),
            challengeData = number == 1 ? null : MapNamed(name + " challenge"),
        };

    static DailyMission DailyNumbered(int number, int position) =>
        new() { missionNumber = number, data = MapNamed($"pool {position}") };

    static ConquestData ConquestNamed(string name) => new()
    {
        conquestName = name,
        mission = new Mission { name = "Conquest " + name, data = MapNamed(name) },
        playableCountries = ["usa", "ger", "roc_cm"],
        isMajorCountry = [true, true, false],
        countryDifficulty = [0, 1, 2],
    };

    static MissionDocument MapNamed(string name) => new(() => new MapBuilder().With(map => map.mapName = name)
        .Country("ger", team: 1).City("usa", at: (-3, 0)).City("ger", at: (3, 0), objective: true).ToJson());
}
