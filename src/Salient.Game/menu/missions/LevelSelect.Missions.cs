/*
 * Lists a category's missions with their stars and pins, shows the reward one can still bring, and
 * stores what a battle needs before its scene is loaded. Control runs through UpdateMissions,
 * which settles the mode, stores the category, and then refreshes the category buttons and the
 * list. OpenMission sets the selection that PlayMission and DownloadMission work on, and without
 * one they do nothing. The mode flag decides which stars are read, which reward is offered and
 * which map document is used.
 */
namespace Salient.Game.Menu;

// Listing the missions of a category, and starting one.
public sealed partial class LevelSelect
{
    public const int MOST_STARS = 3;

    /// <summary>
    /// The copy in memory of Keys.IS_CHALLENGE. Switch it through StoreMode, so that the store,
    /// this flag and the two mode buttons agree.
    /// </summary>
    public bool isChallengeMode;
    public Mission? selectedMission;

    /// <summary>Its place within its category, from 0.</summary>
    public int selectedMissionIndex;

    /// <summary>The map jumps to the next pin, where it would otherwise glide.</summary>
    bool instantLerp;

    readonly EditorCopies missionCopies = new();

    /// <summary>
    /// The position in this list is the mission's index in the star keys, among the pins and in the
    /// selection. Putting a mission before others of its category would therefore hand their stored
    /// stars to their neighbours.
    /// </summary>
    public List<Mission> MissionsOf(MissionCategory category) =>
        [.. Missions.Concat(currentDailyMissions).Where(mission => mission.category == category)];

    public void SetChallengeMode() => SwitchMode(challenge: true);

    public void SetNormalMode() => SwitchMode(challenge: false);

    public void RefreshMissions()
    {
        // UpdateMissions passes the flag on to the scroller through ListMissions, so it has to be
        // set before the call and cleared after it, or later changes of category would jump as
        // well.
        instantLerp = true;
        UpdateMissions(ShownCategory);
        instantLerp = false;
    }

    public void UpdateMissions(MissionCategory category)
    {
        // Only campaigns have a challenge mode. It is switched off here, before the stars are read
        // below, or the tutorial and the daily missions would be listed with the stars of their
        // challenge keys.
        screen.ModeSwitch.Visible = IsCampaign(category);
        if (!IsCampaign(category))
            StoreMode(challenge: false);

        // The shown category is stored even for a skirmish, but LAST_MISSION_CATEGORY only for a
        // campaign or the tutorial, because OpenMissions returns to it from the daily list.
        PersistentDict.SetInt(Keys.MISSION_CATEGORY, (int)category);
        if (IsSkirmish(category))
            (screen.SkirmishPanel.Visible, screen.CampaignPanel.Visible) = (true, false);
        else
            PersistentDict.SetInt(Keys.LAST_MISSION_CATEGORY, (int)category);

        foreach (CategoryButton button in screen.CategoryButtons)
            ShowProgress(button, chosen: button.Category == category);
        ListMissions(category);
    }

    public void OpenMission(Mission mission, int missionIndex)
    {
        (selectedMission, selectedMissionIndex) = (mission, missionIndex);
        int stars = StoredStars(mission.category, missionIndex, isChallengeMode);
        screen.Details.Show(mission, stars, isChallengeMode);

        // Only stars not yet won are rewarded: with 1 of 3 stored, the reward is that for 2, and
        // with all 3 it is asked for 0.
        int missingStars = Math.Max(MOST_STARS - stars, 0);
        var (gold, silver, xp) = ShopManager.GetMissionReward((int)mission.category, missingStars, isChallengeMode);
        UpdateMissionRewards(gold, silver, xp);
    }

    public void OpenMissionByIndex(int missionIndex, MissionCategory category)
    {
        // An index outside the category, negative ones included, gives null and opens nothing.
        if (MissionsOf(category).ElementAtOrDefault(missionIndex) is { } mission)
            OpenMission(mission, missionIndex);
    }

    public void CloseMissionDetails()
    {
        // Clearing the selection also disarms PlayMission, so a mission that has left the list
        // cannot be started from closed details.
        selectedMission = null;
        screen.Details.Popup.ClosePopup();
    }

    public void UpdateMissionRewards(int gold, int silver, int xp) => screen.Details.Reward.Show(gold, silver, xp);

    /// <summary>The tutorial takes the selection only once the player has agreed to start it.</summary>
    public void PlayTutorial()
    {
        if (MissionsOf(MissionCategory.Tutorial).FirstOrDefault() is not { } tutorial)
            return;

        SavedBattle.ConfirmReplacing(() =>
        {
            (selectedMission, selectedMissionIndex) = (tutorial, 0);
            StartSelectedMission();
        });
    }

    public void PlayMission()
    {
        if (selectedMission != null)
            SavedBattle.ConfirmReplacing(StartSelectedMission);
    }

    void StartSelectedMission()
    {
        // Checked again although PlayMission has checked it: this runs as a callback of the
        // confirmation, and CloseMissionDetails may have cleared the selection by then.
        if (selectedMission is not { } mission)
            return;

        if (isChallengeMode && mission.challengeData is null)
            Log.Warning($"Challenge data for mission {mission.name} not found, using normal data.");
        // The map is read from its file before the first key is written, so a read that throws
        // leaves the store as it was.
        string map = DocumentOf(mission).Text;
        int number = selectedMissionIndex + 1;
        // Only a daily mission overrides the level name, counting from 1: index 2 gives "Daily
        // Mission 3". For the others an empty text replaces the name that an earlier daily mission
        // may have left.
        string levelName = mission.category == MissionCategory.Daily ? string.Format(CultureInfo.InvariantCulture, DAILY_NAME, number) : "";
        int challenge = isChallengeMode ? 1 : 0;

        // The tutorial's number counts from 1, because 0 means that no tutorial is being played.
        PersistentDict.SetInt(Keys.TUTORIAL, mission.category == MissionCategory.Tutorial ? number : 0);
        PersistentDict.SetInt(Keys.IS_CHALLENGE, challenge);
        PersistentDict.SetInt(Keys.MISSION_INDEX, selectedMissionIndex);
        PersistentDict.SetInt(Keys.MISSION_CATEGORY, (int)mission.category);
        // Kept apart from MISSION_CATEGORY, which changes whenever another list is viewed. By this
        // key SavedGameIsDaily knows whether a new day must drop the saved game.
        PersistentDict.SetInt(Keys.PLAYED_MISSION_CATEGORY, (int)mission.category);
        PersistentDict.SetInt(Keys.IS_CONQUEST, 0);
        PersistentDict.SetString(Keys.OVERRIDE_LEVEL_NAME, levelName);
        PersistentDict.SetInt(Keys.NORM_IS_OFFICIAL_LEVEL, 1);
        PersistentDict.SetInt(Keys.NEW_MISSION_IS_CHALLENGE, challenge);
        PersistentDict.SetString(Keys.NORM_PLAYTEST_MAP, map);
        PersistentDict.SetInt(Keys.IS_PLAYTESTING, 1);
        PersistentDict.SetInt(Keys.IS_OFFICIAL_LEVEL, 1);

        // One save for all of it: the old saved game must never reach the disk under the new mission's number.
        PersistentDict.SetInt(Keys.NORM_HAS_SAVE, 0, saveNow: true);
        MenuManager.instance!.LoadScene(GameScenes.BATTLE);
    }

    /// <summary>
    /// Copies the selected mission into a new slot of the map editor. Only a copy that reached the disk is said to be there;
    /// of one that did not, the save notice tells why, and the button stays to try again.
    /// </summary>
    public void DownloadMission()
    {
        if (selectedMission is not { } mission || MapJson.Read(DocumentOf(mission).Text) is not { } map)
            return;

        // The text names the mode too, so the normal and the challenge map of one mission are told
        // apart.
        if (missionCopies.Store(map, $"{mission.category} {mission.name} {isChallengeMode}"))
            screen.Details.ShowCopied();
    }

    /// <summary>
    /// Challenge mode falls back to the normal map where a mission has no challenge map; playing
    /// and copying both choose their document here.
    /// </summary>
    MissionDocument DocumentOf(Mission mission) => (isChallengeMode ? mission.challengeData : null) ?? mission.data;

    void SwitchMode(bool challenge)
    {
        StoreMode(challenge);
        UpdateMissions(ShownCategory);
    }

    void StoreMode(bool challenge)
    {
        PersistentDict.SetInt(Keys.IS_CHALLENGE, challenge ? 1 : 0);
        ShowMode(challenge);
    }

    void ShowMode(bool challenge)
    {
        // The button of the mode in force is disabled and the other one can be pressed. Nothing is
        // stored here, which lets OnStart show a mode it has just read.
        isChallengeMode = challenge;
        screen.NormalMode.Interactable = challenge;
        screen.ChallengeMode.Interactable = !challenge;
    }

    void ShowProgress(CategoryButton button, bool chosen)
    {
        int missions = MissionsOf(button.Category).Count;
        bool challenge = isChallengeMode && IsCampaign(button.Category);
        // Missions of 3, 2 and 0 stars show as 5/9. The tutorial and the daily missions are
        // counted by their normal stars even while a campaign is shown in challenge mode.
        int earned = Enumerable.Range(0, missions).Sum(index => StoredStars(button.Category, index, challenge));
        button.ShowStars(earned, missions * MOST_STARS, challenge ? Color.Red : Color.Yellow);
        button.Interactable = !chosen;
    }

    /// <summary>A mission is open when it or the one before it has a star. The map turns to the furthest that is.</summary>
    void ListMissions(MissionCategory category)
    {
        // Pins are matched to missions by index, so PlacePins must have been given the same list
        // for this category before.
        IReadOnlyList<MissionWorldPin> pins = screen.World.ShowPins(category);
        List<MissionEntry> entries = [];
        MissionWorldPin? furthest = null;
        foreach ((int index, Mission mission) in MissionsOf(category).Index())
        {
            int stars = StoredStars(category, index, isChallengeMode);
            // With stars 2, 0, 0 the first two missions are open and the third is closed. The test
            // for index 0 comes first, so the star key of index -1 is never asked for.
            bool open = index == 0 || stars > 0 || StoredStars(category, index - 1, isChallengeMode) > 0;
            entries.Add(new MissionEntry(mission, index + 1, stars, open).Does(() => OpenMission(mission, index)));
            pins[index].Interactable = open;
            pins[index].SetStars(stars);
            // Each open pin in turn becomes the target, so the last call leaves the map at the
            // furthest one.
            if (open)
                WorldMapScroller.LerpTo(furthest = pins[index], instantLerp);
        }
        screen.ShowMissions(entries);
        // The first mission is always open, so this is null only for an empty category, which has
        // no pin to fit the view to.
        if (furthest != null)
            screen.World.FitPins(category, furthest, screen.OpenRoom());
    }
}
