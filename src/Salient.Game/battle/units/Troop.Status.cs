namespace Salient.Game.Battle;

public sealed partial class Troop
{
    const int LOWEST_MORALE = -3;
    const int HIGHEST_EARNED_MORALE = 1;
    const int HIGHEST_MORALE = 2;
    const int MORALE_ROUNDS = 3;
    const float MORALE_SOUND_DELAY = 0.25f;

    static readonly (int, int)[] encirclePairs = [(0, 3), (1, 4), (2, 5)];

    public int morale;

    /// <summary>Rounds until the morale returns to 0.</summary>
    public int moraleTurns;

    /// <summary>Units that are not allies stand on two opposite sides.</summary>
    public bool encircled;

    /// <summary>Enemies stand on every side.</summary>
    public bool doubleEncircled;

    /// <summary>The country lacks the fuel for one move of this unit.</summary>
    public bool noFuel;

    public bool Encircled => encircled || doubleEncircled;

    bool IsPlayers => country == Player.instance.playerCountry;

    bool IsFort => troopType.troopCategory == TroopScriptable.TroopCategory.Forts;

    public static void CheckAllTroopStatuses()
    {
        foreach (var troop in TroopManager.instance.troops)
        {
            troop.CheckStatusEffect();
            troop.CheckConstruction();
            troop.CheckSupplyDisplay();
            if (troop.IsPlayers && !troop.attacked)
                troop.currentTile.TileTroopUpdated();
        }
    }

    public void CheckStatusEffect()
    {
        encircled = !IsFort && IsFlanked();
        doubleEncircled = !IsFort && IsSurrounded();
        noFuel = !HasFuel(troopType.GetCost(country).movementFuelCost);

        bool stranded = noFuel && IsPlayers;
        if (stranded)
            currentTile.TileTroopUpdated();
        View.Badge.ShowNoFuel(stranded);
        View.Badge.ShowMorale(ScaledMorale());
    }

    /// <summary>The morale that counts in a fight: lowered by encirclement.</summary>
    public int ScaledMorale() => Math.Max(morale - (doubleEncircled ? 2 : encircled ? 1 : 0), LOWEST_MORALE);

    /// <param name="m">The new morale.</param>
    /// <param name="isEvent">Only a scenario event lifts a unit to the highest morale; one that is there may stay.</param>
    public void SetMorale(int m, bool isEvent = false)
    {
        if (IsFort)
        {
            morale = 0;
            return;
        }

        if (m != morale && !Player.instance.fastForwarded && !currentTile.inFog)
            SoundManager.PlaySound(m > morale ? "buff" : "debuff", MORALE_SOUND_DELAY);

        int cap = isEvent || morale > HIGHEST_EARNED_MORALE ? HIGHEST_MORALE : HIGHEST_EARNED_MORALE;
        morale = Math.Clamp(m, LOWEST_MORALE, cap);
        moraleTurns = MORALE_ROUNDS;
        CheckStatusEffect();
    }

    public bool HasAttackFuel() => HasFuel(troopType.GetCost(country).attackFuelCost);

    /// <summary>A unit that needs no fuel is not stopped by a country whose fuel is below zero.</summary>
    bool HasFuel(int perStackedUnit)
    {
        int amount = perStackedUnit * stackSize;
        return amount == 0 || GameManager.instance.CountryHasFuel(country, amount);
    }

    bool IsFlanked()
    {
        foreach (var (side, opposite) in encirclePairs)
        {
            if (currentTile.sortedNeighbors[side]?.occupiedTroop is { } one
                && currentTile.sortedNeighbors[opposite]?.occupiedTroop is { } other
                && !TileManager.instance.IsAlly(one.country, country)
                && !TileManager.instance.IsAlly(other.country, country))
                return true;
        }
        return false;
    }

    bool IsSurrounded()
    {
        foreach (var neighbor in currentTile.neighbors)
        {
            if (neighbor.occupiedTroop is not { } other || !TileManager.instance.IsEnemy(other.country, country))
                return false;
        }
        return true;
    }
}
