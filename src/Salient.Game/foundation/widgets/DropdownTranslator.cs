namespace Salient.Game.Foundation;

/// <summary>Remembers the English options that a dropdown was made with, and shows their translations instead.</summary>
public sealed class DropdownTranslator
{
    /// <summary>The translators, oldest first. They hold their dropdowns weakly.</summary>
    public static readonly List<DropdownTranslator> allDropdowns = [];

    public readonly IReadOnlyList<string> englishTranslation;

    readonly WeakReference<Dropdown> dropdown;

    public DropdownTranslator(Dropdown dropdown)
    {
        this.dropdown = new WeakReference<Dropdown>(dropdown);
        englishTranslation = [.. dropdown.Options.Select(option => option.Text)];
        ReTranslate();
        allDropdowns.Add(this);
    }

    public static void UpdateDropdowns() => allDropdowns.ForEach(translator => translator.ReTranslate());

    public static void ForgetDestroyed() => allDropdowns.RemoveAll(translator => !translator.dropdown.TryGetTarget(out _));

    /// <summary>Options that were added later stay as they are.</summary>
    public void ReTranslate()
    {
        if (!dropdown.TryGetTarget(out Dropdown? target))
            return;
        target.SetOptions(target.Options.Select((option, i) =>
            i < englishTranslation.Count ? option with { Text = Translator.Translate(englishTranslation[i]) } : option));
    }
}
