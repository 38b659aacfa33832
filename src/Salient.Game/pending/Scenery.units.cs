/*
 * Makes the tilted canvas nodes for rows of tiles, a new one on each call, so a caller that wants
 * one per row must keep it.
 */
namespace Salient.Game.Battle;

public sealed partial class TileManager
{
    /// <summary>
    /// Row 0 lies at z -0.42, and each further row adds one ROW_SPACING.
    /// </summary>
    public Node? GetUICanvas(int row) => new("Row") { Position = new(0, 1.2f, row * Hex.ROW_SPACING - 0.42f), Rotation = Rotations.Euler(55, 0, 0) };
    public Node? GetCountryCanvas(int row) => GetUICanvas(row);
    public Node? GetCommanderCanvas(int row) => GetUICanvas(row);
}
