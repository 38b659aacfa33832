using System.Globalization;

namespace Salient.Game.Foundation;

/// <summary>
/// The one store of everything that outlives a scene or a run. It is read on first use and written only on request: set
/// several values and save with the last.
/// </summary>
public static partial class PersistentDict
{
    const string BIG_INT_PREFIX = "_BIGINT_";

    static PersistentDictData? data;

    static PersistentDictData Loaded => data ??= LoadData();

    public static int GetInt(string key) => Loaded.GetInt(key);
    public static float GetFloat(string key) => Loaded.GetFloat(key);
    public static string GetString(string key) => Loaded.GetString(key);

    /// <summary>The stored list itself; for an absent key, a new one that is not stored.</summary>
    public static List<int> GetIntList(string key) => Loaded.GetIntList(key);

    /// <inheritdoc cref="GetIntList"/>
    public static List<float> GetFloatList(string key) => Loaded.GetFloatList(key);

    /// <inheritdoc cref="GetIntList"/>
    public static List<string> GetStringList(string key) => Loaded.GetStringList(key);

    public static BigInteger GetBigInt(string key) =>
        BigInteger.TryParse(GetString(BIG_INT_PREFIX + key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>Each of the keys with its stored number.</summary>
    public static List<(string Key, int Value)> GetInts(IEnumerable<string> keys) => [.. keys.Select(key => (key, GetInt(key)))];

    public static void SetInt(string key, int value, bool saveNow = false) => Set(Loaded.intDict, key, value, saveNow);
    public static void SetFloat(string key, float value, bool saveNow = false) => Set(Loaded.floatDict, key, value, saveNow);
    public static void SetString(string key, string value, bool saveNow = false) => Set(Loaded.stringDict, key, value, saveNow);

    public static void SetIntList(string key, List<int> value, bool saveNow = false) =>
        Set(Loaded.intListDict, key, value, saveNow);

    public static void SetFloatList(string key, List<float> value, bool saveNow = false) =>
        Set(Loaded.floatListDict, key, value, saveNow);

    public static void SetStringList(string key, List<string> value, bool saveNow = false) =>
        Set(Loaded.stringListDict, key, value, saveNow);

    public static void SetBigInt(string key, BigInteger value, bool saveNow = false) =>
        SetString(BIG_INT_PREFIX + key, value.ToString(CultureInfo.InvariantCulture), saveNow);

    /// <summary>Raises a stored integer, as far as an integer goes, without saving.</summary>
    public static void AddInt(string key, int amount) => SetInt(key, int.CreateSaturating((long)GetInt(key) + amount));

    public static bool HasKey(string key) => Loaded.AllMaps.Any(map => map.Contains(key));

    public static void DeleteKey(string key)
    {
        foreach (var map in Loaded.AllMaps)
            map.Remove(key);
    }

    public static PersistentDictData GetData()
    {
        if (data == null)
            Log.Warning("Export data not found; returning default");
        return data ?? new PersistentDictData();
    }

    /// <summary>
    /// Puts the record in the store's place once it is on the disk, and says whether it is; if not, nothing changes. The
    /// record is whole progress, wherever it was counted, so the files kept aside on this device are nothing to tell of.
    /// </summary>
    public static bool OverrideData(PersistentDictData newData)
    {
        newData.SetInt(Keys.UNREADABLE_FILES_SEEN, UnreadableFiles());
        if (!SaveData(newData))
            return false;

        data = newData;
        return true;
    }

    public static void TryLoadData() => _ = Loaded;

    /// <summary>Forgets what was loaded, as the end of the process does.</summary>
    internal static void Unload()
    {
        data = null;
        filesToRescue.Clear();
        LastFailure = null;
    }

    static void Set<T>(Dictionary<string, T> map, string key, T value, bool saveNow)
    {
        map[key] = value;
        if (saveNow)
            SaveData();
    }
}
