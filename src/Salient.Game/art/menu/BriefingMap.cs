/*
 * Sketches a map on a canvas in layers: sea, land with its borders, then rivers and relief,
 * cities, and forces on top. Paint moves the origin to the picture's middle and scales the canvas,
 * so the other methods measure in map units and only work after it has done so. It leaves that
 * transform and its clip in place, so the caller has to save and restore the canvas. The land
 * dictionary is shared by the layers; a cell that it lacks is water or lies off the map.
 */
using SkiaSharp;
using static Salient.Game.Art.SceneryPaints;
using static Salient.Game.Battle.MapSaveData;
using static Salient.Game.Battle.TileTypes.TileType;

namespace Salient.Game.Art;

/// <summary>A map document as a staff officer would sketch it: the countries, the ground, the cities and the forces.</summary>
sealed class BriefingMap(MapSaveData map, SKCanvas canvas)
{
    /// <summary>With fewer points than this to a unit of the map, only countries and cities can be told apart.</summary>
    const float SMALLEST_DETAILED_SCALE = 5;

    const float TERRITORY_TINT = 0.5f;

    static readonly Color sea = Color.Hex(0x2B6089);

    /// <summary>
    /// ToDictionary throws if two tiles that are not water claim the same cell.
    /// </summary>
    readonly Dictionary<Vector2Int, TileData> land = map.tiles.Where(tile => tile.t != (int)Water).ToDictionary(CellOf);

    /// <summary>A battlefield keeps its proportions. The world, which has none on paper, is stretched to fit.</summary>
    public void Paint(SKSize size)
    {
        // Width and height count cells from the middle outward, hence the doubling. The 0.6 comes
        // off at the top and again at the bottom.
        var extent = new Vector2(map.mapWidth * Hex.COLUMN_SPACING, map.mapHeight * Hex.ROW_SPACING - 0.6f) * 2;
        Vector2 fit = new Vector2(size.Width, size.Height) / extent;
        // The tighter side decides. An extent of 60 by 50 in a picture of 540 by 360 fits 9 and
        // 7.2 times, so the scale is 7.2 and 54 stay free at left and right.
        float scale = Math.Min(fit.X, fit.Y);
        canvas.Translate(size.Width / 2, size.Height / 2);
        canvas.Scale(map.isWorldMap ? fit.X : scale, map.isWorldMap ? fit.Y : scale);
        var sheet = SKRect.Inflate(SKRect.Empty, extent.X / 2, extent.Y / 2);
        // Drawn before the clip, which would cut off its outer half. The sea then covers the inner
        // half, so of a width of 2 pixels about 1 stays visible around a battlefield.
        canvas.DrawRect(sheet, Brush.Stroke(Theme.Brass, 2 / scale));
        canvas.ClipRect(sheet);
        canvas.DrawColor(sea);

        PaintLand();
        bool detailed = scale >= SMALLEST_DETAILED_SCALE;
        if (detailed)
            PaintGround();
        foreach (CityData city in map.cities ?? [])
            PaintCity(city, Spot((city.x, city.y)));
        // OfType also passes over null entries in the list.
        foreach (TroopData troop in detailed ? map.troops.OfType<TroopData>() : [])
            PaintForce(troop, Spot((troop.x, troop.y)));
    }

    static Vector2Int CellOf(TileData tile) => new(tile.x, tile.y);

    /// <summary>
    /// The sign of Z is turned because y grows downward on the canvas.
    /// </summary>
    static SKPoint Spot(Vector2Int cell) => new(Hex.Centre(cell).X, -Hex.Centre(cell).Z);

    static Color GroundOf(TileData tile) => (TileTypes.TileType)tile.t switch
    {
        Desert or DesertForest or DesertHill or DesertMountain or BigDesertMountain => DESERT,
        Snow or SnowForest or SnowHill or SnowMountain or BigSnowMountain => SNOW,
        Savanna or SavannaHill or SavannaMountain or BigSavannaMountain => SAVANNA,
        _ => Color.Lerp(GRASS, SAND, 0.35f),
    };

    static Color ColorOf(TileData tile) => Color.Lerp(GroundOf(tile), MenuManager.GetCountry(tile.c).borderColor, TERRITORY_TINT);

    void PaintLand()
    {
        // These circles reach past the coast as shallow water. They must all be down before the
        // first hexagon, or they would cover neighbouring land.
        foreach (Vector2Int cell in land.Keys)
            canvas.DrawCircle(Spot(cell), 1.6f, Brush.Fill(Color.Lerp(sea, SHALLOWS, 0.3f)));
        foreach ((Vector2Int cell, TileData tile) in land)
            canvas.DrawHexagon(1.04f, Brush.Fill(ColorOf(tile).Shade(1 - 0.025f * Hex.Mod(cell.x - cell.y, 3))), Spot(cell));
        // A loop of its own, since hexagons painted later would hide the borders of earlier cells.
        foreach ((Vector2Int cell, TileData tile) in land)
        {
            foreach (Vector2Int next in Hex.Directions.Select(step => cell + step))
            {
                // A missing neighbour yields null, which differs from the tile's country, so
                // coasts are drawn too, with the thinner line. A border between two countries is
                // drawn from both sides, in the same place.
                if (land.GetValueOrDefault(next)?.c != tile.c)
                    PaintEdge(cell, next, Brush.Stroke(Theme.Panel, land.ContainsKey(next) ? 0.24f : 0.14f));
            }
        }
    }

    void PaintGround()
    {
        foreach (RiverData river in map.rivers)
            PaintEdge((river.x1, river.y1), (river.x2, river.y2), Brush.Stroke(RIVER.Shade(0.9f), 0.24f));
        foreach (TileData tile in land.Values)
            PaintRelief(tile, Spot(CellOf(tile)), Brush.Fill(ColorOf(tile).Shade(0.7f)));
    }

    /// <summary>
    /// Draws the side that two neighbouring cells share, for borders and rivers. The cells must be
    /// neighbours, as the line grows with the distance between them.
    /// </summary>
    void PaintEdge(Vector2Int one, Vector2Int other, SKPaint paint)
    {
        (SKPoint from, SKPoint to) = (Spot(one), Spot(other));
        var middle = new SKPoint((from.X + to.X) / 2, (from.Y + to.Y) / 2);
        // The step between the centres, turned by a right angle. For centres 2 apart its length is
        // RADIUS / 2, half a side, since a hexagon's side equals its radius.
        var half = new SKPoint((from.Y - to.Y) * HexSheet.RADIUS / 4, (to.X - from.X) * HexSheet.RADIUS / 4);
        canvas.DrawLine(middle - half, middle + half, paint);
    }

    void PaintRelief(TileData tile, SKPoint at, SKPaint paint)
    {
        // Takes the middle of the foot, relative to the cell's centre, and half the width; the tip
        // lies at y - height because up is negative.
        void Peak(float x, float y, float width, float height) => canvas.DrawPolygon(
            paint, (at.X + x - width, at.Y + y), (at.X + x, at.Y + y - height), (at.X + x + width, at.Y + y));

        switch ((TileTypes.TileType)tile.t)
        {
            case Forest or DesertForest or SnowForest:
                Peak(-0.42f, 0.5f, 0.24f, 0.6f);
                Peak(0, 0.05f, 0.24f, 0.6f);
                Peak(0.42f, 0.5f, 0.24f, 0.6f);
                break;
            case Hills or DesertHill or SnowHill or SavannaHill:
                // Sweeps the oval's upper half from left to right, so the hill's flat foot lies
                // 0.2 below the cell's centre.
                canvas.DrawArc(SKRect.Create(at.X - 0.55f, at.Y - 0.2f, 1.1f, 0.8f), 180, 180, useCenter: true, paint);
                break;
            // The last pattern compares numbers: a tile type numbered from BigGrayMountain upward
            // becomes a mountain unless a case above takes it. Types that match no case get no
            // relief.
            case GrayMountains or Mountain or DesertMountain or SnowMountain or SavannaMountain or >= BigGrayMountain:
                Peak(-0.15f, 0.45f, 0.6f, 1.1f);
                Peak(0.35f, 0.45f, 0.42f, 0.7f);
                break;
        }
    }

    void PaintForce(TroopData troop, SKPoint at)
    {
        var flag = SKRect.Create(at.X - 0.69f, at.Y - 0.46f, 1.38f, 0.92f);
        canvas.DrawRoundRect(SKRect.Inflate(flag, 0.11f, 0.11f), 0.15f, 0.15f, Brush.Fill(Theme.Ink));
        MenuManager.GetCountry(troop.c).flag.Draw(canvas, flag);
        if (troop.o)
            PaintObjective(at);
    }

    void PaintCity(CityData city, SKPoint at)
    {
        // Half the block's side: a city of tier 1 gets 0.32 and one of tier 3 gets 0.4.
        float size = 0.28f + 0.04f * city.t;
        var block = SKRect.Inflate(SKRect.Create(at, SKSize.Empty), size, size);
        canvas.DrawRect(SKRect.Inflate(block, 0.13f, 0.13f), Brush.Fill(Theme.Ink));
        canvas.DrawRect(block, Brush.Fill(city.t >= City.CAPITAL_TIER ? Theme.Gold : Theme.Text));
        if (city.o)
            PaintObjective(at);
    }

    void PaintObjective(SKPoint at)
    {
        // The yellow line follows the same hexagon but is narrower, which leaves 0.1 of ink on
        // either side.
        canvas.DrawHexagon(1.05f, Brush.Stroke(Theme.Ink, 0.42f), at);
        canvas.DrawHexagon(1.05f, Brush.Stroke(Color.Yellow, 0.22f), at);
    }
}
