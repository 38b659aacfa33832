namespace Salient.Game.Battle;

/// <summary>How a map's name reads to the player, in a battle and wherever that battle is spoken of.</summary>
public static class MissionTitle
{
    const string HARD_SUFFIX = " Hard";

    /// <summary>The hard versions of missions carry their mission's name with a word added, translated apart.</summary>
    public static string Of(string mapName) => mapName.EndsWith(HARD_SUFFIX, StringComparison.Ordinal)
        ? $"{Translator.Translate(mapName[..^HARD_SUFFIX.Length])} {Translator.Translate("Hard")}"
        : Translator.Translate(mapName);
}
