namespace Salient.Tools;

/// <summary>Coasts, relief, climate and woods: first as surveyed, then as the author corrects them.</summary>
sealed class Landscape(Draft draft)
{
    const double LEAST_LAND_SHARE = 0.45;

    /// <summary>Less, or the island chains would dissolve.</summary>
    const double LEAST_LAND_SHARE_OF_WORLD = 0.33;

    const double SNOW_LATITUDE = 67;

    /// <summary>The tile size for which the ruggedness limits hold. A larger tile of the same country is more rugged.</summary>
    const double USUAL_KM = 40;

    /// <summary>
    /// Ruggedness in metres for each landform, and the least and most of the land that may be so rough or rougher.
    /// </summary>
    static readonly (Landform Form, double Ruggedness, double LeastShare, double MostShare)[] reliefs =
        [(Landform.Hills, 62, 0.1, 0.5), (Landform.Mountains, 185, 0, 0.22), (Landform.Peaks, 400, 0, 0.06)];

    static readonly Dictionary<string, Landform> landforms =
        Enum.GetValues<Landform>().ToDictionary(form => $"{form}".ToLowerInvariant());
    static readonly Dictionary<string, Climate> climates =
        Enum.GetValues<Climate>().ToDictionary(each => $"{each}".ToLowerInvariant());

    readonly Dictionary<Vector2Int, Survey> surveys = Survey.Of(draft.Projection);
    readonly Board board = draft.Board;

    public void Shape()
    {
        double leastLand = (board.Shape.Wraps ? LEAST_LAND_SHARE_OF_WORLD : LEAST_LAND_SHARE) / Factor("islands");
        foreach (Plot plot in board.Plots)
        {
            plot.landform = surveys[plot.cell].LandShare >= leastLand ? Landform.Plain : Landform.Sea;
            plot.climate = ClimateOf(surveys[plot.cell], draft.Projection.ToGlobe(plot.Centre));
        }
        FillPonds();
        draft.Script.EachClause("climate", ChangeClimate);
        PlantWoods(Factor("woods"));
        RaiseRelief(Factor("relief"));
        draft.Script.EachClause(landforms.Keys, (keyword, words) =>
        {
            foreach (Plot plot in board.Along(draft.Places.Line(words)))
                plot.landform = landforms[keyword];
        });
    }

    /// <summary>Opens a way that guns can take from every town to its nearest neighbours.</summary>
    public static void OpenPasses(Board board)
    {
        const int NEIGHBOURS = 2;
        List<Plot> towns = [.. board.Cities.Where(plot => !plot.IsSea)];
        foreach (Plot town in towns)
        {
            foreach (Plot other in towns.Where(other => other != town)
                .OrderBy(other => board.Steps(town, other)).Take(NEIGHBOURS))
                Board.Route(town, other, Difficulty)?.ForEach(plot => plot.OpenUp());
        }
    }

    /// <summary>
    /// Makes sure that no correction and no new island has closed a strait: a ship gets through without a long detour.
    /// </summary>
    public static void CheckVoyages(Draft draft) => draft.Script.EachClause("voyage", words =>
    {
        const int DETOUR = 4;
        string[] ends = [words.Next("a place"), words.Next("a second place")];
        Plot[] waters = [.. ends.Select(end => draft.Board.Around(draft.Places.Find(end), 1).FirstOrDefault(plot => plot.IsSea)
            ?? throw new ScenarioException($"there is no sea at {end}"))];
        int longest = 2 * draft.Board.Steps(waters[0], waters[1]) + DETOUR;
        var voyage = Board.Flood([waters[0]], (_, next) => next.IsSea && next.IsInPlay).TakeWhile(each => each.Steps <= longest);
        if (!voyage.Any(each => each.Plot == waters[1]))
            throw new ScenarioException($"the way by sea from {ends[0]} to {ends[1]} is closed");
    });

    /// <summary>What a plot costs those who lay a road or a railway.</summary>
    public static double Difficulty(Plot plot) => plot.Chance(1) / 4 + plot.landform switch
    {
        Landform.Peaks => 9,
        Landform.Mountains => 4,
        Landform.Hills or Landform.Forest => 1.3,
        _ => 1,
    };

    static Climate ClimateOf(Survey survey, GeoPoint point)
    {
        var (red, green, blue) = (survey.Colour.X, survey.Colour.Y, survey.Colour.Z);
        double latitude = Math.Abs(point.Latitude);
        bool isWhite = blue > 165 && blue > red * 0.93;
        if (latitude > SNOW_LATITUDE || (isWhite && (latitude > 45 || survey.Height > 2500)))
            return Climate.Snow;
        if (latitude < 49 && (red > 168 || (red > 125 && red > green * 1.38)))
            return Climate.Desert;

        // Ripe grain is as yellow as the steppe, so Europe's fields are told from it by where they lie.
        bool mayBeSteppe = latitude < 43 || (latitude < 53 && point.Longitude is > 33 or < -95);
        return mayBeSteppe && red > 105 ? Climate.Savanna : Climate.Green;
    }

    float Factor(string keyword)
    {
        float factor = 1;
        draft.Script.EachClause(keyword, words => factor = words.Number("the factor"));
        return factor;
    }

    /// <summary>A lone tile of a fjord or an estuary would look like a lake that is not there.</summary>
    void FillPonds()
    {
        const double TRUE_LAKE_LAND_SHARE = 0.3;
        foreach (Plot plot in board.Plots.Where(plot => plot.IsSea && plot.neighbours.TrueForAll(next => !next.IsSea)))
            plot.landform = surveys[plot.cell].LandShare > TRUE_LAKE_LAND_SHARE ? Landform.Plain : Landform.Sea;
    }

    void ChangeClimate(Words words)
    {
        Climate climate = words.OneOf("the climate", climates);
        float southernEdge = words.Take("above") ? words.Number("a latitude") : -90;
        double raggedness = draft.Projection.KmPerTile / 100;
        foreach (Plot plot in board.Plots)
        {
            if (draft.Projection.ToGlobe(plot.Centre).Latitude + (plot.Chance(2) - 0.5) * raggedness > southernEdge)
                plot.climate = climate;
        }
    }

    /// <summary>
    /// The darker the ground, the likelier a wood; but there are always clearings, and always a copse or an oasis.
    /// </summary>
    void PlantWoods(float factor)
    {
        foreach (Plot plot in board.Land)
        {
            float red = surveys[plot.cell].Colour.X;
            double likelihood = red > 140 ? 0.015 : Math.Clamp((92 - red) / 130, 0.08, 0.45);
            if (plot.Chance(3) < likelihood * factor)
                plot.landform = Landform.Forest;
        }
    }

    void RaiseRelief(float factor)
    {
        const double ROOF_OF_THE_WORLD = 3500;
        double scale = factor / Math.Pow(draft.Projection.KmPerTile / USUAL_KM, 0.35);
        double Ruggedness(Plot plot) =>
            (surveys[plot.cell].Ruggedness + Math.Max(0, surveys[plot.cell].Height - ROOF_OF_THE_WORLD) / 4)
            * scale * (0.8 + 0.4 * plot.Chance(4));

        List<Plot> roughestFirst = [.. board.Land.OrderByDescending(Ruggedness)];
        foreach (var (form, limit, leastShare, mostShare) in reliefs)
        {
            double count = Math.Clamp(
                roughestFirst.Count(plot => Ruggedness(plot) >= limit),
                leastShare * roughestFirst.Count,
                mostShare * roughestFirst.Count);
            foreach (Plot plot in roughestFirst.Take((int)count))
                plot.landform = form;
        }
    }
}
