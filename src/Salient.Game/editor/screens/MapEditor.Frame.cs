namespace Salient.Game.Editor;

// The frame around the map: the side panel, the bar with the move and paint switch, and the modes along the bottom.
public sealed partial class MapEditor
{
    const float PANEL_WIDTH = 360;

    /// <summary>Two lines, so that the controls below stay put when a switch changes the text.</summary>
    const float TOOL_LINE_HEIGHT = 38;

    readonly Toast toast = new();

    /// <summary>Holds the modes' screens, of which one is visible.</summary>
    Widget screenStack = null!;

    Widget emptyTable = null!;
    Widget welcome = null!;
    Label toolLine = null!;
    Label pointerLine = null!;

    void BuildInterface(Widget root)
    {
        modeDropdown = Kit.Dropdown(ModeChanged);
        mapEditorScreens.AddRange(
        [
            MapsScreen(), NewMapScreen(), TerrainScreen(), RiversScreen(), TerritoryScreen(), UnitsScreen(), CommandersScreen(),
            FacingScreen(), HealthScreen(), CitiesScreen(), StructuresScreen(), VeteransScreen(), LocksScreen(),
            ObjectivesScreen(), CountriesScreen(), RulesScreen(), EventsScreen(),
        ]);

        welcome = Welcome().At(Anchor.Center);
        var overMap = new Widget(welcome, TopBar().At(Anchor.TopEdge), toast.At(Anchor.Bottom, Theme.GAP));
        var beside = new Row(SidePanel().Wide(PANEL_WIDTH).At(Anchor.TopLeft), overMap.Growing());
        emptyTable = root.Add(new Image(TableTop.Sprite) { Fit = ImageFit.Cover });
        root.Add(new Column(beside.Growing(), new ModeBar(modeDropdown)).Padded(Theme.GAP));

        // A blank map comes with a fresh scene, and its author will want to start on the land.
        if (PersistentDict.GetInt(Keys.EDITOR_NEW_MAP) == 1)
            ShowMode(EditorMode.EditTerrain);
    }

    void ShowMode(EditorMode mode) => modeDropdown.Value = (int)mode;

    Column SidePanel()
    {
        modeDropdown.Caption.Font(Theme.HEADING_SIZE).Colored(Theme.Gold).Also(title => title.Bold = title.Condensed = true);
        return Kit.Panel(
            new Row(Kit.Secondary("Menu", GoToMenu, Glyphs.Back).Small(), modeDropdown.Growing()),
            toolLine = Kit.Caption().Colored(Theme.Text).Padded(4, 0).Also(line => line.MinHeight = TOOL_LINE_HEIGHT),
            screenStack = new Widget(mapEditorScreens).Growing()).Padded(10).Spaced(Theme.GAP);
    }

    Row TopBar() => Kit.HudBar(
        new Row(
            movementButton = new SwitchButton(Kit.Strong("Move"), Icons.Pan, Theme.Confirming).Does(SetMovement),
            paintButton = new SwitchButton(Kit.Strong("Paint"), Icons.Brush, Theme.Dangerous).Does(SetPaint)).Spaced(4),
        pointerLine = Kit.Caption().Also(line => line.MaxLines = 2).Growing(),
        mapNameInputField = Kit.Input("Name your map").Live(MapNameChanged).Wide(190).Also(name => name.MaxLength = MapLimits.LONGEST_NAME),
        saveButton = Kit.Primary("Save", SaveMap, Icons.Save).Small()).Padded(10, 8).Spaced(12);

    Column Welcome() => Kit.Panel(
        new Image(Icons.Editor, 72),
        Kit.Title("Map editor").Centered(),
        Kit.Body("Start with a blank map, or load one of your saved maps from the panel on the left.").Centered(),
        Kit.Primary("Start a new map", () => ShowMode(EditorMode.NewMap), Icons.Document)).Wide(400).Padded(Theme.MARGIN);
}
