namespace Salient.Game.Battle;

public sealed partial class Troop
{
    public const int DEPOT_MAX_SUPPLY = 5;
    public const int TRAIN_MAX_SUPPLY = 5;
    public const int TRUCK_MAX_SUPPLY = 2;

    /// <summary>What a carrier or a depot holds. A fortress keeps here the rounds until its next spawn.</summary>
    public int supply;

    /// <summary>A finished depot that has room for more.</summary>
    public bool WantsSupply => troopType.IsDepot && !InConstruction && supply < DEPOT_MAX_SUPPLY;

    /// <summary>
    /// Whether this carrier may unload into the depot on <paramref name="tile"/>: only one of its own country's, and only on
    /// that country's own ground, for an ally's territory is not the place to unload.
    /// </summary>
    public bool CanSupplyDepotOn(Tile tile) =>
        tile.country == country && tile.occupiedTroop is { WantsSupply: true } depot && depot.country == country;

    /// <summary>Where a carrier can unload: beside it, and not on the rim of the map, which takes no taps.</summary>
    public List<Tile> UnloadingReach =>
        TileManager.GetTilesInRange(currentTile.axialCoords, 1, includeSelf: false, includeBorder: false);

    /// <summary>Unloads as much as a depot has room for.</summary>
    public void HandSupplyTo(Troop depot)
    {
        int load = Math.Min(supply, depot.GetMaxSupply() - depot.supply);
        SetSupply(supply - load);
        depot.SetSupply(depot.supply + load);
    }

    /// <summary>A depot turns one supply into as much health as its attack value.</summary>
    public void SpendSupplyOn(Troop patient)
    {
        patient.AddHealth(troopType.GetAttack(country, stackSize, GetLevel()));
        SetSupply(supply - 1);
    }

    public int GetMaxSupply() => MaxSupplyOf(troopType);

    public static int MaxSupplyOf(TroopTypeScriptable type) => type.troopName switch
    {
        TroopTypeScriptable.SUPPLY_TRAIN => TRAIN_MAX_SUPPLY,
        TroopTypeScriptable.SUPPLY_TRUCK => TRUCK_MAX_SUPPLY,
        _ => DEPOT_MAX_SUPPLY,
    };

    public void SetSupply(int supply)
    {
        this.supply = supply;
        if (troopType.IsFortress)
            View.Badge.ShowCountdown(supply);
        else
            CheckSupplyDisplay();
    }

    /// <summary>
    /// A roll that depends only on the turn, the tile and the map's name, so that reloading a saved game does not change
    /// what a fortress spawns.
    /// </summary>
    public int RollFortressRandom(int minInc, int maxExc)
    {
        var (x, y) = (currentTile.axialCoords.x, currentTile.axialCoords.y);
        int seed = Player.instance.currentTurn ^ x ^ (y * 83492791) ^ (x * 73856093) ^ StableHash(TileManager.instance.mapName);
        return new Rng(seed).Range(minInc, maxExc);
    }

    /// <summary>Keeps the supply within the unit's capacity. Only its owner and the map's maker see how much it is.</summary>
    void CheckSupplyDisplay()
    {
        if (!troopType.HoldsSupply)
            return;

        supply = Math.Clamp(supply, 0, GetMaxSupply());
        View.Badge.ShowSupply(IsPlayers || GameManager.instance.isMapEditor, supply, GetMaxSupply());
    }

    /// <summary>FNV-1a. The framework's string hash differs from run to run.</summary>
    static int StableHash(string text) => (int)text.Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619);
}
