using SkiaSharp;

namespace Salient.Game.Art;

/// <summary>The world as a staff chart, in Miller's projection, from the date line eastward and from the north down.</summary>
public static class WorldChart
{
    /// <summary>In points.</summary>
    public const float WIDTH = 6480;

    const float NORTH = 80, SOUTH = -57;

    public static float Height { get; } = MathF.Ceiling(Project(new GeoPoint(SOUTH, 0)).Y);

    public static Vector2 Project(GeoPoint place) =>
        new((place.Longitude + 180) / 360 * WIDTH, (Northing(NORTH) - Northing(place.Latitude)) * WIDTH / MathF.Tau);

    public static void Paint(SKCanvas canvas) => canvas.Clear(0xFF22496B);

    static float Northing(float latitude) => 1.25f * MathF.Log(MathF.Tan(MathF.PI / 4 + 0.4f * latitude * Mathf.DEG_TO_RAD));
}
