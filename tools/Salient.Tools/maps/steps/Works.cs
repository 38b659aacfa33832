/*
 * Places railways and other works on the board's plots as the script's clauses ask. Build lays all
 * the rails first, then removes tracks that the network does not need, and only then handles
 * farms, factories, oil wells and airstrips. Those go either to named places or, when a clause
 * starts with a count, to sites scattered near a country's towns. The result is kept in the
 * structure and landform of the shared plots.
 */
using static Salient.Game.Battle.StructureTypes;

namespace Salient.Tools;

/// <summary>Railways, farms, factories, oil wells and airstrips.</summary>
sealed class Works(Draft draft)
{
    /// <summary>
    /// In steps: how far from a named place, and how far from a town, a site may lie.
    /// </summary>
    const int REACH = 2;
    const double SHARED_TRACK_COST = 0.5;

    static readonly Dictionary<string, StructureType> kinds = new()
    {
        ["farm"] = StructureType.Farm,
        ["factory"] = StructureType.Factory1,
        ["oil"] = StructureType.OilWell,
        ["airstrip"] = StructureType.Airstrip,
    };

    readonly Board board = draft.Board;

    /// <summary>
    /// Levels the ground as well, so the plot's former landform is lost.
    /// </summary>
    public static void Build(Plot plot, StructureType kind)
    {
        plot.structure = kind;
        plot.landform = Landform.Plain;
    }

    public void Build()
    {
        draft.Script.EachClause("rail", words => LayRail(Station(words), words.Rest(Station)));
        // Waits until all lines are laid, because a later line can make a track redundant. Plots
        // are tested one by one, and each test sees the tracks lifted before it.
        board.Plots.ForEach(LiftIfIdle);
        draft.Script.EachClause(kinds.Keys, (keyword, words) =>
        {
            // After a count and a country, any words left are still read as places.
            if (words.TakeCount() is { } count)
                Scatter(kinds[keyword], count, words.Country());
            while (words.Any)
                Build(NearestLand(words, plot => plot.IsVacantLand), kinds[keyword]);
        });
    }

    /// <summary>Tracks join all their neighbours, so a sharp bend or a junction leaves loops that lead nowhere.</summary>
    static void LiftIfIdle(Plot plot)
    {
        static bool IsRail(Plot plot) => plot.structure == StructureType.Rail;
        List<Plot> joined = plot.neighbours.FindAll(IsRail);
        // A town whose single adjoining track is this one would lose its railway.
        bool isOnlyStation = plot.neighbours.Exists(next => next.city is not null && next.neighbours.Count(IsRail) == 1);
        // The flood spreads only over the adjoining tracks. If it reaches them all, they stay
        // connected without this one. Two that touch each other give 2 of 2, and the track goes;
        // two on opposite sides give 1 of 2, and it stays. A line's end has one neighbour and is
        // kept.
        if (IsRail(plot) && joined.Count > 1 && !isOnlyStation
            && Board.Flood([joined[0]], (_, next) => joined.Contains(next)).Count() == joined.Count)
            plot.structure = null;
    }

    Plot Station(Words words) => NearestLand(words, plot => !plot.IsSea);

    Plot NearestLand(Words words, Func<Plot, bool> suits)
    {
        string place = words.Next("a place");
        return board.Around(draft.Places.Find(place), REACH).FirstOrDefault(suits)
            ?? throw new ScenarioException($"there is no free land near {place}");
    }

    /// <summary>A line runs beside the towns on it and not through them, because a tile holds a town or a track.</summary>
    void LayRail(Plot from, List<Plot> stations)
    {
        // Towns stay passable at a high price, so a line crosses one only when the way round costs
        // more.
        const double THROUGH_A_TOWN = 50;
        double Cost(Plot plot) =>
            plot.city is not null ? THROUGH_A_TOWN
            : plot.structure == StructureType.Rail ? SHARED_TRACK_COST
            : Landscape.Difficulty(plot);

        foreach (Plot station in stations)
        {
            List<Plot> way = Board.Route(from, station, Cost) ?? throw new ScenarioException("the sea cuts this railway");
            // Must come before the tracks are laid, or they would overwrite the towns on the way,
            // stations included.
            way.RemoveAll(plot => plot.city is not null);
            foreach (Plot plot in way)
            {
                plot.OpenUp();
                plot.structure = StructureType.Rail;
            }
            // The next leg starts from a track of this one, or from the old start if the way held
            // nothing but towns.
            from = way.FirstOrDefault(from);
        }
    }

    /// <summary>Spreads works over the level ground near a country's towns.</summary>
    void Scatter(StructureType kind, int count, string country)
    {
        // TakeWhile ends at the first plot beyond REACH, so it relies on the flood yielding plots
        // in order of distance.
        IEnumerable<Plot> sites = Board.Flood(board.Cities.Where(plot => plot.owner == country))
            .TakeWhile(near => near.Steps <= REACH)
            .Select(near => near.Plot)
            .Where(plot => plot.IsVacantLand && plot.owner == country && plot.landform is not Landform.Mountains);
        // Existing works of the same kind are passed along so that the spread takes them into
        // account.
        List<Plot> picked = [.. board.Scatter(sites, board.Plots.Where(plot => plot.structure == kind)).Take(count)];
        picked.ForEach(plot => Build(plot, kind));
        if (picked.Count < count)
            throw new ScenarioException($"the towns of {country} have room for only {picked.Count}");
    }
}
