/*
 * Looks up the flat bonuses that the damage formulas add for ground and for the kind of opponent.
 * For ground, ConvertTerrainToCombat turns the troop's tile into a set of categories, and
 * TerrainBonusOf picks one row of the troop type that matches it. For opponents, BonusesAgainst
 * filters the type's rows by category and ship class, and the two modifiers add up what is left.
 * The rows depend on the troop's country and level, so both are passed with each lookup.
 */
using static Salient.Game.Battle.StructureTypes;
using static Salient.Game.Battle.TileTypes;
using static Salient.Game.Battle.TroopScriptable;

namespace Salient.Game.Battle;

public static partial class DamageCalculator
{
    /// <summary>The kinds of ground a tile counts as in a fight: a snowy forest is both forest and snow.</summary>
    public static HashSet<TerrainCategory> ConvertTerrainToCombat(Tile tile) => IsBuiltUp(tile)
        ? [TerrainCategory.Urban]
        : tile.tileType switch
        {
            TileType.NormalRuins => [TerrainCategory.Urban],
            TileType.Water => [TerrainCategory.Water],
            TileType.GrayMountains or TileType.Mountain => [TerrainCategory.Mountain],
            TileType.Forest => [TerrainCategory.Forest],
            TileType.Hills or TileType.SavannaHill => [TerrainCategory.Hills],
            TileType.Desert => [TerrainCategory.Desert],
            TileType.DesertMountain => [TerrainCategory.Mountain, TerrainCategory.Desert],
            TileType.DesertForest => [TerrainCategory.Forest, TerrainCategory.Desert],
            TileType.DesertHill => [TerrainCategory.Hills, TerrainCategory.Desert],
            TileType.Snow => [TerrainCategory.Snow],
            TileType.SnowMountain => [TerrainCategory.Mountain, TerrainCategory.Snow],
            TileType.SnowForest => [TerrainCategory.Forest, TerrainCategory.Snow],
            TileType.SnowHill => [TerrainCategory.Hills, TerrainCategory.Snow],
            TileType.SavannaMountain => [TerrainCategory.Mountain, TerrainCategory.Plains],
            _ => [TerrainCategory.Plains],
        };

    /// <summary>
    /// The ground under the attacker counts here, not the ground it fires at. With no matching row
    /// the bonus is 0.
    /// </summary>
    public static float GetTerrainAttackModifier(Troop source) => TerrainBonusOf(source)?.attackBonus ?? 0;

    public static float GetTerrainDefenseModifier(Troop target) => TerrainBonusOf(target)?.defenseBonus ?? 0;

    public static float GetTroopTypeAttackModifier(Troop source, TroopCategory targetCategory, NavyCategory targetNavyCategory)
    {
        // A ship class means something only against the Navy category. For other targets it
        // becomes All, so a stray class cannot filter out rows that should count.
        var navyClass = targetCategory == TroopCategory.Navy ? targetNavyCategory : NavyCategory.All;
        return BonusesAgainst(source, targetCategory, navyClass).Sum(row => row.attackBonus);
    }

    /// <summary>
    /// Matching rows add up, unlike terrain rows: two that give 3 and 2 yield 5.
    /// </summary>
    public static float GetTroopTypeDefenseModifier(Troop target, TroopCategory sourceType, NavyCategory targetNavyCategory) =>
        BonusesAgainst(target, sourceType, targetNavyCategory).Sum(row => row.defenseBonus);

    /// <summary>
    /// Tested before the tile type, so a city on water or a farm in the desert counts as Urban
    /// alone and gets no Water or Desert row.
    /// </summary>
    static bool IsBuiltUp(Tile tile) => tile.IsCity
        || (tile.HasStructure && tile.structureType is StructureType.Factory1 or StructureType.Farm);

    /// <summary>Only one row counts, so on ground of two kinds the order of the type's rows decides.</summary>
    static TerrainBonus? TerrainBonusOf(Troop troop)
    {
        var ground = ConvertTerrainToCombat(troop.currentTile);
        return troop.troopType.GetTerrainBonuses(troop.country, troop.GetLevel()).Find(row => ground.Contains(row.terrain));
    }

    /// <summary>Against one class of ship only that class's rows count; with no class named, all of the category's do.</summary>
    static IEnumerable<TroopBonus> BonusesAgainst(Troop troop, TroopCategory category, NavyCategory navyClass) =>
        troop.troopType.GetTroopBonuses(troop.country, troop.GetLevel())
            .Where(row => row.troopType == category && (navyClass == NavyCategory.All || row.navyType == navyClass));
}
