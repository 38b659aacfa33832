/*
 * Sums what a unit type's level adds to its base numbers, from level, category and, for health,
 * whether the type is unarmed. The GetExtra methods pass a table to Reached, which adds up the
 * steps at or below the level, so later steps come on top of earlier ones. The strength getters of
 * the same class add the result to the numbers of the type or its variant.
 */
using static Salient.Game.Battle.TroopScriptable;

namespace Salient.Game.Battle;

// What tech levels add. Each table lists the levels at which a step is reached and what that step brings.
public sealed partial class TroopTypeScriptable
{
    static readonly (int Level, int Amount)[] healthSteps = [(4, 20), (8, 25), (12, 35)];
    static readonly (int Level, int Amount)[] unarmedHealthSteps = [(1, 15), (5, 20), (9, 25), (13, 35)];
    static readonly (int Level, int Amount)[] attackSteps = [(1, 4), (5, 6), (9, 10), (13, 15)];
    static readonly (int Level, int Amount)[] defenseSteps = [(2, 4), (6, 6), (10, 10), (14, 15)];
    static readonly (int Level, int Amount)[] antiAirSteps = [(2, 4), (6, 7), (10, 10), (14, 15)];
    /// <summary>
    /// Movement and range both read this table, so a change here alters both.
    /// </summary>
    static readonly (int Level, int Amount)[] reachSteps = [(2, 1), (7, 1), (12, 1)];
    static readonly (int Level, int Amount)[] attackBonusSteps = [(3, 3), (7, 5), (11, 8), (15, 12)];
    static readonly (int Level, int Amount)[] defenseBonusSteps = [(3, 5), (7, 10), (11, 15), (15, 15)];

    /// <param name="zeroAttack">An unarmed type gains health at the levels at which others gain attack.</param>
    public static int GetExtraHP(int level, TroopCategory troopCategory, bool zeroAttack)
    {
        int perStep = IsPlated(troopCategory) || troopCategory == TroopCategory.Trains ? 10 : 0;
        // An armed Armored type at level 8 gets (20 + 10) + (25 + 10) = 65; an unarmed one also
        // gets (15 + 10) + (20 + 10) = 55.
        return Reached(healthSteps, level, perStep) + (zeroAttack ? Reached(unarmedHealthSteps, level, perStep) : 0);
    }

    public static int GetExtraAttack(int level, TroopCategory troopCategory) =>
        Reached(attackSteps, level, perStep: troopCategory is TroopCategory.Armored or TroopCategory.Air ? 2 : 0);

    public static int GetExtraDefense(int level, TroopCategory troopCategory) =>
        Reached(defenseSteps, level, perStep: IsPlated(troopCategory) ? 2 : 0);

    public static int GetExtraAntiAir(int level) => Reached(antiAirSteps, level);

    public static int GetExtraMovement(int level) => Reached(reachSteps, level);

    public static int GetExtraRange(int level) => Reached(reachSteps, level);

    public static int GetExtraAttackBonus(int level) => Reached(attackBonusSteps, level);

    public static int GetExtraDefenseBonus(int level) => Reached(defenseBonusSteps, level);

    static bool IsPlated(TroopCategory category) =>
        category is TroopCategory.Armored or TroopCategory.Navy or TroopCategory.Forts;

    /// <summary>
    /// The perStep amount is added once for each step reached, not for each level. A level below
    /// the first step gives 0.
    /// </summary>
    static int Reached((int Level, int Amount)[] steps, int level, int perStep = 0)
    {
        int sum = 0;
        foreach (var step in steps)
        {
            if (level >= step.Level)
                sum += step.Amount + perStep;
        }
        return sum;
    }
}
