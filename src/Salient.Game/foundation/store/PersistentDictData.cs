/*
 * Holds the store's content in memory, one map for each kind of value, while PersistentDict
 * decides when it is loaded and saved. A key is looked up in one map at a time, so the same key
 * can hold an int and a string at once.
 */
namespace Salient.Game.Foundation;

/// <summary>The content of the store: six separate maps. Lists are shared with callers, never copied.</summary>
public sealed class PersistentDictData
{
    /// <summary>
    /// The field names are also the member names in the store file: after a rename, StoreReader
    /// would look for a name that earlier files lack.
    /// </summary>
    public Dictionary<string, int> intDict = [];
    public Dictionary<string, float> floatDict = [];
    public Dictionary<string, string> stringDict = [];
    public Dictionary<string, List<int>> intListDict = [];
    public Dictionary<string, List<float>> floatListDict = [];
    public Dictionary<string, List<string>> stringListDict = [];

    public int GetInt(string key) => intDict.GetValueOrDefault(key);
    public float GetFloat(string key) => floatDict.GetValueOrDefault(key);
    public string GetString(string key) => stringDict.GetValueOrDefault(key) ?? "";
    public List<int> GetIntList(string key) => intListDict.GetValueOrDefault(key) ?? [];
    public List<float> GetFloatList(string key) => floatListDict.GetValueOrDefault(key) ?? [];
    public List<string> GetStringList(string key) => stringListDict.GetValueOrDefault(key) ?? [];

    public void SetInt(string key, int value) => intDict[key] = value;
    public void SetFloat(string key, float value) => floatDict[key] = value;
    public void SetString(string key, string value) => stringDict[key] = value;
    public void SetIntList(string key, List<int> value) => intListDict[key] = value;
    public void SetFloatList(string key, List<float> value) => floatListDict[key] = value;
    public void SetStringList(string key, List<string> value) => stringListDict[key] = value;

    /// <summary>A record that can be written to without changing this one.</summary>
    public PersistentDictData Copy() => new()
    {
        intDict = new(intDict),
        floatDict = new(floatDict),
        stringDict = new(stringDict),
        intListDict = new(intListDict),
        floatListDict = new(floatListDict),
        stringListDict = new(stringListDict),
    };

    /// <summary>
    /// The live maps behind a common interface, so that HasKey and DeleteKey can go through them
    /// whatever their value type; a map left out here would be missed by both.
    /// </summary>
    internal System.Collections.IDictionary[] AllMaps =>
        [intDict, floatDict, stringDict, intListDict, floatListDict, stringListDict];
}
