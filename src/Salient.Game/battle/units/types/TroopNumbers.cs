namespace Salient.Game.Battle;

/// <summary>
/// The numbers of a unit type that a country's variant may replace. Rules never read them directly: the getters of
/// <see cref="TroopTypeScriptable"/> choose the variant and add what level and stack size bring.
/// </summary>
public abstract class TroopNumbers
{
    public int maxHealth = 100;
    public int attack = 50;
    public int defense = 50;
    public int range = 1;
    public int movement = 10;
    public int antiAir;
    public TroopTypeScriptable.TroopCost cost = new();
    public List<TroopScriptable.TerrainBonus> terrainBonuses = [];
    public List<TroopScriptable.TroopBonus> troopBonuses = [];
}
