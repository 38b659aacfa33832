/*
 * Keeps the commanders and flags that players add, and brings them back from PersistentDict when
 * the manager is created. A commander may be in the list and the dictionary, or in the dictionary
 * alone as a preview; RemoveExcessCommanders clears out the latter. The add and remove methods
 * change only memory, so whoever calls them must see to the stored id lists and records.
 */
namespace Salient.Game.Battle;

// The commanders and flags that players make and share.
public sealed partial class CommanderManager
{
    public readonly Dictionary<string, Sprite> customFlagDict = [];

    /// <summary>
    /// Looks in the list alone, so a previewed commander gives false here although
    /// ContainsCommanderID gives true.
    /// </summary>
    public bool ListContainsCustomCommanderId(string commanderId) =>
        commanders.Exists(commander => commander.idName == commanderId);

    /// <summary>Makes a commander known without listing it, as a preview needs.</summary>
    public void AddCustomCommanderToDict(CommanderScriptable commander) => commanderDict[commander.idName] = commander;

    /// <summary>
    /// Without the check, an id that is listed already gets a second entry in the list, and the
    /// dictionary then points to the newer one.
    /// </summary>
    public void AddCustomCommanderToList(CommanderScriptable commander, bool checkDuplicates)
    {
        if (checkDuplicates && ListContainsCustomCommanderId(commander.idName))
        {
            Log.Info($"Commander {commander.idName} already exists in catalog. Skipping.");
            return;
        }

        commanders.Add(commander);
        AddCustomCommanderToDict(commander);
    }

    /// <summary>The commander stays known, like a preview, until <see cref="RemoveExcessCommanders"/>.</summary>
    public void RemoveCustomCommanderFromList(string commanderId) =>
        commanders.RemoveAll(commander => commander.idName == commanderId);

    public void RemoveExcessCommanders()
    {
        // The ids are gathered into a list before the first removal. With a, b and p in the
        // dictionary and a and b listed, only p goes.
        foreach (string id in commanderDict.Keys.Except(commanders.Select(commander => commander.idName)).ToList())
            commanderDict.Remove(id);
    }

    /// <summary>
    /// An id that is already present keeps its first picture; to replace it, remove it first.
    /// </summary>
    public void AddCustomFlag(string flagId, Sprite flagIcon) => customFlagDict.TryAdd(flagId, flagIcon);

    public bool ContainsCustomFlag(string flagId) => customFlagDict.ContainsKey(flagId);

    public Sprite? GetCustomFlag(string flagId) => customFlagDict.GetValueOrDefault(flagId);

    public void RemoveCustomFlag(string flagId) => customFlagDict.Remove(flagId);

    /// <summary>
    /// Hands out the dictionary itself, so changes made by a caller are changes to the manager's
    /// flags.
    /// </summary>
    public Dictionary<string, Sprite> GetCustomFlagDict() => customFlagDict;

    void RestoreCustomContent()
    {
        // The id is ignored for commanders, since the design read from the record supplies its
        // own.
        RestoreEach("commander", Keys.CUSTOM_COMMANDER_IDS, Keys.CustomCommander, (_, record) => RestoreCommander(record));
        RestoreEach("flag", Keys.CUSTOM_FLAG_IDS, Keys.CustomFlag, RestoreFlag);
    }

    /// <summary>
    /// Catches nothing itself: an exception from here reaches RestoreEach, which then drops the id.
    /// </summary>
    void RestoreCommander(string record)
    {
        var design = CustomCommanders.CustomCommanderData.FromJson(record);
        AddCustomCommanderToList(CommanderBrowser.CreateCustomCommander(design), checkDuplicates: false);
    }

    void RestoreFlag(string id, string picture)
    {
        // A picture that yields no sprite is only logged. As nothing is thrown, RestoreEach keeps
        // the id in the stored list.
        if (FlagBrowser.GetFlagSprite(picture) is { } flag)
            AddCustomFlag(id, flag);
        else
            Log.Warning($"Failed to load custom flag {id}.");
    }

    /// <summary>
    /// Restores what a list of ids names. An id without a record stays listed; one with an unreadable record is dropped.
    /// </summary>
    static void RestoreEach(string kind, string listKey, Func<string, string> recordKey, Action<string, string> restore)
    {
        var ids = PersistentDict.GetStringList(listKey);
        // Loops over a copy, because removing from the list being looped over would throw on the
        // next step.
        foreach (string id in ids.ToList())
        {
            // The try sits inside the loop, so that one unreadable record does not keep the rest
            // from loading.
            try
            {
                if (PersistentDict.GetString(recordKey(id)) is { Length: > 0 } record)
                    restore(id, record);
            }
            catch (Exception fault)
            {
                Log.Warning($"Failed to load custom {kind} IDs: {fault.Message}");
                ids.Remove(id);
            }
        }
        // With ids a, b and c, where b is unreadable and c has no record, a and c are written
        // back.
        PersistentDict.SetStringList(listKey, ids, saveNow: false);
    }
}
