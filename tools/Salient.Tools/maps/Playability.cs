/*
 * Lists, as texts, the reasons why a map document could not be played out. Problems joins four
 * checks: unknown names, units on ground that cannot hold them, star turns out of order, and
 * objectives that no attacker reaches. They share lookups by cell, built once from the document,
 * and a Board whose neighbour links carry the reach test. No check stops the next one, so the
 * later ones must cope with names that the first has already reported.
 */
using static Salient.Game.Battle.MapSaveData;
using static Salient.Game.Battle.StructureTypes;
using static Salient.Game.Battle.TroopScriptable;

namespace Salient.Tools;

/// <summary>
/// Checks what loading a document does not: that all it names exists, and that the battle can be fought and won.
/// </summary>
sealed class Playability(MapSaveData map, bool isConquest)
{
    /// <summary>
    /// Every cell may occur once only, here and in the two lookups below: ToDictionary throws on a
    /// second entry with the same coordinates.
    /// </summary>
    readonly Dictionary<Vector2Int, TileData> tiles = map.tiles.ToDictionary(tile => new Vector2Int(tile.x, tile.y));
    readonly Dictionary<Vector2Int, CityData> cities = (map.cities ?? []).ToDictionary(city => new Vector2Int(city.x, city.y));
    /// <summary>
    /// OfType drops null entries from the list, so the checks need no null test for a troop.
    /// </summary>
    readonly Dictionary<Vector2Int, TroopData> troops =
        map.troops.OfType<TroopData>().ToDictionary(troop => new Vector2Int(troop.x, troop.y));
    readonly Board board = new(map.Shape);

    public IEnumerable<string> Problems() => UnknownNames().Concat(Misplaced()).Concat(StarTurns()).Concat(Objectives());

    static TroopTypeScriptable? TypeOf(TroopData troop) => UnitCatalog.Types.troops.Find(type => type.troopName == troop.t);

    /// <summary>
    /// A country without a record counts as neutral, as does every country when the document has no
    /// list of them.
    /// </summary>
    int TeamOf(string country) =>
        map.countries?.FirstOrDefault(record => record.c == country)?.a ?? GameManager.CountryData.NEUTRAL_TEAM;

    bool IsFriend(string country) => TeamOf(country) == TeamOf(map.playerCountry);

    bool IsWater(Vector2Int cell) => tiles[cell].t == (int)TileTypes.TileType.Water;

    bool Has(Vector2Int cell, StructureType structure) => tiles[cell].s && tiles[cell].st == (int)structure;

    /// <summary>
    /// IsInPlay comes first because the tile is looked up by index, which throws for a cell without
    /// one.
    /// </summary>
    bool IsOpen(Plot plot) => plot.IsInPlay && TileTypes.TileMovementCosts[tiles[plot.cell].t] != TileTypes.IMPASSABLE;

    IEnumerable<string> UnknownNames()
    {
        GameEvent[] events = map.extraData?.events ?? [];
        // A set, so an unknown country is reported once however many tiles and units bear it; an
        // unknown unit is reported for each troop.
        HashSet<string> present = [.. tiles.Values.Select(tile => tile.c), .. troops.Values.Select(troop => troop.c)];
        // This stays a list because CountBy below needs the repeats: an id found on two troops
        // gives "leads 2 units". Except removes repeats by itself.
        List<string> commanders = [.. troops.Values.Select(troop => troop.com?.commanderId).OfType<string>()];
        return
        [
            .. present.Where(id => CountryScriptable.Catalog.Find(id) is null).Select(id => $"there is no country \"{id}\""),
            .. troops.Values.Where(troop => TypeOf(troop) is null).Select(troop => $"there is no unit \"{troop.t}\""),
            .. commanders.Except(CommanderScriptable.BuiltIn.Select(known => known.idName))
                .Select(id => $"there is no commander \"{id}\""),
            .. commanders.CountBy(id => id).Where(count => count.Value > 1)
                .Select(count => $"{count.Key} leads {count.Value} units"),
            .. events.SelectMany(each => each.affectedCountries).Except(present)
                .Select(id => $"an event names {id}, which is not on the map"),
            .. events.Where(each => each.useCity && !cities.ContainsKey(new(each.cityX, each.cityY)))
                .Select(each => $"the event \"{each.title}\" waits for a city that is not there"),
        ];
    }

    /// <summary>
    /// Troops of unknown type are passed over here, since UnknownNames reports them.
    /// </summary>
    IEnumerable<string> Misplaced() => troops
        .Where(each => TypeOf(each.Value) is { } type && !MayStand(type, each.Key))
        .Select(each => $"a {each.Value.t} cannot stand on {each.Key}");

    /// <summary>
    /// The open cell is required of every type. The arms are tried from the top, so an air unit is
    /// judged by its category whatever its movement type. The last arm lets a mobile land unit
    /// stand on water but not a static one.
    /// </summary>
    bool MayStand(TroopTypeScriptable type, Vector2Int cell) => IsOpen(board.At(cell)!) && type switch
    {
        { troopCategory: TroopCategory.Air } => Has(cell, StructureType.Airstrip)
            || cities.GetValueOrDefault(cell) is { a: true },
        { movementType: Pathfinder.MovementType.WaterOnly } => IsWater(cell),
        { movementType: Pathfinder.MovementType.Trains } => Has(cell, StructureType.Rail),
        _ => !type.isStatic || !IsWater(cell),
    };

    IEnumerable<string> StarTurns()
    {
        // The order is turned round for a defence so that one rising test serves both modes: an
        // attack with 8, 11 and 17 and a defence with 12, 9 and 6 (tested as 6, 9, 12) both pass.
        int[] turns = map.gameMode == 0
            ? [map.threeStarTurn, map.twoStarTurn, map.oneStarTurn]
            : [map.oneStarTurn, map.twoStarTurn, map.threeStarTurn];
        // Equal neighbours are allowed, and a first value of at least 1 bounds the other two as
        // well.
        if (turns[0] < 1 || turns[0] > turns[1] || turns[1] > turns[2])
            yield return "the turns for three, two and one \"stars\" must rise in an attack and fall in a defence";
    }

    /// <summary>An objective must lie open to whoever has to take it: the player, or in a defence the enemy.</summary>
    IEnumerable<string> Objectives()
    {
        // This must come before the goals are gathered: with a neutral player, IsFriend would
        // count every neutral country as a friend.
        if (TeamOf(map.playerCountry) == GameManager.CountryData.NEUTRAL_TEAM)
            return ["no side is the \"player\""];

        bool defending = map.gameMode != 0;
        // In an attack the player's own country must do the reaching, as allied units do not
        // count; in a defence any hostile country will do.
        bool Attacks(string country) =>
            defending ? AIController.IsHostile(TeamOf(country), TeamOf(map.playerCountry)) : country == map.playerCountry;
        // In an attack this holds for neutral countries too, as they are not friends; in a defence
        // it holds for the player and allies.
        bool Defends(string country) => defending == IsFriend(country);
        List<(Vector2Int Cell, string Name)> goals =
        [
            .. cities.Where(each => (each.Value.o || isConquest) && Defends(tiles[each.Key].c))
                .Select(each => (each.Key, $"{each.Value.n}")),
            .. troops.Where(each => each.Value.o && !defending && Defends(each.Value.c))
                .Select(each => (each.Key, $"the {each.Value.t}")),
        ];
        // Without this a map with no goals would pass, because the reach test below would have
        // nothing to report.
        if (goals.Count == 0)
            return [defending ? "the player's side holds no \"goal\" city" : "the other side holds no \"goal\""];

        // Land units cross the sea in boats, so only peaks and the map's edge can bar the way.
        IEnumerable<Plot> starts = troops.Where(each => Attacks(each.Value.c) && TypeOf(each.Value) is { isStatic: false })
            .Select(each => board.At(each.Key)!);
        // Only the plot stepped onto is tested, so units in the way do not block. With no mobile
        // attacker the set is empty and every goal is reported.
        HashSet<Vector2Int> reached = [.. Board.Flood(starts, (_, next) => IsOpen(next)).Select(each => each.Plot.cell)];
        return goals.Where(goal => !reached.Contains(goal.Cell)).Select(goal => $"no attacker can reach {goal.Name}");
    }
}
