namespace Salient.Game.Foundation;

/// <param name="Name">The value in the store, and the header of the language's column in the tables.</param>
/// <param name="Code">The two-letter code by which the system and its fonts know the language.</param>
/// <param name="OwnName">What its speakers call it.</param>
public sealed record Language(string Name, string Code, string OwnName)
{
    public static readonly Language English = new("English", "en", "English");

    public static IReadOnlyList<Language> All { get; } =
    [
        English,
        new("Chinese", "zh", "中文"),
        new("Spanish", "es", "Español"),
        new("Russian", "ru", "Русский"),
        new("French", "fr", "Français"),
        new("Japanese", "ja", "日本語"),
        new("Korean", "ko", "한국어"),
        new("German", "de", "Deutsch"),
    ];

    /// <summary>The language of the interface; English until another is stored.</summary>
    public static Language Current => Named(PersistentDict.GetString(Keys.LANGUAGE));

    public static Language Named(string name)
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i].Name == name)
                return All[i];
        }
        return English;
    }
}
