using Buff = (Salient.Game.Battle.CommanderAbility.AbilityEnum Ability, int Percentage);

namespace Salient.Game.Battle;

/// <summary>
/// Medals: what they are called, which abilities they raise, and which of them the player owns and has pinned on.
/// </summary>
public sealed partial class MedalsManager : Component
{
    public static MedalsManager instance = null!;

    public readonly MedalsScriptable medalsCatalog = MedalsScriptable.Catalog;

    public MedalsScriptable MedalsCatalog => medalsCatalog;

    public static string GetMedalName(MedalType medalType) =>
        awards.TryGetValue(medalType, out var award) ? award.Name : "Unknown Medal";

    public static List<Buff> GetMedalBuffs(MedalType medal) => [.. BuffsOf(medal)];

    /// <summary>One translated line for each ability that the medal raises.</summary>
    public static string GetMedalDescription(MedalType medalType) => string.Join('\n', BuffsOf(medalType).Select(buff =>
        $"{Translator.Translate(CommanderAbility.GetAbilityName(buff.Ability))} <color=#FFFF00>+{buff.Percentage}%</color>"));

    /// <summary>Raises a value by the sum of the percentages that the medals give to an ability.</summary>
    public static float ModifyAbility(CommanderAbility.AbilityEnum abilityType, float originalValue, List<MedalType> medals)
    {
        float factor = 1;
        foreach (var medal in medals)
        {
            foreach (var (ability, percentage) in BuffsOf(medal))
            {
                if (ability == abilityType)
                    factor += percentage / 100f;
            }
        }
        return originalValue * factor;
    }

    public static bool PlayerOwnsMedal(MedalType medal) => PersistentDict.GetInt(Keys.Medal(medal)) == 1;

    /// <summary>A new list of the medals pinned on a commander of the player's collection.</summary>
    public static List<MedalType> GetPinnedMedals(string commanderId) =>
        PersistentDict.GetIntList(Keys.CommanderMedals(commanderId)).ConvertAll(medal => (MedalType)medal);

    public static void SetPinnedMedals(string commanderId, List<MedalType> medals) =>
        PersistentDict.SetIntList(Keys.CommanderMedals(commanderId), medals.ConvertAll(medal => (int)medal), saveNow: true);

    public static HashSet<MedalType> GetMedalsInUse() =>
        [.. CommanderManager.instance.commanders.SelectMany(commander => GetPinnedMedals(commander.idName))];

    public Sprite? GetMedalIcon(MedalType medalType)
    {
        var medal = medalsCatalog.Find(medalType);
        if (medal is null)
            Log.Warning($"Medal icon not found for type: {medalType}");
        return medal?.medalIcon;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    static Buff[] BuffsOf(MedalType medal)
    {
        if (awards.TryGetValue(medal, out var award))
            return award.Buffs;

        Log.Warning($"Unknown medal type: {medal}");
        return [];
    }
}
