namespace Salient.Game.Battle;

/// <summary>What can be built, one list for each tab of the production panel.</summary>
public sealed class TroopProductionScriptable
{
    public List<TroopTypeScriptable> infantryTroops = [];
    public List<TroopTypeScriptable> armorTroops = [];
    public List<TroopTypeScriptable> artilleryTroops = [];
    public List<TroopTypeScriptable> navyTroops = [];
    public List<TroopTypeScriptable> airTroops = [];
    public List<TroopTypeScriptable> fortTroops = [];
    public List<TroopTypeScriptable> trainTroops = [];
}
