/*
 * Draws a finished map as a PNG picture in which the author can read off terrain, borders, works,
 * cities, troops and degrees. Save renders through Paint, which lays the layers over each other
 * from the ground up. The helpers work in plane units with the origin at the centre of the map,
 * and Pixel alone turns these into pixels. The fields read the draft's map on construction, so
 * MapMaker must have filled it before.
 */
using SkiaSharp;
using static Salient.Game.Battle.MapSaveData;
using static Salient.Game.Battle.TileTypes;

namespace Salient.Tools;

/// <summary>
/// A flat, labelled drawing of a map for its author, with a grid of latitudes and longitudes to write places by.
/// </summary>
sealed class MapSketch(Draft draft)
{
    const int USUAL_WIDTH = 1300;
    /// <summary>
    /// Keeps large maps legible. If the longer reach is 50, a unit gets 13 pixels. At 100 it would
    /// get 6.5, so it is raised to 9 and the picture grows to 1800 pixels instead.
    /// </summary>
    const float SMALLEST_UNIT = 9;

    /// <summary>A little short of the true one, which leaves a hairline between tiles.</summary>
    const float TILE_RADIUS = 1.13f;

    static readonly SKColor ink = new(0xFF141B24);
    static readonly SKColor water = new(0xFF2F6F9F);

    readonly MapSaveData map = draft.Map;
    readonly Projection projection = draft.Projection;
    readonly Dictionary<Vector2Int, TileData> tiles = draft.Map.tiles.ToDictionary(tile => new Vector2Int(tile.x, tile.y));
    /// <summary>
    /// Half the width and half the height of the picture in plane units, with a margin beyond the
    /// outermost tiles.
    /// </summary>
    readonly Vector2 reach = new(draft.Map.mapWidth * Hex.COLUMN_SPACING + 3, draft.Map.Shape.LastRow * Hex.ROW_SPACING + 1);
    SKCanvas canvas = null!;

    /// <summary>Pixels for half a tile's width.</summary>
    float Unit => Math.Max(SMALLEST_UNIT, USUAL_WIDTH / 2f / Math.Max(reach.X, reach.Y));

    public void Save(string path)
    {
        using SKImage picture = new Sprite(path, (int)(2 * reach.X * Unit), (int)(2 * reach.Y * Unit), Paint).Image;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Pictures.EncodePng(picture));
    }

    static SKColor ColourOf(string country) => CountryScriptable.Catalog.Find(country)!.borderColor;

    /// <summary>
    /// Goes by the name of the terrain, so a new type gets its looks from the words in it. Big must
    /// be tested before Mountain, because BigDesertMountain contains both. DesertForest gets sandy
    /// ground with the forest sign, and NormalRuins falls through to green without a sign.
    /// </summary>
    static (SKColor Ground, string Sign) LooksOf(TileType terrain)
    {
        string name = $"{terrain}";
        uint ground = name.Contains("Desert") ? 0xFFDEC58A
            : name.Contains("Snow") ? 0xFFEDF1F5
            : name.Contains("Savanna") ? 0xFFC4BD72
            : 0xFF9CBF70;
        return terrain == TileType.Water ? (water, "")
            : name.StartsWith("Big", StringComparison.Ordinal) ? (new SKColor(0xFF55504A), "▲▲")
            : name.Contains("Mountain") ? (new SKColor(0xFFA39A8C), "▲")
            : (ground, name.Contains("Forest") ? "♣♣" : name.Contains("Hill") ? "∩" : "");
    }

    void Paint(SKCanvas target)
    {
        // Line, Write and PaintGround draw on this field, so it has to be set before any of them
        // runs.
        canvas = target;
        canvas.Clear(ink);
        Array.ForEach(map.tiles, PaintGround);
        // A second pass over the tiles, because the ground of a later tile would otherwise cover
        // borders and rails already drawn beside it.
        Array.ForEach(map.tiles, PaintBordersAndWorks);
        foreach (RiverData river in map.rivers)
            PaintEdge(new(river.x1, river.y1), new(river.x2, river.y2), new SKColor(0xFF1560E0), inset: 0);
        PaintGrid();
        Array.ForEach(map.cities!, PaintCity);
        Array.ForEach(map.troops, troop => PaintTroop(troop!));
    }

    void PaintGround(TileData tile)
    {
        var (ground, sign) = LooksOf((TileType)tile.t);
        Vector2 centre = Board.Centre(new(tile.x, tile.y));
        using var outline = new SKPathBuilder();
        // Steps of 60 degrees from straight up, which gives a hexagon with a point at the top.
        var corners = Enumerable.Range(0, Hex.SIDES).Select(i => new Vector2(float.SinPi(i / 3f), float.CosPi(i / 3f)));
        outline.AddPoly([.. corners.Select(corner => Pixel(centre + corner * TILE_RADIUS))]);
        using SKPath hexagon = outline.Detach();
        // The owner's colour is laid on thinly, 80 of 255, so the terrain shows through. Water
        // gets none, since even open sea carries an owner in the document.
        SKColor territory = ground == water ? SKColors.Empty : ColourOf(tile.c).WithAlpha(80);
        SKColor dimming = draft.Board.At(new(tile.x, tile.y))!.IsInPlay ? SKColors.Empty : ink.WithAlpha(130);
        foreach (SKColor coat in new[] { ground, territory, dimming })
        {
            using var paint = new SKPaint { Color = coat, IsAntialias = true };
            canvas.DrawPath(hexagon, paint);
        }
        Write(sign, centre, 0.8f, new SKColor(0xB0203818), outlined: false);
    }

    void PaintBordersAndWorks(TileData tile)
    {
        const int RAIL = (int)StructureTypes.StructureType.Rail;
        var cell = new Vector2Int(tile.x, tile.y);
        foreach (Vector2Int next in Hex.Directions.Select(step => cell + step).Where(tiles.ContainsKey))
        {
            // Each border is met twice, once from either side. Both tiles draw it in their own
            // colour, moved a little towards their own centre, so two stripes run side by side.
            if (tile.t != (int)TileType.Water && tiles[next].t != (int)TileType.Water && tiles[next].c != tile.c)
                PaintEdge(cell, next, ColourOf(tile.c), inset: 0.14f);
            if (tile is { s: true, st: RAIL } && tiles[next] is { s: true, st: RAIL })
                Line(Board.Centre(cell), Board.Centre(next), ink, 0.09f);
        }
        if (tile is { s: true, st: not RAIL })
            Write($"{(StructureTypes.StructureType)tile.st}"[..4].ToLowerInvariant(),
                Board.Centre(cell) + new Vector2(0, 0.5f), 0.5f, SKColors.Wheat);
    }

    /// <summary>
    /// An inset of 0 puts the line on the shared edge, and 0.14 moves it 14 percent of the way back
    /// to the centre of the first tile. Half an edge of a regular hexagon is about 0.577 of the
    /// distance from centre to edge, so 0.56 stops just short of the corners.
    /// </summary>
    void PaintEdge(Vector2Int a, Vector2Int b, SKColor colour, float inset)
    {
        Vector2 across = (Board.Centre(b) - Board.Centre(a)) / 2;
        Vector2 middle = Board.Centre(a) + across * (1 - inset);
        Vector2 along = new Vector2(across.Y, -across.X) * 0.56f;
        // Skips pairs whose centres lie two column spacings or more apart, which would draw a line
        // far from either tile.
        if (across.Length() < Hex.COLUMN_SPACING)
            Line(middle - along, middle + along, colour, 0.18f);
    }

    void PaintGrid()
    {
        // Wider maps get a coarser grid: 50 columns of 40 km make 2000 km, so a line every 2
        // degrees.
        int step = map.isWorldMap ? 10 : projection.KmPerTile * map.Shape.Columns is var km && km > 3000 ? 5 : km > 1000 ? 2 : 1;
        var (first, last) = (projection.ToGlobe(-reach), projection.ToGlobe(reach));
        // The cast cuts off fractions, and the 2 extra numbers make up for it at the far end. From
        // 47.3 to 52.8 it tries 47 to 53, which leaves 48, 50 and 52 at a step of 2.
        IEnumerable<int> Between(double from, double to) =>
            Enumerable.Range((int)from, (int)(to - from) + 2).Where(degrees => degrees % step == 0);
        foreach (int latitude in Between(first.Latitude, last.Latitude))
        {
            foreach (int longitude in Between(first.Longitude, last.Longitude))
            {
                Vector2 point = projection.ToPlane(new GeoPoint(latitude, longitude));
                Write("+", point, 0.6f, SKColors.White, outlined: false);
                Write($"{latitude}", point with { X = 0.8f - reach.X }, 0.6f, SKColors.White);
                // Longitudes are written along the bottom edge for the first latitude only, while
                // a latitude is written at the left edge again for each crossing, at that
                // crossing's height.
                if (latitude == Between(first.Latitude, last.Latitude).First())
                    Write($"{longitude}", point with { Y = 0.5f - reach.Y }, 0.6f, SKColors.White);
            }
        }
    }

    void PaintCity(CityData city)
    {
        Vector2 centre = Board.Centre(new(city.x, city.y));
        TileData tile = tiles[new(city.x, city.y)];
        Write(city.a ? "◆" : tile.t == (int)TileType.Water ? "▼" : "●", centre, 1.3f, ColourOf(tile.c));
        Write($"{city.n} {city.t + 1}", centre + new Vector2(0, 0.75f), 0.58f, city.o ? SKColors.Yellow : SKColors.White);
    }

    void PaintTroop(TroopData troop)
    {
        Vector2 centre = Board.Centre(new(troop.x, troop.y)) - new Vector2(0, 0.3f);
        // The wider dark line goes under the coloured one and leaves a thin rim around the plate.
        Line(centre - new Vector2(0.55f, 0), centre + new Vector2(0.55f, 0), ink, 0.8f);
        Line(centre - new Vector2(0.55f, 0), centre + new Vector2(0.55f, 0), ColourOf(troop.c), 0.68f);
        // A star marks a commander, the name is cut to six characters, and a count follows only
        // above one: a stack of 3 of type fortress2 reads fortre3.
        string label = $"{(troop.com is null ? "" : "★")}{troop.t[..Math.Min(6, troop.t.Length)]}{(troop.s > 1 ? troop.s : "")}";
        if (!map.isWorldMap)
            Write(label, centre, 0.5f, troop.o ? SKColors.Yellow : SKColors.White);
    }

    /// <summary>
    /// Plane y grows upwards and pixel y downwards, hence the subtraction. The lower left corner of
    /// the plane becomes x 0 at the full height of the picture.
    /// </summary>
    SKPoint Pixel(Vector2 point) => new((reach.X + point.X) * Unit, (reach.Y - point.Y) * Unit);

    void Line(Vector2 from, Vector2 to, SKColor colour, float width)
    {
        using var paint =
            new SKPaint { Color = colour, StrokeWidth = width * Unit, StrokeCap = SKStrokeCap.Round, IsAntialias = true };
        canvas.DrawLine(Pixel(from), Pixel(to), paint);
    }

    void Write(string text, Vector2 centre, float size, SKColor colour, bool outlined = true)
    {
        const float SMALLEST_TYPE = 10;
        if (text == "")
            return;

        // One typeface has to serve the whole text, so it is chosen by the highest character, such
        // as the star in front of a unit's name. Max fails on an empty text, which is why that
        // returns earlier.
        using var font =
            new SKFont(SKFontManager.Default.MatchCharacter("Roboto", text.Max()), Math.Max(SMALLEST_TYPE, size * Unit));
        using var rim = new SKPaint { Color = ink, IsStroke = true, StrokeWidth = outlined ? 3 : 0, IsAntialias = true };
        using var fill = new SKPaint { Color = colour, IsAntialias = true };
        // Text is placed by its baseline, so it moves down by about a third of its size to look
        // centred on the point.
        SKPoint at = Pixel(centre) + new SKPoint(0, font.Size * 0.36f);
        if (outlined)
            canvas.DrawText(text, at, SKTextAlign.Center, font, rim);
        canvas.DrawText(text, at, SKTextAlign.Center, font, fill);
    }
}
