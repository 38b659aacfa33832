namespace Salient.Game.Menu;

/// <summary>A place on the globe in degrees, north and east being positive.</summary>
public readonly record struct GeoPoint(double Latitude, double Longitude);
