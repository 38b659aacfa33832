namespace Salient.Game.Foundation;

public static partial class Keys
{
    public const string CUSTOM_COMMANDER_IDS = "custom_commander_ids";
    public const string CUSTOM_FLAG_IDS = "custom_flag_ids";

    /// <summary>1 when the player owns the medal.</summary>
    public static string Medal(MedalsManager.MedalType medal) => $"medal_{medal}";

    /// <summary>A shared commander's record, as JSON.</summary>
    public static string CustomCommander(string commanderId) => $"custom_commander_{commanderId}";

    /// <summary>A shared flag's PNG, as Base64.</summary>
    public static string CustomFlag(string flagId) => $"custom_flag_{flagId}";

    public static string CustomFlagName(string flagId) => $"custom_flag_name_{flagId}";
}
