/*
 * Accepts a request to update the medals and changes no state.
 */
namespace Salient.Game.Battle;

public sealed partial class MedalsManager
{
    public void UpdateMedals() { }
}
