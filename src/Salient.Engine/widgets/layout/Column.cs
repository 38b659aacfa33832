/*
 * Stacks the visible children in two passes. Measuring adds up the full heights they ask for. Only
 * arranging, which knows the real height, squeezes or stretches them, through Heights.
 */
using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>Children from top to bottom. When they do not fit, those that scroll give way, and then the longest texts.</summary>
public class Column(params IEnumerable<Widget> children) : Line(children)
{
    protected override Vector2 MeasureContent(float room)
    {
        List<Widget> items = VisibleChildren();
        var size = new Vector2(0, Gaps(items.Count));
        foreach (Widget item in items)
        {
            Vector2 wish = item.Measure(room);
            size = new Vector2(Math.Max(size.X, wish.X), size.Y + wish.Y);
        }
        return size;
    }

    protected override void ArrangeContent(SKRect area)
    {
        List<Widget> items = VisibleChildren();
        float[] heights = Heights(items, area);
        float y = area.Top + Pack.Lead(Math.Max(0, area.Height - heights.Sum() - Gaps(items.Count)));
        for (int i = 0; i < items.Count; i++)
        {
            items[i].Place(SKRect.Create(area.Left, y, area.Width, heights[i]));
            y += heights[i] + Gap;
        }
    }

    float[] Heights(List<Widget> items, SKRect area)
    {
        float room = area.Height - Gaps(items.Count);
        // A growing child only reserves its MinHeight here, so that the squeezes count it;
        // ShareOut then overwrites it.
        float[] heights = [.. items.Select(item => item.Grow > 0 ? item.MinHeight : item.Measure(area.Width).Y)];
        // With room 200 and heights 100, 30 and 150, of which the last two yield, those share 100:
        // 30 stays and 150 becomes 70. Labels are cut only if the sum is still too large.
        Squeeze(heights, room, i => items[i].YieldsHeight);
        Squeeze(heights, room, i => items[i] is Label { Height: null });
        ShareOut(items, heights, room);
        return heights;
    }
}
