/*
 * Starts a new map from the size the user chose, either by the two sliders or as a preset, and
 * resets the editor's panels for it. GenerateNewMap saves the current changes before it asks the
 * map to prepare the new one, and NewMapGenerated then empties the name and refreshes what depends
 * on the map.
 */
namespace Salient.Game.Editor;

// Sizes are radii: a map has twice as many columns and rows, and one more.
public sealed partial class MapEditor
{
    /// <summary>
    /// Both arrays are read with the same dropdown index, so their lengths and order must match:
    /// index 0 gives radii 5 and 4, which is 11 columns by 9 rows.
    /// </summary>
    public static readonly int[] mapWidths = [5, 6, 7, 7, 9, 10, 12, 12, 16, 18, 18, 25, 54];
    public static readonly int[] mapHeights = [4, 6, 4, 6, 6, 8, 8, 12, 14, 14, 20, 18, 20];

    public Dropdown mapSizeDropdown = null!;
    public Toggle useCustomSizeToggle = null!;
    public Toggle worldMapToggle = null!;
    public Label mapWidthText = null!;
    public Label mapHeightText = null!;
    public Slider mapWidthSlider = null!;

    /// <summary>Counts pairs of rows, because only an even height radius gives the map a straight rim.</summary>
    public Slider mapHeightSlider = null!;

    int CustomWidthRadius => Mathf.RoundToInt(mapWidthSlider.Value);

    /// <summary>
    /// A slider at 3 gives radius 6, shown as 13 rows.
    /// </summary>
    int CustomHeightRadius => 2 * Mathf.RoundToInt(mapHeightSlider.Value);

    public void MapSizeSliderChanged()
    {
        mapWidthText.Text = $"{Translator.Translate("Width")}: {Across(CustomWidthRadius)}";
        mapHeightText.Text = $"{Translator.Translate("Height")}: {Across(CustomHeightRadius)}";
    }

    public void GenerateNewMap()
    {
        SaveChanges();
        if (useCustomSizeToggle.Value)
            Map.PrepareNewMap(CustomWidthRadius, CustomHeightRadius, worldMapToggle.Value);
        else
            Map.PrepareNewMap(mapWidths[mapSizeDropdown.Value], mapHeights[mapSizeDropdown.Value], worldMapToggle.Value);
    }

    public void NewMapGenerated()
    {
        mapNameInputField.Text = "";
        SelectedMapChanged();
        CountryDropdownChanged();
        UpdateGameModeDropdowns();
        MapOpened();
    }

    static int Across(int radius) => 2 * radius + 1;
}
