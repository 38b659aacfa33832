using SkiaSharp;
using static Salient.Game.Art.HexSheet;

namespace Salient.Game.Art;

/// <summary>The white sprites that a country's colour turns into its territory.</summary>
public static class TerritoryArt
{
    const float OUTLINE_WIDTH = 0.115f;

    /// <summary>How dense the wash is far from any frontier: light enough to leave grass green and snow white.</summary>
    const float HEARTLAND = 0.5f;

    /// <summary>How far from its centre a tile of the first or last row is cut off.</summary>
    const float ROW_CUT = 0.57f;

    static readonly HexPiece[] pieces = Enum.GetValues<HexPiece>();
    static readonly Sprite[] solids = [.. pieces.Select(piece => Piece(piece, 1))];
    static readonly Sprite[] washes = [.. pieces.Select(piece => Piece(piece, HEARTLAND))];

    static readonly Sprite[] frontierWashes = ForAllSides("Wash", (canvas, frontier) =>
    {
        canvas.ClipToHexagon();
        canvas.DrawPaint(Brush.Fill(Color.White.WithAlpha(HEARTLAND)));
        canvas.DrawGlow(frontier, Color.White, reach: 0.4f, softness: 0.18f);
    });

    static readonly Sprite[] splitLines = [.. pieces.Select(piece => Paint($"{piece} line", canvas =>
    {
        ClipTo(canvas, piece);
        canvas.DrawLine(0, -RADIUS, 0, RADIUS, Brush.Stroke(Color.White, 2 * OUTLINE_WIDTH));
    }))];

    static readonly Sprite[] bankLines = ForAllSides("Bank line", (canvas, banks) =>
    {
        canvas.ClipToHexagon();
        foreach (int side in banks.Directions)
            canvas.DrawSide(side, Brush.Stroke(Color.White, 2 * (WaterArt.RIVER_HALF_WIDTH + OUTLINE_WIDTH)));
    });

    static readonly Sprite[] inkLines = ForAllSides("Ink line", (canvas, sides) =>
    {
        foreach (int side in sides.Directions)
            canvas.DrawSide(side, Brush.Stroke(Color.White, 0.055f));
    });

    public static readonly Sprite Grid = Paint("Grid", canvas =>
    {
        canvas.ClipToHexagon();
        canvas.DrawHexagon(1, Brush.Stroke(Color.Black.WithAlpha(0.18f), 0.04f));
    });

    public static readonly OutlineSprites Outlines = OutlineSet(_ => HexPiece.Full);

    public static readonly OutlineSprites ClippedOutlines =
        OutlineSet(side => Toward(side, 1).X > 0 ? HexPiece.Right : HexPiece.Left);

    /// <summary>What any frontier is made of. Any thread may paint these.</summary>
    public static IEnumerable<Sprite> Frontiers => [.. frontierWashes, .. inkLines, .. Outlines.All];

    public static Sprite Solid(HexPiece piece) => solids[(int)piece];

    /// <summary>A thin coat that gathers toward the sides at which the territory ends.</summary>
    public static Sprite Wash(HexPiece piece, Sides frontier) =>
        piece == HexPiece.Full ? frontierWashes[frontier.Bits] : washes[(int)piece];

    /// <summary>The frontier down the middle of a split rim tile, on the side of one of its halves.</summary>
    public static Sprite SplitLine(HexPiece half) => splitLines[(int)half];

    /// <summary>A fine line right on the sides, which keeps two countries' outlines apart whatever their colours.</summary>
    public static Sprite InkLine(Sides sides) => inkLines[sides.Bits];

    public static Sprite BankLine(Sides banks) => bankLines[banks.Bits];

    static OutlineSprites OutlineSet(Func<int, HexPiece> pieceOf) =>
        new([.. Enumerable.Range(0, Hex.SIDES).Select(side => Paint($"Outline {side}", canvas =>
        {
            ClipTo(canvas, pieceOf(side));
            canvas.DrawSide(side, Brush.Stroke(Color.White, 2 * OUTLINE_WIDTH));
        }))]);

    static Sprite Piece(HexPiece piece, float density) => Paint($"{piece} hexagon", canvas =>
    {
        ClipTo(canvas, piece);
        canvas.DrawPaint(Brush.Fill(Color.White.WithAlpha(density)));
    });

    static void ClipTo(SKCanvas canvas, HexPiece piece)
    {
        canvas.ClipToHexagon();
        canvas.ClipRect(new SKRect(
            piece is HexPiece.Right or HexPiece.TopRight or HexPiece.BottomRight ? 0 : -RADIUS,
            piece is HexPiece.Top or HexPiece.TopLeft or HexPiece.TopRight ? ROW_CUT : -RADIUS,
            piece is HexPiece.Left or HexPiece.TopLeft or HexPiece.BottomLeft ? 0 : RADIUS,
            piece is HexPiece.Bottom or HexPiece.BottomLeft or HexPiece.BottomRight ? -ROW_CUT : RADIUS));
    }
}
