/*
 * Covers the translation tables from parsing to lookup, the choice of the first language and the
 * appending of new keys. Translator keeps its tables in static state: the constructor replaces
 * them with two small ones, and Dispose calls Init without arguments so that later tests do not
 * see them. The language of a lookup comes from the store, so a test creates its TestGame first
 * and then sets the language.
 */
namespace Salient.Game.Tests;

public sealed class TranslatorTests : IDisposable
{
    /// <summary>
    /// Holds the awkward cases: a key given twice, a column found by part of its header, a comma
    /// and doubled quotes inside quotes, and a row that ends before its German cell.
    /// </summary>
    const string FIRST = "\"Key\",\"English\",\"Old French text\",\"German\"\r\n" +
        "Tank,Tank,Char,\"Panzer\"\r\n" +
        "Tank,Tank,Citerne,Behälter\r\n" +
        "\"Ready, aim\",,  \"En joue, \"\"feu\"\" \",\r\n" +
        "Short,Short,Court\r\n";

    const string SECOND = "\"Key\",\"German\",\"Russian\"\nTank,Kampfwagen,Танк\nShort,Kurz,\n";

    public TranslatorTests() => Translator.Init([Table(FIRST), Table(SECOND)]);

    public void Dispose() => Translator.Init();

    /// <summary>
    /// Tables are asked in order, and an empty or missing cell passes the question on; when none
    /// answers, the key itself comes back. Doubled quotes stay doubled.
    /// </summary>
    [Theory]
    [InlineData("German", "Tank", "Panzer")] // first table, first row, and no carriage return
    [InlineData("Russian", "Tank", "Танк")] // the first table has no such column
    [InlineData("German", "Short", "Kurz")] // its row is too short
    [InlineData("French", "Ready, aim", "En joue, \"\"feu\"\" ")]
    [InlineData("German", "Ready, aim", "Ready, aim")]
    [InlineData("Klingon", "Tank", "Tank")]
    [InlineData("German", "Unknown", "Unknown")]
    public void A_lookup_follows_the_table_rules(string language, string key, string expected)
    {
        using var game = new TestGame();
        PersistentDict.SetString(Keys.LANGUAGE, language);
        Assert.Equal(expected, Translator.Translate(key));
    }

    [Fact]
    public void Marked_fragments_are_translated_and_an_open_one_is_dropped()
    {
        using var game = new TestGame();
        PersistentDict.SetString(Keys.LANGUAGE, "German");
        // The prepared Tank becomes Panzer, the plain one stays, and from the unpaired backtick on
        // the text is lost.
        Assert.Equal("2 Panzer, Tank ", Translator.ServerUnpackTranslate($"2 {Translator.PrepareTranslate("Tank")}, Tank `Short"));
    }

    [Fact]
    public void A_missing_table_is_logged_and_empty()
    {
        using var game = new TestGame();
        var table = new CSVLoader();
        table.LoadCSV("Translations/Nowhere");

        Assert.Empty(table.GetDictionaryValuies("German"));
        Assert.Contains("Nowhere", Assert.Single(game.Host.Log.Warnings));
    }

    [Theory]
    [InlineData("zh", "", "Chinese")]
    [InlineData("uk", "", "English")]
    [InlineData("de", "Klingon", "Klingon")]
    public void The_system_language_is_taken_only_on_the_first_run(string system, string stored, string expected)
    {
        using var game = new TestGame(adjustPorts: ports => ports with { Device = new DeviceFacts { Language = system } });
        PersistentDict.SetString(Keys.LANGUAGE, stored, saveNow: true);
        LanguageDetector.DetectLanguage();
        game.Restart();

        Assert.Equal(expected, PersistentDict.GetString(Keys.LANGUAGE));
    }

    [Fact]
    public void In_development_new_keys_are_appended_once()
    {
        var source = Directory.CreateTempSubdirectory();
        var cities = Path.Combine(source.CreateSubdirectory("Resources/Translations").FullName, "Cities.csv");
        File.WriteAllText(cities, SECOND);
        using var game = new TestGame(settings: new GameSettings { SourceFolder = source.FullName });

        // Tank is in the file already, the blank is skipped and the doubled Kursk is written once,
        // with an empty cell for each of the two languages in the header.
        Translator.TryAddKeys(["Tank", " ", "Kursk", "Kursk"], isCity: true);

        Assert.Equal(SECOND + "\"Kursk\",\"\",\"\"\n", File.ReadAllText(cities));
        source.Delete(recursive: true);
    }

    internal static CSVLoader Table(string text)
    {
        var table = new CSVLoader();
        table.LoadText(text);
        return table;
    }
}
