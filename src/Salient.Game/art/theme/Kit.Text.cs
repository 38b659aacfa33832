namespace Salient.Game.Art;

/// <summary>
/// Ready pieces in the game's theme. Every parameter called "english" is translated. For a text that the code works out,
/// leave it empty and set the label's text.
/// </summary>
public static partial class Kit
{
    /// <summary>The name of a screen.</summary>
    public static Label Title(string english = "") =>
        Display(english, Theme.TITLE_SIZE).OneLine().Also(label => label.Shadowed = true);

    public static Label Heading(string english = "") => Display(english, Theme.HEADING_SIZE).Colored(Theme.Gold);

    /// <summary>Condensed and bold at the size of body text: names on cards, figures.</summary>
    public static Label Strong(string english = "") => Display(english, Theme.BUTTON_SIZE);

    public static Label Body(string english = "") => Translated(new Label(english));

    public static Label Caption(string english = "") => Body(english).Font(Theme.CAPTION_SIZE).Colored(Theme.Muted);

    /// <summary>Gives a label a text that is not to be translated.</summary>
    public static Label Showing(this Label label, string text) => label.Also(l => l.Text = text);

    /// <summary>A small heading with a rule running on from it.</summary>
    public static Row Section(string english) =>
        new Row(Strong(english).Colored(Theme.Gold).OneLine(), Divider().Growing()).Spaced(12);

    /// <summary>What a list shows in place of its entries when it has none.</summary>
    public static Label EmptyNote(string english) => Body(english).Colored(Theme.Muted).Centered().Padded(Theme.MARGIN, 40);

    static Label Display(string english, float size) =>
        Translated(new Label(english) { FontSize = size, Bold = true, Condensed = true });

    static Label Translated(Label label)
    {
        if (label.Text.Length > 0)
            _ = new TextTranslator(label);
        else
            label.Bold &= TextTranslator.LanguageCanBold();
        return label;
    }
}
