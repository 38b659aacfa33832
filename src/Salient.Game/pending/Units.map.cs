/*
 * Holds the state of a troop, the traits of its type and the manager that hands out troops.
 * SpawnTroop returns a Troop with its default field values, so the caller has to fill in the rest.
 * Queries give fixed answers, such as 1 for the range, and the calls that report a change leave
 * the troop as it is.
 */
namespace Salient.Game.Battle;

public sealed partial class Troop : Component
{
    public TroopTypeScriptable troopType = new();
    /// <summary>
    /// This and animator are null until set, despite their types, so both must be set before other
    /// code reads them.
    /// </summary>
    public Tile currentTile = null!;
    public IAnimateTroop animator = null!;
    public Commander? commander;
    public string country = "usa";
    /// <summary>
    /// Both start at 0 and not at GetMaxHealth, so a new troop has no health until someone sets it.
    /// </summary>
    public float health, xp;
    public int stackSize, constructionRounds, morale, moraleTurns, supply;
    public bool moved, attacked, aiLocked, isObjective, noFuel, InConstruction;
    public static void CheckAllTroopStatuses() { }
    public float GetMaxHealth() => 100;
    public int GetMovement() => 0;
    public int GetRange() => 1;
    public bool HasAttackFuel() => true;
    public void PositionChanged(bool isFinal) { }
    public void SetCountry(string country) { }
    public void SetCommander(Commander? commander) { }
    public void SetMorale(int m, bool isEvent = false) { }
    public void LevelUp(int levels) { }
    public void HealthChanged(bool instant) { }
    public void XPChanged() { }
    public void CheckConstruction() { }
    public void CheckLandingCraft(bool forceSpawn) { }
}

public sealed partial class TroopTypeScriptable
{
    public string troopName = "";
    public bool isStatic;
    /// <summary>
    /// Starts as Normal, the first value of its enum, as attackType does.
    /// </summary>
    public Pathfinder.MovementType movementType;
    public Pathfinder.AttackType attackType;
}

public sealed partial class TroopManager : Component
{
    public static TroopManager instance = null!;
    /// <summary>
    /// A new empty list each time, so adding to it does not register a troop.
    /// </summary>
    public List<Troop> GetTroops() => [];
    public Troop SpawnTroop(string troopName, Tile tile, string country, int stackSize) => new();
    protected override void OnCreate() => instance = this;
}

public static partial class Pathfinder
{
    public enum MovementType { Normal, WaterOnly, Trains }
    public enum AttackType { Normal, Submarine, NormalAndSub }
    /// <summary>
    /// True without a search, even for a movement of 0.
    /// </summary>
    public static bool HasTraversableTile(Tile start, int movement, string country, MovementType type) => true;
}
