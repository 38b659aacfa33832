namespace Salient.Game.Battle;

public sealed partial class TileManager
{
    public Node? GetUICanvas(int row) => null;
    public Node? GetCountryCanvas(int row) => null;
    public Node? GetCommanderCanvas(int row) => null;
}
