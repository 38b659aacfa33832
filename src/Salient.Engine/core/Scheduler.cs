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

    public static void EndFrame()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].WaitsForEndOfFrame)
                running[i].Advance();
        }
    }

    public static void Reset() => running.Clear();
}
