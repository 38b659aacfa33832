/*
 * Finds the first key later than the given time and blends from the one before it, so keys must be
 * in ascending time.
 */
namespace Salient.Engine;

/// <summary>A colour that changes evenly from key to key.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public static implicit operator Gradient(Color constant) => new((0, constant));

    public Color Evaluate(float time)
    {
        for (var next = 1; next < keys.Length; next++)
        {
            var (from, to) = (keys[next - 1], keys[next]);
            if (time < to.Time)
                return Color.Lerp(from.Color, to.Color, Mathf.InverseLerp(from.Time, to.Time, time));
        }
        // Past the last key, or with only one, its colour holds.
        return keys[^1].Color;
    }
}
