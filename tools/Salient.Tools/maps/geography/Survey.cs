/*
 * Samples land, country, height and colour under each map cell. Take has the countries painted as
 * a picture whose colours are country numbers, assigns each pixel to the cell it falls in, and
 * lets Summarise turn a cell's pixels back into places on the globe to average what Earth says of
 * them. DrawCountries and Take must agree on scale, offset and number coding.
 */
using SkiaSharp;

namespace Salient.Tools;

/// <summary>What the sources say about the ground under one tile.</summary>
/// <param name="Country">The present-day country that holds most of its land; null in open water.</param>
/// <param name="Ruggedness">How much its land's height varies, in metres.</param>
sealed record Survey(double LandShare, string? Country, double Height, double Ruggedness, Vector3 Colour)
{
    const int PIXELS_PER_UNIT = 4;
    const int MARGIN = 4;

    /// <summary>
    /// Projections are records, compared by value, so scenarios that build equal ones share a
    /// survey.
    /// </summary>
    static readonly Dictionary<Projection, Dictionary<Vector2Int, Survey>> taken = [];

    /// <summary>Surveys every cell of a map, once for all the scenarios that share it.</summary>
    public static Dictionary<Vector2Int, Survey> Of(Projection projection) =>
        taken.GetValueOrDefault(projection) ?? (taken[projection] = Take(projection));

    static Dictionary<Vector2Int, Survey> Take(Projection projection)
    {
        MapShape shape = projection.Shape;
        var reach = new Vector2(shape.WidthRadius * Hex.COLUMN_SPACING + MARGIN, shape.LastRow * Hex.ROW_SPACING + MARGIN);
        using SKBitmap countries = DrawCountries(projection, reach);
        // Only the map's cells get a list, so pixels in the margin find none and are dropped.
        var samples = shape.Cells().ToDictionary(cell => cell, _ => new List<(Vector2 Point, int Country)>());
        foreach (var (index, pixel) in countries.Pixels.Index())
        {
            // Undoes the scaling and shift of DrawCountries at the pixel's centre: with a reach of
            // 20, column 0 lies at 0.125 - 20 = -19.875.
            Vector2 point = new Vector2(index % countries.Width + 0.5f, index / countries.Width + 0.5f) / PIXELS_PER_UNIT - reach;
            // Red is the low byte and green the high one: red 44 and green 1 make 300, so index
            // 299. Black gives -1, water.
            samples.GetValueOrDefault(Board.CellAt(point))?.Add((point, pixel.Red + (pixel.Green << 8) - 1));
        }
        return samples.ToDictionary(cell => cell.Key, cell => Summarise(projection, cell.Value));
    }

    /// <summary>Each country in the colour of its number plus one, and water in black.</summary>
    static SKBitmap DrawCountries(Projection projection, Vector2 reach)
    {
        var picture = new SKBitmap((int)(2 * reach.X * PIXELS_PER_UNIT), (int)(2 * reach.Y * PIXELS_PER_UNIT));
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Black);
        canvas.Scale(PIXELS_PER_UNIT);
        canvas.Translate(reach.X, reach.Y);
        // Lakes come last with number 0, so they cut water out of the countries already painted.
        var areas = Earth.Countries.Select((country, index) => (country, Number: index + 1))
            .Concat(Earth.Lakes.Select(lake => (lake, 0)));
        foreach (var (area, number) in areas)
        {
            using var outline = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
            foreach (GeoPoint[] ring in area.Lines)
                outline.AddPoly([.. projection.ToPlane(ring).Select(point => new SKPoint(point.X, point.Y))]);
            using SKPath path = outline.Detach();
            // Antialiasing stays off, since blended border pixels would read as the numbers of
            // other countries.
            using var paint = new SKPaint { Color = new SKColor((byte)number, (byte)(number >> 8), 0) };
            canvas.DrawPath(path, paint);
        }
        return picture;
    }

    static Survey Summarise(Projection projection, List<(Vector2 Point, int Country)> samples)
    {
        var land = samples.FindAll(sample => sample.Country >= 0);
        // Averages and the choice of country below need at least one land sample.
        if (land.Count == 0)
            return new(0, null, 0, 0, Vector3.Zero);

        List<GeoPoint> points = land.ConvertAll(sample => projection.ToGlobe(sample.Point));
        List<double> heights = points.ConvertAll(Earth.HeightAt);
        double height = heights.Average();
        // Only the land share counts water; the rest describes land alone. Ruggedness is the
        // standard deviation: heights of 100 and 300 give 100.
        return new(
            (double)land.Count / samples.Count,
            Earth.Countries[land.CountBy(sample => sample.Country).MaxBy(count => count.Value).Key].Name,
            height,
            Math.Sqrt(heights.Average(each => (each - height) * (each - height))),
            points.Select(Earth.ColourAt).Aggregate(Vector3.Add) / points.Count);
    }
}
