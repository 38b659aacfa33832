/*
 * Checks the movement of the world map, the placing of its pins and the painting of its chart. The
 * map is a row of slices that wrap around, moved by WorldMapScroller through drags, glides and
 * jumps to a mission. Most checks compare where a pin stands on the screen before and after a
 * movement, so they step the host until the map has come to rest. Pins count from 1 while mission
 * indexes count from 0, so pin 3 belongs to mission_stars_0_2.
 */
namespace Salient.Game.Tests;

public class WorldMapTests
{
    [Fact]
    public void Slices_wrap_around_and_glide_to_a_halt_after_a_drag()
    {
        using var game = new TestGame();
        Display.Resize(2560, 1440);
        Widget[] slices = [.. Enumerable.Range(0, 4).Select(index => new Widget { Offset = new(1000 * index, 0) })];
        var scroller = new Node("Map").Add(new WorldMapScroller(App.Ui.Add(new ScrollView(new Widget(slices))), slices));
        game.Host.Step();

        scroller.MoveSlices(-600);
        // Four slices of 1000 make a loop of 4000. The first would land at -600 and reappears at
        // 3400, while the others just move left by 600.
        Assert.Equal([3400, 400, 1400, 2400], slices.Select(slice => slice.Offset.X));

        scroller.ScrollHorizontal(100);
        // A scroll of 100 moves the slices by a quarter of it at once, from 400 to 425.
        Assert.Equal(425, slices[1].Offset.X);
        game.Host.Step(2);
        // The glide goes on by 25 in the first frame and by nine tenths of that, 22.5, in the
        // second.
        Assert.Equal(425 + 25 + 22.5f, slices[1].Offset.X, 0.01f);
        game.Host.StepSeconds(2);
        // The speed must reach exactly 0, not just a tiny value, or the map would never count as
        // halted.
        Assert.Equal(0, scroller.scrollVelocity);
    }

    [Fact]
    public void The_map_stays_under_a_finger_held_still_and_glides_on_after_a_flick()
    {
        using var game = TestGame.InMenu();
        game.Press("Play", "Europe: Axis").Host.StepSeconds(2);
        var pin = game.Host.Find("pin 1");
        var start = new Vector2(400, 500);

        float Drag(float across, bool holdBeforeRelease)
        {
            // Measured anew for each drag, because the second one starts where the first left the
            // map.
            float before = pin.ScreenCenter.X;
            Input.Post(new InputEvent(InputKind.PointerDown, start));
            for (var frame = 1; frame <= 8; frame++)
            {
                Input.Post(new InputEvent(InputKind.PointerMove, start + new Vector2(across * frame / 8, 0)));
                game.Host.Step();
            }
            if (holdBeforeRelease)
            {
                // Holding still uses up the speed of the drag. The map has to stay with the finger
                // meanwhile, and after the release there is nothing left to glide on.
                game.Host.StepSeconds(0.5f);
                Assert.Equal(across, pin.ScreenCenter.X - before, 20f);
            }
            Input.Post(new InputEvent(InputKind.PointerUp, start + new Vector2(across, 0)));
            game.Host.StepSeconds(2);
            return pin.ScreenCenter.X - before;
        }

        Assert.Equal(160, Drag(160, holdBeforeRelease: true), 20f);
        // The finger travels 160 in both drags, so anything beyond 200 comes from the glide after
        // the release.
        Assert.True(Drag(160, holdBeforeRelease: false) > 200);
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_map_jumps_to_the_furthest_open_mission_and_glides_to_another_campaign(float zoom)
    {
        using var game = TestGame.InMenu(("mission_stars_0_1", 1));
        // The point that a focused pin should reach: the middle of a 1280 by 720 window across,
        // and 57 percent of its height.
        var focus = new Vector2(640, 720 * 0.57f);
        float MissOf(string pin) => Vector2.Distance(focus, game.Host.Find(pin).ScreenCenter);
        game.Levels.screen.World.View.Zoom = zoom;
        game.Levels.UpdateMissions(LevelSelect.MissionCategory.WW2_Europe_Axis);

        game.Menu.OpenLevelSelect();
        game.Host.Step();
        // The star at index 1 opens index 2, whose pin is number 3. Opening the page jumps there,
        // so a single step is enough.
        Assert.InRange(MissOf("pin 3"), 0, 2);

        game.Press("Europe: Allies");
        // A change of campaign glides instead, so the pin must still be far off right after the
        // press and arrive only when isFocusing ends.
        Assert.True(MissOf("pin 1") > 100);
        game.Host.StepUntil(() => !WorldMapScroller.instance!.isFocusing, seconds: 3);
        Assert.InRange(MissOf("pin 1"), 0, 2);
    }

    [Theory]
    [InlineData("Tutorial", 2, 960, 540)]
    [InlineData("Europe: Axis", 10, 1280, 720)]
    [InlineData("Tutorial", 2, 1920, 1080)]
    [InlineData("Europe: Axis", 10, 1920, 1080)]
    [InlineData("Europe: Axis", 10, 2560, 1080)]
    public void Every_pin_of_a_campaign_in_one_theater_stands_clear_of_the_lists(string campaign, int pins, int width, int height)
    {
        using var game = new TestGame();
        Display.Resize(width, height);
        // Marks the tutorial offer as dealt with, so that it does not come up over the menu before
        // "Play" is pressed.
        PersistentDict.SetInt(Keys.TUTORIAL_POPUP, 1);
        game.Load(GameScenes.MENU).Press("Play", campaign).Host.StepSeconds(3);

        var (left, right, bottom, top) = game.Levels.screen.OpenRoom();
        foreach (var number in Enumerable.Range(1, pins))
        {
            var pin = game.Host.Find($"pin {number}").OnScreen();
            // In the room's limits `bottom` is the smaller y and `top` the larger, so the pin's
            // upper edge is held against `bottom` and its lower edge against `top`.
            Assert.True(pin.Left >= left && pin.Right <= right && pin.Top >= bottom && pin.Bottom <= top,
                $"Pin {number} at {pin} is not wholly between the lists, from {left} to {right} and {bottom} to {top}");
        }
    }

    [Fact]
    public void Pins_of_battles_in_one_place_can_each_be_pressed_also_after_a_trip_around_the_world()
    {
        // Stars at indexes 1 and 3 open these and the ones after them. With the first mission, all
        // five can be pressed.
        using var game = TestGame.InMenu(("mission_stars_0_1", 1), ("mission_stars_0_3", 1));
        game.Press("Play", "Europe: Axis").Host.StepSeconds(2);
        // Ten moves of a tenth of the width take the map once around, so the pins have to wrap
        // along with their slices.
        for (int step = 0; step < 10; step++)
            WorldMapScroller.instance!.MoveSlices(WorldChart.WIDTH / 10);

        for (int number = 1; number <= 5; number++)
        {
            game.Press($"pin {number}");
            Assert.Equal($"Mission 0.{number}", game.Levels.selectedMission?.name);
            game.Press("close");
        }
    }

    [Theory]
    [InlineData(41, -3, false)]
    [InlineData(66, -175, false)]
    [InlineData(42, 51, true)]
    [InlineData(35, 18, true)]
    public void The_chart_has_land_and_sea_where_the_world_has_them(float latitude, float longitude, bool sea)
    {
        Vector2 place = WorldChart.Project(new GeoPoint(latitude, longitude));
        using var pixel = new SkiaSharp.SKBitmap(1, 1);
        using var canvas = new SkiaSharp.SKCanvas(pixel);
        // Shifts the chart so that the projected place falls on the only pixel of the bitmap. Its
        // colour then tells sea from land: blue must exceed red by more than 40.
        canvas.Translate(-place.X, -place.Y);

        new WorldChart().Paint(canvas);

        Assert.Equal(sea, pixel.GetPixel(0, 0).Blue > pixel.GetPixel(0, 0).Red + 40);
    }
}
