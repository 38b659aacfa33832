/*
 * Takes one reading of the map and turns it into distance fields for planning. The constructor
 * sorts the held tiles into enemies and objectives and spreads a field from each group; the
 * lookups then only read those fields. Moves and losses after construction do not show in them.
 */
namespace Salient.Tools;

/// <summary>What the bot makes of the map as its turn begins: where the enemy is, and where its own army should go.</summary>
sealed class BotSurvey
{
    /// <summary>
    /// Stands in where a field has no value for a tile, so such tiles rank last.
    /// </summary>
    const int FAR = 1000;

    readonly AIController.HostilitiesMap enemies;
    readonly AIController.HostilitiesMap goals;
    readonly AIController.HostilitiesMap quarry;

    public BotSurvey()
    {
        var held = Map.Tiles.Where(tile => HolderOf(tile) != null).ToList();
        var hostile = held.FindAll(tile => Map.IsEnemy(HolderOf(tile)!, Player.instance.playerCountry));
        // A defender's objectives are those its own side holds; an attacker's are those it does
        // not.
        var objectives = held.FindAll(tile => IsObjective(tile) && Map.IsPlayerAlly(HolderOf(tile)!) == Defending);

        enemies = Spread(hostile);
        // With no objectives left to make for, armies head for enemy cities.
        goals = objectives.Count > 0 ? Spread(objectives) : Spread(hostile.FindAll(tile => tile.IsCity));
        // Only an attacker hunts objectives at sea. Otherwise ships share the field of all
        // enemies.
        quarry = !Defending && objectives.FindAll(tile => tile.IsWater) is { Count: > 0 } ships ? Spread(ships) : enemies;
        EnemyShips = hostile.Count(tile => tile.IsWater && tile.HasOccupant);
    }

    public static bool Defending => GameManager.instance.gameMode != 0;

    public int EnemyShips { get; }

    static TileManager Map => TileManager.instance;

    public static bool IsObjective(Tile tile) =>
        tile.assignedCity?.isObjective == true || tile.occupiedTroop?.isObjective == true;

    public static int Firepower(Troop troop) => troop.troopType.GetAttack(troop.country, troop.stackSize, troop.GetLevel());

    public int StepsToEnemy(Tile tile) => enemies.rangeMap[tile] ?? FAR;

    /// <summary>In movement points. Armies make for the objectives, ships for those at sea or else the nearest enemy.</summary>
    public int WayToGo(Troop troop, Tile tile) =>
        (troop.troopType.attackType == Pathfinder.AttackType.Submarine ? quarry.submarineMap[tile]
        : troop.troopType.movementType == Pathfinder.MovementType.WaterOnly ? quarry.destroyerMap[tile]
        : goals.troopMap[tile] ?? enemies.troopMap[tile]) ?? FAR;

    /// <summary>
    /// A unit counts before the city it stands in. An empty tile without a city has no holder and
    /// is left out.
    /// </summary>
    static string? HolderOf(Tile tile) => tile.occupiedTroop?.country ?? (tile.IsCity ? tile.country : null);

    /// <summary>
    /// Seeds must be added before spreading. The loop body is empty because enumerating Spread is
    /// what fills the fields.
    /// </summary>
    static AIController.HostilitiesMap Spread(List<Tile> seeds)
    {
        var fields = new AIController.HostilitiesMap(Map.TileCount);
        seeds.ForEach(fields.AddThreat);
        foreach (var _ in fields.Spread())
            continue;
        return fields;
    }
}
