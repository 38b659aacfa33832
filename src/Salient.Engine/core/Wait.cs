namespace Salient.Engine;

/// <summary>What a sequence yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    internal readonly WaitKind kind;
    internal readonly double until;
    internal readonly object? subject;

    Wait(WaitKind kind, double until = 0, object? subject = null) => (this.kind, this.until, this.subject) = (kind, until, subject);

    public static Wait NextFrame => default;

    /// <summary>Goes on after the current frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Goes on once everything else of the current frame has stepped, just before it is drawn.</summary>
    public static Wait BeforeDrawing => new(WaitKind.BeforeDrawing);

    /// <summary>Game time, which the time scale speeds up. Even 0 seconds go on in a later frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, Time.GameSeconds + seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, Time.RealSeconds + seconds);

    /// <summary>Goes on as soon as another sequence ends, however it ends.</summary>
    public static Wait For(Sequence other) => new(WaitKind.Sequence, subject: other);

    /// <summary>Runs more steps as a piece of this sequence: they stop, or fail, together with it.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Goes on, on the main thread, in the first later frame that finds the task complete.</summary>
    public static Wait For(Task task) => new(WaitKind.Task, subject: task);

    /// <summary>Goes on in the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);
}

enum WaitKind { NextFrame, EndOfFrame, BeforeDrawing, GameTime, RealTime, Sequence, Steps, Task, Condition }
