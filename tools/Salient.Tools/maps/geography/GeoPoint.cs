namespace Salient.Tools;

/// <summary>A place on the globe, in degrees north and east.</summary>
readonly record struct GeoPoint(double Latitude, double Longitude);
