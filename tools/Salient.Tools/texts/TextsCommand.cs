/*
 * Rewrites the translation tables from the texts that GameTexts collects. Run replaces each file
 * as a whole, which is how unused rows disappear, while Cell carries over the translations that
 * Translator holds for a key. A text whose wording has changed is a new key and starts without the
 * old translations. At the end the number of empty cells is printed for each language that has
 * some.
 */
using System.CommandLine;

namespace Salient.Tools;

sealed class TextsCommand : Command
{
    public TextsCommand()
        : base("texts", "Gives every text of the game a row in the translation tables, and drops the unused rows.") =>
        SetAction(_ => Run());

    static void Run()
    {
        using var host = new HeadlessHost();
        var texts = GameTexts.Collect();
        foreach (var table in Translator.Tables)
        {
            // This query runs while the content is put together, before the old file is
            // overwritten.
            var rows = texts
                .Where(text => text.Value == table)
                .Select(text => Row([text.Key, .. Language.All.Select(language => Cell(text.Key, language))]));
            File.WriteAllText(
                Repository.PathOf($"Resources/Translations/{table}.csv"),
                string.Concat(rows.Prepend(Row(["Key", .. Language.All.Select(language => language.Name)]))));
        }

        Console.WriteLine($"{texts.Count} texts.");
        foreach (var language in Language.All)
        {
            if (texts.Keys.Count(key => Cell(key, language) == "") is var missing and > 0)
                Console.WriteLine($"{language.Name} lacks {missing}.");
        }
    }

    /// <summary>English is the key itself, unless somebody has written something more readable in its cell.</summary>
    static string Cell(string key, Language language) =>
        Translator.GetAllValues(language.Name).GetValueOrDefault(key, language == Language.English ? key : "");

    static string Row(string[] cells) => $"\"{string.Join("\",\"", cells)}\"\n";
}
