/*
 * Sends raw pointer events to the game and checks whether they count as a tap, a drag, a flick or
 * a pinch. Taps are judged by the selected tile, drags by where the tile (0, 0) appears on screen,
 * and the pinch by the height of the camera rig. Frames are stepped between events where time
 * matters, because both the length of a touch and the glide after it depend on it.
 */
namespace Salient.Game.Tests;

public class TouchTests
{
    /// <summary>
    /// Each limit is tried alone: 24 pixels still pass after 0.4 seconds, 25 fail however quick,
    /// and 0.55 seconds fail without any travel.
    /// </summary>
    [Theory]
    [InlineData(24, 0.4f, true)]
    [InlineData(25, 0.1f, false)]
    [InlineData(0, 0.55f, false)]
    public void Only_a_short_and_steady_touch_is_a_tap(float travel, float seconds, bool selects)
    {
        using var game = OneUnit();
        // Rounded to whole pixels so that the travel added below comes out exact.
        Vector2 start = Vector2.Round(game.ScreenPointOf(0, 0));

        Send(game, InputKind.PointerDown, 0, start);
        game.Host.StepSeconds(seconds);
        Send(game, InputKind.PointerUp, 0, start + new Vector2(travel, 0));

        Assert.Equal(selects ? game.Tile(0, 0) : null, Player.instance.selectedTile);
    }

    [Fact]
    public void A_quick_tap_counts_by_when_the_finger_moved_not_by_the_frames_or_the_game_speed()
    {
        using var game = OneUnit();
        Vector2 onUnit = Vector2.Round(game.ScreenPointOf(0, 0));
        Time.Scale = 1.5f;

        // The finger rose a tenth of a second after it came down, but a stalled frame handed the rise over much later.
        double down = Time.RealSeconds;
        game.Host.Send(new InputEvent(InputKind.PointerDown, onUnit, 0, Seconds: down));
        game.Host.StepSeconds(0.6f);
        // By the frames the finger was down for 0.6 seconds, too long for a tap; by the times in
        // the events it was 0.1, and those decide.
        game.Host.Send(new InputEvent(InputKind.PointerUp, onUnit, 0, Seconds: down + 0.1));
        Assert.Same(game.Tile(0, 0), Player.instance.selectedTile);

        // Fast animations hurry the game, not the player: 0.4 of their seconds is still a tap.
        Player.instance.DeselectTile(force: true);
        Send(game, InputKind.PointerDown, 0, onUnit);
        // At a scale of 1.5 this makes 0.6 seconds of game time, which would be too long if that
        // were counted.
        game.Host.StepSeconds(0.4f);
        Send(game, InputKind.PointerUp, 0, onUnit);
        Assert.Same(game.Tile(0, 0), Player.instance.selectedTile);
    }

    [Fact]
    public void A_drag_pulls_the_map_along_and_it_glides_on_until_it_is_touched()
    {
        using var game = OneUnit();
        float X() => game.ScreenPointOf(0, 0).X;

        game.Host.Drag(new Vector2(640, 360), new Vector2(840, 360));
        float released = X();
        // Allows 40 pixels either side of 840, where the finger ended.
        Assert.InRange(released, 800, 880);
        game.Host.Step(2);
        Assert.True(X() > released);

        Send(game, InputKind.PointerDown, 0, new Vector2(640, 360));
        float caught = X();
        game.Host.Step(5);
        // Equality is exact, since a touch must stop the glide altogether.
        Assert.Equal(caught, X());
    }

    [Theory]
    [MemberData(nameof(WindowSizes.Four), MemberType = typeof(WindowSizes))]
    public void However_hard_the_flick_the_map_glides_on_by_about_a_screen_at_most(int width, int height)
    {
        using var game = TestGame.Battle(map => map.Size(40, 30).Troop("tank", "usa", at: (0, 0)));
        Display.Resize(width, height);
        game.Host.Step();
        var middle = new Vector2(width / 2, height / 2);
        float X() => game.ScreenPointOf(0, 0).X;

        // Pulling half the window's height within a single frame makes a very hard flick.
        game.Host.Drag(middle, middle + new Vector2(height / 2, 0), frames: 1);
        float released = X();
        game.Host.StepSeconds(3);

        // At a height of 720 the glide may add up to 864 pixels, and it must add at least one.
        Assert.InRange(X() - released, 1, 1.2f * height);
    }

    [Fact]
    public void A_finger_that_rests_before_it_lifts_leaves_the_map_where_it_is()
    {
        using var game = OneUnit();
        float X() => game.ScreenPointOf(0, 0).X;

        Send(game, InputKind.PointerDown, 0, new Vector2(640, 360));
        Send(game, InputKind.PointerMove, 0, new Vector2(840, 360));
        // The rest uses up the speed of the jump, so nothing is left to glide on when the finger
        // lifts.
        game.Host.StepSeconds(0.3f);
        float rested = X();
        Send(game, InputKind.PointerUp, 0, new Vector2(840, 360));
        game.Host.Step(10);

        Assert.Equal(rested, X());
    }

    [Fact]
    public void A_pinch_zooms_by_a_bounded_step_and_its_fingers_select_nothing()
    {
        using var game = OneUnit();
        Vector2 onUnit = game.ScreenPointOf(0, 0);
        float height = game.Map.rig.Height;

        Send(game, InputKind.PointerDown, 0, onUnit);
        Send(game, InputKind.PointerDown, 1, onUnit + new Vector2(50, 0));
        // The fingers spread from 50 to 350 pixels, and the lifting event alone carries that
        // movement.
        Send(game, InputKind.PointerUp, 1, onUnit + new Vector2(350, 0));
        Send(game, InputKind.PointerUp, 0, onUnit);

        float inchesOverSix = Display.Size.Length() / 460 / 6;
        // The spread grew by 300 pixels but only 120 enter the formula, which is the bound on one
        // step.
        Assert.Equal(height - 120 * 0.042f * inchesOverSix, game.Map.rig.Height, precision: 3);
        Assert.Null(Player.instance.selectedTile);
        // A plain tap must work straight afterwards, so the pinch may leave no touch behind.
        Assert.Same(game.Tap(0, 0).Tile(0, 0), Player.instance.selectedTile);
    }

    static TestGame OneUnit() => TestGame.Battle(map => map.Size(20, 10).Troop("tank", "usa", at: (0, 0)));

    /// <summary>
    /// Sets no time on the event; a test that needs one builds its InputEvent itself.
    /// </summary>
    static void Send(TestGame game, InputKind kind, int finger, Vector2 position) =>
        game.Host.Send(new InputEvent(kind, position, finger));
}
