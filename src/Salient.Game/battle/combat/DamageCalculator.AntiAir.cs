/*
 * Works out how anti-air weakens aircraft and what it does to them in return. GetAA turns the guns
 * on and around a tile into extra defence, which the unit and city formulas add only when the
 * attacker is an aircraft. CalculateAntiAirDamage turns much the same guns into return fire
 * through DamageEquation. Both take the surrounding guns from NeighborAntiAir, each with its own
 * share.
 */
using static Salient.Game.Battle.TroopScriptable;

namespace Salient.Game.Battle;

public static partial class DamageCalculator
{
    const float OWN_COVER_SHARE = 0.5f;
    const float NEIGHBOR_COVER_SHARE = 0.25f;
    const float NEIGHBOR_FIRE_SHARE = 0.5f;

    /// <summary>The defence that anti-air on and around a tile adds against aircraft.</summary>
    public static float GetAA(Tile targetTile)
    {
        int own = targetTile.occupiedTroop is { } occupant ? Math.Max(AntiAir(occupant), 0) : 0;
        // With 10 on the tile and two guards of 6 around it, the cover is 0.5 * 10 + 0.25 * 12 =
        // 8.
        return OWN_COVER_SHARE * own + NEIGHBOR_COVER_SHARE * NeighborAntiAir(targetTile);
    }

    /// <summary>What the defenders on and around <paramref name="source"/> do to the aircraft that attacks it.</summary>
    public static float CalculateAntiAirDamage(Tile source, Troop target)
    {
        float fire = 0;
        var firedBy = TroopCategory.Forts;
        if (source.occupiedTroop is { } occupant)
        {
            float guns = occupant.isLandingCraft ? 0 : Dropoff(occupant) * AntiAir(occupant);
            // Wounds and veterancy scale only the guns; the type bonus against aircraft counts in
            // full, even for a landing craft.
            fire = GetTroopTypeAttackModifier(occupant, TroopCategory.Air, NavyCategory.All) + guns * Veterancy(occupant);
            firedBy = occupant.troopType.troopCategory;
        }
        fire += NEIGHBOR_FIRE_SHARE * NeighborAntiAir(source);

        // DamageEquation raises any attack to at least 1, so without this test a place with no
        // anti-air would still hurt the aircraft.
        return fire == 0
            ? 0
            : DamageEquation(fire, OwnDefense(target) + GetTroopTypeDefenseModifier(target, firedBy, NavyCategory.All));
    }

    static int NeighborAntiAir(Tile tile)
    {
        // The occupant's country decides whose guards help, and the tile's own country only when
        // nobody stands there.
        string owner = tile.occupiedTroop?.country ?? tile.country;
        int sum = 0;
        foreach (var neighbor in tile.neighbors)
        {
            if (neighbor.occupiedTroop is { isLandingCraft: false, troopType.hasAoeAA: true } guard
                && TileManager.instance.IsAlly(guard.country, owner))
                sum += Math.Max(AntiAir(guard), 0);
        }
        return sum;
    }

    static int AntiAir(Troop troop) => troop.troopType.GetAntiAir(troop.country, troop.GetLevel());
}
