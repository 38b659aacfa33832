/*
 * Shows a button for each editor mode and keeps the bar in step with a dropdown that holds the
 * choice. A press only sets the dropdown's value; its Changed event then calls Light, which
 * disables the button of the current mode and enables the others. A mode set from elsewhere
 * through the dropdown therefore shows on the bar too. The constructor builds the buttons first,
 * since the dropdown's options take their words and icons from them.
 */
using static Salient.Game.Editor.MapEditor;

namespace Salient.Game.Editor;

/// <summary>Every mode of the editor with its icon and its word, grouped in the order in which a map is made.</summary>
sealed class ModeBar : Row
{
    const float BUTTON_HEIGHT = 62;

    readonly Dictionary<EditorMode, KitButton> buttons = [];

    /// <param name="modes">Keeps the choice, and gets the modes as its options.</param>
    public ModeBar(Dropdown modes)
    {
        this.Skinned(Theme.HudSkin).Padded(6).Spaced(2);
        KeepsWishes = true;
        Group(
            (EditorMode.LoadMap, Icons.Open, Kit.Strong("My maps")),
            (EditorMode.NewMap, Icons.Document, Kit.Strong("New map")));
        Group(
            (EditorMode.EditTerrain, Icons.Terrain, Kit.Strong("Terrain")),
            (EditorMode.EditRivers, Icons.River, Kit.Strong("Rivers")),
            (EditorMode.AssignCountry, Icons.Flag, Kit.Strong("Territory")),
            (EditorMode.AssignCity, Icons.City, Kit.Strong("Cities")),
            (EditorMode.AssignStructure, Icons.Factory, Kit.Strong("Structures")));
        Group(
            (EditorMode.AssignTroop, Icons.Armor, Kit.Strong("Units")),
            (EditorMode.AssignCommander, Icons.Commander, Kit.Strong("Leaders")),
            (EditorMode.RotateTroop, Icons.Refresh, Kit.Strong("Facing")),
            (EditorMode.TroopHP, Icons.Health, Kit.Strong("Health")),
            (EditorMode.AssignXP, Icons.Veterancy[2], Kit.Strong("Veterans")),
            (EditorMode.LockTroops, Icons.Lock, Kit.Strong("Locks")));
        Group(
            (EditorMode.AssignObjective, Icons.Objective, Kit.Strong("Objectives")),
            (EditorMode.EditCountrySettings, Icons.Alliance, Kit.Strong("Countries")),
            (EditorMode.EditGameSettings, Icons.Settings, Kit.Strong("Rules")),
            (EditorMode.EditEvents, Icons.News, Kit.Strong("Events")));

        // Options follow the numeric order of EditorMode, not the order on the bar. Each mode
        // needs a button in one of the groups above, or this lookup throws.
        modes.SetOptions(
            Enum.GetValues<EditorMode>().Select(mode => new DropdownOption(buttons[mode].Text, buttons[mode].Icon.Sprite)));
        // The mode's number is used as an option index, so the numbers of EditorMode have to run
        // from 0 without gaps.
        foreach ((EditorMode mode, KitButton button) in buttons)
            button.Does(() => modes.Value = (int)mode);
        modes.Changed += Light;
        // Changed reports later changes only, so the mode already chosen is marked here.
        Light(modes.Value);
    }

    /// <summary>
    /// Adds one run of buttons and records each under its mode, for the options and for Light.
    /// </summary>
    void Group(params (EditorMode Mode, Sprite Icon, Label Word)[] modes)
    {
        // The gap goes before every group but the first, when the bar has no children yet.
        if (Children.Count > 0)
            Add(new Widget().Wide(6));
        foreach ((EditorMode mode, Sprite icon, Label word) in modes)
        {
            KitButton button = new KitButton(Theme.Choice, icon, word).Stacked(height: BUTTON_HEIGHT);
            button.Icon.Sized(30, 30);
            button.Caption.OneLine();
            buttons[mode] = Add(button.Wide(null).Padded(2, 3).Growing().Named($"{mode}"));
        }
    }

    void Light(int current)
    {
        // The current mode is marked by being disabled, which also keeps it from being pressed
        // again.
        foreach ((EditorMode mode, KitButton button) in buttons)
            button.Interactable = (int)mode != current;
    }
}
