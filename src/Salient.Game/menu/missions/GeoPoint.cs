namespace Salient.Game.Menu;

/// <summary>A place on the globe in degrees, north and east being positive.</summary>
public readonly record struct GeoPoint(float Latitude, float Longitude);
