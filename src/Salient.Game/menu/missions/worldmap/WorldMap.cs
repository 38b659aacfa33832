using static Salient.Game.Menu.LevelSelect;

namespace Salient.Game.Menu;

/// <summary>The world chart with one category's pins on it. The pins ride on slices, which the scroller moves.</summary>
public sealed class WorldMap : Widget
{
    const int SLICES = 24;
    const float SLICE_WIDTH = WorldChart.WIDTH / SLICES;

    /// <summary>One turn of the world still fills the widest screen.</summary>
    const float FURTHEST_ZOOM = 0.6f;

    /// <summary>Closer than this the pins of a spread-out campaign would grow too small to read.</summary>
    const float FURTHEST_FIT = 0.75f;

    /// <summary>How far a pin's head reaches from where it stands, in points of the page.</summary>
    const float PIN_REACH = 64;

    readonly List<Widget> slices;
    readonly ChartView chart = new();
    readonly Dictionary<MissionCategory, List<ChartView.Mark>> marks = [];

    public WorldMap()
    {
        slices = [.. Enumerable.Range(0, SLICES).Select(NewSlice)];
        var content = new Widget([chart, .. slices]);
        View = Add(new BetterScrollRect(content) { canZoom = true, minZoom = FURTHEST_ZOOM, ShowsBars = false });
        Scroller = new WorldMapScroller(View, slices);
        View.DraggedAcross += Scroller.ScrollHorizontal;
        View.ZoomedAcross += Scroller.MoveSlices;
        View.Scrolled += Scroller.Scrolled;
        Scroller.Moved += () => chart.DateLine = slices[0].Offset.X + (WorldChart.WIDTH - SLICE_WIDTH) / 2;
    }

    public BetterScrollRect View { get; }

    public WorldMapScroller Scroller { get; }

    /// <summary>Gives a category's missions their pins, hidden, in place of any that it had.</summary>
    public void PlacePins(MissionCategory category, IReadOnlyList<Mission> missions)
    {
        marks.GetValueOrDefault(category)?.ForEach(mark => mark.Pin.Remove());
        List<Vector2> sites = [.. missions.Select(mission => WorldChart.Project(mission.place))];
        List<Vector2> heads = PinSpreader.Spread(sites);
        marks[category] = [];
        foreach ((int index, Vector2 head) in heads.Index())
        {
            float column = MathF.Floor(head.X / SLICE_WIDTH);
            var pin = new MissionWorldPin(missions[index], index + 1)
                .PinnedAt(head.X / SLICE_WIDTH - column, head.Y / WorldChart.Height);
            marks[category].Add(new(slices[Hex.Mod((int)column, SLICES)].Add(pin.Hidden()), sites[index], head));
        }
    }

    /// <summary>Shows the pins of one category alone, and returns them in the order of its missions.</summary>
    public IReadOnlyList<MissionWorldPin> ShowPins(MissionCategory category)
    {
        foreach (ChartView.Mark mark in marks.Values.SelectMany(group => group))
            mark.Pin.Visible = mark.Pin.category == category;
        chart.Marks = marks.GetValueOrDefault(category) ?? [];
        return [.. chart.Marks.Select(mark => mark.Pin)];
    }

    /// <summary>
    /// Zooms out, no further than <see cref="FURTHEST_FIT"/>, until every pin of the category stands in the open room, the
    /// part of the screen that no list covers, once the focused pin rests at the scroller's focus.
    /// </summary>
    /// <param name="room">Screen points from the bottom left.</param>
    public void FitPins(MissionCategory category, MissionWorldPin focused, (float Left, float Right, float Bottom, float Top) room)
    {
        List<ChartView.Mark> shown = marks.GetValueOrDefault(category) ?? [];
        if (shown.Find(mark => mark.Pin == focused) is not { } centre)
            return;

        Vector2 focus = WorldMapScroller.FocusOnScreen;
        float fit = 1;
        foreach (ChartView.Mark mark in shown)
        {
            // Across the date line the nearer way round counts, as the slices come back on the other side.
            float across = mark.Head.X - centre.Head.X;
            across -= WorldChart.WIDTH * MathF.Round(across / WorldChart.WIDTH);
            float up = centre.Head.Y - mark.Head.Y;
            fit = MathF.Min(fit, Fit(across, room.Right - focus.X, focus.X - room.Left));
            fit = MathF.Min(fit, Fit(up, room.Top - focus.Y, focus.Y - room.Bottom));
        }
        View.Zoom = MathF.Max(FURTHEST_FIT, fit);
    }

    /// <summary>The zoom at which a pin so many points away along one axis still has its whole head inside the room.</summary>
    static float Fit(float away, float roomAhead, float roomBehind)
    {
        float room = (away > 0 ? roomAhead : roomBehind) - PIN_REACH * UiRoot.Scale;
        float needed = MathF.Abs(away) * UiRoot.Scale;
        return needed > 0 && room > 0 ? room / needed : 1;
    }

    /// <summary>The painted chart lies outside the collector's sight, which would be in no hurry to free it.</summary>
    public void ReturnMemory() => chart.ForgetTiles();

    /// <summary>All slices are laid out in the middle of the view, and stand side by side through their offsets.</summary>
    static Widget NewSlice(int index) => new Widget { Offset = new((index + 0.5f - SLICES / 2f) * SLICE_WIDTH, 0) }
        .Sized(SLICE_WIDTH, WorldChart.Height).At(Anchor.Top);
}
