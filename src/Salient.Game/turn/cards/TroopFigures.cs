namespace Salient.Game.Turn;

/// <summary>The six numbers on a unit's card.</summary>
public readonly record struct TroopFigures(int Health, int Attack, int Defense, int Range, int Movement, int AntiAir)
{
    const float ATTACK_PER_MORALE = 0.25f;
    const float LANDING_CRAFT_ATTACK = 0.5f;

    // The card counts both a little higher than combat does.
    const int STRENGTH_PER_COMMANDER_POINT = 5;
    const float STRENGTH_PER_VETERANCY = 0.12f;

    // Added before the fraction is cut off: all but the slightest excess rounds up.
    const float HEALTH_ROUNDING = 0.999f, ATTACK_ROUNDING = 0.9f;

    public static TroopFigures Of(TroopTypeScriptable type, string country, int stackSize, int level, int veterancy = 0) => new(
        type.GetMaxHealth(country, stackSize, null, level, veterancy),
        type.GetAttack(country, stackSize, level),
        type.GetDefense(country, level),
        type.GetRange(country, level),
        type.GetMovement(country, level),
        type.GetAntiAir(country, level));

    /// <summary>What a unit's wounds, morale, commander and experience make of its type's figures.</summary>
    public TroopFigures InTheField(Troop unit)
    {
        float vigour = DamageCalculator.CalculateDamageDropoffMultiplier(unit.HealthFraction);
        float veterancy = 1 + STRENGTH_PER_VETERANCY * unit.xpLevel;
        int spirited = (int)((1 + ATTACK_PER_MORALE * unit.ScaledMorale()) * Attack + ATTACK_ROUNDING);
        int attack = Mathf.RoundToInt(vigour * (spirited + Led(unit.commander?.GetAttack())) * veterancy);
        int defense = Mathf.RoundToInt(veterancy * (Defense + Led(unit.commander?.GetDefense())));
        return new TroopFigures(
            (int)(unit.health + HEALTH_ROUNDING),
            unit.isLandingCraft ? (int)(attack * LANDING_CRAFT_ATTACK + ATTACK_ROUNDING) : attack,
            unit.isLandingCraft ? 0 : defense,
            unit.GetRange(),
            unit.MovementBudget,
            Mathf.RoundToInt(vigour * AntiAir * veterancy));
    }

    static int Led(int? commanderPoints) => STRENGTH_PER_COMMANDER_POINT * commanderPoints ?? 0;
}
