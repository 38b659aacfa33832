/*
 * Holds the player's country, turn and selected tile, and sends country changes and clicks through
 * TileManager.instance, which must be set by then.
 */
namespace Salient.Game.Turn;

public sealed partial class Player : Component
{
    public static Player instance = null!;
    public string playerCountry = "usa";
    public int currentTurn;
    public bool focusingTroop;
    public bool aimingTile;
    public Tile? selectedTile;

    public void UpdatePlayerCountry(string country)
    {
        if (country == "")
            return;
        playerCountry = country;
        // Comes after the assignment, so a repaint that reads playerCountry sees the new one.
        TileManager.instance.RepaintSides();
    }

    /// <summary>
    /// The result replaces the old selection even when it is null.
    /// </summary>
    public void WorldClick(Vector2 screenPosition) => selectedTile = TileManager.instance.TileUnder(screenPosition, out _);
    public void CheckTroopIdle() { }
    public void InitTutorial() { }
    protected override void OnCreate() => instance = this;
}
