/*
 * Moves units by taps or by direct calls to Player, then checks where they stand, what fuel was
 * spent and what remains marked or selected. The tapped moves wait until the game is idle before
 * anything is read, since a move is played out over frames. The tests also cover what taking a
 * move back restores, and the cases in which it is not allowed.
 */
using static Salient.Game.Battle.Tile;

namespace Salient.Game.Tests;

public class MovementTests
{
    static Player Player => Player.instance;

    [Fact]
    public void A_move_costs_fuel_for_the_whole_stack_and_can_be_taken_back_once()
    {
        using var game = TestGame.Battle(map => map.Troop("tank", "usa", at: (0, 0), stack: 2).City("ger", at: (5, 0), objective: true));
        var tank = game.Troop(0, 0);
        var fuel = tank.troopType.GetCost("usa").movementFuelCost;

        game.Tap(0, 0).Tap(2, 0).WaitUntilIdle();
        // The country starts with 500 fuel, and the stack of two pays the movement cost twice.
        Assert.Equal((tank, true, 500 - 2 * fuel), (game.Troop(2, 0), tank.moved, game.Country("usa").fuel));
        Assert.Same(game.Tile(2, 0), Player.selectedTile);
        Assert.Empty(game.Marked(TileSelectionState.Movable));

        Player.UndoMove();
        // The second call must do nothing. Were the move undone twice, the fuel would rise above
        // 500.
        Player.UndoMove();
        Assert.Equal((tank, false, 500), (game.Troop(0, 0), tank.moved, game.Country("usa").fuel));
        // The model's place is checked besides the tile, as the two are held separately.
        Assert.Equal(game.Tile(0, 0).Position, tank.Position);
        Assert.False(game.Tile(2, 0).HasOccupant);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Neither_a_capture_nor_a_move_in_fog_can_be_taken_back(bool city, bool fog)
    {
        using var game = TestGame.Battle(map =>
        {
            // In the fog row the fallen city lies away at (4, 2), so only the fog can forbid the
            // undo; in the other row only the capture can.
            map.Troop("tank", "usa", at: (0, 0)).City("ger", at: city ? (1, 0) : (4, 2), health: 0).City("ger", at: (5, 0), objective: true);
            if (fog)
                map.Fog(2);
        });
        game.Tap(0, 0).Tap(1, 0).WaitUntilIdle();

        Assert.Equal(("usa", true, false), (game.Tile(1, 0).country, game.Tile(1, 0).HasOccupant, Player.moveUndoable));
    }

    [Fact]
    public void A_tap_beside_the_markers_only_drops_the_selection_and_a_unit_in_fog_is_no_target()
    {
        using var game = TestGame.Battle(map => map.Fog(1).Land("ger", map.Cells.Where(cell => cell.x > 0))
            .Troop("fighter", "usa", at: (0, 0)).Troop("rifle", "ger", at: (1, 0)).Troop("rifle", "ger", at: (4, 0)).City("ger", at: (4, 1)));

        game.Tap(0, 0);
        // The rifle at (4, 0) is left out because fog hides it, while the city beside it is
        // marked.
        Assert.Equal([(1, 0), (4, 1)], game.Marked(TileSelectionState.Attackable));
        game.Tap(4, 0);
        Assert.Null(Player.selectedTile);
        Assert.Empty(game.Marked(TileSelectionState.Attackable));
    }

    [Fact]
    public void The_idle_button_visits_each_unit_that_can_still_act()
    {
        // The middle unit is set up as spent, so the visits go from -2 to 2 and then round to -2
        // again.
        using var game = TestGame.Battle(map => map
            .Troop("rifle", "usa", at: (-2, 0)).Troop("rifle", "usa", at: (0, 0), with: spent => spent.m = spent.a = true).Troop("rifle", "usa", at: (2, 0)));
        game.Host.Step();

        var visited = Enumerable.Range(0, 3).Select(_ =>
        {
            Player.GoToNextIdle();
            game.Host.StepUntil(() => !Player.focusingTroop);
            return Player.selectedTile!.axialCoords.x;
        });
        // The query is lazy, so the three visits take place here, and ToList makes sure they run
        // only once.
        Assert.Equal([-2, 2, -2], visited.ToList());
    }

    [Fact]
    public void A_march_over_the_seam_of_a_world_map_takes_one_step_wherever_the_camera_is()
    {
        using var game = TestGame.Battle(map => map.Size(30, 3, wrap: true).Troop("rifle", "usa", at: (30, 0)).City("ger", at: (5, 0), objective: true));
        // Aims the camera at the middle of the map, far from both ends of the march.
        game.Map.AIAimCamera(Vector3.Zero, instant: true, speed: 0);

        Player.Run(Player.MoveTroop(game.Tile(30, 0), game.Tile(-30, 0), preventUndo: false));
        // This wait is the check itself: the unit has to arrive within three seconds.
        game.Host.StepUntil(() => game.Tile(-30, 0).HasOccupant, seconds: 3);
    }

    [Fact]
    public void An_instant_move_onto_another_unit_changes_nothing()
    {
        using var game = TestGame.Battle(map => map.Troop("rifle", "ger", at: (0, 0)).Troop("rifle", "ger", at: (1, 0)));
        var before = game.Capture();
        Player.InstantMoveTroop(game.Tile(0, 0), game.Tile(1, 0));

        Assert.Contains("Target tile occupied", game.Host.Log.Warnings);
        // The whole state must match the earlier capture, and the unit already there must not have
        // been lifted.
        Assert.Equal((before, 0f), (game.Capture(), game.Tile(1, 0).Position.Y));
    }
}
