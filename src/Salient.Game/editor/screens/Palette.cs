namespace Salient.Game.Editor;

/// <summary>The pictures of a dropdown's options, laid out to be picked at a glance. The dropdown keeps the choice.</summary>
sealed class Palette : Widget
{
    readonly Dropdown dropdown;
    readonly Grid grid;
    readonly ScrollView scroll;
    readonly float cellHeight;
    readonly Dictionary<int, Button> cells = [];

    public Palette(Dropdown dropdown, int columns, float cellHeight)
    {
        (this.dropdown, this.cellHeight) = (dropdown, cellHeight);
        grid = new Grid(columns).Spaced(4);
        scroll = Add(Kit.Scroll(grid));
        dropdown.Changed += _ => LightChosen();
    }

    /// <summary>Call once the dropdown has its options.</summary>
    /// <param name="order">The options' indexes as they are to be laid out; otherwise as they are listed.</param>
    public void Fill(IEnumerable<int>? order = null)
    {
        foreach (int index in order ?? Enumerable.Range(0, dropdown.Options.Count))
        {
            DropdownOption option = dropdown.Options[index];
            var cell = new Button(new Image(option.Picture) { CornerRadius = 3 }) { Skins = Theme.Choice.Skins };
            cells[index] = grid.Add(cell.Tall(cellHeight).Padded(3).Named(option.Text).Does(() => dropdown.Value = index));
        }
        LightChosen();
    }

    /// <summary>For a choice that was made without the palette.</summary>
    public void ScrollToChosen() => scroll.CenterOn(cells[dropdown.Value]);

    void LightChosen()
    {
        foreach ((int index, Button cell) in cells)
            cell.Interactable = index != dropdown.Value;
    }
}
