/*
 * Covers the rules a single tile applies: who may pass or stop on it, whether its unit is marked
 * as able to act, and how a rail on it takes shape from its surroundings. The tests place units,
 * cities and structures around a tile and then ask the tile itself. Marks are worked out when an
 * update runs and then kept, so a test that changes fog or a flag directly must trigger that
 * update before reading.
 */
using static Salient.Game.Battle.Tile;

namespace Salient.Game.Tests;

public class TileTests
{
    [Theory]
    [InlineData(0, 0, true, false)] // an ally
    [InlineData(1, 0, false, false)] // an enemy
    [InlineData(2, 0, false, false)] // an intact city, even an ally's
    [InlineData(3, 0, true, true)] // a city that is ready to fall
    [InlineData(4, 0, true, true)] // the unit's own city
    public void Units_and_cities_bar_the_way(int q, int r, bool canPass, bool canStop)
    {
        using var game = TestGame.Battle(map => map.Country("usa", team: 0).Country("eng", team: 0).Country("ger", team: 1)
            .Troop("rifle", "eng", at: (0, 0)).Troop("rifle", "ger", at: (1, 0))
            .City("eng", at: (2, 0)).City("ger", at: (3, 0), health: 0).City("usa", at: (4, 0)));

        // Passing and stopping are separate answers: an allied unit can be moved through but not
        // stopped on.
        Assert.Equal((canPass, canStop), (game.Tile(q, r).TileTraversable("usa"), game.Tile(q, r).CanMoveToTile("usa")));
    }

    [Fact]
    public void Only_the_players_units_with_something_left_to_do_are_marked()
    {
        using var game = TestGame.Battle(map => map.Country("usa", team: 0).Country("ger", team: 1)
            .Troop("rifle", "usa", at: (-4, 0))
            .Troop("rifle", "usa", at: (-2, 0), with: unit => unit.m = true)
            .Troop("rifle", "usa", at: (0, 0), with: unit => unit.m = true)
            .Troop("rifle", "ger", at: (1, 0))
            .Troop("rifle", "usa", at: (2, 0), with: unit => unit.cr = 2)
            .Troop("rifle", "usa", at: (4, 0), with: unit => unit.m = true).City("ger", at: (5, 0)));
        IEnumerable<int> Marked() => game.Map.Tiles.Where(tile => tile.HasAction).Select(tile => tile.axialCoords.x);
        // A unit whose m is set stays marked only with a target beside it: the enemy at 1 for the
        // unit at 0, the city at 5 for the one at 4. The unit at 2 also touches that enemy, but
        // its cr of 2 rules it out.
        Assert.Equal([-4, 0, 4], Marked());

        game.Tile(1, 0).inFog = true;
        // inFog was written directly, so the neighbour must be told to look again; its only target
        // is now hidden and the mark goes.
        game.Tile(0, 0).TileTroopUpdated();
        Assert.Equal(TileSelectionState.None, game.Tile(0, 0).SelectionState);

        AIController.instance.skippingTurn = true;
        Troop.CheckAllTroopStatuses();
        Assert.Empty(Marked());
    }

    [Fact]
    public void Taking_up_a_rail_reshapes_the_tracks_that_led_to_it()
    {
        using var game = TestGame.Editor(map => map.Structure(StructureTypes.StructureType.Rail, (0, 0), (1, 0)));
        Node? throughTrack = game.Tile(1, 0).AssignedStructure;

        // The farm replaces the rail at (0, 0), so the rail at (1, 0) has lost its connection and
        // must get a new node.
        game.Map.SpawnStructure(game.Tile(0, 0), StructureTypes.StructureType.Farm);

        Assert.True(game.Tile(1, 0) is { IsRail: true, HasStructure: true });
        Assert.NotSame(throughTrack, game.Tile(1, 0).AssignedStructure);
    }

    [Fact]
    public void A_rail_laid_beside_a_town_is_a_station_and_beside_a_port_or_an_airfield_is_not()
    {
        using var game = TestGame.Editor(map => map.City("usa", at: (-3, 0)).Water((1, 0)).City("usa", at: (1, 0))
            .City("usa", at: (5, 0), with: city => city.a = true));

        // Lays the rail as well as reporting on it, so each column is asked just once.
        bool IsStation(int q)
        {
            game.Map.SpawnStructure(game.Tile(q, 0), StructureTypes.StructureType.Rail);
            return game.Tile(q, 0).AssignedStructure!.Get<RailGeneration>()!.IsStation;
        }
        Assert.Equal([true, false, false], ((int[])[-4, 0, 4]).Select(IsStation));
    }
}
