namespace Salient.Game.Battle;

/// <summary>A tile's territory, twice over: a faint wash on the battlefield and a strong colour in the atlas.</summary>
public sealed class TerritoryView
{
    public const float COUNTRY_RENDERER_ALPHA = 0.5f;
    public const float FAINT_COLOR = 0.3f;
    public const float OUTLINE_ALPHA = 0.75f;

    /// <summary>
    /// While the editor hands out land, a country's tiles carry its colour plainly, dense enough to tell a navy from a
    /// black, and light enough to leave the terrain readable.
    /// </summary>
    public const float HANDED_OUT_ALPHA = 0.5f;

    const float INK_ALPHA = 0.4f;
    const float HANDED_OUT_INK_ALPHA = 0.9f;

    static readonly Color inkColor = Color.Hex(0x1C1A1A);

    readonly Tile tile;
    readonly Node near;
    readonly Node far;

    SpriteRenderer? gridRenderer;
    SpriteRenderer? bankOutline;
    SpriteRenderer? ink;
    SpriteRenderer? atlasInk;
    Share? first;
    Share? second;

    internal TerritoryView(Tile tile)
    {
        this.tile = tile;
        near = GroundMarks.Sheet(tile.Node, Layers.NEAR, GroundMarks.LAND_LEVEL);
        far = GroundMarks.Sheet(tile.Node, Layers.FAR, GroundMarks.LAND_LEVEL);
    }

    /// <summary>Null while the tile is without territory, as the sea is in a battle.</summary>
    public Territory? Shown { get; private set; }

    public SpriteRenderer? FaintFill => first?.faintCountryRenderer;
    public SpriteRenderer? Fill => first?.countryRenderer;
    public SpriteRenderer? Outline => first?.outlineRenderer;

    /// <summary>The editor's territory brush is in hand: the battlefield shows its owners as boldly as the atlas does.</summary>
    static bool HandingOutLand =>
        GameManager.instance.isMapEditor && MapEditor.instance.CurrentMode == MapEditor.EditorMode.AssignCountry;

    internal void Show(Territory? territory)
    {
        Shown = territory;
        near.SetActive(territory is not null);
        far.SetActive(territory is not null);
        Repaint();
    }

    internal void Repaint()
    {
        if (Shown is not { } territory)
            return;

        near.LocalPosition = far.LocalPosition = new Vector3(0, GroundMarks.LevelOf(tile), 0);
        bool inland = !tile.IsWater && !tile.IsBorderTile();
        Draw(ref gridRenderer, near, GroundMarks.GROUND_ORDER, inland ? TerritoryArt.Grid : null, Color.White);

        Sprite? outline = OutlineOf(territory);
        bool bold = HandingOutLand;
        (first ??= new Share(this)).Show(territory.Piece, territory.Color, territory.Outline, outline, bold);
        if (territory.Second is var (piece, color))
            (second ??= new Share(this)).Show(piece, color, default, TerritoryArt.SplitLine(piece), bold);
        else
            second?.Hide();

        ShowInk(tile.IsWater ? default : territory.Outline, bold ? HANDED_OUT_INK_ALPHA : INK_ALPHA);

        // Where a river has taken the tile's edge, and the outline with it, the frontier runs along the bank.
        Sides banks = inland ? territory.Outline & tile.RiverSides : default;
        Sprite? bankLine = banks.IsEmpty ? null : TerritoryArt.BankLine(banks);
        Draw(ref bankOutline, near, GroundMarks.OUTLINE_ORDER, bankLine, territory.Color.WithAlpha(OUTLINE_ALPHA));
    }

    /// <summary>The atlas inks its coasts too; on the battlefield they have their beaches.</summary>
    void ShowInk(Sides outline, float alpha)
    {
        Sides frontier = outline.IsEmpty ? default : outline & tile.SidesWhere(static (_, neighbor) => !neighbor.IsWater);
        Draw(ref ink, near, GroundMarks.INK_ORDER, frontier.IsEmpty ? null : TerritoryArt.InkLine(frontier), inkColor.WithAlpha(alpha));
        Draw(ref atlasInk, far, GroundMarks.INK_ORDER, outline.IsEmpty ? null : TerritoryArt.InkLine(outline), inkColor);
    }

    Sprite? OutlineOf(Territory territory)
    {
        if (territory.Second is not null)
            return TerritoryArt.SplitLine(territory.Piece);

        string key = territory.Outline.Key;
        return tile.IsBorderTile()
            ? TileManager.instance.GetClippedOutlineSprite(key)
            : TileManager.instance.GetOutlineSprite(key);
    }

    static void Draw(ref SpriteRenderer? renderer, Node sheet, int order, Sprite? sprite, Color color)
    {
        if (sprite is not null)
            renderer ??= sheet.Add(new SpriteRenderer { SortingOrder = order });
        renderer?.Sprite = sprite;
        renderer?.Color = color;
    }

    /// <summary>One country's fills and outlines on the tile.</summary>
    sealed class Share(TerritoryView view)
    {
        public readonly SpriteRenderer faintCountryRenderer =
            view.near.Add(new SpriteRenderer { SortingOrder = GroundMarks.FILL_ORDER });
        public readonly SpriteRenderer countryRenderer =
            view.far.Add(new SpriteRenderer { SortingOrder = GroundMarks.FILL_ORDER });
        public SpriteRenderer? outlineRenderer;

        SpriteRenderer? zoomOutlineRender;
        SpriteRenderer? atlasGround;

        public void Show(HexPiece piece, Color color, Sides frontier, Sprite? outline, bool bold)
        {
            Tile tile = view.tile;
            faintCountryRenderer.Sprite = bold ? TerritoryArt.Solid(piece) : TerritoryArt.Wash(piece, frontier);
            countryRenderer.Sprite = TerritoryArt.Solid(piece);
            tile.SetAlpha(faintCountryRenderer, bold ? HANDED_OUT_ALPHA : FAINT_COLOR, color);
            tile.SetAlpha(countryRenderer, COUNTRY_RENDERER_ALPHA, color);
            ShowOutline(outline, color.WithAlpha(bold ? 1 : OUTLINE_ALPHA));

            // The atlas leaves the blocks out, thousands of them, and draws the land as flat paper.
            Sprite? land =
                tile.IsWater ? null : piece == HexPiece.Full ? AtlasArt.Land(tile.tileType) : TerritoryArt.Solid(piece);
            Draw(ref atlasGround, view.far, GroundMarks.GROUND_ORDER, land, AtlasArt.Paper(tile.tileType, color));
        }

        public void Hide()
        {
            faintCountryRenderer.Sprite = countryRenderer.Sprite = null;
            atlasGround?.Sprite = null;
            ShowOutline(null, Color.Clear);
        }

        void ShowOutline(Sprite? outline, Color color)
        {
            Draw(ref outlineRenderer, view.near, GroundMarks.OUTLINE_ORDER, outline, color);
            Draw(ref zoomOutlineRender, view.far, GroundMarks.OUTLINE_ORDER, outline, color);
        }
    }
}
