using static Salient.Game.Battle.MapSaveData;

namespace Salient.Tools;

/// <summary>One version of a scenario on its way to a map document: what the steps of the map maker work on.</summary>
sealed class Draft
{
    const int FEWEST_COLUMNS = 7;
    const int MOST_COLUMNS = 99;

    public Draft(Script script)
    {
        Script = script;
        script.EachClause("area", words => Projection = words.Take("world") ? new WorldProjection() : ReadRegion(words));
        if (Projection is null)
            throw new ScenarioException(script.Problems.FirstOrDefault("\"area\" is missing"));

        Board = new Board(Projection.Shape);
        Places = new Places(Projection);
        script.EachClause("place", words => Places.OnGlobe(words.Next("a place")));
    }

    public Script Script { get; }

    public Projection Projection { get; private set; }

    public Board Board { get; }

    public Places Places { get; }

    /// <summary>The settings; the lists are filled from the board at the end.</summary>
    public MapSaveData Map { get; } = new() { extraData = new ExtraData() };

    /// <summary>The countries that the scenario gives a side. All others are neutral.</summary>
    public OrderedDictionary<string, CountryData> Sides { get; } = [];

    public int TeamOf(string? country) => Sides.GetValueOrDefault(country ?? "")?.a ?? GameManager.CountryData.NEUTRAL_TEAM;

    public bool AreFriends(string country, string? other) =>
        country == other || (TeamOf(country) == TeamOf(other) && TeamOf(other) != GameManager.CountryData.NEUTRAL_TEAM);

    public bool AreEnemies(string country, string? other) => AIController.IsHostile(TeamOf(country), TeamOf(other));

    public Plot CityNamed(string word) =>
        Board.Cities.OrderBy(plot => plot.IsSea || plot.city!.a).FirstOrDefault(plot => plot.city!.n == Places.NameIn(word))
        ?? throw new ScenarioException($"the map has no city \"{word}\"");

    static RegionProjection ReadRegion(Words words)
    {
        GeoPoint Corner() =>
            Places.Coordinates(words.Next("a corner")) ?? throw new ScenarioException("a corner is LATITUDE/LONGITUDE");
        return RegionProjection.Between(
            Corner(), Corner(), words.Whole("the number of columns", FEWEST_COLUMNS, MOST_COLUMNS) | 1);
    }
}
