using System.Text.Json.Serialization;

namespace Salient.Game.Online;

public sealed partial class AccountManagement
{
    public sealed record NameResponse(string user_name = "");

    public sealed record ChangeNameRequest(string uid, string new_name);

    public sealed record UpdateAccountRequest(string uid, string last_device_id, string user_data);

    public sealed record LastDeviceResponse(string last_device_id = "");

    public sealed record GetDataResponse(string user_data = "");

    /// <summary>A backup of the player's progress.</summary>
    public sealed class AccountData
    {
        /// <summary>Required, because any other JSON object would read as the backup of a player who owns nothing.</summary>
        [JsonRequired]
        public int gold;

        public int silver;
        public int xp;
        public int lastDailyTimestamp;
        public Dictionary<string, int> persistentInts = [];
        public Dictionary<string, List<int>> commanderMedals = [];

        internal bool IsWhole => persistentInts != null && commanderMedals != null && !commanderMedals.ContainsValue(null!);
    }
}
