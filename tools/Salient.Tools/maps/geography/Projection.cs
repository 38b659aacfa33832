namespace Salient.Tools;

/// <summary>Lays a part of the globe on a map. Points of the plane are the game's own: x east, y north, a tile 2 wide.</summary>
abstract record Projection(MapShape Shape)
{
    protected const double KM_PER_DEGREE = 111.2;

    public abstract double KmPerTile { get; }

    protected abstract double MiddleLongitude { get; }

    public abstract GeoPoint ToGlobe(Vector2 point);

    public Vector2 ToPlane(GeoPoint point) => ToPlane([point])[0];

    /// <summary>A line stays in one piece, on the turn of the globe that brings its middle nearest to the map's.</summary>
    public Vector2[] ToPlane(IReadOnlyList<GeoPoint> line)
    {
        double middle = (line.Min(point => point.Longitude) + line.Max(point => point.Longitude)) / 2;
        double turn = 360 * Math.Round((MiddleLongitude - middle) / 360);
        return [.. line.Select(point => Flatten(point with { Longitude = point.Longitude + turn }))];
    }

    protected abstract Vector2 Flatten(GeoPoint point);
}

/// <summary>A region, true to scale along its middle latitude.</summary>
sealed record RegionProjection(MapShape Shape, GeoPoint Middle, double DegreesPerUnit) : Projection(Shape)
{
    readonly double narrowing = Math.Cos(double.DegreesToRadians(Middle.Latitude));

    public override double KmPerTile => DegreesPerUnit * Hex.COLUMN_SPACING * KM_PER_DEGREE;

    protected override double MiddleLongitude => Middle.Longitude;

    /// <summary>The map gets as many rows as keep the region in proportion.</summary>
    public static RegionProjection Between(GeoPoint southWest, GeoPoint northEast, int columns)
    {
        double across = (northEast.Longitude - southWest.Longitude + 360) % 360;
        double up = northEast.Latitude - southWest.Latitude;
        if (up <= 0 || across is 0 or > 180)
            throw new ScenarioException("an area is given by its south-west and then its north-east corner");

        var middle = new GeoPoint(southWest.Latitude + up / 2, southWest.Longitude + across / 2);
        double degreesPerUnit = across * Math.Cos(double.DegreesToRadians(middle.Latitude)) / (columns * Hex.COLUMN_SPACING);
        double rows = up / degreesPerUnit / Hex.ROW_SPACING;
        return new(new MapShape(columns / 2, (int)(rows / 2), Wraps: false), middle, degreesPerUnit);
    }

    protected override Vector2 Flatten(GeoPoint point) => new(
        (float)((point.Longitude - Middle.Longitude) * narrowing / DegreesPerUnit) + 0.5f,
        (float)((point.Latitude - Middle.Latitude) / DegreesPerUnit));

    public override GeoPoint ToGlobe(Vector2 point) =>
        new(Middle.Latitude + point.Y * DegreesPerUnit, Middle.Longitude + (point.X - 0.5f) * DegreesPerUnit / narrowing);
}
