namespace Salient.Game.Foundation;

/// <summary>Selects the option of a dropdown that best matches what the player has typed into a field.</summary>
public sealed class DropdownQueryInput
{
    public readonly Dropdown dropdown;
    public readonly TextInput inputField;

    public DropdownQueryInput(Dropdown dropdown, TextInput inputField)
    {
        this.dropdown = dropdown;
        this.inputField = inputField;
        inputField.EditEnded += typed => Select(dropdown, dropdown.Options.Select(option => option.Text), typed);
        KeepChoiceOnEscape(inputField, () => dropdown.Options.ElementAtOrDefault(dropdown.Value)?.Text ?? "");
    }

    /// <summary>The earliest occurrence wins and the first option among equals; with no match, the first of all.</summary>
    /// <param name="names">What each option is searched by.</param>
    public static void Select(Dropdown dropdown, IEnumerable<string> names, string typed)
    {
        string query = typed.Trim().ToLowerInvariant();
        if (query.Length == 0)
            return;

        dropdown.Value = names
            .Select((name, index) => (index, position: name.ToLowerInvariant().IndexOf(query, StringComparison.Ordinal)))
            .Where(match => match.position >= 0)
            .OrderBy(match => match.position)
            .FirstOrDefault().index;
    }

    /// <summary>
    /// Escape gives a search up instead of finishing it: the field shows the current choice again, and nothing is chosen.
    /// Enter and a click elsewhere still finish it.
    /// </summary>
    /// <param name="choice">The name of the option chosen now.</param>
    public static void KeepChoiceOnEscape(TextInput field, Func<string> choice)
    {
        field.CancelsOnEscape = true;
        field.EditCancelled += () => field.Text = choice();
    }
}
