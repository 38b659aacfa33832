namespace Salient.Game.Editor;

/// <summary>
/// The map editor's controller. It lives in the battle scene, and changes the same map that a battle is played on. Its
/// widgets are its state: every brush and panel reads them afresh.
/// </summary>
public sealed partial class MapEditor : Component
{
    public static MapEditor instance = null!;

    /// <summary>A drag moves the camera; otherwise touches paint.</summary>
    public bool inMovementMode = true;

    public EditorMode currentMode = EditorMode.NewMap;

    /// <summary>One for each mode, by its number.</summary>
    public readonly List<Widget> mapEditorScreens = [];

    public Dropdown modeDropdown = null!;
    public TextInput mapNameInputField = null!;
    public SwitchButton movementButton = null!;
    public SwitchButton paintButton = null!;

    bool initialized;

    public enum EditorMode
    {
        LoadMap,
        NewMap,
        EditTerrain,
        EditRivers,
        AssignCountry,
        AssignTroop,
        AssignCommander,
        RotateTroop,
        TroopHP,
        AssignCity,
        AssignStructure,
        AssignXP,
        LockTroops,
        AssignObjective,
        EditCountrySettings,
        EditGameSettings,
        EditEvents,
    }

    public bool InMovementMode => inMovementMode;

    public EditorMode CurrentMode => currentMode;

    static TileManager Map => TileManager.instance;

    static GameManager Battle => GameManager.instance;

    static bool MapIsOpen => Map.mapUUID != "";

    public void ModeChanged()
    {
        bool wasHandingOutLand = currentMode == EditorMode.AssignCountry;
        currentMode = (EditorMode)modeDropdown.Value;
        foreach ((int mode, Widget screen) in mapEditorScreens.Index())
            screen.Visible = mode == modeDropdown.Value;

        // The territory brush shows the owners boldly, and only while it is in hand.
        if (wasHandingOutLand != (currentMode == EditorMode.AssignCountry))
            foreach (Tile tile in Map.Tiles)
                tile.View.Territory?.Repaint();
    }

    /// <summary>Either half of the switch flips it.</summary>
    public void SetMovement()
    {
        inMovementMode = !inMovementMode;
        ShowMovementMode();
    }

    public void SetPaint() => SetMovement();

    public void MapNameChanged()
    {
        if (initialized && mapNameInputField.Text != "")
            Map.mapName = mapNameInputField.Text;
    }

    protected override void OnCreate()
    {
        instance = this;
        BuildInterface(UIManager.instance.mapEditorUI);
        ListCountries();
        UpdateMapSaves();
        ModeChanged();
        ShowMovementMode();
    }

    protected override void OnStart()
    {
        initialized = true;
        MapSizeSliderChanged();
        ListBrushChoices();
        FillPalettes();
        ListCommanders();
        ListOverrideFlags();
        SelectedMapChanged();
        UpdateThumbnail();
        if (Battle.isMapEditor)
            LoadEvents();
    }

    protected override void OnFrame()
    {
        mapSaveUpdated = 0;
        selectedMapUpdated = 0;
        if (!Battle.isMapEditor)
            return;

        CountDownDelete();
        ShowGuidance();
        ShowCursor();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    void ShowMovementMode()
    {
        movementButton.Light(inMovementMode);
        paintButton.Light(!inMovementMode);
    }
}
