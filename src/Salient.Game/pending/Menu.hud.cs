namespace Salient.Game.Menu { public sealed partial class LevelSelect { public static Color GetStarColor() => Color.Yellow; } }
namespace Salient.Game.Foundation { public static partial class Keys { public static string ConquestMap(string conquest) => "conq_map_" + conquest; } }
