namespace Salient.Game.Foundation;

/// <summary>Remembers the English text that a label was made with, and shows its translation instead.</summary>
public sealed class TextTranslator
{
    /// <summary>The translators, oldest first. They hold their labels weakly, to let them die with their scene.</summary>
    public static readonly List<TextTranslator> allTexts = [];

    public readonly string englishTranslation;
    public readonly bool originallyBold;

    readonly WeakReference<Label> label;

    public TextTranslator(Label label)
    {
        this.label = new WeakReference<Label>(label);
        englishTranslation = label.Text;
        originallyBold = label.Bold;
        ReTranslate();
        allTexts.Add(this);
    }

    /// <summary>The dense characters of these languages clog when they are bold.</summary>
    public static bool LanguageCanBold() => PersistentDict.GetString(Keys.LANGUAGE) is not ("Chinese" or "Japanese" or "Korean");

    public static void UpdateTexts() => allTexts.ForEach(text => text.ReTranslate());

    public static void ForgetDestroyed() => allTexts.RemoveAll(text => !text.label.TryGetTarget(out _));

    public void ReTranslate()
    {
        if (!label.TryGetTarget(out Label? target))
            return;
        target.Bold = originallyBold && LanguageCanBold();
        target.Text = Translator.Translate(englishTranslation);
    }
}
