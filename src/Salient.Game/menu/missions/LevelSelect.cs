/*
 * Builds the mission screen, switches between its campaign, skirmish and conquest sections, and
 * reads the stored stars. OnCreate makes the screen and places the catalog's pins; OnStart then
 * restores the stored mode, conquest and category and checks whether a new day has begun. The
 * shown category lives in the store and not in a field, so UpdateMissions has to write it before
 * UpdateBottomButtons reads it. The star keys built here serve the lists, the daily reset and the
 * account backup alike.
 */
namespace Salient.Game.Menu;

/// <summary>The screen on which campaign missions, daily missions and conquests are chosen and started.</summary>
public sealed partial class LevelSelect(MissionCatalog catalog) : Component
{
    /// <summary>
    /// Set in OnCreate and null again once this screen is destroyed, so code outside the menu has
    /// to expect null.
    /// </summary>
    public static LevelSelect? instance;

    /// <summary>
    /// Null until OnCreate has run; the other methods rely on it without a check.
    /// </summary>
    public LevelSelectScreen screen = null!;

    /// <summary>The categories that have a challenge mode and count toward the achievements.</summary>
    public static IEnumerable<MissionCategory> Campaigns => Enum.GetValues<MissionCategory>().Where(IsCampaign);

    public IReadOnlyList<Mission> Missions => catalog.Missions;

    static MissionCategory ShownCategory => (MissionCategory)PersistentDict.GetInt(Keys.MISSION_CATEGORY);

    /// <summary>Red for the stars of challenge mode, gold for all others.</summary>
    public static Color GetStarColor()
    {
        // In the menu the official flag does not matter, since it may still describe the last
        // battle. A conquest is never red, even if IS_CHALLENGE is still 1.
        bool official = PersistentDict.GetInt(Keys.IS_OFFICIAL_LEVEL) == 1 || MenuManager.instance != null;
        bool challenge = PersistentDict.GetInt(Keys.IS_CHALLENGE) == 1 && PersistentDict.GetInt(Keys.IS_CONQUEST) == 0;
        return challenge && official ? Color.Red : Color.Yellow;
    }

    public static int StoredStars(MissionCategory category, int index, bool challenge) =>
        StoredStars(Keys.MissionStars((int)category, index, challenge));

    /// <summary>A restored backup can hold any number, and the menu adds them all up.</summary>
    public static int StoredStars(string key) => Math.Clamp(PersistentDict.GetInt(key), 0, MOST_STARS);

    /// <summary>Every star count, in the order in which an account backup carries them.</summary>
    public List<(string Key, int Value)> GetLevelStars() => PersistentDict.GetInts(StarKeys(Enum.GetValues<MissionCategory>()));

    public void OpenMissions()
    {
        screen.Conquest.Visible = false;
        // A skirmish category has no place on the campaign tab, so the last campaign or tutorial
        // is listed again. Otherwise the list is still the right one and only the panels change.
        if (IsSkirmish(ShownCategory))
            UpdateMissions((MissionCategory)PersistentDict.GetInt(Keys.LAST_MISSION_CATEGORY));
        UpdateBottomButtons();
    }

    public void OpenConquest()
    {
        screen.Conquest.Visible = true;
        UpdateBottomButtons();
    }

    public void OpenSkirmish()
    {
        screen.Conquest.Visible = false;
        // The day is checked first, so that the list below is made from the new draw if one was
        // due. The tabs come last because they depend on the category that UpdateMissions stores.
        CheckDailyMission();
        UpdateMissions(MissionCategory.Daily);
        UpdateBottomButtons();
    }

    public void UpdateBottomButtons()
    {
        // The tab of the open section is disabled and its panel follows from that. With the daily
        // list shown, the skirmish tab is disabled and its panel visible; in a conquest both other
        // tabs can be pressed and both panels are hidden.
        bool inConquest = screen.Conquest.Visible;
        screen.CampaignTab.Interactable = inConquest || IsSkirmish(ShownCategory);
        screen.SkirmishTab.Interactable = inConquest || !IsSkirmish(ShownCategory);
        screen.ConquestTab.Interactable = !inConquest;
        screen.CampaignPanel.Visible = !screen.CampaignTab.Interactable;
        screen.SkirmishPanel.Visible = !screen.SkirmishTab.Interactable;
    }

    /// <summary>A tool for developers: adds the texts inside the missions to the translation tables.</summary>
    public void CheckAllTranslations()
    {
        List<string> cities = [], texts = [];
        foreach (Mission mission in Missions.Concat(Conquests.Select(conquest => conquest.mission)))
        {
            // A map that cannot be read, or that has no cities, is passed over whole, its events
            // included.
            if (!MapJson.TryRead(mission.data.Text, out MapSaveData? map, out _) || map.cities is null)
                continue;

            cities.AddRange(map.cities.Select(city => city.n ?? ""));
            // Contains keeps out the missions of the conquests, which were joined to the loop only
            // for their cities and events.
            if (mission.category != MissionCategory.Daily && Missions.Contains(mission))
                texts.AddRange(mission.name, mission.description);
            foreach (MapSaveData.GameEvent happening in map.extraData?.events ?? [])
                texts.AddRange(happening.title ?? "", happening.description ?? "");
        }
        Translator.TryAddKeys(cities, isCity: true);
        Translator.TryAddKeys(texts);
    }

    /// <summary>The keys of the stars of some categories' missions, and then those of the conquests.</summary>
    internal IEnumerable<string> StarKeys(IEnumerable<MissionCategory> categories) =>
        MissionStarKeys(categories).Concat(Conquests.Select(conquest => Keys.ConquestStars(conquest.conquestName)));

    protected override void OnCreate()
    {
        // The daily missions are not in the catalog's list, so their pins are placed by
        // SetDailyMissions instead.
        instance = this;
        screen = new LevelSelectScreen(this, MenuManager.instance!);
        Node.Add(screen.World.Scroller);
        foreach (MissionCategory category in Missions.Select(mission => mission.category).Distinct())
            screen.World.PlacePins(category, MissionsOf(category));
    }

    protected override void OnStart()
    {
        // Must come before UpdateMissions, which picks the stars to read by this mode.
        ShowMode(challenge: PersistentDict.GetInt(Keys.IS_CHALLENGE) == 1);
        // Must come before CheckDailyMission: a new day sets the count of watched ads to 0 and
        // shows the button again, which this would otherwise undo.
        if (PersistentDict.GetInt(Keys.ADS_WATCHED) >= AdHolder.ADS_PER_DAY)
            AdButtonReadyToggle.instance?.SetCanShow(false);
        UpdateBottomButtons();
        ChooseStoredConquest();
        UpdateMissions(ShownCategory);
        SetDailyMissions();
        CheckDailyMission();
        // Takes back what StartSelectedMission stored for the last battle, so neither its tutorial
        // number nor its level name outlives it.
        PersistentDict.SetInt(Keys.TUTORIAL, 0);
        PersistentDict.SetString(Keys.OVERRIDE_LEVEL_NAME, "");
    }

    protected override void OnDestroy()
    {
        screen.World.ReturnMemory();
        // A newer screen may already have taken the field, and must not lose it when the old one
        // goes.
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// The tutorial is neither campaign nor skirmish: it is listed on the campaign tab, but without
    /// a challenge mode.
    /// </summary>
    static bool IsCampaign(MissionCategory category) => category is >= 0 and < MissionCategory.Tutorial;

    static bool IsSkirmish(MissionCategory category) => category > MissionCategory.Tutorial;

    /// <summary>
    /// The nesting sets the order of the keys: for index 0 each category's normal and then
    /// challenge key, then the same for index 1. GetLevelStars passes this order on to the backup.
    /// The indices run to a fixed limit, whether or not a mission exists there.
    /// </summary>
    static IEnumerable<string> MissionStarKeys(IEnumerable<MissionCategory> categories) =>
        from index in Enumerable.Range(0, AchievementsManager.MAX_MISSION_INDEX)
        from category in categories
        from challenge in (bool[])[false, true]
        select Keys.MissionStars((int)category, index, challenge);
}
