namespace Salient.Game.Menu;

// Gold, silver and experience live in the store, so these work in a battle too, where there is no shop.
public sealed partial class ShopManager
{
    const string DEFAULT_SKIN_FACTION = "ger";

    public static bool PlayerHasResources(int gold, int silver, int xp) =>
        PersistentDict.GetInt(Keys.GOLD) >= gold && PersistentDict.GetInt(Keys.SILVER) >= silver
            && PersistentDict.GetInt(Keys.XP) >= xp;

    /// <summary>Does not look at the balance: ask <see cref="PlayerHasResources"/> first.</summary>
    public static void PlayerSpendResources(int gold, int silver, int xp, bool saveNow = false) =>
        PlayerAddResources(-gold, -silver, -xp, saveNow);

    /// <param name="saveNow">
    /// Left false where the same action still has more to change: it saves once, at its end, so that a purchase reaches
    /// the disk whole or not at all.
    /// </param>
    public static void PlayerAddResources(int gold, int silver, int xp, bool saveNow = false)
    {
        PersistentDict.AddInt(Keys.GOLD, gold);
        PersistentDict.AddInt(Keys.SILVER, silver);
        PersistentDict.AddInt(Keys.XP, xp);
        if (saveNow)
            PersistentDict.SaveData();
        instance?.UpdateResources();
    }

    /// <summary>The faction in whose colours the cards show their units: the one last played.</summary>
    public static string GetSkinFaction() =>
        PersistentDict.GetString(Keys.LAST_SKIN) is { Length: > 0 } skin ? skin : DEFAULT_SKIN_FACTION;
}
