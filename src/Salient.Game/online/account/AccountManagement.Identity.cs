namespace Salient.Game.Online;

public sealed partial class AccountManagement
{
    /// <summary>The account's only credential: it goes to the service host and the account panel, and nowhere else.</summary>
    public static string GetUID() => StoredOrNewId(Keys.UID);

    public static string GetDeviceID() => StoredOrNewId(Keys.DEVICE_ID);

    /// <summary>The id under which other players see this one.</summary>
    public static string GetPublicID() => CommunityBrowser.Sha256Hex(GetUID());

    static string StoredOrNewId(string key)
    {
        if (PersistentDict.GetString(key).Length == 0)
            PersistentDict.SetString(key, Guid.NewGuid().ToString(), saveNow: true);
        return PersistentDict.GetString(key);
    }
}
