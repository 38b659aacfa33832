/*
 * Keeps the visibility of the main screens and the list of game events, and publishes the manager
 * through the static instance as it is created.
 */
namespace Salient.Game.Turn;

public sealed partial class UIManager : Component
{
    public static UIManager instance = null!;
    public readonly Shown mapEditorUI = new(), gameUI = new(), victoryUI = new(), defeatUI = new();
    public readonly Cover loadingScreen = new();
    public readonly List<MapSaveData.GameEvent> consumableEvents = [];

    /// <summary>
    /// Events stay in the order in which they arrive, and one that is added twice is listed twice.
    /// </summary>
    public void AddEvent(MapSaveData.GameEvent gameEvent) => consumableEvents.Add(gameEvent);
    /// <summary>
    /// The check is static and covers troops in general, so no particular troop has to be passed
    /// on.
    /// </summary>
    public void PlayerResourcesChanged() => Troop.CheckAllTroopStatuses();
    public void UpdateObjectives() { }
    public void UpdateTurnUI() { }
    public void OpenNewTurnUI(int moneyIncome, int industryIncome, int techIncome, int fuelIncome) { }
    public void ResetUI() { }
    protected override void OnCreate() => instance = this;

    public sealed class Shown { public bool Visible; }
    /// <summary>
    /// Has no state of its own: it reads and writes Display.Covered, so whatever else sets that
    /// changes this too.
    /// </summary>
    public sealed class Cover { public bool Visible { get => Display.Covered; set => Display.Covered = value; } }
}
