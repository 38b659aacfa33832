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
        inputField.EditEnded += OnInputValueChanged;
    }

    /// <summary>The earliest occurrence wins and the first option among equals; with no match, the first of all.</summary>
    void OnInputValueChanged(string typed)
    {
        string query = typed.Trim().ToLowerInvariant();
        if (query.Length == 0)
            return;

        dropdown.Value = dropdown.Options
            .Select((option, index) => (index, position: option.Text.ToLowerInvariant().IndexOf(query, StringComparison.Ordinal)))
            .Where(match => match.position >= 0)
            .OrderBy(match => match.position)
            .FirstOrDefault().index;
    }
}
