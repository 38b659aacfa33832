namespace Salient.Game.Battle;

/// <summary>The scene's owner of the unit catalog and of the live units. Every unit comes into being here.</summary>
public sealed class TroopManager : Component
{
    public static TroopManager instance = null!;

    public readonly TroopScriptable troopCatalog = UnitCatalog.Types;

    /// <summary>The live units, oldest first. A unit joins in the frame after it is spawned.</summary>
    public readonly List<Troop> troops = [];

    readonly Dictionary<string, TroopTypeScriptable> troopDictionary = [];

    public TroopScriptable TroopCatalog => troopCatalog;

    public static Sprite? GetMoraleSprite(int morale) => morale switch
    {
        -3 => Icons.LowMorale3,
        -2 => Icons.LowMorale2,
        -1 => Icons.LowMorale1,
        1 => Icons.HighMorale1,
        2 => Icons.HighMorale2,
        _ => null,
    };

    /// <summary>Puts a new unit at full health on a tile. What else the caller sets in this frame is shown in the next.</summary>
    public Troop SpawnTroop(string troopName, Tile tile, string country, int stackSize)
    {
        if (!troopDictionary.TryGetValue(troopName, out var type))
        {
            Log.Warning($"Troop {troopName} not found in catalog. Defaulting.");
            type = troopCatalog.troops[0];
        }

        var node = new Node(type.troopName, tile.Node);
        var troop = node.Add(new Troop { troopType = type, currentTile = tile, stackSize = stackSize });
        troop.SetCountry(country);
        troop.PutOnModel();
        troop.health = troop.GetMaxHealth();
        troop.HealthChanged();
        tile.SetOccupiedTroop(troop);
        if (tile.inFog)
            troop.SetHidden(true);
        return troop;
    }

    public TroopTypeScriptable? GetTroop(string troopName)
    {
        if (troopDictionary.TryGetValue(troopName, out var type))
            return type;

        Log.Error($"Troop {troopName} not found in catalog.");
        return null;
    }

    public TroopTypeScriptable? GetTroop(int index)
    {
        if (index >= 0 && index < troopCatalog.troops.Count)
            return troopCatalog.troops[index];

        Log.Error($"Troop index {index} out of range.");
        return null;
    }

    public void AddTroop(Troop troop) => troops.Add(troop);

    public void RemoveTroop(Troop troop) => troops.Remove(troop);

    /// <summary>The live list itself, not a copy.</summary>
    public List<Troop> GetTroops() => troops;

    protected override void OnCreate()
    {
        instance = this;
        foreach (var type in troopCatalog.troops)
            troopDictionary.Add(type.troopName, type);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }
}
