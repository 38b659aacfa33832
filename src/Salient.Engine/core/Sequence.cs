/*
 * Drives a stack of iterators, the innermost on top, from one wait to the next. The scheduler
 * starts a sequence with Advance and then polls AdvanceWhenDue. A yielded iterator is pushed and
 * run at once, while a yielded sequence still running takes this one as a follower and advances it
 * on ending.
 */
namespace Salient.Engine;

/// <summary>Work that spans frames, written as an iterator of waits. An exception is logged and ends this sequence alone.</summary>
public sealed class Sequence
{
    readonly Stack<IEnumerator<Wait>> calls = new(1);
    List<Sequence>? followers;
    Wait wait;
    long waitingSince;
    bool advancing;

    internal Sequence(IEnumerable<Wait> steps) => calls.Push(steps.GetEnumerator());

    public bool IsDone { get; private set; }

    internal bool WaitsFor(WaitKind kind) => !IsDone && wait.kind == kind;

    /// <summary>Ends the sequence where it stands; its pending <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        IsDone = true;
        // Stopped from within its own steps, the sequence cannot unwind iterators that are still
        // executing, so Advance does it afterwards.
        if (!advancing)
            Unwind();
    }

    internal void AdvanceWhenDue()
    {
        // A wait is not checked in the frame it began: a NextFrame wait set in frame 7 ends in
        // frame 8 at the earliest.
        if (!IsDone && waitingSince != Time.FrameCount && WaitIsOver())
            Advance();
    }

    internal void Advance()
    {
        advancing = true;
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception);
        }
        advancing = false;

        if (!IsDone)
            return;

        Unwind();
        followers?.ForEach(static follower => follower.Advance());
        followers = null;
    }

    void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!calls.Peek().MoveNext())
            {
                calls.Pop().Dispose();
                // Or-ed, so that a Stop made by the iterator just finished holds even while outer
                // ones remain.
                IsDone |= calls.Count == 0;
                continue;
            }

            wait = calls.Peek().Current;
            waitingSince = Time.FrameCount;
            switch (wait.subject)
            {
                case IEnumerable<Wait> steps:
                    calls.Push(steps.GetEnumerator());
                    break;
                // A finished sequence costs no frame; the loop simply goes on.
                case Sequence { IsDone: true }:
                    break;
                case Sequence leader:
                    (leader.followers ??= []).Add(this);
                    return;
                default:
                    return;
            }
        }
    }

    bool WaitIsOver() => wait.kind switch
    {
        WaitKind.NextFrame => true,
        WaitKind.GameTime => Time.GameSeconds >= wait.until,
        WaitKind.RealTime => Time.RealSeconds >= wait.until,
        // A leader that ends by itself wakes its followers; one that was stopped is found here.
        WaitKind.Sequence => ((Sequence)wait.subject!).IsDone,
        WaitKind.Task => ((Task)wait.subject!).IsCompleted,
        WaitKind.Condition => ConditionHolds(),
        _ => false,
    };

    bool ConditionHolds()
    {
        try
        {
            return ((Func<bool>)wait.subject!)();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // Without this, a throwing condition would be called and logged again every frame.
            Stop();
            return false;
        }
    }

    void Unwind()
    {
        // Each iterator is popped before its disposal, so one that throws does not keep the outer
        // ones from running their finally blocks.
        while (calls.TryPop(out var call))
        {
            try
            {
                call.Dispose();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
