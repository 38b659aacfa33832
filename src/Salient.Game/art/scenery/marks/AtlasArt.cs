/*
 * Paints the signs of the zoomed-out map and mixes the colour of its paper. Land picks one of five
 * shared terrain sprites, Railway picks a drawing by the bits of its set of sides, and Paper only
 * blends colours. Terrain signs go through Sign, which lays a white sheet first; railways are
 * painted without one. Both end in HexSheet.Paint, so coordinates are world units from the tile's
 * centre and a smaller y is further north.
 */
using SkiaSharp;
using static Salient.Game.Art.HexSheet;
using static Salient.Game.Battle.TileTypes;

namespace Salient.Game.Art;

/// <summary>The zoomed-out map: tinted paper with a cartographer's signs for the terrain.</summary>
public static class AtlasArt
{
    const int PIXELS = 64;

    static readonly Color paper = Color.Hex(0xF6EDD3);
    static readonly Color signInk = new(0.5f, 0.5f, 0.5f);
    static readonly Color paleInk = new(0.72f, 0.72f, 0.72f);

    static readonly Sprite open = Sign("Open land", _ => { });

    static readonly Sprite woods = Sign("Woods", canvas =>
    {
        foreach (var (x, y) in ((float, float)[])[(-0.42f, 0.3f), (0.42f, 0.3f), (0, -0.32f)])
            canvas.DrawPolygon(Brush.Fill(paleInk), (x - 0.26f, y + 0.25f), (x, y - 0.36f), (x + 0.26f, y + 0.25f));
    });

    static readonly Sprite hills = Sign("Hills", canvas =>
    {
        canvas.DrawArc(new SKRect(-0.7f, 0, 0.2f, 0.9f), 200, 140, false, Brush.Stroke(paleInk, 0.13f));
        canvas.DrawArc(new SKRect(-0.2f, -0.42f, 0.7f, 0.48f), 200, 140, false, Brush.Stroke(paleInk, 0.13f));
    });

    static readonly Sprite mountain = Sign("Mountain", canvas => Peak(canvas, 0, 0.45f, 0.68f, signInk));

    static readonly Sprite range = Sign("Range", canvas =>
    {
        canvas.DrawHexagon(1, Brush.Fill(paleInk));
        // The right peak comes first so that the left one, whose foot is further south, overlaps
        // it.
        Peak(canvas, 0.2f, 0.3f, 0.74f, signInk.Shade(0.4f));
        Peak(canvas, -0.32f, 0.58f, 0.58f, signInk.Shade(0.4f));
    });

    static readonly Sprite[] railways = ForAllSides("Railway", (canvas, sides) =>
    {
        var ink = Brush.Stroke(Color.Hex(0x3A3430), 0.11f);
        canvas.DrawCircle(0, 0, 0.06f, ink);
        foreach (int side in sides.Directions)
        {
            canvas.DrawLine(default, Toward(side, 1), ink);
            // A sleeper, with its ends 0.33 of a 60-degree step to either side of the track. That
            // is about 20 degrees, so it crosses the rail squarely at 0.53 * cos 20 = 0.5, half
            // way to the side.
            canvas.DrawLine(Toward(side - 0.33f, 0.53f), Toward(side + 0.33f, 0.53f), ink);
        }
    });

    /// <summary>
    /// Named terrains are matched before the cost is looked up, so a mountain keeps its single peak
    /// whatever it costs to enter. The cost table is indexed by the enum's number and must keep its
    /// order.
    /// </summary>
    public static Sprite Land(TileType terrain) => terrain switch
    {
        TileType.Forest or TileType.DesertForest or TileType.SnowForest => woods,
        TileType.Hills or TileType.DesertHill or TileType.SnowHill or TileType.SavannaHill => hills,
        TileType.GrayMountains or TileType.Mountain or TileType.DesertMountain or TileType.SnowMountain
            or TileType.SavannaMountain => mountain,
        _ => TileMovementCosts[(int)terrain] == IMPASSABLE ? range : open,
    };

    /// <summary>Paper with a hint of the climate and of the owner, whose colour is then printed over it.</summary>
    public static Color Paper(TileType terrain, Color owner) =>
        Color.Lerp(Color.Lerp(paper, TileFactory.GetBaseMaterial(terrain).BaseColor, 0.12f), owner.WithAlpha(1), 0.15f * owner.A);

    public static Sprite Railway(Sides sides) => railways[sides.Bits];

    /// <summary>The sheets overlap a little, so that no sea shows between them.</summary>
    static Sprite Sign(string name, Action<SKCanvas> draw) => Paint(name, canvas =>
    {
        // The corners lie 1.1547 * 1.035 = 1.195 from the centre, just inside the 1.2 that the
        // canvas reaches, so a larger overlap would be cut off.
        canvas.DrawHexagon(1.035f, Brush.Fill(Color.White));
        draw(canvas);
    }, PIXELS);

    static void Peak(SKCanvas canvas, float x, float foot, float size, Color ink)
    {
        float top = foot - size * 1.5f;
        canvas.DrawPolygon(Brush.Fill(Color.Lerp(ink, Color.White, 0.65f)), (x - size, foot), (x, top), (x + size, foot));
        canvas.DrawPolygon(Brush.Fill(ink), (x + size * 0.15f, foot), (x, top), (x + size, foot));
    }
}
