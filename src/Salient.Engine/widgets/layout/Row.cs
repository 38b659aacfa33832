using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>Children from left to right. When they do not fit, the widest ones without a fixed width give way.</summary>
public class Row(params IEnumerable<Widget> children) : Line(children)
{
    /// <summary>The part of a crowded row that a growing child may claim against its neighbours.</summary>
    const float GROWING_CLAIM = 0.25f;

    /// <summary>
    /// Whether growing children that all fit at their wished widths get them before the rest is shared out. Equal shares
    /// would shrink a long caption that keeps to one line, as in a row of tabs, beside short ones with room to spare.
    /// </summary>
    public bool KeepsWishes { get; set => SetLayout(ref field, value); }

    protected override Vector2 MeasureContent(float room)
    {
        List<Widget> items = VisibleChildren();
        float width = Math.Min(room, NaturalWidth(items));
        float[] widths = Widths(items, width);
        float height = 0;
        for (int i = 0; i < items.Count; i++)
            height = Math.Max(height, items[i].Measure(widths[i]).Y);
        return new Vector2(width, height);
    }

    protected override void ArrangeContent(SKRect area)
    {
        List<Widget> items = VisibleChildren();
        float[] widths = Widths(items, area.Width);
        float x = area.Left + Pack.Lead(Math.Max(0, area.Width - widths.Sum() - Gaps(items.Count)));
        for (int i = 0; i < items.Count; i++)
        {
            items[i].Place(SKRect.Create(x, area.Top, widths[i], area.Height));
            x += widths[i] + Gap;
        }
    }

    /// <summary>Wide enough for every growing child to get what it asks for out of its share.</summary>
    float NaturalWidth(List<Widget> items)
    {
        float width = Gaps(items.Count);
        float widestShare = 0;
        foreach (Widget item in items)
        {
            if (item.Grow == 0)
                width += Wish(item);
            else
                widestShare = Math.Max(widestShare, Wish(item) / item.Grow);
        }
        return width + widestShare * items.Sum(item => item.Grow);
    }

    float[] Widths(List<Widget> items, float width)
    {
        float room = width - Gaps(items.Count);
        float[] widths = [.. items.Select(item => item.Grow > 0 ? Math.Min(Wish(item), room * GROWING_CLAIM) : Wish(item))];
        Squeeze(widths, room, i => items[i].Width == null && widths[i] > items[i].MinWidth);
        ShareOut(items, widths, room);
        if (KeepsWishes)
            GiveGrowingTheirWishes(items, widths, room);
        for (int i = 0; i < items.Count; i++)
            widths[i] = Math.Min(widths[i], items[i].MaxWidth + items[i].Margin.Horizontal);
        return widths;
    }

    static void GiveGrowingTheirWishes(List<Widget> items, float[] widths, float room)
    {
        float left = room, wished = 0, shares = 0;
        bool cutShort = false;
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Grow == 0)
            {
                left -= widths[i];
                continue;
            }
            float wish = Wish(items[i]);
            wished += wish;
            shares += items[i].Grow;
            cutShort |= widths[i] < wish - 0.5f;
        }
        if (!cutShort || wished > left)
            return;
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Grow > 0)
                widths[i] = MathF.Floor(Wish(items[i]) + (left - wished) * items[i].Grow / shares + 0.01f);
        }
    }

    static float Wish(Widget item) => item.Measure(float.PositiveInfinity).X;
}
