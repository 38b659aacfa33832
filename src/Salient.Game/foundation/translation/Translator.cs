namespace Salient.Game.Foundation;

/// <summary>Translates every text that the player sees. The key is the English text.</summary>
public static class Translator
{
    const char FRAGMENT_MARK = '`';

    static Dictionary<string, Dictionary<string, string>>? localized;

    /// <summary>The tables, earlier ones winning over later ones.</summary>
    public static IReadOnlyList<string> Tables { get; } =
    [
        "Translations", "Long_Translations", "Temp_Translations",
        "Troops", "Commanders", "Countries", "Abilities", "Cities", "Texts",
    ];

    public static bool isInit => localized != null;

    /// <summary>The text in the stored language, or the key itself when there is none.</summary>
    public static string Translate(string key) =>
        GetAllValues(PersistentDict.GetString(Keys.LANGUAGE)).GetValueOrDefault(key) is { Length: > 0 } text ? text : key;

    /// <summary>All texts of a language; those of English for a name that is no language of ours.</summary>
    public static Dictionary<string, string> GetAllValues(string language)
    {
        if (!isInit)
            Init();
        return localized![Language.Named(language).Name];
    }

    public static void Init() => Init(Tables.Select(name =>
    {
        var table = new CSVLoader();
        table.LoadCSV("Translations/" + name);
        return table;
    }));

    internal static void Init(IEnumerable<CSVLoader> tables)
    {
        localized = Language.All.ToDictionary(language => language.Name, _ => new Dictionary<string, string>());
        foreach (var table in tables)
        {
            foreach (var (language, texts) in localized)
            {
                foreach (var (key, text) in table.GetDictionaryValuies(language))
                    texts.TryAdd(key, text);
            }
        }
    }

    /// <summary>Marks a key as a fragment for <see cref="ServerUnpackTranslate"/>.</summary>
    public static string PrepareTranslate(string key) => FRAGMENT_MARK + key + FRAGMENT_MARK;

    /// <summary>Translates the marked fragments of a text. A fragment that is never closed is dropped.</summary>
    public static string ServerUnpackTranslate(string key)
    {
        var pieces = key.Split(FRAGMENT_MARK);
        var closed = pieces.Length % 2 == 1 ? pieces : pieces[..^1];
        return string.Concat(closed.Select((piece, index) => index % 2 == 1 ? Translate(piece) : piece));
    }

    /// <summary>Appends untranslated rows for new keys to a source table. Does nothing outside development.</summary>
    public static void TryAddKeys(IEnumerable<string> keys, bool isCity = false, bool isCommander = false, bool isCountry = false)
    {
        if (GameSettings.Current.SourceFolder is not { } sourceFolder)
            return;

        var name = isCountry ? "Countries" : isCommander ? "Commanders" : isCity ? "Cities" : "Texts";
        var path = Path.Combine(sourceFolder, "Resources", "Translations", name + ".csv");
        if (!File.Exists(path))
        {
            Log.Error("csv not found at " + path);
            return;
        }

        var source = File.ReadAllText(path);
        var table = new CSVLoader();
        table.LoadText(source);
        var emptyCells = string.Concat(Enumerable.Repeat(",\"\"", table.ColumnCount - 1));
        var newRows = keys.Where(key => !string.IsNullOrWhiteSpace(key))
            .Except(table.RowKeys)
            .Select(key => $"\"{key}\"{emptyCells}\n")
            .ToList();

        File.AppendAllText(path, (source.EndsWith('\n') ? "" : "\n") + string.Concat(newRows));
        Log.Info($"MapKeyUtility: Added {newRows.Count} new key(s) to csv");
    }
}
