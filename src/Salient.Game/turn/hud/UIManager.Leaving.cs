namespace Salient.Game.Turn;

// The ways out of a battle: the pause panel, victory and defeat, and the save that lets it be continued.
public sealed partial class UIManager
{
    public readonly Label missionNameText1 = Kit.Heading().Colored(Theme.Text).Centered().OneLine().Plain();
    public Dialog pauseUI = null!;
    public VictoryPanel victoryUI = null!;
    public Banner defeatUI = null!;
    public NotSavedDialog notSavedUI = null!;
    public VolumeSliders volumes = null!;

    readonly ObjectiveBoard pauseObjectives = new(compact: false);
    bool unloadingScene;

    public void OpenPauseUI() => pauseUI.Visible = true;

    public void ClosePauseUI() => pauseUI.Visible = false;

    public void UpdateVictoryResources(int gold, int silver, int xp) => victoryUI.ShowRewards(gold, silver, xp);

    public void SetVictoryStars(int stars) => victoryUI.ShowStars(stars);

    public void LoadScene(int scene)
    {
        if (unloadingScene)
            return;

        unloadingScene = loadingScreen.Visible = true;
        Run(AsyncLoad(scene));
    }

    public void ReturnToMenu() => LoadScene(GameScenes.MENU);

    /// <summary>Leaves for the menu with every order the player has given kept, unless the battle is already over.</summary>
    public void StopPlaytesting()
    {
        if (unloadingScene)
            return;

        unloadingScene = loadingScreen.Visible = true;
        Run(Leave());
    }

    /// <summary>
    /// A move, an exchange of fire or a round that is under way is seen through behind the loading screen, for half of any
    /// would be lost: the round ends with the autosave that a continued game starts from, and an answer may land after the
    /// attack that drew it has ended. Should it end the battle, the player stays to see how.
    /// </summary>
    IEnumerable<Wait> Leave()
    {
        var battleWasOver = Player.BattleIsOver;

        // Nobody watches a round behind the loading screen.
        if (ComputerIsPlaying)
            Player.fastForwarded = true;
        yield return Wait.Until(() => Player.BattleIsOver || (Player.Settled && !ComputerIsPlaying));

        if (Player.BattleIsOver && !battleWasOver)
        {
            ClosePauseUI();
            StayInBattle();
            yield break;
        }

        // A save would revive a finished battle.
        PersistentDict.SetInt(Keys.IS_PLAYTESTING, 0);
        if (Player.BattleIsOver ? PersistentDict.SaveData() : SaveCurrentGame())
        {
            yield return Wait.For(AsyncLoad(GameScenes.MENU));
            yield break;
        }

        PersistentDict.SetInt(Keys.IS_PLAYTESTING, 1);
        StayInBattle();
        notSavedUI.Show(PersistentDict.LastFailure, Player.BattleIsOver);
    }

    void StayInBattle() => unloadingScene = loadingScreen.Visible = false;

    /// <summary>Leaves with what the disk could not take: it stays in memory, where Continue still finds it, until the game ends.</summary>
    void LeaveWithoutSaving()
    {
        notSavedUI.ClosePopup();
        PersistentDict.SetInt(Keys.IS_PLAYTESTING, 0);
        LoadScene(GameScenes.MENU);
    }

    void TryLeavingAgain()
    {
        notSavedUI.ClosePopup();
        StopPlaytesting();
    }

    /// <summary>Whether the battle reached the disk; if not, it is kept in memory all the same.</summary>
    public bool SaveCurrentGame()
    {
        var document = WriteBattle();
        if (PersistentDict.GetInt(Keys.IS_CONQUEST) == 1)
        {
            var conquest = PersistentDict.GetString(Keys.CONQUEST_NAME);
            PersistentDict.SetString(Keys.CONQ_PLAYTEST_MAP, document);
            PersistentDict.SetString(Keys.ConquestMap(conquest), document);
            PersistentDict.SetInt(Keys.ConquestHasSave(conquest), 1);
            PersistentDict.SetInt(Keys.CONQ_HAS_SAVE, 1);
        }
        else
        {
            PersistentDict.SetString(Keys.NORM_PLAYTEST_MAP, document);
            PersistentDict.SetInt(Keys.NORM_HAS_SAVE, 1);
        }
        return PersistentDict.SaveData();
    }

    /// <summary>The queue of events is not saved, so a nuclear release that has yet to be announced is saved as given.</summary>
    string WriteBattle()
    {
        var released = Battle.extraData.aiUseNukes;
        Battle.extraData.aiUseNukes |= consumableEvents.Exists(ReleasesNukes);
        var document = MapJson.Write(new MapSaveData(TileManager.instance));
        Battle.extraData.aiUseNukes = released;
        return document;
    }

    /// <summary>The loading screen is drawn once before the frame that builds the next scene.</summary>
    static IEnumerable<Wait> AsyncLoad(int scene)
    {
        Display.FrameInterval = 1;
        yield return Wait.EndOfFrame;
        App.LoadScene(scene);
    }

    Dialog BuildPausePanel()
    {
        volumes = new VolumeSliders();
        volumes.Changed += () => SoundManager.instance?.UpdateSongVolume();
        var leave = Kit.Secondary("Save and exit", StopPlaytesting, Icons.Exit);
        return pauseUI = Kit.Dialog("Paused", 580, missionNameText1, pauseObjectives, Kit.Section("Sound"), volumes)
            .WithButtons(leave, Kit.Primary("Resume", ClosePauseUI, Icons.Play));
    }

    NotSavedDialog BuildNotSavedPanel() => notSavedUI = new NotSavedDialog(TryLeavingAgain, LeaveWithoutSaving);

    VictoryPanel BuildVictoryPanel() => victoryUI = new VictoryPanel(StopPlaytesting);

    Banner BuildDefeatPanel() => defeatUI = new Banner(
        Color.Lerp(Theme.Ink, Theme.Danger, 0.28f),
        new Image(HudArt.TornColours, 150),
        Kit.Title("Defeat").Font(64).Colored(Theme.Bad),
        Kit.Body("The battle is lost. Regroup, and try another plan."),
        Kit.Primary("Return to menu", StopPlaytesting, Icons.Home).Large().Wide(300));
}
