/*
 * Offers takeoff and landing calls that return without doing anything.
 */
namespace Salient.Game.Presentation;

public partial class AircraftAnimator
{
    public void TakeoffAndDestroy() { }
    public void Land() { }
}
