namespace Salient.Game.Battle;

// The flat canvases that carry the labels, four for each row, and the territory outlines.
public sealed partial class TileManager
{
    readonly OutlineSprites outlineCombinations = TerritoryArt.Outlines;
    readonly OutlineSprites clippedOutlineCombinations = TerritoryArt.ClippedOutlines;

    RowCanvases? canvases;

    /// <summary>Which city names the atlas has room for.</summary>
    public AtlasNames? AtlasNames { get; private set; }

    /// <summary>Carries every label, bar and flag of the map.</summary>
    public Node? mainCanvas => canvases?.Node;

    public Node? GetUICanvas(int row) => canvases?.Find(RowCanvases.Kind.UI, row);

    public Node? GetCityCanvas(int row) => canvases?.Find(RowCanvases.Kind.City, row);

    public Node? GetCountryCanvas(int row) => canvases?.Find(RowCanvases.Kind.Country, row);

    public Node? GetCommanderCanvas(int row) => canvases?.Find(RowCanvases.Kind.Commander, row);

    /// <summary>Has the canvases, and the labels with them, turned to the camera over the next frames.</summary>
    public void UpdateCanvases() => canvases?.QueueTurns();

    public void ForceUpdateCanvases() => canvases?.TurnAll();

    /// <param name="key">The outlined directions in rising order, such as "024".</param>
    public Sprite? GetOutlineSprite(string key) => outlineCombinations.Find(key);

    /// <summary>The same for the half tiles at the left and right ends of the rows.</summary>
    public Sprite? GetClippedOutlineSprite(string key) => clippedOutlineCombinations.Find(key);

    void ResetCanvases()
    {
        canvases?.Node.Destroy();
        canvases = new Node("Row canvases").Add(new RowCanvases(heightRadius + 1, CameraAnchor));
        AtlasNames = canvases.Node.Add(new AtlasNames(rig, canvases));
    }
}
