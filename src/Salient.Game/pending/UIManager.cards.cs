/*
 * Accepts a request to update the special troops and changes nothing.
 */
namespace Salient.Game.Turn;

public sealed partial class UIManager
{
    public void UpdateSpecialTroops() { }
}
