/*
 * Holds a static instance that may be null, and a visibility call that changes nothing.
 */
namespace Salient.Game.Menu;

public sealed partial class AdButtonReadyToggle
{
    public static AdButtonReadyToggle? instance;

    public void SetCanShow(bool canShow) { }
}
