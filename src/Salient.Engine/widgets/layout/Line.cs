namespace Salient.Engine.Widgets;

/// <summary>What rows and columns share: children one after the other, the growing ones dividing what is left.</summary>
public abstract class Line(IEnumerable<Widget> children) : Widget(children)
{
    public float Gap { get; set => SetLayout(ref field, value); } = 8;

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Pack { get; set => SetLayout(ref field, value); } = Align.Start;

    protected override bool PaintsItself => CurrentSkin != null;

    protected float Gaps(int count) => Gap * Math.Max(0, count - 1);

    /// <summary>Gives the growing items their shares of what the others leave of the room.</summary>
    protected static void ShareOut(List<Widget> items, float[] lengths, float room)
    {
        float shares = items.Sum(item => item.Grow);
        float left = Math.Max(0, room - lengths.Where((_, i) => items[i].Grow == 0).Sum());
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Grow > 0)
                lengths[i] = MathF.Floor(left * items[i].Grow / shares + 0.01f);
        }
    }

    /// <summary>Cuts the longest of the lengths that may give way down to one common length, until all fit the room.</summary>
    protected static void Squeeze(float[] lengths, float room, Func<int, bool> givesWay)
    {
        if (lengths.Sum() <= room)
            return;
        int[] flexible = [.. Enumerable.Range(0, lengths.Length).Where(givesWay).OrderBy(i => lengths[i])];
        float left = Math.Max(0, room - lengths.Sum() + flexible.Sum(i => lengths[i]));
        for (int n = 0; n < flexible.Length; n++)
        {
            ref float length = ref lengths[flexible[n]];
            length = Math.Min(length, MathF.Floor(left / (flexible.Length - n)));
            left -= length;
        }
    }
}
