/*
 * Tests three steps of map making on small inputs written in the code. Playability has to name a
 * flaw in a finished document, Terms and Script have to report the mistakes of a scenario text by
 * line, and Waterways has to lay a river without a gap. The last two work on a Draft built from a
 * parsed scenario.
 */
using Salient.Tools;

namespace Salient.Game.Tests;

/// <summary>The parts of the map maker that need no geographic sources.</summary>
public class MapMakerTests
{
    /// <summary>
    /// Maps a fragment of the expected message to the change that causes it in an otherwise sound
    /// map. The first change, for instance, puts mountains on the six neighbours of the goal at (3,
    /// 0).
    /// </summary>
    static readonly Dictionary<string, Action<MapBuilder>> flaws = new()
    {
        ["no attacker can reach Goal"] = map =>
            map.Terrain(TileTypes.TileType.BigMountain, Hex.Directions.Select(step => step + (3, 0))),
        ["a cruiser cannot stand"] = map => map.Troop("cruiser", "ger", at: (1, 1)),
        ["a fighter cannot stand"] = map => map.Troop("fighter", "ger", at: (1, 1)),
        ["a atrain cannot stand"] = map => map.Troop("atrain", "ger", at: (1, 1)),
        ["there is no commander"] = map => map.LedBy("nobody"),
        ["an event names fra"] = map => map.Event(new() { affectedCountries = ["fra"] }),
        ["must rise in an attack"] = map => map.With(document => document.oneStarTurn = 3),
        ["the other side holds no"] = map => map.Land("usa", (3, 0)),
    };

    public static TheoryData<string> Flaws => [.. flaws.Keys];

    [Theory]
    [MemberData(nameof(Flaws))]
    public void A_flaw_in_a_document_is_named(string message)
    {
        using var game = new TestGame();
        MapBuilder map = new MapBuilder().Country("usa", team: 0).Country("ger", team: 1)
            .City("ger", at: (3, 0), name: "Goal", objective: true).Troop("rifle", "usa", at: (0, 0));
        // The map is sound before the change, so the single problem found afterwards comes from
        // it.
        Assert.Empty(new Playability(map.Build(), isConquest: false).Problems());

        flaws[message](map);

        Assert.Contains(message, Assert.Single(new Playability(map.Build(), isConquest: false).Problems()));
    }

    [Fact]
    public void Every_mistake_of_a_scenario_is_reported_with_its_line()
    {
        using var game = new TestGame();
        var draft = new Draft(new Script([.. Scenario.Parse("trial", [
            "title Trial   # a comment",
            "area 50/10 53/16 15",
            "side ger axis player,",
            "  xyz allies",
            "fog 3 4",
            "weather fine"])]));

        new Terms(draft).Settle();
        // Has to follow Settle, or statements that Settle has yet to read would be rejected too.
        draft.Script.RejectUnread();

        Assert.Equal(("Trial", "ger"), (draft.Map.mapName, draft.Map.playerCountry));
        Assert.Equal(
            ["trial.txt:3:", "trial.txt:5:", "trial.txt:6:"], draft.Script.Problems.Select(problem => problem.Split(' ')[0]));
    }

    [Fact]
    public void A_river_runs_unbroken_from_edge_to_edge()
    {
        var draft = new Draft(
            new Script([.. Scenario.Parse("trial", ["area 50/10 53/16 15", "rivers off", "river 54/12 52/14 51/11 49/13"])]));
        Board board = draft.Board;
        board.Plots.ForEach(plot => plot.landform = Landform.Plain);

        new Waterways(draft).Lay();

        Plot At(string place) => board.Under(draft.Places.Find(place))!;
        // A river edge may be stored from either side, so both orders are checked.
        bool IsDry(Plot from, Plot to) => to.IsInPlay && !board.Rivers.Contains((from, to)) && !board.Rivers.Contains((to, from));
        // The river crosses latitude 52 at 14 and latitude 51 at 11, so 52/13 lies west of it and
        // 51/12.5 east. One gap would let the flood through.
        List<Plot> westBank = [.. Board.Flood([At("52/10.5")], IsDry).Select(each => each.Plot)];
        Assert.Contains(At("52/13"), westBank);
        Assert.DoesNotContain(At("51/12.5"), westBank);
    }
}
