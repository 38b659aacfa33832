/*
 * Founds the settlements of the map on plots that already have owners. Found takes the named
 * cities first, then ports, then airports, whatever their order in the script; AddTowns then fills
 * the gaps between them, and "change" clauses come last so that they can alter any city. Build
 * makes the CityData in each case, and Describe reads the options that follow a name.
 */
using static Salient.Game.Battle.MapSaveData;

namespace Salient.Tools;

/// <summary>Cities, ports and airports. Tiers are written as the player sees them, from 1 to 5.</summary>
sealed class Settlements(Draft draft)
{
    const int TOWN_SPACING = 3;
    const int HARBOUR_REACH = 3;

    /// <summary>Water of fewer tiles is no place for a ship.</summary>
    const int SMALLEST_SEA = 4;

    readonly Board board = draft.Board;

    /// <summary>
    /// The flood counts the plot itself, so skipping three and finding one more means at least four
    /// connected tiles in play.
    /// </summary>
    public static bool IsNavigable(Plot plot) =>
        plot.IsSea && Board.Flood([plot], (_, next) => next.IsSea && next.IsInPlay).Skip(SMALLEST_SEA - 1).Any();

    public void Found()
    {
        foreach (string kind in new[] { "city", "port", "airport" })
        {
            draft.Script.Each([kind], statement =>
            {
                // For "holder" the owner stays null and is looked up separately for each place in
                // the body.
                string? owner = statement.Head.Take("holder") ? null : statement.Head.Country();
                draft.Script.Clauses(statement, statement.Body, words => Found(kind, owner, words));
            });
        }
        draft.Script.EachClause("towns", words => AddTowns(words.Country(), words.Whole("the number of towns", 1, 200)));
        draft.Script.EachClause("change", words => Describe(draft.CityNamed(words.Next("a city")), words));
    }

    static void Describe(Plot plot, Words words)
    {
        CityData city = plot.city!;
        while (words.Any)
        {
            string word = words.Next("an option");
            int Building() => Words.ToWhole(word[1..], "a building's tier", 0, City.MAX_BUILDING_TIER);
            // The switch is run for its assignments and the value is dropped. "hp" must come
            // before the pattern for 'h' and one more character, which would otherwise take it for
            // a building. City tiers are stored one lower than written, so "3" becomes 2, while
            // building tiers such as the 2 of "f2" are kept as they are.
            object _ = word switch
            {
                "goal" => city.o = true,
                "of" => plot.owner = words.Country(),
                "hp" => city.hp = words.Whole("the health", 0, 100) / 100f,
                ['f', _] => city.ft = Building(),
                ['t', _] => city.tt = Building(),
                ['n', _] => city.nt = Building(),
                ['h', _] => city.ht = Building(),
                _ => city.t = Words.ToWhole(word, "a tier (or f2, t1, n1, h1, goal, of, hp)", 1, City.CAPITAL_TIER + 1) - 1,
            };
        }
    }

    void Found(string kind, string? owner, Words words)
    {
        string place = words.Next("a name");
        string name = Places.NameIn(place);
        Vector2 point = draft.Places.Find(place);
        if (Places.Coordinates(name) is not null)
            throw new ScenarioException($"a {kind} needs a name: write NAME@{name}");
        if (!board.Around(point, 1).Any())
            throw new ScenarioException($"{name} is off the map");

        // Of the plots around the point, land is asked before sea.
        owner ??= HolderOf(point) ?? throw new ScenarioException($"nobody holds the land at {name}");
        // A city may move one tile from its point and an airport two, as the cities are founded by
        // then and may hold the nearer tiles.
        Plot plot = (kind == "port" ? HarbourFor(point) : SiteFor(point, owner, reach: kind == "city" ? 1 : 2))
            ?? throw new ScenarioException($"there is no room for the {kind} of {name}");
        plot.owner = owner;
        Build(plot, name).a = kind == "airport";
        // Only a city is entered under its name, so a port or airport that shares the name does
        // not replace it.
        if (kind == "city")
            draft.Places.Settle(name, plot);
        Describe(plot, words);
    }

    static CityData Build(Plot plot, string name)
    {
        plot.OpenUp();
        return plot.city = new CityData { x = plot.cell.x, y = plot.cell.y, n = name, hp = 1 };
    }

    /// <summary>
    /// The owner's land if there is any; else other land; else an island is made, which the map was too coarse to show.
    /// </summary>
    Plot? SiteFor(Vector2 point, string owner, int reach)
    {
        List<Plot> free = [.. board.Around(point, reach).Where(plot => plot.city is null)];
        Plot? site = free.Find(plot => !plot.IsSea && plot.owner == owner)
            ?? free.Find(plot => !plot.IsSea) ?? free.FirstOrDefault();
        // The map itself changes here: the sea tile becomes plain land.
        if (site is { IsSea: true })
            site.landform = Landform.Plain;
        return site;
    }

    /// <summary>An island too small for a tile of its own has a holder too.</summary>
    string? HolderOf(Vector2 point) =>
        board.Around(point, 1).Where(plot => plot.owner is not null).OrderBy(plot => plot.IsSea).FirstOrDefault()?.owner;

    /// <summary>
    /// A port stands on the water, on a navigable tile that touches land. There is no fallback, so
    /// null makes the caller report that there is no room.
    /// </summary>
    Plot? HarbourFor(Vector2 point) => board.Around(point, HARBOUR_REACH)
        .FirstOrDefault(plot => plot.city is null && IsNavigable(plot) && plot.neighbours.Exists(next => !next.IsSea));

    /// <summary>Adds a country's greatest towns that keep their distance from the others: a third of them of tier 2.</summary>
    void AddTowns(string country, int count)
    {
        int added = 0;
        // The count is checked before each town, so the loop ends once enough are added. If the
        // gazetteer runs out first, the country gets fewer towns and no error.
        foreach (Town town in Gazetteer.Towns.TakeWhile(_ => added < count))
        {
            // A spacing of 3 means that no other city may lie within 2 tiles. Airports and ports,
            // which stand on the sea, do not count.
            if (board.Under(draft.Projection.ToPlane(town.Point)) is not { IsPassableLand: true } plot || plot.owner != country
                || board.Around(plot.Centre, TOWN_SPACING - 1).Any(near => near is { IsSea: false, city.a: false }))
            {
                continue;
            }
            CityData city = Build(plot, draft.Places.NameOf(town));
            // Whole division: of 10 towns the first 3 are stored as 1, which is tier 2, and of 2
            // towns none is.
            city.t = added++ < count / 3 ? 1 : 0;
            draft.Places.Settle(city.n!, plot);
        }
    }
}
