/*
 * Keeps two labels for one tile, one on the near layer and one on the far, both showing the same
 * flag sprite. The constructor adds the fixed frame and pin art and places both labels; the flags
 * are filled in when Sprite is set. TileView creates the object for the first flag shown, and
 * drops it after Destroy, so a later flag gets a new one.
 */
namespace Salient.Game.Battle;

/// <summary>The owner's flag on a city tile: under the city's name on the battlefield, and as a pin in the atlas.</summary>
sealed class CityFlag
{
    const float Y = TroopBadge.Y - CityView.BADGE_DROP;

    static readonly LabelSlot frameSlot = new("Frame", 0, Y, 0.6f, 0.44f, -2);
    static readonly LabelSlot flagSlot = new("Flag", 0, Y, 0.5f, 0.335f, -1);
    static readonly LabelSlot pinFrameSlot = new("Pin", 0, 0.3f, 1.3f, 1.5f, -2);
    static readonly LabelSlot pinFlagSlot = new("Flag", 0, 0.575f, 1.08f, 0.72f, -1);

    readonly Tile tile;
    readonly MapLabel canvas = new("Flag", Layers.NEAR);
    readonly MapLabel zoomOutCanvas = new("Flag", Layers.FAR);
    readonly SpriteRenderer countryImage;
    readonly SpriteRenderer zoomOutCountryImage;

    public CityFlag(Tile tile)
    {
        this.tile = tile;
        canvas.Add(frameSlot, CityLabelArt.FlagFrame);
        Pin = zoomOutCanvas.Add(pinFrameSlot, CityLabelArt.Pin);
        countryImage = canvas.Add(flagSlot);
        zoomOutCountryImage = zoomOutCanvas.Add(pinFlagSlot);
        Place();
    }

    /// <summary>
    /// The setter writes both renderers, so reading the near one answers for both.
    /// </summary>
    public Sprite? Sprite
    {
        get => countryImage.Sprite;
        set => countryImage.Sprite = zoomOutCountryImage.Sprite = value;
    }

    /// <summary>The pin that stands for the city in the atlas.</summary>
    internal SpriteRenderer Pin { get; }

    public void Place()
    {
        // Only X goes into the offset; the row enters through the canvases looked up by tile.row.
        var offset = Vector3.UnitX * tile.Position.X;
        canvas.Place(TileManager.instance.GetUICanvas(tile.row), offset, tile.GetTileZInt());
        zoomOutCanvas.Place(TileManager.instance.GetCountryCanvas(tile.row), offset, tile.GetTileZInt());
    }

    /// <summary>
    /// Each label has its own node, so both must be destroyed or one layer would keep its flag.
    /// </summary>
    public void Destroy()
    {
        canvas.Node.DestroyNow();
        zoomOutCanvas.Node.DestroyNow();
    }
}
