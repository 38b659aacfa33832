/*
 * Puts the units of each "army" statement on tiles. Deploy reads the country and its unit orders,
 * and the keyword in the head then picks the way of placing them: around a place or along a line,
 * facing other countries, or in cities. Each way asks Admits which tiles will do, and
 * UnitOrder.Raise takes the chosen one. Admits refuses a tile that holds a troop, so units placed
 * earlier limit those placed later. Owners, cities and structures must be in place before Deploy
 * runs, and FaceTheEnemy comes last because it looks at the troops of all armies.
 */
using static Salient.Game.Battle.StructureTypes;
using static Salient.Game.Battle.TroopScriptable;

namespace Salient.Tools;

/// <summary>Finds every unit a tile that it may stand on, and turns it toward the enemy.</summary>
sealed class Armies(Draft draft)
{
    const int REACH = 6;
    const int AIRFIELD_REACH = 2;
    /// <summary>
    /// The deepest line behind the enemy's land that DeployFacing looks at. Depth 1 lies next to
    /// that land.
    /// </summary>
    const int FRONT_DEPTH = 4;
    const float HEADING_STEP = 30;

    readonly Board board = draft.Board;

    public void Deploy()
    {
        draft.Script.Each(["army"], statement =>
        {
            Words head = statement.Head;
            string country = head.Country();
            List<UnitOrder> orders = [];
            draft.Script.Clauses(statement, statement.Body, words => orders.Add(new UnitOrder(words)));
            // Take removes the keyword only if it matches, so each branch tests the same word, and
            // the rest of the head is left for the place or the countries. Mixed decides who
            // chooses first: three of A listed before one of B stand at 1/6, 1/2, 5/6 and 1/2,
            // which gives A, A, B, A.
            if (head.Take("at") || head.Take("along"))
                DeployAlong(country, Mixed(orders), draft.Places.Line(head));
            else if (head.Take("facing"))
                DeployFacing(country, Mixed(orders), head.Rest(words => words.Country()));
            else if (head.Take("cities"))
                orders.ForEach(order => Garrison(country, order));
            else
                throw new ScenarioException(
                    "an army stands \"at\" a place, \"along\" places, \"facing\" countries or in \"cities\"");
        });
        FaceTheEnemy();
    }

    /// <summary>One entry for each unit, with every kind spread evenly through the list.</summary>
    static List<UnitOrder> Mixed(List<UnitOrder> orders) =>
    [
        .. orders.SelectMany(
            order => Enumerable.Range(0, order.Count ?? 1).Select(i => (order, Place: (i + 0.5) / (order.Count ?? 1))))
            .OrderBy(unit => unit.Place).Select(unit => unit.order),
    ];

    static bool Flies(UnitOrder order) => order.Type.troopCategory == TroopCategory.Air;

    static bool Sails(UnitOrder order) => order.Type.movementType == Pathfinder.MovementType.WaterOnly;

    static bool Climbs(UnitOrder order) => order.Type.movement >= TileTypes.TileMovementCosts[(int)TileTypes.TileType.Mountain];

    static bool StandsBack(UnitOrder order) => order.Type.range != 1;

    /// <summary>
    /// The order of the tests matters. Ships and units afloat are answered before the land rules,
    /// so nobody's leave is asked for open water.
    /// </summary>
    bool Admits(Plot plot, string country, UnitOrder order)
    {
        if (plot.troop is not null || !plot.IsInPlay || (plot.city is not null && plot.owner != country))
            return false;
        if (Sails(order) || order.IsAfloat)
            return Settlements.IsNavigable(plot);
        if (!plot.IsPassableLand || !(order.IsRaiding || draft.AreFriends(country, plot.owner)))
            return false;

        bool isAirfield = plot.city is { a: true } || plot.structure == StructureType.Airstrip;
        // Both must hold: aircraft stand only on airfields, and an airfield takes nothing but
        // aircraft.
        if (Flies(order) || isAirfield)
            return Flies(order) && isAirfield;
        if (order.Type.movementType == Pathfinder.MovementType.Trains)
            return plot.structure == StructureType.Rail;
        return order.Type.isStatic ? plot.IsVacantLand : plot.landform != Landform.Mountains || Climbs(order);
    }

    /// <summary>At a single place the units gather around it in the order in which they are listed.</summary>
    void DeployAlong(string country, List<UnitOrder> units, List<Vector2> line)
    {
        List<Vector2> points = [.. Board.Trace(line)];
        // Each unit takes the middle of its equal share of the line. Three units on ten points get
        // points 1, 5 and 8; at a single point all get point 0. The half keeps the index below the
        // number of points.
        var posts = units.Select((unit, i) => (unit, Point: points[(int)((i + 0.5) / units.Count * points.Count)]));
        // False sorts before true and the sort is stable, so units of range 1 choose first and the
        // mixed order holds within both groups.
        foreach (var (unit, point) in posts.OrderBy(post => StandsBack(post.unit)))
        {
            // Guns keep out of the front line where they can.
            IEnumerable<Plot> near =
                board.Around(point, Flies(unit) ? AIRFIELD_REACH : REACH).Where(plot => Admits(plot, country, unit));
            // Only the first few admitted tiles are compared, so a gun gives up the front line but
            // does not wander far from its point.
            Plot? post = unit.Type.troopCategory == TroopCategory.Artillery && StandsBack(unit)
                ? near.Take(Hex.SIDES).OrderBy(plot => IsFrontLine(plot, country)).FirstOrDefault()
                : near.FirstOrDefault();
            unit.Raise(country, post ?? NewAirstrip(country, unit, point) ?? throw NoRoom(country, unit));
        }
    }

    bool IsFrontLine(Plot plot, string country) =>
        plot.neighbours.Exists(next => !next.IsSea && draft.AreEnemies(country, next.owner));

    Plot? NewAirstrip(string country, UnitOrder unit, Vector2 point)
    {
        // The test for flying sits inside the search, so for other units this finds nothing and
        // the caller reports that there is no room.
        Plot? site = board.Around(point, REACH).FirstOrDefault(plot =>
            Flies(unit) && plot is { IsVacantLand: true, troop: null } && draft.AreFriends(country, plot.owner));
        if (site is not null)
            Works.Build(site, StructureType.Airstrip);
        return site;
    }

    /// <summary>Spreads units over the country's own land next to those countries, with the guns one tile further back.</summary>
    void DeployFacing(string country, List<UnitOrder> units, List<string> enemies)
    {
        // The flood starts from the enemies' land and crosses land only, so Steps counts tiles
        // from the front. TakeWhile relies on the flood yielding plots in order of rising steps.
        ILookup<int, Plot> lines =
            Board.Flood(board.Land.Where(plot => plot.IsInPlay && enemies.Contains(plot.owner!)), (_, next) => !next.IsSea)
            .TakeWhile(near => near.Steps <= FRONT_DEPTH)
            .Where(near => near.Plot.owner == country)
            .ToLookup(near => near.Steps, near => near.Plot);
        foreach (UnitOrder unit in units)
        {
            int first = StandsBack(unit) ? 2 : 1;
            // Units of range 1 try depths 1 to 4. The others try 2 to 5, where 5 is always empty,
            // and come to depth 1 last.
            Plot? post = Enumerable.Range(first, FRONT_DEPTH).Append(1)
                .SelectMany(depth => board.Scatter(
                    lines[depth].Where(plot => Admits(plot, country, unit)), lines[depth].Where(plot => plot.troop is not null)))
                .FirstOrDefault();
            unit.Raise(country, post ?? throw NoRoom(country, unit));
        }
    }

    /// <summary>Without a count every empty city gets one; with it, the greatest do.</summary>
    void Garrison(string country, UnitOrder order)
    {
        List<Plot> empty = [.. board.Cities.Where(plot => Admits(plot, country, order)).OrderByDescending(plot => plot.city!.t)];
        // Without a count this comparison with null is false, so a country with no empty city
        // simply gets no unit.
        if (empty.Count < order.Count)
            throw NoRoom(country, order);
        foreach (Plot city in empty.Take(order.Count ?? empty.Count))
            order.Raise(country, city);
    }

    static ScenarioException NoRoom(string country, UnitOrder unit) =>
        new($"there is no tile here for a {unit.Type.troopName} of {country}");

    void FaceTheEnemy()
    {
        List<Plot> manned = board.Plots.FindAll(plot => plot.troop is not null || plot.city is not null);
        foreach (Plot plot in manned.Where(plot => plot.troop is not null))
        {
            // Cities without a troop count as targets too, by the owner of their tile.
            Plot? enemy = manned.Where(other => draft.AreEnemies(plot.troop!.c, other.troop?.c ?? other.owner))
                .MinBy(other => board.Steps(plot, other));
            Vector2 toward = enemy is null ? Vector2.UnitX : enemy.Centre - plot.Centre;
            // X comes before Y so that the angle runs clockwise from north. An enemy due west
            // gives -90 degrees, thus -3 steps, and Mod wraps that to 270.
            int steps = (int)MathF.Round(float.RadiansToDegrees(MathF.Atan2(toward.X, toward.Y)) / HEADING_STEP);
            plot.troop!.r = Hex.Mod(steps * (int)HEADING_STEP, 360);
        }
    }
}
