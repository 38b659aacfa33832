/*
 * Builds the panel of the saved maps and the panel that creates a new one. On the first, the upper
 * buttons work with the slots and the clipboard, while the lower ones work on the open map, which
 * need not be the selected one. SelectedMapChanged switches the buttons on and off through the
 * fields assigned here, so the screen has to exist before it does its work.
 */
using static Salient.Game.Editor.EditorKit;

namespace Salient.Game.Editor;

// The screens of the saved maps and of a new one.
public sealed partial class MapEditor
{
    /// <summary>
    /// Upper ends of the two sliders for a custom size. The height is counted in pairs of rows, not
    /// in single rows.
    /// </summary>
    internal const int WIDEST_RADIUS = 75;
    internal const int MOST_ROW_PAIRS = 20;

    Label slotNote = null!;
    Label endlessOnPlay = null!;

    /// <summary>Close enough that every action fits on the panel of a small window without scrolling.</summary>
    const float MAPS_GAP = 5;

    /// <summary>Narrow enough to leave the buttons beside it room for their words.</summary>
    const float THUMBNAIL_WIDTH = 136, THUMBNAIL_HEIGHT = 88;

    /// <summary>
    /// Load, Play-test and Delete act on the slot chosen in mapSelectDropdown. Delete needs a
    /// second press within three seconds, and its caption is rewritten while it waits. The upload
    /// button looks up MapUploader.instance only when pressed, so the uploader need not exist yet.
    /// </summary>
    ScrollView MapsScreen() => Screen(MAPS_GAP,
        Kit.Section("Saved maps"),
        mapSelectDropdown = Kit.Dropdown(SelectedMapChanged),
        slotNote = Kit.Caption().OneLine(),
        playtestButton = Kit.Confirm("Play-test", PlaytestMap, Icons.Play).Small(),
        new Grid(2,
            loadButton = Kit.Secondary("Load", LoadMap, Icons.Open).Small(),
            deleteButton = Kit.Danger("Delete Map", DeleteMap, Icons.Delete).Small(),
            editorImportButton = Kit.Secondary("Paste map", ImportMapFromClipboard, Icons.Paste).Small(),
            Kit.Secondary("Add samples", ImportMaps, Icons.Download).Small()),
        Kit.Section("The map you are editing"),
        endlessOnPlay = Kit.Caption("Set its star turns under Rules, or it never ends.").Colored(Theme.Bad),
        new Row(
            Kit.Framed(thumbnailImage = new Image(), THUMBNAIL_WIDTH, THUMBNAIL_HEIGHT),
            new Column(
                takeThumbnailButton = Kit.Secondary("Snapshot", AddThumbnail, Icons.Camera).Small(),
                clearThumbnailButton = Kit.Secondary("Clear", ClearThumbnail, Icons.Eraser).Small()).Growing()),
        new Grid(2,
            duplicateButton = Kit.Secondary("Duplicate", DuplicateMap, Icons.Plus).Small(),
            copyToClipboardButton = Kit.Secondary("Copy map", CopyMapToClipboard, Icons.Copy).Small(),
            editorExportButton = Kit.Secondary("Export file", EditorExportMap, Icons.Document).Small(),
            uploadButton = Kit.Secondary("Upload", () => MapUploader.instance.OpenUploadUI(), Icons.Upload).Small()));

    ScrollView NewMapScreen()
    {
        // Zip pairs widths and heights by position and stops at the shorter list, so an option's
        // index finds its size in both.
        mapSizeDropdown = Chooser(null, mapWidths.Zip(mapHeights, (w, h) => new DropdownOption($"{Across(w)}x{Across(h)}")));
        useCustomSizeToggle = Kit.Toggle("Custom size");
        mapWidthSlider = Kit.Slider(2, WIDEST_RADIUS, MapSizeSliderChanged);
        mapHeightSlider = Kit.Slider(1, MOST_ROW_PAIRS, MapSizeSliderChanged);
        // The labels mapWidthText and mapHeightText are created only further down, so the starting
        // values are set without calling MapSizeSliderChanged.
        mapWidthSlider.SetSilently(10);
        mapHeightSlider.SetSilently(4);
        // The two ShownWhile conditions are opposites: either the list of sizes or the pair of
        // sliders is on show.
        return Screen(
            useCustomSizeToggle,
            Setting(Kit.Body("Size in tiles"), mapSizeDropdown).ShownWhile(useCustomSizeToggle, false),
            new Column(mapWidthText = Kit.Body(), mapWidthSlider, mapHeightText = Kit.Body(), mapHeightSlider)
                .ShownWhile(useCustomSizeToggle, true),
            worldMapToggle = Kit.Toggle("Join the left and right edges"),
            Kit.Primary("Create map", GenerateNewMap, Icons.Document));
    }
}
