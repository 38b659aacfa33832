using System.Text.RegularExpressions;

namespace Salient.Tools;

/// <summary>The game did not stand up to a trial.</summary>
sealed class SoakException(string reason) : Exception(reason);

/// <summary>One way of being rough with the game, done many times. The seed of a run decides all that happens in it.</summary>
abstract class SoakTrial : IDisposable
{
    const int STEPS_REMEMBERED = 25;

    readonly Queue<string> lastSteps = [];
    readonly SortedDictionary<string, int> tally = new(StringComparer.Ordinal);

    public string Name => Regex.Replace(GetType().Name[..^"Trial".Length], "(?<=.)[A-Z]", "-$0").ToLowerInvariant();

    /// <summary>The number of runs in a whole soak.</summary>
    public abstract int FullLength { get; }

    /// <summary>What the runs came across, for judging whether they went deep enough.</summary>
    public virtual IEnumerable<string> Findings => tally.Select(entry => $"{entry.Key}: {entry.Value}");

    public int Seed { get; private set; }

    public Rng Dice { get; } = new(0);

    /// <summary>Null when the game stood up to the run; otherwise what went wrong, and what led to it.</summary>
    public string? Run(int seed)
    {
        Seed = seed;
        Dice.Reseed(seed);
        lastSteps.Clear();
        try
        {
            Play();
            return null;
        }
        catch (Exception failure)
        {
            return Report(failure is SoakException or SimulationException ? failure.Message : failure.ToString());
        }
    }

    public string Report(string fault) =>
        $"FAILED: soak --only {Name} --seed {Seed}\n{string.Concat(lastSteps.Select(step => $"  {step}\n"))}{fault}";

    /// <summary>Remembers a step, for the report of a failure.</summary>
    public void Note(string step)
    {
        lastSteps.Enqueue(step);
        if (lastSteps.Count > STEPS_REMEMBERED)
            lastSteps.Dequeue();
    }

    public void Count(string what) => tally[what] = tally.GetValueOrDefault(what) + 1;

    public virtual void Dispose()
    {
    }

    protected static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new SoakException(otherwise);
    }

    /// <summary>Throws when the game fails.</summary>
    protected abstract void Play();
}
