using System.Text;

namespace Salient.Engine;

/// <summary>A few numbers that tools remember between runs, a small file for each, kept apart from the player's progress.</summary>
public static class Preferences
{
    /// <summary>0 when it was never set or cannot be read.</summary>
    public static int GetInt(string key)
    {
        try
        {
            return Platform.Files.Exists(PathOf(key)) && int.TryParse(Platform.Files.Read(PathOf(key)), CultureInfo.InvariantCulture, out var value) ? value : 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Exception(exception);
            return 0;
        }
    }

    public static void SetInt(string key, int value) => Platform.Files.Write(PathOf(key), Encoding.UTF8.GetBytes($"{value}"));

    static string PathOf(string key) => $"{Platform.DataFolder}/Preferences/{key}";
}
