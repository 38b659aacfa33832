namespace Salient.Game.Foundation;

public static partial class Keys
{
    public const string CUSTOM_COMMANDER_IDS = "custom_commander_ids";
    public const string CUSTOM_FLAG_IDS = "custom_flag_ids";

    /// <summary>0 for a commander whom the player does not own, else the level plus one.</summary>
    public static string CommanderLevel(string commanderId) => $"comm_{commanderId}";

    public static string CommanderMedals(string commanderId) => $"comm_medals_{commanderId}";

    /// <summary>1 when the player owns the medal.</summary>
    public static string Medal(MedalsManager.MedalType medal) => $"medal_{medal}";

    /// <summary>A shared commander's record, as JSON.</summary>
    public static string CustomCommander(string commanderId) => $"custom_commander_{commanderId}";

    /// <summary>A shared flag's PNG, as Base64.</summary>
    public static string CustomFlag(string flagId) => $"custom_flag_{flagId}";
}
