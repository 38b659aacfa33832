namespace Salient.Game.Online;

public sealed partial class FlagBrowser
{
    /// <summary>A shared flag's picture from its Base64 text; null, with the reason logged, when there is none in it.</summary>
    public static Sprite? GetFlagSprite(string icon)
    {
        try
        {
            return SharedPicture.Decode("Custom flag", icon) ?? throw new FormatException("The data is not a picture.");
        }
        catch (FormatException fault)
        {
            Log.Error($"Failed to decode flag icon: {fault.Message}");
            return null;
        }
    }

    /// <summary>
    /// Puts a flag into the store and the catalog; the caller saves the store. False, with nothing stored, when it is
    /// unreadable.
    /// </summary>
    internal static bool Keep(CustomFlags.CustomFlagData flag)
    {
        if (flag.flag_id.Length == 0 || GetFlagSprite(flag.icon) is not { } picture)
            return false;

        KeptIds.Add(Keys.CUSTOM_FLAG_IDS, flag.flag_id);
        StoreFlag(flag.flag_id, flag.icon, flag.flag_name);
        CommanderManager.instance.AddCustomFlag(flag.flag_id, picture);
        return true;
    }

    /// <summary>Takes a flag out of the store and the catalog; the caller saves the store.</summary>
    static void Forget(string id)
    {
        CommanderManager.instance.RemoveCustomFlag(id);
        KeptIds.Remove(Keys.CUSTOM_FLAG_IDS, id);
        StoreFlag(id, icon: "", name: "");
    }

    static void StoreFlag(string id, string icon, string name)
    {
        PersistentDict.SetString(Keys.CustomFlag(id), icon);
        PersistentDict.SetString(Keys.CustomFlagName(id), name);
    }
}
