/*
 * Turns the place words of a scenario into points, on the globe with OnGlobe or on the map's plane
 * with Find. Find takes a settled city's tile centre if there is one, otherwise it projects the
 * result of OnGlobe, and then adds the shifts. Two tables change the answers over time: OnGlobe
 * records names given with "@", and Settle ties a name to a tile. A name must therefore be defined
 * before it is used alone, and settling it affects Find but not OnGlobe.
 */
using System.Text.RegularExpressions;

namespace Salient.Tools;

/// <summary>
/// Finds the places that a scenario names: "Warsaw", "52.2/21", "Kutno@52.2/19.4" or "Danzig@Gdansk" (which also defines
/// the name), and any of them moved by tiles, as in "Warsaw+2nw".
/// </summary>
sealed partial class Places(Projection projection)
{
    /// <summary>
    /// Compared with the sum of the differences in latitude and longitude, not with a true
    /// distance.
    /// </summary>
    const float SAME_TOWN_DEGREES = 0.12f;

    /// <summary>
    /// Counterclockwise from east in steps of 45 degrees; Shift computes the angle from the index,
    /// so the order matters.
    /// </summary>
    static readonly string[] compass = ["e", "ne", "n", "nw", "w", "sw", "s", "se"];

    readonly Dictionary<string, (string Name, GeoPoint Point)> defined = [];
    readonly Dictionary<string, Vector2> settled = [];

    public static string NameIn(string word) => word.Split('@', '+')[0].Replace('_', ' ');

    public static GeoPoint? Coordinates(string word) =>
        word.Split('/') is [var north, var east] && double.TryParse(north, CultureInfo.InvariantCulture, out double latitude)
            && double.TryParse(east, CultureInfo.InvariantCulture, out double longitude)
            ? new GeoPoint(latitude, longitude)
            : null;

    public Vector2 Read(Words words) => Find(words.Next("a place"));

    public List<Vector2> Line(Words words, int least = 1) => words.Rest(Read) is var line && line.Count >= least
        ? line
        : throw new ScenarioException(least == 1 ? "a place is missing" : $"this needs {least} places or more");

    /// <summary>
    /// Several shifts add up, as in "Warsaw+2nw+1e".
    /// </summary>
    public Vector2 Find(string word)
    {
        string[] parts = word.Split('+');
        Vector2 point = settled.TryGetValue(Gazetteer.Fold(parts[0]), out Vector2 city)
            ? city
            : projection.ToPlane(OnGlobe(parts[0]));
        return parts.Skip(1).Select(Shift).Aggregate(point, Vector2.Add);
    }

    /// <summary>
    /// The part after "@" is resolved by the same rules, so it can be coordinates, a defined name
    /// or a town. Defined names come before the gazetteer, which lets a scenario override a town. A
    /// town off the map is still returned when none of that name lies on it.
    /// </summary>
    public GeoPoint OnGlobe(string word)
    {
        if (word.Split('@') is [var name, var where])
            return (defined[Gazetteer.Fold(name)] = (NameIn(name), OnGlobe(where))).Point;
        if (Coordinates(word) is { } point)
            return point;
        if (defined.TryGetValue(Gazetteer.Fold(word), out var known))
            return known.Point;

        // Of several towns with one name the greatest on the map is meant.
        return Gazetteer.Named(word).OrderByDescending(IsOnMap).FirstOrDefault()?.Point
            ?? throw new ScenarioException($"\"{word}\" is unknown: write {word}@LATITUDE/LONGITUDE{Suggestions(word)}");
    }

    /// <summary>From now on the name means the tile that the city was given.</summary>
    public void Settle(string name, Plot plot) => settled[Gazetteer.Fold(name)] = plot.Centre;

    /// <summary>What the scenario calls a town, which is not always its name today.</summary>
    public string NameOf(Town town) => defined.Values.LastOrDefault(each =>
        Math.Abs(each.Point.Latitude - town.Point.Latitude)
        + Math.Abs(each.Point.Longitude - town.Point.Longitude) < SAME_TOWN_DEGREES)
        .Name ?? Gazetteer.Unaccented(town.Name);

    bool IsOnMap(Town town) => projection.Shape.Contains(Board.CellAt(projection.ToPlane(town.Point)));

    string Suggestions(string word)
    {
        // Towns on the map that share the first three letters are offered, or the whole word if it
        // is shorter.
        string folded = Gazetteer.Fold(word);
        string[] alike = [.. Gazetteer.Towns
            .Where(town => Gazetteer.Fold(town.Name).StartsWith(folded[..Math.Min(3, folded.Length)], StringComparison.Ordinal) && IsOnMap(town))
            .Select(town => town.Name).Take(4)];
        return alike.Length == 0 ? "" : $" (the map has {string.Join(", ", alike)})";
    }

    static Vector2 Shift(string text)
    {
        Match shift = ShiftPattern().Match(text);
        if (!shift.Success)
            throw new ScenarioException($"\"+{text}\" should be tiles and a compass point, as in +2nw");

        // SinCosPi gives the sine first, which is the northward part. For "2nw" the index 3 makes
        // 0.75 half turns, or 135 degrees: about 1.41 column spacings north and as many west.
        var (north, east) = float.SinCosPi(Array.IndexOf(compass, shift.Groups[2].Value) / 4f);
        return new Vector2(east, north) * Hex.COLUMN_SPACING * int.Parse(shift.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The pattern admits just the eight points in compass, so the index found in Shift is never
    /// -1.
    /// </summary>
    [GeneratedRegex(@"^(\d{1,2})([ns][ew]?|[ew])$")]
    private static partial Regex ShiftPattern();
}
