namespace Salient.Game.Battle;

/// <summary>
/// Keeps what holds for a whole battle: the mission's settings, every country's resources and the scenario's events.
/// It also decides, when the scene starts, whether this is a battle or the map editor.
/// </summary>
public sealed partial class GameManager : Component
{
    public static GameManager instance = null!;

    public int threeStarTurn;
    public int twoStarTurn;
    public int oneStarTurn;

    /// <summary>How many commanders the player may assign on this map.</summary>
    public int commanderCount = 3;

    /// <summary>0 to take the objectives, anything else to hold them.</summary>
    public int gameMode;

    public int fogDisance;
    public bool useFog;
    public bool isConquest;
    public MapSaveData.ExtraData extraData = new();
    public readonly TroopProductionScriptable troopProductionCatalog = UnitCatalog.Production;

    /// <summary>True until the scene has started and found a battle to play.</summary>
    public bool isMapEditor = true;

    public bool IsMapEditor => isMapEditor;

    /// <summary>The tech level whose bonuses a country's units of a type get.</summary>
    public int GetTroopLevel(string troopId, string country, bool noBuild)
    {
        if (isMapEditor)
            return 0;

        // A country's and the player's setting count from 1, because 0 means "not set"; the map's own counts from 0.
        if (noBuild || country != Player.instance.playerCountry)
        {
            int countryLevel = countryDict.GetValueOrDefault(country)?.aiTechLevel ?? 0;
            return countryLevel != 0 ? countryLevel - 1 : extraData.aiTechLevel;
        }
        return extraData.playerTechLevel != 0 ? extraData.playerTechLevel - 1 : PersistentDict.GetInt(Keys.TroopLevel(troopId));
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        isMapEditor = PersistentDict.GetInt(Keys.IS_PLAYTESTING) != 1;
        UIManager.instance.mapEditorUI.Visible = isMapEditor;
        UIManager.instance.gameUI.Visible = !isMapEditor;

        if (!isMapEditor)
            StartBattle();
        else if (PersistentDict.GetInt(Keys.EDITOR_NEW_MAP) == 1)
            TileManager.instance.LoadNewMap();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    void StartBattle()
    {
        UIManager.instance.loadingScreen.Visible = true;
        isConquest = PersistentDict.GetInt(Keys.IS_CONQUEST) == 1;
        string document = PersistentDict.GetString(isConquest ? Keys.CONQ_PLAYTEST_MAP : Keys.NORM_PLAYTEST_MAP);
        TileManager.instance.LoadMap(MapJson.Read(document));
    }
}
