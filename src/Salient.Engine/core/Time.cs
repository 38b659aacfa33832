namespace Salient.Engine;

/// <summary>Frame time. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this much game time, so that a stall does not skip a whole animation.</summary>
    public const float LONGEST_FRAME = 1f / 3;

    public static float Scale { get; set; } = 1;
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static long FrameCount { get; private set; }
    public static double GameSeconds { get; private set; }
    public static double RealSeconds { get; private set; }

    /// <summary>Seconds of game time since the application started.</summary>
    public static float Now => (float)GameSeconds;

    internal static void Advance(float realDelta)
    {
        RealDelta = realDelta;
        Delta = Math.Min(realDelta, LONGEST_FRAME) * Scale;
        RealSeconds += RealDelta;
        GameSeconds += Delta;
        FrameCount++;
    }

    internal static void Reset() => (Scale, Delta, RealDelta, FrameCount, GameSeconds, RealSeconds) = (1, 0, 0, 0, 0, 0);
}
