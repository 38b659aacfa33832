/*
 * Checks the translation tables against the texts collected from the game. The table test passes
 * each key to FaultsOf, which asks FaultOf about one language after another and groups the
 * languages by the answer. FaultOf returns null for a good translation and otherwise the wording
 * of the fault, which the theory checks on hand-made rows.
 */
using System.Text.RegularExpressions;
using Salient.Tools;

namespace Salient.Game.Tests;

public sealed partial class TranslationTablesTests
{
    /// <summary>
    /// Limits only the lines listed in the failure message; the count given there is the full one.
    /// </summary>
    const int FAULTS_SHOWN = 40;

    [Fact]
    public void Every_text_of_the_game_is_in_every_language_with_its_placeholders_and_tags()
    {
        using var game = new TestGame();
        var texts = GameTexts.Collect();

        // One text from each kind of source, lest a collector that finds nothing pass for complete tables.
        Assert.All(["Skip turn", "Light Tank", "Poland", "Warsaw", "The Corridor"], text => Assert.Contains(text, texts.Keys));

        var faults = texts.Keys.SelectMany(FaultsOf).ToList();
        Assert.True(
            faults.Count == 0,
            $"Run ./dev.sh texts, then fill in or correct these {faults.Count} texts in Resources/Translations:\n"
            + string.Join('\n', faults.Take(FAULTS_SHOWN)));
    }

    [Theory]
    [InlineData("Turn {0}", "Runde {0}", null)]
    [InlineData("{0} of {1}", "{1}の{0}", null)]
    [InlineData("Attack <color=green>+{0}</color>", "Angriff <color=green>+{0}</color>", null)]
    [InlineData("End turn", "", "is missing")]
    [InlineData("End turn", " ", "is missing")]
    [InlineData("End turn", null, "is missing")]
    [InlineData("Turn {0}", "Runde", "has other placeholders or tags")]
    [InlineData("Turn {0}", "Runde {1}", "has other placeholders or tags")]
    [InlineData("Attack <color=green>+{0}</color>", "Angriff +{0}", "has other placeholders or tags")]
    [InlineData("Attack <b>now</b>", "Angriff <b>jetzt", "has other placeholders or tags")]
    [InlineData("DesertHill", "DesertHill", "shows the name it has in the code", "Dunes")]
    [InlineData("NATO", "NATO", null, "NATO")]
    public void A_translation_without_its_placeholders_or_tags_is_a_fault(string key, string? text, string? fault, string? english = null) =>
        Assert.Equal(fault, FaultOf(key, text, english));

    /// <summary>
    /// Yields one line per kind of fault, not per language: a key missing in two languages gives a
    /// single line that names both.
    /// </summary>
    static IEnumerable<string> FaultsOf(string key) =>
        from language in Language.All
        let fault = FaultOf(key, Translator.GetAllValues(language.Name).GetValueOrDefault(key), Translator.GetAllValues("English").GetValueOrDefault(key))
        where fault != null
        group language.Name by fault into languages
        select $"\"{key}\" {languages.Key} in {string.Join(", ", languages)}";

    /// <param name="english">The English words, where the key is a name in the code rather than the words themselves.</param>
    static string? FaultOf(string key, string? text, string? english)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "is missing";

        // The English text tells a code name from plain words. "DesertHill" has the English
        // "Dunes", so showing the key is a fault, while "NATO" equals its English and may stay.
        // Without an English text the check is skipped.
        if (text == key && english != null && english != key)
            return "shows the name it has in the code";

        // Compared as sorted lists, not sets, so a placeholder used twice in the key must appear
        // twice in the translation.
        return MarksOf(text).SequenceEqual(MarksOf(key)) ? null : "has other placeholders or tags";
    }

    /// <summary>Sorted, because each language has its own word order.</summary>
    static IEnumerable<string> MarksOf(string text) => PlaceholderOrTag().Matches(text).Select(mark => mark.Value).Order();

    /// <summary>
    /// An opening and a closing tag are two separate marks, so losing just the closing one is
    /// noticed.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>")]
    private static partial Regex PlaceholderOrTag();
}
