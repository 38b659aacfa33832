using System.Text;
using System.Text.RegularExpressions;

namespace Salient.Game.Editor;

/// <summary>Turns a map's name into a file name that names no other folder and that every system accepts.</summary>
static partial class MapFileName
{
    /// <summary>At up to four bytes each, these stay under the 255 bytes that file systems allow.</summary>
    const int MOST_LETTERS = 60;

    [GeneratedRegex("""[\p{Cc}/\\<>:"|?*]""")]
    private static partial Regex Forbidden { get; }

    /// <summary>Windows takes these for devices, whatever follows the dot.</summary>
    [GeneratedRegex(@"^(CON|PRN|AUX|NUL|(COM|LPT)[0-9¹²³]) *(\.|$)", RegexOptions.IgnoreCase)]
    private static partial Regex Device { get; }

    public static string Of(string mapName)
    {
        IEnumerable<Rune> letters = Forbidden.Replace(mapName, "").Replace("..", "").EnumerateRunes();
        string name = string.Concat(letters.Take(MOST_LETTERS)).Trim(' ', '.');
        if (name == "")
            name = TileManager.UNTITLED;
        return Device.IsMatch(name) ? $"_{name}.json" : $"{name}.json";
    }
}
