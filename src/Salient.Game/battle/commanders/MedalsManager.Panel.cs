/*
 * Shows and hides the shop's medal display, which OpenMedals fills anew at each opening; it is for
 * viewing only, as medals cannot be assigned there.
 */
namespace Salient.Game.Battle;

// The medals tab of the shop.
public sealed partial class MedalsManager
{
    public readonly MedalsDisplay medalsDisplay = new(canAssign: false);

    public Widget medalsUI => medalsDisplay;

    public bool InMedalsMenu => medalsUI.Visible;

    public void OpenMedals()
    {
        medalsUI.Visible = true;
        UpdateMedals();
    }

    public void CloseMedals() => medalsUI.Visible = false;

    public void UpdateMedals() => medalsDisplay.Init(indicateUsed: false);
}
