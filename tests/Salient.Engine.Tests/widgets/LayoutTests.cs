/*
 * Checks the sizes and positions that rows, columns, grids and anchors give their children. Each
 * test shows a small tree through the base class and compares the layout with sums done by hand.
 * The screen is 1280 by 720 points unless a test resizes it. Changes made after Show are followed
 * by a host step, so that the layout runs again before it is read.
 */
using Salient.Engine.Widgets;

namespace Salient.Engine.Tests;

public sealed class LayoutTests : WidgetTest
{
    [Fact]
    public void Growing_children_divide_what_the_visible_others_leave()
    {
        Widget fixedOne = new Widget().Sized(100, 20), single = new Widget().Growing(), twice = new Widget().Growing(2);
        // Of 430 points, padding leaves 420, the gaps 400 and the fixed child 300, shared 1 to 2
        // as 100 and 200. The fixed child is centred in the height of 60, at 5 + 20.
        Show(new Row(fixedOne, single, twice).Spaced(10).Padded(5).Sized(430, 70));
        Assert.Equal((new Vector2(5, 25), new Vector2(100, 60)), (fixedOne.Position, single.Size));
        Assert.Equal((225, 200), (twice.Position.X, twice.Size.X));

        fixedOne.Visible = false;
        host.Step();
        // One gap is left, so 410 is split into 136.67 and 273.33, and both are rounded down to
        // whole points.
        Assert.Equal((5, 136, 273), (single.Position.X, single.Size.X, twice.Size.X));
    }

    /// <summary>
    /// The slack is the room beyond the sum of the tabs' wishes. Equal shares win when they hold
    /// the longest tab (1000) or when the wishes cannot all be met (-40); in between, each tab
    /// keeps at least its wish.
    /// </summary>
    [Theory]
    [InlineData(1000, true, true)]
    [InlineData(30, true, false)]
    [InlineData(0, true, false)]
    [InlineData(-40, true, true)]
    [InlineData(0, false, true)]
    public void Tabs_get_equal_shares_unless_that_alone_would_shrink_one(float slack, bool keepsWishes, bool equal)
    {
        Label[] tabs = [new Label("Daily").OneLine(), new Label("Herausforderungen").OneLine(), new Label("Missions").OneLine()];
        Row row = Show(new Row(tabs.Select(tab => tab.Growing())) { KeepsWishes = keepsWishes }.Spaced(0).At(Anchor.TopLeft));
        // Measured without a width limit, a label reports the width of its unbroken text.
        float[] wishes = [.. tabs.Select(tab => tab.Measure(float.PositiveInfinity).X)];
        row.Width = wishes.Sum() + slack;
        host.Step();

        if (equal)
            Assert.Single(tabs.Select(tab => tab.Size.X).Distinct());
        else
            Assert.All(tabs.Zip(wishes), tab => Assert.InRange(tab.First.Size.X, tab.Second - 0.5f, tab.Second + slack));
    }

    [Fact]
    public void A_crowded_row_wraps_its_long_text_and_spares_the_short_one()
    {
        Label brief = new("Fuel"), lengthy = new("Every vehicle needs it, and the oil wells make it each turn.");
        Row row = Show(new Row(brief, lengthy).Wide(260).At(Anchor.TopLeft));
        Assert.Equal(brief.Measure(float.PositiveInfinity).X, brief.Size.X);
        Assert.True(row.Size.Y > 1.5f * brief.Measure(float.PositiveInfinity).Y);
        Assert.Empty(host.ClippedLabels());
    }

    [Fact]
    public void A_panel_taller_than_the_screen_takes_the_room_from_its_list()
    {
        Widget footer = new Widget().Tall(50);
        var list = new ScrollView(new Widget().Tall(2000));
        Show(new Column(new Column(list), footer).Spaced(0).Wide(300).At(Anchor.Center, 10));
        // The margins leave 700 of the 720 points and the footer takes 50, so the list must shrink
        // to 650 through the inner column and scroll over the other 1350.
        Assert.Equal((650, 650, 1350), (list.Size.Y, footer.Position.Y, list.Range.Y));
    }

    [Fact]
    public void A_fitting_grid_makes_as_many_columns_as_there_is_room_for()
    {
        Grid grid = Grid.Fitting(100, Enumerable.Range(1, 5).Select(n => new Widget().Tall(10 * n))).Spaced(10);
        Show(grid.Wide(350).At(Anchor.TopLeft));
        // Three columns need 320 points and four need 430, so three share 350 - 20 as 110 each.
        // The rows are as tall as their tallest child, 30 and 50, which puts the fifth child at y
        // = 30 + 10.
        Assert.Equal((new Vector2(120, 40), 110, 90), (grid.Children[4].Position, grid.Children[4].Size.X, grid.Size.Y));
    }

    [Theory]
    [InlineData(960, 540, 915, 30)]
    [InlineData(3440, 1440, 3320, 80)]
    [InlineData(1280, 1024, 1220, 40)]
    public void An_anchored_widget_keeps_its_corner_and_scales_with_the_window(int width, int height, float x, float y)
    {
        Widget corner = Show(new Widget().Sized(100, 60).At(Anchor.BottomRight, 10));
        Display.Resize(width, height);
        // The scale is the smaller of width / 1280 and height / 720, and y counts up from the
        // bottom. At 960 by 540 it is 0.75, so the centre, 60 and 40 points from the corner, lies
        // 45 and 30 pixels from it.
        Assert.Equal(new Vector2(x, y), corner.ScreenCenter);
    }
}
