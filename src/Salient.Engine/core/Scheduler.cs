namespace Salient.Engine;

/// <summary>Advances the running sequences, oldest first.</summary>
static class Scheduler
{
    static readonly List<Sequence> running = [];

    public static void Start(Sequence sequence)
    {
        sequence.Advance();
        if (!sequence.IsDone)
            running.Add(sequence);
    }

    public static void Step()
    {
        for (var i = 0; i < running.Count; i++)
            running[i].AdvanceWhenDue();
        running.RemoveAll(static sequence => sequence.IsDone);
    }

    public static void BeforeDrawing() => AdvanceWaitingFor(WaitKind.BeforeDrawing);

    public static void EndFrame() => AdvanceWaitingFor(WaitKind.EndOfFrame);

    /// <summary>A sequence that waits for the same moment again goes on in the next frame.</summary>
    static void AdvanceWaitingFor(WaitKind moment)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].WaitsFor(moment))
                running[i].Advance();
        }
    }

    public static void Reset() => running.Clear();
}
