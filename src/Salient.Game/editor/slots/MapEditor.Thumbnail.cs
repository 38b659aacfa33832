/*
 * Takes the picture that a map carries of itself from the editor's own view. AddThumbnail starts a
 * sequence that hides the overlays, waits for the end of a frame, captures the screen and shows
 * the overlays again. The picture is kept as Base64 text in the battle's extra data, and
 * UpdateThumbnail must follow a change of that text to bring the shown image up to date.
 */
using SkiaSharp;

namespace Salient.Game.Editor;

public sealed partial class MapEditor
{
    /// <summary>
    /// Two to one, as MapThumbnail.Crop cuts: of a 1920 by 1080 screen, the middle 1920 by 960 is
    /// reduced to 300 by 150.
    /// </summary>
    public const int ThumbWidth = 300;
    public const int ThumbHeight = 150;

    /// <summary>Meanwhile the sea is drawn as a battle shows it, without its owner's colour.</summary>
    public bool takingThumbnail;

    public KitButton takeThumbnailButton = null!;
    public KitButton clearThumbnailButton = null!;
    public Image thumbnailImage = null!;

    public bool TakingThumbnail => takingThumbnail;

    public Node? GetMainCanvas() => Map.mainCanvas;

    public void AddThumbnail()
    {
        if (MapIsOpen && !takingThumbnail)
            Run(CaptureThumbnail());
    }

    public void ClearThumbnail()
    {
        Battle.extraData.thumbnail = "";
        UpdateThumbnail();
    }

    public void UpdateThumbnail() => thumbnailImage.Sprite =
        MapThumbnail.Decode(Battle.extraData.thumbnail) ?? CommanderManager.instance.defaultThumbnailImage;

    IEnumerable<Wait> CaptureThumbnail()
    {
        ShowOverlays(false);
        yield return Wait.EndOfFrame;

        using SKImage screen = Platform.Renderer.CaptureScreen();
        ShowOverlays(true);
        Battle.extraData.thumbnail = Convert.ToBase64String(MapThumbnail.Png(screen, ThumbWidth, ThumbHeight));
        UpdateThumbnail();
        toast.Show(Translator.Translate("The view is now the map's picture"));
    }

    /// <summary>All that lies over the bare map: the interface, labels, lock markers and the owners of the sea.</summary>
    void ShowOverlays(bool shown)
    {
        // Set first, so that whatever is called below already finds the new state.
        takingThumbnail = !shown;
        App.Ui.Content.Visible = shown;
        GetMainCanvas()?.SetActive(shown);
        cursor.Show(null, 0, null);
        TroopManager.instance.troops.ForEach(shown ? troop => troop.ThumbnailFinished() : troop => troop.ThumbnailHide());
        foreach (Tile sea in Map.Tiles.Where(tile => tile.IsWater))
            sea.CountryChanged(false);
    }
}
