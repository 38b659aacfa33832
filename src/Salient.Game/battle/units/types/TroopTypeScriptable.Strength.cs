/*
 * Turns a type's catalog numbers into those that hold for a country, level, stack size and
 * commander. The getters take their base from StatsOf or BonusesOf, which fall back to the type
 * itself when the country has no variant or the variant keeps the defaults, and then add the
 * level's share from the GetExtra methods. Results are worked out anew on each call, and nothing
 * here writes to the catalog.
 */
using static Salient.Game.Battle.TroopScriptable;

namespace Salient.Game.Battle;

public sealed partial class TroopTypeScriptable
{
    const float HEALTH_PER_COMMANDER_POINT = 0.1f;
    const int HEALTH_PER_VETERANCY_LEVEL = 20;

    /// <summary>Only types that reach at least this far gain range with their level.</summary>
    const int LONG_RANGE = 5;

    public int GetMaxHealth(string country, int stackSize, Commander? commander, int level, int veterency)
    {
        float multiplier = StackHealthMultiplier(stackSize);
        if (!string.IsNullOrEmpty(commander?.commanderId))
            multiplier *= 1 + HEALTH_PER_COMMANDER_POINT * commander.GetHealth();

        int single = StatsOf(country).maxHealth + GetExtraHP(level, troopCategory, zeroAttack: attack == 0);
        // Veterancy is added after the multiplication, so stack and commander do not scale it: a
        // single unit's 120 in a stack of two, with one veterancy level and no commander, gives
        // 1.6 * 120 + 20 = 212.
        return Mathf.RoundToInt(multiplier * single + HEALTH_PER_VETERANCY_LEVEL * veterency);
    }

    /// <summary>
    /// The type's own attack decides whether it is armed, whatever a variant says. Without this
    /// test the level steps would give an unarmed type an attack.
    /// </summary>
    public int GetAttack(string country, int stackSize, int level) => attack == 0
        ? 0
        : Mathf.RoundToInt(StackAttackMultiplier(stackSize) * (StatsOf(country).attack + GetExtraAttack(level, troopCategory)));

    public int GetDefense(string country, int level) => StatsOf(country).defense + GetExtraDefense(level, troopCategory);

    public int GetRange(string country, int level) => StatsOf(country).range + (range >= LONG_RANGE ? GetExtraRange(level) : 0);

    public int GetMovement(string country, int level) => movement == 0 ? 0 : StatsOf(country).movement + GetExtraMovement(level);

    public int GetAntiAir(string country, int level)
    {
        int inUse = StatsOf(country).antiAir;
        return inUse == 0 ? 0 : inUse + GetExtraAntiAir(level);
    }

    /// <summary>The catalog's own record: for reading only.</summary>
    public TroopCost GetCost(string country) => VariantOf(country) is { useDefaultCost: false } variant ? variant.cost : cost;

    public List<TerrainBonus> GetTerrainBonuses(string country, int level) =>
        RaisedTo(level, BonusesOf(country).terrainBonuses.ConvertAll(row => new TerrainBonus(row)));

    public List<TroopBonus> GetTroopBonuses(string country, int level) =>
        RaisedTo(level, BonusesOf(country).troopBonuses.ConvertAll(row => new TroopBonus(row)));

    /// <summary>Levels sharpen a type's strengths and leave its weaknesses as they are.</summary>
    static List<T> RaisedTo<T>(int level, List<T> rows) where T : Bonus
    {
        // Rows are changed in place, so callers must pass copies, as both getters do through
        // ConvertAll; otherwise each call would raise the shared catalog again.
        foreach (var row in rows)
        {
            // A bonus of 10 at level 7 becomes 10 + 3 + 5 = 18, while 0 or less stays.
            if (row.attackBonus > 0)
                row.attackBonus += GetExtraAttackBonus(level);
            if (row.defenseBonus > 0)
                row.defenseBonus += GetExtraDefenseBonus(level);
        }
        return rows;
    }

    static float StackHealthMultiplier(int stackSize) => stackSize switch
    {
        2 => 1.6f,
        3 => 2.2f,
        4 => 4f,
        _ => 1f,
    };

    static float StackAttackMultiplier(int stackSize) => stackSize switch
    {
        < 2 => 1f,
        2 => 1.16f,
        _ => 1.32f,
    };

    TroopNumbers StatsOf(string country) => VariantOf(country) is { useDefaultStats: false } variant ? variant : this;

    TroopNumbers BonusesOf(string country) => VariantOf(country) is { useDefaultBonuses: false } variant ? variant : this;

    FactionOverride? VariantOf(string country)
    {
        foreach (var variant in factionOverrides)
        {
            if (variant.faction == country)
                return variant;
        }
        return null;
    }
}
