/*
 * Drives the battle camera through the wheel, direct calls and the computer's aiming, and checks
 * its height, its bounds and what the screen shows. The window height matters throughout: below
 * 720 lines the lens shrinks in proportion and the height limits grow to match. Tests that need a
 * certain window therefore create the game, resize the display and only then start the battle.
 * Positions are read from the map's camera parent and heights from its rig.
 */
namespace Salient.Game.Tests;

public class CameraTests
{
    /// <summary>
    /// The centre of a window of 1280 by 720. It also lies inside the other window sizes it is used
    /// with, so the wheel still turns over the view.
    /// </summary>
    static readonly Vector2 middle = new(640, 360);

    /// <param name="top">The greatest height on a window of 720 lines or more; a smaller one climbs higher in step.</param>
    [Theory]
    [InlineData(5, 3, 0, 42, false, 1280, 720)]
    [InlineData(5, 3, 0, 42, false, 960, 540)]
    [InlineData(5, 3, 0, 42, false, 1920, 1080)]
    [InlineData(20, 30, 0, 125, true, 1280, 720)]
    [InlineData(20, 30, 0, 125, true, 960, 540)]
    [InlineData(20, 30, 0, 125, true, 1920, 1080)]
    [InlineData(8, 2, 0, 52, true, 960, 540)]
    [InlineData(10, 8, 2, 62, false, 1280, 720)]
    [InlineData(10, 8, 2, 62, false, 960, 540)]
    [InlineData(5, 3, 0, 42, false, 1152, 648)]
    [InlineData(8, 2, 0, 52, true, 1100, 619)]
    [InlineData(5, 3, 0, 42, false, 5120, 1440)]
    [InlineData(20, 30, 0, 125, true, 3440, 1440)]
    public void The_wheel_zooms_within_limits_and_far_out_shows_the_atlas(
        int w, int h, int setting, float top, bool atlas, int width, int height)
    {
        using var game = new TestGame();
        Display.Resize(width, height);
        PersistentDict.SetInt(Keys.ZOOM_OUT, setting, false);
        game.StartBattle(map => map.Size(w, h));

        // Twenty notches are more than enough to reach the limit, so the height read next is the
        // limit itself.
        game.Host.TurnWheel(middle, -20);
        // With 540 lines the lens is 0.75, so a top of 42 becomes 56. With 1440 lines it stays 1
        // and the top remains 42.
        float lens = Math.Min(1, height / 720f);
        Assert.Equal(top / lens, game.Map.rig.Height, precision: 3);
        Assert.Equal((atlas, !atlas), (game.Map.ZoomedOut, game.Map.CanSelect()));

        game.Host.TurnWheel(middle, 20);
        // The lower limit is 12 for every window, unlike the upper one.
        Assert.Equal((12, false), (game.Map.rig.Height, game.Map.ZoomedOut));
    }

    /// <summary>
    /// A window that changes its height changes the lens, and with it how high the camera may climb and where the overview
    /// begins: the camera keeps to the new limits at once, and a map too small for the overview stays out of it.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 1920, 1080)]
    [InlineData(1152, 648, 1280, 720)]
    [InlineData(960, 540, 5120, 1440)]
    [InlineData(1920, 1080, 960, 540)]
    [InlineData(2560, 1080, 1100, 619)]
    public void A_resized_window_keeps_a_small_map_out_of_the_overview(int width, int height, int newWidth, int newHeight)
    {
        using var game = new TestGame();
        Display.Resize(width, height);
        game.StartBattle(map => map.Size(5, 3));
        game.Host.TurnWheel(Display.Size / 2, -20);

        Display.Resize(newWidth, newHeight);
        game.Host.Step();
        // The camera keeps its height, and with it the size of a hex on screen, as far as the new lens lets it climb.
        static float Top(int lines) => 42 / Math.Min(1, lines / 720f);
        // From 540 to 1080 lines the camera drops from 56 to the new limit of 42. From 1080 to 540
        // it stays at 42, although 56 is now allowed.
        Assert.Equal(Math.Min(Top(height), Top(newHeight)), game.Map.rig.Height, precision: 3);
        Assert.Equal((false, true), (game.Map.ZoomedOut, game.Map.CanSelect()));

        // A small pan updates the camera once more, to show that moving does not bring the
        // overview back.
        game.Map.UpdateCamera(new Vector2(3, 0));
        Assert.Equal((false, true), (game.Map.ZoomedOut, game.Map.CanSelect()));
    }

    [Theory]
    [InlineData(false, 9)]
    [InlineData(true, 17)]
    public void The_camera_stops_at_the_side_of_the_map(bool editor, float limit)
    {
        using var game = editor ? TestGame.Editor(map => map.Size(5, 3)) : TestGame.Battle();
        game.Map.rig.Height = 30;

        // The push goes far beyond the map, so the position that results is the bound.
        game.Map.UpdateCamera(new Vector2(-100, 0));

        Assert.Equal(-limit, game.Map.CameraParent.Position.X);
    }

    [Fact]
    public void Where_its_bounds_cross_the_camera_rests_between_them()
    {
        using var game = TestGame.Battle(map => map.Size(5, 1));
        game.Map.rig.Height = 42;

        // Pushing either way must leave the camera at the same point, and a push of zero shows
        // that it is put there even without movement.
        foreach (int push in (int[])[5, -5, 0])
        {
            game.Map.UpdateCamera(new Vector2(0, push));
            Assert.Equal(-8.5f, game.Map.CameraParent.Position.Z, precision: 4);
        }
    }

    [Fact]
    public void A_world_map_follows_the_camera_around_and_around()
    {
        using var game = TestGame.Battle(map => map.Size(10, 3, wrap: true));

        for (int step = 0; step < 100; step++)
        {
            game.Map.UpdateCamera(new Vector2(1, 0));
            float x = game.Map.CameraParent.Position.X;
            Assert.InRange(x, -42, 42);
            // Tiles must stay within about half a world of the camera on either side, so they have
            // to move round as it travels.
            Assert.All(game.Map.Tiles, tile => Assert.InRange(tile.Position.X - x, -21.5f, 21.5f));
            // The tile under the middle of the screen must lie near the camera, which shows that
            // no gap opens at the seam.
            Assert.InRange(game.Map.TileUnder(middle, out _)!.Position.X - x, -1, 1);
        }
    }

    [Fact]
    public void While_the_computer_plays_it_alone_moves_the_camera_and_shows_the_near_view()
    {
        using var game = TestGame.Battle(map => map.Size(40, 20));
        game.Map.ZoomCamera(-60, middle);
        Vector3 start = game.Map.CameraParent.Position;
        // From here on the player's pan and zoom must have no effect, and the near view must show
        // even at a height of 80.
        AIController.instance.skippingTurn = true;

        game.Map.UpdateCamera(Vector2.One);
        game.Map.ZoomCamera(10, middle);
        Assert.Equal((start, 80, false), (game.Map.CameraParent.Position, game.Map.rig.Height, game.Map.ZoomedOut));

        game.Map.AIAimCamera(start + new Vector3(40, 0, 0), instant: false, speed: 2.5f);
        // One call covers a fifth of the way, 8 of 40 units, and lowers the camera from 80 to 68.
        Assert.Equal(start.X + 8, game.Map.CameraParent.Position.X, precision: 3);
        Assert.Equal(68, game.Map.rig.Height, precision: 3);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(360, false)]
    public void A_unit_chosen_behind_the_buttons_it_brings_up_is_slid_into_sight_and_no_further(float seenAt, bool slides)
    {
        using var game = TestGame.Battle(map => map.Size(10, 10).Troop("rifle", "usa", at: (0, 0)));
        game.Map.AIAimCamera(AIController.ConvertFocusPoint(game.Tile(0, 0).Position), instant: true, speed: 0);
        // Screen heights count upwards here. Moving the camera along Z pushes the unit down until
        // it is at the wanted height: 40 is behind the buttons, 360 well clear of them.
        while (game.ScreenPointOf(0, 0).Y > seenAt)
            game.Map.CameraParent.Position += new Vector3(0, 0, 0.05f);
        (Vector3 start, float height) = (game.Map.CameraParent.Position, game.Map.rig.Height);

        game.Host.Tap(game.ScreenPointOf(0, 0));
        game.Host.StepUntil(() => !Player.instance.focusingTroop);

        Assert.Equal(game.Tile(0, 0), Player.instance.selectedTile);
        // Null means that no further shift is needed to clear the buttons.
        Assert.Null(Player.ClearanceShift(game.Tile(0, 0)));
        Assert.Equal(height, game.Map.rig.Height);
        Assert.Equal(start.X, game.Map.CameraParent.Position.X);
        Assert.Equal(slides, game.Map.CameraParent.Position.Z < start.Z);
        if (slides)
        {
            float barTop = UIManager.instance.BottomCovers().Max(cover => cover.Top);
            // The unit must clear the highest cover at the bottom, but by no more than 120 pixels,
            // or the camera has slid too far.
            Assert.InRange(game.ScreenPointOf(0, 0).Y - barTop, 0, 120);
        }
    }

    [Theory]
    [InlineData(960, 540, 1)]
    [InlineData(1280, 720, 1)]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(2560, 1080, 1.5f)]
    public void A_small_window_sees_less_of_the_map_rather_than_smaller_labels(int width, int height, float asLarge)
    {
        var reference = Measure(1280, 720);
        var measured = Measure(width, height);

        // The scale follows the height: 1080 lines give 1.5 at either width, while 540 lines stay
        // at 1 instead of falling to 0.75.
        Assert.Equal(reference.Hex * asLarge, measured.Hex, precision: 1);
        Assert.Equal(reference.Drag * asLarge, measured.Drag, precision: 1);

        // Fully zoomed out, a small window still takes in as much of the map as one of 720 lines.
        Assert.Equal(height / 720f, measured.ZoomedOutHex / reference.ZoomedOutHex, tolerance: 0.05);
    }

    /// <summary>The pixels between two neighbours at play height and zoomed out, and how far a drag moves the map.</summary>
    static (float Hex, float Drag, float ZoomedOutHex) Measure(int width, int height)
    {
        using var game = new TestGame();
        Display.Resize(width, height);
        game.StartBattle(map => map.Size(5, 3));
        // A function and not a value, because it is measured again once the camera has zoomed out.
        float Spacing() => Vector2.Distance(game.ScreenPointOf(0, 0), game.ScreenPointOf(1, 0));
        float hex = Spacing();

        Vector2 before = game.ScreenPointOf(0, 0);
        // The drag is measured before the zoom, since the height changes how far a move appears on
        // screen.
        game.Map.UpdateCamera(new Vector2(0, -10));
        float drag = (game.ScreenPointOf(0, 0) - before).Length();

        game.Host.TurnWheel(Display.Size / 2, -20);
        return (hex, drag, Spacing());
    }

    [Theory]
    [MemberData(nameof(WindowSizes.Four), MemberType = typeof(WindowSizes))]
    public void The_camera_that_the_game_moves_keeps_the_map_across_the_view(int width, int height)
    {
        using var game = new TestGame();
        Display.Resize(width, height);
        game.StartBattle(map => map.Size(12, 6)
            .Troop("rifle", "usa", at: (-11, 0)).Troop("rifle", "usa", at: (11, 0), health: 0.5f).Troop("rifle", "ger", at: (0, 3)));
        AssertMapAcross(game, "after the load");

        foreach (var (q, r) in (Vector2Int[])[(11, 0), (-11, 0)])
        {
            // Ninety calls give the gliding camera time to arrive at the unit on the map's edge.
            for (var frame = 0; frame < 90; frame++)
                game.Map.SteerCamera(AIController.ConvertFocusPoint(game.Tile(q, r).Position), speed: 2.5f);
            AssertMapAcross(game, $"with ({q}, {r}) brought into view");
        }

        // The turn is played out rather than skipped, so the camera is moved by the game along the
        // way.
        game.PassTurn(fastForward: false);
        AssertMapAcross(game, "at the start of the next turn");
    }

    /// <summary>The ground at the two sides of the middle of the screen is the map's, or the map lies in the middle.</summary>
    static void AssertMapAcross(TestGame game, string when)
    {
        float left = game.Map.rig.GroundUnder(new Vector2(0, Display.Height / 2f)).X;
        float right = game.Map.rig.GroundUnder(new Vector2(Display.Width, Display.Height / 2f)).X;
        float edge = game.Map.Shape.Columns + 0.05f;
        // The second condition serves a map narrower than the view: sides at -15 and 15 add up to
        // 0, so the map is centred.
        Assert.True(left >= -edge && right <= edge || MathF.Abs(left + right) < 0.1f, $"{when} the view runs from {left} to {right}");
    }
}
