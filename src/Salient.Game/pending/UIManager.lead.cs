/*
 * Creates the widgets for undo, idle troops and healing together with the manager, so they exist
 * before any call reaches it, and takes save, selection and victory calls that change nothing.
 */
namespace Salient.Game.Turn;

public sealed partial class UIManager
{
    public readonly Image fastForwardCountryImage = new();
    public readonly Widget undoMoveButton = new(), idleTroopButton = new();
    public readonly Label idleCountText = Kit.Body(), healMoneyText = Kit.Body(), healIndustryText = Kit.Body(), healTechText = Kit.Body();
    public readonly TutorialGuide tutorialGuide = new();
    public void SaveCurrentGame() { }
    public void SelectionChanged(SelectionFlags flags) { }
    public void SetNukes(bool nuke1, bool nuke2) { }
    /// <summary>
    /// False at all times, so a caller that asks this before it handles input is never held back.
    /// </summary>
    public bool InUI() => false;
    public void UpdateVictoryResources(int gold, int silver, int xp) { }
    public void SetVictoryStars(int stars) { }
}

public sealed class TutorialGuide
{
    public void Show(Tutorial.TutorialStep step, Tile? tile) { }
    public void Hide() { }
}
