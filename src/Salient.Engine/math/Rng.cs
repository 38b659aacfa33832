namespace Salient.Engine;

/// <summary>A uniform generator that can be seeded.</summary>
public sealed class Rng(int seed)
{
    Random source = new(seed);

    /// <summary>For everything that decides an outcome.</summary>
    public static Rng Rules { get; } = new(Guid.NewGuid().GetHashCode());

    /// <summary>For everything that is only seen or heard, so that watching a battle never changes its course.</summary>
    public static Rng Effects { get; } = new(Guid.NewGuid().GetHashCode());

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Value => source.NextSingle();

    public void Reseed(int newSeed) => source = new Random(newSeed);

    /// <summary>From the lower bound up to, but never, the upper; the lower bound when the range is empty.</summary>
    public int Range(int lower, int upper) => upper <= lower ? lower : source.Next(lower, upper);

    public float Range(float lower, float upper) => lower + (upper - lower) * Value;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
