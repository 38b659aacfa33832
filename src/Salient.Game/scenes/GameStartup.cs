namespace Salient.Game.Scenes;

/// <summary>What the game sets up before its first scene, and what every scene begins with.</summary>
public static class GameStartup
{
    /// <summary>Call once after <see cref="App.Start"/>, before the first scene is loaded.</summary>
    public static void Begin(GameSettings settings)
    {
        GameSettings.Current = settings;
        PersistentDict.Unload();
        Theme.Apply();
    }

    /// <summary>The services that every scene needs. Those that outlive a scene keep their first copy.</summary>
    public static void AddSharedServices()
    {
        TextTranslator.ForgetDestroyed();
        DropdownTranslator.ForgetDestroyed();
        ReviewManager.Init();
        new Node("SoundManager").Add(new SoundManager());
        new Node("TimeMaster").Add(new TimeMaster());
        new Node("SaveNotice").Add(new SaveNotice());
        new Node("Screenshotter").Add(new Screenshotter());
        Fonts.Language = Language.Current.Code;
        new Node("CommanderManager").Add(new CommanderManager());
    }
}
