/*
 * Plays single computer turns on small hand-built maps and checks where units, money and supplies
 * end up. Most tests describe a map through Front, which adds usa on team 0 and ger on team 1 with
 * no money, then pass a turn and read the tiles, troops and countries. The first two run the
 * census by itself and compare its distance fields with expected numbers or with a second
 * calculation. The controllers are reached through static instances, so every battle is disposed
 * before the next one is built.
 */
using Salient.Tools;
using static Salient.Game.Battle.CommanderAbility;
using static Salient.Game.Battle.StructureTypes;

namespace Salient.Game.Tests;

public class ComputerTurnTests
{
    [Fact]
    public void The_four_fields_measure_the_way_to_the_enemy_each_in_its_own_manner()
    {
        // The enemy of team 1 is the usa rifle at (0, 0), and the fields count outwards from it.
        // The first step to (1, 0) enters water: 10 for a troop, 1 by range, 3 for a destroyer.
        using var game = Front(map => map.Water((1, 0), (2, 0)).Troop("rifle", "usa", at: (0, 0)).Troop("rifle", "ger", at: (5, 0)).Troop("rifle", "swi", at: (3, 0)));
        var census = new AIController.Census();
        var taking = AIController.instance.Run(census.Take(game.Map.Tiles));
        // The census is a routine that advances with the frames, so its fields may be read only
        // once it is done.
        game.Host.StepUntil(() => taking.IsDone);

        var fields = census.teamHostilities[1];
        Assert.Equal([10, 1, 3, null], new[] { fields.troopMap, fields.rangeMap, fields.destroyerMap, fields.submarineMap }.Select(field => field[game.Tile(1, 0)]));
        // A range of 3 at (3, 0), under the swi rifle, shows that swi is no goal for team 1, or
        // the value would be 0. The destroyer's 6 is two water steps of 3.
        Assert.Equal((3, 6), (fields.rangeMap[game.Tile(3, 0)], fields.destroyerMap[game.Tile(2, 0)]));
        // Null means that no way was found. Under key -1 even the tile of the usa rifle has none,
        // so that rifle is no goal there.
        Assert.Null(census.teamHostilities[-1].troopMap[game.Tile(0, 0)]);
        // The order counts: it runs from (0, 0) to (5, 0), although the map was given the ger
        // rifle before the swi one.
        Assert.Equal(["usa", "swi", "ger"], census.countryDict.Keys);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(12)]
    public void Each_field_holds_the_cheapest_way_over_land_sea_and_impassable_mountains(int seed)
    {
        // A ridge of mountains that no unit may cross runs through every third column, and the fields spread over it.
        var map = Skirmish.Varied(seed).Build();
        // Rows whose y is a multiple of four keep their terrain, which leaves gaps in the ridge:
        // (3, 1) becomes a mountain, (3, 4) does not.
        map.Terrain(TileTypes.TileType.BigMountain, map.Cells.Where(cell => cell.x % 3 == 0 && cell.y % 4 != 0));
        using var battle = new Simulation(map.ToJson(), seed);
        var census = new AIController.Census();
        var taking = AIController.instance.Run(census.Take(TileManager.instance.Tiles));
        battle.Host.StepUntil(() => taking.IsDone);

        foreach (var fields in census.teamHostilities.Values)
        {
            Assert.Equal(Cheapest(fields.troopMap, allowAll: true, onlyWater: false, ignoreTerrain: false), Read(fields.troopMap));
            Assert.Equal(Cheapest(fields.rangeMap, allowAll: true, onlyWater: false, ignoreTerrain: true), Read(fields.rangeMap));
            Assert.Equal(Cheapest(fields.submarineMap, allowAll: false, onlyWater: true, ignoreTerrain: false), Read(fields.submarineMap));
            // The destroyer and submarine fields obey the same rules of passage, so they can
            // differ only in the seeds they start from.
            Assert.Equal(Cheapest(fields.destroyerMap, allowAll: false, onlyWater: true, ignoreTerrain: false), Read(fields.destroyerMap));
        }

        // The two arrays are compared by position while Cheapest fills its own by tile index, so
        // this relies on Tiles being listed in index order.
        static int?[] Read(DistanceField field) => [.. TileManager.instance.Tiles.Select(tile => field[tile])];

        // The same rules of passage, spread by the book, one tile at a time from the cheapest.
        static int?[] Cheapest(DistanceField field, bool allowAll, bool onlyWater, bool ignoreTerrain)
        {
            // Null stands for a tile never reached, as it does in the field itself.
            var best = new int?[TileManager.instance.TileCount];
            var frontier = new PriorityQueue<Tile, int>();
            // The seeds come from the field under test, so this checks how the costs spread and
            // not which tiles were chosen as goals.
            foreach (var seed in field.Seeds)
            {
                best[seed.index] = 0;
                frontier.Enqueue(seed, 0);
            }
            while (frontier.TryDequeue(out var tile, out var cost))
            {
                // The queue cannot lower a cost already in it, so an improved tile is queued
                // again. If a tile was queued at 10 and later at 6, the entry of 10 comes out last
                // and is dropped here.
                if (best[tile.index] < cost)
                    continue;
                foreach (var next in tile.neighbors.Where(next => !next.IsBorderTile()))
                {
                    // Only the tile being entered is tested. A seed on land can therefore still
                    // spread into the water beside it under the water-only rule.
                    if (!next.IsWater && (onlyWater || (!allowAll && next.tileType != tile.tileType)))
                        continue;
                    // The price is that of the tile entered, except that crossing the shore in
                    // either direction costs a flat 10 where both land and water are open. With
                    // terrain ignored each step costs 1.
                    var step = ignoreTerrain ? 1 : allowAll && tile.IsWater != next.IsWater ? 10 : next.GetTileMovementCost();
                    // A tile without a cost fails the pattern and is always taken. An equal cost
                    // is turned away, which keeps tiles from being queued again for no gain.
                    if (best[next.index] is { } known && known <= cost + step)
                        continue;
                    best[next.index] = cost + step;
                    frontier.Enqueue(next, cost + step);
                }
            }
            return best;
        }
    }

    [Theory]
    [InlineData("rifle", Aggression.AGGRESSIVE, false, 3)] // advances
    [InlineData("rifle", Aggression.DEFENSIVE, false, 5)] // waits for the enemy to come
    [InlineData("rifle", Aggression.BALANCED, true, 5)] // guards its city
    [InlineData("rifle", Aggression.AGGRESSIVE, true, 3)]
    [InlineData("sparty", Aggression.DEFENSIVE, false, 2)] // stands back as far as it can fire
    public void A_unit_goes_where_its_countrys_temper_sends_it(string type, int aggression, bool inCity, int distanceAfter)
    {
        // The result must be the same whether the turn is skipped through or played out, so each
        // case is fought twice on a fresh map.
        foreach (var fastForward in new[] { true, false })
        {
            using var game = Front(map =>
            {
                // The two units start five tiles apart: 5 afterwards means that the unit stayed, 3
                // that it advanced two tiles.
                map.Troop("bunker", "usa", at: (-1, 0)).Troop(type, "ger", at: (4, 0));
                if (inCity)
                    map.City("ger", at: (4, 0));
            });
            // The unit is fetched before the turn, because afterwards it may stand on another
            // tile.
            var unit = game.Troop(4, 0);
            game.Country("ger").aiAggression = aggression;
            game.PassTurn(fastForward);

            Assert.Equal(distanceAfter, TileManager.CalculateTileDistance(unit.currentTile.axialCoords, (-1, 0)));
            // Checks both directions: the bunker is hurt in the case that ends at distance 2, and
            // must be untouched in those that end at 3 or 5.
            Assert.Equal(distanceAfter == 2, game.Troop(-1, 0).HealthFraction < 1);
        }
    }

    [Theory]
    [InlineData(6, 6)] // 18 movement points away: it stays on guard
    [InlineData(8, 6)] // 27 away: no danger, and it marches out
    public void A_balanced_garrison_guards_its_city_only_while_the_enemy_is_near(int startQ, int distanceAfter)
    {
        // Both cases end at distance 6 for different reasons: the unit at 6 has not moved, the one
        // at 8 has come two tiles closer. The temper is not set here, so the test rests on the one
        // a country has by default.
        using var game = Front(map => map.Size(10, 3).Troop("bunker", "usa", at: (0, 0)).City("ger", at: (startQ, 0)).Troop("rifle", "ger", at: (startQ, 0)));
        var unit = game.Troop(startQ, 0);
        game.PassTurn();

        Assert.Equal(distanceAfter, TileManager.CalculateTileDistance(unit.currentTile.axialCoords, (0, 0)));
    }

    [Theory]
    [InlineData(true, 1)] // a land unit in a port counts staying at sea as a step into the water
    [InlineData(false, 2)] // in a land city it holds its ground
    public void A_defensive_unit_holds_a_land_city_but_not_a_port(bool port, int distanceAfter)
    {
        using var game = Front(map =>
        {
            // Water is laid before the city is placed on the same tile, which makes the city a
            // port.
            if (port)
                map.Water((0, 0));
            map.City("ger", at: (0, 0)).Troop("rifle", "ger", at: (0, 0)).Troop("bunker", "usa", at: (2, 0));
        });
        var unit = game.Troop(0, 0);
        game.Country("ger").aiAggression = Aggression.DEFENSIVE;
        game.PassTurn();

        Assert.Equal(distanceAfter, TileManager.CalculateTileDistance(unit.currentTile.axialCoords, (2, 0)));
    }

    [Theory]
    [InlineData(2, 4, 2)] // loaded: to the depot, and it hands over nothing before it has moved
    [InlineData(0, -4, 1)] // empty: to a city, where the end of the round fills it up
    public void A_truck_goes_beside_a_depot_when_loaded_and_beside_a_city_when_empty(int supply, int goalQ, int supplyAfter)
    {
        // Depot and city are both four tiles from the truck, so only its load decides the
        // direction. The usa bunker is kept far away in a corner.
        using var game = Front(map => map.Size(14, 4).Troop("bunker", "usa", at: (-13, 3))
            .Troop("motor", "ger", at: (0, 0), with: truck => truck.su = supply).Troop("depot", "ger", at: (4, 0), with: depot => depot.su = 1)
            .City("ger", at: (-4, 0)));
        var truck = game.Troop(0, 0);
        game.PassTurn();

        // Distance 1 means that the truck stopped beside its goal and not on it.
        Assert.Equal((1, supplyAfter), (TileManager.CalculateTileDistance(truck.currentTile.axialCoords, (goalQ, 0)), truck.supply));
    }

    [Fact]
    public void A_fallen_city_is_taken_before_all_else_but_locked_and_neutral_units_stay()
    {
        // The usa rifle at (1, 1) gives the ger rifle something else to go for, so taking the city
        // shows a preference.
        using var game = Front(map => map.City("usa", at: (0, 0), health: 0).Troop("rifle", "usa", at: (1, 1))
            .Troop("rifle", "ger", at: (2, 0)).Troop("rifle", "ger", at: (4, 0), with: guard => guard.l = true).Troop("rifle", "swi", at: (-1, 0)));
        game.PassTurn();

        Assert.Equal("ger", game.Tile(0, 0).country);
        Assert.True(game.Tile(4, 0).HasOccupant && game.Tile(-1, 0).HasOccupant);
    }

    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 1, 0)]
    public void The_computer_drops_its_largest_bomb_but_only_once_the_map_allows_it(bool allowed, int atomicLeft, int hydrogenLeft)
    {
        // With one bomb of each kind in stock, the counts tell which was dropped: (1, 0) means the
        // hydrogen bomb. The second usa unit, at (-5, 3), is no part of the check.
        using var game = Front(map => map.Extra(extra => extra.aiUseNukes = allowed).Troop("tank", "usa", at: (0, 0)).Troop("rifle", "usa", at: (-5, 3)).Troop("missile", "ger", at: (4, 0)));
        (game.Country("ger").atomicBombs, game.Country("ger").hydrogenBombs) = (1, 1);
        game.PassTurn();

        // The tank's tile must be empty exactly when bombs are allowed, hence the negated flag.
        Assert.Equal((atomicLeft, hydrogenLeft, !allowed), (game.Country("ger").atomicBombs, game.Country("ger").hydrogenBombs, game.Tile(0, 0).HasOccupant));
    }

    [Fact]
    public void Incomes_round_up_at_each_multiplier_and_the_players_has_none()
    {
        // Since eng shares a team with usa, the friendly multiplier applies to it. It starts with
        // no money and no industry, so its totals after the round are pure income.
        using var game = Front(map => map.Country("eng", team: 0, money: 0, industry: 0).Extra(extra => extra.friendlyIncomeMultiplier = 1.5f)
            .City("eng", at: (0, 0), tier: 2).Troop("bunker", "eng", at: (0, 0)).Structure(StructureType.Factory1, (1, 0)).Land("eng", (1, 0))
            .City("usa", at: (2, 0), tier: 2, with: city => (city.ft, city.tt) = (2, 1)).Structure(StructureType.OilWell, (3, 0)).Structure(StructureType.Farm, (4, 0)));
        game.Lead(0, 0, level: 0, AbilityEnum.Industrialist).PassTurn();

        var (ally, player) = (game.Country("eng"), game.Country("usa"));
        Assert.Equal((75, 12), (ally.money, ally.industry));
        // These are the player's holdings after the round, including whatever the country was
        // given at the start.
        Assert.Equal((305, 110, 28, 550), (player.money, player.industry, player.tech, player.fuel));
    }

    [Fact]
    public void The_threatened_city_recruits_first_and_a_quiet_one_waits_for_wealth()
    {
        // The bunker is three tiles from the city at (-9, 0) and 24 from the other. The quiet city
        // is placed first, so the order of placing cannot explain the result.
        using var game = Front(map => map.Size(14, 3).Troop("bunker", "usa", at: (-12, 0)).City("ger", at: (12, 0)).City("ger", at: (-9, 0)));
        game.Country("ger").money = 260;
        game.PassTurn();

        Assert.Equal((true, false), (game.Tile(-9, 0).HasOccupant, game.Tile(12, 0).HasOccupant));
        // The 290 is the opening 260 plus 30 gained during the round. The price is read from the
        // unit that was recruited, so the test does not depend on which type the computer picks.
        Assert.Equal(290 - game.Troop(-9, 0).stackSize * game.Troop(-9, 0).troopType.GetCost("ger").moneyCost, game.Country("ger").money);
    }

    [Fact]
    public void A_city_of_a_high_nuclear_tier_builds_a_hydrogen_bomb_in_five_rounds()
    {
        using var game = Front(map => map.Troop("bunker", "usa", at: (-4, 0)).City("ger", at: (4, 0), with: city => city.nt = 3).Troop("bunker", "ger", at: (4, 0)));
        game.Country("ger").Add(money: 1500, industry: 500, tech: 100);

        // Each element passes one turn and reads the stock after it. ToList runs the sequence
        // once; enumerating it again would pass five more turns.
        Assert.Equal([0, 0, 0, 0, 1], Enumerable.Range(0, 5).Select(_ => game.PassTurn().Country("ger").hydrogenBombs).ToList());
    }

    [Fact]
    public void The_upkeep_mends_builds_supplies_and_levies_for_the_player_too()
    {
        // Everything here belongs to usa, the player's country, so whatever changes is the work of
        // the upkeep and not of a computer's orders.
        using var game = Front(map => map
            .City("usa", at: (0, 0), tier: 2, health: 0.5f, with: city => city.ht = 2).Troop("rifle", "usa", at: (0, 0), health: 0.5f, with: unit => (unit.mo, unit.mt, unit.m) = (2, 1, true))
            .City("usa", at: (4, 0), health: 0.5f).Troop("strain", "usa", at: (1, 0)).Troop("bunker", "usa", at: (2, 2), with: site => site.cr = 1)
            .Troop("fortress1", "usa", at: (-4, 0), with: fortress => fortress.su = 1));
        game.Lead(0, 0, level: 0, AbilityEnum.Logistics).PassTurn();

        var garrison = game.Troop(0, 0);
        Assert.Equal((160, 50), (game.City(0, 0).health, game.City(4, 0).health));
        Assert.Equal((garrison.GetMaxHealth() / 2 + 20, 0, false), (garrison.health, garrison.morale, garrison.moved));
        Assert.Equal((3, false, 1), (game.Troop(1, 0).supply, game.Troop(2, 2).InConstruction, Player.instance.currentTurn));
        // The levied unit is expected on the fortress's first neighbour, a tile that the map left
        // empty.
        Assert.True(game.Tile(-4, 0).neighbors[0].HasOccupant);
        Assert.InRange(game.Troop(-4, 0).supply, 2, 4);
    }

    [Fact]
    public void A_computer_truck_fills_a_depot_which_then_heals()
    {
        // Truck, depot and bunker stand in a row, with the depot touching both of the others.
        using var game = Front(map => map.Troop("bunker", "usa", at: (-4, 0))
            .Troop("motor", "ger", at: (2, 0), with: truck => (truck.su, truck.l) = (2, true)).Troop("depot", "ger", at: (3, 0)).Troop("bunker", "ger", at: (4, 0), health: 0.5f));
        var wounded = game.Troop(4, 0).health;
        game.PassTurn();

        Assert.Equal((0, 1), (game.Troop(2, 0).supply, game.Troop(3, 0).supply));
        // The bunker must gain health in the very turn in which the truck unloads, so the
        // unloading has to come before the healing.
        Assert.True(game.Troop(4, 0).health > wounded);
    }

    [Fact]
    public void The_camera_comes_to_rest_on_a_point_beyond_the_seam_of_a_world_map()
    {
        using var game = Front(map => map.Size(20, 6, wrap: true));
        var (camera, world) = (game.Map.CameraParent, game.Map.worldWidth);
        game.Map.AIAimCamera(camera.Position with { X = world - 4 }, instant: true, speed: 0);

        (AIController.instance.cameraFocus, AIController.instance.focusTroop) = (camera.Position with { X = world + 4 }, true);
        game.Host.StepSeconds(3);

        Assert.Equal(4, camera.Position.X, 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fight_between_two_computers_far_in_the_fog_is_neither_seen_nor_heard_nor_followed(bool fog)
    {
        using var game = Front(map =>
        {
            if (fog)
                map.Fog(0);
            // All land goes to ger first and one cell is then given to usa; the other way round,
            // usa would lose it.
            map.Land("ger", map.Cells).Land("usa", (-3, -3)).Country("sov", team: 2, money: 0)
                .Troop("rifle", "usa", at: (-3, -3)).Troop("tank", "ger", at: (2, 2)).Troop("tank", "sov", at: (3, 2));
        });
        var fight = game.Tile(2, 2).Position;
        var (numbers, nearestLook) = (0, float.MaxValue);

        // The turn is started directly so that the condition below, which runs as the frames
        // advance, can also record what is seen on the way.
        Player.instance.PassTurn();
        game.Host.StepUntil(() =>
        {
            // Damage numbers come and go, so the highest count is kept.
            numbers = Math.Max(numbers, App.Roots.Sum(root => root.GetAll<DamageDisplay>().Count()));
            var look = AIController.RevertFocusPoint(AIController.instance.cameraFocus);
            // Heights are flattened, so only the distance over the ground counts.
            nearestLook = MathF.Min(nearestLook, Vector3.Distance(look with { Y = 0 }, fight with { Y = 0 }));
            return !Player.instance.playerActionInProgress;
        }, seconds: 120);

        var fighters = TroopManager.instance.troops.Where(troop => troop.country != "usa").ToList();
        // Proves that the fight took place: one tank is gone or one is damaged. Without this the
        // fog case could pass with nothing having happened.
        Assert.True(fighters.Count < 2 || fighters.Any(troop => troop.health < troop.GetMaxHealth()));
        Assert.Equal(!fog, numbers > 0);
        Assert.Equal(!fog, game.Host.Audio.Effects.Any(effect => effect.Name is "tank_hit" or "cannon_fire" or "tank_move"));
        // Coming within two units of the fight counts as following it. The case without fog shows
        // that the three measures do respond.
        Assert.Equal(!fog, nearestLook < 2);
    }

    /// <summary>A battle that never ends, against a Germany with nothing to spend.</summary>
    static TestGame Front(Action<MapBuilder> describe) => TestGame.Battle(map =>
        describe(map.With(rules => rules.oneStarTurn = 0).Country("usa", team: 0).Country("ger", team: 1, money: 0)));
}
