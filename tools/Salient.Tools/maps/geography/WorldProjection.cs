namespace Salient.Tools;

/// <summary>
/// The whole world in 141 by 73 tiles, with Europe and East Asia enlarged at the cost of the oceans. The south has widths of
/// its own, or Africa and Australia would be stretched along with them.
/// </summary>
sealed record WorldProjection() : Projection(new MapShape(WidthRadius: 70, HeightRadius: 36, Wraps: true))
{
    const double SOUTHERN_BELOW = -5;
    const double NORTHERN_ABOVE = 32;

    static readonly Curve rows = new((-56, -36), (-39, -33), (-11, -23), (20, -9), (36, 2), (60, 29), (72, 36));

    static readonly (double Longitude, double NorthColumn, double SouthColumn)[] meridians =
    [
        (-170, 0, 0), (-125, 7, 10), (-82, 22.5, 21), (-68, 28, 25.5), (-52, 32, 30.5), (-35, 34, 36), (-11, 37, 46),
        (10, 55.5, 57), (32, 75, 69), (50, 86, 79), (100, 104, 102), (114, 112.5, 111.5), (146, 133, 127), (190, 141, 141),
    ];

    public override double KmPerTile => 130;

    protected override double MiddleLongitude => 10;

    protected override Vector2 Flatten(GeoPoint point) => new(
        (float)(ColumnsAt(point.Latitude).At(point.Longitude) - Shape.WidthRadius) * Hex.COLUMN_SPACING,
        (float)rows.At(point.Latitude) * Hex.ROW_SPACING);

    public override GeoPoint ToGlobe(Vector2 point)
    {
        double latitude = rows.Inverse.At(point.Y / Hex.ROW_SPACING);
        return new(latitude, ColumnsAt(latitude).Inverse.At(point.X / Hex.COLUMN_SPACING + Shape.WidthRadius));
    }

    static Curve ColumnsAt(double latitude)
    {
        double northness = Math.Clamp((latitude - SOUTHERN_BELOW) / (NORTHERN_ABOVE - SOUTHERN_BELOW), 0, 1);
        return new([.. meridians.Select(each => (each.Longitude, double.Lerp(each.SouthColumn, each.NorthColumn, northness)))]);
    }
}
