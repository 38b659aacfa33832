namespace Salient.Engine;

/// <summary>A number that changes over time, through keys in rising order. Outside them it stays as it is.</summary>
public sealed class Curve
{
    readonly (float Time, float Value)[] keys;

    /// <summary>The slope at each key; null when the keys are joined by straight lines.</summary>
    readonly float[]? slopes;

    Curve((float Time, float Value)[] keys, bool smooth)
    {
        this.keys = keys;
        slopes = smooth ? [.. Enumerable.Range(0, keys.Length).Select(SlopeAt)] : null;
    }

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>Eases out of the first key and into the last, and never swings past a key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public static implicit operator Curve(float constant) => Linear((0, constant));

    public float Evaluate(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (slopes == null)
            return float.Lerp(from.Value, to.Value, t);

        var lean = (slopes[next - 1] * (1 - t) - slopes[next] * t) * t * (1 - t) * span;
        return float.Lerp(from.Value, to.Value, Mathf.SmoothStep(t)) + lean;
    }

    // The harmonic mean of the two sides is gentle enough to keep the curve between its keys.
    float SlopeAt(int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return 0;

        var (before, after) = (Rise(index - 1), Rise(index));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float Rise(int index) => (keys[index + 1].Value - keys[index].Value) / (keys[index + 1].Time - keys[index].Time);
}
