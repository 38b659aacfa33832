/*
 * Publishes the map editor through the static instance and keeps its mode flags, while its update
 * calls change nothing.
 */
namespace Salient.Game.Editor;

public sealed partial class MapEditor : Component
{
    public static MapEditor instance = null!;
    public bool inMovementMode = true;
    public bool takingThumbnail;

    public void Painting(Vector2 touchPosition, bool touchDown) { }
    public void UpdateGameModeDropdowns() { }
    public void UpdateThumbnail() { }
    public void CountryDropdownChanged() { }
    public void LoadEvents() { }
    public void UpdatePlayerDropdown() { }
    public void NewMapGenerated() { }
    /// <summary>
    /// Until this runs instance is null, despite its type, and a later MapEditor would take its
    /// place.
    /// </summary>
    protected override void OnCreate() => instance = this;
}
