/*
 * Keeps one button and one page per entry at the same index; a press runs Select, which shows that
 * page, hides the others and disables its button.
 */
namespace Salient.Game.Art;

/// <summary>A row of tabs over the page of the current one, which at first is the first.</summary>
public sealed class Tabs : Column
{
    readonly List<(KitButton button, Widget page)> tabs = [];

    public Tabs(IEnumerable<(string english, Widget page)> pages)
    {
        Gap = 12;
        Add(Bar);
        foreach ((int index, (string english, Widget page)) in pages.Index())
            tabs.Add((Bar.Add(Kit.Choice(english, () => Select(index)).Growing()), Add(page.Growing())));
        // Runs before anyone can subscribe, so the first selection is not heard through Changed.
        Select(0);
    }

    public event Action<int>? Changed;

    public Row Bar { get; } = new() { KeepsWishes = true };

    public int Current { get; private set; }

    public void Select(int index)
    {
        Current = index;
        for (int i = 0; i < tabs.Count; i++)
        {
            tabs[i].button.Interactable = i != index;
            tabs[i].page.Visible = i == index;
        }
        // Raised even when the index was already current.
        Changed?.Invoke(index);
    }
}
