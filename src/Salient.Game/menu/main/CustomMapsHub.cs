/*
 * Builds the page with three cards that lead to the map editor, the community maps and the flags
 * and commanders. It keeps no state: each card holds a MenuManager method that runs only when
 * pressed, and the back action is CloseCustomMaps.
 */
namespace Salient.Game.Menu;

/// <summary>The page that leads to everything players make themselves.</summary>
static class CustomMapsHub
{
    public static Page Build(MenuManager menu)
    {
        Row doors = new Row(
            Door(menu.GoToEditor, Icons.Editor,
                Kit.Heading("Map Editor"), Kit.Body("Paint a battlefield of your own, place the armies and play it.")),
            Door(menu.OpenCommunityMaps, Icons.Community,
                Kit.Heading("Community Maps"), Kit.Body("Play the maps that other players have published.")),
            Door(menu.OpenCustomFC, Icons.Flag,
                Kit.Heading("Flags and Commanders"), Kit.Body("Share and download flags and commanders for your maps.")));
        Widget centred = new Widget(doors.Spaced(24).At(Anchor.Center)).Growing();
        return Kit.Page("Custom Maps", menu.CloseCustomMaps, centred).OverTheScene();
    }

    /// <summary>
    /// The whole card is the button. Its fixed size keeps the three equal however long their texts
    /// are.
    /// </summary>
    static CustomButton Door(Action open, Sprite icon, Label name, Label purpose) => Kit.CardButton(open,
        new Widget(new Image(icon, 112).At(Anchor.Center)).Skinned(Theme.WellSkin).Tall(176),
        name.Font(26).OneLine().Centered().Padded(0, 4),
        purpose.Centered()).Sized(312, 340);
}
