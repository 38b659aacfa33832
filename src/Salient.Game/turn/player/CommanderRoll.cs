/*
 * Holds the outcome of a commander's bonus so that damage, morale and the icons shown all draw on
 * the same result. For produces it once for a volley, and callers pass it along instead of asking
 * again. ShowAttack and ShowAnswer then filter the fired abilities for each side.
 */
using static Salient.Game.Battle.CommanderAbility;

namespace Salient.Game.Turn;

/// <summary>What a unit's commander brings to one volley.</summary>
sealed record CommanderRoll(float Multiplier, bool Critical, List<AbilityEnum> Fired)
{
    /// <summary>
    /// Shared by all units without a commander, so its list must stay empty; a multiplier of 1
    /// leaves damage unchanged.
    /// </summary>
    static readonly CommanderRoll nobody = new(1, false, []);

    public bool Raid => Fired.Contains(AbilityEnum.Raid);
    public bool Blitzkrieg => Fired.Contains(AbilityEnum.Blitzkrieg);
    public bool Sabotage => Fired.Contains(AbilityEnum.Sabotage);
    public bool Inspiration => Fired.Contains(AbilityEnum.Inspiration);

    public static CommanderRoll For(Troop troop)
    {
        if (troop.commander == null)
            return nobody;

        var (multiplier, critical, fired) = CommanderManager.CalculateCommanderBonus(troop, includePercent: true);
        return new CommanderRoll(multiplier, critical, fired);
    }

    /// <summary>Blitzkrieg shows only when it earns another attack.</summary>
    public void ShowAttack(Troop troop, bool attacksAgain)
    {
        // Blitzkrieg is taken out and put back at the end, so it comes last.
        var shown = Fired.Where(ability => ability != AbilityEnum.Blitzkrieg);
        Show(troop, attacksAgain ? shown.Append(AbilityEnum.Blitzkrieg) : shown);
    }

    public void ShowAnswer(Troop troop) =>
        Show(troop, Fired.Where(ability => ability is not (AbilityEnum.Raid or AbilityEnum.Blitzkrieg)));

    static void Show(Troop troop, IEnumerable<AbilityEnum> abilities)
    {
        // The pattern matches only a list with at least one icon, so UseAbility is not called for
        // nothing.
        if (abilities.Select(CommanderManager.instance.GetAbilityIcon).ToList() is [_, ..] icons)
            troop.UseAbility(icons);
    }
}
