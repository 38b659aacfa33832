namespace Salient.Game.Menu { public sealed partial class LevelSelect { public static Color GetStarColor() => Color.Yellow; } }
namespace Salient.Game.Foundation { public static partial class Keys { public const string IS_COMMUNITY_DOWNLOAD = "is_community_download"; public static string ConquestMap(string conquest) => "conq_map_" + conquest; } }
