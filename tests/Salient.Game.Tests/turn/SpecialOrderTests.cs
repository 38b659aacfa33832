/*
 * Gives the orders that start from a button: paradrop, rebase, supply, heal and demolish. The
 * usual path is to tap the unit, call the Player method behind its button, compare the tiles
 * marked as Airplane and then tap one of them. A paradrop marks twice, first the units that can be
 * taken aboard and then the places to drop them. SelectionFlags says which buttons a tile offers,
 * and some tests check that it agrees with the marks.
 */
using Salient.Tools;
using static Salient.Game.Battle.StructureTypes;
using static Salient.Game.Battle.Tile;

namespace Salient.Game.Tests;

public class SpecialOrderTests
{
    static Player Player => Player.instance;

    [Fact]
    public void A_paradrop_spends_the_aircrafts_turn_and_takes_a_fallen_city()
    {
        using var game = Field(map => map.Troop("bomber", "usa", at: (-3, 0)).Troop("comm", "usa", at: (-2, 0)).Troop("tank", "usa", at: (-3, 1))
            .City("ger", at: (4, 0), health: 0).City("ger", at: (2, 0)).Water((1, 0)).Terrain(TileTypes.TileType.BigMountain, (0, 0))
            .Terrain(TileTypes.TileType.BigDesertMountain, (3, 0)));
        game.Tap(-3, 0);
        Player.StartParadrop();
        // The tank at (-3, 1) is just as near but is not offered as a passenger.
        Assert.Equal([(-2, 0)], game.Marked(TileSelectionState.Airplane));

        game.Tap(-2, 0);
        // Left out on this row are the bomber and its passenger, the big mountain at 0, the water
        // at 1 and the city still standing at 2. The big desert mountain at 3 and the fallen city
        // at 4 are allowed.
        Assert.Equal([-5, -4, -1, 3, 4], game.Marked(TileSelectionState.Airplane).Where(at => at.R == 0).Select(at => at.Q));
        game.Tap(4, 0).WaitUntilIdle();

        // The aircraft pays with its attack, while the unit it dropped has not moved yet and has
        // taken the city.
        Assert.Equal(("usa", false, true), (game.Tile(4, 0).country, game.Troop(4, 0).moved, game.Troop(-3, 0).attacked));
        // The drop costs the bomber's movement fuel once, however far it lies.
        Assert.Equal(500 - game.Troop(-3, 0).troopType.GetCost("usa").movementFuelCost, game.Country("usa").fuel);
    }

    [Fact]
    public void A_train_sets_a_landing_party_down_beside_the_track_and_on_its_feet()
    {
        // The rifle starts on water, so it is afloat when the train takes it aboard.
        using var game = Field(map => map.Structure(StructureType.Rail, (0, 0), (1, 0), (2, 0), (3, 0)).Water((-1, 0))
            .Troop("strain", "usa", at: (0, 0)).Troop("rifle", "usa", at: (-1, 0)));
        game.Tap(0, 0);
        Player.StartParadrop();
        // The first tap picks the passenger and the second its destination. The train goes to the
        // end of the track at (3, 0) and sets the rifle down on the next tile.
        game.Tap(-1, 0).Tap(4, 0).WaitUntilIdle();

        Assert.Equal(("strain", "rifle"), (game.Troop(3, 0).troopType.troopName, game.Troop(4, 0).troopType.troopName));
        Assert.False(game.Troop(4, 0).isLandingCraft || Player.moveUndoable);
    }

    [Fact]
    public void An_aircraft_rebases_only_to_a_free_airfield_of_its_own_country_and_a_stray_tap_cancels()
    {
        using var game = Field(map => map.Troop("fighter", "usa", at: (-4, 0), stack: 2).Structure(StructureType.Airstrip, (4, 0), (3, 0), (2, 0))
            .Land("eng", (3, 0)).Troop("rifle", "usa", at: (2, 0)).City("usa", at: (0, 1), with: city => city.a = true).City("usa", at: (0, 2)));
        game.Tap(-4, 0);
        Player.StartRebase();
        // The strip at (3, 0) is on an ally's land and the one at (2, 0) is occupied, so neither
        // is marked.
        Assert.Equal([(4, 0), (0, 1)], game.Marked(TileSelectionState.Airplane));
        game.Tap(3, 0);
        // The stray tap ends the order at no cost, which is why the fighter must be selected again
        // below.
        Assert.Equal((false, 500), (Player.rebasingAirplane, game.Country("usa").fuel));

        game.Tap(-4, 0);
        Player.StartRebase();
        game.Tap(4, 0);
        // The stack of two pays the fuel once here, unlike an ordinary move, where each unit of a
        // stack pays.
        Assert.Equal(500 - game.Troop(4, 0).troopType.GetCost("usa").movementFuelCost, game.Country("usa").fuel);
    }

    [Fact]
    public void A_unit_under_construction_can_neither_rebase_nor_drop()
    {
        using var game = Field(map => map.Troop("bomber", "usa", at: (0, 0), with: site => site.cr = 2));
        // Compares all the flags together, so a button offered beyond these two fails the test as
        // well.
        Assert.Equal(new SelectionFlags { canInspect = true, canAssignCommander = true }, SelectionFlags.Of(game.Tile(0, 0)));
    }

    [Fact]
    public void Supply_goes_from_train_to_depot_to_the_wounded()
    {
        using var game = Field(map => map.Troop("strain", "usa", at: (0, 0), with: train => train.su = 3)
            .Troop("depot", "usa", at: (1, 0), with: depot => depot.su = 4).Troop("depot", "usa", at: (-1, 0)).Land("eng", (-1, 0))
            .Troop("tank", "eng", at: (3, 0), health: 0.1f).Troop("tank", "ger", at: (2, 1), health: 0.1f));
        var wounded = game.Troop(3, 0).health;

        game.Tap(0, 0);
        Player.StartTrainResupply();
        // The depot at (-1, 0) is as near but stands on an ally's land, so it is not marked.
        Assert.Equal([(1, 0)], game.Marked(TileSelectionState.Airplane));
        game.Tap(1, 0);
        // One load changes hands: the train goes from 3 to 2 and the depot from 4 to 5.
        Assert.Equal((2, 5), (game.Troop(0, 0).supply, game.Troop(1, 0).supply));

        game.Tap(1, 0);
        Player.StartDepotHeal();
        // The ally's wounded tank is marked and the enemy's is not, though both are hurt alike.
        Assert.Equal([(3, 0)], game.Marked(TileSelectionState.Airplane));
        game.Tap(3, 0);
        // Healing uses up one load, from 5 to 4, restores 45 health and takes the depot's attack.
        Assert.Equal((4, true, wounded + 45), (game.Troop(1, 0).supply, game.Troop(1, 0).attacked, game.Troop(3, 0).health));
    }

    /// <summary>The button is offered exactly when there is a depot to mark, and only a marked depot takes the load.</summary>
    [Theory]
    [InlineData("usa", "usa", true)]
    [InlineData("usa", "eng", false)] // the player's depot on an ally's ground
    [InlineData("usa", "ger", false)] // the player's depot on an enemy's ground
    [InlineData("ger", "usa", false)] // an enemy's depot on the player's ground
    [InlineData("eng", "usa", false)] // an ally's depot on the player's ground
    public void A_train_supplies_only_a_depot_of_its_own_country_on_that_countrys_ground(string owner, string ground, bool supplied)
    {
        using var game = Field(map => map.Troop("strain", "usa", at: (0, 0), with: train => train.su = 3)
            .Troop("depot", owner, at: (1, 0), with: depot => depot.su = 4).Land(ground, (1, 0)));
        Assert.Equal(supplied, SelectionFlags.Of(game.Tile(0, 0)).canTrainSupply);

        game.Tap(0, 0);
        Player.StartTrainResupply();
        Assert.Equal(supplied, game.Marked(TileSelectionState.Airplane).Contains((1, 0)));
        // In the refused rows this tap lands on a tile without a mark, and no load may pass.
        game.Tap(1, 0);

        Assert.Equal(supplied ? (2, 5) : (3, 4), (game.Troop(0, 0).supply, game.Troop(1, 0).supply));
    }

    /// <summary>The rim of the map takes no taps, so a depot there is none to choose, and no button offers it.</summary>
    [Fact]
    public void A_depot_on_the_rim_of_the_map_is_not_offered_to_a_train()
    {
        using var game = Field(map => map.Troop("strain", "usa", at: (0, -3), with: train => train.su = 3)
            .Troop("depot", "usa", at: (0, -4), with: depot => depot.su = 4));
        // The train itself has to stand inside the rim, or its own place could be the reason for
        // the refusal.
        Assert.True(game.Tile(0, -4).IsBorderTile() && !game.Tile(0, -3).IsBorderTile());
        Assert.False(SelectionFlags.Of(game.Tile(0, -3)).canTrainSupply);

        game.Tap(0, -3);
        Player.StartTrainResupply();
        Assert.Empty(game.Marked(TileSelectionState.Airplane));
    }

    /// <summary>The marked tile changes before it is tapped: the order is refused, but its sound has been heard.</summary>
    [Theory]
    [InlineData("supply a depot on ground lost to an ally", "capture")]
    [InlineData("supply what is no longer a depot", "capture")]
    [InlineData("supply a depot gone over to the enemy", "capture")]
    [InlineData("heal a unit gone over to the enemy", "capture")]
    [InlineData("rebase to an airfield lost to an ally", "bomber")]
    public void An_order_whose_target_changed_after_marking_is_refused_after_its_sound(string order, string sound)
    {
        using var game = Field(map => map.Troop("strain", "usa", at: (0, 0), with: train => train.su = 3)
            .Troop("depot", "usa", at: (1, 0), with: depot => depot.su = 4).Troop("tank", "eng", at: (2, 0), health: 0.1f)
            .Troop("fighter", "usa", at: (-4, 0)).Structure(StructureType.Airstrip, (-4, 2)));
        // The units are held directly because the changes below alter their type, country or
        // ground.
        var (train, depot, tank, fighter) = (game.Troop(0, 0), game.Troop(1, 0), game.Troop(2, 0), game.Troop(-4, 0));
        var (wounded, fuel) = (tank.health, game.Country("usa").fuel);
        // Only the chosen arm runs, and it does more than return a tile: Prepare selects the unit,
        // starts the order and then makes the change.
        var target = order switch
        {
            "supply a depot on ground lost to an ally" => Prepare(0, Player.StartTrainResupply, (1, 0), () => game.Tile(1, 0).country = "eng"),
            "supply what is no longer a depot" => Prepare(0, Player.StartTrainResupply, (1, 0), () => depot.troopType = tank.troopType),
            "supply a depot gone over to the enemy" => Prepare(0, Player.StartTrainResupply, (1, 0), () => depot.country = "ger"),
            "heal a unit gone over to the enemy" => Prepare(1, Player.StartDepotHeal, (2, 0), () => tank.country = "ger"),
            _ => Prepare(-4, Player.StartRebase, (-4, 2), () => game.Tile(-4, 2).country = "eng"),
        };

        // Drops the sounds of the preparation, so that the one found afterwards comes from the
        // tap.
        game.Host.Audio.Effects.Clear();
        game.Tap(target.Q, target.R).Host.Step();

        Assert.Contains(game.Host.Audio.Effects, effect => effect.Name == sound);
        // All the figures are compared for each order, so an order that takes effect in the wrong
        // place is caught too.
        Assert.Equal((3, 4, wounded), (train.supply, depot.supply, tank.health));
        Assert.Equal((game.Tile(-4, 0), false, fuel), (fighter.currentTile, fighter.moved, game.Country("usa").fuel));

        (int Q, int R) Prepare(int q, Action start, (int Q, int R) marked, Action change)
        {
            game.Tap(q, 0);
            start();
            Assert.Contains(marked, game.Marked(TileSelectionState.Airplane));
            change();
            return marked;
        }
    }

    [Fact]
    public void Only_a_unit_of_the_carriers_own_country_is_taken_aboard()
    {
        using var game = Field(map => map.Troop("bomber", "usa", at: (-3, 0)).Troop("comm", "usa", at: (-2, 0)));
        game.Tap(-3, 0);
        Player.StartParadrop();
        // The unit changes sides after it was marked as a passenger, so the check has to be made
        // again at the tap.
        game.Troop(-2, 0).country = "eng";
        game.Tap(-2, 0);

        Assert.False(Player.paratroopDropping);
        Assert.Empty(game.Marked(TileSelectionState.Airplane));
    }

    [Fact]
    public void Healing_and_demolishing_each_take_the_whole_turn()
    {
        using var game = Field(map => map.City("usa", at: (0, 0)).Troop("rifle", "usa", at: (0, 0), health: 0.5f)
            .Structure(StructureType.Farm, (2, 0)).Troop("rifle", "usa", at: (2, 0)));
        // Both buttons must be offered before the orders, so the cleared actions at the end are a
        // result of using them.
        Assert.True(SelectionFlags.Of(game.Tile(0, 0)).canHealTroop && SelectionFlags.Of(game.Tile(2, 0)).canDeconstruct);

        game.Tap(0, 0);
        Player.HealTroop();
        // Clears the selection so that the next tap starts afresh with the second unit.
        Player.DeselectTile(force: true);
        game.Tap(2, 0);
        Player.DeconstructTile();

        Assert.True(game.Troop(0, 0).HealthFraction > 0.5f && game.Country("usa").money < 250);
        Assert.False(game.Tile(2, 0).HasStructure || game.Tile(0, 0).hasAction || game.Tile(2, 0).hasAction);
    }

    /// <summary>
    /// Adds a German objective city at (-3, 3), a tile that none of the tests here uses.
    /// </summary>
    static TestGame Field(Action<MapBuilder> describe) => TestGame.Battle(map => describe(map.City("ger", at: (-3, 3), objective: true)));
}
