namespace Salient.Game.Battle;

// Building a map behind the loading screen, a little in every frame.
public sealed partial class TileManager
{
    const int UNITS_PER_FRAME = 50;
    const int CITIES_PER_FRAME = 50;

    /// <summary>True from the first step of a document's load to the last.</summary>
    public bool loading;

    /// <summary>The frame rate that the quality setting chose for this map.</summary>
    public int standardFrameRate = 60;

    static bool InEditor => GameManager.instance.isMapEditor;

    /// <summary>
    /// Starts to replace the map with a document's. One that cannot be loaded changes nothing: the player is told, and
    /// stays in the editor or goes back to the menu.
    /// </summary>
    /// <param name="map">Null when its reader has already logged why there is none.</param>
    /// <returns>Whether the load has begun.</returns>
    public bool LoadMap(MapSaveData? map)
    {
        if (map is not null && MapChecker.Accepts(map))
        {
            Run(Load(map));
            return true;
        }

        UIManager.instance.loadingScreen.Visible = false;
        if (!InEditor)
            App.LoadScene(GameScenes.MENU);
        BrokenMapNotice.Show();
        return false;
    }

    /// <summary>Starts the scene anew with the request for a blank map.</summary>
    public void PrepareNewMap(int widthRadius, int heightRadius, bool worldWrap)
    {
        PersistentDict.SetInt(Keys.EDITOR_NEW_MAP, 1, false);
        PersistentDict.SetInt(Keys.NEW_WIDTH, widthRadius, false);
        PersistentDict.SetInt(Keys.NEW_HEIGHT, heightRadius, false);
        PersistentDict.SetInt(Keys.NEW_WORLD_WRAP, worldWrap ? 1 : 0, true);
        App.LoadScene(App.SceneIndex);
    }

    public void LoadNewMap()
    {
        PersistentDict.SetInt(Keys.EDITOR_NEW_MAP, 0, true);
        Run(BuildBlankMap());
    }

    IEnumerable<Wait> BuildBlankMap()
    {
        UIManager.instance.loadingScreen.Visible = true;
        ClearTiles();
        widthRadius = PersistentDict.GetInt(Keys.NEW_WIDTH);
        heightRadius = PersistentDict.GetInt(Keys.NEW_HEIGHT);
        horizontalWrap = PersistentDict.GetInt(Keys.NEW_WORLD_WRAP) == 1;
        mapName = UNTITLED;
        ResetUUID();
        SpawnTiles();
        yield return Wait.For(UpdateAllTiles());

        UIManager.instance.loadingScreen.Visible = false;
        MapEditor.instance.NewMapGenerated();
    }

    IEnumerable<Wait> Load(MapSaveData map)
    {
        loading = true;
        UIManager.instance.loadingScreen.Visible = true;
        Open(map);
        yield return Wait.NextFrame;

        // Choosing a side repaints every tile, which costs nothing while there are none.
        ChoosePlayerCountry(map.playerCountry ?? "");
        LayField(map);
        yield return Wait.For(InBatches(map.tiles, MAX_FRAME_INDEX, RestoreTile));

        foreach (Tile tile in Tiles.Where(tile => tile.IsRail))
            tile.UpdateRails(false);
        RestoreCountries(map);
        var troops = map.troops.OfType<MapSaveData.TroopData>();
        yield return Wait.For(InBatches(troops, UNITS_PER_FRAME, troop => RestoreTroop(troop, map.ongoingGame)));

        if (InEditor)
            MapEditor.instance.CountryDropdownChanged();

        // Units join the registry when they start, and all that follows counts on finding them there.
        yield return Wait.NextFrame;
        yield return Wait.For(InBatches(map.cities ?? [], CITIES_PER_FRAME, RestoreCity));

        SetTheScene(map.ongoingGame);
        yield return Wait.For(UpdateAllTiles());

        UIManager.instance.ResetUI();
        UIManager.instance.PlayerResourcesChanged();
        if (!InEditor)
            SoundManager.instance?.InitializePlaylist(GetCountry(Player.instance.playerCountry).skinCountry);
        yield return Wait.NextFrame;

        Troop.CheckAllTroopStatuses();
        Player.instance.CheckTroopIdle();
        GameManager.instance.CheckEvents();

        // Better that the load's garbage goes behind the loading screen than in the player's first move.
        GC.Collect(1);
        Player.instance.InitTutorial();
        if (InEditor)
            MapEditor.instance.MapOpened();
        UIManager.instance.loadingScreen.Visible = false;
        loading = false;
    }

    /// <summary>Waits a frame after the first entry and then after every full batch.</summary>
    static IEnumerable<Wait> InBatches<T>(IEnumerable<T> entries, int batch, Action<T> restore)
    {
        int index = 0;
        foreach (T entry in entries)
        {
            restore(entry);
            if (index++ % batch == 0)
                yield return Wait.NextFrame;
        }
    }

    void Open(MapSaveData map)
    {
        ClearTiles();
        GameManager.instance.ResetData();

        // The name that the last daily mission left in the store must not rename an author's map.
        if (!InEditor && PersistentDict.GetString(Keys.OVERRIDE_LEVEL_NAME) is { Length: > 0 } overrideName)
            map.mapName = overrideName;
        RestoreSettings(map);

        SpecialCardsManager.instance.Init();
        UIManager.instance.UpdateObjectives();
        if (InEditor)
        {
            MapEditor.instance.UpdateGameModeDropdowns();
            MapEditor.instance.UpdateThumbnail();
        }
        else
        {
            Player.instance.currentTurn = map.currentTurn;
        }
    }

    void LayField(MapSaveData map)
    {
        rivers.AddRange(map.rivers.Select(river => new River((river.x1, river.y1), (river.x2, river.y2))).Distinct());
        SpawnTiles();

        int quality = PersistentDict.GetInt(Keys.QUALITY);
        Display.Quality = Math.Max(quality, 0);
        MenuManager.SetFrameRate(quality, IsBigMap, false);
        standardFrameRate = Display.TargetFrameRate;
    }

    void ChoosePlayerCountry(string authorsChoice)
    {
        bool inConquest = !InEditor && PersistentDict.GetInt(Keys.IS_CONQUEST) == 1;
        Player.instance.UpdatePlayerCountry(inConquest ? PersistentDict.GetString(Keys.CONQUEST_COUNTRY) : authorsChoice);
        PersistentDict.SetString(Keys.LAST_SKIN, GetCountry(authorsChoice).skinCountry, false);
    }

    void SetTheScene(bool ongoingGame)
    {
        if (InEditor)
            MapEditor.instance.LoadEvents();
        TroopManager.instance.GetTroops().ForEach(troop => troop.CheckLandingCraft(false));
        LookAtHealthiestUnit();

        if (InEditor || ongoingGame)
            UIManager.instance.UpdateTurnUI();
        else
            UIManager.instance.OpenNewTurnUI(0, 0, 0, 0);
        if (InEditor)
            MapEditor.instance.UpdatePlayerDropdown();
        RecalculateFog();
    }

    void LookAtHealthiestUnit()
    {
        List<Troop> troops = TroopManager.instance.GetTroops();
        Troop? healthiest = troops.Where(troop => IsPlayer(troop.country)).MaxBy(troop => troop.health);
        if (healthiest is null || UIManager.instance.victoryUI.Visible || UIManager.instance.defeatUI.Visible)
            return;

        JumpCamera(AIController.ConvertFocusPoint(healthiest.currentTile.Position));
    }
}
