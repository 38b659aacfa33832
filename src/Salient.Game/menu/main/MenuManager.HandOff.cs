namespace Salient.Game.Menu;

// The ways out of the menu. The battle scene learns what to do from keys in the store alone.
public sealed partial class MenuManager
{
    bool unloadingScene;

    /// <summary>Ignored while a load is under way, so that two quick presses start one battle.</summary>
    public void LoadScene(int scene)
    {
        if (unloadingScene)
            return;

        App.Ui.Add(new LoadingScreen()).Visible = true;
        unloadingScene = true;
        Run(ChangeScene(scene));
    }

    public void ContinueGame()
    {
        int official = PersistentDict.GetInt(Keys.NORM_IS_OFFICIAL_LEVEL);
        PersistentDict.SetInt(Keys.IS_CONQUEST, 0);
        PersistentDict.SetInt(Keys.IS_OFFICIAL_LEVEL, official);
        if (official == 0)
            PersistentDict.SetInt(Keys.IS_CHALLENGE, 0);

        // The victory is credited to the stored category, which has followed every list viewed since the battle began.
        PersistentDict.SetInt(Keys.MISSION_CATEGORY, (int)LevelSelect.PlayedCategory);
        PersistentDict.SetInt(Keys.IS_PLAYTESTING, 1, saveNow: true);
        LoadScene(GameScenes.BATTLE);
    }

    public void ContinueConquest()
    {
        if (LevelSelect.instance?.SelectedConquest?.conquestName is not { } name)
            return;

        PersistentDict.SetInt(Keys.IS_CONQUEST, 1);
        PersistentDict.SetInt(Keys.IS_OFFICIAL_LEVEL, PersistentDict.GetInt(Keys.CONQ_IS_OFFICIAL_LEVEL));
        PersistentDict.SetInt(Keys.IS_PLAYTESTING, 1);
        PersistentDict.SetInt(Keys.CONQ_HAS_SAVE, PersistentDict.GetInt(Keys.ConquestHasSave(name)));
        PersistentDict.SetString(Keys.CONQ_PLAYTEST_MAP, PersistentDict.GetString(Keys.ConquestMap(name)));
        PersistentDict.SetInt(Keys.CONQUEST_DIFFICULTY, PersistentDict.GetInt(Keys.SavedConquestDifficulty(name)));
        PersistentDict.SetString(Keys.CONQUEST_COUNTRY, PersistentDict.GetString(Keys.SavedConquestCountry(name)));
        PersistentDict.SetString(Keys.CONQUEST_NAME, name, saveNow: true);
        LoadScene(GameScenes.BATTLE);
    }

    public void GoToEditor()
    {
        PersistentDict.SetInt(Keys.IS_PLAYTESTING, 0, saveNow: true);
        LoadScene(GameScenes.BATTLE);
    }

    /// <summary>Collects what the last scene left behind, once the player has something to look at.</summary>
    static IEnumerable<Wait> ReturnMemory()
    {
        yield return Wait.EndOfFrame;
        GC.Collect();
    }

    static IEnumerable<Wait> ChangeScene(int scene)
    {
        yield return Wait.For(ReturnMemory());
        App.LoadScene(scene);
    }
}
