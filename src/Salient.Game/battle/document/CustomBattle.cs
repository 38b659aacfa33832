namespace Salient.Game.Battle;

/// <summary>A battle on a player's map, from the editor or the community. It earns no stars.</summary>
public static class CustomBattle
{
    /// <summary>Has the battle scene play the document the next time it starts, and saves the store.</summary>
    public static void HandOff(string document)
    {
        PersistentDict.SetInt(Keys.NORM_HAS_SAVE, 0);
        PersistentDict.SetInt(Keys.IS_PLAYTESTING, 1);
        PersistentDict.SetInt(Keys.IS_OFFICIAL_LEVEL, 0);
        PersistentDict.SetInt(Keys.NORM_IS_OFFICIAL_LEVEL, 0);
        PersistentDict.SetString(Keys.NORM_PLAYTEST_MAP, document);
        PersistentDict.SetInt(Keys.TUTORIAL, 0);
        PersistentDict.SetInt(Keys.IS_CONQUEST, 0, saveNow: true);
    }
}
