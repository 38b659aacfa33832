namespace Salient.Game.Battle;

/// <summary>The unit catalog, and the classifications that combat, the computer and the cards share.</summary>
public sealed class TroopScriptable
{
    /// <summary>Every unit type. The editor addresses them by position, and the first stands in for an unknown one.</summary>
    public List<TroopTypeScriptable> troops = [];

    public enum TroopCategory
    {
        Infantry,
        Armored,
        Artillery,
        Navy,
        Forts,
        Air,
        Trains,
    }

    public enum NavyCategory
    {
        All,
        Submarine,
        Destroyer,
        Cruiser,
        Carrier,
    }

    public enum TerrainCategory
    {
        Plains,
        Hills,
        Forest,
        Urban,
        Mountain,
        Water,
        Snow,
        Desert,
    }

    public abstract class Bonus
    {
        public int attackBonus;
        public int defenseBonus;
    }

    /// <summary>What a unit gains or loses by standing on a kind of ground.</summary>
    public sealed class TerrainBonus() : Bonus
    {
        public TerrainCategory terrain;

        public TerrainBonus(TerrainBonus other) : this() =>
            (terrain, attackBonus, defenseBonus) = (other.terrain, other.attackBonus, other.defenseBonus);
    }

    /// <summary>What a unit gains or loses against a kind of opponent.</summary>
    public sealed class TroopBonus() : Bonus
    {
        public TroopCategory troopType;
        public NavyCategory navyType;

        public TroopBonus(TroopBonus other) : this() =>
            (troopType, navyType, attackBonus, defenseBonus) =
                (other.troopType, other.navyType, other.attackBonus, other.defenseBonus);
    }
}
