namespace Salient.Game.Foundation;

/// <summary>Chooses the language of the interface: the system's at first, afterwards the player's.</summary>
public static class LanguageDetector
{
    public static void DetectLanguage()
    {
        if (PersistentDict.GetString(Keys.LANGUAGE) != "")
            return;

        var spoken = Language.All.FirstOrDefault(language => language.Code == Platform.Device.Language) ?? Language.English;
        PersistentDict.SetString(Keys.LANGUAGE, spoken.Name, saveNow: true);
        Fonts.Language = spoken.Code;
    }

    /// <summary>Stores the choice and builds the menu anew, so that every text is translated again.</summary>
    public static void SetLanguage(string language)
    {
        PersistentDict.SetString(Keys.LANGUAGE, language);
        PersistentDict.SetInt(Keys.OPEN_LANGUAGE, 1, saveNow: true);
        App.LoadScene(GameScenes.MENU);
    }
}
