namespace Salient.Game.Online;

/// <summary>The store's lists of the flags and commanders that the player keeps. The caller saves the store.</summary>
static class KeptIds
{
    public static void Add(string listKey, string id) =>
        PersistentDict.SetStringList(listKey, [.. PersistentDict.GetStringList(listKey).Union([id])]);

    public static void Remove(string listKey, string id) =>
        PersistentDict.SetStringList(listKey, [.. PersistentDict.GetStringList(listKey).Except([id])]);
}
