using System.Diagnostics.CodeAnalysis;

namespace Salient.Game.Turn;

/// <summary>
/// The human side of a battle: turns taps into selections and orders, and keeps the turn counter. Its moves and attacks serve
/// the computer's units too.
/// </summary>
public sealed partial class Player : Component
{
    public static Player instance = null!;

    /// <summary>The clock by which the attack and has-action markers pulse.</summary>
    public static float selectedTime;

    /// <summary>The clock of the move markers, which start their pulse anew with each selected unit.</summary>
    public static float moveSelectedTime;

    public string playerCountry = "usa";

    /// <summary>Counted from 0; the player sees it one higher.</summary>
    public int currentTurn;

    /// <summary>An order is being carried out, or the computer is playing: the player's input waits.</summary>
    public bool playerActionInProgress;

    /// <summary>The player has asked to hurry the computer's turn.</summary>
    public bool fastForwarded;

    public string PlayerCountry => playerCountry;

    static TileManager Map => TileManager.instance;
    static GameManager Battle => GameManager.instance;
    static UIManager Hud => UIManager.instance;
    static bool ComputerIsPlaying => AIController.instance.skippingTurn;

    public void PassTurn()
    {
        if (playerActionInProgress || Battle.isMapEditor)
            return;

        EndUndo();
        CheckTroopIdle();
        DeselectTile(force: true);
        Run(AIController.instance.EnemyTurn());
        CompleteTutorialStep(Tutorial.StepType.SkipTurn);
    }

    public void UpdatePlayerCountry(string country)
    {
        if (string.IsNullOrEmpty(country))
            return;

        playerCountry = country;
        UpdateAllCountryTiles();
    }

    /// <summary>Makes territory, flags and health bars follow the player's side.</summary>
    public void UpdateAllCountryTiles() => Map.RepaintSides();

    protected override void OnCreate()
    {
        instance = this;
        optimizeFrame = PersistentDict.GetInt(Keys.NO_FRAME_OPTIMIZE) == 0;
    }

    protected override void OnFrame()
    {
        ThrottleFrames();
        AimAtTutorialTile();
        selectedTime += Time.Delta;
        moveSelectedTime += Time.Delta;
    }

    protected override void OnDestroy() => instance = null!;

    /// <summary>Health does not tell: a map may hold a unit that has none, and it fights until it is hit.</summary>
    static bool Exists([NotNullWhen(true)] Troop? troop) => troop is { IsAlive: true, fallen: false };

    static void PayFuel(Troop troop, int fuel) => Battle.SpendResources(troop.country, 0, 0, 0, fuel);

    /// <summary>Where a tile lies for a unit, which on a world map looks and goes the short way round.</summary>
    static Vector3 AsSeenBy(Troop troop, Tile tile) => Map.NearestCopy(tile.Position, troop.Position);

    void RefreshTroops()
    {
        Troop.CheckAllTroopStatuses();
        CheckTroopIdle();
    }

    /// <summary>Keeps the player's input out for as long as an order of theirs runs, however it ends.</summary>
    IEnumerable<Wait> HoldingInput(IEnumerable<Wait> order)
    {
        var byPlayer = !ComputerIsPlaying;
        playerActionInProgress |= byPlayer;
        try
        {
            yield return Wait.For(order);
        }
        finally
        {
            playerActionInProgress &= !byPlayer;
        }
    }
}
