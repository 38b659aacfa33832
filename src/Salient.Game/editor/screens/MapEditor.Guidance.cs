/*
 * Works out the hints and the visibility of the frame's parts from the current mode, the open map
 * and the toggles. Nothing is remembered between runs, so ShowGuidance has to run again after any
 * of these changes. It takes its texts from PointerLine and ToolLine, and ToolLine passes the
 * objective mode on to ObjectiveLine. ShowSlotNote does the same for the list of saved maps. The
 * texts describe what the brushes do with their toggles, so a change to a brush needs a matching
 * change here.
 */
namespace Salient.Game.Editor;

// The lines that tell the author what a click would do, with the switches as they stand.
public sealed partial class MapEditor
{
    /// <summary>
    /// A single star turn of 0 is enough. GameModeChanged also stores 0 for text that it cannot
    /// read.
    /// </summary>
    static bool BattleCannotEnd => Battle.oneStarTurn == 0 || Battle.twoStarTurn == 0 || Battle.threeStarTurn == 0;

    void ShowGuidance()
    {
        // With no map open, only the two modes that can bring one show their screen. This is set
        // first because the tool line below reads it.
        screenStack.Visible = MapIsOpen || currentMode is EditorMode.LoadMap or EditorMode.NewMap;
        emptyTable.Visible = !MapIsOpen;
        // Hidden in the new map mode, which is where the button on the welcome panel leads.
        welcome.Visible = !MapIsOpen && currentMode != EditorMode.NewMap;
        toolLine.Text = screenStack.Visible ? ToolLine() : Translator.Translate("Create or load a map first.");
        pointerLine.Text = MapIsOpen ? PointerLine() : "";
        // Gold marks the one case where the tool cannot be used until the author switches to
        // Paint.
        pointerLine.Color = ModePaints && inMovementMode ? Theme.Gold : Theme.Muted;
        endlessOnPlay.Visible = endlessInRules.Visible = MapIsOpen && BattleCannotEnd;
        toast.HideWhenDue();
    }

    /// <summary>Play-testing and deleting act on the selected slot, which is easily taken for the open map.</summary>
    void ShowSlotNote()
    {
        // HasSlots is tested first, so the selected slot's id is not read when there are no slots.
        bool anotherIsOpen = HasSlots && MapIsOpen && SelectedSlotId != Map.mapUUID;
        mapSelectDropdown.Interactable = HasSlots;
        slotNote.Color = anotherIsOpen ? Theme.Gold : Theme.Muted;
        // The first test that holds decides. The last text remains only when a map is open and its
        // id equals that of the selected slot.
        slotNote.Text = !HasSlots ? Translator.Translate("No saved maps yet.")
            : !MapIsOpen ? Translator.Translate("Load this map to edit it.")
            : anotherIsOpen ? Translator.Translate("This is not the map you are editing.")
            : Translator.Translate("This is the map you are editing.");
    }

    /// <summary>
    /// The first value says whether the switch stands on Move, the second whether the current mode
    /// paints at all.
    /// </summary>
    string PointerLine() => (inMovementMode, ModePaints) switch
    {
        (true, true) => Translator.Translate("Switch to Paint to use this tool."),
        (true, false) => Translator.Translate("Drag to move the map, turn the wheel to zoom."),
        (false, true) => Translator.Translate("Painting. Switch to Move to look around."),
        (false, false) => Translator.Translate("Switch to Move to look around."),
    };

    /// <summary>
    /// Arms are tried from the top, so one with a condition has to stand above the plain arm of its
    /// mode. Cities show why: with both toggles on a click only removes, while with the delete
    /// toggle alone an empty tile still gets a city, so the arm for both comes first. The last two
    /// arms name no mode and give the texts about events. A new mode without an arm of its own
    /// would get those texts.
    /// </summary>
    string ToolLine() => currentMode switch
    {
        EditorMode.LoadMap => Translator.Translate("Load, play-test and share your maps. A new map is listed once you save it."),
        EditorMode.NewMap => Translator.Translate("Choose the size of a blank map. The open map is saved first."),
        EditorMode.EditTerrain => Translator.Translate("Drag to paint terrain. Cities keep to flat land and water."),
        EditorMode.EditRivers when deleteRiverToggle.Value => Translator.Translate("Drag along a river to erase it."),
        EditorMode.EditRivers => Translator.Translate("Click or drag along the edges between tiles to draw a river."),
        EditorMode.AssignCountry => Translator.Translate("Drag to give tiles, and what stands on them, to a country."),
        EditorMode.AssignTroop when deleteTroopToggle.Value =>
            Translator.Translate("Click a unit to remove it. An empty tile still gets a new unit."),
        EditorMode.AssignTroop => Translator.Translate("Click a tile to place a unit for its owner, or a unit to restack it."),
        EditorMode.AssignCommander when commanderDropdown.Value == 0 =>
            Translator.Translate("Choose a commander, or click a unit to take its commander away."),
        EditorMode.AssignCommander => Translator.Translate("Click a unit to put this commander in charge."),
        EditorMode.RotateTroop => Translator.Translate("Drag over units to turn them. Aircraft do not turn."),
        EditorMode.TroopHP when hpCityToggle.Value => Translator.Translate("Drag over cities to set their health."),
        EditorMode.TroopHP => Translator.Translate("Drag over units to set their health."),
        EditorMode.AssignCity when deleteCityToggle.Value && dontAddCityToggle.Value =>
            Translator.Translate("Click a city to remove it."),
        EditorMode.AssignCity when deleteCityToggle.Value =>
            Translator.Translate("Click a city to remove it. An empty tile still gets a new city."),
        EditorMode.AssignCity when dontAddCityToggle.Value =>
            Translator.Translate("Click a city to give it the ticked settings."),
        EditorMode.AssignCity => Translator.Translate("Click to found or change a city. On water it is a port."),
        EditorMode.AssignStructure when structuresDropdown.Value == 0 =>
            Translator.Translate("Choose a structure, or click one to remove it."),
        EditorMode.AssignStructure => Translator.Translate("Click a tile to build. Rails join their neighbours."),
        EditorMode.AssignXP => Translator.Translate("Drag over units to set their experience."),
        EditorMode.LockTroops when lockToggle.Value => Translator.Translate("Click a unit to let the computer move it again."),
        EditorMode.LockTroops => Translator.Translate("Click a unit to lock it: the computer will never move it."),
        EditorMode.AssignObjective => ObjectiveLine(),
        EditorMode.EditCountrySettings => Translator.Translate("Set each country's team and what it starts with."),
        EditorMode.EditGameSettings => Translator.Translate("Set who plays, and how the battle is won."),
        _ when CanPickEventCity => Translator.Translate("Click the city whose capture sets this event off."),
        _ => Translator.Translate("Script what happens in a round, or when a city falls."),
    };

    /// <summary>
    /// The first value picks unit or city, and the second is true when the mark is taken away. This
    /// mirrors MarkObjective, which stores the opposite of objectiveToggle: (true, true) sets the
    /// unit's isObjective to false.
    /// </summary>
    string ObjectiveLine() => (objectiveTroopToggle.Value, objectiveToggle.Value) switch
    {
        (false, false) => Translator.Translate("Click a city to make it an objective."),
        (false, true) => Translator.Translate("Click a city to take its objective mark away."),
        (true, false) => Translator.Translate("Click a unit to make it an objective."),
        (true, true) => Translator.Translate("Click a unit to take its objective mark away."),
    };
}
